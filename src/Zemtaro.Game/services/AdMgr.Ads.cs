namespace Zemtaro.Game.Services;

// The ad operations: rewarded videos through the host, the confirmation switch, the interstitial request.
public sealed partial class AdMgr
{
    public const string SkinIdKey = "skinid";
    public const string VideoWatchCountKey = "AdsVideoWatchNum";

    /// <summary>Whether the host has a rewarded video ready.</summary>
    public bool IsRewardVideoAdLoaded => QvAdsCtrl.IsRewardedVideoAvailable();

    /// <summary>Never true: no interstitial wrapper is ever assigned.</summary>
    public bool IsInterStitialAdLoaded => QvAdsCtrl.IsInterstitialAvailable();

    /// <summary>True when the confirmation prompt comes before each rewarded video.</summary>
    public bool IsPopAdsHint() => AdsSureSwitch == 0;

    /// <summary>
    /// Asks the host for a rewarded video; its answer calls <paramref name="callback"/> once, true when
    /// watched. With the advert outcome "instant" the reward is granted before this returns, with no video.
    /// Without a callback nothing happens.
    /// </summary>
    public void ShowReward(Action<bool>? callback, string tag)
    {
        if (callback == null) return;
        if (ServiceSettings.AdvertOutcome == AdvertOutcome.instant)
        {
            callback(true);
            return;
        }
        PlatformFactory.Instance.showRewardedVideo(tag, callback);
    }

    /// <summary>The interstitial after a round: the host shows one when it has one, and the request is reported.</summary>
    public void ShowInterstitialChange()
    {
        PlatformFactory.Instance.showInterAd();
        var skin = GameHost.Stores.Save.Get(SkinIdKey, -1);
        PlatformFactory.Instance.TAEventPropertie("gt_ad_show", new Dictionary<string, string> { ["pos"] = "InsertVideo", ["skinid"] = Num.Text(skin) });
    }

    public void LogVideoEvent()
    {
        var save = GameHost.Stores.Save;
        save.Set(VideoWatchCountKey, save.Has(VideoWatchCountKey) ? save.Get(VideoWatchCountKey, 0) + 1 : 1);
    }

    public void ShowRealInterstitial() => ShowMopubInterstitial();

    public void ShowMopubInterstitial()
    {
        AnalyticsCtrl.PostEvent("Qv_AD_Mopub", "Interstitial", "Show");
        PlatformFactory.Instance.showInterAd();
    }

    /// <summary>Waits 2 s and ends; nothing starts it.</summary>
    public IEnumerator requesetAds()
    {
        yield return Wait.Seconds(2);
    }
}
