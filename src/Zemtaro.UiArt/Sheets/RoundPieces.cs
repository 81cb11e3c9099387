/*
 * Yields the art for the controls and indicators of a round as named pieces with paint callbacks.
 * Most are painted inline, and the two countdown pieces share Countdown with a different colour.
 * Rims are mostly made by painting a larger shape first and a smaller one over it, so the order of
 * fills matters. Only the gas bar and the countdowns carry borders for stretching.
 */
using Zemtaro.UiArt.Raster;

namespace Zemtaro.UiArt.Sheets;

/// <summary>Pieces drawn over the round: the stick, the heading arrow, the minimap with its dot and gas bars, the gas countdown and warning.</summary>
internal static class RoundPieces
{
    public static IEnumerable<ArtPiece> Pieces()
    {
        yield return new("stick_base", 200, 200, c =>
        {
            // The paint grows denser towards the rim, leaving the middle nearly clear so the round
            // stays visible beneath the stick.
            c.Fill(Shape.Circle(100, 100, 96), Paints.Radial(Colour.White.WithAlpha(0.05f), Colour.White.WithAlpha(0.22f), 100, 100, 96));
            c.Fill(Shape.Circle(100, 100, 95).Outline(4), Colour.White.WithAlpha(0.55f));
            // One triangle at the top is turned about the centre in quarter circles to mark the
            // four directions.
            foreach (var deg in new[] { 0f, 90f, 180f, 270f })
                c.Fill(Shape.Polygon(100, 14, 110, 26, 90, 26).Turned(100, 100, deg), Colour.White.WithAlpha(0.5f));
        });
        yield return new("stick_knob", 96, 96, c =>
        {
            // Centred 2 pixels above the canvas middle, which leaves 10 pixels below for the
            // shadow and 6 above.
            var k = Shape.Circle(48, 46, 40);
            c.Shadow(k, 0, 3, 8, 0.35f);
            c.Fill(k, Colour.White.WithAlpha(0.9f));
            c.Fill(Shape.Circle(48, 46, 34), Paints.Vertical(Colour.White, Colour.Hex(0xD8DEEA), 12, 80));
        });
        yield return new("arrow", 64, 64, c =>
        {
            var arrow = Shape.Polygon(32, 4, 56, 50, 32, 38, 8, 50).Grow(1.5f);
            c.Shadow(arrow, 0, 2, 4, 0.35f);
            // The grown white copy goes first, so 2.5 pixels of it frame the arrow.
            c.Fill(arrow.Grow(2.5f), Colour.White);
            c.Fill(arrow, Paints.Vertical(Colour.Hex(0xFFE066), Colour.Hex(0xFF9A1F), 4, 50));
        });
        const int mw = 240, mh = 208; // the minimap's height is 0.866 of its width, as a flat-topped hexagon's
        yield return new("minimap", mw, mh, c =>
        {
            // Corners lie at a quarter and three quarters of the width, x 60 and 180, and at mid
            // height on the sides. Shrinking by 1 gives the outline room near the canvas edge.
            var hex = Shape.Polygon(mw * 0.25f, 2, mw * 0.75f, 2, mw - 2, mh / 2f, mw * 0.75f, mh - 2, mw * 0.25f, mh - 2, 2, mh / 2f).Grow(-1);
            c.Fill(hex, Palette.Navy.WithAlpha(0.55f));
            c.Fill(hex.Outline(3), Colour.White.WithAlpha(0.7f));
            c.Fill(Shape.Star(mw / 2f, mh / 2f, 6, 40, 0, 90).Outline(1.5f).And(hex), Colour.White.WithAlpha(0.15f));
        });
        yield return new("minimap_dot", 24, 24, c =>
        {
            c.Fill(Shape.Circle(12, 12, 10), Colour.White);
            c.Fill(Shape.Circle(12, 12, 7), Colour.Hex(0x28D17C));
        });
        yield return new("minimap_gas", 48, 8, c => c.Fill(Shape.RoundRect(1, 1, 46, 6, 3), Colour.Hex(0xB04DFF)), Borders.Sides(4));
        // The left border of 44 keeps the clock face, x 8 to 40, from stretching, and the right
        // one of 24 covers the pill's round end, 2 + 22.
        yield return new("countdown_wait", 120, 48, c => Countdown(c, Palette.Blue), new Borders(44, 0, 24, 0));
        yield return new("countdown_move", 120, 48, c => Countdown(c, Palette.Red), new Borders(44, 0, 24, 0));
        yield return new("gas_warning", 128, 112, c =>
        {
            var tri = Shape.Polygon(64, 8, 122, 104, 6, 104).Grow(4);
            c.Shadow(tri, 0, 3, 6, 0.35f);
            // Ink goes under the yellow and is 3 pixels larger, which forms the dark frame.
            c.Fill(tri.Grow(3), Palette.Ink);
            c.Fill(tri, Paints.Vertical(Colour.Hex(0xFFE066), Colour.Hex(0xFFA51F), 8, 104));
            c.Fill(Shape.Union(Shape.Stroke(6, 64, 40, 64, 72), Shape.Circle(64, 88, 6.5f)), Palette.Ink);
        });
    }

    private static void Countdown(Canvas c, Colour colour)
    {
        var pill = Shape.RoundRect(2, 2, 116, 44, 22);
        c.Fill(pill, Palette.Navy.WithAlpha(0.7f));
        c.Fill(pill.Outline(2.5f), colour.Lighter(0.2f));
        // Centred on (24, 24), the same point as the pill's rounded left end, so the gap around
        // the face is even there. The gradient's 8 and 40 are the face's top and bottom.
        c.Fill(Shape.Circle(24, 24, 16), Paints.Vertical(colour.Lighter(0.3f), colour.Darker(0.1f), 8, 40));
        c.Fill(Shape.Stroke(2.4f, 24, 14, 24, 24, 31, 28), Colour.White);
    }
}
