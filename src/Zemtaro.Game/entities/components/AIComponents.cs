using Zemtaro.Game.Map;
using Zemtaro.Game.Round;

namespace Zemtaro.Game.Entities;

// The cell record shares its name with its folder's namespace, which would win the look-up here.
using Map = global::Zemtaro.Game.Map.Map;

/// <summary>A bot's current action.</summary>
[Game] public sealed class AIActionComponent : IComponent { public AIActionType value; }

/// <summary>A bot's turning sense, drawn when it wanders.</summary>
[Game] public sealed class AIAngleTypeComponent : IComponent { public AIRandomAngleType value; }

/// <summary>The head is a bot.</summary>
[Game] public sealed class AIComponent : IComponent { }

[Game]
public sealed class AIConfigComponent : IComponent
{
    public float a_radius, b_radius, c_radius, d_radius, x, y, z, o, n, l, a_time, b_time, c_time, d_time,
        moveAngle, greenAngle, blueAngleA, blueAngleB, redAngle;
}

/// <summary>Frames left until a bot next thinks, a prop next turns or the spawner next acts.</summary>
[Game] public sealed class AICurrentTick : IComponent { public float value; }

/// <summary>A death mark read by the ranking and the name tags.</summary>
[Game] public sealed class AIDied : IComponent { public bool died; }

/// <summary>A bot's goal cell.</summary>
[Game] public sealed class AIGoHomePointComponent : IComponent { public Map value; }

/// <summary>A bot's tuning row.</summary>
[Game]
public sealed class AINewConfigComponent : IComponent
{
    public float signCount, signAttackDistance, signMoveBack, captureDistance, captureEscapeDistance, captureMoveBack,
        moveMinDistance, moveMaxDistance, waitTime, currentWaitTime;
    public bool gotoPlayer;
    public float size, aiSignDistance, aiSignAngle;
}

/// <summary>A dead bot's respawn is due.</summary>
[Game] public sealed class AIRebuildComponent : IComponent { }

[Game] public sealed class AISignTargetComponent : IComponent { public Vector2 value; }

/// <summary>A bot's aim point.</summary>
[Game] public sealed class AITargetComponent : IComponent { public Vector2 value; }

/// <summary>The period that the current tick restarts from.</summary>
[Game] public sealed class AITick : IComponent { public float value; }
