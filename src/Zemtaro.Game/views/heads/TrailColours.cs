namespace Zemtaro.Game.Views;

/// <summary>
/// The trail colours of the heads: one per trail-colour row in table order (the rows' names: red, orange,
/// yellow ... black), found by (colour id mod 100) - 1, and the colours of the four animated suits.
/// </summary>
public static class TrailColours
{
    public static readonly Rgba[] colors =
    [
        new(0xE8, 0x3B, 0x3B), new(0xF5, 0x8A, 0x1F), new(0xF7, 0xD3, 0x2A), new(0xA4, 0xE0, 0x3C),
        new(0x3C, 0xB8, 0x4E), new(0x1F, 0xA8, 0x96), new(0x3C, 0xD8, 0xE8), new(0x5C, 0xB4, 0xF5),
        new(0x2F, 0x6F, 0xE0), new(0x4B, 0x4B, 0xC8), new(0x8A, 0x5C, 0xE8), new(0x8E, 0x3C, 0xB0),
        new(0xE0, 0x3C, 0xC8), new(0xF5, 0x8A, 0xC0), new(0xE0, 0x5C, 0x7A), new(0x8E, 0x5A, 0x34),
        new(0xE0, 0xB0, 0x3C), new(0xB8, 0xC0, 0xC8), new(0xF4, 0xF4, 0xF0), new(0x30, 0x30, 0x38),
    ];

    public static readonly Rgba[] vipsColors =
    [
        new(0xFF, 0xD7, 0x40), new(0x40, 0xE8, 0xFF), new(0xFF, 0x5C, 0xD0), new(0x7C, 0xFF, 0x6A),
    ];

    /// <summary>
    /// The trail colour of a head: a suit's own for a head in animated suit 0 to 3, else the colour id's.
    /// An id outside the table is logged and takes the first colour.
    /// </summary>
    public static Rgba Of(int colourId, bool headTransform, int suit)
    {
        if (headTransform && suit >= 0 && suit < vipsColors.Length) return vipsColors[suit];
        var i = colourId % 100 - 1;
        if (i >= 0 && i < colors.Length) return colors[i];
        Log.Error("TrailColours: no colour for trail colour " + Num.Text(colourId));
        return colors[0];
    }
}
