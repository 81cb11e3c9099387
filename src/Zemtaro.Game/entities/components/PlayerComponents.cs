namespace Zemtaro.Game.Entities;

/// <summary>Frames of spawn delay left.</summary>
[Game] public sealed class BornTimeComponent : IComponent { public int borntime; }

/// <summary>Index of the head's country flag, shown with its name.</summary>
public sealed class CountryComponent : IComponent { public int country; }

/// <summary>The entity is to be destroyed with its view object.</summary>
[Game] public sealed class DestroyComponent : IComponent { }

/// <summary>Current heading.</summary>
[Game] public sealed class DirectionComponent : IComponent { public Vector3 dirc; }

/// <summary>Number of cells the head holds.</summary>
[Game] public sealed class HoldSizeComponent : IComponent { public int size; }

/// <summary>Player id: the local player 101, bots from 1.</summary>
[Game] public sealed class IDComponent : IComponent { public int id; }

public sealed class InvicibleCDComponent : IComponent { public int value; }

[Game] public sealed class InvincibleComponent : IComponent { }

/// <summary>The head's killer.</summary>
[Game]
public sealed class KillByWhoComponent : IComponent
{
    public int killerID;
    public string killerName = null!;
}

[Game] public sealed class KillCountComponent : IComponent { public int value; }

/// <summary>Whether the head or prop moves.</summary>
[Game] public sealed class MoveComponent : IComponent { public bool value; }

/// <summary>The head's display name.</summary>
[Game] public sealed class NameComponent : IComponent { public string name = null!; }

/// <summary>Wanted heading.</summary>
[Game] public sealed class NextDirectionComponent : IComponent { public Vector3 nextDirc; }

/// <summary>The head is dead.</summary>
[Game] public sealed class NoHealthComponent : IComponent { public bool noHealth; }

[Game] public sealed class NoviceComponent : IComponent { }

[Game] public sealed class NoviceTypeComponent : IComponent { public NoviceType value; }

/// <summary>The head's trail colour id.</summary>
[Game] public sealed class PathColorComponent : IComponent { public int id; }

/// <summary>The head's trail skin id and sprite.</summary>
[Game]
public sealed class PathIDComponent : IComponent
{
    public int value;
    public Sprite sprite = null!;
}

/// <summary>The entity is a head.</summary>
[Game] public sealed class PlayerComponent : IComponent { }

/// <summary>The entity's view object came from the object pool.</summary>
[Game] public sealed class PoolComponent : IComponent { }

/// <summary>World position.</summary>
[Game] public sealed class PositionComponent : IComponent { public Vector3 value; }

/// <summary>The head's place in the live ranking.</summary>
[Game] public sealed class RankComponent : IComponent { public int rank; }

[Game] public sealed class SizePercentComponent : IComponent { public float value; }

/// <summary>Movement speed.</summary>
[Game] public sealed class SpeedComponent : IComponent { public float speed; }

/// <summary>The head started with a prop granted by a rewarded video.</summary>
[Game] public sealed class VideoDemoComponent : IComponent { }

/// <summary>The head's suit number.</summary>
public sealed class VipSuitIndexComponent : IComponent { public int value; }
