using Zemtaro.Game.Services;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Menus;

// The entry slots of screens built elsewhere, each in its final place and hidden until its screen registers.
public sealed partial class MainMenuUICtrl
{
    private readonly Button?[] _entries = new Button?[Enum.GetValues<MenuEntry>().Length];

    public Image redDot = null!;

    public Button TaskBtn => _entries[(int)MenuEntry.Tasks]!;

    public Button TaskBtn2 => _entries[(int)MenuEntry.TaskList]!;

    private void BuildEntries()
    {
        // Left column: the shops; right column: daily things and the suits; the two video offers flank Play.
        Slot(MenuEntry.SkinShop, UiSprites.RoundPurple, UiSprites.Shop, 1106, Column(left: true, 0));
        Slot(MenuEntry.Eggs, UiSprites.RoundBlue, UiSprites.Egg, 1107, Column(left: true, 1));
        Slot(MenuEntry.CoinShop, UiSprites.RoundYellow, UiSprites.Coin, 1007, Column(left: true, 2));
        Slot(MenuEntry.FreeGift, UiSprites.RoundGreen, UiSprites.Gift, 1109, Column(left: true, 3));
        Slot(MenuEntry.SignIn, UiSprites.RoundGreen, UiSprites.Calendar, 1110, Column(left: false, 0));
        Slot(MenuEntry.Vip, UiSprites.RoundYellow, UiSprites.Vip, 1111, Column(left: false, 1));
        Slot(MenuEntry.TaskList, UiSprites.RoundPurple, UiSprites.Star, 1108, Column(left: false, 2), () => OnTasks(true));
        rankBtn = Slot(MenuEntry.Leaderboard, UiSprites.RoundBlue, UiSprites.Trophy, 1113, Column(left: false, 3), OnRank);
        Slot(MenuEntry.TrialSuit, UiSprites.RoundPurple, UiSprites.Video, 1118, BesidePlay(-1));
        Slot(MenuEntry.StartProp, UiSprites.RoundGreen, UiSprites.Expand, 1117, BesidePlay(1));
        // The first task button is the head itself.
        var onHead = Widgets.Button(canvas, nameof(MenuEntry.Tasks), colour: Rgba.Clear, onClick: () => OnTasks(false));
        onHead.Rect.Place(Anchors.At(0.5f, HeadY), Vector2.Zero, new Vector2(140, 140));
        _entries[(int)MenuEntry.Tasks] = onHead;
        redDot = Controls.RedDot(TaskBtn2, this);
        for (var i = 0; i < _entries.Length; i++)
            if (_entries[i] != null)
                OnEntryRegistered((MenuEntry)i);
    }

    /// <summary>A round icon button with its caption under it; the click opens the entry's screen unless an action of the menu's own is given.</summary>
    private Button Slot(MenuEntry entry, string back, string icon, int textId, (Anchors Anchors, Vector2 Position, Vector2 Pivot) place, Action? onClick = null)
    {
        var button = Widgets.Button(canvas, entry.ToString(), back, onClick ?? (() => MenuEntries.Open(entry)));
        button.GameObject.AddComponent<UIAudio>();
        button.Rect.Place(place.Anchors, place.Position, new Vector2(SlotSize), place.Pivot);
        var picture = Widgets.Image(button, "Icon", icon);
        picture.Rect.Fill(12);
        picture.RaycastTarget = false;
        var caption = Widgets.Label(button, "Caption", em: 17, colour: Rgba.White);
        caption.Rect.Place(Anchors.Bottom, new Vector2(0, CaptionDrop), new Vector2(CaptionWidth, 24));
        // A caption too long for its line takes two before it shrinks small.
        caption.Wrap = caption.ShrinkToFit = true;
        caption.Shadow = Palette.Shade(170);
        caption.WithTextId(textId);
        _entries[(int)entry] = button;
        return button;
    }

    private void OnEntryRegistered(MenuEntry entry)
    {
        if (_entries[(int)entry] is { } button) button.GameObject.SetActive(MenuEntries.IsRegistered(entry));
    }

    /// <summary>On the menu's first frame, when every screen made at start-up has registered: the slots still without one.</summary>
    private void ReportHiddenEntries()
    {
        for (var i = 0; i < _entries.Length; i++)
            if (_entries[i] != null && !MenuEntries.IsRegistered((MenuEntry)i))
                MenuEntries.ReportMissing((MenuEntry)i);
    }

    private void ShowRedDot(bool on) => redDot.GameObject.SetActive(on);
}
