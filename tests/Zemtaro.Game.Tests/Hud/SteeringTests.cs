using System.Numerics;
using Zemtaro.Engine;
using Zemtaro.Engine.Storage;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Hud;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Services;

namespace Zemtaro.Game.Tests.Hud;

/// <summary>
/// The steering objects of the game in a fresh scene over a hand-made local head, driven through the
/// engine's input as the backend fills it: window pixels, y down, on a 1080 x 1920 screen.
/// </summary>
public sealed class SteeringTests : IDisposable
{
    private static readonly Vector3 Before = new(1, 0, 0);
    private readonly Scene _previousScene = GameScene.Current;
    private readonly Contexts _previousContexts = Contexts.sharedInstance;
    private readonly Scene _scene = new();
    private readonly JoystickMoveCtrl _ctrl;
    private readonly RoundReader _round;
    private GameEntity _head;

    public SteeringTests()
    {
        GameScene.Current = _scene;
        Contexts.sharedInstance = new Contexts();
        GameHost.Stores = StoreFile.InMemory();
        GlobalPersistanceData.Forget();
        _scene.Screen.Resize(1080, 1920);
        _scene.Camera.Centre = Vector2.Zero;
        // Made before the steering, as the game makes its round controller.
        _round = _scene.Create("Round").AddComponent<RoundReader>();
        _ctrl = Steering.Create(_scene);
        _head = MakeLocalHead();
        _scene.Step();
    }

    private Vector3 Heading => _head.nextDirection.nextDirc;

    private InputState Input => _scene.Input;

    private static GameEntity MakeLocalHead()
    {
        var head = Contexts.sharedInstance.game.CreateEntity();
        head.isPlayer = true;
        head.AddID(MyinfoData.ID);
        head.AddPosition(Vector3.Zero);
        head.AddNextDirection(Before);
        head.AddMove(true);
        head.AddNoHealth(false);
        return head;
    }

    private void Frame(Vector2 pointer, bool down)
    {
        Input.SetPointer(pointer, down);
        _scene.Step();
    }

    /// <summary>Press, drag in a few frames by (dx, dy) window pixels, hold one more frame, release.</summary>
    private void Drag(Vector2 from, float dx, float dy)
    {
        Frame(from, true);
        for (var i = 1; i <= 4; i++) Frame(from + new Vector2(dx, dy) * (i / 4f), true);
        Frame(from + new Vector2(dx, dy), true);
        Frame(from + new Vector2(dx, dy), false);
    }

    private static void Near(float x, float y, Vector3 actual) =>
        Assert.True(Vector3.Distance(new Vector3(x, y, 0), actual) < 1e-4f, $"heading {actual}, expected ({x}, {y}, 0)");

    [Theory]
    // Window y grows downward, the map's upward: a drag down and right heads down and right.
    [InlineData(30, 40, 0.6f, -0.8f)]
    [InlineData(30, -40, 0.6f, 0.8f)]
    // Far past the radius the base is pulled along and the heading is the drag's.
    [InlineData(-600, 0, -1f, 0f)]
    [InlineData(0, 500, 0f, -1f)]
    // A press that does not leave the dead zone, or a press alone, keeps the heading.
    [InlineData(2, -3, 1f, 0f)]
    [InlineData(0, 0, 1f, 0f)]
    public void AMouseDragHeadsAlongTheStickAndTheReleaseKeepsIt(float dx, float dy, float x, float y)
    {
        Drag(new Vector2(300, 1500), dx, dy);
        Near(x, y, Heading);
        Assert.False(_ctrl.joystick!.Held);
    }

    [Fact]
    public void TheStickAppearsWhereThePressWentDownAndIsDrawnWhileHeld()
    {
        var at = new Vector2(700, 400);
        Frame(at, true);
        Frame(at + new Vector2(0, -30), true);
        Assert.Equal(at, _ctrl.joystick!.Origin);
        Assert.Equal(at + new Vector2(0, -30), _ctrl.joystick.Knob);
        Assert.True(ScreenItems() >= 2);
        Frame(at, false);
        Frame(at, false);
        Assert.Equal(0, ScreenItems());
    }

    private int ScreenItems()
    {
        var n = 0;
        foreach (var item in _scene.Draw.Items) n += item.Space == DrawSpace.Screen ? 1 : 0;
        return n;
    }

    [Theory]
    [InlineData(new[] { Key.Right }, 1f, 0f)]
    [InlineData(new[] { Key.W }, 0f, 1f)]
    [InlineData(new[] { Key.Down }, 0f, -1f)]
    [InlineData(new[] { Key.Left, Key.Up }, -0.70710677f, 0.70710677f)]
    [InlineData(new[] { Key.S, Key.D }, 0.70710677f, -0.70710677f)]
    [InlineData(new[] { Key.Up, Key.Down, Key.A }, -1f, 0f)]
    // Opposite keys push nowhere: the heading stands (it is neither stopped nor NaN).
    [InlineData(new[] { Key.Left, Key.Right }, 1f, 0f)]
    [InlineData(new[] { Key.W, Key.S, Key.A, Key.D }, 1f, 0f)]
    public void KeysHeadAsTheStickPushedThatWayWould(Key[] keys, float x, float y)
    {
        foreach (var k in keys) Input.SetKey(k, true);
        _scene.Step();
        Near(x, y, Heading);
        foreach (var k in keys) Input.SetKey(k, false);
        _scene.Step();
        Near(x, y, Heading);
    }

    /// <summary>Stands for the round's systems: what the heading request was when the round's update read it.</summary>
    private sealed class RoundReader : Behaviour
    {
        public Vector3 Seen;

        protected override void Update()
        {
            foreach (var head in Contexts.sharedInstance.game.GetEntities())
                if (head.hasNextDirection) Seen = head.nextDirection.nextDirc;
        }
    }

    // Each case readies the input for a step, then gives the new heading in the next one.
    public static TheoryData<string, HandleModel, Action<InputState>, Action<InputState>, float, float> SameStep => new()
    {
        { "a key", HandleModel.LeftHand, static _ => { }, static i => i.SetKey(Key.Up, true), 0, 1 },
        { "a stick drag", HandleModel.LeftHand, static i => i.SetPointer(new Vector2(300, 1500), true), static i => i.SetPointer(new Vector2(0, 1500), true), -1, 0 },
        { "a swipe tap", HandleModel.Swipe, static _ => { }, static i => i.SetPointer(new Vector2(100, 960), true), -1, 0 },
    };

    [Theory]
    [MemberData(nameof(SameStep))]
    public void TheRoundMovesOnAHeadingInTheStepItWasGiven(string input, HandleModel scheme, Action<InputState> ready, Action<InputState> give, float x, float y)
    {
        GlobalPersistanceData.SethandModel(scheme);
        ready(Input);
        _scene.Step();
        give(Input);
        _scene.Step();
        Assert.True(Vector3.Distance(new Vector3(x, y, 0), _round.Seen) < 1e-4f, $"{input}: the round saw {_round.Seen}, expected ({x}, {y}, 0)");
    }

    [Fact]
    public void AKeyTapShorterThanAFrameStillSteers()
    {
        // Pressed and released between two polls: only the backend's key queue saw it.
        Input.PressKey(Key.Up);
        Input.SetKey(Key.Up, false);
        _scene.Step();
        Near(0, 1, Heading);
    }

    [Fact]
    public void KeysSteerInTheSwipeSchemeToo()
    {
        GlobalPersistanceData.SethandModel(HandleModel.Swipe);
        Input.SetKey(Key.Left, true);
        _scene.Step();
        Near(-1, 0, Heading);
    }

    [Theory]
    // A tap heads from the screen's centre (540, 960) toward the tap, y up.
    [InlineData(900, 300, 360f, 660f)]
    [InlineData(100, 960, -1f, 0f)]
    // Exactly on the centre: no heading to take, the last one stands.
    [InlineData(540, 960, 1f, 0f)]
    public void WithSwipeATapHeadsFromTheScreenCentre(float px, float py, float x, float y)
    {
        GlobalPersistanceData.SethandModel(HandleModel.Swipe);
        Frame(new Vector2(px, py), true);
        var expected = Vector2.Normalize(new Vector2(x, y));
        Near(expected.X, expected.Y, Heading);
        Frame(new Vector2(px, py), true);
        Near(expected.X, expected.Y, Heading);
    }

    [Fact]
    public void WithSwipeASlideHeadsFromTheHeadsPointOnScreenToTheFinger()
    {
        GlobalPersistanceData.SethandModel(HandleModel.Swipe);
        GameEvent.evtGameCtrl.Invoke(GameStatusType.startGame);
        // The head stands a world unit right of the camera's centre: 192 pixels at 10 units a screen.
        _head.ReplacePosition(new Vector3(1, 0, 0));
        var head = new Vector2(540 + 192, 960);
        Frame(new Vector2(900, 300), true);
        // The slide goes left; the heading points from the head to where the finger is.
        Frame(new Vector2(840, 300), true);
        var toFinger = Vector2.Normalize(new Vector2(840 - head.X, head.Y - 300));
        Near(toFinger.X, toFinger.Y, Heading);
        // Onto the head's own point: a zero heading, so the last one stands.
        Frame(head, true);
        Near(toFinger.X, toFinger.Y, Heading);
        GameEvent.evtGameCtrl.Invoke(GameStatusType.gotoMainUI);
    }

    [Fact]
    public void TheSwipeHandlerIsSubscribedOncePerRoundAndDroppedAtTheMenu()
    {
        var gesture = _ctrl.swipeGesture!;
        GameEvent.evtGameCtrl.Invoke(GameStatusType.startGame);
        Assert.Equal(0, gesture.ListenerCount);
        GlobalPersistanceData.SethandModel(HandleModel.Swipe);
        Assert.False(_ctrl.interactable);
        GameEvent.evtGameCtrl.Invoke(GameStatusType.startGame);
        GameEvent.evtGameCtrl.Invoke(GameStatusType.startGame);
        Assert.Equal(1, gesture.ListenerCount);
        GameEvent.evtGameCtrl.Invoke(GameStatusType.reStartGame);
        Assert.Equal(1, gesture.ListenerCount);
        GameEvent.evtGameCtrl.Invoke(GameStatusType.gotoMainUI);
        Assert.Equal(0, gesture.ListenerCount);
        GlobalPersistanceData.SethandModel(HandleModel.LeftHand);
        Assert.True(_ctrl.interactable && _ctrl.joystick!.Interactable);
        Assert.False(_ctrl.swipe);
    }

    public static TheoryData<string, Action<GameEntity>> Blocked => new()
    {
        { "cannot move", static h => h.ReplaceMove(false) },
        { "tutorial head", static h => h.isNovice = true },
        { "dead", static h => h.ReplaceNoHealth(true) },
        { "not the local id", static h => h.ReplaceID(7) },
    };

    [Theory]
    [MemberData(nameof(Blocked))]
    public void AHeadThatMayNotBeSteeredIgnoresDragsAndKeys(string why, Action<GameEntity> block)
    {
        block(_head);
        Drag(new Vector2(300, 1500), 0, 60);
        Input.SetKey(Key.Up, true);
        _scene.Step();
        Assert.True(Before == Heading, why);
    }

    [Fact]
    public void TheStickAcceptsInputAgainOnceTheHeadLivesAgain()
    {
        _head.ReplaceNoHealth(true);
        Assert.False(_ctrl.joystick!.Accepting);
        _head.ReplaceNoHealth(false);
        Drag(new Vector2(300, 1500), 0, 60);
        Near(0, -1, Heading);
    }

    [Fact]
    public void ANewLocalHeadIsFoundAfterTheOldOneIsDestroyed()
    {
        Assert.Same(_head, _ctrl.myPlayer);
        _head.Destroy();
        Assert.Null(_ctrl.myPlayer);
        _head = MakeLocalHead();
        Input.SetKey(Key.Down, true);
        _scene.Step();
        Near(0, -1, Heading);
    }

    [Theory]
    [InlineData(HandleModel.LeftHand)]
    [InlineData(HandleModel.Swipe)]
    public void APressTheInterfaceTookNeverSteers(HandleModel scheme)
    {
        GlobalPersistanceData.SethandModel(scheme);
        GameEvent.evtGameCtrl.Invoke(GameStatusType.startGame);
        // A panel over the whole screen takes every press when the step begins, before the controls poll.
        var panel = Zemtaro.Engine.Ui.Widgets.Canvas(_scene, "panel", Zemtaro.Engine.Ui.UiLayer.Round);
        Zemtaro.Engine.Ui.Widgets.Image(panel, "Back").Rect.Fill();
        _scene.Step();
        Drag(new Vector2(900, 300), 0, 200);
        Assert.Equal(Before, Heading);
        GameEvent.evtGameCtrl.Invoke(GameStatusType.gotoMainUI);
    }

    public void Dispose()
    {
        // Forgotten first: a profile whose object goes with the scene would keep hearing the round statuses in later tests.
        GlobalPersistanceData.Forget();
        foreach (var o in _scene.Objects) o.Destroy();
        _scene.Step();
        GameScene.Current = _previousScene;
        Contexts.sharedInstance = _previousContexts;
        GlobalPersistanceData.Forget();
    }
}
