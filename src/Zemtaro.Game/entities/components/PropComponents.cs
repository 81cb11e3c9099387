namespace Zemtaro.Game.Entities;

/// <summary>The entity is the prop spawner.</summary>
[Game] public sealed class CreatePropComponent : IComponent { }

/// <summary>The head is slowed by another head's slow field; a kept reference, so it never names a respawned stranger.</summary>
[Game] public sealed class InPropSpeedDownComponent : IComponent { public EntityRef<GameEntity> otherEntity; }

[Game] public sealed class PropBigComonent : IComponent { public int holdOnTime; }

/// <summary>Bigger-prop effect: frames left and the two scale factors.</summary>
[Game]
public sealed class PropBigComponent : IComponent
{
    public int holdOnTime;
    public float headScale;
    public float pathScale;
}

/// <summary>The entity is a prop.</summary>
[Game] public sealed class PropComponent : IComponent { }

/// <summary>Frames left of the head's prop effect, for display.</summary>
public sealed class PropCountdownComponent : IComponent { public int value; }

[Game] public sealed class PropDirectionTickComponent : IComponent { public int tick; }

public sealed class PropHoldOnComponent : IComponent { public float value; }

[Game] public sealed class PropItemLevelComponent : IComponent { public int value; }

[Game]
public sealed class PropLevelComponent : IComponent
{
    public int speedUpPorpLevel, shieldPropLevel, bigerPropLevel, speedDownPropLevel;
}

/// <summary>Shield effect: frames left and an invincibility mark that nothing reads.</summary>
[Game]
public sealed class PropShieldComponent : IComponent
{
    public int holdOnTime;
    public bool invincible;
}

/// <summary>Slow-field effect: frames left, slow-down, radius, and the heads it slows (kept references).</summary>
[Game]
public sealed class PropSpeedDownComponent : IComponent
{
    public int holdOnTime;
    public float downSpeed;
    public float radius;
    public List<EntityRef<GameEntity>> otherEntites = null!;
}

/// <summary>Speed-up effect: frames left and added speed.</summary>
[Game]
public sealed class PropSpeedUpComponent : IComponent
{
    public int holdOnTime;
    public float addSpeed;
}

/// <summary>The head carries a video-granted start prop not yet applied.</summary>
[Game] public sealed class PropTimeUsedComponent : IComponent { }

/// <summary>A prop's kind, or the prop effect a head has picked.</summary>
[Game] public sealed class PropTypeComponent : IComponent { public PropType type; }
