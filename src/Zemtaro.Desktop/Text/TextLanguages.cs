namespace Zemtaro.Desktop.Text;

/// <summary>
/// The twelve text languages: their tags, the text table's column names (in the order of the game's language
/// values 1 to 12), and the fallback chain of font roles each one draws with.
/// </summary>
public static class TextLanguages
{
    /// <summary>Language tags in the order of the language values 1 to 12.</summary>
    public static readonly string[] Tags = ["zh-Hans", "en", "zh-Hant", "pt", "de", "sv", "ru", "ko", "fr", "ja", "vi", "th"];

    /// <summary>The text table's column for each tag, same order.</summary>
    public static readonly string[] Columns =
        ["Chinese", "English", "ChineseTraditional", "Portugues", "Deutsch", "Svenska", "Pyccknn", "Korean", "French", "Japanese", "Vietnamese", "Thai"];

    /// <summary>The tag of language value <paramref name="value"/> (1 to 12), or null outside that range.</summary>
    public static string? TagOf(int value) => value >= 1 && value <= Tags.Length ? Tags[value - 1] : null;

    /// <summary>The text table column of <paramref name="tag"/>, or null when the table has none.</summary>
    public static string? ColumnOf(string tag)
    {
        var i = Array.FindIndex(Tags, t => string.Equals(t, tag, StringComparison.OrdinalIgnoreCase));
        return i < 0 ? null : Columns[i];
    }

    /// <summary>The chain of roles <paramref name="tag"/> draws with; a glyph missing in one face comes from the next.</summary>
    public static FontRole[] ChainOf(string? tag) => Primary(tag) switch
    {
        FontRole.Thai => [FontRole.Thai, FontRole.Latin, FontRole.CjkSimplified],
        FontRole.Latin => [FontRole.Latin, FontRole.CjkSimplified, FontRole.Thai],
        var cjk => [cjk, FontRole.Latin, FontRole.Thai],
    };

    /// <summary>The role that leads the chain of <paramref name="tag"/>.</summary>
    public static FontRole Primary(string? tag)
    {
        var t = (tag ?? "").ToLowerInvariant();
        if (t.StartsWith("th", StringComparison.Ordinal)) return FontRole.Thai;
        if (t.StartsWith("ja", StringComparison.Ordinal)) return FontRole.CjkJapanese;
        if (t.StartsWith("ko", StringComparison.Ordinal)) return FontRole.CjkKorean;
        if (!t.StartsWith("zh", StringComparison.Ordinal)) return FontRole.Latin;
        return t.Contains("hant", StringComparison.Ordinal) || t.EndsWith("-tw", StringComparison.Ordinal)
               || t.EndsWith("-hk", StringComparison.Ordinal) || t.EndsWith("-mo", StringComparison.Ordinal)
            ? FontRole.CjkTraditional
            : FontRole.CjkSimplified;
    }
}
