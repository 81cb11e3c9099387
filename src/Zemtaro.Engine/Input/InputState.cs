using System.Numerics;
using System.Text;

namespace Zemtaro.Engine;

/// <summary>
/// The pointer, keys and typed text as the game sees them. The backend writes what it polls once
/// per displayed frame; a press, a release or typed text stays visible until one step has seen it,
/// so a frame that runs no step loses nothing and a frame that runs two does not repeat it.
/// </summary>
public sealed class InputState
{
    private readonly bool[] _down = new bool[(int)Key.Count];
    private readonly bool[] _pressed = new bool[(int)Key.Count];
    private readonly bool[] _released = new bool[(int)Key.Count];
    private readonly StringBuilder _typed = new();
    private string _typedText = "";

    /// <summary>Pointer position in screen pixels (top-left origin, y down).</summary>
    public Vector2 Pointer { get; private set; }

    public bool PointerDown { get; private set; }

    public bool PointerPressed { get; private set; }

    public bool PointerReleased { get; private set; }

    public bool IsDown(Key k) => _down[(int)k];

    public bool WasPressed(Key k) => _pressed[(int)k];

    public bool WasReleased(Key k) => _released[(int)k];

    /// <summary>Text typed since the last step, already committed by the keyboard layout or input method.</summary>
    public string Typed
    {
        get
        {
            if (_typedText.Length != _typed.Length) _typedText = _typed.ToString();
            return _typedText;
        }
    }

    public void SetPointer(Vector2 position, bool down)
    {
        Pointer = position;
        if (down == PointerDown) return;
        PointerDown = down;
        if (down) PointerPressed = true;
        else PointerReleased = true;
    }

    public void SetKey(Key k, bool down)
    {
        if (k is <= Key.None or >= Key.Count || _down[(int)k] == down) return;
        _down[(int)k] = down;
        (down ? _pressed : _released)[(int)k] = true;
    }

    public void AddTyped(int codepoint)
    {
        if (codepoint < 0x20 || codepoint > 0x10FFFF || codepoint is >= 0xD800 and <= 0xDFFF || codepoint == 0x7F) return;
        if (codepoint < 0x10000) _typed.Append((char)codepoint);
        else _typed.Append(char.ConvertFromUtf32(codepoint));
    }

    /// <summary>Forgets the edges and the typed text once a step has seen them; the scene calls this.</summary>
    internal void EndStep()
    {
        PointerPressed = PointerReleased = false;
        Array.Clear(_pressed);
        Array.Clear(_released);
        if (_typed.Length == 0) return;
        _typed.Clear();
        _typedText = "";
    }
}
