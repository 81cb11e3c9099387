/*
 * Checks the status machine of a round: what follows the local player's death, when revive offers
 * and rating prompts are due, and what starts, revives and the way back to the menu count or
 * reset. Statuses travel through the static event evtGameCtrl: a test raises one, or lets a death
 * raise it, and compares the recorded statuses, tasks and analytics with the controller's fields
 * and the stores. Time is the scene's frames, 60 to the second, plus ExtraSeconds, so waits and
 * changes of day are exact. Records are cleared after StartRound where the start's own entries
 * would get in the way.
 */
using Zemtaro.Game.Entities;
using Zemtaro.Game.Hud;
using Zemtaro.Game.Map;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Round;
using Zemtaro.Game.Services;

namespace Zemtaro.Game.Tests.Round;

public class StatusMachineTests : StatusFixture
{
    /// <summary>
    /// The states SetUpRating can write: Due lets the prompt show, and each of the others breaks
    /// just one of its conditions.
    /// </summary>
    public enum Rating { Due, LaunchTooRecent, ShownToday, Answered, ShownThrice }

    private void SetUpRating(Rating rating)
    {
        var prefs = GameHost.Stores.Preferences;
        var now = ToolsUtil.GetSecondsByCurrentTime();
        // An age of 300 s since the launch is just enough for the prompt, and 299 s is one second
        // short.
        Ctrl.runTimeSec = now - (rating == Rating.LaunchTooRecent ? 299 : 300);
        // The key holds the last day a prompt was shown. The fixed text is the day before the
        // clock's Start, so it differs from today's.
        prefs.SetString(RatingDay.Key, rating == Rating.ShownToday ? RatingDay.Today() : "2024-03-13");
        prefs.SetInt(RatingDay.AnsweredKey, rating == Rating.Answered ? 1 : 0);
        // Three prompts are the limit, so 2 leaves room for exactly one more.
        prefs.SetInt(RatingDay.ShownCountKey, rating == Rating.ShownThrice ? 3 : 2);
    }

    // threshold (%), held cells, offers used before, rating, decided status, offers after, allowance left, land kept, prompts shown after
    public static TheoryData<int, int, int, Rating, GameStatusType, int, bool, bool, int> Deaths => new()
    {
        { 0, 7, 0, Rating.Due, GameStatusType.gotoReviveUI, 1, true, true, 2 },
        { 0, 7, 2, Rating.Due, GameStatusType.gotoReviveUI, 3, false, true, 2 },
        { 1, 77, 0, Rating.Due, GameStatusType.gotoReviveUI, 1, true, true, 2 }, // 1.00 % meets 1 %
        { 1, 76, 0, Rating.Due, GameStatusType.gotoScoreGuide, 0, true, false, 3 },
        { 0, 7, 3, Rating.Due, GameStatusType.gotoScoreGuide, 3, false, false, 3 },
        { 0, 7, 3, Rating.LaunchTooRecent, GameStatusType.gotoGameOverUI, 3, false, false, 2 },
        { 50, 7, 0, Rating.ShownToday, GameStatusType.gotoGameOverUI, 0, true, false, 2 },
        { 50, 7, 0, Rating.Answered, GameStatusType.gotoGameOverUI, 0, true, false, 2 },
        { 50, 7, 0, Rating.ShownThrice, GameStatusType.gotoGameOverUI, 0, true, false, 3 },
    };

    /// <summary>
    /// A death is settled in order: a revive offer if the held share meets the threshold and offers
    /// are left, otherwise the rating prompt if it is due, otherwise the result. With 76 cells the
    /// share misses 1 %, so no offer is used up and the due prompt comes; with three offers used
    /// the same happens even at a threshold of 0.
    /// </summary>
    [Theory]
    [MemberData(nameof(Deaths))]
    public void TheDeathDecision(int threshold, int held, int offersUsed, Rating rating, GameStatusType decided,
        int offersAfter, bool allowanceLeft, bool landKept, int shownAfter)
    {
        AdMgr.Settings.HoldSize = threshold;
        StartRound();
        Ctrl.curReviveTimes = offersUsed;
        // Both fields describe the same allowance and have to agree: 2 offers used leave canRevive
        // true, 3 make it false.
        Ctrl.canRevive = offersUsed < GameCtrl.CAN_REVIVE_TIMES;
        SetUpRating(rating);
        var lastDay = Preferences.Text(RatingDay.Key);
        Statuses.Clear();

        // held is only the figure the decision weighs; the player's real land is still its seven
        // born cells, which is why 7 is expected below even in the row with 77.
        Ctrl.gameCtrlDelay(GameStatusType.gotoGameOverUI, 2f, held, Me);
        Assert.True(GameCtrl.inReviving);
        // The 2 s delay is 120 frames: nothing after 119, exactly one status by 121.
        Step(119);
        Assert.Empty(Statuses); // raised only after the death-camera time
        Step(2);

        Assert.Equal([decided], Statuses);
        Assert.Equal((offersAfter, allowanceLeft), (Ctrl.curReviveTimes, Ctrl.canRevive));
        Assert.Equal(landKept ? 7 : 0, CellsOf(MyinfoData.ID, MapType.capture));
        Assert.Equal(landKept ? 7 : 0, Me.holdSize.size);
        // The flag stays up while an offer or a prompt is open and is down once the death has led
        // to the result.
        Assert.Equal(decided is GameStatusType.gotoReviveUI or GameStatusType.gotoScoreGuide, GameCtrl.inReviving);
        // an offer stops every head behind it
        if (decided == GameStatusType.gotoReviveUI) Assert.All(Players, p => Assert.False(p.move.value));
        Assert.Equal(shownAfter, Preferences.Int(RatingDay.ShownCountKey));
        // Showing the prompt stores today's date, which holds back another on the same day; the
        // other outcomes leave the key as it was.
        Assert.Equal(decided == GameStatusType.gotoScoreGuide ? RatingDay.Today() : lastDay, Preferences.Text(RatingDay.Key));
        Assert.Equal(decided, GlobalPersistanceData.Instance.CurrentGameStatuType.Value);
    }

    [Fact]
    public void TheReviveScreensGateAsksForARatingOnceADayPastTheLaunchAndNeverOnceAnswered()
    {
        StartRound();
        var revive = Scene.Create("Revive").AddComponent<ReviveUICtrl>();
        var prompt = Scene.Create("ScoreGuideUI").AddComponent<ScoreGuideUICtrl>();
        Step();
        SetUpRating(Rating.LaunchTooRecent);
        Statuses.Clear();
        revive.OpenOtherPanel();
        SetUpRating(Rating.Due);
        // Zeroed so that the limit of three cannot be what holds a prompt back in the calls below,
        // only the day or the answer.
        GameHost.Stores.Preferences.SetInt(RatingDay.ShownCountKey, 0);
        revive.OpenOtherPanel();
        revive.OpenOtherPanel(); // the same day
        ExtraSeconds = 86400;
        revive.OpenOtherPanel();
        prompt.OnButton(ScoreGuideUICtrl.StarCount); // five stars: rated, on to the result
        // Another new day, but the answer is stored by now, so the day no longer matters.
        ExtraSeconds = 2 * 86400;
        revive.OpenOtherPanel();
        // In order: launch too recent, due, same day again, next day, the five-star answer itself,
        // and the call on the day after it.
        Assert.Equal(
            [GameStatusType.gotoGameOverUI, GameStatusType.gotoScoreGuide, GameStatusType.gotoGameOverUI,
             GameStatusType.gotoScoreGuide, GameStatusType.gotoGameOverUI, GameStatusType.gotoGameOverUI],
            Statuses.Where(s => s != GameStatusType.none));
    }

    [Fact]
    public void ThreeOffersARoundDeclinedOnesIncludedAndARestartGrantsThreeMore()
    {
        AdMgr.Settings.HoldSize = 0;
        StartRound();
        Statuses.Clear();
        var revive = Scene.Create("Revive").AddComponent<ReviveUICtrl>();
        Die();
        revive.CallbackReviveVideo(true);
        Die();
        revive.OpenOtherPanel(); // declined: the result, the rating prompt not being due on the first day
        Assert.False(GameCtrl.inReviving);
        GameEvent.evtGameCtrl.Invoke(GameStatusType.reviveToGame); // a revive does not restore offers
        Die();
        revive.CallbackReviveVideo(true);
        Die();
        // Offers one and three are taken and two is declined, yet it counts: the fourth death
        // finds the allowance spent and goes straight to the result.
        Assert.Equal(
            [GameStatusType.gotoReviveUI, GameStatusType.reviveToGame, GameStatusType.gotoReviveUI, GameStatusType.gotoGameOverUI,
             GameStatusType.reviveToGame, GameStatusType.gotoReviveUI, GameStatusType.reviveToGame, GameStatusType.gotoGameOverUI],
            Statuses.Where(s => s != GameStatusType.none));
        // Unlike reviveToGame, a restart sets the count back to 0, so the next death is offered a
        // revive again.
        GameEvent.evtGameCtrl.Invoke(GameStatusType.reStartGame);
        Assert.Equal((0, true), (Ctrl.curReviveTimes, Ctrl.canRevive));
        Step(GameCtrl.borntime + 2);
        Statuses.Clear();
        Die();
        Assert.Equal([GameStatusType.gotoReviveUI], Statuses);
    }

    [Fact]
    public void ARevivePutsThePlayerBackOnItsLandCountsItAndLetsTheRoundGoOn()
    {
        AdMgr.Settings.HoldSize = 0;
        StartRound();
        Me.ReplaceMove(false); // stands still on its land, out of the wall's way
        // Ten seconds of play and two of the death camera put the round's start well behind the
        // clock, so the singleRoundTime check below holds only if the value has been set anew.
        Step(600);
        Die();
        // Drops what was reported up to the death, so that only the revive's own report is left to
        // compare.
        Tasks.Clear();
        GameHost.Stores.Preferences.SetInt(GameCtrl.AllReviveTimesKey, 4);

        GameEvent.evtGameCtrl.Invoke(GameStatusType.reviveToGame);

        Assert.False(GameCtrl.inReviving);
        Assert.False(Me.noHealth.noHealth);
        var at = Grid.getMapes(Me.playerLocation.value);
        Assert.Equal(((int)MapType.capture, MyinfoData.ID), (at.mapType, at.captureID));
        Assert.Equal(5, Preferences.Int(GameCtrl.AllReviveTimesKey));
        Assert.Equal([(TaskType.revivetime, 5)], Tasks);
        // The offer had stopped the heads, and the revive must set them moving again; heads
        // without health are left out of the check.
        Assert.All(Players.Where(p => !p.noHealth.noHealth), p => Assert.True(p.move.value));
        Assert.Equal(ToolsUtil.GetSecondsByCurrentTime(), Ctrl.singleRoundTime);
        Assert.Contains(Analytics.Events, e => e.StartsWith("GameFlow:coordinate:(", StringComparison.Ordinal));
        Assert.Equal(GameStatusType.reviveToGame, GlobalPersistanceData.Instance.CurrentGameStatuType.Value);
    }

    [Fact]
    public void ARoundStartCountsTheRoundOnceAFirstTimeAndSendsTheFifthRoundMilestone()
    {
        // One short of five in total, so this start reaches the milestone; the daily count is a
        // separate key and goes from 2 to 3.
        GameHost.Stores.Save.Set(GameCtrl.TotalGameCountsKey, 4);
        GameHost.Stores.Save.Set(GameCtrl.DayStartGameKey, 2);
        StartRound();
        Assert.Equal(5, GameHost.Stores.Save.Get(GameCtrl.TotalGameCountsKey, 0));
        Assert.Equal(3, GameHost.Stores.Save.Get(GameCtrl.DayStartGameKey, 0));
        Assert.Equal("true", Preferences.Text(GameCtrl.FirstTimeKey));
        Assert.Equal([AdjustConst.play_totaltimes_5], Platform.Tokens);
        Assert.Equal((true, 0), (Ctrl.canRevive, Ctrl.curReviveTimes));
        Assert.Contains("GameFlow:Play_Game:None", Analytics.Events);
        Assert.Single(Analytics.Events, "GamePlay:EnterGame:FirstPlay");

        // A second start on the same stores: the total rises to 6, which is no milestone, and the
        // first-play mark is already set, so neither the event nor a token comes twice.
        GameEvent.evtGameCtrl.Invoke(GameStatusType.gotoMainUI);
        GameEvent.evtGameCtrl.Invoke(GameStatusType.startGame);
        Assert.Equal(6, GameHost.Stores.Save.Get(GameCtrl.TotalGameCountsKey, 0));
        Assert.Single(Analytics.Events, "GamePlay:EnterGame:FirstPlay");
        Assert.Single(Platform.Tokens);
    }

    /// <summary>
    /// The stored count plus one decides: 4 gives 5 and 29 gives 30, which send a token, while 1, 6
    /// and 31 send none.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(4, true)]
    [InlineData(5, false)]
    [InlineData(29, true)]
    [InlineData(30, false)]
    public void TheRoundMilestonesFallOnEveryFifthRoundUpToTheThirtieth(int before, bool sent)
    {
        GameHost.Stores.Save.Set(GameCtrl.TotalGameCountsKey, before);
        GameCtrl.StatisticTotalGameCounts();
        Assert.Equal(sent ? 1 : 0, Platform.Tokens.Count);
        Assert.Equal(before + 1, GameHost.Stores.Save.Get(GameCtrl.TotalGameCountsKey, 0));
    }

    [Fact]
    public void TheSurvivalTimerReportsAt31SecondsAndTheEndOfTheRoundMeasuresItsLength()
    {
        AdMgr.Settings.HoldSize = 0;
        StartRound();
        Me.ReplaceMove(false);
        Tasks.Clear();
        Step(60 * 31 + 1);
        Assert.Equal([(TaskType.survivalseconds, 31)], Tasks);
        Die(); // the revive offer ends the span: reported, then zeroed
        // The 31 s and the 121 frames of Die come to 33 whole seconds.
        Assert.Equal((TaskType.survivalseconds, 33), Tasks[^1]);
        ExtraSeconds += 100; // 100 s more behind the offer, on top of the 33 s played
        Tasks.Clear();
        GameEvent.evtGameCtrl.Invoke(GameStatusType.gotoGameOverUI);
        Assert.Empty(Tasks); // the span was zeroed by the offer
        // _time covers the whole round by the wall clock, 33 + 100 s, although the survival span
        // was zeroed at the offer.
        Assert.Equal(133, Ctrl._time);
        Assert.Contains("EndlessLevelTime:2:133", Analytics.Events);
        Assert.Contains("FirstGamePlayNumber:133:successs", Analytics.Events);
    }

    [Fact]
    public void TheWayBackToTheMenuTakesThePlayerAwayAndTheBotsPlayOn()
    {
        // Half the map is far beyond the player's seven cells, so this death brings no revive
        // offer.
        AdMgr.Settings.HoldSize = 50;
        StartRound();
        Me.ReplaceNoHealth(true);
        Step(121);
        GameEvent.evtGameCtrl.Invoke(GameStatusType.gotoMainUI);
        Step();
        Assert.DoesNotContain(Players, p => p.iD.id == MyinfoData.ID);
        Assert.Equal(0, Ctrl.singleRoundTime);
        Assert.Equal(GameStatusType.gotoMainUI, GlobalPersistanceData.Instance.CurrentGameStatuType.Value);
        Assert.Contains(Players, p => p.move.value);
    }

    [Fact]
    public void TheModeWatchForPropsIsOneForAllRoundsAndEndsWithTheController()
    {
        var profile = GlobalPersistanceData.Instance;
        profile.CurrentGameModel.Value = GameModel.Props;
        StartRound();
        GameEvent.evtGameCtrl.Invoke(GameStatusType.gotoMainUI);
        GameEvent.evtGameCtrl.Invoke(GameStatusType.startGame);
        var prop = Game.CreateEntity();
        prop.isProp = true;
        // Leaving Props flags the prop within the assignment, without a step, and still does so
        // after a second start.
        profile.CurrentGameModel.Value = GameModel.Endless;
        Assert.True(prop.isDestroy);

        Ctrl.GameObject.Destroy();
        Step();
        // Back to Props first, so that the switch below is again a change away from it; with the
        // controller destroyed, nothing flags the new prop.
        profile.CurrentGameModel.Value = GameModel.Props;
        var later = Game.CreateEntity();
        later.isProp = true;
        profile.CurrentGameModel.Value = GameModel.Endless;
        Assert.False(later.isDestroy);
    }
}
