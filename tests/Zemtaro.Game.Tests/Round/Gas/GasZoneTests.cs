/*
 * Plays the gas on a built grid: it waits, moves its border in, turns ring cells to gas and ends
 * the round when one head is left. MakeGas comes first in a test, because it builds the grid that
 * Head and Lay write to. The tests then set components or cells by hand, step the systems, and
 * read the outcome off the entities, the grid and _statuses. Stage times are in seconds, at 60
 * steps a second.
 */
using System.Numerics;
using Zemtaro.Engine;
using Zemtaro.Game.Tests.Map;
using Zemtaro.Fixtures;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Round;

namespace Zemtaro.Game.Tests.Round.Gas;

/// <summary>The gas systems in the round's system list over a built map, with heads placed by hand and no bots.</summary>
public class GasZoneTests : RoundFixture
{
    private readonly List<GameStatusType> _statuses = [];

    /// <summary>
    /// The mode is set before the map is built, and the bot batch is reported made by hand because
    /// no bots come to finish it. The listener is added last, so _statuses holds nothing from the
    /// set-up.
    /// </summary>
    private GameEntity MakeGas(GameModel mode = GameModel.Battlegrounds)
    {
        GlobalPersistanceData.SetCurrentGameModel(mode);
        StepUntilBuilt();
        GameCtrl.State.BotBatchMade();
        Ctrl.CreateGasEntity();
        GameEvent.evtGameCtrl.AddListener(_statuses.Add);
        return Game.GetGroup(GameMatcher.Gas).GetEntities().Single();
    }

    /// <summary>A head at home on a column of three cells of its own land centred on <paramref name="at"/>.</summary>
    private GameEntity Head(int id, Vector2 at)
    {
        int x = (int)at.X, y = (int)at.Y;
        for (var dy = -1; dy <= 1; dy++) Lay(x, y + dy, MapType.capture, capture: id, sign: 0);
        // Maxima of 0 and minima of 1000 make an inverted box, which holds no cell: the head
        // starts without a trail.
        var none = new Box(Vector2.Zero, new Vector2(1000, 0), Vector2.Zero, new Vector2(0, 1000));
        var land = new Box(at, at, at + Vector2.UnitY, at - Vector2.UnitY);
        return Zemtaro.Fixtures.Heads.Make(Game, id, "h" + id, at, at, true, land, 3, none, 0, 1f);
    }

    private void Lay(int x, int y, MapType type, int capture, int sign)
    {
        var c = Grid.getMapes(x, y);
        (c.mapType, c.captureID, c.signID) = ((int)type, capture, sign);
        Grid.setMapsStatus(c);
    }

    [Fact]
    public void AStageWaitsCountingItsSecondsThenMovesTheBorderInByItsShare()
    {
        var gas = MakeGas();
        // Two heads, because a single one left would end the round and stop the gas.
        Head(1, Grid.mapCenter);
        Head(2, Grid.mapCenter + new Vector2(4, 0));
        var row = GasStages.Row(1)!;
        int wait = Num.Int(row.staticTime), move = Num.Int(row.moveTime);
        var shown = new List<int>();
        for (var f = 0; f < wait * 60; f++)
        {
            Step();
            if (f % 60 == 0) shown.Add(gas.gasStaticTime.staticTimeComponent);
            Assert.False(gas.gasState.isMove);
        }
        // With a wait of 10, steps 0, 60 and so on to 540 show 10, 9 down to 1. The 0 is there by
        // the end of the wait, and the border starts on the step after.
        Assert.Equal(Enumerable.Range(1, wait).Reverse(), shown);
        Assert.Equal(0, gas.gasStaticTime.staticTimeComponent);
        Step();
        Assert.True(gas.gasState.isMove);
        Assert.Equal(move, gas.gasMoveTime.moveTimeComponent + 0);
        var (total, scale) = (gas.gasTotalLength.gasTotalLength, gas.gasScale.scaleComponent);
        // The step that began the move was its first, so move * 60 - 1 more complete it; the one
        // after opens stage 2.
        Step(move * 60 - 1);
        Assert.Equal(0, gas.gasMoveTime.moveTimeComponent);
        // The border gives up a share of the scaled length, not of the total: 100 at scale 0.8
        // loses 80 * 0.2 = 16 and keeps 84.
        var l = total * scale;
        Assert.Equal(total - l * (1 - scale), gas.gasCurLength.gasCurLength, 0.01f);
        Step();
        Assert.Equal(2, gas.gasIndex.Index);
        Assert.InRange(gas.gasScale.scaleComponent, Num.Float(GasStages.Row(2)!.scale_min), Num.Float(GasStages.Row(2)!.scale_max));
        Assert.True(CellsOfType(MapType.gas) > 0);
    }

    private int CellsOfType(MapType type) => Grid.mapes.Count(c => c.mapType == (int)type);

    [Fact]
    public void ARingKillsTheOwnerOfTheTrailItCutsAndTakesTheGassedLandOffTheHeldCount()
    {
        var gas = MakeGas();
        var (cx, cy) = ((int)Grid.mapCenter.X, (int)Grid.mapCenter.Y);
        var cutter = Head(7, new Vector2(cx - 4, cy));
        // the owner's land: a column just outside the ring and the ring's corner beside it
        var owner = Head(9, new Vector2(cx + 21, cy));
        var box = owner.captureBoundary;
        owner.ReplaceCaptureBoundary(box.maxX, new Vector2(cx + 20, cy), box.maxY, box.minY);
        var bystander = Head(11, new Vector2(cx + 4, cy));
        owner.ReplaceHoldSize(4);
        cutter.ReplaceSignCount(4);
        // the ring of length 30 has its right corner 20 columns out
        Lay(cx + 20, cy, MapType.signAndCapture, capture: 9, sign: 7);
        gas.ReplaceGasStaticTime(0);
        Step(Num.Int(GasStages.Row(1)!.staticTime) * 60 + 1);
        // A little over 30, so the shrink in the next step still leaves the corner 20 columns out.
        gas.ReplaceGasCurLength(30.2f);
        Step();
        Assert.Equal((int)MapType.gas, Grid.getMapes(cx + 20, cy).mapType);
        // The cell's signID picks the victim, so the cutter dies though its head stands well
        // inside the ring. The killer id is -1 because no head did it.
        Assert.Equal((true, -1, GasDeath.Reason), (cutter.noHealth.noHealth, cutter.killByWho.killerID, cutter.killByWho.killerName));
        Assert.False(owner.noHealth.noHealth);
        Assert.False(bystander.noHealth.noHealth);
        Assert.Equal(CellsOf(9, MapType.capture), owner.holdSize.size);
        Assert.Equal((3, 0), (owner.holdSize.size, owner.signCount.value));
        Assert.Equal(CellsOf(9, MapType.capture), owner.holdSize.size);
        Assert.Equal(4, cutter.signCount.value);
    }

    [Theory]
    [InlineData(GameModel.Battlegrounds, true)]
    [InlineData(GameModel.Props, false)]
    [InlineData(GameModel.Endless, false)]
    public void StepingOntoGasKillsInBattlegroundsOnlyAndACellTurningToGasUnderAHeadDoesNot(GameModel mode, bool dies)
    {
        MakeGas(mode);
        var (cx, cy) = ((int)Grid.mapCenter.X, (int)Grid.mapCenter.Y);
        var stander = Head(1, new Vector2(cx, cy));
        var walker = Head(2, new Vector2(cx + 2, cy));
        Step();
        // Gas comes up under a head that stays put and beside one that then steps onto it: a
        // change of location is judged, not a change of cell.
        Lay(cx, cy, MapType.gas, 1, 0);
        Lay(cx + 3, cy, MapType.gas, 0, 0);
        Step();
        walker.ReplacePlayerLocation(new Vector2(cx + 3, cy));
        Step();
        Assert.False(stander.noHealth.noHealth);
        Assert.Equal(dies, walker.noHealth.noHealth);
        Assert.Equal(dies ? GasDeath.Reason : "", walker.killByWho.killerName);
    }

    [Fact]
    public void TheLastPlayerLeftEndsTheRoundOnceAndTheGasStops()
    {
        var gas = MakeGas();
        var last = Head(1, Grid.mapCenter);
        var other = Head(2, Grid.mapCenter + new Vector2(4, 0));
        Step(30);
        var shown = gas.gasStaticTime.staticTimeComponent;
        Assert.Empty(_statuses);
        other.isDestroy = true;
        // Over three seconds of steps: a countdown still running would have dropped by then, and a
        // second end of the round would show in _statuses.
        Step(200);
        Assert.Equal([GameStatusType.gotoGameOverUI], _statuses);
        Assert.True(gas.gasWinState.winState);
        Assert.Equal(shown, gas.gasStaticTime.staticTimeComponent);
        Assert.True(last.IsEnabled);
    }
}
