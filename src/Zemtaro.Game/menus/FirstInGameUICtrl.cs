using System.Collections;
using System.Numerics;
using Zemtaro.Engine;

namespace Zemtaro.Game;

/// <summary>
/// The start-up loading bar: covers the scene while the game starts, fills over 3.1 s, starts the
/// round's one-time set-up at 3.0 s and then fades away over the menu.
/// </summary>
public sealed class FirstInGameUICtrl : Behaviour
{
    public const float allTime = 3.1f;
    public const float initTime = 3.0f;
    public const float FadeSeconds = 2f;

    public float time;

    /// <summary>The bar's fill, 0 to 1.</summary>
    public float slider;

    /// <summary>The screen's canvas group: opacity, and whether it takes and blocks touches.</summary>
    public float alpha;
    public bool interactable, blocksRaycasts;

    public static FirstInGameUICtrl? Instance { get; private set; }

    protected override void Awake() => Instance = this;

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
        alpha = 1;
        interactable = blocksRaycasts = true;
    }

    /// <summary>Fades out over 2 s and stops catching touches at once; the menu may open its offline offer meanwhile.</summary>
    public void hide()
    {
        StartTask(Fade());
        interactable = blocksRaycasts = false;
        MainMenuUICtrl.Instance?.ShowOffline();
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
        return time == limit;
    }

    private IEnumerator Fade()
    {
        var from = alpha;
        for (var t = 0f; t < FadeSeconds; t += Scene.Clock.Delta)
        {
            alpha = from * (1 - t / FadeSeconds);
            yield return null;
        }
        alpha = 0;
    }

    protected override void Update()
    {
        if (alpha <= 0) return;
        var screen = Scene.Screen;
        var ui = screen.UiScale;
        Vector2 size = new(screen.Width, screen.Height);
        var draw = Scene.Draw;
        draw.Quad(size * 0.5f, size, -100, new Rgba(24, 30, 44).Fade(alpha), space: DrawSpace.Screen);
        Vector2 bar = new(screen.Width * 0.7f, 14 * ui), centre = new(screen.Width * 0.5f, screen.Height * 0.78f);
        draw.Quad(centre, bar, -101, new Rgba(60, 70, 92).Fade(alpha), space: DrawSpace.Screen);
        var fill = bar with { X = bar.X * slider };
        draw.Quad(centre with { X = centre.X - (bar.X - fill.X) * 0.5f }, fill, -102, new Rgba(250, 196, 64).Fade(alpha), space: DrawSpace.Screen);
        draw.Text(GameInfo.Title, new Vector2(centre.X, screen.Height * 0.35f), 64 * ui, -102, Rgba.White.Fade(alpha), TextAlign.Centre);
    }
}
