using System.Numerics;

namespace Zemtaro.SkinArt;

/// <summary>The round's own textures: background tile, wall, gas, the prop pictures, the slow field and the lock.</summary>
internal static class Round
{
    /// <summary>The background tile holds 8 columns by 9 rows of cells, so it repeats in step with the grid.</summary>
    public const int Columns = 8, Rows = 9, BackgroundWidth = 240;

    public static readonly int BackgroundHeight = (int)MathF.Round(BackgroundWidth * Rows * MathF.Sqrt(3) / (Columns * 1.5f));

    public static readonly Col Board = Col.Hex(0xECF0F6), Grout = Col.Hex(0xD6DDE8);

    /// <summary>The cells of the empty board; a cell's centre is at the tile's centre.</summary>
    public static Image Background()
    {
        var c = new Canvas(BackgroundWidth, BackgroundHeight);
        var side = 2f / (Columns * 1.5f);
        var rowStep = MathF.Sqrt(3) * side;
        c.Paint(p =>
        {
            // The nearest cell centre: check the two columns around the point.
            var best = float.MinValue;
            var col = (int)MathF.Floor(p.X / (1.5f * side));
            for (var cx = col; cx <= col + 1; cx++)
            {
                var shift = (cx & 1) != 0 ? 0.5f : 0;
                var cy = MathF.Round(p.Y / rowStep - shift);
                for (var dy = -1; dy <= 1; dy++)
                {
                    var centre = new Vector2(cx * 1.5f * side, (cy + dy + shift) * rowStep);
                    best = MathF.Max(best, HexEdge(p - centre, side));
                }
            }
            // best: distance inside the nearest cell's edge (0 on the edge).
            var px = best * c.PixelsPerUnit;
            var inset = side * 0.1f * c.PixelsPerUnit;
            return Tone.Mix(Grout, Tone.Mix(Board.Darker(0.03f), Board, Math.Clamp(px / (inset * 4), 0, 1)), Math.Clamp(px - inset + 0.5f, 0, 1));
        });
        return c.ToImage();
    }

    /// <summary>Stone blocks of the wall ring, repeating.</summary>
    public static Image Wall()
    {
        var c = new Canvas(TileKit.Size);
        c.Paint(p =>
        {
            var (d1, d2, id) = TileKit.Cells(p, 9, 60, 0.7f);
            var stone = Tone.Mix(Col.Hex(0x4A5A7C), Col.Hex(0x64769A), Paints.Hash(id, 61) * 0.7f + Paints.Fractal(p, 8, 62) * 0.3f);
            return d2 - d1 < 0.06f ? Col.Hex(0x2E3850) : stone.Lighter(Math.Clamp(0.12f - (d2 - d1) * 0.3f, 0, 0.1f));
        });
        return c.ToImage();
    }

    /// <summary>The single wall piece: a post, 0.62 by 1.07 cells.</summary>
    public static Image WallPiece()
    {
        var c = new Canvas(58, 100);
        var h = c.HalfHeight;
        var post = Sd.Box(0, 0, 0.86f, h - 0.1f, 0.25f);
        c.Fill(post, Paints.Linear(Col.Hex(0x7C8FB5), Col.Hex(0x3E4C6A), -0.9f, -h, 0.9f, h));
        c.Fill(Sd.Outline(post, 0.1f), Col.Hex(0x26304A));
        c.Fill(Sd.Box(0, -h + 0.45f, 0.6f, 0.06f, 0.03f), Col.Hex(0xA9B8D6));
        return c.ToImage();
    }

    /// <summary>The gas: a poisonous green that repeats, with bubbles.</summary>
    public static Image Gas()
    {
        var c = new Canvas(TileKit.Size);
        TileKit.Mottle(c, Col.Hex(0x5E9E2E), Col.Hex(0x8CCB3E), 4, 63);
        c.FillWrapped(TileKit.Scatter(10, 64, (x, y, i) => Sd.Outline(Sd.Circle(x, y, 0.05f + Paints.Hash(i, 65) * 0.07f), 0.025f)), Col.Hex(0xD4F59A).WithAlpha(0.8f));
        return c.ToImage();
    }

    /// <summary>The prop pictures by prop kind: SpeedUp, Shield, Bigger, SpeedDown.</summary>
    public static readonly (string Name, Action<Canvas> Draw)[] Props =
    [
        ("SpeedUp", c => Badge(c, Col.Hex(0x2EBD5A), Sd.Union(Chevron(-0.22f, 0), Chevron(0.2f, 0)))),
        ("Shield", c => Badge(c, Col.Hex(0x2F7BE0), Sd.Polygon(new Vector2(0, -0.5f), new Vector2(0.42f, -0.32f), new Vector2(0.36f, 0.15f), new Vector2(0, 0.52f), new Vector2(-0.36f, 0.15f), new Vector2(-0.42f, -0.32f)))),
        ("Bigger", c => Badge(c, Col.Hex(0xF28A1F), Sd.Union(Sd.Tri(-0.5f, -0.5f, -0.1f, -0.5f, -0.5f, -0.1f), Sd.Tri(0.5f, 0.5f, 0.1f, 0.5f, 0.5f, 0.1f), Sd.Tri(0.5f, -0.5f, 0.1f, -0.5f, 0.5f, -0.1f), Sd.Tri(-0.5f, 0.5f, -0.1f, 0.5f, -0.5f, 0.1f), Sd.Box(0, 0, 0.16f, 0.16f, 0.03f)))),
        ("SpeedDown", c => Badge(c, Col.Hex(0x8E4FD6), Sd.Union(Sd.Outline(Sd.Circle(0.08f, -0.02f, 0.26f), 0.1f), Sd.Circle(0.08f, -0.02f, 0.06f), Sd.Box(-0.1f, 0.3f, 0.42f, 0.07f, 0.07f), Sd.Segment(-0.45f, 0.3f, -0.52f, 0.05f, 0.05f)))),
    ];

    public const int PropSize = 96;

    public static Image Prop(int index)
    {
        var c = new Canvas(PropSize);
        Props[index].Draw(c);
        return c.ToImage();
    }

    /// <summary>The spawner's own picture: a small gift of light.</summary>
    public static Image Spawner()
    {
        var c = new Canvas(64);
        c.Glow(Sd.Circle(0, 0, 0.3f), Col.Hex(0xFFE98A).WithAlpha(0.7f), 0.4f);
        c.Fill(Sd.Star(0, 0, 0.7f, 0.28f, 4), Col.Hex(0xFFF6C8));
        return c.ToImage();
    }

    /// <summary>The slow field around a head: a translucent disc with a bright rim; drawn scaled to its radius.</summary>
    public static Image SlowField()
    {
        var c = new Canvas(256);
        var disc = Sd.Circle(0, 0, 0.96f);
        c.Fill(disc, p => Col.Hex(0x9B5CF0).WithAlpha(0.12f + 0.18f * MathF.Pow(p.Length(), 3) + 0.05f * (0.5f + 0.5f * MathF.Sin(p.Length() * 30))));
        c.Fill(Sd.Outline(disc, 0.035f), Col.Hex(0xC7A2FF).WithAlpha(0.9f));
        for (var i = 0; i < 8; i++)
        {
            var (s, co) = MathF.SinCos(i * MathF.PI / 4);
            c.Fill(Chevron(s * 0.78f, co * 0.78f, 0.08f, i * 45 + 90), Col.Hex(0xE6D6FF).WithAlpha(0.7f));
        }
        return c.ToImage();
    }

    public static Image Lock()
    {
        var c = new Canvas(64);
        c.Fill(Sd.Outline(Sd.Intersect(Sd.Box(0, -0.25f, 0.36f, 0.45f, 0.36f), Sd.Box(0, -0.45f, 0.5f, 0.4f)), 0.14f), Col.Hex(0x8E98A8));
        var body = Sd.Box(0, 0.28f, 0.58f, 0.46f, 0.12f);
        c.Fill(body, Paints.Linear(Col.Hex(0xFFD85C), Col.Hex(0xD49A22), 0, -0.2f, 0, 0.8f));
        c.Fill(Sd.Outline(body, 0.07f), Col.Hex(0x8A5E10));
        c.Fill(Sd.Union(Sd.Circle(0, 0.2f, 0.11f), Sd.Box(0, 0.38f, 0.05f, 0.14f, 0.02f)), Col.Hex(0x5A3C08));
        return c.ToImage();
    }

    private static void Badge(Canvas c, Col colour, Shape symbol)
    {
        var disc = Sd.Circle(0, 0, 0.84f);
        c.Glow(disc, colour.Lighter(0.4f).WithAlpha(0.6f), 0.12f);
        c.Fill(disc, Paints.Radial(colour.Lighter(0.35f), colour.Darker(0.2f), -0.25f, -0.3f, 1.2f));
        c.Fill(Sd.Outline(disc, 0.08f), Col.White);
        c.Fill(Sd.Move(symbol, 0.03f, 0.05f), colour.Darker(0.5f).WithAlpha(0.5f));
        c.Fill(symbol, Col.White);
    }

    private static Shape Chevron(float x, float y, float s = 0.3f, float degrees = 0)
    {
        var (sn, cs) = MathF.SinCos(degrees * MathF.PI / 180);
        Vector2 R(float a, float b) => new(x + a * cs - b * sn, y + a * sn + b * cs);
        return Sd.Polygon(R(-s * 0.6f, -s), R(0, -s), R(s * 0.8f, 0), R(0, s), R(-s * 0.6f, s), R(s * 0.2f, 0));
    }

    // Distance inside a flat-topped hexagon of corner radius r (positive inside).
    private static float HexEdge(Vector2 d, float r)
    {
        d = Vector2.Abs(d);
        var apothem = r * MathF.Sqrt(3) / 2;
        var slanted = d.X * MathF.Sqrt(3) / 2 + d.Y * 0.5f;
        return apothem - MathF.Max(d.Y, slanted);
    }
}
