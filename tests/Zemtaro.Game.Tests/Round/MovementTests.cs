/*
 * Checks how heads move in a running background round: the wait of the spawn delay, the step along
 * the heading, the gate that halts everyone and the zero heading. Each test starts the round, sets
 * up one bot through its components and compares positions before and after Step.
 */
using System.Numerics;
using Zemtaro.Engine;
using Zemtaro.Game.Tests.Map;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Round;
using Zemtaro.Game.Services;

namespace Zemtaro.Game.Tests.Round;

public class MovementTests : RoundFixture
{
    [Fact]
    public void AHeadKeepsItsPlaceThroughItsSpawnDelayThenMovesBySpeedTimesStep()
    {
        StartBackgroundRound();
        var bot = Player(1);
        var replaced = 0;
        var group = Game.GetGroup(GameMatcher.Position);
        // Counts how often the bot's position is replaced, which happens once a frame even while
        // the value stays the same.
        void Counted(Engine.Entities.Group<GameEntity> g, GameEntity e, int i, Engine.Entities.IComponent c) => replaced += e == bot ? 1 : 0;
        group.OnEntityAdded += Counted;
        bot.ReplaceBornTime(3);
        var start = bot.position.value;
        Step(3);
        Assert.Equal(start, bot.position.value);
        Assert.Equal(3, replaced);
        // Each step moves along the heading the step began with; the head object turns it afterwards.
        var expected = start;
        for (var frame = 0; frame < 60; frame++)
        {
            expected += bot.direction.dirc * bot.speed.speed * FrameClock.FixedStep;
            Step();
            // The first step must match exactly. Over sixty frames rounding may add up, so the end
            // is compared within a thousandth.
            if (frame == 0) Assert.Equal(expected, bot.position.value);
        }
        Assert.True(Vector3.Distance(expected, bot.position.value) < 1e-3f);
        Assert.Equal(MapSetting.hexagonLength * AdMgr.GameMoveSpeed, bot.speed.speed);
        group.OnEntityAdded -= Counted;
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void TheClosedGateStopsEveryHeadWhileSpawnDelaysCountOn(bool reviving, bool battlegrounds)
    {
        StartBackgroundRound();
        if (battlegrounds) GlobalPersistanceData.SetCurrentGameModel(GameModel.Battlegrounds);
        if (reviving) GameCtrl.State.FreezeForDeath();
        var bot = Player(1);
        bot.ReplaceBornTime(5);
        // ToArray takes the positions now; a lazy query would read them again at the comparison
        // and match itself.
        var at = Players.Select(p => p.position.value).ToArray();
        Step(10);
        Assert.Equal(at, Players.Select(p => p.position.value));
        // Ten steps outlast the delay of 5, so this also shows that the count stops at 0 and does
        // not go below.
        Assert.Equal(0, bot.bornTime.borntime);
        // Both causes are lifted whichever case ran, and a single step must then move the heads.
        GameCtrl.State.SettleDeath();
        GlobalPersistanceData.SetCurrentGameModel(GameModel.Endless);
        Step();
        Assert.NotEqual(at, Players.Select(p => p.position.value));
    }

    [Fact]
    public void AZeroHeadingIsLoggedAndGoesNowhere()
    {
        StartBackgroundRound();
        var bot = Player(1);
        // With no spawn delay left, only the zero heading can be what holds the bot still.
        bot.ReplaceBornTime(0);
        bot.ReplaceDirection(Vector3.Zero);
        var at = bot.position.value;
        Step();
        Assert.Equal(at, bot.position.value);
        Assert.Contains("item.direction.dirc error!!!!1", Errors);
    }
}
