using Zemtaro.Game.Map;

namespace Zemtaro.Game.Entities;

// The cell record shares its name with its folder's namespace, which would win the look-up here.
using Map = global::Zemtaro.Game.Map.Map;

/// <summary>Drawing opacity.</summary>
[Game] public sealed class AlphaComponent : IComponent { public float value; }

/// <summary>Drawing rotation.</summary>
[Game] public sealed class AngleComponent : IComponent { public float value; }

/// <summary>Drawing depth.</summary>
[Game] public sealed class DepthComponent : IComponent { public float value; }

/// <summary>The scene object that shows the entity.</summary>
[Game] public sealed class DisplayObjectComponent : IComponent { public GameObject value = null!; }

[Game] public sealed class HeadCircleComponent : IComponent { public Material value = null!; }

[Game] public sealed class HeadInvincibleComponent : IComponent { public Material value = null!; }

/// <summary>The head is an animated suit head.</summary>
[Game] public sealed class HeadTransformComponent : IComponent { }

/// <summary>Size of the wall ring.</summary>
[Game] public sealed class LengthComponent : IComponent { public int value; }

/// <summary>The entity is the map background.</summary>
[Game] public sealed class MapBackGroundComponent : IComponent { }

/// <summary>The background's width and height.</summary>
[Game] public sealed class MapSizeComponent : IComponent { public int wight, height; }

[Game] public sealed class MaterialComponent : IComponent { public Material value = null!; }

[Game] public sealed class MeshComponent : IComponent { public Mesh value = null!; }

/// <summary>How the head's land is drawn.</summary>
[Game]
public sealed class PlayerCaptureRendererComponent : IComponent
{
    public Mesh mesh = null!;
    public Material mat = null!;
    public int depth, angle;
    public float alpha;
    public Vector2 scale;
}

/// <summary>How the head's trail is drawn.</summary>
[Game]
public sealed class PlayerSignRendererComponent : IComponent
{
    public Mesh mesh = null!;
    public Material mat = null!;
    public int depth, angle;
    public float alpha;
    public Vector2 scale;
}

/// <summary>Drawing scale.</summary>
[Game] public sealed class ScaleComponent : IComponent { public Vector2 value; }

/// <summary>Frame index of an animated head.</summary>
public sealed class TransformIndexComponent : IComponent { public int value; }

public sealed class WallCaptureComponent : IComponent { public Dictionary<Vector2, Map> value = null!; }

/// <summary>The entity is the wall ring.</summary>
[Game] public sealed class WallComponent : IComponent { }
