using System.Globalization;

namespace Zemtaro.Engine;

/// <summary>
/// The desktop's language by name ("English", "ChineseSimplified", "ChineseTraditional", "German", ...).
/// On Linux it comes from the locale variables, in the order the C library reads them; elsewhere
/// from the user's interface culture.
/// </summary>
public static class SystemLanguage
{
    public const string Unknown = "Unknown";

    public static string Name() => OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()
        ? FromCulture(CultureInfo.CurrentUICulture.Name)
        : FromEnvironment(Environment.GetEnvironmentVariable);

    /// <summary>The language of the first locale variable set to a real locale (LANGUAGE's first entry, LC_ALL, LC_MESSAGES, LANG).</summary>
    internal static string FromEnvironment(Func<string, string?> environment)
    {
        foreach (var variable in (string[])["LANGUAGE", "LC_ALL", "LC_MESSAGES", "LANG"])
        {
            var value = environment(variable);
            if (string.IsNullOrEmpty(value)) continue;
            var locale = value.Split(':')[0];
            if (locale is "" or "C" or "POSIX" || locale.StartsWith("C.", StringComparison.Ordinal)) continue;
            return FromCulture(locale);
        }
        return Unknown;
    }

    /// <summary>
    /// The language of a locale such as "zh_TW.UTF-8", "pt-BR" or "sr@latin": the language code
    /// names it; for Chinese the script or region tells traditional from simplified.
    /// </summary>
    internal static string FromCulture(string locale)
    {
        var tag = locale.Split('.', '@')[0].Replace('_', '-');
        var parts = tag.Split('-');
        var language = parts[0].ToLowerInvariant();
        if (language == "zh")
        {
            foreach (var part in parts.AsSpan(1))
                if (part.ToLowerInvariant() is "hant" or "tw" or "hk" or "mo") return "ChineseTraditional";
            return "ChineseSimplified";
        }
        return language switch
        {
            "en" => "English",
            "pt" => "Portuguese",
            "de" => "German",
            "sv" => "Swedish",
            "ru" => "Russian",
            "ko" => "Korean",
            "fr" => "French",
            "ja" => "Japanese",
            "vi" => "Vietnamese",
            "th" => "Thai",
            _ => Unknown,
        };
    }
}
