/*
 * Walks heads over small drawn boards and checks what a step does to trails, deaths and the boxes
 * that bound them. Each test draws a picture, places heads with arena.Head, steps them with Walk
 * or by setting a position and calling Run, then reads the grid and the head's components. The top
 * line of a picture is the highest row. In a cell the capital is the land's owner and the small
 * letter the trail's, so Ab is A's land crossed by B's trail. Odd columns sit half a cell higher,
 * so RD from column 3 keeps the row while RU raises it by one.
 */
using System.Numerics;
using Zemtaro.Game.Tests.Map;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;

namespace Zemtaro.Game.Tests.Map.Territory;

public class TrailTests
{
    [Fact]
    public void AHeadOutAndBackLaysATrailThatBecomesLandEnclosingNothing()
    {
        using var arena = new Arena([
            ".. .. .. .. .. .. ..",
            ".. A. A. A. .. .. ..",
            ".. A. A. A. .. .. ..",
            ".. .. .. .. .. .. ..",
        ]);
        var a = arena.Head('A', 3, 2);
        // The path runs from (3, 2) to (4, 2) and then to (4, 1).
        arena.Walk(a, "RD D");

        Assert.Equal([
            ".. .. .. .. .. .. ..",
            ".. A. A. A. .a .. ..",
            ".. A. A. A. .a .. ..",
            ".. .. .. .. .. .. ..",
        ], arena.Picture());
        Assert.False(a.playerInHome.value);
        Assert.Equal((2, new Vector2(4, 2)), (a.signCount.value, a.playerStartEnd.startMapPosition));
        var sign = a.signBoundary;
        // Each side of the sign box holds a whole cell, not a single coordinate. Both trail cells
        // have column 4, and the sides for X keep the first one, (4, 2); only the lowest row moves
        // on to (4, 1).
        Assert.Equal((new Vector2(4, 2), new Vector2(4, 2), new Vector2(4, 2), new Vector2(4, 1)), (sign.maxX, sign.minX, sign.maxY, sign.minY));

        arena.Walk(a, "LU");

        Assert.Equal([
            ".. .. .. .. .. .. ..",
            ".. A. A. A. A. .. ..",
            ".. A. A. A. A. .. ..",
            ".. .. .. .. .. .. ..",
        ], arena.Picture());
        Assert.True(a.playerInHome.value);
        // The end is the home cell entered, (3, 1), not the last trail cell. Six cells of land and
        // two of trail make 8.
        Assert.Equal((0, new Vector2(3, 1), 8), (a.signCount.value, a.playerStartEnd.endMapPosition, a.holdSize.size));
        sign = a.signBoundary;
        // After the capture the sign box is back at the system's four starting points, ready for
        // the next trail.
        Assert.Equal((CaptureSystem.rightPoint, CaptureSystem.leftPoint, CaptureSystem.upPoint, CaptureSystem.downPoint), (sign.maxX, sign.minX, sign.maxY, sign.minY));
        Assert.Equal((4f, 1f, 2f, 1f), (a.captureBoundary.maxX.X, a.captureBoundary.minX.X, a.captureBoundary.maxY.Y, a.captureBoundary.minY.Y));
    }

    [Fact]
    public void MovingWithinTheCellChangesNothingAndCrossingIsHandledOnce()
    {
        using var arena = new Arena([
            ".. .. .. .. ..",
            "A. A. .. .. ..",
            ".. .. .. .. ..",
        ]);
        var a = arena.Head('A', 1, 1);
        arena.Start();
        var seen = 0;
        // Subscribed after Start, so that only updates caused by the moves below are counted.
        arena.Game.GetGroup(GameMatcher.SignCount).OnEntityUpdated += (_, _, _, _, _) => seen++;
        // A quarter of hexagonLength from the centre is still inside cell (1, 1), so no crossing
        // may be seen.
        var edge = HexGrid.CellCentre(1, 1) + new Vector3(0.25f * MapSetting.hexagonLength, 0, 0);
        a.ReplacePosition(edge);
        arena.Run();
        Assert.Equal((new Vector2(1, 1), 0), (a.playerLocation.value, seen));

        // Short of the centre but already inside cell (2, 1). This move is the crossing; the one
        // to the centre afterwards must not count the cell again.
        var inside = HexGrid.CellCentre(2, 1) - new Vector3(0.2f * MapSetting.hexagonLength, 0, 0);
        a.ReplacePosition(inside);
        arena.Run();
        a.ReplacePosition(HexGrid.CellCentre(2, 1));
        arena.Run();
        Assert.Equal((new Vector2(2, 1), 1, 1), (a.playerLocation.value, a.signCount.value, seen));
    }

    [Theory]
    [InlineData("home")]
    [InlineData("dead")]
    public void SteppingOntoItsLandWhileHomeOrDeadChangesNothing(string state)
    {
        using var arena = new Arena([
            ".. .. .. .. ..",
            ".. A. A. .. ..",
            ".. .a .. .. ..",
        ]);
        var home = state == "home";
        // At home the head goes from (1, 1) to (2, 1) on its own land. Dead, it stands on its
        // trail at (1, 0) and steps up onto its land at (1, 1).
        var a = arena.Head('A', 1, home ? 1 : 0, start: new Vector2(1, 0));
        a.ReplaceNoHealth(!home);
        var changes = 0;
        arena.Game.GetGroup(GameMatcher.PlayerInHome).OnEntityUpdated += (_, _, _, _, _) => changes++;
        // A dead head is no longer stepped by the round; its step is taken directly here.
        a.ReplacePosition(HexGrid.CellCentre(home ? 2 : 1, 1));
        new PlayerSignSystem(arena.Contexts).setSign(a);
        // The size of 2 shows that no capture ran: the trail cell at (1, 0) would otherwise have
        // become a third cell of land.
        Assert.Equal((0, home, 2), (changes, a.playerInHome.value, a.holdSize.size));
    }

    [Fact]
    public void AHeadFoundOnNoCellGoesBackToTheCentreOfItsLastCell()
    {
        using var arena = new Arena([
            ".. .. ..",
            ".. A. ..",
            ".. .. ..",
        ]);
        var a = arena.Head('A', 1, 1);
        arena.Start();
        // Far outside the 3 by 3 board, so no cell can be found for this point.
        a.ReplacePosition(HexGrid.CellCentre(1, 1) + new Vector3(5, 5, 0));
        arena.Run();
        Assert.Equal((HexGrid.CellCentre(1, 1), new Vector2(1, 1)), (a.position.value, a.playerLocation.value));
    }

    [Theory]
    [InlineData("enter", false, false, true)]
    [InlineData("enter", true, false, false)]
    [InlineData("enter", false, true, false)]
    [InlineData("reach", false, false, true)]
    [InlineData("reach", true, false, false)]
    [InlineData("reach over own land", false, false, false)]
    [InlineData("enter over own land", false, false, true)]
    public void EnteringOrReachingAForeignTrailKillsItsOwnerUnlessEitherIsInvincible(string how, bool cutterInvincible, bool ownerInvincible, bool ownerDies)
    {
        using var arena = new Arena([
            ".. .. .. .. ..",
            ".. Ab .b .b .b",
            ".. A. .. .. ..",
            ".. .. .. .. ..",
        ]);
        // Radius 1 lets the head touch the neighbours of the cell it steps on; with 0 it touches
        // only that cell.
        var a = arena.Head('A', 1, 1, trailRadius: how.StartsWith("reach") ? 1f : 0f);
        var b = arena.Head('B', 4, 2);
        a.isInvincible = cutterInvincible;
        b.isInvincible = ownerInvincible;
        // Gives the path and the cell of B's trail it meets. Enter goes to (2, 2) itself, while
        // reach goes to (2, 1) and touches (2, 2) from below. Over own land, reach goes to (0, 2)
        // beside (1, 2), and the last case steps up onto (1, 2).
        var (path, cut) = how switch
        {
            "enter" => ("RU", (2, 2)),
            "reach" => ("RD", (2, 2)),
            "reach over own land" => ("LU", (1, 2)),
            _ => ("U", (1, 2)),
        };
        arena.Walk(a, path);

        Assert.Equal(ownerDies, b.noHealth.noHealth);
        Assert.Equal(ownerDies ? 1 : 0, a.killCount.value);
        if (ownerDies) Assert.Equal((1, "A"), (b.killByWho.killerID, b.killByWho.killerName));
        var cell = arena.Grid.getMapes(cut.Item1, cut.Item2);
        // A reached trail is taken over; the cut of another's trail on one's own land is by entering only.
        Assert.Equal(how == "reach over own land" ? 2 : how == "enter over own land" ? 2 : 1, cell.signID);
    }

    [Fact]
    public void EnteringItsOwnTrailHarmsNobody()
    {
        string[] picture = [
            ".. .. .. .. ..",
            ".a .a .. .. ..",
            ".. .a A. .. ..",
            ".. .. .. .. ..",
        ];
        using var arena = new Arena(picture);
        var a = arena.Head('A', 1, 1, start: new Vector2(1, 1));
        arena.Walk(a, "U");
        Assert.False(a.noHealth.noHealth);
        // The cell entered was already part of the trail, so the count stays at 3.
        Assert.Equal((0, 3), (a.killCount.value, a.signCount.value));
        Assert.Equal(picture, arena.Picture());
    }

    [Fact]
    public void AHeadEnteringTheWallDiesYetLeavesHomeAndCountsTheWallCell()
    {
        using var arena = new Arena([
            ".. .. ## .. ..",
            ".. A. ## .. ..",
            ".. A. ## .. ..",
            ".. .. ## .. ..",
        ]);
        var a = arena.Head('A', 1, 2);
        // From (1, 2) this leads to (2, 3), a wall cell.
        arena.Walk(a, "RU");

        Assert.True(a.noHealth.noHealth);
        Assert.Equal((-1, "wall"), (a.killByWho.killerID, a.killByWho.killerName));
        Assert.False(a.playerInHome.value);
        // The wall cell is recorded as the trail's start and counted as one trail cell, although
        // its type stays wall.
        Assert.Equal((new Vector2(2, 3), 1), (a.playerStartEnd.startMapPosition, a.signCount.value));
        Assert.Equal(new Vector2(2, 3), a.signBoundary.maxY);
        Assert.Equal((int)MapType.wall, arena.Grid.getMapes(2, 3).mapType);
    }

    [Fact]
    public void WithTheBiggerEffectTheReachCoversTheNeighboursAndWallsWidenTheSignBoxUnchanged()
    {
        using var arena = new Arena([
            ".. .. .. .. ..",
            ".. .. ## .. ..",
            ".. B. .. .. ..",
            "A. A. .. .. ..",
            ".. .. .. .. ..",
        ]);
        var a = arena.Head('A', 1, 1);
        a.AddPropBig(60, 1f, 2f);
        arena.Walk(a, "RU");

        Assert.Equal([
            ".. .. .. .. ..",
            ".. .. ## .. ..",
            ".. Ba .a .a ..",
            "A. A. .a .a ..",
            ".. .. .. .. ..",
        ], arena.Picture());
        // Seven cells in reach, of which one is the head's own land.
        Assert.Equal(6, a.signCount.value);
        // The head stands on (2, 2). The wall at (2, 3) is among the six cells counted and pushes
        // the top side to 3 without being drawn as trail; B's cell (1, 2) sets the left side.
        Assert.Equal((3f, 1f, 3f, 1f), (a.signBoundary.maxX.X, a.signBoundary.minX.X, a.signBoundary.maxY.Y, a.signBoundary.minY.Y));
    }

    [Fact]
    public void TrailInViewGrowsFromNothingAndOutOfViewIsCompleteAtOnce()
    {
        using var arena = new Arena([
            ".. .. .. .. ..",
            "A. A. .. .. ..",
            ".. .. .. .. ..",
        ]);
        // The view ends at column 2, which still belongs to it; the second trail cell, in column
        // 3, lies outside.
        arena.Camera(0, 2, 0, 2);
        var a = arena.Head('A', 1, 1);
        arena.Walk(a, "RD RU");
        var inView = arena.Grid.getMapes(2, 1);
        var outOfView = arena.Grid.getMapes(3, 1);
        Assert.Equal((0f, 1f), (inView.signScale, inView.targetSignScale));
        Assert.Equal((1f, 1f), (outOfView.signScale, outOfView.targetSignScale));
    }
}
