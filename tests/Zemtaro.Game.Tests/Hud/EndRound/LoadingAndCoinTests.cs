/*
 * Checks the loading overlay that covers a round's start, and the coins the result screen pays
 * out. The overlay test raises evtShowLoading, optionally answers with a start-cell key, then
 * samples the overlay just before and just after its deadline. The coin tests set the mode first,
 * then build the local player's land, kills and rank, and call GetCoin, comparing both the
 * screen's own figure and the profile's balance.
 */
using Zemtaro.Engine;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Tests.Hud.EndRound;

public sealed class LoadingAndCoinTests : EndRoundFixture
{
    private LoadingCtrl Loading() => Scene.Create("LoadingUI").AddComponent<LoadingCtrl>();

    [Theory]
    // the answer's key, when it comes (s), when the overlay uncovers at the latest (s)
    [InlineData("101_X_start", 0.5, 2.4)]
    [InlineData("101_X_start", 3.0, 3.4)]
    [InlineData("7_X_start", 0.5, 2.4)]
    [InlineData("101_x", 0.5, 2.4)]
    [InlineData("101_died_start", 0.5, 6.4)]
    [InlineData("101revive", 0.5, 6.4)]
    [InlineData(null, 0, 6.4)]
    public void TheOverlayStaysAtLeastTwoSecondsUntilAStartCellAndNeverPastSix(string? key, double answerAt, double uncoveredBy)
    {
        var loading = Loading();
        var me = Me();
        // The player starts unable to move, so the true read at the end shows that uncovering is
        // what releases it.
        me.AddMove(false);
        Ui.Step();
        GameEvent.evtShowLoading.Invoke(GameStatusType.startGame, true);
        Ui.Seconds(0.2f);
        Assert.Equal([GameStatusType.startGame], Statuses);
        Assert.True(loading.alpha > 0.9f && loading.blocksRaycasts);
        Ui.Seconds((float)answerAt);
        if (key != null) GameEvent.evtGetRandomPositionSuccess.Invoke(key, default);
        // The waits so far add up to uncoveredBy − 0.35, so this samples just before the deadline:
        // for 0.5 and 2.4 that is 0.2 + 0.5 + 1.35 = 2.05 s. The 3.0 row works out negative
        // (−0.15), as its answer already comes at 3.2 s.
        Ui.Seconds((float)(uncoveredBy - 0.2 - answerAt - 0.35));
        Assert.True(loading.alpha > 0, "still covered");
        Ui.Seconds(0.5f);
        Assert.Equal((0f, false, true), (loading.alpha, loading.blocksRaycasts, me.move.value));
        // The log line is expected in the 6.4 rows, where the key is missing or is not taken as a
        // start cell, as with 101_died_start and 101revive.
        Assert.Equal(key == null || answerAt < 0 || uncoveredBy > 6, Infos.Any(l => l.StartsWith("LoadingCtrl: no start cell", StringComparison.Ordinal)));
    }

    [Fact]
    public void HiddenTheOverlayLetsPressesThroughAndAFalseShowDoesNothing()
    {
        var loading = Loading();
        GameEvent.evtShowLoading.Invoke(GameStatusType.startGame, false);
        Ui.Seconds(0.5f);
        Assert.Equal((0f, false, 0), (loading.alpha, loading.blocksRaycasts, Statuses.Count));
    }

    [Theory]
    // mode, held cells, kills, rank: coins (A 2, B 10, minCoin 10; rank 1 pays 300)
    [InlineData(GameModel.Endless, 770, 3, 0, 50)]     // 10 % × 2 + 3 × 10
    [InlineData(GameModel.Props, 385, 0, 0, 10)]       // 5 % × 2 = 10
    [InlineData(GameModel.None, 7, 0, 0, 10)]          // 0.09 % × 2 truncates to 0: the minimum
    [InlineData(GameModel.Endless, 1001, 1, 0, 36)]    // 13 % × 2 = 26.0 + 10
    [InlineData(GameModel.Battlegrounds, 0, 2, 1, 320)]
    [InlineData(GameModel.Battlegrounds, 0, 0, 30, 30)] // a rank past the table shares its last row
    public void GetCoinPaysByTheModesRule(GameModel mode, int cells, int kills, int rank, int coins)
    {
        GlobalPersistanceData.SetCurrentGameModel(mode);
        var me = Me();
        me.ReplaceHoldSize(cells);
        me.ReplaceKillCount(kills);
        // Rank 0 in a row means that no rank is added at all. Row 1 pays 300 + 2 × 10 = 320.
        if (rank > 0) me.AddRank(rank);
        var before = Profile.CoinCount.Value;
        Result.GetCoin();
        // The payout must be shown and banked as the same amount, since GetCoin both sets
        // coinCount and raises the balance.
        Assert.Equal((coins, before + coins), (Result.coinCount, Profile.CoinCount.Value));
    }

    [Fact]
    public void GetCoinWithoutALocalPlayerOrARankInBattlegroundsPaysNothing()
    {
        var before = Profile.CoinCount.Value;
        Result.GetCoin();
        GlobalPersistanceData.SetCurrentGameModel(GameModel.Battlegrounds);
        // This player has no rank, which Battlegrounds needs for its table; the first call above
        // had no player to pay.
        Me();
        Result.GetCoin();
        Assert.Equal(before, Profile.CoinCount.Value);
    }
}
