namespace Zemtaro.Game.Services;

/// <summary>What shows the stand-in host's adverts: panels on the screen, or nothing in a headless run.</summary>
public interface IAdvertPanels
{
    /// <summary>Shows a rewarded advert; <paramref name="answer"/> is called once, true when it was watched.</summary>
    void ShowRewarded(string tag, float countdownSeconds, AdvertOutcome outcome, Action<bool> answer);

    /// <summary>Shows an interstitial; <paramref name="closed"/> is called once when it closes.</summary>
    void ShowInterstitial(float countdownSeconds, Action closed);
}

/// <summary>The host layer's calls: what a device's host answers and shows.</summary>
public interface IHostLayer
{
    void initQvSDK(string serverUrl);
    bool isQvRewardLoaded();
    bool isQvInterLoaded();
    void showQvRewardAd(string tag, string finishMessage, string failedMessage);
    void showQvInterAd(string message);
    void showQvBannerAd();
    void hideQvBannerAd();
    void showComment();
    void GameQuit();
    void TAEventPropertie(string key, string jsonStr);
    void QvAdjustEvent(string token);
}

/// <summary>
/// The desktop's host layer. A device's host loads and shows adverts and forwards events to its
/// services; this stand-in answers readiness from the service settings, shows adverts through
/// <see cref="Panels"/> (answered at once by outcome when there are none), writes property and
/// attribution events to the analytics sink and logs the rest.
/// </summary>
public sealed class HostLayer(PlatformWrapper wrapper) : IHostLayer
{
    /// <summary>Makes the host layer when the platform initialises; tests put a failing one here.</summary>
    public static Func<PlatformWrapper, IHostLayer> Make { get; set; } = static w => new HostLayer(w);

    /// <summary>The advert panels of the screen; null in a headless run.</summary>
    public static IAdvertPanels? Panels { get; set; }

    public void initQvSDK(string serverUrl) => Log.Info("HostLayer initQvSDK " + serverUrl);

    public bool isQvRewardLoaded() => ServiceSettings.AdvertReady;

    public bool isQvInterLoaded() => ServiceSettings.Interstitials;

    public void showQvRewardAd(string tag, string finishMessage, string failedMessage)
    {
        Log.Info("HostLayer showQvRewardAd " + tag);
        void Answer(bool watched) => wrapper.SendMessage(watched ? finishMessage : failedMessage, "{\"pos\":\"" + tag + "\"}");
        var outcome = ServiceSettings.AdvertOutcome;
        if (!ServiceSettings.AdvertReady || outcome == AdvertOutcome.failed) Answer(false);
        else if (outcome == AdvertOutcome.instant || Panels == null) Answer(outcome != AdvertOutcome.skipped);
        else Panels.ShowRewarded(tag, ServiceSettings.AdvertCountdownSeconds, outcome, Answer);
    }

    public void showQvInterAd(string message)
    {
        Log.Info("HostLayer showQvInterAd " + message);
        if (!ServiceSettings.Interstitials) return;
        void Closed() => wrapper.SendMessage(PlatformWrapper.FinishInterMessage, "");
        if (Panels == null) Closed();
        else Panels.ShowInterstitial(ServiceSettings.InterstitialCountdownSeconds, Closed);
    }

    public void showQvBannerAd() => Log.Info("HostLayer showQvBannerAd");

    public void hideQvBannerAd() => Log.Info("HostLayer hideQvBannerAd");

    public void showComment() => Log.Info("HostLayer showComment: the desktop has no store rating page");

    public void GameQuit() => Log.Info("HostLayer GameQuit");

    public void TAEventPropertie(string key, string jsonStr) => GameHost.Analytics.PropertyEvent(key, jsonStr);

    public void QvAdjustEvent(string token) => GameHost.Analytics.AttributionEvent(token);
}
