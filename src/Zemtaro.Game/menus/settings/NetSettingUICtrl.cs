using Zemtaro.Game.Services;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Menus;

/// <summary>
/// The network prompt: opens when the run's reachability probe says offline about 2 s after start-up (waiting
/// frame by frame for its answer), and when the video overlay gives up offline. "Open settings" would open
/// the system's settings; the desktop has none to open, so it says so in the log and closes like "Later".
/// </summary>
public sealed class NetSettingUICtrl : ServiceScreen
{
    public const int TitleText = 1220, MessageText = 1221, SettingText = 1222, LaterText = 1223;

    public static NetSettingUICtrl? Instance { get; internal set; }

    public Button settingBtn = null!, laterBtn = null!;
    public bool isPlayAnim;

    /// <summary>The prompt's little animation: the waiting spinner's frames.</summary>
    public Image? animImage;
    public readonly List<string> animList = [];

    protected override Vector2 PanelSize => new(360, 400);

    protected override void Build()
    {
        Text("Title", TitleText, new Vector2(0, 24), new Vector2(ContentWidth, 50), 32);
        Text("Message", MessageText, new Vector2(0, 84), new Vector2(MessageWidth, 100));
        settingBtn = Button("Setting", UiSprites.ButtonBlue, SettingText, () => { ToSetting(); Hide(); }, new Vector2(0, -100), new Vector2(240, 60));
        laterBtn = Button("Later", UiSprites.ButtonGrey, LaterText, Hide, new Vector2(0, -26), new Vector2(240, 60));
        Canvas.MainButton = settingBtn;
        animImage = Widgets.Image(Panel, "Anim", UiSprites.Spinner(0), new Rgba(90, 130, 200));
        animImage.Rect.Place(Anchors.Top, new Vector2(0, 196), new Vector2(56, 56));
        animImage.RaycastTarget = false;
        for (var f = 0; f < UiSprites.SpinnerFrames; f++) animList.Add(UiSprites.Spinner(f));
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
        if (animImage == null || animList.Count == 0 || isPlayAnim) return;
        isPlayAnim = true;
        StartTask(Animate());
    }

    /// <summary>Shows the next frame on its first step and then every third frame, until the prompt closes.</summary>
    private IEnumerator Animate()
    {
        for (var tick = 0; isPlayAnim; tick++)
        {
            if (tick % 3 == 0) animImage!.Sprite = animList[(tick / 3 + 1) % animList.Count];
            yield return null;
        }
    }

    public void Hide()
    {
        Close();
        isPlayAnim = false;
        StopAllTasks();
    }

    public void ToSetting() => Log.Info("NetSettingUICtrl: the desktop has no system settings page to open");

    /// <summary>2 s and three frames after start-up, then frame by frame until the probe answers (or times out).</summary>
    private IEnumerator NetworkCheck()
    {
        yield return Wait.Seconds(2);
        yield return Wait.Frames(3);
        var probe = Reachability.Start(Scene.Clock.Time);
        bool? answer;
        while ((answer = probe.Answer(Scene.Clock.Time)) == null) yield return null;
        if (answer == false) Show();
    }
}
