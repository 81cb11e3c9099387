using Zemtaro.Game.Views;

namespace Zemtaro.Game.Menus;

/// <summary>Makes the economy's overlays and registers each one's entry on the main menu.</summary>
public static class EconomyScreens
{
    public static void Create(Scene scene)
    {
        var shop = scene.Create("ShopUI").AddComponent<ShopUICtrl>();
        var eggs = scene.Create("EggAwardUI").AddComponent<EggAwardCtrl>();
        shop.Closed = eggs.ShowFromSkin;
        MenuEntries.Register(MenuEntry.SkinShop, shop.OnOpenBtnClick);
        var coins = scene.Create("CoinShopUI").AddComponent<CoinShopUICtrl>();
        shop.OpenCoinShop = coins.Show;
        scene.Create("GiftUI").AddComponent<GiftUICtrl>().HideShop = coins.Hide;
        var gift = scene.Create("GiftPackageUI").AddComponent<GiftPackageUICtrl>();
        scene.Create("SignAwardUI").AddComponent<SignAwardCtrl>();
        var vip = scene.Create("VipSignUI").AddComponent<VipSignUI>();
        MenuEntries.Register(MenuEntry.Eggs, eggs.Show);
        MenuEntries.Register(MenuEntry.SignIn, SignAwardCtrl.Show);
        MenuEntries.Register(MenuEntry.Vip, vip.Show);
        MenuEntries.Register(MenuEntry.CoinShop, coins.Show);
        MenuEntries.Register(MenuEntry.FreeGift, gift.Show);
    }

    /// <summary>A red dot on the top right corner of a menu entry, hidden at first; null when the menu has no such entry.</summary>
    public static GameObject? RedDot(MenuEntry entry)
    {
        if (MainMenuUICtrl.Instance?.Transform.Find(entry.ToString()) is not { } button) return null;
        return Controls.RedDot(button.GameObject.Rect!, button.GameObject).GameObject;
    }
}
