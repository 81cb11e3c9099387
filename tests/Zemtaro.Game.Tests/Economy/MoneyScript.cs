using System.Diagnostics;
using System.Globalization;
using Zemtaro.Engine;
using Zemtaro.Engine.Storage;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Services;

namespace Zemtaro.Game.Tests.Economy;

/// <summary>
/// A fixed script of the money operations, each called as its screen calls it and with no unit of the
/// script's own, so only the game's own units keep them whole. Step n depends only on n and the
/// profile. The child reports "end n" with the digest after each step; asked to, it kills itself from a
/// coin, skin or egg event inside a step of one kind, having reported "kill n".
/// </summary>
public static class MoneyScript
{
    public const string Verb = "money-child";
    public static readonly DateTime Start = new(2024, 3, 14, 10, 0, 0, DateTimeKind.Local);

    /// <summary>The kinds of step, one cycle of them: coin sources first, so the spending steps have coins.</summary>
    public enum Kind { CoinPack, FreeGift, SignIn, Vip, Skin, CoinEgg, VideoEgg, GiftPack, MissionReward, Frames }

    private static readonly int Kinds = Enum.GetValues<Kind>().Length;

    public static Kind KindOf(int step) => (Kind)(step % Kinds);

    /// <summary>Makes the process-wide state the script runs on: a scene with the mission engine, the stores, the tables, a fixed clock.</summary>
    public static void Setup(StoreFile stores)
    {
        GameStatics.ResetAll();
        var scene = new Scene();
        GameScene.Current = scene;
        GameHost.Stores = stores;
        MyinfoData.Use(Tables());
        AdMgr.Settings.Gift_Time = 0;
        WallClock.UtcNow = () => Start.ToUniversalTime();
        GlobalPersistanceData.Forget();
        SeriesDay.Forget();
        _ = GlobalPersistanceData.Instance;
        scene.Create("MissionEngine").AddComponent<MissionEngine>();
        scene.Step();
    }

    /// <summary>
    /// The economy tables with eggs enough for the whole script (they award the skin no shop sells) and a
    /// chain of egg, round and coin missions that pay coins, each done once a cycle.
    /// </summary>
    private static VrellGameData Tables()
    {
        var tables = EconomyTables.Make();
        const int Eggs = 200, Levels = 100;
        tables._EggAwardConfigure = [.. Enumerable.Range(0, Eggs).Select(i => new EggAwardConfigure { EggID = "S" + Num.Text(i), AwardID = "1007" })];
        tables._MissionOrder = [.. Enumerable.Range(0, 3 * Levels).Select(i => new MissionOrder { Order = "mission" + Num.Text(i % 3 == 0 ? 9 : i % 3 == 1 ? 10 : 8) })];
        tables._Mission_9_Configure = [.. Enumerable.Range(0, Levels).Select(_ => new Mission_9_Configure { eggCount = "2", RewardType = "金币", Reward = "11" })];
        tables._Mission_10_Configure = [.. Enumerable.Range(0, Levels).Select(_ => new Mission_10_Configure { games = "1", RewardType = "金币", Reward = "7" })];
        tables._Mission_8_Configure = [.. Enumerable.Range(0, Levels).Select(_ => new Mission_8_Configure { getCoin = "100", RewardType = "金币", Reward = "9" })];
        return tables;
    }

    private static DateTime TimeOf(int step) => Start.AddHours(3 * step);

    /// <summary>One step, as the screen of its kind calls the operation; 30 hours pass each cycle, so every cycle is a new day.</summary>
    public static void Step(int n)
    {
        var now = TimeOf(n);
        WallClock.UtcNow = () => now.ToUniversalTime();
        var p = GlobalPersistanceData.Instance;
        switch (KindOf(n))
        {
            case Kind.CoinPack: new CoinShopItem(1 + n / Kinds % 4).Grant(true); break;
            case Kind.FreeGift:
                if (ProfileClock.Now >= p.GiftGetTime.Value) Purchases.ClaimFreeGift(ProfileClock.Now.AddSeconds(AdMgr.Gift_Time), 150);
                break;
            case Kind.SignIn:
                SignInDays.AssignToday();
                var day = SignInDays.Claimable();
                if (day >= 0) SignInDays.Claim(day);
                break;
            case Kind.Vip: Purchases.ClaimVipDaily(); break;
            case Kind.Skin:
                IEnumerable<SkinRecord> skins = [.. p.AllHeadSkinList, .. p.AllAreaSkinList, .. p.AllPathSkinList];
                var skin = skins.FirstOrDefault(s => !s.owned && s.priceType == PriceType.Coin && s.priceValue <= p.CoinCount.Value);
                if (skin != null) Purchases.BuySkin(skin);
                break;
            case Kind.CoinEgg: Purchases.CoinEgg(Purchases.EggPrice, new Random(n)); break;
            case Kind.VideoEgg:
                if (EggModes.Current() == EggMode.Video) Purchases.VideoEgg(new Random(n));
                break;
            case Kind.GiftPack: Purchases.GiftPack(GiftPacks.Values[0], new Random(n)); break;
            case Kind.MissionReward: EventMission.evtAddGames.Invoke(1); break; // a round counted, as the engine's timer counts it
            default:
                // Kind 8's owed coins arrive two frames after its completion.
                for (var i = 0; i < 4; i++) GameScene.Current.Step();
                break;
        }
    }

    /// <summary>
    /// Every value the operations pay, take or claim, as step <paramref name="next"/> finds it. Left out: counters
    /// that only lead up to a completion, and what a screen sets up before its operation (the sign-in day's date,
    /// the video count's new day), which a kill inside the operation may keep.
    /// </summary>
    public static string Digest(int next)
    {
        var p = GlobalPersistanceData.Instance;
        var videos = p.eggGetDay.Value.Date == TimeOf(next).Date ? p.eggCountEveryDay.Value : 0;
        static string Ids(IEnumerable<int> ids) => string.Join(",", ids.Order());
        var missions = p.MissionStatus.Value.missionStatuDic.OrderBy(m => m.Key, StringComparer.Ordinal)
            .Select(m => m.Key + ":" + Num.Text(m.Value.statuList.Count(done => done)) + "@" + Num.Text(m.Value.currentMission));
        return string.Join(" | ",
            "coins " + Num.Text(p.CoinCount.Value),
            "heads " + Ids(p.MyHeadIDList), "areas " + Ids(p.MyAreaIDList), "paths " + Ids(p.MyPathIDList),
            "owned " + Ids(p.AllHeadSkinList.Concat<SkinRecord>(p.AllAreaSkinList).Concat(p.AllPathSkinList).Where(s => s.owned).Select(s => s.id)),
            "eggs " + Num.Text(p.EggList.Count), "drawn " + string.Join(",", p.EggBuyList.Order(StringComparer.Ordinal)),
            "score " + Num.Text(p.EggScore.Value), "videos " + Num.Text(videos),
            "gift " + p.GiftGetTime.Value.ToString("O", CultureInfo.InvariantCulture),
            "signed " + string.Join(",", p.SignAwardList.Select(d => d.recieveStatu == RecieveStatu.Recieved ? "1" : "0")),
            "vip " + GameHost.Stores.Preferences.GetString(VipSignUI.LastSignKey),
            "mission " + Num.Text(p.CurrentMission.Value) + " owed " + Num.Text(p.MissionCoinsDue.Value) + " " + string.Join(",", missions));
    }

    /// <summary>
    /// The child: args are the store file, the step to start from, the step to stop before, and the kind and the
    /// ordinal (from 1) of the coin, skin or egg event within a step of that kind at which it kills itself (−1: never).
    /// </summary>
    public static int Run(string[] args)
    {
        Log.Sink = (_, _) => { };
        using var stores = StoreFile.Open(args[0]);
        Setup(stores);
        var end = Num.Int(args[2]);
        var killKind = Num.Int(args[3]);
        var killAt = Num.Int(args[4]);
        var output = Console.Out;
        var step = Num.Int(args[1]);
        var seen = 0;
        void Heard()
        {
            if ((int)KindOf(step) != killKind || ++seen != killAt) return;
            output.WriteLine("kill " + Num.Text(step));
            output.Flush();
            Process.GetCurrentProcess().Kill(); // SIGKILL inside the operation: its unit is still open
        }
        GameEvent.evtAddCoin.AddListener(_ => Heard());
        EventMission.evtGetSkin.AddListener(_ => Heard());
        EventMission.evtAddEggCount.AddListener(_ => Heard());
        output.WriteLine("start");
        output.Flush();
        for (; step < end; step++)
        {
            seen = 0;
            Step(step);
            output.WriteLine("end " + Num.Text(step) + " " + Digest(step + 1));
            output.Flush();
        }
        return 0;
    }
}
