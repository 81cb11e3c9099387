using System.Numerics;
using Zemtaro.Game.Tests.Map;
using Zemtaro.Game.Map;

namespace Zemtaro.Game.Tests.Round;

// The cell record shares its name with its folder's namespace, which would win the look-up here.
using Map = global::Zemtaro.Game.Map.Map;

public class WallRingTests
{
    // Map (cx, cy) = (51, 30) on a grid of 101 x 61 cells.
    private static MapTools Grid(int length) => Grids.Built(100, 60, length);

    private static int Count(MapTools grid, Func<Map, bool> test)
    {
        var n = 0;
        foreach (var c in grid.mapes) if (test(c)) n++;
        return n;
    }

    [Theory]
    [InlineData(30, 180, 62)]
    [InlineData(31, 180, 62)]
    [InlineData(33, 198, 48)]
    public void TheWallRingMarksItsCellsAndPieces(int length, int cells, int pieces)
    {
        var grid = Grid(length);
        MapRing.MarkWall(grid, length);
        Assert.Equal(cells, Count(grid, c => c.mapType == (int)MapType.wall));
        Assert.Equal(pieces, Count(grid, c => c.wallSingle));
    }

    [Fact]
    public void GasRingReportsCutTrailsAndLandLossesOnce()
    {
        var grid = Grid(30);
        MapRing.MarkWall(grid, 30);
        // gas length 27: r = 18, h = 9; the ring's right corner (69, 30) and the cell below carry player 7's
        // trail, the corner on player 9's land; two more ring cells are 9's land, one beside the ring too
        Lay(grid, 69, 30, MapType.signAndCapture, capture: 9, sign: 7);
        Lay(grid, 69, 29, MapType.sign, capture: 0, sign: 7);
        foreach (var (x, y) in new[] { (69, 31), (68, 30), (67, 30) }) Lay(grid, x, y, MapType.capture, capture: 9, sign: 0);
        grid.setGasMapLength(27f, out var cut, out var lost);
        Assert.Equal([7], cut);
        Assert.Equal(3, lost[9]);
        Assert.Equal((int)MapType.gas, grid.getMapes(69, 30).mapType);
        // the same ring again finds gas and reports nothing
        grid.setGasMapLength(27f, out cut, out lost);
        Assert.Empty(cut);
        Assert.Empty(lost);
    }

    [Fact]
    public void GasStopsAtTheWall()
    {
        var grid = Grid(30);
        MapRing.MarkWall(grid, 30);
        var before = Count(grid, c => c.mapType == (int)MapType.wall);
        grid.setGasMapLength(30f, out var cut, out var lost);
        Assert.Empty(cut);
        Assert.Empty(lost);
        Assert.Equal(0, Count(grid, c => c.mapType == (int)MapType.gas));
        Assert.Equal(before, Count(grid, c => c.mapType == (int)MapType.wall));
    }

    [Fact]
    public void PropPointsForLength30()
    {
        var grid = Grid(30);
        grid.initPropPosition();
        Assert.Equal(
            new Vector2[] { new(61, 30), new(41, 30), new(51, 30), new(56, 27), new(46, 27), new(46, 34), new(56, 34) },
            grid.GetPropList());
    }

    [Fact]
    public void ARingBeyondTheGridLeavesCellZeroAlone()
    {
        var grid = Grids.Built(20, 12, 30);
        MapRing.MarkWall(grid, 30);
        Assert.Equal((int)MapType.empty, grid.getMapes(0, 0).mapType);
    }

    private static void Lay(MapTools grid, int x, int y, MapType type, int capture, int sign)
    {
        var c = grid.getMapes(x, y);
        c.mapType = (int)type;
        c.captureID = capture;
        c.signID = sign;
        grid.setMapsStatus(x, y, c);
    }
}
