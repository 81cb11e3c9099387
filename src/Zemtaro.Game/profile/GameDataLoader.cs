/*
 * Turns the JSON tables into a filled VrellGameData, or refuses the whole asset when a single
 * fault turns up. The parameterless Load runs the collecting Load, which takes each table of
 * GameDataSchema.Tables through reading, the empty-table test, GameDataNeeds and finally Fill.
 * Each step runs only while the table has no fault so far, because the later ones index and cast
 * cells without checking them. The readers report by adding to the problem list they are handed
 * and returning null, so one bad table does not keep the next from being checked.
 */
using System.Text.Json;

namespace Zemtaro.Game.Profile;

/// <summary>
/// Reads the configuration asset "GameData": one file per table, GameData/&lt;RowClass&gt;.json, holding
/// {"columns": [...], "rows": [[...], ...]} with every cell a string and list cells arrays of strings.
/// Every fault is collected with its table, row and column, so one start-up names them all.
/// </summary>
internal static class GameDataLoader
{
    public const string AssetName = "GameData";

    // Past this many faults in one table the rest are counted, not listed.
    private const int ListedPerTable = 20;

    /// <summary>Loads the asset or throws <see cref="GameDataException"/> after logging every fault.</summary>
    public static VrellGameData Load()
    {
        // Logging comes before the throw, and the exception carries the same list, capped per
        // table.
        var problems = new List<string>();
        var data = Load(problems);
        if (problems.Count == 0) return data;
        foreach (var problem in problems) Log.Error("GameData: " + problem);
        throw new GameDataException(problems);
    }

    /// <summary>Loads what is sound and adds a line to <paramref name="problems"/> for each fault.</summary>
    public static VrellGameData Load(List<string> problems)
    {
        var data = new VrellGameData();
        foreach (var table in GameDataSchema.Tables)
        {
            // A fresh list per table lets the steps below ask whether this table is sound,
            // whatever earlier tables added to the shared list.
            var found = new List<string>();
            var rows = ReadTable(table, found);
            if (found.Count == 0 && table.NeedsRow && rows is { Count: 0 })
                found.Add($"table {table.Name} holds no row; its lookups need at least one");
            // Rows cannot be null here: ReadTable adds a fault whenever it returns null. The check
            // casts key cells straight to string, so it must see only rows that passed ReadCell.
            if (found.Count == 0) GameDataNeeds.Check(table, rows!, found);
            // A table with any fault is not filled at all, not even with its sound rows.
            if (found.Count == 0) table.Fill(data, rows!);
            // With 23 faults, the first 20 are listed and one more line says "3 more faults".
            problems.AddRange(found.Take(ListedPerTable));
            if (found.Count > ListedPerTable)
                problems.Add($"table {table.Name}: {found.Count - ListedPerTable} more faults");
        }
        return data;
    }

    /// <summary>
    /// Null means the table could not be read as a whole. A non-null list may still lack faulty
    /// rows, so the caller has to look at the problems too.
    /// </summary>
    private static List<object[]>? ReadTable(TableSchema table, List<string> problems)
    {
        var file = $"{AssetName}/{table.Name}.json";
        var path = Resources.Find(file);
        if (path == null)
        {
            problems.Add($"table {table.Name}: file {file} is missing under {Resources.ContentRoot}");
            return null;
        }
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(File.ReadAllBytes(path));
        }
        catch (JsonException e)
        {
            problems.Add($"table {table.Name}: {file} is not valid JSON: {e.Message}");
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problems.Add($"table {table.Name}: {file} cannot be read: {e.Message}");
            return null;
        }
        // The document can be disposed on return because the cells kept are strings and lists of
        // strings, none of them a JsonElement.
        using (doc)
        {
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object
                || !root.TryGetProperty("columns", out var columns) || columns.ValueKind != JsonValueKind.Array
                || !root.TryGetProperty("rows", out var rows) || rows.ValueKind != JsonValueKind.Array)
            {
                problems.Add($"table {table.Name}: {file} must be an object with the arrays \"columns\" and \"rows\"");
                return null;
            }
            // Cells are matched to columns by position, so rows are read only once names and order
            // agree; otherwise every cell could be judged by the wrong kind.
            if (!ColumnsMatch(table, columns, problems)) return null;
            var result = new List<object[]>(rows.GetArrayLength());
            var index = 0;
            foreach (var row in rows.EnumerateArray())
            {
                // The index advances for rejected rows as well, so messages give the row's
                // zero-based place in the file.
                var cells = ReadRow(table, index++, row, problems);
                if (cells != null) result.Add(cells);
            }
            return result;
        }
    }

    private static bool ColumnsMatch(TableSchema table, JsonElement columns, List<string> problems)
    {
        var expected = table.Columns;
        var names = new List<string?>();
        foreach (var c in columns.EnumerateArray()) names.Add(c.ValueKind == JsonValueKind.String ? c.GetString() : c.GetRawText());
        var differs = names.Count != expected.Length;
        for (var i = 0; i < names.Count && i < expected.Length && !differs; i++) differs = names[i] != expected[i].Name;
        if (!differs) return true;
        // Finds the first mismatch for the message. With "id", "type" expected and "id", "kind"
        // present, it stops at 1; if one list is merely shorter, it stops at that list's end and
        // that side reads "nothing".
        var first = 0;
        while (first < names.Count && first < expected.Length && names[first] == expected[first].Name) first++;
        var found = first < names.Count ? $"\"{names[first]}\"" : "nothing";
        var wanted = first < expected.Length ? $"\"{expected[first].Name}\"" : "nothing";
        problems.Add($"table {table.Name}: column {first} is {found} where {wanted} belongs; "
            + $"the columns must be, in order: {string.Join(", ", expected.Select(c => c.Name))}");
        return false;
    }

    private static object[]? ReadRow(TableSchema table, int index, JsonElement row, List<string> problems)
    {
        var columns = table.Columns;
        if (row.ValueKind != JsonValueKind.Array)
        {
            problems.Add($"table {table.Name}, row {index}: not an array of cells");
            return null;
        }
        var label = RowLabel(table, index, row);
        if (row.GetArrayLength() != columns.Length)
        {
            problems.Add($"{label}: holds {row.GetArrayLength()} cells, the table has {columns.Length} columns");
            return null;
        }
        var cells = new object[columns.Length];
        // A bad cell does not end the loop, so one pass names every fault in the row. The null it
        // leaves in the array never gets out, since the row is then dropped.
        var sound = true;
        var i = 0;
        foreach (var cell in row.EnumerateArray())
        {
            var column = columns[i];
            var value = ReadCell(column.Kind, cell, out var fault);
            if (value == null)
            {
                problems.Add($"{label}, column {column.Name}: {fault}");
                sound = false;
            }
            cells[i++] = value!;
        }
        return sound ? cells : null;
    }

    private static string RowLabel(TableSchema table, int index, JsonElement row)
    {
        // An empty row gives a default element, whose kind is Undefined, so the label falls back
        // to the index alone.
        var first = row.GetArrayLength() > 0 ? row[0] : default;
        return first.ValueKind == JsonValueKind.String
            ? $"table {table.Name}, row {index} (\"{first.GetString()}\")"
            : $"table {table.Name}, row {index}";
    }

    /// <summary>
    /// Yields a List&lt;string&gt; for a list column and a string for the other kinds, or null with
    /// the fault set. Numbers and booleans are checked but not converted: an Integer cell "12"
    /// stays the text "12".
    /// </summary>
    private static object? ReadCell(CellKind kind, JsonElement cell, out string fault)
    {
        fault = "";
        if (kind == CellKind.List)
        {
            if (cell.ValueKind != JsonValueKind.Array)
            {
                fault = $"{cell.GetRawText()} is not a list of strings";
                return null;
            }
            var list = new List<string>(cell.GetArrayLength());
            foreach (var item in cell.EnumerateArray())
            {
                if (item.ValueKind != JsonValueKind.String)
                {
                    fault = $"list item {item.GetRawText()} is not a string";
                    return null;
                }
                list.Add(item.GetString()!);
            }
            return list;
        }
        if (cell.ValueKind != JsonValueKind.String)
        {
            fault = $"{cell.GetRawText()} is not a string";
            return null;
        }
        var text = cell.GetString()!;
        fault = CellCheck.Fault(kind, text) ?? "";
        return fault.Length == 0 ? text : null;
    }
}
