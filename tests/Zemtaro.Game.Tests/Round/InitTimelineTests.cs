/*
 * Pins down what a round does frame by frame once GameEvent.gameinitEvt is raised, from camera and
 * wall through the menu signal to the first bots. The two timeline tests wait for the grid with
 * StepUntilBuilt, raise the signal, advance with Step and read entity counts through Count. The
 * events are static and would carry a listener into later tests, so each one added is removed in a
 * finally block. Another case raises the signal before the grid is built, and the last never
 * raises it.
 */
using Zemtaro.Game.Tests.Map;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;
using Zemtaro.Game.Round;

namespace Zemtaro.Game.Tests.Round;

public class InitTimelineTests : RoundFixture
{
    /// <summary>
    /// Assert.Equal compares element by element, so a system added, dropped or moved in the round's
    /// logic fails until this list is changed to match.
    /// </summary>
    private static readonly string[] Order =
    [
        "CreateMapSystem", "CreateWallSystem", "RenderPlayerSystem", "PlayerMoveSystem", "PlayerSignSystem", "CaptureSystem",
        "PlayerOccupationSystem1", "CameraPositionSystem", "CameraSystem", "CameraDrawSystem", "GasActionSystem", "GasKillSystem",
        "AISystem1", "AIInHomeSystem", "AIRankSystem", "UpdateCameraBoundary", "CreatePropTickSystem", "CreatePropSystem",
        "PropMoveSystem", "ChangePropDircSystem", "PropSelectSystem", "PropShieldSystem", "PropBiggerSystem",
        "PropSpeedDownSystem", "PropSpeedUpSystem", "PropTickSystem", "LianShaSystem", "BornTimeSystem", "NoHealthSystem",
        "AIRebuildSystem", "DestroyDisplayObjectSystem", "DestroySystem",
    ];

    [Fact]
    public void TheRoundSystemsStandInTheirFixedOrder() => Assert.Equal(Order, Ctrl.logic.SystemNames);

    private int Count(Engine.Entities.Matcher m) => Game.GetGroup(m).Count;

    [Fact]
    public void TheInitialisationRunsOverSevenFrames()
    {
        StepUntilBuilt();
        var heard = new List<string>();
        // Each event is stored with the frame it was heard on, so one list checks order and timing
        // together.
        void Status(GameStatusType s) => heard.Add(s + "@" + Scene.Clock.Frame);
        void Begin(bool novice, bool show) => heard.Add("begin " + show + "@" + Scene.Clock.Frame);
        GameEvent.evtGameCtrl.AddListener(Status);
        UIEvent.evtBeginbtn.AddListener(Begin);
        try
        {
            // Counted from this frame, the wall piece is there at start + 3, the menu opens at
            // start + 6 and the bots stand at start + 10.
            var start = Scene.Clock.Frame;
            GameEvent.gameinitEvt.Invoke();
            // frame 1 runs inside the signal: camera, background and wall at once, the wall piece not yet
            Assert.Equal(["begin False@" + start], heard);
            Assert.Equal(1, Count(GameMatcher.Camera));
            Assert.Equal(1, Count(GameMatcher.MapBackGround));
            Assert.Equal(1, Count(GameMatcher.Wall));
            Step(2);
            Assert.Null(GameCtrl.wallSingleMat);
            Step();
            Assert.NotNull(GameCtrl.wallSingleMat);
            Assert.Equal(new System.Numerics.Vector2(0.62f, 1.07f), GameCtrl.wallSingleSize);
            Step(2);
            Assert.Equal(0, Count(GameMatcher.CreateProp));
            Step();
            Assert.Equal(["begin False@" + start, "begin True@" + (start + 6), "firstGotoMainUI@" + (start + 6)], heard);
            Assert.Equal(1, Count(GameMatcher.CreateProp));
            // the first bot batch comes four frames after the menu opened
            Step(3);
            Assert.Equal(0, Count(GameMatcher.Player));
            Step();
            Assert.Equal(BotTotal, Count(GameMatcher.Player));
        }
        finally
        {
            GameEvent.evtGameCtrl.RemoveListener(Status);
            UIEvent.evtBeginbtn.RemoveListener(Begin);
        }
    }

    [Fact]
    public void ASecondSignalRestartsTheTimelineWithoutASecondWorld()
    {
        StepUntilBuilt();
        var opened = 0;
        void Status(GameStatusType s) => opened += s == GameStatusType.firstGotoMainUI ? 1 : 0;
        GameEvent.evtGameCtrl.AddListener(Status);
        try
        {
            GameEvent.gameinitEvt.Invoke();
            Step(3);
            // With the first signal at frame s, this one comes at s + 3. The menu due at s + 6 is
            // still closed at s + 8 and opens at s + 9, six frames after the second signal.
            GameEvent.gameinitEvt.Invoke();
            Step(5);
            Assert.Equal(0, opened);
            Step();
            Assert.Equal(1, opened);
            // Twenty more frames show that the replaced run does not open the menu late.
            Step(20);
            Assert.Equal(1, opened);
            Assert.Equal(1, Count(GameMatcher.Camera));
            Assert.Equal(1, Count(GameMatcher.MapBackGround));
            Assert.Equal(1, Count(GameMatcher.Wall));
            Assert.Equal(1, Count(GameMatcher.CreateProp));
        }
        finally
        {
            GameEvent.evtGameCtrl.RemoveListener(Status);
        }
    }

    [Fact]
    public void AWallMadeBeforeTheBuildHasFinishedIsMarkedWhenItHas()
    {
        // A single step leaves the grid unfinished, which the next assertion makes sure of before
        // the signal is raised.
        Step();
        Assert.False(Grid.IsBuilt);
        GameEvent.gameinitEvt.Invoke();
        StepUntilBuilt();
        Step();
        var walls = 0;
        foreach (var c in Grid.mapes) walls += c.mapType == (int)MapType.wall ? 1 : 0;
        // A second grid of the same size, marked directly by MapRing, supplies the wall count to
        // expect.
        var reference = Grids.Built(Grid.maxX - 1, Grid.maxY - 1, Grid.RowLength);
        MapRing.MarkWall(reference, reference.RowLength);
        var expected = 0;
        foreach (var c in reference.mapes) expected += c.mapType == (int)MapType.wall ? 1 : 0;
        // Without this, two grids with no wall at all would compare equal as 0 and 0.
        Assert.True(expected > 0);
        Assert.Equal(expected, walls);
    }

    [Fact]
    public void SystemsRunEveryFrameBeforeAnyWorldExists()
    {
        Step(30);
        Assert.Equal(0, Game.Count);
        Assert.Empty(Errors);
    }
}
