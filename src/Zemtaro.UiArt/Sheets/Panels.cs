/*
 * Yields the stretchable backgrounds, each as a name, a size, a paint callback and, for most, the
 * borders that must not stretch. A border has to reach past the shape's margin plus its corner
 * radius, or the rounded part gets distorted: the pill has 1 + 17 = 18. Anything painted in the
 * middle area must therefore look right at any length. Larger drawings live in Banner and Rays,
 * and the rest are painted inline from back to front.
 */
using Zemtaro.UiArt.Raster;

namespace Zemtaro.UiArt.Sheets;

/// <summary>Nine-slice backgrounds: dialogs, their headers and insets, list rows and the in-round dark pills.</summary>
internal static class Panels
{
    public static IEnumerable<ArtPiece> Pieces()
    {
        yield return new("white", 8, 8, c => c.Fill(Shape.Rect(0, 0, 8, 8), Colour.White), Borders.All(3));
        // Margin 8 plus radius 22 makes 30, inside the border of 36. The card sits a little high,
        // with 6 pixels free above and 10 below.
        yield return new("panel", 96, 96, c => Style.Card(c, 8, 6, 80, 80, 22, Palette.Cream, Palette.CreamShade, Colour.Hex(0xE3C89A)), Borders.All(36));
        yield return new("panel_blue", 96, 96, c => Style.Card(c, 8, 6, 80, 80, 22, Colour.Hex(0x4E7BF0), Colour.Hex(0x3657C9), Colour.Hex(0x223A8F)), Borders.All(36));
        yield return new("panel_dark", 64, 64, c => c.Fill(Shape.RoundRect(2, 2, 60, 60, 16), Palette.Navy.WithAlpha(0.62f)), Borders.All(20));
        yield return new("panel_inset", 64, 64, c =>
        {
            c.Fill(Shape.RoundRect(2, 2, 60, 60, 14), Colour.Hex(0xD9C7A6));
            // Starts 2 pixels lower than the darker shape but ends at the same y, 62. The dark
            // colour thus shows as a line along the top edge, which makes the panel look sunken.
            c.Fill(Shape.RoundRect(2, 4, 60, 58, 14), Colour.Hex(0xF6EBD6));
        }, Borders.All(20));
        yield return new("header", 128, 72, c =>
        {
            // The shape ends at y 64 of 72, which leaves room below for the shadow's downward
            // offset and blur.
            c.Shadow(Shape.RoundRect(6, 6, 116, 58, 20), 0, 3, 6, 0.35f);
            Style.Glossy(c, 6, 6, 116, 58, 20, Colour.Hex(0x4C8DFF), 7);
        }, new Borders(30, 26, 30, 30));
        yield return new("row", 64, 56, c => Style.Card(c, 4, 3, 56, 48, 14, Colour.White, Colour.Hex(0xF3F5FA), Colour.Hex(0xCBD3E2), 0.18f, 2), Borders.All(20));
        yield return new("row_dark", 48, 40, c => c.Fill(Shape.RoundRect(1, 1, 46, 38, 12), Palette.Navy.WithAlpha(0.45f)), Borders.All(16));
        yield return new("row_own", 48, 40, c =>
        {
            c.Fill(Shape.RoundRect(1, 1, 46, 38, 12), Colour.Hex(0xFFB84A).WithAlpha(0.85f));
            c.Fill(Shape.RoundRect(1, 1, 46, 38, 12).Outline(2), Colour.White.WithAlpha(0.85f));
        }, Borders.All(16));
        yield return new("pill", 64, 36, c => c.Fill(Shape.RoundRect(1, 1, 62, 34, 17), Palette.Navy.WithAlpha(0.6f)), Borders.Sides(18));
        yield return new("nametag", 48, 28, c => c.Fill(Shape.RoundRect(1, 1, 46, 26, 13), Palette.Navy.WithAlpha(0.5f)), Borders.Sides(14));
        yield return new("popup", 64, 44, c =>
        {
            c.Shadow(Shape.RoundRect(4, 3, 56, 36, 18), 0, 2, 5, 0.3f);
            c.Fill(Shape.RoundRect(4, 3, 56, 36, 18), Paints.Vertical(Colour.Hex(0x66E38A), Colour.Hex(0x27AE55), 3, 39));
            c.Fill(Shape.RoundRect(4, 3, 56, 36, 18).Outline(2.5f), Colour.White);
        }, Borders.Sides(24));
        // Borders of 64 keep the tails, which end at x 40, and the band's rounded ends out of the
        // stretched middle.
        yield return new("banner", 192, 80, Banner, new Borders(64, 0, 64, 0));
        yield return new("bar_bg", 48, 24, c =>
        {
            c.Fill(Shape.RoundRect(1, 1, 46, 22, 11), Palette.Navy.WithAlpha(0.75f));
            c.Fill(Shape.RoundRect(3, 3, 42, 18, 9), Colour.Black.WithAlpha(0.25f));
        }, Borders.Sides(12));
        // The fills use the same canvas, borders and inner rectangle (3, 3, 42, 18) as the trough
        // of bar_bg, so a fill laid over it at equal size lines up. Change them together.
        foreach (var (name, colour) in new[] { ("green", Palette.Green), ("yellow", Palette.Yellow), ("blue", Palette.Blue), ("red", Palette.Red) })
            yield return new("bar_fill_" + name, 48, 24, c =>
            {
                c.Fill(Shape.RoundRect(3, 3, 42, 18, 9), Paints.Vertical(colour.Lighter(0.35f), colour.Darker(0.1f), 3, 21));
                c.Fill(Shape.RoundRect(7, 5, 34, 6, 3), Colour.White.WithAlpha(0.35f));
            }, Borders.Sides(12));
        yield return new("input", 64, 56, c =>
        {
            c.Fill(Shape.RoundRect(2, 2, 60, 52, 14), Colour.Hex(0xB9A889));
            c.Fill(Shape.RoundRect(4, 5, 56, 47, 12), Colour.White);
        }, Borders.All(20));
        yield return new("scroll_thumb", 12, 40, c => c.Fill(Shape.RoundRect(1, 1, 10, 38, 5), Palette.Ink.WithAlpha(0.35f)), new Borders(0, 8, 0, 8));
        // Alpha falls to 0 at radius 64, exactly where the circle ends, so the glow has no visible
        // rim.
        yield return new("glow", 128, 128, c => c.Fill(Shape.Circle(64, 64, 64), Paints.Radial(Colour.Hex(0xFFF4B0, 0.9f), Colour.Hex(0xFFD34D, 0f), 64, 64, 64)));
        yield return new("rays", 256, 256, Rays);
        // The corners are about 45.3 pixels from the centre, so with a radius of 46 they come
        // close to the full 0.55, while the middle of each side gets just 32/46 of the way.
        yield return new("vignette", 64, 64, c => c.Fill(Shape.Rect(0, 0, 64, 64), Paints.Radial(Colour.Black.WithAlpha(0f), Colour.Black.WithAlpha(0.55f), 32, 32, 46)), Borders.All(0));
    }

    /// <summary>The kill-streak ribbon: a bright band with folded tails.</summary>
    private static void Banner(Canvas c)
    {
        // The right tail mirrors the left, x becoming 192 - x. Both run on to x 40 and 152 beneath
        // the band, which starts at 22 and ends at 170, so their inner ends are hidden once the
        // band is painted.
        var tails = Shape.Union(
            Shape.Polygon(2, 20, 40, 20, 40, 68, 2, 68, 16, 44),
            Shape.Polygon(190, 20, 152, 20, 152, 68, 190, 68, 176, 44));
        c.Shadow(tails, 0, 3, 6, 0.3f);
        c.Fill(tails, Colour.Hex(0xC2262E));
        var band = Shape.RoundRect(22, 10, 148, 50, 10);
        // Cast after the tails are painted, so it darkens them and they appear to lie behind the
        // band.
        c.Shadow(band, 0, 4, 8, 0.35f);
        c.Fill(band, Colour.Hex(0x7A1220));
        c.Fill(Shape.RoundRect(24, 12, 144, 46, 8), Paints.Vertical(Colour.Hex(0xFF7A5C), Colour.Hex(0xE82D3F), 12, 58));
        c.Fill(Shape.RoundRect(30, 15, 132, 14, 7), Colour.White.WithAlpha(0.28f));
        c.Fill(Shape.RoundRect(24, 12, 144, 46, 8).Outline(2), Colour.Hex(0xFFD0A0).WithAlpha(0.8f));
    }

    private static void Rays(Canvas c)
    {
        var parts = new List<Sdf>();
        for (var i = 0; i < 12; i++)
        {
            // Twelve wedges stand 30 degrees apart, each 12 wide, with the first centred on
            // straight up.
            var a0 = (i * 30 - 6) * MathF.PI / 180;
            var a1 = (i * 30 + 6) * MathF.PI / 180;
            parts.Add(Shape.Polygon(128, 128, 128 + 130 * MathF.Sin(a0), 128 - 130 * MathF.Cos(a0), 128 + 130 * MathF.Sin(a1), 128 - 130 * MathF.Cos(a1)));
        }
        // One union filled once, so the translucent paint does not build up where the wedges meet.
        // Their straight outer ends are about 129.3 from the centre at the nearest, beyond the
        // clip at 127, so the circle shapes the outer edge.
        c.Fill(Shape.Union([.. parts]).And(Shape.Circle(128, 128, 127)), Paints.Radial(Colour.Hex(0xFFF3B0, 0.85f), Colour.Hex(0xFFD34D, 0f), 128, 128, 128));
    }
}
