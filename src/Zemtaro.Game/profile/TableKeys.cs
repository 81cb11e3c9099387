using System.Globalization;

namespace Zemtaro.Game.Profile;

/// <summary>
/// Row searches shared by the configuration lookups. Keys compare exactly and case-sensitively; an int key
/// matches the invariant decimal text of the number (a leading "-" for negatives), compared without
/// allocating, since some lookups run every frame.
/// </summary>
internal static class TableKeys
{
    public static bool IsInt(string? text, int value) => IsPrefixedInt(text, "", value);

    public static bool IsPrefixedInt(string? text, string prefix, int value)
    {
        if (text == null || !text.StartsWith(prefix, StringComparison.Ordinal)) return false;
        Span<char> digits = stackalloc char[11];
        value.TryFormat(digits, out var length, default, CultureInfo.InvariantCulture);
        return text.AsSpan(prefix.Length).SequenceEqual(digits[..length]);
    }

    /// <summary>The text itself, or <paramref name="prefix"/> followed by the text.</summary>
    public static bool IsKeyOrPrefixed(string? text, string prefix, string key) =>
        text != null && (text == key || (text.Length == prefix.Length + key.Length
            && text.StartsWith(prefix, StringComparison.Ordinal) && text.AsSpan(prefix.Length).SequenceEqual(key)));

    // The load check refuses an empty table that these three read, so they always have a row to answer.
    public static T FirstRow<T>(T[] rows) where T : class => rows[0];

    public static T? First<T>(T[] rows, Func<T, string> column, string key) where T : class
    {
        foreach (var row in rows)
            if (column(row) == key) return row;
        return null;
    }

    public static T? First<T>(T[] rows, Func<T, string> column, int key) where T : class => FirstPrefixed(rows, column, "", key);

    public static T? FirstPrefixed<T>(T[] rows, Func<T, string> column, string prefix, int key) where T : class
    {
        foreach (var row in rows)
            if (IsPrefixedInt(column(row), prefix, key)) return row;
        return null;
    }

    public static T? FirstKeyOrPrefixed<T>(T[] rows, Func<T, string> column, string prefix, string key) where T : class
    {
        foreach (var row in rows)
            if (IsKeyOrPrefixed(column(row), prefix, key)) return row;
        return null;
    }

    public static T? Last<T>(T[] rows, Func<T, string> column, string key) where T : class
    {
        for (var i = rows.Length - 1; i >= 0; i--)
            if (column(rows[i]) == key) return rows[i];
        return null;
    }

    /// <summary>The row at <paramref name="index"/> held to the table's first and last rows.</summary>
    public static T Clamped<T>(T[] rows, int index) where T : class => rows[Math.Clamp(index, 0, rows.Length - 1)];

    /// <summary>The row at <paramref name="index"/>, or the first row for an index at or past the end.
    /// A negative index has no row either; it gets the first row too, with a log line.</summary>
    public static T AtOrFirst<T>(T[] rows, int index, string table) where T : class
    {
        if (index < 0)
        {
            Log.Error($"GameData: {table} has no row {Num.Text(index)}; using row 0");
            return rows[0];
        }
        return index < rows.Length ? rows[index] : rows[0];
    }
}
