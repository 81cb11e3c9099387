/*
 * Checks how locale names and environment variables map to language names. FromCulture is given
 * single names; FromEnvironment gets a lookup function, so the machine's own variables play no
 * part.
 */
namespace Zemtaro.Engine.Tests;

public class SystemLanguageTests
{
    [Theory]
    [InlineData("zh_CN.UTF-8", "ChineseSimplified")]
    [InlineData("zh_TW.UTF-8", "ChineseTraditional")]
    [InlineData("zh-Hant-HK", "ChineseTraditional")]
    [InlineData("zh_SG", "ChineseSimplified")]
    [InlineData("pt_BR.UTF-8", "Portuguese")]
    [InlineData("de_AT@euro", "German")]
    [InlineData("sv_SE", "Swedish")]
    [InlineData("th_TH.UTF-8", "Thai")]
    [InlineData("eo", "Unknown")]
    public void ALocaleNamesItsLanguage(string locale, string language) =>
        Assert.Equal(language, SystemLanguage.FromCulture(locale));

    /// <summary>
    /// An empty LANGUAGE is passed over, so LANG decides in the second case.
    /// </summary>
    [Theory]
    [InlineData("ja_JP:en", "fr_FR.UTF-8", "Japanese")] // LANGUAGE's first entry wins
    [InlineData("", "ko_KR.UTF-8", "Korean")]
    [InlineData("C", "C.UTF-8", "Unknown")] // the C locale names no language
    public void TheFirstLocaleVariableSetToARealLocaleCounts(string languageVariable, string lang, string expected) =>
        Assert.Equal(expected, SystemLanguage.FromEnvironment(name => name switch { "LANGUAGE" => languageVariable, "LANG" => lang, _ => null }));
}
