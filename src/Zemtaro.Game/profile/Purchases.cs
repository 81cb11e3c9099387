using Zemtaro.Game.Services;

namespace Zemtaro.Game.Profile;

/// <summary>
/// Every operation that moves coins, each one unit on the store: a kill leaves the profile as it
/// was before the operation or after it, never between.
/// </summary>
public static class Purchases
{
    /// <summary>The coin price of one egg: the cost row "金币", which the content load requires.</summary>
    public static int EggPrice => Num.Int(MyinfoData.getEggAwardCostConfigure("金币")?.GetValue);

    /// <summary>Buys a skin for its coin price truncated toward zero; false when the coins do not suffice.</summary>
    public static bool BuySkin(SkinRecord skin)
    {
        using var unit = GlobalPersistanceData.MoneyUnit();
        if (!GlobalPersistanceData.CostCoin((int)skin.priceValue))
        {
            Log.Info("金币不够");
            return false;
        }
        GlobalPersistanceData.UnLockSkin(skin.id);
        return true;
    }

    /// <summary>
    /// A coin egg: refused without enough coins; otherwise draws, and only when an egg came out
    /// charges the price in the same unit. An empty draw costs nothing.
    /// </summary>
    public static string CoinEgg(int price, Random random)
    {
        if (GlobalPersistanceData.Instance.CoinCount.Value < price)
        {
            Log.Info("CoinEgg: too few coins for an egg; nothing drawn");
            return "";
        }
        using var unit = GlobalPersistanceData.MoneyUnit();
        var award = EggDraw.Run(random);
        if (award.Length == 0)
        {
            Log.Info("CoinEgg: the draw gave no egg; nothing charged");
            return "";
        }
        GlobalPersistanceData.CostCoin(price);
        return award;
    }

    /// <summary>A video egg: draws and counts the day's video egg in one unit; an empty draw is not counted.</summary>
    public static string VideoEgg(Random random)
    {
        using var unit = GlobalPersistanceData.MoneyUnit();
        var award = EggDraw.Run(random);
        if (award.Length == 0) return "";
        var p = GlobalPersistanceData.Instance;
        GlobalPersistanceData.SeteggCountEveryDay(p.eggCountEveryDay.Value + 1);
        return award;
    }

    /// <summary>
    /// A bought gift pack: one egg draw per slot, all in one unit, so a kill leaves the whole pack or
    /// none of it. A slot whose draw found no egg gets empty text.
    /// </summary>
    public static string[] GiftPack(int slots, Random random)
    {
        using var unit = GlobalPersistanceData.MoneyUnit();
        var awards = new string[slots];
        for (var i = 0; i < slots; i++) awards[i] = EggDraw.Run(random);
        return awards;
    }

    /// <summary>Pays coins granted by a video, a store item or a claim; a count below 1 pays nothing.</summary>
    public static void GrantCoins(int count, string why)
    {
        if (count <= 0)
        {
            Log.Error($"GrantCoins: {why} grants {Num.Text(count)} coins; nothing paid");
            return;
        }
        using var unit = GlobalPersistanceData.MoneyUnit();
        GlobalPersistanceData.AddCoin(count);
    }

    /// <summary>The VIP screen's daily coins and the day's mark, saved together; refused once claimed today.</summary>
    public static bool ClaimVipDaily()
    {
        if (!VipDaily.Claimable) return false;
        using var unit = GlobalPersistanceData.MoneyUnit();
        GlobalPersistanceData.AddCoin(VipDaily.Coins);
        GameHost.Stores.Preferences.SetString(VipDaily.LastSignKey, VipDaily.TodayText);
        return true;
    }

    /// <summary>The free gift: its time and its coins saved together.</summary>
    public static void ClaimFreeGift(DateTime now, int coins)
    {
        using var unit = GlobalPersistanceData.MoneyUnit();
        GlobalPersistanceData.SetGiftGetTime(now);
        GlobalPersistanceData.AddCoin(coins);
    }
}
