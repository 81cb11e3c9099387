namespace Zemtaro.SkinArt;

/// <summary>Colour helpers the skins need beyond the interface art's: clamped mixing and hues.</summary>
internal static class Tone
{
    /// <summary>From a to b by t, held at the ends.</summary>
    public static Col Mix(Col a, Col b, float t) => Col.Mix(a, b, Math.Clamp(t, 0, 1));

    /// <summary>Hue in degrees, saturation and value 0 to 1.</summary>
    public static Col Hsv(float h, float s, float v, float a = 1f)
    {
        h = ((h % 360) + 360) % 360 / 60f;
        var i = (int)h;
        var f = h - i;
        float p = v * (1 - s), q = v * (1 - s * f), t = v * (1 - s * (1 - f));
        return i switch
        {
            0 => new Col(v, t, p, a),
            1 => new Col(q, v, p, a),
            2 => new Col(p, v, t, a),
            3 => new Col(p, q, v, a),
            4 => new Col(t, p, v, a),
            _ => new Col(v, p, q, a),
        };
    }

    /// <summary>Hue in degrees, saturation and value, for judging a picture's colour.</summary>
    public static (float H, float S, float V) ToHsv(Col c)
    {
        float max = MathF.Max(c.R, MathF.Max(c.G, c.B)), min = MathF.Min(c.R, MathF.Min(c.G, c.B)), d = max - min;
        float h = 0;
        if (d > 1e-6f)
        {
            if (max == c.R) h = 60 * (((c.G - c.B) / d) % 6);
            else if (max == c.G) h = 60 * ((c.B - c.R) / d + 2);
            else h = 60 * ((c.R - c.G) / d + 4);
        }
        return ((h + 360) % 360, max > 0 ? d / max : 0, max);
    }
}
