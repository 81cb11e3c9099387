using Zemtaro.Game.Entities;
using Zemtaro.Game.Hud;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Services;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Menus;

/// <summary>
/// The timed free gift: coins for a rewarded video, then a wait of the remote interval with a
/// countdown. The next-gift time and the coins are saved in one unit; the short delay only times the
/// coins' arrival on screen.
/// </summary>
public sealed class GiftPackageUICtrl : EconomyScreen
{
    public const float PayDelaySeconds = 0.1f;

    public Button GetBtn = null!;
    public Label text = null!, timeText = null!;
    public Image iconImage = null!;
    public int coinCount;
    public TimeSpan timeSpan;
    public int timeSet;
    private Label _caption = null!;
    private GameObject? _pointImage;
    private readonly List<IDisposable> _follows = [];
    private bool _available;
    private long _shownSecond = long.MinValue;

    protected override Vector2 PanelSize => new(360, 440);

    /// <summary>Whether the gift can be claimed now.</summary>
    public bool Available => _available;

    protected override void Build()
    {
        Title(2001);
        CloseButton(Hide);
        var box = RoundWidgets.Picture(Panel, "Box", UiSprites.GiftBox(0), new Vector2(150, 150), Anchors.Top, new Vector2(0, 64), Pivots.Top);
        box.Alpha = 1;
        box.Rect.DoScale(1.06f, 0.8f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine).SetOwner(this);
        var amount = Widgets.Node(Panel, "Amount");
        amount.Place(Anchors.Top, new Vector2(0, 222), new Vector2(220, 50));
        iconImage = RoundWidgets.Picture(amount, "Coin", UiSprites.Coin, new Vector2(44, 44), Anchors.Left, new Vector2(10, 0), Pivots.Left);
        iconImage.Alpha = 1;
        text = Widgets.Label(amount, "Text", em: 36, colour: Palette.Gold);
        text.Rect.Place(Anchors.Stretch, new Vector2(22, 0), new Vector2(-64, 0));
        text.ShrinkToFit = true;
        text.Shadow = new Rgba(90, 50, 0, 160);
        _caption = Line(Panel, "Caption", 20, Palette.Ink, new Vector2(0, 280), new Vector2(ContentWidth, 30));
        _caption.WithTextId(1900);
        timeText = Line(Panel, "Wait", 20, Palette.Ink, new Vector2(0, 280), new Vector2(ContentWidth, 30));
        timeText.WithTextId(1901);
        GetBtn = Pressable(Panel, "Get", UiSprites.ButtonGreen, 1004, OnGetClick, new Vector2(0, 330), new Vector2(240, 64), UiSprites.Video, tap: true);
        Canvas.MainButton = GetBtn;
        UIEvent.evtGetGiftStatu.RemoveAllListeners();
        UIEvent.evtGetGiftStatu.AddListener(OnResult);
    }

    protected override void Start()
    {
        timeSet = AdMgr.Gift_Time;
        _pointImage = EconomyScreens.RedDot(MenuEntry.FreeGift);
        var p = GlobalPersistanceData.Instance;
        // The flag is brought up to date first: set inside the flag's own first delivery, the popup would not hear it.
        _follows.Add(p.GiftGetTime.Subscribe(static time => GlobalPersistanceData.SetGiftPaackageGet(ProfileClock.Now >= time)));
        _follows.Add(p.GiftPaackageGet.Subscribe(this, static (on, screen) => screen.Apply(on)));
    }

    protected override void OnDestroy()
    {
        foreach (var follow in _follows) follow.Dispose();
        UIEvent.evtGetGiftStatu.RemoveAllListeners();
        base.OnDestroy();
    }

    public void Show()
    {
        FadeIn();
        Pop();
    }

    public void Hide() => FadeOut();

    private void Apply(bool available)
    {
        _available = available;
        _pointImage?.SetActive(available);
        timeText.GameObject.SetActive(!available);
        _caption.GameObject.SetActive(available);
        if (available) init();
        else
        {
            GetBtn.Interactable = false;
            GetBtn.GameObject.SetActive(false);
            _shownSecond = long.MinValue;
            ShowCountdown();
        }
    }

    /// <summary>A new gift on offer: its coins drawn and shown, the claim button back.</summary>
    public void init()
    {
        coinCount = MyinfoData.getGiftCoinCount();
        text.Text = Num.Text(coinCount);
        iconImage.GameObject.SetActive(true);
        GetBtn.Interactable = true;
        GetBtn.GameObject.SetActive(true);
    }

    protected override void Update()
    {
        if (!_available) ShowCountdown();
    }

    /// <summary>The countdown in the wait; the gift comes back once its time is reached (after an interval of 0, at the next start).</summary>
    private void ShowCountdown()
    {
        var next = GlobalPersistanceData.Instance.GiftGetTime.Value;
        var now = ProfileClock.Now;
        if (now >= next)
        {
            // With no interval the flag stayed true through the claim: the gift waits for the next start.
            if (!GlobalPersistanceData.Instance.GiftPaackageGet.Value) GlobalPersistanceData.SetGiftPaackageGet(true);
            return;
        }
        timeSpan = next - now;
        var second = (long)Math.Floor(timeSpan.TotalSeconds);
        if (second == _shownSecond) return; // the text changes once a second, not every frame
        _shownSecond = second;
        text.Text = GiftCountdown.Text(timeSpan);
        iconImage.GameObject.SetActive(false);
    }

    private void OnGetClick()
    {
        if (!_available) return;
        RewardOnce.Ask("giftpackage", OnVideo, GetBtn);
        GA_Ctrl.GA_EVENT("giftpackagescreen", "video", "click");
    }

    private static void OnVideo(bool ok)
    {
        GA_Ctrl.GA_EVENT("HomeScreen", "Gift", ok);
        if (!ok) Log.Info("看广告失败了，没有金币");
        UIEvent.evtGetGiftStatu.Invoke(!ok);
    }

    private void OnResult(bool failed)
    {
        if (failed)
        {
            GA_Ctrl.GA_EVENT("giftpackagescreen", "video", "failed");
            GetBtn.Interactable = true;
            GetBtn.GameObject.SetActive(true);
            return;
        }
        if (!_available)
        {
            Log.Info("GiftPackage: a second success for one gift pays nothing");
            return;
        }
        GA_Ctrl.GA_EVENT("giftpackagescreen", "video", "success");
        Claim(withSound: false);
    }

    /// <summary>Called by nothing: a claim without a video, with the coin sound.</summary>
    public void GetBtnClick()
    {
        if (_available) Claim(withSound: true);
    }

    private void Claim(bool withSound)
    {
        GetBtn.Interactable = false;
        GetBtn.GameObject.SetActive(false);
        var next = ProfileClock.Now.AddSeconds(AdMgr.Gift_Time);
        _available = false;
        Purchases.ClaimFreeGift(next, coinCount);
        if (withSound) Scene.Audio.PlaySound(SoundNames.GetCoin, GlobalPersistanceData.Instance.AudioValue.Value);
        if (CoinText != null) Scene.Tweens.DelayedCall(PayDelaySeconds, CoinPop);
    }

    private void CoinPop()
    {
        if (CoinText == null) return;
        CoinText.Rect.DoScale(1, 0.3f).From(new Vector4(1.4f, 1.4f, 0, 0)).SetEase(Ease.OutBack);
    }

    /// <summary>Called by nothing: writes the countdown into the wait label until the time is reached, then offers the gift.</summary>
    public void TimeShow()
    {
        if (GlobalPersistanceData.Instance.GiftPaackageGet.Value) return;
        var next = GlobalPersistanceData.Instance.GiftGetTime.Value;
        if (ProfileClock.Now >= next) GlobalPersistanceData.SetGiftPaackageGet(true);
        else timeText.Text = GiftCountdown.Text(next - ProfileClock.Now);
    }
}
