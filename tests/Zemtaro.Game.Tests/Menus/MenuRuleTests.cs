using Zemtaro.Game.Menus;

namespace Zemtaro.Game.Tests.Menus;

public class MenuRuleTests
{
    [Theory]
    [InlineData("", "Zemtaro_6893")]
    [InlineData("   ", "Zemtaro_6893")]
    [InlineData("  Ann  ", "Ann")]
    [InlineData("abcdefghijklmnopqrstuvwxy", "abcdefghijklmnopqrst")]
    // A pair that would straddle unit 20 goes whole, never half.
    [InlineData("abcdefghijklmnopqrs\U0001F600", "abcdefghijklmnopqrs")]
    [InlineData("abcdefghijklmnopqr\U0001F600", "abcdefghijklmnopqr\U0001F600")]
    // A Thai cluster (consonant, vowel, tone mark) across the cut goes whole.
    [InlineData("abcdefghijklmnopqrกี้", "abcdefghijklmnopqr")]
    [InlineData("An\nn\t", "Ann")]
    // Controls that reorder text go; the joiners scripts need stay.
    [InlineData("\u202Egnp.exe", "gnp.exe")]
    [InlineData("A\u200En\u200Fn\u061C", "Ann")]
    [InlineData("\u202AA\u202B\u202Cn\u202Dn", "Ann")]
    [InlineData("\u2066A\u2067n\u2068n\u2069", "Ann")]
    [InlineData("क्\u200Dष", "क्\u200Dष")]
    [InlineData("می\u200Cخواهم", "می\u200Cخواهم")]
    // Composed: e + combining acute is one unit once stored.
    [InlineData("Rene\u0301", "René")]
    public void TheNameRuleTrimsDefaultsCleansAndCutsBetweenTextElements(string typed, string stored) =>
        Assert.Equal(stored, NameRule.Apply(typed));

    [Theory]
    [InlineData(0f, -80f)]
    [InlineData(10f, -80f)]
    [InlineData(30f, -40f)]
    [InlineData(50f, 0f)]
    [InlineData(100f, 100f)]
    public void TheRecordMarkerRestsUpToTenPercentThenFollowsTheShare(float percent, float offset) =>
        Assert.Equal(offset, RecordRule.MarkerOffset(percent));

    [Theory]
    [InlineData(1536, 2048, true)]
    [InlineData(768, 1024, true)]
    [InlineData(1080, 1920, false)]
    [InlineData(540, 960, false)]
    public void OnlyAThreeByFourScreenCounts(int width, int height, bool threeByFour) =>
        Assert.Equal(threeByFour, MainMenuUICtrl.IsThreeByFour(width, height));
}
