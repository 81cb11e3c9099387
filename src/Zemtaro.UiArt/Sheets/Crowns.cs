/*
 * Paints the three place crowns. Pieces pairs each place with its metal, and Crown layers the
 * body, the ball tips and the digit, whose shape comes from Digit as a scaled polyline.
 */
using Zemtaro.UiArt.Raster;

namespace Zemtaro.UiArt.Sheets;

/// <summary>The place crowns "1" to "3" (gold, silver, bronze) with their digit on the band.</summary>
internal static class Crowns
{
    public static IEnumerable<ArtPiece> Pieces()
    {
        var metals = new[] { Palette.Gold, Palette.Silver, Palette.Bronze };
        for (var place = 1; place <= 3; place++)
        {
            // A for loop has one variable for all passes, so a lambda holding place itself could
            // run after the loop, see 4 and index past metals.
            var p = place;
            yield return new("crown_" + p, 64, 64, c => Crown(c, metals[p - 1], p));
        }
    }

    private static void Crown(Canvas c, Colour metal, int digit)
    {
        var crown = Shape.Union(
            Shape.Polygon(8, 22, 20, 34, 32, 12, 44, 34, 56, 22, 52, 52, 12, 52),
            Shape.RoundRect(11, 44, 42, 12, 4));
        Style.Sticker(c, crown, metal.Lighter(0.35f), metal.Darker(0.15f), 12, 56);
        foreach (var (x, y) in new[] { (8f, 20f), (32f, 10f), (56f, 20f) })
        {
            c.Fill(Shape.Circle(x, y, 6.5f), Palette.Ink);
            c.Fill(Shape.Circle(x, y, 4), metal.Lighter(0.5f));
        }
        // The same digit grown by 2.6 px goes underneath as an outline.
        c.Fill(Digit(digit, 26, 26, 1.15f).Grow(2.6f), Palette.Ink);
        c.Fill(Digit(digit, 26, 26, 1.15f), Colour.White);
    }

    /// <summary>A stroked digit 1 to 3 in a 10 × 16 box whose corner is (x, y), scaled by s.</summary>
    public static Sdf Digit(int digit, float x, float y, float s)
    {
        // Anything but 1 or 2 falls to the last arm and draws a 3.
        float[] path = digit switch
        {
            1 => [3, 4.5f, 5.5f, 2, 5.5f, 14],
            2 => [2, 5, 3, 2.8f, 5, 2, 7, 2.8f, 8, 5, 7, 7.5f, 2, 14, 8.5f, 14],
            _ => [2, 3, 5, 2, 7.5f, 3, 7.8f, 5.5f, 5, 7.6f, 3.8f, 7.6f, 5, 7.6f, 8, 9.8f, 8, 12.2f, 5, 14, 2, 13],
        };
        var xy = new float[path.Length];
        for (var i = 0; i < path.Length; i += 2)
        {
            // With x = 26 and s = 1.15, a path x of 3 lands at 29.45.
            xy[i] = x + path[i] * s;
            xy[i + 1] = y + path[i + 1] * s;
        }
        return Shape.Stroke(1.6f * s, xy);
    }
}
