using Zemtaro.Game.Entities;
using Zemtaro.Game.Hud;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Services;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Menus;

/// <summary>
/// Delivers a bought gift pack over the coin shop: the pack rises, shakes, bursts open and its slots
/// show the skins, one egg draw per slot. The draws are made and saved the moment the pack arrives,
/// so a kill, a close or a second pack during the opening never loses a paid pack; the opening only
/// reveals them.
/// </summary>
public sealed class GiftUICtrl : EconomyScreen
{
    public const float OpeningSeconds = 3.5f;
    private const float Rise = 1f, Burst = 0.8f;
    private static readonly int[] TitleIds = [2006, 2007, 2008], CountIds = [2009, 2010, 2011];
    private static readonly Vector2 RestPosition = new(0, 60), TopPosition = new(0, -16), OutPosition = new(-300, -16);

    /// <summary>The closed and the open image of each pack, and the groups that show them.</summary>
    public readonly Image[] Closed = new Image[3], Opened = new Image[3];
    public readonly CanvasGroup[] ClosedGroups = new CanvasGroup[3], OpenedGroups = new CanvasGroup[3];

    /// <summary>The slot pictures of each pack (as many as its skins) and the group that shows them.</summary>
    public readonly Image[][] Slots = new Image[3][];
    public readonly CanvasGroup[] SlotGroups = new CanvasGroup[3];

    public CanvasGroup openCg = null!;
    private readonly Image[][] _frames = new Image[3][];
    private TextViewCtrl _title = null!, _count = null!;
    private TweenHandle _opening;

    /// <summary>Hides the coin shop under the pack; set when the screens are made.</summary>
    public Action? HideShop;

    /// <summary>The draws' random source; the scene's by default, a scripted one in tests.</summary>
    public Func<Random>? DrawRandom;

    /// <summary>The awards of the last pack opened, slot by slot (empty text for a slot without an egg).</summary>
    public IReadOnlyList<string> LastAwards { get; private set; } = [];

    public bool Opening => _opening.IsActive;

    protected override Vector2 PanelSize => new(400, 490);

    private Random Draws => DrawRandom?.Invoke() ?? Scene.Random;

    protected override void Build()
    {
        _title = Title(TitleIds[0]);
        CloseButton(Hide);
        _count = Text("Count", CountIds[0], new Vector2(0, 54), new Vector2(320, 34), 24);
        var stage = Widgets.Node(Panel, "Stage");
        stage.Place(Anchors.Top, new Vector2(0, 92), new Vector2(370, 370));
        var flashNode = Widgets.Node(stage, "Flash");
        flashNode.Place(Anchors.Centre, TopPosition, new Vector2(360, 360));
        openCg = flashNode.GameObject.AddComponent<CanvasGroup>();
        RoundWidgets.Picture(flashNode, "Burst", EconomySprites.PackBurst, new Vector2(360, 360), Anchors.Centre, Vector2.Zero).Alpha = 1;
        for (var i = 0; i < GiftPacks.Values.Length; i++)
        {
            (Closed[i], ClosedGroups[i]) = PackImage(stage, "Gift" + Num.Text(i + 1), EconomySprites.GiftPack(i + 1));
            (Opened[i], OpenedGroups[i]) = PackImage(stage, "GiftOpen" + Num.Text(i + 1), EconomySprites.GiftPack(i + 1, open: true));
            (_frames[i], Slots[i], SlotGroups[i]) = SlotGrid(stage, i);
        }
        UIEvent.evtGift.AddListener(ActionContentImage);
        Reset();
    }

    private static (Image, CanvasGroup) PackImage(RectTransform stage, string name, string sprite)
    {
        var image = RoundWidgets.Picture(stage, name, sprite, new Vector2(190, 190), Anchors.Centre, RestPosition);
        image.Alpha = 1;
        return (image, image.GameObject.AddComponent<CanvasGroup>());
    }

    /// <summary>A grid of slot frames, five to a row (three in one row for the small pack), each with a picture.</summary>
    private static (Image[], Image[], CanvasGroup) SlotGrid(RectTransform stage, int pack)
    {
        var count = GiftPacks.Values[pack];
        var columns = Math.Min(count, 5);
        var cell = count <= 5 ? 104f : 66f;
        var rows = (count + columns - 1) / columns;
        const float spacing = 6;
        var node = Widgets.Node(stage, "Content" + Num.Text(pack + 1));
        node.Place(Anchors.Centre, Vector2.Zero, new Vector2(columns * (cell + spacing), rows * (cell + spacing)));
        var group = node.GameObject.AddComponent<CanvasGroup>();
        var layout = node.GameObject.AddComponent<GridLayout>();
        layout.CellSize = new Vector2(cell, cell);
        layout.Columns = columns;
        layout.Spacing = spacing;
        var frames = new Image[count];
        var pictures = new Image[count];
        for (var i = 0; i < count; i++)
        {
            var frame = frames[i] = Widgets.Image(node, "Slot" + Num.Text(i), EconomySprites.Slot);
            frame.Type = ImageType.Sliced;
            frame.RaycastTarget = false;
            pictures[i] = RoundWidgets.Picture(frame, "Skin", null, new Vector2(cell - 14, cell - 14), Anchors.Centre, Vector2.Zero);
            pictures[i].Alpha = 1;
        }
        return (frames, pictures, group);
    }

    protected override void OnDestroy()
    {
        UIEvent.evtGift.RemoveListener(ActionContentImage);
        base.OnDestroy();
    }

    /// <summary>
    /// Opens the pack a purchase raised. A value that names no pack is logged and changes nothing: the
    /// coin shop stays up and no empty screen opens.
    /// </summary>
    public void ActionContentImage(int value)
    {
        var pack = GiftPacks.IndexOf(value);
        if (pack < 0)
        {
            Log.Error($"GiftUICtrl: {Num.Text(value)} names no gift pack; nothing opened");
            return;
        }
        LastAwards = Purchases.GiftPack(Slots[pack].Length, Draws);
        HideShop?.Invoke();
        FadeIn();
        Pop();
        _title.SetID(TitleIds[pack]);
        _count.SetID(CountIds[pack]);
        _opening.Kill();
        Reset();
        foreach (var group in SlotGroups) group.Alpha = 0;
        ClosedGroups[pack].Alpha = 1;
        GiftAnim(pack);
    }

    /// <summary>The opening, about 3.5 s: the pack rises, shakes and shrinks, bursts, the open pack slides away and the slots are dealt.</summary>
    private void GiftAnim(int pack)
    {
        var image = Closed[pack].Rect;
        var rise = Scene.Tweens.Sequence()
            .AppendInterval(0.1f)
            .Append(image.DoMove(TopPosition, Rise).SetEase(Ease.OutQuad));
        _opening = AppendShake(rise, image)
            .AppendCallback(() => BurstOpen(pack))
            .Append(openCg.DoFade(0, Burst))
            .Join(Opened[pack].Rect.DoMove(OutPosition, Burst).SetEase(Ease.InQuad))
            .Join(OpenedGroups[pack].DoFade(0, Burst))
            .AppendCallback(() => Deal(pack));
    }

    private void BurstOpen(int pack)
    {
        var image = Closed[pack].Rect;
        Scene.Tweens.KillTarget(image);
        image.Scale = Vector2.One;
        image.Rotation = 0;
        ClosedGroups[pack].Alpha = 0;
        Opened[pack].Rect.Position = TopPosition;
        OpenedGroups[pack].Alpha = 1;
        openCg.Alpha = 1;
        Scene.Audio.PlaySound(SoundNames.Egg, GlobalPersistanceData.Instance.AudioValue.Value);
    }

    /// <summary>Shows the pack's slots with the skins drawn for it; a slot without an egg stays empty.</summary>
    private void Deal(int pack)
    {
        var slots = Slots[pack];
        for (var i = 0; i < slots.Length; i++)
        {
            var award = i < LastAwards.Count ? LastAwards[i] : "";
            slots[i].Sprite = award.Length > 0 ? award : null;
            slots[i].GameObject.SetActive(award.Length > 0);
            _frames[pack][i].Sprite = award.Length > 0 ? EconomySprites.Slot : EconomySprites.SlotEmpty;
            PopIn(_frames[pack][i].Rect, 0.4f).SetDelay(0.04f * i);
        }
        SlotGroups[pack].Alpha = 1;
        Reset();
    }

    /// <summary>Puts the pack images back at rest and hidden, and the flash out; the slots stay as they are.</summary>
    private void Reset()
    {
        foreach (var picture in Closed.Concat(Opened))
        {
            Scene.Tweens.KillTarget(picture.Rect);
            picture.Rect.Position = RestPosition;
            picture.Rect.Scale = Vector2.One;
            picture.Rect.Rotation = 0;
        }
        Scene.Tweens.KillTarget(openCg);
        openCg.Alpha = 0;
        foreach (var group in ClosedGroups.Concat(OpenedGroups))
        {
            Scene.Tweens.KillTarget(group);
            group.Alpha = 0;
        }
    }

    /// <summary>Hides the screen and its slots; an opening goes on unseen, its pack already delivered.</summary>
    public void Hide()
    {
        FadeOut();
        foreach (var group in SlotGroups) group.Alpha = 0;
    }
}
