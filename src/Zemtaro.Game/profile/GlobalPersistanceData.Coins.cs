using Zemtaro.Game.Entities;

namespace Zemtaro.Game.Profile;

// Coins, records and the round counters.
public sealed partial class GlobalPersistanceData
{
    /// <summary>Adds coins (saturating at the int bounds), saves, then tells the hubs.</summary>
    public static void AddCoin(int value)
    {
        var profile = Instance;
        profile.Add(profile.CoinCount, "CoinCount", value);
        GameEvent.evtAddCoin.Invoke(value);
        if (profile.CurrentMissionOrder() == "mission8") EventMission.evtAddGetCoin.Invoke(value);
    }

    /// <summary>Takes coins when there are enough; a negative price would add coins and is refused.</summary>
    public static bool CostCoin(int value)
    {
        var profile = Instance;
        if (value < 0)
        {
            Log.Error("CostCoin: a negative price is refused: " + Num.Text(value));
            return false;
        }
        if (profile.CoinCount.Value < value)
        {
            Log.Error("钱不够啊！！");
            return false;
        }
        profile.Put(profile.CoinCount, "CoinCount", profile.CoinCount.Value - value);
        return true;
    }

    public static void SetCoin(int value) => Instance.Put(Instance.CoinCount, "CoinCount", value);

    public static void SetBestKillCount(int value)
    {
        if (value > Instance.BestKillCount.Value) Instance.Put(Instance.BestKillCount, "BestKillCountRecord", value);
    }

    public static void SetBestSizePercent_Endless(float value)
    {
        if (value > Instance.BestSizePercent_Endless.Value) Instance.Put(Instance.BestSizePercent_Endless, "BestSizePercent_Endless", value);
    }

    /// <summary>Stores the percent rounded to two decimals, in double precision, halves to even.</summary>
    public static void SetBestSizePercent_mission(float value) =>
        Instance.Put(Instance.BestSizePercent_mission, "BestSizePercent_mission", (float)Math.Round((double)value, 2, MidpointRounding.ToEven));

    public static void addGameCount() => Instance.Add(Instance.GameCount, "GameCount", 1);

    public static void setGameCount(int value) => Instance.Put(Instance.GameCount, "GameCount", value);
}
