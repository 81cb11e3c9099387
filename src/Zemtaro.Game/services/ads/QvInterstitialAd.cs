/*
 * Tracks whether one interstitial unit has an ad ready and tells waiting callers when it ends.
 * Init requests an ad, the loaded event sets IsLoaded, and the closed event leads to Complete,
 * which arranges the next request and then releases the callbacks. Requests wait for the network
 * through timed tasks on this component.
 */
namespace Zemtaro.Game.Services;

/// <summary>The interstitial wrapper; its completion always reports false.</summary>
public sealed class QvInterstitialAd : Behaviour
{
    private const string TAG = "Interstitial";

    public string adUnitid = "";
    public readonly string[] _interstitialAdUnits = [""];
    public bool IsLoaded { get; private set; }
    public Action<bool>? OnComplete;
    public Action? OnAdLoaded;
    public Action? OnAdFailed;
    public Action? OnAdClicked;

    public void Init(string adUnit)
    {
        adUnitid = adUnit;
        _interstitialAdUnits[0] = adUnit;
        Log.Info(TAG + "is loading");
        // Comes after the id is stored, since the request uses it.
        if (QvAdsCtrl.AutoLoadAd) RequestInterAd();
    }

    /// <summary>
    /// Marks the ad as not ready; only the loaded event for this unit sets IsLoaded to true again.
    /// </summary>
    public void RequestInterAd()
    {
        IsLoaded = false;
        Log.Info(TAG + "request inter ad :" + adUnitid);
    }

    public void Show()
    {
        AdMgr.Instance?.setLastShowAdTime();
        Log.Info(TAG + "show ad");
    }

    public void OnMoPubLoadedEvent(string adUnit)
    {
        if (adUnit != adUnitid) return;
        Log.Info(TAG + "ad loaded:" + adUnit);
        IsLoaded = true;
        OnAdLoaded?.Invoke();
    }

    public void OnMoPubClickedEvent(string adUnit)
    {
        if (adUnit != adUnitid) return;
        Log.Info(TAG + " ad clicked");
        OnAdClicked?.Invoke();
    }

    public void OnMoPubClosedEvent(string adUnit)
    {
        if (adUnit != adUnitid) return;
        Log.Info(TAG + "ad show success");
        AdMgr.Instance?.setLastShowAdTime();
        Complete(false);
    }

    public void Complete(bool ret)
    {
        // The next request is arranged before the callbacks run. With auto-loading off the flag is
        // just cleared; online a request starts at once; offline the polling below takes over.
        if (!QvAdsCtrl.AutoLoadAd) IsLoaded = false;
        else if (NetworkReach.IsReachable) RequestInterAd();
        else WhetherNetworkIsConnect();
        OnComplete?.Invoke(false);
        OnComplete = null;
    }

    /// <summary>
    /// Reschedules itself every 5 seconds until the network is reachable. If it is offline at 0 and
    /// 5 s and the network returns at 7 s, the request goes out at the 10 s check.
    /// </summary>
    public void WhetherNetworkIsConnect()
    {
        if (NetworkReach.IsReachable)
        {
            RequestInterAd();
            return;
        }
        Log.Info("Network is not available, waiting 5 second before reloading inter ad...");
        StartTask(QvRewardedVideoAd.Later(5, WhetherNetworkIsConnect));
    }

    public void OnMoPubExpiredEvent(string adUnit)
    {
        if (adUnit != adUnitid) return;
        Log.Info(TAG + "ad load expired.Reloading...");
        if (QvAdsCtrl.AutoLoadAd) RequestInterAd();
        OnComplete?.Invoke(false);
    }

    public void OnMoPubFailedEvent(string adUnit, string errorMsg)
    {
        if (!errorMsg.Contains(adUnit, StringComparison.Ordinal)) return;
        Log.Info(TAG + "ad failed to load" + errorMsg);
        if (QvAdsCtrl.AutoLoadAd)
        {
            if (NetworkReach.IsReachable) RequestInterAd();
            else
            {
                Log.Info(TAG + "network is not available, wating 1 second before reloading another inter...");
                // Offline, this path makes one request after 1 second without testing the network
                // again, unlike the polling loop.
                StartTask(QvRewardedVideoAd.Later(1, RequestInterAd));
            }
        }
        OnAdFailed?.Invoke();
        OnComplete?.Invoke(false);
    }

    public void Destroy()
    {
        Log.Info(TAG + "destroy ad unit");
        OnComplete = null;
        OnAdClicked = null;
        OnAdLoaded = null;
        OnAdFailed = null;
    }
}
