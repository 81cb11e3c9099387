/*
 * Supplies the controls of the interface as named pieces with their painting lambdas, most of them
 * with borders for stretching. Pieces first yields a wide and a round button for each entry of
 * Colours, then the fixed controls. Track and Box paint the pairs that differ by state, so both
 * states share one geometry.
 */
using Zemtaro.UiArt.Raster;

namespace Zemtaro.UiArt.Sheets;

/// <summary>Glossy nine-slice buttons in the game's colours, tabs, toggles, check boxes and the slider.</summary>
internal static class Buttons
{
    /// <summary>
    /// The names become part of the piece names, such as btn_green and btn_round_green, so renaming
    /// an entry renames two pieces and adding one adds two.
    /// </summary>
    public static readonly (string Name, Colour Colour)[] Colours =
    [
        ("green", Palette.Green), ("yellow", Palette.Yellow), ("blue", Palette.Blue), ("red", Palette.Red),
        ("purple", Palette.Purple), ("grey", Palette.Grey),
    ];

    public static IEnumerable<ArtPiece> Pieces()
    {
        foreach (var (name, colour) in Colours)
        {
            yield return new("btn_" + name, 96, 88, c => Style.Glossy(c, 6, 5, 84, 76, 24, colour), new Borders(34, 30, 34, 38));
            yield return new("btn_round_" + name, 80, 80, c => Style.Disc(c, 40, 38, 34, colour));
        }
        yield return new("tab_on", 64, 56, c => Style.Glossy(c, 3, 3, 58, 50, 16, Palette.Yellow, 5), Borders.All(22));
        yield return new("tab_off", 64, 56, c => Style.Glossy(c, 3, 3, 58, 50, 16, Colour.Hex(0x6C7FAE), 5), Borders.All(22));
        yield return new("toggle_on", 88, 48, c => Track(c, Palette.Green), Borders.Sides(24));
        yield return new("toggle_off", 88, 48, c => Track(c, Colour.Hex(0xB4BCCB)), Borders.Sides(24));
        yield return new("knob", 48, 48, c =>
        {
            var k = Shape.Circle(24, 23, 19);
            c.Shadow(k, 0, 2, 5, 0.35f);
            // The grey disc is 2 px larger than the face painted next, which leaves a rim.
            c.Fill(k, Colour.Hex(0xC9CED8));
            c.Fill(Shape.Circle(24, 23, 17), Paints.Vertical(Colour.White, Colour.Hex(0xE7EAF0), 6, 40));
        });
        yield return new("check_off", 48, 48, c => Box(c, false));
        yield return new("check_on", 48, 48, c => Box(c, true));
        yield return new("slider_track", 48, 20, c =>
        {
            c.Fill(Shape.RoundRect(1, 2, 46, 16, 8), Colour.Hex(0x8D97AE));
            c.Fill(Shape.RoundRect(3, 5, 42, 11, 5.5f), Colour.Hex(0x566079));
        }, Borders.Sides(10));
        // Repeats the groove rectangle and the 48 × 20 size of slider_track, so the fill lies
        // exactly over the groove; change both together.
        yield return new("slider_fill", 48, 20, c => c.Fill(Shape.RoundRect(3, 5, 42, 11, 5.5f), Paints.Vertical(Palette.Yellow.Lighter(0.3f), Palette.Yellow, 5, 16)), Borders.Sides(10));
    }

    private static void Track(Canvas c, Colour colour)
    {
        var t = Shape.RoundRect(2, 4, 84, 40, 20);
        c.Fill(t, colour.Darker(0.35f));
        // Inset 2 px on each side to leave a dark rim. The gradient runs from dark to light, the
        // reverse of the knob's, so the track looks sunken.
        c.Fill(Shape.RoundRect(4, 6, 80, 36, 18), Paints.Vertical(colour.Darker(0.15f), colour.Lighter(0.15f), 6, 42));
    }

    private static void Box(Canvas c, bool on)
    {
        Style.Glossy(c, 4, 4, 40, 40, 10, on ? Palette.Green : Colour.Hex(0xDCE1EA), 4);
        // The tick comes last because the box would cover it.
        if (on) Icons.Tick(c, 24, 22, 13, Colour.White);
    }
}
