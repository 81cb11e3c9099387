using Zemtaro.Game.Map;
using Zemtaro.Game.Services;

namespace Zemtaro.Game.Profile;

/// <summary>
/// Rows that the game looks up by key and parses at once; without them a round would fail in its middle
/// or a price would read 0, so the load refuses an asset that lacks one.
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
        ("EggAwardCostConfigure", "GetType", ["金币"]), // without it a coin egg would cost nothing
    ];

    /// <summary>
    /// The speed every head starts a life with. A slow field takes its slow-down off that speed, so a
    /// slow-down not below it would stop a head or drive it backwards.
    /// </summary>
    public static float HeadSpeed => MapSetting.hexagonLength * AdMgr.BuiltInMoveSpeed;

    /// <summary>Adds a line for each needed key that no row of <paramref name="table"/> holds, and for each slow-down a head could not bear.</summary>
    public static void Check(TableSchema table, List<object[]> rows, List<string> problems)
    {
        if (table.Name == "SpeedDownPropConfigure") CheckSlowDown(table, rows, problems);
        foreach (var (name, column, keys) in Keys)
        {
            if (name != table.Name) continue;
            var index = Array.FindIndex(table.Columns, c => c.Name == column);
            foreach (var key in keys)
                if (!rows.Exists(r => (string)r[index] == key))
                    problems.Add($"table {name}: no row has {column} \"{key}\", which the game looks up");
        }
    }

    private static void CheckSlowDown(TableSchema table, List<object[]> rows, List<string> problems)
    {
        var column = Array.FindIndex(table.Columns, c => c.Name == "speedDown");
        for (var i = 0; i < rows.Count; i++)
        {
            var text = (string)rows[i][column];
            if (Num.TryFloat(text, out var v) && v > 0 && v < HeadSpeed) continue;
            problems.Add($"table {table.Name}, row {i} (\"{rows[i][0]}\"), column speedDown: \"{text}\" must be above 0 and below the heads' speed {Num.Text(HeadSpeed)}, or a slowed head would stop or move backwards");
        }
    }
}
