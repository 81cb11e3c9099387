using System.Numerics;

namespace Zemtaro.Engine.Ui;

/// <summary>
/// A widget that answers the pointer: the press goes to the nearest selectable at or above the topmost raycast
/// target hit. <see cref="Interactable"/> false (or a non-interactable group above) shows the disabled look and
/// ignores presses, which are still swallowed.
/// </summary>
public abstract class Selectable : Component
{
    public bool Interactable = true;

    /// <summary>The pointer is over the widget with no button held (or held on it).</summary>
    public bool Hovered { get; internal set; }

    /// <summary>The press that is down started on this widget and is still its own.</summary>
    public bool Pressed { get; internal set; }

    /// <summary>Interactable itself and under groups that allow input; active.</summary>
    public bool Usable => Interactable && Rect.Interactable && Rect.Shown && !GameObject.Destroyed;

    public RectTransform Rect => GameObject.Rect!;

    internal virtual void OnPress(Vector2 pixel) { }

    internal virtual void OnDrag(Vector2 pixel) { }

    /// <summary>The press ended over the widget: a click.</summary>
    internal virtual void OnClick() { }

    /// <summary>Keys while this widget has the keyboard (input fields).</summary>
    internal virtual void OnKeys(InputState input) { }

    /// <summary>The widget got (true) or lost the keyboard.</summary>
    internal virtual void OnFocusChanged(bool focused) { }

    /// <summary>Per layout pass: show the state (hover, pressed, disabled).</summary>
    internal virtual void ApplyLook() { }

    internal override void OnAttached() => UiSystem.RectOf(GameObject).Selectable = this;
}
