/*
 * Describes the ranking board's pictures as a lazy sequence of pieces, each holding a name, a size
 * and a lambda that paints it when called. Pieces walks the trail colours, then the VIP suits, and
 * both loops share Head and Body, where the vip flag adds the gold parts.
 */
using Zemtaro.UiArt.Raster;

namespace Zemtaro.UiArt.Sheets;

/// <summary>The ranking board's pictures: a head and a body bar per trail colour and per VIP suit.</summary>
internal static class Board
{
    public static IEnumerable<ArtPiece> Pieces()
    {
        for (var i = 0; i < Palette.Trails.Length; i++)
        {
            var colour = Palette.Trails[i];
            var n = (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            yield return new("chart_head_" + n, 44, 44, c => Head(c, colour, false));
            yield return new("chart_body_" + n, 64, 32, c => Body(c, colour, false), Borders.Sides(16));
        }
        // VIP names count from 0, the suit's own index, while trail names above count from 1.
        for (var s = 0; s < Palette.VipSuits.Length; s++)
        {
            var colour = Palette.VipSuits[s];
            var n = s.ToString(System.Globalization.CultureInfo.InvariantCulture);
            yield return new("chart_head_vip_" + n, 44, 44, c => Head(c, colour, true));
            yield return new("chart_body_vip_" + n, 64, 32, c => Body(c, colour, true), Borders.Sides(16));
        }
    }

    private static void Head(Canvas c, Colour colour, bool vip)
    {
        // An inner radius of 0 makes a plain hexagon, and 90 degrees puts a corner at the right,
        // so top and bottom are flat. Grow then rounds the corners.
        var head = Shape.Star(22, 23, 6, 18, 0, 90).Grow(1.5f);
        c.Shadow(head, 0, 2, 4, 0.3f);
        // Painted before the head and 2.5 px larger, so just a rim stays visible.
        c.Fill(head.Grow(2.5f), vip ? Colour.Hex(0xFFE27A) : Colour.White);
        c.Fill(head, Paints.Vertical(colour.Lighter(0.3f), colour.Darker(0.2f), 4, 42));
        c.Fill(head.And(Shape.Rect(0, 0, 44, 18)), Colour.White.WithAlpha(0.2f));
        foreach (var x in new[] { 16f, 28f })
        {
            c.Fill(Shape.Circle(x, 22, 4.6f), Colour.White);
            c.Fill(Shape.Circle(x + 0.8f, 22.6f, 2.4f), Palette.Ink);
        }
        if (vip) c.Fill(Shape.Polygon(13, 8, 17, 12, 22, 4, 27, 12, 31, 8, 30, 15, 14, 15).Grow(0.5f), Colour.Hex(0xFFE27A));
    }

    private static void Body(Canvas c, Colour colour, bool vip)
    {
        // White names sit on the bar: a light colour is deepened until they read on it.
        if (0.2126f * colour.R + 0.7152f * colour.G + 0.0722f * colour.B > 0.62f) colour = colour.Darker(0.34f);
        // The rounded ends stop at x = 2 + 12 = 14, inside the 16 given to Borders.Sides.
        var bar = Shape.RoundRect(2, 4, 60, 24, 12);
        c.Fill(bar, colour.Darker(0.35f).WithAlpha(0.95f));
        c.Fill(Shape.RoundRect(3, 5, 58, 21, 10.5f), Paints.Vertical(colour.Lighter(0.25f), colour, 5, 26));
        c.Fill(Shape.RoundRect(8, 7, 48, 6, 3), Colour.White.WithAlpha(0.3f));
        if (vip) c.Fill(bar.Outline(1.5f), Colour.Hex(0xFFE27A));
    }
}
