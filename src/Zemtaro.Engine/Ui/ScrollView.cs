using System.Numerics;

namespace Zemtaro.Engine.Ui;

/// <summary>
/// A viewport that scrolls its <see cref="Content"/> (a child hung from the viewport's top left): dragging moves
/// it (and cancels the press of the widget the drag began on), a release flings it on with inertia, the mouse
/// wheel scrolls it, and it never leaves the viewport's bounds. A <see cref="Snap"/> hook may choose where it
/// comes to rest (pages, rows); the view then eases there. Put a <see cref="Mask"/> on the viewport to clip.
/// </summary>
public sealed class ScrollView : Behaviour, IDragHandler
{
    public override Phase Phase => Phase.Interface;

    /// <summary>Velocity kept after one second of free flight.</summary>
    public const float Deceleration = 0.135f;

    /// <summary>Canvas units one wheel notch scrolls.</summary>
    public const float WheelStep = 60f;

    private const float RestSpeed = 5f, SnapSeconds = 0.25f;

    private Vector2 _dragStart, _contentStart, _lastPosition;
    private bool _dragging;

    /// <summary>True from the start of a drag to its release.</summary>
    public bool IsDragging => _dragging;
    private TweenHandle _snap;

    public RectTransform? Content;

    public bool Horizontal;

    public bool Vertical = true;

    /// <summary>Canvas units per second.</summary>
    public Vector2 Velocity { get; private set; }

    /// <summary>
    /// Given where the content would come to rest (its position), answers where it should rest instead;
    /// called when a fling slows down or a drag ends without one.
    /// </summary>
    public Func<ScrollView, Vector2, Vector2>? Snap;

    public RectTransform Rect => GameObject.Rect!;

    /// <summary>How far the content can move: from 0 down to minus this, per axis.</summary>
    public Vector2 Range => Content == null ? Vector2.Zero : Vector2.Max(Vector2.Zero, Content.RectSize - Rect.RectSize);

    /// <summary>Moves the content to a position (clamped to the range), stopping any fling.</summary>
    public void ScrollTo(Vector2 position)
    {
        Velocity = Vector2.Zero;
        _snap.Kill();
        Place(position);
    }

    void IDragHandler.BeginDrag(Vector2 pixel)
    {
        if (Content == null) return;
        _snap.Kill();
        _dragging = true;
        _dragStart = pixel;
        _contentStart = _lastPosition = Content.Position;
        Velocity = Vector2.Zero;
    }

    void IDragHandler.Drag(Vector2 pixel)
    {
        if (!_dragging || Content == null) return;
        var unitsPerPixel = 1f / MathF.Max(1e-4f, new Vector2(Rect.ToPixels.M11, Rect.ToPixels.M12).Length());
        var moved = Axes((pixel - _dragStart) * unitsPerPixel);
        Place(_contentStart + moved);
        var now = Content.Position;
        // Smoothed, so one uneven step does not decide the fling.
        Velocity = Vector2.Lerp(Velocity, (now - _lastPosition) / Scene.Clock.Delta, 0.6f);
        _lastPosition = now;
    }

    void IDragHandler.EndDrag(Vector2 pixel)
    {
        _dragging = false;
        if (Velocity.Length() < RestSpeed) Rest();
    }

    internal void Wheel(float notches)
    {
        if (Content == null) return;
        _snap.Kill();
        Velocity = Vector2.Zero;
        var step = notches * WheelStep;
        Place(Content.Position + (Vertical ? new Vector2(0, step) : new Vector2(step, 0)));
    }

    protected override void Update()
    {
        if (_dragging || Content == null || Velocity == Vector2.Zero) return;
        var dt = Scene.Clock.Delta;
        var before = Content.Position;
        Place(before + Velocity * dt);
        var moved = Content.Position - before;
        // Hitting an edge stops that axis.
        Velocity = new Vector2(moved.X == 0 ? 0 : Velocity.X, moved.Y == 0 ? 0 : Velocity.Y) * MathF.Pow(Deceleration, dt);
        if (Velocity.Length() < RestSpeed) Rest();
    }

    private void Rest()
    {
        Velocity = Vector2.Zero;
        if (Snap == null || Content == null) return;
        var target = Clamp(Snap(this, Content.Position));
        if (target != Content.Position) _snap = Content.DoMove(target, SnapSeconds).SetOwner(this);
    }

    private void Place(Vector2 position)
    {
        if (Content == null) return;
        Content.AnchorMin = Content.AnchorMax = Content.Pivot = Vector2.Zero;
        Content.Position = Clamp(position);
    }

    private Vector2 Clamp(Vector2 p)
    {
        var range = Range;
        return new Vector2(Horizontal ? Math.Clamp(p.X, -range.X, 0) : 0, Vertical ? Math.Clamp(p.Y, -range.Y, 0) : 0);
    }

    private Vector2 Axes(Vector2 v) => new(Horizontal ? v.X : 0, Vertical ? v.Y : 0);

    internal override void OnAttached() => UiSystem.RectOf(GameObject).Drag = this;
}
