/*
 * Checks the rewarded and interstitial wrappers that QvAdsCtrl.SetAdUnit creates. The tests raise
 * load, reward, failure and close events by hand, step the clock where a delay matters, and read
 * the outcome from the completion callback or the log.
 */
using Zemtaro.Game.Tests.Profile;
using Zemtaro.Game.Services;

namespace Zemtaro.Game.Tests.Services;

/// <summary>The ad-unit wrappers, driven by their events directly: nothing in the game raises them.</summary>
public sealed class AdUnitTests : ServiceFixture
{
    [Fact]
    public void AvailabilityIsTheHostsAnswerAndNoInterstitialWithoutAWrapper()
    {
        PlatformFactory.Instance.initSDK();
        Assert.Equal(PlatformFactory.Instance.isRewardLoaded(), QvAdsCtrl.IsRewardedVideoAvailable());
        Set("advertReady", "false");
        Assert.False(QvAdsCtrl.IsRewardedVideoAvailable());
        Assert.False(QvAdsCtrl.IsInterstitialAvailable());
        // An empty unit id creates no wrapper and leaves just the log line checked below.
        QvAdsCtrl.SetAdUnit(QvConstClass.AdUnitType.Interstitial, "");
        Assert.Null(QvAdsCtrl._interstitialAd);
        Assert.Contains("inter ad unit is empty, no inter ad will be request", Infos);
    }

    [Theory]
    // reward event before the close: the completion, 0.1 s after the close
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void ARewardedVideoCompletesATenthOfASecondAfterItClosesWithItsOutcome(bool rewarded, bool completed)
    {
        QvAdsCtrl.SetAdUnit(QvConstClass.AdUnitType.RewardedVideo, "unit-r");
        var ad = QvAdsCtrl._rewardedVideoAd!;
        var heard = new List<bool>();
        ad.OnComplete += heard.Add;
        ad.OnRewardedVideoLoadedEvent("unit-r");
        Assert.True(ad.isLoaded);
        // The outcome is settled before the close: a reward makes it true, a playing failure
        // leaves it false.
        if (rewarded) ad.OnRewardedVideoReceivedRewardEvent("unit-r", "coin", 1);
        else ad.OnRewardedVideoFailedToPlayEvent("unit-r", "broken");
        ad.OnRewardedVideoClosedEvent("other-unit"); // not its unit: nothing
        ad.OnRewardedVideoClosedEvent("unit-r");
        StepSeconds(0.05);
        Assert.Empty(heard);
        // Steps of 0.05 s and 0.1 s put the clock at 0.15 s, past the 0.1 s delay that the first
        // step had not reached.
        StepSeconds(0.1);
        Assert.Equal([completed], heard);
        // The handler list is dropped after the call, so a later advert cannot call this listener
        // again.
        Assert.Null(ad.OnComplete);
    }

    [Fact]
    public void AnInterstitialAlwaysCompletesWithFalse()
    {
        QvAdsCtrl.SetAdUnit(QvConstClass.AdUnitType.Interstitial, "unit-i");
        var ad = QvAdsCtrl._interstitialAd!;
        ad.OnMoPubLoadedEvent("unit-i");
        Assert.True(QvAdsCtrl.IsInterstitialAvailable());
        var heard = new List<bool>();
        QvAdsCtrl.ShowInterstitial(heard.Add);
        ad.OnMoPubClosedEvent("unit-i");
        // No time is stepped here: unlike the rewarded video, the interstitial completes within
        // the close event.
        Assert.Equal([false], heard);
        Assert.False(ad.IsLoaded);
    }

    [Fact]
    public void OfflineAReloadIsTriedEveryFiveSeconds()
    {
        QvAdsCtrl.SetAdUnit(QvConstClass.AdUnitType.RewardedVideo, "unit-r");
        Set("network", "offline");
        QvAdsCtrl._rewardedVideoAd!.Complete(false);
        StepSeconds(10.1);
        // The tries fall at 0, 5 and 10 s, and the extra 0.1 s makes sure the third is reached.
        Assert.Equal(3, Infos.Count(l => l.StartsWith("Network is not available, waiting 5 second", StringComparison.Ordinal)));
        Set("network", "online");
        StepSeconds(5);
        // One load comes from setting the unit and one from the try at 15 s, the first to find the
        // network back.
        Assert.Equal(2, Infos.Count(l => l == "load rewarded video for ad unit:unit-r"));
    }
}
