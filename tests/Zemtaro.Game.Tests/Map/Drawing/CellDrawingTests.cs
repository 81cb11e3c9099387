/*
 * Checks what the drawing side does with cells, heads and the background, running on the round
 * supplied by RoundFixture. The cell tests put land or trail into the grid, step the round and
 * read the scales back, with a camera entity setting which cells are in view. The head and
 * background tests run a system of their own and inspect the items left in Scene.Draw, which they
 * clear first so that only their own drawing counts.
 */
using System.Numerics;
using Zemtaro.Engine;
using Zemtaro.Game.Tests.Map;
using Zemtaro.Game.Tests.Round;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;
using Zemtaro.Game.Round;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Tests.Map.Drawing;

public class CellDrawingTests : RoundFixture
{
    private const int Owner = 7;

    /// <summary>
    /// The curve has five straight pieces: up 0.2 a frame to 1.2 at frame 6, down 0.075 a frame to
    /// 0.75 at frame 18, up 0.1 a frame to 1.15 at frame 22, down 0.01875 a frame from 1.05 to 0.9
    /// at frame 30, then up 0.01 a frame to 1 at frame 40, where it stays.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(3, 0.6f)]
    [InlineData(6, 1.2f)]
    [InlineData(12, 0.975f)]
    [InlineData(18, 0.75f)]
    [InlineData(22, 1.15f)]
    [InlineData(23, 1.03125f)]   // the fourth piece starts from 1.05, not from where the third ended
    [InlineData(30, 0.9f)]
    [InlineData(35, 0.95f)]
    [InlineData(40, 1f)]
    [InlineData(41, 1f)]
    public void APoppingHeadOvershootsTwiceAndSettlesAtItsOwnSize(int frame, float factor) =>
        Assert.Equal(factor, RenderPlayerSystem.CalcScaleRate(frame), 4);

    /// <summary>
    /// The bounds are in columns and rows, not world units, and each vector carries its bound in
    /// the one component that matters.
    /// </summary>
    private GameEntity Camera(int minX, int maxX, int minY, int maxY)
    {
        var camera = Game.CreateEntity();
        camera.isCamera = true;
        camera.AddCameraBoundary(new Vector3(minX, 0, 0), new Vector3(maxX, 0, 0), new Vector3(0, minY, 0), new Vector3(0, maxY, 0));
        return camera;
    }

    /// <summary>
    /// Makes the bare minimum of an owner: a player flag, an id and whether it is dead. Cells are
    /// tied to it by that id alone.
    /// </summary>
    private GameEntity Head(int id, bool dead = false)
    {
        var e = Game.CreateEntity();
        e.isPlayer = true;
        e.AddID(id);
        e.AddNoHealth(dead);
        return e;
    }

    /// <summary>
    /// Writes a cell straight into the grid. Only the id that fits the type is set, and the trail
    /// and land scales get the same values, so a test can read whichever its type uses. A nonzero
    /// last marks land that has just changed hands or been released.
    /// </summary>
    private void Put(int x, int y, MapType type, float scale, float target, int last = 0)
    {
        var c = Grid.getMapes(x, y);
        c.mapType = (int)type;
        c.captureID = type == MapType.capture ? Owner : 0;
        c.signID = type == MapType.sign ? Owner : 0;
        c.lastCaptureID = last;
        c.signScale = c.captureScale = scale;
        c.targetSignScale = c.targetCaptureScale = target;
        Grid.setMapsStatus(x, y, c);
    }

    private float ScaleAt(int x, int y, MapType type) => type == MapType.sign ? Grid.getMapes(x, y).signScale : Grid.getMapes(x, y).captureScale;

    [Theory]
    [InlineData(MapType.sign, 0f, 0f, 0, 1f, 0.1f)]       // a trail laid in view grows in
    [InlineData(MapType.capture, 0f, 0f, 0, 1f, 0.1f)]    // and so does new land
    [InlineData(MapType.empty, 1f, 0f, Owner, 0f, 0.9f)]  // released land shrinks away in its former owner's colours
    public void CellsInViewMoveATenthOfTheWayEachFrameAndSnapWithinFiveHundredths(MapType type, float from, float target, int last, float end, float first)
    {
        StepUntilBuilt();
        Camera(10, 30, 10, 30);
        Head(Owner);
        Put(20, 20, type, from, target, last);
        var seen = new List<float>();
        for (var f = 0; f < 30; f++)
        {
            Step();
            // Released land is empty but shrinks through its land scale, so that is the one to
            // follow.
            seen.Add(ScaleAt(20, 20, type == MapType.empty ? MapType.capture : type));
        }
        Assert.Equal(first, seen[0], 4);
        // After two frames 1 - 0.9 * 0.9 = 0.19 of the way is done: a growing cell stands at 0.19,
        // a shrinking one at 0.81.
        Assert.Equal(from + (end - from) * 0.19f, seen[1], 4);
        // Index 27 is the 28th frame, where 0.9^28 = 0.052 is left; one frame later 0.9^29 = 0.047
        // is.
        Assert.NotEqual(end, seen[27]);             // 0.9^28 of the way is still more than 0.05 from it
        Assert.Equal(end, seen[28]);                // 29 frames: 0.9^29 is within 0.05, so it snaps
        // The former owner's mark must be gone by the end, or the cell would count as still
        // fading.
        Assert.Equal(0, Grid.getMapes(20, 20).lastCaptureID);
        // The trail was laid with a target of 0, so the system itself has raised it to 1. For the
        // other types this line compares 1 with 1.
        Assert.Equal(1f, type == MapType.sign ? Grid.getMapes(20, 20).targetSignScale : 1f);
    }

    [Fact]
    public void CellsOutOfViewWaitAndOfDeadOwnersStayAndASettledMapIsNotWrittenAgain()
    {
        StepUntilBuilt();
        var camera = Camera(10, 30, 10, 30);
        Head(Owner);
        Head(Owner + 1, dead: true);
        Put(50, 50, MapType.sign, 0, 0);                      // out of view (the box widened by one cell)
        Put(31, 31, MapType.sign, 0, 0);                      // on the widened edge: in view
        var dead = Grid.getMapes(20, 21);
        dead.mapType = (int)MapType.capture;
        dead.captureID = Owner + 1;
        Grid.setMapsStatus(20, 21, dead);                     // scale 0 for a dead owner: not grown
        Put(22, 22, MapType.capture, 1, 1, last: Owner);      // land again: the fade mark goes
        Step(3);
        Assert.Equal(0f, ScaleAt(50, 50, MapType.sign));
        // Three frames of growth give 1 - 0.9^3 = 0.271.
        Assert.True(ScaleAt(31, 31, MapType.sign) > 0.2f);
        Assert.Equal(0f, ScaleAt(20, 21, MapType.capture));
        Assert.Equal(0, Grid.getMapes(22, 22).lastCaptureID);

        // The camera comes over the waiting cell: it grows from where it stood.
        camera.ReplaceCameraBoundary(new Vector3(40, 0, 0), new Vector3(60, 0, 0), new Vector3(0, 40, 0), new Vector3(0, 60, 0));
        Step();
        Assert.Equal(0.1f, ScaleAt(50, 50, MapType.sign), 4);

        // Once everything settled nothing is written any more, however much is in view.
        Step(40);
        var changes = new CellChanges();
        Grid.Watch(changes);
        Step(5);
        Grid.Unwatch(changes);
        Assert.Empty(changes);
    }

    /// <summary>
    /// Copies the items, so the result survives a later Clear.
    /// </summary>
    private DrawItem[] Drawn() => Scene.Draw.Items.ToArray();

    private GameEntity DrawnHead(int id, int born = 0, bool animated = false)
    {
        var e = Game.CreateEntity();
        Ctrl.CreatePlayers(e, id, 1003, 2003, 4003, new UserInfo("h"), animated, 1, true, -1);
        // Placed at the camera's centre so that the head is on screen when it is drawn.
        e.ReplacePosition(new Vector3(Scene.Camera.Centre, 0));
        e.bornTime.borntime = born;
        return e;
    }

    [Fact]
    public void HeadsDrawInTheirPicturesPoppingInAndAnimatedHeadsStepTheirFrames()
    {
        StepUntilBuilt();
        var system = new RenderPlayerSystem(Contexts.sharedInstance);
        var plain = DrawnHead(201, born: GameCtrl.borntime - 6);   // frame 6 of its birth: 1.2 times its size
        var animated = DrawnHead(202, animated: true);
        var dead = DrawnHead(203);
        dead.ReplaceNoHealth(true);
        Scene.Draw.Clear();
        for (var frame = 0; frame < 2; frame++)
        {
            system.Execute();
            foreach (var e in (GameEntity[])[plain, animated, dead]) HeadPicture.Draw(Scene.Draw, e, Vector2.Zero, far: null);
        }

        var heads = Drawn().Where(i => i.Kind == DrawKind.Sprite).ToArray();
        Assert.Equal(4, heads.Length);                       // two heads, two frames; the dead one is not drawn
        // The entity's scale covers only the face's share of the picture; dividing by that share
        // gives the full picture size.
        var size = plain.scale.value.X / RenderPlayerSystem.FaceShare;
        Assert.Equal("1003", heads[0].Name);
        Assert.Equal(size * 1.2f, heads[0].Size.X, 4);
        Assert.Equal(["vipHead2_0", "vipHead2_1"], heads.Where(h => h.Name!.StartsWith("vipHead")).Select(h => h.Name!).ToArray());
        // Items keep their drawing order, so index 0 is the plain head and index 1 the animated
        // one, both from the first frame.
        Assert.Equal(size * RenderPlayerSystem.AnimatedSize, heads[1].Size.X, 4);
        // The index moves on by one for each Execute, hence 2 after two frames.
        Assert.Equal(2, animated.transformIndex.value);
    }

    [Fact]
    public void AHeadWithoutItsPictureShowsInItsOwnersColourWithOneLogLine()
    {
        StepUntilBuilt();
        ContentSprites.Forget();
        var system = new RenderPlayerSystem(Contexts.sharedInstance);
        var head = DrawnHead(201);
        // A sprite whose picture cannot be found makes the head fall back to a circle.
        head.material.value.Texture = new Sprite("no-such-head");
        Scene.Draw.Clear();
        for (var frame = 0; frame < 2; frame++)
        {
            system.Execute();
            HeadPicture.Draw(Scene.Draw, head, Vector2.Zero, far: null);
        }
        var drawn = Drawn();
        Assert.Equal(2, drawn.Length);
        Assert.All(drawn, d => Assert.Equal((DrawKind.Circle, PlayerColours.Head(201)), (d.Kind, d.Colour)));
        // The head was drawn twice, yet the missing picture may be logged only once, or a long
        // game would flood the log.
        Assert.Single(Errors, e => e.Contains("no-such-head"));
    }

    [Fact]
    public void TheBackgroundTilesTheMapInStepWithTheCellsAndOnlyWhereTheScreenIs()
    {
        StepUntilBuilt();
        var bg = Game.CreateEntity();
        bg.isMapBackGround = true;
        bg.AddMapSize(136, 108);
        bg.AddScale(new Vector2(Ctrl.bgwx, Ctrl.bgwy));
        bg.AddMaterial(Ctrl.CopyMaterial(Ctrl.art.background));
        bg.AddDepth(DrawDepth.backGround);
        var system = new CreateMapSystem(Contexts.sharedInstance);

        // A tile is 8 columns by 9 rows of cells: its centre is the centre of cell (8j, 9k).
        Scene.Camera.Frame(new Vector2(-5, -5), new Vector2(70, 65), Scene.Screen);
        Scene.Draw.Clear();
        system.Execute();
        var tiles = Drawn();
        // 136 columns / 8 = 17 tiles across and 108 rows / 9 = 12 tiles up.
        Assert.Equal(17 * 12, tiles.Length);
        var cell = HexGrid.CellCentre(8 * 3, 9 * 2);
        // Tile (3, 2) must sit on the centre of cell (24, 18); a small drift in tile size would
        // add up and show here.
        Assert.Contains(tiles, t => Vector2.Distance(t.Position, new Vector2(cell.X, cell.Y)) < 0.01f && t.Name == "background");

        Scene.Camera.Centre = new Vector2(-500, -500);
        Scene.Draw.Clear();
        system.Execute();
        Assert.Empty(Drawn());
    }
}
