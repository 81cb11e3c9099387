using Zemtaro.Game.Services;

namespace Zemtaro.Game.Profile;

/// <summary>Sends the attribution event of a launch on the calendar day after the first launch, once.</summary>
public static class NextDayLaunch
{
    public const string FirstLoginTimeKey = "FirstLoginTime";
    public const string SecondLoginKey = "SecondLoginKey";

    public static void Check()
    {
        var save = GameHost.Stores.Save;
        var now = ProfileClock.Now;
        if (!save.TryGet<DateTime>(FirstLoginTimeKey, out var first))
        {
            save.Set(FirstLoginTimeKey, now);
            return;
        }
        if (save.Has(SecondLoginKey)) return;
        var next = first.AddDays(1);
        if (next.Year != now.Year || next.DayOfYear != now.DayOfYear) return;
        PlatformFactory.Instance.AdjustEvent(AdjustConst.launch_nextday);
        save.Set(SecondLoginKey, true);
    }
}
