/*
 * Tests the skin shop from the look of a single row up to buying, wearing and previewing skins.
 * SkinRowLook.Of turns a skin and the id in use into a look, whose action a page carries out
 * through Act or a click on the row's button. A purchase can re-sort the list, so a row object may
 * then show a different skin; tests therefore look rows up by skin id again after a change.
 * OpenShop returns a shop that is already shown, and results are read from Profile, the row labels
 * and the analytics events.
 */
using Zemtaro.Game.Tests.Profile;
using Zemtaro.Tests;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Tests.Economy;

public sealed class SkinShopTests : ProfileFixture
{
    /// <summary>
    /// Parent path of the head rows; a test adds the row's root name and "/Button" to reach what it
    /// clicks.
    /// </summary>
    private const string HeadRows = "ShopUI/Panel/Pages/HeadSkin/Viewport/Content/";

    public SkinShopTests() => MyinfoData.Use(EconomyTables.Make());

    /// <summary>
    /// The step after Show gives the opened shop a frame before a test reads or clicks it.
    /// </summary>
    private ShopUICtrl OpenShop()
    {
        Scene.Screen.Resize(540, 960);
        var shop = Scene.Create("ShopUI").AddComponent<ShopUICtrl>();
        Scene.Step();
        shop.Show();
        Scene.Step();
        return shop;
    }

    private static HeadSkin Head(int id, PriceType price, float value, bool owned = false) => new(id, price, value, owned, SkinQuality.General);

    /// <summary>
    /// Four inputs, then the expected background, text id, price text, coin flag and action. The id
    /// in use is 1001 throughout, which is why both 1001 rows get text 79 and no action, even the
    /// one that is not owned. Ownership comes before price: 1005 offers Use although its price type
    /// is Coin.
    /// </summary>
    public static TheoryData<int, PriceType, float, bool, string, int, string, bool, SkinRowAction> Looks => new()
    {
        { 1001, PriceType.Coin, 0, true, SkinRowLook.UsingSprite, 79, "", false, SkinRowAction.None },
        { 1005, PriceType.Coin, 0, true, SkinRowLook.OwnSprite, 78, "", false, SkinRowAction.Use },
        { 1006, PriceType.Coin, 500, false, SkinRowLook.NotOwnSprite, 0, "500", true, SkinRowAction.BuyWithCoins },
        { 1007, PriceType.PayFor, 0.99f, false, UiSprites.ButtonPurple, 0, "0.99 $", false, SkinRowAction.PayFor },
        // Not owned and no price: shown as locked with no action, never the action of the skin shown before.
        { 1008, PriceType.None, 300, false, SkinRowLook.UsingSprite, SkinRowLook.LockedTextId, "", false, SkinRowAction.None },
        { 1001, PriceType.None, 0, false, SkinRowLook.UsingSprite, 79, "", false, SkinRowAction.None },
    };

    [Theory]
    [MemberData(nameof(Looks))]
    public void ARowShowsItsState(int id, PriceType price, float value, bool owned, string background, int textId, string priceText, bool coin, SkinRowAction action) =>
        Assert.Equal(new SkinRowLook(background, textId, priceText, coin, action), SkinRowLook.Of(Head(id, price, value, owned), currentId: 1001));

    /// <summary>
    /// The price is cut to a whole number: 99.9 costs 99, so 100 coins leave 1. Having exactly the
    /// price is enough, while 399 coins against 400 leave both coins and ownership untouched.
    /// </summary>
    [Theory]
    [InlineData(400, 400, 0, true)]
    [InlineData(99.9f, 100, 1, true)]
    [InlineData(400, 399, 399, false)]
    public void BuyingTakesThePriceTruncatedOrChangesNothing(float price, int coins, int left, bool bought)
    {
        var shop = OpenShop();
        GlobalPersistanceData.SetCoin(coins);
        var skin = Profile.AllHeadSkinList.Find(s => s.id == 1006)!;
        // Changes the profile's own record, the same object that is handed to Act below.
        skin.priceValue = price;
        var page = shop.Pages[0];
        page.Act(skin, SkinRowAction.BuyWithCoins);
        Assert.Equal(left, Profile.CoinCount.Value);
        Assert.Equal(bought, Profile.MyHeadIDList.Contains(1006));
        Assert.Equal(bought, Relaunch().MyHeadIDList.Contains(1006));
        // Expected in the refused case as well, so the event tells of an attempt and not of a
        // completed purchase.
        Assert.Contains("HeadBuy:1006:true Coin", Analytics.Events);
        var row = page.Rows.Find(r => r.Record!.id == 1006)!;
        // After a refusal the row must still show its price, formatted by the same PriceText the
        // expectation uses.
        Assert.Equal(bought ? "Use" : Num(price), row.LabelText);
    }

    private static string Num(float v) => SkinRowLook.PriceText(v);

    [Fact]
    public void PayForPostsTheFalseLabelAndBuysNothing()
    {
        var shop = OpenShop();
        var skin = Profile.AllHeadSkinList.Find(s => s.id == 1007)!;
        Assert.Equal(PriceType.PayFor, skin.priceType);
        shop.Pages[0].Act(skin, SkinRowAction.PayFor);
        // The comparison covers order and number: the plain false event comes first, then the one
        // naming PayFor, with no other HeadBuy event.
        Assert.Equal(["HeadBuy:1007:false", "HeadBuy:1007:true PayFor"], Analytics.Events.Where(e => e.StartsWith("HeadBuy")));
        Assert.False(skin.owned);
    }

    [Fact]
    public void UsingASkinSwapsTheInUseRowAndClearsTheVipChoice()
    {
        var shop = OpenShop();
        // Set beforehand so that the check below can see the click clear it.
        GlobalPersistanceData.SetIsSubscribeSuit(true);
        var ui = new UiDriver(Scene);
        var before = Profile.CurrentHeadID.Value;
        // A row offering Use holds a skin that is owned but not in use, so clicking it costs
        // nothing and changes the current head.
        var other = shop.Pages[0].Rows.Find(r => r.Look.Action == SkinRowAction.Use)!;
        ui.Seconds(0.5f);
        ui.Click(HeadRows + other.Root.Name + "/Button");
        Assert.Equal(other.Record!.id, Profile.CurrentHeadID.Value);
        Assert.False(Profile.IsSubscribeSuit.Value);
        Assert.Equal("In use", other.LabelText);
        Assert.Equal("Use", shop.Pages[0].Rows.Find(r => r.Record!.id == before)!.LabelText);
    }

    [Fact]
    public void ADoubleClickNeverBuysTheSkinThatSlidUnderThePointer()
    {
        var shop = OpenShop();
        // Enough coins to afford another skin too, so a second purchase would not be stopped by
        // lack of money.
        GlobalPersistanceData.SetCoin(10_000);
        var ui = new UiDriver(Scene);
        ui.Seconds(0.5f);
        var page = shop.Pages[0];
        var row = page.Rows.Find(r => r.Record!.id == 1009)!;
        ui.Click(HeadRows + row.Root.Name + "/Button");
        Assert.Contains(1009, Profile.MyHeadIDList);
        // Same row object, read again after the purchase: its Record is now the skin that moved
        // into its place.
        var slid = row.Record!;
        Assert.NotEqual(1009, slid.id); // the re-sorted list put another skin in this row
        ui.Click(HeadRows + row.Root.Name + "/Button");
        // Skin 1009 costs 100. A total of 9,900 after two quick clicks proves that the second one
        // bought nothing.
        Assert.Equal(10_000 - 100, Profile.CoinCount.Value);
        ui.Seconds(0.5f);
        var coins = Profile.CoinCount.Value;
        ui.Click(HeadRows + row.Root.Name + "/Button"); // a deliberate press later acts again
        // What the row now holds depends on the sorting, so either outcome passes: coins were
        // spent, or the row does not offer a coin purchase.
        Assert.True(Profile.CoinCount.Value < coins || row.Look.Action != SkinRowAction.BuyWithCoins);
    }

    [Fact]
    public void APageMakesARowForEverySkin()
    {
        // Added before the shop opens, so the page has to build its rows from the longer list; ids
        // run from 1100 to 1129.
        for (var i = 0; i < 30; i++) Profile.AllHeadSkinList.Add(Head(1100 + i, PriceType.Coin, 10 + i));
        var shop = OpenShop();
        var rows = shop.Pages[0].Rows;
        Assert.Equal(Profile.AllHeadSkinList.Count, rows.Count);
        Assert.Equal(Profile.AllHeadSkinList.Select(s => s.id), rows.Select(r => r.Record!.id));
    }

    [Fact]
    public void TheColourButtonWrapsToTheFirstColour()
    {
        var shop = OpenShop();
        shop.PathColours.Clear();
        shop.PathColours.AddRange([4001, 4002, 4003]);
        // From index 1 the first press goes to index 2, colour 4003. The next would be 3, past the
        // end of three colours, and wraps to 0, colour 4001.
        shop.pathColorIndex = 1;
        shop.OnColourButton();
        Assert.Equal(4003, Profile.CurrentPathColor.Value);
        shop.OnColourButton();
        Assert.Equal(4001, Profile.CurrentPathColor.Value);
        Assert.Contains("4001:1:successs", Analytics.Events);
    }

    [Fact]
    public void ThePreviewShowsTheHeadInUseOrWhileASuitsHeadIsWornTheHeadOwnedLast()
    {
        OpenShop();
        var preview = Scene.Ui.Find("ShopUI/Panel/Preview/Head")!.GetComponent<Engine.Ui.Image>()!;
        // Makes 1006 the head owned last, which the preview falls back to while the current id is
        // 3.
        GlobalPersistanceData.UnLockHead(1006);
        GlobalPersistanceData.SetCurrentHeadID(3); // a trial suit's head
        Assert.Equal("1006", preview.Sprite);
        // An ordinary head is shown as itself again. The preview follows the setter directly, with
        // no step or reopening between.
        GlobalPersistanceData.SetCurrentHeadID(1005);
        Assert.Equal("1005", preview.Sprite);
    }

    [Fact]
    public void EscapeClosesTheShop()
    {
        var shop = OpenShop();
        var ui = new UiDriver(Scene);
        // Confirms the shop is up first, as the final check would also pass for one that never
        // opened.
        Assert.True(ui.IsVisible("ShopUI/Panel/Close"));
        ui.Key(Zemtaro.Engine.Key.Escape);
        Assert.False(shop.Shown);
    }
}
