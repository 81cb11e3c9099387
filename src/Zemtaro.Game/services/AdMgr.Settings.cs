namespace Zemtaro.Game.Services;

// The remote settings with their reply members. Each starts at its built-in default, so a reader
// before the manager exists (or on a device that never gets a reply) sees a playable game.
public sealed partial class AdMgr
{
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

    /// <summary>The remote settings in force: the built-in defaults until a reply's values replace them.</summary>
    public static RemoteConfig Settings { get; private set; } = new();

    // The settings under the names the game reads them by.
    public static int NewUserNoAdTime => Settings.NewUserNoAdTime;
    public static int NewUserNoAdDayTime => Settings.NewUserNoAdDayTime;
    public static int InterAdsInteral => Settings.InterAdsInteral;
    public static int InterAdsCount => Settings.InterAdsCount;
    public static int Gift_Time => Settings.Gift_Time;
    public static int AdBreak_Switch => Settings.AdBreak_Switch;
    public static float AdBreak_Time => Settings.AdBreak_Time;
    public static int NoAdsInterval => Settings.NoAdsInterval;
    public static int HoldSize => Settings.HoldSize;
    public static float lastVideoWatchDis => Settings.lastVideoWatchDis;
    public static int interChangeToVideoTimes => Settings.interChangeToVideoTimes;
    public static int upltv_switch_on => Settings.upltv_switch_on;
    public static int RVRemoveInter_Switch => Settings.RVRemoveInter_Switch;
    public static int OfflineRV_Switch => Settings.OfflineRV_Switch;
    public static int Gameflow_Switch => Settings.Gameflow_Switch;
    public static int GameMode_Switch => Settings.GameMode_Switch;
    public static int GA_Flow_Switch => Settings.GA_Flow_Switch;
    public static int GameMoveSpeed => Settings.GameMoveSpeed;
    public static int DelayTime => Settings.DelayTime;
    public static int AdsSureSwitch => Settings.AdsSureSwitch;
    public static int GACustomSwitch => Settings.GACustomSwitch;
    public static int upltv_cn_on => Settings.upltv_cn_on;
    public static int upltv_us_on => Settings.upltv_us_on;

    /// <summary>The built-in defaults, which the settings hold from first use.</summary>
    public static void SetDefaults() => Settings = new RemoteConfig();

    private const int Day = 86400;

    /// <summary>
    /// The members of "conf" in the order a reply is applied, each with the range its value must fall in and
    /// the setting it feeds. The ranges keep the game playable: a head speed a slow field cannot stop and a
    /// round can follow, a decline button that comes within 10 s, a gift at least once a day, a percent.
    /// </summary>
    internal static readonly RemoteSetting[] RemoteSettings =
    [
        Whole(NewUserNoAdTimeKey, 0, Day, static () => Settings.NewUserNoAdTime, static v => Settings.NewUserNoAdTime = v), // seconds, only logged
        Whole(NewUserNoAdDayTimeKey, 0, 365, static () => Settings.NewUserNoAdDayTime, static v => Settings.NewUserNoAdDayTime = v), // days, only logged
        Whole(InterAdsInteralKey, 0, Day, static () => Settings.InterAdsInteral, static v => Settings.InterAdsInteral = v), // seconds, only logged
        Whole(InterAdsCountKey, 0, 100, static () => Settings.InterAdsCount, static v => Settings.InterAdsCount = v), // only logged
        Whole(Gift_TimeKey, 0, Day, static () => Settings.Gift_Time, static v => Settings.Gift_Time = v), // seconds between free gifts
        Whole(AdBreak_Key, 0, 1, static () => Settings.AdBreak_Switch, static v => Settings.AdBreak_Switch = v),
        Fraction(AdBreakTime_Key, 0, 3600, static () => Settings.AdBreak_Time, static v => Settings.AdBreak_Time = v), // seconds, read by nothing
        Whole(NoAdsInterval_Key, 0, Day, static () => Settings.NoAdsInterval, static v => Settings.NoAdsInterval = v), // seconds, read by nothing
        Whole(HoldSize_Key, 0, 100, static () => Settings.HoldSize, static v => Settings.HoldSize = v), // percent held for a revive
        Fraction(lastVedioWatchDis_key, 0, 3600, static () => Settings.lastVideoWatchDis, static v => Settings.lastVideoWatchDis = v), // read by nothing
        Whole(interChangeToVedioTimes_key, 0, Day, static () => Settings.interChangeToVideoTimes, static v => Settings.interChangeToVideoTimes = v), // seconds, read by nothing
        Whole(upltv_switch_on_key, 0, 1, static () => Settings.upltv_switch_on, static v => Settings.upltv_switch_on = v),
        Whole(RVRemoveInter_Switch_key, 0, 1, static () => Settings.RVRemoveInter_Switch, static v => Settings.RVRemoveInter_Switch = v),
        Whole(OfflineRV_Switch_key, 0, 1, static () => Settings.OfflineRV_Switch, static v => Settings.OfflineRV_Switch = v),
        Whole(gameflow_Switch_key, 0, 1, static () => Settings.Gameflow_Switch, static v => Settings.Gameflow_Switch = v),
        Whole(gameMode_Switch_key, 0, 2, static () => Settings.GameMode_Switch, static v => Settings.GameMode_Switch = v), // 1 and 2 both choose Props
        Whole(GA_Flow_Switch_key, 0, 1, static () => Settings.GA_Flow_Switch, static v => Settings.GA_Flow_Switch = v),
        Whole(game_move_speed_key, 5, 3 * BuiltInMoveSpeed, static () => Settings.GameMoveSpeed, static v => Settings.GameMoveSpeed = v), // head speed factor
        Whole(delay_time_key, 0, 10, static () => Settings.DelayTime, static v => Settings.DelayTime = v), // seconds before a decline or restart button
        Whole(AdsSureSwitch_key, 0, 1, static () => Settings.AdsSureSwitch, static v => Settings.AdsSureSwitch = v),
        Whole(GACustomSwitch_key, 0, 1, static () => Settings.GACustomSwitch, static v => Settings.GACustomSwitch = v),
    ];

    private static RemoteSetting Whole(string key, int min, int max, Func<int> get, Action<int> set) =>
        new(key, true, min, max, () => get(), v => set((int)v));

    private static RemoteSetting Fraction(string key, float min, float max, Func<float> get, Action<float> set) =>
        new(key, false, min, max, () => get(), v => set((float)v));
}

/// <summary>
/// One remote setting: its member of "conf", whether it is a whole number, the range a reply's value must fall
/// in, and the setting of the record it feeds.
/// </summary>
internal sealed record RemoteSetting(string Key, bool IsWhole, double Min, double Max, Func<double> Get, Action<double> Set)
{
    /// <summary>A member's text as the setting reads it: missing or unreadable is 0 (a fraction too, for a whole number).</summary>
    public double Read(string? text) => IsWhole ? (double)Num.Int(text) : Num.Float(text);

    /// <summary>A value of this setting as the log shows it.</summary>
    public string Text(double value) => IsWhole ? Num.Text((long)value) : Num.Text((float)value);

    public bool Holds(double value) => double.IsFinite(value) && value >= Min && value <= Max;
}
