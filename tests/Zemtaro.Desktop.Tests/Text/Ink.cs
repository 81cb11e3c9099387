using Zemtaro.Desktop.Text;
using static StbTrueTypeSharp.StbTrueType;

namespace Zemtaro.Desktop.Tests.Text;

/// <summary>A grey coverage picture of drawn text, for asking where the ink of marks and letters lies.</summary>
internal sealed class Ink(int width, int height, byte[] pixels)
{
    private readonly byte[] _pixels = pixels;
    private const int Solid = 128;

    public int Width { get; } = width;
    public int Height { get; } = height;

    public static Ink Blank(int width, int height) => new(width, height, new byte[width * height]);

    /// <summary>Composes the glyphs of <paramref name="shaped"/> as the renderer places them, with its pen at (x, baseline).</summary>
    public static unsafe Ink Shaped(ShapedText shaped, float pixelEm, int width = 480, int height = 160, int x = 20, int baseline = 110)
    {
        var ink = Blank(width, height);
        float pen = x;
        foreach (var glyph in shaped.Line(0))
        {
            var scale = stbtt_ScaleForPixelHeight(glyph.Face.Info, FaceRaster.SizeFor(glyph.Face, pixelEm));
            int x0, y0, x1, y1;
            stbtt_GetGlyphBitmapBox(glyph.Face.Info, glyph.Glyph, scale, scale, &x0, &y0, &x1, &y1);
            int w = x1 - x0, h = y1 - y0;
            if (w > 0 && h > 0)
            {
                var bitmap = new byte[w * h];
                fixed (byte* p = bitmap) stbtt_MakeGlyphBitmap(glyph.Face.Info, p, w, h, w, scale, scale, glyph.Glyph);
                var left = (int)MathF.Round(pen + glyph.OffsetX * scale) + x0;
                var top = baseline - (int)MathF.Round(glyph.OffsetY * scale) + y0;
                for (var row = 0; row < h; row++)
                    for (var col = 0; col < w; col++)
                        ink.Max(left + col, top + row, bitmap[row * w + col]);
            }
            pen += glyph.Advance * scale;
        }
        return ink;
    }

    public byte this[int x, int y] => _pixels[y * Width + x];

    public void Max(int x, int y, byte value)
    {
        if (x < 0 || y < 0 || x >= Width || y >= Height) return;
        ref var p = ref _pixels[y * Width + x];
        p = Math.Max(p, value);
    }

    /// <summary>Ink here that <paramref name="other"/> lacks: what a mark adds to its word.</summary>
    public Ink Minus(Ink other)
    {
        var result = Blank(Width, Height);
        for (var i = 0; i < _pixels.Length; i++)
            if (_pixels[i] >= Solid && other._pixels[i] < Solid / 2) result._pixels[i] = 255;
        return result;
    }

    public int Count()
    {
        var n = 0;
        foreach (var p in _pixels) if (p >= Solid) n++;
        return n;
    }

    /// <summary>Pixels solid in both.</summary>
    public int Overlap(Ink other)
    {
        var n = 0;
        for (var i = 0; i < _pixels.Length; i++) if (_pixels[i] >= Solid && other._pixels[i] >= Solid) n++;
        return n;
    }

    /// <summary>The highest row with ink in columns <paramref name="left"/> to <paramref name="right"/> (exclusive), or <see cref="Height"/> when none.</summary>
    public int TopIn(int left, int right)
    {
        for (var y = 0; y < Height; y++)
            for (var x = Math.Max(0, left); x < Math.Min(Width, right); x++)
                if (this[x, y] >= Solid) return y;
        return Height;
    }

    /// <summary>Only the rows <paramref name="top"/> to <paramref name="bottom"/> (exclusive) of this ink.</summary>
    public Ink Band(int top, int bottom)
    {
        var band = Blank(Width, Height);
        for (var y = Math.Max(0, top); y < Math.Min(Height, bottom); y++)
            Array.Copy(_pixels, y * Width, band._pixels, y * Width, Width);
        return band;
    }

    /// <summary>Bounding box of the solid pixels (right and bottom exclusive); empty when there is no ink.</summary>
    public (int Left, int Top, int Right, int Bottom) Box()
    {
        int left = Width, top = Height, right = 0, bottom = 0;
        for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++)
                if (this[x, y] >= Solid)
                {
                    left = Math.Min(left, x); right = Math.Max(right, x + 1);
                    top = Math.Min(top, y); bottom = Math.Max(bottom, y + 1);
                }
        return (left, top, right, bottom);
    }
}
