using System.Text;
using System.Text.RegularExpressions;
using Zemtaro.Engine;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Tests.Content;

public class TextTableTests
{
    // Texts that rightly read the same in other languages: "OK", "VIP", French "Rare", and the language names,
    // each written in its own language in every column.
    private static readonly HashSet<string> SharedWords =
        ["1000", "1111", "1119", "1607", .. Enumerable.Range(1251, 12).Select(i => i.ToString())];

    // Loanwords a language writes as English does: German "Shop", the French and Vietnamese on-screen "Joystick".
    private static readonly HashSet<(string, Languege)> LoanWords = [("1106", Languege.Deutsch), ("1203", Languege.French), ("1203", Languege.Vietnamese)];

    // Ids the game's screens and trackers ask for by number.
    private static readonly int[] NamedIds =
    [
        .. Enumerable.Range(1, 23), .. Enumerable.Range(29, 7), .. Enumerable.Range(50, 8),
        63, 69, 70, 78, 79, 98, 106, 111, 113, 115, 117, 118, .. Enumerable.Range(119, 25),
        MissionText.FirstPlaceTextId,
    ];

    private static TextConfig[] Rows => ShippedContent.Data._TextConfig;

    [Fact]
    public void EveryTextIsTranslatedIntoAllTwelveLanguagesWithItsPlaceholders()
    {
        var faults = new List<string>();
        foreach (var row in Rows)
        {
            var placeholders = Placeholders(row.English);
            for (var language = Languege.Chinese; language <= Languege.Thai; language++)
            {
                var text = row.Cell((int)language);
                var at = $"text {row.ID} {language}";
                if (string.IsNullOrWhiteSpace(text)) faults.Add($"{at}: empty");
                else if (!text.IsNormalized(NormalizationForm.FormC)) faults.Add($"{at}: not NFC");
                else if (language != Languege.English && text == row.English && !SharedWords.Contains(row.ID) && !LoanWords.Contains((row.ID, language)))
                    faults.Add($"{at}: a copy of the English text");
                else if (Placeholders(text) != placeholders)
                    faults.Add($"{at}: placeholders {Placeholders(text)}, English has {placeholders}");
            }
        }
        Assert.Empty(faults);
    }

    [Fact]
    public void IdsAreUniqueAndEveryIdTheGameNamesHasAText()
    {
        var ids = Rows.Select(r => r.ID).ToList();
        var twice = ids.GroupBy(id => id).Where(g => g.Count() > 1).Select(g => g.Key).ToList();
        var missing = NamedIds.Where(id => !ids.Contains(Num.Text(id))).ToList();
        Assert.Empty(twice);
        Assert.Empty(missing);
    }

    // Chinese and Japanese set no space beside a number, and a Korean counter joins its number ("5초"), as the mission texts do.
    [Fact]
    public void ANumberStandsWithoutASpaceWhereTheScriptJoinsIt()
    {
        var spaced = new List<string>();
        foreach (var row in Rows)
        {
            foreach (var language in (Languege[])[Languege.Chinese, Languege.ChineseTraditional, Languege.Japanese])
                if (Regex.IsMatch(row.Cell((int)language), " [%#]|[%#] ")) spaced.Add($"text {row.ID} {language}: \"{row.Cell((int)language)}\"");
            if (Regex.IsMatch(row.Cell((int)Languege.Korean), "[%#] [초명판회개일위번]")) spaced.Add($"text {row.ID} Korean: \"{row.Cell((int)Languege.Korean)}\"");
        }
        Assert.Empty(spaced);
    }

    // "%" and "#" are filled in by the mission screens, "{0}"-style slots by string formatting.
    private static string Placeholders(string text) =>
        $"%{text.Count(c => c == '%')} #{text.Count(c => c == '#')} {string.Join(",", Regex.Matches(text, @"\{\d+\}").Select(m => m.Value))}";
}
