/*
 * Poll feeds the InputState before the scene steps: pointer, queued key presses, held keys, typed
 * characters, wheel, then any paste. The Keys table serves both directions: Poll walks it to read
 * held keys, and Of searches it to translate a queued raylib key. Each call drains raylib's key
 * and character queues.
 */
using Raylib_cs;
using Zemtaro.Engine;

namespace Zemtaro.Desktop.Backend;

/// <summary>
/// Copies raylib's pointer, keys and typed text into the engine's input once per displayed frame. Key
/// presses come from raylib's key queue, which keeps a tap that begins and ends between two frames;
/// which keys are held is read after it.
/// </summary>
internal static class RaylibInput
{
    /// <summary>
    /// Each row ties an engine key to one or two physical keys; Null in b means there is no second.
    /// Key.Enter is held while either Enter or KpEnter is down.
    /// </summary>
    private static readonly (Key key, KeyboardKey a, KeyboardKey b)[] Keys =
    [
        (Key.Escape, KeyboardKey.Escape, KeyboardKey.Null),
        (Key.Enter, KeyboardKey.Enter, KeyboardKey.KpEnter),
        (Key.Space, KeyboardKey.Space, KeyboardKey.Null),
        (Key.Backspace, KeyboardKey.Backspace, KeyboardKey.Null),
        (Key.Delete, KeyboardKey.Delete, KeyboardKey.Null),
        (Key.Tab, KeyboardKey.Tab, KeyboardKey.Null),
        (Key.Left, KeyboardKey.Left, KeyboardKey.Null),
        (Key.Right, KeyboardKey.Right, KeyboardKey.Null),
        (Key.Up, KeyboardKey.Up, KeyboardKey.Null),
        (Key.Down, KeyboardKey.Down, KeyboardKey.Null),
        (Key.Home, KeyboardKey.Home, KeyboardKey.Null),
        (Key.End, KeyboardKey.End, KeyboardKey.Null),
        (Key.Control, KeyboardKey.LeftControl, KeyboardKey.RightControl),
        (Key.Shift, KeyboardKey.LeftShift, KeyboardKey.RightShift),
        (Key.V, KeyboardKey.V, KeyboardKey.Null),
        (Key.W, KeyboardKey.W, KeyboardKey.Null),
        (Key.A, KeyboardKey.A, KeyboardKey.Null),
        (Key.S, KeyboardKey.S, KeyboardKey.Null),
        (Key.D, KeyboardKey.D, KeyboardKey.Null),
        (Key.Digit0, KeyboardKey.Zero, KeyboardKey.Kp0),
        (Key.Digit1, KeyboardKey.One, KeyboardKey.Kp1),
        (Key.Digit2, KeyboardKey.Two, KeyboardKey.Kp2),
        (Key.Digit3, KeyboardKey.Three, KeyboardKey.Kp3),
        (Key.Digit4, KeyboardKey.Four, KeyboardKey.Kp4),
        (Key.Digit5, KeyboardKey.Five, KeyboardKey.Kp5),
        (Key.Digit6, KeyboardKey.Six, KeyboardKey.Kp6),
        (Key.Digit7, KeyboardKey.Seven, KeyboardKey.Kp7),
        (Key.Digit8, KeyboardKey.Eight, KeyboardKey.Kp8),
        (Key.Digit9, KeyboardKey.Nine, KeyboardKey.Kp9),
    ];

    public static void Poll(InputState input)
    {
        input.SetPointer(Raylib.GetMousePosition(), Raylib.IsMouseButtonDown(MouseButton.Left));
        // GetKeyPressed takes one key off the queue per call and returns 0, which is Null, once it
        // is empty. Keys outside the table arrive as Key.None.
        for (var k = (KeyboardKey)Raylib.GetKeyPressed(); k != KeyboardKey.Null; k = (KeyboardKey)Raylib.GetKeyPressed())
            input.PressKey(Of(k));
        foreach (var (key, a, b) in Keys)
            input.SetKey(key, Raylib.IsKeyDown(a) || (b != KeyboardKey.Null && Raylib.IsKeyDown(b)));
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed()) input.AddTyped(c);
        input.AddWheel(Raylib.GetMouseWheelMove());
        // IsKeyPressed is true only in the frame V goes down, so holding Ctrl+V pastes once.
        if (Raylib.IsKeyPressed(KeyboardKey.V) && (Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl))) Paste(input);
    }

    /// <summary>Ctrl+V: the clipboard's text arrives as typed text.</summary>
    private static void Paste(InputState input)
    {
        var text = Raylib.GetClipboardText_();
        if (string.IsNullOrEmpty(text)) return;
        // Runes rather than chars: U+1F600 is two UTF-16 units but arrives as one code point, as
        // from GetCharPressed.
        foreach (var rune in text.EnumerateRunes()) input.AddTyped(rune.Value);
    }

    /// <summary>
    /// Must not be given Null, which would match the empty b of the first row and return Escape;
    /// Poll's loop stops before that.
    /// </summary>
    private static Key Of(KeyboardKey code)
    {
        foreach (var (key, a, b) in Keys)
            if (code == a || code == b) return key;
        return Key.None;
    }
}
