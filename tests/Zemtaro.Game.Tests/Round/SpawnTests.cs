/*
 * Checks how heads enter a round: bot batches, the local player's start, the search for free
 * cells, respawns, and what stands in for missing skins. Most tests run StartBackgroundRound to
 * get the first bot batch, then call GameCtrl directly or raise startGame, and read the result
 * from the Players group, the grid cells and the recorded Errors. Ids tie these together: a head's
 * id also marks the cells it captured, so a start or a batch must not add a second head under an
 * id still in the round. The search-radius test fills a grid of its own instead.
 */
using System.Numerics;
using Zemtaro.Game.Tests.Map;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Round;

namespace Zemtaro.Game.Tests.Round;

// The cell record shares its name with its folder's namespace, which would win the look-up here.
using Map = global::Zemtaro.Game.Map.Map;

public class SpawnTests : RoundFixture
{
    /// <summary>Answers a chosen number to the first draw (the batch's VIP pick), then draws as usual.</summary>
    private sealed class FirstDraw(int first) : Random(5)
    {
        private bool _used;

        /// <summary>
        /// The chosen number goes out whatever bounds are asked for, so the test data has to suit
        /// the batch's range. Only this overload is replaced; a draw through another one neither
        /// receives the number nor uses it up.
        /// </summary>
        public override int Next(int minValue, int maxValue)
        {
            if (_used) return base.Next(minValue, maxValue);
            _used = true;
            return first;
        }
    }

    [Fact]
    public void BatchesNumberBotsInLevelOrderAndThinkInTurn()
    {
        // the brain switched off keeps every counter where creation put it
        AIActionCtrl.instance.AIAction = false;
        StartBackgroundRound();
        var first = Players;
        var n = BotTotal;
        Assert.Equal(Enumerable.Range(1, n), first.Select(p => p.iD.id).Order());
        Assert.All(first, p => Assert.Equal(n, p.aITick.value));
        // Each bot's counter starts at its own id, so the batch is spread over 1 to n and no two
        // bots start at the same count.
        Assert.All(first, p => Assert.Equal(p.iD.id, (int)p.aICurrentTick.value));
        Assert.All(first, p => Assert.True(p.move.value && p.hasPosition && p.hasPlayerOccupationOther));
        Assert.True(GameCtrl.m_aiCreateComplete);
        // ids follow the levels: the first bots take the level 1 row
        var level1 = GameCtrl.LevelCounts(Ctrl.aicountConfig)[0];
        var size1 = Engine.Num.Float(MyinfoData.getAIConfigure1("AI_1")!.size);
        Assert.Equal(Enumerable.Repeat(size1, level1), first.Where(p => p.iD.id <= level1).Select(p => p.aINewConfig.size));

        // a later batch (after the first is cleared away, as Battlegrounds does) counts its ids from 1 again
        foreach (var p in first) p.isDestroy = true;
        // The flagged heads leave in this frame. Were they still in the group, ids counted from 1
        // again would be refused as already in the round, and Errors would not stay empty.
        Step();
        Ctrl.CreateAi(Ctrl.aicountConfig);
        Assert.Equal(Enumerable.Range(1, n), Players.Select(p => p.iD.id).Order());
        // allcount runs on across batches while the ids restart: after two batches of n it is 2n,
        // and the new bots take that running total as their aITick, not the size of their own
        // batch.
        Assert.Equal(2 * n, GameCtrl.allcount);
        Assert.All(Players, p => Assert.Equal(2 * n, p.aITick.value));
        Assert.Empty(Errors);
    }

    /// <summary>
    /// The draw is the VIP's bot id where it picks one: 3 gives bot 3 and 6 gives bot 6, while 0
    /// and 11 leave the batch without a VIP.
    /// </summary>
    [Theory]
    [InlineData(0, -1)]
    [InlineData(3, 3)]
    [InlineData(6, 6)]
    [InlineData(11, -1)]
    public void ABatchHasAtMostOneVip(int draw, int vipId)
    {
        StartBackgroundRound();
        // The first batch is destroyed at once to free its ids, and the random source is swapped
        // only after start-up, so the chosen number meets the second batch's first draw.
        foreach (var p in Players) p.Destroy();
        Scene.UseRandom(new FirstDraw(draw));
        Ctrl.CreateAi(Ctrl.aicountConfig);
        var vips = Players.Where(p => p.isHeadTransform).ToArray();
        if (vipId < 0)
        {
            Assert.Empty(vips);
            return;
        }
        var vip = Assert.Single(vips);
        Assert.Equal(vipId, vip.iD.id);
        // Suit, path colour and land sprite share one index, the draw modulo 4: draw 3 gives 3,
        // draw 6 gives 2.
        Assert.Equal(draw % 4, vip.vipSuitIndex.value);
        Assert.Equal(draw % 4, vip.pathColor.id);
        Assert.Same(Ctrl.art.landSprite[draw % 4], vip.playerCaptureRenderer.mat.Texture);
    }

    [Fact]
    public void BotsOfABatchGetDistinctSkinsOtherThanThePlayersWhileTheListsLast()
    {
        StartBackgroundRound();
        var profile = GlobalPersistanceData.Instance;
        // Skins are told apart by texture name, which is compared below with the player's head id
        // as text.
        var heads = Players.Select(p => p.material.value.Texture!.Name).ToArray();
        Assert.Equal(heads.Length, heads.Distinct().Count());
        Assert.DoesNotContain(Engine.Num.Text(profile.CurrentHeadID.Value), heads);
        Assert.DoesNotContain(Players, p => p.pathColor.id == profile.CurrentPathColor.Value);
    }

    [Fact]
    public void ASecondStartOrBatchMakesNoSecondHeadWithAnIdInTheRound()
    {
        StartBackgroundRound();
        GameEvent.evtGameCtrl.Invoke(GameStatusType.startGame);
        Step(2);
        var heads = Players.Length;
        var me = Player(MyinfoData.ID);
        var at = me.playerLocation.value;

        GameEvent.evtGameCtrl.Invoke(GameStatusType.startGame);
        Ctrl.CreateAi(Ctrl.aicountConfig);
        Step(2);

        Assert.Equal(heads, Players.Length);
        Assert.Equal(Players.Select(static p => p.iD.id).Distinct().Count(), Players.Length);
        // the heads in the round keep their cells: nothing re-placed them
        Assert.Equal(at, me.playerLocation.value);
        Assert.Contains(Errors, static e => e.Contains($"a head with id {MyinfoData.ID} is already in the round", StringComparison.Ordinal));
        // One refusal for the local head from the second startGame, and one for each bot of the
        // repeated batch.
        Assert.Equal(BotTotal + 1, Errors.Count(static e => e.Contains("is already in the round", StringComparison.Ordinal)));
    }

    [Fact]
    public void ABatchOfOverAHundredBotsLeavesTheLocalHeadsIdToIt()
    {
        StepUntilBuilt();
        // Set after the grid is built but before gameinitEvt, so the first batch already reads the
        // row for 105 bots.
        Ctrl.aicountConfig = Fixtures.BotBatch.Of(105, Ctrl.aicountConfig ?? MyinfoData.GetAiRankConfigure(0));
        GameEvent.gameinitEvt.Invoke();
        Step(12);
        GameEvent.evtGameCtrl.Invoke(GameStatusType.startGame);
        Step(2);
        var ids = Players.Select(static p => p.iD.id).Order().ToArray();
        // 105 bots and the local head fill 1 to 106 without gap or duplicate, so the batch has
        // stepped over MyinfoData.ID.
        Assert.Equal([.. Enumerable.Range(1, 106)], ids);
        Assert.False(Player(MyinfoData.ID).isAI);
        Assert.DoesNotContain(Errors, static e => e.Contains("already in the round", StringComparison.Ordinal));
    }

    [Fact]
    public void ThePlayerStartsTowardTheCentreOnBornLandOfItsOwn()
    {
        StartBackgroundRound();
        GameEvent.evtGameCtrl.Invoke(GameStatusType.startGame);
        var me = Player(MyinfoData.ID);
        Assert.True(me.move.value);
        Assert.Equal(GameCtrl.borntime, me.bornTime.borntime);
        // The head's own count and the grid's cells are separate records of the same born land, so
        // both are checked.
        Assert.Equal(7, me.holdSize.size);
        Assert.Equal(7, CellsOf(MyinfoData.ID, MapType.capture));
        var centre = Grid.mapCenter;
        var at = me.playerLocation.value;
        // a unit diagonal into the quarter that holds the centre (a cell on the centre's row or column turns back)
        var d = me.direction.dirc;
        Assert.Equal((MathF.Sqrt(0.5f), MathF.Sqrt(0.5f), 0f), (MathF.Abs(d.X), MathF.Abs(d.Y), d.Z));
        Assert.Equal((at.X < centre.X ? 1 : -1, at.Y < centre.Y ? 1 : -1), (MathF.Sign(d.X), MathF.Sign(d.Y)));
        Assert.NotNull(me.displayObject.value.GetEntity());
    }

    /// <summary>
    /// The accepted radius is 8 less one for every 50 failed draws, but at least 1: 49 / 50 = 0
    /// leaves 8, 300 / 50 = 6 leaves 2, and 5000 still gives 1.
    /// </summary>
    [Theory]
    [InlineData(0, 8)]
    [InlineData(49, 8)]
    [InlineData(50, 7)]
    [InlineData(300, 2)]
    [InlineData(349, 2)]
    [InlineData(350, 1)]
    [InlineData(5000, 1)]
    public void TheSearchAcceptsSmallerSquaresAsDrawsFail(int failed, int radius)
    {
        var grid = Grids.Built(20, 20, 12);
        // With no empty cell left no draw can succeed, so Run uses up the number of failures it is
        // given and returns false.
        for (var i = 0; i < grid.mapes.Length; i++) grid.mapes[i].mapType = (int)MapType.capture;
        var search = new FreeCellSearch("1_x");
        Assert.False(search.Run(grid, new Random(1), failed, out _));
        Assert.Equal(failed, search.Failed);
        Assert.Equal(radius, search.Radius);
    }

    [Fact]
    public void ACrowdedMapDefersTheAnswerInsteadOfHanging()
    {
        StartBackgroundRound();
        var full = new List<int>();
        // Only cells that were empty are filled and remembered, so emptying them later leaves the
        // bots' own land alone.
        for (var i = 0; i < Grid.mapes.Length; i++)
            if (Grid.mapes[i].mapType == (int)MapType.empty) { Grid.mapes[i].mapType = (int)MapType.capture; full.Add(i); }
        var answers = new List<string>();
        void Heard(string key, Map cell) => answers.Add(key);
        GameEvent.evtGetRandomPositionSuccess.AddListener(Heard);
        try
        {
            Ctrl.getRandomPosition("3_x", 3);
            Step(20);
            Assert.Empty(answers);
            Assert.Equal(1, Ctrl.PendingSpawnCount);
            foreach (var i in full) Grid.mapes[i].mapType = (int)MapType.empty;
            // The request stays queued and is tried again as frames pass, so one step after room
            // returns it answers with its own key and leaves the queue.
            Step();
            Assert.Equal(["3_x"], answers);
            Assert.Equal(0, Ctrl.PendingSpawnCount);
        }
        finally
        {
            GameEvent.evtGetRandomPositionSuccess.RemoveListener(Heard);
        }
    }

    [Fact]
    public void ARespawnedBotIsHomeOnItsNewCellAndComesBackThreeFramesLater()
    {
        StartBackgroundRound();
        var bot = Player(2);
        // Puts the bot in the state of a death away from home: an old start cell, no health, no
        // movement. The new placement has to overwrite the home flag and the start cell.
        bot.playerInHome.value = false;
        bot.playerStartEnd.startMapPosition = new Vector2(3, 3);
        bot.ReplaceNoHealth(true);
        bot.ReplaceMove(false);
        Step();
        Ctrl.getRandomPosition("2_x", 2);
        // With room on the map the request is answered within the call, so the new cell can be
        // read without a step.
        var cell = bot.playerLocation.value;
        Assert.True(bot.playerInHome.value);
        Assert.Equal(cell, bot.playerStartEnd.startMapPosition);
        Assert.Equal(7, CellsOf(2, MapType.capture));
        // Health returns on the third frame after placement: two steps leave the bot dead, the
        // next one brings it back and sets it moving.
        Step(2);
        Assert.True(bot.noHealth.noHealth);
        Step();
        Assert.False(bot.noHealth.noHealth);
        Assert.True(bot.move.value);
        Assert.Equal(GameCtrl.borntime, bot.bornTime.borntime);
    }

    [Fact]
    public void MissingSkinsAndRowsAreLoggedAndStoodInFor()
    {
        StartBackgroundRound();
        var head = Game.CreateEntity();
        // 1999, 2999 and 3099 find no skin here. The head is still made, with drawMat's texture
        // and a null path sprite, and each of the three ids must appear in an error.
        Ctrl.CreatePlayers(head, 77, 1999, 2999, 4001, new UserInfo("x"), false, 0, true, 3099);
        Assert.Same(Ctrl.drawMat.Texture, head.material.value.Texture);
        Assert.Null(head.pathID.sprite);
        Assert.Contains(Errors, e => e.Contains("1999", StringComparison.Ordinal));
        Assert.Contains(Errors, e => e.Contains("2999", StringComparison.Ordinal));
        Assert.Contains(Errors, e => e.Contains("3099", StringComparison.Ordinal));
        var bots = Players.Length;
        Ctrl.CreateAi(null);
        Assert.Equal(bots, Players.Length);
        Assert.Contains(Errors, e => e.Contains("bot-count row", StringComparison.Ordinal));
    }
}
