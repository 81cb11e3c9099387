namespace Zemtaro.Game.Profile;

// The egg lists, the pools by quality, the egg score and the day's egg counters.
public sealed partial class GlobalPersistanceData
{
    public static void AddEggBuyList(string id)
    {
        var p = Instance;
        if (p.EggBuyList.Contains(id)) return;
        p.EggBuyList.Add(id);
        RemoveEggList(id);
        p.Save("EggBuyList", p.EggBuyList);
    }

    /// <summary>Takes the egg out of the available eggs (saved) and out of every pool.</summary>
    public static void RemoveEggList(string eggid)
    {
        var p = Instance;
        if (p.EggList.Remove(eggid)) p.Save("EggList", p.EggList);
        p.EggGeneralList.Remove(eggid);
        p.EggHighList.Remove(eggid);
        p.EggRareList.Remove(eggid);
        p.EggEpicList.Remove(eggid);
    }

    /// <summary>Removes the first egg of the table that awards the skin.</summary>
    public static void RemoveEggList(int skinid)
    {
        var award = Num.Text(skinid);
        var row = Array.Find(MyinfoData.gameData._EggAwardConfigure, r => r.AwardID == award);
        if (row != null) RemoveEggList(row.EggID);
    }

    public static void RemoveEggGeneralList(string id) => Instance.EggGeneralList.Remove(id);

    public static void RemoveEggHighList(string id) => Instance.EggHighList.Remove(id);

    public static void RemoveEggRareList(string id) => Instance.EggRareList.Remove(id);

    public static void RemoveEggEpicList(string id) => Instance.EggEpicList.Remove(id);

    /// <summary>Adds to the egg score and caps it at 100: subscribers hear the sum, then 100.</summary>
    public static void AddEggScore(int value)
    {
        var p = Instance;
        p.EggScore.Value = SaturatingSum(p.EggScore.Value, value);
        if (p.EggScore.Value > MaxEggScore) p.EggScore.Value = MaxEggScore;
        p.Save("EggScore", p.EggScore.Value);
    }

    public const int MaxEggScore = 100;

    public static void SetEggGetDay(DateTime day)
    {
        Instance.Put(Instance.eggGetDay, "eggGetDay", day);
        SetSkinToEggDay(false);
    }

    public static void SeteggCountEveryDay(int count) => Instance.Put(Instance.eggCountEveryDay, "eggCountEveryDay", count);

    public static void SetSkinToEggDay(bool show) => Instance.Put(Instance.skinToEggDay, "skinToEggDay", show);
}
