/*
 * Runs a Battlegrounds round step by step and checks when it goes live and which statuses it
 * raises on the way out. The tests start it with StartRound, step until Ctrl.ready, then drive it
 * by game statuses or by marking heads for destruction. Where Statuses is read, it is cleared just
 * before the act under test, so what it holds afterwards comes from that act.
 */
using Zemtaro.Game.Entities;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Round;

namespace Zemtaro.Game.Tests.Round.Gas;

/// <summary>The Battlegrounds set-up of a round: the gas waits for the whole field before it is let loose.</summary>
public class BattlegroundsSetupTests : StatusFixture
{
    private GameEntity[] Gases => Game.GetGroup(GameMatcher.Gas).GetEntities();

    /// <summary>A Battlegrounds round from the menu, stepped until it has gone live.</summary>
    private void StartLiveRound()
    {
        GlobalPersistanceData.SetCurrentGameModel(GameModel.Battlegrounds);
        StartRound();
        // The cap of 600 steps turns a set-up that never finishes into a failed assert below
        // instead of an endless loop.
        for (var frames = 0; frames < 600 && !Ctrl.ready; frames++) Step();
        Assert.True(Ctrl.ready);
    }

    [Theory]
    [InlineData(GameStatusType.startGame)]
    [InlineData(GameStatusType.reStartGame)]
    public void TheRoundGoesLiveOnlyOnceTheLocalPlayerAndTheWholeBatchStand(GameStatusType start)
    {
        GlobalPersistanceData.SetCurrentGameModel(GameModel.Battlegrounds);
        StartRound();
        if (start == GameStatusType.reStartGame)
        {
            Step(600);
            GameEvent.evtGameCtrl.Invoke(GameStatusType.reStartGame);
        }
        for (var frames = 0; frames < 600 && !Ctrl.ready; frames++)
        {
            // Not ready must also mean not fighting; after a restart this is checked before the
            // first further step.
            Assert.False(Ctrl.battleStatus);
            Step();
        }
        Assert.True(Ctrl.ready, "the set-up never finished");
        Assert.True(Ctrl.battleStatus);
        Assert.Equal(BotTotal + 1, Ctrl.count);
        Assert.True(Me.move.value);
        Assert.Single(Gases);
        Assert.DoesNotContain(Errors, e => e.Contains("yielded", StringComparison.Ordinal));
    }

    [Fact]
    public void TheWayBackToTheMenuFromADuelDoesNotEndTheRoundAgain()
    {
        StartLiveRound();
        // Skip(1) spares one bot, which with the local player makes the two of a duel.
        foreach (var bot in Players.Where(p => p.iD.id != MyinfoData.ID).Skip(1)) bot.isDestroy = true;
        Step();
        Assert.Equal(2, Players.Length);
        Statuses.Clear();
        GameEvent.evtGameCtrl.Invoke(GameStatusType.gotoMainUI);
        Step(20);
        Assert.Equal([GameStatusType.gotoMainUI], Statuses);
        Assert.Empty(Gases);
    }

    [Fact]
    public void ARoundLostStaysLostWhenTheLastBotsGoBehindTheResultScreen()
    {
        StartLiveRound();
        Me.ReplaceNoHealth(true);
        Step(200);
        Assert.True(GameCtrl.inReviving);
        Statuses.Clear();
        GameEvent.evtGameCtrl.Invoke(GameStatusType.gotoGameOverUI); // the revive declined
        // Taken once the result is in: the length must stay frozen while the last rivals go.
        var length = Ctrl._time;
        foreach (var bot in Players.Where(p => p.iD.id != MyinfoData.ID)) bot.isDestroy = true;
        Step(20);
        Assert.Equal([GameStatusType.gotoGameOverUI], Statuses);
        Assert.Equal(length, Ctrl._time);
    }
}
