using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Round;
using Zemtaro.Game.Services;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Hud;

/// <summary>
/// The root of the in-round panel: shown when a round starts (asking for the banner ad), hidden when the
/// menu opens; turns the local player's kills into streak banners with voice lines; keeps the day
/// counters and the next-day attribution once per launch.
/// </summary>
public sealed class GameMainCtrl : Behaviour
{
    public override Phase Phase => Phase.Interface;

    public static GameMainCtrl? instance;

    /// <summary>How long a streak banner stays, in seconds.</summary>
    public const float BannerSeconds = 1f;

    public static readonly int[] serialTextId = [50, 51, 52, 53, 54, 55, 56, 57];
    public static readonly string[] serialAudioName = [.. Enumerable.Range(1, 8).Select(SoundNames.LianSha)];

    public CanvasGroup cg = null!;
    public RectTransform parentTrans = null!;
    public RectTransform lianshaPos = null!;

    /// <summary>Makes a banner under a parent: a widget with a child "Text" holding a localised label.</summary>
    public Func<RectTransform, GameObject> lianShaEffect = RoundWidgets.LianShaBanner;

    public long lastKillTime;
    public int serialCount;
    public bool isNewSerial;

    private readonly Stack<GameObject> _pool = new();

    protected override void Awake()
    {
        instance = this;
        GameEvent.evtGameCtrl.AddListener(addlist);
        GameEvent.evtLianSha.AddListener(KillCountChange);
        DailyCounters.ResetOnNewDay();
        NextDayLaunch.Check();
    }

    protected override void OnDestroy()
    {
        GameEvent.evtGameCtrl.RemoveListener(addlist);
        GameEvent.evtLianSha.RemoveListener(KillCountChange);
        if (instance == this) instance = null;
    }

    public void addlist(GameStatusType status)
    {
        switch (status)
        {
            case GameStatusType.none or GameStatusType.gotoMainUI or GameStatusType.firstGotoMainUI:
                Hide();
                break;
            case GameStatusType.startGame or GameStatusType.inGaming:
                Show();
                break;
        }
    }

    public void Show()
    {
        cg?.SetShown(true);
        PlatformFactory.Instance.showBanner();
    }

    public void Hide() => cg?.SetShown(false);

    public void KillCountChange(bool state)
    {
        if (!state)
        {
            lastKillTime = 0;
            return;
        }
        if (lastKillTime == 0) isNewSerial = true;
        var now = ToolsUtil.GetSecondsByCurrentTime();
        serialCount = now - lastKillTime > StreakWindow() ? 1 : serialCount + 1;
        if (isNewSerial)
        {
            if (serialCount == 1) isNewSerial = false;
        }
        else if (serialCount == 1)
        {
            // A kill after the window starts a new count silently.
            lastKillTime = now;
            return;
        }
        if (serialCount > serialTextId.Length) serialCount = serialTextId.Length;
        var banner = TakeBanner();
        var rect = banner.Rect!;
        rect.Scale = System.Numerics.Vector2.One;
        rect.Position = lianshaPos.Position;
        var text = banner.Transform.Find("Text")?.GameObject.GetComponent<TextViewCtrl>();
        text?.SetID(serialTextId[serialCount - 1]);
        StartTask(PlayLianShaAnim(banner));
        lastKillTime = ToolsUtil.GetSecondsByCurrentTime();
        RoundSounds.Play(serialAudioName[serialCount - 1]);
    }

    /// <summary>The banners on screen now (for tests and the widget dump).</summary>
    public int BannersShown
    {
        get
        {
            // By index: a foreach over the read-only list would box its enumerator on every frame a toast waits.
            var children = parentTrans.Transform.Children;
            var n = 0;
            for (var i = 0; i < children.Count; i++)
                if (children[i].GameObject.ActiveSelf && children[i].GameObject.Name == RoundWidgets.LianShaName) n++;
            return n;
        }
    }

    public System.Collections.IEnumerator PlayLianShaAnim(GameObject banner)
    {
        yield return Wait.Seconds(BannerSeconds);
        banner.SetActive(false);
        _pool.Push(banner);
    }

    private GameObject TakeBanner()
    {
        while (_pool.TryPop(out var spare))
        {
            if (spare.Destroyed) continue;
            spare.SetActive(true);
            spare.Transform.SetAsLastSibling();
            RoundWidgets.PlayBannerIn(spare);
            return spare;
        }
        var made = lianShaEffect(parentTrans);
        RoundWidgets.PlayBannerIn(made);
        return made;
    }

    /// <summary>The streak window T in whole seconds, read at every kill.</summary>
    private static int StreakWindow()
    {
        var rows = MyinfoData.gameData._LianShaConfigure;
        return rows.Length > 0 ? Num.Int(rows[0].time) : 0;
    }
}
