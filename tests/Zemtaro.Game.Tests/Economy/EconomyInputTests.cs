/*
 * Drives the economy's screens with simulated keys, wheel, drags and window sizes, and reads back
 * what is shown, selected, scrolled or spent. OpenScreen brings a screen up, and Ui sends the
 * input and advances the scene; input placed directly on Scene.Input needs a Ui.Step before its
 * effect can be read. The resize test measures widgets in the panel's own units through Layout,
 * which makes different window sizes comparable.
 */
using System.Numerics;
using Zemtaro.Engine;
using Zemtaro.Engine.Ui;
using Zemtaro.Game.Tests.Profile;
using Zemtaro.Tests;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Tests.Economy;

/// <summary>The economy's screens by keyboard, wheel and drag, and across window resizes.</summary>
public sealed class EconomyInputTests : EconomyScreenFixture
{
    private const string Pages = "ShopUI/Panel/Pages/";

    public static TheoryData<string> Screens => new(["ShopUI", "EggAwardUI", "GiftPackageUI", "CoinShopUI", "SignAwardUI", "VipSignUI"]);

    [Theory]
    [InlineData(Key.Digit2, 1)]
    [InlineData(Key.Digit3, 2)]
    [InlineData(Key.Digit1, 0)]
    public void DigitKeysPickTheShopsTabsAndShowOnlyThatPage(Key key, int tab)
    {
        var shop = (ShopUICtrl)OpenScreen("ShopUI");
        // Starts on a tab other than the expected one (1 when 2 is expected, otherwise 2), so a
        // key that did nothing would fail.
        shop.SelectTab(tab == 2 ? 1 : 2);
        Ui.Step();
        Ui.Key(key);
        for (var i = 0; i < 3; i++)
        {
            Assert.Equal(i == tab, shop.Tabs[i].IsOn);
            Assert.Equal(i == tab, Ui.IsVisible(Pages + SkinPageKind.All[i].Name + "/Viewport/Content/Row0/Button"));
        }
    }

    [Fact]
    public void DigitKeysLeaveTheTabsAloneUnderAnotherScreenAndWhileTheShopIsClosed()
    {
        var shop = (ShopUICtrl)OpenScreen("ShopUI");
        var coins = (CoinShopUICtrl)OpenScreen("CoinShopUI");
        Ui.Key(Key.Digit3);
        // The coin shop is on top, so the key for the third tab must leave the first one selected.
        Assert.True(shop.Tabs[0].IsOn);
        coins.Hide();
        Ui.Key(Key.Digit2);
        Assert.True(shop.Tabs[1].IsOn); // on top again, it hears the keys
        shop.Hide();
        Ui.Key(Key.Digit3);
        // Still the tab chosen before closing: a hidden shop must not react to the key.
        Assert.True(shop.Tabs[1].IsOn);
    }

    /// <summary>
    /// The egg screen comes up by itself only as the skin shop closes (by its button or Escape), once a day
    /// and while video eggs remain: nothing else on the menu brings it.
    /// </summary>
    [Fact]
    public void TheEggScreenOffersItselfOnlyAsTheSkinShopClosesOnceADay()
    {
        EconomyScreens.Create(Scene);
        Ui.Seconds(1);
        var eggs = Scene.Ui.Find("EggAwardUI")!.GameObject.GetComponent<EggAwardCtrl>()!;
        Assert.False(eggs.Shown);
        // Waits after opening and again after closing, so the screens' transitions have time to
        // run before the egg screen is looked at.
        void OpenAndCloseTheShop(bool byKey)
        {
            MenuEntries.Open(MenuEntry.SkinShop);
            Ui.Seconds(0.6f);
            if (byKey) Ui.Key(Key.Escape);
            else Ui.Click("ShopUI/Panel/Close");
            Ui.Seconds(0.6f);
        }

        OpenAndCloseTheShop(byKey: true);
        Assert.True(eggs.Shown, "offered as the shop closes");
        Ui.Key(Key.Escape);
        Assert.False(eggs.Shown);
        OpenAndCloseTheShop(byKey: false);
        Assert.False(eggs.Shown, "offered once a day");

        // A new day's offer, but the day's three video eggs are gone.
        GlobalPersistanceData.SetSkinToEggDay(false);
        // With the daily marker cleared above, the used-up eggs are the only reason left for the
        // screen to stay away.
        GlobalPersistanceData.SeteggCountEveryDay(3);
        OpenAndCloseTheShop(byKey: false);
        Assert.False(eggs.Shown, "no offer once the video eggs are used up");
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void EscapeClosesTheTopScreenOnly(string name)
    {
        // The screen underneath must differ from the one tested, so VipSignUI gets SignAwardUI
        // below it and the others get VipSignUI.
        var under = name == "VipSignUI" ? "SignAwardUI" : "VipSignUI";
        var below = OpenScreen(under);
        var top = OpenScreen(name);
        Ui.Key(Key.Escape);
        Assert.False(top.Shown);
        Assert.True(below.Shown);
    }

    [Fact]
    public void TheWheelAndADragScrollTheRowsAndTheDragBuysNothing()
    {
        // The extra rows make the list longer than its viewport; without that length the wheel and
        // the drag would have nothing to scroll.
        for (var i = 0; i < 30; i++) Profile.AllHeadSkinList.Add(new HeadSkin(1100 + i, PriceType.Coin, 10, false, SkinQuality.General));
        var shop = (ShopUICtrl)OpenScreen("ShopUI");
        // The balance covers the price of 10 many times over, so an accidental purchase would
        // succeed and show in the final coin check.
        GlobalPersistanceData.SetCoin(10_000);
        var content = shop.Pages[0].View.Content!;
        var viewport = Ui.Find(Pages + "HeadSkin/Viewport");
        var middle = UiDriver.CentreOf(viewport);

        Ui.MoveTo(UiDriver.CentreOf(Ui.Find("ShopUI/Panel/Preview")));
        Scene.Input.AddWheel(-1);
        Ui.Step();
        Assert.Equal(0, content.Position.Y); // the wheel over the preview scrolls nothing
        Ui.MoveTo(middle);
        Scene.Input.AddWheel(-2);
        Ui.Step();
        Assert.Equal(-2 * ScrollView.WheelStep, content.Position.Y);
        // Five steps back from two steps down would overshoot the top by three, so reaching
        // exactly 0 shows that the position is clamped.
        Scene.Input.AddWheel(5);
        Ui.Step();
        Assert.Equal(0, content.Position.Y);

        // The drag begins on a buy button on purpose: a press that turns into a drag must scroll
        // the list and not count as a click.
        var row = UiDriver.CentreOf(Ui.Find(Pages + "HeadSkin/Viewport/Content/Row4/Button"));
        Ui.Drag(row, row - new Vector2(0, 300));
        Ui.Seconds(1);
        Assert.True(content.Position.Y < -100, "the drag did not scroll: " + content.Position.Y);
        // The far end is clamped as well: after a second to settle, the content may not lie beyond
        // the scroll range.
        Assert.True(content.Position.Y >= -shop.Pages[0].View.Range.Y);
        Assert.Equal(10_000, Profile.CoinCount.Value); // the row the drag began on did not buy
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void AResizedWindowKeepsTheLayoutAndItsButtonsWork(string name)
    {
        var screen = OpenScreen(name);
        Scene.Tweens.TimeScale = 0; // the pulses and breathing hold still while layouts are compared
        Ui.Step();
        var portrait = Layout(name);
        // Wide, square-ish, narrower than portrait (the panel shrinks to fit), and back.
        foreach (var (width, height) in (ReadOnlySpan<(int, int)>)[(1280, 720), (768, 1024), (300, 960), (540, 960)])
        {
            Scene.Screen.Resize(width, height);
            Ui.Step();
            var resized = Layout(name);
            // The two layouts must hold the same widgets before their corners are compared, so the
            // lookup by path below cannot miss.
            Assert.Equal(portrait.Keys.Order(), resized.Keys.Order());
            foreach (var (path, rect) in portrait)
                Assert.True(Vector4.Distance(rect, resized[path]) < 0.05f, $"{width}x{height} {path}: {resized[path]} was {rect}");
            foreach (var rect in Scene.Ui.Shown)
            {
                // Only the screen's own selectable widgets and labels must stay inside the window,
                // with half a pixel for rounding; pure decoration may reach past the edge.
                if (!rect.Transform.Path.StartsWith(name + "/Panel", StringComparison.Ordinal)) continue;
                if (rect.GetComponent<Selectable>() == null && rect.GetComponent<Label>() == null) continue;
                var (min, max) = Pixels(rect);
                Assert.True(min.X >= -0.5f && min.Y >= -0.5f && max.X <= width + 0.5f && max.Y <= height + 0.5f,
                    $"{width}x{height}: {rect.Transform.Path} at {min}..{max} leaves the window");
            }
        }
        Ui.Click(name + "/Panel/Close");
        Assert.False(screen.Shown);
    }

    /// <summary>
    /// The corners are sorted after the transform because the mapping to pixels may turn an axis
    /// round, which would swap the smaller and larger values.
    /// </summary>
    private static (Vector2 Min, Vector2 Max) Pixels(RectTransform rect)
    {
        var a = Vector2.Transform(rect.RectMin, rect.ToPixels);
        var b = Vector2.Transform(rect.RectMin + rect.RectSize, rect.ToPixels);
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>Every shown widget of the screen, as its corners in the panel's own units.</summary>
    private Dictionary<string, Vector4> Layout(string name)
    {
        // The inverse of the panel's own mapping cancels the window's scale: a widget 100 units
        // wide drawn at half size is 50 pixels, and comes back as 100. A panel shrunk to nothing
        // has no inverse and fails here.
        Assert.True(Matrix3x2.Invert(Ui.Find(name + "/Panel").ToPixels, out var toPanel));
        var rects = new Dictionary<string, Vector4>();
        foreach (var rect in Scene.Ui.Shown)
        {
            var path = rect.Transform.Path;
            if (!path.StartsWith(name + "/Panel", StringComparison.Ordinal)) continue;
            var (min, max) = Pixels(rect);
            var a = Vector2.Transform(min, toPanel);
            var b = Vector2.Transform(max, toPanel);
            // Holds both corners, not a corner and a size, so the distance between two such
            // vectors covers movement and stretching alike.
            rects[path] = new Vector4(a, b.X, b.Y);
        }
        return rects;
    }
}
