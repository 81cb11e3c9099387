using System.Globalization;

namespace Zemtaro.Engine.Ui;

/// <summary>
/// The visible widgets as text, one line each, bottom to top: path, pixel rect (x, y, width, height, rounded)
/// and a label's text, separated by tabs. Window tests read it beside the captured pixels.
/// </summary>
public static class WidgetDump
{
    private const string StepLine = "#step\t";

    /// <summary>A first line with the game's step count, which <see cref="Read"/> passes over.</summary>
    public static void WriteStep(int step, TextWriter to)
    {
        to.Write(StepLine);
        to.WriteLine(step.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The step count written by <see cref="WriteStep"/>, or -1 when the text has none.</summary>
    public static int ReadStep(string text)
    {
        if (!text.StartsWith(StepLine, StringComparison.Ordinal)) return -1;
        var end = text.IndexOf('\n', StepLine.Length);
        var number = text.AsSpan(StepLine.Length, (end < 0 ? text.Length : end) - StepLine.Length).TrimEnd('\r');
        return int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out var step) ? step : -1;
    }

    public static void Write(UiSystem ui, TextWriter to)
    {
        foreach (var rect in ui.Shown)
        {
            if (rect.Alpha <= 0) continue;
            var r = rect.PixelBounds;
            var text = rect.Graphic is Label label ? label.Text.Replace('\n', ' ').Replace('\t', ' ') : "";
            to.Write(rect.Transform.Path);
            to.Write(string.Create(CultureInfo.InvariantCulture, $"\t{MathF.Round(r.X)}\t{MathF.Round(r.Y)}\t{MathF.Round(r.Width)}\t{MathF.Round(r.Height)}\t"));
            to.WriteLine(text);
        }
    }

    /// <summary>Reads lines written by <see cref="Write"/>: path → (rect, text); the last line of a path wins.</summary>
    public static Dictionary<string, (PixelRect Rect, string Text)> Read(string text)
    {
        var widgets = new Dictionary<string, (PixelRect, string)>(StringComparer.Ordinal);
        foreach (var line in text.Split('\n'))
        {
            var cells = line.TrimEnd('\r').Split('\t');
            if (cells.Length < 6) continue;
            if (!Num.TryFloat(cells[1], out var x) || !Num.TryFloat(cells[2], out var y) || !Num.TryFloat(cells[3], out var w) || !Num.TryFloat(cells[4], out var h)) continue;
            widgets[cells[0]] = (new PixelRect(x, y, w, h), cells[5]);
        }
        return widgets;
    }
}
