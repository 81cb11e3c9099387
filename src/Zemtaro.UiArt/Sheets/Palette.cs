using Zemtaro.UiArt.Raster;

namespace Zemtaro.UiArt.Sheets;

/// <summary>The interface's colours, shared by every sheet so the screens look like one game.</summary>
internal static class Palette
{
    public static readonly Colour Ink = Colour.Hex(0x1D2447);
    public static readonly Colour Cream = Colour.Hex(0xFFF8EC);
    public static readonly Colour CreamShade = Colour.Hex(0xF1E2C8);
    public static readonly Colour Navy = Colour.Hex(0x1B2452);
    public static readonly Colour Green = Colour.Hex(0x3DCB5B);
    public static readonly Colour Yellow = Colour.Hex(0xFFBE2E);
    public static readonly Colour Blue = Colour.Hex(0x2E9BFF);
    public static readonly Colour Red = Colour.Hex(0xF2464B);
    public static readonly Colour Purple = Colour.Hex(0x9B5CFF);
    public static readonly Colour Grey = Colour.Hex(0x9AA3B5);
    public static readonly Colour Gold = Colour.Hex(0xFFC531);
    public static readonly Colour Silver = Colour.Hex(0xC9D3E0);
    public static readonly Colour Bronze = Colour.Hex(0xDE8A4C);

    /// <summary>Trail colours by position in the trail-colour table (ids 4001 to 4020, named Red to Black).</summary>
    public static readonly Colour[] Trails =
    [
        Colour.Hex(0xE53935), Colour.Hex(0xFB8C00), Colour.Hex(0xFDD835), Colour.Hex(0xB5CF2A), Colour.Hex(0x43A047),
        Colour.Hex(0x00A491), Colour.Hex(0x00BCD4), Colour.Hex(0x42B4F5), Colour.Hex(0x1E6FE5), Colour.Hex(0x3F51B5),
        Colour.Hex(0x7E57C2), Colour.Hex(0x9C27B0), Colour.Hex(0xD81B8A), Colour.Hex(0xF48FB1), Colour.Hex(0xE8506E),
        Colour.Hex(0x8D5A3F), Colour.Hex(0xFFB300), Colour.Hex(0xAEB9C6), Colour.Hex(0xF4F4F4), Colour.Hex(0x3A3A44),
    ];

    /// <summary>The four VIP suits' colours, by suit index 0 to 3.</summary>
    public static readonly Colour[] VipSuits =
    [
        Colour.Hex(0xFFC531), Colour.Hex(0xB25CFF), Colour.Hex(0x21D4E8), Colour.Hex(0xFF5FA8),
    ];
}
