using System.Numerics;

namespace Zemtaro.SkinArt;

/// <summary>
/// Helpers for tiles that repeat: every function here repeats with the canvas (period 2 in canvas
/// units), so a tile laid beside itself shows no seam.
/// </summary>
internal static class TileKit
{
    public const int Size = 128;

    /// <summary>Whole waves across the tile along x and y, phase in turns: repeats with the tile.</summary>
    public static float Wave(Vector2 p, int kx, int ky, float phase = 0) => MathF.Sin(MathF.PI * (p.X * kx + p.Y * ky) + phase * MathF.Tau);

    /// <summary>Distances to the nearest and second nearest of n scattered points (wrapping), and the nearest one's number.</summary>
    public static (float D1, float D2, int Id) Cells(Vector2 p, int n, int seed, float jitter = 1)
    {
        int side = (int)MathF.Ceiling(MathF.Sqrt(n));
        float d1 = float.MaxValue, d2 = float.MaxValue;
        var id = 0;
        for (var i = 0; i < side * side; i++)
        {
            var gx = i % side;
            var gy = i / side;
            var c = new Vector2(-1 + (gx + 0.5f + (Paints.Hash(i, seed) - 0.5f) * jitter) * 2f / side,
                -1 + (gy + 0.5f + (Paints.Hash(i, seed + 9) - 0.5f) * jitter) * 2f / side);
            var d = p - c;
            d.X -= 2 * MathF.Round(d.X / 2);
            d.Y -= 2 * MathF.Round(d.Y / 2);
            var len = d.Length();
            if (len < d1) { d2 = d1; d1 = len; id = i; }
            else if (len < d2) d2 = len;
        }
        return (d1, d2, id);
    }

    /// <summary>Shapes at the points of a lattice of n by n, odd rows shifted by half when <paramref name="staggered"/>.</summary>
    public static Shape Lattice(int n, bool staggered, Func<float, float, int, Shape> at)
    {
        var parts = new List<Shape>();
        for (var j = 0; j < n; j++)
            for (var i = 0; i < n; i++)
            {
                var x = -1 + (i + 0.5f + (staggered && j % 2 == 1 ? 0.5f : 0)) * 2f / n;
                var y = -1 + (j + 0.5f) * 2f / n;
                parts.Add(at(x, y, j * n + i));
            }
        return Sd.Union([.. parts]);
    }

    /// <summary>Shapes at n scattered places, each given its number.</summary>
    public static Shape Scatter(int n, int seed, Func<float, float, int, Shape> at)
    {
        var parts = new Shape[n];
        for (var i = 0; i < n; i++) parts[i] = at(-1 + Paints.Hash(i, seed) * 2, -1 + Paints.Hash(i, seed + 5) * 2, i);
        return Sd.Union(parts);
    }

    /// <summary>A base of two shades of one colour mixed by repeating noise.</summary>
    public static void Mottle(Canvas c, Col a, Col b, int cells, int seed) => c.Paint(p => Tone.Mix(a, b, Paints.Fractal(p, cells, seed)));
}
