namespace Zemtaro.SkinArt;

/// <summary>A finished picture: 8-bit RGBA, straight alpha, rows top to bottom.</summary>
internal sealed class Image(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public byte[] Pixels { get; } = new byte[width * height * 4];

    /// <summary>The picture as a PNG file; equal pixels always give equal bytes.</summary>
    public byte[] ToPng() => Zemtaro.UiArt.Raster.Png.Encode(Pixels, Width, Height);

    public Col At(int x, int y)
    {
        var i = (y * Width + x) * 4;
        return new Col(Pixels[i] / 255f, Pixels[i + 1] / 255f, Pixels[i + 2] / 255f, Pixels[i + 3] / 255f);
    }
}
