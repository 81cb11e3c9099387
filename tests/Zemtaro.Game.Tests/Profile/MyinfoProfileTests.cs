/*
 * Checks the MyinfoData lookups whose answer depends on the profile as well as on the fixture
 * tables. Each test first sets the score, language or unlocked tasks through the profile and then
 * asks for the row, name or text that should follow.
 */
using Zemtaro.Game.Entities;
using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Tests.Profile;

public sealed class MyinfoProfileTests : ProfileFixture
{
    [Theory]
    [InlineData(0, "1")]
    [InlineData(50, "1")] // one band's top and the next one's bottom: the earlier band
    [InlineData(51, "2")]
    [InlineData(100, "2")]
    public void TheEggBandHoldsTheScoreAtBothEnds(int score, string level)
    {
        GlobalPersistanceData.AddEggScore(score);
        Assert.Equal(level, MyinfoData.getEggAwardPercentConfigure()!.level);
    }

    [Theory]
    [InlineData(Languege.English, "A", 0)]
    [InlineData(Languege.Chinese, "Z", 10)]
    [InlineData(Languege.ChineseTraditional, "T", 20)]
    public void BotNamesComeFromTheLanguagesColumnNeverRepeatAndNeverRunOut(Languege language, string column, int countryBase)
    {
        GlobalPersistanceData.SetCurrentLanguage(language);
        var bots = Enumerable.Range(0, 8).Select(_ => MyinfoData.getNameConfigure()).ToList();
        // rows 1 to 3 are drawable: three names from the table, with the country of the same cell
        Assert.Equal([1, 2, 3], bots.Take(3).Select(b => int.Parse(b.name[1..])).Order());
        // The text after the column letter is the row number, and the country comes from that row:
        // in Chinese, "Z2" goes with country 10 + 2 = 12.
        Assert.All(bots.Take(3), b => Assert.Equal(countryBase + int.Parse(b.name[1..]), b.country));
        Assert.All(bots, b => Assert.StartsWith(column, b.name));
        // Eight draws exceed the three table names, so the other five are made up, yet they keep
        // the column's letter and stay distinct.
        Assert.Equal(8, bots.Select(b => b.name).Distinct().Count());
        Assert.Equal(bots.Select(b => b.name), MyinfoData.nameList);
    }

    [Fact]
    public void TheTrialSuitIsOneNotUnlockedAndNoneWhenAllAre()
    {
        var picks = new List<int>();
        for (var i = 0; i < 20; i++)
        {
            picks.Add(MyinfoData.GetSkinDemoRandom());
            // Suit row r is unlocked by task 100 + r, so row 52 belongs to task 152.
            Profile.UnlockTask(100 + picks[^1]); // unlock it: later picks must avoid it
        }
        // the rows from 52 on come first (wrapping back to 52), then any row still locked
        Assert.Equal(Enumerable.Range(52, 8), picks.Take(8).Order());
        Assert.Equal(20, picks.Distinct().Count());
        // Unlocks the remaining rows too; with nothing left to offer the result is -1, not a row.
        for (var r = 0; r < ProfileTables.VideoSuits; r++) Profile.UnlockTask(100 + r);
        Assert.Equal(-1, MyinfoData.GetSkinDemoRandom());
    }

    [Theory]
    [InlineData(Languege.Chinese, "回来")]
    [InlineData(Languege.ChineseTraditional, "回來")]
    [InlineData(Languege.Korean, "come back")]
    public void ThePushTextFollowsTheLanguage(Languege language, string text)
    {
        GlobalPersistanceData.SetCurrentLanguage(language);
        Assert.Equal(text, MyinfoData.GetPushText());
    }

    [Fact]
    public void TaskDescriptionsAreTheTexts119To143()
    {
        GlobalPersistanceData.SetCurrentLanguage(Languege.English);
        var texts = MyinfoData.GetTaskDescriptionText();
        // Both ends are included: 143 - 119 + 1 = 25.
        Assert.Equal(25, texts.Length);
        Assert.Equal(("task 119", "task 143"), (texts[0], texts[24]));
    }
}
