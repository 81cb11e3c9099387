using System.Text.Json;
using Zemtaro.Engine;

namespace Zemtaro.Game;

/// <summary>
/// The advertising manager and holder of the remote settings. This part reads the configuration
/// server's reply into the settings and sets the profile's game mode when the request ends.
/// </summary>
public sealed partial class AdMgr : Behaviour
{
    public const string CountryPreference = "Qv_CountryCode";

    public static AdMgr? Instance { get; private set; }

    /// <summary>The country code sent with the request; "-1" until one is known.</summary>
    public string qvCountryCode = "-1";

    protected override void Awake() => Instance ??= this;

    /// <summary>
    /// Applies the reply body of the configuration request, then sets the game mode whatever came
    /// of it. Members of "conf" that are missing or unreadable read 0; a reply that is no JSON
    /// object or array, or whose "conf" is a single value, changes nothing but the game mode.
    /// </summary>
    public void ReadServerReply(string content)
    {
        Log.Info("AD Config content:" + content);
        try
        {
            using var reply = JsonDocument.Parse(content);
            var root = reply.RootElement;
            if (root.ValueKind is not (JsonValueKind.Object or JsonValueKind.Array))
                throw new FormatException("the reply is no JSON object or array");
            var conf = Member(root, App_Config_KEY);
            if (conf is { ValueKind: not (JsonValueKind.Object or JsonValueKind.Array) })
                throw new FormatException($"\"{App_Config_KEY}\" is a single value");
            Apply(conf);
            var country = Member(root, QvCountryCode_Key);
            var countryText = country == null ? "" : country.Value.ValueKind == JsonValueKind.String ? country.Value.GetString()! : country.Value.GetRawText();
            if (countryText != "")
            {
                var prefs = GameHost.Stores.Preferences;
                prefs.SetString(CountryPreference, country!.Value.GetRawText().Replace("\"", ""));
                qvCountryCode = prefs.GetString(CountryPreference);
            }
            AnalyticsCtrl.PostEvent("Qv_AD", "Server_success", "Begin");
            Log.Info("AdsSureSwitch = " + Num.Text(AdsSureSwitch));
            Log.Info("jsonCountryCode:" + countryText + " InterAdsCount:" + Num.Text(InterAdsCount) + " NewUserNoAdTime:" + Num.Text(NewUserNoAdTime)
                     + " NewUserNoAdDayTime:" + Num.Text(NewUserNoAdDayTime) + " InterAdsInteral:" + Num.Text(InterAdsInteral) + " Gift_Time:" + Num.Text(Gift_Time));
        }
        catch (Exception error) when (error is JsonException or FormatException)
        {
            AnalyticsCtrl.PostEvent("Qv_AD", "Server_failed", "Begin");
            Log.Error("Server Error:" + error.Message);
        }
        adInit();
    }

    /// <summary>Sets the profile's game mode from the remote switch: Props when on, Endless otherwise.</summary>
    public static void adInit() =>
        GlobalPersistanceData.SetCurrentGameModel(GameMode_Switch != 0 ? GameModel.Props : GameModel.Endless);

    private static void Apply(JsonElement? conf)
    {
        foreach (var (key, set) in IntSettings) set(Num.Int(Text(conf, key)));
        AdBreak_Time = Num.Float(Text(conf, AdBreakTime_Key));
        lastVideoWatchDis = Num.Float(Text(conf, lastVedioWatchDis_key));
        GameHost.Stores.Preferences.SetInt(OfflineRV_Switch_key, OfflineRV_Switch);
        // A head speed of 0 would freeze every round: only a positive speed replaces the built-in one.
        if (GameMoveSpeed <= 0)
        {
            Log.Error($"AdMgr: \"{game_move_speed_key}\" is missing or not positive ({Num.Text(GameMoveSpeed)}); the head speed stays {Num.Text(BuiltInMoveSpeed)}");
            GameMoveSpeed = BuiltInMoveSpeed;
        }
    }

    /// <summary>A member of an object; an array (or anything else) has none.</summary>
    private static JsonElement? Member(JsonElement? element, string name) =>
        element is { ValueKind: JsonValueKind.Object } e && e.TryGetProperty(name, out var member) ? member : null;

    /// <summary>The member's value as text: a JSON string's content or any other value's JSON text; null when missing.</summary>
    private static string? Text(JsonElement? conf, string name) => Member(conf, name) switch
    {
        null => null,
        { ValueKind: JsonValueKind.String } s => s.GetString(),
        var other => other.Value.GetRawText(),
    };
}
