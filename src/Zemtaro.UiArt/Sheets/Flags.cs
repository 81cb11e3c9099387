/*
 * Draws 36 flag pictures of 48 by 32 pixels from a table of designs. Pieces walks the table and
 * yields one ArtPiece per row, whose callback hands the row's layout kind and three colours to
 * Flag. Flag paints back to front: shadow, base cloth, up to two more layers chosen by the kind,
 * any emblem, then sheen and rim. A row's position in the table becomes the number in the piece's
 * name, so reordering rows changes which flag an index shows.
 */
using Zemtaro.UiArt.Raster;

namespace Zemtaro.UiArt.Sheets;

/// <summary>
/// The country flags shown beside bots' names, "flag_1" to "flag_35" by the country index of the bot-country
/// table, and "flag_0", a neutral flag for the index the local player carries.
/// </summary>
internal static class Flags
{
    /// <summary>
    /// The highest index, not the number of pieces: Designs needs Count + 1 rows, since row 0 is
    /// the neutral flag. A missing row would make Pieces throw, and a surplus one would not be
    /// drawn.
    /// </summary>
    public const int Count = 35;
    private const int W = 48, H = 32;

    /// <summary>
    /// Layouts that Flag can paint. H3Star and V3Disc reuse the stripes of H3 and V3 and get their
    /// emblem after the switch. A value with no case there would come out as plain cloth in colour
    /// A.
    /// </summary>
    private enum Kind { Neutral, H3, V3, H2, V2, Nordic, Disc, Cross, Saltire, Hoist, Canton, Star, Diagonal, H3Star, V3Disc }

    /// <summary>
    /// A colours the cloth, B the second layer and C the third. Where a kind sets no third layer, C
    /// is not painted and stands at 0; for Nordic, 0 means there is no inner cross.
    /// </summary>
    private static readonly (Kind Kind, uint A, uint B, uint C)[] Designs =
    [
        (Kind.Neutral, 0xFFFFFF, 0x2E86DE, 0),
        (Kind.H3, 0x000000, 0xDD0000, 0xFFCE00), (Kind.V3, 0x0055A4, 0xFFFFFF, 0xEF4135), (Kind.Disc, 0xFFFFFF, 0xBC002D, 0),
        (Kind.Canton, 0xB22234, 0x3C3B6E, 0xFFFFFF), (Kind.Star, 0xDE2910, 0xFFDE00, 0), (Kind.H3, 0xFFFFFF, 0x0039A6, 0xD52B1E),
        (Kind.V3, 0x009246, 0xFFFFFF, 0xCE2B37), (Kind.H3, 0xAA151B, 0xF1BF00, 0xAA151B), (Kind.Nordic, 0x006AA7, 0xFECC00, 0),
        (Kind.Nordic, 0xC8102E, 0xFFFFFF, 0), (Kind.Nordic, 0xBA0C2F, 0xFFFFFF, 0x00205B), (Kind.Diagonal, 0x009C3B, 0xFFDF00, 0x002776),
        (Kind.H3, 0x74ACDF, 0xFFFFFF, 0x74ACDF), (Kind.V3, 0x006847, 0xFFFFFF, 0xCE1126), (Kind.H2, 0xFFFFFF, 0xDC143C, 0),
        (Kind.H2, 0x0057B7, 0xFFD700, 0), (Kind.Cross, 0xDA291C, 0xFFFFFF, 0), (Kind.Saltire, 0x005EB8, 0xFFFFFF, 0),
        (Kind.H3Star, 0xDA251D, 0xFFFF00, 0xDA251D), (Kind.H3, 0xA51931, 0x2D2A4A, 0xF4F5F8), (Kind.Hoist, 0x0038A8, 0xCE1126, 0xFFFFFF),
        (Kind.V3, 0x169B62, 0xFFFFFF, 0xFF883E), (Kind.H3, 0xAE1C28, 0xFFFFFF, 0x21468B), (Kind.V3, 0x000000, 0xFDDA24, 0xEF3340),
        (Kind.H2, 0xE30A17, 0xFFFFFF, 0), (Kind.V2, 0x006600, 0xFF0000, 0), (Kind.Star, 0x008751, 0xFFFFFF, 0),
        (Kind.V3Disc, 0xFF9933, 0xFFFFFF, 0x138808), (Kind.H3, 0x007A3D, 0xFFFFFF, 0x000000), (Kind.Disc, 0x006A4E, 0xF42A41, 0),
        (Kind.Hoist, 0x000000, 0xFFB612, 0x007A4D), (Kind.H3, 0xCE1126, 0xFFFFFF, 0x000000), (Kind.Canton, 0x00247D, 0x012169, 0xFFFFFF),
        (Kind.Cross, 0x00843D, 0xFFD100, 0), (Kind.Diagonal, 0xFFFFFF, 0xD21034, 0x003893),
    ];

    public static IEnumerable<ArtPiece> Pieces()
    {
        for (var i = 0; i <= Count; i++)
        {
            // Declared inside the loop so that each callback keeps its own row, even when it runs
            // after the loop has moved on.
            var d = Designs[i];
            yield return new("flag_" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), W, H, c => Flag(c, d.Kind, Colour.Hex(d.A), Colour.Hex(d.B), Colour.Hex(d.C)));
        }
    }

    private static void Flag(Canvas c, Kind kind, Colour a, Colour b, Colour k)
    {
        var cloth = Shape.RoundRect(2, 2, W - 4, H - 4, 4);
        c.Shadow(cloth, 0, 1.5f, 3, 0.3f);
        c.Fill(cloth, a);
        // A layer left null is skipped below, so a case sets just the layers its design has.
        Sdf? second = null, third = null;
        const float x0 = 2, y0 = 2, w = W - 4, h = H - 4;
        switch (kind)
        {
            case Kind.Neutral:
                second = Shape.Circle(24, 16, 9).Outline(2.5f);
                third = Shape.Union(Shape.Stroke(1.2f, 24, 7, 24, 25), Shape.Stroke(1.2f, 15, 16, 33, 16));
                // The neutral row has 0 in C, so the globe's two lines borrow the ring's colour.
                k = b;
                break;
            case Kind.H3 or Kind.H3Star:
                second = Shape.Rect(x0, y0 + h / 3, w, h / 3);
                // The extra pixel makes the last stripe overrun the cloth (20.67 + 10.33 = 31,
                // against an edge at 30), so rounding leaves no sliver of base colour. The clip to
                // the cloth trims it.
                third = Shape.Rect(x0, y0 + 2 * h / 3, w, h / 3 + 1);
                break;
            case Kind.V3 or Kind.V3Disc:
                second = Shape.Rect(x0 + w / 3, y0, w / 3, h);
                third = Shape.Rect(x0 + 2 * w / 3, y0, w / 3 + 1, h);
                break;
            case Kind.H2: second = Shape.Rect(x0, y0 + h / 2, w, h / 2 + 1); break;
            case Kind.V2: second = Shape.Rect(x0 + w * 0.4f, y0, w * 0.6f + 1, h); break;
            case Kind.Nordic:
                second = Shape.Union(Shape.Rect(14, y0, 7, h), Shape.Rect(x0, 12.5f, w, 7));
                // The inner cross is 3 wide on the same centre lines as the 7 wide one, leaving a
                // 2 pixel border on each side.
                if (k.R + k.G + k.B > 0) third = Shape.Union(Shape.Rect(16, y0, 3, h), Shape.Rect(x0, 14.5f, w, 3));
                break;
            case Kind.Disc: second = Shape.Circle(22, 16, 8); break;
            case Kind.Cross: second = Shape.Union(Shape.Rect(21, y0, 6, h), Shape.Rect(x0, 13, w, 6)); break;
            case Kind.Saltire: second = Shape.Union(Shape.Stroke(2.8f, 2, 2, 46, 30), Shape.Stroke(2.8f, 46, 2, 2, 30)); break;
            case Kind.Hoist:
                second = Shape.Rect(x0, y0 + h / 2, w, h / 2 + 1);
                third = Shape.Polygon(0, 0, 20, 16, 0, 32);
                break;
            case Kind.Canton:
                second = Shape.Rect(x0, y0, w * 0.45f, h * 0.55f);
                third = Shape.Star(x0 + w * 0.225f, y0 + h * 0.275f, 5, 5, 2.2f);
                // Fills at once, before the canton goes on top. With h / 7 = 4 the stripes start
                // at y 6, 14 and 22 and end by 26, clear of the rounded corners, so they need no
                // clipping.
                for (var s = 1; s < 7; s += 2) c.Fill(Shape.Rect(x0, y0 + s * h / 7, w, h / 7), k);
                break;
            case Kind.Star: second = Shape.Star(15, 14, 5, 8, 3.4f); break;
            case Kind.Diagonal:
                second = Shape.Polygon(2, 30, 46, 2, 46, 30);
                third = Shape.Stroke(2.2f, 2, 30, 46, 2);
                break;
        }
        // Clipping to the cloth is what lets the shapes above run past its edges and ignore its
        // rounded corners.
        if (second != null) c.Fill(second.And(cloth), b);
        if (third != null) c.Fill(third.And(cloth), k);
        if (kind == Kind.H3Star) c.Fill(Shape.Star(24, 16, 5, 5, 2.2f), Colour.Hex(0xFFFF00).Darker(0.05f));
        if (kind == Kind.V3Disc) c.Fill(Shape.Circle(24, 16, 4).Outline(1.4f), Colour.Hex(0x000080));
        // Cloth sheen and a thin rim so light flags stand out on light panels.
        c.Fill(cloth.And(Shape.Rect(0, 0, W, 12)), Colour.White.WithAlpha(0.14f));
        c.Fill(cloth.Outline(1.2f), Colour.Black.WithAlpha(0.28f));
    }
}
