using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Menus;

/// <summary>Which button the egg screen offers.</summary>
public enum EggMode : byte
{
    Video,
    Coin,
    Lack,
}

public static class EggModes
{
    /// <summary>The video eggs of a day.</summary>
    public const int VideosPerDay = 3;

    /// <summary>
    /// Video while the day's videos last, then coins while they suffice; neither with no egg left,
    /// since a video would give nothing.
    /// </summary>
    public static EggMode Of(int videosToday, int coins, int price, int eggsLeft)
    {
        if (eggsLeft <= 0) return EggMode.Lack;
        if (videosToday < VideosPerDay) return EggMode.Video;
        return coins >= price ? EggMode.Coin : EggMode.Lack;
    }

    /// <summary>The red dot: an egg can be taken now.</summary>
    public static bool CanTake(EggMode mode) => mode != EggMode.Lack;

    /// <summary>On the first look of a new calendar day the day's count starts again and the skin-shop offer may show again.</summary>
    public static void RollDay()
    {
        var p = GlobalPersistanceData.Instance;
        var today = ProfileClock.Today;
        if (p.eggGetDay.Value.Date == today) return;
        using var unit = GlobalPersistanceData.MoneyUnit();
        GlobalPersistanceData.SetEggGetDay(today);
        GlobalPersistanceData.SeteggCountEveryDay(0);
    }

    /// <summary>The mode now, after the day rollover.</summary>
    public static EggMode Current()
    {
        RollDay();
        var p = GlobalPersistanceData.Instance;
        return Of(p.eggCountEveryDay.Value, p.CoinCount.Value, Purchases.EggPrice, p.EggList.Count);
    }
}
