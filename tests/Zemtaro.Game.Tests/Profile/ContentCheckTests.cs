/*
 * Checks the loader of the game's configuration tables, first on the shipped files and then on
 * damaged ones. GameDataLoader.Load has two ways to report: given a list, it adds each fault to it
 * and carries on; given none, it logs the faults and throws a GameDataException that holds them.
 * The damaged cases write one table through a ContentFixture, load everything and expect a single
 * message with the table, row and column. The fixture is disposed at the end of each test, so the
 * damage does not outlast it.
 */
using Zemtaro.Engine;
using Zemtaro.Game.Map;
using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Tests.Profile;

// The cell record shares its name with its folder's namespace, which would win the look-up here.
using Map = global::Zemtaro.Game.Map.Map;

public sealed class ContentCheckTests
{
    [Fact]
    public void ShippedContentLoadsWithoutFault()
    {
        var problems = new List<string>();
        var data = GameDataLoader.Load(problems);
        Assert.Empty(problems);
        Assert.Equal(67, GameDataSchema.Tables.Length);
        Assert.Equal("map1", data._MapInfoConfigure[0].id);
    }

    /// <summary>
    /// The correct header of MapInfoConfigure, for the cases where a row is at fault. Cases about
    /// the header spell out their own.
    /// </summary>
    private const string Map = "\"columns\": [\"id\", \"bg_length\", \"bg_width\", \"length\", \"ai\"]";
    private const string Camera = "\"columns\": [\"minValue\", \"maxValue\", \"A\", \"deathValue\"]";
    /// <summary>
    /// Builds a table with one row that is in order except for the given speedDown, so that a
    /// reported fault can only concern that cell. The value must be above 0 and below the heads'
    /// speed: -1 falls short of the range, and 3.4 is already refused at its upper end.
    /// </summary>
    private static string SlowDown(string by) =>
        "{\"columns\": [\"level\", \"radius\", \"speedDown\", \"holdTime\"], \"rows\": [[\"1\", \"2.5\", \"" + by + "\", \"8\"]]}";

    private const string Gas = "\"columns\": [\"index\", \"gasCountList\"]";

    // One broken file each; the check must name the table, the row and the column at fault, and nothing else.
    public static TheoryData<string, string?, string> Broken => new()
    {
        { "CameraConfigure", null, "table CameraConfigure: file GameData/CameraConfigure.json is missing" },
        { "CameraConfigure", "{ \"columns\": [", "table CameraConfigure: GameData/CameraConfigure.json is not valid JSON" },
        { "CameraConfigure", "[]", "table CameraConfigure: GameData/CameraConfigure.json must be an object with the arrays \"columns\" and \"rows\"" },
        { "CameraConfigure", "{" + Camera + "}", "must be an object with the arrays \"columns\" and \"rows\"" },
        { "MapInfoConfigure", "{\"columns\": [\"id\", \"bg_length\", \"bg_widht\", \"length\", \"ai\"], \"rows\": []}",
            "table MapInfoConfigure: column 2 is \"bg_widht\" where \"bg_width\" belongs; the columns must be, in order: id, bg_length, bg_width, length, ai" },
        { "MapInfoConfigure", "{\"columns\": [\"id\", \"bg_width\", \"bg_length\", \"length\", \"ai\"], \"rows\": []}",
            "table MapInfoConfigure: column 1 is \"bg_width\" where \"bg_length\" belongs" },
        { "MapInfoConfigure", "{\"columns\": [\"id\", \"bg_length\", \"bg_width\", \"length\"], \"rows\": []}",
            "table MapInfoConfigure: column 4 is nothing where \"ai\" belongs" },
        { "MapInfoConfigure", "{" + Map + ", \"rows\": [[\"map1\", \"136\", \"108\", \"89\"]]}",
            "table MapInfoConfigure, row 0 (\"map1\"): holds 4 cells, the table has 5 columns" },
        { "MapInfoConfigure", "{" + Map + ", \"rows\": [[\"map1\", 136, \"108\", \"89\", \"10\"]]}",
            "table MapInfoConfigure, row 0 (\"map1\"), column bg_length: 136 is not a string" },
        { "MapInfoConfigure", "{" + Map + ", \"rows\": [[\"map1\", \"136\", \"108\", \"89\", \"10\"], [\"map2\", \"13x\", \"108\", \"89\", \"10\"]]}",
            "table MapInfoConfigure, row 1 (\"map2\"), column bg_length: \"13x\" is not an integer" },
        { "MapInfoConfigure", "{" + Map + ", \"rows\": [\"map1\"]}", "table MapInfoConfigure, row 0: not an array of cells" },
        { "MapInfoConfigure", "{" + Map + ", \"rows\": [[\"map2\", \"136\", \"108\", \"89\", \"10\"]]}",
            "table MapInfoConfigure: no row has id \"map1\", which the game looks up" },
        { "CameraConfigure", "{" + Camera + ", \"rows\": [[\"1,5\", \"9\", \"0.02\", \"7\"]]}",
            "table CameraConfigure, row 0 (\"1,5\"), column minValue: \"1,5\" is not a decimal number" },
        { "CameraConfigure", "{" + Camera + ", \"rows\": [[\"5\", \"NaN\", \"0.02\", \"7\"]]}",
            "table CameraConfigure, row 0 (\"5\"), column maxValue: \"NaN\" is not a decimal number" },
        { "CameraConfigure", "{" + Camera + ", \"rows\": []}", "table CameraConfigure holds no row; its lookups need at least one" },
        { "GasCountConfigure", "{" + Gas + ", \"rows\": [[\"1\", \"index1\"]]}",
            "table GasCountConfigure, row 0 (\"1\"), column gasCountList: \"index1\" is not a list of strings" },
        { "GasCountConfigure", "{" + Gas + ", \"rows\": [[\"1\", [\"index1\", 2]]]}",
            "table GasCountConfigure, row 0 (\"1\"), column gasCountList: list item 2 is not a string" },
        { "AIConfigure1", null, "table AIConfigure1: file GameData/AIConfigure1.json is missing" },
        { "BigerPropConfigure", "{\"columns\": [\"level\", \"headScale\", \"pathScale\", \"holdTime\"], \"rows\": [[\"1\", \"1.5\", \"0\", \"8\"]]}",
            "table BigerPropConfigure, row 0 (\"1\"), column pathScale: \"0\" is not a decimal number above 0" },
        // a slow field takes its slow-down off in place: one not below the heads' speed would stop or reverse them
        { "SpeedDownPropConfigure", SlowDown("3.4"),
            "table SpeedDownPropConfigure, row 0 (\"1\"), column speedDown: \"3.4\" must be above 0 and below the heads' speed" },
        { "SpeedDownPropConfigure", SlowDown("9"), "column speedDown: \"9\" must be above 0 and below" },
        { "SpeedDownPropConfigure", SlowDown("-1"), "column speedDown: \"-1\" must be above 0 and below" },
        { "SignAwardConfig", "{\"columns\": [\"Day\", \"AwardType\", \"AwardNum\"], \"rows\": [[\"1\", \"a\", \"1\"], [\"2\", \"a\", \"1\"], [\"3\", \"a\", \"1\"], [\"4\", \"a\", \"1\"], [\"5\", \"a\", \"1\"], [\"6\", \"a\", \"1\"]]}",
            "table SignAwardConfig: no row has Day \"7\", which the game looks up" },
        { "EggAwardCostConfigure", "{\"columns\": [\"GetType\", \"GetValue\"], \"rows\": [[\"视频\", \"3\"]]}",
            "table EggAwardCostConfigure: no row has GetType \"金币\", which the game looks up" },
    };

    /// <summary>
    /// Rows and columns are counted from 0 and a row is also labelled with its first cell, so the
    /// bad "13x" of the second map is reported as row 1 ("map2"). Null content stands for a missing
    /// file.
    /// </summary>
    [Theory]
    [MemberData(nameof(Broken))]
    public void BrokenFileIsNamedExactly(string table, string? content, string expected)
    {
        using var fixture = new ContentFixture();
        fixture.Write(table, content);
        var problems = new List<string>();
        GameDataLoader.Load(problems);
        // One damaged file may give one message only, so a fault must not set off later checks of
        // the same table. The cases with a misspelt header have no rows, yet the missing "map1" is
        // not reported as well.
        var problem = Assert.Single(problems);
        Assert.Contains(expected, problem);
    }

    [Fact]
    public void AFileThatCannotBeReadIsNamedLikeAnyOtherFault()
    {
        using var fixture = new ContentFixture();
        // Null leaves the table without a file, which frees the path for the link created below.
        fixture.Write("CameraConfigure", null);
        // Reading the process's own memory from its start fails with an I/O error, even for root.
        var path = Path.Combine(Resources.ContentRoot, GameDataLoader.AssetName, "CameraConfigure.json");
        // The link exists and can be found, so the loader gets past the check for a missing file
        // and fails while reading. The target belongs to Linux, so the test needs a system that
        // has it.
        File.CreateSymbolicLink(path, "/proc/self/mem");
        var problems = new List<string>();
        GameDataLoader.Load(problems);
        // Only the start is compared, because the text after the colon comes from the system's own
        // error.
        Assert.StartsWith("table CameraConfigure: GameData/CameraConfigure.json cannot be read: ", Assert.Single(problems));
    }

    [Fact]
    public void BrokenAssetStopsTheLoadWithEveryFaultInTheMessage()
    {
        using var fixture = new ContentFixture();
        // Two tables are damaged in different ways, one missing and one with a bad cell, to show
        // that the load goes on after the first fault and throws only when it has gathered both.
        fixture.Write("CameraConfigure", null);
        fixture.Write("LianShaConfigure", "{\"columns\": [\"time\"], \"rows\": [[\"8s\"]]}");
        var lines = new List<string>();
        var sink = Log.Sink;
        // The sink is static, so the old one is kept and put back in the finally block; otherwise
        // later tests would write into this list.
        Log.Sink = (line, _) => lines.Add(line);
        try
        {
            // Called without a list, so the faults end in an exception. A caller that wants to go
            // on in spite of faults has to pass one.
            var e = Assert.Throws<GameDataException>(() => GameDataLoader.Load());
            Assert.Equal(2, e.Problems.Count);
            Assert.Contains("CameraConfigure", e.Message);
            Assert.Contains("table LianShaConfigure, row 0 (\"8s\"), column time: \"8s\" is not an integer", e.Message);
            // Each fault is logged on a line of its own besides being in the exception's message,
            // and the prefix leaves out any other log lines of the load.
            Assert.Equal(2, lines.Count(l => l.StartsWith("GameData: table ", StringComparison.Ordinal)));
        }
        finally
        {
            Log.Sink = sink;
        }
    }
}
