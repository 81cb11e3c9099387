namespace Zemtaro.Desktop.Text;

/// <summary>The fallback chain of font roles each text language (the game's <see cref="Game.LanguageTags"/>) draws with.</summary>
public static class TextLanguages
{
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
