using System.Numerics;

namespace Zemtaro.Engine.Ui;

public sealed partial class UiSystem
{
    /// <summary>How far (in canvas units) a press moves before it becomes a drag of the scroll view under it.</summary>
    public const float DragThreshold = 10f;

    private Selectable? _pressed, _hovered;
    private IDragHandler? _dragTarget;
    private Vector2 _pressAt;
    private bool _dragging, _releaseSeen;

    /// <summary>
    /// The pointer belongs to the interface: from the step of a press that hit a widget (or a blocking dim)
    /// through the step of its release. The game's steering ignores the pointer while this is true.
    /// </summary>
    public bool PointerTaken { get; private set; }

    /// <summary>The raycast target that took the current (or last) press; null when the press went to the game.</summary>
    public RectTransform? TakenBy { get; private set; }

    /// <summary>The widget that has the keyboard (an input field being typed into), or null.</summary>
    public Selectable? Focused { get; private set; }

    /// <summary>Gives the keyboard to a widget (null: to nobody).</summary>
    public void Focus(Selectable? widget)
    {
        if (Focused == widget) return;
        var old = Focused;
        Focused = widget;
        old?.OnFocusChanged(false);
        widget?.OnFocusChanged(true);
    }

    /// <summary>Hands this step's pointer and keys to the widgets; the scene runs it before the updates.</summary>
    internal void Route()
    {
        var input = _scene.Input;
        var p = input.Pointer;
        if (_releaseSeen)
        {
            _releaseSeen = false;
            PointerTaken = false;
            _dragTarget = null;
        }
        if (input.PointerPressed) Press(p);
        if (PointerTaken && !_releaseSeen)
        {
            if (input.PointerDown || input.PointerReleased) Move(p);
            if (input.PointerReleased) Release(p);
        }
        Hover(input.PointerDown ? null : SelectableAt(p));
        if (input.Wheel != 0 && HitTest(p) is { } over && Above(over, static r => r.Drag) is ScrollView view) view.Wheel(input.Wheel);
        if (Focused is { } focused)
        {
            if (focused.Usable) focused.OnKeys(input);
            else Focus(null);
            return;
        }
        Keys(input);
    }

    private void Press(Vector2 p)
    {
        var hit = HitTest(p);
        PointerTaken = hit != null;
        // The steering's pointer controls leave a claimed press alone.
        if (hit != null) _scene.Input.ClaimPointer();
        TakenBy = hit;
        _dragging = false;
        _pressAt = p;
        _pressed = hit == null ? null : SelectableAbove(hit);
        if (_pressed is { Usable: false }) _pressed = null;
        _dragTarget = hit == null ? null : DragHandlerAbove(hit);
        if (Focused != null && Focused != _pressed) Focus(null);
        if (_pressed == null) return;
        _pressed.Pressed = true;
        _pressed.OnPress(p);
    }

    private void Move(Vector2 p)
    {
        if (!_dragging && _dragTarget != null && _dragTarget != _pressed
            && Vector2.Distance(p, _pressAt) > DragThreshold * _scene.Screen.UiScale)
        {
            // The press becomes a drag of the scroll view: the widget under it will not click.
            _dragging = true;
            if (_pressed != null) _pressed.Pressed = false;
            _pressed = null;
            _dragTarget.BeginDrag(_pressAt);
        }
        if (_dragging) _dragTarget!.Drag(p);
        else if (_pressed != null) _pressed.OnDrag(p);
    }

    private void Release(Vector2 p)
    {
        _releaseSeen = true;
        if (_dragging)
        {
            _dragTarget!.EndDrag(p);
            _dragging = false;
            return;
        }
        var pressed = _pressed;
        _pressed = null;
        if (pressed == null) return;
        pressed.Pressed = false;
        if (pressed.Usable && pressed.Rect.Contains(p)) pressed.OnClick();
    }

    private void Hover(Selectable? over)
    {
        if (over == _hovered) return;
        if (_hovered != null) _hovered.Hovered = false;
        _hovered = over;
        if (over != null) over.Hovered = true;
    }

    /// <summary>Escape presses the top screen's back button, Enter its main one.</summary>
    private void Keys(InputState input)
    {
        // A field being typed into keeps Escape and Enter for itself.
        if (Focused != null) return;
        var back = input.WasPressed(Key.Escape);
        var main = input.WasPressed(Key.Enter);
        if (!back && !main) return;
        if (TopScreen() is not { } top) return;
        if (back) top.BackButton?.Click();
        else top.MainButton?.Click();
    }

    /// <summary>The topmost shown canvas that takes keys and input, or null.</summary>
    public Canvas? TopScreen()
    {
        for (var i = _canvases.Count - 1; i >= 0; i--)
        {
            var c = _canvases[i];
            if (c.Layer == UiLayer.Tags || !c.TakesKeys || !c.IsShown || c.GameObject.Destroyed) continue;
            var root = c.Rect;
            if (root.Interactable && root.BlocksRaycasts && root.Alpha > 0) return c;
        }
        return null;
    }

    private Selectable? SelectableAt(Vector2 p) => HitTest(p) is { } hit ? SelectableAbove(hit) : null;

    private static Selectable? SelectableAbove(RectTransform hit) => Above(hit, static r => r.Selectable);

    private static IDragHandler? DragHandlerAbove(RectTransform hit) => Above(hit, static r => r.Drag);

    /// <summary>The first piece found walking up from the hit to its canvas's root.</summary>
    private static T? Above<T>(RectTransform hit, Func<RectTransform, T?> piece) where T : class
    {
        for (var t = hit.Transform; t != null; t = t.Parent)
        {
            if (t.GameObject.Rect is not { } rect) return null;
            if (piece(rect) is { } found) return found;
            if (rect.OwnCanvas != null) return null;
        }
        return null;
    }
}

/// <summary>A widget that a press may turn into a drag once it moves (a scroll view).</summary>
internal interface IDragHandler
{
    void BeginDrag(Vector2 pixel);

    void Drag(Vector2 pixel);

    void EndDrag(Vector2 pixel);
}

/// <summary>Arranges a widget's children (rows, columns, grids) before they are laid out.</summary>
internal interface ILayoutGroup
{
    void Arrange(RectTransform parent);
}
