using Zemtaro.Game.Profile;
using Zemtaro.Game.Services;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Menus;

/// <summary>
/// The two-page guide: how a loop takes land, and how a cut trail knocks a rival out. It opens by itself on the
/// very first launch, and from the menu's guide button as often as pressed.
/// </summary>
public sealed class GuaidUICtrl : MenuPanel
{
    public const int TitleText = 1310, NextText = 1003, DoneText = 1305;

    /// <summary>The two texts of each page.</summary>
    private static readonly int[][] PageTexts = [[1301, 1302], [1303, 1304]];

    public static GuaidUICtrl? Instance { get; internal set; }

    public int page;

    private readonly TextViewCtrl[] _lines = new TextViewCtrl[2];
    private TextViewCtrl _nextLabel = null!;
    private GuidePicture _picture = null!;
    private IDisposable? _firstLogin;

    protected override Vector2 PanelSize => new(400, 560);

    protected override int TitleTextId => TitleText;

    protected override void BuildBody()
    {
        Instance = this;
        var frame = Widgets.Sliced(Panel, "Picture", UiSprites.PanelInset);
        frame.Rect.Place(Anchors.Top, new Vector2(0, 66), new Vector2(340, 230));
        _picture = frame.GameObject.AddComponent<GuidePicture>();
        for (var i = 0; i < 2; i++)
        {
            var line = Widgets.Label(Panel, "Line" + Num.Text(i), em: 22, colour: Palette.Ink);
            line.Rect.Place(Anchors.Top, new Vector2(0, 306 + i * 62), new Vector2(340, 58));
            line.Wrap = true;
            line.ShrinkToFit = true;
            _lines[i] = line.WithTextId(PageTexts[0][i]);
        }
        var next = Button("Next", UiSprites.ButtonGreen, NextText, OnNext, new Vector2(0, -24), new Vector2(220, 60));
        _nextLabel = next.Transform.Find("Label")!.GameObject.GetComponent<TextViewCtrl>()!;
        Canvas.MainButton = next;
    }

    protected override void Start() =>
        _firstLogin = GlobalPersistanceData.Instance.IsFirstLogin.Subscribe(this, static (first, guide) =>
        {
            if (!first) return;
            guide.Show();
            GA_Ctrl.GA_EVENT("GamePlay", "Firsthomescreen", "FirsthomescreenTime");
        });

    protected override void OnDestroy()
    {
        _firstLogin?.Dispose();
        if (Instance == this) Instance = null;
    }

    /// <summary>
    /// The welcome of a first launch lies squarely over the guide, all but the close button on its corner:
    /// that stays away until the welcome closes, so only the welcome shows.
    /// </summary>
    public void CoverClose(bool covered) => CloseBtn.GameObject.SetActive(!covered);

    /// <summary>The menu's guide button: page 1, whichever page was open.</summary>
    public void OnOpenBtn()
    {
        GA_Ctrl.GA_EVENT("HomeScreen", "Guide");
        Show();
    }

    public override void Show()
    {
        ShowPage(0);
        base.Show();
    }

    private void OnNext()
    {
        if (page + 1 < PageTexts.Length) ShowPage(page + 1);
        else Hide();
    }

    private void ShowPage(int index)
    {
        page = index;
        for (var i = 0; i < _lines.Length; i++) _lines[i].SetID(PageTexts[index][i]);
        _nextLabel.SetID(index + 1 < PageTexts.Length ? NextText : DoneText);
        _picture.Show(index);
    }
}
