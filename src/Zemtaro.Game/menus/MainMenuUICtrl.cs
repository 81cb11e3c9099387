using System.Numerics;
using Zemtaro.Engine;
using Zemtaro.Engine.Ui;

namespace Zemtaro.Game;

/// <summary>
/// The main menu over the background round: opens on the way back from a round and at start-up,
/// closes when a round starts, and starts rounds: its play button, Enter (the main button) or Space.
/// </summary>
public sealed partial class MainMenuUICtrl : GroupedScreen
{
    public static MainMenuUICtrl? Instance { get; internal set; }

    /// <summary>The text id of the play label ("Play").</summary>
    private const int PlayTextId = 1100;

    private TextViewCtrl _playLabel = null!;
    private Languege _playTextLanguage;


    /// <summary>What the menu's skin video grants: set by the trial-suit offer.</summary>
    public VideoDemoType demoType = VideoDemoType.Skin;

    /// <summary>The trial suit's index in the unlocked suits, selected when its video was watched.</summary>
    public int videoSuitIndex = -1;

    protected override void Awake()
    {
        Instance = this;
        Build();
        GameEvent.evtGameCtrl.AddListener(OnStatus);
        UIEvent.evtBeginbtn.AddListener(ActionEndlessBtn);
    }

    protected override void OnDestroy()
    {
        GameEvent.evtGameCtrl.RemoveListener(OnStatus);
        UIEvent.evtBeginbtn.RemoveListener(ActionEndlessBtn);
        if (Instance == this) Instance = null;
    }

    /// <summary>The menu's canvas (this object) with its play button near the bottom.</summary>
    private void Build()
    {
        var canvas = Widgets.CanvasOn(GameObject, UiLayer.Screens);
        Group = GameObject.AddComponent<CanvasGroup>();
        Group.SetShown(false);
        var play = Widgets.Button(canvas, "Play", UiSprites.ButtonYellow, OnPlay);
        play.GameObject.AddComponent<UIAudio>();
        ((Image)play.Target!).Type = ImageType.Sliced;
        play.Rect.Place(Anchors.At(0.5f, 0.85f), Vector2.Zero, new Vector2(240, 72));
        canvas.MainButton = play;
        var label = Widgets.Label(play, "Label", em: 30, colour: new Rgba(90, 50, 0));
        label.Rect.Fill(8);
        label.ShrinkToFit = true;
        _playLabel = label.WithTextId(PlayTextId);
        _playTextLanguage = GlobalPersistanceData.Instance.CurrentLanguage.Value;
    }

    protected override void Update()
    {
        if (!interactable) return;
        if (Scene.Input.WasPressed(Key.Space)) OnPlay();
        var language = GlobalPersistanceData.Instance.CurrentLanguage.Value;
        if (language == _playTextLanguage) return;
        // The text table is read again only when the language changes, not every frame.
        _playTextLanguage = language;
        _playLabel.SetID(PlayTextId);
    }

    /// <summary>The play button.</summary>
    public void OnPlay() => GameEvent.evtGameCtrl.Invoke(GameStatusType.startGame);

    /// <summary>The two task buttons.</summary>
    public void OnTasks() => GameEvent.evtGameCtrl.Invoke(GameStatusType.gotoTaskUI);

    /// <summary>The menu's prop video was watched: the next round starts with the speed-up prop.</summary>
    public void CallbackPropVideo(bool watch)
    {
        if (!watch) return;
        GameCtrl.curDemoType = VideoDemoType.Prop;
        GameCtrl.curPropIndex = 1;
        GameEvent.evtGameCtrl.Invoke(GameStatusType.startGame);
    }

    /// <summary>The menu's skin video was watched: the trial suit is selected and the round starts.</summary>
    public void CallBackDemoVideo(bool ret)
    {
        if (!ret) return;
        GameCtrl.curDemoType = demoType;
        GlobalPersistanceData.SetCurSelSuit(videoSuitIndex);
        GameEvent.evtGameCtrl.Invoke(GameStatusType.startGame);
    }

    /// <summary>The first launch's show flag: acts only for a novice.</summary>
    public void ActionEndlessBtn(bool novice, bool show)
    {
        if (novice) SetShown(show);
    }

    /// <summary>The offline trial-suit offer; it opens with the menu's video offers.</summary>
    public void ShowOffline()
    {
    }

    /// <summary>After the series-days task: newly unlocked suits are shown.</summary>
    public void UnlockedSerialDaysTask() => ShowNewUnlocks();

    private void OnStatus(GameStatusType type)
    {
        if (type is GameStatusType.gotoMainUI or GameStatusType.firstGotoMainUI)
        {
            SetShown(true);
            ShowNewUnlocks();
        }
        else if (type == GameStatusType.startGame) SetShown(false);
    }

    private static void ShowNewUnlocks()
    {
        if (GameCtrl.instance is { NewUnlockList.Count: > 0 }) GameEvent.evtGameCtrl.Invoke(GameStatusType.gotoSkinUnlock);
    }

    private void SetShown(bool show)
    {
        alpha = show ? 1 : 0;
        interactable = blocksRaycasts = show;
    }
}
