/*
 * Runs a screen whose claim button and suit marks are redrawn from the profile at each opening.
 * Build must come before Show, since it fills the fields and the per-suit arrays, which share one
 * index from 0 to 3. After that, clicks go to OnGetClick or UpdateSubSelStatu, which act on the
 * saved state and then adjust the widgets directly. Update only turns the animation frames and
 * touches no saved state.
 */
using Zemtaro.Game.Hud;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Services;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Menus;

/// <summary>
/// The VIP screen: the daily coins of <see cref="VipDaily"/>, and four VIP suits shown as looping frame
/// animations, one of which the player may mark as chosen.
/// </summary>
public sealed class VipSignUI : EconomyScreen
{
    public const string LastSignKey = VipDaily.LastSignKey;
    public const int DailyCoins = VipDaily.Coins, Suits = 4;
    public const float FrameSeconds = 0.12f;
    /// <summary>
    /// Indexed by state, as is StatusColor: 0 for a suit not chosen, 1 for the chosen one.
    /// </summary>
    private static readonly string[] StatusSprites = [UiSprites.ButtonBlue, UiSprites.ButtonGreen];
    private static readonly Rgba[] StatusColor = [Rgba.White, new(255, 248, 200)];

    public Button getBtn = null!;
    public readonly Image[] vipBtns = new Image[Suits];
    public readonly TextViewCtrl[] vipTexts = new TextViewCtrl[Suits];
    private readonly Image[] _heads = new Image[Suits];
    private readonly List<string>[] _frames = new List<string>[Suits];
    private TextViewCtrl _getText = null!;
    private float _frameClock;
    private int _frame;

    protected override Vector2 PanelSize => new(392, 600);

    protected override void Build()
    {
        Title(2200);
        CloseButton(Hide);
        CoinPill();
        var line = Line(Panel, "Perk", 20, Palette.Ink, new Vector2(0, 93), new Vector2(340, 30));
        line.WithTextId(2202);
        for (var i = 0; i < Suits; i++) BuildSuit(i);
        getBtn = Pressable(Panel, "Get", UiSprites.ButtonYellow, 69, OnGetClick, new Vector2(0, 508), new Vector2(260, 64), UiSprites.Coin, Palette.Ink, tap: true);
        _getText = getBtn.Transform.Find("Label")!.GameObject.GetComponent<TextViewCtrl>()!;
        Canvas.MainButton = getBtn;
    }

    private void BuildSuit(int i)
    {
        var cell = Widgets.Sliced(Panel, "Suit" + Num.Text(i + 1), UiSprites.PanelDark);
        cell.RaycastTarget = false;
        // Two columns, with integer division giving the row: suit 1 lands at (88, 124), suit 3 at
        // (88, 312).
        cell.Rect.Place(Anchors.Top, new Vector2((i % 2 == 0 ? -1 : 1) * 88, 124 + i / 2 * 188), new Vector2(168, 180));
        RoundWidgets.Picture(cell, "Mark", UiSprites.Vip, new Vector2(34, 34), Anchors.TopLeft, new Vector2(6, 6)).Alpha = 1;
        _frames[i] = [];
        // Frames are probed from 0 until the first missing file, so a gap in the numbering ends
        // the animation there. File names count suits from 1, the arrays from 0.
        for (var f = 0; Resources.Find("sprites/vipHead" + Num.Text(i + 1) + "_" + Num.Text(f) + ".png") != null; f++)
            _frames[i].Add("vipHead" + Num.Text(i + 1) + "_" + Num.Text(f));
        // Keeps the list from being empty, which the first picture below and the modulo in Update
        // both depend on.
        if (_frames[i].Count == 0) _frames[i].Add(UiSprites.BoardVipHead(i));
        _heads[i] = RoundWidgets.Picture(cell, "Head", _frames[i][0], new Vector2(100, 100), Anchors.Top, new Vector2(0, 14), Pivots.Top);
        _heads[i].Alpha = 1;
        var index = i;
        var button = Pressable(cell, "Choose", StatusSprites[0], 78, () => UpdateSubSelStatu(index, true), new Vector2(0, 124), new Vector2(140, 44), tap: true);
        vipBtns[i] = (Image)button.Target!;
        vipTexts[i] = button.Transform.Find("Label")!.GameObject.GetComponent<TextViewCtrl>()!;
    }

    public void Show()
    {
        Log.Info("Vipsign show");
        FadeIn();
        Pop();
        SetClaimState();
        var p = GlobalPersistanceData.Instance;
        // Passing false matters: treated as a click, the stored index would match itself and
        // opening the screen would undo the choice.
        UpdateSubSelStatu(p.IsSubscribeSuit.Value ? p.SubscribeSuitIndex.Value : -1, false);
    }

    public void Hide() => FadeOut();

    public static bool Claimable => VipDaily.Claimable;

    private void SetClaimState()
    {
        var claimable = Claimable;
        getBtn.Interactable = claimable;
        _getText.SetID(claimable ? 69 : 98);
    }

    public void OnGetClick()
    {
        // A refused claim leaves button and text as they were; a successful one sets the same look
        // SetClaimState gives when nothing is claimable.
        if (!Purchases.ClaimVipDaily()) return;
        getBtn.Interactable = false;
        _getText.SetID(98);
    }

    /// <summary>Chooses a suit, unchooses the chosen one when it is clicked again, or refreshes the marks.</summary>
    public void UpdateSubSelStatu(int index, bool isclick)
    {
        var p = GlobalPersistanceData.Instance;
        // The index alone does not prove a choice, because using a skin in SkinPageUICtrl clears
        // the flag without touching the index here.
        if (isclick && p.IsSubscribeSuit.Value && index == p.SubscribeSuitIndex.Value)
        {
            Mark(index, chosen: false);
            GlobalPersistanceData.SetIsSubscribeSuit(false);
            GlobalPersistanceData.SetSubscribeSuitIndex(-1);
            return;
        }
        // Kept as stated: opening with no choice stores the flag set with index −1, which nothing reads.
        GlobalPersistanceData.SetIsSubscribeSuit(true);
        GlobalPersistanceData.SetSubscribeSuitIndex(index);
        // Marking all suits clears the previous choice too; an index of −1 matches none, so every
        // mark goes off.
        for (var i = 0; i < vipTexts.Length; i++) Mark(i, i == index);
    }

    private void Mark(int i, bool chosen)
    {
        if (i < 0 || i >= Suits) return;
        var state = chosen ? 1 : 0;
        vipBtns[i].Sprite = StatusSprites[state];
        // Relies on the button's target image sitting on the same object as the Button itself.
        vipBtns[i].GameObject.GetComponent<Button>()!.ForgetSprite();
        vipTexts[i].SetID(chosen ? 79 : 78);
        vipTexts[i].GameObject.GetComponent<Label>()!.Colour = StatusColor[state];
    }

    /// <summary>The suits' frame animations run only while the screen is shown.</summary>
    protected override void Update()
    {
        if (!Shown) return;
        _frameClock += Scene.Clock.Delta;
        if (_frameClock < FrameSeconds) return;
        // Subtracting keeps the remainder, so the pace holds: 0.13 s leaves 0.01 for the next
        // frame. A long delta still advances one frame per update.
        _frameClock -= FrameSeconds;
        _frame++;
        // Each suit wraps at its own frame count, so animations of different lengths can share one
        // counter.
        for (var i = 0; i < Suits; i++) _heads[i].Sprite = _frames[i][_frame % _frames[i].Count];
    }

    public string HeadFrame(int suit) => _heads[suit].Sprite ?? "";
}
