namespace Zemtaro.Engine;

/// <summary>The calendar clock: every date and time stamp the game takes comes from here, so tests can set it.</summary>
public static class WallClock
{
    public static Func<DateTime> UtcNow { get; set; } = () => DateTime.UtcNow;
}
