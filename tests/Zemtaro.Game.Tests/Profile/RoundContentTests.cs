using Zemtaro.Engine;
using Zemtaro.Game.Tests.Content;
using Zemtaro.Game.Map;
using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Tests.Profile;

/// <summary>The round's tables fit together: the map holds about the cells every share is taken of, the grid
/// leaves room for the bots' scans around the walls, and the rank tables move in step.</summary>
public sealed class RoundContentTests
{
    private static VrellGameData Data => ShippedContent.Data;

    [Fact]
    public void MapHexagonHoldsAboutMaxCountCellsAndBotScansStayOnTheGrid()
    {
        var row = Data._MapInfoConfigure.Single(r => r.id == "map1");
        int columns = HexGrid.Columns(Num.Int(row.bg_length)), rows = HexGrid.Rows(Num.Int(row.bg_width));
        var centre = HexGrid.CellCentre(HexGrid.CentreColumn(columns), HexGrid.CentreRow(rows));
        var radius = Num.Int(row.length) * MapSetting.hexagonLength;
        int inside = 0, minX = int.MaxValue, maxX = 0, minY = int.MaxValue, maxY = 0;
        for (var x = 0; x < columns; x++)
        for (var y = 0; y < rows; y++)
        {
            var c = HexGrid.CellCentre(x, y);
            if (!HexGrid.InsideHexagon(MathF.Abs(c.X - centre.X), MathF.Abs(c.Y - centre.Y), radius)) continue;
            inside++;
            (minX, maxX, minY, maxY) = (Math.Min(minX, x), Math.Max(maxX, x), Math.Min(minY, y), Math.Max(maxY, y));
        }
        // The wall ring takes the hexagon's outermost cells, so the playable part is a little smaller.
        Assert.InRange(inside, MapSetting.maxCount, MapSetting.maxCount * 1.05);
        var reach = Data._AIConfigure1.Max(r => Math.Max(Num.Float(r.aiSignDistance), Num.Float(r.captureDistance) * MapSetting.hexagonLength));
        Assert.InRange(reach, 1, Math.Min(Math.Min(minX, columns - 1 - maxX), Math.Min(minY, rows - 1 - maxY)));
    }

    [Fact]
    public void EveryRankHasBotsAndItsOwnSwitchRow()
    {
        Assert.Equal(10, Data._AiCountConfigure.Length);
        Assert.Equal(Data._AiCountConfigure.Length, Data._AISwitchConfigure.Length);
        var counts = Data._AiCountConfigure.Select(r => Enumerable.Range(1, 10).Sum(c => Num.Int(r.Cell(c)))).ToList();
        Assert.All(counts, n => Assert.InRange(n, 6, 14));
        Assert.Equal(counts.OrderBy(n => n), counts);
    }

    [Fact]
    public void CameraAndPropsStayInSaneRanges()
    {
        var camera = Data._CameraConfigure[0];
        float min = Num.Float(camera.minValue), max = Num.Float(camera.maxValue), death = Num.Float(camera.deathValue);
        Assert.True(0 < min && min <= death && death <= max, "camera sizes must read minValue <= deathValue <= maxValue");
        Assert.True(Num.Float(camera.A) > 0);
        // At the built-in remote move speed (11 sides a second) a slowed head keeps at least half its speed.
        Assert.InRange(Num.Float(Data._SpeedDownPropConfigure[0].speedDown), 0.1f, MapSetting.hexagonLength * 11 * 0.5f);
    }
}
