/*
 * Holds at most one wrapper per ad kind in static fields and routes show requests to them. Setting
 * a unit destroys the old wrapper first, then builds a new one, or leaves the field null when the
 * id is empty. Full-screen ads are shown through PlatformFactory.Instance, while the wrapper keeps
 * the caller's completion callback until its own close event releases it. The interstitial and
 * rewarded wrappers read AutoLoadAd back from here to decide whether to request the next ad.
 */
namespace Zemtaro.Game.Services;

public static class QvConstClass
{
    public enum AdUnitType { Banner = 0, Interstitial = 1, RewardedVideo = 2 }
}

/// <summary>
/// The ad-unit layer: one wrapper per ad kind, each bound to a unit id, and the interstitial pacing
/// record. Only <see cref="IsRewardedVideoAvailable"/> is on a live path; nothing assigns units here.
/// </summary>
public static class QvAdsCtrl
{
    public static QvBannerAd? _bannerAd;
    public static QvInterstitialAd? _interstitialAd;
    public static QvRewardedVideoAd? _rewardedVideoAd;
    public static InterstitialAdDisplayConditions? _interstitialAdDisplayConditions;
    /// <summary>
    /// Read by the wrappers at the moment they initialise, complete, fail or expire, so it must be
    /// set before a unit is assigned to affect that unit's first request. When false, completing an
    /// ad only clears its loaded flag.
    /// </summary>
    public static bool AutoLoadAd = true;

    /// <summary>
    /// Asks the platform and not the wrapper's own flag, so the answer does not depend on a
    /// rewarded unit having been set.
    /// </summary>
    public static bool IsRewardedVideoAvailable() => PlatformFactory.Instance.isRewardLoaded();

    /// <summary>
    /// The pattern is false both for a missing wrapper and for one whose ad has not loaded.
    /// </summary>
    public static bool IsInterstitialAvailable() => _interstitialAd is { IsLoaded: true };

    public static void SetAdUnit(QvConstClass.AdUnitType type, string adUnit)
    {
        switch (type)
        {
            case QvConstClass.AdUnitType.Interstitial: UpdateInterstitialAdUnit(adUnit); break;
            case QvConstClass.AdUnitType.Banner: UpdateBannerAdUnit(adUnit); break;
            // Takes RewardedVideo and also any value outside the enum, for example a cast 7.
            default:
                Log.Info("update rewarded video id");
                UpdateRewardedVideoAdUnit(adUnit);
                break;
        }
    }

    public static void UpdateBannerAdUnit(string? adUnit)
    {
        // The old wrapper goes before the id is checked, so passing null or an empty id switches
        // banners off.
        _bannerAd?.Destroy();
        _bannerAd = null;
        if (string.IsNullOrEmpty(adUnit)) Log.Info("banner ad unit is empty,no banner will be request");
        else _bannerAd = new QvBannerAd(adUnit);
    }

    public static void UpdateInterstitialAdUnit(string? adUnit)
    {
        _interstitialAd?.Destroy();
        _interstitialAd = null;
        if (string.IsNullOrEmpty(adUnit))
        {
            Log.Info("inter ad unit is empty, no inter ad will be request");
            return;
        }
        // The wrapper is a Behaviour and starts timed tasks for its retries, so it is created as a
        // component on a scene object. Init must follow, because the unit id is only set there and
        // event handlers compare against it.
        _interstitialAd = GameScene.Current.Create("QvInterstitialAd").AddComponent<QvInterstitialAd>();
        _interstitialAd.Init(adUnit);
    }

    public static void UpdateRewardedVideoAdUnit(string? adUnit)
    {
        _rewardedVideoAd?.Destroy();
        _rewardedVideoAd = null;
        if (string.IsNullOrEmpty(adUnit))
        {
            Log.Info("reward ad unit is empty, no inter ad will be request");
            return;
        }
        _rewardedVideoAd = GameScene.Current.Create("QvRewardedVideoAd").AddComponent<QvRewardedVideoAd>();
        _rewardedVideoAd.Init(adUnit);
    }

    public static void SetInterstitialAdsDisplayConditions(int delayBeforeFirst, int delayBetween, int maxGames, Func<float> clock) =>
        _interstitialAdDisplayConditions = new InterstitialAdDisplayConditions(delayBeforeFirst, delayBetween, maxGames, clock);

    public static void ShowBanner(Action? shown)
    {
        if (_bannerAd == null) return;
        // Subscribed before Show and kept until the banner's loaded event, which calls it once.
        // Calls made before that event add up, so two callers are both told.
        if (shown != null) _bannerAd.OnAdShown += shown;
        _bannerAd.Show();
    }

    public static void HideBanner() => _bannerAd?.Hide();

    public static void ShowInterstitial(Action<bool>? complete)
    {
        // Covers no wrapper and not loaded alike; complete is not called on this path, so a caller
        // must not wait for it.
        if (_interstitialAd is not { IsLoaded: true } ad)
        {
            Log.Info("interstitial not loaded");
            return;
        }
        // Added to the handlers already waiting, not put in their place; it is attached before the
        // platform call so that a quick close event finds it.
        if (complete != null) ad.OnComplete += complete;
        PlatformFactory.Instance.showInterAd();
    }

    public static void ShowRewardedVideo(Action<bool>? complete, string tag)
    {
        // Returns without calling complete, so callers need to check availability first.
        if (!PlatformFactory.Instance.isRewardLoaded()) return;
        if (complete != null && _rewardedVideoAd != null) _rewardedVideoAd.OnComplete += complete;
        PlatformFactory.Instance.showRewardedVideo(tag);
    }

    public static void OnGamePlayed()
    {
        // Games are counted only once display conditions have been set; earlier ones leave no
        // trace.
        if (_interstitialAdDisplayConditions != null) _interstitialAdDisplayConditions._gamesPlayedSinceLastInterstitial++;
    }

    /// <summary>Drops every wrapper and the pacing record (tests only).</summary>
    internal static void Forget()
    {
        _bannerAd = null;
        _interstitialAd = null;
        _rewardedVideoAd = null;
        _interstitialAdDisplayConditions = null;
        AutoLoadAd = true;
    }
}
