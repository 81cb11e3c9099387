using Zemtaro.Game.Entities;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Round;
using Zemtaro.Game.Services;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Menus;

/// <summary>
/// The main menu over the background round: logo, name, best share, the selected suit's head, Play, the
/// entry slots of other screens and the pull-out settings panel. Opens on the way back from a round and at
/// start-up, closes when a round starts; Enter plays while no panel is over it.
/// </summary>
public sealed partial class MainMenuUICtrl : GroupedScreen
{
    public static MainMenuUICtrl? Instance { get; internal set; }

    public const int PlayTextId = 1100;

    /// <summary>The head stands below the middle, so the map's centre under the camera stays in view.</summary>
    public const float HeadY = 0.64f;

    /// <summary>The rewarded-video offers on the menu and in its offline popup.</summary>
    public MenuOffers Offers { get; private set; } = null!;

    public Canvas canvas = null!;
    public Button endlessBtn = null!, rankBtn = null!, mainBtn = null!;
    public Image curSkinHeadImage = null!;

    private readonly CompositeDisposable _observers = new();

    protected override void Awake()
    {
        GenerateDefautSkinRandomIndex();
        Instance = this;
        Build();
        GameEvent.evtGameCtrl.AddListener(OnStatus);
        UIEvent.evtBeginbtn.AddListener(ActionEndlessBtn);
        MenuEntries.Registered += OnEntryRegistered;
    }

    protected override void OnDestroy()
    {
        GameEvent.evtGameCtrl.RemoveListener(OnStatus);
        UIEvent.evtBeginbtn.RemoveListener(ActionEndlessBtn);
        GameEvent.evtUnlockSerialCtrl.RemoveListener(UnlockedSerialDaysTask);
        MenuEntries.Registered -= OnEntryRegistered;
        _observers.Dispose();
        if (Instance == this) Instance = null;
    }

    private void Build()
    {
        canvas = Widgets.CanvasOn(GameObject, UiLayer.Screens);
        Group = GameObject.AddComponent<CanvasGroup>();
        Group.SetShown(false);
        // The background: while the settings panel is out, a tap beside it brings it in; otherwise presses pass.
        mainBtn = Widgets.Button(canvas, "Background", colour: Rgba.Clear, onClick: TakeBackSetting);
        mainBtn.PressScale = 1;
        mainBtn.Rect.Fill();
        mainBtn.GameObject.SetActive(false);
        BuildLogo();
        BuildName();
        BuildRecord();
        BuildHead();
        BuildPlay();
        BuildEntries();
        Offers = new MenuOffers(this, _entries[(int)MenuEntry.TrialSuit]!, _entries[(int)MenuEntry.StartProp]!);
        GameObject.AddComponent<MenuOffersHook>();
        MenuEntries.Register(MenuEntry.TrialSuit, Offers.OnSkinDemoBtn);
        MenuEntries.Register(MenuEntry.StartProp, Offers.OnPropVideoBtn);
        OnEntryRegistered(MenuEntry.TrialSuit);
        OnEntryRegistered(MenuEntry.StartProp);
        var mission = Widgets.Node(canvas, "Mission");
        mission.Place(Anchors.Top, new Vector2(0, 230), new Vector2(MissionUICtrl_Menu.Width, MissionUICtrl_Menu.Height));
        mission.GameObject.AddComponent<MissionUICtrl_Menu>();
        BuildSettingPanel();
    }

    private void BuildPlay()
    {
        endlessBtn = Controls.Glossy(canvas, "Play", UiSprites.ButtonYellow, OnPlay, Anchors.Bottom, new Vector2(0, -BottomRowFromFoot), new Vector2(PlayWidth, 72), Pivots.Centre);
        canvas.MainButton = endlessBtn;
        var label = Widgets.Label(endlessBtn, "Label", em: 34, colour: Palette.OnYellow);
        label.Rect.Fill(8);
        label.ShrinkToFit = true;
        label.Shadow = Rgba.White with { A = 120 };
        label.WithTextId(PlayTextId);
        // A slow breathing pulse says "press me"; the button's own press shrink sits on top of it.
        label.Rect.DoScale(1.08f, 0.8f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetOwner(this).SetId("playpulse");
    }

    private void BuildHead()
    {
        var glow = Widgets.Image(canvas, "HeadGlow", UiSprites.Glow, new Rgba(255, 240, 180, 170));
        glow.Rect.Place(Anchors.At(0.5f, HeadY), Vector2.Zero, new Vector2(170, 170));
        glow.RaycastTarget = false;
        curSkinHeadImage = Widgets.Image(canvas, "Head", UiSprites.Knob);
        curSkinHeadImage.Rect.Pivot = Pivots.Centre;
        curSkinHeadImage.Rect.Place(Anchors.At(0.5f, HeadY), Vector2.Zero, new Vector2(120, 120));
        curSkinHeadImage.RaycastTarget = false;
    }

    protected override void Start() => StartTask(FirstFrame());

    /// <summary>The menu's first frame: observers called at once with the stored values, then the login-days raise.</summary>
    private System.Collections.IEnumerator FirstFrame()
    {
        var profile = GlobalPersistanceData.Instance;
        _observers.Add(profile.MyName.Subscribe(this, static (name, menu) => menu.ShowName(name)));
        _observers.Add(profile.BestSizePercent_Endless.Subscribe(this, static (v, menu) => menu.ShowRecord(v)));
        _observers.Add(profile.BestKillCount.Subscribe(static kills => Leaderboard.instance?.reportKill(kills)));
        _observers.Add(profile.CurSelSuit.Subscribe(this, static (index, menu) => menu.ShowSuit(index)));
        _observers.Add(profile.CurrentHeadID.Subscribe(this, static (head, menu) => menu.ShowStillHead(head)));
        _observers.Add(profile.IsShowRedDot.Subscribe(this, static (on, menu) => menu.ShowRedDot(on)));
        ObserveSwitches(profile);
        ReportHiddenEntries();
        endlessBtn.Interactable = true;
        GameEvent.evtTaskCtrl.Invoke(TaskType.seriesdays, SeriesDay.Instance.GetConsecutiveLogInNum() + 1);
        GameEvent.evtUnlockSerialCtrl.AddListener(UnlockedSerialDaysTask);
        yield break;
    }

    protected override void Update()
    {
        UpdateNameEdit();
        // Space plays too, as on the stand-in menu, unless the name is being typed; like Enter, only while no
        // panel or prompt stands over the menu.
        if (interactable && !inputField.IsFocused && Scene.Input.WasPressed(Key.Space) && Scene.Ui.TopScreen() == canvas) OnPlay();
        FitToScreen();
    }

    /// <summary>The play button (and Enter on the bare menu).</summary>
    public void OnPlay()
    {
        // Under the start-up cover the menu is not yet the player's: Enter and Space reach it through the
        // cover, which passes keys on, and a round started there would open behind the menu.
        if (FirstInGameUICtrl.Instance is { blocksRaycasts: true }) return;
        PlatformFactory.Instance.TAEventPropertie("MainUI", new Dictionary<string, string> { ["pos"] = "Start" });
        FlowAnalytics.Instance?.GA_EVENT_GAME_FLOW("ba");
        GameEvent.evtGameCtrl.Invoke(GameStatusType.startGame);
        GA_Ctrl.GA_EVENT("HomeScreen", "Mode", "Endless");
    }

    /// <summary>The leaderboard button: shown once the platform's leaderboard registered, which it opens.</summary>
    public void OnRank()
    {
        PlatformFactory.Instance.TAEventPropertie("MainUI", new Dictionary<string, string> { ["pos"] = "Rank" });
        FlowAnalytics.Instance?.GA_EVENT_GAME_FLOW("ar");
        MenuEntries.Open(MenuEntry.Leaderboard);
    }

    /// <summary>The two task buttons.</summary>
    public void OnTasks(bool fromList)
    {
        if (fromList) PlatformFactory.Instance.TAEventPropertie("MainUI", new Dictionary<string, string> { ["pos"] = "SkinList" });
        FlowAnalytics.Instance?.GA_EVENT_GAME_FLOW(fromList ? "aw" : "ax");
        GameEvent.evtGameCtrl.Invoke(GameStatusType.gotoTaskUI);
    }

    public void OnTasks() => OnTasks(false);

    /// <summary>The first launch's show flag: acts only for a novice.</summary>
    public void ActionEndlessBtn(bool novice, bool show)
    {
        if (novice) SetShown(show);
    }

    /// <summary>After the series-days task: newly unlocked suits are shown.</summary>
    public void UnlockedSerialDaysTask() => ShowNewUnlocks();

    private void OnStatus(GameStatusType type)
    {
        if (type is GameStatusType.gotoMainUI or GameStatusType.firstGotoMainUI)
        {
            PlatformFactory.Instance.TAEventPropertie("openPanel", new Dictionary<string, string> { ["pos"] = "MainUI" });
            SetShown(true);
            ShowNewUnlocks();
            Scene.Tweens.DelayedCall(0.1f, UpdateSkinHeadImage).SetOwner(this);
        }
        else if (type == GameStatusType.startGame)
        {
            SetShown(false);
            if (isSettingOut) MoveSetting(false);
        }
    }

    private static void ShowNewUnlocks()
    {
        if (GameCtrl.instance is { NewUnlockList.Count: > 0 }) GameEvent.evtGameCtrl.Invoke(GameStatusType.gotoSkinUnlock);
    }

    private void SetShown(bool show)
    {
        alpha = show ? 1 : 0;
        interactable = blocksRaycasts = show;
        if (show) canvas.Show(ease: true);
    }

    public bool IsShown => Group.Alpha > 0 && Group.Interactable;
}
