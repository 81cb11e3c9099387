namespace Zemtaro.Game;

// The remote settings with their reply members. Each starts at its built-in default, so a reader
// before the manager exists (or on a device that never gets a reply) sees a playable game.
public sealed partial class AdMgr
{
    static AdMgr() => SetDefaults();

    public const int BuiltInMoveSpeed = 11;

    public static readonly string App_Config_KEY = "conf";
    public static readonly string QvCountryCode_Key = "country";

    public static readonly string NewUserNoAdTimeKey = "noadtime";
    public static readonly string NewUserNoAdDayTimeKey = "noadday";
    public static readonly string InterAdsInteralKey = "interadsinteral";
    public static readonly string InterAdsCountKey = "interadscount";
    public static readonly string Gift_TimeKey = "gift_time";
    public static readonly string AdBreak_Key = "AdBreak";
    public static readonly string AdBreakTime_Key = "AdBreak_time";
    public static readonly string NoAdsInterval_Key = "qvnoadsinterval";
    public static readonly string HoldSize_Key = "holdSize";
    public static readonly string lastVedioWatchDis_key = "lastVideoWatchDis";
    public static readonly string interChangeToVedioTimes_key = "interChangeToVideoIntervalTime";
    public static readonly string upltv_switch_on_key = "upltv_switch_on";
    public static readonly string RVRemoveInter_Switch_key = "RVRemoveInter_Switch";
    public static readonly string OfflineRV_Switch_key = "OfflineRV_Switch";
    public static readonly string gameflow_Switch_key = "gameflowSwitch";
    public static readonly string gameMode_Switch_key = "gameModeSwitch";
    public static readonly string GA_Flow_Switch_key = "Flow_Switch_Self";
    public static readonly string game_move_speed_key = "moveSpeed";
    public static readonly string delay_time_key = "delayTime";
    public static readonly string AdsSureSwitch_key = "AdsSureSwitch";
    public static readonly string GACustomSwitch_key = "GA_Custom_Switch";
    public static readonly string upltv_cn_on_key = "upltv_cn_on";
    public static readonly string upltv_us_on_key = "upltv_us_on";

    public static int NewUserNoAdTime { get; set; }
    public static int NewUserNoAdDayTime { get; set; }
    public static int InterAdsInteral { get; set; }
    public static int InterAdsCount { get; set; }
    public static int Gift_Time { get; set; }
    public static int AdBreak_Switch { get; set; }
    public static float AdBreak_Time { get; set; }
    public static int NoAdsInterval { get; set; }
    public static int HoldSize;
    public static float lastVideoWatchDis { get; set; }
    public static int interChangeToVideoTimes { get; set; }
    public static int upltv_switch_on { get; set; }
    public static int RVRemoveInter_Switch { get; set; }
    public static int OfflineRV_Switch { get; set; }
    public static int Gameflow_Switch { get; set; }
    public static int GameMode_Switch { get; set; }
    public static int GA_Flow_Switch { get; set; }
    public static int GameMoveSpeed { get; set; }
    public static int DelayTime { get; set; }
    public static int AdsSureSwitch { get; set; }
    public static int GACustomSwitch { get; set; }
    public static int upltv_cn_on { get; set; }
    public static int upltv_us_on { get; set; }

    /// <summary>The built-in defaults, which the settings hold from first use; every other setting is 0.</summary>
    public static void SetDefaults()
    {
        NewUserNoAdTime = NewUserNoAdDayTime = InterAdsInteral = InterAdsCount = Gift_Time = AdBreak_Switch = NoAdsInterval = HoldSize = 0;
        AdBreak_Time = 0f;
        upltv_cn_on = upltv_us_on = 0;
        lastVideoWatchDis = 3f;
        interChangeToVideoTimes = 0;
        upltv_switch_on = 1;
        RVRemoveInter_Switch = 0;
        OfflineRV_Switch = 1;
        Gameflow_Switch = 1;
        GameMode_Switch = 0;
        GA_Flow_Switch = 1;
        GameMoveSpeed = BuiltInMoveSpeed;
        DelayTime = 0;
        AdsSureSwitch = 0;
        GACustomSwitch = 1;
    }

    /// <summary>The integer members of "conf" in the order a reply is applied, each with its setting.</summary>
    private static readonly (string Key, Action<int> Set)[] IntSettings =
    [
        (NewUserNoAdTimeKey, v => NewUserNoAdTime = v),
        (NewUserNoAdDayTimeKey, v => NewUserNoAdDayTime = v),
        (InterAdsInteralKey, v => InterAdsInteral = v),
        (InterAdsCountKey, v => InterAdsCount = v),
        (Gift_TimeKey, v => Gift_Time = v),
        (AdBreak_Key, v => AdBreak_Switch = v),
        (NoAdsInterval_Key, v => NoAdsInterval = v),
        (HoldSize_Key, v => HoldSize = v),
        (interChangeToVedioTimes_key, v => interChangeToVideoTimes = v),
        (upltv_switch_on_key, v => upltv_switch_on = v),
        (RVRemoveInter_Switch_key, v => RVRemoveInter_Switch = v),
        (OfflineRV_Switch_key, v => OfflineRV_Switch = v),
        (gameflow_Switch_key, v => Gameflow_Switch = v),
        (gameMode_Switch_key, v => GameMode_Switch = v),
        (GA_Flow_Switch_key, v => GA_Flow_Switch = v),
        (game_move_speed_key, v => GameMoveSpeed = v),
        (delay_time_key, v => DelayTime = v),
        (AdsSureSwitch_key, v => AdsSureSwitch = v),
        (GACustomSwitch_key, v => GACustomSwitch = v),
    ];
}
