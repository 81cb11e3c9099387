/*
 * Pins two conversions at their edges: float2Int under several cultures, and SecondsSince1970
 * around the epoch and beyond the 32-bit range.
 */
using System.Globalization;
using Zemtaro.Game.Entities;

namespace Zemtaro.Game.Tests.Entities;

public class ToolsUtilTests
{
    /// <summary>
    /// The literal 2.4999999f has no float of its own and becomes 2.5f, hence 3. NaN gives 0.
    /// </summary>
    [Theory]
    [InlineData(12.5f, 13)]
    [InlineData(12.49f, 12)]
    [InlineData(-2.5f, -3)]
    [InlineData(-0.4f, 0)]
    [InlineData(0.5f, 1)]
    [InlineData(0.49f, 0)]
    [InlineData(2.4999999f, 3)]
    [InlineData(99.99f, 100)]
    [InlineData(float.NaN, 0)]
    public void Float2IntRoundsHalvesAwayFromZeroInEveryCulture(float value, int expected)
    {
        var old = CultureInfo.CurrentCulture;
        try
        {
            foreach (var culture in new[] { "en-US", "de-DE", "sv-SE", "ar-SA" })
            {
                CultureInfo.CurrentCulture = new CultureInfo(culture);
                Assert.Equal(expected, ToolsUtil.float2Int(value));
            }
        }
        finally
        {
            CultureInfo.CurrentCulture = old;
        }
    }

    /// <summary>
    /// Fractions are dropped, not rounded: 0.999 s gives 0, and half a second before 1970 gives 0
    /// as well. The 2040 value exceeds int.MaxValue, 2147483647.
    /// </summary>
    [Theory]
    [InlineData("1970-01-01T00:00:00.999", 0L)]
    [InlineData("2001-09-09T01:46:40", 1000000000L)]
    [InlineData("2040-01-01T00:00:00", 2208988800L)]
    [InlineData("1969-12-31T23:59:59.5", 0L)]
    public void SecondsSince1970AreWholeAndSixtyFourBit(string utc, long expected)
    {
        // SpecifyKind marks the parsed time as UTC without shifting it by the machine's time zone.
        var time = DateTime.SpecifyKind(DateTime.Parse(utc, CultureInfo.InvariantCulture), DateTimeKind.Utc);
        Assert.Equal(expected, ToolsUtil.SecondsSince1970(time));
    }
}
