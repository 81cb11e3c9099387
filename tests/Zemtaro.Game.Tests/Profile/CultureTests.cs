/*
 * Loads the shipped tables and reads single cells while the thread's culture writes numbers its
 * own way, so any parsing or formatting that leans on the current culture fails here.
 */
using System.Globalization;
using Zemtaro.Engine;
using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Tests.Profile;

/// <summary>A desktop set to German or Swedish (decimal comma, Swedish minus sign U+2212) reads cells as authored.</summary>
public sealed class CultureTests
{
    [Theory]
    [InlineData("de-DE")]
    [InlineData("sv-SE")]
    public void CellsReadTheSameInEveryCulture(string culture)
    {
        var previous = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            var problems = new List<string>();
            var data = GameDataLoader.Load(problems);
            Assert.Empty(problems);
            Assert.Null(CellCheck.Fault(CellKind.Decimal, "1.5"));
            Assert.NotNull(CellCheck.Fault(CellKind.Decimal, "1,5"));
            Assert.Null(CellCheck.Fault(CellKind.Integer, "-3"));
            Assert.Equal(0.5f, Num.Float("0.5"));

            // The row's key is text with an ASCII minus. Turning -1 into text under sv-SE could
            // give U+2212 instead, and the lookup would then miss the row.
            data._PlayerPropertyConfigure = [new() { level = "-1" }];
            MyinfoData.Use(data);
            Assert.NotNull(MyinfoData.getPlayerPropertyConfigure(-1));
            Assert.Equal(Num.Int(data._InvincibleTimeConfigure[0].time), MyinfoData.GetInvincibleTime());
        }
        finally
        {
            // The culture and the tables both outlive this test, so they are put back even when an
            // assertion throws.
            CultureInfo.CurrentCulture = previous;
            MyinfoData.Use(null);
        }
    }
}
