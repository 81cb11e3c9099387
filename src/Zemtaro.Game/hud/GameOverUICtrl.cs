/*
 * Runs the result panel at the end of a round by listening to game statuses. During play ShowShare
 * stores the local player's share in curarea; gotoGameOverUI then makes Init call Show, which
 * resets the texts, tweens BarFill up to that share and starts the medal and the Continue delay as
 * tasks. Continue raises gotoMainUI, while a watched video grants the prop in propIndex and raises
 * reStartGame; Init answers both by hiding the panel and stopping its tasks. Build has to run
 * before Start and Show, since it makes the widgets they write to.
 */
using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Round;
using Zemtaro.Game.Services;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Hud;

/// <summary>
/// The result screen: counts the held share up on a bar, shows the kills, counts the game, and offers two
/// ways on: continue (an interstitial is asked for, then the menu), usable after the remote delay, and a
/// restart with a start prop for a rewarded video. It follows the local player all round and keeps the
/// last values while the player was alive.
/// </summary>
public sealed class GameOverUICtrl : EndRoundScreen
{
    public const int TitleText = 2700, OfferLineText = 2702, ContinueText = 2704, KillsText = 2705, AreaText = 2706, BiggerText = 117, SpeedText = 118;
    /// <summary>
    /// SmallShare is in percent while a fill runs from 0 to 1, so it is divided by 100 wherever the
    /// two meet.
    /// </summary>
    public const float BarSeconds = 2f, SmallShare = 20f, NarrowScale = 0.8f, NarrowLift = 60f;

    public static GameOverUICtrl? Instance;

    public Button RestartBtn = null!, skinDemoBtn = null!;
    public RectTransform restartText = null!;
    public TextViewCtrl videoDemoText = null!;
    public Label KillCountText = null!, SizePercentText = null!;
    public Image areaImage = null!, animImage = null!, propIcon = null!;
    public List<string> animList = [];

    /// <summary>The prop the screen offers for the next round: 0 speed-up, otherwise bigger.</summary>
    public int propIndex;

    /// <summary>The local player's last held share while alive.</summary>
    public float curarea;

    /// <summary>
    /// isPlayAnim keeps the loop of AnimSpriteSwitch alive, so it must be true before that task
    /// starts. isWatchVideo spans the time from the offer's press to the video's answer.
    /// </summary>
    public bool isPlayAnim, isWatchVideo;
    public int coinCount;
    public Contexts ctx = null!;
    public Group<GameEntity>? PlayerGroup;

    private readonly Subscriptions _watches = new();
    /// <summary>
    /// The pending wait of ShowGotoMainBtn, null until the first Show; it is kept so that another
    /// Show can stop it before starting a new one.
    /// </summary>
    private FrameTask? _gotoMain;
    /// <summary>
    /// The medal's place as Build laid it out. Fit3By4 starts from this value and not from the
    /// current position, so repeated calls do not add up the lift.
    /// </summary>
    private Vector2 _animPosition;
    private (int Width, int Height) _shape;

    protected override Vector2 PanelSize => new(360, 440);

    /// <summary>The bar's fill, read and written by its tween.</summary>
    public float BarFill
    {
        get => areaImage.FillAmount;
        set
        {
            areaImage.FillAmount = value;
            // A share under 20 still fills the bar to 0.2, so the number is scaled apart from the
            // fill: with curarea 8, a fill of 0.1 reads 4% and the final 0.2 reads 8%. From 20 up
            // the fill is the share itself, so 0.45 reads 45%.
            var shown = curarea < SmallShare ? value / (SmallShare / 100f) * curarea : value * 100f;
            HudText.Set(SizePercentText, HudText.Percent(MathF.Round(shown, 2, MidpointRounding.ToEven)));
        }
    }

    protected override void Build()
    {
        var glow = RoundWidgets.Picture(Canvas, "Rays", UiSprites.Rays, new Vector2(340, 340), Anchors.Centre, new Vector2(0, -230));
        glow.Colour = new Rgba(255, 230, 150, 120);
        animImage = RoundWidgets.Picture(Canvas, "Medal", UiSprites.ResultMedal(0), new Vector2(136, 136), Anchors.Centre, new Vector2(0, -230));
        for (var i = 0; i < UiSprites.ResultMedalFrames; i++) animList.Add(UiSprites.ResultMedal(i));
        // Behind the panel, after the dim: the medal peeks out from behind the title ribbon.
        glow.Rect.Transform.SiblingIndex = 1;
        // Set after the rays took index 1, so that the medal lands directly in front of them and
        // still behind the panel.
        animImage.Rect.Transform.SiblingIndex = 2;
        _animPosition = animImage.Rect.Position;
        Panel.Position = new Vector2(0, 40);
        Title(TitleText);

        var area = Inset("Area", 60, 96);
        RoundWidgets.Picture(area, "Icon", UiSprites.Area, new Vector2(40, 40), Anchors.TopLeft, new Vector2(10, 8), Vector2.Zero);
        Line(area, "Caption", 22, Palette.Ink, new Vector2(-20, 14), new Vector2(150, 32), TextAlign.Left).WithTextId(AreaText);
        SizePercentText = Line(area, "Percent", 30, new Rgba(30, 140, 70), new Vector2(90, 10), new Vector2(130, 40), TextAlign.Right);
        var back = Widgets.Sliced(area, "Bar", UiSprites.BarBack);
        back.RaycastTarget = false;
        back.Rect.Place(Anchors.Top, new Vector2(0, 56), new Vector2(296, 28));
        // Under stretch anchors the size is added to the parent's, so -6 leaves the fill 6 smaller
        // than the bar's back in both directions and the back shows as a rim.
        areaImage = RoundWidgets.Picture(back, "Fill", UiSprites.BarGreen, new Vector2(-6, -6), Anchors.Stretch, Vector2.Zero);
        areaImage.Type = ImageType.Filled;
        areaImage.FillMethod = FillMethod.Horizontal;
        areaImage.FillAmount = 0;

        var kills = Inset("Kills", 166, 52);
        RoundWidgets.Picture(kills, "Icon", UiSprites.Skull, new Vector2(36, 36), Anchors.Left, new Vector2(10, 0), Pivots.Left);
        var caption = Line(kills, "Caption", 22, Palette.Ink, Vector2.Zero, Vector2.Zero, TextAlign.Left);
        caption.Rect.Place(Anchors.Stretch, new Vector2(-20, 0), new Vector2(-140, -10));
        caption.WithTextId(KillsText);
        KillCountText = Line(kills, "Count", 30, new Rgba(200, 50, 60), Vector2.Zero, Vector2.Zero, TextAlign.Right);
        KillCountText.Rect.Place(Anchors.Stretch, new Vector2(104, 0), new Vector2(-226, -8));

        Line(Panel, "OfferLine", 17, new Rgba(110, 90, 70), new Vector2(0, 228), new Vector2(ContentWidth, 26)).WithTextId(OfferLineText);
        skinDemoBtn = Pressable(Panel, "Offer", UiSprites.ButtonPurple, 0, OnOfferClick, new Vector2(0, 258), new Vector2(300, 76), UiSprites.Video);
        videoDemoText = skinDemoBtn.Rect.Transform.Find("Label")!.GameObject.GetComponent<Label>()!.WithTextId(SpeedText);
        var label = skinDemoBtn.Rect.Transform.Find("Label")!.GameObject.Rect!;
        // The label gives up 52 of its width and moves left by half of that, 26, which frees the
        // right end of the button for the prop icon.
        label.Size -= new Vector2(52, 0);
        label.Position -= new Vector2(26, 0);
        propIcon = RoundWidgets.Picture(skinDemoBtn, "Prop", UiSprites.Bolt, new Vector2(44, 44), Anchors.Right, new Vector2(-12, -3), Pivots.Right);
        RestartBtn = Pressable(Panel, "Continue", UiSprites.ButtonYellow, ContinueText, RestartBtnClick, new Vector2(0, 346), new Vector2(240, 70), null, Palette.OnYellow);
        restartText = RestartBtn.Rect.Transform.Find("Label")!.GameObject.Rect!;
        // Back and main both point at Continue, so leaving that way runs the same path as pressing
        // the button.
        Canvas.BackButton = RestartBtn;
        Canvas.MainButton = RestartBtn;
        Instance = this;
        // Comes last because it scales the offer button and moves the medal, which need
        // skinDemoBtn, animImage and _animPosition to be set.
        Fit3By4();
    }

    protected override void Start()
    {
        ctx = Contexts.sharedInstance;
        PlayerGroup = ctx.game.GetGroup(GameMatcher.AllOf(GameMatcher.Player, GameMatcher.Rank));
        _watches.Listen(GameEvent.evtGameCtrl, Init);
        KillCountText.Text = "0";
        SizePercentText.Text = "0%";
        var head = LocalHeadTracker.Of(Scene);
        // Skip(1) drops the first value each stream delivers, so the zero texts written above stay
        // until a later value arrives.
        _watches.Keep(head.Kills.Skip(1).Subscribe(kills => HudText.Set(KillCountText, Num.Text(kills))));
        _watches.Keep(head.LivingShare.Skip(1).Subscribe(ShowShare));
    }

    protected override void OnDestroy()
    {
        // Cleared only if it still points here, so destroying an old screen does not wipe the
        // reference to a newer one.
        if (Instance == this) Instance = null;
        _watches.DropAll();
        UIEvent.evtSkinDemoStatu.RemoveAllListeners();
    }

    protected override void Update()
    {
        // The 3:4 rule is checked again whenever the window changes shape.
        if (_shape != (Scene.Screen.Width, Scene.Screen.Height)) Fit3By4();
    }

    /// <summary>On a 3:4 screen the offer is smaller and the medal higher, so both fit.</summary>
    private void Fit3By4()
    {
        // Recorded before anything else, so that Update stays quiet until the window changes size
        // again.
        _shape = (Scene.Screen.Width, Scene.Screen.Height);
        // Compares width over height with 0.75 within a small tolerance: 768 by 1024 matches,
        // while 720 by 1280 gives 0.5625 and keeps the normal layout.
        var narrow = MathF.Abs(_shape.Width / (float)_shape.Height - 0.75f) < 0.001f;
        if (narrow) Log.Info("screen rate");
        skinDemoBtn.Rect.Scale = new Vector2(narrow ? NarrowScale : 1f);
        animImage.Rect.Position = _animPosition - new Vector2(0, narrow ? NarrowLift : 0);
    }

    private void Init(GameStatusType status)
    {
        switch (status)
        {
            case GameStatusType.startGame or GameStatusType.reStartGame or GameStatusType.gotoMainUI or GameStatusType.firstGotoMainUI:
                Hide();
                break;
            case GameStatusType.gotoGameOverUI:
                if (MainMenuUICtrl.Instance is { } menu)
                {
                    menu.GenerateDefautSkinRandomIndex();
                    // The stored value stays -1 here, so nothing in this branch would report a
                    // change; the handler is called directly to make the menu act on the new
                    // random index.
                    if (GlobalPersistanceData.Instance.CurSelSuit.Value == -1) menu.CurSelSuitChanged(-1);
                }
                Show();
                break;
        }
    }

    public void Show()
    {
        PlatformFactory.Instance.TAEventPropertie("openPanel", new Dictionary<string, string> { ["pos"] = "GameOverUI" });
        restartText.GameObject.SetActive(false);
        // Continue is both hidden and disabled until ShowGotoMainBtn ends its wait, so the panel
        // cannot be left by it during the delay.
        RestartBtn.Interactable = false;
        SizePercentText.Text = "0%";
        // A wait left from an earlier Show would otherwise end first and enable Continue before
        // the new delay is over.
        StopTask(_gotoMain);
        _gotoMain = StartTask(ShowGotoMainBtn());
        // The earlier bar tween has to go before the fill is zeroed, or its next step would write
        // the old progress back.
        Scene.Tweens.KillTarget(this);
        areaImage.FillAmount = 0;
        AdMgr.Instance?.setGameCount();
        // The fill to reach, from 0 to 1: a share of 8 gives 0.2 and a share of 45 gives 0.45. It
        // must use the same SmallShare test as BarFill, or the number would not end on curarea.
        var to = curarea < SmallShare ? SmallShare / 100f : curarea / 100f;
        Scene.Tweens.To(this, static o => ((GameOverUICtrl)o).BarFill, static (o, v) => ((GameOverUICtrl)o).BarFill = v, to, BarSeconds);
        // Counted before the event below, so that the reported count includes the round just
        // finished.
        GlobalPersistanceData.addGameCount();
        GA_Ctrl.GA_EVENT("Challenge", GlobalPersistanceData.Instance.GameCount.Value, true);
        Pop();
        if (animList.Count > 0)
        {
            isPlayAnim = true;
            StartTask(AnimSpriteSwitch(animImage, animList));
        }
        UpdateSkinDemoPanel();
        animImage.Rect.GameObject.SetActive(true);
        GA_Ctrl.GA_EVENT_GAME_FLOW("GameFlow", "JieSuanYe", "Show");
    }

    public void Hide()
    {
        Dismiss();
        // Clearing the flag ends the medal's loop by its own condition, and stopping the tasks
        // also drops a Continue delay that has not run out.
        isPlayAnim = false;
        StopAllTasks();
    }

    /// <summary>Draws the offer anew: speed-up or bigger head, each with its caption.</summary>
    public void UpdateSkinDemoPanel()
    {
        skinDemoBtn.Interactable = true;
        // The upper bound is exclusive, so this draws 0 or 1. The value stays until the next Show
        // and is what CallbackDemoVideo grants, so caption, icon and prop agree.
        propIndex = Scene.Random.Next(0, 2);
        videoDemoText.SetID(propIndex == 1 ? BiggerText : SpeedText);
        propIcon.Sprite = propIndex == 1 ? UiSprites.Expand : UiSprites.Bolt;
        GA_Ctrl.GA_EVENT_GAME_FLOW("GameFlow", "JieSuanYe", propIndex == 1 ? "Bianda" : "Jiasuan");
    }

    public IEnumerator ShowGotoMainBtn()
    {
        yield return Wait.Seconds(AdMgr.DelayTime);
        // Writes the share itself, without the two-decimal rounding BarFill applies on the way up.
        HudText.Set(SizePercentText, HudText.Percent(curarea));
        RestartBtn.Interactable = true;
        restartText.GameObject.SetActive(true);
        PopIn(RestartBtn.Rect, 0.8f);
    }

    /// <summary>From the list's second sprite, the next one every third frame, while the animation runs.</summary>
    public IEnumerator AnimSpriteSwitch(Image image, List<string> sprites)
    {
        var index = 0;
        while (isPlayAnim)
        {
            // Steps before showing and wraps at the end: three sprites run 1, 2, 0, 1, and a
            // single sprite stays at 0. An empty list would fail on the next line, which is why
            // Show checks the count first.
            index = index + 1 >= sprites.Count ? 0 : index + 1;
            image.Sprite = sprites[index];
            yield return Wait.Frames(3);
        }
    }

    /// <summary>Continue: the interstitial is asked for and the menu opens without waiting.</summary>
    public void RestartBtnClick()
    {
        PlatformFactory.Instance.TAEventPropertie("OverUI", new Dictionary<string, string> { ["pos"] = "goon" });
        ShowAds();
    }

    public void ShowAds()
    {
        GA_Ctrl.GA_EVENT_GAME_FLOW("GameFlow", "JieSuanYe", "HuiShouYe");
        IAP_Ad.ShowInterAd();
        GotoMain();
    }

    public void GotoMain()
    {
        // Init hears this status as well and hides the panel, so no separate Hide is needed here.
        GameEvent.evtGameCtrl.Invoke(GameStatusType.gotoMainUI);
        GA_Ctrl.GA_EVENT("SettlementScreen", "SettlementRestartClick");
        ReviveUICtrl.Trail("bl");
    }

    private void OnOfferClick()
    {
        PlatformFactory.Instance.TAEventPropertie("OverUI", new Dictionary<string, string> { ["pos"] = "startskill" });
        if (AdMgr.Instance is { IsRewardVideoAdLoaded: true }) GA_Ctrl.GA_EVENT("SettlementScreen", "JiNeng", "Dianji");
        // Set before the request, so that an answer arriving during the call can clear it and is
        // not overwritten afterwards.
        isWatchVideo = true;
        // The button stays disabled until the request ends, so a pending request is never asked twice.
        RewardRequest.Ask("gameoverskin", CallbackDemoVideo, skinDemoBtn);
    }

    /// <summary>The prop video's answer: watched, the next round starts at once with the prop.</summary>
    public void CallbackDemoVideo(bool watch)
    {
        // Runs for both answers. After a failed or skipped video the same offer stays, with its
        // propIndex unchanged, and can be pressed again.
        skinDemoBtn.Interactable = true;
        isWatchVideo = false;
        if (!watch)
        {
            GA_Ctrl.GA_EVENT("SettlementScreen", "JiNeng", "Shibai");
            return;
        }
        Log.Info("gameover propindex = " + Num.Text(propIndex));
        // The prop is granted before reStartGame is raised at the end, so it is already in the
        // state when listeners begin the next round.
        GameCtrl.State.GrantPropVideo(propIndex);
        var skin = GameHost.Stores.Save.Get(AdMgr.SkinIdKey, -1);
        PlatformFactory.Instance.TAEventPropertie("gt_ad_show", new Dictionary<string, string> { ["pos"] = propIndex == 1 ? "BigStart" : "SpeedStart", ["skinid"] = Num.Text(skin) });
        ReviveUICtrl.Trail(propIndex == 1 ? "bj" : "bk");
        GA_Ctrl.GA_EVENT("SettlementScreen", "JiNeng", "Chenggong");
        GA_Ctrl.GA_EVENT("RV", "JieSuan", "Success");
        GameEvent.evtGameCtrl.Invoke(GameStatusType.reStartGame);
    }

    /// <summary>
    /// The round's coins: in Battlegrounds the rank's award plus kills × B, otherwise the unrounded share × A
    /// plus kills × B, truncated; at least minCoin. Nothing calls it: rounds pay no coins.
    /// </summary>
    public void GetCoin()
    {
        var player = LocalPlayer();
        if (player is not { hasHoldSize: true, hasKillCount: true }) return;
        var table = TableKeys.FirstRow(MyinfoData.gameData._GameOverGetCoinConfigure);
        var kills = player.killCount.value;
        int coins;
        if (GlobalPersistanceData.Instance.CurrentGameModel.Value == GameModel.Battlegrounds)
        {
            // Without a rank no award can be looked up, so the method leaves here with coinCount
            // unchanged and not even the minimum paid.
            if (!player.hasRank) return;
            coins = Num.Int(MyinfoData.getLeadboardAwardConfigure(player.rank.rank)?.value) + kills * Num.Int(table.B);
        }
        else coins = (int)(player.holdSize.size / MapSetting.maxCount * 100f * Num.Float(table.A) + Num.Int(table.B) * kills);
        // The minimum holds for both modes. A share of 12.5 with A 2, B 3 and 4 kills makes 25 +
        // 12 = 37; a minCoin of 50 would raise that to 50.
        coinCount = Math.Max(coins, Num.Int(table.minCoin));
        GlobalPersistanceData.AddCoin(coinCount);
    }

    private GameEntity? LocalPlayer()
    {
        // Stops at the first match and gives null when no local player entity exists, which
        // GetCoin's pattern test turns into an early return.
        foreach (var e in ctx.game.GetEntities())
            if (e.isPlayer && HeadRules.IsLocal(e)) return e;
        return null;
    }

    /// <summary>The living share: kept for the bar and shown.</summary>
    private void ShowShare(float share)
    {
        curarea = share;
        HudText.Set(SizePercentText, HudText.Percent(curarea));
    }

    public static bool isIPad() => false;
}
