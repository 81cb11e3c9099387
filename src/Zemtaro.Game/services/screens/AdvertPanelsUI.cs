using Zemtaro.Game.Menus;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Services;

/// <summary>
/// The stand-in host's adverts, over the whole window: a rewarded advert counts down and is watched
/// when closed after the countdown (closed early, or by Escape, it is skipped); an interstitial can be
/// closed once its countdown has run. Sound is muted while one shows; the answers lift the mute.
/// </summary>
public sealed class AdvertPanelsUI : ServiceScreen, IAdvertPanels
{
    public const int TitleText = 2910, RewardInText = 2911, RewardedText = 2912, CloseInText = 2913;

    public static AdvertPanelsUI? Instance { get; internal set; }

    private TextViewCtrl _countdown = null!;
    private Label _countdownLabel = null!;
    private Label _tag = null!;
    private Image _rays = null!;
    private Button _close = null!;
    private Action<bool>? _answer;
    private Action? _closed;
    private AdvertOutcome _outcome;
    private float _left;
    private int _shownSecond = -1;

    /// <summary>What is up: none, a rewarded advert, an interstitial.</summary>
    public AdvertKind Showing { get; private set; }

    /// <summary>Seconds until the advert may be closed as watched.</summary>
    public float SecondsLeft => _left;

    protected override UiLayer Layer => UiLayer.Startup;

    protected override void Build()
    {
        Instance = this;
        // An advert covers the game whole: an opaque backdrop over the entire window.
        var backdrop = Panel.GameObject.GetComponent<Image>()!;
        backdrop.Sprite = null;
        backdrop.Colour = new Rgba(22, 24, 38);
        Panel.Fill();
        _rays = Widgets.Image(Panel, "Picture", UiSprites.Rays, new Rgba(255, 210, 90, 200));
        _rays.Rect.Place(Anchors.Centre, Vector2.Zero, new Vector2(520, 520));
        var play = Widgets.Image(Panel, "Play", UiSprites.Play);
        play.Rect.Place(Anchors.Centre, Vector2.Zero, new Vector2(120, 120));
        var title = Widgets.Label(Panel, "Title", em: 30, colour: Rgba.White);
        title.Rect.Place(Anchors.TopLeft, new Vector2(20, 18), new Vector2(260, 44));
        title.Align = TextAlign.Left;
        title.ShrinkToFit = true;
        title.WithTextId(TitleText);
        _tag = Widgets.Label(Panel, "Tag", em: 20, colour: new Rgba(200, 200, 210));
        _tag.Rect.Place(Anchors.TopLeft, new Vector2(20, 60), new Vector2(260, 30));
        _tag.Align = TextAlign.Left;
        _countdownLabel = Widgets.Label(Panel, "Countdown", em: 28, colour: Rgba.White);
        _countdownLabel.Rect.Place(Anchors.Bottom, new Vector2(0, -60), new Vector2(360, 50));
        _countdownLabel.ShrinkToFit = true;
        _countdown = _countdownLabel.WithTextId(RewardInText);
        _close = Widgets.Button(Panel, "Close", UiSprites.Close, OnClose);
        _close.Rect.Place(Anchors.TopRight, new Vector2(-16, 16), new Vector2(56, 56));
        _close.GameObject.AddComponent<UIAudio>();
        Canvas.BackButton = _close;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public void ShowRewarded(string tag, float countdownSeconds, AdvertOutcome outcome, Action<bool> answer)
    {
        Finish(false);
        Begin(AdvertKind.Rewarded, countdownSeconds);
        _outcome = outcome;
        _answer = answer;
        _tag.Text = tag;
        _close.GameObject.SetActive(true);
    }

    public void ShowInterstitial(float countdownSeconds, Action closed)
    {
        Finish(false);
        Begin(AdvertKind.Interstitial, countdownSeconds);
        _closed = closed;
        _tag.Text = "";
        _close.GameObject.SetActive(countdownSeconds <= 0);
    }

    private void Begin(AdvertKind kind, float seconds)
    {
        Showing = kind;
        _left = MathF.Max(0, seconds);
        _shownSecond = -1;
        MusicCtrl.Mute();
        Open();
        ShowCountdown();
    }

    protected override void Update()
    {
        if (Showing == AdvertKind.None) return;
        _rays.Rect.Rotation += 30 * Scene.Clock.Delta;
        if (_left <= 0) return;
        _left = MathF.Max(0, _left - Scene.Clock.Delta);
        ShowCountdown();
        if (_left <= 0 && Showing == AdvertKind.Interstitial) _close.GameObject.SetActive(true);
    }

    /// <summary>The countdown line, rewritten only when its whole second changes.</summary>
    private void ShowCountdown()
    {
        var second = (int)MathF.Ceiling(_left);
        if (second == _shownSecond) return;
        _shownSecond = second;
        var id = second <= 0 ? (Showing == AdvertKind.Rewarded ? RewardedText : -1) : Showing == AdvertKind.Rewarded ? RewardInText : CloseInText;
        if (id < 0)
        {
            _countdownLabel.Text = "";
            return;
        }
        _countdown.SetID(id);
        _countdownLabel.Text = _countdownLabel.Text.Replace("%", Num.Text(second), StringComparison.Ordinal);
    }

    /// <summary>The close button or Escape: a rewarded advert closed early is skipped.</summary>
    public void OnClose()
    {
        if (Showing == AdvertKind.Interstitial && _left > 0) return;
        Finish(_left <= 0 && _outcome == AdvertOutcome.completed);
    }

    private void Finish(bool watched)
    {
        var kind = Showing;
        if (kind == AdvertKind.None) return;
        Showing = AdvertKind.None;
        Close();
        var answer = _answer;
        var closed = _closed;
        _answer = null;
        _closed = null;
        if (kind == AdvertKind.Rewarded) answer?.Invoke(watched);
        else
        {
            MusicCtrl.UnMute();
            closed?.Invoke();
        }
    }
}

public enum AdvertKind { None, Rewarded, Interstitial }
