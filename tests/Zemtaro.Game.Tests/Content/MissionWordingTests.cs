using System.Text.RegularExpressions;

namespace Zemtaro.Game.Tests.Content;

public class MissionWordingTests
{
    // Languages whose nouns take the number's form: a count right before its noun reads wrong for 1 ("Open 1 eggs").
    private static readonly Languege[] Inflecting = [Languege.English, Languege.Portugues, Languege.Deutsch, Languege.Svenska, Languege.Pyccknn, Languege.French];

    /// <summary>The count placeholders of the mission texts whose targets include 1 in the shipped tables.</summary>
    public static TheoryData<int, char> Counts => new() { { 1, '%' }, { 3, '#' }, { 9, '#' } };

    [Theory]
    [MemberData(nameof(Counts))]
    public void ACountIsNeverFollowedByTheNounItCounts(int id, char count)
    {
        foreach (var language in Inflecting)
        {
            var text = MyinfoData.getText(id, language);
            var at = text.IndexOf(count);
            Assert.True(at >= 0, $"text {id} in {language} has no {count}: \"{text}\"");
            Assert.False(Regex.IsMatch(text[(at + 1)..], @"^\s*\p{L}"), $"text {id} in {language} puts a word after its count: \"{text}\"");
        }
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
