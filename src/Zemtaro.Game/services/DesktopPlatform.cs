namespace Zemtaro.Game.Services;

/// <summary>
/// The platform in use: every operation goes to the wrapper, which holds the host layer. The desktop's
/// host layer is <see cref="HostLayer"/>, a stand-in that answers from the service settings. Every host
/// call is guarded: a failing host is logged and reads as "nothing there". The wrapper's line for a call
/// repeats the platform's, so it is a debug line.
/// </summary>
public sealed class DesktopPlatform : PlatformFactory
{
    private static PlatformWrapper W => PlatformWrapper.Instance;

    public override void initSDK() => W.Guard(() =>
    {
        W.jo = null; // a host that cannot be made leaves none
        W.jo = HostLayer.Make(W);
        W.jo.initQvSDK(Config_Android.SERVER_URL);
    });

    public override bool isRewardLoaded()
    {
        Log.Info("DesktopPlatform isRewardLoaded");
        return W.Ask(h => h.isQvRewardLoaded());
    }

    public override bool isInterLoaded()
    {
        Log.Info("DesktopPlatform isInterLoaded");
        return W.Ask(h => h.isQvInterLoaded());
    }

    public override void showRewardedVideo(string tag)
    {
        Log.Info("DesktopPlatform showRewardedVideo");
        W.showRewardedVideo(tag);
    }

    public override void showRewardedVideo(string tag, Action<bool>? actionCallBack)
    {
        Log.Info("DesktopPlatform showRewardedVideo Action");
        W.showRewardedVideo(tag, actionCallBack);
    }

    public override void showInterAd() => Call("showInterAd", h => h.showQvInterAd(PlatformWrapper.ShowInterMessage));
    public override void showBanner() => Call("showBanner", h => h.showQvBannerAd());
    public override void hideBanner() => Call("hideBanner", h => h.hideQvBannerAd());
    public override void showComment() => Call("showComment", h => h.showComment());
    public override void GameQuit() => W.Host(h => h.GameQuit());

    public override void TAEventPropertie(string key, string jsonStr)
    {
        Log.Info("DesktopPlatform EventPropertie:" + jsonStr);
        Log.Debug("PlatformWrapper EventPropertie:" + jsonStr);
        W.Send(h => h.TAEventPropertie(key, jsonStr));
    }

    public override void AdjustEvent(string token)
    {
        Log.Info("DesktopPlatform AdjustEvent:" + token);
        Log.Debug("PlatformWrapper AdjustEvent:" + token);
        W.Send(h => h.QvAdjustEvent(token));
    }

    private static void Call(string name, Action<IHostLayer> call)
    {
        Log.Info("DesktopPlatform " + name);
        Log.Debug("PlatformWrapper " + name);
        W.Host(call);
    }
}
