using Zemtaro.Game.Entities;
using Zemtaro.Game.Hud;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Services;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Menus;

/// <summary>
/// The skin shop: three tabs of twin pages (heads, land, trails), a preview of the current head,
/// land and trail colour that follows the profile, the coin pill with the way to the coin shop, and
/// the trail-colour button that cycles the colours. Opening lands on the head tab.
/// </summary>
public sealed class ShopUICtrl : EconomyScreen
{
    public readonly SkinPageUICtrl[] Pages = new SkinPageUICtrl[3];
    public readonly Toggle[] Tabs = new Toggle[3];
    private readonly CanvasGroup[] _pageGroups = new CanvasGroup[3];
    private readonly List<IDisposable> _follows = [];
    private Image _head = null!, _area = null!, _pathColour = null!;
    private Button _colourButton = null!;
    private const int PreviewSeed = 2999;

    /// <summary>The preview of the current trail effect.</summary>
    public TrailSparks pathEffect = null!;

    /// <summary>Trail colour ids in cycling order, and the current one's position.</summary>
    public readonly List<int> PathColours = [];
    public int pathColorIndex;

    /// <summary>Opens the coin shop from the coin pill; set by whoever makes the coin shop.</summary>
    public Action? OpenCoinShop;

    /// <summary>Runs after the shop closes (the egg screen's once-a-day offer).</summary>
    public Action? Closed;

    protected override Vector2 PanelSize => new(392, 660);

    protected override void Build()
    {
        Panel.Place(Anchors.Centre, new Vector2(0, 16), PanelSize);
        Title(1600);
        CloseButton(OnCloseBtnClick);
        var pill = CoinPill(UnderTheTitle with { X = -92 });
        var plus = Widgets.Button(pill, "More", UiSprites.RoundGreen, () => OpenCoinShop?.Invoke());
        plus.GameObject.AddComponent<UIAudio>();
        plus.Rect.Place(Anchors.Right, new Vector2(6, 0), new Vector2(36, 36));
        RoundWidgets.Picture(plus, "Icon", UiSprites.Plus, new Vector2(22, 22), Anchors.Centre, Vector2.Zero).Alpha = 1;
        BuildColourButton();
        BuildPreview();
        BuildTabs();
        FollowProfile();
    }

    private void BuildColourButton()
    {
        _colourButton = Pressable(Panel, "PathColor", UiSprites.ButtonPurple, 1604, OnColourButton, new Vector2(92, 32), new Vector2(170, 42));
        _colourButton.GameObject.AddComponent<UIAudio>();
        foreach (var row in MyinfoData.gameData._PathColorConfigure)
            if (Num.TryInt(row.Cell(0), out var id)) PathColours.Add(id);
    }

    private void BuildPreview()
    {
        var box = Widgets.Sliced(Panel, "Preview", UiSprites.PanelDark);
        box.RaycastTarget = false;
        box.Rect.Place(Anchors.Top, new Vector2(0, 84), new Vector2(356, 128));
        _area = RoundWidgets.Picture(box, "Area", null, new Vector2(120, 120), Anchors.Left, new Vector2(8, 0), Pivots.Left);
        _pathColour = RoundWidgets.Picture(box, "PathColor", null, new Vector2(200, 30), Anchors.Right, new Vector2(-12, 0), Pivots.Right);
        pathEffect = TrailSparks.Create(box, "PathEffect", PreviewSeed);
        pathEffect.GameObject.Rect!.Place(Anchors.Centre, new Vector2(20, 0), new Vector2(96, 96));
        _head = RoundWidgets.Picture(box, "Head", null, new Vector2(96, 96), Anchors.Centre, new Vector2(20, 0));
        foreach (var picture in (Image[])[_area, _pathColour, _head]) picture.Alpha = 1;
    }

    private void BuildTabs()
    {
        var row = Widgets.Node(Panel, "Tabs");
        row.Place(Anchors.Top, new Vector2(0, 222), new Vector2(356, 46));
        var group = row.GameObject.AddComponent<ToggleGroup>();
        var pageArea = Widgets.Node(Panel, "Pages");
        pageArea.Place(Anchors.Stretch, new Vector2(0, 140), new Vector2(-36, -308));
        for (var i = 0; i < 3; i++)
        {
            var kind = SkinPageKind.All[i];
            var tab = Widgets.Sliced(row, kind.Name + "Toggle", UiSprites.TabOff);
            Controls.Caption(tab, 22, Palette.ButtonShadow, kind.TabTextId).Rect.Fill(6);
            var toggle = tab.GameObject.AddComponent<Toggle>();
            PlaceTab(toggle, i);
            toggle.OnSprite = UiSprites.TabOn;
            toggle.OffSprite = UiSprites.TabOff;
            toggle.Group = group;
            tab.GameObject.AddComponent<UIAudio>();
            Tabs[i] = toggle;
            var node = Widgets.Node(pageArea, kind.Name);
            node.Fill();
            _pageGroups[i] = node.GameObject.AddComponent<CanvasGroup>();
            var page = node.GameObject.AddComponent<SkinPageUICtrl>();
            page.Kind = kind;
            page.Build(node);
            Pages[i] = page;
            var index = i;
            toggle.OnChanged(on => OnTab(index, on));
        }
        Tabs[0].SetWithoutNotify(true);
        for (var i = 0; i < 3; i++) _pageGroups[i].SetShown(i == 0);
    }

    /// <summary>The previews follow the current skins from the start, also while the shop is closed.</summary>
    private void FollowProfile()
    {
        var p = GlobalPersistanceData.Instance;
        _follows.Add(p.CurrentHeadID.Subscribe(_head, static (id, image) => image.Sprite = Num.Text(PreviewHead(id))));
        _follows.Add(p.CurrentAreaID.Subscribe(_area, static (id, image) => image.Sprite = Num.Text(id)));
        _follows.Add(p.CurrentPathColor.Subscribe(_pathColour, static (id, image) => image.Sprite = Num.Text(id)));
        _follows.Add(p.CurrentPathID.Subscribe(this, static (id, shop) => shop.ShowPathEffect(id, shop.Shown)));
        var at = PathColours.IndexOf(p.CurrentPathColor.Value);
        pathColorIndex = at < 0 ? 0 : at;
    }

    public bool IsShown => Shown;

    /// <summary>
    /// The head the preview shows: the one in use, or, while a suit's head is worn (not a head skin of the
    /// shop), the head skin owned last; none owned leaves the suit's id, which shows no picture.
    /// </summary>
    public static int PreviewHead(int inUse)
    {
        var p = GlobalPersistanceData.Instance;
        if (IsHeadSkin(p, inUse)) return inUse;
        for (var i = p.MyHeadIDList.Count - 1; i >= 0; i--)
            if (IsHeadSkin(p, p.MyHeadIDList[i])) return p.MyHeadIDList[i];
        return inUse;
    }

    private static bool IsHeadSkin(GlobalPersistanceData p, int id)
    {
        foreach (var skin in p.AllHeadSkinList)
            if (skin.id == id) return true;
        return false;
    }

    /// <summary>The current trail's effect over the preview's head: none for −1, and it plays only while the shop is up.</summary>
    private void ShowPathEffect(int pathId, bool play)
    {
        pathEffect.SetSprite(pathId == -1 ? null : MainMenuUICtrl.Catalogue.PathEffect(pathId)?.Name);
        if (play) pathEffect.Play();
    }

    public void OnOpenBtnClick()
    {
        GA_Ctrl.GA_EVENT("HomeScreen", "Shop", "Click");
        Show();
    }

    /// <summary>Fades in on the head tab with its page refilled; the colour button breathes while open.</summary>
    public void Show()
    {
        FadeIn();
        ShowPathEffect(GlobalPersistanceData.Instance.CurrentPathID.Value, play: true);
        if (!Tabs[0].IsOn) Tabs[0].IsOn = true;
        else OnTab(0, true);
        Scene.Tweens.KillTarget(_colourButton.Rect);
        _colourButton.Rect.Scale = Vector2.One;
        _colourButton.Rect.DoScale(0.9f, 0.6f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutQuad);
        Pop();
    }

    public void OnCloseBtnClick()
    {
        Hide();
        Closed?.Invoke();
    }

    public void Hide()
    {
        Scene.Tweens.KillTarget(_colourButton.Rect);
        Pages[2].AllStop();
        pathEffect.Stop();
        FadeOut();
    }

    /// <summary>Switches to a tab by position (0 heads, 1 land, 2 trails).</summary>
    public void SelectTab(int index) => Tabs[index].IsOn = true;

    private void OnTab(int index, bool on)
    {
        _pageGroups[index].SetShown(on);
        var kind = SkinPageKind.All[index];
        switch (index)
        {
            case 0: UIEvent.evtShowHeadSkin.Invoke(on); break;
            case 1: UIEvent.evtShowAreaSkin.Invoke(on); break;
            default: UIEvent.evtShowPathSkin.Invoke(on); break;
        }
        var page = Pages[index];
        if (!on)
        {
            page.AllStop();
            return;
        }
        page.Refill();
        page.View.ScrollTo(Vector2.Zero);
        page.AllPlay();
        GA_Ctrl.GA_EVENT("ShopScreen", kind.TabPost, "Click");
    }

    /// <summary>The next trail colour, wrapping after the last; colours have no price.</summary>
    public void OnColourButton()
    {
        if (PathColours.Count == 0) return;
        pathColorIndex = (pathColorIndex + 1) % PathColours.Count;
        var id = PathColours[pathColorIndex];
        GA_Ctrl.GA_EVENT(Num.Text(id), "1", "successs");
        GlobalPersistanceData.SetCurrentPathColor(id);
    }

    /// <summary>The tabs from left to right, as positions in <see cref="Tabs"/>.</summary>
    public readonly int[] ToggleArray = [0, 1, 2];

    /// <summary>The tabs' order, called by nothing: the given tab swaps with the leftmost and the three are placed in order.</summary>
    public void SortToggle(int tab)
    {
        var at = Array.IndexOf(ToggleArray, tab);
        if (at < 0) return;
        (ToggleArray[0], ToggleArray[at]) = (ToggleArray[at], ToggleArray[0]);
        for (var i = 0; i < ToggleArray.Length; i++) PlaceTab(Tabs[ToggleArray[i]], i);
    }

    private static void PlaceTab(Toggle tab, int slot) => tab.Rect.Place(Anchors.Left, new Vector2(slot * 120, 0), new Vector2(116, 46));

    /// <summary>Keys 1, 2 and 3 pick the tabs while the shop is the top screen and no field has the keyboard.</summary>
    protected override void Update()
    {
        if (!Shown || Scene.Ui.Focused != null || Scene.Ui.TopScreen() != Canvas) return;
        for (var i = 0; i < Tabs.Length; i++)
            if (Scene.Input.WasPressed(Key.Digit1 + i)) SelectTab(i);
    }

    protected override void OnDestroy()
    {
        foreach (var follow in _follows) follow.Dispose();
        base.OnDestroy();
    }
}
