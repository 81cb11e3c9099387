using Zemtaro.Engine;

namespace Zemtaro.Game;

/// <summary>
/// The desktop has no ad, store or attribution host: each call is logged as a device host would
/// receive it, and nothing is loaded, so every rewarded video or interstitial reads as unavailable.
/// </summary>
public sealed class DesktopPlatform : PlatformFactory
{
    public override void initSDK() => Log.Info("DesktopPlatform initSDK");
    public override void showInterAd() => Log.Info("DesktopPlatform showInterAd");
    public override bool isInterLoaded() => false;
    public override void showRewardedVideo(string tag) => Log.Info("DesktopPlatform showRewardedVideo " + tag);
    public override void showRewardedVideo(string tag, Action<bool>? actionCallBack) => Log.Info("DesktopPlatform showRewardedVideo Action " + tag);
    public override bool isRewardLoaded() => false;
    public override void showBanner() => Log.Info("DesktopPlatform showBanner");
    public override void hideBanner() => Log.Info("DesktopPlatform hideBanner");
    public override void showComment() => Log.Info("DesktopPlatform showComment");
    public override void GameQuit() => Log.Info("DesktopPlatform GameQuit");
    public override void TAEventPropertie(string key, string jsonStr) => Log.Info("DesktopPlatform EventPropertie:" + key + " " + jsonStr);
    public override void AdjustEvent(string token) => Log.Info("DesktopPlatform AdjustEvent:" + token);
}
