/*
 * Walks the player through the suit ids waiting in GameCtrl's NewUnlockList. Awake builds the
 * hidden panel and subscribes Init to the game status event; Init then opens or hides it. Show
 * starts the slide and, shortly after, ShowSkinInfo, which only reads the head of the list into
 * curTaskid. OnOk removes that id and calls ShowSkinInfo again, so the two alternate until the
 * list is empty and the popup hides. Hiding does not touch the list, so ids not yet confirmed stay
 * queued for the next Show.
 */
using Zemtaro.Game.Entities;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Round;
using Zemtaro.Game.Services;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Menus;

/// <summary>
/// The new-suit popup: slides in on <see cref="GameStatusType.gotoSkinUnlock"/> and presents the suits waiting
/// in the round controller's queue first in, first out; OK (Enter) shows the next, and the last one closes it.
/// </summary>
public sealed class SkinUnlockUICtrl : GroupedScreen
{
    public const int TitleText = 1503, OkText = 1000;
    public const float SlideSeconds = 0.5f;

    public static SkinUnlockUICtrl? Instance { get; private set; }

    public static void Forget() => Instance = null;

    public Canvas canvas = null!;
    public Button okBtn = null!;
    public SkinItem skinItem = null!;
    public RectTransform bgTf = null!;
    public Vector2 startPos = new(0, 900), endPos = Vector2.Zero;
    public int curTaskid;

    private readonly Action<GameStatusType> _status;
    private Action? _showInfo;

    /// <summary>
    /// A field initializer cannot refer to the instance method Init, so the handler is stored here;
    /// Awake adds and OnDestroy removes this same delegate.
    /// </summary>
    public SkinUnlockUICtrl() => _status = Init;

    protected override void Awake()
    {
        Instance = this;
        canvas = Widgets.CanvasOn(GameObject, UiLayer.Prompts);
        Group = GameObject.AddComponent<CanvasGroup>();
        Group.SetShown(false);
        Widgets.Dim(canvas, Palette.NightDim);
        bgTf = Widgets.Node(canvas, "Panel");
        bgTf.Place(Anchors.Centre, endPos, new Vector2(380, 520));
        var rays = Widgets.Image(bgTf, "Rays", UiSprites.Rays, new Rgba(255, 230, 140, 120));
        rays.RaycastTarget = false;
        rays.Rect.Place(Anchors.Centre, new Vector2(0, -20), new Vector2(560, 560));
        rays.Rect.DoRotate(360, 12).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart).SetOwner(this);
        SuitPopupPanel.Dress(bgTf, 340, TitleText);
        skinItem = SkinItem.Create(bgTf, "Item", 977, 250);
        skinItem.GameObject.Rect!.Position = new Vector2(0, -10);
        okBtn = Controls.Glossy(bgTf, "Ok", UiSprites.ButtonGreen, OnOk, Anchors.Bottom, new Vector2(0, -28), new Vector2(220, 72));
        Controls.Caption(okBtn, 30, Palette.MainButtonShadow, OkText).Rect.Fill(10);
        canvas.MainButton = okBtn;
        GameEvent.evtGameCtrl.AddListener(_status);
    }

    protected override void OnDestroy()
    {
        GameEvent.evtGameCtrl.RemoveListener(_status);
        if (Instance == this) Instance = null;
    }

    public void Init(GameStatusType status)
    {
        if (status == GameStatusType.gotoSkinUnlock) Show();
        else if (status is GameStatusType.startGame or GameStatusType.reStartGame) Hide();
    }

    public void Show()
    {
        bgTf.Position = startPos;
        canvas.Show();
        Group.SetShown(true);
        bgTf.DoMove(endPos, SlideSeconds).SetEase(Ease.OutBack).SetOwner(this);
        // The delay is shorter than the slide (0.1 s against 0.5 s), so the suit is filled in
        // while the panel is still moving.
        Scene.Tweens.DelayedCall(0.1f, _showInfo ??= ShowSkinInfo).SetOwner(this);
    }

    public void ShowSkinInfo()
    {
        // A missing controller counts as an empty list: the popup closes either way.
        var queue = GameCtrl.instance?.NewUnlockList;
        if (queue == null || queue.Count == 0)
        {
            Hide();
            MainMenuUICtrl.Instance?.Offers.videoSkinItem?.ResumePs();
            return;
        }
        curTaskid = queue[0];
        // Video suit ids follow the task suit ids, so id TaskSuits + 1 is row 0 of the video
        // table.
        if (TaskProgress.IsVideoSuit(curTaskid))
            Log.Info("unlock suitid = " + MyinfoData.gameData._VideoSuitConfigure[curTaskid - TaskProgress.TaskSuits - 1].suitid);
        SnapCharMgr.ShowSuit(skinItem, curTaskid);
        skinItem.SetLockStatus(true);
        skinItem.GameObject.Rect!.DoScale(1, 0.25f).From(0.7f).SetEase(Ease.OutBack).SetOwner(this);
    }

    public void OnOk()
    {
        // Removal is by value and takes out one match: an id queued twice is presented twice, and
        // an id no longer in the list changes nothing.
        GameCtrl.instance?.NewUnlockList.Remove(curTaskid);
        ShowSkinInfo();
    }

    public void Hide()
    {
        Group.SetShown(false);
        skinItem.Hide();
    }

    public bool IsShown => Group.Alpha > 0;
}
