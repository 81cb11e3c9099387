using Zemtaro.Game.Entities;

namespace Zemtaro.Game.Profile;

/// <summary>
/// Once per launch advances the login-day mission counter, and fits the interface to the screen's
/// shape; shows its menu-only object while the player is in the menu.
/// </summary>
public sealed class AccLoginCtrl : Behaviour
{
    /// <summary>Shown only in the menu.</summary>
    public GameObject? go;

    public Transform? parentTrans;

    /// <summary>How the interface scales: 0 matches the screen's width, 1 its height.</summary>
    public static float CanvasMatch { get; internal set; }

    protected override void Start()
    {
        FitScreen();
        CountLoginDay();
        GameEvent.evtGameCtrl.AddListener(GameType);
    }

    protected override void OnDestroy() => GameEvent.evtGameCtrl.RemoveListener(GameType);

    public void GameType(GameStatusType status)
    {
        if (status == GameStatusType.startGame) go?.SetActive(false);
        else if (status is GameStatusType.gotoMainUI or GameStatusType.firstGotoMainUI) go?.SetActive(true);
    }

    /// <summary>Screens at most 16:9 wide match the width; wider ones (an exact 16:9 included, by float rounding) the height.</summary>
    public void FitScreen() => CanvasMatch = MatchFor(Scene.Screen.Width, Scene.Screen.Height);

    internal static float MatchFor(int width, int height) => (double)((float)width / height) <= 16.0 / 9.0 ? 0f : 1f;

    /// <summary>The next calendar day adds one; the same day nothing; a gap of a day or more starts again at 1.</summary>
    public static void CountLoginDay()
    {
        var profile = GlobalPersistanceData.Instance;
        var today = ProfileClock.Today;
        if (profile.AccLogin_mission.Value == 0)
        {
            GlobalPersistanceData.AddaccLogin_mission(1);
            GlobalPersistanceData.SetMyLoginTime(today);
            return;
        }
        var hours = (float)(ProfileClock.Now - profile.MyLoginTime.Value).TotalHours;
        if (hours >= 24f && hours < 48f)
        {
            GlobalPersistanceData.AddaccLogin_mission(1);
            GlobalPersistanceData.SetMyLoginTime(today);
        }
        else if (hours >= 48f)
        {
            GlobalPersistanceData.SetaccLogin_mission(1);
            GlobalPersistanceData.SetMyLoginTime(today);
        }
    }
}
