using System.Collections;
using Zemtaro.Engine;

namespace Zemtaro.Game;

/// <summary>
/// Leads a finished round back to the main menu while the revive and result screens do not exist:
/// a revive offer counts as declined, and the result passes after a short pause. Without it the
/// player would be left on a frozen map after the first death.
/// </summary>
public sealed class RoundEndStandIn : Behaviour
{
    /// <summary>How long the finished round stays on screen before the menu returns.</summary>
    public const float ResultPause = 1.5f;

    protected override void Awake() => GameEvent.evtGameCtrl.AddListener(OnStatus);

    protected override void OnDestroy() => GameEvent.evtGameCtrl.RemoveListener(OnStatus);

    private void OnStatus(GameStatusType status)
    {
        if (status == GameStatusType.gotoReviveUI) StartTask(RaiseAfter(GameStatusType.gotoGameOverUI, 0f));
        else if (status == GameStatusType.gotoGameOverUI) StartTask(RaiseAfter(GameStatusType.gotoMainUI, ResultPause));
    }

    // Raised from a later step, never inside the raise that asked for it.
    private static IEnumerator RaiseAfter(GameStatusType next, float seconds)
    {
        if (seconds > 0) yield return Wait.Seconds(seconds);
        else yield return null;
        GameEvent.evtGameCtrl.Invoke(next);
    }
}
