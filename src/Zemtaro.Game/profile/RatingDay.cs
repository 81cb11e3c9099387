using Zemtaro.Game.Entities;
using Zemtaro.Game.Services;

namespace Zemtaro.Game.Profile;

/// <summary>
/// The rating prompt's rule and its day text ("lastscoretime"): one fixed form of the local calendar
/// date, so it is only ever compared with a text of the same form. The round controller and the revive
/// screen both decide through <see cref="PromptDue"/>.
/// </summary>
public static class RatingDay
{
    public const string Key = "lastscoretime";
    public const string AnsweredKey = "scorestatu";
    public const string ShownCountKey = "openScoreCount";

    /// <summary>Prompts shown at most, in all.</summary>
    public const int MaxShown = 3;

    /// <summary>No prompt within this many seconds of a launch.</summary>
    public const long SecondsAfterLaunch = 300;

    public static string Today() => ProfileClock.DayText;

    /// <summary>Stores today's text when none is stored yet.</summary>
    public static void EnsureStored()
    {
        var preferences = GameHost.Stores.Preferences;
        if (preferences.GetString(Key).Length == 0) preferences.SetString(Key, Today());
    }

    /// <summary>
    /// Whether the rating prompt is due now, for a run launched at <paramref name="launchSeconds"/>
    /// (whole seconds since 1970): never answered, shown fewer than three times, not yet today and not
    /// within 300 s of the launch. When it is due, today is stored as its day and the count rises,
    /// so it is due at most once a day.
    /// </summary>
    public static bool PromptDue(long launchSeconds)
    {
        var preferences = GameHost.Stores.Preferences;
        var answered = preferences.GetInt(AnsweredKey);
        EnsureStored();
        var last = preferences.GetString(Key);
        var shown = preferences.GetInt(ShownCountKey);
        var today = Today();
        var due = answered == 0 && shown < MaxShown && last != today
            && ToolsUtil.GetSecondsByCurrentTime() - launchSeconds >= SecondsAfterLaunch;
        if (!due) return false;
        preferences.SetString(Key, today);
        preferences.SetInt(ShownCountKey, shown + 1);
        return true;
    }
}
