using Zemtaro.Game.Entities;

namespace Zemtaro.Game.Views;

/// <summary>The one table of the text languages' tags, in the order of the language values 1 (Chinese) to 12 (Thai).</summary>
public static class LanguageTags
{
    private static readonly string[] Tags = ["zh-Hans", "en", "zh-Hant", "pt", "de", "sv", "ru", "ko", "fr", "ja", "vi", "th"];

    /// <summary>The twelve tags, in language-value order.</summary>
    public static IReadOnlyList<string> All => Tags;

    /// <summary>The language tag of a text language (Chinese "zh-Hans" to Thai "th"), or null for None and unknown values.</summary>
    public static string? Of(Languege language) => (int)language is >= 1 and <= 12 ? Tags[(int)language - 1] : null;

    /// <summary>The text language of a tag in any case, or None when it is none of the twelve.</summary>
    public static Languege FromTag(string? tag)
    {
        for (var i = 0; i < Tags.Length; i++)
            if (string.Equals(Tags[i], tag, StringComparison.OrdinalIgnoreCase)) return (Languege)(i + 1);
        return Languege.None;
    }
}
