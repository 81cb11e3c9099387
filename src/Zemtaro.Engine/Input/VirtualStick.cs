using System.Numerics;

namespace Zemtaro.Engine;

/// <summary>
/// A virtual stick: it appears where a press goes down, its knob follows the drag and its base is
/// pulled along once the drag goes past the radius. The arrow keys and W, A, S, D push it the same
/// way while no drag moves it. Each step it is off centre it reports its two axis values (y up, length
/// at most 1, never zero); it reports once when it comes back to centre.
/// </summary>
public sealed class VirtualStick : PointerControl
{
    /// <summary>Radius of the knob's travel in pixels of a 720-pixel-tall screen.</summary>
    public const float RadiusAtDesign = 56f;

    /// <summary>Share of the radius inside which the stick counts as centred.</summary>
    public const float DeadZone = 0.08f;

    private bool _reporting;

    /// <summary>Whether its container takes touches; a hidden stick ignores the pointer, the keys still push it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Switched off, the stick ignores input and lets go of a drag.</summary>
    public bool Accepting { get; set; } = true;

    /// <summary>A press is dragging the stick.</summary>
    public bool Held { get; private set; }

    /// <summary>The base and the knob in window pixels, for drawing while <see cref="Held"/>.</summary>
    public Vector2 Origin { get; private set; }

    public Vector2 Knob { get; private set; }

    /// <summary>The last reported axis values, zero while centred.</summary>
    public Vector2 Axis { get; private set; }

    /// <summary>Each step while off centre: the axis values.</summary>
    public event Action<Vector2>? Moved;

    /// <summary>Once when the stick comes back to centre.</summary>
    public event Action? Released;

    public static float RadiusOn(Screen screen) => RadiusAtDesign * screen.UiScale;

    /// <summary>Where the keys push a stick: a unit vector, or zero when none or only opposite ones are down.</summary>
    public static Vector2 KeyAxis(InputState input)
    {
        var x = (Pushed(input, Key.Right, Key.D) ? 1 : 0) - (Pushed(input, Key.Left, Key.A) ? 1 : 0);
        var y = (Pushed(input, Key.Up, Key.W) ? 1 : 0) - (Pushed(input, Key.Down, Key.S) ? 1 : 0);
        var v = new Vector2(x, y);
        return x != 0 && y != 0 ? Vector2.Normalize(v) : v;
    }

    // A tap shorter than a frame still pushes for the one step that sees its press.
    private static bool Pushed(InputState input, Key a, Key b) =>
        input.IsDown(a) || input.IsDown(b) || input.WasPressed(a) || input.WasPressed(b);

    protected override void Poll(InputState input, Screen screen)
    {
        if (!Accepting)
        {
            Held = false;
            Report(Vector2.Zero);
            return;
        }
        if (input.PointerPressed && !input.PointerClaimed && Interactable)
        {
            Held = true;
            Origin = Knob = input.Pointer;
        }
        if (Held && (!input.PointerDown || input.PointerClaimed || !Interactable)) Held = false;
        var axis = Vector2.Zero;
        if (Held) axis = Drag(input.Pointer, screen);
        if (axis.LengthSquared() <= DeadZone * DeadZone) axis = KeyAxis(input);
        Report(axis);
    }

    private Vector2 Drag(Vector2 pointer, Screen screen)
    {
        var radius = RadiusOn(screen);
        var offset = pointer - Origin;
        var length = offset.Length();
        if (length > radius)
        {
            Origin = pointer - offset * (radius / length);
        }
        Knob = pointer;
        return (TouchSpace.FromWindow(pointer, screen) - TouchSpace.FromWindow(Origin, screen)) / radius;
    }

    private void Report(Vector2 axis)
    {
        if (axis.LengthSquared() > DeadZone * DeadZone)
        {
            Axis = axis;
            _reporting = true;
            Moved?.Invoke(axis);
            return;
        }
        Axis = Vector2.Zero;
        if (!_reporting) return;
        _reporting = false;
        Released?.Invoke();
    }
}
