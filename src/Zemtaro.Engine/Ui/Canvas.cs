namespace Zemtaro.Engine.Ui;

public enum CanvasKind : byte
{
    /// <summary>Laid out on the window: 720 units tall, as wide as the window's shape gives.</summary>
    Screen,
    /// <summary>Its direct children stand at world points (their <see cref="RectTransform.Position"/>, y up), scaled like the screen canvas.</summary>
    World,
}

/// <summary>
/// The root of a screen (a panel) on the panel stack. Canvases draw and take touches by <see cref="Layer"/>, and
/// within a layer the one shown last is on top. Escape presses the top screen's <see cref="BackButton"/> and
/// Enter its <see cref="MainButton"/>.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>How long a panel eases in when shown with an ease.</summary>
    public const float EaseInSeconds = 0.15f;

    public CanvasKind Kind;

    public UiLayer Layer = UiLayer.Screens;

    /// <summary>Stack order within the layer; <see cref="Show"/> puts the canvas on top.</summary>
    public int Order;

    public Button? BackButton;

    public Button? MainButton;

    /// <summary>Whether Escape and Enter may reach this canvas (a HUD that must not swallow them turns it off).</summary>
    public bool TakesKeys = true;

    public RectTransform Rect => GameObject.Rect!;

    /// <summary>
    /// Shows the canvas at once, on top of its layer. With <paramref name="ease"/> its group fades in over
    /// <see cref="EaseInSeconds"/>; it takes touches from the first step all the same.
    /// </summary>
    public void Show(bool ease = false)
    {
        Order = Scene.Ui.NextOrder();
        GameObject.SetActive(true);
        var group = Rect.Group ?? GameObject.AddComponent<CanvasGroup>();
        Scene.Tweens.KillTarget(group);
        group.SetShown(true);
        if (!ease) return;
        group.Alpha = 0;
        group.DoFade(1, EaseInSeconds).SetUnscaled();
    }

    /// <summary>Hides the canvas at once.</summary>
    public void Hide()
    {
        if (Rect.Group is { } group) Scene.Tweens.KillTarget(group);
        GameObject.SetActive(false);
    }

    public bool IsShown => GameObject.ActiveInHierarchy && !GameObject.Destroyed;

    internal override void OnAttached()
    {
        var rect = UiSystem.RectOf(GameObject);
        rect.OwnCanvas = this;
        Scene.Ui.Add(this);
    }
}
