/*
 * Checks AIRankSystem, which reacts to the local player's death by moving the bot rank, keeping
 * the best rank and giving living bots new rows. Each test builds a Contexts with bots, marks an
 * entity dead through ReplaceNoHealth and calls Execute once, then reads the static rank, the
 * stored preference, the recorded analytics and the bots' configs. The constructor sets static
 * state, so the rank, tables and sink are reset in Dispose.
 */
using Zemtaro.Engine;
using Zemtaro.Engine.Storage;
using Zemtaro.Game.Tests.Profile;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Round;
using Zemtaro.Game.Services;

namespace Zemtaro.Game.Tests.Round.Bots;

/// <summary>The rank after the local player's death, on five rank rows that rise at 3 kills or 300 cells and drop below 200 cells.</summary>
public sealed class AIRankTests : IDisposable
{
    /// <summary>
    /// upsize and downsize are in hundreds of cells, so "3" means 300 and "2" means 200. Each rank
    /// row asks for two bots of AI_1 and one of AI_2.
    /// </summary>
    private readonly VrellGameData _data = new()
    {
        _AISwitchConfigure = Enumerable.Range(0, 5).Select(r => new AISwitchConfigure { currank = Num.Text(r), upkillnum = "3", upsize = "3", downsize = "2" }).ToArray(),
        _AiCountConfigure = Enumerable.Range(0, 5).Select(r => new AiCountConfigure { config = "config" + Num.Text(r + 1), AI_1 = "2", AI_2 = "1" }).ToArray(),
        _AIConfigure1 = [new() { level = "AI_1", signCount = "1", waitTime = "2" }, new() { level = "AI_2", signCount = "2", waitTime = "1" }],
    };

    private readonly RecordingSink _analytics = new();
    /// <summary>
    /// Taken before the constructor puts the recording sink in place, so that Dispose can give it
    /// back.
    /// </summary>
    private readonly IAnalyticsSink _previousAnalytics = GameHost.Analytics;

    public AIRankTests()
    {
        MyinfoData.Use(_data);
        GameHost.Stores = StoreFile.InMemory();
        GameHost.Analytics = _analytics;
        GlobalPersistanceData.Forget();
    }

    public void Dispose()
    {
        MyinfoData.Use(null);
        GlobalPersistanceData.Forget();
        GameHost.Analytics = _previousAnalytics;
    }

    /// <summary>
    /// 250 cells lie between the bounds and keep rank 2, while 199 drop it to 1. Three kills raise
    /// it even with 0 cells, so the rise goes before the drop. Rank 0 can't fall and rank 4, the
    /// last row, can't rise, though its best rank still goes from 4 to 5.
    /// </summary>
    [Theory]
    [InlineData(2, 9, 0, 250, 2, 9)]
    [InlineData(2, 9, 0, 199, 1, 9)]
    [InlineData(2, 9, 3, 0, 3, 9)]
    [InlineData(2, 2, 0, 300, 3, 3)]
    [InlineData(0, 0, 0, 0, 0, 0)]
    [InlineData(4, 4, 3, 0, 4, 5)]
    public void ThePlayersDeathMovesTheRankAndTheLivingBotsTakeItsRows(int rank, int best, int kills, int cells, int newRank, int newBest)
    {
        GlobalPersistanceData.SetCurrentAIRank(rank);
        GameHost.Stores.Preferences.SetInt(AIRankSystem.BestRankKey, best);
        var contexts = new Contexts();
        // Made before the death below, so that it can collect the change.
        var system = new AIRankSystem(contexts);
        var bots = Enumerable.Range(0, 4).Select(_ => Bot(contexts)).ToArray();
        var human = contexts.game.CreateEntity();
        human.isPlayer = true;
        human.AddID(MyinfoData.ID);
        human.AddHoldSize(cells);
        human.AddKillCount(kills);
        human.AddNoHealth(false);
        // The entity starts alive and is then replaced, because the system reacts to a change of
        // noHealth.
        human.ReplaceNoHealth(true);
        system.Execute();

        Assert.Equal(newRank, GlobalPersistanceData.Instance.CurrentAIRank.Value);
        Assert.Equal(newBest, GameHost.Stores.Preferences.GetInt(AIRankSystem.BestRankKey));
        // The event is sent only when the best rank goes up, and carries the new best.
        Assert.Equal(newBest > best ? ["playerBestRank:" + Num.Text(newBest) + ":Click"] : [], _analytics.Events);
        // two bots of level 1, one of level 2; the fourth keeps its row
        Assert.Equal([1f, 1f, 2f, 99f], bots.Select(b => b.aINewConfig.signCount));
        // Waits of 2 and 1 seconds become 120 and 60 frames; the fourth bot gets no row and keeps
        // the 0 it was made with.
        Assert.Equal([120f, 120f, 60f, 0f], bots.Select(b => b.aINewConfig.currentWaitTime));
    }

    /// <summary>
    /// A dead bot has isPlayer set as well, so the system must tell it from the local player; its
    /// config stays untouched too.
    /// </summary>
    [Fact]
    public void ABotsDeathLeavesTheRankAlone()
    {
        GlobalPersistanceData.SetCurrentAIRank(2);
        var contexts = new Contexts();
        var system = new AIRankSystem(contexts);
        var bot = Bot(contexts);
        bot.ReplaceNoHealth(true);
        system.Execute();
        Assert.Equal(2, GlobalPersistanceData.Instance.CurrentAIRank.Value);
        Assert.Equal(99f, bot.aINewConfig.signCount);
    }

    /// <summary>
    /// The signCount of 99 is in no table row, so it marks a bot whose config was not replaced. The
    /// bots share id 1, so rows can't be handed out by id.
    /// </summary>
    private static GameEntity Bot(Contexts contexts)
    {
        var bot = contexts.game.CreateEntity();
        bot.isPlayer = true;
        bot.isAI = true;
        bot.AddID(1);
        bot.AddNoHealth(false);
        bot.AddAINewConfig(99, 0, 0, 0, 0, 0, 0, 0, 0, 0, false, 0, 0, 0);
        return bot;
    }
}
