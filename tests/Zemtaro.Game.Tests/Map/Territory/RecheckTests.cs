/*
 * Checks what becomes of a head's land once it has been told of a loss. The land is searched from
 * the head's own cell when it is at home, or from its start cell when it is away; what the search
 * does not reach is released, and a head left with nothing dies, credited to the last taker. Two
 * tests cause the loss by walking A through B's land. The others call Start and then replace
 * playerOccupation by hand, in that order, because changes made before Start trigger nothing.
 */
using System.Numerics;
using Zemtaro.Game.Tests.Map;
using Zemtaro.Game.Map;
using Zemtaro.Game.Round;

namespace Zemtaro.Game.Tests.Map.Territory;

public class RecheckTests
{
    [Fact]
    public void ALandBarCutInTwoKeepsTheHomePieceAndReleasedLandKeepsAThirdHeadsTrail()
    {
        using var arena = new Arena([
            ".. .. .. .. .. .. .. .. ..",
            ".. .. .. A. A. .. .. .. ..",
            ".. .. .. .. .. .. .. .. ..",
            ".. B. Bc B. B. B. B. B. ..",
            ".. .. .. .. .. .. .. .. ..",
            ".. .. .. .. .. .. .. .. ..",
        ]);
        arena.Camera(0, 2, 0, 5);
        var a = arena.Head('A', 4, 4);
        var b = arena.Head('B', 6, 2);
        var c = arena.Head('C', 2, 3, start: new Vector2(2, 3));
        // The trail crosses B's bar at columns 4 and 5, leaving columns 1 to 3 on one side and 6
        // to 7 on the other. B stands at (6, 2), so the right-hand piece is its home.
        arena.Walk(a, "D D D RU U U LU");

        Assert.Equal([
            ".. .. .. .. .. .. .. .. ..",
            ".. .. .. A. A. .. .. .. ..",
            ".. .. .. .. A. A. .. .. ..",
            ".. .. .c .. A. A. B. B. ..",
            ".. .. .. .. A. A. .. .. ..",
            ".. .. .. .. .. .. .. .. ..",
        ], arena.Picture());
        Assert.Equal((8, 2), (a.holdSize.size, b.holdSize.size));
        Assert.False(b.noHealth.noHealth);
        // C's trail lay on land that was released, not captured, so C lives and (2, 2) turns from
        // "Bc" into ".c".
        Assert.False(c.noHealth.noHealth);
        var box = b.captureBoundary;
        Assert.Equal((7f, 6f, 2f, 2f), (box.maxX.X, box.minX.X, box.maxY.Y, box.minY.Y));

        // In view the lost land fades in B's colours; out of view it is gone at once.
        var fading = arena.Grid.getMapes(1, 2);
        var gone = arena.Grid.getMapes(3, 2);
        Assert.Equal((2, 1f, 0f), (fading.lastCaptureID, fading.captureScale, fading.targetCaptureScale));
        Assert.Equal((0, 0f, 0f), (gone.lastCaptureID, gone.captureScale, gone.targetCaptureScale));
    }

    /// <summary>
    /// A takes (5, 2) and (6, 3). The latter was the only land of B touching its start cell (6, 4),
    /// so (6, 2) and (7, 2) are lost as well, though A never entered them.
    /// </summary>
    [Fact]
    public void AHeadAwayFromHomeWhoseStartCellLostItsLandDiesAndLosesAllItsLand()
    {
        using var arena = new Arena([
            ".. .. .. .. .. .. .. .. ..",
            ".. .. .. .. .. .. .b .. ..",
            ".. .. .. .. .. .. .b .. ..",
            ".. .. .. .. .. .. B. .. ..",
            ".. .. .. A. A. .. B. B. ..",
            ".. .. .. A. A. .. .. .. ..",
            ".. .. .. .. .. .. .. .. ..",
        ]);
        // With the whole map in view the lost land only fades, yet it must stop counting as B's at
        // once.
        arena.Camera(0, 8, 0, 6);
        var a = arena.Head('A', 4, 2);
        var b = arena.Head('B', 6, 5, start: new Vector2(6, 4));
        // Out over B's land next to its start cell and back.
        arena.Walk(a, "RU RU LD LD");

        Assert.True(b.noHealth.noHealth);
        Assert.Equal((1, "A", 0), (b.killByWho.killerID, b.killByWho.killerName, b.holdSize.size));
        Assert.Equal(0, arena.LandOf(2));
        Assert.Equal(1, a.killCount.value);
        // The recheck releases land only; the dead head's trail stays in the grid.
        Assert.Equal(".. .. .. .. .. .. .b .. ..", arena.Picture()[1]);
    }

    /// <summary>
    /// The last taker is looked up among the heads. Id 1 is A, which gets the kill, and B's record
    /// of it returns to 0; id 9 has no head, so nobody is credited and the 9 stays.
    /// </summary>
    [Theory]
    [InlineData(1, true, 1, 0)]
    [InlineData(9, false, 0, 9)]
    public void AHeadHoldingNothingDiesCreditedToTheLastTaker(int taker, bool credited, int kills, int otherAfter)
    {
        using var arena = new Arena([
            ".. .. .. .. ..",
            ".. A. .. .. ..",
            ".. .. .. B. ..",
            ".. .. .. .. ..",
        ]);
        var a = arena.Head('A', 1, 2);
        var b = arena.Head('B', 3, 1);
        arena.Start();
        b.ReplaceHoldSize(0);
        b.ReplacePlayerOccupationOther(taker);
        // Replacing the component with its own value is enough to trigger the recheck.
        b.ReplacePlayerOccupation(b.playerOccupation.value);
        arena.Run();

        Assert.True(b.noHealth.noHealth);
        Assert.Equal(credited ? (1, "A") : (0, ""), (b.killByWho.killerID, b.killByWho.killerName));
        Assert.Equal((kills, otherAfter), (a.killCount.value, b.playerOccupationOther.value));
        // Nothing else is looked at: its land stays until the death handling clears it.
        Assert.Equal(1, arena.LandOf(2));
    }

    [Fact]
    public void ADeadHeadLosesInTheSamePassTheLandItsHomeNoLongerReaches()
    {
        using var arena = new Arena([
            ".. .. .. .. ..",
            ".. B. B. B. ..",
            ".. .. .. .. ..",
        ]);
        var b = arena.Head('B', 1, 1);
        arena.Start();
        b.ReplaceNoHealth(true);
        var cut = arena.Grid.getMapes(2, 1);
        cut.mapType = (int)MapType.empty;
        cut.captureID = 0;
        // The cell is cleared in the grid alone, so the held count still says 3. Ending at 1, not
        // 2, shows that the count comes from the cells reached, not from subtracting the one
        // released.
        arena.Grid.setMapsStatus(2, 1, cut);
        b.ReplacePlayerOccupation(b.playerOccupation.value);
        arena.Run();

        Assert.Equal(".. B. .. .. ..", arena.Picture()[1]);
        Assert.Equal(1, b.holdSize.size);
        Assert.Equal((0, ""), (b.killByWho.killerID, b.killByWho.killerName));
    }

    [Fact]
    public void TheDeveloperSwitchStopsTheRecheck()
    {
        using var arena = new Arena([
            ".. .. .. .. ..",
            ".. B. .. B. ..",
            ".. .. .. .. ..",
        ]);
        var b = arena.Head('B', 1, 1);
        arena.Start();
        // Set after the arena is made, because its constructor clears the instance; Dispose clears
        // it again, so the switch does not carry over to other tests.
        AIActionCtrl.instance.occupation = false;
        b.ReplacePlayerOccupation(b.playerOccupation.value);
        arena.Run();
        // With the recheck running, (3, 1) would be released, as the gap at (2, 1) cuts it off
        // from B's head.
        Assert.Equal((2, ".. B. .. B. .."), (b.holdSize.size, arena.Picture()[1]));
    }
}
