/*
 * Tests the revive offer shown at death: a heart that counts from 8 to 0, a delayed No button, and
 * a video that brings the player back. Each way out ends in reviveToGame or passes the gate, which
 * picks the rating prompt or the result screen. Tests open the offer by raising gotoReviveUI and
 * then steer the advert through its settings, the prompt's Ok and Cancel, and the passing of time.
 * What follows a refusal depends on the path: a prompt cancelled at once declines, while one
 * reached through the waiting overlay lets the countdown go on.
 */
using Zemtaro.Engine;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Hud;
using Zemtaro.Game.Map;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Round;
using Zemtaro.Game.Services;

namespace Zemtaro.Game.Tests.Hud.EndRound;

public sealed class ReviveScreenTests : EndRoundFixture
{
    private const string Heart = "ReviveUI/Panel/Heart", No = "ReviveUI/No", Ok = "AdsHintUICtrl/Panel/Ok", Cancel = "AdsHintUICtrl/Panel/Cancel";

    private string Number => Ui.Text(Heart + "/Time");

    [Fact]
    public void UntouchedTheHeartCountsEightToZeroASecondApartAndTheGateComes200msAfterZero()
    {
        Status(GameStatusType.gotoReviveUI);
        // The number shown on opening is taken first, so eight further seconds make the nine
        // values from 8 to 0.
        var seen = new List<string> { Number };
        for (var i = 0; i < 8; i++)
        {
            Ui.Seconds(1);
            seen.Add(Number);
        }
        Assert.Equal(["8", "7", "6", "5", "4", "3", "2", "1", "0"], seen);
        // 0.15 s after zero nothing may be raised yet, and 0.25 s after it the gate must have
        // come: the two checks bracket the 200 ms.
        Ui.Seconds(0.15f);
        Assert.Equal(0, Count(GameStatusType.gotoGameOverUI));
        Ui.Seconds(0.1f);
        Assert.Equal(1, Count(GameStatusType.gotoGameOverUI));
        Assert.False(Revive.IsOpen);
        Assert.Contains("bf|", Trail);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(0)]
    public void NoShowsAfterTheRemoteDelayAndTwoPressesDeclineOnce(int delay)
    {
        AdMgr.Settings.DelayTime = delay;
        Status(GameStatusType.gotoReviveUI);
        // For a delay of 3 this stops at 2.95 s, just before the button shows. For 0 the wait is
        // negative and the button must be there already.
        Ui.Seconds(delay - 0.05f);
        Assert.Equal(delay == 0, Ui.IsVisible(No));
        if (delay > 0) Ui.Key(Key.Escape); // not shown yet: Escape does nothing
        Ui.Seconds(0.1f);
        Assert.True(Ui.IsVisible(No));
        Assert.Equal(0, Count(GameStatusType.gotoGameOverUI));
        Ui.Key(Key.Escape);
        // Calls the handler directly, because the first press has already closed the offer; the
        // second decline must raise nothing and report nothing.
        Revive.NoBtnClick();
        Assert.Equal(1, Count(GameStatusType.gotoGameOverUI));
        Assert.Single(Infos, l => l.Contains("\"pos\":\"no\"", StringComparison.Ordinal) && l.StartsWith("DesktopPlatform", StringComparison.Ordinal));
    }

    [Fact]
    public void AWatchedVideoRevivesWithNoGateAndTheCountdownNeverRunsOn()
    {
        Status(GameStatusType.gotoReviveUI);
        Ui.Seconds(2);
        Ui.Click(Heart);
        Ui.Click(Ok);
        Assert.Equal(AdvertKind.Rewarded, AdvertPanelsUI.Instance!.Showing);
        Ui.Seconds(ServiceSettings.AdvertCountdownSeconds + 0.1f);
        Ui.Click("AdvertUI/Panel/Close");
        // The countdown stood at 6 when the heart was pressed. Ten seconds is more than the 6.2 s
        // it had left, so a countdown still running would show up as an extra status.
        Ui.Seconds(10);
        Assert.Equal([GameStatusType.gotoReviveUI, GameStatusType.reviveToGame], Statuses);
        Assert.False(Revive.IsOpen);
        Assert.Contains("bg|", Trail);
    }

    [Theory]
    [InlineData("failed")]
    [InlineData("cancel")]
    public void AFailedVideoOrACancelledPromptGoesThroughTheGateAtOnce(string end)
    {
        if (end == "failed") Set("advertOutcome", "failed");
        Status(GameStatusType.gotoReviveUI);
        Ui.Click("ReviveUI/Panel/Revive");
        // No overlay has been shown here, so Cancel counts as a decline and goes to the gate
        // instead of resuming the countdown.
        if (end == "cancel") Ui.Click(Cancel);
        else Ui.Click(Ok);
        Ui.Step();
        Assert.Equal([GameStatusType.gotoReviveUI, GameStatusType.gotoGameOverUI], Statuses);
        // a video that did not play is no fault: the line is information
        if (end == "failed") Assert.Contains("复活失败", Infos);
        Assert.DoesNotContain("复活失败", Errors);
    }

    [Fact]
    public void WhenTheOverlayGivesUpTheCountdownGoesOnFromTheNumberShownAndPressesWhileWaitingAreIgnored()
    {
        Set("advertReady", "false");
        AdMgr.Settings.DelayTime = 30;
        Status(GameStatusType.gotoReviveUI);
        // The number falls to 6 at 2 s, so the request comes in the middle of that second.
        Ui.Seconds(2.5f);
        Ui.Click(Heart);
        Assert.True(Overlay.IsOpen);
        Revive.ReviveClicked(); // pending: ignored, no second overlay or prompt
        Ui.Key(Key.Enter);
        Ui.Seconds(AdsLoadingUICtrl.GiveUpSeconds + 0.05f);
        // The number has stood still for the whole wait.
        Assert.Equal("6", Number);
        Assert.False(Revive.Pending);
        // The second at 6 starts afresh, so zero comes a full 6 s later. If the half second
        // already spent were kept, zero would come at 5.5 s and the gate before this check, and
        // the zero count below would fail.
        Ui.Seconds(6);
        Assert.Equal("0", Number);
        Assert.Equal(0, Count(GameStatusType.gotoGameOverUI));
        Ui.Seconds(0.25f);
        Assert.Equal(1, Count(GameStatusType.gotoGameOverUI));
        Assert.Single(Infos, l => l.Contains("\"pos\":\"resume\"", StringComparison.Ordinal) && l.StartsWith("DesktopPlatform", StringComparison.Ordinal));
    }

    [Fact]
    public void APromptAfterTheOverlayThatIsCancelledAlsoLetsTheCountdownGoOn()
    {
        Set("advertReady", "false");
        Status(GameStatusType.gotoReviveUI);
        Ui.Seconds(1);
        Ui.Click("ReviveUI/Panel/Revive");
        // The advert becomes ready while the overlay is waiting, so the prompt opens from the
        // overlay and not from the press itself.
        Set("advertReady", "true");
        Ui.Seconds(1.1f);
        Ui.Click(Cancel);
        // The prompt was reached by way of the overlay, so Cancel resumes the countdown at 7, and
        // 7.3 s covers its seven seconds and the 200 ms.
        Assert.Equal("7", Number);
        Ui.Seconds(7.3f);
        Assert.Equal([GameStatusType.gotoReviveUI, GameStatusType.gotoGameOverUI], Statuses);
    }

    [Theory]
    // answered, shown before, stored day, seconds since launch: the status
    [InlineData(0, 2, "yesterday", 301, GameStatusType.gotoScoreGuide)]
    [InlineData(0, 3, "yesterday", 301, GameStatusType.gotoGameOverUI)]
    [InlineData(0, 2, "today", 301, GameStatusType.gotoGameOverUI)]
    [InlineData(0, 2, "yesterday", 299, GameStatusType.gotoGameOverUI)]
    [InlineData(1, 0, "yesterday", 301, GameStatusType.gotoGameOverUI)]
    [InlineData(0, 0, "", 301, GameStatusType.gotoGameOverUI)]
    public void TheGateIsTheRatingRule(int answered, int shown, string day, int sinceLaunch, GameStatusType expected)
    {
        // The prompt is due when it is unanswered, was shown fewer than three times, a day other
        // than today is stored, and more than about five minutes have passed since launch (301
        // passes, 299 does not). An empty day is not due but is filled with today, so the first
        // day never asks.
        var prefs = Stores.Preferences;
        prefs.SetInt(RatingDay.AnsweredKey, answered);
        prefs.SetInt(RatingDay.ShownCountKey, shown);
        var today = RatingDay.Today();
        if (day.Length > 0) prefs.SetString(RatingDay.Key, day == "today" ? today : Now.AddDays(-1).ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(expected, ReviveUICtrl.GateStatus(ToolsUtil.GetSecondsByCurrentTime() - sinceLaunch));
        var due = expected == GameStatusType.gotoScoreGuide;
        // Only a due prompt raises the shown count. A stored yesterday is left alone when the
        // prompt is not due, so a later death the same day can still qualify.
        Assert.Equal((due ? shown + 1 : shown, due || day != "yesterday" ? today : prefs.GetString(RatingDay.Key)), (prefs.GetInt(RatingDay.ShownCountKey), prefs.GetString(RatingDay.Key)));
        // one minute later the same day: never twice
        Now = Now.AddMinutes(1);
        // The launch time is worked out again from the current clock, so the 299 row stays at 299
        // and does not cross the limit through the added minute.
        Assert.Equal(GameStatusType.gotoGameOverUI, ReviveUICtrl.GateStatus(ToolsUtil.GetSecondsByCurrentTime() - sinceLaunch));
    }

    [Theory]
    [InlineData("Hina", "Killed by Hina")]
    [InlineData(PlayerSignSystem.WallReason, "You hit the wall")]
    [InlineData(GasDeath.Reason, "Caught in the gas")]
    public void TheKillerTakesThePlaceholderUntilTheNextHideAndTheShareIsTheOneAtDeath(string killer, string line)
    {
        var me = Me(12.34f, kills: 3);
        Status(GameStatusType.gotoReviveUI);
        me.ReplaceNoHealth(true);
        // The land is emptied after the death, yet the share must still read 12.34%.
        me.ReplaceHoldSize(0);
        me.ReplaceKillByWho(-1, killer);
        Ui.Step();
        // A player's name replaces the ### in the line, while the wall and gas reasons replace the
        // whole line.
        Assert.Equal((line, "Kills: 3", "Area: 12.34%"), (Ui.Text("ReviveUI/Panel/Killer"), Ui.Text("ReviveUI/Panel/Stats/Kills"), Ui.Text("ReviveUI/Panel/Stats/Area")));
        Status(GameStatusType.reviveToGame);
        // Closing restores the placeholder; without that the next death would have no ### left to
        // replace.
        Assert.Equal("Killed by ###", Ui.Text("ReviveUI/Panel/Killer"));
    }

    [Fact]
    public void AResultRaisedWithNoOfferShownReportsATimeoutWithResumeTimesMinusOne()
    {
        Status(GameStatusType.gotoGameOverUI);
        // The result was reached without an offer and the board gave no place, which the report
        // shows as −1 and 0.
        Assert.Contains(Infos, l => l == "DesktopPlatform EventPropertie:{\"pos\":\"timeout\",\"resumetimes\":\"-1\",\"rank\":\"0\"}");
    }

    [Fact]
    public void TheOffersEventsReportTheRankTheBoardLastGave()
    {
        // the board raises the player's place whenever it changes
        GameEvent.chartEvent.Invoke(5);
        // Two different places are raised, so a report that kept the first would show 5.
        GameEvent.chartEvent.Invoke(2);
        Status(GameStatusType.gotoReviveUI);
        Ui.Click("ReviveUI/Panel/Revive");
        // The first offer ends by Cancel and the second by No, so more than one kind of report is
        // checked for its rank.
        Ui.Click(Cancel);
        Ui.Step();
        Status(GameStatusType.gotoReviveUI);
        Ui.Seconds(AdMgr.DelayTime + 0.1f);
        Ui.Click(No);
        var reported = Infos.Where(l => l.StartsWith("DesktopPlatform EventPropertie:", StringComparison.Ordinal) && l.Contains("\"rank\"", StringComparison.Ordinal)).ToList();
        Assert.True(reported.Count >= 2, string.Join("\n", Infos));
        Assert.All(reported, l => Assert.EndsWith(",\"rank\":\"2\"}", l));
    }

    [Fact]
    public void AnInstantGrantRevivesBeforeTheAskReturnsAndLeavesTheButtonsInertUntilTheNextShow()
    {
        Set("advertOutcome", "instant");
        // With this switch at 1 and an instant outcome, Enter alone leads to the revive, with no
        // Ok to press. The grant arrives inside the request, so code after the request must not
        // switch the buttons back on.
        AdMgr.Settings.AdsSureSwitch = 1;
        Status(GameStatusType.gotoReviveUI);
        Ui.Key(Key.Enter);
        Assert.Equal([GameStatusType.gotoReviveUI, GameStatusType.reviveToGame], Statuses);
        Assert.False(Revive.ReviveBtn.Interactable);
        Status(GameStatusType.gotoReviveUI);
        Assert.True(Revive.ReviveBtn.Interactable && Revive.heartBtn.Interactable);
    }
}
