using Zemtaro.Engine;

namespace Zemtaro.Game;

/// <summary>
/// The day text of the rating prompt's last showing ("lastscoretime"): one fixed form of the local
/// calendar date, so it is only ever compared with a text of the same form.
/// </summary>
public static class RatingDay
{
    public const string Key = "lastscoretime";

    public static string Today() => WallClock.UtcNow().ToLocalTime().ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Stores today's text when none is stored yet.</summary>
    public static void EnsureStored()
    {
        var preferences = GameHost.Stores.Preferences;
        if (preferences.GetString(Key).Length == 0) preferences.SetString(Key, Today());
    }
}
