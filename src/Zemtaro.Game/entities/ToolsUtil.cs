using System.Globalization;

namespace Zemtaro.Game.Entities;

/// <summary>Time and number helpers shared by the round controller and the screens.</summary>
public static class ToolsUtil
{
    /// <summary>Whole seconds since 1970-01-01 UTC, now. Kept 64-bit: a 32-bit count ends in January 2038.</summary>
    public static long GetSecondsByCurrentTime() => SecondsSince1970(WallClock.UtcNow());

    /// <summary>Whole seconds from 1970-01-01 00:00:00 UTC to <paramref name="utc"/>, truncated toward zero.</summary>
    public static long SecondsSince1970(DateTime utc) => (utc.ToUniversalTime() - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;

    /// <summary>
    /// The nearest whole number, halves away from zero, after first rounding to 7 significant digits
    /// (so 2.4999999 gives 3), the same in every culture. NaN gives 0; values past the int range saturate.
    /// </summary>
    public static int float2Int(float value)
    {
        if (float.IsNaN(value)) return 0;
        if (float.IsInfinity(value) || Math.Abs(value) >= 2147483648f) return value > 0 ? int.MaxValue : int.MinValue;
        var sevenDigits = decimal.Parse(Num.Text(value, "E6"), NumberStyles.Float,
            CultureInfo.InvariantCulture);
        var whole = Math.Round(sevenDigits, MidpointRounding.AwayFromZero);
        return whole >= int.MaxValue ? int.MaxValue : whole <= int.MinValue ? int.MinValue : (int)whole;
    }
}
