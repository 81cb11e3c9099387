/*
 * Plays a round to the player's death and checks what RoundEndStandIn shows and which game
 * statuses follow. A test sets AdMgr.HoldSize first, then calls StandIn, starts the round, clears
 * the recorded statuses and kills the player. After that it steps past the delay before the
 * decision, presses buttons or keys through the UI driver and compares the whole status list, so
 * an extra or repeated status fails too.
 */
using Zemtaro.Engine;
using Zemtaro.Game.Tests.Round;
using Zemtaro.Tests;

namespace Zemtaro.Game.Tests.Menus;

public class RoundEndStandInTests : StatusFixture
{
    private readonly UiDriver _ui;

    public RoundEndStandInTests() => _ui = new UiDriver(Scene);

    private RoundEndStandIn StandIn()
    {
        RoundScreens.Create(Scene);
        // Videos are granted at once without a confirmation; the panels' road has tests of its own.
        Assert.True(ServiceSettings.Override("advertOutcome", "instant", out _));
        PlatformFactory.Use(new DesktopPlatform()); // the stand-in host, made by the manager
        // A test picks its HoldSize before calling StandIn, so the value is read before AdMgr is
        // added and written back afterwards, whatever the component sets in between.
        var hold = AdMgr.HoldSize;
        Scene.Create("AdMgr").AddComponent<AdMgr>();
        (AdMgr.HoldSize, AdMgr.AdsSureSwitch) = (hold, 1);
        return Scene.Create("RoundEndStandIn").AddComponent<RoundEndStandIn>();
    }

    /// <summary>
    /// A killer id of -1 stands for no player; the step lets the scene react to the death.
    /// </summary>
    private void WallDeath()
    {
        Me.ReplaceKillByWho(-1, "wall");
        Me.ReplaceNoHealth(true);
        Step();
    }

    [Theory]
    [InlineData(true, new[] { GameStatusType.gotoReviveUI, GameStatusType.reviveToGame })]
    [InlineData(false, new[] { GameStatusType.gotoReviveUI, GameStatusType.gotoGameOverUI })]
    public void ARevivesOfferIsTakenOrDeclinedWithItsButtons(bool take, GameStatusType[] road)
    {
        // With 0 the death leads to the revive offer; the tests that set 50 never see
        // gotoReviveUI.
        AdMgr.HoldSize = 0;
        var standIn = StandIn();
        StartRound();
        Statuses.Clear();
        WallDeath();
        // the death shows at once, before the decision is raised: a flash over the frozen round
        Step();
        Assert.True(_ui.IsVisible("DeathNote/Flash"));
        Assert.False(_ui.IsVisible("ReviveOffer/Panel"));
        // Together with the two steps already taken this makes 122 after the death, enough for the
        // decision to be raised.
        Step(120);
        Assert.Equal(RoundEndStandIn.Panel.Revive, standIn.Shown);
        Assert.Equal("Revive?", _ui.Text("ReviveOffer/Panel/Title"));
        Assert.Equal("Revive", _ui.Text("ReviveOffer/Panel/Yes"));
        _ui.Click(take ? "ReviveOffer/Panel/Yes" : "ReviveOffer/Panel/No");
        Assert.Equal(road, Statuses);
        Assert.Equal(take ? RoundEndStandIn.Panel.None : RoundEndStandIn.Panel.Result, standIn.Shown);
        // Taking the offer brings the player back to life, so noHealth must be false exactly when
        // take is true.
        Assert.Equal(take, !Me.noHealth.noHealth);
        Assert.False(GameCtrl.inReviving);
        Assert.Equal(!take, _ui.IsVisible("RoundResult/Panel"));
    }

    [Theory]
    [InlineData(Key.Escape, GameStatusType.gotoMainUI)]
    [InlineData(Key.Enter, GameStatusType.reStartGame)]
    public void TheResultLeadsHomeOrIntoANewRoundWithTheSpeedUp(Key key, GameStatusType next)
    {
        AdMgr.HoldSize = 50;
        var standIn = StandIn();
        StartRound();
        Statuses.Clear();
        WallDeath();
        // WallDeath has stepped once already, so the result is read 123 steps after the death.
        Step(122);
        Assert.Equal([GameStatusType.gotoGameOverUI], Statuses);
        Assert.Equal("Game over", _ui.Text("RoundResult/Panel/Title"));
        _ui.Key(key);
        Assert.Equal([GameStatusType.gotoGameOverUI, next], Statuses);
        Assert.Equal(RoundEndStandIn.Panel.None, standIn.Shown);
        Assert.False(_ui.IsVisible("RoundResult/Panel"));
        if (next == GameStatusType.reStartGame)
        {
            // Going on with Enter records a prop demo with index 0 and revives the player within
            // the key press, without a further step.
            Assert.Equal((VideoDemoType.Prop, 0), (GameCtrl.curDemoType, GameCtrl.curPropIndex));
            Assert.False(Me.noHealth.noHealth);
        }
        else
        {
            // On the way home the player's entity is looked for one step later, when it must be
            // gone.
            Step();
            Assert.DoesNotContain(Players, p => p.iD.id == MyinfoData.ID);
        }
    }

    [Fact]
    public void ADeathByAHeadNamesTheKillerAtOnceAndTheWallNamesNobody()
    {
        StandIn();
        StartRound();
        Me.ReplaceKillByWho(4, "AI");
        Me.ReplaceNoHealth(true);
        Step(2);
        Assert.Equal("Killed by " + Player(4).name.name, _ui.Text("DeathNote/KilledBy"));
        GameEvent.evtGameCtrl.Invoke(GameStatusType.reStartGame);
        // Steps past borntime so that the second death happens in a round that is well under way.
        Step(GameCtrl.borntime + 2);
        WallDeath();
        Step();
        // The first death left a name in this label, so an empty text proves that it was cleared.
        Assert.Equal("", _ui.Text("DeathNote/KilledBy"));
    }

    [Fact]
    public void ADueRatingPromptPassesOnToTheResult()
    {
        AdMgr.HoldSize = 50;
        var standIn = StandIn();
        StartRound();
        GameHost.Stores.Preferences.SetString(RatingDay.Key, "2024-03-13");
        // Puts the start of the run 600 seconds back; with the earlier day stored above, this
        // makes the rating prompt due.
        Ctrl.runTimeSec = ToolsUtil.GetSecondsByCurrentTime() - 600;
        Statuses.Clear();
        WallDeath();
        Step(122);
        // The order matters: the prompt's status comes first and the result follows without any
        // input.
        Assert.Equal([GameStatusType.gotoScoreGuide, GameStatusType.gotoGameOverUI], Statuses);
        Assert.Equal(RoundEndStandIn.Panel.Result, standIn.Shown);
    }
}
