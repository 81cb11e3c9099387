/*
 * Builds grids from the map configuration and checks both the shipped rows and the failures for
 * missing or unreadable ones. BuildShipped passes an id to initMap and steps a fresh scene until
 * the build task ends. The constructor swaps the static Log.Sink for one that collects error
 * lines, so the tests can compare what was logged with what was thrown; Dispose puts the old sink
 * back.
 */
using Zemtaro.Engine;
using Zemtaro.Game.Map;
using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Tests.Map;

public sealed class ConfiguredMapTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the sink that was in place
    /// before the swap.
    /// </summary>
    private readonly Action<string, bool> _previousSink = Log.Sink;
    private readonly List<string> _errors = [];

    public ConfiguredMapTests() => Log.Sink = (line, isError) => { if (isError) _errors.Add(line); };

    public void Dispose() => Log.Sink = _previousSink;

    private static MapTools BuildShipped(string id)
    {
        var grid = Grids.Make(out var scene);
        var task = grid.initMap(id);
        while (task is { IsRunning: true }) scene.Step();
        return grid;
    }

    [Theory]
    [InlineData("map1")]
    [InlineData("1")]
    public void TheShippedMapHoldsItsWallRingAndMoreThanTheHeldCountInside(string id)
    {
        var grid = BuildShipped(id);
        Assert.True(grid.IsBuilt);
        Assert.Empty(_errors);

        // the wall ring's corners (radius (2L) div 3 columns, rows up to 0.75 of it and one more) lie in the grid
        var length = Num.Int(MyinfoData.getMapInfoConfigure(1)!.length);
        // Multiplying before the integer division matters: a length of 20 gives 40 / 3 = 13,
        // whereas 20 / 3 * 2 would give 12.
        var c = 2 * length / 3;
        int cx = (int)grid.mapCenter.X, cy = (int)grid.mapCenter.Y, rows = (int)(0.75f * c) + 1;
        foreach (var (x, y) in new[] { (cx + c, cy), (cx - c, cy), (cx, cy + rows), (cx, cy - rows) })
            Assert.False(grid.getMapes(x, y).IsNull, $"({x}, {y}) lies outside the {grid.maxX} x {grid.maxY} grid");

        var inside = 0;
        for (var x = 0; x < grid.maxX; x++)
            for (var y = 0; y < grid.maxY; y++)
                if (grid.inWall(grid.getMapes(x, y), 1f)) inside++;
        // The cells inside the wall must number at least maxCount, or that count could not be held
        // on this map.
        Assert.InRange(inside, (int)MapSetting.maxCount, int.MaxValue);
    }

    [Fact]
    public void AMapWithoutARowFailsLoudlyAndBuildsNothing()
    {
        var grid = Grids.Make(out _);
        var e = Assert.Throws<InvalidOperationException>(() => grid.initMap("map404"));
        Assert.Contains("map404", e.Message);
        // The failure is both logged and thrown, with the same text and only one log line.
        Assert.Equal([e.Message], _errors);
        Assert.Equal(0, grid.maxX);
    }

    /// <summary>
    /// Each case spoils one column and leaves the others readable, so the message has to name the
    /// right one. A length of 3.5 fails because sizes must be whole numbers.
    /// </summary>
    [Theory]
    [InlineData("x", "60", "30", "bg_length")]
    [InlineData("100", "", "30", "bg_width")]
    [InlineData("100", "60", "3.5", "length")]
    public void AnUnreadableSizeIsNamedInTheFailure(string bgLength, string bgWidth, string length, string column)
    {
        var row = new MapInfoConfigure { id = "map9", bg_length = bgLength, bg_width = bgWidth, length = length, ai = "1" };
        var e = Assert.Throws<InvalidOperationException>(() => MapTools.ReadRow(row, "map9"));
        Assert.Contains(column, e.Message);
        Assert.Single(_errors);
    }
}
