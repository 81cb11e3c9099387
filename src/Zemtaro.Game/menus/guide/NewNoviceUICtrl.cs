using Zemtaro.Game.Profile;
using Zemtaro.Game.Services;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Menus;

/// <summary>
/// The welcome panel over the first launch: what the game is about and its three power-ups. Closing it ends
/// the player's first play (saved at once), which also lets the in-round board and info panel show.
/// </summary>
public sealed class NewNoviceUICtrl : ServiceScreen
{
    public const int TitleText = 1300, LeadText = 1306, PowerUpsText = 1311, StartText = 1307;

    /// <summary>The power-ups, each with its text and its icon.</summary>
    private static readonly (int Text, string Icon, Rgba Tint)[] PowerUps =
    [
        (1312, UiSprites.Bolt, new Rgba(255, 196, 40)),
        (1313, UiSprites.Expand, new Rgba(90, 190, 90)),
        (1314, UiSprites.Hourglass, new Rgba(90, 150, 230)),
    ];

    private const float RowTop = 214, RowStep = 72;

    public Button closeBtn = null!;

    /// <summary>The panel's canvas group.</summary>
    public CanvasGroup canvas => Group;

    // The guide's size: on a first launch the welcome lies squarely over it.
    protected override Vector2 PanelSize => new(400, 560);

    protected override void Build()
    {
        Header(TitleText);
        Text("Lead", LeadText, new Vector2(0, 66), new Vector2(350, 90), 24);
        var caption = Text("PowerUps", PowerUpsText, new Vector2(0, 170), new Vector2(350, 36), 24);
        caption.GameObject.GetComponent<Label>()!.Wrap = false;
        for (var i = 0; i < PowerUps.Length; i++) PowerUpRow(i);
        closeBtn = Button("Close", UiSprites.ButtonGreen, StartText, OnClose, new Vector2(0, -26), new Vector2(250, 66));
        Canvas.MainButton = Canvas.BackButton = closeBtn;
    }

    private void PowerUpRow(int i)
    {
        var (text, icon, tint) = PowerUps[i];
        var row = Widgets.Sliced(Panel, "PowerUp" + Num.Text(i), UiSprites.PanelInset);
        row.Rect.Place(Anchors.Top, new Vector2(0, RowTop + i * RowStep), new Vector2(360, 64));
        var picture = Widgets.Image(row, "Icon", icon, tint);
        picture.Rect.Place(Anchors.Left, new Vector2(8, 0), new Vector2(42, 42));
        picture.RaycastTarget = false;
        var label = Widgets.Label(row, "Text", em: 20, colour: Palette.Ink);
        label.Rect.Place(Anchors.Left, new Vector2(58, 0), new Vector2(294, 58));
        label.Align = TextAlign.Left;
        label.Wrap = true;
        label.ShrinkToFit = true;
        label.WithTextId(text);
    }

    /// <summary>Shown or hidden by the first-player flag as it stands on the first frame; later changes do not move it.</summary>
    protected override void Start()
    {
        if (GlobalPersistanceData.Instance.firstPlayer.Value) show();
        else hide();
    }

    public void show()
    {
        Open();
        GuaidUICtrl.Instance?.CoverClose(true);
    }

    public void hide()
    {
        Close();
        GuaidUICtrl.Instance?.CoverClose(false);
    }

    /// <summary>The close button (also Enter and Escape): the first play is over.</summary>
    public void OnClose()
    {
        GlobalPersistanceData.setFirstPlayer(false);
        hide();
        FlowAnalytics.Instance?.GA_EVENT_GAME_FLOW("ab");
    }
}
