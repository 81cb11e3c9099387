using Zemtaro.Engine;

namespace Zemtaro.Game;

/// <summary>The rating prompt's controller: every one of its buttons goes on to the result.</summary>
public sealed class ScoreGuideUICtrl : Behaviour
{
    public static ScoreGuideUICtrl? instance;

    /// <summary>The prompt's six buttons (five stars and close).</summary>
    public const int ButtonCount = 6;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Any of the six buttons, by index.</summary>
    public void OnButton(int index)
    {
        if (index is < 0 or >= ButtonCount) return;
        GameEvent.evtGameCtrl.Invoke(GameStatusType.gotoGameOverUI);
    }

    /// <summary>The player answered: the prompt is never due again.</summary>
    public static void UpdateScoreStatu() => GameHost.Stores.Preferences.SetInt(RatingDay.AnsweredKey, 1);
}
