namespace Zemtaro.Engine.Ui;

/// <summary>
/// How wide a text is: the seam between labels and the fonts. The desktop measures with its shaped fonts;
/// tests and headless runs use <see cref="FixedAdvanceText"/>.
/// </summary>
public interface ITextMeasure
{
    /// <summary>Width in pixels of one line of <paramref name="text"/> at an em of <paramref name="pixelEm"/> pixels.</summary>
    float Width(string text, string? language, float pixelEm);

    /// <summary>Distance in pixels from one line's baseline to the next.</summary>
    float LineHeight(string? language, float pixelEm);
}

/// <summary>Every text element half an em wide, lines 1.25 em apart: predictable widths for tests.</summary>
public sealed class FixedAdvanceText : ITextMeasure
{
    public const float Advance = 0.5f, Leading = 1.25f;

    public float Width(string text, string? language, float pixelEm) =>
        System.Globalization.StringInfo.ParseCombiningCharacters(text).Length * Advance * pixelEm;

    public float LineHeight(string? language, float pixelEm) => Leading * pixelEm;
}
