/*
 * Runs the egg screen as a loop: offer a way to get an egg, draw the award, play the opening, then
 * offer again. EggModes.Current picks the mode and UpdateUIShow turns it into one visible button
 * and the menu's red dot. A coin press draws at once, while a video press gets its answer through
 * UIEvent.evtTwistEggVideo; both end in Open with the award already drawn. Open plays one tween
 * sequence whose callbacks, BurstOpen and EggInit, change the picture midway and bring the buttons
 * back. Reset returns everything to the closed egg and must come before UpdateUIShow, because it
 * also stops the pulse that UpdateUIShow starts.
 */
using Zemtaro.Game.Entities;
using Zemtaro.Game.Hud;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Services;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Menus;

/// <summary>
/// The surprise-egg screen: three video eggs a day, then eggs for coins; each egg opens in about
/// 4.9 s and shows the skin it gave. Keeps the menu entry's red dot: an egg can be taken now.
/// </summary>
public sealed class EggAwardCtrl : EconomyScreen
{
    /// <summary>
    /// The sum of the steps in Open: 0.1 wait + 1.6 shake + 0.2 wait + 1.0 for the longest of the
    /// joined burst tweens + 2.0 to look at the skin = 4.9. Change it together with that sequence.
    /// </summary>
    public const float OpeningSeconds = 4.9f;

    public Button videoBtn = null!, GetBtn = null!, coinLackBtn = null!;
    public Image EggImage = null!, GoodImage = null!, Burst = null!, Rays = null!;
    public CanvasGroup OpenEggCG = null!;
    private Label _hint = null!, _result = null!, _price = null!;
    private TextViewCtrl _lackText = null!;
    private GameObject? _pointImage;
    /// <summary>
    /// Separate from the base class's private field of the same name, which holds the coin pill's
    /// subscription. This one drives the red dot, and each class disposes its own.
    /// </summary>
    private IDisposable? _coins;
    private TweenHandle _opening;
    /// <summary>
    /// While false, OnGetBtnClick returns at once, even if the button looks usable.
    /// </summary>
    private bool _getClickAttached = true;

    /// <summary>The draw's random source; the scene's by default, a scripted one in tests.</summary>
    public Func<Random>? DrawRandom;

    /// <summary>The last mode shown.</summary>
    public EggMode Mode { get; private set; }

    /// <summary>The award of the last egg opened (empty when none came out).</summary>
    public string LastAward { get; private set; } = "";

    /// <summary>
    /// Both click handlers check this, so no second egg is started while one is opening.
    /// </summary>
    public bool Opening => _opening.IsActive;

    protected override Vector2 PanelSize => new(380, 600);

    /// <summary>Where the video, buy and not-enough-coins buttons stand; one of them shows at a time.</summary>
    private static readonly Vector2 ActionAt = new(0, 482), ActionSize = new(250, 64);

    /// <summary>
    /// Evaluated anew for each draw, so a DrawRandom set after the screen was built still takes
    /// effect.
    /// </summary>
    private Random Draws => DrawRandom?.Invoke() ?? Scene.Random;

    protected override void Build()
    {
        Title(1700);
        CloseButton(Hide);
        CoinPill();
        var stage = Widgets.Node(Panel, "Stage");
        stage.Place(Anchors.Top, new Vector2(0, 100), new Vector2(340, 300));
        Rays = RoundWidgets.Picture(stage, "Rays", UiSprites.Rays, new Vector2(320, 320), Anchors.Centre, Vector2.Zero);
        Rays.Alpha = 0.55f;
        Rays.Colour = Palette.WarmGlow with { A = 140 };
        // Turns for as long as the screen exists; Reset does not stop this tween.
        Rays.Rect.DoRotate(360, 12).SetLoops(-1).SetEase(Ease.Linear).SetOwner(this);
        EggImage = RoundWidgets.Picture(stage, "Egg", EconomySprites.Egg, new Vector2(175, 210), Anchors.Centre, new Vector2(0, 6));
        EggImage.Alpha = 1;
        var burstNode = Widgets.Node(stage, "OpenEgg");
        burstNode.Place(Anchors.Centre, Vector2.Zero, new Vector2(300, 300));
        OpenEggCG = burstNode.GameObject.AddComponent<CanvasGroup>();
        Burst = RoundWidgets.Picture(burstNode, "Burst", EconomySprites.EggBurst, new Vector2(300, 300), Anchors.Centre, Vector2.Zero);
        Burst.Alpha = 1;
        GoodImage = RoundWidgets.Picture(stage, "Good", null, new Vector2(150, 150), Anchors.Centre, Vector2.Zero);
        GoodImage.Alpha = 1;
        _result = Line(Panel, "Result", 24, Palette.Gold, new Vector2(0, 404), new Vector2(MessageWidth, 34));
        _result.Shadow = Palette.BackdropShadow;
        _result.WithTextId(1704);
        var tip = Line(Panel, "Tip", 19, Palette.Ink, new Vector2(0, 442), new Vector2(MessageWidth, 28));
        tip.WithTextId(1705);
        videoBtn = Pressable(Panel, "Video", UiSprites.ButtonGreen, 1701, OnVideoBtnClick, ActionAt, ActionSize, UiSprites.Video, tap: true);
        _hint = Line(Panel, "Hint", 18, Palette.Ink, new Vector2(0, 552), new Vector2(MessageWidth, 26));
        _hint.WithTextId(1702);
        GetBtn = Pressable(Panel, "Get", UiSprites.ButtonYellow, 0, OnGetBtnClick, ActionAt, ActionSize, UiSprites.Coin, Palette.Ink, tap: true);
        _price = GetBtn.Transform.Find("Label")!.GameObject.GetComponent<Label>()!;
        coinLackBtn = Pressable(Panel, "CoinLack", UiSprites.ButtonGrey, 1009, static () => { }, ActionAt, ActionSize);
        _lackText = coinLackBtn.Transform.Find("Label")!.GameObject.GetComponent<TextViewCtrl>()!;
        Canvas.MainButton = videoBtn;
        // Leaves OnVideoResult as the only listener. With a second one left on the event, a single
        // video answer would be handled twice.
        UIEvent.evtTwistEggVideo.RemoveAllListeners();
        UIEvent.evtTwistEggVideo.AddListener(OnVideoResult);
        // Must come last, as it touches the pictures, the result line and both buttons created
        // above.
        Reset();
    }

    protected override void Start()
    {
        // Null when the menu has no egg entry; UpdatePointImageStatu then does nothing.
        _pointImage = EconomyScreens.RedDot(MenuEntry.Eggs);
        // A change of coins can change the mode. With the day's videos used up, spending below the
        // egg price turns Coin into Lack and the dot goes out.
        _coins = GlobalPersistanceData.Instance.CoinCount.Subscribe(this, static (_, screen) => screen.UpdatePointImageStatu());
    }

    protected override void OnDestroy()
    {
        _coins?.Dispose();
        // The event outlives the screen, so its handler must go before a destroyed screen could be
        // called.
        UIEvent.evtTwistEggVideo.RemoveAllListeners();
        base.OnDestroy();
    }

    public void Show()
    {
        FadeIn();
        Pop();
        Reset();
        UpdateUIShow();
    }

    /// <summary>From the skin shop's close: once a day, and only while video eggs remain.</summary>
    public void ShowFromSkin()
    {
        var p = GlobalPersistanceData.Instance;
        if (p.skinToEggDay.Value || EggModes.Current() != EggMode.Video) return;
        FadeIn();
        Pop();
        // Set only once the screen really opens, so a call that finds no video egg does not use up
        // the day's offer.
        GlobalPersistanceData.SetSkinToEggDay(true);
        Reset();
        UpdateUIShow();
    }

    public void Hide()
    {
        FadeOut();
        // Closing in the middle of an opening cuts only the animation short; the award was drawn
        // before it began.
        Reset();
        UpdatePointImageStatu();
    }

    /// <summary>Shows the button of the current mode, pulsing.</summary>
    public void UpdateUIShow()
    {
        Mode = EggModes.Current();
        videoBtn.GameObject.SetActive(Mode == EggMode.Video);
        _hint.GameObject.SetActive(Mode == EggMode.Video);
        GetBtn.GameObject.SetActive(Mode == EggMode.Coin);
        coinLackBtn.GameObject.SetActive(Mode == EggMode.Lack);
        // Lack has two causes: with no eggs left the button shows text 1706 whatever the coins,
        // otherwise 1009 for too few coins.
        _lackText.SetID(GlobalPersistanceData.Instance.EggList.Count == 0 ? 1706 : 1009);
        _price.Text = Num.Text(Purchases.EggPrice);
        Canvas.MainButton = Mode == EggMode.Coin ? GetBtn : videoBtn;
        // The Lack button offers nothing to press for, so it does not pulse.
        var pulsing = Mode switch { EggMode.Video => videoBtn, EggMode.Coin => GetBtn, _ => null };
        if (pulsing != null) Pulse(pulsing);
        UpdatePointImageStatu();
    }

    /// <summary>The menu's red dot: shown when an egg can be taken now.</summary>
    public void UpdatePointImageStatu() => _pointImage?.SetActive(EggModes.CanTake(EggModes.Current()));

    public void OnGetBtnClick()
    {
        if (!_getClickAttached || Opening) return;
        GA_Ctrl.GA_EVENT("Twisted eggs", "coin", "success");
        StopPulse(GetBtn);
        GetBtn.Interactable = false;
        var award = Purchases.CoinEgg(Purchases.EggPrice, Draws);
        if (award.Length == 0)
        {
            // UpdateUIShow sets which button is visible but not whether it takes presses, so the
            // lock from above is lifted here. On success the Reset inside Open lifts it.
            GetBtn.Interactable = true;
            UpdateUIShow();
            return;
        }
        Open(award);
    }

    public void OnVideoBtnClick()
    {
        if (Opening) return;
        Log.Info("video click");
        GA_Ctrl.GA_EVENT("Twisted eggs", "video", "click");
        // The answer goes through the event rather than straight to this screen, and
        // OnVideoResult, added in Build, picks it up.
        RewardOnce.Ask("egg", static ok => UIEvent.evtTwistEggVideo.Invoke(ok), videoBtn);
    }

    private void OnVideoResult(bool ok)
    {
        StopPulse(videoBtn);
        if (!ok)
        {
            GA_Ctrl.GA_EVENT("Twisted eggs", "video", "failed");
            // Starts the pulse again that was stopped above, and picks the mode anew.
            UpdateUIShow();
            return;
        }
        GA_Ctrl.GA_EVENT("Twisted eggs", "video", "success");
        var award = Purchases.VideoEgg(Draws);
        if (award.Length == 0)
        {
            UpdateUIShow();
            return;
        }
        Open(award);
    }

    /// <summary>The opening: the egg shakes and shrinks, bursts, and the skin grows into view; then the buttons return.</summary>
    private void Open(string award)
    {
        LastAward = award;
        // The award's text is also the name of its sprite.
        GoodImage.Sprite = award;
        _opening.Kill();
        // Reset comes before the buttons are hidden and the sequence is made: it closes the egg,
        // hides the last result and shrinks the skin to nothing, which is where the new tweens
        // start.
        Reset();
        videoBtn.GameObject.SetActive(false);
        GetBtn.GameObject.SetActive(false);
        coinLackBtn.GameObject.SetActive(false);
        _hint.GameObject.SetActive(false);
        Scene.Audio.PlaySound(SoundNames.Egg, GlobalPersistanceData.Instance.AudioValue.Value);
        var egg = EggImage.Rect;
        // The shake's 16 swings of 0.1 s last as long as its 1.6 s shrink, so BurstOpen runs 1.7 s
        // after the start.
        _opening = AppendShake(Scene.Tweens.Sequence().AppendInterval(0.1f), egg)
            .AppendCallback(BurstOpen)
            .AppendInterval(0.2f)
            .Append(OpenEggCG.DoFade(0, 0.8f))
            .Join(Burst.Rect.DoScale(1.6f, 0.8f))
            .Join(GoodImage.Rect.DoScale(1, 1).SetEase(Ease.OutBack))
            .AppendInterval(2.0f)
            .AppendCallback(EggInit);
    }

    private void BurstOpen()
    {
        Scene.Tweens.KillTarget(EggImage.Rect);
        // The shake leaves the egg at scale 0.8; it is set right here and then hidden, so that
        // only the burst and the skin remain in view.
        EggImage.Rect.Scale = Vector2.One;
        EggImage.GameObject.SetActive(false);
        // Reset left the burst invisible. It has to be at full strength before the sequence's next
        // tween fades it to 0.
        OpenEggCG.Alpha = 1;
        _result.GameObject.SetActive(true);
    }

    private void EggInit()
    {
        // Ends the opening: the egg closes again, and the mode is worked out anew, since the egg
        // just taken may have been the last video egg or left too few coins.
        Reset();
        UpdateUIShow();
    }

    /// <summary>Stops pulses, the opening and its tweens, and puts the egg back closed.</summary>
    public void Reset()
    {
        // Goes first so that no later step of the sequence can run. If the screen closes 1 s into
        // an opening, BurstOpen would otherwise still come at 1.7 s and hide the egg.
        _opening.Kill();
        StopPulse(videoBtn);
        StopPulse(GetBtn);
        Scene.Tweens.KillTarget(EggImage.Rect);
        EggImage.Rect.Scale = Vector2.One;
        EggImage.Rect.Rotation = 0;
        EggImage.GameObject.SetActive(true);
        Scene.Tweens.KillTarget(OpenEggCG);
        OpenEggCG.Alpha = 0;
        Scene.Tweens.KillTarget(Burst.Rect);
        Burst.Rect.Scale = Vector2.One;
        Scene.Tweens.KillTarget(GoodImage.Rect);
        // Scale zero is what hides the skin; its object stays active and the opening grows it to
        // 1.
        GoodImage.Rect.Scale = Vector2.Zero;
        _result.GameObject.SetActive(false);
        videoBtn.Interactable = true;
        GetBtn.Interactable = true;
    }

    /// <summary>Called by nothing: false makes the coin button unusable; true makes it usable and pulsing, with its click detached.</summary>
    public void SetGetStatu(bool canGet)
    {
        GetBtn.Interactable = canGet;
        if (!canGet) return;
        Pulse(GetBtn);
        _getClickAttached = false;
    }

    private void Pulse(Button button)
    {
        // UpdateUIShow may run again while the button is already pulsing. Stopping first keeps a
        // single loop on the button and starts it from scale 1.
        StopPulse(button);
        // Half a second up to 1.08 and half a second back, without end until StopPulse.
        button.Rect.DoScale(1.08f, 0.5f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
    }

    private void StopPulse(Button button)
    {
        Scene.Tweens.KillTarget(button.Rect);
        // Killing the tween may leave the button anywhere between 1 and 1.08, so its size is put
        // back.
        button.Rect.Scale = Vector2.One;
    }
}
