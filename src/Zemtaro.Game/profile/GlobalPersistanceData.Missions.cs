/*
 * Tracks the player's way through a list of named missions. CurrentMission is an index into
 * MissionOrderList, and the name found there is the key into the MissionStatus dictionary, which
 * holds one flag per level and the level reached. SkipMission appends the current entry and then
 * lets AddCurrentMission move the index; entries are not removed, so the list grows. The counters
 * below go through Put to overwrite or Add to accumulate, under the keys Init reads. The static
 * methods work on Instance, so Init must have run first.
 */
namespace Zemtaro.Game.Profile;

// The mission chain, each mission's levels and the mission counters.
public sealed partial class GlobalPersistanceData
{
    /// <summary>The name of the current mission, or null when the index is outside the chain.</summary>
    public string? CurrentMissionOrder()
    {
        var index = CurrentMission.Value;
        return index >= 0 && index < MissionOrderList.Count ? MissionOrderList[index].Order : null;
    }

    /// <summary>
    /// The level is a zero-based index. An unknown mission also gives 0, after FindMission has
    /// logged it, so 0 alone does not prove the mission exists.
    /// </summary>
    public static int GetMissionLevel(string mission) => Instance.FindMission(mission)?.currentMission ?? 0;

    /// <summary>
    /// Looks the mission up directly, so an unknown one gives false without a log line. A null name
    /// becomes "" because a null key would throw.
    /// </summary>
    public static bool GetMissionStatu(string mission, int level) =>
        Instance.MissionStatus.Value.missionStatuDic.TryGetValue(mission ?? "", out var info)
        && level >= 0 && level < info.statuList.Count && info.statuList[level];

    /// <summary>Sets the done flag of the mission's current level and moves the level on, stopping at the last.</summary>
    public static void SetMissionStatus(string mission, bool statu)
    {
        var profile = Instance;
        var info = profile.FindMission(mission);
        if (info == null) return;
        var level = info.currentMission;
        // Also stops a mission whose flag list is empty, where even level 0 has no slot.
        if (level < 0 || level >= info.statuList.Count) return;
        info.statuList[level] = statu;
        // With three levels the index goes 0, 1, 2 and then stays at 2, so further calls rewrite
        // the last flag. The level moves on even when statu is false.
        if (level < info.statuList.Count - 1) info.currentMission++;
        // The dictionary object is unchanged, so the observable tells nobody.
        profile.Save("MissionStatus", profile.MissionStatus.Value);
    }

    /// <summary>The mission's status, or null with a log line when the profile has no such mission.</summary>
    private MissionStatuInfo? FindMission(string? mission)
    {
        if (MissionStatus.Value.missionStatuDic.TryGetValue(mission ?? "", out var info)) return info;
        Log.Error("没有这任务!!");
        return null;
    }

    /// <summary>Moves the chain on by <paramref name="i"/>; never onto an index outside the chain.</summary>
    public static void AddCurrentMission(int i)
    {
        var profile = Instance;
        var last = profile.MissionOrderList.Count - 1;
        // Summed as long so that a huge step cannot wrap round to an index that looks valid.
        var next = (long)profile.CurrentMission.Value + i;
        // Tested before the step is looked at, so from the last mission even a negative step is
        // refused. An empty chain has last = -1 and stops here too.
        if (profile.CurrentMission.Value >= last)
        {
            Log.Error("没这么多任务");
            return;
        }
        // In a chain of 12, index 5 accepts steps from -5 to 6; a step of -6 gives -1 and is
        // refused.
        if (next < 0 || next > last)
        {
            Log.Error($"AddCurrentMission: {Num.Text(i)} from mission {Num.Text(profile.CurrentMission.Value)} leaves the chain of {Num.Text(last + 1)}; refused");
            return;
        }
        profile.Put(profile.CurrentMission, "CurrentMission", (int)next);
        // Reached only after a successful move, so a refused step leaves the skip counter as it
        // was.
        SetGameCount_SkipMission(0);
    }

    /// <summary>Sends the current mission to the end of the chain and moves on.</summary>
    public static void SkipMission()
    {
        var profile = Instance;
        var index = profile.CurrentMission.Value;
        if (index < 0 || index >= profile.MissionOrderList.Count)
        {
            Log.Error($"SkipMission: mission {Num.Text(index)} is outside the chain of {Num.Text(profile.MissionOrderList.Count)}; refused");
            return;
        }
        // Appending comes first because it makes room for the move. At index 11 of 12 the chain
        // becomes 13 long, so the step to 12 is allowed and the same mission comes up again; in
        // the other order AddCurrentMission would refuse.
        AddMissionOrderList(profile.MissionOrderList[index]);
        AddCurrentMission(1);
    }

    public static void AddMissionOrderList(MissionOrder order)
    {
        // The same object may now stand in the list twice, so changing its Order would change both
        // places.
        Instance.MissionOrderList.Add(order);
        Instance.Save("MissionOrderList", Instance.MissionOrderList);
    }

    /// <summary>
    /// Passes the value on without comparing it with the stored best; a caller that wants a record
    /// must compare first. The same holds for rank and alive time.
    /// </summary>
    public static void SetBestKillCount_mission(int value) => Instance.Put(Instance.BestKillCount_mission, "BestKillCount_mission", value);

    public static void SetBestRank_mission(int value) => Instance.Put(Instance.BestRank_mission, "BestRank_mission", value);

    public static void SetEatSpecificProp(int value) => Instance.Put(Instance.EatSpecificProp, "EatSpecificProp", value);

    /// <summary>
    /// The Add methods stop at the int bounds, and a negative value counts down.
    /// </summary>
    public static void AddEatSpecificProp(int value) => Instance.Add(Instance.EatSpecificProp, "EatSpecificProp", value);

    public static void SetGameCount_mission(int value) => Instance.Put(Instance.GameCount_mission, "GameCount_mission", value);

    public static void AddGameCount_mission(int value) => Instance.Add(Instance.GameCount_mission, "GameCount_mission", value);

    public static void SetBestAlive_mission(int value) => Instance.Put(Instance.BestAlive_mission, "BestAlive_mission", value);

    public static void SetGetCoin_mission(int value) => Instance.Put(Instance.GetCoin_mission, "GetCoin_mission", value);

    public static void AddGetCoin_mission(int value) => Instance.Add(Instance.GetCoin_mission, "GetCoin_mission", value);

    public static void SetMissionCoinsDue(int value) => Instance.Put(Instance.MissionCoinsDue, "MissionCoinsDue", value);

    public static void AddMissionCoinsDue(int value) => Instance.Add(Instance.MissionCoinsDue, "MissionCoinsDue", value);

    public static void SetEggCount_mission(int value) => Instance.Put(Instance.EggCount_mission, "EggCount_mission", value);

    public static void AddEggCount_mission(int value) => Instance.Add(Instance.EggCount_mission, "EggCount_mission", value);

    public static void SetGames_mission(int value) => Instance.Put(Instance.Games_mission, "Games_mission", value);

    public static void AddGames_mission(int value) => Instance.Add(Instance.Games_mission, "Games_mission", value);

    public static void SetaccLogin_mission(int value) => Instance.Put(Instance.AccLogin_mission, "AccLogin_mission", value);

    public static void AddaccLogin_mission(int value) => Instance.Add(Instance.AccLogin_mission, "AccLogin_mission", value);

    public static void SetGetSkinCount_mission(int value) => Instance.Put(Instance.GetSkinCount_mission, "GetSkinCount_mission", value);

    public static void AddGetSkinCount_mission(int value) => Instance.Add(Instance.GetSkinCount_mission, "GetSkinCount_mission", value);

    /// <summary>
    /// AddCurrentMission calls this with 0 each time the chain moves.
    /// </summary>
    public static void SetGameCount_SkipMission(int value) => Instance.Put(Instance.GameCount_SkipMission, "GameCount_SkipMission", value);

    public static void AddGameCount_SkipMission(int value) => Instance.Add(Instance.GameCount_SkipMission, "GameCount_SkipMission", value);
}
