using Zemtaro.Game.Entities;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Services;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Menus;

/// <summary>
/// The tutorial round's overlay: at each step of the local tutorial head one pulsing button steers the tutorial
/// heads in a fixed heading; a bot's death brings the continue button; skip or continue end the tutorial and
/// open the menu. Nothing in the game makes tutorial heads, so it stays hidden unless a test drives it.
/// </summary>
public sealed class NoviceUICtrl : GroupedScreen
{
    public const float FadeSeconds = 0.5f, ContinueDelay = 0.5f, PulseScale = 0.75f, PulseSeconds = 0.75f;
    public const int SkipText = 1324, ContinueText = 1013, DoneText = 1325;

    /// <summary>Each step that shows a button: its widget name, caption, heading and the arrow's turn.</summary>
    private static readonly (NoviceType Step, string Name, int Text, Vector3 Heading, float Turn)[] Steps =
    [
        (NoviceType.right, "Right", 1320, new Vector3(1, 0, 0), -90),
        (NoviceType.down, "Down", 1321, new Vector3(0, -1, 0), 180),
        (NoviceType.gohome, "GoHome", 1322, new Vector3(-1, 0, 0), 90),
        (NoviceType.kill, "Kill", 1323, Vector3.Normalize(new Vector3(-1, 1, 0)), 45),
    ];

    public CanvasGroup canvasGroup => Group;
    public Group<GameEntity> noviceGroup = null!, noviceNoHealthGroup = null!;
    public Button rightBtn = null!, downBtn = null!, gohomeBtn = null!, killBtn = null!, skipBtn = null!, continuebtn = null!;
    public Image rightImg = null!, downImg = null!, gohomeImg = null!, killImg = null!;

    private readonly Button[] _buttons = new Button[Steps.Length];
    private readonly Image[] _images = new Image[Steps.Length];
    private TweenHandle _pulse;
    private readonly Subscriptions _watches = new();

    protected override void Awake()
    {
        Build();
        var game = Contexts.sharedInstance.game;
        noviceGroup = game.GetGroup(GameMatcher.AllOf(GameMatcher.Novice, GameMatcher.NoviceType));
        noviceNoHealthGroup = game.GetGroup(GameMatcher.AllOf(GameMatcher.Novice, GameMatcher.NoHealth));
        _watches.Updated(noviceGroup, NoviceUpdate);
        _watches.Updated(noviceNoHealthGroup, NoviceNoHealthUpdate);
        Group.SetShown(false);
    }

    private void Build()
    {
        var canvas = Widgets.CanvasOn(GameObject, UiLayer.Round).Rect;
        Group = GameObject.AddComponent<CanvasGroup>();
        for (var i = 0; i < Steps.Length; i++)
        {
            var step = i;
            var (_, name, text, _, turn) = Steps[i];
            var button = Controls.Glossy(canvas, name, UiSprites.RoundYellow, () => OnStepButton(step), Anchors.At(0.5f, 0.72f), Vector2.Zero, new Vector2(120, 120));
            ((Image)button.Target!).Type = ImageType.Simple;
            var arrow = Widgets.Image(button, "Arrow", UiSprites.Arrow);
            arrow.Rect.Place(Anchors.Centre, Vector2.Zero, new Vector2(80, 80));
            arrow.Rect.Rotation = turn;
            arrow.RaycastTarget = false;
            Caption(button, text, new Vector2(0, 76), new Vector2(300, 44));
            (_buttons[i], _images[i]) = (button, arrow);
        }
        (rightBtn, downBtn, gohomeBtn, killBtn) = (_buttons[0], _buttons[1], _buttons[2], _buttons[3]);
        (rightImg, downImg, gohomeImg, killImg) = (_images[0], _images[1], _images[2], _images[3]);
        skipBtn = Controls.Glossy(canvas, "Skip", UiSprites.ButtonGrey, () => OnSkip(skipBtn), Anchors.TopRight, new Vector2(-16, 16), new Vector2(190, 54));
        Caption(skipBtn, SkipText, Vector2.Zero, new Vector2(178, 44));
        continuebtn = Controls.Glossy(canvas, "Continue", UiSprites.ButtonGreen, () => OnSkip(continuebtn), Anchors.At(0.5f, 0.72f), Vector2.Zero, new Vector2(240, 68));
        Caption(continuebtn, ContinueText, Vector2.Zero, new Vector2(228, 56));
        Caption(continuebtn, DoneText, new Vector2(0, -70), new Vector2(320, 56)).GameObject.GetComponent<Label>()!.Em = 40;
    }

    /// <summary>A shadowed white caption by text id, centred on its button and moved by <paramref name="offset"/>.</summary>
    private static TextViewCtrl Caption(Button button, int textId, Vector2 offset, Vector2 size)
    {
        var label = Widgets.Label(button, "Label" + Num.Text(textId), em: 26, colour: Rgba.White);
        label.Rect.Place(Anchors.Centre, offset, size);
        label.ShrinkToFit = true;
        label.Shadow = Palette.BackdropShadow;
        return label.WithTextId(textId);
    }

    /// <summary>The step buttons and the continue button wait for their moment; skip stays.</summary>
    protected override void Start()
    {
        foreach (var button in _buttons) button.GameObject.SetActive(false);
        continuebtn.GameObject.SetActive(false);
    }

    protected override void OnDestroy() => _watches.DropAll();

    /// <summary>Fades in; takes presses at once.</summary>
    public void show()
    {
        Scene.Tweens.KillTarget(Group);
        Group.Interactable = Group.BlocksRaycasts = true;
        Group.DoFade(1, FadeSeconds).SetOwner(this);
    }

    /// <summary>Fades out; lets presses through at once.</summary>
    public void hide()
    {
        Scene.Tweens.KillTarget(Group);
        Group.Interactable = Group.BlocksRaycasts = false;
        Group.DoFade(0, FadeSeconds).SetOwner(this);
    }

    /// <summary>A new step of the local tutorial head shows its button, pulsing.</summary>
    public void NoviceUpdate(Group<GameEntity> group, GameEntity entity, int index, IComponent previous, IComponent component)
    {
        if (component is not NoviceTypeComponent type || !HeadRules.IsLocal(entity)) return;
        var step = Array.FindIndex(Steps, s => s.Step == type.value);
        if (step < 0) return;
        show();
        _buttons[step].GameObject.SetActive(true);
        _pulse.Kill();
        _images[step].Rect.Scale = Vector2.One;
        _pulse = _images[step].Rect.DoScale(PulseScale, PulseSeconds).SetLoops(-1, LoopType.Restart).SetOwner(this);
    }

    /// <summary>
    /// A step button sets its heading on the player's tutorial heads. Only the button's own pulse stops: every
    /// other tween of the game (the round's, the menu's) runs on.
    /// </summary>
    private void OnStepButton(int step)
    {
        _buttons[step].GameObject.SetActive(false);
        _pulse.Kill();
        _images[step].Rect.Scale = Vector2.One;
        var heading = Steps[step].Heading;
        foreach (var e in noviceGroup.GetEntities())
        {
            if (e.isAI) continue;
            e.ReplaceDirection(heading);
            e.ReplaceNextDirection(heading);
            e.ReplaceMove(true);
        }
    }

    /// <summary>A tutorial bot knocked out: the continue button comes after a short pause, the player's heads stop.</summary>
    public void NoviceNoHealthUpdate(Group<GameEntity> group, GameEntity entity, int index, IComponent previous, IComponent component)
    {
        if (component is NoHealthComponent { noHealth: true } && entity.isAI) StartTask(waitTime());
    }

    public IEnumerator waitTime()
    {
        yield return Wait.Seconds(ContinueDelay);
        continuebtn.GameObject.SetActive(true);
        foreach (var e in noviceGroup.GetEntities())
            if (!e.isAI) e.ReplaceMove(false);
    }

    /// <summary>Skip and continue alike: the tutorial heads die, the overlay goes and the menu opens.</summary>
    private void OnSkip(Button pressed)
    {
        pressed.GameObject.SetActive(false);
        foreach (var e in noviceGroup.GetEntities()) e.ReplaceNoHealth(true);
        hide();
        GlobalPersistanceData.setFirstPlayer(false);
        GameEvent.evtGameCtrl.Invoke(GameStatusType.firstGotoMainUI);
    }
}
