namespace Zemtaro.Game;

public static class LanguageTags
{
    private static readonly string[] Tags = ["zh-Hans", "en", "zh-Hant", "pt", "de", "sv", "ru", "ko", "fr", "ja", "vi", "th"];

    /// <summary>The language tag of a text language (Chinese "zh-Hans" to Thai "th"), or null for None and unknown values.</summary>
    public static string? Of(Languege language) => (int)language is >= 1 and <= 12 ? Tags[(int)language - 1] : null;
}
