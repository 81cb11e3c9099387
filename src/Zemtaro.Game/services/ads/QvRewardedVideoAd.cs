/*
 * Tracks one rewarded unit through two flags: whether a video is ready and whether the current one
 * earned its reward. Loading clears both, the loaded event sets the first and the reward event the
 * second. The closed event waits briefly, then closeEvent hands the outcome to Complete, which
 * arranges the next load and reports to the waiting callbacks. All retries run as timed tasks on
 * this component.
 */
namespace Zemtaro.Game.Services;

/// <summary>The rewarded-video wrapper: a loaded flag for its unit, the reward outcome, reloads after each show.</summary>
public sealed class QvRewardedVideoAd : Behaviour
{
    public string adUnitid = "";
    public readonly string[] _rewardedVideoAdUnits = [""];
    public bool isLoaded;
    /// <summary>
    /// Becomes true only in the reward event; loading a new video or a playback failure resets it.
    /// </summary>
    public bool isRewardWatchSuccess;
    public Action<bool>? OnComplete;
    public Action? OnAdLoaded;
    public Action? OnAdFailed;

    public static bool rewardedVideoInit;

    public void Init(string adUnit)
    {
        adUnitid = adUnit;
        _rewardedVideoAdUnits[0] = adUnit;
        Log.Info("Creating an rewarded video for ad unit:" + adUnit);
        if (QvAdsCtrl.AutoLoadAd) LoadRewardedVideo();
    }

    /// <summary>
    /// Resets the outcome along with the loaded flag, so a reward from the previous video cannot
    /// count for the next.
    /// </summary>
    public void LoadRewardedVideo()
    {
        isRewardWatchSuccess = false;
        Log.Info("load rewarded video for ad unit:" + adUnitid);
        isLoaded = false;
    }

    public void Show()
    {
        AdMgr.Instance?.setLastShowAdTime();
        Log.Info("display rewarded video adUnitid = " + adUnitid);
        isLoaded = false;
    }

    public void OnRewardedVideoLoadedEvent(string adUnit)
    {
        // Logged before the id check, so loads of other units also appear in the log.
        Log.Info("Rewarded video ad loaded:" + adUnit);
        if (adUnit != adUnitid) return;
        isLoaded = true;
        OnAdLoaded?.Invoke();
    }

    public void OnRewardedVideoReceivedRewardEvent(string adUnit, string label, float amount)
    {
        var line = "Rewarded OnRewardedVideoReceivedRewardEvent for ad unit id " + adUnit + " currency:" + label + " amount:" + Num.Text(amount);
        Log.Info(line);
        if (adUnit != adUnitid) return;
        Log.Info(line);
        isRewardWatchSuccess = true;
    }

    public void OnRewardedVideoFailedToPlayEvent(string adUnit, string error)
    {
        if (adUnit != adUnitid) return;
        Log.Info("Rewarded video failed to play,errormsg " + error);
        // A close event that follows a playback failure therefore reports false.
        isRewardWatchSuccess = false;
    }

    public void OnRewardedVideoClosedEvent(string adUnit)
    {
        if (adUnit != adUnitid) return;
        Log.Info("Rewarded OnRewardedVideoClosedEvent: " + adUnit);
        AdMgr.Instance?.setLastShowAdTime();
        // The delay lets a reward event that arrives just after the close still count: closed at
        // 2.00 s and rewarded at 2.05 s, the flag is read at about 2.10 s as true.
        StartTask(Later(0.1f, closeEvent));
    }

    /// <summary>
    /// The flag is read into the argument before Complete runs, which matters because the reload
    /// inside Complete resets it.
    /// </summary>
    public void closeEvent() => Complete(isRewardWatchSuccess);

    public void Complete(bool complete)
    {
        if (!QvAdsCtrl.AutoLoadAd) isLoaded = false;
        else if (NetworkReach.IsReachable) LoadRewardedVideo();
        else
        {
            Log.Info("Network is not available, waiting 1 second before reloading rewarded ad...");
            WhetherNetworkIsConnect();
        }
        // The video event is logged only for a watched video that somebody was waiting for, and
        // after the callbacks have run.
        if (OnComplete != null)
        {
            OnComplete(complete);
            if (complete) AdMgr.Instance?.LogVideoEvent();
        }
        // Callbacks serve one show only; the next show has to subscribe again.
        OnComplete = null;
    }

    /// <summary>
    /// Tests the network at once and then every 5 seconds, loading on the first success and ending
    /// there.
    /// </summary>
    public void WhetherNetworkIsConnect()
    {
        if (NetworkReach.IsReachable)
        {
            LoadRewardedVideo();
            return;
        }
        Log.Info("Network is not available, waiting 5 second before reloading reward ad...");
        StartTask(Later(5, WhetherNetworkIsConnect));
    }

    public void OnRewardedVideoFailedEvent(string adUnit, string errorMsg)
    {
        // The failure is matched by looking for this wrapper's id inside the error text,
        // case-sensitively, not by the adUnit argument.
        if (!errorMsg.Contains(adUnitid, StringComparison.Ordinal)) return;
        Log.Info("rewarded video ad for ad unit " + adUnitid + " failed to load");
        if (QvAdsCtrl.AutoLoadAd)
        {
            if (NetworkReach.IsReachable) LoadRewardedVideo();
            else WhetherNetworkIsConnect();
        }
        OnAdFailed?.Invoke();
    }

    public void OnRewardedVideoExpiredEvent(string adUnit)
    {
        if (adUnit != adUnitid) return;
        Log.Info("Rewarded video expired for ad unit " + adUnit);
        // Loads again without a network test and leaves waiting completion callbacks in place.
        if (QvAdsCtrl.AutoLoadAd) LoadRewardedVideo();
    }

    public void OnRewardedVideoShownEvent(string adUnit) => Log.Info("Rewarded OnRewardedVideoShownEvent: " + adUnit);

    public void OnRewardedVideoClickedEvent(string adUnit) => Log.Info("Rewarded OnRewardedVideoClickedEvent: " + adUnit);

    public void OnRewardedVideoLeavingApplicationEvent(string adUnit) => Log.Info("Rewarded OnRewardedVideoLeavingApplicationEvent: " + adUnit);

    public void Destroy()
    {
        Log.Info("destroy rewarded video for ad unit " + adUnitid);
        OnComplete = null;
        OnAdLoaded = null;
        OnAdFailed = null;
    }

    /// <summary>
    /// Nothing runs until a task steps this iterator, so it must be passed to StartTask. The
    /// interstitial wrapper uses it for its retries too.
    /// </summary>
    internal static IEnumerator Later(float seconds, Action call)
    {
        yield return Wait.Seconds(seconds);
        call();
    }
}
