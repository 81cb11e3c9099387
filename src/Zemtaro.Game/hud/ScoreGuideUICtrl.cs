using Zemtaro.Game.Entities;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Services;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Hud;

/// <summary>
/// The five-star rating prompt between a round's end and the result: every answer closes it and opens the
/// result; only the fifth star asks for the store's rating page and ends the prompt for good. The stars
/// light up to the one under the pointer.
/// </summary>
public sealed class ScoreGuideUICtrl : EndRoundScreen
{
    public const int TitleText = 2600, LineText = 2601, StarCount = 5;

    public static ScoreGuideUICtrl? instance;

    /// <summary>The prompt's six buttons: close (0) and the stars 1 to 5.</summary>
    public const int ButtonCount = 6;

    public Button closeBtn = null!;
    public readonly Button[] starBtns = new Button[StarCount];
    private readonly Image[] _lit = new Image[StarCount];
    private readonly Action<GameStatusType> _init;

    public ScoreGuideUICtrl() => _init = Init;

    protected override Vector2 PanelSize => new(370, 300);

    protected override void Build()
    {
        instance = this;
        Title(TitleText, 290);
        RoundWidgets.Picture(Panel, "Heart", UiSprites.Heart, new Vector2(64, 64), Anchors.Top, new Vector2(0, 56));
        Line(Panel, "Line", 22, Palette.Ink, new Vector2(0, 128), new Vector2(ContentWidth, 34)).WithTextId(LineText);
        for (var i = 0; i < StarCount; i++)
        {
            var star = i + 1;
            var button = Widgets.Button(Panel, "Star" + Num.Text(star), UiSprites.StarEmpty, () => OnButton(star));
            button.Rect.Place(Anchors.Top, new Vector2((i - 2) * 66, 182), new Vector2(62, 62));
            button.PressScale = 0.85f;
            _lit[i] = RoundWidgets.Cover(button, "Lit", UiSprites.Star);
            _lit[i].Alpha = 0;
            starBtns[i] = button;
        }
        closeBtn = Widgets.Button(Panel, "Close", UiSprites.Close, () => OnButton(0));
        closeBtn.Rect.Place(Anchors.TopRight, new Vector2(-10, 14), new Vector2(44, 44), Pivots.TopRight);
        Canvas.BackButton = closeBtn;
    }

    protected override void Start() => GameEvent.evtGameCtrl.AddListener(_init);

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
        GameEvent.evtGameCtrl.RemoveListener(_init);
    }

    protected override void Update()
    {
        if (!IsOpen) return;
        var upTo = -1;
        for (var i = 0; i < StarCount; i++)
            if (starBtns[i].Hovered || starBtns[i].Pressed) upTo = i;
        for (var i = 0; i < StarCount; i++) _lit[i].Alpha = i <= upTo ? 1 : 0;
    }

    /// <summary>Only its own status opens the prompt; no status closes it.</summary>
    public void Init(GameStatusType status)
    {
        if (status == GameStatusType.gotoScoreGuide) Show();
    }

    public void Show() => Pop();

    public void Hide() => Dismiss();

    /// <summary>Close (0) or a star (1 to 5), in the order of their effects.</summary>
    public void OnButton(int index)
    {
        if (index is < 0 or >= ButtonCount) return;
        Hide();
        if (index < StarCount)
        {
            GameEvent.evtGameCtrl.Invoke(GameStatusType.gotoGameOverUI);
            ReviveUICtrl.Trail("bt");
            return;
        }
        AdMgr.Instance?.setLastShowAdTime();
        GameEvent.evtGameCtrl.Invoke(GameStatusType.gotoGameOverUI);
        UpdateScoreStatu();
        ReviveUICtrl.Trail("bs");
        AdMgr.Instance?.guideComment();
    }

    /// <summary>The player answered: the prompt is never due again.</summary>
    public static void UpdateScoreStatu() => GameHost.Stores.Preferences.SetInt(RatingDay.AnsweredKey, 1);
}
