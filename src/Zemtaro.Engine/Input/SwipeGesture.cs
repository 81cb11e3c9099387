using System.Numerics;

namespace Zemtaro.Engine;

/// <summary>
/// The screen-wide swipe: once a press has slid past a small slop, every step in which the finger
/// moves reports its position in touch space. A finger held still reports nothing.
/// </summary>
public sealed class SwipeGesture : PointerControl
{
    /// <summary>Distance a press must slide before it is a swipe, in pixels of a 720-pixel-tall screen.</summary>
    public const float SlopAtDesign = 8f;

    private Action<SwipeGesture>? _swiped;
    private bool _tracking, _sliding;
    private Vector2 _start, _last;

    /// <summary>The finger's position at the last report, in touch space.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>Handlers currently subscribed.</summary>
    public int ListenerCount { get; private set; }

    public event Action<SwipeGesture> Swiped
    {
        add
        {
            _swiped += value;
            ListenerCount = _swiped?.GetInvocationList().Length ?? 0;
        }
        remove
        {
            _swiped -= value;
            ListenerCount = _swiped?.GetInvocationList().Length ?? 0;
        }
    }

    protected override void Poll(InputState input, Screen screen)
    {
        if (input.PointerPressed && !input.PointerClaimed)
        {
            _tracking = true;
            _sliding = false;
            _start = _last = input.Pointer;
        }
        if (_tracking && (!input.PointerDown || input.PointerClaimed)) _tracking = false;
        if (!_tracking || input.Pointer == _last) return;
        _last = input.Pointer;
        var slop = SlopAtDesign * screen.UiScale;
        if (!_sliding && Vector2.DistanceSquared(_last, _start) < slop * slop) return;
        _sliding = true;
        Position = TouchSpace.FromWindow(_last, screen);
        _swiped?.Invoke(this);
    }
}
