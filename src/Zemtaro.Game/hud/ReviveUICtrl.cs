using Zemtaro.Engine;

namespace Zemtaro.Game;

/// <summary>The revive offer's controller: a watched video revives, anything else goes on to the rating prompt or the result.</summary>
public sealed class ReviveUICtrl : Behaviour
{
    public static ReviveUICtrl? instance;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>The revive video's answer.</summary>
    public void CallbackReviveVideo(bool ret)
    {
        if (ret) GameEvent.evtGameCtrl.Invoke(GameStatusType.reviveToGame);
        else OpenOtherPanel();
    }

    /// <summary>The offer was declined, ran out or its video failed: the rating prompt when it is due, else the result.</summary>
    public void OpenOtherPanel()
    {
        var launch = GameCtrl.instance?.runTimeSec ?? ToolsUtil.GetSecondsByCurrentTime();
        GameEvent.evtGameCtrl.Invoke(RatingDay.PromptDue(launch) ? GameStatusType.gotoScoreGuide : GameStatusType.gotoGameOverUI);
    }
}
