namespace Zemtaro.Game.Profile;

/// <summary>The profile's local calendar, read from the engine's wall clock so tests can move it.</summary>
public static class ProfileClock
{
    /// <summary>The local date and time now.</summary>
    public static DateTime Now => WallClock.UtcNow().ToLocalTime();

    /// <summary>Today's local date at 00:00.</summary>
    public static DateTime Today => Now.Date;
}
