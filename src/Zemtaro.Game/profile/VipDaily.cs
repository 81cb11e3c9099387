using Zemtaro.Game.Services;

namespace Zemtaro.Game.Profile;

/// <summary>
/// The VIP daily coins: 50 once per calendar day. The day is stored as invariant "yyyy-MM-dd", so a change
/// of the machine's culture never allows a second claim that day.
/// </summary>
public static class VipDaily
{
    public const string LastSignKey = "lastvipsigntime";
    public const int Coins = 50;

    /// <summary>Today's date as stored: invariant, whatever the machine's culture.</summary>
    public static string TodayText => ProfileClock.DayText;

    /// <summary>Claimable when today's date differs from the stored one.</summary>
    public static bool Claimable => GameHost.Stores.Preferences.GetString(LastSignKey) != TodayText;
}
