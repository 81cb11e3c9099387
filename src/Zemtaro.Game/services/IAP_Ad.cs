namespace Zemtaro.Game.Services;

/// <summary>
/// The handlers of rewarded videos the host reports (unmute, the counters and their attribution
/// milestones) and the interstitial entry of the result screen.
/// </summary>
public static partial class IAP_Ad
{
    public const string DayAdsCountKey = "dayAdsCount";
    public const string TotalAdCountKey = "TotalAdCount";

    /// <summary>Never filled or read.</summary>
    public static readonly List<AdCallback> callbackList = [];

    private static Engine.Storage.SaveStore Save => GameHost.Stores.Save;

    public static void ADPlaySuccess()
    {
        Log.Info("play success enter reward");
        MusicCtrl.UnMute();
        Save.Set(DayAdsCountKey, Save.Get(DayAdsCountKey, 0) + 1);
        StatisticTotalAd();
    }

    public static void ADPlayFailed() => MusicCtrl.UnMute();

    /// <summary>Counts a finished video; the 2nd, 4th, 6th, 8th and 10th send their attribution token.</summary>
    public static void StatisticTotalAd()
    {
        var total = Save.Get(TotalAdCountKey, 0) + 1;
        Save.Set(TotalAdCountKey, total);
        var token = total switch
        {
            2 => AdjustConst.ad_totaltimes_2,
            4 => AdjustConst.ad_totaltimes_4,
            6 => AdjustConst.ad_totaltimes_6,
            8 => AdjustConst.ad_totaltimes_8,
            10 => AdjustConst.ad_totaltimes_10,
            _ => null,
        };
        if (token != null) PlatformFactory.Instance.AdjustEvent(token);
    }

    /// <summary>The result screen's interstitial request.</summary>
    public static void ShowInterAd() => AdMgr.Instance?.ShowInterstitialChange();

    public static void BuyFailed(string id) { }
}
