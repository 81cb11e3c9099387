/*
 * Looks up each milestone's token by passing the property's own name to
 * ServiceSettings.AttributionToken on every read; nothing is stored here, and the result is
 * returned unchanged.
 */
namespace Zemtaro.Game.Services;

/// <summary>The attribution tokens of the milestones; their values are deployment settings.</summary>
public static class AdjustConst
{
    /// <summary>
    /// The nameof makes the identifier itself the lookup key, here "launch_nextday", so renaming a
    /// property also changes the key that is asked for.
    /// </summary>
    public static string launch_nextday => ServiceSettings.AttributionToken(nameof(launch_nextday));
    public static string ad_totaltimes_2 => ServiceSettings.AttributionToken(nameof(ad_totaltimes_2));
    public static string ad_totaltimes_4 => ServiceSettings.AttributionToken(nameof(ad_totaltimes_4));
    public static string ad_totaltimes_6 => ServiceSettings.AttributionToken(nameof(ad_totaltimes_6));
    public static string ad_totaltimes_8 => ServiceSettings.AttributionToken(nameof(ad_totaltimes_8));
    public static string ad_totaltimes_10 => ServiceSettings.AttributionToken(nameof(ad_totaltimes_10));
    /// <summary>
    /// The trailing number is only part of the key: reading this asks for "play_totaltimes_5", and
    /// no count is compared here.
    /// </summary>
    public static string play_totaltimes_5 => ServiceSettings.AttributionToken(nameof(play_totaltimes_5));
    public static string play_totaltimes_10 => ServiceSettings.AttributionToken(nameof(play_totaltimes_10));
    public static string play_totaltimes_15 => ServiceSettings.AttributionToken(nameof(play_totaltimes_15));
    public static string play_totaltimes_20 => ServiceSettings.AttributionToken(nameof(play_totaltimes_20));
    public static string play_totaltimes_25 => ServiceSettings.AttributionToken(nameof(play_totaltimes_25));
    public static string play_totaltimes_30 => ServiceSettings.AttributionToken(nameof(play_totaltimes_30));
}
