using Zemtaro.Game.Map;

namespace Zemtaro.Game.Entities;

// The cell record shares its name with its folder's namespace, which would win the look-up here.
using Map = global::Zemtaro.Game.Map.Map;

/// <summary>The static hub of round events; all members are made together, in this order, on first use.</summary>
public static class GameEvent
{
    /// <summary>The round status.</summary>
    public static readonly GameCtrlEvent evtGameCtrl = new();

    /// <summary>The local player's place, from 1, while it ranks below the board's listed rows.</summary>
    public static readonly ChartCtrlRank chartEvent = new();

    /// <summary>Raised once by the start-up bar when it reaches its init time.</summary>
    public static readonly TypedEvent gameinitEvt = new();

    /// <summary>Status, delay in seconds, held cell count and the dead player.</summary>
    public static readonly GameCtrlDelayEvent evtGameCtrlDelay = new();

    public static readonly ShowLoadingEvent evtShowLoading = new();

    /// <summary>The answer to a free-cell request: the caller's key and the cell.</summary>
    public static readonly GetRandomPositionSuccess evtGetRandomPositionSuccess = new();

    public static readonly ResetCapture evtResetCapture = new();

    /// <summary>The coins just added to the profile.</summary>
    public static readonly AddCoinEvent evtAddCoin = new();

    /// <summary>The kill streak on (the local kill count became non-zero) or off (it became zero).</summary>
    public static readonly LianShaEvent evtLianSha = new();

    /// <summary>Task progress: the task kind and its value.</summary>
    public static readonly TaskCtrlEvent evtTaskCtrl = new();

    /// <summary>The id of a task just unlocked.</summary>
    public static readonly UnlockTaskEvent evtUnlockTaskCtrl = new();

    /// <summary>The login-days task suit was unlocked.</summary>
    public static readonly TypedEvent evtUnlockSerialCtrl = new();

    static GameEvent()
    {
    }
}

public sealed class GameCtrlEvent : TypedEvent<GameStatusType>;

public sealed class ChartCtrlRank : TypedEvent<int>;

public sealed class GameCtrlDelayEvent : TypedEvent<GameStatusType, float, float, GameEntity>;

public sealed class ShowLoadingEvent : TypedEvent<GameStatusType, bool>;

public sealed class GetRandomPositionSuccess : TypedEvent<string, Map>;

public sealed class ResetCapture : TypedEvent<int>;

public sealed class AddCoinEvent : TypedEvent<int>;

public sealed class LianShaEvent : TypedEvent<bool>;

public sealed class TaskCtrlEvent : TypedEvent<TaskType, int>;

public sealed class UnlockTaskEvent : TypedEvent<int>;
