using System.Numerics;

namespace Zemtaro.SkinArt;

/// <summary>Gradients and repeatable noise for paints.</summary>
internal static class Paints
{
    /// <summary>From colour a at point (ax, ay) to b at (bx, by).</summary>
    public static Paint Linear(Col a, Col b, float ax, float ay, float bx, float by) => p =>
    {
        var d = new Vector2(bx - ax, by - ay);
        return Tone.Mix(a, b, Vector2.Dot(p - new Vector2(ax, ay), d) / d.LengthSquared());
    };

    /// <summary>From colour a at the centre to b at radius r.</summary>
    public static Paint Radial(Col a, Col b, float x, float y, float r) => p => Tone.Mix(a, b, Vector2.Distance(p, new Vector2(x, y)) / r);

    /// <summary>Value noise 0..1 that repeats every <paramref name="cells"/> lattice cells over the square canvas.</summary>
    public static float Noise(Vector2 p, int cells, int seed)
    {
        float u = (p.X + 1) / 2 * cells, v = (p.Y + 1) / 2 * cells;
        int x0 = (int)MathF.Floor(u), y0 = (int)MathF.Floor(v);
        float fx = Smooth(u - x0), fy = Smooth(v - y0);
        float a = Lattice(x0, y0, cells, seed), b = Lattice(x0 + 1, y0, cells, seed);
        float c = Lattice(x0, y0 + 1, cells, seed), d = Lattice(x0 + 1, y0 + 1, cells, seed);
        return a + (b - a) * fx + (c - a) * fy + (a - b - c + d) * fx * fy;
    }

    /// <summary>Three octaves of <see cref="Noise"/>, still repeating over the canvas.</summary>
    public static float Fractal(Vector2 p, int cells, int seed) =>
        (Noise(p, cells, seed) * 4 + Noise(p, cells * 2, seed + 1) * 2 + Noise(p, cells * 4, seed + 2)) / 7;

    /// <summary>A repeatable number 0..1 for integers i and seed.</summary>
    public static float Hash(int i, int seed)
    {
        var h = (uint)(i * 374761393 + seed * 668265263);
        h = (h ^ (h >> 13)) * 1274126177u;
        return ((h ^ (h >> 16)) & 0xFFFFFF) / (float)0x1000000;
    }

    private static float Lattice(int x, int y, int cells, int seed)
    {
        x = ((x % cells) + cells) % cells;
        y = ((y % cells) + cells) % cells;
        return Hash(x * 7919 + y * 104729, seed);
    }

    private static float Smooth(float t) => t * t * (3 - 2 * t);
}
