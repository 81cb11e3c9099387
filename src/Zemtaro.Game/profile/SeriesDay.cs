using Zemtaro.Game.Services;

namespace Zemtaro.Game.Profile;

/// <summary>The run of consecutive calendar days with a launch, kept in the preference store.</summary>
public sealed class SeriesDay
{
    public const string lastLogIn = "LastLogIn";
    public const string consecutiveLogInNum = "ConsecutiveLogInNum";

    private static SeriesDay? _instance;

    /// <summary>The counter; making it runs the day check once per run.</summary>
    public static SeriesDay Instance => _instance ??= new SeriesDay();

    private SeriesDay()
    {
        var last = CheckLastLogIn();
        if (last == 1) ConsecutiveDaysAddOne();
        else if (last == -1) Preferences.SetInt(consecutiveLogInNum, 0);
        Preferences.SetString(lastLogIn, ProfileClock.Today.ToString("yyyyMMdd", System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>Forgets the counter so the next read runs the day check again (tests only).</summary>
    internal static void Forget() => _instance = null;

    /// <summary>1 when the last launch was yesterday, 0 when today, -1 otherwise or when none is stored.</summary>
    public int CheckLastLogIn()
    {
        var stored = Preferences.GetString(lastLogIn);
        if (stored.Length == 0) return -1;
        if (stored.Length != 8 || !Num.TryInt(stored[..4], out var year) || !Num.TryInt(stored[4..6], out var month)
            || !Num.TryInt(stored[6..], out var day) || month is < 1 or > 12 || year < 1 || day < 1 || day > DateTime.DaysInMonth(year, month))
        {
            Log.Error($"SeriesDay: \"{lastLogIn}\" holds \"{stored}\", not a date; the run starts again");
            return -1;
        }
        var days = (int)(ProfileClock.Now - new DateTime(year, month, day)).TotalDays;
        return days switch { 1 => 1, 0 => 0, _ => -1 };
    }

    public void ConsecutiveDaysAddOne() => Preferences.SetInt(consecutiveLogInNum, GetConsecutiveLogInNum() + 1);

    public int GetConsecutiveLogInNum() => Preferences.GetInt(consecutiveLogInNum);

    private static Engine.Storage.PreferenceStore Preferences => GameHost.Stores.Preferences;
}
