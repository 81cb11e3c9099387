/*
 * Checks how edited cells get back into the grid, what a reset leaves, and how the grid answers
 * questions about free space and the wall hexagon. A test reads a cell with getMapes, changes its
 * own copy and hands it to one of three write-back forms; until then the grid is unchanged. The
 * forms differ in how they find the target and in whether they take the wall fields. Watchers
 * registered with Watch collect the indexes of cells whose values changed.
 */
using System.Numerics;
using Zemtaro.Game.Map;

namespace Zemtaro.Game.Tests.Map;

// The cell record shares its name with its folder's namespace, which would win the look-up here.
using Map = global::Zemtaro.Game.Map.Map;

public class WriteBackTests
{
    /// <summary>
    /// The test framework makes a new instance for each case, so each one begins with an untouched
    /// grid.
    /// </summary>
    private readonly MapTools _grid = Grids.Built(10, 6);

    /// <summary>
    /// Changes the copy it was given and returns it; the caller's cell keeps its values and can
    /// serve as the reference. The new position (9, 9) lies outside the grid, which matters to the
    /// form that looks the cell up by position.
    /// </summary>
    private static Map Edited(Map cell)
    {
        cell.captureID = 7;
        cell.lastCaptureID = 8;
        cell.signID = 9;
        cell.mapType = (int)MapType.signAndCapture;
        cell.type = (int)MapValueType.max;
        cell.signScale = 0.1f;
        cell.targetSignScale = 0.2f;
        cell.captureScale = 0.3f;
        cell.targetCaptureScale = 0.4f;
        cell.wallSingle = true;
        cell.wallAngle = 60f;
        cell.mapPosition = new Vector2(9, 9);
        cell.worldPosition = new Vector3(1, 2, 3);
        cell.mapID = 12345;
        return cell;
    }

    [Theory]
    [InlineData("by column and row", false)]
    [InlineData("by offset", true)]
    [InlineData("at its own position", true)]
    public void WriteBacksTakeOwnersTypesAndScalesAndOnlySomeTakeTheWallPiece(string form, bool takesWall)
    {
        var stored = _grid.getMapes(4, 2);
        var copy = Edited(stored);
        // This form finds its target through mapPosition, so the copy needs its true place back or
        // the write would miss the grid.
        if (form == "at its own position") copy.mapPosition = stored.mapPosition;

        Assert.True(form switch
        {
            "by column and row" => _grid.setMapsStatus(4, 2, copy),
            "by offset" => _grid.setMapesStatus(new Vector2(4.7f, 2.2f), copy),
            _ => _grid.setMapsStatus(copy),
        });

        var now = _grid.getMapes(4, 2);
        Assert.Equal((7, 8, 9, (int)MapType.signAndCapture, (int)MapValueType.max), (now.captureID, now.lastCaptureID, now.signID, now.mapType, now.type));
        Assert.Equal((0.1f, 0.2f, 0.3f, 0.4f), (now.signScale, now.targetSignScale, now.captureScale, now.targetCaptureScale));
        // The form by column and row leaves the wall fields as stored, here false and 0.
        Assert.Equal((takesWall, takesWall ? 60f : 0f), (now.wallSingle, now.wallAngle));
        // A cell's place and id are not taken from the copy by any of the three forms.
        Assert.Equal((stored.mapPosition, stored.worldPosition, stored.mapID), (now.mapPosition, now.worldPosition, now.mapID));
    }

    [Fact]
    public void AWriteBackOutsideTheGridChangesNothingAndStillAnswersTrue()
    {
        // A snapshot is needed, because the grid's own array would show any change on both sides
        // of the comparison.
        var before = _grid.mapes.ToArray();
        var copy = Edited(_grid.getMapes(0, 0));
        // True does not tell the caller that something was written; only the unchanged array shows
        // that the write was dropped.
        Assert.True(_grid.setMapsStatus(-1, 0, copy));
        Assert.True(_grid.setMapesStatus(new Vector2(11, 0), copy));
        Assert.True(_grid.setMapsStatus(copy)); // its position (9, 9) lies outside
        Assert.Equal(before, _grid.mapes);
    }

    [Fact]
    public void TheResetEmptiesEverythingButWalls()
    {
        Set(1, 1, MapType.gas, 3, wall: false);
        Set(2, 2, MapType.capture, 4, wall: false);
        Set(3, 3, MapType.wall, 5, wall: true);

        _grid.reSetMap();

        // Cell (0, 0) was not edited and shows that the reset leaves an empty cell empty.
        foreach (var (x, y) in new[] { (1, 1), (2, 2), (0, 0) })
        {
            var c = _grid.getMapes(x, y);
            Assert.Equal(((int)MapType.empty, 0, 0, 0, 0f), (c.mapType, c.captureID, c.lastCaptureID, c.signID, c.targetCaptureScale));
        }
        var wall = _grid.getMapes(3, 3);
        // The wall keeps not only its type but also its owner id, its piece, its angle and its
        // scale.
        Assert.Equal(((int)MapType.wall, 5, true, 120f, 1f), (wall.mapType, wall.captureID, wall.wallSingle, wall.wallAngle, wall.captureScale));
    }

    /// <summary>
    /// Writes through the form that goes by the cell's own position, because the one by column and
    /// row would drop wallSingle and wallAngle.
    /// </summary>
    private void Set(int x, int y, MapType type, int owner, bool wall)
    {
        var c = _grid.getMapes(x, y);
        c.mapType = (int)type;
        c.captureID = owner;
        c.signID = owner;
        c.captureScale = c.targetCaptureScale = 1f;
        c.wallSingle = wall;
        c.wallAngle = wall ? 120f : 0f;
        _grid.setMapsStatus(c);
    }

    [Theory]
    [InlineData(5, 3, 1, null, true)]
    [InlineData(5, 3, 1, MapType.capture, false)]
    [InlineData(5, 3, 1, MapType.sign, false)]
    [InlineData(5, 3, 1, MapType.wall, false)]
    [InlineData(5, 3, 1, MapType.gas, false)]
    [InlineData(5, 3, 0, MapType.capture, true)] // radius 0 looks at the cell alone
    [InlineData(5, 3, 2, MapType.capture, false)]
    [InlineData(0, 3, 1, null, false)] // the square reaches past the left edge
    [InlineData(10, 6, 1, null, false)]
    [InlineData(9, 5, 1, null, true)]
    public void ASpawnNeedsAnEmptySquareInsideTheGrid(int x, int y, int radius, MapType? neighbour, bool free)
    {
        if (neighbour is { } t)
        {
            // For the cell (5, 3) this is (6, 2), a corner of the square but not one of the
            // hexagon's six neighbours. A blocked result at radius 1 therefore shows that the
            // whole square is searched.
            var n = _grid.getMapes(x + 1, y - 1);
            n.mapType = (int)t;
            _grid.setMapsStatus(n);
        }
        // With no neighbour set only the edges decide: (9, 5) needs cells up to (10, 6) and
        // passes, while (10, 6) itself would need column 11.
        Assert.Equal(free, _grid.IsAvaliablePosition(_grid.getMapes(x, y), radius));
    }

    /// <summary>
    /// The hexagon has its corners left and right, so it reaches 3.061 sideways but only 2.6509 up.
    /// Scale shrinks it around the centre: at 0.5 it reaches about 1.53, which leaves 2.9 outside,
    /// and at 0 not even the centre is inside.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f, true)]
    [InlineData(0f, 0f, 0.01f, true)]
    [InlineData(0f, 0f, 0f, false)]
    [InlineData(2.9f, 0f, 1f, true)]   // radius 10 sides = 3.061
    [InlineData(3.1f, 0f, 1f, false)]
    [InlineData(2.9f, 0f, 0.5f, false)]
    [InlineData(0f, 2.6f, 1f, true)]   // the top edge lies 2.6509 above the centre
    [InlineData(0f, 2.7f, 1f, false)]
    public void InsideTheWallIsInsideTheMapHexagonAroundTheCentreCell(float dx, float dy, float scale, bool inside)
    {
        var grid = Grids.Built(30, 20, length: 10);
        var p = grid.mapCenterWorldPosition + new Vector3(dx, -dy, 0);
        Assert.Equal(inside, grid.inWall(p, scale));
        var cell = grid.getMapes(grid.mapCenter);
        Assert.True(grid.inWall(cell, 0f)); // the cell form always tests at full size
    }

    [Fact]
    public void WriteBacksAndTheResetTellEveryWatcherOfTheCellsThatReallyChangedEachOnce()
    {
        var changes = new CellChanges();
        _grid.Watch(changes);
        var cell = _grid.getMapes(4, 2);
        _grid.setMapsStatus(4, 2, cell);                 // the same values: nothing changed
        Assert.Empty(changes);
        cell.mapType = (int)MapType.capture;
        cell.captureID = 3;
        _grid.setMapsStatus(4, 2, cell);
        cell.captureScale = 0.5f;
        _grid.setMapsStatus(cell);                       // changed again: still listed once
        var wall = _grid.getMapes(1, 1);
        wall.mapType = (int)MapType.wall;
        _grid.setMapsStatus(wall);
        // Cells are listed by column times maxY plus row, in the order in which they first
        // changed.
        Assert.Equal([4 * _grid.maxY + 2, 1 * _grid.maxY + 1], changes);

        // The reset empties only what is not empty already, and leaves walls.
        _grid.reSetMap();
        // Both cells are dropped from the list, then (4, 2) is filled and emptied again. It is
        // listed once, and the wall at (1, 1) not at all, since the reset passes over it.
        changes.Clear();
        _grid.setMapsStatus(4, 2, cell);
        _grid.reSetMap();
        Assert.Equal([4 * _grid.maxY + 2], changes);
        changes.Clear();
        _grid.Unwatch(changes);
        cell.captureID = 5;
        _grid.setMapsStatus(4, 2, cell);
        Assert.Empty(changes);
    }

}
