using Zemtaro.Game.Services;

namespace Zemtaro.Game.Profile;

/// <summary>
/// The in-round panel's day counters of ads and rounds, started again on each new calendar day.
/// The panel runs this when it wakes.
/// </summary>
public static class DailyCounters
{
    public const string LoginTimeKey = "loginTime";
    public const string DayAdsCountKey = "dayAdsCount";
    public const string DayStartGameKey = "dayStartGame";

    /// <summary>
    /// Starts the counters at 0 on the first launch and whenever the stored moment is on another
    /// calendar date than today, however many days have passed since.
    /// </summary>
    public static void ResetOnNewDay()
    {
        var save = GameHost.Stores.Save;
        var now = ProfileClock.Now;
        var known = save.TryGet<DateTime>(LoginTimeKey, out var last);
        if (known && last.Date == now.Date) return;
        if (known) Log.Info("logintime day:" + Num.Text(now.Day));
        save.Set(LoginTimeKey, now);
        save.Set(DayAdsCountKey, 0);
        save.Set(DayStartGameKey, 0);
    }
}
