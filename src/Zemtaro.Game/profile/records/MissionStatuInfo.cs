using Zemtaro.Game.Entities;

namespace Zemtaro.Game.Profile;

/// <summary>The progress of one mission: one done flag per level and the current level.</summary>
public sealed class MissionStatuInfo
{
    public string mission = "";
    public List<bool> statuList = [];
    public int currentMission;

    public MissionStatuInfo() { }

    /// <summary>Keeps the given list itself, not a copy.</summary>
    public MissionStatuInfo(string mission, List<bool> statuList, int currentMission)
    {
        this.mission = mission;
        this.statuList = statuList;
        this.currentMission = currentMission;
    }
}

/// <summary>Every mission's progress by mission name; saved as one value.</summary>
public sealed class MissionStatuDic
{
    public Dictionary<string, MissionStatuInfo> missionStatuDic;

    public MissionStatuDic() => missionStatuDic = [];

    /// <summary>Keeps the given dictionary itself, not a copy.</summary>
    public MissionStatuDic(Dictionary<string, MissionStatuInfo> missionStatuDic) => this.missionStatuDic = missionStatuDic;
}

/// <summary>A skin just gained, as the mission events carry it; never saved.</summary>
public sealed class Skin(int id, SkinType skinType, SkinQuality skinQuality)
{
    public int id = id;
    public SkinType skinType = skinType;
    public SkinQuality skinQuality = skinQuality;
}
