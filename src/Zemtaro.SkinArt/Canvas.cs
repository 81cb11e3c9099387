using System.Numerics;
using Raster = Zemtaro.UiArt.Raster;

namespace Zemtaro.SkinArt;

/// <summary>
/// The interface art's raster in canvas units: -1 to 1 across the picture's width, y downward, so a
/// face or a tile is drawn the same at any size. Shapes' distances are turned into pixels for the
/// raster's antialiased edges.
/// </summary>
internal sealed class Canvas
{
    private readonly Raster.Canvas _raster;

    public Canvas(int width, int height)
    {
        Width = width;
        Height = height;
        PixelsPerUnit = width / 2f;
        _raster = new Raster.Canvas(width, height);
    }

    public Canvas(int size) : this(size, size) { }

    public int Width { get; }
    public int Height { get; }
    public float PixelsPerUnit { get; }

    /// <summary>Half the canvas height in canvas units (1 on a square canvas).</summary>
    public float HalfHeight => Height / 2f / PixelsPerUnit;

    public Vector2 Point(float px, float py) => new(px / PixelsPerUnit - 1, py / PixelsPerUnit - HalfHeight);

    public void Fill(Shape shape, Col colour) => Fill(shape, _ => colour);

    public void Fill(Shape shape, Paint paint) =>
        _raster.Fill((x, y) => shape(Point(x, y)) * PixelsPerUnit, (x, y) => paint(Point(x, y)));

    /// <summary>Fills the shape as if the canvas repeated on every side, so a tile meets itself without a seam.</summary>
    public void FillWrapped(Shape shape, Col colour) => FillWrapped(shape, _ => colour);

    public void FillWrapped(Shape shape, Paint paint)
    {
        float w = 2, h = 2 * HalfHeight;
        Fill(p =>
        {
            var d = float.MaxValue;
            for (var i = -1; i <= 1; i++)
                for (var j = -1; j <= 1; j++) d = MathF.Min(d, shape(p + new Vector2(i * w, j * h)));
            return d;
        }, p => paint(new Vector2(p.X - w * MathF.Floor((p.X + 1) / w), p.Y - h * MathF.Floor((p.Y + h / 2) / h))));
    }

    /// <summary>A soft halo around the shape that fades over <paramref name="reach"/>.</summary>
    public void Glow(Shape shape, Col colour, float reach) =>
        Paint(p =>
        {
            var d = shape(p);
            return colour.WithAlpha(colour.A * (d <= 0 ? 1 : MathF.Exp(-d / reach * 2.2f)));
        });

    /// <summary>Covers every pixel with a colour that depends on the point (backgrounds and tiles).</summary>
    public void Paint(Paint paint) => Fill(_ => -1, paint);

    public Image ToImage()
    {
        var image = new Image(Width, Height);
        _raster.CopyTo(image.Pixels, Width, 0, 0);
        return image;
    }
}
