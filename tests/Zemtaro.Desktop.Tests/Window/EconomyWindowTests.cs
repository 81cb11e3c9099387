/*
 * Plays the game's coin economy and skin shop through a real window, with one fresh game and data
 * folder per test. Each step clicks or types through PlayedWindow, then polls the widget dump
 * until the expected widget or text appears, so the tests see only what is on screen. The coin
 * test depends on its order: every expected balance builds on the claims before it, and the
 * purchase needs their sum.
 */
namespace Zemtaro.Desktop.Tests.Window;

public class EconomyWindowTests
{
    private const string ShopRows = "ShopUI/Panel/Pages/HeadSkin/Viewport/Content/";

    /// <summary>
    /// Fresh data, a short advert: from the menu the first sign-in day (100), the VIP coins (50) and three
    /// coin-shop videos (300) are claimed, then head 1006 is bought for 400; 50 coins remain and its row says "Use".
    /// </summary>
    [Fact]
    public void CoinsEarnedOnTheMenusScreensBuyAHead()
    {
        using var game = new PlayedWindow("--seed", "3", "--set", "advertCountdownSeconds=1");
        game.WaitForMenu();
        Open(game, "MainMenuUI/SignIn", "SignAwardUI/Panel/Get");
        Press(game, "SignAwardUI/Panel/Get", () => !game.Widgets().ContainsKey("SignAwardUI/Panel/Get"));
        Close(game, "SignAwardUI/Panel/Close");

        Open(game, "MainMenuUI/Vip", "VipSignUI/Panel/Get");
        // 100 from the sign-in plus 50 here; the total also proves that the sign-in coins were
        // credited.
        Press(game, "VipSignUI/Panel/Get", () => game.Widgets()["VipSignUI/Panel/Coins/Count"].Text == "150");
        Close(game, "VipSignUI/Panel/Close");

        Open(game, "MainMenuUI/CoinShop", "CoinShopUI/Panel/Items/Item0/Buy");
        // Each video adds 100 to the 150 already held, so the balance tells which round has been
        // paid.
        foreach (var coins in (string[])["250", "350", "450"])
        {
            game.WaitFor("CoinShopUI/Panel/Items/Item0/Buy", 5);
            // The free coins' video comes at once, without the confirmation prompt.
            Press(game, "CoinShopUI/Panel/Items/Item0/Buy", () => game.Widgets().ContainsKey("AdvertUI/Panel/Close"));
            Assert.False(game.Widgets().ContainsKey("AdsHintUI/Panel/Ok"));
            WaitText(game, "AdvertUI/Panel/Countdown", "Reward earned! Close to collect.");
            Press(game, "AdvertUI/Panel/Close", () => !game.Widgets().ContainsKey("AdvertUI/Panel/Title"));
            WaitText(game, "CoinShopUI/Panel/Coins/Count", coins);
        }
        Close(game, "CoinShopUI/Panel/Close");

        Open(game, "MainMenuUI/SkinShop", "ShopUI/Panel/Coins/Count");
        Thread.Sleep(600);
        var widgets = game.Widgets();
        // Single fails the test unless exactly one row is priced 400, so the purchase cannot hit a
        // different head.
        var forSale = widgets.Keys.Single(k => k.StartsWith(ShopRows) && k.EndsWith("/Button/Label") && widgets[k].Text == "400");
        // Counted before buying, because heads already owned say "Use" too; only the increase by
        // one shows the purchase.
        var uses = widgets.Count(w => w.Key.StartsWith(ShopRows) && w.Value.Text == "Use");
        // The key names the label, so its last segment is cut off to click the button itself; 450
        // - 400 leaves 50.
        Press(game, forSale[..^"/Label".Length], () => game.Widgets()["ShopUI/Panel/Coins/Count"].Text == "50");
        widgets = game.Widgets();
        Assert.Equal(uses + 1, widgets.Count(w => w.Key.StartsWith(ShopRows) && w.Value.Text == "Use"));
        Assert.DoesNotContain(widgets, w => w.Key.StartsWith(ShopRows) && w.Value.Text == "400");
    }

    /// <summary>The real keyboard: the digit keys pick the skin shop's tabs and Escape closes it.</summary>
    [Fact]
    public void DigitKeysSwitchTheShopsTabsAndEscapeClosesIt()
    {
        using var game = new PlayedWindow("--seed", "3");
        game.WaitForMenu();
        Open(game, "MainMenuUI/SkinShop", "ShopUI/Panel/Close");
        // Key 1 comes last, so the head page has to be brought back after the path page.
        foreach (var (key, page) in (ReadOnlySpan<(string, string)>)[("2", "AreaSkin"), ("3", "PathSkin"), ("1", "HeadSkin")])
        {
            game.Tap(key);
            game.WaitFor("ShopUI/Panel/Pages/" + page + "/Viewport/Content/Row0/Button", 10);
        }
        game.Tap("Escape");
        game.WaitFor("ShopUI/Panel/Close", 10, shown: false);
    }

    private static void Open(PlayedWindow game, string entry, string inside)
    {
        game.WaitFor(entry, 20);
        Press(game, entry, () => game.Widgets().ContainsKey(inside));
        Thread.Sleep(600); // the fade in
    }

    private static void Close(PlayedWindow game, string close) => Press(game, close, () => !game.Widgets().ContainsKey(close));

    /// <summary>
    /// Clicks again, up to four times, while the condition stays false for five seconds, so it must
    /// describe the click's own result.
    /// </summary>
    private static void Press(PlayedWindow game, string path, Func<bool> done) => game.Press(path, done);

    /// <summary>
    /// Polls for ten seconds; the closing assertion reads once more, so a failure reports the text
    /// actually shown.
    /// </summary>
    private static void WaitText(PlayedWindow game, string path, string text)
    {
        var until = DateTime.UtcNow.AddSeconds(10);
        while (DateTime.UtcNow < until)
        {
            if (game.Widgets().TryGetValue(path, out var w) && w.Text == text) return;
            Thread.Sleep(100);
        }
        Assert.Equal(text, game.Widgets().TryGetValue(path, out var last) ? last.Text : "(not shown)");
    }
}
