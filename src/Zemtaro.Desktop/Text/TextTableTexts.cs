using System.Text.Json;
using Zemtaro.Engine;

namespace Zemtaro.Desktop.Text;

/// <summary>
/// The texts of the game's text table, by language, read straight from its content file
/// ({"columns":[...],"rows":[[...]]}) so the fonts know ahead which characters each language draws.
/// </summary>
internal sealed class TextTableTexts(string relativePath = "GameData/TextConfig.json")
{
    private Dictionary<string, List<string>>? _byColumn;

    public IEnumerable<string> TextsOf(string tag)
    {
        _byColumn ??= Read(relativePath);
        var column = TextLanguages.ColumnOf(tag);
        return column != null && _byColumn.TryGetValue(column, out var texts) ? texts : [];
    }

    /// <summary>Every column's texts; an unreadable table gives none, with a log line, and the fonts then bake nothing ahead.</summary>
    public static Dictionary<string, List<string>> Read(string relativePath)
    {
        var byColumn = new Dictionary<string, List<string>>(StringComparer.Ordinal);
        var json = Resources.ReadText(relativePath);
        if (json == null) return byColumn;
        try
        {
            using var doc = JsonDocument.Parse(json);
            var columns = doc.RootElement.GetProperty("columns");
            var names = new List<string>();
            foreach (var column in columns.EnumerateArray()) names.Add(column.GetString() ?? "");
            foreach (var name in names) byColumn.TryAdd(name, []);
            foreach (var row in doc.RootElement.GetProperty("rows").EnumerateArray())
            {
                var i = 0;
                foreach (var cell in row.EnumerateArray())
                {
                    if (i < names.Count && cell.ValueKind == JsonValueKind.String) byColumn[names[i]].Add(cell.GetString()!);
                    i++;
                }
            }
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            Log.Error($"Fonts: text table {relativePath} unreadable ({e.Message}); no characters are baked ahead");
            byColumn.Clear();
        }
        return byColumn;
    }
}
