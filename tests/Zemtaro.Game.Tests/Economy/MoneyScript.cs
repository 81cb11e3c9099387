using System.Globalization;
using Zemtaro.Engine;
using Zemtaro.Engine.Storage;

namespace Zemtaro.Game.Tests.Economy;

/// <summary>
/// A fixed script of money operations whose step n depends only on n and the profile, and a digest
/// of every value the operations touch. The step count is saved inside each step's unit.
/// </summary>
public static class MoneyScript
{
    public const string Verb = "money-child";
    public const string StepsKey = "script.steps";
    public static readonly DateTime Start = new(2024, 3, 14, 10, 0, 0, DateTimeKind.Local);

    /// <summary>Makes the process-wide state the script runs on: a scene, the stores, the tables, a fixed clock.</summary>
    public static void Setup(StoreFile stores)
    {
        GameStatics.ResetAll();
        GameScene.Current = new Scene();
        GameHost.Stores = stores;
        MyinfoData.Use(EconomyTables.Make());
        WallClock.UtcNow = () => Start.ToUniversalTime();
        GlobalPersistanceData.Forget();
        SeriesDay.Forget();
    }

    public static int Steps => GameHost.Stores.Save.Get(StepsKey, 0);

    /// <summary>One step; <paramref name="pause"/> holds the unit open after the operation so a kill lands inside it.</summary>
    public static void Step(int n, bool pause = false)
    {
        using var unit = GlobalPersistanceData.MoneyUnit();
        switch (n % 4)
        {
            case 0: Purchases.ClaimFreeGift(Start.AddMinutes(n), 150); break;
            case 1: BuyOrEarn(); break;
            case 2: Purchases.VideoEgg(new Random(n)); break;
            default: Purchases.CoinEgg(EconomyTables.EggPrice, new Random(n)); break;
        }
        if (pause) Thread.Sleep(1);
        GameHost.Stores.Save.Set(StepsKey, n + 1);
    }

    private static void BuyOrEarn()
    {
        var p = GlobalPersistanceData.Instance;
        IEnumerable<SkinRecord> skins = [.. p.AllHeadSkinList, .. p.AllAreaSkinList, .. p.AllPathSkinList];
        var skin = skins.FirstOrDefault(s => !s.owned && s.priceType == PriceType.Coin && s.priceValue <= p.CoinCount.Value);
        if (skin != null) Purchases.BuySkin(skin);
        else Purchases.GrantCoins(5, "script");
    }

    public static string Digest()
    {
        var p = GlobalPersistanceData.Instance;
        static string Ids(IEnumerable<int> ids) => string.Join(",", ids.Order());
        return string.Join(" | ",
            "coins " + Num.Text(p.CoinCount.Value),
            "heads " + Ids(p.MyHeadIDList), "areas " + Ids(p.MyAreaIDList), "paths " + Ids(p.MyPathIDList),
            "owned " + Ids(p.AllHeadSkinList.Concat<SkinRecord>(p.AllAreaSkinList).Concat(p.AllPathSkinList).Where(s => s.owned).Select(s => s.id)),
            "eggs " + string.Join(",", p.EggList.Order()), "drawn " + string.Join(",", p.EggBuyList.Order()),
            "score " + Num.Text(p.EggScore.Value), "videos " + Num.Text(p.eggCountEveryDay.Value),
            "gift " + p.GiftGetTime.Value.ToString("O", CultureInfo.InvariantCulture));
    }

    /// <summary>The child: continues the script from the file's step count, reporting each step once it has ended.</summary>
    public static int Run(string[] args)
    {
        Log.Sink = (_, _) => { };
        using var stores = StoreFile.Open(args[0]);
        Setup(stores);
        var output = Console.Out;
        output.WriteLine("start");
        output.Flush();
        for (var n = Steps; ; n++)
        {
            Step(n, pause: true);
            output.WriteLine(Num.Text(n + 1));
            output.Flush();
        }
    }
}
