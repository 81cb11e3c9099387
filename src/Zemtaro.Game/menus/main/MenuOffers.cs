/*
 * Offers one row of the video suit table on the menu's trial slot or in a popup, and turns a
 * successful rewarded video into an unlock or a prop. MenuOffersHook hears the menu open and calls
 * OnMenuOpened, which draws a row and then refreshes the slot. Each button handler passes a
 * callback to RewardRequest.Ask, and that callback does the granting; the trial and prop callbacks
 * also start a round. Slot and popup share genVideoSkinId and one animation task, so a draw for
 * one changes the offer of the other, and one head at a time is animated. The constructor needs
 * the menu's two slot buttons already built.
 */
using Zemtaro.Game.Entities;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Round;
using Zemtaro.Game.Services;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Menus;

/// <summary>
/// The menu's rewarded-video offers: the trial suit, the start prop and the offline popup's suit. Keeps the
/// suit on offer and whether a video is out; the menu owns it, and its tweens and animation belong to the menu.
/// </summary>
public sealed class MenuOffers
{
    public const int TrialText = 2300, WatchText = 2301, WelcomeText = 2302, FreeSuitText = 2303;

    /// <summary>The grant the trial-suit and offline videos hand the round; a setting, Skin unless changed.</summary>
    public VideoDemoType demoType = VideoDemoType.Skin;

    /// <summary>Row of <c>VideoSuitConfigure</c> on offer; −1 when every video suit is owned.</summary>
    public int genVideoSkinId = -1;

    /// <summary>
    /// In this class OnPropVideoBtn raises isWatchVideo, and while it is set UpdateSkinDemoPanel
    /// leaves the slot untouched. isvideodynamic is the loop condition of OfferAnimation.
    /// </summary>
    public bool isWatchVideo, isvideodynamic;
    public CanvasGroup skindemoCg = null!, offlineCg = null!;
    public Button skinDemoBtn = null!, propVideoBtn = null!, offlineClose = null!, offlineVideo = null!;
    public Image videoHead = null!, offlineSkin = null!;
    public RectTransform offlinePanel = null!;

    /// <summary>The suit preview of the trial offer, whose effect the task screens turn off and on.</summary>
    public SkinItem? videoSkinItem;

    private readonly MainMenuUICtrl _menu;
    /// <summary>
    /// The one running head animation, whichever image it plays on; null once StopOfferAnimation
    /// has run.
    /// </summary>
    private FrameTask? _offerAnimation;
    /// <summary>
    /// Delegates made on first use and kept, so repeated tweens and delayed calls do not allocate a
    /// new one each time.
    /// </summary>
    private Action? _showOfflineCg, _hideOffline, _showSkinDemo, _updateSkinDemoPanel;

    /// <summary>Dresses the menu's trial-suit and start-prop slots and makes the offline popup.</summary>
    public MenuOffers(MainMenuUICtrl menu, Button trialSlot, Button propSlot)
    {
        _menu = menu;
        skinDemoBtn = trialSlot;
        propVideoBtn = propSlot;
        skindemoCg = skinDemoBtn.GameObject.AddComponent<CanvasGroup>();
        videoHead = Widgets.Image(skinDemoBtn, "SuitHead");
        videoHead.RaycastTarget = false;
        videoHead.Rect.Fill(6);
        // The head just added fills the slot, so the icon moves to the corner and to the end of
        // the siblings to be drawn over it. A slot without an "Icon" child skips this.
        if (skinDemoBtn.Transform.Find("Icon")?.GameObject.Rect is { } badge)
        {
            badge.Place(Anchors.BottomRight, new Vector2(6, 6), new Vector2(30, 30));
            badge.Transform.SetAsLastSibling();
        }
        var bubble = Widgets.Sliced(skinDemoBtn, "Bubble", UiSprites.Pill, new Rgba(255, 120, 150));
        bubble.RaycastTarget = false;
        // Starts at the slot's left edge (the slot stands left of Play) and ends above Play's top.
        bubble.Rect.Place(Anchors.TopLeft, new Vector2(0, -10), new Vector2(150, 32), Pivots.BottomLeft);
        bubble.Rect.DoScale(1.06f, 0.7f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetOwner(_menu);
        var tip = Widgets.Label(bubble, "Text", em: 16, colour: Rgba.White);
        tip.Rect.Fill(4);
        tip.Wrap = true;
        tip.ShrinkToFit = true;
        tip.WithTextId(TrialText);
        videoSkinItem = (SkinItem)SkinItem.HeadOn(videoHead);
        BuildOfflinePopup();
        // Stays hidden until a draw has been made and UpdateSkinDemoPanel finds a row to show.
        HideSkinDemo();
    }

    private void BuildOfflinePopup()
    {
        // The popup has a canvas of its own, so the menu's CanvasGroup does not hide it; offlineCg
        // has to.
        var popup = Widgets.Canvas(_menu.Scene, "OfflineUI", UiLayer.Prompts);
        offlineCg = popup.GameObject.AddComponent<CanvasGroup>();
        offlineCg.SetShown(false);
        Widgets.Dim(popup, Palette.NightDim);
        offlinePanel = Widgets.Node(popup, "Panel");
        offlinePanel.Place(Anchors.Centre, Vector2.Zero, new Vector2(360, 470));
        SuitPopupPanel.Dress(offlinePanel, 320, WelcomeText);
        var body = Widgets.Label(offlinePanel, "Text", em: 24, colour: new Rgba(70, 60, 100));
        body.Rect.Place(Anchors.Top, new Vector2(0, 70), new Vector2(300, 64));
        body.Wrap = true;
        body.ShrinkToFit = true;
        body.WithTextId(FreeSuitText);
        var glow = Widgets.Image(offlinePanel, "Glow", UiSprites.Glow, Palette.WarmGlow with { A = 200 });
        glow.RaycastTarget = false;
        glow.Rect.Place(Anchors.Centre, new Vector2(0, 10), new Vector2(220, 220));
        offlineSkin = Widgets.Image(offlinePanel, "Head");
        offlineSkin.RaycastTarget = false;
        offlineSkin.Rect.Place(Anchors.Centre, new Vector2(0, 10), new Vector2(150, 150));
        offlineVideo = Controls.Glossy(offlinePanel, "Video", UiSprites.ButtonPurple, OnOfflineVideoBtn, Anchors.Bottom, new Vector2(0, -26), new Vector2(300, 76));
        var icon = Widgets.Image(offlineVideo, "Icon", UiSprites.Video);
        icon.RaycastTarget = false;
        icon.Rect.Place(Anchors.Left, new Vector2(14, 0), new Vector2(44, 44));
        var watch = Controls.Caption(offlineVideo, 24, Palette.MainButtonShadow, WatchText);
        // The negative size is taken off the button's own: 300 − 76 leaves a caption 224 wide, and
        // the shift of 26 to the right makes room for the icon on the left.
        watch.Rect.Place(Anchors.Stretch, new Vector2(26, 0), new Vector2(-76, -12));
        watch.Wrap = true;
        offlineClose = Controls.Close(offlinePanel, OnOfflineClose, 56);
        popup.MainButton = offlineVideo;
        popup.BackButton = offlineClose;
    }

    /// <summary>Draws the suit on offer and mirrors its row into the save store's "skinid".</summary>
    public void DrawTrialSuit()
    {
        // The row goes into the field and the store together, −1 included. CallbackPropVideo reads
        // the stored copy for its report, while the suit callbacks use the field.
        genVideoSkinId = MyinfoData.GetSkinDemoRandom();
        GameHost.Stores.Save.Set(AdMgr.SkinIdKey, genVideoSkinId);
    }

    /// <summary>The menu opened: a new draw unless the offline popup shows, and the panel refreshed 0.1 s later.</summary>
    internal void OnMenuOpened()
    {
        // A draw while the popup is visible would swap the row under the head it shows, and its
        // video would then unlock another suit. The alpha stays above 0 through the closing fade
        // too; HideOffline makes the draw after that.
        if (offlineCg.Alpha == 0) DrawTrialSuit();
        _menu.Scene.Tweens.DelayedCall(0.1f, _updateSkinDemoPanel ??= UpdateSkinDemoPanel).SetOwner(_menu);
    }

    public void HideSkinDemo()
    {
        skindemoCg.SetShown(false);
        videoSkinItem?.HidePs();
    }

    public void ShowSkinDemo()
    {
        skindemoCg.SetShown(true);
        videoSkinItem?.ResumePs();
        // Raises gotoSkinUnlock if new unlocks are waiting, so showing the offer can open the
        // unlock screen. When the popup closes, HideOffline gets here only after its fade, so the
        // popup is gone by then.
        _menu.UnlockedSerialDaysTask();
    }

    public void UpdateSkinDemoPanel()
    {
        if (isWatchVideo) return;
        // ShowOfferHead does not stop a running animation when the new head is a still one, so
        // without this the old frames would overwrite the new sprite.
        StopOfferAnimation();
        skinDemoBtn.Interactable = true;
        if (genVideoSkinId == -1)
        {
            HideSkinDemo();
            GA_Ctrl.GA_EVENT("ShouYe", "shipinover", "Click");
            return;
        }
        ShowSkinDemo();
        ShowOfferHead(videoHead);
    }

    /// <summary>The offered suit's head on an image: still, or animated for an animated suit.</summary>
    private void ShowOfferHead(Image image)
    {
        var rows = MyinfoData.gameData._VideoSuitConfigure;
        if (genVideoSkinId < 0 || genVideoSkinId >= rows.Length) return;
        var suits = MyinfoData.gameData._SkinSuitConfigure;
        // suitid counts from 1 and the array from 0, so suitid 12 reads suits[11]. A suitid of 0
        // gives −1, which is logged and leaves the image as it was.
        var s = Num.Int(rows[genVideoSkinId].suitid) - 1;
        if (s < 0 || s >= suits.Length)
        {
            Log.Error("MainMenu: video suit row " + Num.Text(genVideoSkinId) + " names no suit row");
            return;
        }
        var h = Num.Int(suits[s].head);
        // The flag is text, and any value but "0" counts as animated.
        if (suits[s].isdynamic == "0")
        {
            image.Sprite = _menu.GetHeadSkinSprite(h)?.Name;
            return;
        }
        // Must come before the flag is raised, because stopping also clears it and the new loop
        // would end at its first test.
        StopOfferAnimation();
        isvideodynamic = true;
        // Heads 1 to 5 map to animated heads 5 to 9, so head 3 plays VipHead(7). Outside that
        // range, or with no frames, no task starts and the image keeps its sprite.
        if (h >= 1 && h <= 5 && MainMenuUICtrl.Catalogue.VipHead(h + 4) is { Count: > 0 } frames) _offerAnimation = _menu.StartTask(OfferAnimation(image, frames));
    }

    private System.Collections.IEnumerator OfferAnimation(Image image, List<Sprite> frames)
    {
        var index = 0;
        while (isvideodynamic)
        {
            // Steps before showing, so three frames play as 1, 2, 0, 1; a single frame stays at 0.
            index = index + 1 < frames.Count ? index + 1 : 0;
            image.Sprite = frames[index].Name;
            yield return Wait.Frames(SkinItem.FramesPerPicture);
        }
    }

    /// <summary>
    /// Clears the loop flag and stops the task as well; the image keeps the last frame it was
    /// given.
    /// </summary>
    private void StopOfferAnimation()
    {
        isvideodynamic = false;
        _menu.StopTask(_offerAnimation);
        _offerAnimation = null;
    }

    /// <summary>
    /// Reached through the menu's TrialSuit entry, which the menu registers with this method. The
    /// outcome arrives in CallBackDemoVideo.
    /// </summary>
    internal void OnSkinDemoBtn()
    {
        PlatformFactory.Instance.TAEventPropertie("MainUI", new Dictionary<string, string> { ["pos"] = "SkinStart" });
        FlowAnalytics.Instance?.GA_EVENT_GAME_FLOW("ay");
        // Read before asking, so the report below tells whether a video was ready at the moment of
        // the press.
        var loaded = AdMgr.Instance is { IsRewardVideoAdLoaded: true };
        RewardRequest.Ask("mainmenu", CallBackDemoVideo, skinDemoBtn);
        if (loaded) GA_Ctrl.GA_EVENT("HomeScreen", "PifuJieSuo", "Dianji");
    }

    internal void OnPropVideoBtn()
    {
        PlatformFactory.Instance.TAEventPropertie("MainUI", new Dictionary<string, string> { ["pos"] = "startskill" });
        var loaded = AdMgr.Instance is { IsRewardVideoAdLoaded: true };
        // Raised before asking: if the answer came during the call, raising it afterwards would
        // undo the callback's clearing and keep UpdateSkinDemoPanel from refreshing.
        isWatchVideo = true;
        RewardRequest.Ask("MainUIskin", CallbackPropVideo, propVideoBtn, onUnanswered: ClearWatchVideo);
        if (loaded) GA_Ctrl.GA_EVENT("MainUI", "JiNeng", "Dianji");
    }

    /// <summary>
    /// Lowers the flag for a request that gets no answer, since the callback that normally does it
    /// is then not run.
    /// </summary>
    private void ClearWatchVideo() => isWatchVideo = false;

    private void OnOfflineVideoBtn()
    {
        FlowAnalytics.Instance?.GA_EVENT_GAME_FLOW("bo");
        var loaded = AdMgr.Instance is { IsRewardVideoAdLoaded: true };
        RewardRequest.Ask("mainmenu", CallBackOfflineVideo, offlineVideo);
        if (loaded) GA_Ctrl.GA_EVENT("HomeScreen", "PifuJieSuo", "Dianji");
    }

    /// <summary>The video suit id of the row on offer, or −1 (logged) when nothing is on offer any more.</summary>
    private int OfferedSuitId()
    {
        // Returns the row's id, the number kept in UnlockTaskList, which is neither the row index
        // nor the suitid. The row is looked up when the answer arrives, not when the button is
        // pressed.
        var rows = MyinfoData.gameData._VideoSuitConfigure;
        if (genVideoSkinId >= 0 && genVideoSkinId < rows.Length) return Num.Int(rows[genVideoSkinId].id);
        Log.Info("MainMenu: a video answer came with no suit on offer; ignored");
        return -1;
    }

    /// <summary>The trial suit's video: the suit is unlocked, selected and worn in a round that starts at once.</summary>
    public void CallBackDemoVideo(bool ok)
    {
        skinDemoBtn.Interactable = true;
        if (ok)
        {
            var id = OfferedSuitId();
            if (id >= 0)
            {
                var skin = Num.Text(genVideoSkinId);
                PlatformFactory.Instance.TAEventPropertie("gt_ad_show", new Dictionary<string, string> { ["pos"] = "MainSkin", ["skinid"] = skin });
                // demoType picks only the label of this second report; with the default Skin the
                // two reports carry "MainSkin" and "BigStart".
                var pos = demoType switch { VideoDemoType.None => "SpeedStart", VideoDemoType.Skin => "BigStart", _ => "MainSkin" };
                PlatformFactory.Instance.TAEventPropertie("gt_ad_show", new Dictionary<string, string> { ["pos"] = pos, ["skinid"] = skin });
                FlowAnalytics.Instance?.GA_EVENT_GAME_FLOW("bb");
                // The grant, the unlock and the selection all have to be in place before startGame
                // is raised below.
                GameCtrl.State.GrantVideo(demoType);
                Log.Info("taskid = " + Num.Text(id));
                SnapCharMgr.Instance?.TaskChange(TaskType.video, id);
                // Looked up after TaskChange, because the suit has an index only once it is in the
                // list. An id that is not there gives −1, which CurSelSuitChanged takes as the
                // drawn default suit.
                var index = GlobalPersistanceData.Instance.UnlockTaskList.IndexOf(id);
                Log.Info("index = " + Num.Text(index));
                // Sets the skin ids first, so they already fit the suit when the selection itself
                // changes.
                _menu.CurSelSuitChanged(index);
                GlobalPersistanceData.SetCurSelSuit(index);
                GA_Ctrl.GA_EVENT("HomeScreen", "PifuJieSuo", "Chenggong");
                GameEvent.evtGameCtrl.Invoke(GameStatusType.startGame);
                GA_Ctrl.GA_EVENT("RV", "ShouYe", "Success");
            }
        }
        else GA_Ctrl.GA_EVENT("HomeScreen", "PifuJieSuo", "Shibai");
        // Outside the branches, so a failed video or a missing offer lowers the flag too.
        isWatchVideo = false;
    }

    /// <summary>The start-prop video: the next round starts at once with the Bigger prop.</summary>
    public void CallbackPropVideo(bool ok)
    {
        propVideoBtn.Interactable = true;
        if (ok)
        {
            Log.Info("MainUI propindex = 1");
            GameCtrl.State.GrantPropVideo(1);
            // Only for the report: the stored row of the last draw, or "-1" when none is stored.
            // The prop does not depend on it.
            var skin = GameHost.Stores.Save.TryGet<int>(AdMgr.SkinIdKey, out var row) ? Num.Text(row) : "-1";
            PlatformFactory.Instance.TAEventPropertie("gt_ad_show", new Dictionary<string, string> { ["pos"] = "MainUIBigStart", ["skinid"] = skin });
            FlowAnalytics.Instance?.GA_EVENT_GAME_FLOW("bj");
            GA_Ctrl.GA_EVENT("MainUI", "JiNeng", "Chenggong");
            GameEvent.evtGameCtrl.Invoke(GameStatusType.startGame);
        }
        else GA_Ctrl.GA_EVENT("MainUI", "JiNeng", "Shibai");
        isWatchVideo = false;
    }

    /// <summary>Opens the offline popup check half a second later (the start-up bar calls it as it fades).</summary>
    public void ShowOffline() => _menu.Scene.Tweens.DelayedCall(0.5f, _showOfflineCg ??= ShowOfflineCg).SetOwner(_menu);

    public void ShowOfflineCg()
    {
        PlatformFactory.Instance.TAEventPropertie("openPanel", new Dictionary<string, string> { ["pos"] = "OfflineUI" });
        var preferences = GameHost.Stores.Preferences;
        // The first call finds 0, marks the installation and leaves, so the welcome-back popup can
        // appear from the next call on. After that the switch preference must be non-zero and the
        // draw must find a suit.
        if (preferences.GetInt("isFirstInstallLogin") == 0)
        {
            preferences.SetInt("isFirstInstallLogin", 1);
            return;
        }
        if (preferences.GetInt(AdMgr.OfflineRV_Switch_key) == 0) return;
        DrawTrialSuit();
        if (genVideoSkinId == -1)
        {
            GA_Ctrl.GA_EVENT("ShouYe", "shipinover", "Click");
            return;
        }
        offlineCg.SetShown(true);
        offlineCg.GameObject.GetComponent<Canvas>()!.Show();
        // Starts from an explicit 0.6 because the last close left the panel at scale 0.8.
        offlinePanel.DoScale(1, 0.35f).From(0.6f).SetEase(Ease.OutBack).SetOwner(_menu);
        ShowOfferHead(offlineSkin);
    }

    private void OnOfflineClose()
    {
        HideOfflineCg();
        FlowAnalytics.Instance?.GA_EVENT_GAME_FLOW("bp");
    }

    /// <summary>The offline popup's video: the suit is unlocked and queued; the selection stays and no round starts.</summary>
    public void CallBackOfflineVideo(bool ok)
    {
        offlineVideo.Interactable = true;
        if (ok)
        {
            var id = OfferedSuitId();
            if (id >= 0)
            {
                GameCtrl.State.GrantVideo(demoType);
                Log.Info("taskid = " + Num.Text(id));
                SnapCharMgr.Instance?.MainMenuUnlock(TaskType.video, id);
                // Reached only on success; after a failed video the popup stays open with its
                // button pressable again.
                HideOfflineCg();
                GA_Ctrl.GA_EVENT("RV", "Offline", "Success");
            }
        }
        else GA_Ctrl.GA_EVENT("HomeScreen", "Offline", "Shibai");
        isWatchVideo = false;
    }

    public void HideOfflineCg()
    {
        StopOfferAnimation();
        // Input goes off at once, as the fade lasts a full second and the buttons would otherwise
        // take presses during it. HideOffline finishes the job when the fade ends.
        offlineCg.Interactable = false;
        offlinePanel.DoScale(0.8f, 0.3f).SetEase(Ease.InBack).SetOwner(_menu);
        offlineCg.DoFade(0, 1f).SetOwner(_menu).OnComplete(_hideOffline ??= HideOffline);
    }

    public void HideOffline()
    {
        offlineCg.SetShown(false);
        // The popup's suit may have just been unlocked, so the slot gets a fresh row.
        DrawTrialSuit();
        if (genVideoSkinId == -1)
        {
            GA_Ctrl.GA_EVENT("ShouYe", "shipinover", "Click");
            return;
        }
        ShowOfferHead(videoHead);
        // The fade brings back only the alpha; ShowSkinDemo at its end sets the whole group shown
        // and resumes the head's effect.
        skindemoCg.DoFade(1, 0.3f).SetOwner(_menu).OnComplete(_showSkinDemo ??= ShowSkinDemo);
    }
}

/// <summary>Hears the statuses for the menu's offers, so the menu's own listener stays as it is.</summary>
internal sealed class MenuOffersHook : Behaviour
{
    public override Phase Phase => Phase.Interface;

    private readonly Action<GameStatusType> _status;

    public MenuOffersHook() => _status = OnStatus;

    protected override void Awake() => GameEvent.evtGameCtrl.AddListener(_status);

    protected override void OnDestroy() => GameEvent.evtGameCtrl.RemoveListener(_status);

    private void OnStatus(GameStatusType status)
    {
        // The menu assigns Offers before it adds this hook, so Offers is set when a status
        // arrives. Once the menu is destroyed Instance is null and the status is dropped.
        if (status is GameStatusType.gotoMainUI or GameStatusType.firstGotoMainUI) MainMenuUICtrl.Instance?.Offers.OnMenuOpened();
    }
}
