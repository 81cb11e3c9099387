using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Round;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Hud;

/// <summary>
/// The local player's info panel: kills, held share with a bar against the best record, the best record,
/// gain and kill pop-ups, the start-prop bar and the suit-unlock hint.
/// </summary>
public sealed class MyinfoUICtrl : Behaviour
{
    public override Phase Phase => Phase.Interface;

    public const float PopupSeconds = 1f, HintSeconds = 2f;
    private const int BestTextId = 115, SpeedTextId = 29, GiantTextId = 31;
    private const float MinBar = 0.45f;

    public CanvasGroup canvasGroup = null!;
    public Label MyKillCountText = null!, mySizePerText = null!, bestRecordText = null!, propText = null!;
    public Image curProgress = null!, propprogressImg = null!, propIcon = null!;
    public GameObject propprogressGo = null!;
    public RectTransform parentTrans = null!, dataChangePos = null!, skinUnlockHintPos = null!;

    /// <summary>The pop-up and suit-hint templates, made under a parent.</summary>
    public Func<RectTransform, GameObject> gameFeedBack = RoundWidgets.HoldSizeUp, goSkinHint = RoundWidgets.SkinUnlockHint;

    /// <summary>The suit preview seam for a hint's head image.</summary>
    public static Func<Image, ISkinItem> SkinItemFor { get; set; } = StillHead;

    /// <summary>The seam's default: the suit's still head.</summary>
    public static ISkinItem StillHead(Image head) => new StillSuitHead(head);

    public long singleStartTime;

    /// <summary>The share shown, kept here rather than read back from its label.</summary>
    public float ShownShare { get; private set; }

    private Contexts ctx = null!;
    private readonly Subscriptions _watches = new();
    private string? _killText;
    private int _killTextOf = -1;

    protected override void Start()
    {
        ctx = Contexts.sharedInstance;
        var prop = ctx.game.GetGroup(GameMatcher.AllOf(GameMatcher.Player, GameMatcher.PropCountdown));
        _watches.Updated(prop, UpdatePropCountDown);
        var head = LocalHeadTracker.Of(Scene);
        var kills = head.Kills.Skip(1);
        _watches.Keep(kills.Subscribe(k => MyKillCountText.Text = KillText(k)));
        _watches.Keep(kills.Where(static k => k > 0).Subscribe(_ => ShowFeedBack("Kill")));
        _watches.Keep(head.Share.Skip(1).Subscribe(ShowShare));
        var profile = GlobalPersistanceData.Instance;
        _watches.Keep(profile.firstPlayer.Subscribe(first => { if (first) Hide(); else Show(); }));
        _watches.Keep(profile.BestSizePercent_Endless.Subscribe(best => HudText.Set(bestRecordText, HudText.Of(BestTextId) + HudText.Percent(best))));
        _watches.Listen(GameEvent.evtUnlockTaskCtrl, NewTaskUnlocked);
    }

    // A destroyed panel would put hints under destroyed widgets: it stops hearing the profile and the unlocks too.
    protected override void OnDestroy() => _watches.DropAll();

    public void Show()
    {
        singleStartTime = ToolsUtil.GetSecondsByCurrentTime();
        canvasGroup.SetShown(true);
    }

    public void Hide() => canvasGroup.SetShown(false);

    /// <summary>A new share: its text, a gain pop-up from the born land on, and the bar against the best.</summary>
    private void ShowShare(float now)
    {
        var old = ShownShare;
        ShownShare = now;
        mySizePerText.Text = HudText.Percent(now);
        var d = (float)Math.Round(now - old, 2);
        if ((double)old > 0.09 && d > 0) ShowFeedBack("+" + HudText.Percent(d));
        var best = GlobalPersistanceData.Instance.BestSizePercent_Endless.Value;
        // A best of 0 would divide to infinity (or 0 / 0): the bar is full.
        var target = best > 0 ? MathF.Max(now / best, MinBar) : 1f;
        curProgress.DoFill(Math.Clamp(target, 0f, 1f), 0.2f);
    }

    private void UpdatePropCountDown(Group<GameEntity> group, GameEntity entity, int index, IComponent previous, IComponent component)
    {
        if (HeadRules.IsLocal(entity) && GameCtrl.curDemoType == VideoDemoType.Prop && entity.hasPropCountdown && entity.propCountdown.value > 0)
        {
            if (!propprogressGo.ActiveSelf)
            {
                if (GameCtrl.curPropIndex == 0) HudText.Set(propText, HudText.Of(SpeedTextId) + "200%");
                else if (GameCtrl.curPropIndex == 1) HudText.Set(propText, HudText.Of(GiantTextId) + "200%");
                // The icon names the prop as the caption does; the speed bolt stays for any other index.
                propIcon.Sprite = GameCtrl.curPropIndex == 1 ? UiSprites.Expand : UiSprites.Bolt;
                propprogressGo.SetActive(true);
            }
            propprogressImg.FillAmount = entity.propCountdown.value / (FPSCtrl.FPS * 20);
        }
        else if (propprogressGo.ActiveSelf) propprogressGo.SetActive(false);
    }

    public void ShowFeedBack(string text)
    {
        var popup = gameFeedBack(parentTrans);
        var rect = popup.Rect!;
        rect.Scale = System.Numerics.Vector2.One;
        rect.Position = dataChangePos.Position;
        if (popup.Transform.Find("Text")?.GameObject.GetComponent<Label>() is { } label) label.Text = text;
        rect.DoMove(dataChangePos.Position + new System.Numerics.Vector2(0, -24), PopupSeconds).SetEase(Ease.OutCubic);
        StartTask(PlayDataChangeAnim(popup));
    }

    public System.Collections.IEnumerator PlayDataChangeAnim(GameObject popup)
    {
        yield return Wait.Seconds(PopupSeconds);
        popup.Destroy();
    }

    public void NewTaskUnlocked(int taskid)
    {
        if (canvasGroup.Alpha == 0) return;
        var hint = goSkinHint(parentTrans);
        var head = hint.Transform.Find("item/head")?.GameObject.GetComponent<Image>();
        var rows = MyinfoData.gameData._TaskSuitConfigure;
        if (taskid >= 1 && taskid <= rows.Length)
        {
            var row = rows[taskid - 1];
            var dynamic = Num.Int(row.dynamicid);
            var suit = dynamic != 0 ? dynamic : Num.Int(row.suitid);
            if (head != null) SkinItemFor(head).UpdateCommonHeadItemById(suit);
        }
        else Log.Error("MyinfoUICtrl: no task suit row for task " + Num.Text(taskid));
        var rect = hint.Rect!;
        rect.Scale = System.Numerics.Vector2.One;
        rect.Position = skinUnlockHintPos.Position;
        RoundWidgets.PlayBannerIn(hint);
        StartTask(PlayUnlockTaskAnim(hint));
    }

    public System.Collections.IEnumerator PlayUnlockTaskAnim(GameObject hint)
    {
        yield return Wait.Seconds(HintSeconds);
        hint.Destroy();
    }

    private string KillText(int kills)
    {
        if (kills != _killTextOf)
        {
            _killText = "X" + Num.Text(kills);
            _killTextOf = kills;
        }
        return _killText!;
    }
}
