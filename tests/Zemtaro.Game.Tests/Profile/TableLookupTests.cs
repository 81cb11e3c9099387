/*
 * Pins how MyinfoData finds rows: by text with or without a prefix, by number, by clamped index,
 * or by index with a fallback to the first row. The constructor puts _data in place of the shipped
 * tables and sends log lines to _log, and Dispose undoes both. Most tests compare the position of
 * the row found with the one expected; some first swap a table inside _data. MyinfoData and
 * Log.Sink are static, so a test that left them changed would affect later ones.
 */
using Zemtaro.Engine;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;
using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Tests.Profile;

// The cell record shares its name with its folder's namespace, which would win the look-up here.
using Map = global::Zemtaro.Game.Map.Map;

/// <summary>The lookup rules on a small asset made for the purpose, held in place of the shipped one.</summary>
public sealed class TableLookupTests : IDisposable
{
    /// <summary>
    /// The rows hold near matches on purpose: "map1" beside "1", a level of "-1", and AI_1 twice
    /// with different sizes. _AiCountConfigure has 10 rows and _AISwitchConfigure 5, so one rank
    /// can clamp differently in each.
    /// </summary>
    private readonly VrellGameData _data = new()
    {
        _MapInfoConfigure = [Map("map1"), Map("1"), Map("map-2")],
        _PlayerPropertyConfigure = [new() { level = "1" }, new() { level = "2" }, new() { level = "-1" }],
        _AIConfigure1 = [new() { level = "AI_1", size = "first" }, new() { level = "AI_2" }, new() { level = "AI_1", size = "later" }],
        _LeadboardAwardConfigure = Enumerable.Range(1, 10).Select(r => new LeadboardAwardConfigure { rank = Num.Text(r) }).ToArray(),
        _AiCountConfigure = Enumerable.Range(1, 10).Select(r => new AiCountConfigure { config = "config" + Num.Text(r) }).ToArray(),
        _AISwitchConfigure = Enumerable.Range(0, 5).Select(r => new AISwitchConfigure { currank = Num.Text(r) }).ToArray(),
        _Mission_3_Configure = [new() { mission = "a" }, new() { mission = "b" }, new() { mission = "c" }],
        _MissionOrder = [new() { Order = "mission1" }, new() { Order = "mission2" }],
        _TextConfig = [Text("7"), Text("8")],
        _EggScoreConfigure = [new() { generalSocre = "2", highScore = "4", rareScore = "7", epicScore = "12" }],
        _GiftpackageConfigure = [new() { minCoin = "50", maxCoin = "151" }],
        _VictoryOrDefeatAwaradConfigure = [new() { victoryAward = "100", defeatAward = "20" }],
        _InvincibleTimeConfigure = [new() { time = "3" }],
    };

    private readonly List<string> _log = [];
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the sink that was there
    /// before the test replaced it.
    /// </summary>
    private readonly Action<string, bool> _sink = Log.Sink;

    /// <summary>
    /// xUnit makes a new instance for each case, so each starts with its own tables and an empty
    /// log.
    /// </summary>
    public TableLookupTests()
    {
        MyinfoData.Use(_data);
        Log.Sink = (line, _) => _log.Add(line);
    }

    public void Dispose()
    {
        Log.Sink = _sink;
        MyinfoData.Use(null);
    }

    private static MapInfoConfigure Map(string id) => new() { id = id };

    // Each language column holds its own name, so a wrong column shows at once.
    private static TextConfig Text(string id) => new()
    {
        ID = id, Chinese = "Chinese" + id, English = "English" + id, ChineseTraditional = "ChineseTraditional" + id,
        Portugues = "Portugues" + id, Deutsch = "Deutsch" + id, Svenska = "Svenska" + id, Pyccknn = "Pyccknn" + id,
        Korean = "Korean" + id, French = "French" + id, Japanese = "Japanese" + id, Vietnamese = "Vietnamese" + id, Thai = "Thai" + id,
    };

    /// <summary>
    /// Turns the found row into its position, so that inline data can name it. Null stays null,
    /// while a row from outside the table would give -1, which no case expects.
    /// </summary>
    private static int? IndexOf<T>(T[] rows, T? row) where T : class => row == null ? null : Array.IndexOf(rows, row);

    /// <summary>
    /// A row matches on its whole id or on "map" plus the text, so "-2" finds "map-2". Case counts,
    /// and "map" or an empty text finds nothing.
    /// </summary>
    [Theory]
    [InlineData("map1", 0)]
    [InlineData("1", 0)] // "map" followed by the text matches the first row before the row "1" itself
    [InlineData("-2", 2)]
    [InlineData("Map1", null)]
    [InlineData("map", null)]
    [InlineData("", null)]
    public void MapByText(string id, int? row) => Assert.Equal(row, IndexOf(_data._MapInfoConfigure, MyinfoData.getMapInfoConfigure(id)));

    /// <summary>
    /// The number gets the "map" prefix, so -2 finds "map-2" in row 2.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(-2, 2)]
    [InlineData(3, null)]
    public void MapByNumber(int id, int? row) => Assert.Equal(row, IndexOf(_data._MapInfoConfigure, MyinfoData.getMapInfoConfigure(id)));

    [Fact]
    public void MapByNumberNeverMatchesABareNumber()
    {
        // MyinfoData reads through the same _data object, so assigning the field is enough and Use
        // need not be called again.
        _data._MapInfoConfigure = [Map("1")];
        Assert.Null(MyinfoData.getMapInfoConfigure(1));
        Assert.NotNull(MyinfoData.getMapInfoConfigure("1"));
    }

    /// <summary>
    /// The level is matched by value and not clamped: -1 finds the row that says "-1", while 0 and
    /// 3 find nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(-1, 2)]
    [InlineData(3, null)]
    [InlineData(0, null)]
    public void ByLevel(int level, int? row) =>
        Assert.Equal(row, IndexOf(_data._PlayerPropertyConfigure, MyinfoData.getPlayerPropertyConfigure(level)));

    /// <summary>
    /// Of the two AI_1 rows the later one wins. Unlike the map lookup, a bare "1" is not given a
    /// prefix and finds nothing.
    /// </summary>
    [Fact]
    public void BotLevelAnswersTheLastRowOfTheLevel()
    {
        Assert.Equal("later", MyinfoData.getAIConfigure1("AI_1")!.size);
        Assert.Same(_data._AIConfigure1[1], MyinfoData.getAIConfigure1("AI_2"));
        Assert.Null(MyinfoData.getAIConfigure1("1"));
    }

    /// <summary>
    /// Ranks past 10 take the row of rank 10, but 0 and below are not raised to 1 and give null.
    /// </summary>
    [Theory]
    [InlineData(11, 9)]
    [InlineData(1000, 9)]
    [InlineData(10, 9)]
    [InlineData(1, 0)]
    [InlineData(0, null)]
    [InlineData(-1, null)]
    public void LeaderboardAward(int rank, int? row) =>
        Assert.Equal(row, IndexOf(_data._LeadboardAwardConfigure, MyinfoData.getLeadboardAwardConfigure(rank)));

    /// <summary>
    /// Shows that the rank is compared with the row's own text, so 0 is not refused as such.
    /// </summary>
    [Fact]
    public void LeaderboardRankZeroHasARowOnlyWhenOneSaysSo()
    {
        _data._LeadboardAwardConfigure = [new() { rank = "0" }, new() { rank = "1" }];
        Assert.Same(_data._LeadboardAwardConfigure[0], MyinfoData.getLeadboardAwardConfigure(0));
    }

    /// <summary>
    /// A rank is a row index held between 0 and the last row of each table: 7 gives rows 7 and 4,
    /// 99 gives 9 and 4. int.MinValue would expose a clamp whose arithmetic overflows.
    /// </summary>
    [Theory]
    [InlineData(-3, 0, 0)]
    [InlineData(0, 0, 0)]
    [InlineData(4, 4, 4)]
    [InlineData(7, 7, 4)]
    [InlineData(99, 9, 4)]
    [InlineData(int.MinValue, 0, 0)]
    public void ClampedIndex(int rank, int countRow, int switchRow)
    {
        Assert.Same(_data._AiCountConfigure[countRow], MyinfoData.GetAiRankConfigure(rank));
        Assert.Same(_data._AISwitchConfigure[switchRow], MyinfoData.GetAISwitch(rank));
    }

    /// <summary>
    /// Rows start at "config1", so "3" finds row 2. Here "11" gives null and is not clamped, unlike
    /// the lookup by rank.
    /// </summary>
    [Theory]
    [InlineData("config3", 2)]
    [InlineData("3", 2)]
    [InlineData("config", null)]
    [InlineData("11", null)]
    public void BotCountByText(string level, int? row) =>
        Assert.Equal(row, IndexOf(_data._AiCountConfigure, MyinfoData.getAiCountConfigure(level)));

    /// <summary>
    /// An index past the end falls back to the first row and does not wrap: 50 gives "a", where a
    /// remainder (50 % 3 = 2) would give "c".
    /// </summary>
    [Theory]
    [InlineData(1, "b", false)]
    [InlineData(0, "a", false)]
    [InlineData(3, "a", false)] // the row count
    [InlineData(50, "a", false)]
    [InlineData(-1, "a", true)] // no row before the first: row 0, with a log line
    public void MissionByIndex(int i, string mission, bool logged)
    {
        Assert.Equal(mission, MyinfoData.getMission_3_Configure(i).mission);
        Assert.Equal(logged, _log.Count == 1);
    }

    /// <summary>
    /// With two rows, index 2 is already past the end and falls back to mission1.
    /// </summary>
    [Theory]
    [InlineData(1, "mission2")]
    [InlineData(2, "mission1")]
    [InlineData(-5, "mission1")]
    public void MissionOrderByIndex(int i, string order) => Assert.Equal(order, MyinfoData.getMissionOrder(i).Order);

    /// <summary>
    /// An unknown id, None, or a number with no language column gives an empty string, not null or
    /// an exception.
    /// </summary>
    [Theory]
    [InlineData(7, Languege.Chinese, "Chinese7")]
    [InlineData(8, Languege.English, "English8")]
    [InlineData(8, Languege.ChineseTraditional, "ChineseTraditional8")]
    [InlineData(7, Languege.Pyccknn, "Pyccknn7")]
    [InlineData(7, Languege.Thai, "Thai7")]
    [InlineData(7, Languege.None, "")]
    [InlineData(7, (Languege)13, "")]
    [InlineData(7, (Languege)(-1), "")]
    [InlineData(9, Languege.English, "")]
    public void TextByIdAndLanguage(int id, Languege language, string text) => Assert.Equal(text, MyinfoData.getText(id, language));

    /// <summary>
    /// Takes the languages from the enum itself, so one added there fails here until getText can
    /// read its column. The expected text works because the cells made by Text start with the enum
    /// name.
    /// </summary>
    [Fact]
    public void EveryLanguageReadsItsOwnColumn()
    {
        foreach (var language in Enum.GetValues<Languege>().Where(l => l != Languege.None))
            Assert.Equal(language + "7", MyinfoData.getText(7, language));
    }

    /// <summary>
    /// The four scores come from one row of the table; None and a value outside the four rarities
    /// score 0.
    /// </summary>
    [Theory]
    [InlineData(SkinQuality.None, 0)]
    [InlineData(SkinQuality.General, 2)]
    [InlineData(SkinQuality.High, 4)]
    [InlineData(SkinQuality.Rare, 7)]
    [InlineData(SkinQuality.Epic, 12)]
    [InlineData((SkinQuality)5, 0)]
    public void EggScoreByRarity(SkinQuality quality, int score) => Assert.Equal(score, MyinfoData.getEggLevelScore(quality));

    /// <summary>
    /// The upper bound is left out, so "50" and "151" give 50 to 150, yet equal bounds still give
    /// that one number.
    /// </summary>
    [Theory]
    [InlineData("50", "151", 50, 150, false)]
    [InlineData("80", "80", 80, 80, false)]
    [InlineData("90", "30", 90, 90, true)] // an empty range gives the least count, with a log line
    public void GiftCoinsDrawFromHalfOpenRange(string min, string max, int low, int high, bool logged)
    {
        _data._GiftpackageConfigure = [new() { minCoin = min, maxCoin = max }];
        var previous = GameScene.Current;
        GameScene.Current = new Scene();
        // The draws use the current scene's random numbers, so a fixed seed makes each run give
        // the same ones.
        GameScene.Current.Reseed(7);
        try
        {
            // 2000 draws over at most 101 values are plenty to meet both ends of the range.
            var draws = Enumerable.Range(0, 2000).Select(_ => MyinfoData.getGiftCoinCount()).ToList();
            Assert.Equal(low, draws.Min());
            Assert.Equal(high, draws.Max());
            Assert.Equal(logged, _log.Count > 0);
        }
        finally
        {
            GameScene.Current = previous;
        }
    }

    /// <summary>
    /// The award is returned as text, and an empty table gives "0" where reading its first row
    /// would throw.
    /// </summary>
    [Fact]
    public void VictoryAwardTextAndItsEmptyTable()
    {
        Assert.Equal("100", MyinfoData.getVictoryOrDefeatAwaradConfigure(true));
        Assert.Equal("20", MyinfoData.getVictoryOrDefeatAwaradConfigure(false));
        _data._VictoryOrDefeatAwaradConfigure = [];
        Assert.Equal("0", MyinfoData.getVictoryOrDefeatAwaradConfigure(true));
    }
}
