namespace Zemtaro.Game.Entities;

/// <summary>Box around the head's land.</summary>
[Game] public sealed class CaptureBoundaryComponent : IComponent { public Vector2 maxX, minX, maxY, minY; }

[Game] public sealed class CaptureComponent : IComponent { public int[] value = null!; }

[Game] public sealed class CaptureValueComponent : IComponent { public float[] value = null!; }

[Game] public sealed class PlayerCaptureWallComponent : IComponent { public List<Vector2> value = null!; }

/// <summary>The head stands on its own land.</summary>
[Game] public sealed class PlayerInHome : IComponent { public bool value; }

/// <summary>Grid column and row of the head's cell.</summary>
public sealed class PlayerLocationComponent : IComponent { public Vector2 value; }

/// <summary>A list whose replacement starts the head's territory re-check.</summary>
[Game] public sealed class PlayerOccupationComponent : IComponent { public List<int> value = null!; }

/// <summary>Id of the head that last took land from this one.</summary>
[Game] public sealed class PlayerOccupationOtherComponent : IComponent { public int value; }

[Game] public sealed class PlayerSignAndCaptureComponent : IComponent { public List<Vector2> value = null!; }

/// <summary>Cells where the head last left and re-entered its land.</summary>
[Game] public sealed class PlayerStartEndComponent : IComponent { public Vector2 startMapPosition, endMapPosition; }

[Game] public sealed class PlayerUpdateCaptureComponent : IComponent { public bool value; }

[Game] public sealed class PlayerWillCaptureComponent : IComponent { public List<Vector2> value = null!; }

/// <summary>Box around the head's trail.</summary>
[Game] public sealed class SignBoundaryComponent : IComponent { public Vector2 maxX, minX, maxY, minY; }

public sealed class SignComponent : IComponent { public int[] value = null!; }

/// <summary>Trail cells laid since the head left its land.</summary>
public sealed class SignCountComponent : IComponent { public int value; }

[Game] public sealed class SignValueComponent : IComponent { public float[] value = null!; }

/// <summary>Reach of the head's trail laying.</summary>
[Game] public sealed class TrailRadiusComponent : IComponent { public float value; }
