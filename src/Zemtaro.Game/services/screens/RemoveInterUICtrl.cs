using Zemtaro.Game.Hud;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Services;

/// <summary>
/// The offer to watch a rewarded video instead of the interstitial and go straight to the menu.
/// Nothing opens it. Its ok button goes through the one request routine, so it is usable again after
/// every outcome.
/// </summary>
public sealed class RemoveInterUICtrl : ServiceScreen
{
    public const int MessageText = 2902, OkText = 1006, CloseText = 1002;

    public static RemoveInterUICtrl? Instance { get; internal set; }

    public Button okBtn = null!, closeBtn = null!;

    public bool isRewardSuccess { get; private set; }

    protected override void Build()
    {
        Instance = this;
        Text("Message", MessageText, new Vector2(0, 40), new Vector2(MessageWidth, 120), 28);
        okBtn = Button("Ok", UiSprites.ButtonGreen, OkText, OnOk, new Vector2(0, -100), new Vector2(240, 60));
        closeBtn = Button("Close", UiSprites.ButtonGrey, CloseText, Hide, new Vector2(0, -28), new Vector2(240, 56));
        Canvas.MainButton = okBtn;
        Canvas.BackButton = closeBtn;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public void Show() => Open();

    public void Hide() => Close();

    private void OnOk()
    {
        if (AdMgr.Instance is { IsRewardVideoAdLoaded: true }) GA_Ctrl.GA_EVENT("RemoveInter", "RV", "Dianji");
        // No confirmation prompt on this path: ready asks at once, else the loading overlay.
        RewardRequest.Ask("removeinter", CallBackRemoveInterVideo, okBtn, confirm: false);
    }

    public void CallBackRemoveInterVideo(bool result)
    {
        okBtn.Interactable = true;
        if (!result)
        {
            GA_Ctrl.GA_EVENT("RemoveInter", "shipin", "Shibai");
            return;
        }
        isRewardSuccess = true;
        Hide();
        GameOverUICtrl.Instance?.GotoMain();
        GA_Ctrl.GA_EVENT("RV", "RemoveInter", "Success");
    }
}
