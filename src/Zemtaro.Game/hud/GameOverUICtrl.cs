using Zemtaro.Engine;

namespace Zemtaro.Game;

/// <summary>The result screen's controller: back to the menu, or a new round with a prop after a watched video.</summary>
public sealed class GameOverUICtrl : Behaviour
{
    public static GameOverUICtrl? instance;

    /// <summary>The prop the screen offers for the next round: 0 speed-up, otherwise bigger.</summary>
    public int propIndex;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>The prop video's answer: watched, the next round starts at once with the prop.</summary>
    public void CallbackDemoVideo(bool watch)
    {
        if (!watch) return;
        GameCtrl.curDemoType = VideoDemoType.Prop;
        GameCtrl.curPropIndex = propIndex;
        GameEvent.evtGameCtrl.Invoke(GameStatusType.reStartGame);
    }

    public void GotoMain() => GameEvent.evtGameCtrl.Invoke(GameStatusType.gotoMainUI);
}
