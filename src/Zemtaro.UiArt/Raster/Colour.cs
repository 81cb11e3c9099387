namespace Zemtaro.UiArt.Raster;

/// <summary>A straight (not premultiplied) colour with float channels in 0..1.</summary>
internal readonly record struct Colour(float R, float G, float B, float A = 1f)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);

    public static Colour Hex(uint rgb, float alpha = 1f) =>
        new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public Colour WithAlpha(float a) => this with { A = a };

    /// <summary>Towards white by t (0..1).</summary>
    public Colour Lighter(float t) => Mix(this, White with { A = A }, t);

    /// <summary>Towards black by t (0..1).</summary>
    public Colour Darker(float t) => Mix(this, Black with { A = A }, t);

    public static Colour Mix(Colour a, Colour b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
}
