namespace Zemtaro.Game.Views;

/// <summary>
/// The ribbon behind a head away from home: the head's recent positions, each kept for a short time,
/// drawn as one line that thins toward its tail. Fixed buffers, so a frame allocates nothing.
/// </summary>
public sealed class HeadTrail
{
    public const float Time = 0.45f;
    public const float Width = 0.16f;
    private const float MinSpacing = 0.04f;
    private const int Capacity = 64;

    private readonly Vector2[] _points = new Vector2[Capacity];
    private readonly float[] _ages = new float[Capacity];
    private readonly Vector2[] _segment = new Vector2[2];

    public int Count { get; private set; }

    /// <summary>Whether the ribbon is drawn and takes new points.</summary>
    public bool Emitting { get; set; }

    public Rgba StartColour { get; set; } = Rgba.White;

    public Rgba EndColour { get; set; } = Rgba.White;

    public ReadOnlySpan<Vector2> Points => _points.AsSpan(0, Count);

    public void Clear() => Count = 0;

    /// <summary>Ages the points by one frame, drops the expired ones and adds the head's position.</summary>
    public void Step(Vector2 head, float frameSeconds)
    {
        var keep = 0;
        for (var i = 0; i < Count; i++)
        {
            _ages[i] += frameSeconds;
            if (_ages[i] > Time) continue;
            _points[keep] = _points[i];
            _ages[keep++] = _ages[i];
        }
        Count = keep;
        if (!Emitting) return;
        if (Count > 0 && Vector2.DistanceSquared(_points[Count - 1], head) < MinSpacing * MinSpacing)
        {
            _points[Count - 1] = head;
            _ages[Count - 1] = 0;
            return;
        }
        if (Count == Capacity)
        {
            Array.Copy(_points, 1, _points, 0, Capacity - 1);
            Array.Copy(_ages, 1, _ages, 0, Capacity - 1);
            Count--;
        }
        _points[Count] = head;
        _ages[Count++] = 0;
    }

    /// <summary>Draws the ribbon in segments whose width and alpha fall off with age.</summary>
    public void Draw(DrawList draw, float depth, float widthScale)
    {
        if (!Emitting) return;
        for (var i = 1; i < Count; i++)
        {
            var life = 1f - _ages[i] / Time;
            _segment[0] = _points[i - 1];
            _segment[1] = _points[i];
            var colour = Mix(EndColour, StartColour, life).Fade(0.35f + 0.65f * life);
            draw.Line(_segment, Width * widthScale * (0.35f + 0.65f * life), depth, colour);
        }
    }

    /// <summary>Far off, the ribbon as one strip in its start colour: its fall-off is finer than a pixel there.</summary>
    public void DrawStrip(DrawList draw, float depth, float widthScale)
    {
        if (Emitting && Count > 1) draw.Line(Points, Width * widthScale * 0.675f, depth, StartColour.Fade(0.675f));
    }

    private static Rgba Mix(Rgba a, Rgba b, float t) =>
        new((byte)(a.R + (b.R - a.R) * t), (byte)(a.G + (b.G - a.G) * t), (byte)(a.B + (b.B - a.B) * t), (byte)(a.A + (b.A - a.A) * t));
}
