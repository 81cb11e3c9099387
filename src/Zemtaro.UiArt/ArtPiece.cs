using Zemtaro.UiArt.Raster;

namespace Zemtaro.UiArt;

/// <summary>Nine-slice borders in pixels: the parts that keep their size when the sprite is stretched.</summary>
internal readonly record struct Borders(int Left, int Top, int Right, int Bottom)
{
    public static Borders All(int b) => new(b, b, b, b);

    public static Borders Sides(int b) => new(b, 0, b, 0);

    public bool IsEmpty => Left == 0 && Top == 0 && Right == 0 && Bottom == 0;
}

/// <summary>One named sprite of the atlas and how to draw it.</summary>
internal sealed record ArtPiece(string Name, int Width, int Height, Action<Canvas> Draw, Borders Border = default);
