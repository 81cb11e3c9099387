using Zemtaro.Engine;

namespace Zemtaro.Game;

/// <summary>The result gift screen's controller; leaving it goes on to the result.</summary>
public sealed class GameOverGiftUICtrl : Behaviour
{
    public static GameOverGiftUICtrl? instance;

    /// <summary>The screen's canvas group: opacity, and whether it takes and blocks touches.</summary>
    public float alpha;
    public bool interactable, blocksRaycasts;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void Hide()
    {
        alpha = 0;
        interactable = blocksRaycasts = false;
        GlobalPersistanceData.SetGiftBoxLastTime(WallClock.UtcNow().ToUniversalTime());
        GameEvent.evtGameCtrl.Invoke(GameStatusType.gotoGameOverUI);
    }
}
