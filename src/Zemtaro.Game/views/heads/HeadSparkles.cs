using Zemtaro.Game.Map;

namespace Zemtaro.Game.Views;

/// <summary>
/// Small particles a head sheds as it moves: its trail pattern's picture, or for an animated suit glints
/// in the suit's colour. A fixed set of particles reused in turn.
/// </summary>
public sealed class HeadSparkles
{
    private const int Count = 10;
    private const float Life = 0.6f;
    private const int EveryFrames = 5;

    private readonly Vector2[] _at = new Vector2[Count];
    private readonly float[] _age = new float[Count];
    private int _next, _frame;

    public HeadSparkles() => Array.Fill(_age, Life);

    /// <summary>Whether new particles are shed; those already out fade on either way.</summary>
    public bool Playing { get; set; }

    /// <summary>The pattern picture; none sheds glints in <see cref="Glint"/>.</summary>
    public string? Sprite { get; set; }

    public Rgba Glint { get; set; } = Rgba.White;

    public void Stop()
    {
        Playing = false;
        Array.Fill(_age, Life);
    }

    /// <summary>
    /// Ages the particles by <paramref name="steps"/> steps of <paramref name="frameSeconds"/> in all, sheds one
    /// if a fifth step passed, and draws them unless <paramref name="draw"/> is null (unseen, or too small to see).
    /// </summary>
    public void Step(Vector2 head, DrawList? draw, float frameSeconds, int steps = 1)
    {
        var before = _frame;
        _frame += steps;
        if (Playing && _frame / EveryFrames != before / EveryFrames)
        {
            _at[_next] = head;
            _age[_next] = 0;
            _next = (_next + 1) % Count;
        }
        for (var i = 0; i < Count; i++)
        {
            if (_age[i] >= Life) continue;
            _age[i] += frameSeconds;
            var k = Math.Clamp(_age[i] / Life, 0f, 1f);
            if (draw == null) continue;
            if (Sprite != null)
                draw.Sprite(Sprite, _at[i], new Vector2(0.18f), DrawDepth.player + 0.2f, Rgba.White.Fade(1f - k), scale: 1f - 0.5f * k);
            else
                draw.Circle(_at[i] + new Vector2(0, 0.1f * k), 0.06f * (1f - k), DrawDepth.player + 0.2f, Glint.Fade(1f - k));
        }
    }
}
