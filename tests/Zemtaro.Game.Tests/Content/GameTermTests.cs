using System.Text.RegularExpressions;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Tests.Content;

/// <summary>A game term reads as one word per language in every text, so a player can match a mission to a shop tab.</summary>
public class GameTermTests
{
    private static TextConfig[] Rows => ShippedContent.Data._TextConfig;

    // Languages whose rarity words keep one form inside a sentence.
    public static TheoryData<Languege> Uninflected =>
        [Languege.Chinese, Languege.ChineseTraditional, Languege.Korean, Languege.Japanese, Languege.Vietnamese, Languege.Thai];

    [Theory]
    [MemberData(nameof(Uninflected))]
    public void EachCollectMissionNamesItsRarityAsTheShopDoes(Languege language)
    {
        for (var kind = 0; kind < 3; kind++)
        for (var rarity = 0; rarity < 4; rarity++)
        {
            var name = MyinfoData.getText(1605 + rarity, language);
            var mission = MyinfoData.getText(12 + 4 * kind + rarity, language);
            Assert.True(mission.Contains(name, StringComparison.OrdinalIgnoreCase), $"{language}: \"{mission}\" lacks \"{name}\"");
        }
    }

    // Words that once stood beside a term's chosen word: land, trail, giant, the uncommon rarity, skin, and the
    // British spelling in a table that spells American.
    [Theory]
    [InlineData(Languege.English, @"\bcolour")]
    [InlineData(Languege.Portugues, @"\bárea\b")]
    [InlineData(Languege.French, @"\bzone\b")]
    [InlineData(Languege.Pyccknn, @"\bземл")]
    [InlineData(Languege.Svenska, @"\bmark\b")]
    [InlineData(Languege.Japanese, "領地")]
    [InlineData(Languege.Chinese, "拖尾|巨大化")]
    [InlineData(Languege.ChineseTraditional, "拖尾|巨大化")]
    [InlineData(Languege.Thai, "ระดับสูง")]
    [InlineData(Languege.Vietnamese, @"(?<!\b(bộ|bản) )\bđồ\b")]
    public void NoTextUsesAWordATermDropped(Languege language, string dropped)
    {
        var found = Rows.Select(r => r.Cell((int)language))
            .Where(t => Regex.IsMatch(t, dropped, RegexOptions.IgnoreCase)).ToList();
        Assert.Empty(found);
    }

    // A figure keeps one name on every screen that shows it, as a caption and as "caption: ": the kills and the land share.
    [Theory]
    [InlineData(1020, new[] { 1023, 2504, 2705 })]
    [InlineData(1021, new[] { 1024, 1102, 2505, 2706 })]
    public void AFigureHasOneNameOnEveryScreen(int caption, int[] others)
    {
        var misnamed = new List<string>();
        foreach (var language in Enum.GetValues<Languege>().Where(l => l != Languege.None))
        {
            var name = MyinfoData.getText(caption, language);
            foreach (var id in others)
                if (MyinfoData.getText(id, language) is var text && !text.Contains(name, StringComparison.OrdinalIgnoreCase))
                    misnamed.Add($"{language} {id}: \"{text}\" lacks \"{name}\"");
        }
        Assert.Empty(misnamed);
    }

    // The guide names the land with one word where it grows it, leaves it and comes back to it.
    public static TheoryData<Languege, string> LandWords => new()
    {
        { Languege.Chinese, "领地" }, { Languege.English, "land" }, { Languege.ChineseTraditional, "領地" }, { Languege.Portugues, "território" },
        { Languege.Deutsch, "Gebiet" }, { Languege.Svenska, "område" }, { Languege.Pyccknn, "территори" }, { Languege.Korean, "영토" },
        { Languege.French, "territoire" }, { Languege.Japanese, "陣地" }, { Languege.Vietnamese, "lãnh thổ" }, { Languege.Thai, "ดินแดน" },
    };

    [Theory]
    [MemberData(nameof(LandWords))]
    public void TheGuideNamesTheLandWithOneWord(Languege language, string land)
    {
        var missing = ((int[])[1301, 1302, 1306, 1322]).Select(id => MyinfoData.getText(id, language))
            .Where(t => !t.Contains(land, StringComparison.OrdinalIgnoreCase)).ToList();
        Assert.Empty(missing);
    }

    [Theory]
    [InlineData("轨迹", Languege.ChineseTraditional, "軌跡")]
    [InlineData("套装", Languege.Vietnamese, "bộ đồ")]
    [InlineData("皮肤", Languege.Vietnamese, "trang phục")]
    [InlineData("皮肤", Languege.Deutsch, "Design")]
    [InlineData("奖励", Languege.Portugues, "recompensa")]
    [InlineData("秒", Languege.Pyccknn, "сек.", 0)]
    [InlineData("继续", Languege.Deutsch, "weiter")]
    [InlineData("继续", Languege.Thai, "เล่นต่อ")]
    // The prop mission names the term before the prop's word, which so keeps its plain form ("Extra Riese", "бонус Гигант").
    [InlineData("道具", Languege.Deutsch, "Extra", 0)]
    [InlineData("道具", Languege.Pyccknn, "бонус", 0)]
    public void EveryTextWithTheTermUsesTheLanguagesWord(string source, Languege language, string word, int fromId = 1000)
    {
        var missing = Rows.Where(r => r.Chinese.Contains(source) && int.Parse(r.ID) >= fromId)
            .Select(r => r.Cell((int)language))
            .Where(t => !t.Contains(word, StringComparison.OrdinalIgnoreCase)).ToList();
        Assert.Empty(missing);
    }
}
