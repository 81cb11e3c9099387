using Zemtaro.Game.Entities;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Menus;

/// <summary>
/// The start-up loading bar: covers the scene while the game starts, fills over 3.1 s, starts the
/// round's one-time set-up at 3.0 s and then fades away over the menu.
/// </summary>
public sealed class FirstInGameUICtrl : GroupedScreen
{
    public const float allTime = 3.1f;
    public const float initTime = 3.0f;
    public const float FadeSeconds = 2f;

    public float time;

    /// <summary>The bar's fill, 0 to 1.</summary>
    public float slider;

    private Image _fill = null!;

    /// <summary>The title and the bar: they leave in the fade's first half, so only the plain cover thins over what opens under it.</summary>
    public CanvasGroup marks = null!;

    public static FirstInGameUICtrl? Instance { get; internal set; }

    protected override void Awake()
    {
        Instance = this;
        Build();
    }

    /// <summary>The cover over everything, the title and the bar, on the top layer.</summary>
    private void Build()
    {
        var canvas = Widgets.CanvasOn(GameObject, UiLayer.Startup);
        canvas.TakesKeys = false;
        Group = GameObject.AddComponent<CanvasGroup>();
        Widgets.Image(canvas, "Cover", colour: new Rgba(24, 30, 44)).Rect.Fill();
        var content = Widgets.Node(canvas.Rect, "Marks").Fill();
        marks = content.GameObject.AddComponent<CanvasGroup>();
        var title = Widgets.Label(content, "Title", GameInfo.Title, 64);
        title.Rect.Place(Anchors.At(0.5f, 0.35f), Vector2.Zero, new Vector2(380, 90));
        title.ShrinkToFit = true;
        var bar = Widgets.Sliced(content, "Bar", UiSprites.BarBack);
        bar.Rect.Place(new Anchors(new Vector2(0.15f, 0.78f), new Vector2(0.85f, 0.78f)), Vector2.Zero, new Vector2(0, 22));
        _fill = Widgets.Image(bar, "Fill", UiSprites.BarYellow);
        // The fill is a sliced bar whose right edge follows the progress, so its rounded ends keep their shape.
        _fill.Type = ImageType.Sliced;
        _fill.Rect.Fill();
        _fill.Rect.AnchorMax = new Vector2(0, 1);
        // The filling bar shimmers through warm tints of its gold.
        _fill.GameObject.AddComponent<RandomColorUI>().colorList = FillTints;
    }

    /// <summary>Tints over the bar's gold fill: gold itself, orange, lime and coral.</summary>
    public static readonly Rgba[] FillTints = [Rgba.White, new(255, 170, 110), new(170, 255, 140), new(255, 130, 150)];

    protected override void Start()
    {
        show();
        StartTask(updateProgress());
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public void show()
    {
        alpha = marks.Alpha = 1;
        interactable = blocksRaycasts = true;
    }

    /// <summary>Fades out over 2 s and stops catching touches at once; the menu may open its offline offer meanwhile.</summary>
    public void hide()
    {
        StartTask(Fade());
        interactable = blocksRaycasts = false;
        MainMenuUICtrl.Instance?.Offers.ShowOffline();
    }

    public IEnumerator updateProgress()
    {
        time = 0;
        yield return null;
        while (!Fill(initTime)) yield return null;
        GameEvent.gameinitEvt.Invoke();
        yield return null;
        while (!Fill(allTime)) yield return null;
        yield return null;
        hide();
    }

    /// <summary>One frame of the bar, never past <paramref name="limit"/>; true once it is reached.</summary>
    private bool Fill(float limit)
    {
        time = MathF.Min(time + Scene.Clock.Delta, limit);
        slider = time / allTime;
        _fill.Rect.AnchorMax = new Vector2(slider, 1);
        return time == limit;
    }

    private IEnumerator Fade()
    {
        var from = alpha;
        for (var t = 0f; t < FadeSeconds; t += Scene.Clock.Delta)
        {
            alpha = from * (1 - t / FadeSeconds);
            // A faint title over an opened panel would read as part of it.
            marks.Alpha = MathF.Max(0, 1 - 2 * t / FadeSeconds);
            yield return null;
        }
        alpha = marks.Alpha = 0;
    }
}
