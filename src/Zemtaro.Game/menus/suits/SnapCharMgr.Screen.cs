/*
 * Builds and runs the carousel of the default suit, task suits and video suits. BuildScreen makes
 * the widgets once and hooks up the events; Show picks the start index and UpdateScrollView
 * refills and lays out the previews. Update then calls Snapping, which follows a drag, waits for
 * the glide to slow and starts a move to the nearest preview; MoveBy starts the same move for
 * wheel and keys. SnapDone ends either move, makes the preview current and decides which button or
 * progress bar shows. curScrollIndex, held by Engine, is a carousel position, while the saved
 * CurSelSuit is one lower.
 */
using Zemtaro.Game.Entities;
using Zemtaro.Game.Hud;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Services;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Menus;

// The task-suit screen: a carousel of every suit that snaps the nearest preview to the centre.
public sealed partial class SnapCharMgr
{
    public const float ScreenWidth = 720, singleTaskWidth = 350, CentreScale = 1.3f, SnapSeconds = 0.2f, GlideStop = 8;
    private const float DescriptionWidth = 560, DescriptionMargin = 16;

    public const int TitleText = 1500, SelectText = 1501, ProgressTitleText = 1505, DefaultSuitText = 1504, UnlockText = 1506;

    public Canvas canvas = null!;
    public CanvasGroup cg = null!;
    public ScrollView scrollRect = null!;
    public RectTransform choosePanel = null!, progressPanel = null!;
    public Button closeBtn = null!, selectBtn = null!, videoBtn = null!;
    public Label descriptText = null!, progressText = null!;
    public Image progressImage = null!;
    /// <summary>
    /// Made once in BuildScreen and refilled on each UpdateScrollView. Index i means the same
    /// carousel place here, in distanceToCenter and in taskIds.
    /// </summary>
    public readonly List<SkinItem> elements = [];
    public float[] distanceToCenter = [];
    public int minEleNum;
    /// <summary>
    /// Together these form the snap state. Both true: at rest or being dragged. isScrollMoving
    /// false: released and gliding. dragging false: slow enough for a snap to start. SnapDone sets
    /// both back to true.
    /// </summary>
    public bool dragging = true, isScrollMoving = true;
    /// <summary>
    /// The content position one frame earlier during a glide; Snapping compares it with the current
    /// one to measure speed.
    /// </summary>
    public Vector2 contentViewPos;
    public List<int> taskIds = [];
    public string[] skinDescription = [];

    /// <summary>
    /// Stays -1 until the first FitView, so Update does not take the time before any layout for a
    /// resize.
    /// </summary>
    private float _laidOutWidth = -1;
    private bool _snapping, _wasDragging;
    /// <summary>
    /// Only meaningful while _snapping is true: the index the running move will make current.
    /// </summary>
    private int _snapTarget;
    private TweenHandle _snapTween;

    /// <summary>Whether the screen shows (its opacity is not 0).</summary>
    public bool IsShown => cg.Alpha > 0;

    private void BuildScreen()
    {
        canvas = Widgets.CanvasOn(GameObject, UiLayer.Screens);
        cg = GameObject.AddComponent<CanvasGroup>();
        cg.SetShown(false);
        Widgets.Dim(canvas, new Rgba(14, 20, 44, 246));
        var glow = Widgets.Image(canvas, "Glow", UiSprites.Rays, Rgba.White with { A = 40 });
        glow.RaycastTarget = false;
        glow.Rect.Place(Anchors.At(0.5f, 0.45f), Vector2.Zero, new Vector2(760, 760));

        Controls.Header(canvas, new Vector2(0, 24), new Vector2(236, 64), 34, TitleText);

        closeBtn = Widgets.Button(canvas, "Close", UiSprites.RoundRed, OnClose);
        closeBtn.Rect.Place(Anchors.TopLeft, new Vector2(14, 24), new Vector2(64, 64));
        closeBtn.GameObject.AddComponent<UIAudio>();
        var cross = Widgets.Image(closeBtn, "Icon", UiSprites.Back);
        cross.RaycastTarget = false;
        cross.Rect.Fill(14);
        canvas.BackButton = closeBtn;

        var viewport = Widgets.Image(canvas, "View", UiSprites.White, Rgba.Clear);
        viewport.Rect.Place(Anchors.At(0.5f, 0.44f), Vector2.Zero, new Vector2(ScreenWidth, 470));
        viewport.GameObject.AddComponent<Mask>();
        scrollRect = viewport.GameObject.AddComponent<ScrollView>();
        scrollRect.Horizontal = true;
        scrollRect.Vertical = false;
        choosePanel = Widgets.Node(viewport, "Content");
        scrollRect.Content = choosePanel;

        // One place for the default suit plus one for each task and video suit. Snapping writes
        // distanceToCenter[i] for each element, so the array and the list need the same length.
        var n = 1 + TaskProgress.TaskSuits + TaskProgress.VideoSuits;
        distanceToCenter = new float[n];
        for (var i = 0; i < n; i++)
        {
            var item = SkinItem.Create(choosePanel, "Item" + Num.Text(i), 101 + i);
            elements.Add(item);
        }
        skinDescription = MyinfoData.GetTaskDescriptionText();

        descriptText = Widgets.Label(canvas, "Description", em: 28, colour: new Rgba(255, 236, 170));
        descriptText.Rect.Place(Anchors.At(0.5f, 0.76f), Vector2.Zero, new Vector2(DescriptionWidth, 56));
        descriptText.ShrinkToFit = true;
        descriptText.Shadow = Palette.BackdropShadow;

        progressPanel = Widgets.Node(canvas, "Progress");
        progressPanel.Place(Anchors.At(0.5f, 0.84f), Vector2.Zero, new Vector2(340, 70));
        var progressTitle = Widgets.Label(progressPanel, "Title", em: 22, colour: new Rgba(200, 210, 255));
        progressTitle.Rect.Place(Anchors.TopStretch, Vector2.Zero, new Vector2(0, 28));
        progressTitle.ShrinkToFit = true;
        progressTitle.WithTextId(ProgressTitleText);
        var back = Widgets.Sliced(progressPanel, "Back", UiSprites.BarBack);
        back.Rect.Place(Anchors.BottomStretch, Vector2.Zero, new Vector2(0, 36));
        progressImage = Widgets.Image(back, "Fill", UiSprites.BarGreen);
        progressImage.Type = ImageType.Filled;
        progressImage.FillAmount = 0;
        progressImage.Rect.Fill(4);
        progressText = Widgets.Label(back, "Text", em: 22, colour: Rgba.White);
        progressText.Rect.Fill(2);
        progressText.Shadow = Palette.Shade(160);
        progressPanel.GameObject.SetActive(false);

        // Both buttons sit on the same spot, so at most one may be active: SnapDone shows Select
        // only for an unlocked suit and Video only for a locked one.
        selectBtn = MainButton("Select", UiSprites.ButtonGreen, SelectText, OnSelect, null);
        videoBtn = MainButton("Video", UiSprites.ButtonPurple, UnlockText, OnVideo, UiSprites.Video);
        canvas.MainButton = selectBtn;
        Engine.RefreshShownScreen = RefreshIfShown;
        GameEvent.evtGameCtrl.AddListener(_status);
        TextViewCtrl.Relabelled += Relabel;
        MyinfoUICtrl.SkinItemFor = SkinItem.HeadOn;
        // The menu's two task buttons (its head and the suit list) show once this screen is there.
        MenuEntries.Register(MenuEntry.Tasks, OpenFromMenu);
        MenuEntries.Register(MenuEntry.TaskList, OpenFromMenu);
    }

    private Button MainButton(string name, string sprite, int textId, Action onClick, string? icon)
    {
        var button = Controls.Glossy(canvas, name, sprite, onClick, Anchors.At(0.5f, 0.93f), Vector2.Zero, new Vector2(260, 76));
        var label = Controls.Caption(button, 30, Palette.MainButtonShadow, textId);
        label.Rect.Fill(10);
        // With an icon the label is placed a second time, 62 units narrower than the button (198
        // of 260), to keep the text clear of the picture on the left.
        if (icon != null)
        {
            var image = Widgets.Image(button, "Icon", icon);
            image.RaycastTarget = false;
            image.Rect.Place(Anchors.Left, new Vector2(16, 0), new Vector2(46, 46));
            label.Rect.Place(Anchors.Stretch, new Vector2(26, 0), new Vector2(-62, -20));
        }
        button.GameObject.SetActive(false);
        return button;
    }

    private void DestroyScreen()
    {
        GameEvent.evtGameCtrl.RemoveListener(_status);
        TextViewCtrl.Relabelled -= Relabel;
    }

    /// <summary>The suits' descriptions follow a language switch like the screen's fixed labels.</summary>
    private void Relabel()
    {
        skinDescription = MyinfoData.GetTaskDescriptionText();
        // taskIds is empty until the first UpdateScrollView, which writes the description itself,
        // so before that there is no text to replace.
        if (taskIds.Count > 0) ShowDescription(curScrollIndex);
    }

    /// <summary>
    /// Created on first use because a field initializer cannot refer to the instance method Init;
    /// adding and removing the listener then use one delegate.
    /// </summary>
    private Action<GameStatusType> _status => _statusHandler ??= Init;
    private Action<GameStatusType>? _statusHandler;

    private static void OpenFromMenu() => GameEvent.evtGameCtrl.Invoke(GameStatusType.gotoTaskUI);

    public void Init(GameStatusType status)
    {
        if (status == GameStatusType.gotoTaskUI) Show();
        else if (status is GameStatusType.startGame or GameStatusType.gotoMainUI or GameStatusType.firstGotoMainUI) Hide();
    }

    public void Show()
    {
        PlatformFactory.Instance.TAEventPropertie("openPanel", new Dictionary<string, string> { ["pos"] = "SnapCharUI" });
        // CurSelSuit is -1 for the default suit, which stands at index 0; a saved 4 opens at index
        // 5. This has to precede UpdateScrollView, which lays the carousel out around the index.
        curScrollIndex = GlobalPersistanceData.Instance.CurSelSuit.Value + 1;
        UpdateScrollView();
        GlobalPersistanceData.SetRedDotStatu(false);
        canvas.Show();
        cg.Alpha = 0;
        // Input stays off during the fade and is turned on by Opened. Update checks Interactable
        // too, so wheel and arrow keys are also ignored until then.
        cg.Interactable = cg.BlocksRaycasts = false;
        cg.DoFade(1, 0.2f).SetOwner(this).OnComplete(_opened ??= Opened);
    }

    private Action? _opened, _closed, _snapDone, _selectHead, _playHead;

    private void Opened() => cg.SetShown(true);

    private void Closed() => cg.SetShown(false);

    /// <summary>
    /// Fades out, unlike Hide, which cuts at once. Input goes off immediately, but IsShown stays
    /// true until the opacity reaches 0 half a second later.
    /// </summary>
    public void CloseHide()
    {
        cg.Interactable = cg.BlocksRaycasts = false;
        cg.DoFade(0, 0.5f).SetOwner(this).OnComplete(_closed ??= Closed);
        foreach (var e in elements) e.Hide();
    }

    public void Hide()
    {
        cg.SetShown(false);
        foreach (var e in elements) e.Hide();
    }

    /// <summary>
    /// A hidden screen is skipped because Show refills everything when it opens.
    /// </summary>
    private void RefreshIfShown()
    {
        if (IsShown) UpdateScrollView();
    }

    /// <summary>Refills every preview from the unlocked suits and centres the preview at <see cref="curScrollIndex"/>.</summary>
    public void UpdateScrollView()
    {
        // The order matters: the fill decides taskIds, the layout sets the view width and content
        // position, and the visibility pass below needs all three.
        InitScrollData();
        InitScrollView();
        // The refill made every filled preview active: from this frame on only those near the view are drawn.
        for (var i = 0; i < taskIds.Count; i++) ShowIfNear(i, MathF.Abs(choosePanel.Position.X + singleTaskWidth * i));
        // Buttons and progress start hidden; SnapDone brings back the right one when a move
        // settles on a preview.
        selectBtn.GameObject.SetActive(false);
        SetSelStatue();
        ShowDescription(curScrollIndex);
        progressPanel.GameObject.SetActive(false);
        videoBtn.GameObject.SetActive(false);
    }

    private void InitScrollData()
    {
        taskIds = TaskProgress.CarouselIds();
        var unlocked = GlobalPersistanceData.Instance.UnlockTaskList;
        for (var i = 0; i < elements.Count; i++)
        {
            var item = elements[i];
            // Places beyond the carousel's ids get -1 and are switched off, so a shorter list
            // leaves no stale previews showing.
            var id = i < taskIds.Count ? taskIds[i] : -1;
            item.GameObject.SetActive(id >= 0);
            if (id < 0) continue;
            if (id == 0) item.UpdateDefaultSkinItemByid(DefaultSuitIndex());
            else ShowSuit(item, id);
            // Id 0, the default suit, counts as unlocked without being in the unlock list;
            // SnapDone applies the same rule.
            item.SetLockStatus(id == 0 || unlocked.Contains(id));
        }
    }

    /// <summary>A task suit shows its animated VIP look or its suit row, a video suit its suit row.</summary>
    public static void ShowSuit(SkinItem item, int id)
    {
        // Ids are one-based across two tables: 1 to TaskSuits map to task rows 0 and up, and
        // TaskSuits + 1 is video row 0. A dynamicid other than 0 takes precedence over the row's
        // suitid. Any other id, 0 included, is logged and leaves the item as it was, so callers
        // handle the default suit themselves.
        var data = MyinfoData.gameData;
        if (TaskProgress.IsTaskSuit(id))
        {
            var row = data._TaskSuitConfigure[id - 1];
            var dynamic = Num.Int(row.dynamicid);
            if (dynamic != 0) item.UpdateVipSkinItemByid(dynamic);
            else item.UpdateCommonSkinItemById(Num.Int(row.suitid));
        }
        else if (TaskProgress.IsVideoSuit(id)) item.UpdateCommonSkinItemById(Num.Int(data._VideoSuitConfigure[id - TaskProgress.TaskSuits - 1].suitid));
        else Log.Error("SnapCharMgr: no suit " + Num.Text(id));
    }

    /// <summary>The drawn default suit of the run (the menu draws it).</summary>
    private static int DefaultSuitIndex() => MainMenuUICtrl.Instance?.curGenerateDefaultSkin ?? 0;

    private void InitScrollView()
    {
        LayOut();
        choosePanel.Position = new Vector2(-singleTaskWidth * curScrollIndex, 0);
        // Scales are set outright, since the index may have changed without SnapDone shrinking the
        // preview that was enlarged before.
        for (var i = 0; i < elements.Count; i++) elements[i].Rect().Scale = new Vector2(i == curScrollIndex ? CentreScale : 1);
        _snapping = false;
        dragging = isScrollMoving = true;
    }

    /// <summary>
    /// The view is at least the reference width and scaled down to fit a narrower window, so a phone-shaped
    /// window still shows the neighbours of the centred preview.
    /// </summary>
    private void FitView()
    {
        // The canvas may not have been measured yet. A width of 0 would make the scale 0 and the
        // division below 0 / 0, so a layout is forced first.
        if (canvas.Rect.RectSize.X <= 0) Scene.Ui.LayOut();
        var width = canvas.Rect.RectSize.X;
        // A canvas 360 wide gives scale 0.5 and a view 720 wide; one 1000 wide keeps scale 1 and a
        // view of 1000.
        var scale = MathF.Min(1, width / ScreenWidth);
        var view = scrollRect.Rect;
        view.Scale = new Vector2(scale);
        view.Size = new Vector2(width / scale, 470);
        // The description keeps to the canvas, which is narrower than the view on an upright phone.
        descriptText.Rect.Size = new Vector2(MathF.Min(DescriptionWidth, width - 2 * DescriptionMargin), descriptText.Rect.Size.Y);
        _laidOutWidth = width;
    }

    /// <summary>Content as wide as the view plus one step per further preview; preview i at the view's centre when the content is at −350 × i.</summary>
    private void LayOut()
    {
        FitView();
        var width = scrollRect.Rect.Size.X;
        choosePanel.SetAnchors(Anchors.TopLeft);
        choosePanel.Pivot = Vector2.Zero;
        // The content exceeds the view by 350 × (count − 1), exactly the travel from the first
        // preview centred to the last. In a 720 view, preview 2 lies at 360 + 700 = 1060, and
        // content at −700 brings it to 360, the middle.
        choosePanel.Size = new Vector2(width + singleTaskWidth * (elements.Count - 1), scrollRect.Rect.Size.Y);
        for (var i = 0; i < elements.Count; i++)
            elements[i].Rect().Place(Anchors.Left, new Vector2(width / 2 + singleTaskWidth * i, 0), new Vector2(300, 300), Pivots.Centre);
    }

    private void SetSelStatue()
    {
        for (var i = 0; i < elements.Count; i++) elements[i].SetSelStatus(i == GlobalPersistanceData.Instance.CurSelSuit.Value + 1);
    }

    private void ShowDescription(int index)
    {
        // An index outside the list falls back to the default suit's text. Task suit id n uses
        // entry n − 1, while the video suits all share the single entry after the task suits.
        var id = index >= 0 && index < taskIds.Count ? taskIds[index] : 0;
        descriptText.Text = id == 0 ? MyinfoData.getText(DefaultSuitText, GlobalPersistanceData.Instance.CurrentLanguage.Value) : id <= TaskProgress.TaskSuits ? Entry(id - 1) : Entry(TaskProgress.TaskSuits);
    }

    /// <summary>
    /// A description table shorter than expected yields an empty line instead of an exception.
    /// </summary>
    private string Entry(int i) => i >= 0 && i < skinDescription.Length ? skinDescription[i] : "";

    protected override void Update()
    {
        if (elements.Count == 0) return;
        // Handled before Snapping so that this frame's distances are measured against the new
        // layout.
        if (canvas.Rect.RectSize.X != _laidOutWidth && _laidOutWidth >= 0) KeepCentreOnResize();
        Snapping();
        if (!IsShown || !cg.Interactable) return;
        var input = Scene.Input;
        var step = input.WasPressed(Key.Left) ? -1 : input.WasPressed(Key.Right) ? 1 : 0;
        // The wheel overrides a key pressed in the same frame; a positive wheel value goes to the
        // previous preview.
        if (input.Wheel != 0) step = input.Wheel > 0 ? -1 : 1;
        if (step != 0) MoveBy(step);
    }

    private void KeepCentreOnResize()
    {
        // The running move aims at a position from before the resize, so it is dropped and the
        // carousel returns to the last settled preview.
        _snapTween.Kill();
        _snapping = false;
        LayOut();
        choosePanel.Position = new Vector2(-singleTaskWidth * curScrollIndex, 0);
        dragging = isScrollMoving = true;
    }

    /// <summary>One distance per preview; a drag glides, then below 8 units a frame the nearest preview snaps to the centre.</summary>
    private void Snapping()
    {
        var x = choosePanel.Position.X;
        var best = float.MaxValue;
        for (var i = 0; i < elements.Count; i++)
        {
            var d = MathF.Abs(x + singleTaskWidth * i);
            distanceToCenter[i] = d;
            // With <= the later preview wins a tie: at x = −175 previews 0 and 1 are both 175 away
            // and 1 is chosen. At x = −500 the distances are 500, 150 and 200, so again 1.
            if (d <= best)
            {
                best = d;
                minEleNum = i;
            }
            if (i < taskIds.Count) ShowIfNear(i, d);
        }
        var draggingNow = scrollRect.IsDragging;
        // Comparing with the previous frame turns the scroll view's state into one StartDrag and
        // one EndDrap per drag.
        if (draggingNow && !_wasDragging) StartDrag();
        else if (!draggingNow && _wasDragging) EndDrap();
        _wasDragging = draggingNow;
        if (isScrollMoving && dragging) return;
        if (!isScrollMoving && dragging)
        {
            // Movement since the last frame decides: 8 units or more stores the position and waits
            // another frame, less lets the code fall through to the snap.
            if (MathF.Abs(x - contentViewPos.X) < GlideStop)
            {
                dragging = false;
                isScrollMoving = true;
                scrollRect.ScrollTo(choosePanel.Position);
            }
            else
            {
                contentViewPos = choosePanel.Position;
                return;
            }
        }
        // The state stays open to snapping until SnapDone, so without this check each frame would
        // start another move.
        if (_snapping) return;
        _snapping = true;
        _snapTarget = minEleNum;
        _snapTween = choosePanel.DoMove(new Vector2(-singleTaskWidth * minEleNum, 0), SnapSeconds).SetOwner(this)
            .OnComplete(_snapDone ??= SnapDone);
    }

    /// <summary>Only previews near the view are drawn: a preview <paramref name="distance"/> from the centre is active within reach of the view's edge.</summary>
    private void ShowIfNear(int index, float distance)
    {
        // In a 720 view the reach is 360 + 260 = 620: with preview 0 centred, preview 1 at 350 is
        // active and preview 2 at 700 is not.
        var near = distance < scrollRect.Rect.Size.X / 2 + 260;
        var go = elements[index].GameObject;
        if (go.ActiveSelf != near) go.SetActive(near);
    }

    public void StartDrag()
    {
        // A new drag takes over from a running snap; otherwise the tween and the finger would both
        // move the content.
        _snapTween.Kill();
        _snapping = false;
        dragging = isScrollMoving = true;
    }

    public void EndDrap()
    {
        isScrollMoving = false;
        // An impossibly distant position makes the first speed check fail, so at least one frame
        // of glide is measured before a snap can begin.
        contentViewPos = new Vector2(float.MaxValue, 0);
    }

    /// <summary>The wheel and Left/Right: the neighbouring preview snaps in.</summary>
    private void MoveBy(int step)
    {
        // Counting from the pending target lets quick steps add up: two fast presses of Right at
        // index 2 lead to 4, not 3. At either end the clamp returns the same index and nothing
        // moves.
        var from = _snapping ? _snapTarget : curScrollIndex;
        var target = Math.Clamp(from + step, 0, taskIds.Count - 1);
        if (target == from) return;
        _snapTween.Kill();
        _snapping = true;
        _snapTarget = target;
        _snapTween = choosePanel.DoMove(new Vector2(-singleTaskWidth * target, 0), SnapSeconds).SetOwner(this)
            .OnComplete(_snapDone ??= SnapDone);
    }

    private void SnapDone()
    {
        minEleNum = _snapTarget;
        _snapping = false;
        dragging = isScrollMoving = true;
        // A move can end on the preview it started from, for example after a short drag; scales
        // and description are then left alone, but the buttons below are still refreshed.
        if (minEleNum != curScrollIndex)
        {
            if (curScrollIndex >= 0 && curScrollIndex < elements.Count) elements[curScrollIndex].Rect().DoScale(1, SnapSeconds);
            elements[minEleNum].Rect().DoScale(CentreScale, SnapSeconds);
            curScrollIndex = minEleNum;
            ShowDescription(curScrollIndex);
        }
        var id = taskIds[curScrollIndex];
        var unlocked = id == 0 || GlobalPersistanceData.Instance.UnlockTaskList.Contains(id);
        // The suit already worn needs no Select button; any other shows it only when unlocked.
        if (curScrollIndex == GlobalPersistanceData.Instance.CurSelSuit.Value + 1) selectBtn.GameObject.SetActive(false);
        else selectBtn.GameObject.SetActive(unlocked);
        if (!unlocked && TaskProgress.IsTaskSuit(id))
        {
            videoBtn.GameObject.SetActive(false);
            progressPanel.GameObject.SetActive(true);
            // Progress is kept in percent by task suit id: for id 3 entry 2 is read, and a value
            // of 40 fills the bar to 0.4 and prints 40%.
            var value = GlobalPersistanceData.Instance.TasksProgressList[id - 1];
            progressImage.DoFill(value / 100f, SnapSeconds);
            progressText.Text = Num.Text(value) + "%";
            return;
        }
        progressPanel.GameObject.SetActive(false);
        videoBtn.GameObject.SetActive(!unlocked && TaskProgress.IsVideoSuit(id));
        // Select is the fallback even when it is inactive, which is why OnSelect checks that its
        // button is showing.
        canvas.MainButton = videoBtn.GameObject.ActiveSelf ? videoBtn : selectBtn;
    }

    private void OnSelect()
    {
        if (!selectBtn.GameObject.ActiveSelf) return;
        FlowAnalytics.Instance?.GA_EVENT_GAME_FLOW("az");
        // Stores the carousel index less one, the reverse of what Show adds, so the default suit
        // at index 0 is saved as -1.
        GlobalPersistanceData.SetCurSelSuit(curScrollIndex - 1);
        SetSelStatue();
        selectBtn.GameObject.SetActive(false);
        Scene.Tweens.DelayedCall(0.2f, _selectHead ??= SelectHead).SetOwner(this);
    }

    private void SelectHead()
    {
        CloseHide();
        // Waits 0.6 s because CloseHide fades for 0.5 s: the menu's head animation starts once
        // this screen is gone, 0.8 s after the press.
        Scene.Tweens.DelayedCall(0.6f, _playHead ??= PlayHeadAnim).SetOwner(this);
    }

    private static void PlayHeadAnim() => MainMenuUICtrl.Instance?.PlayHeadAnim();

    private void OnClose()
    {
        CloseHide();
        MainMenuUICtrl.Instance?.Offers.videoSkinItem?.ResumePs();
    }

    /// <summary>The video button: the reward protocol keeps it disabled until the answer.</summary>
    private void OnVideo()
    {
        if (AdMgr.Instance is { IsRewardVideoAdLoaded: true }) GA_Ctrl.GA_EVENT("Pifu", "PifuJieSuo", "Dianji");
        RewardRequest.Ask("videoskin", CallBackDemoVideo, videoBtn);
    }

    public void CallBackDemoVideo(bool ok)
    {
        // Enabled again before the result is looked at, so the button works after a failed video
        // as well.
        videoBtn.Interactable = true;
        if (!ok)
        {
            GA_Ctrl.GA_EVENT("Pifu", "PifuJieSuo", "Shibai");
            return;
        }
        // Taken from the preview that is current when the answer arrives. TaskChange passes it to
        // Engine, which handles the progress.
        var id = curScrollIndex >= 0 && curScrollIndex < taskIds.Count ? taskIds[curScrollIndex] : -1;
        PlatformFactory.Instance.TAEventPropertie("gt_ad_show", new Dictionary<string, string> { ["pos"] = "SkinList", ["skinid"] = Num.Text(id) });
        TaskChange(TaskType.video, id);
        GA_Ctrl.GA_EVENT("Pifu", "PifuJieSuo", "Chenggong");
        GA_Ctrl.GA_EVENT("RV", "pifu", "Success");
    }
}

/// <summary>
/// Shortens access to a preview's transform for the layout and scaling code; the item's GameObject
/// must have a Rect, as the result is not checked for null.
/// </summary>
internal static class SkinItemRect
{
    public static RectTransform Rect(this SkinItem item) => item.GameObject.Rect!;
}
