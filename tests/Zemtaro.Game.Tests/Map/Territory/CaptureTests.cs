/*
 * Walks heads over small drawn maps and checks what a capture leaves behind: land, counts, boxes,
 * deaths, sounds and growth. Heads are made after the picture is painted, because their boxes and
 * held counts are read from the grid. A walk ends with A stepping onto its own land, and that
 * frame triggers the capture. The trail system runs before it and the recheck after it, so a
 * loser's count and box are already up to date when asserted. The last test calls FillMap itself
 * instead of walking.
 */
using System.Numerics;
using Zemtaro.Game.Tests.Map;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;

namespace Zemtaro.Game.Tests.Map.Territory;

public class CaptureTests
{
    // A's loop from the top of its bar, round and back to its foot.
    private const string Loop = "RD RD RD D D D LD LD LU";

    /// <summary>
    /// The loop runs from (1, 6) over (2, 6) and (3, 5), down column 4 from row 5 to row 2, then
    /// over (3, 1) and (2, 1) to (1, 1). The cells (3, 6), (4, 6) and (4, 1) lie in A's box but
    /// outside the loop, so they stay empty.
    /// </summary>
    [Fact]
    public void ALoopTakesEmptyCellsAndLandAndKillsTheTrailOwnerInsideButLeavesRegionsAtTheBoxEdge()
    {
        using var arena = new Arena([
            ".. .. .. .. .. .. .. .. ..",
            ".. A. .. .. .. .. .. .. ..",
            ".. A. .. .. .. .. .. .. ..",
            ".. A. B. .c .. .. .. B. ..",
            ".. A. B. .c .. .. .. B. B.",
            ".. A. .. .. .. .. .. .. ..",
            ".. A. .. .. .. .. .c C. C.",
            ".. .. .. .. .. .. .. .. ..",
        ]);
        var a = arena.Head('A', 1, 6);
        var b = arena.Head('B', 7, 3);
        var c = arena.Head('C', 6, 1, start: new Vector2(6, 1));
        var told = 0;
        // B loses two cells, (2, 4) and (2, 3), yet must be signalled once per capture, not once
        // per cell.
        arena.Game.GetGroup(GameMatcher.PlayerOccupation).OnEntityUpdated += (_, e, _, _, _) => told += e == b ? 1 : 0;
        arena.Walk(a, Loop);

        Assert.Equal([
            ".. .. .. .. .. .. .. .. ..",
            ".. A. A. .. .. .. .. .. ..",
            ".. A. A. A. A. .. .. .. ..",
            ".. A. A. A. A. .. .. B. ..",
            ".. A. A. A. A. .. .. B. B.",
            ".. A. A. A. A. .. .. .. ..",
            ".. A. A. A. .. .. .c C. C.",
            ".. .. .. .. .. .. .. .. ..",
        ], arena.Picture());
        // Six cells of the bar, eight of trail and seven enclosed make 21.
        Assert.Equal((21, 1), (a.holdSize.size, a.killCount.value));
        Assert.True(c.noHealth.noHealth);
        Assert.Equal((1, "A"), (c.killByWho.killerID, c.killByWho.killerName));
        Assert.False(b.noHealth.noHealth);
        Assert.Equal((1, 1, 3), (told, b.playerOccupationOther.value, b.holdSize.size));
        // B's box no longer reaches to column 2: it has shrunk to the piece that is left around
        // its head.
        Assert.Equal((8f, 7f, 4f, 3f), (b.captureBoundary.maxX.X, b.captureBoundary.minX.X, b.captureBoundary.maxY.Y, b.captureBoundary.minY.Y));
        var box = a.captureBoundary;
        Assert.Equal((4f, 1f, 6f, 1f), (box.maxX.X, box.minX.X, box.maxY.Y, box.minY.Y));
    }

    /// <summary>
    /// Gas never becomes land, so a walk that took "already land" as its visited mark could go back
    /// and forth between the two gas cells for ever; that the test returns at all is part of the
    /// check.
    /// </summary>
    [Fact]
    public void ATrailAcrossALoopWithGasInsideTakesAllButTheGasAndEnds()
    {
        using var arena = new Arena([
            ".. .. .. .. ..",
            ".. A. .. .. ..",
            ".. A. .. .. ..",
            ".. A. %% .. ..",
            ".. A. %% .. ..",
            ".. A. .. .. ..",
            ".. A. .. .. ..",
            ".. .. .. .. ..",
        ]);
        var a = arena.Head('A', 1, 6);
        arena.Walk(a, Loop);

        Assert.Equal([
            ".. .. .. .. ..",
            ".. A. A. .. ..",
            ".. A. A. A. A.",
            ".. A. %% A. A.",
            ".. A. %% A. A.",
            ".. A. A. A. A.",
            ".. A. A. A. ..",
            ".. .. .. .. ..",
        ], arena.Picture());
        // The same loop over free ground gives 21; the two gas cells are not counted.
        Assert.Equal(19, a.holdSize.size);
        Assert.Equal(19, arena.LandOf(1));
    }

    /// <summary>
    /// The cell at (3, 4) has two owners and the capture must settle with both: C dies by its
    /// trail, B is told of its land.
    /// </summary>
    [Fact]
    public void ATrailOverAThirdHeadsLandInsideTheLoopKillsItsOwnerAndTellsTheLandOwner()
    {
        using var arena = new Arena([
            ".. .. .. .. .. .. .. .. ..",
            ".. A. .. .. .. .. .. .. ..",
            ".. A. .. .. .. .. .. .. ..",
            ".. A. .. Bc .. .. .c B. ..",
            ".. A. .. .. .. .. .. B. ..",
            ".. A. .. .. .. .. .. .. ..",
            ".. A. .. .. .. .. C. .. ..",
            ".. .. .. .. .. .. .. .. ..",
        ]);
        var a = arena.Head('A', 1, 6);
        var b = arena.Head('B', 7, 3);
        var c = arena.Head('C', 6, 4, start: new Vector2(6, 4));
        arena.Walk(a, Loop);

        Assert.True(c.noHealth.noHealth);
        Assert.Equal((1, 2), (b.playerOccupationOther.value, b.holdSize.size));
        Assert.Equal(arena.LandOf(2), b.holdSize.size);
    }

    [Fact]
    public void TheCapturersOwnTrailOverAnotherHeadsLandBecomesItsLandAndThatHeadIsTold()
    {
        using var arena = new Arena([
            ".. .. .. .. ..",
            ".. A. B. B. ..",
            ".. A. .. .. ..",
            ".. .. .. .. ..",
        ]);
        var a = arena.Head('A', 1, 2);
        var b = arena.Head('B', 3, 2);
        // The step to (2, 2) only lays A's trail on top; B stays the owner until A is home again.
        arena.Walk(a, "RD");
        Assert.Equal(".. A. Ba B. ..", arena.Picture()[1]);
        arena.Walk(a, "D LU");

        Assert.Equal([
            ".. .. .. .. ..",
            ".. A. A. B. ..",
            ".. A. A. .. ..",
            ".. .. .. .. ..",
        ], arena.Picture());
        // Two cells of land plus the trail cells (2, 2) and (2, 1) make four.
        Assert.Equal((4, 1, 1), (a.holdSize.size, b.holdSize.size, b.playerOccupationOther.value));
    }

    [Theory]
    [InlineData('A', 1)]
    [InlineData('B', 0)]
    public void OnlyTheLocalPlayersHomecomingIsHeardOnceEvenWhenItTakesNothingButItsTrail(char local, int sounds)
    {
        using var arena = new Arena([
            ".. .. .. .. ..",
            ".. A. A. .. ..",
            ".. A. A. .. ..",
            ".. .. .. .. ..",
        ], localPlayer: local);
        var a = arena.Head('A', 2, 2);
        // Goes over (3, 1) and (3, 0) to (2, 1) and encloses nothing, so the trail is the whole
        // capture.
        arena.Walk(a, "RD D LU");
        Assert.Equal(Enumerable.Repeat(CaptureFeedback.Sound, sounds), arena.Sounds.Played);
    }

    [Fact]
    public void LandTakenInViewGrowsInAndOutOfViewIsCompleteAtOnce()
    {
        using var arena = new Arena([
            ".. .. .. .. ..",
            ".. A. A. .. ..",
            ".. A. A. .. ..",
            ".. .. .. .. ..",
        ]);
        // The view covers rows 2 and 3, so of A's trail (3, 2) is inside it and (3, 1) is not. The
        // capture falls in the last step, so the scales are read as it set them.
        arena.Camera(0, 3, 2, 3);
        var a = arena.Head('A', 2, 2);
        arena.Walk(a, "RU D D LU");
        var inView = arena.Grid.getMapes(3, 2);
        var outOfView = arena.Grid.getMapes(3, 1);
        Assert.Equal((int)MapType.capture, outOfView.mapType);
        Assert.Equal((0f, 1f, 0), (inView.captureScale, inView.targetCaptureScale, inView.signID));
        Assert.Equal((1f, 1f), (outOfView.captureScale, outOfView.targetCaptureScale));
    }

    [Fact]
    public void AHeadThatDiedBeforeItsCaptureKeepsItsTrail()
    {
        using var arena = new Arena([
            ".. .. .. .. ..",
            ".. A. .a .. ..",
            ".. A. .. .. ..",
            ".. .. .. .. ..",
        ]);
        var a = arena.Head('A', 2, 2, start: new Vector2(2, 2));
        var capture = new CaptureSystem(arena.Contexts);
        a.ReplaceNoHealth(true);
        a.ReplacePlayerInHome(true);
        // Called directly, so that FillMap itself has to turn the dead head away, whatever the
        // system's trigger lets through.
        capture.FillMap(a);
        Assert.Equal(".. A. .a .. ..", arena.Picture()[1]);
        Assert.Equal(2, a.holdSize.size);
    }
}
