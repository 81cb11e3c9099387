/*
 * Builds the pictures of the economy screens as lazily yielded pieces whose lambdas paint on a
 * canvas when called. Paint order matters throughout: later fills cover earlier ones, so outlines
 * and light come first and highlights last. Both bursts start from Light, gift packs take their
 * colours and width from Packs, and coin packs are put together from Stack, which repeats Coin.
 * Shapes are distance functions, so clipping, growing and turning are combined before a fill.
 */
using Zemtaro.UiArt.Raster;

namespace Zemtaro.UiArt.Sheets;

/// <summary>
/// The economy screens' pieces: the surprise egg and its burst, the three gift packs closed and open with their burst, a
/// slot for a won skin, the coin packs from a few coins to a chest, and the sign-in day cards.
/// </summary>
internal static class Economy
{
    /// <summary>
    /// GiftPacks must match the rows of Packs, which GiftPack indexes directly, and its last index
    /// also marks the starred pack. CoinPacks must match the cases in CoinPack, since an index
    /// above 3 would repeat the safe.
    /// </summary>
    public const int GiftPacks = 3, CoinPacks = 4;

    /// <summary>Box, ribbon and the light of each pack: small green, big purple, mega gold.</summary>
    private static readonly (Colour Box, Colour Ribbon, float Width)[] Packs =
    [
        (Colour.Hex(0x45C96A), Colour.Hex(0xF2464B), 112),
        (Colour.Hex(0x8E7BFF), Colour.Hex(0xFFC531), 128),
        (Colour.Hex(0xFFB62E), Colour.Hex(0xE5305A), 144),
    ];

    /// <summary>
    /// Shared by the whole egg and the shards of its burst, so that the pieces match the shell they
    /// come from.
    /// </summary>
    private static readonly Colour ShellTop = Colour.Hex(0xFFF6E0), ShellBottom = Colour.Hex(0xF5C978);
    private static readonly Colour Gold = Colour.Hex(0xFFE27A), GoldDeep = Colour.Hex(0xF39A12), GoldRim = Colour.Hex(0x8A4B00);

    public static IEnumerable<ArtPiece> Pieces()
    {
        yield return new("egg_big", 200, 240, BigEgg);
        yield return new("egg_burst", 300, 300, EggBurst);
        yield return new("pack_burst", 300, 300, PackBurst);
        for (var i = 0; i < GiftPacks; i++)
        {
            // Each pass needs its own copy: a lambda holding i would see 3 once the loop has
            // ended, outside Packs. The index counts from 0 and the piece name from 1.
            var pack = i;
            yield return new("gift_pack_" + (pack + 1), 192, 192, c => GiftPack(c, pack, open: false));
            yield return new("gift_pack_" + (pack + 1) + "_open", 192, 192, c => GiftPack(c, pack, open: true));
        }
        yield return new("slot", 96, 96, c => Style.Card(c, 3, 3, 90, 90, 16, Colour.White, Colour.Hex(0xEDE4FF), Colour.Hex(0xB9A6F0), 0.25f), Borders.All(22));
        // EmptySlot repeats the card geometry and borders of "slot", so one can replace the other
        // without the frame shifting.
        yield return new("slot_empty", 96, 96, EmptySlot, Borders.All(22));
        for (var i = 0; i < CoinPacks; i++)
        {
            var pack = i;
            yield return new("coin_pack_" + (pack + 1), 96, 96, c => CoinPack(c, pack));
        }
        // The four day cards share size, geometry and borders and differ in colours and the last
        // argument, so a day can change state in place.
        yield return new("day_card", 64, 64, c => Style.Card(c, 2, 2, 60, 60, 12, Colour.White, Palette.CreamShade, Colour.Hex(0xD9C6A4), 0.25f), Borders.All(18));
        yield return new("day_card_today", 64, 64, c => Style.Card(c, 2, 2, 60, 60, 12, Colour.Hex(0xFFF4B8), Colour.Hex(0xFFD66B), Colour.Hex(0xF0A21A), 0.3f), Borders.All(18));
        yield return new("day_card_big", 64, 64, c => Style.Card(c, 2, 2, 60, 60, 12, Colour.Hex(0xFFE9C2), Colour.Hex(0xFFC07A), Colour.Hex(0xE08A2E), 0.3f), Borders.All(18));
        yield return new("day_done", 64, 64, c => Style.Card(c, 2, 2, 60, 60, 12, Colour.Hex(0xDDE6D8), Colour.Hex(0xB9C9B2), Colour.Hex(0x8FA886), 0.2f), Borders.All(18));
    }

    /// <summary>An ellipse (a close, not exact, distance).</summary>
    private static Sdf Ellipse(float cx, float cy, float rx, float ry) => (x, y) =>
    {
        // Scaling by the radii puts the edge at length 1, and the smaller radius turns the result
        // back into pixels. That is exact along the short axis but too small along the long one:
        // with radii 20 and 11, a point 10 px beyond the long end gives 5.5. Grow and Outline
        // therefore come out wider there. Both radii must be above zero.
        float u = (x - cx) / rx, v = (y - cy) / ry;
        return (MathF.Sqrt(u * u + v * v) - 1) * MathF.Min(rx, ry);
    };

    /// <summary>The closed egg: a cream shell with a zig-zag band, spots and a sheen.</summary>
    private static void BigEgg(Canvas c)
    {
        // The shell runs from y = 140 - 116 = 24 to 140 + 88 = 228, the same two values the
        // gradient below uses.
        var shell = Shape.Egg(100, 140, 80, 116, 88);
        c.Shadow(shell.Grow(5), 0, 5, 10, 0.35f);
        c.Fill(shell.Grow(5), Palette.Ink);
        c.Fill(shell, Paints.Vertical(ShellTop, ShellBottom, 24, 228));
        // The zig-zag starts at x = 10 and ends at 196, beyond the shell's sides at 20 and 180, so
        // clipping it to the shell hides the round stroke ends.
        var band = Shape.Stroke(11, 10, 142, 34, 122, 58, 146, 82, 122, 106, 146, 130, 122, 154, 146, 178, 122, 196, 140);
        c.Fill(band.And(shell), Paints.Vertical(Colour.Hex(0xFF8BB5), Colour.Hex(0xE0407C), 110, 158));
        // Outlining the band before clipping draws its two zig-zag edges but no line along the
        // shell's side.
        c.Fill(band.Outline(2).And(shell), Colour.Hex(0xB02A5E).WithAlpha(0.55f));
        var spots = new (float X, float Y, float R, uint Rgb)[]
        {
            (64, 80, 11, 0x2E9BFF), (128, 64, 8, 0x3DCB5B), (142, 100, 10, 0xFFBE2E), (72, 186, 12, 0x9B5CFF), (132, 196, 9, 0x2E9BFF), (100, 176, 6, 0xF2464B),
        };
        foreach (var (x, y, r, rgb) in spots)
        {
            c.Fill(Shape.Circle(x, y, r).And(shell), Colour.Hex(rgb));
            // The highlight scales with its spot: a radius of 11 at (64, 80) gives a dot of 4.4 at
            // (60.7, 76.15), up and to the left.
            c.Fill(Shape.Circle(x - r * 0.3f, y - r * 0.35f, r * 0.4f).And(shell), Colour.White.WithAlpha(0.45f));
        }
        // Turning about the ellipse's own centre tilts the sheen without moving it.
        c.Fill(Ellipse(66, 70, 18, 30).Turned(66, 70, 24).And(shell), Colour.White.WithAlpha(0.4f));
    }

    /// <summary>A star of light with a white core, the ground of both bursts.</summary>
    private static void Light(Canvas c)
    {
        // The fade reaches zero alpha at radius 148, exactly where the star's points end, so they
        // have no hard tips.
        c.Fill(Shape.Star(150, 150, 14, 148, 56), Paints.Radial(Colour.Hex(0xFFFBE0).WithAlpha(0.95f), Colour.Hex(0xFFD45C).WithAlpha(0), 150, 150, 148));
        c.Fill(Shape.Circle(150, 150, 70), Paints.Radial(Colour.White, Colour.Hex(0xFFF1A8).WithAlpha(0), 150, 150, 70));
    }

    /// <summary>A gift pack bursting: light and a ring of confetti in the interface's colours.</summary>
    private static void PackBurst(Canvas c)
    {
        Light(c);
        Colour[] colours = [Palette.Red, Palette.Blue, Palette.Green, Palette.Yellow, Palette.Purple];
        // Fifteen steps of 24 degrees close the circle. The three radii and five colours both
        // divide 15, so each radius serves five pieces and each colour three.
        for (var i = 0; i < 15; i++)
        {
            var a = (i * 24f + 7) * MathF.PI / 180;
            var r = i % 3 == 0 ? 118f : i % 3 == 1 ? 92f : 132f;
            // Sine for x and minus cosine for y put 0 degrees at the top and run clockwise. For i
            // = 0 the angle is 7 degrees and r is 118, giving about (164, 33).
            var (x, y) = (150 + r * MathF.Sin(a), 150 - r * MathF.Cos(a));
            c.Fill(Shape.RoundRect(x - 7, y - 3.5f, 14, 7, 2).Turned(x, y, i * 37), colours[i % colours.Length]);
        }
        for (var i = 0; i < 6; i++)
        {
            var a = (i * 60f + 30) * MathF.PI / 180;
            var (x, y) = (150 + 70 * MathF.Sin(a), 150 - 70 * MathF.Cos(a));
            c.Fill(Shape.Star(x, y, 4, 10, 3), Colour.White);
        }
    }

    /// <summary>The egg bursting: a star of light, shell shards flying out and sparkles.</summary>
    private static void EggBurst(Canvas c)
    {
        Light(c);
        for (var i = 0; i < 7; i++)
        {
            var a = (i * 360f / 7 + 20) * MathF.PI / 180;
            var (x, y) = (150 + 104 * MathF.Sin(a), 150 - 104 * MathF.Cos(a));
            // The corners are offsets from the shard's centre (x, y), which is also the pivot.
            // Turning 51 degrees per shard, close to the 360 / 7 between them, keeps each at
            // nearly the same angle to the burst's centre.
            var shard = Shape.Polygon(x - 16, y + 10, x - 6, y - 12, x + 2, y - 2, x + 10, y - 14, x + 17, y + 9).Turned(x, y, i * 51);
            Style.Sticker(c, shard, ShellTop, ShellBottom, y - 14, y + 12, 2.5f);
        }
        for (var i = 0; i < 6; i++)
        {
            var a = (i * 60f + 48) * MathF.PI / 180;
            // Sparkles alternate between a larger one inside the shard ring at 104 and a smaller
            // one outside it.
            var r = i % 2 == 0 ? 62f : 128f;
            var (x, y) = (150 + r * MathF.Sin(a), 150 - r * MathF.Cos(a));
            c.Fill(Shape.Star(x, y, 4, i % 2 == 0 ? 12 : 9, 3), Colour.White);
        }
    }

    /// <summary>A gift pack, closed or with its lid flown up and light pouring out; bigger packs are wider, the mega one starred.</summary>
    private static void GiftPack(Canvas c, int pack, bool open)
    {
        var (body, ribbon, w) = Packs[pack];
        const float cx = 96, bottom = 182;
        // Height follows width and the bottom stays at 182, so larger packs grow upward: width 112
        // gives a top near 112.6, width 144 one near 92.7.
        var h = w * 0.62f;
        var top = bottom - h;
        var lift = open ? 36f : 0;
        var tilt = open ? -14f : 0;
        if (open)
        {
            // The beam widens from the box's mouth to the canvas top and fades out on the way up.
            // It comes first so that the box covers its foot and the lid floats in front.
            c.Fill(Shape.Polygon(cx - w * 0.42f, top + 4, cx - w * 0.78f, 0, cx + w * 0.78f, 0, cx + w * 0.42f, top + 4), Paints.Vertical(Colour.Hex(0xFFF4B0).WithAlpha(0), Colour.Hex(0xFFF4B0).WithAlpha(0.85f), 0, top));
            foreach (var (x, y, r) in new[] { (cx - 40, top - 58f, 9f), (cx + 34, top - 72f, 12f), (cx + 6, top - 30f, 7f) })
                c.Fill(Shape.Star(x, y, 4, r, r * 0.3f), Colour.White);
        }
        var box = Shape.RoundRect(cx - w / 2, top, w, h, 10);
        Style.Sticker(c, box, body.Lighter(0.15f), body.Darker(0.2f), top, bottom, 4);
        c.Fill(Shape.Rect(cx - w * 0.09f, top, w * 0.18f, h).And(box), Paints.Vertical(ribbon.Lighter(0.25f), ribbon.Darker(0.15f), top, bottom));
        // The dark mouth goes over the body and its ribbon, which would otherwise run on to the
        // upper rim.
        if (open) c.Fill(Shape.RoundRect(cx - w / 2 + 6, top + 2, w - 12, 12, 5), body.Darker(0.55f));
        if (pack == GiftPacks - 1)
            Style.Sticker(c, Shape.Star(cx, top + h * 0.56f, 5, h * 0.3f, h * 0.13f), Colour.White, Colour.Hex(0xFFF1C2), top + h * 0.26f, top + h * 0.86f, 2.5f);
        var lidW = w + 16;
        var lidTop = top - 26;
        // The pivot sits near the middle of the 28 px lid in its lifted place, so the shapes below
        // must be moved first and turned second. Lid, loops and lid ribbon take the same pair of
        // steps, which keeps them together as one rigid part. The negative tilt leans it
        // anticlockwise, and a closed pack has zero for both.
        var pivotY = lidTop + 13 - lift;
        var lid = Shape.RoundRect(cx - lidW / 2, lidTop, lidW, 28, 8).Moved(0, -lift).Turned(cx, pivotY, tilt);
        // Each loop is an 8 px band around a circle that reaches below the lid's top. The cut at
        // lidTop is made before moving and turning, so it follows the lid.
        var loops = Shape.Union(Shape.Circle(cx - 17, lidTop - 12, 15).Outline(8), Shape.Circle(cx + 17, lidTop - 12, 15).Outline(8))
            .Minus(Shape.Rect(0, lidTop, 192, 192)).Moved(0, -lift).Turned(cx, pivotY, tilt);
        c.Fill(loops.Grow(3), Palette.Ink);
        // Paints do not move with a shape, so the lift is subtracted from the gradient's range by
        // hand, here and in the lid fills.
        c.Fill(loops, Paints.Vertical(ribbon.Lighter(0.3f), ribbon, lidTop - 30 - lift, lidTop - lift));
        Style.Sticker(c, lid, body.Lighter(0.3f), body, lidTop - lift, lidTop + 28 - lift, 4);
        // Clipping to the finished lid keeps the ribbon inside its rounded, tilted outline.
        c.Fill(Shape.Rect(cx - w * 0.09f, lidTop, w * 0.18f, 28).Moved(0, -lift).Turned(cx, pivotY, tilt).And(lid), Paints.Vertical(ribbon.Lighter(0.25f), ribbon.Darker(0.1f), lidTop - lift, lidTop + 28 - lift));
        if (pack == GiftPacks - 1 && !open)
            foreach (var (x, y, r) in new[] { (22f, 70f, 9f), (172f, 96f, 11f), (160f, 34f, 7f) })
                c.Fill(Shape.Star(x, y, 4, r, r * 0.3f), Colour.Hex(0xFFF4B0));
    }

    /// <summary>A slot whose draw found no egg: a hollow frame with a faint question mark.</summary>
    private static void EmptySlot(Canvas c)
    {
        Style.Card(c, 3, 3, 90, 90, 16, Colour.Hex(0xE4E0EC), Colour.Hex(0xCFC9DC), Colour.Hex(0xA9A2BA), 0.15f);
        // The hook's stroke ends at y = 54 + 5 = 59 and the dot starts at 61.5, which keeps them
        // apart.
        c.Fill(Shape.Union(Shape.Stroke(5, 38, 38, 40, 30, 48, 26, 56, 30, 58, 38, 48, 46, 48, 54), Shape.Circle(48, 66, 4.5f)), Colour.Hex(0xA9A2BA));
    }

    /// <summary>A coin seen from the side at a slant: an edge band and a face with a star.</summary>
    private static void Coin(Canvas c, float x, float y, float r)
    {
        var ry = r * 0.55f;
        // The edge is the face's ellipse 6 px lower, with a rectangle closing the gap at the
        // sides. The face painted later covers the upper part, leaving a 6 px band.
        var side = Shape.Union(Ellipse(x, y + 6, r, ry), Shape.Rect(x - r, y, 2 * r, 6));
        c.Fill(side.Grow(2), GoldRim);
        c.Fill(side, GoldDeep.Darker(0.15f));
        var face = Ellipse(x, y, r, ry);
        c.Fill(face, Paints.Vertical(Gold, GoldDeep, y - ry, y + ry));
        c.Fill(Ellipse(x, y, r * 0.68f, ry * 0.68f).Outline(2), Colour.Hex(0xC87100).WithAlpha(0.7f));
        c.Fill(face.And(Ellipse(x - r * 0.35f, y - ry * 0.4f, r * 0.4f, ry * 0.35f)), Colour.White.WithAlpha(0.35f));
    }

    /// <summary>A stack of coins, bottom first.</summary>
    private static void Stack(Canvas c, float x, float bottom, float r, int coins)
    {
        // Each coin sits 8 px above the last and must be painted after it to cover its face. The
        // bottom value is the centre of the lowest face, not the lowest pixel: 76 with four coins
        // gives faces at 76, 68, 60 and 52. Zero coins draw nothing.
        for (var i = 0; i < coins; i++) Coin(c, x, bottom - i * 8, r);
    }

    /// <summary>From a handful to a vault: a stack, a sack, an open chest and a safe among stacks.</summary>
    private static void CoinPack(Canvas c, int pack)
    {
        switch (pack)
        {
            case 0:
                Stack(c, 40, 76, 20, 4);
                Stack(c, 66, 80, 14, 2);
                break;
            case 1:
            {
                // The egg is the sack's belly and the polygon its neck; as one union they get a
                // single outline with no seam where they meet.
                var sack = Shape.Union(Shape.Egg(48, 60, 34, 28, 28), Shape.Polygon(36, 22, 60, 22, 54, 38, 42, 38));
                Style.Sticker(c, sack, Colour.Hex(0xE0A66A), Colour.Hex(0xA86A32), 18, 88, 3.5f);
                c.Fill(Shape.Stroke(3.5f, 35, 36, 61, 36), Colour.Hex(0x7A4520));
                c.Fill(Shape.Circle(48, 62, 15).Grow(2), GoldRim);
                c.Fill(Shape.Circle(48, 62, 15), Paints.Vertical(Gold, GoldDeep, 47, 77));
                c.Fill(Shape.Star(48, 63, 5, 9, 4), Colour.Hex(0xFFF3C0));
                Stack(c, 80, 84, 12, 2);
                Stack(c, 16, 86, 11, 1);
                break;
            }
            case 2:
            {
                // The heap reaches down to y = 52 while the chest starts at 48, so the chest
                // painted over it hides the flat base and the coins seem to rise from inside.
                var heap = Shape.Union(Shape.Circle(30, 44, 14), Shape.Circle(48, 36, 17), Shape.Circle(66, 44, 14), Shape.Rect(16, 42, 64, 10));
                c.Fill(heap.Grow(2.5f), GoldRim);
                c.Fill(heap, Paints.Vertical(Gold, GoldDeep, 20, 54));
                foreach (var (x, y) in new[] { (32f, 40f), (50f, 30f), (64f, 42f) }) c.Fill(Shape.Star(x, y, 5, 6, 2.5f), Colour.Hex(0xFFF3C0));
                var chest = Shape.RoundRect(10, 48, 76, 40, 6);
                Style.Sticker(c, chest, Colour.Hex(0xC0713A), Colour.Hex(0x86421C), 48, 88, 3.5f);
                // The bands span the chest's full width and height, so clipping is what trims them
                // at its rounded corners.
                c.Fill(Shape.Union(Shape.Rect(10, 57, 76, 5), Shape.Rect(20, 48, 6, 40), Shape.Rect(70, 48, 6, 40)).And(chest), Colour.Hex(0xFFC531));
                Style.Sticker(c, Shape.RoundRect(40, 55, 16, 18, 3), Gold, GoldDeep, 55, 73, 2.5f);
                c.Fill(Shape.Star(82, 20, 4, 9, 2.5f), Colour.White);
                break;
            }
            default:
            {
                // These two stacks overlap the safe's sides and come first to stand behind it; the
                // one at x = 48 comes after the safe to stand in front.
                Stack(c, 14, 88, 11, 3);
                Stack(c, 82, 88, 11, 4);
                var safe = Shape.RoundRect(18, 14, 60, 70, 8);
                Style.Sticker(c, safe, Colour.Hex(0xB8C4D6), Colour.Hex(0x6E7C94), 14, 84, 3.5f);
                c.Fill(Shape.RoundRect(24, 20, 48, 58, 5).Outline(2.5f), Colour.Hex(0x4A566C).WithAlpha(0.7f));
                var dial = Shape.Circle(48, 48, 15);
                c.Fill(dial.Grow(2.5f), Palette.Ink);
                c.Fill(dial, Paints.Vertical(Gold, GoldDeep, 33, 63));
                c.Fill(Shape.Union(Shape.Stroke(2.5f, 48, 37, 48, 59), Shape.Stroke(2.5f, 37, 48, 59, 48)), GoldRim);
                c.Fill(Shape.Circle(48, 48, 4), Colour.Hex(0xFFF3C0));
                Stack(c, 48, 90, 13, 2);
                c.Fill(Shape.Star(84, 14, 4, 9, 2.5f), Colour.White);
                break;
            }
        }
    }
}
