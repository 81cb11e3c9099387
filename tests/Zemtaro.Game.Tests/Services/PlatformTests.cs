/*
 * Follows calls on the shared platform object to the host layer, and the host's answers back as
 * messages to PlatformWrapper that take effect on a scene step. Calls made before initSDK leave a
 * log line and reach nothing, so most tests start with initSDK. What the host received is read
 * from the Analytics sink's Properties and Attributions, and what was called from the console
 * lines. A test that needs another host sets HostLayer.Make before initSDK.
 */
using Zemtaro.Game.Tests.Profile;
using Zemtaro.Game.Services;

namespace Zemtaro.Game.Tests.Services;

public sealed class PlatformTests : ServiceFixture
{
    private static PlatformFactory Platform => PlatformFactory.Instance;

    [Fact]
    public void BeforeInitialisationReadinessIsFalseEventsAreDroppedAndShowsAreGuarded()
    {
        Assert.Same(Platform, PlatformFactory.Instance);
        Assert.IsType<DesktopPlatform>(Platform);
        Assert.False(Platform.isRewardLoaded());
        // Reading the instance several times must still leave one wrapper object in the scene.
        Assert.Single(Scene.Objects, o => o.Name == "PlatformWrapper");
        Platform.showBanner();
        Platform.TAEventPropertie("gt_ad_show", new Dictionary<string, string> { ["pos"] = "InsertVideo" });
        Assert.Contains(Infos, l => l.StartsWith("call java :", StringComparison.Ordinal));
        // The event sent above was dropped, not queued or forwarded.
        Assert.Empty(Analytics.Properties);
    }

    [Fact]
    public void AfterInitialisationTheStandInAnswersFromSettingsAndForwardsEventsToTheSink()
    {
        Platform.initSDK();
        Assert.True(Platform.isRewardLoaded(), string.Join("\n", Infos.Concat(Errors)));
        // Both settings change after initSDK and the next call already sees them, so readiness is
        // read at each call and not stored at start.
        Set("advertReady", "false");
        Set("interstitials", "false");
        Assert.Equal((false, false), (Platform.isRewardLoaded(), Platform.isInterLoaded()));
        Platform.TAEventPropertie("gt_ad_show", new Dictionary<string, string> { ["pos"] = "InsertVideo", ["skinid"] = "-1" });
        Platform.TAEventPropertie("openPanel", new Dictionary<string, string>());
        Platform.AdjustEvent("p4vzq2");
        // The dictionary arrives as JSON text after the key, in call order; an empty dictionary
        // still gives {}.
        Assert.Equal(["gt_ad_show {\"pos\":\"InsertVideo\",\"skinid\":\"-1\"}", "openPanel {}"], Analytics.Properties);
        Assert.Equal(["p4vzq2"], Analytics.Attributions);
    }

    [Fact]
    public void EachCallIsOneConsoleLineAndTheWrappersRepeatOfItADebugLine()
    {
        var debug = new List<string>();
        Engine.Log.DebugSink = debug.Add;
        try
        {
            Platform.initSDK();
            Platform.TAEventPropertie("MainUI", new Dictionary<string, string> { ["pos"] = "Rank" });
            Platform.AdjustEvent("p4vzq2");
            Platform.showBanner();
            Platform.showRewardedVideo("revive", null);
        }
        finally
        {
            // The sink is static, so leaving it set would let later log lines from elsewhere reach
            // this list.
            Engine.Log.DebugSink = null;
        }
        // The filter lets both prefixes through, so a wrapper line written at info level instead
        // of debug level would make this comparison fail.
        Assert.Equal(["DesktopPlatform EventPropertie:{\"pos\":\"Rank\"}", "DesktopPlatform AdjustEvent:p4vzq2", "DesktopPlatform showBanner", "DesktopPlatform showRewardedVideo Action"],
            Infos.Where(l => l.StartsWith("DesktopPlatform", StringComparison.Ordinal) || l.StartsWith("PlatformWrapper", StringComparison.Ordinal)));
        // The rewarded video gives two wrapper lines, one for the call with a callback and one for
        // the call without, while DesktopPlatform logs it once.
        Assert.Equal(["PlatformWrapper EventPropertie:{\"pos\":\"Rank\"}", "PlatformWrapper AdjustEvent:p4vzq2", "PlatformWrapper showBanner", "PlatformWrapper showRewardedVideo Action", "PlatformWrapper showRewardedVideo"], debug);
    }

    [Fact]
    public void AHostThatFailsIsLoggedAndReadsAsNothingThere()
    {
        // The replacement has to be in place before initSDK; this host initialises without error
        // and throws only in the calls that follow.
        HostLayer.Make = _ => new FailingHost();
        Platform.initSDK();
        Assert.False(Platform.isRewardLoaded());
        Platform.showRewardedVideo("revive", _ => Assert.Fail("no answer can come"));
        Platform.TAEventPropertie("k", "{}");
        Platform.AdjustEvent("t");
        // One line for each of the four calls above: readiness, rewarded video, event and
        // attribution. Each exception ends in the log and the caller carries on; a failed
        // readiness check reads as false.
        Assert.Equal(4, Infos.Count(l => l == "call java :host down"));
    }

    [Fact]
    public void ARewardCallbackAnswersOnceAndTheAnswersCountVideosWithTheirMilestones()
    {
        Platform.initSDK();
        var answers = new List<bool>();
        Platform.showRewardedVideo("revive", answers.Add);
        var wrapper = PlatformWrapper.Instance;
        wrapper.SendMessage(PlatformWrapper.FinishRewardMessage, "{}");
        wrapper.SendMessage(PlatformWrapper.FailedRewardMessage, "{}");
        Assert.Empty(answers); // answers arrive on the next step
        Scene.Step();
        // the stand-in's own answer and the two sent here: one grant, every finished video counted
        Assert.Equal([true], answers);
        Assert.Equal((2, 2), (Stores.Save.Get(IAP_Ad.DayAdsCountKey, 0), Stores.Save.Get(IAP_Ad.TotalAdCountKey, 0)));

        // Nine more successes take the stored total from 2 to 11. The loop variable only names the
        // total each call should reach.
        for (var total = 3; total <= 11; total++) IAP_Ad.ADPlaySuccess();
        // Eleven videos give five tokens, in this order; the totals between milestones send none.
        Assert.Equal(["tk8wam", "x7gnd3", "wq2zu9", "f5vkep", "n3mcz8"], Analytics.Attributions);
        Assert.Equal(11, Stores.Save.Get(IAP_Ad.TotalAdCountKey, 0));
    }

    [Fact]
    public void TheInterstitialRequestAsksTheHostAndReportsThePlacement()
    {
        Platform.initSDK();
        var manager = Scene.Create("AdMgr").AddComponent<AdMgr>();
        manager.ShowInterstitialChange();
        Stores.Save.Set(AdMgr.SkinIdKey, 7);
        manager.ShowInterstitialChange();
        // With no skin id stored the placement reports -1; after 7 is stored the next call reports
        // 7, so the id is read at each request.
        Assert.Equal(["gt_ad_show {\"pos\":\"InsertVideo\",\"skinid\":\"-1\"}", "gt_ad_show {\"pos\":\"InsertVideo\",\"skinid\":\"7\"}"],
            Analytics.Properties.Where(p => p.StartsWith("gt_ad_show", StringComparison.Ordinal)));
        Scene.Step();
        Assert.Equal(2, Infos.Count(l => l.StartsWith("PlatformWrapper PlatformCallback_FinishInterAd:", StringComparison.Ordinal)));
    }

    private sealed class FailingHost : IHostLayer
    {
        private static Exception Down => new InvalidOperationException("host down");

        /// <summary>
        /// Does nothing rather than throw, so that initSDK completes and the failures come from the
        /// later calls.
        /// </summary>
        public void initQvSDK(string serverUrl) { }
        public bool isQvRewardLoaded() => throw Down;
        public bool isQvInterLoaded() => throw Down;
        public void showQvRewardAd(string tag, string finishMessage, string failedMessage) => throw Down;
        public void showQvInterAd(string message) => throw Down;
        public void showQvBannerAd() => throw Down;
        public void hideQvBannerAd() => throw Down;
        public void showComment() => throw Down;
        public void GameQuit() => throw Down;
        public void TAEventPropertie(string key, string jsonStr) => throw Down;
        public void QvAdjustEvent(string token) => throw Down;
    }
}
