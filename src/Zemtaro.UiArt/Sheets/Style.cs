using Zemtaro.UiArt.Raster;

namespace Zemtaro.UiArt.Sheets;

/// <summary>The recurring looks: soft-shadowed cards, glossy buttons, outlined "sticker" icons.</summary>
internal static class Style
{
    /// <summary>A rounded card with a soft shadow, an edge and a vertical gradient.</summary>
    public static void Card(Canvas c, float x, float y, float w, float h, float r, Colour top, Colour bottom, Colour edge, float shadow = 0.35f, float edgeWidth = 3)
    {
        var outer = Shape.RoundRect(x, y, w, h, r);
        if (shadow > 0) c.Shadow(outer, 0, 3, 8, shadow);
        c.Fill(outer, edge);
        c.Fill(Shape.RoundRect(x + edgeWidth, y + edgeWidth, w - 2 * edgeWidth, h - 2 * edgeWidth, r - edgeWidth), Paints.Vertical(top, bottom, y, y + h));
    }

    /// <summary>A glossy button face: a darker lip under the body, a sheen on its top half, a thin dark rim.</summary>
    public static void Glossy(Canvas c, float x, float y, float w, float h, float r, Colour colour, float lip = 6)
    {
        var whole = Shape.RoundRect(x, y, w, h, r);
        c.Shadow(whole, 0, 3, 6, 0.35f);
        c.Fill(whole, colour.Darker(0.45f));
        c.Fill(Shape.RoundRect(x + 2, y + 2, w - 4, h - 4, r - 2), colour.Darker(0.22f));
        var body = Shape.RoundRect(x + 2, y + 2, w - 4, h - 4 - lip, r - 2);
        c.Fill(body, Paints.Vertical(colour.Lighter(0.3f), colour, y, y + h - lip));
        var sheen = Shape.RoundRect(x + 6, y + 5, w - 12, (h - lip) * 0.42f, MathF.Max(r - 6, 2));
        c.Fill(sheen, Paints.Vertical(Colour.White.WithAlpha(0.45f), Colour.White.WithAlpha(0.08f), y + 5, y + 5 + (h - lip) * 0.42f));
    }

    /// <summary>An icon shape with a dark outline, a two-tone fill and a top sheen.</summary>
    public static void Sticker(Canvas c, Sdf shape, Colour top, Colour bottom, float y0, float y1, float outline = 3)
    {
        c.Shadow(shape.Grow(outline), 0, 2, 4, 0.3f);
        c.Fill(shape.Grow(outline), Palette.Ink);
        c.Fill(shape, Paints.Vertical(top, bottom, y0, y1));
        c.Fill(shape.And(Shape.Rect(0, 0, c.Width, y0 + (y1 - y0) * 0.42f)), Colour.White.WithAlpha(0.22f));
    }

    /// <summary>A round badge: a coloured disc with a rim, for icon buttons.</summary>
    public static void Disc(Canvas c, float cx, float cy, float r, Colour colour)
    {
        var disc = Shape.Circle(cx, cy, r);
        c.Shadow(disc, 0, 3, 5, 0.35f);
        c.Fill(disc, colour.Darker(0.45f));
        c.Fill(Shape.Circle(cx, cy, r - 2.5f), Paints.Vertical(colour.Lighter(0.3f), colour.Darker(0.1f), cy - r, cy + r));
        c.Fill(Shape.Circle(cx, cy, r - 2.5f).And(Shape.Rect(0, 0, c.Width, cy - r * 0.05f)), Colour.White.WithAlpha(0.2f));
    }
}
