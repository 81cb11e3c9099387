/*
 * Checks the spawning of props in waves, their turning at the map's edge, their freeze while a
 * revive is pending and their return to the pool. Start sets the mode and begins a round with a
 * chosen spawner period, and Step then drives the round's systems. Where a test needs one prop at
 * a known place, it sets a period too long to be reached and makes the prop with PropWave.Make.
 */
using System.Numerics;
using Zemtaro.Game.Tests.Map;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Round;

namespace Zemtaro.Game.Tests.Round.Props;

public class PropWaveTests : RoundFixture
{
    private GameEntity[] Props => Game.GetGroup(GameMatcher.Prop).GetEntities();

    /// <summary>
    /// Single throws unless the round has exactly one spawner, so a missing or doubled one fails at
    /// once.
    /// </summary>
    private GameEntity Spawner => Game.GetGroup(GameMatcher.CreateProp).GetEntities().Single();

    /// <summary>The background round in <paramref name="mode"/>, its spawner's period set to <paramref name="period"/> frames.</summary>
    private void Start(GameModel mode, int period)
    {
        GlobalPersistanceData.SetCurrentGameModel(mode);
        StartBackgroundRound();
        Spawner.ReplaceAITick(period);
        // The running count is set along with the period, so the first wave is timed from here and
        // not from what the round start left.
        Spawner.ReplaceAICurrentTick(period);
    }

    [Fact]
    public void AWaveComesOnTheFrameAfterItsPeriodWithOneBiggerOneSpeedUpAndTwoSlowDownsAtTheLastFourPoints()
    {
        Start(GameModel.Props, 10);
        Step(10);
        Assert.Empty(Props);
        for (var wave = 1; wave <= 3; wave++)
        {
            // A period of 10 gives a wave every 11 frames, so the three waves come on frames 11,
            // 22 and 33.
            Step();
            // Sorting by creation keeps the waves apart: for wave 2 the last four are props 10 to
            // 13 and the first three are 7 to 9.
            var props = Props.OrderBy(p => p.CreationIndex).ToArray();
            Assert.Equal(7 * wave, props.Length);
            var last = props.Skip(7 * wave - 4).Select(p => p.propType.type).Order();
            Assert.Equal([PropType.SpeedUp, PropType.Bigger, PropType.SpeedDown, PropType.SpeedDown], last);
            Assert.All(props.Skip(7 * (wave - 1)).Take(3), p => Assert.NotEqual(PropType.Shield, p.propType.type));
            Assert.All(props, p => Assert.True(p.isPool && p.hasDisplayObject));
            Step(10);
            Assert.Equal(7 * wave, Props.Length);
        }
    }

    [Theory]
    [InlineData(GameModel.Endless, 0)]
    [InlineData(GameModel.None, 0)]
    [InlineData(GameModel.Props, PropWave.MaxLiveProps)]
    public void WavesComeOnlyInPropsModeAndStopWhileTheMapHoldsEnough(GameModel mode, int most)
    {
        Start(mode, 5);
        // At period 5 a wave is due every 6 frames, so 120 frames would bring 20 * 7 = 140 props
        // without a limit. In the other modes most is 0 and the range allows none.
        Step(6 * 20); // twenty waves' time
        Assert.InRange(Props.Length, most * 3 / 4, most);
    }

    [Theory]
    // heading straight out through the right corner or the top edge turns straight back; along the top edge keeps going
    [InlineData(1f, 0f, true)]
    [InlineData(1f, 0f, false)]
    [InlineData(0f, 1f, false)]
    public void APropNearTheEdgeHeadingOutTurnsStraightBack(float x, float y, bool corner)
    {
        Start(GameModel.Props, 100000);
        var centre = Grid.mapCenterWorldPosition;
        // The map is a hexagon: its right corner lies r from the centre and its top edge r *
        // sqrt(3) / 2 above it.
        var r = Grid.RowLength * MapSetting.hexagonLength;
        // one world unit inside the right corner, or just inside the top edge
        var at = corner ? centre + new Vector3(r - 1.02f, 0, 0) : centre + new Vector3(-1f, r * MathF.Sqrt(3) / 2 - 0.6f, 0);
        var prop = PropWave.Make(Game, PropType.SpeedUp, at, 2f, 100000);
        prop.ReplaceDirection(new Vector3(x, y, 0));
        prop.ReplaceNextDirection(new Vector3(x, y, 0));
        Step(3);
        var turns = corner || y > 0;
        var heading = turns ? new Vector3(-x, -y, 0) : new Vector3(x, y, 0);
        Assert.Equal(heading, prop.direction.dirc);
        // Ten seconds on, the prop must still be inside, so later turns are covered as well as the
        // first.
        Step(600);
        Assert.True(Grid.inWall(prop.position.value, 1f));
    }

    [Fact]
    public void PropsAndTheirTimersFreezeWhileTheRevivePends()
    {
        Start(GameModel.Props, 3);
        Step(4);
        var prop = Props[0];
        var (at, tick) = (prop.position.value, Spawner.aICurrentTick.value);
        GameCtrl.State.FreezeForDeath();
        // At a period of 3 these frames would be time for 50 more waves, yet place, timer and the
        // 7 props must all stand still.
        Step(200);
        Assert.Equal((at, tick, 7), (prop.position.value, Spawner.aICurrentTick.value, Props.Length));
        GameCtrl.State.SettleDeath();
        Step();
        Assert.NotEqual(at, prop.position.value);
    }

    [Fact]
    public void AHeadTouchingAPropTakesItAndItsObjectGoesBackToThePool()
    {
        Start(GameModel.Props, 100000);
        var bot = Player(3);
        var prop = PropWave.Make(Game, PropType.Bigger, bot.position.value, 0f, 100000);
        // The view is kept before the prop is taken, since the prop's entity is no longer enabled
        // afterwards.
        var view = prop.displayObject.value;
        Step(3);
        Assert.False(prop.IsEnabled);
        Assert.False(view.ActiveSelf);
        Assert.True(bot.hasPropBig);
        var again = PropWave.Make(Game, PropType.Bigger, Grid.mapCenterWorldPosition, 0f, 100000);
        // Getting the same object back proves that it was pooled and not merely switched off.
        Assert.Same(view, again.displayObject.value);
    }
}
