using System.Globalization;

namespace Zemtaro.Engine;

/// <summary>
/// Every number the game reads from text or writes as text goes through here, in the invariant
/// culture, so a desktop set to German still reads "1.5" as one and a half.
/// </summary>
public static class Num
{
    private static readonly CultureInfo C = CultureInfo.InvariantCulture;

    public static bool TryInt(string? text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, C, out value);

    public static bool TryLong(string? text, out long value) =>
        long.TryParse(text, NumberStyles.Integer, C, out value);

    public static bool TryFloat(string? text, out float value) =>
        float.TryParse(text, NumberStyles.Float, C, out value);

    /// <summary>Parses an integer cell; an unreadable cell reads as <paramref name="fallback"/>.</summary>
    public static int Int(string? text, int fallback = 0) => TryInt(text, out var v) ? v : fallback;

    /// <summary>Parses part of a text without cutting it out first.</summary>
    public static int Int(ReadOnlySpan<char> text, int fallback = 0) =>
        int.TryParse(text, NumberStyles.Integer, C, out var v) ? v : fallback;

    public static long Long(string? text, long fallback = 0) => TryLong(text, out var v) ? v : fallback;

    /// <summary>Parses a decimal cell; an unreadable cell reads as <paramref name="fallback"/>.</summary>
    public static float Float(string? text, float fallback = 0f) => TryFloat(text, out var v) ? v : fallback;

    public static string Text(int value) => value.ToString(C);

    public static string Text(long value) => value.ToString(C);

    public static string Text(float value) => value.ToString(C);

    public static string Text(float value, string format) => value.ToString(format, C);
}
