using System.Collections;
using System.Numerics;
using Zemtaro.Engine;
using Zemtaro.Engine.Ui;

namespace Zemtaro.Game;

/// <summary>
/// The network prompt: opens when the device is offline about 2 s after start-up, and when the video
/// overlay gives up offline. "Open settings" would open the system's settings; the desktop has none to
/// open, so it says so in the log and closes like "Later".
/// </summary>
public sealed class NetSettingUICtrl : ServiceScreen
{
    public const int TitleText = 1220, MessageText = 1221, SettingText = 1222, LaterText = 1223;

    public static NetSettingUICtrl? Instance { get; internal set; }

    public Button settingBtn = null!, laterBtn = null!;
    public bool isPlayAnim;

    protected override Vector2 PanelSize => new(360, 400);

    protected override void Build()
    {
        Text("Title", TitleText, new Vector2(0, 24), new Vector2(320, 50), 32);
        Text("Message", MessageText, new Vector2(0, 84), new Vector2(310, 100));
        settingBtn = Button("Setting", UiSprites.ButtonBlue, SettingText, () => { ToSetting(); Hide(); }, new Vector2(0, -100), new Vector2(240, 60));
        laterBtn = Button("Later", UiSprites.ButtonGrey, LaterText, Hide, new Vector2(0, -26), new Vector2(240, 60));
        Canvas.MainButton = settingBtn;
        Canvas.BackButton = laterBtn;
    }

    protected override void Start()
    {
        Instance = this;
        StartTask(NetworkCheck());
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public void Show()
    {
        Open();
        isPlayAnim = true;
    }

    public void Hide()
    {
        Close();
        isPlayAnim = false;
        StopAllTasks();
    }

    public void ToSetting() => Log.Info("NetSettingUICtrl: the desktop has no system settings page to open");

    private IEnumerator NetworkCheck()
    {
        yield return Wait.Seconds(2);
        yield return Wait.Frames(3);
        if (!NetworkReach.IsReachable) Show();
    }
}
