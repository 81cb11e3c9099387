using Zemtaro.Game.Tests.Map;
using Zemtaro.Game.Tests.Round;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Round;

namespace Zemtaro.Game.Tests.Round.Bots;

// The cell record shares its name with its folder's namespace, which would win the look-up here.
using Map = global::Zemtaro.Game.Map.Map;

public class BotRoundTests : RoundFixture
{
    private int LandOf(int id)
    {
        var n = 0;
        foreach (var c in Grid.mapes)
            if (LandCells.IsLandOf(c, id)) n++;
        return n;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADeadBotComesBackOnFreshLandOrInBattlegroundsStaysGone(bool battlegrounds)
    {
        StartBackgroundRound();
        if (battlegrounds) GlobalPersistanceData.SetCurrentGameModel(GameModel.Battlegrounds);
        var keys = new List<string>();
        void Answer(string key, Map cell) => keys.Add(key);
        GameEvent.evtGetRandomPositionSuccess.AddListener(Answer);
        try
        {
            var bot = Player(4);
            bot.ReplaceKillByWho(-1, "wall");
            bot.ReplaceNoHealth(true);
            Step();
            Assert.Equal(0, LandOf(4));
            var frames = 0;
            for (; frames < 600 && (battlegrounds ? bot.IsEnabled : bot.noHealth.noHealth); frames++) Step();
            if (battlegrounds)
            {
                Assert.DoesNotContain(Players, p => p.iD.id == 4);
                Assert.Empty(keys);
                return;
            }
            // the wait of three seconds ran down one period per think, then the bot asked under its own key
            Assert.Equal(192, frames);
            Assert.Equal(["4_x"], keys);
            Assert.True(bot.move.value);
            Assert.False(bot.isAIRebuild);
            Assert.Equal(7, bot.holdSize.size);
            Assert.Equal(7, LandOf(4));
        }
        finally
        {
            GameEvent.evtGetRandomPositionSuccess.RemoveListener(Answer);
        }
    }

    /// <summary>
    /// The background round with the brain, the head objects' turning and head-on contacts for well over a minute: bots wander out,
    /// come home with land, hunt trails, die and return. Every head holds exactly the land it counts, and the
    /// seed replays the same round to the cell.
    /// </summary>
    [Fact]
    public void BotsCaptureLandInALongRoundAndEveryHeadHoldsWhatItCounts()
    {
        StartBackgroundRound();
        var n = BotTotal;
        var (most, deaths, returns) = (0, 0, 0);
        var wasDead = new bool[n + 1];
        // frames a living bot has spent on its own land still on its way home
        var circling = new int[n + 1];
        var longestCircling = 0;
        for (var frame = 1; frame <= 5000; frame++)
        {
            Step();
            foreach (var p in Players)
            {
                var id = p.iD.id;
                most = Math.Max(most, p.holdSize.size);
                if (p.noHealth.noHealth && !wasDead[id]) deaths++;
                if (!p.noHealth.noHealth && wasDead[id]) returns++;
                wasDead[id] = p.noHealth.noHealth;
                var lost = !p.noHealth.noHealth && p.playerInHome.value && p.aIAction.value == AIActionType.moveBack;
                circling[id] = lost ? circling[id] + 1 : 0;
                longestCircling = Math.Max(longestCircling, circling[id]);
            }
            if (frame % 25 != 0) continue;
            foreach (var p in Players)
                Assert.True(p.holdSize.size == LandOf(p.iD.id), $"frame {frame}: bot {p.iD.id} counts {p.holdSize.size} cells and holds {LandOf(p.iD.id)}");
        }
        // The round's seed fixes every figure; a change in them is a change in how the round plays.
        Assert.Equal(10, n);
        Assert.Equal(n, Players.Length);
        // largest land, deaths, returns, and the longest a bot stayed on its land on the way home (at most n + 1)
        Assert.Equal((704, 45, 43, 8), (most, deaths, returns, longestCircling));
        Assert.DoesNotContain(Errors, e => e.Contains("dirc", StringComparison.Ordinal) || e.Contains("zero", StringComparison.Ordinal));
    }
}
