/*
 * Fills the profile at start-up. Init binds the save store, then sets each member through Load
 * (observable) or LoadValue (plain), which run a default builder only when the store has nothing
 * usable. The builders turn the text cells of the game tables into records, enums and owned flags,
 * while the sign-in days and task progress have their own loaders that restore a fixed length. The
 * egg pools come after the skin and egg lists they are computed from. SetAudioValue and the skin
 * getters go through Instance, so Instance must already give this object while Init runs.
 */
using Zemtaro.Game.Entities;
using Zemtaro.Game.Services;

namespace Zemtaro.Game.Profile;

// The start-up load: each stored value, or its default built from the tables. Later defaults
// depend on earlier values, so the order matters.
public sealed partial class GlobalPersistanceData
{
    private const string DefaultName = "Zemtaro_6893";
    private static readonly DateTime SignInDefaultDate = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Local);

    public void Init()
    {
        _save = GameHost.Stores.Save;
        // The value types are registered before the first read below, since the loads and default
        // saves that follow go through this store.
        ProfileSaveTypes.RegisterAll(_save);
        var now = ProfileClock.Now;

        CurrentLanguage = Load("CurrentLanguage", ProfileLanguage.FromSystem(SystemLanguage.Name()));
        HandModel = Load("HandModel", HandleModel.LeftHand);
        AudioPlay = Load("AudioPlay", true);
        VibratePlay = Load("VibratePlay", true);
        firstPlayer = Load("firstPlayer", true);
        AudioValue = Load("AudioValue", 1f);
        // Every launch starts quiet; the settings panel sets 1 or 0 from the sound switch.
        SetAudioValue(0.1f);
        MyName = Load("MyName", DefaultName);
        GameCount = Load("GameCount", 0);
        GameCountOnce = Load("GameCountOnce", 0);
        CoinCount = Load("CoinCount", 0);
        BestSizePercent_Endless = Load("BestSizePercent_Endless", 0f);
        // The key differs from the member name here, as it does for UnlockTaskList, IsShowRedDot
        // and CurSelSuit. Changing a key orphans the value players already have stored.
        BestKillCount = Load("BestKillCountRecord", 0);
        GameCount_SkipMission = Load("GameCount_SkipMission", 0);
        CurrentMission = Load("CurrentMission", 0);
        MissionOrderList = LoadValue("MissionOrderList", DefaultMissionOrder);
        // Saved on every launch, loaded or not, so the order first taken from the table becomes
        // the player's own chain and later table edits do not reorder it.
        Save("MissionOrderList", MissionOrderList);
        MissionStatus = new(LoadValue("MissionStatus", DefaultMissionStatus, saveDefault: true));
        BestKillCount_mission = Load("BestKillCount_mission", 0);
        BestSizePercent_mission = Load("BestSizePercent_mission", 0f);
        BestRank_mission = Load("BestRank_mission", 30);
        EatSpecificProp = Load("EatSpecificProp", 0);
        GameCount_Endless = Load("GameCount_Endless", 0);
        GameCount_Battlegrounds = Load("GameCount_Battlegrounds", 0);
        GameCount_Props = Load("GameCount_Props", 0);
        GameCount_mission = Load("GameCount_mission", 0);
        BestAlive_mission = Load("BestAlive_mission", 0);
        GetCoin_mission = Load("GetCoin_mission", 0);
        MissionCoinsDue = Load("MissionCoinsDue", 0);
        EggCount_mission = Load("EggCount_mission", 0);
        Games_mission = Load("Games_mission", 0);
        AccLogin_mission = Load("AccLogin_mission", 0);
        // This default is not saved, so until SetMyLoginTime stores a date, each launch starts
        // with its own day here.
        MyLoginTime = Load("MyLoginTime", now.Date);
        GetSkinCount_mission = Load("GetSkinCount_mission", 0);
        SignAwardList = LoadSignAwards();
        UnlockTaskList = LoadValue("CurrentUnlockList", static () => new List<int>());
        TasksProgressList = LoadTaskProgress();
        IsShowRedDot = Load("IsMainShowRedDot", false);
        AllHeadSkinList = LoadValue("AllHeadSkinList", DefaultHeadSkins);
        AllAreaSkinList = LoadValue("AllAreaSkinList", DefaultAreaSkins);
        AllPathSkinList = LoadValue("AllPathSkinList", DefaultPathSkins);
        // The three id lists fall back on the owned flags of the skin lists, so those lists must
        // be loaded first.
        MyHeadIDList = LoadValue("MyHeadIDList", () => OwnedIds(AllHeadSkinList));
        MyAreaIDList = LoadValue("MyAreaIDList", () => OwnedIds(AllAreaSkinList));
        MyPathIDList = LoadValue("MyPathIDList", () => OwnedIds(AllPathSkinList));
        CurrentHeadID = Load("CurrentHeadID", 1005);
        CurrentAreaID = Load("CurrentAreaID", 2005);
        CurrentPathID = Load("CurrentPathID", -1);
        CurrentPathColor = Load("CurrentPathColor", 4005);
        GiftGetTime = Load("GiftGetTime", now);
        // With neither gift key stored, GiftGetTime has just become now, so now >= now gives true.
        // A stored time still ahead gives false.
        GiftPaackageGet = Load("GiftPaackageGet", now >= GiftGetTime.Value);
        EggBuyList = LoadValue("EggBuyList", static () => new List<string>());
        EggList = LoadValue("EggList", DefaultEggList);
        EggScore = Load("EggScore", 0);
        // Needs EggList and all three skin lists, because an egg's pool follows from the quality
        // of the skin it awards.
        BuildEggPools();
        CurrentGameStatuType = new(GameStatusType.none);
        CurrentGameModel = new(GameModel.None);
        CurrentGameStatu = new(GameOrMenu.Menu);
        // Attached only once the three run-time properties exist, because the listener writes
        // CurrentGameStatuType and reads CurrentGameModel.
        GameEvent.evtGameCtrl.AddListener(GameCtrlListener);
        // Present means a launch before this one; the stored value itself is never read.
        var firstLogin = !_save.Has("IsFirstLogin");
        if (firstLogin) Save("IsFirstLogin", true);
        IsFirstLogin = new(firstLogin);
        CurrentAIRank = Load("CurrentAIRank", 0, saveDefault: true);
        IsSubscribeSuit = Load("IsSubscribeSuit", false, saveDefault: true);
        SubscribeSuitIndex = Load("SubscribeSuitIndex", -1, saveDefault: true);
        // Saving the default pins the day to the first launch; unsaved, it would move forward with
        // every launch.
        eggGetDay = Load("eggGetDay", now.Date, saveDefault: true);
        eggCountEveryDay = Load("eggCountEveryDay", 0, saveDefault: true);
        skinToEggDay = Load("skinToEggDay", false, saveDefault: true);
        CurSelSuit = Load("CurrentSelectedSuit", -1);
    }

    private ReactiveProperty<T> Load<T>(string key, T fallback, bool saveDefault = false) =>
        new(LoadValue(key, () => fallback, saveDefault));

    /// <summary>The stored value, or the default (saved when asked) when the key is absent or unreadable.</summary>
    private T LoadValue<T>(string key, Func<T> fallback, bool saveDefault = false)
    {
        if (_save.TryGet<T>(key, out var stored)) return stored;
        var value = fallback();
        // Without saveDefault nothing is written, so the default is worked out again at each
        // launch until some setter saves the key.
        if (saveDefault) Save(key, value);
        return value;
    }

    /// <summary>
    /// Makes new records in a new list, because SkipMission appends to the chain and must not grow
    /// the table.
    /// </summary>
    private static List<MissionOrder> DefaultMissionOrder()
    {
        var rows = MyinfoData.gameData._MissionOrder;
        var list = new List<MissionOrder>(rows.Length);
        foreach (var row in rows) list.Add(new MissionOrder { Order = row.Order });
        return list;
    }

    private static MissionStatuDic DefaultMissionStatus()
    {
        var missions = new Dictionary<string, MissionStatuInfo>();
        foreach (var row in MyinfoData.gameData._MissionOrder)
        {
            // A null name would throw as a dictionary key and a repeated one would throw in Add,
            // so the first row of each name wins.
            if (row.Order == null || missions.ContainsKey(row.Order)) continue;
            // A name without a mission table gets 0 levels and an empty flag list, and
            // SetMissionStatus then leaves that mission unchanged.
            var levels = MissionLevelCount(row.Order);
            var flags = new List<bool>(levels);
            for (var i = 0; i < levels; i++) flags.Add(false);
            missions.Add(row.Order, new MissionStatuInfo(row.Order, flags, 0));
        }
        return new MissionStatuDic(missions);
    }

    /// <summary>The row count of the mission table named by "mission1" to "mission12"; 0 for any other text.</summary>
    internal static int MissionLevelCount(string order)
    {
        // "mission7" leaves "7", so k is 7 and the seventh table is counted. The match is
        // case-sensitive, so "Mission7" gives 0, and "mission13" falls to the last arm. The text
        // must not be null.
        if (!order.StartsWith("mission", StringComparison.Ordinal) || !Num.TryInt(order["mission".Length..], out var k)) return 0;
        var data = MyinfoData.gameData;
        return k switch
        {
            1 => data._Mission_1_Configure.Length,
            2 => data._Mission_2_Configure.Length,
            3 => data._Mission_3_Configure.Length,
            4 => data._Mission_4_Configure.Length,
            5 => data._Mission_5_Configure.Length,
            6 => data._Mission_6_Configure.Length,
            7 => data._Mission_7_Configure.Length,
            8 => data._Mission_8_Configure.Length,
            9 => data._Mission_9_Configure.Length,
            10 => data._Mission_10_Configure.Length,
            11 => data._Mission_11_Configure.Length,
            12 => data._Mission_12_Configure.Length,
            _ => 0,
        };
    }

    /// <summary>
    /// Returns exactly SignDays non-null entries, with day 1 in slot 0, because the sign-in methods
    /// check an index against SignDays and not against the list's own length.
    /// </summary>
    private List<SignAward> LoadSignAwards()
    {
        if (!_save.TryGet<List<SignAward>>("SignAwardList", out var stored))
        {
            var list = new List<SignAward>(SignDays);
            for (var day = 1; day <= SignDays; day++) list.Add(DefaultSignAward(day));
            Save("SignAwardList", list);
            return list;
        }
        if (stored.Count == SignDays && !stored.Contains(null!)) return stored;
        // A list of the wrong length would throw at the screens' day index: keep the stored days, fill the rest.
        Log.Error($"GlobalPersistanceData: \"SignAwardList\" holds {Num.Text(stored.Count)} days, not {Num.Text(SignDays)}; missing days take their defaults");
        // With five stored days and a null in slot 2, days 1, 2, 4 and 5 are kept and days 3, 6
        // and 7 take defaults. Stored entries past day 7 are dropped.
        var repaired = new List<SignAward>(SignDays);
        for (var day = 1; day <= SignDays; day++)
            repaired.Add(day <= stored.Count && stored[day - 1] != null ? stored[day - 1] : DefaultSignAward(day));
        // The repaired list is not saved here; it reaches the store when a sign-in setter next
        // saves the whole list.
        return repaired;
    }

    private SignAward DefaultSignAward(int day)
    {
        var row = MyinfoData.getSignAwardConfigure(day);
        // A missing row still yields an entry, so the list keeps its full length and the later
        // days keep their slots.
        if (row == null)
        {
            Log.Error($"GlobalPersistanceData: no sign-in row for day {Num.Text(day)}; the day awards nothing");
            return new SignAward(SignInDefaultDate, AwardType.None, 0, RecieveStatu.DontFinish);
        }
        return new SignAward(SignInDefaultDate, GetAwardType(row), Num.Int(row.AwardNum), RecieveStatu.DontFinish);
    }

    private float[] LoadTaskProgress()
    {
        // A fresh array is all zeros and is left unsaved until SetTaskProgress writes it.
        if (!_save.TryGet<float[]>("TasksProgressList", out var stored)) return new float[TaskSlots];
        if (stored.Length == TaskSlots) return stored;
        Log.Error($"GlobalPersistanceData: \"TasksProgressList\" holds {Num.Text(stored.Length)} slots, not {Num.Text(TaskSlots)}; resized");
        var repaired = new float[TaskSlots];
        // Copying only the shorter length keeps the call within both arrays: new slots stay 0 and
        // surplus stored slots are cut off.
        Array.Copy(stored, repaired, Math.Min(stored.Length, TaskSlots));
        return repaired;
    }

    private static List<HeadSkin> DefaultHeadSkins() => DefaultSkins<HeadSkin, HeadSkinConfigure>(
        MyinfoData.gameData._HeadSkinConfigure, static r => new(r.headID, r.priceType, r.priceValue, r.given, r.rarity));

    private static List<AreaSkin> DefaultAreaSkins() => DefaultSkins<AreaSkin, AreaSkinConfigure>(
        MyinfoData.gameData._AreaSkinConfigure, static r => new(r.areaID, r.priceType, r.priceValue, r.given, r.rarity));

    private static List<PathSkin> DefaultPathSkins() => DefaultSkins<PathSkin, PathSkinConfigure>(
        MyinfoData.gameData._PathSkinConfigure, static r => new(r.pathID, r.priceType, r.priceValue, r.given, r.rarity));

    /// <summary>
    /// The cells the three skin tables share, which lets one loop build every kind. All five are
    /// strings, so arguments passed in the wrong order would still compile.
    /// </summary>
    private readonly record struct SkinCells(string Id, string PriceType, string PriceValue, string Given, string Rarity);

    /// <summary>One record per table row, in table order, then sorted by the skin order.</summary>
    private static List<TSkin> DefaultSkins<TSkin, TRow>(TRow[] rows, Func<TRow, SkinCells> cells)
        where TSkin : SkinRecord, IComparable<TSkin>, new()
    {
        var list = new List<TSkin>(rows.Length);
        foreach (var row in rows)
        {
            var c = cells(row);
            list.Add(new TSkin
            {
                id = Num.Int(c.Id),
                priceType = GetPriceType(c.PriceType),
                priceValue = Num.Float(c.PriceValue),
                owned = IsOwn(c.Given),
                skinQuality = GetSkinQuality(c.Rarity),
            });
        }
        // Unlock sorts with the same call, so a fresh list and one changed by an unlock follow the
        // same order.
        SkinSort.Sort(list);
        return list;
    }

    /// <summary>
    /// Ids come out in the order of the skin list. This only seeds the id lists; afterwards Unlock
    /// adds to them.
    /// </summary>
    private static List<int> OwnedIds<T>(List<T> skins) where T : SkinRecord
    {
        var ids = new List<int>();
        foreach (var skin in skins)
            if (skin.owned) ids.Add(skin.id);
        return ids;
    }

    /// <summary>
    /// Leaves out bought eggs, so EggBuyList must already be loaded when this runs.
    /// </summary>
    private List<string> DefaultEggList()
    {
        var list = new List<string>();
        foreach (var row in MyinfoData.gameData._EggAwardConfigure)
            if (!EggBuyList.Contains(row.EggID)) list.Add(row.EggID);
        return list;
    }

    /// <summary>Sorts the available eggs into the four pools by the quality of the skin each awards.</summary>
    private void BuildEggPools()
    {
        // The pools are never saved. They are rebuilt from EggList at each launch, so only EggList
        // has to be right in the store.
        EggGeneralList = [];
        EggHighList = [];
        EggRareList = [];
        EggEpicList = [];
        foreach (var egg in EggList)
        {
            var row = MyinfoData.getEggAwardConfigure(egg);
            if (row == null)
            {
                Log.Error($"GlobalPersistanceData: egg \"{egg}\" has no row in the egg table; it joins no pool");
                continue;
            }
            var award = Num.Int(row.AwardID);
            // Award 2005 has first digit 2, so its quality comes from the land skin with id 2005.
            // An award of any other kind gets None and so no pool.
            var quality = FirstDigit(award) switch
            {
                1 => GetHeadSkin(award).skinQuality,
                2 => GetAreaSkin(award).skinQuality,
                3 => GetPathSkin(award).skinQuality,
                _ => SkinQuality.None,
            };
            PoolOf(quality)?.Add(egg);
        }
    }

    /// <summary>
    /// Returns the live list, not a copy, so the caller's Add fills the pool itself. Null means the
    /// quality has no pool.
    /// </summary>
    private List<string>? PoolOf(SkinQuality quality) => quality switch
    {
        SkinQuality.General => EggGeneralList,
        SkinQuality.High => EggHighList,
        SkinQuality.Rare => EggRareList,
        SkinQuality.Epic => EggEpicList,
        _ => null,
    };

    /// <summary>The first decimal digit of a skin id, which names its kind (1 head, 2 land, 3 trail, 4 trail colour).</summary>
    internal static int FirstDigit(int id)
    {
        // Widened to long because Math.Abs throws on int.MinValue. 2005 goes to 200, 20, then 2; 0
        // stays 0 and the sign is ignored.
        var n = Math.Abs((long)id);
        while (n >= 10) n /= 10;
        return (int)n;
    }

    /// <summary>
    /// The cell must match the table's word for coins or cash exactly; other text, or null, gives
    /// None.
    /// </summary>
    public static PriceType GetPriceType(string type) => type switch
    {
        "金币" => PriceType.Coin,
        "现金" => PriceType.PayFor,
        _ => PriceType.None,
    };

    /// <summary>
    /// A null row gives None through the null-conditional access, and the table's word for skin
    /// always maps to HeadSkin.
    /// </summary>
    public static AwardType GetAwardType(SignAwardConfig config) => config?.AwardType switch
    {
        "金币" => AwardType.Coin,
        "皮肤" => AwardType.HeadSkin,
        _ => AwardType.None,
    };

    /// <summary>
    /// Only the table's word for yes counts as owned; an empty or null cell does not.
    /// </summary>
    public static bool IsOwn(string s) => s == "是";

    /// <summary>
    /// The words stand for ordinary, advanced, rare and epic. An unknown word gives None, which
    /// also keeps the skin's egg out of the pools.
    /// </summary>
    public static SkinQuality GetSkinQuality(string quality) => quality switch
    {
        "普通" => SkinQuality.General,
        "高级" => SkinQuality.High,
        "稀有" => SkinQuality.Rare,
        "史诗" => SkinQuality.Epic,
        _ => SkinQuality.None,
    };
}
