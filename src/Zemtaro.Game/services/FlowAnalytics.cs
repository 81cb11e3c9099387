using Zemtaro.Engine;

namespace Zemtaro.Game;

/// <summary>
/// The behaviour trail: two-letter step codes, each with the whole seconds since the step before,
/// counted per trail day. Steps are appended here; the trail goes to the event server when posted.
/// </summary>
public sealed class FlowAnalytics : Behaviour
{
    public const string LaunchDayKey = "launchTimesDay";
    public const string LaunchCountKey = "flowlaunchTimes";
    private const long SecondsPerDay = 86400;

    public static FlowAnalytics? Instance { get; internal set; }

    /// <summary>UTC time of the last step in whole seconds since 1970; 0 means no previous step.</summary>
    public static long lastTimeSec;

    /// <summary>The trail: each step as code, "|", seconds since the previous step, "_".</summary>
    public static string lastVaule = "";

    /// <summary>Launches before this one in the current trail day; -1 until this run's first step.</summary>
    public int launchTimes = -1;

    public string flowAppId = "";

    protected override void Start()
    {
        Instance = this;
        flowAppId = ServiceSettings.AppId;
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
        lastVaule += flow + "|" + Num.Text(delta) + "_";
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
