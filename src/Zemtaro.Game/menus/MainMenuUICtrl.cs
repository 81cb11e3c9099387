using System.Numerics;
using Zemtaro.Engine;

namespace Zemtaro.Game;

/// <summary>
/// The main menu over the background round: opens on the way back from a round and at start-up,
/// closes when a round starts, and starts rounds. For now a key plays: Enter or Space.
/// </summary>
public sealed class MainMenuUICtrl : Behaviour
{
    public static MainMenuUICtrl? Instance { get; private set; }

    /// <summary>The text id of the play label ("Play").</summary>
    private const int PlayTextId = 1100;

    private string? _playText;
    private Languege _playTextLanguage;

    /// <summary>The menu's canvas group: opacity, and whether it takes and blocks touches.</summary>
    public float alpha;
    public bool interactable, blocksRaycasts;

    /// <summary>What the menu's skin video grants: set by the trial-suit offer.</summary>
    public VideoDemoType demoType = VideoDemoType.Skin;

    /// <summary>The trial suit's index in the unlocked suits, selected when its video was watched.</summary>
    public int videoSuitIndex = -1;

    protected override void Awake()
    {
        Instance = this;
        GameEvent.evtGameCtrl.AddListener(OnStatus);
        UIEvent.evtBeginbtn.AddListener(ActionEndlessBtn);
    }

    protected override void OnDestroy()
    {
        GameEvent.evtGameCtrl.RemoveListener(OnStatus);
        UIEvent.evtBeginbtn.RemoveListener(ActionEndlessBtn);
        if (Instance == this) Instance = null;
    }

    protected override void Update()
    {
        if (alpha <= 0) return;
        var input = Scene.Input;
        var screen = Scene.Screen;
        var labelAt = new Vector2(screen.Width * 0.5f, screen.Height * 0.85f);
        // Until the menu screen exists, a key or a tap on the play label starts the round.
        var tapped = input.PointerPressed && MathF.Abs(input.Pointer.Y - labelAt.Y) < 40 * screen.UiScale;
        if (interactable && tapped) input.ClaimPointer();
        if (interactable && (tapped || input.WasPressed(Key.Enter) || input.WasPressed(Key.Space))) OnPlay();
        var language = GlobalPersistanceData.Instance.CurrentLanguage.Value;
        if (language != _playTextLanguage || _playText == null)
        {
            // The text table is scanned only when the language changes, not every frame.
            _playText = MyinfoData.getText(PlayTextId, language);
            _playTextLanguage = language;
        }
        Scene.Draw.Text(_playText, labelAt, 28 * screen.UiScale, -50,
            Rgba.White.Fade(alpha), TextAlign.Centre, language: LanguageTags.Of(language));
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
