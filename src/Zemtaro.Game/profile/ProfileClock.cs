namespace Zemtaro.Game.Profile;

/// <summary>The profile's local calendar, read from the engine's wall clock so tests can move it.</summary>
public static class ProfileClock
{
    /// <summary>The local date and time now.</summary>
    public static DateTime Now => WallClock.UtcNow().ToLocalTime();

    /// <summary>Today's local date at 00:00.</summary>
    public static DateTime Today => Now.Date;

    /// <summary>Today as the profile stores a day: invariant "yyyy-MM-dd", so a change of the machine's culture reads the same day.</summary>
    public static string DayText => Today.ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture);
}
