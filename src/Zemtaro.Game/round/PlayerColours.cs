using Zemtaro.Game.Entities;

namespace Zemtaro.Game.Round;

/// <summary>A colour per player id for the plain round look: land, a lighter trail, a darker head.</summary>
public static class PlayerColours
{
    private static readonly Rgba[] Palette =
    [
        new(0xE8, 0x5D, 0x5D), new(0x4F, 0x9D, 0xE8), new(0x5C, 0xC2, 0x7A), new(0xF2, 0xB1, 0x3C),
        new(0xA8, 0x6B, 0xD8), new(0x3C, 0xC4, 0xC4), new(0xE8, 0x7C, 0xB8), new(0x9A, 0xB8, 0x3C),
        new(0xD9, 0x8B, 0x4A), new(0x6B, 0x7F, 0xE0), new(0x4A, 0xB0, 0x9A), new(0xC9, 0x5D, 0x8E),
    ];

    public static Rgba Land(int id) => Palette[Index(id)];

    public static Rgba Trail(int id) => Mix(Land(id), Rgba.White, 0.45f);

    public static Rgba Head(int id) => Mix(Land(id), Rgba.Black, 0.25f);

    // The local player takes the first colour; bots count on from 1.
    private static int Index(int id) => ((HeadRules.IsLocal(id) ? 0 : id) % Palette.Length + Palette.Length) % Palette.Length;

    private static Rgba Mix(Rgba a, Rgba b, float t) =>
        new((byte)(a.R + (b.R - a.R) * t), (byte)(a.G + (b.G - a.G) * t), (byte)(a.B + (b.B - a.B) * t));
}
