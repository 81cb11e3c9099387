namespace Zemtaro.Game.Services;

/// <summary>
/// The remote settings as the last usable reply left them, each starting at its built-in default so a game
/// that never gets a reply is playable. Only <see cref="AdMgr"/> writes them (its settings table applies a
/// reply's members that fall in range); everything else reads them through <see cref="AdMgr.Settings"/>.
/// </summary>
public sealed record RemoteConfig
{
    public int NewUserNoAdTime { get; internal set; }
    public int NewUserNoAdDayTime { get; internal set; }
    public int InterAdsInteral { get; internal set; }
    public int InterAdsCount { get; internal set; }

    /// <summary>Seconds between free gifts.</summary>
    public int Gift_Time { get; internal set; }

    public int AdBreak_Switch { get; internal set; }
    public float AdBreak_Time { get; internal set; }
    public int NoAdsInterval { get; internal set; }

    /// <summary>The revive threshold in whole percent of the map.</summary>
    public int HoldSize { get; internal set; }

    public float lastVideoWatchDis { get; internal set; } = 3f;
    public int interChangeToVideoTimes { get; internal set; }
    public int upltv_switch_on { get; internal set; } = 1;
    public int RVRemoveInter_Switch { get; internal set; }
    public int OfflineRV_Switch { get; internal set; } = 1;
    public int Gameflow_Switch { get; internal set; } = 1;
    public int GameMode_Switch { get; internal set; }
    public int GA_Flow_Switch { get; internal set; } = 1;

    /// <summary>The head speed factor: a head's speed is the hexagon length times this.</summary>
    public int GameMoveSpeed { get; internal set; } = AdMgr.BuiltInMoveSpeed;

    /// <summary>Seconds before a decline or restart button shows.</summary>
    public int DelayTime { get; internal set; }

    public int AdsSureSwitch { get; internal set; }
    public int GACustomSwitch { get; internal set; } = 1;
    public int upltv_cn_on { get; internal set; }
    public int upltv_us_on { get; internal set; }
}
