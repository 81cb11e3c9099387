using System.Text.Json;

namespace Zemtaro.Game.Services;

/// <summary>
/// Everything the game asks of the device's host layer. The base does nothing and answers false;
/// the platform in use overrides what its host can do.
/// </summary>
public class PlatformFactory
{
    private static PlatformFactory? _Instance;

    /// <summary>The platform in use, made on first use and never replaced.</summary>
    public static PlatformFactory Instance => _Instance ?? CreatePlatformInterface();

    /// <summary>Makes the platform of this host: on the desktop, the one that logs what a device would do.</summary>
    public static PlatformFactory CreatePlatformInterface()
    {
        _Instance = new DesktopPlatform();
        return _Instance;
    }

    /// <summary>Puts another platform in place (tests only).</summary>
    internal static void Use(PlatformFactory? platform) => _Instance = platform;

    public virtual void initSDK() { }
    public virtual void ToAskIDFACustomAlertView() { }
    public virtual void loadInterAd() { }
    public virtual void showInterAd() { }
    public virtual bool isInterLoaded() => false;
    public virtual void loadRewardedVideo() { }
    public virtual void showRewardedVideo(string tag) { }
    public virtual void showRewardedVideo(string tag, Action<bool>? actionCallBack) { }
    public virtual bool isRewardLoaded() => false;
    public virtual void showBanner() { }
    public virtual void hideBanner() { }
    public virtual void showComment() { }
    public virtual void GameQuit() { }
    public virtual void TAEventPropertie(string key, string jsonStr) { }

    /// <summary>Sends the map as one compact JSON object of string members, in the map's order.</summary>
    public virtual void TAEventPropertie(string key, Dictionary<string, string> dic) => TAEventPropertie(key, CompactJson(dic));

    public virtual void AdjustEvent(string token) { }

    public static string CompactJson(Dictionary<string, string> dic) => JsonSerializer.Serialize(dic, EventJsonContext.Default.DictionaryStringString);
}

[System.Text.Json.Serialization.JsonSerializable(typeof(Dictionary<string, string>))]
internal sealed partial class EventJsonContext : System.Text.Json.Serialization.JsonSerializerContext;
