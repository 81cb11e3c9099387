using System.Globalization;
using System.Text;

namespace Zemtaro.Game.Menus;

/// <summary>What the name field stores: composed text without control characters or bidirectional controls, trimmed, at most 20 UTF-16 units cut between text elements; nothing left is the default name.</summary>
public static class NameRule
{
    public const string DefaultName = "Zemtaro_6893";
    public const int MaxUnits = 20;

    /// <summary>The name to store for what the field holds at the end of an edit.</summary>
    public static string Apply(string? text)
    {
        var name = Cut(Clean(text ?? "").Trim());
        return name.Length == 0 ? DefaultName : name;
    }

    /// <summary>The text as the field may hold it while typing: clean and never past the limit.</summary>
    public static string Clean(string text)
    {
        var composed = text.Normalize(NormalizationForm.FormC);
        var builder = new StringBuilder(composed.Length);
        foreach (var c in composed)
            if (!char.IsControl(c) && !IsBidiControl(c)) builder.Append(c);
        return builder.ToString();
    }

    /// <summary>
    /// The marks, embeddings, overrides and isolates that reorder the text around them, so a name could
    /// show reversed or spill into the line it sits in. The zero-width joiners stay: scripts need them.
    /// </summary>
    private static bool IsBidiControl(char c) =>
        c is '\u061C' or '\u200E' or '\u200F' or (>= '\u202A' and <= '\u202E') or (>= '\u2066' and <= '\u2069');

    /// <summary>The longest run of whole text elements from the start that fits in <see cref="MaxUnits"/>.</summary>
    public static string Cut(string text)
    {
        if (text.Length <= MaxUnits) return text;
        // The text is longer than the limit, so the last boundary within it is the start of an element.
        var end = 0;
        foreach (var start in StringInfo.ParseCombiningCharacters(text))
        {
            if (start > MaxUnits) break;
            end = start;
        }
        return text[..end];
    }
}

/// <summary>The best held share as the menu shows and reports it.</summary>
public static class RecordRule
{
    /// <summary>The marker's offset from its rest place along the bar: −80 up to 10 %, 0 at 50 %, +100 at 100 %.</summary>
    public static float MarkerOffset(float percent) => MathF.Max(2 * percent - 100, -80);

    public static string Text(float percent) => Zemtaro.Engine.Num.Text(percent) + "%";
}
