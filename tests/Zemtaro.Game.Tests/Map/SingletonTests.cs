/*
 * Checks the lazily made singletons MapTools and AIActionCtrl, the grid's on-screen tests and the
 * two stacks. Each test gets an empty scene as GameScene.Current and both instances set to null,
 * so the first read of an instance creates its object in that scene. Scene, sink and instances are
 * static and would leak into other tests, so Dispose resets them.
 */
using System.Numerics;
using Zemtaro.Engine;
using Zemtaro.Game.Map;
using Zemtaro.Game.Round;

namespace Zemtaro.Game.Tests.Map;

public sealed class SingletonTests : IDisposable
{
    private readonly Scene _scene = new();
    /// <summary>
    /// Captured before the constructor body replaces the current scene, so Dispose can restore it.
    /// </summary>
    private readonly Scene _previousScene = GameScene.Current;
    private readonly Action<string, bool> _previousSink = Log.Sink;
    private readonly List<string> _errors = [];

    public SingletonTests()
    {
        GameScene.Current = _scene;
        // An instance left from another test would belong to another scene, and the object counts
        // below would be wrong.
        MapTools.instance = null;
        AIActionCtrl.instance = null;
        Log.Sink = (line, isError) => { if (isError) _errors.Add(line); };
    }

    public void Dispose()
    {
        MapTools.instance = null;
        AIActionCtrl.instance = null;
        GameScene.Current = _previousScene;
        Log.Sink = _previousSink;
    }

    private int ObjectsNamed(string name) => _scene.Objects.Count(o => o.Name == name);

    [Fact]
    public void TheSwitchBoardIsMadeOnceWithEverySwitchOn()
    {
        var a = AIActionCtrl.instance;
        Assert.Same(a, AIActionCtrl.instance);
        Assert.Equal(1, ObjectsNamed(AIActionCtrl.HolderName));
        // Reflection covers switches added later as well; the field name is passed as the message
        // so that a failure says which one is off.
        Assert.All(typeof(AIActionCtrl).GetFields().Where(f => f.FieldType == typeof(bool)), f => Assert.True((bool)f.GetValue(a)!, f.Name));
        // thirteen board switches and the game-mode switch
        Assert.Equal(14, typeof(AIActionCtrl).GetFields().Count(f => f.FieldType == typeof(bool)));
        Assert.Equal(0, a.id);
    }

    [Fact]
    public void ASwitchBoardPlacedInTheSceneTakesOverWhenItStarts()
    {
        var made = AIActionCtrl.instance;
        var placed = _scene.Create("board").AddComponent<AIActionCtrl>();
        // Adding the component is not enough: the made board stays in charge until the scene's
        // next step starts the placed one.
        Assert.Same(made, AIActionCtrl.instance);
        _scene.Step();
        Assert.Same(placed, AIActionCtrl.instance);
    }

    [Fact]
    public void TheGridIsMadeOnceAndAgainAfterItsObjectIsDestroyed()
    {
        var grid = MapTools.instance;
        Assert.Same(grid, MapTools.instance);
        Assert.Equal(1, ObjectsNamed(MapTools.ObjectName));
        grid.GameObject.Destroy();
        // The step lets the destruction take effect; the next read of instance then makes a new
        // grid, and the count of 1 shows that the old object has left the scene.
        _scene.Step();
        Assert.NotSame(grid, MapTools.instance);
        Assert.Equal(1, ObjectsNamed(MapTools.ObjectName));
    }

    /// <summary>
    /// isInScreen allows a tenth of the screen on each side, 108 across and 192 up and down;
    /// isInScreenMap allows a whole screen, 1080 and 1920. Points exactly on the margin are
    /// accepted.
    /// </summary>
    [Theory]
    // a 1080 x 1920 screen showing one world unit per pixel, centred on the origin
    [InlineData(-108f, 0f, true, true)]
    [InlineData(-109f, 0f, false, true)]
    [InlineData(1188f, 0f, true, true)]
    [InlineData(1189f, 0f, false, true)]
    [InlineData(540f, -192f, true, true)]
    [InlineData(540f, -193f, false, true)]
    [InlineData(540f, 2112f, true, true)]
    [InlineData(540f, 2113f, false, true)]
    [InlineData(-1080f, 0f, false, true)]
    [InlineData(-1081f, 0f, false, false)]
    [InlineData(2160f, 3840f, false, true)]
    [InlineData(2161f, 0f, false, false)]
    public void TheScreenTestsAcceptPointsWithinTheirMargins(float sx, float sy, bool inScreen, bool inScreenMap)
    {
        var grid = MapTools.instance;
        _scene.Screen.Resize(1080, 1920);
        _scene.Camera.Centre = Vector2.Zero;
        _scene.Camera.Height = 1920;
        // Screen points count from the top left with y downwards, world points from the centre
        // with y upwards: screen (540, -192) is world (0, 1152).
        var world = new Vector3(sx - 540f, 960f - sy, 0);
        Assert.Equal(inScreen, grid.isInScreen(world));
        // inScreen holds the result of the latest test, whichever of the two methods ran, so it is
        // read before the other one is called.
        Assert.Equal(inScreen, grid.inScreen);
        Assert.Equal(inScreenMap, grid.isInScreenMap(world));
        Assert.Equal(inScreenMap, grid.inScreen);
    }

    [Fact]
    public void WithCullingOffEveryPointIsOnScreen()
    {
        // With areaRenderer off both tests accept any point without looking at the camera, here
        // one a million units away.
        AIActionCtrl.instance.areaRenderer = false;
        var far = new Vector3(1e6f, -1e6f, 0);
        Assert.True(MapTools.instance.isInScreen(far));
        Assert.True(MapTools.instance.isInScreenMap(far));
        AIActionCtrl.instance.areaRenderer = true;
        Assert.False(MapTools.instance.isInScreen(far));
    }

    [Fact]
    public void StacksPopInReverseAndAnEmptyPopIsLoggedAndHarmless()
    {
        var points = new Stack1();
        points.Push(new Point(1, 2));
        points.Push(new Point(3, 4));
        points.Push(new Point(5, 6));
        // The fourth pop finds the stack empty: it returns (-1, -1) and logs an error instead of
        // throwing.
        var popped = Enumerable.Range(0, 4).Select(_ => points.Pop()).ToArray();
        Assert.Equal([new Point(5, 6), new Point(3, 4), new Point(1, 2), new Point(-1, -1)], popped);
        // point keeps the last value really popped; the empty pop does not overwrite it.
        Assert.Equal(new Point(1, 2), points.point);
        Assert.Equal(0, points.Count);
        Assert.Equal(["GG"], _errors);

        var cells = new Stack();
        Assert.True(cells.Pop().IsNull);
        Assert.Equal(["GG", "GG"], _errors);
    }

    [Fact]
    public void AFloodFillThatPushesCellsMoreThanOnceNeverOverrunsItsStack()
    {
        var grid = MapTools.instance;
        var task = grid.BuildGrid(new MapRow("t", 4, 3, 0));
        while (task is { IsRunning: true }) _scene.Step();
        var stack = new Stack1();
        // Six pushes per cell, as if each neighbour pushed it once: 5 columns by 4 rows make 120.
        var pushes = 6 * grid.maxX * grid.maxY;
        // Every value is different, so a lost or overwritten entry would show when they are popped
        // in reverse.
        for (var n = 0; n < pushes; n++) stack.Push(new Point(n, -n));
        Assert.Equal(pushes, stack.Count);
        for (var n = pushes - 1; n >= 0; n--) Assert.Equal(new Point(n, -n), stack.Pop());
        stack.Push(new Point(1, 1));
        stack.Clear();
        Assert.Equal(0, stack.Count);
        // An empty pop would have logged a line, so this also shows that no entry went missing.
        Assert.Empty(_errors);
    }
}
