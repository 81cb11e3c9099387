/*
 * Covers several small services on a stepped scene: play timers, purchases, interstitial pacing,
 * the notice, the remove-inter offer, the area score and the notification flag. Most tests raise a
 * game event or call a service, step a known amount of game time, and check the state on both
 * sides of a limit. Pacing is the exception and reads a clock variable that the test sets by hand.
 * The base fixture resets the shared service state around each test.
 */
using Zemtaro.Game.Tests.Profile;
using Zemtaro.Tests;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Services;

namespace Zemtaro.Game.Tests.Services;

/// <summary>Play timers, the store entry, the pacing record, the notices and the device entries.</summary>
public sealed class SmallServicesTests : ServiceFixture
{
    /// <summary>
    /// Steps once after creation so the component has been through a frame before a test raises a
    /// game event.
    /// </summary>
    private GamePlayTimeCtrl Timers()
    {
        var timers = Scene.Create("GamePlayTimeCtrl").AddComponent<GamePlayTimeCtrl>();
        Scene.Step();
        return timers;
    }

    [Fact]
    public void OnTheFirstLaunchARoundRunsOnePlayTimerThatARestartStartsOver()
    {
        Assert.True(Profile.IsFirstLogin.Value);
        var timers = Timers();
        GameEvent.evtGameCtrl.Invoke(GameStatusType.startGame);
        StepSeconds(30);
        GameEvent.evtGameCtrl.Invoke(GameStatusType.reStartGame);
        StepSeconds(30);
        // After 60 s in all, playTime reads 30, so the restart set it back to zero. The next 30.1
        // s take the round past its limit and raise isShowAd.
        Assert.Equal((false, 30f), (timers.isShowAd, MathF.Round(timers.playTime)));
        StepSeconds(30.1);
        Assert.True(timers.isShowAd);
        // start and end of each timer, never a line a frame
        Assert.Equal(3, Infos.Count(l => l.StartsWith("GamePlayTimeCtrl: the play timer", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheReviveScreenStopsThePlayTimerAndLaterLaunchesStartNone()
    {
        var timers = Timers();
        GameEvent.evtGameCtrl.Invoke(GameStatusType.startGame);
        StepSeconds(10);
        GameEvent.evtGameCtrl.Invoke(GameStatusType.gotoReviveUI);
        // The timer had 10 s on it, so 60 more would have been enough to raise isShowAd had the
        // revive screen not stopped it.
        StepSeconds(60);
        Assert.False(timers.isShowAd);

        GlobalPersistanceData.SetIsFirstLogin(false);
        var later = Timers();
        GameEvent.evtGameCtrl.Invoke(GameStatusType.startGame);
        Scene.Step();
        Assert.Equal(0f, later.playTime);
        // With the first-login flag off, startGame starts no play timer, but this call starts a
        // separate wait that still raises isShowAd within 30.1 s.
        timers.SetisAdTimeStart(true);
        StepSeconds(30.1);
        Assert.True(timers.isShowAd);
    }

    [Theory]
    [InlineData("decline", new[] { false })]
    [InlineData("approve", new[] { true })]
    [InlineData("never", new bool[0])]
    public void TheStoreAnswersOnTheNextStepOnceOrNever(string answer, bool[] answers)
    {
        Set("storeAnswer", answer);
        var heard = new List<bool>();
        IAPCtrl.BuyProduct("zemtaro.coin1", heard.Add);
        // The store must not answer inside BuyProduct; callers can rely on the callback coming
        // from a later step.
        Assert.Empty(heard);
        StepSeconds(1);
        // A full second of steps follows the purchase, so a repeated answer would appear as a
        // second element.
        Assert.Equal(answers, heard);
    }

    [Fact]
    public void AnAnswerThatComesTwiceReachesThePurchaseOnce()
    {
        IAPCtrl.Store = new TwiceStore();
        var heard = new List<bool>();
        IAPCtrl.BuyProduct("zemtaro.gift1", heard.Add);
        Assert.Equal([true], heard);
    }

    [Fact]
    public void PacingHoldsTheFirstInterstitialThirtySecondsThenTimeOrGames()
    {
        var now = 0f;
        // The pacing record calls this delegate whenever it needs the time, so assigning now moves
        // its clock without any waiting.
        var pacing = new InterstitialAdDisplayConditions(() => now);
        var due = new List<bool>();
        foreach (var t in (float[])[29.9f, 30])
        {
            now = t;
            due.Add(pacing.AreConditionsMet());
        }
        // Displayed at 30, so the next is due at 60. The rewarded video at 45 does not push that
        // back: 59.9 is refused and 60 is allowed.
        pacing.InterstitialDisplayed();
        now = 45;
        pacing.RewardedVideoDisplayed(true);
        foreach (var t in (float[])[59.9f, 60, 60.1f])
        {
            now = t;
            due.Add(pacing.AreConditionsMet());
        }
        now = 61;
        pacing.InterstitialDisplayed();
        // No time has passed since the display at 61, so only the three games played can make the
        // conditions hold.
        for (var g = 0; g < 3; g++) pacing.GamePlayed();
        due.Add(pacing.AreConditionsMet());
        Assert.Equal([false, true, false, true, true, true], due);
        // a second record of the same installation has no first-launch delay
        now = 0;
        // The first-display mark outlives the object that set it, so a new record starts with it
        // already true even with the clock back at zero.
        Assert.True(new InterstitialAdDisplayConditions(() => now)._firstInterstitialDisplayed);
        Assert.Equal("Interstitial display conditions = 30s before the first interstitial, 30s OR 3 max games between two interstitial ads.", pacing.ToString());
    }

    [Fact]
    public void TheNoticeRunsItsActionOnceWhenItHidesASecondLater()
    {
        var notice = Scene.Create("IntersHintUI").AddComponent<IntersHintUICtrl>();
        var runs = 0;
        notice.Show(() => runs++);
        StepSeconds(0.95);
        // At 0.95 s the notice is still open and the action has not run; by 1.05 s both have
        // changed, which ties the action to the hide.
        Assert.Equal((0, true), (runs, notice.IsOpen));
        StepSeconds(0.1);
        Assert.Equal((1, false), (runs, notice.IsOpen));
        // A null action is allowed. The count staying at 1 also shows that the action from the
        // first Show is not kept and run again.
        notice.Show(null);
        StepSeconds(1.1);
        Assert.Equal((1, false), (runs, notice.IsOpen));
        Assert.Equal(2, Analytics.Events.Count(e => e == "intersHint:Show:Click"));
    }

    [Fact]
    public void TheRemoveInterOfferWithoutAVideoOpensTheLoadingOverlayAndItsButtonComesBack()
    {
        Scene.Screen.Resize(540, 960);
        Scene.Create("AdsLoadingUI").AddComponent<AdsLoadingUICtrl>();
        Scene.Create("AdMgr").AddComponent<AdMgr>();
        var offer = Scene.Create("RemoveInterUI").AddComponent<RemoveInterUICtrl>();
        Set("advertReady", "false");
        offer.Show();
        var ui = new UiDriver(Scene);
        ui.Step();
        ui.Click("RemoveInterUI/Panel/Ok");
        Assert.True(AdsLoadingUICtrl.Instance!.IsOpen);
        // The button is locked while the overlay waits for a video, so a second click cannot start
        // another request; giving up after five seconds unlocks it.
        Assert.False(offer.okBtn.Interactable);
        StepSeconds(5.1);
        Assert.True(offer.okBtn.Interactable);
        StepSeconds(1); // the "no video" line goes

        // ready: granted at once, the menu opens and the button is usable again
        Set("advertReady", "true");
        Set("advertOutcome", "instant");
        ui.Step();
        ui.Click("RemoveInterUI/Panel/Ok");
        Assert.Equal((true, true, false), (offer.isRewardSuccess, offer.okBtn.Interactable, offer.IsOpen));
    }

    /// <summary>
    /// 12.341 gives 1234.1 hundredths and rounds up to 1235. The float nearest 12.34 lies slightly
    /// above it, so multiplying and rounding up directly would give 1235; working from the written
    /// digits gives 1234. NaN counts as zero.
    /// </summary>
    [Theory]
    [InlineData(12.34f, 1234)]
    [InlineData(12.341f, 1235)]
    [InlineData(0.01f, 1)]
    [InlineData(100f, 10000)]
    [InlineData(0f, 0)]
    [InlineData(float.NaN, 0)]
    public void TheAreaBoardCountsHundredthsRoundedUpFromTheShareAsWritten(float percent, int score) =>
        Assert.Equal(score, Leaderboard.AreaScore(percent));

    [Fact]
    public void TheNotificationFlagFollowsFocusAndSchedulesNothing()
    {
        var tools = NotificationTools.Tools;
        Assert.Same(tools, NotificationTools.Tools);
        Scene.Step();
        Scene.SetFocus(false);
        Assert.False(tools._added);
        Scene.SetFocus(true);
        Assert.True(tools._added);
        // Init clears the flag even while the scene has focus, so it is set again only by a later
        // focus change.
        tools.Init();
        Assert.False(tools._added);
    }

    /// <summary>
    /// Answers twice inside Buy with opposite values, so the test can tell that the first answer is
    /// the one kept.
    /// </summary>
    private sealed class TwiceStore : IStore
    {
        public void Buy(string productId, Action<bool> answer)
        {
            answer(true);
            answer(false);
        }
    }
}
