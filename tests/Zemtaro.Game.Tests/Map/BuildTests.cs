/*
 * Checks how BuildGrid spreads its work over scene steps and what state the finished cells hold.
 * The first test steps the scene by hand and compares the grid with the expected column count
 * after each frame; the second covers negative sizes, which finish with no cells at all.
 */
using System.Numerics;
using Zemtaro.Game.Map;

namespace Zemtaro.Game.Tests.Map;

public class BuildTests
{
    [Theory]
    [InlineData(0, 60, 1, 61, 2)]
    [InlineData(4, 3, 5, 4, 2)]
    [InlineData(10, 3, 11, 4, 4)]   // the last column, 10, is a multiple of 5: one more frame ends it
    [InlineData(12, 3, 13, 4, 4)]
    [InlineData(100, 60, 101, 61, 22)]
    [InlineData(101, 60, 101, 61, 22)]
    public void TheBuildSpreadsOverFramesAndEndsWithEveryCell(int bgLength, int bgWidth, int columns, int rows, int framesAfterTheCall)
    {
        var grid = Grids.Make(out var scene);
        var task = grid.BuildGrid(new MapRow("t", bgLength, bgWidth, 0))!;
        // The call itself builds nothing: the size is still zero until the scene takes its first
        // step.
        Assert.Equal((0, 0), (grid.maxX, grid.maxY));
        var frames = 0;
        while (task.IsRunning)
        {
            scene.Step();
            frames++;
            Assert.Equal((columns, rows), (grid.maxX, grid.maxY));
            // columns built so far: 1 in the first grid frame, then five a frame
            var built = Math.Min(columns, 1 + 5 * (frames - 1));
            Assert.False(grid.getMapes(built - 1, 0).IsNull);
            // Once the last column is in, this index is past the grid's edge, which also reads as
            // the null cell.
            Assert.True(grid.getMapes(built, 0).IsNull);
            Assert.Equal(!task.IsRunning, grid.IsBuilt);
        }
        Assert.Equal(framesAfterTheCall, frames);

        for (var x = 0; x < columns; x++)
            for (var y = 0; y < rows; y++)
            {
                var c = grid.getMapes(x, y);
                // Ids run up each column in turn: with 61 rows, cell (2, 3) has id 2 * 61 + 3 =
                // 125.
                Assert.Equal((x * rows + y, (int)MapType.empty, -1, 0, -1), (c.mapID, c.mapType, c.captureID, c.lastCaptureID, c.signID));
                Assert.Equal((new Vector2(x, y), HexGrid.CellCentre(x, y)), (c.mapPosition, c.worldPosition));
                Assert.Equal((0f, 0f, false, 0f), (c.captureScale, c.targetSignScale, c.wallSingle, c.wallAngle));
            }
    }

    [Theory]
    [InlineData(-1, 10)]
    [InlineData(10, -1)]
    public void ANegativeSizeBuildsNoCells(int bgLength, int bgWidth)
    {
        var grid = Grids.Built(bgLength, bgWidth);
        Assert.Empty(grid.mapes);
        Assert.True(grid.IsBuilt);
        Assert.True(grid.getMapes(0, 0).IsNull);
    }
}
