using System.Text.RegularExpressions;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Tests.Content;

public class MissionWordingTests : Menus.MenuFixture
{
    // Languages whose nouns take the number's form: a count right before its noun reads wrong for 1 ("Open 1 eggs").
    private static readonly Languege[] Inflecting = [Languege.English, Languege.Portugues, Languege.Deutsch, Languege.Svenska, Languege.Pyccknn, Languege.French];

    /// <summary>
    /// Every mission level of the shipped tables whose count target is 1, with its text and the placeholders of
    /// that text (as the Chinese source holds them) that the count fills: a rank is no count of things, nor is a share.
    /// </summary>
    private static IEnumerable<(int Kind, int Level, int TextId, char[] Counts)> CountsOfOne()
    {
        for (var kind = 1; kind <= 12; kind++)
        {
            if (kind == 4) continue;
            for (var level = 0; level < GlobalPersistanceData.MissionLevelCount("mission" + Engine.Num.Text(kind)); level++)
            {
                var (percent, hash, _, target) = MissionText.Targets(kind, level, Languege.English, Profile);
                if (target != "1") continue;
                var id = MissionText.TextId(kind, level);
                var source = MyinfoData.getText(id, Languege.Chinese);
                char[] counts = [.. (percent == target && source.Contains('%') ? "%" : "") + (hash == target && source.Contains('#') ? "#" : "")];
                if (counts.Length > 0) yield return (kind, level, id, counts);
            }
        }
    }

    [Fact]
    public void ACountOfOneIsNeverFollowedByTheNounItCounts()
    {
        var checkedTexts = 0;
        foreach (var (kind, level, id, counts) in CountsOfOne())
        foreach (var language in Inflecting)
        {
            var text = MyinfoData.getText(id, language);
            foreach (var count in counts)
            {
                Assert.True(text.Contains(count), $"mission {kind} level {level}: text {id} in {language} has no {count}: \"{text}\"");
                Assert.False(Regex.IsMatch(text[(text.IndexOf(count) + 1)..], @"^\s*\p{L}"), $"mission {kind} level {level}: text {id} in {language} puts a word after its count: \"{text}\"");
            }
            checkedTexts++;
        }
        Assert.True(checkedTexts > 0, "no mission of the tables has a target of 1");
    }

    // "Top 1" reads oddly: a rank mission for first place says first place, every other rank keeps the top-# text.
    [Fact]
    public void ARankMissionForFirstPlaceHasATextOfItsOwn()
    {
        var ranks = MyinfoData.gameData._Mission_4_Configure.Select(r => r.rank).ToList();
        Assert.Contains("1", ranks);
        for (var level = 0; level < ranks.Count; level++)
        for (var language = Languege.Chinese; language <= Languege.Thai; language++)
        {
            var top = MyinfoData.getText(4, language);
            var text = MyinfoData.getText(MissionText.TextId(4, level), language);
            if (ranks[level] != "1") Assert.Equal(top, text);
            else Assert.True(text != top && !text.Contains('#'), $"level {level} in {language}: \"{text}\"");
        }
    }

    [Fact]
    public void FrenchPutsANoBreakSpaceBeforeColonsMarksAndAPercentSign()
    {
        foreach (var row in MyinfoData.gameData._TextConfig)
        {
            var text = row.French;
            for (var i = 1; i < text.Length; i++)
                if (text[i] is ':' or '!' or '?' || (text[i] == '%' && char.IsAsciiDigit(text[i - 1])))
                    Assert.True(text[i - 1] == '\u00a0', $"text {row.ID}: \"{text}\"");
        }
    }
}
