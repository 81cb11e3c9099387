/*
 * Runs whole rounds to check what a death does to land, trail, movement and props, and how a
 * player comes back by restart or revive. A death is staged by setting noHealth, mostly after
 * naming the killer, and the next Step carries it out. For the local player, who joins through the
 * startGame event, the result follows only after a delay of two seconds, so tests that need it
 * step well past that. AdMgr.Settings.HoldSize then decides between the revive offer and the end
 * of the round.
 */
using System.Numerics;
using Zemtaro.Game.Tests.Map;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Round;
using Zemtaro.Game.Services;

namespace Zemtaro.Game.Tests.Round;

public class DeathTests : RoundFixture
{
    /// <summary>
    /// Lays a straight trail upwards from the head. It starts two cells above, because the cell
    /// directly above belongs to the born land: with 3 cells and a head at row 10 it covers rows 12
    /// to 14.
    /// </summary>
    private void LayTrail(GameEntity head, int cells)
    {
        var at = head.playerLocation.value;
        for (var i = 1; i <= cells; i++)
        {
            var c = Grid.getMapes((int)at.X, (int)at.Y + 1 + i);
            c.mapType = (int)MapType.sign;
            c.signID = head.iD.id;
            Grid.setMapsStatus(c);
        }
        // The box a trail leaving home straight up would have; a homecoming empties it.
        var first = at + new Vector2(0, 2);
        // The third corner is the top of the trail, cells + 1 above the head; the others stay at
        // its first cell, since the trail is one column wide.
        head.ReplaceSignBoundary(first, first, at + new Vector2(0, cells + 1), first);
    }

    [Fact]
    public void ABotsDeathClearsItsLandAndTrailAndStopsIt()
    {
        StartBackgroundRound();
        var bot = Player(4);
        LayTrail(bot, 3);
        // Proves the trail is really on the grid, so that the zero after the death means
        // something.
        Assert.Equal(3, CellsOf(4, MapType.sign));
        bot.ReplaceKillByWho(-1, "wall");
        bot.ReplaceNoHealth(true);
        Step();
        Assert.False(bot.move.value);
        Assert.Equal(0, bot.holdSize.size);
        Assert.Equal(0, CellsOf(4, MapType.capture));
        Assert.Equal(0, CellsOf(4, MapType.sign));
        // the others play on
        Assert.All(Players.Where(p => p != bot), p => Assert.True(p.move.value));
    }

    /// <summary>
    /// The player holds the 7 cells of its born land, which satisfies a threshold of 0 but not one
    /// of 50.
    /// </summary>
    [Theory]
    [InlineData(0, GameStatusType.gotoReviveUI)]
    [InlineData(50, GameStatusType.gotoGameOverUI)]
    public void ThePlayersDeathIsHandedOnAndDecidedAfterTheDeathCamera(int reviveThreshold, GameStatusType decided)
    {
        AdMgr.Settings.HoldSize = reviveThreshold;
        StartBackgroundRound();
        GameEvent.evtGameCtrl.Invoke(GameStatusType.startGame);
        var me = Player(MyinfoData.ID);
        LayTrail(me, 2);
        var delayed = new List<(GameStatusType, float, float)>();
        var statuses = new List<GameStatusType>();
        void Delay(GameStatusType s, float d, float held, GameEntity e) => delayed.Add((s, d, held));
        void Status(GameStatusType s) => statuses.Add(s);
        // Subscribed after startGame, so that event is not in the list and the decision must be
        // its only entry.
        GameEvent.evtGameCtrlDelay.AddListener(Delay);
        GameEvent.evtGameCtrl.AddListener(Status);
        try
        {
            me.ReplaceKillByWho(3, "bot");
            me.ReplaceNoHealth(true);
            Step();
            // The death is first announced as the end of the round, with the 2 seconds to wait and
            // the 7 cells held; whether a revive is offered is settled only when the wait is over.
            Assert.Equal([(GameStatusType.gotoGameOverUI, 2f, 7f)], delayed);
            Assert.True(GameCtrl.inReviving);
            // The trail goes at once in both cases, unlike the land, which is checked after the
            // decision.
            Assert.Equal(0, CellsOf(MyinfoData.ID, MapType.sign));
            Assert.Equal(VideoDemoType.None, GameCtrl.curDemoType);
            // the world stands still until the result
            var at = Players.Select(p => p.position.value).ToArray();
            Step(60);
            Assert.Equal(at, Players.Select(p => p.position.value));
            // Together with the 60 frames above this makes 121, just over the two seconds at 60
            // frames per second.
            Step(61);
            Assert.Equal([decided], statuses);
            // a revive keeps the land and the world frozen behind the offer; the end of the round lets the bots go on
            Assert.Equal(decided == GameStatusType.gotoReviveUI, GameCtrl.inReviving);
            Assert.Equal(decided == GameStatusType.gotoReviveUI ? 7 : 0, CellsOf(MyinfoData.ID, MapType.capture));
        }
        finally
        {
            // GameEvent is static, so listeners left behind would go on recording in later tests.
            GameEvent.evtGameCtrlDelay.RemoveListener(Delay);
            GameEvent.evtGameCtrl.RemoveListener(Status);
        }
    }

    [Fact]
    public void ARestartRespawnsThePlayerHomeOnFreshBornLand()
    {
        // Well above the 7 cells held, so the round ends without a revive offer and the land is
        // cleared before the restart.
        AdMgr.Settings.HoldSize = 100;
        StartBackgroundRound();
        GameEvent.evtGameCtrl.Invoke(GameStatusType.startGame);
        var me = Player(MyinfoData.ID);
        me.ReplaceKillCount(4);
        me.ReplaceNoHealth(true);
        Step(200);
        // Set wrong on purpose, so the check below passes only if the restart itself puts the
        // player home.
        me.playerInHome.value = false;
        GameEvent.evtGameCtrl.Invoke(GameStatusType.reStartGame);
        // The restart reuses the player's entity; references to it stay valid.
        Assert.Same(me, Player(MyinfoData.ID));
        Assert.False(me.noHealth.noHealth);
        Assert.Equal(0, me.killCount.value);
        Assert.True(me.playerInHome.value);
        Assert.Equal(me.playerLocation.value, me.playerStartEnd.startMapPosition);
        Assert.Equal(7, CellsOf(MyinfoData.ID, MapType.capture));
    }

    [Fact]
    public void FlaggedEntitiesGoWithTheirHeadObjectsInTheSameFrame()
    {
        StartBackgroundRound();
        var bot = Player(6);
        // Fetched before the step, as the entity is gone afterwards and can't be asked for its
        // view.
        var view = bot.displayObject.value;
        bot.isDestroy = true;
        Step();
        Assert.True(view.Destroyed);
        Assert.False(bot.IsEnabled);
        Assert.DoesNotContain(Players, p => p == bot);
    }

    [Fact]
    public void ARevivedPlayerIsHomeOnACellOfItsOwnLand()
    {
        StartBackgroundRound();
        GameEvent.evtGameCtrl.Invoke(GameStatusType.startGame);
        var me = Player(MyinfoData.ID);
        me.ReplaceNoHealth(true);
        Step(200);
        Assert.True(GameCtrl.inReviving);
        // Both values are made stale, so the revive has to write them anew from the cell it picks.
        me.playerInHome.value = false;
        me.playerStartEnd.startMapPosition = new Vector2(2, 2);
        GameEvent.evtGameCtrl.Invoke(GameStatusType.reviveToGame);
        var at = Grid.getMapes(me.playerLocation.value);
        Assert.Equal(((int)MapType.capture, MyinfoData.ID), (at.mapType, at.captureID));
        // The head must sit exactly on the centre of that cell, with grid cell and world position
        // in agreement.
        Assert.Equal(at.worldPosition, me.position.value);
        Assert.True(me.playerInHome.value);
        Assert.Equal(at.mapPosition, me.playerStartEnd.startMapPosition);
        Assert.False(me.noHealth.noHealth);
        Assert.False(GameCtrl.inReviving);
        // The land survives the death: these are the same number of cells as before, not an
        // addition to them.
        Assert.Equal(7, CellsOf(MyinfoData.ID, MapType.capture));
    }

    [Fact]
    public void AVideoGrantedSpeedUpAndBiggerAreTakenBackAtDeathOnTheExactValuesBefore()
    {
        StartBackgroundRound();
        GameEvent.evtGameCtrl.Invoke(GameStatusType.startGame);
        var me = Player(MyinfoData.ID);
        // values that adding and taking away, or multiplying and dividing, by the level-1 rows miss
        me.ReplaceSpeed(3.25f);
        me.ReplaceScale(new Vector2(0.9f, 0.9f));
        me.ReplaceTrailRadius(0.9f);
        var before = (me.speed.speed, me.scale.value, me.trailRadius.value);
        me.isVideoDemo = true;
        // The propType component holds one kind at a time, so each kind gets a Step of its own
        // before the next replaces it.
        foreach (var kind in new[] { PropType.SpeedUp, PropType.Bigger })
        {
            me.isPropTimeUsed = true;
            me.ReplacePropType(kind);
            Step();
        }
        // Guards against an empty test: if neither prop had changed anything, the values would
        // match at the end anyway.
        Assert.NotEqual(before, (me.speed.speed, me.scale.value, me.trailRadius.value));
        me.ReplaceKillByWho(-1, "wall");
        me.ReplaceNoHealth(true);
        Step();
        Assert.False(me.hasPropSpeedUp || me.hasPropBig || EffectBases.Keeps(me));
        // an ordinary death: the take-back's lines are information, not errors
        Assert.Empty(Errors);
        // One line per prop shows that both were taken back, the speed-up first.
        Assert.Equal(["speedup prop", "big prop"], Infos.Where(l => l.EndsWith(" prop", StringComparison.Ordinal)));
        Assert.Equal(BitConverter.SingleToInt32Bits(before.Item1), BitConverter.SingleToInt32Bits(me.speed.speed));
        Assert.Equal(before.Item2, me.scale.value);
        Assert.Equal(BitConverter.SingleToInt32Bits(before.Item3), BitConverter.SingleToInt32Bits(me.trailRadius.value));
    }
}
