using Zemtaro.Game.Entities;
using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Services;

/// <summary>
/// The behaviour trail: two-letter step codes, each with the whole seconds since the step before,
/// counted per trail day. Every step is also kept in the preference store, so a run that ends without
/// a post hands its unsent steps to the next launch. The trail is posted to the event server when the
/// game is paused (at least 5 s after the last resume) and once at quit.
/// </summary>
public sealed partial class FlowAnalytics : Behaviour
{
    public const string LaunchDayKey = "launchTimesDay";
    public const string LaunchCountKey = "flowlaunchTimes";
    public const string LoginDayKey = "LoginDayTime";
    public const string TrailKey = "flowTrail";
    public const string FlowPath = "/event/user_behavior";

    /// <summary>The most of the trail kept; older steps go first.</summary>
    public const int MaxTrailLength = 64 * 1024;

    private const long SecondsPerDay = 86400;

    public static FlowAnalytics? Instance { get; internal set; }

    /// <summary>UTC time of the last step in whole seconds since 1970; 0 means no previous step.</summary>
    public static long lastTimeSec;

    /// <summary>The trail: each step as code, "|", seconds since the previous step, "_".</summary>
    public static string lastVaule = "";

    /// <summary>Launches before this one in the current trail day; -1 until this run's first step.</summary>
    public int launchTimes = -1;

    public string flowAppId = "";

    public string device_id = "";

    /// <summary>Local time of the last resume; the earliest date until the first.</summary>
    public DateTime startTime = DateTime.MinValue;

    /// <summary>The event server's address and path; empty when no server is set.</summary>
    public static string flowUrl => ServiceSettings.EventServer is { } server ? new Uri(server, FlowPath).ToString() : "";

    protected override void Start()
    {
        Instance = this;
        flowAppId = Config_Android.APP_ID;
        lastVaule = GameHost.Stores.Preferences.GetString(TrailKey);
        AddFlowData("aa");
    }

    public void GA_EVENT_GAME_FLOW(string flow) => AddFlowData(flow);

    public void AddFlowData(string flow)
    {
        var prefs = GameHost.Stores.Preferences;
        var today = TotalSeconds(ProfileClock.Today);
        var stale = IsStale(prefs.GetString(LaunchDayKey), today);
        if (launchTimes == -1)
        {
            if (stale)
            {
                launchTimes = 0;
                prefs.SetString(LaunchDayKey, Num.Text(today));
                prefs.SetInt(LaunchCountKey, 0);
            }
            else
            {
                launchTimes = prefs.GetInt(LaunchCountKey) + 1;
                prefs.SetInt(LaunchCountKey, launchTimes);
            }
        }
        else if (lastVaule.Length == 0 && stale)
        {
            launchTimes = 0;
            lastTimeSec = 0;
            prefs.SetString(LaunchDayKey, Num.Text(today));
        }
        var now = ToolsUtil.GetSecondsByCurrentTime();
        var delta = lastTimeSec == 0 ? 0 : now - lastTimeSec;
        lastTimeSec = now;
        Keep(lastVaule + flow + "|" + Num.Text(delta) + "_");
    }

    /// <summary>Sets the trail and keeps it; past the cap the oldest whole steps are dropped.</summary>
    private static void Keep(string trail)
    {
        if (trail.Length > MaxTrailLength)
        {
            var cut = trail.IndexOf('_', trail.Length - MaxTrailLength - 1) + 1;
            if (cut <= 0 || cut >= trail.Length) cut = trail.Length - MaxTrailLength;
            trail = trail[cut..];
        }
        lastVaule = trail;
        GameHost.Stores.Preferences.SetString(TrailKey, trail);
    }

    /// <summary>
    /// A trail day is stale when none is stored or it began more than a day before today's; yesterday
    /// is not stale. A stored day that is not a number (damage) counts as stale, with a log line.
    /// </summary>
    private static bool IsStale(string day, long today)
    {
        if (day.Length == 0) return true;
        if (Num.TryLong(day, out var start)) return today - start > SecondsPerDay;
        Log.Error($"FlowAnalytics: \"{LaunchDayKey}\" holds \"{day}\", not a day; a new trail day starts");
        return true;
    }

    /// <summary>Seconds from 1970-01-01 00:00 to a clock value, with no time-zone conversion.</summary>
    public static long TotalSeconds(DateTime clock) => (long)(clock - new DateTime(1970, 1, 1)).TotalSeconds;
}
