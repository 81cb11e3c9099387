using Zemtaro.Game.Menus;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Services;

/// <summary>
/// Shown while no rewarded video is ready: polls once a second and gives up after 5 s without
/// answering (offline it opens the network prompt). A new Show replaces the waiting it finds, its
/// poll, spinner and pending hide included, so one request is made and a stale hide closes nothing.
/// </summary>
public sealed class AdsLoadingUICtrl : ServiceScreen
{
    public const int LoadingText = 106, NoVideoText = 111;
    public const float GiveUpSeconds = 5, PollSeconds = 1, NoVideoSeconds = 1;

    public static AdsLoadingUICtrl? Instance { get; internal set; }

    public TextViewCtrl hintText = null!;
    public Image? animImage;
    public List<string> animList = [];
    public bool isPlayAnim;

    private FrameTask? _poll, _spinner, _giveUp, _hide;
    private Action? _gaveUp;

    /// <summary>Whether the give-up timer is pending.</summary>
    public bool timerWait => _giveUp is { IsRunning: true };

    protected override Vector2 PanelSize => new(320, 220);

    protected override void Build()
    {
        Instance = this;
        animImage = Widgets.Image(Panel, "Spinner", UiSprites.Spinner(0));
        animImage.Rect.Place(Anchors.Top, new Vector2(0, 30), new Vector2(72, 72));
        for (var i = 0; i < UiSprites.SpinnerFrames; i++) animList.Add(UiSprites.Spinner(i));
        hintText = Text("Message", LoadingText, new Vector2(0, 120), new Vector2(290, 70));
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Waits for a ready video on behalf of the caller; <paramref name="gaveUp"/> hears a give-up.</summary>
    public void Show(Action<bool>? callback, Action? gaveUp = null)
    {
        StopTask(_poll);
        StopTask(_spinner);
        StopTask(_hide);
        _gaveUp = gaveUp;
        hintText.SetID(LoadingText);
        Open();
        if (animImage != null && animList.Count > 0)
        {
            isPlayAnim = true;
            _spinner = StartTask(Spin());
        }
        StopTask(_giveUp);
        _giveUp = StartTask(After(GiveUpSeconds, ShowHint));
        _poll = StartTask(Poll(callback));
    }

    public void Hide()
    {
        Close();
        isPlayAnim = false;
        StopTask(_giveUp);
        StopAllTasks();
    }

    /// <summary>The give-up: with network a short "no video" line, without it the network prompt.</summary>
    public void ShowHint()
    {
        StopTask(_poll);
        var gaveUp = _gaveUp;
        _gaveUp = null;
        if (NetworkReach.IsReachable)
        {
            hintText.SetID(NoVideoText);
            _hide = StartTask(After(NoVideoSeconds, Hide));
        }
        else
        {
            Hide();
            NetSettingUICtrl.Instance?.Show();
        }
        gaveUp?.Invoke();
    }

    public void ToSetting() => Log.Info("AdsLoadingUICtrl: the desktop has no system settings page");

    private IEnumerator Poll(Action<bool>? callback)
    {
        while (true)
        {
            var manager = AdMgr.Instance;
            if (manager is { IsRewardVideoAdLoaded: true })
            {
                Play(manager, callback);
                yield break;
            }
            yield return Wait.Seconds(PollSeconds);
        }
    }

    // Out of the polling iterator on purpose: built with SDK 10.0.401, the prompt's lambda there
    // captured the matched manager as a hoisted local that read null once the poll had waited.
    private void Play(AdMgr manager, Action<bool>? callback)
    {
        StopTask(_giveUp);
        var gaveUp = _gaveUp;
        _gaveUp = null;
        void Pass(bool result) => callback?.Invoke(result);
        Hide();
        // A cancelled prompt answers nothing; the caller hears it as a give-up.
        if (manager.IsPopAdsHint() && AdsHintUICtrl.Instance is { } prompt)
            prompt.Show(ok => { if (ok) manager.ShowReward(Pass, "adsloading"); else gaveUp?.Invoke(); });
        else manager.ShowReward(Pass, "adsloading");
    }

    private IEnumerator Spin()
    {
        var index = 0;
        while (isPlayAnim)
        {
            index = index + 1 >= animList.Count ? 0 : index + 1;
            animImage!.Sprite = animList[index];
            yield return Wait.Frames(3);
        }
    }

    private static IEnumerator After(float seconds, Action call)
    {
        yield return Wait.Seconds(seconds);
        call();
    }
}
