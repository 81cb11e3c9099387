/*
 * Builds a grid of eight shop cells and carries each press from the cell's button to a reward.
 * Build makes one CoinShopItem per entry of ItemNumbers, and the cell's index then links the item,
 * its button and its name text. Buy takes that index and either asks for a rewarded video or sends
 * the item's product to the store. The store's answer comes back through a callback to
 * OnStoreAnswer, where the item grants its own reward or the notice appears. Build must have run
 * before Show, Buy or NoticeShown, since they use the buttons, items and notice it creates.
 */
using Zemtaro.Game.Hud;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Services;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Menus;

/// <summary>
/// The coin shop: 100 coins for a video, four coin packs and three gift packs through the store. The
/// desktop's store declines by default; a declined item shows a short notice and grants nothing.
/// </summary>
public sealed class CoinShopUICtrl : EconomyScreen
{
    public const int NoPurchasesTextId = 2012;
    public const float NoticeSeconds = 2f;
    /// <summary>
    /// Runs parallel to NameIds: the same index gives a cell's item number and its name text, so an
    /// entry added to one needs its partner in the other. Index 0 must stay the video, because
    /// Build makes it the main button and Show skips it when unlocking.
    /// </summary>
    private static readonly int[] ItemNumbers = [CoinShopItem.VideoItem, 1, 2, 3, 4, 5, 6, 7];
    private static readonly int[] NameIds = [2001, 2002, 2003, 2004, 2005, 2006, 2007, 2008];

    /// <summary>
    /// Filled only by BuildItem, which adds the button while Build adds the returned item, so
    /// Items[i] and Buttons[i] belong to the same cell.
    /// </summary>
    public readonly List<CoinShopItem> Items = [];
    public readonly List<Button> Buttons = [];
    private Label _notice = null!;
    private CanvasGroup _noticeGroup = null!;

    protected override Vector2 PanelSize => new(392, 640);

    protected override void Build()
    {
        Title(2000);
        CloseButton(Hide);
        CoinPill();
        var grid = Widgets.Node(Panel, "Items");
        grid.Place(Anchors.Stretch, new Vector2(0, 58), new Vector2(-24, -150));
        var layout = grid.GameObject.AddComponent<GridLayout>();
        // Two columns of 178 and one gap of 8 need 364 of the 368 that the panel's width of 392
        // leaves after the grid's 24 of margin.
        layout.CellSize = new Vector2(178, 118);
        layout.Columns = 2;
        layout.Spacing = 8;
        for (var i = 0; i < ItemNumbers.Length; i++) Items.Add(BuildItem(grid, i));
        Canvas.MainButton = Buttons[0]; // the free coins
        var back = Widgets.Sliced(Panel, "Notice", UiSprites.Pill, new Rgba(30, 20, 40, 225));
        back.RaycastTarget = false;
        back.Rect.Place(Anchors.Top, new Vector2(0, 566), new Vector2(340, 46));
        _noticeGroup = back.GameObject.AddComponent<CanvasGroup>();
        _notice = Widgets.Label(back, "Text", em: 20, colour: Rgba.White);
        _notice.Rect.Fill(6);
        _notice.ShrinkToFit = true;
        _notice.WithTextId(NoPurchasesTextId);
        _noticeGroup.GameObject.SetActive(false);
    }

    private CoinShopItem BuildItem(RectTransform grid, int index)
    {
        // The item reads its shop rows in its constructor, so prices and products stay as they
        // were when the screen was built; Show does not read them again.
        var item = new CoinShopItem(ItemNumbers[index]);
        var video = item.awardNum == CoinShopItem.VideoItem;
        var cell = Widgets.Sliced(grid, "Item" + Num.Text(index), item.IsGift ? UiSprites.RowOwn : UiSprites.Row);
        cell.RaycastTarget = false;
        // Coin packs come first and gift packs follow: item 3 gives coin pack 3, item 5 gives gift
        // pack 5 - 4 = 1, and the video's -1 falls through to the plain coin.
        var icon = item.awardNum switch
        {
            >= 1 and <= EconomySprites.CoinPacks => EconomySprites.CoinPack(item.awardNum),
            > EconomySprites.CoinPacks => EconomySprites.GiftPack(item.awardNum - EconomySprites.CoinPacks),
            _ => UiSprites.Coin,
        };
        RoundWidgets.Picture(cell, "Icon", icon, new Vector2(62, 62), Anchors.TopLeft, new Vector2(4, 2)).Alpha = 1;
        var name = Widgets.Label(cell, "Name", em: 19, colour: Palette.Ink);
        name.Rect.Place(Anchors.TopStretch, new Vector2(28, 10), new Vector2(-74, 48));
        name.Wrap = true;
        name.ShrinkToFit = true;
        name.WithTextId(NameIds[index]);
        var price = item.Price ?? "";
        var button = Pressable(cell, "Buy", video ? UiSprites.ButtonGreen : UiSprites.ButtonYellow, video ? 1006 : 0, () => Buy(index), new Vector2(0, 66), new Vector2(160, 44), video ? UiSprites.Video : null, video ? null : Palette.Ink, tap: true);
        // The buy button is made with text id 0 and gets its text here from the shop row; the
        // video button keeps its translated text 1006.
        if (!video) button.Transform.Find("Label")!.GameObject.GetComponent<Label>()!.Text = price;
        Buttons.Add(button);
        return item;
    }

    public void Show()
    {
        FadeIn();
        Pop();
        _noticeGroup.GameObject.SetActive(false);
        // A purchase the store never answered does not lock its item for good (the video's request unlocks its own).
        for (var i = 1; i < Buttons.Count; i++) Buttons[i].Interactable = true;
    }

    public void Hide() => FadeOut();

    /// <summary>An item's buy: the video pays 100 coins, a product goes to the store.</summary>
    public void Buy(int index)
    {
        var item = Items[index];
        Log.Info("awardNum = " + Num.Text(item.awardNum));
        if (item.awardNum == CoinShopItem.VideoItem)
        {
            RewardOnce.Ask("coinbuy", static ok =>
            {
                if (!ok) return;
                GA_Ctrl.GA_EVENT("coinbuy", "videowatch", true);
                Purchases.GrantCoins(CoinShopItem.VideoCoins, "coinbuy video");
            }, Buttons[index]);
            return;
        }
        // An item without a product stops here, before its button is locked, as no store answer
        // would come to unlock it.
        if (item.ProductId is not { } product) return;
        GA_Ctrl.GA_EVENT(product, "click", true);
        Log.Info("shop tempString = " + product);
        // One purchase at a time per item: a second press before the answer would start a second payment.
        var button = Buttons[index];
        button.Interactable = false;
        // The callback holds the item and button themselves, and unlocks the button before
        // handling the answer, so a declined purchase can be tried again at once.
        IAPCtrl.BuyProduct(product, ok =>
        {
            button.Interactable = true;
            OnStoreAnswer(item, ok);
        });
    }

    private void OnStoreAnswer(CoinShopItem item, bool ok)
    {
        if (ok)
        {
            item.Grant(true);
            return;
        }
        // With false the item only logs the answer and grants nothing.
        item.Grant(false);
        ShowNotice();
    }

    /// <summary>The short notice of a declined purchase.</summary>
    private void ShowNotice()
    {
        // A second decline may come while the last notice still waits or fades. Without this the
        // older tween would go on and hide the new notice early.
        Scene.Tweens.KillTarget(_noticeGroup);
        _noticeGroup.GameObject.SetActive(true);
        _noticeGroup.Alpha = 1;
        // Full strength for 2 s, then a fade of 0.4 s, so the notice is switched off about 2.4 s
        // after the answer.
        _noticeGroup.DoFade(0, 0.4f).SetDelay(NoticeSeconds).OnComplete(HideNotice);
    }

    private void HideNotice() => _noticeGroup.GameObject.SetActive(false);

    public bool NoticeShown => _noticeGroup.GameObject.ActiveSelf;
}
