/*
 * Checks the camera on two levels. The first tests feed plain numbers to CameraRules: the view
 * size from the held land, the half view in cells, the box of cells around a centre and the easing
 * of the zoom. The others add a CameraCtrl to the scene, run a round and compare the scene's
 * camera with the camera entity and the player's head. There the CameraCtrl is added before the
 * round starts, and the frames stepped after an event decide which phase of a shake or zoom is
 * seen.
 */
using System.Numerics;
using Zemtaro.Game.Tests.Round;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Round;

namespace Zemtaro.Game.Tests.Round.Camera;

public class CameraCtrlTests : StatusFixture
{
    private static CameraDistanceComponent Bounds(float min, float max, float death) => new() { minValue = min, maxValue = max, deathValue = death };

    /// <summary>
    /// Held cells times the size per cell, kept within the bounds: 1000 × 0.008 = 8 fits between 6
    /// and 10, 5000 would give 40 and is held at 10, and 7 give 0.056 and are raised to 6. The
    /// upper bound is applied last, which decides the row where the bounds cross.
    /// </summary>
    [Theory]
    [InlineData(0.008f, 6, 10, 8, 7, false, 6)] // fresh born land: the smallest size
    [InlineData(0.008f, 6, 10, 8, 1000, false, 8)]
    [InlineData(0.008f, 6, 10, 8, 5000, false, 10)]
    [InlineData(0.008f, 6, 10, 8, 1000, true, 8)] // dead: the death size whatever the land
    [InlineData(0.008f, 12, 10, 8, 7, false, 10)] // smallest above largest: the largest wins
    [InlineData(-1f, 6, 10, 8, 500, false, 6)]
    [InlineData(0.008f, 6, 10, 20, 500, true, 20)] // a death size out of the bounds is used as it is
    public void TheSizeFollowsTheHeldLand(float perCell, float min, float max, float death, int held, bool dead, float size) =>
        Assert.Equal(size, CameraRules.Size(Bounds(min, max, death), perCell, held, dead));

    [Theory]
    [InlineData(10f, 6f, 11, 6)]
    [InlineData(6.75f, 12f, 7, 11)]
    public void HalfAViewInColumnsAndRows(float width, float height, int columns, int rows) =>
        Assert.Equal((columns, rows), CameraRules.HalfView(width, height));

    [Theory]
    [InlineData(3, 40, -8, 14, 34, 46)] // the first column may fall below 0, down to -maxX
    [InlineData(98, 40, 87, 100, 34, 46)] // maxX - 2: the last column is held at maxX
    [InlineData(50, 118, 39, 61, 112, 120)]
    [InlineData(50, 199, 39, 61, 193, 120)]
    public void TheBoxAroundACell(int x, int y, int minX, int maxX, int minY, int maxY)
    {
        // The half view of 11 columns and 6 rows is laid to both sides of the cell. Only the far
        // edges are capped by the map: at row 199 the box runs from 193 to 120.
        var b = CameraRules.Box(x, y, 11, 6, 100, 120);
        Assert.Equal((minX, maxX, minY, maxY), (b.minX, b.maxX, b.minY, b.maxY));
    }

    /// <summary>
    /// A frame closes 3 × 1/60 = 5 % of the gap, so the step shrinks as the target nears: from 6 to
    /// 8 it is 0.1, from 0 to 5 it is 0.25.
    /// </summary>
    [Theory]
    [InlineData(6f, 8f, 6.1f)] // 3 per second over one frame of 1/60 s
    [InlineData(8f, 6f, 7.9f)]
    [InlineData(6f, 6.005f, 6.005f)] // a gap of 0.01 or less snaps
    [InlineData(0f, 5f, 0.25f)]
    public void TheZoomEases(float from, float to, float next) =>
        Assert.Equal(next, CameraRules.EaseSize(from, to, 1f / 60), 5);

    private CameraCtrl AddCamera() => Scene.Create("MainCamera").AddComponent<CameraCtrl>();

    /// <summary>
    /// Single throws unless exactly one camera entity exists.
    /// </summary>
    private GameEntity CameraEntity => Game.GetGroup(GameMatcher.Camera).GetEntities().Single();

    [Fact]
    public void BeforeAnyRoundTheCameraRestsOnTheMapsCentreAtTheSmallestSizeAndNeverAtZero()
    {
        var ctrl = AddCamera();
        Step();
        // The size is half the height of the view, hence the factor 2.
        Assert.Equal(2 * ctrl.targetSize, Scene.Camera.Height); // starts at the first target, not at 0
        StartBackgroundRound();
        var camera = CameraEntity;
        var centre = Grid.getMapes(Grid.mapCenter);
        Assert.Equal(6f, camera.cameraSize.value);
        Assert.Equal(6f, ctrl.targetSize);
        Assert.Equal(new Vector2(centre.worldPosition.X, centre.worldPosition.Y), Scene.Camera.Centre);
        var box = camera.cameraBoundary;
        // The edges are stored as cells: minX and maxX carry the centre's row, minY and maxY its
        // column.
        Assert.Equal((centre.mapPosition.X, centre.mapPosition.Y), (box.minY.X, box.minX.Y));
        Assert.True(box.minX.X < centre.mapPosition.X && box.maxX.X > centre.mapPosition.X);
        Assert.True(box.minY.Y < centre.mapPosition.Y && box.maxY.Y > centre.mapPosition.Y);
    }

    [Fact]
    public void TheCameraFollowsThePlayerAndZoomsOutAndShakesAtItsDeath()
    {
        AddCamera();
        StartRound();
        Step(30);
        var me = Me;
        var at = me.position.value;
        Assert.Equal(new Vector2(at.X, at.Y), Scene.Camera.Centre);
        var cell = me.playerLocation.value;
        var box = CameraEntity.cameraBoundary;
        Assert.Equal((cell.X, cell.Y), (box.minY.X, box.minX.Y));
        // Kept from before the death, to compare with the box during the zoom.
        var width = box.maxX.X - box.minX.X;

        me.ReplaceKillByWho(-1, "wall");
        me.ReplaceNoHealth(true);
        Step(2);
        Assert.Equal(8f, CameraEntity.cameraSize.value);
        // the first jolt: off the head along its heading, and back on the next frame
        var off = Scene.Camera.Centre - new Vector2(at.X, at.Y);
        var heading = Vector2.Normalize(new Vector2(me.direction.dirc.X, me.direction.dirc.Y));
        // A range, as the jolt's exact length is not pinned; the dot product also proves that it
        // points forward along the heading.
        Assert.InRange(Vector2.Dot(off, heading), 0.2f, 0.31f);
        Step(10);
        Assert.Equal(new Vector2(me.position.value.X, me.position.value.Y), Scene.Camera.Centre);
        // the box widens with every frame of the zoom
        Assert.True(CameraEntity.cameraBoundary.maxX.X - CameraEntity.cameraBoundary.minX.X > width);
        // At 5 % a frame a gap of 2 falls below the snap limit of 0.01 after about 104 frames, so
        // the zoom has settled on the death size 8, a height of 16.
        Step(120);
        Assert.Equal(16f, Scene.Camera.Height, 1);
    }

    [Fact]
    public void AShakeWithNoLocalPlayerDoesNothing()
    {
        AddCamera();
        StartBackgroundRound();
        var still = Scene.Camera.Centre;
        // The flag is static; the last assertion makes sure it is used up even without a player to
        // shake for, so it can't linger into a later round.
        CameraCtrl.shakeCamera = true;
        for (var i = 0; i < 6; i++)
        {
            Step();
            Assert.Equal(still, Scene.Camera.Centre);
        }
        Assert.False(CameraCtrl.shakeCamera);
    }

    [Fact]
    public void AKillByThePlayerShakesTheCamera()
    {
        AddCamera();
        StartRound();
        // With the head halted the camera has nothing to follow, so a change of its centre can
        // only come from the shake.
        Me.ReplaceMove(false);
        Step(5);
        var still = Scene.Camera.Centre;
        Me.ReplaceKillCount(1);
        Step(2);
        Assert.NotEqual(still, Scene.Camera.Centre);
    }
}
