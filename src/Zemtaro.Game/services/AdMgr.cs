using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Round;

namespace Zemtaro.Game.Services;

/// <summary>
/// The advertising manager and holder of the remote settings. This part asks the configuration server
/// once the device is reachable, reads the reply into the settings and sets the profile's game mode
/// when the first request ends. Failed requests are asked again with a growing pause until one applies.
/// </summary>
public sealed partial class AdMgr : Behaviour
{
    public override Phase Phase => Phase.Input;

    public const string CountryPreference = "Qv_CountryCode";
    public const string InstallTimePreference = "QV_InstallTime";
    public const string AwakePreference = "Qv_Current_Awake";
    public const string CachePreference = "Qv_ConfigCache";
    public const string CommentPreference = "HaoPing";
    public const int MaxCountryLength = 16;

    public static AdMgr? Instance { get; internal set; }

    /// <summary>The country code sent with the request; "-1" until one is known.</summary>
    public string qvCountryCode = "-1";

    /// <summary>The request address: the server's, the app id and the country as known at start-up.</summary>
    public string url = "";

    public long Qv_First_Start;
    public DateTime startTime;
    public int playedGameCount;
    public double lastShowAdTime;

    /// <summary>The request's progress, for tests and the log.</summary>
    public ConfigRequest? Request { get; private set; }

    protected override void Awake()
    {
        if (Instance is { GameObject.Destroyed: false } && Instance != this)
        {
            GameObject.Destroy();
            return;
        }
        Instance = this;
        var prefs = GameHost.Stores.Preferences;
        startTime = ProfileClock.Now;
        qvCountryCode = prefs.HasKey(CountryPreference) ? ValidCountry(prefs.GetString(CountryPreference)) ?? "-1" : "-1";
        if (prefs.HasKey(InstallTimePreference)) Log.Info("QV_InstallTime :" + prefs.GetString(InstallTimePreference));
        else prefs.SetString(InstallTimePreference, Num.Text(GetSecondsByCurrentTime()));
        Log.Info("CountryCode get from device:" + qvCountryCode);
        Qv_First_Start = ToolsUtil.GetSecondsByCurrentTime();
        prefs.SetInt(AwakePreference, 1);
        SetDefaults();
        url = Config_Android.SERVER_URL is { Length: > 0 } server ? server + "&country=" + Uri.EscapeDataString(qvCountryCode) : "";
        Request = new ConfigRequest(this, () => Scene.Clock.Time);
        Request.Start();
        PlatformFactory.Instance.initSDK();
    }

    protected override void Update() => Request?.Poll();

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Forgets the manager (tests only).</summary>
    internal static void Forget() => Instance = null;

    /// <summary>
    /// Applies a reply body as one ended request would, then sets the game mode whatever came of it.
    /// True when the reply was answered (applied).
    /// </summary>
    public bool ReadServerReply(string content)
    {
        var use = ApplyReply(content);
        adInit();
        return use != ReplyUse.Failed;
    }

    /// <summary>Reads a reply into the settings; a failed one changes none of them, a value out of its range is refused.</summary>
    internal ReplyUse ApplyReply(string content)
    {
        Log.Info("AD Config content:" + HttpBodyLog.Describe(content));
        var reply = ConfigReply.Parse(content);
        if (!reply.Answered)
        {
            AnalyticsCtrl.PostEvent("Qv_AD", "Server_failed", "Begin");
            Log.Error("Server Error:" + reply.Failure);
            return ReplyUse.Failed;
        }
        var use = Apply(reply) ? ReplyUse.Applied : ReplyUse.AppliedInPart;
        if (reply.Country != "")
        {
            if (ValidCountry(reply.Country) is { } country)
            {
                var prefs = GameHost.Stores.Preferences;
                prefs.SetString(CountryPreference, country);
                qvCountryCode = prefs.GetString(CountryPreference);
            }
            else Log.Error($"AdMgr: the reply's country \"{Shorten(reply.Country)}\" is not 1 to {Num.Text(MaxCountryLength)} letters, digits, '-' or '_'; it is not kept");
        }
        AnalyticsCtrl.PostEvent("Qv_AD", "Server_success", "Begin");
        Log.Info("AdsSureSwitch = " + Num.Text(AdsSureSwitch));
        Log.Info("jsonCountryCode:" + Shorten(reply.Country) + " InterAdsCount:" + Num.Text(InterAdsCount) + " NewUserNoAdTime:" + Num.Text(NewUserNoAdTime)
                 + " NewUserNoAdDayTime:" + Num.Text(NewUserNoAdDayTime) + " InterAdsInteral:" + Num.Text(InterAdsInteral) + " Gift_Time:" + Num.Text(Gift_Time));
        return use;
    }

    /// <summary>Applies a kept reply without the reply's events; false (logged) when it no longer reads.</summary>
    internal static bool ApplyCached(string content)
    {
        var reply = ConfigReply.Parse(content);
        if (reply.Answered) _ = Apply(reply);
        else Log.Error("AdMgr: the kept configuration reply does not read (" + reply.Failure + "); the built-in values stay");
        return reply.Answered;
    }

    /// <summary>Sets the profile's game mode from the remote switch: Props when on, Endless otherwise; Battlegrounds while the developer switch holds it.</summary>
    public static void adInit() =>
        GlobalPersistanceData.SetCurrentGameModel(!AIActionCtrl.RemoteGameModeOn ? GameModel.Battlegrounds
            : GameMode_Switch != 0 ? GameModel.Props : GameModel.Endless);

    /// <summary>Whole seconds since 1970-01-01 UTC, kept 64-bit.</summary>
    public static long GetSecondsByCurrentTime() => ToolsUtil.GetSecondsByCurrentTime();

    public void setGameCount() => playedGameCount++;

    public void setLastShowAdTime()
    {
        playedGameCount = 0;
        lastShowAdTime = GetSecondsByCurrentTime();
    }

    public void guideComment()
    {
        GameHost.Stores.Preferences.SetString(CommentPreference, "0");
        PlatformFactory.Instance.showComment();
    }

    public bool isComment => GameHost.Stores.Preferences.HasKey(CommentPreference);

    /// <summary>A country code as sent and stored: 1 to 16 letters, digits, '-' or '_'; null otherwise.</summary>
    public static string? ValidCountry(string text) =>
        text.Length is > 0 and <= MaxCountryLength && text.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_') ? text : null;

    private static string Shorten(string text) => text.Length <= 40 ? text : text[..40] + "…";

    /// <summary>Sets every setting whose value falls in its range; the others keep theirs. False when any was refused.</summary>
    private static bool Apply(ConfigReply reply)
    {
        var clean = true;
        foreach (var setting in RemoteSettings)
        {
            var value = setting.Read(reply.Member(setting.Key));
            if (setting.Holds(value))
            {
                setting.Set(value);
                continue;
            }
            clean = false;
            Log.Error($"AdMgr: the reply's \"{setting.Key}\" ({setting.Text(value)}) is outside {setting.Text(setting.Min)} to {setting.Text(setting.Max)}; it stays {setting.Text(setting.Get())}");
        }
        GameHost.Stores.Preferences.SetInt(OfflineRV_Switch_key, OfflineRV_Switch);
        // A head speed a slow field can take whole would stop or reverse slowed heads.
        if (MapSetting.hexagonLength * GameMoveSpeed <= PropRows.SpeedDownBy)
        {
            Log.Error($"AdMgr: \"{game_move_speed_key}\" is too slow for the slow field ({Num.Text(GameMoveSpeed)}); the head speed stays {Num.Text(BuiltInMoveSpeed)}");
            Settings.GameMoveSpeed = BuiltInMoveSpeed;
            clean = false;
        }
        return clean;
    }
}

/// <summary>What came of a reply: unusable, applied whole, or applied with some values refused.</summary>
internal enum ReplyUse { Failed, Applied, AppliedInPart }
