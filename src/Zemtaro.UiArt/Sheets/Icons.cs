/*
 * Yields the icon set as named 64 by 64 pieces, each with a callback that paints it on a canvas.
 * Pieces is a lazy iterator, and Icon wraps a name and a callback into an ArtPiece without drawing
 * anything yet. Simple icons are painted inline, while Coin, Gift, Spinner and Speaker hold the
 * longer or shared drawings. Heart, Arrow and Arc only build shapes for the caller to paint,
 * whereas Tick paints straight away. Within a callback later fills cover earlier ones, so the
 * order of calls is part of each picture.
 */
using Zemtaro.UiArt.Raster;

namespace Zemtaro.UiArt.Sheets;

/// <summary>64-pixel icons in one outlined, two-tone style.</summary>
internal static class Icons
{
    /// <summary>
    /// The drawings use literal coordinates on a 64 grid, so changing this resizes the canvas but
    /// does not scale the art.
    /// </summary>
    private const int S = 64;

    public static IEnumerable<ArtPiece> Pieces()
    {
        // Each lobe has radius 0.52 r and sits 0.48 r from the middle, so the heart reaches
        // exactly r to either side: with r = 24 it spans x 8 to 56. The last two numbers given to
        // Sticker, here and below, follow the shape's top and bottom y, so move them along with
        // the shape.
        yield return Icon("heart", c => Style.Sticker(c, Heart(32, 34, 24), Colour.Hex(0xFF6B7A), Colour.Hex(0xE0203A), 10, 58));
        yield return Icon("star", c => Style.Sticker(c, Shape.Star(32, 34, 5, 26, 12).Grow(2), Colour.Hex(0xFFE66B), Colour.Hex(0xFFA91F), 6, 58));
        // Same geometry as the full star and different colours, so one can replace the other
        // without a jump. Change both together.
        yield return Icon("star_empty", c => Style.Sticker(c, Shape.Star(32, 34, 5, 26, 12).Grow(2), Colour.Hex(0xB9C0CF), Colour.Hex(0x8A93A8), 6, 58));
        yield return Icon("coin", Coin);
        yield return Icon("close", c =>
        {
            Style.Disc(c, 32, 31, 27, Palette.Red);
            c.Fill(Shape.Union(Shape.Stroke(4, 22, 21, 42, 41), Shape.Stroke(4, 42, 21, 22, 41)), Colour.White);
        });
        yield return Icon("video", c =>
        {
            Style.Sticker(c, Shape.RoundRect(8, 18, 36, 28, 7), Colour.Hex(0x6FE08D), Colour.Hex(0x23A84E), 18, 46);
            Style.Sticker(c, Shape.Polygon(46, 28, 58, 20, 58, 44, 46, 36).Grow(1), Colour.Hex(0x6FE08D), Colour.Hex(0x23A84E), 20, 44);
            c.Fill(Shape.Polygon(21, 25, 33, 32, 21, 39).Grow(1), Colour.White);
        });
        yield return Icon("gift", Gift);
        for (var i = 0; i < 8; i++)
        {
            // A for loop has one variable for all its passes, so callbacks run after the loop
            // would each see i = 8 and paint the same picture as frame 0. The copy gives each
            // callback its own number.
            var frame = i;
            yield return Icon("spinner_" + frame, c => Spinner(c, frame));
        }
        yield return Icon("tick", c => { Style.Disc(c, 32, 31, 27, Palette.Green); Tick(c, 32, 31, 15, Colour.White); });
        yield return Icon("lock", c =>
        {
            // The shackle is a bare stroke, so its outline is made by hand: the same path, grown
            // by 2.5, goes underneath in ink. Its ends reach y 30 and the body, painted next,
            // starts at 28 and hides them.
            c.Fill(Shape.Stroke(4.5f, 21, 30, 21, 20, 24, 14, 32, 11, 40, 14, 43, 20, 43, 30).Grow(2.5f), Palette.Ink);
            c.Fill(Shape.Stroke(4.5f, 21, 30, 21, 20, 24, 14, 32, 11, 40, 14, 43, 20, 43, 30), Colour.Hex(0xC7CFDD));
            Style.Sticker(c, Shape.RoundRect(13, 28, 38, 28, 6), Colour.Hex(0xFFD45C), Colour.Hex(0xF09A1A), 28, 56);
            c.Fill(Shape.Union(Shape.Circle(32, 39, 4), Shape.Stroke(2, 32, 40, 32, 47)), Palette.Ink);
        });
        yield return Icon("gear", c =>
        {
            // The hole is cut after Grow, so it keeps its radius of 8 while the teeth get fatter.
            var gear = Shape.Star(32, 32, 8, 26, 20).Grow(1.5f).Minus(Shape.Circle(32, 32, 8));
            Style.Sticker(c, gear, Colour.Hex(0xE6EBF5), Colour.Hex(0xA3AEC4), 6, 58);
        });
        // The waves are two full rings centred on (32, 32), cut down to what lies right of x = 38.
        // That also keeps them off the speaker, whose cone ends at x = 34.
        yield return Icon("sound_on", c => { Speaker(c); c.Fill(Shape.Union(Arc(32, 32, 13, 4), Arc(32, 32, 22, 4)).And(Shape.Rect(38, 0, 30, 64)), Palette.Ink); });
        // The cross takes the space right of the speaker where sound_on has its waves.
        yield return Icon("sound_off", c => { Speaker(c); c.Fill(Shape.Union(Shape.Stroke(3.5f, 42, 24, 56, 40), Shape.Stroke(3.5f, 56, 24, 42, 40)), Palette.Red.Darker(0.1f)); });
        yield return Icon("vibrate", c =>
        {
            Style.Sticker(c, Shape.RoundRect(21, 10, 22, 44, 5), Colour.Hex(0x7CC8FF), Colour.Hex(0x2E86DE), 10, 54);
            c.Fill(Shape.RoundRect(25, 15, 14, 30, 2), Palette.Ink.WithAlpha(0.7f));
            // The sign mirrors one zigzag to both sides of the phone: x runs between 49 and 53 on
            // the right, and between 15 and 11 on the left.
            foreach (var s in new[] { -1f, 1f })
                c.Fill(Shape.Stroke(2.5f, 32 + s * 17, 20, 32 + s * 21, 26, 32 + s * 17, 32, 32 + s * 21, 38, 32 + s * 17, 44), Palette.Ink);
        });
        // The door is cut down to y 56, one pixel past the bottom of the walls at 55, so no strip
        // of wall is left beneath it.
        yield return Icon("home", c => Style.Sticker(c, Shape.Union(Shape.Polygon(32, 8, 58, 32, 6, 32), Shape.RoundRect(13, 28, 38, 27, 3)).Minus(Shape.RoundRect(27, 38, 10, 18, 2)), Colour.Hex(0xFFD45C), Colour.Hex(0xF09A1A), 8, 56));
        // Same arrow and colours as next, turned half a circle about the icon's centre, so the
        // pair stays symmetrical.
        yield return Icon("back", c => Style.Sticker(c, Arrow(32, 32, 180), Colour.Hex(0x7CC8FF), Colour.Hex(0x2E86DE), 10, 54));
        yield return Icon("next", c => Style.Sticker(c, Arrow(32, 32, 0), Colour.Hex(0x7CC8FF), Colour.Hex(0x2E86DE), 10, 54));
        yield return Icon("play", c => Style.Sticker(c, Shape.Polygon(20, 10, 54, 32, 20, 54).Grow(3), Colour.White, Colour.Hex(0xDCE4F0), 10, 54));
        yield return Icon("plus", c => { Style.Disc(c, 32, 31, 24, Palette.Green); c.Fill(Shape.Union(Shape.Stroke(4, 32, 20, 32, 42), Shape.Stroke(4, 21, 31, 43, 31)), Colour.White); });
        yield return Icon("shop", c =>
        {
            // Outlined by hand like the lock's shackle, and painted before the bag so that the
            // handle's ends, at y 24, disappear behind the bag's top at 22.
            c.Fill(Shape.Stroke(3, 24, 24, 24, 16, 28, 11, 36, 11, 40, 16, 40, 24).Grow(2.5f), Palette.Ink);
            c.Fill(Shape.Stroke(3, 24, 24, 24, 16, 28, 11, 36, 11, 40, 16, 40, 24), Colour.Hex(0xE8ECF3));
            Style.Sticker(c, Shape.Polygon(12, 22, 52, 22, 56, 56, 8, 56), Colour.Hex(0xFF8BB5), Colour.Hex(0xE0407C), 22, 56);
        });
        yield return Icon("egg", c =>
        {
            var shell = Shape.Egg(32, 36, 19, 27, 21);
            Style.Sticker(c, shell, Colour.Hex(0xFFF2D2), Colour.Hex(0xF3C572), 9, 58);
            // The zigzag runs from x 12 to 52 and is intersected with the shell, so that its ends
            // follow the curved edge.
            c.Fill(Shape.Stroke(2.5f, 12, 36, 20, 30, 27, 37, 34, 29, 41, 37, 52, 31).And(shell), Colour.Hex(0xE88C2E));
        });
        yield return Icon("calendar", c =>
        {
            Style.Sticker(c, Shape.RoundRect(9, 13, 46, 42, 7), Colour.White, Colour.Hex(0xDDE3EE), 13, 55);
            // The band's corners have radius 6 and the page's 7, so the band alone would poke out
            // slightly at the top. Intersecting it with the page prevents that.
            c.Fill(Shape.RoundRect(9, 13, 46, 12, 6).And(Shape.RoundRect(9, 13, 46, 42, 7)), Palette.Red);
            c.Fill(Shape.Union(Shape.Stroke(3, 21, 9, 21, 17), Shape.Stroke(3, 43, 9, 43, 17)), Palette.Ink);
            Tick(c, 32, 39, 9, Palette.Green.Darker(0.1f));
        });
        yield return Icon("trophy", c =>
        {
            // The handles are whole rings centred on the cup's side walls, x 16 and 48. They must
            // come before the cup, which covers their inner halves.
            c.Fill(Shape.Union(Arc(16, 24, 7, 3.5f), Arc(48, 24, 7, 3.5f)).Grow(2.5f), Palette.Ink);
            c.Fill(Shape.Union(Arc(16, 24, 7, 3.5f), Arc(48, 24, 7, 3.5f)), Palette.Gold.Darker(0.1f));
            // The bowl is the lower half of a circle, y 16 to 32. The wall piece above it ends at
            // 17 and the stem starts at 30, so the parts overlap and the union has no gaps.
            var cup = Shape.Union(Shape.Circle(32, 16, 16).And(Shape.Rect(0, 16, 64, 20)), Shape.Rect(16, 9, 32, 8), Shape.Rect(29, 30, 6, 14), Shape.RoundRect(19, 44, 26, 10, 3));
            Style.Sticker(c, cup, Colour.Hex(0xFFE66B), Colour.Hex(0xF0A21A), 9, 54);
        });
        yield return Icon("skull", c =>
        {
            var skull = Shape.Union(Shape.Circle(32, 28, 19), Shape.RoundRect(21, 36, 22, 18, 5));
            Style.Sticker(c, skull, Colour.White, Colour.Hex(0xCFD6E3), 9, 54);
            c.Fill(Shape.Union(Shape.Circle(24.5f, 29, 5.5f), Shape.Circle(39.5f, 29, 5.5f), Shape.Polygon(32, 35, 35, 41, 29, 41)), Palette.Ink);
            c.Fill(Shape.Union(Shape.Stroke(1.2f, 28, 47, 28, 54), Shape.Stroke(1.2f, 36, 47, 36, 54)), Palette.Ink);
        });
        yield return Icon("area", c =>
        {
            Style.Sticker(c, Shape.Star(32, 32, 6, 25, 0, 90).Grow(1), Colour.Hex(0x7CE0A0), Colour.Hex(0x22A65A), 8, 56);
            c.Fill(Shape.Star(32, 32, 6, 12, 0, 90).Outline(3), Colour.White.WithAlpha(0.85f));
        });
        yield return Icon("vip", c =>
        {
            Style.Sticker(c, Shape.Star(32, 32, 6, 27, 0, 90).Grow(1), Colour.Hex(0xFFE27A), Colour.Hex(0xE89B12), 5, 59);
            // Three strokes spell the letters: down and up for V, a single bar for I, and a stem
            // with a bent loop for P.
            c.Fill(Shape.Union(Shape.Stroke(3.2f, 16, 24, 21, 40, 26, 24), Shape.Stroke(3.2f, 32, 24, 32, 40), Shape.Stroke(3.2f, 39, 40, 39, 24, 45, 24, 48, 28, 45, 32, 39, 32)), Colour.Hex(0x7A3B00));
        });
        yield return Icon("hand", c =>
        {
            // Fingers, palm and thumb are joined before Sticker sees them, so the hand is styled
            // as one shape with no seams. The thumb is an upright bar tilted 30 degrees
            // anticlockwise about a point near its middle.
            var hand = Shape.Union(Shape.RoundRect(22, 6, 11, 34, 5.5f), Shape.RoundRect(18, 28, 32, 28, 10), Shape.RoundRect(32, 24, 9, 16, 4.5f), Shape.RoundRect(40, 26, 9, 16, 4.5f), Shape.RoundRect(11, 30, 11, 18, 5.5f).Turned(16, 38, -30));
            Style.Sticker(c, hand, Colour.White, Colour.Hex(0xE5E9F1), 6, 56);
        });
        yield return Icon("globe", c =>
        {
            Style.Sticker(c, Shape.Circle(32, 32, 24), Colour.Hex(0x7CC8FF), Colour.Hex(0x2E86DE), 8, 56);
            var lines = Shape.Union(Shape.Circle(32, 32, 24).Outline(0).Grow(0), Shape.Stroke(1.6f, 32, 9, 32, 55), Shape.Stroke(1.6f, 9, 32, 55, 32),
                Shape.Circle(32, 32, 11).Outline(3.2f).And(Shape.Circle(32, 32, 23)), Shape.Stroke(1.6f, 13, 20, 51, 20), Shape.Stroke(1.6f, 13, 44, 51, 44));
            // Clipped to radius 23, one less than the globe's 24, so the lines stop just inside
            // its edge.
            c.Fill(lines.And(Shape.Circle(32, 32, 23)), Colour.White.WithAlpha(0.8f));
        });
        yield return Icon("question", c =>
        {
            Style.Disc(c, 32, 31, 26, Palette.Blue);
            c.Fill(Shape.Union(Shape.Stroke(4, 23, 24, 25, 19, 32, 16, 39, 19, 41, 25, 37, 30, 32, 33, 32, 37), Shape.Circle(32, 45, 3.6f)), Colour.White);
        });
        yield return Icon("retry", c =>
        {
            Style.Disc(c, 32, 31, 26, Palette.Yellow);
            // The subtracted wedge opens the ring between three o'clock and about 39 degrees above
            // it, where the disc shows through. The arrowhead below then covers the ring's upper
            // end at that gap.
            c.Fill(Arc(32, 31, 13, 4.2f).Minus(Shape.Polygon(32, 31, 60, 8, 64, 31)), Colour.White);
            c.Fill(Shape.Polygon(40, 12, 52, 22, 38, 27), Colour.White);
        });
        yield return Icon("bolt", c => Style.Sticker(c, Shape.Polygon(36, 5, 14, 36, 30, 36, 24, 59, 50, 26, 34, 26, 42, 5), Colour.Hex(0xFFF07A), Colour.Hex(0xFFAF1A), 5, 59));
        yield return Icon("expand", c =>
        {
            Style.Disc(c, 32, 31, 26, Palette.Purple);
            // Each pair of signs points one arrow at a corner. For (1, -1) the shaft runs from
            // (37, 26) to (47, 16), and the head is the bent stroke (47, 24), (47, 16), (39, 16).
            foreach (var (dx, dy) in new[] { (-1, -1), (1, -1), (1, 1), (-1, 1) })
                c.Fill(Shape.Union(Shape.Stroke(3, 32 + dx * 5, 31 + dy * 5, 32 + dx * 15, 31 + dy * 15), Shape.Stroke(3, 32 + dx * 15, 31 + dy * 7, 32 + dx * 15, 31 + dy * 15, 32 + dx * 7, 31 + dy * 15)), Colour.White);
        });
        yield return Icon("shield", c =>
        {
            var shield = Shape.Polygon(32, 6, 54, 14, 52, 36, 32, 58, 12, 36, 10, 14).Grow(1);
            Style.Sticker(c, shield, Colour.Hex(0x7CC8FF), Colour.Hex(0x2E6EDE), 6, 58);
            // Covers the half right of x = 32 only, which gives the shield its two-tone fold.
            c.Fill(Shape.Polygon(32, 14, 46, 19, 45, 35, 32, 50), Colour.White.WithAlpha(0.3f));
        });
        yield return Icon("hourglass", c =>
        {
            var glass = Shape.Union(Shape.Polygon(16, 10, 48, 10, 35, 32, 48, 54, 16, 54, 29, 32));
            Style.Sticker(c, glass, Colour.Hex(0xE3F4FF), Colour.Hex(0xA9D4F2), 10, 54);
            c.Fill(Shape.Polygon(22, 16, 42, 16, 32, 28).And(glass), Colour.Hex(0xF5B841));
            c.Fill(Shape.Polygon(32, 40, 44, 52, 20, 52), Colour.Hex(0xF5B841));
            // Painted last so the wooden caps, y 6 to 12 and 52 to 58, cover the ends of the glass
            // at 10 and 54.
            c.Fill(Shape.Union(Shape.RoundRect(12, 6, 40, 6, 3), Shape.RoundRect(12, 52, 40, 6, 3)), Colour.Hex(0x8B5A2B));
        });
        // The red disc is 3 pixels smaller in radius than the white one, which leaves a white
        // ring. The gradient's 19 and 45 are 32 minus and plus 13.
        yield return Icon("badge", c => { c.Fill(Shape.Circle(32, 32, 16), Colour.White); c.Fill(Shape.Circle(32, 32, 13), Paints.Vertical(Colour.Hex(0xFF6B6B), Colour.Hex(0xE01E2B), 19, 45)); });
        yield return Icon("clock", c =>
        {
            Style.Sticker(c, Shape.Circle(32, 32, 24), Colour.White, Colour.Hex(0xDDE3EE), 8, 56);
            c.Fill(Shape.Stroke(3, 32, 18, 32, 32, 42, 38), Palette.Ink);
        });
        yield return Icon("share", c =>
        {
            Style.Disc(c, 32, 31, 26, Palette.Blue);
            c.Fill(Shape.Union(Shape.Stroke(2.5f, 23, 31, 41, 21), Shape.Stroke(2.5f, 23, 31, 41, 41), Shape.Circle(22, 31, 5.5f), Shape.Circle(42, 20, 5.5f), Shape.Circle(42, 42, 5.5f)), Colour.White);
        });
        yield return Icon("info", c =>
        {
            Style.Disc(c, 32, 31, 26, Palette.Blue);
            c.Fill(Shape.Union(Shape.Circle(32, 19, 3.8f), Shape.Stroke(3.5f, 32, 28, 32, 44)), Colour.White);
        });
    }

    /// <summary>
    /// Paints a tick whose points and thickness all scale with size. At (32, 31) with size 15 it
    /// goes from (20.75, 31) down to (29, 39.25) and up to (44, 22). It reaches further right than
    /// left of cx, so (cx, cy) is not the exact middle of its box.
    /// </summary>
    public static void Tick(Canvas c, float cx, float cy, float size, Colour colour) =>
        c.Fill(Shape.Stroke(size * 0.24f, cx - size * 0.75f, cy, cx - size * 0.2f, cy + size * 0.55f, cx + size * 0.8f, cy - size * 0.6f), colour);

    /// <summary>A heart centred at (cx, cy), about <paramref name="r"/> in half width.</summary>
    public static Sdf Heart(float cx, float cy, float r) => Shape.Union(
        Shape.Circle(cx - r * 0.48f, cy - r * 0.28f, r * 0.52f),
        Shape.Circle(cx + r * 0.48f, cy - r * 0.28f, r * 0.52f),
        Shape.Polygon(cx - r * 0.98f, cy - r * 0.14f, cx + r * 0.98f, cy - r * 0.14f, cx, cy + r * 0.95f));

    /// <summary>An arrow pointing along <paramref name="deg"/> (0 = right, screen degrees clockwise).</summary>
    public static Sdf Arrow(float cx, float cy, float deg) =>
        Shape.Polygon(cx + 24, cy, cx + 2, cy - 20, cx + 2, cy - 9, cx - 22, cy - 9, cx - 22, cy + 9, cx + 2, cy + 9, cx + 2, cy + 20).Grow(1).Turned(cx, cy, deg);

    /// <summary>A ring of radius r and stroke width w.</summary>
    public static Sdf Arc(float cx, float cy, float r, float w) => Shape.Circle(cx, cy, r).Outline(w);

    private static ArtPiece Icon(string name, Action<Canvas> draw) => new(name, S, S, draw);

    private static void Coin(Canvas c)
    {
        var coin = Shape.Circle(32, 32, 25);
        c.Shadow(coin, 0, 2, 4, 0.3f);
        // The grown copy lies under the face, so 2.5 pixels of it remain visible as a dark rim.
        c.Fill(coin.Grow(2.5f), Colour.Hex(0x8A4B00));
        c.Fill(coin, Paints.Vertical(Colour.Hex(0xFFE27A), Colour.Hex(0xF39A12), 7, 57));
        c.Fill(Shape.Circle(32, 32, 18).Outline(2.5f), Colour.Hex(0xC87100).WithAlpha(0.8f));
        c.Fill(Shape.Star(32, 33, 5, 11, 5), Colour.Hex(0xFFF3C0));
        // The glint is an off-centre circle intersected with the face, so it cannot spill over the
        // rim.
        c.Fill(coin.And(Shape.Circle(22, 18, 16)), Colour.White.WithAlpha(0.25f));
    }

    private static void Gift(Canvas c)
    {
        var box = Shape.RoundRect(10, 28, 44, 28, 4);
        var lid = Shape.RoundRect(7, 19, 50, 12, 4);
        // The bow is two rings cut off at y 19, the top of the lid. The ink copy is grown first
        // and cut afterwards, so outline and bow end on the same line.
        c.Fill(Shape.Union(Shape.Circle(24, 14, 7).Outline(4), Shape.Circle(40, 14, 7).Outline(4)).Grow(2.5f).Minus(Shape.Rect(0, 19, 64, 64)), Palette.Ink);
        c.Fill(Shape.Union(Shape.Circle(24, 14, 7).Outline(4), Shape.Circle(40, 14, 7).Outline(4)).Minus(Shape.Rect(0, 19, 64, 64)), Colour.Hex(0xFFD45C));
        Style.Sticker(c, box, Colour.Hex(0xFF7A8A), Colour.Hex(0xE0304A), 28, 56);
        // The lid overlaps the box by 3 pixels (28 to 31), so it has to follow the box. The ribbon
        // comes last because it crosses both.
        Style.Sticker(c, lid, Colour.Hex(0xFF8E9C), Colour.Hex(0xEA4860), 19, 31);
        c.Fill(Shape.Union(Shape.Rect(28, 19, 8, 37)), Paints.Vertical(Colour.Hex(0xFFE27A), Colour.Hex(0xF0A21A), 19, 56));
    }

    private static void Spinner(Canvas c, int frame)
    {
        for (var i = 0; i < 8; i++)
        {
            // Dot 0 is at the top and the numbers run clockwise, since x uses the sine and y the
            // negated cosine.
            var a = (i * 45) * MathF.PI / 180;
            // C# keeps the sign of the left operand in %, so 8 is added before the second one:
            // frame 0 and dot 1 give -1, then 7. Age therefore stays within 0 to 7, and the oldest
            // dot ends at alpha 0.23 and radius 3.35.
            var age = ((frame - i) % 8 + 8) % 8; // the head dot of this frame is the brightest
            var alpha = 1f - age * 0.11f;
            c.Fill(Shape.Circle(32 + 22 * MathF.Sin(a), 32 - 22 * MathF.Cos(a), 6.5f - age * 0.45f), Colour.White.WithAlpha(alpha));
        }
    }

    /// <summary>
    /// Shared by sound_on and sound_off so that the speaker stays put when one icon replaces the
    /// other.
    /// </summary>
    private static void Speaker(Canvas c) =>
        Style.Sticker(c, Shape.Union(Shape.RoundRect(8, 24, 14, 16, 3), Shape.Polygon(16, 24, 34, 11, 34, 53, 16, 40)), Colour.White, Colour.Hex(0xDCE4F0), 11, 53);
}
