using System.Numerics;
using System.Text;

namespace Zemtaro.Engine;

/// <summary>
/// The pointer, keys and typed text as the game sees them. The backend writes what it polls once
/// per displayed frame; a press, a release or typed text stays visible until one step has seen it,
/// so a frame that runs no step loses nothing and a frame that runs two does not repeat it. Key
/// presses are counted: two taps of a key between polls reach two steps, one each.
/// </summary>
public sealed class InputState
{
    // A backlog beyond this is noise (a stuck key, a flood of synthetic taps), not intent.
    private const int MaxQueuedPresses = 8;

    private readonly bool[] _down = new bool[(int)Key.Count];
    private readonly int[] _pressed = new int[(int)Key.Count];
    private readonly bool[] _queued = new bool[(int)Key.Count];
    private readonly bool[] _released = new bool[(int)Key.Count];
    private readonly StringBuilder _typed = new();
    private string _typedText = "";

    /// <summary>Pointer position in screen pixels (top-left origin, y down).</summary>
    public Vector2 Pointer { get; private set; }

    public bool PointerDown { get; private set; }

    public bool PointerPressed { get; private set; }

    public bool PointerReleased { get; private set; }

    /// <summary>
    /// The interface took the current press (see <see cref="ClaimPointer"/>); the pointer controls
    /// that steer (stick, swipe, tap) leave it alone until the next press.
    /// </summary>
    public bool PointerClaimed { get; private set; }

    /// <summary>Mouse wheel turned since the last step, in notches (positive: away from the user, which scrolls up).</summary>
    public float Wheel { get; private set; }

    public void AddWheel(float notches)
    {
        if (float.IsFinite(notches)) Wheel += notches;
    }

    public bool IsDown(Key k) => _down[(int)k];

    public bool WasPressed(Key k) => _pressed[(int)k] > 0;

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
        if (down)
        {
            PointerPressed = true;
            PointerClaimed = false;
        }
        else PointerReleased = true;
    }

    /// <summary>
    /// The interface calls this in its update when a press lands on it. Pointer controls run after
    /// every update of the step, so they never act on a press the interface took.
    /// </summary>
    public void ClaimPointer()
    {
        if (PointerDown || PointerPressed) PointerClaimed = true;
    }

    /// <summary>
    /// A press from the backend's key queue, which keeps taps shorter than a frame. Call it before
    /// <see cref="SetKey"/> of the same poll.
    /// </summary>
    public void PressKey(Key k)
    {
        if (k is <= Key.None or >= Key.Count) return;
        _queued[(int)k] = true;
        if (_pressed[(int)k] < MaxQueuedPresses) _pressed[(int)k]++;
    }

    /// <summary>Whether the key is held now. A key found down with no queued press counts as one press.</summary>
    public void SetKey(Key k, bool down)
    {
        if (k is <= Key.None or >= Key.Count) return;
        var i = (int)k;
        var queued = _queued[i];
        _queued[i] = false;
        if (down && !_down[i] && !queued && _pressed[i] < MaxQueuedPresses) _pressed[i]++;
        // A tap that began and ended between two polls was released as well.
        if (!down && (_down[i] || queued)) _released[i] = true;
        _down[i] = down;
    }

    public void AddTyped(int codepoint)
    {
        if (codepoint < 0x20 || codepoint > 0x10FFFF || codepoint is >= 0xD800 and <= 0xDFFF || codepoint == 0x7F) return;
        if (codepoint < 0x10000) _typed.Append((char)codepoint);
        else _typed.Append(char.ConvertFromUtf32(codepoint));
    }

    /// <summary>Forgets the edges and the typed text once a step has seen them, and one press of each key; the scene calls this.</summary>
    internal void EndStep()
    {
        PointerPressed = PointerReleased = false;
        Wheel = 0;
        for (var i = 0; i < _pressed.Length; i++)
            if (_pressed[i] > 0) _pressed[i]--;
        Array.Clear(_released);
        if (_typed.Length == 0) return;
        _typed.Clear();
        _typedText = "";
    }
}
