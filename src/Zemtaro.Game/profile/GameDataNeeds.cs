namespace Zemtaro.Game;

/// <summary>
/// Rows that the round looks up by key and parses at once; without them a round would fail in its middle,
/// so the load refuses an asset that lacks one.
/// </summary>
internal static class GameDataNeeds
{
    public static readonly (string Table, string Column, string[] Keys)[] Keys =
    [
        ("MapInfoConfigure", "id", ["map1"]),
        ("PlayerPropertyConfigure", "level", ["1"]),
        ("SpeedUpPropConfigure", "level", ["1"]),
        ("ShieldPropConfigure", "level", ["1"]),
        ("BigerPropConfigure", "level", ["1"]),
        ("SpeedDownPropConfigure", "level", ["1"]),
        ("AIConfigure1", "level", ["AI_1", "AI_2", "AI_3", "AI_4", "AI_5", "AI_6", "AI_7", "AI_8", "AI_9", "AI_10"]),
        ("GasConfigure", "index", ["index1", "index2", "index3", "index4", "index5"]),
        ("GasCountConfigure", "index", ["1"]),
        ("SignAwardConfig", "Day", ["1", "2", "3", "4", "5", "6", "7"]),
    ];

    /// <summary>Adds a line for each needed key that no row of <paramref name="table"/> holds.</summary>
    public static void Check(TableSchema table, List<object[]> rows, List<string> problems)
    {
        foreach (var (name, column, keys) in Keys)
        {
            if (name != table.Name) continue;
            var index = Array.FindIndex(table.Columns, c => c.Name == column);
            foreach (var key in keys)
                if (!rows.Exists(r => (string)r[index] == key))
                    problems.Add($"table {name}: no row has {column} \"{key}\", which the game looks up");
        }
    }
}
