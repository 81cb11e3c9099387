using Zemtaro.Game.Menus;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Services;

/// <summary>
/// A prompt of the platform services: its own canvas (this object) with a canvas group, a dim that
/// swallows presses behind it and a centred panel. Hidden from the start; shown and hidden through
/// the group, so its timed tasks run on while it is up.
/// </summary>
public abstract class ServiceScreen : GroupedScreen
{
    protected Canvas Canvas { get; private set; } = null!;

    protected RectTransform Panel { get; private set; } = null!;

    protected override void Awake()
    {
        Canvas = Widgets.CanvasOn(GameObject, Layer);
        Group = GameObject.AddComponent<CanvasGroup>();
        Group.SetShown(false);
        Widgets.Dim(Canvas, Palette.Dim);
        var panel = Widgets.Sliced(Canvas, "Panel", UiSprites.Panel);
        panel.Rect.Place(Anchors.Centre, Vector2.Zero, PanelSize);
        Panel = panel.Rect;
        Panel.FitMargin = PanelMargin;
        Build();
    }

    /// <summary>Room kept beside the panel (a close button overhangs it) when a narrow window shrinks it to fit.</summary>
    public static readonly Vector2 PanelMargin = new(14, 0);

    protected virtual UiLayer Layer => UiLayer.Prompts;

    protected virtual Vector2 PanelSize => new(360, 300);

    /// <summary>The room kept on either side of the lines and boxes that run across the panel.</summary>
    protected const float ContentMargin = 20;

    /// <summary>The width of a line or box that runs across the panel.</summary>
    protected float ContentWidth => PanelSize.X - 2 * ContentMargin;

    /// <summary>The room kept on either side of a prompt's message, clear of the panel's rim.</summary>
    protected const float MessageMargin = 25;

    /// <summary>The width of a prompt's message.</summary>
    protected float MessageWidth => PanelSize.X - 2 * MessageMargin;

    /// <summary>Makes the panel's widgets.</summary>
    protected abstract void Build();

    /// <summary>Opacity 1, interactive, blocking hits, on top of its layer.</summary>
    protected void Open() => Canvas.Show();

    /// <summary>Opacity 0, not interactive, letting hits through.</summary>
    protected void Close() => Group.SetShown(false);

    public bool IsOpen => Group.Alpha > 0;

    /// <summary>The ribbon over the panel's top edge with its title by text id.</summary>
    protected Label Header(int textId)
    {
        var title = Controls.Header(Panel, new Vector2(0, -18), new Vector2(PanelSize.X - 60, 60), 30, textId);
        // A long title takes two lines before it shrinks small.
        title.Wrap = true;
        return title;
    }

    /// <summary>A line of text by text id, placed in the panel.</summary>
    protected TextViewCtrl Text(string name, int textId, Vector2 position, Vector2 size, float em = 26)
    {
        var label = Widgets.Label(Panel, name, em: em, colour: Palette.Ink);
        label.Rect.Place(Anchors.Top, position, size);
        label.Wrap = true;
        label.ShrinkToFit = true;
        return label.WithTextId(textId);
    }

    /// <summary>A button with a label by text id.</summary>
    protected Button Button(string name, string sprite, int textId, Action onClick, Vector2 position, Vector2 size)
    {
        var button = Controls.Glossy(Panel, name, sprite, onClick, Anchors.Bottom, position, size);
        Controls.Caption(button, 26, Palette.ButtonShadow, textId).Rect.FillPill(size.Y, 6);
        return button;
    }
}
