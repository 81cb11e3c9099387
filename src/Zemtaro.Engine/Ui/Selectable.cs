using System.Numerics;

namespace Zemtaro.Engine.Ui;

/// <summary>
/// A widget that answers the pointer: the press goes to the nearest selectable at or above the topmost raycast
/// target hit. It tints its <see cref="Target"/> (by default the widget's own graphic) for hover, press and
/// disabled, and may shrink to <see cref="PressScale"/> while held. <see cref="Interactable"/> false (or a
/// non-interactable group above) shows the disabled look and ignores presses, which are still swallowed.
/// </summary>
public abstract class Selectable : Component
{
    public bool Interactable = true;

    public Graphic? Target;

    public Rgba Normal = Rgba.White;
    public Rgba Hover = new(235, 235, 235);
    public Rgba Down = new(200, 200, 200);
    public Rgba Disabled = new(160, 160, 160, 200);

    /// <summary>Scale while held, about the pivot (1: none).</summary>
    public float PressScale = 1f;

    /// <summary>The pointer is over the widget with no button held.</summary>
    public bool Hovered { get; internal set; }

    /// <summary>The press that is down started on this widget and is still its own.</summary>
    public bool Pressed { get; internal set; }

    /// <summary>Interactable itself and under groups that allow input; shown.</summary>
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

    /// <summary>Per layout pass: shows the state (hover, pressed, disabled).</summary>
    internal virtual void ApplyLook()
    {
        var usable = Usable;
        Rect.EffectScale = usable && Pressed ? PressScale : 1f;
        if ((Target ??= Rect.Graphic) is { } target)
            target.StateTint = !usable ? Disabled : Pressed ? Down : Hovered ? Hover : Normal;
    }

    /// <summary>Runs listeners one by one; one that fails is logged and the rest still run.</summary>
    internal void Raise<T>(List<Action<T>> listeners, T value)
    {
        // A listener may add or remove listeners; the count is taken first.
        var n = listeners.Count;
        for (var i = 0; i < n && i < listeners.Count; i++)
        {
            try
            {
                listeners[i](value);
            }
            catch (Exception e)
            {
                Log.Error($"{GetType().Name} \"{Rect.Transform.Path}\": a listener failed: {e}");
            }
        }
    }

    internal override void OnAttached() => UiSystem.RectOf(GameObject).Selectable = this;
}
