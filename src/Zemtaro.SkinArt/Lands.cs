/*
 * Builds square tile pictures by running small painter functions on a fresh canvas. Draw finds a
 * painter by land name and DrawVip by suit index; both then turn the canvas into an Image, and
 * glints go on last where they apply. Painters work in layers, so a later call covers an earlier
 * one and the order of calls matters. Coordinates run from -1 to 1 on both axes with y pointing
 * down, so a pattern joins at the edges when it repeats every 2 units. The bare integers passed to
 * Hash, Fractal, Scatter and Cells include fixed seeds, and changing one changes the picture.
 */
using System.Numerics;
using static Zemtaro.SkinArt.TileKit;

namespace Zemtaro.SkinArt;

/// <summary>The land skins: seamless tiles, each of one clear hue so rivals' lands stay apart.</summary>
internal static class Lands
{
    /// <summary>
    /// Keys are matched exactly, including case and the space in names such as "Ice Crystal"; Draw
    /// throws for a name that is missing here.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Action<Canvas>> ByName = new Dictionary<string, Action<Canvas>>
    {
        ["Meadow"] = Meadow, ["Ocean"] = Ocean, ["Sunset"] = Sunset, ["Mint"] = Mint, ["Lavender"] = Lavender,
        ["Sand"] = Sand, ["Snow"] = Snow, ["Cherry"] = Cherry, ["Moss"] = Moss, ["Clay"] = Clay, ["Brick"] = Brick,
        ["Checkers"] = Checkers, ["Candy"] = Candy, ["Honeycomb"] = Honeycomb, ["Marble"] = Marble, ["Lava"] = Lava,
        ["Ice Crystal"] = IceCrystal, ["Jungle"] = Jungle, ["Circuit"] = Circuit, ["Coral Reef"] = CoralReef,
        ["Starry Night"] = StarryNight, ["Aurora"] = Aurora, ["Gold Tiles"] = GoldTiles, ["Sakura"] = Sakura,
        ["Neon Grid"] = NeonGrid, ["Dragon Scale"] = DragonScale, ["Nebula"] = Nebula, ["Crystal Cave"] = CrystalCave,
        ["Royal Carpet"] = RoyalCarpet, ["Rainbow Road"] = RainbowRoad,
    };

    /// <summary>Land and trail tiles of the four animated suits, in suit order.</summary>
    public static readonly Action<Canvas>[] Vip = [VipCosmos, VipMane, VipCyber, VipStorm];

    /// <summary>
    /// Every call paints its own canvas and only reads the shared tables. An unknown name stops the
    /// run instead of giving a blank tile.
    /// </summary>
    public static Image Draw(string name, Rarity rarity)
    {
        if (!ByName.TryGetValue(name, out var draw)) throw new InvalidOperationException($"no tile for the land \"{name}\"");
        var c = new Canvas(Size);
        draw(c);
        if (rarity == Rarity.Epic) Glints(c);
        return c.ToImage();
    }

    /// <summary>
    /// The suit indexes Vip directly, so it must be 0 to 3; anything else throws. Glints are added
    /// whatever the suit.
    /// </summary>
    public static Image DrawVip(int suit)
    {
        var c = new Canvas(Size);
        Vip[suit](c);
        Glints(c);
        return c.ToImage();
    }

    // Epic lands shimmer with a few light glints.
    private static void Glints(Canvas c) =>
        c.FillWrapped(Scatter(5, 77, (x, y, i) => Sd.Star(x, y, 0.09f, 0.02f, 4)), Col.White.WithAlpha(0.75f));

    private static void Meadow(Canvas c)
    {
        Mottle(c, Col.Hex(0x5DBB4A), Col.Hex(0x7FD35C), 4, 1);
        // Each blade rises 0.16 from its root, and its tip leans by up to 0.06 to either side,
        // fixed by the hash of its index.
        c.FillWrapped(Scatter(26, 2, (x, y, i) => Sd.Segment(x, y, x + (Paints.Hash(i, 3) - 0.5f) * 0.12f, y - 0.16f, 0.018f)), Col.Hex(0x3E9434));
        c.FillWrapped(Scatter(5, 4, (x, y, i) => Sd.Star(x, y, 0.06f, 0.03f, 5)), Col.Hex(0xD9F7A8));
    }

    private static void Ocean(Canvas c)
    {
        // 0.5 + 0.5 * wave turns a signed wave into a mix weight: -1 gives 0, 0 gives 0.5 and 1
        // gives 1. Other painters here do the same.
        c.Paint(p => Tone.Mix(Col.Hex(0x1F6FC9), Col.Hex(0x3C95E8), 0.5f + 0.5f * Wave(p, 0, 2, 0.1f * Wave(p, 1, 0))));
        // The box covers y - 0.22 to y - 0.02, so only the upper arc of each ring is left as a
        // wave crest.
        c.FillWrapped(Lattice(3, true, (x, y, i) => Sd.Intersect(Sd.Outline(Sd.Circle(x, y, 0.2f), 0.045f), Sd.Box(x, y - 0.12f, 0.25f, 0.1f))), Col.Hex(0xBFE3FF));
    }

    private static void Sunset(Canvas c)
    {
        c.Paint(p => Tone.Mix(Col.Hex(0xF0782B), Col.Hex(0xFFA64A), 0.5f + 0.5f * Wave(p, 0, 2)));
        // The box ends 0.02 below the circle's centre, which cuts the disc down to a half sun with
        // a flat base.
        c.FillWrapped(Lattice(2, true, (x, y, i) => Sd.Intersect(Sd.Circle(x, y, 0.28f), Sd.Box(x, y - 0.14f, 0.3f, 0.16f))), Col.Hex(0xFFD27A));
    }

    private static void Mint(Canvas c)
    {
        c.Paint(_ => Col.Hex(0x62D6B0));
        c.FillWrapped(Lattice(4, true, (x, y, i) => Sd.Circle(x, y, 0.11f)), Col.Hex(0xB9F5E2));
    }

    private static void Lavender(Canvas c)
    {
        // Testing the sign gives two flat colours with a hard edge, where the other waves blend.
        c.Paint(p => Tone.Mix(Col.Hex(0x9A7BD8), Col.Hex(0xB69CEB), Wave(p, 3, 3) > 0 ? 1 : 0));
        c.FillWrapped(Lattice(2, true, (x, y, i) => Sd.Union(Sd.Ellipse(x, y - 0.08f, 0.05f, 0.1f), Sd.Ellipse(x - 0.06f, y + 0.04f, 0.05f, 0.09f, 40), Sd.Ellipse(x + 0.06f, y + 0.04f, 0.05f, 0.09f, -40))), Col.Hex(0x6A4BB5));
    }

    private static void Sand(Canvas c)
    {
        c.Paint(p => Tone.Mix(Col.Hex(0xE6C88A), Col.Hex(0xF2DBA8), 0.5f + 0.5f * Wave(p, 1, 3, 0.15f * Wave(p, 2, 0))));
        c.FillWrapped(Scatter(40, 6, (x, y, i) => Sd.Circle(x, y, 0.012f + Paints.Hash(i, 7) * 0.015f)), Col.Hex(0xB8955A));
    }

    private static void Snow(Canvas c)
    {
        Mottle(c, Col.Hex(0xDCEBFA), Col.Hex(0xF4F9FF), 3, 8);
        c.FillWrapped(Scatter(7, 9, (x, y, i) => Sd.Union(Sd.Segment(x - 0.08f, y, x + 0.08f, y, 0.012f), Sd.Segment(x - 0.04f, y - 0.07f, x + 0.04f, y + 0.07f, 0.012f), Sd.Segment(x + 0.04f, y - 0.07f, x - 0.04f, y + 0.07f, 0.012f))), Col.Hex(0x8FB8E6));
    }

    private static void Cherry(Canvas c)
    {
        c.Paint(_ => Col.Hex(0xD8344F));
        // Both stalks meet at (x + 0.02, y - 0.16). They are painted before the fruit so the
        // cherries cover their lower ends, and both calls must keep the same lattice to stay
        // aligned.
        c.FillWrapped(Lattice(3, true, (x, y, i) => Sd.Union(Sd.Segment(x - 0.06f, y + 0.02f, x + 0.02f, y - 0.16f, 0.012f), Sd.Segment(x + 0.08f, y + 0.04f, x + 0.02f, y - 0.16f, 0.012f))), Col.Hex(0x7A1428));
        c.FillWrapped(Lattice(3, true, (x, y, i) => Sd.Union(Sd.Circle(x - 0.07f, y + 0.06f, 0.06f), Sd.Circle(x + 0.09f, y + 0.08f, 0.06f))), Col.Hex(0xFF7088));
    }

    private static void Moss(Canvas c)
    {
        // The power and factor spread the contrast: noise of 0.25 gives a weight of 0.2, 0.5 gives
        // about 0.57 and 0.75 about 1.04.
        c.Paint(p => Tone.Mix(Col.Hex(0x2F6B2A), Col.Hex(0x5A9A3A), MathF.Pow(Paints.Fractal(p, 6, 10), 1.5f) * 1.6f));
    }

    private static void Clay(Canvas c)
    {
        c.Paint(p =>
        {
            var (d1, d2, id) = Cells(p, 9, 11, 0.8f);
            var shade = Tone.Mix(Col.Hex(0xC0643C), Col.Hex(0xD77E52), Paints.Hash(id, 12));
            // The gap between the nearest and second nearest distance shrinks to 0 on a cell
            // border, so a small gap marks the joint. The hash of the cell id gives the whole cell
            // one shade.
            return d2 - d1 < 0.03f ? Col.Hex(0x8E4426) : shade;
        });
    }

    private static void Brick(Canvas c)
    {
        c.Paint(_ => Col.Hex(0xE2D6C8));
        // Rows are 0.5 high and bricks 0.4, leaving 0.1 of mortar. Odd rows shift by half a brick,
        // so their last brick is centred on x = 1 and must wrap to the left edge. The row count
        // must stay even for the shift to alternate across the top and bottom seam.
        for (var row = 0; row < 4; row++)
        {
            var y = -1 + (row + 0.5f) * 0.5f;
            var shift = row % 2 == 0 ? 0 : 0.25f;
            for (var i = 0; i < 4; i++)
            {
                var tint = Tone.Mix(Col.Hex(0xA8412D), Col.Hex(0xC55638), Paints.Hash(row * 4 + i, 13));
                c.FillWrapped(Sd.Box(-1 + shift + (i + 0.5f) * 0.5f, y, 0.22f, 0.2f, 0.03f), tint);
            }
        }
    }

    /// <summary>
    /// Each axis is cut into squares numbered 0 to 3, and an even sum takes the darker colour:
    /// (-0.9, -0.9) gives 0 + 0, (-0.4, -0.9) gives 1 + 0. An even count per side keeps the
    /// alternation across the seam.
    /// </summary>
    private static void Checkers(Canvas c) =>
        c.Paint(p => (MathF.Floor((p.X + 1) * 2) + MathF.Floor((p.Y + 1) * 2)) % 2 == 0 ? Col.Hex(0x2AA7B8) : Col.Hex(0x7FD6E0));

    private static void Candy(Canvas c)
    {
        c.Paint(p => Wave(p, 2, -2) > 0.1f ? Col.Hex(0xFF6FAE) : Col.Hex(0xFFC2DD));
        c.FillWrapped(Lattice(2, false, (x, y, i) => Sd.Circle(x, y, 0.06f)), Col.White.WithAlpha(0.8f));
    }

    private static void Honeycomb(Canvas c)
    {
        // Two offset lattices, 3 by 5 each: their nearest-point cells are hexagons that repeat with the tile.
        var centres = new List<Vector2>();
        for (var i = 0; i < 3; i++)
            for (var j = 0; j < 5; j++)
            {
                centres.Add(new Vector2(-1 + i * 2f / 3, -1 + j * 0.4f));
                centres.Add(new Vector2(-1 + (i + 0.5f) * 2f / 3, -1 + (j + 0.5f) * 0.4f));
            }
        c.Paint(p =>
        {
            float d1 = float.MaxValue, d2 = float.MaxValue;
            foreach (var q in centres)
            {
                var d = p - q;
                // Takes the shortest way round the tile, so a centre past the edge still counts:
                // p.X = 0.9 and q.X = -1 differ by 1.9, which becomes -0.1.
                d.X -= 2 * MathF.Round(d.X / 2);
                d.Y -= 2 * MathF.Round(d.Y / 2);
                var len = d.Length();
                // The old nearest distance moves down to second place. A tie lands in d2, making
                // the gap 0, which is a border.
                if (len < d1) { d2 = d1; d1 = len; }
                else if (len < d2) d2 = len;
            }
            return d2 - d1 < 0.035f ? Col.Hex(0xC98A12) : Tone.Mix(Col.Hex(0xFFD166), Col.Hex(0xF5B82E), d1 * 4);
        });
    }

    private static void Marble(Canvas c) =>
        c.Paint(p =>
        {
            // The sine's angle grows by a full turn when x or y grows by 2, and the noise repeats
            // too, so the veins meet at the edges. The power of 0.3 below lifts 0.1 to about 0.5,
            // leaving dark veins only where the sine is near 0.
            var v = MathF.Abs(MathF.Sin(MathF.PI * (p.X + p.Y) + Paints.Fractal(p, 4, 15) * 6));
            return Tone.Mix(Col.Hex(0xB9A98C), Col.Hex(0xF3EDE0), MathF.Pow(v, 0.3f));
        });

    private static void Lava(Canvas c)
    {
        c.Paint(p =>
        {
            var (d1, d2, _) = Cells(p, 9, 16, 0.9f);
            // Full glow on the border, half at a gap of 0.035 and none from 0.07 on; the clamp
            // stops the weight going negative inside a cell.
            var crack = Math.Clamp(1 - (d2 - d1) / 0.07f, 0, 1);
            return Tone.Mix(Tone.Mix(Col.Hex(0x5E1208), Col.Hex(0x8A1E0E), Paints.Fractal(p, 4, 17)), Col.Hex(0xFF7A1A), crack);
        });
    }

    private static void IceCrystal(Canvas c)
    {
        c.Paint(p =>
        {
            var (d1, d2, id) = Cells(p, 9, 18, 0.9f);
            return d2 - d1 < 0.02f ? Col.Hex(0xF2FCFF) : Tone.Mix(Col.Hex(0x7FD3EE), Col.Hex(0xBDEBFA), Paints.Hash(id, 19) * 0.7f + d1);
        });
    }

    private static void Jungle(Canvas c)
    {
        c.Paint(_ => Col.Hex(0x1F6B3A));
        c.FillWrapped(Scatter(14, 20, (x, y, i) => Sd.Ellipse(x, y, 0.2f, 0.08f, Paints.Hash(i, 21) * 180)), p => Tone.Mix(Col.Hex(0x2E9B4F), Col.Hex(0x4CC266), 0.5f + 0.5f * Wave(p, 2, 1)));
        // The midribs reuse the leaves' count, scatter seed and angle hash, here in radians
        // instead of degrees. Change them in both calls or the ribs leave their leaves.
        c.FillWrapped(Scatter(14, 20, (x, y, i) => Sd.Segment(x - MathF.Cos(Paints.Hash(i, 21) * MathF.PI) * 0.18f, y + MathF.Sin(Paints.Hash(i, 21) * MathF.PI) * 0.18f, x + MathF.Cos(Paints.Hash(i, 21) * MathF.PI) * 0.18f, y - MathF.Sin(Paints.Hash(i, 21) * MathF.PI) * 0.18f, 0.008f)), Col.Hex(0x1A5A30));
    }

    private static void Circuit(Canvas c)
    {
        c.Paint(_ => Col.Hex(0x0F5560));
        c.FillWrapped(Sd.Union(Sd.Segment(-1, -0.5f, -0.2f, -0.5f, 0.025f), Sd.Segment(-0.2f, -0.5f, 0.2f, -0.1f, 0.025f), Sd.Segment(0.2f, -0.1f, 1, -0.1f, 0.025f),
            Sd.Segment(-0.5f, -1, -0.5f, 1, 0.025f), Sd.Segment(0.5f, 0.3f, 0.5f, 1, 0.025f), Sd.Segment(0.5f, 0.3f, 0.1f, 0.3f, 0.025f), Sd.Segment(-1, 0.6f, 0, 0.6f, 0.025f)), Col.Hex(0x3FE0C5));
        // Painted after the traces, so the wider pads cover their bends and loose ends.
        c.FillWrapped(Sd.Union(Sd.Circle(-0.2f, -0.5f, 0.06f), Sd.Circle(0.1f, 0.3f, 0.07f), Sd.Circle(0, 0.6f, 0.06f), Sd.Circle(0.2f, -0.1f, 0.05f)), Col.Hex(0xA8FFF0));
    }

    private static void CoralReef(Canvas c)
    {
        c.Paint(p => Tone.Mix(Col.Hex(0xFF7F6B), Col.Hex(0xFF9E8A), Paints.Fractal(p, 3, 22)));
        c.FillWrapped(Scatter(9, 23, (x, y, i) => Sd.Outline(Sd.Circle(x, y, 0.08f + Paints.Hash(i, 24) * 0.08f), 0.03f)), Col.Hex(0xFFD1C4));
        c.FillWrapped(Scatter(12, 25, (x, y, i) => Sd.Circle(x, y, 0.03f)), Col.Hex(0xD9523F));
    }

    private static void StarryNight(Canvas c)
    {
        c.Paint(p => Tone.Mix(Col.Hex(0x14215A), Col.Hex(0x23398A), 0.5f + 0.5f * Wave(p, 1, 1, 0.2f * Wave(p, 0, 2))));
        c.FillWrapped(Scatter(8, 26, (x, y, i) => Sd.Star(x, y, 0.07f, 0.025f, 5, i * 20)), Col.Hex(0xFFE27A));
        c.FillWrapped(Scatter(18, 27, (x, y, i) => Sd.Circle(x, y, 0.014f)), Col.Hex(0xCFE0FF));
    }

    private static void Aurora(Canvas c) =>
        c.Paint(p =>
        {
            // The y term makes two full turns over the tile, giving two bands that the sideways
            // waves bend. Cubing then thins them: a band value of 0.5 mixes in only 0.125 of the
            // light colour.
            var band = 0.5f + 0.5f * MathF.Sin(MathF.PI * (p.Y * 2 + 0.35f * Wave(p, 1, 0) + 0.15f * Wave(p, 3, 0, 0.3f)));
            return Tone.Mix(Col.Hex(0x0E4A4A), Col.Hex(0x4CF2B4), MathF.Pow(band, 3));
        });

    private static void GoldTiles(Canvas c)
    {
        c.Paint(_ => Col.Hex(0x9A6A12));
        // Subtracting the floor gives the place within a 1-unit cell, also for negative
        // coordinates: -0.75 becomes 0.25. The weight thus runs from 0 at a cell's top left to
        // nearly 1 at its bottom right.
        c.FillWrapped(Lattice(2, false, (x, y, i) => Sd.Box(x, y, 0.46f, 0.46f, 0.06f)), p => Tone.Mix(Col.Hex(0xFFE08A), Col.Hex(0xD49A22), (p.X - MathF.Floor(p.X) + p.Y - MathF.Floor(p.Y)) * 0.5f));
        c.FillWrapped(Lattice(2, false, (x, y, i) => Sd.Star(x - 0.22f, y - 0.22f, 0.08f, 0.02f, 4)), Col.White.WithAlpha(0.8f));
    }

    private static void Sakura(Canvas c)
    {
        c.Paint(_ => Col.Hex(0xFFD3E2));
        c.FillWrapped(Scatter(9, 28, (x, y, i) =>
        {
            var parts = new Shape[5];
            for (var k = 0; k < 5; k++)
            {
                // Petals stand 72 degrees apart, all turned by the same hash of the flower's
                // index. The angle is in radians for the offset and in degrees for the ellipse; at
                // 0 the petal points straight up.
                var a = (k * 72 + Paints.Hash(i, 29) * 72) * MathF.PI / 180;
                parts[k] = Sd.Ellipse(x + MathF.Sin(a) * 0.07f, y - MathF.Cos(a) * 0.07f, 0.045f, 0.075f, k * 72 + Paints.Hash(i, 29) * 72);
            }
            return Sd.Union(parts);
        }), Col.Hex(0xFF8FB5));
        c.FillWrapped(Scatter(9, 28, (x, y, i) => Sd.Circle(x, y, 0.025f)), Col.Hex(0xE0507F));
    }

    private static void NeonGrid(Canvas c) =>
        c.Paint(p =>
        {
            // 0 in the middle of a 0.5-unit cell and 0.5 on a grid line. The larger of the two
            // axes wins, so either line glows: 0.425 gives half, squared to 0.25.
            float gx = MathF.Abs((p.X + 1) * 2 % 1 - 0.5f), gy = MathF.Abs((p.Y + 1) * 2 % 1 - 0.5f);
            var line = MathF.Max(gx, gy);
            var glow = MathF.Pow(Math.Clamp((line - 0.35f) / 0.15f, 0, 1), 2);
            return Tone.Mix(Col.Hex(0x2A0B3D), Col.Hex(0xFF3DD8), glow);
        });

    private static void DragonScale(Canvas c)
    {
        c.Paint(_ => Col.Hex(0x7A1020));
        // Each row overlaps the one above. The fifth, at y = 1, falls on the first once wrapped,
        // and painting it again last keeps that overlap across the seam.
        for (var row = 0; row < 5; row++)
        {
            var rowY = -1 + row * 0.5f;
            c.FillWrapped(Lattice(4, false, (x, y, i) => Sd.Circle(x + (row % 2) * 0.25f, rowY, 0.27f)), p =>
            {
                // Shaded from each scale's own top, so the shading wraps with the tile.
                var dy = p.Y - rowY;
                // Example: p.Y = 0.9 with rowY = -1 gives 1.9, wrapped to -0.1, for a weight of
                // about 0.31.
                dy -= 2 * MathF.Round(dy / 2);
                return Tone.Mix(Col.Hex(0xE23A3A), Col.Hex(0x8E1424), (dy + 0.27f) / 0.54f);
            });
        }
    }

    private static void Nebula(Canvas c)
    {
        c.Paint(p => Tone.Mix(Col.Hex(0x2B0F4F), Col.Hex(0xB14FD8), MathF.Pow(Paints.Fractal(p, 3, 30), 2) * 1.5f));
        c.FillWrapped(Scatter(16, 31, (x, y, i) => Sd.Circle(x, y, 0.012f + Paints.Hash(i, 32) * 0.012f)), Col.Hex(0xF5E6FF));
    }

    private static void CrystalCave(Canvas c) =>
        c.Paint(p =>
        {
            var (d1, d2, id) = Cells(p, 6, 33, 1);
            var facet = Tone.Mix(Col.Hex(0x3B3FA8), Col.Hex(0x7B7FF0), Paints.Hash(id, 34));
            // The highlight is at most a quarter, at the cell's centre, and fades out 0.25 away
            // from it.
            return d2 - d1 < 0.025f ? Col.Hex(0xC9CCFF) : Tone.Mix(facet, Col.Hex(0xA6A9FF), Math.Clamp(0.25f - d1, 0, 1));
        });

    private static void RoyalCarpet(Canvas c)
    {
        c.Paint(_ => Col.Hex(0x9E1530));
        c.FillWrapped(Lattice(2, false, (x, y, i) => Sd.Outline(Sd.Regular(x, y, 0.42f, 4), 0.05f)), Col.Hex(0xF0C24A));
        c.FillWrapped(Lattice(2, false, (x, y, i) => Sd.Regular(x, y, 0.12f, 4)), Col.Hex(0xF0C24A));
        c.FillWrapped(Lattice(2, false, (x, y, i) => Sd.Regular(x + 0.5f, y + 0.5f, 0.06f, 4)), Col.Hex(0xFFDD7A));
    }

    private static void RainbowRoad(Canvas c)
    {
        c.Paint(p =>
        {
            // The absolute value folds x into a zigzag 1 unit wide. Adding 2 keeps the sum
            // positive, so the remainder stays in 0 to 1: at x = -0.5, y = -1 gives 0 (hue 250)
            // and y = -0.75 gives 0.5 (hue 280).
            var k = (p.Y + MathF.Abs(((p.X + 1) % 1) - 0.5f) + 2) * 2 % 1;
            return Tone.Hsv(250 + k * 60, 0.65f, 0.85f);
        });
        c.FillWrapped(Lattice(2, false, (x, y, i) => Sd.Star(x, y, 0.09f, 0.03f, 5)), Col.White.WithAlpha(0.85f));
    }

    private static void VipCosmos(Canvas c)
    {
        c.Paint(p => Tone.Mix(Col.Hex(0x1D0B4A), Col.Hex(0x6A2FC8), 0.5f + 0.5f * Wave(p, 1, 1, Paints.Fractal(p, 3, 40))));
        c.FillWrapped(Scatter(10, 41, (x, y, i) => Sd.Star(x, y, 0.06f, 0.02f, 4)), Col.Hex(0xE8D4FF));
    }

    private static void VipMane(Canvas c)
    {
        c.Paint(p => Tone.Mix(Col.Hex(0xD98A1C), Col.Hex(0xFFC94A), 0.5f + 0.5f * Wave(p, 2, 1, 0.2f * Wave(p, 0, 3))));
        c.FillWrapped(Lattice(3, true, (x, y, i) => Sd.Regular(x, y, 0.09f, 4)), Col.Hex(0xFFF0B0));
    }

    private static void VipCyber(Canvas c)
    {
        // The eighth power leaves thin bright lines at the wave's extremes: 0.9 gives about 0.43,
        // 0.5 only 0.004.
        c.Paint(p => Tone.Mix(Col.Hex(0x081C2C), Col.Hex(0x1296B0), MathF.Pow(MathF.Abs(Wave(p, 4, 0)), 8)));
        c.FillWrapped(Lattice(4, false, (x, y, i) => Sd.Box(x, y, 0.05f, 0.05f, 0.01f)), Col.Hex(0x2CF6FF));
    }

    private static void VipStorm(Canvas c)
    {
        c.Paint(p => Tone.Mix(Col.Hex(0x163A8C), Col.Hex(0x3A6FE0), Paints.Fractal(p, 3, 42)));
        // The six corners go round the bolt in outline order; swapping two would make its edges
        // cross.
        c.FillWrapped(Lattice(2, true, (x, y, i) => Sd.Polygon(new Vector2(x + 0.05f, y - 0.2f), new Vector2(x - 0.1f, y + 0.02f), new Vector2(x, y + 0.02f), new Vector2(x - 0.06f, y + 0.22f), new Vector2(x + 0.1f, y - 0.04f), new Vector2(x, y - 0.04f))), Col.Hex(0xFFF36B));
    }
}
