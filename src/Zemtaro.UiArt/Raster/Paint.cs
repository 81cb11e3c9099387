namespace Zemtaro.UiArt.Raster;

/// <summary>The colour of a shape at a point.</summary>
internal delegate Colour Paint(float x, float y);

internal static class Paints
{
    public static Paint Solid(Colour c) => (_, _) => c;

    /// <summary>From <paramref name="top"/> at y0 to <paramref name="bottom"/> at y1, held beyond both.</summary>
    public static Paint Vertical(Colour top, Colour bottom, float y0, float y1) =>
        (_, y) => Colour.Mix(top, bottom, Math.Clamp((y - y0) / (y1 - y0), 0f, 1f));

    /// <summary>From <paramref name="inner"/> at the centre to <paramref name="outer"/> at radius r.</summary>
    public static Paint Radial(Colour inner, Colour outer, float cx, float cy, float r) =>
        (x, y) => Colour.Mix(inner, outer, Math.Clamp(MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy)) / r, 0f, 1f));
}
