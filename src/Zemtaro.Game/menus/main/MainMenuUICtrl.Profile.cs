using Zemtaro.Game.Profile;
using Zemtaro.Game.Services;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Menus;

// Logo, name field and best-share record of the menu.
public sealed partial class MainMenuUICtrl
{
    /// <summary>The logo's text: its four variants (default, Japanese, Traditional and Simplified Chinese) are the row's columns.</summary>
    public const int LogoTextId = 1119;
    public const int BestAreaTextId = 1102, NamePlaceholderTextId = 1104;

    public Label logoImg = null!;
    public InputField inputField = null!;
    public Label BestSizeEndlessText = null!;
    public RectTransform progrossTF = null!;

    /// <summary>The record marker's place at 50 %.</summary>
    public Vector2 progressPos;

    private bool _wasEditing;

    private RectTransform _logo = null!;

    /// <summary>The width of the name field and of the record plate under it, down the top left corner.</summary>
    private const float ProfileWidth = 250;

    /// <summary>How far the name and its placeholder keep in from the field's edges, so one stands where the other was.</summary>
    private const float FieldInset = 14;

    private void BuildLogo()
    {
        var plate = Widgets.Sliced(canvas, "Logo", UiSprites.Banner);
        plate.RaycastTarget = false;
        // Below the record even at the ends of its sway; its width follows the screen's (see the layout).
        plate.Rect.Place(Anchors.Top, new Vector2(0, 138), new Vector2(LogoWide, 84));
        _logo = plate.Rect;
        plate.Rect.DoRotate(-2.5f, 1.6f).From(2.5f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetOwner(this);
        logoImg = Widgets.Label(plate, "Title", GameInfo.Title, 66, new Rgba(255, 214, 64));
        logoImg.Rect.Fill(14);
        logoImg.ShrinkToFit = true;
        logoImg.Shadow = new Rgba(120, 40, 0, 220);
        logoImg.ShadowOffset = new Vector2(3, 4);
        logoImg.WithTextId(LogoTextId);
    }

    private void BuildName()
    {
        var box = Widgets.Sliced(canvas, "Name", UiSprites.Input);
        box.Rect.Place(Anchors.TopLeft, new Vector2(Margin, Margin), new Vector2(ProfileWidth, 50));
        inputField = box.GameObject.AddComponent<InputField>();
        var text = Widgets.Label(box, "Text", em: 24, colour: new Rgba(50, 40, 30));
        text.Rect.Fill(FieldInset);
        text.Align = TextAlign.Left;
        text.ShrinkToFit = true;
        inputField.TextLabel = text;
        var placeholder = Widgets.Label(box, "Placeholder", em: 22, colour: new Rgba(140, 130, 120));
        placeholder.Rect.Fill(FieldInset);
        placeholder.Align = TextAlign.Left;
        placeholder.WithTextId(NamePlaceholderTextId);
        inputField.Placeholder = placeholder;
        var caret = Widgets.Image(box, "Caret", UiSprites.White, new Rgba(60, 60, 60));
        caret.Rect.Size = new Vector2(2, 28);
        caret.RaycastTarget = false;
        inputField.Caret = caret;
        inputField.OnChanged(OnNameTyped);
        inputField.OnSubmit(OnNameEnd);
    }

    private void BuildRecord()
    {
        var plate = Widgets.Sliced(canvas, "RecordPlate", UiSprites.PanelDark, Rgba.White with { A = 200 });
        plate.RaycastTarget = false;
        plate.Rect.Place(Anchors.TopLeft, new Vector2(Margin, 70), new Vector2(ProfileWidth, 60));
        var caption = Widgets.Label(canvas, "BestCaption", em: 20, colour: Rgba.White);
        caption.Rect.Place(Anchors.TopLeft, new Vector2(28, 74), new Vector2(140, 26));
        caption.Align = TextAlign.Left;
        caption.ShrinkToFit = true;
        caption.Shadow = Palette.BackdropShadow;
        caption.WithTextId(BestAreaTextId);
        BestSizeEndlessText = Widgets.Label(canvas, "Best", em: 22, colour: Palette.Status);
        BestSizeEndlessText.Rect.Place(Anchors.TopLeft, new Vector2(160, 74), new Vector2(96, 26));
        BestSizeEndlessText.Align = TextAlign.Right;
        BestSizeEndlessText.Shadow = Palette.BackdropShadow;
        var bar = Widgets.Sliced(canvas, "RecordBar", UiSprites.BarBack);
        bar.RaycastTarget = false;
        bar.Rect.Place(Anchors.TopLeft, new Vector2(40, 106), new Vector2(200, 14));
        // The bar spans the marker's whole run: −80 (up to 10 %) to +100 (100 %) about its 50 % place.
        var marker = Widgets.Image(bar, "Marker", UiSprites.Star);
        marker.RaycastTarget = false;
        marker.Rect.Place(Anchors.Left, new Vector2(90, 0), new Vector2(26, 26));
        marker.Rect.Pivot = Pivots.Centre;
        progrossTF = marker.Rect;
        progressPos = progrossTF.Position;
    }

    private void ShowName(string name)
    {
        if (!inputField.IsFocused) inputField.SetWithoutNotify(name);
    }

    /// <summary>Keeps the field's text clean and within the limit while typing or pasting.</summary>
    private void OnNameTyped(string text)
    {
        var clean = NameRule.Cut(NameRule.Clean(text));
        if (clean != text) inputField.SetWithoutNotify(clean);
    }

    /// <summary>Enter ends the edit through the field; a click elsewhere ends it here; Escape keeps the stored name.</summary>
    private void UpdateNameEdit()
    {
        var editing = inputField.IsFocused;
        if (_wasEditing && !editing)
        {
            if (Scene.Input.WasPressed(Key.Escape)) inputField.SetWithoutNotify(GlobalPersistanceData.Instance.MyName.Value);
            else if (!Scene.Input.WasPressed(Key.Enter)) OnNameEnd(inputField.Text);
        }
        _wasEditing = editing;
    }

    /// <summary>The name rule: trimmed, default when nothing is left, cut between text elements; saved.</summary>
    public void OnNameEnd(string text)
    {
        GA_Ctrl.GA_EVENT("HomeScreen", "Edit Name", "Click");
        FlowAnalytics.Instance?.GA_EVENT_GAME_FLOW("as");
        var name = NameRule.Apply(text);
        GlobalPersistanceData.SetMyName(name);
        inputField.SetWithoutNotify(name);
    }

    private void ShowRecord(float percent)
    {
        BestSizeEndlessText.Text = RecordRule.Text(percent);
        progrossTF.Position = new Vector2(RecordRule.MarkerOffset(percent) + progressPos.X, progressPos.Y);
        Leaderboard.instance?.reportArea(Leaderboard.AreaScore(percent));
    }
}
