/*
 * Builds the widget tree of the in-round interface in code and wires each widget into the
 * controller that drives it. Create makes the panel canvas, hidden at first, and calls one builder
 * per panel; these share the helpers Row, Pill, CountPill and CountText. The board and the info
 * panel are also handed to HudFit, which scales them using the size constants declared here.
 * Positions grow to the right and downward, so a negative offset from a bottom or right anchor
 * moves a widget into the window. Only the GameMainCtrl is returned; the other controllers live on
 * their game objects.
 */
using Zemtaro.Game.Menus;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Hud;

/// <summary>
/// The in-round interface's layout: the panel canvas "GameMainUI" with the ranking board (top right), the info
/// panel (top left), the own name panel (top centre), the battle overlay and the streak banners, and the
/// world canvas "NameTags" for the head tags. Each controller gets its widgets here.
/// </summary>
public static class InRoundHud
{
    public const int BoardRows = 5;
    /// <summary>
    /// HudFit reads the widths and the margin: both panels and three margins need 214 + 250 + 36 =
    /// 500 units, and a narrower canvas shrinks them, so 384 gives a scale of 0.75. Changing a
    /// width here moves that threshold.
    /// </summary>
    public const float RowHeight = 36, RowGap = 4, BoardWidth = 250, InfoWidth = 214, InfoHeight = 124, Margin = 12;
    /// <summary>
    /// Five ranked rows and the own row at 40 each, plus the gap of 8 before the own row: 6 × 40 +
    /// 8 = 248.
    /// </summary>
    public const float BoardHeight = (BoardRows + 1) * (RowHeight + RowGap) + 8;

    public static GameMainCtrl Create(Scene scene)
    {
        var canvas = Widgets.Canvas(scene, "GameMainUI", UiLayer.Round);
        canvas.TakesKeys = false;
        var root = canvas.Rect;
        var main = canvas.GameObject.AddComponent<GameMainCtrl>();
        main.cg = canvas.GameObject.AddComponent<CanvasGroup>();
        // Hidden from the start; GameMainCtrl shows the group on startGame or inGaming and hides
        // it again for the menu statuses.
        main.cg.SetShown(false);
        var fit = canvas.GameObject.AddComponent<HudFit>();
        // HudFit sets one scale on both rects. Their pivots sit in the outer top corners, so
        // shrinking keeps the margins to the window's edges and opens the space between them.
        fit.Board = Board(root).GameObject.Rect!;
        fit.Info = Info(root).GameObject.Rect!;
        NamePanel(root);
        SmallMap(root);
        // Made after the panels, so as the later sibling it draws its banners over them.
        main.parentTrans = Widgets.Node(root, "Banners").Fill();
        // A marker only: GameMainCtrl copies its Position to each banner it shows, so it has to
        // lie under the same parent as the banners. It stands 95 above the centre.
        main.lianshaPos = Widgets.Node(main.parentTrans, "LianShaPos").Place(Anchors.Centre, new Vector2(0, -95), new Vector2(10, 10));
        // The tags get a canvas of their own, so hiding the group above does not hide them.
        Tags(scene);
        return main;
    }

    private static ChartCtrl Board(RectTransform root)
    {
        var board = Widgets.Node(root, "Chart").Place(Anchors.TopRight, new Vector2(-Margin, Margin), new Vector2(BoardWidth, BoardHeight), Pivots.TopRight);
        var chart = board.GameObject.AddComponent<ChartCtrl>();
        chart.canvasGroup = board.GameObject.AddComponent<CanvasGroup>();
        for (var i = 0; i < BoardRows; i++)
            chart.chartList.Add(Row(board, "Row" + Num.Text(i), i * (RowHeight + RowGap), null, Num.Text(i + 1)));
        // The own row starts at 5 × 40 + 8 = 208, which sets it apart from the fifth row, whose
        // bottom is at 196. Its place is left empty, as it is not fixed like those of the ranked
        // rows.
        chart.playerChart = Row(board, "Own", BoardRows * (RowHeight + RowGap) + 8, UiSprites.RowOwn, "");
        chart.playerChart.NameText.WithTextId(113);
        foreach (var r in MyinfoData.gameData._PathColorConfigure)
        {
            // The list's length before adding serves as the index, so head and body of one colour
            // share a position in both lists, and there are as many pairs as colour rows.
            var i = chart.HeadSprits.Count;
            chart.HeadSprits.Add(UiSprites.BoardHead(i));
            chart.BodySprits.Add(UiSprites.BoardBody(i));
        }
        for (var s = 0; s < UiSprites.VipBoardSuits; s++)
        {
            chart.vipHeadSprits.Add(UiSprites.BoardVipHead(s));
            chart.vipBodySprits.Add(UiSprites.BoardVipBody(s));
        }
        return chart;
    }

    private static ChartItemCtrl Row(RectTransform board, string name, float y, string? back, string place)
    {
        // Stretched across the board, so the width of 0 means the board's full width and only the
        // height is fixed.
        var rect = Widgets.Node(board, name).Place(Anchors.TopStretch, new Vector2(0, y), new Vector2(0, RowHeight), Pivots.Top);
        var row = rect.GameObject.AddComponent<ChartItemCtrl>();
        row.Rect = rect;
        row.canvasGroup = rect.GameObject.AddComponent<CanvasGroup>();
        // Only the own row passes a back picture; the ranked rows give null and get none.
        if (back != null)
        {
            var backImage = RoundWidgets.Cover(rect, "Back", back);
            backImage.Type = ImageType.Sliced;
        }
        row.InfoImage = RoundWidgets.Picture(rect, "Body", null, new Vector2(-64, 24), Anchors.Stretch, new Vector2(28, 0));
        row.InfoImage.Type = ImageType.Sliced;
        row.RankText = RoundWidgets.TextLabel(rect, "Rank", 18, Rgba.White, TextAlign.Centre, shadow: true);
        // The left part of the row is packed by hand: the place spans 2 to 26, the head 26 to 58,
        // and the name starts at 62. Widening one means moving those after it.
        row.RankText.Rect.Place(Anchors.Left, new Vector2(2, 0), new Vector2(24, 30), Pivots.Left);
        row.RankText.Text = place;
        row.RankText.ShrinkToFit = true;
        row.RankImage = RoundWidgets.Picture(rect, "Head", null, new Vector2(32, 32), Anchors.Left, new Vector2(26, 0), Pivots.Left);
        // The row's pictures take the presses on them, as a finger on a panel is not a steer.
        row.InfoImage.RaycastTarget = row.RankImage.RaycastTarget = true;
        row.NameText = RoundWidgets.TextLabel(rect, "Name", 17, Rgba.White, TextAlign.Left, shadow: true);
        // The name is the row's width less 134, so on a 250 board it runs from 62 to 178, just
        // where the size text begins (250 - 8 - 64). ShrinkToFit keeps long names inside.
        row.NameText.Rect.Place(Anchors.Stretch, new Vector2(62, 0), new Vector2(-134, -4), Pivots.Left);
        row.NameText.ShrinkToFit = true;
        row.SizeText = RoundWidgets.TextLabel(rect, "Size", 17, Rgba.White, TextAlign.Right, shadow: true);
        row.SizeText.Rect.Place(Anchors.Right, new Vector2(-8, 0), new Vector2(64, 30), Pivots.Right);
        row.SizeText.ShrinkToFit = true;
        // Rows start inactive, so an unfilled one shows no empty place on the board.
        rect.GameObject.SetActive(false);
        return row;
    }

    private static MyinfoUICtrl Info(RectTransform root)
    {
        var panel = Widgets.Node(root, "MyInfo").Place(Anchors.TopLeft, new Vector2(Margin, Margin), new Vector2(InfoWidth, InfoHeight), Vector2.Zero);
        var info = panel.GameObject.AddComponent<MyinfoUICtrl>();
        info.canvasGroup = panel.GameObject.AddComponent<CanvasGroup>();

        var kills = Pill(panel, "Kills", new Vector2(0, 0), new Vector2(96, 36), UiSprites.Skull);
        info.MyKillCountText = RoundWidgets.TextLabel(kills, "Text", 22, Rgba.White, TextAlign.Left);
        // The pill's icon is 38 wide and starts at 2, so the text begins at 40, where the icon
        // ends.
        info.MyKillCountText.Rect.Place(Anchors.Stretch, new Vector2(40, 0), new Vector2(-46, 0), Pivots.Left);
        info.MyKillCountText.Text = "X0";
        info.MyKillCountText.ShrinkToFit = true;

        info.bestRecordText = RoundWidgets.TextLabel(panel, "Best", 16, Palette.Gold, TextAlign.Left, shadow: true);
        // Begins 6 to the right of the kills pill, which is 96 wide, and takes the rest of the
        // panel's width.
        info.bestRecordText.Rect.Place(Anchors.TopLeft, new Vector2(102, 4), new Vector2(InfoWidth - 102, 28), Vector2.Zero);
        info.bestRecordText.ShrinkToFit = true;

        var size = Pill(panel, "Size", new Vector2(0, 42), new Vector2(InfoWidth, 36), UiSprites.Area);
        info.mySizePerText = RoundWidgets.TextLabel(size, "Text", 20, Rgba.White, TextAlign.Left);
        info.mySizePerText.Rect.Place(Anchors.Left, new Vector2(40, 0), new Vector2(74, 30), Pivots.Left);
        info.mySizePerText.Text = "0%";
        info.mySizePerText.ShrinkToFit = true;
        // The bar's left edge is at 214 - 10 - 90 = 114, exactly where the share text ends (40 +
        // 74), so neither can grow without moving the other.
        var bar = RoundWidgets.Picture(size, "Bar", UiSprites.BarBack, new Vector2(90, 18), Anchors.Right, new Vector2(-10, 0), Pivots.Right);
        bar.Type = ImageType.Sliced;
        info.curProgress = RoundWidgets.Cover(bar, "Fill", UiSprites.BarGreen);
        info.curProgress.Type = ImageType.Filled;
        info.curProgress.FillAmount = 0.45f;

        var prop = Pill(panel, "Prop", new Vector2(0, 84), new Vector2(InfoWidth, 34), UiSprites.Bolt);
        info.propprogressGo = prop.GameObject;
        // Found by the name Pill gives its icon. Renaming it there would make Find return null and
        // break this line, so the two must stay in step.
        info.propIcon = prop.Transform.Find("Icon")!.GameObject.GetComponent<Image>()!;
        info.propText = RoundWidgets.TextLabel(prop, "Text", 16, Rgba.White, TextAlign.Left);
        info.propText.Rect.Place(Anchors.Left, new Vector2(38, 0), new Vector2(112, 28), Pivots.Left);
        info.propText.ShrinkToFit = true;
        var propBar = RoundWidgets.Picture(prop, "Bar", UiSprites.BarBack, new Vector2(56, 16), Anchors.Right, new Vector2(-8, 0), Pivots.Right);
        propBar.Type = ImageType.Sliced;
        info.propprogressImg = RoundWidgets.Cover(propBar, "Fill", UiSprites.BarYellow);
        info.propprogressImg.Type = ImageType.Filled;
        // The whole pill is off until a prop is to be shown; it is reached through propprogressGo.
        prop.GameObject.SetActive(false);

        info.parentTrans = Widgets.Node(panel, "Popups").Fill();
        // Both markers lie below the panel's height of 124, at 150 and 200. As descendants of the
        // panel they shrink with it when HudFit scales it.
        info.dataChangePos = Widgets.Node(info.parentTrans, "DataChangePos").Place(Anchors.TopLeft, new Vector2(30, 150), new Vector2(4, 4), Vector2.Zero);
        info.skinUnlockHintPos = Widgets.Node(info.parentTrans, "SkinUnlockHintPos").Place(Anchors.TopLeft, new Vector2(0, 200), new Vector2(4, 4), Vector2.Zero);
        return info;
    }

    private static RectTransform Pill(RectTransform parent, string name, Vector2 at, Vector2 size, string icon)
    {
        var pill = RoundWidgets.Picture(parent, name, UiSprites.Pill, size, Anchors.TopLeft, at, Vector2.Zero);
        pill.Type = ImageType.Sliced;
        // The pill takes the presses on it, as the board's pictures do, so a finger there does not
        // steer.
        pill.RaycastTarget = true;
        // The icon is sized from the pill's height plus 2, so a pill of 36 gets 38 and one of 34
        // gets 36; the callers' text offsets of 40 and 38 rely on this.
        RoundWidgets.Picture(pill, "Icon", icon, new Vector2(size.Y + 2, size.Y + 2), Anchors.Left, new Vector2(2, 0), Pivots.Left);
        return pill.Rect;
    }

    private static NameCtrl NamePanel(RectTransform root)
    {
        // Stands at the window's foot: its lower edge is 24 above it and its upper edge 74, which
        // is why the overlay's widgets begin at 86.
        var panel = Widgets.Node(root, "Name").Place(Anchors.Bottom, new Vector2(0, -24), new Vector2(250, 50), new Vector2(0.5f, 1));
        var name = panel.GameObject.AddComponent<NameCtrl>();
        name.canvasGroup = panel.GameObject.AddComponent<CanvasGroup>();
        var back = RoundWidgets.Cover(panel, "Back", UiSprites.Pill);
        back.Type = ImageType.Sliced;
        back.RaycastTarget = true;
        name.rankImage = RoundWidgets.Picture(panel, "Crown", null, new Vector2(46, 46), Anchors.Left, new Vector2(6, -4), Pivots.Left);
        name.text = RoundWidgets.TextLabel(panel, "Text", 24, Rgba.White, TextAlign.Centre);
        name.text.Rect.Place(Anchors.Stretch, Vector2.Zero, new Vector2(-112, -6));
        name.text.ShrinkToFit = true;
        var arrow = RoundWidgets.Picture(panel, "Arrow", UiSprites.Arrow, new Vector2(38, 38), Anchors.Right, new Vector2(-26, 0));
        name.directionDir = arrow.Rect;
        return name;
    }

    private static SmallMapUI SmallMap(RectTransform root)
    {
        var overlay = Widgets.Node(root, "SmallMap").Fill();
        var ui = overlay.GameObject.AddComponent<SmallMapUI>();
        ui.canvasGroup = overlay.GameObject.AddComponent<CanvasGroup>();
        // Made transparent instead of inactive, so the overlay's object and its controller stay
        // active while nothing is seen.
        ui.canvasGroup.Alpha = 0;
        // Above the own name panel at the bottom: the minimap on the right, the countdown and the living count on the left.
        var map = RoundWidgets.Picture(overlay, "Map", UiSprites.Minimap, new Vector2(180, 156), Anchors.BottomRight, new Vector2(-OverlaySide, -OverlayFoot), new Vector2(1, 1));
        ui.smallmap = map.Rect;
        // A node without size in the map's lower left corner; the six bars hang under it as one
        // group.
        ui.gas = Widgets.Node(map, "Gas").Place(Anchors.BottomLeft, Vector2.Zero, Vector2.Zero, Pivots.BottomLeft);
        for (var k = 0; k < 6; k++)
        {
            // Plain, not sliced: a bar lies along its edge, and only a plain image turns.
            var bar = RoundWidgets.Picture(ui.gas, "Bar" + Num.Text(k), UiSprites.MinimapGas, new Vector2(90, 6), Anchors.TopLeft, Vector2.Zero, Pivots.Left);
            // Each bar runs from its vertex to the next one, round the hexagon.
            var from = SmallMapUI.Vertices[k];
            // The remainder closes the ring: the bar with index 5 runs from vertex 5 back to
            // vertex 0.
            var to = SmallMapUI.Vertices[(k + 1) % 6];
            // The vertical step is shrunk by half the root of 3, close to the map's 156 to 180, so
            // the angle fits the picture and not a square. Equal steps across and down give about
            // 41 degrees instead of 45. The result is converted from radians to degrees.
            bar.Rect.Rotation = MathF.Atan2((to.Y - from.Y) * 0.8660254f, to.X - from.X) * (180f / MathF.PI);
            // Only the angle is set here, and the position stays at the corner. The bar keeps its
            // vertex's index, so gaslist and Vertices have to stay in the same order.
            ui.gaslist[k] = bar.Rect;
        }
        ui.smallmapplayer = RoundWidgets.Picture(map, "Player", UiSprites.MinimapDot, new Vector2(14, 14), Anchors.Centre, Vector2.Zero).Rect;

        // The countdown stands on the living count.
        var countdown = CountPill(overlay, "Countdown", UiSprites.CountdownWait, 120, OverlayFoot + CountHeight + 10);
        // Its foot is at 86 + 44 + 10 = 140, which leaves a gap of 10 above the living count's top
        // at 130.
        ui.countdownImage = countdown;
        ui.countdownText = CountText(countdown);

        var count = CountPill(overlay, "PlayerCount", UiSprites.Pill, 110, OverlayFoot);
        RoundWidgets.Picture(count, "Icon", UiSprites.Skull, new Vector2(40, 40), Anchors.Left, new Vector2(4, 0), Pivots.Left);
        ui.playercount = CountText(count);

        var warning = Widgets.Node(overlay, "Warning").Place(Anchors.Centre, new Vector2(0, -60), new Vector2(128, 112));
        ui.warning = warning.GameObject.AddComponent<CanvasGroup>();
        ui.warning_English = RoundWidgets.Cover(warning, "English", UiSprites.GasWarning);
        ui.warning_Chinese = RoundWidgets.Cover(warning, "Chinese", UiSprites.GasWarning);
        // Both language pictures fill the same place, so one starts inactive to keep them from
        // lying on each other.
        ui.warning_Chinese.GameObject.SetActive(false);

        // Under the head, above the minimap: over the head it hid the player's own name tag and met the streak banner.
        var feed = RoundWidgets.Picture(overlay, "KillMessage", UiSprites.Pill, new Vector2(380, 40), Anchors.Top, new Vector2(0, 412), Pivots.Top);
        feed.Type = ImageType.Sliced;
        ui.killMessage = feed.GameObject.AddComponent<CanvasGroup>();
        ui.killmessageText = RoundWidgets.TextLabel(feed, "Text", 20, Rgba.White, TextAlign.Centre);
        // The text keeps 8 from the pill's edges, and ShrinkToFit makes a long message smaller so
        // that it stays inside.
        ui.killmessageText.Rect.Fill(8);
        ui.killmessageText.ShrinkToFit = true;
        return ui;
    }

    /// <summary>How far the minimap and the pills beside it keep from the window's sides, and how high they stand, clear of the own name panel.</summary>
    private const float OverlaySide = 14, OverlayFoot = 86;

    /// <summary>The height of the countdown's and the living count's pills.</summary>
    private const float CountHeight = 44;

    /// <summary>A pill on the bottom left of the overlay whose foot is <paramref name="foot"/> above the window's.</summary>
    private static Image CountPill(RectTransform overlay, string name, string sprite, float width, float foot)
    {
        // The foot is negated because positions grow downward from the bottom anchor; with the
        // pivot in the lower left corner it is the height of the pill's lower edge.
        var pill = RoundWidgets.Picture(overlay, name, sprite, new Vector2(width, CountHeight), Anchors.BottomLeft, new Vector2(OverlaySide, -foot), Pivots.BottomLeft);
        pill.Type = ImageType.Sliced;
        return pill;
    }

    /// <summary>A count pill's number, clear of the icon on its left.</summary>
    private static Label CountText(Image pill)
    {
        var text = RoundWidgets.TextLabel(pill, "Text", 22, Rgba.White, TextAlign.Centre);
        // In the pill of 110 the text is 60 wide and moved 20 right of the middle, so it spans 45
        // to 105 and clears the icon, which ends at 44.
        text.Rect.Place(Anchors.Stretch, new Vector2(20, 0), new Vector2(-50, -4));
        return text;
    }

    private static NameUICtrl Tags(Scene scene)
    {
        var canvas = Widgets.Canvas(scene, "NameTags", UiLayer.Tags, CanvasKind.World);
        var tags = canvas.GameObject.AddComponent<NameUICtrl>();
        // The canvas's own rect is handed over, so NameUICtrl has the world canvas to work in and
        // not the panel canvas.
        tags.NameRect = canvas.Rect;
        return tags;
    }
}
