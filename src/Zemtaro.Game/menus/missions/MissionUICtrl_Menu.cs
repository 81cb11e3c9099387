using Zemtaro.Game.Entities;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Services;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Menus;

/// <summary>
/// The menu's mission panel: the current mission's tick, description and progress, in the player's language.
/// A completion ticks and slides what the mission read for 1.5 s, then shows the next mission. From the fifth
/// round since the mission began a skip is offered for a rewarded video; its button stays disabled until the answer.
/// </summary>
public sealed class MissionUICtrl_Menu : Behaviour
{
    public override Phase Phase => Phase.Interface;

    public const float SlideSeconds = 1.5f;
    public const int TitleText = 1114, SkipText = 1115;

    /// <summary>The panel's size: it fits between the menu's two columns of entries on a phone.</summary>
    public const float Width = 204, Height = 110;

    public static MissionUICtrl_Menu? Instance { get; internal set; }

    public Image gougouImage = null!;
    public Label describeText = null!, statuText = null!;
    public Button skipBtn = null!;
    public CanvasGroup skipCg = null!;
    private RectTransform _content = null!;

    private readonly CompositeDisposable _observers = new();
    private MissionEngine? _engine;
    private bool _sliding, _asking;

    protected override void Awake()
    {
        Instance = this;
        var root = GameObject.Rect!;
        // Opaque: the menu's background round shows heads and name tags, which must not show through the text.
        var back = Widgets.Sliced(root, "Back", UiSprites.PanelBlue);
        back.Rect.Fill();
        back.RaycastTarget = false;
        var title = Widgets.Label(root, "Title", em: 16, colour: new Rgba(255, 210, 90));
        title.Rect.Place(Anchors.TopLeft, new Vector2(12, 4), new Vector2(120, 20));
        title.Align = TextAlign.Left;
        title.ShrinkToFit = true;
        title.WithTextId(TitleText);
        _content = Widgets.Node(root, "Content");
        _content.Place(Anchors.TopLeft, new Vector2(0, 24), new Vector2(Width, 50));
        gougouImage = Widgets.Image(_content, "Tick", UiSprites.CheckOff);
        gougouImage.Rect.Place(Anchors.Left, new Vector2(8, 0), new Vector2(28, 28));
        gougouImage.RaycastTarget = false;
        describeText = Widgets.Label(_content, "Describe", em: 18, colour: Rgba.White);
        describeText.Rect.Place(Anchors.TopLeft, new Vector2(42, 0), new Vector2(Width - 50, 50));
        describeText.Wrap = true;
        describeText.ShrinkToFit = true;
        describeText.Align = TextAlign.Left;
        statuText = Widgets.Label(root, "Statu", em: 17, colour: Palette.Status);
        statuText.Rect.Place(Anchors.BottomLeft, new Vector2(12, -8), new Vector2(66, 24));
        statuText.ShrinkToFit = true;
        statuText.Align = TextAlign.Left;
        skipBtn = Controls.Glossy(root, "Skip", UiSprites.ButtonPurple, OnSkip, Anchors.BottomRight, new Vector2(-6, -4), new Vector2(116, 32));
        skipCg = skipBtn.GameObject.AddComponent<CanvasGroup>();
        var icon = Widgets.Image(skipBtn, "Icon", UiSprites.Video);
        icon.Rect.Place(Anchors.Left, new Vector2(4, 0), new Vector2(24, 24));
        icon.RaycastTarget = false;
        var label = Widgets.Label(skipBtn, "Label", em: 16, colour: Rgba.White);
        label.Rect.Place(Anchors.Stretch, new Vector2(14, 0), new Vector2(-32, -4));
        label.ShrinkToFit = true;
        label.MinEm = 9;
        label.WithTextId(SkipText);
    }

    protected override void Start()
    {
        _engine = MissionEngine.Instance;
        if (_engine != null) _engine.Completed += OnCompleted;
        var profile = GlobalPersistanceData.Instance;
        _observers.Add(profile.GameCount_SkipMission.Subscribe(this, static (n, panel) => panel.ShowSkip(n >= MyinfoData.GameCount_SkipMission)));
        _observers.Add(profile.CurrentMission.Subscribe(this, static (_, panel) => panel.Render()));
        GameEvent.evtGameCtrl.AddListener(OnStatus);
        TextViewCtrl.Relabelled += Render;
    }

    protected override void OnDestroy()
    {
        if (_engine != null) _engine.Completed -= OnCompleted;
        _observers.Dispose();
        GameEvent.evtGameCtrl.RemoveListener(OnStatus);
        TextViewCtrl.Relabelled -= Render;
        if (Instance == this) Instance = null;
    }

    /// <summary>Counts the rounds started since the mission began, for the skip.</summary>
    private void OnStatus(GameStatusType status)
    {
        if (status is GameStatusType.startGame or GameStatusType.reStartGame) GlobalPersistanceData.AddGameCount_SkipMission(1);
        else if (status is GameStatusType.gotoMainUI or GameStatusType.firstGotoMainUI) Render();
    }

    /// <summary>The current mission as it stands; left alone while a completion slides.</summary>
    public void Render()
    {
        if (_sliding) return;
        var order = GlobalPersistanceData.Instance.CurrentMissionOrder();
        var render = MissionText.Current(order ?? "", GlobalPersistanceData.Instance.CurrentLanguage.Value);
        if (render.Kind == 0) return;
        Show(render);
    }

    private void Show(MissionRender render)
    {
        var language = GlobalPersistanceData.Instance.CurrentLanguage.Value;
        describeText.Text = render.Description;
        describeText.Language = LanguageTags.Of(language);
        describeText.Font = FontMgr.Current().Name;
        statuText.Text = render.Progress;
        gougouImage.Sprite = render.Done ? UiSprites.CheckOn : UiSprites.CheckOff;
    }

    /// <summary>In the menu a completion ticks, then slides what the mission read away for 1.5 s before the next shows.</summary>
    private void OnCompleted(MissionRender render)
    {
        if (GlobalPersistanceData.Instance.CurrentGameStatu.Value != GameOrMenu.Menu) return;
        Scene.Tweens.KillOwner(this);
        _sliding = true;
        Show(render);
        _content.Position = Vector2.Zero;
        _content.DoMove(new Vector2(0, -24), SlideSeconds).SetEase(Ease.InQuad).SetOwner(this);
        Scene.Tweens.DelayedCall(SlideSeconds, EndSlide).SetOwner(this);
    }

    private void EndSlide()
    {
        _sliding = false;
        _content.Position = Vector2.Zero;
        Render();
    }

    public bool IsSliding => _sliding;

    private void ShowSkip(bool shown)
    {
        skipCg.Alpha = shown ? 1 : 0;
        skipCg.Interactable = skipCg.BlocksRaycasts = shown;
    }

    /// <summary>Asks for the "mission" video; the button stays disabled until the answer, so a second tap cannot ask twice.</summary>
    public void OnSkip()
    {
        if (_asking || AdMgr.Instance == null) return;
        _asking = true;
        skipBtn.Interactable = false;
        AdMgr.Instance.ShowReward(OnSkipAnswer, "mission");
    }

    private void OnSkipAnswer(bool watched)
    {
        _asking = false;
        skipBtn.Interactable = true;
        if (watched) GlobalPersistanceData.SkipMission();
        else Log.Info("MissionUICtrl_Menu: the skip video was not watched; the mission stays");
    }
}
