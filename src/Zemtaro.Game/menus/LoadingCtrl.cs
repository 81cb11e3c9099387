using Zemtaro.Game.Entities;
using Zemtaro.Game.Hud;
using Zemtaro.Game.Map;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Menus;

// The cell record shares its name with its folder's namespace, which would win the look-up here.
using Map = global::Zemtaro.Game.Map.Map;

/// <summary>
/// A covering overlay between the menu and a round: it spins, passes the given status on, waits until a
/// start cell is answered and at least 2 s have passed, uncovers and sets the local player moving. A status
/// that asks for no start cell ends the wait at 6 s, so the screen is never left covered. Only
/// <see cref="GameEvent.evtShowLoading"/> opens it, and nothing raises that.
/// </summary>
public sealed class LoadingCtrl : GroupedScreen
{
    public const float FadeSeconds = 0.1f, StepDegrees = 20f;

    public static LoadingCtrl? instance;

    public CanvasGroup canvasGroup = null!;
    public Image loadingNow = null!;
    public Group<GameEntity> player = null!;
    public float minTime = 2f, allTime = 6f, time;
    public bool getPositionTrue;

    private readonly Action<GameStatusType, bool> _show;
    private readonly Action<string, Map> _position;

    public LoadingCtrl()
    {
        _show = OnShowLoading;
        _position = OnPosition;
    }

    protected override void Awake()
    {
        instance = this;
        var canvas = Widgets.CanvasOn(GameObject, UiLayer.Prompts);
        canvasGroup = Group = GameObject.AddComponent<CanvasGroup>();
        Group.SetShown(false);
        Widgets.Dim(canvas, new Rgba(20, 28, 70, 235));
        var vignette = RoundWidgets.Cover(canvas, "Vignette", UiSprites.Vignette);
        vignette.Alpha = 0.6f;
        loadingNow = RoundWidgets.Picture(canvas, "Spinner", UiSprites.LoadingRing, new Vector2(110, 110), Anchors.Centre, Vector2.Zero);
        player = Contexts.sharedInstance.game.GetGroup(GameMatcher.Player);
        GameEvent.evtShowLoading.AddListener(_show);
        GameEvent.evtGetRandomPositionSuccess.AddListener(_position);
    }

    protected override void OnDestroy()
    {
        GameEvent.evtShowLoading.RemoveListener(_show);
        GameEvent.evtGetRandomPositionSuccess.RemoveListener(_position);
        if (instance == this) instance = null;
    }

    private void OnShowLoading(GameStatusType status, bool show)
    {
        if (show) StartTask(Loading(status));
    }

    /// <summary>A start answer ends the wait: a key with an id before "_", without "died", and with "start" or the local id.</summary>
    private void OnPosition(string key, Map cell)
    {
        var cut = key.IndexOf('_', StringComparison.Ordinal);
        if (cut < 0 || key.Contains("died", StringComparison.Ordinal)) return;
        if (key.Contains("start", StringComparison.Ordinal) || HeadRules.IsLocal(Num.Int(key.AsSpan(0, cut), -1))) getPositionTrue = true;
    }

    public IEnumerator Loading(GameStatusType status)
    {
        getPositionTrue = false;
        time = 0;
        Scene.Tweens.KillTarget(Group);
        Group.Interactable = Group.BlocksRaycasts = true;
        Group.DoFade(1, FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);
        GameEvent.evtGameCtrl.Invoke(status);
        while (time <= minTime || !getPositionTrue)
        {
            if (time >= allTime)
            {
                Log.Info("LoadingCtrl: no start cell within " + Num.Text(allTime) + " s; uncovering");
                break;
            }
            loadingNow.Rect.Rotation = (loadingNow.Rect.Rotation - StepDegrees) % 360f;
            yield return null;
            time += Scene.Clock.Delta;
        }
        yield return Wait.Seconds(FadeSeconds);
        Group.Interactable = Group.BlocksRaycasts = false;
        Group.DoFade(0, FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);
        foreach (var e in player.GetEntities())
            if (HeadRules.IsLocal(e)) e.ReplaceMove(true);
    }
}
