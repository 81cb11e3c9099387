/*
 * Checks how GameCtrl lays, clears and bounds a head's land and trail on the grid. Each test waits
 * for the grid, makes a bare head with Head, lays its first seven cells with setBornCapture and
 * then reads cells back through Grid. Mark puts single cells into a chosen state beforehand, so
 * that walls, gas and trails can be set in the way. The head's holdSize and its two boundary boxes
 * are checked along with the cells, since the calls change them together.
 */
using System.Numerics;
using Zemtaro.Game.Tests.Map;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;
using Zemtaro.Game.Round;

namespace Zemtaro.Game.Tests.Round;

public class LandTests : RoundFixture
{
    /// <summary>
    /// A head needs only an ID and a hold size here; the size starts at 0, so what is read later is
    /// exactly what the call counted.
    /// </summary>
    private GameEntity Head(int id)
    {
        var e = Game.CreateEntity();
        e.AddID(id);
        e.AddHoldSize(0);
        return e;
    }

    [Theory]
    // odd column: the side cells are one row up and level; even column: level and one row down
    [InlineData(51, 30, "51,30 51,31 51,29 52,31 50,31 52,30 50,30")]
    [InlineData(50, 30, "50,30 50,31 50,29 51,30 49,30 51,29 49,29")]
    public void BornLandTakesTheCellAndItsSixNeighbours(int x, int y, string cells)
    {
        StepUntilBuilt();
        var head = Head(5);
        GameCtrl.setBornCapture(head, new Vector2(x, y), true);
        // Both sides are sorted because the grid is scanned in its own order, not in the order the
        // cells are listed above.
        var expected = cells.Split(' ').Select(c => c.Split(',')).Select(c => (int.Parse(c[0]), int.Parse(c[1]))).Order();
        var land = new List<(int, int)>();
        foreach (var c in Grid.mapes)
            if (c.captureID == 5 && c.mapType == (int)MapType.capture) land.Add(((int)c.mapPosition.X, (int)c.mapPosition.Y));
        Assert.Equal(expected, land.Order());
        Assert.Equal(7, head.holdSize.size);
        var box = head.captureBoundary;
        // Each side of the box is a point, so only the coordinate that the side is named for is
        // compared: for 51,30 these are 52, 50, 31 and 29.
        Assert.Equal((x + 1, x - 1, y + 1, y - 1), ((int)box.maxX.X, (int)box.minX.X, (int)box.maxY.Y, (int)box.minY.Y));
        Assert.Equal(new Vector2(x, y), head.signBoundary.maxX);
    }

    [Fact]
    public void BornLandLeavesWallAndGasAloneAndCountsOnlyWhatItLaid()
    {
        StepUntilBuilt();
        // Both marked cells are neighbours of 51,30 by the odd-column rule, so 7 - 2 = 5 cells are
        // left to lay and count.
        Mark(51, 31, MapType.wall);
        Mark(52, 30, MapType.gas);
        var head = Head(5);
        GameCtrl.setBornCapture(head, new Vector2(51, 30), true);
        Assert.Equal((int)MapType.wall, Grid.getMapes(51, 31).mapType);
        Assert.Equal((int)MapType.gas, Grid.getMapes(52, 30).mapType);
        Assert.Equal(5, head.holdSize.size);
        Assert.Equal(5, CellsOf(5, MapType.capture));
    }

    [Fact]
    public void ClearingLandFadesWhatTheCameraSeesAndDropsForeignTrailFade()
    {
        StepUntilBuilt();
        var camera = Game.CreateEntity();
        camera.isCamera = true;
        // The view ends at column 51, so the born land straddles its edge: 51,30 is seen and 52,30
        // is not.
        camera.AddCameraBoundary(new Vector3(0, 0, 0), new Vector3(51, 0, 0), new Vector3(0, 0, 0), new Vector3(0, 40, 0));
        var head = Head(5);
        GameCtrl.setBornCapture(head, new Vector2(51, 30), true);
        // Head 6 draws a trail over a cell of head 5's land that is in view. Clearing the land
        // must leave that trail and, unlike at 51,30, no lastCaptureID to fade from.
        var crossed = Grid.getMapes(51, 31);
        crossed.mapType = (int)MapType.signAndCapture;
        crossed.signID = 6;
        crossed.captureScale = 1;
        Grid.setMapsStatus(51, 31, crossed);
        GameCtrl.ResetCapture(head, false, MapTools.nullMap);
        var seen = Grid.getMapes(51, 30);
        Assert.Equal(((int)MapType.empty, 0, 5), (seen.mapType, seen.captureID, seen.lastCaptureID));
        var unseen = Grid.getMapes(52, 30);
        Assert.Equal(((int)MapType.empty, 0, 0), (unseen.mapType, unseen.lastCaptureID, (int)unseen.captureScale));
        var trail = Grid.getMapes(51, 31);
        Assert.Equal(((int)MapType.sign, 6, 0, 0), (trail.mapType, trail.signID, trail.captureID, trail.lastCaptureID));
        Assert.Equal(GameCtrl.leftPoint, head.captureBoundary.minX);
    }

    [Fact]
    public void ClearingATrailKeepsTheLandUnderIt()
    {
        StepUntilBuilt();
        var head = Head(5);
        GameCtrl.setBornCapture(head, new Vector2(51, 30), true);
        // Land of owner 9 lies under the trail of head 5, so the check tells the land's owner from
        // the trail's.
        Mark(51, 30, MapType.signAndCapture, sign: 5, capture: 9);
        Mark(60, 30, MapType.sign, sign: 5);
        Mark(70, 30, MapType.sign, sign: 5);
        // With the box ending at column 56, the trail at 60 is exactly four cells out and is
        // cleared, while 70 is fourteen out.
        head.signBoundary.maxX = new Vector2(56, 30);
        GameCtrl.ReseSign(head, MapTools.nullMap, true);
        Assert.Equal(((int)MapType.capture, 9, 0), (Grid.getMapes(51, 30).mapType, Grid.getMapes(51, 30).captureID, Grid.getMapes(51, 30).signID));
        Assert.Equal((int)MapType.empty, Grid.getMapes(60, 30).mapType);
        // beyond four cells of the box the trail stays
        Assert.Equal((int)MapType.sign, Grid.getMapes(70, 30).mapType);
        Assert.Equal(new Vector2(56, 30), head.signBoundary.maxX);
        // Given a cell and false, the call restarts the box at that cell; with nullMap and true it
        // left the box as it was.
        GameCtrl.ReseSign(head, Grid.getMapes(40, 20), false);
        Assert.Equal(new Vector2(40, 20), head.signBoundary.minY);
    }

    /// <summary>
    /// Both IDs are overwritten, so leaving out sign or capture sets that ID to 0 on the cell.
    /// </summary>
    private void Mark(int x, int y, MapType type, int sign = 0, int capture = 0)
    {
        var c = Grid.getMapes(x, y);
        c.mapType = (int)type;
        c.signID = sign;
        c.captureID = capture;
        Grid.setMapsStatus(x, y, c);
    }
}
