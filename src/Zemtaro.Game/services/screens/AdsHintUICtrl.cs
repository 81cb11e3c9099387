using Zemtaro.Game.Views;

namespace Zemtaro.Game.Services;

/// <summary>The confirmation before a rewarded video: ok answers true, cancel false; Enter and Escape press them.</summary>
public sealed class AdsHintUICtrl : ServiceScreen
{
    public const int MessageText = 2900, OkText = 1000, CancelText = 1001;

    public static AdsHintUICtrl? Instance { get; internal set; }

    /// <summary>The pending answer; a second Show replaces it.</summary>
    public Action<bool>? adsHint;

    public Engine.Ui.Button okBtn = null!, cancelBtn = null!;

    protected override void Build()
    {
        Instance = this;
        Text("Message", MessageText, new Vector2(0, 40), new Vector2(MessageWidth, 120), 28);
        okBtn = Button("Ok", UiSprites.ButtonGreen, OkText, () => Answer(true), new Vector2(80, -30), new Vector2(140, 64));
        cancelBtn = Button("Cancel", UiSprites.ButtonGrey, CancelText, () => Answer(false), new Vector2(-80, -30), new Vector2(140, 64));
        Canvas.MainButton = okBtn;
        Canvas.BackButton = cancelBtn;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public void Show(Action<bool>? answer)
    {
        adsHint = answer;
        Open();
        GA_Ctrl.GA_EVENT("AdsHint", "Show", "Click");
    }

    /// <summary>Only forgets the pending answer; the prompt stays as it is.</summary>
    public void Hide() => adsHint = null;

    private void Answer(bool ok)
    {
        Close();
        var answer = adsHint;
        adsHint = null;
        answer?.Invoke(ok);
        GA_Ctrl.GA_EVENT("AdsHint", ok ? "ok" : "cancel", "Click");
    }
}
