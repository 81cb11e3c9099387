using Zemtaro.Engine;

namespace Zemtaro.Game.Services;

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

    private const int Day = 86400;

    /// <summary>
    /// The members of "conf" in the order a reply is applied, each with the range its value must fall in and
    /// the setting it feeds. The ranges keep the game playable: a head speed a slow field cannot stop and a
    /// round can follow, a decline button that comes within 10 s, a gift at least once a day, a percent.
    /// </summary>
    internal static readonly RemoteSetting[] RemoteSettings =
    [
        Whole(NewUserNoAdTimeKey, 0, Day, () => NewUserNoAdTime, v => NewUserNoAdTime = v), // seconds, only logged
        Whole(NewUserNoAdDayTimeKey, 0, 365, () => NewUserNoAdDayTime, v => NewUserNoAdDayTime = v), // days, only logged
        Whole(InterAdsInteralKey, 0, Day, () => InterAdsInteral, v => InterAdsInteral = v), // seconds, only logged
        Whole(InterAdsCountKey, 0, 100, () => InterAdsCount, v => InterAdsCount = v), // only logged
        Whole(Gift_TimeKey, 0, Day, () => Gift_Time, v => Gift_Time = v), // seconds between free gifts
        Whole(AdBreak_Key, 0, 1, () => AdBreak_Switch, v => AdBreak_Switch = v),
        Fraction(AdBreakTime_Key, 0, 3600, () => AdBreak_Time, v => AdBreak_Time = v), // seconds, read by nothing
        Whole(NoAdsInterval_Key, 0, Day, () => NoAdsInterval, v => NoAdsInterval = v), // seconds, read by nothing
        Whole(HoldSize_Key, 0, 100, () => HoldSize, v => HoldSize = v), // percent held for a revive
        Fraction(lastVedioWatchDis_key, 0, 3600, () => lastVideoWatchDis, v => lastVideoWatchDis = v), // read by nothing
        Whole(interChangeToVedioTimes_key, 0, Day, () => interChangeToVideoTimes, v => interChangeToVideoTimes = v), // seconds, read by nothing
        Whole(upltv_switch_on_key, 0, 1, () => upltv_switch_on, v => upltv_switch_on = v),
        Whole(RVRemoveInter_Switch_key, 0, 1, () => RVRemoveInter_Switch, v => RVRemoveInter_Switch = v),
        Whole(OfflineRV_Switch_key, 0, 1, () => OfflineRV_Switch, v => OfflineRV_Switch = v),
        Whole(gameflow_Switch_key, 0, 1, () => Gameflow_Switch, v => Gameflow_Switch = v),
        Whole(gameMode_Switch_key, 0, 2, () => GameMode_Switch, v => GameMode_Switch = v), // 1 and 2 both choose Props
        Whole(GA_Flow_Switch_key, 0, 1, () => GA_Flow_Switch, v => GA_Flow_Switch = v),
        Whole(game_move_speed_key, 5, 3 * BuiltInMoveSpeed, () => GameMoveSpeed, v => GameMoveSpeed = v), // head speed factor
        Whole(delay_time_key, 0, 10, () => DelayTime, v => DelayTime = v), // seconds before a decline or restart button
        Whole(AdsSureSwitch_key, 0, 1, () => AdsSureSwitch, v => AdsSureSwitch = v),
        Whole(GACustomSwitch_key, 0, 1, () => GACustomSwitch, v => GACustomSwitch = v),
    ];

    private static RemoteSetting Whole(string key, int min, int max, Func<int> get, Action<int> set) =>
        new(key, true, min, max, () => get(), v => set((int)v));

    private static RemoteSetting Fraction(string key, float min, float max, Func<float> get, Action<float> set) =>
        new(key, false, min, max, () => get(), v => set((float)v));
}

/// <summary>
/// One remote setting: its member of "conf", whether it is a whole number, the range a reply's value must fall
/// in, and the static it feeds.
/// </summary>
internal sealed record RemoteSetting(string Key, bool IsWhole, double Min, double Max, Func<double> Get, Action<double> Set)
{
    /// <summary>A member's text as the setting reads it: missing or unreadable is 0 (a fraction too, for a whole number).</summary>
    public double Read(string? text) => IsWhole ? (double)Num.Int(text) : Num.Float(text);

    /// <summary>A value of this setting as the log shows it.</summary>
    public string Text(double value) => IsWhole ? Num.Text((long)value) : Num.Text((float)value);

    public bool Holds(double value) => double.IsFinite(value) && value >= Min && value <= Max;
}
