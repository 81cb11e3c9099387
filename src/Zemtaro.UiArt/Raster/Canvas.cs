namespace Zemtaro.UiArt.Raster;

/// <summary>
/// One sprite's pixels, premultiplied, composited with "over". Every fill samples the pixel centre and
/// turns the shape's distance into coverage, so edges are anti-aliased and the result depends only on the
/// drawing calls: the same calls always give the same bytes.
/// </summary>
internal sealed class Canvas
{
    private readonly float[] _px;

    public Canvas(int width, int height)
    {
        Width = width;
        Height = height;
        _px = new float[width * height * 4];
    }

    public int Width { get; }
    public int Height { get; }

    public void Fill(Sdf shape, Colour colour) => Fill(shape, Paints.Solid(colour));

    public void Fill(Sdf shape, Paint paint)
    {
        for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++)
            {
                float fx = x + 0.5f, fy = y + 0.5f;
                var cover = Math.Clamp(0.5f - shape(fx, fy), 0f, 1f);
                if (cover > 0) Over(x, y, paint(fx, fy), cover);
            }
    }

    /// <summary>A soft shadow of the shape, moved by (dx, dy) and blurred over <paramref name="blur"/> pixels.</summary>
    public void Shadow(Sdf shape, float dx, float dy, float blur, float alpha)
    {
        for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++)
            {
                var d = shape(x + 0.5f - dx, y + 0.5f - dy);
                var t = Math.Clamp((d + blur * 0.5f) / blur, 0f, 1f);
                var cover = 1 - t * t * (3 - 2 * t);
                if (cover > 0) Over(x, y, new Colour(0.05f, 0.07f, 0.18f), cover * alpha);
            }
    }

    private void Over(int x, int y, Colour c, float cover)
    {
        var a = c.A * cover;
        var i = (y * Width + x) * 4;
        var keep = 1 - a;
        _px[i] = c.R * a + _px[i] * keep;
        _px[i + 1] = c.G * a + _px[i + 1] * keep;
        _px[i + 2] = c.B * a + _px[i + 2] * keep;
        _px[i + 3] = a + _px[i + 3] * keep;
    }

    /// <summary>Writes the pixels un-premultiplied as RGBA bytes into <paramref name="target"/> at (ox, oy).</summary>
    public void CopyTo(byte[] target, int targetWidth, int ox, int oy)
    {
        for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++)
            {
                var i = (y * Width + x) * 4;
                var a = _px[i + 3];
                var o = ((oy + y) * targetWidth + ox + x) * 4;
                if (a <= 0) continue;
                target[o] = Byte(_px[i] / a);
                target[o + 1] = Byte(_px[i + 1] / a);
                target[o + 2] = Byte(_px[i + 2] / a);
                target[o + 3] = Byte(a);
            }
    }

    private static byte Byte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
