using System.Numerics;

namespace Zemtaro.Engine.Ui;

/// <summary>
/// Where a widget sits in its parent's rect, in canvas units (a screen canvas is 720 units tall; x right, y down).
/// <list type="bullet">
/// <item><see cref="AnchorMin"/>/<see cref="AnchorMax"/>: points of the parent's rect (0,0 top left, 1,1 bottom
/// right). Equal anchors pin the widget to a point; apart they stretch it between them.</item>
/// <item><see cref="Size"/>: the widget's size; along a stretched axis it is added to the span between the
/// anchors (0 fills it exactly, −20 leaves 10 on each side).</item>
/// <item><see cref="Position"/>: the offset of the widget's <see cref="Pivot"/> from the anchor point.</item>
/// <item><see cref="Scale"/> and <see cref="Rotation"/> (degrees, counter-clockwise) act about the pivot and
/// carry down to the children; they change the look and the tap zone, not the layout of siblings.</item>
/// </list>
/// The layout pass (every step, and after every resize) works out <see cref="RectSize"/> and the pixel matrix.
/// </summary>
public sealed class RectTransform : Component
{
    public Vector2 AnchorMin = new(0.5f), AnchorMax = new(0.5f);
    public Vector2 Pivot = new(0.5f);
    public Vector2 Position;
    public Vector2 Size = new(100, 100);
    public Vector2 Scale = Vector2.One;
    public float Rotation;

    // Pieces of the same object, registered when they attach.
    internal Graphic? Graphic;
    internal CanvasGroup? Group;
    internal Selectable? Selectable;
    internal Mask? Mask;
    internal ILayoutGroup? Layout;
    internal IDragHandler? Drag;
    internal Canvas? OwnCanvas;

    /// <summary>Multiplies <see cref="Scale"/> for a passing effect (a pressed button) without touching it.</summary>
    internal float EffectScale = 1f;

    /// <summary>
    /// When set, the layout scales the widget down (never up) so that it, with this margin in canvas units
    /// on every side, fits inside its parent: a panel drawn for a portrait screen in a narrower window.
    /// </summary>
    public Vector2? FitMargin;

    /// <summary>The factor <see cref="FitMargin"/> gave in the last layout (1 when it fits or is unset).</summary>
    public float FitScale { get; internal set; } = 1f;

    /// <summary>The size the last layout gave the widget, in canvas units.</summary>
    public Vector2 RectSize { get; internal set; }

    /// <summary>From the widget's own units (origin at its pivot) to window pixels, as of the last layout.</summary>
    public Matrix3x2 ToPixels { get; internal set; } = Matrix3x2.Identity;

    /// <summary>Opacity after every canvas group above (and on) the widget.</summary>
    public float Alpha { get; internal set; } = 1f;

    /// <summary>False when a canvas group above says the widget takes no input.</summary>
    public bool Interactable { get; internal set; } = true;

    /// <summary>False when a canvas group above lets touches pass through the widget.</summary>
    public bool BlocksRaycasts { get; internal set; } = true;

    /// <summary>Laid out in the last pass: active, under a shown canvas.</summary>
    public bool Shown => ShownPass != 0 && ShownPass == Scene.Ui.Pass;

    internal int ShownPass;

    /// <summary>The pixel rectangle the widget is clipped to (by masks above it); empty when unclipped.</summary>
    internal PixelRect Clip;

    internal Canvas? Canvas;

    /// <summary>The widget's own rect in its units: the pivot is the origin.</summary>
    public Vector2 RectMin => -Pivot * RectSize;

    public void SetAnchors(Anchors a)
    {
        AnchorMin = a.Min;
        AnchorMax = a.Max;
    }

    /// <summary>Anchors, pivot, position and size at once: the usual way to place a widget.</summary>
    public RectTransform Place(Anchors anchors, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        SetAnchors(anchors);
        Pivot = pivot ?? Lerp(anchors.Min, anchors.Max, 0.5f);
        Position = position;
        Size = size;
        return this;
    }

    /// <summary>Fills the parent, less <paramref name="inset"/> on every side.</summary>
    public RectTransform Fill(float inset = 0)
    {
        SetAnchors(Anchors.Stretch);
        Pivot = new Vector2(0.5f);
        Position = Vector2.Zero;
        Size = new Vector2(-2 * inset);
        return this;
    }

    /// <summary>How far a pill-shaped button's rounded ends reach in, as a share of its height.</summary>
    public const float PillEnd = 0.35f;

    /// <summary>
    /// Stretches over a pill-shaped parent <paramref name="height"/> units tall, <paramref name="inset"/> from its
    /// edges and clear of its rounded ends, where a long text would run into the rim.
    /// </summary>
    public RectTransform FillPill(float height, float inset = 0)
    {
        Fill(inset);
        Size = new Vector2(-2 * PillInset(height, inset), -2 * inset);
        return this;
    }

    /// <summary>How far a text keeps in from either end of a pill <paramref name="height"/> units tall: clear of the rounded end, at least <paramref name="inset"/>.</summary>
    public static float PillInset(float height, float inset = 0) => MathF.Max(inset, PillEnd * height);

    /// <summary>The widget's rect in window pixels, axis-aligned around its corners.</summary>
    public PixelRect PixelBounds
    {
        get
        {
            var min = RectMin;
            var max = min + RectSize;
            var m = ToPixels;
            var a = Vector2.Transform(min, m);
            var b = Vector2.Transform(max, m);
            var c = Vector2.Transform(new Vector2(min.X, max.Y), m);
            var d = Vector2.Transform(new Vector2(max.X, min.Y), m);
            var lo = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
            var hi = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
            return new PixelRect(lo.X, lo.Y, hi.X - lo.X, hi.Y - lo.Y);
        }
    }

    /// <summary>Whether a window pixel falls in the widget's own rect (its tap zone) and inside its masks.</summary>
    public bool Contains(Vector2 pixel)
    {
        if (!Clip.IsEmpty && !Clip.Contains(pixel)) return false;
        if (!Matrix3x2.Invert(ToPixels, out var inverse)) return false;
        var p = Vector2.Transform(pixel, inverse) - RectMin;
        var size = RectSize;
        return p.X >= 0 && p.Y >= 0 && p.X <= size.X && p.Y <= size.Y;
    }

    internal override void OnAttached() => GameObject.Rect = this;

    private static Vector2 Lerp(Vector2 a, Vector2 b, float t) => a + (b - a) * t;
}

/// <summary>An axis-aligned rectangle in window pixels; a zero width means none.</summary>
public readonly record struct PixelRect(float X, float Y, float Width, float Height)
{
    public static readonly PixelRect Nowhere = new(-1e9f, -1e9f, 1e-3f, 1e-3f);

    public bool IsEmpty => !(Width > 0 && Height > 0);

    public Vector2 Centre => new(X + Width / 2, Y + Height / 2);

    public bool Contains(Vector2 p) => p.X >= X && p.Y >= Y && p.X <= X + Width && p.Y <= Y + Height;

    /// <summary>Whether the two share some area; an empty rect overlaps nothing.</summary>
    public bool Overlaps(PixelRect o) =>
        !IsEmpty && !o.IsEmpty && X < o.X + o.Width && o.X < X + Width && Y < o.Y + o.Height && o.Y < Y + Height;

    public PixelRect Intersect(PixelRect o)
    {
        if (IsEmpty) return o;
        if (o.IsEmpty) return this;
        var x = MathF.Max(X, o.X);
        var y = MathF.Max(Y, o.Y);
        var r = MathF.Min(X + Width, o.X + o.Width);
        var b = MathF.Min(Y + Height, o.Y + o.Height);
        // No overlap clips everything away: a speck far off screen, which still reads as a clip.
        return r > x && b > y ? new PixelRect(x, y, r - x, b - y) : Nowhere;
    }
}
