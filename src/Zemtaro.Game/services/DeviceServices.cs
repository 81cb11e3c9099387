using Zemtaro.Game.Menus;

namespace Zemtaro.Game.Services;

/// <summary>The leaderboard entries: the desktop has no game-services platform, so each call is only logged.</summary>
public sealed class Leaderboard : Behaviour
{
    public static Leaderboard? instance;

    public static string area_record => ServiceSettings.LeaderboardArea;
    public static string kill_record => ServiceSettings.LeaderboardKill;

    public bool isLogged;
    public Action<bool>? mAuthCallback;

    protected override void Awake()
    {
        Log.Info("Leaderboard awake");
        instance = this;
        Log.Info("Leaderboard ready");
        // The menu's ranking button opens this board.
        MenuEntries.Register(MenuEntry.Leaderboard, showLeaderboard);
    }

    public void SignIn() => Log.Info("Leaderboard SignIn");

    public void reportKill(long HighScore) => Log.Info($"Leaderboard reportKill {Num.Text(HighScore)} to \"{kill_record}\"");

    public void reportArea(int HighScore) => Log.Info($"Leaderboard reportArea {Num.Text(HighScore)} to \"{area_record}\"");

    public void showLeaderboard() => Log.Info("Leaderboard showLeaderboard");

    /// <summary>
    /// A held share in percent as the area board counts it: hundredths, rounded up, taken from the
    /// share's own decimal digits so 12.34 gives 1234 (not the 1235 a float product would round up to).
    /// </summary>
    public static int AreaScore(float percent)
    {
        if (!float.IsFinite(percent) || percent <= 0) return 0;
        var exact = decimal.Parse(percent.ToString("R", System.Globalization.CultureInfo.InvariantCulture), System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture);
        var hundredths = Math.Ceiling(exact * 100);
        return hundredths >= int.MaxValue ? int.MaxValue : (int)hundredths;
    }

    public static void UnlockAnAchievement(string achievementID) => Log.Info("Leaderboard UnlockAnAchievement " + achievementID);

    public static void ShowAchievementUI() => Log.Info("Leaderboard ShowAchievementUI");
}

/// <summary>The share routine: nothing starts it; on the desktop it writes the screen picture's name to the log and ends.</summary>
public sealed class ShareScript : Behaviour
{
    public static ShareScript? instance;
    public bool blnInitNativeShare;

    protected override void Start()
    {
        instance ??= this;
        Init();
    }

    public void Init()
    {
        if (blnInitNativeShare) return;
        blnInitNativeShare = true;
    }

    public void ShareWithNative()
    {
        Log.Info("begain share");
        StartTask(TakeAndroidScreenshot());
    }

    public void OnShareSuccess(string platform) => Log.Info("shared success");

    public void OnShareCancel(string platform) => Log.Info("shared cancel");

    public IEnumerator TakeAndroidScreenshot()
    {
        yield return null;
        Log.Info("ShareScript: the desktop has no share sheet; nothing is shared (" + Config_Android.SHARE_TEXT + ")");
    }
}

/// <summary>The return notification: keeps a flag on pause and focus changes and schedules nothing.</summary>
public sealed class NotificationTools : Behaviour
{
    private static NotificationTools? _tools;
    private readonly object _syncObject = new();
    public bool _added;

    public static NotificationTools Tools
    {
        get
        {
            if (_tools == null || _tools.GameObject.Destroyed)
                _tools = GameScene.Current.Create("NotificationTools").AddComponent<NotificationTools>();
            return _tools;
        }
    }

    internal static void Forget() => _tools = null;

    public void Init() => _added = false;

    public void CleanNotification() => _added = false;

    public void NotificationMessage(string message, DateTime newDate, bool isRepeatDay) { }

    public void NotificationMessage(string message, int hour, bool isRepeatDay) { }

    /// <summary>A pause, resume or focus change with its flag: true sets the mark, false clears it.</summary>
    public void addGameNotification(bool state)
    {
        lock (_syncObject)
        {
            if (state && !_added) _added = true;
            else if (!state && _added) _added = false;
        }
    }

    protected override void OnApplicationFocus(bool focused) => addGameNotification(focused);
}

/// <summary>The store rating page; nothing calls it.</summary>
public sealed class StoreKitMgr : Behaviour
{
    private static StoreKitMgr? _instance;

    public static StoreKitMgr Instance
    {
        get
        {
            if (_instance == null || _instance.GameObject.Destroyed)
                _instance = GameScene.Current.Create(nameof(StoreKitMgr)).AddComponent<StoreKitMgr>();
            return _instance;
        }
    }

    internal static void Forget() => _instance = null;

    public void GoToCommnet() => PlatformFactory.Instance.showComment();

    public void GoToSetting() { }
}

/// <summary>A social dialog's pause hook: nothing registers it.</summary>
public sealed class FBIsInitialized : Behaviour
{
    public void InitCallback() { }

    public void OnHideUnity(bool isGameShown) => Scene.Tweens.TimeScale = isGameShown ? 1 : 0;
}

/// <summary>The game-centre listener: nothing starts its registration; its entries do nothing.</summary>
public sealed class ZNGameCenterCtrl : Behaviour
{
    public static ZNGameCenterCtrl? Instance;

    protected override void Start() => Instance ??= this;

    public IEnumerator RegisterForGameCenter()
    {
        yield return Wait.Seconds(0.5f);
        Log.Error("ZNGameCenterCtrl: the desktop has no game centre to register with");
    }

    public void ShowLeadBoard() { }

    public void SubmitScore(string ScoreID, float score) { }

    public void SubmitKill(string ScoreID, int score) { }
}
