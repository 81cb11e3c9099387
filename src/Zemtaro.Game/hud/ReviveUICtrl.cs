/*
 * Shows and hides itself by game status: Init opens it on gotoReviveUI and closes it on the later
 * statuses, so an exit only has to send a status. Show resets the state and starts two tasks, the
 * countdown and the No button's delay. ReviveClicked stops the countdown and passes the request to
 * the ad manager, the hint prompt or the loading overlay, whose callbacks answer it or restart the
 * countdown from Shown. Declines and failures meet in OpenOtherPanel. Apart from that flow, group
 * watchers write the local head's kills, area and killer into the labels from Start until
 * OnDestroy.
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
/// The revive offer: an 8-second heart countdown, the revive video (heart or button) and, after the remote
/// delay, the No button. A watched video revives; a decline, a failed video or the end of the countdown
/// go through the rating gate on to the rating prompt or the result. A request that ends without an
/// answer (the loading overlay gave up, or the prompt after it was cancelled) lets the countdown go on from
/// the number shown; presses while a request is pending are ignored.
/// </summary>
public sealed class ReviveUICtrl : EndRoundScreen
{
    public const int TitleText = 2500, ReviveText = 2501, NoText = 2502, KilledByText = 63, KillsCaption = 2504, AreaCaption = 2505, WallText = 2506, GasText = 2507;
    public const float CountFrom = 8, GateDelay = 0.2f;
    /// <summary>
    /// The part of the "killed by" text that KillerLine swaps for the killer's name; a text without
    /// it comes out unchanged.
    /// </summary>
    public const string Placeholder = "###";

    /// <summary>
    /// Set in Build and cleared in OnDestroy, so it is null before the screen is built and after it
    /// is gone.
    /// </summary>
    public static ReviveUICtrl? instance;

    public Button heartBtn = null!, ReviveBtn = null!, NoBtn = null!;
    public Image HeartImage = null!;
    public Label HertTime = null!;
    public Label killText = null!, areaText = null!;
    public TextViewCtrl reviveText = null!;
    /// <summary>
    /// The same label that reviveText drives: this reference writes the finished line, reviveText
    /// puts the text id back.
    /// </summary>
    private Label _reviveLabel = null!;

    /// <summary>The countdown's start value.</summary>
    public float time = CountFrom;

    /// <summary>−1 while hidden, 0 while shown; sent with the platform events.</summary>
    public int resumetimes = -1;

    /// <summary>The last rank the board reported.</summary>
    public int rank;

    /// <summary>
    /// Set by the first press of No and cleared by Show, so one showing takes one decline.
    /// </summary>
    public bool isNoAdsClicked;
    public GameContext gamectx = null!;
    /// <summary>
    /// The local head's share as last written while it was alive; AddHoldSize skips dead heads.
    /// </summary>
    public readonly ReactiveProperty<double> sizetorevive = new(0);

    /// <summary>The number the heart shows.</summary>
    public int Shown { get; private set; }

    /// <summary>A revive video is asked for and has not ended yet.</summary>
    public bool Pending { get; private set; }

    /// <summary>
    /// Kept apart because a revive press stops only the countdown, while the No button's delay runs
    /// on.
    /// </summary>
    private FrameTask? _heartAnim, _showNoBtn;
    private readonly Subscriptions _watches = new();

    protected override Vector2 PanelSize => new(360, 470);

    protected override void Build()
    {
        instance = this;
        Title(TitleText);
        _reviveLabel = Line(Panel, "Killer", 22, Palette.Ink, new Vector2(0, 58), new Vector2(ContentWidth, 34));
        reviveText = _reviveLabel.WithTextId(KilledByText);

        var glow = RoundWidgets.Picture(Panel, "Glow", UiSprites.Glow, new Vector2(230, 230), Anchors.Top, new Vector2(0, 82));
        glow.Colour = new Rgba(255, 120, 140, 150);
        heartBtn = Widgets.Button(Panel, "Heart", UiSprites.HeartBigEmpty, ReviveClicked);
        heartBtn.Rect.Place(Anchors.Top, new Vector2(0, 100), new Vector2(190, 190));
        // WatchVideo makes the heart non-interactable; a white disabled colour keeps it from being
        // tinted meanwhile.
        heartBtn.Disabled = Rgba.White;
        HeartImage = RoundWidgets.Cover(heartBtn, "Fill", UiSprites.HeartBig);
        // The full heart lies over the empty one, so lowering FillAmount from 1 to 0 uncovers the
        // empty heart as time runs out.
        HeartImage.Type = ImageType.Filled;
        HeartImage.FillMethod = FillMethod.Vertical;
        HertTime = RoundWidgets.TextLabel(heartBtn, "Time", 84, Rgba.White, TextAlign.Centre);
        HertTime.Rect.Place(Anchors.Stretch, new Vector2(0, -4), new Vector2(-60, -70));
        HertTime.ShrinkToFit = true;
        HertTime.Shadow = new Rgba(120, 0, 20, 200);
        HertTime.ShadowOffset = new Vector2(0, 4);

        var stats = Inset("Stats", 300, 46);
        RoundWidgets.Picture(stats, "KillIcon", UiSprites.Skull, new Vector2(30, 30), Anchors.Left, new Vector2(8, 0), Pivots.Left);
        killText = Line(stats, "Kills", 20, Palette.Ink, Vector2.Zero, Vector2.Zero, TextAlign.Left);
        killText.Rect.Place(Anchors.Stretch, new Vector2(-58, 0), new Vector2(-204, -8));
        RoundWidgets.Picture(stats, "AreaIcon", UiSprites.Area, new Vector2(30, 30), Anchors.Centre, new Vector2(8, 0), Pivots.Left);
        areaText = Line(stats, "Area", 20, Palette.Ink, Vector2.Zero, Vector2.Zero, TextAlign.Left);
        areaText.Rect.Place(Anchors.Stretch, new Vector2(102, 0), new Vector2(-204, -8));

        ReviveBtn = Pressable(Panel, "Revive", UiSprites.ButtonGreen, ReviveText, ReviveClicked, new Vector2(0, 360), new Vector2(270, 76), UiSprites.Video);
        NoBtn = Pressable(Canvas, "No", UiSprites.ButtonGrey, NoText, NoBtnClick, Vector2.Zero, new Vector2(200, 56));
        NoBtn.Rect.Place(Anchors.Centre, new Vector2(0, 285), new Vector2(200, 56));
        Canvas.MainButton = heartBtn;
        Canvas.BackButton = NoBtn;
        // Stays hidden until ShowNoBtn has waited out the delay; Show hides it again for each new
        // offer.
        NoBtn.GameObject.SetActive(false);
    }

    protected override void Start()
    {
        gamectx = Contexts.sharedInstance.game;
        var kills = gamectx.GetGroup(GameMatcher.AllOf(GameMatcher.Player, GameMatcher.KillCount));
        var hold = gamectx.GetGroup(GameMatcher.AllOf(GameMatcher.Player, GameMatcher.HoldSize));
        var killer = gamectx.GetGroup(GameMatcher.AllOf(GameMatcher.Player, GameMatcher.KillByWho));
        _watches.Added(kills, AddKillCount);
        _watches.Updated(kills, UpdateKillCount);
        _watches.Added(hold, AddHoldSize);
        _watches.Updated(hold, UpdateHoldSize);
        _watches.Added(killer, AddKillName);
        _watches.Updated(killer, UpdateKillName);
        _watches.Listen(GameEvent.evtGameCtrl, Init);
        _watches.Listen(GameEvent.chartEvent, Rank);
        // Gives both labels their caption and a zero until the watchers deliver the local head's
        // values.
        WriteKills(0);
        WriteArea(0);
    }

    protected override void OnDestroy()
    {
        // Clears the reference only if it is still this screen, so a newer screen that has
        // registered itself keeps its place.
        if (instance == this) instance = null;
        _watches.DropAll();
    }

    private void Init(GameStatusType status)
    {
        switch (status)
        {
            case GameStatusType.gotoReviveUI:
                Show();
                break;
            case GameStatusType.gotoGameOverUI:
                // Must come before Hide, which sets resumetimes to -1 and would change the count
                // sent. It goes out on each gotoGameOverUI: after a decline it follows the "no"
                // event, and after the rating prompt it carries -1, as the screen was already
                // hidden.
                Event("ResumeUI", "timeout");
                Hide();
                break;
            case GameStatusType.reviveToGame or GameStatusType.gotoSkinBuyUI or GameStatusType.gotoScoreGuide:
                Hide();
                break;
        }
    }

    private void Rank(int value) => rank = value;

    public void Show()
    {
        Event("openPanel", "ReviveUI", withCounts: false);
        // Reset before PlayHeartAnim, which starts the countdown from this field; WriteTime brings
        // Shown to the same value, so a resume before the first tick starts from 8.
        time = CountFrom;
        WriteTime(time);
        // Goes from the -1 left by Hide to 0, which is how ResumeCountdown knows that the screen
        // is open.
        resumetimes++;
        Pop();
        isNoAdsClicked = false;
        Pending = false;
        NoBtn.GameObject.SetActive(false);
        PlayHeartAnim();
        ReviveBtn.Interactable = heartBtn.Interactable = true;
        GA_Ctrl.GA_EVENT_GAME_FLOW("GameFlow", "fuhuoye", "show");
        Trail("bf");
    }

    public void Hide()
    {
        resumetimes = -1;
        Dismiss();
        // Puts the "killed by" text back in place of the last killer's line, since UpdateKillName
        // needs the placeholder in it for the next one.
        reviveText.SetID(KilledByText);
        StopHeartAnim();
        Pending = false;
    }

    public void PlayHeartAnim()
    {
        // Ends a countdown or No delay left from before; two countdowns at once would write the
        // number twice a second and open the gate twice.
        StopAllTasks();
        _heartAnim = StartTask(HeartAnim(time));
        _showNoBtn = StartTask(ShowNoBtn());
        MusicCtrl.PlaySound(SoundNames.Revive);
    }

    public void StopHeartAnim()
    {
        StopAllTasks();
        StopHeart();
        MusicCtrl.StopSound(SoundNames.Revive);
    }

    /// <summary>The countdown from <paramref name="from"/>: a number less every second, then the gate 0.2 s after 0.</summary>
    public IEnumerator HeartAnim(float from)
    {
        // Only a full start refills the heart. A resume, say from 5 with time at 8, leaves the
        // fill as it is, and StartHeart drains that remainder to 0 over 5 seconds.
        if (from >= time) HeartImage.FillAmount = 1;
        StartHeart(from);
        var t = from;
        while (t > 0)
        {
            // Waits before it subtracts, so the start value stays up for a full second. From 8 the
            // numbers 7 to 0 follow, and the gate opens after about 8.2 seconds; from 0 only the
            // gate delay is left.
            yield return Wait.Seconds(1);
            t -= 1;
            WriteTime(t);
        }
        yield return Wait.Seconds(GateDelay);
        OpenOtherPanel();
    }

    public IEnumerator ShowNoBtn()
    {
        // Hide and PlayHeartAnim stop this wait through StopAllTasks, so the button can't appear
        // on a closed screen.
        yield return Wait.Seconds(AdMgr.DelayTime);
        NoBtn.GameObject.SetActive(true);
        PopIn(NoBtn.Rect, 0.6f);
    }

    /// <summary>The heart or the revive button: asks for the revive video.</summary>
    public void ReviveClicked()
    {
        if (Pending) return;
        StopTask(_heartAnim);
        // The drain and the beat are tweens, not part of the task, so stopping the task alone
        // would leave the heart emptying.
        StopHeart();
        Event("ResumeUI", "resume");
        GA_Ctrl.GA_EVENT_GAME_FLOW("GameFlow", "fuhuoye", "yes");
        if (AdMgr.Instance is not { } manager)
        {
            ResumeCountdown();
            return;
        }
        // Set before the prompt, overlay or video is asked for, because a callback may answer at
        // once and its clearing of the flag must come last.
        Pending = true;
        if (manager.IsRewardVideoAdLoaded)
        {
            // A loaded video goes through the hint prompt when one is wanted and present, else it
            // plays directly. With none loaded, the overlay waits for it; without an overlay the
            // countdown resumes.
            if (manager.IsPopAdsHint() && AdsHintUICtrl.Instance is { } prompt) prompt.Show(HintAnswered);
            else WatchVideo(manager);
            GA_Ctrl.GA_EVENT("ReviveScreen", "ReviveBtn");
        }
        else if (AdsLoadingUICtrl.Instance is { } overlay) overlay.Show(CallbackReviveVideo, ResumeCountdown);
        else ResumeCountdown();
    }

    private void HintAnswered(bool ok)
    {
        if (!ok)
        {
            // Refusing the hint counts as declining the offer: it goes to the gate, not back to
            // the countdown.
            Pending = false;
            OpenOtherPanel();
            return;
        }
        if (AdMgr.Instance is { } manager) WatchVideo(manager);
    }

    private void WatchVideo(AdMgr manager)
    {
        manager.ShowReward(CallbackReviveVideo, "revive");
        // An instant grant has revived and hidden the screen already; the next show makes them usable again.
        ReviveBtn.Interactable = heartBtn.Interactable = false;
    }

    /// <summary>The request ended without an answer: the countdown goes on from the number shown.</summary>
    private void ResumeCountdown()
    {
        Pending = false;
        // The screen may have been hidden while the request ran; a countdown restarted then would
        // open the gate over whatever came next.
        if (resumetimes < 0) return;
        StopTask(_heartAnim);
        // Shown holds whole seconds, so the interrupted one starts over: a press 3.4 seconds in,
        // with 5 on the heart, resumes with five full seconds.
        _heartAnim = StartTask(HeartAnim(Shown));
    }

    /// <summary>The revive video's answer.</summary>
    public void CallbackReviveVideo(bool ret)
    {
        Pending = false;
        if (ret)
        {
            // Reports -1 when no skin id has been saved.
            var skin = GameHost.Stores.Save.Get(AdMgr.SkinIdKey, -1);
            PlatformFactory.Instance.TAEventPropertie("gt_ad_show", new Dictionary<string, string> { ["pos"] = "Resume", ["skinid"] = Num.Text(skin) });
            // Init answers this status by hiding the screen, so no Hide is needed here.
            GameEvent.evtGameCtrl.Invoke(GameStatusType.reviveToGame);
            GA_Ctrl.GA_EVENT("ReviveScreen", "ReviveVideo", "Success");
            GA_Ctrl.GA_EVENT("RV", "ReviveVideo", "Success");
            Trail("bg");
        }
        else
        {
            OpenOtherPanel();
            Log.Info("复活失败");
            GA_Ctrl.GA_EVENT("ReviveScreen", "ReviveVideo", "False");
            Trail("bh");
        }
    }

    public void NoBtnClick()
    {
        if (isNoAdsClicked) return;
        // Sent before OpenOtherPanel, whose status hides the screen and resets the count this
        // event carries.
        Event("ResumeUI", "no");
        isNoAdsClicked = true;
        GA_Ctrl.GA_EVENT_GAME_FLOW("GameFlow", "fuhuoye", "no");
        OpenOtherPanel();
        GA_Ctrl.GA_EVENT("ReviveScreen", "NoBtn");
        GA_Ctrl.GA_EVENT_GAME_FLOW("GameFlow", "fuhuoye", "show");
        Trail("bi");
    }

    /// <summary>The offer was declined, ran out or its video failed: the rating prompt when it is due, else the result.</summary>
    public void OpenOtherPanel()
    {
        // Without a GameCtrl the current time stands in for the launch time, so the gate sees a
        // run that has only just begun.
        var launch = GameCtrl.instance?.runTimeSec ?? ToolsUtil.GetSecondsByCurrentTime();
        GameEvent.evtGameCtrl.Invoke(GateStatus(launch));
    }

    /// <summary>The rating gate for a run launched at <paramref name="launchSeconds"/>: the prompt when it is due, else the result.</summary>
    public static GameStatusType GateStatus(long launchSeconds) =>
        RatingDay.PromptDue(launchSeconds) ? GameStatusType.gotoScoreGuide : GameStatusType.gotoGameOverUI;

    public void TimeOver(float value)
    {
        if (value >= 0.99f) OpenOtherPanel();
    }

    private void StartHeart(float seconds)
    {
        StopHeart();
        if (seconds <= 0) return;
        HeartImage.DoFill(0, seconds).SetEase(Ease.Linear);
        // Each half-beat lasts 0.5 seconds, so twice the seconds, rounded up, gives one beat per
        // second: 8 seconds make 16 loops. The even count ends the yoyo back at normal size.
        heartBtn.Rect.DoScale(1.08f, 0.5f).From(new Vector4(1, 1, 0, 0)).SetLoops((int)MathF.Ceiling(seconds) * 2, LoopType.Yoyo).SetEase(Ease.InOutSine);
    }

    private void StopHeart()
    {
        Scene.Tweens.KillTarget(HeartImage);
        Scene.Tweens.KillTarget(heartBtn.Rect);
        // A beat can be cut off mid-way, so the scale is put back by hand; the fill is left alone
        // for a resume to continue from.
        heartBtn.Rect.Scale = Vector2.One;
    }

    private void WriteTime(float t)
    {
        // Drops any fraction; ResumeCountdown restarts from this value.
        Shown = (int)t;
        HudText.Set(HertTime, Num.Text(Shown));
    }

    private void AddKillCount(Group<GameEntity> group, GameEntity entity, int index, IComponent component)
    {
        if (HeadRules.IsLocal(entity)) WriteKills(entity.killCount.value);
    }

    private void UpdateKillCount(Group<GameEntity> group, GameEntity entity, int index, IComponent previous, IComponent component) =>
        AddKillCount(group, entity, index, component);

    private void AddHoldSize(Group<GameEntity> group, GameEntity entity, int index, IComponent component)
    {
        // A dead head's changes are ignored, so the offer keeps showing the area held in life even
        // if the land is taken away afterwards.
        if (!HeadRules.IsLocal(entity) || HeadRules.IsDead(entity)) return;
        var share = MapSetting.HeldPercent(entity.holdSize.size);
        sizetorevive.Value = share;
        WriteArea(share);
    }

    private void UpdateHoldSize(Group<GameEntity> group, GameEntity entity, int index, IComponent previous, IComponent component) =>
        AddHoldSize(group, entity, index, component);

    private void AddKillName(Group<GameEntity> group, GameEntity entity, int index, IComponent component) { }

    /// <summary>
    /// Builds the line from the label's present text, so "by ###" with killer "Ann" becomes "by
    /// Ann". The wall and the gas replace the whole text, and Hide restores it.
    /// </summary>
    private void UpdateKillName(Group<GameEntity> group, GameEntity entity, int index, IComponent previous, IComponent component)
    {
        if (!HeadRules.IsLocal(entity)) return;
        HudText.Set(_reviveLabel, KillerLine(_reviveLabel.Text, entity.killByWho.killerName));
    }

    /// <summary>What ended the life: a rival named in the "killed by" line, or the wall or the gas in a line of their own.</summary>
    public static string KillerLine(string killedBy, string killer) => killer switch
    {
        PlayerSignSystem.WallReason => HudText.Of(WallText),
        GasDeath.Reason => HudText.Of(GasText),
        _ => killedBy.Replace(Placeholder, killer, StringComparison.Ordinal),
    };

    private void WriteKills(int kills) => HudText.Set(killText, HudText.Of(KillsCaption) + Num.Text(kills));

    private void WriteArea(float share) => HudText.Set(areaText, HudText.Of(AreaCaption) + HudText.Percent(share));

    private void Event(string key, string pos, bool withCounts = true)
    {
        // Reads resumetimes and rank at the moment of the call, so callers must send before
        // anything that hides the screen.
        var properties = new Dictionary<string, string> { ["pos"] = pos };
        if (withCounts)
        {
            properties["resumetimes"] = Num.Text(resumetimes);
            properties["rank"] = Num.Text(rank);
        }
        PlatformFactory.Instance.TAEventPropertie(key, properties);
    }

    /// <summary>
    /// Static, so ScoreGuideUICtrl can log its steps through it too; does nothing while there is no
    /// FlowAnalytics instance.
    /// </summary>
    internal static void Trail(string code) => FlowAnalytics.Instance?.GA_EVENT_GAME_FLOW(code);
}
