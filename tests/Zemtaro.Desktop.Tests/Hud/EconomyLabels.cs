/*
 * Takes the economy's screens through their states in one scene and, after each, lets LabelFit add
 * to a single list, prefixed with the state's name. The order matters: the coins, egg count and
 * gift time written to GlobalPersistanceData for one state are still there for the next.
 */
using Zemtaro.Engine;
using Zemtaro.Game;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Profile;

namespace Zemtaro.Desktop.Tests.Hud;

/// <summary>Every label of the economy's screens, in each of their states, fits its rect in each language with the real fonts.</summary>
internal static class EconomyLabels
{
    public static List<string> Misfits(Scene scene)
    {
        EconomyScreens.Create(scene);
        scene.Step();
        var misfits = new List<string>();

        void Check(string what)
        {
            // Steps the scene first, so that what the caller just changed is laid out before it is
            // measured.
            for (var i = 0; i < 40; i++) scene.Step();
            LabelFit.Collect(scene, misfits, what + ": ");
        }

        // A missing object throws here, a missing component only when the result is first used.
        T Screen<T>(string name) where T : Component => scene.Find(name)!.GetComponent<T>()!;

        var shop = Screen<ShopUICtrl>("ShopUI");
        GlobalPersistanceData.SetCoin(9_999_999);
        shop.Show();
        for (var tab = 0; tab < 3; tab++)
        {
            shop.SelectTab(tab);
            Check("shop tab " + Num.Text(tab));
        }
        shop.Hide();

        var eggs = Screen<EggAwardCtrl>("EggAwardUI");
        eggs.Show();
        Check("eggs video");
        // Day and count are set together, then Show is called again to bring up the coin state in
        // place of the video one.
        GlobalPersistanceData.SetEggGetDay(ProfileClock.Today);
        GlobalPersistanceData.SeteggCountEveryDay(3);
        eggs.Show();
        Check("eggs coin");
        eggs.OnGetBtnClick();
        for (var i = 0; i < 150; i++) scene.Step();
        Check("eggs opened");
        GlobalPersistanceData.SetCoin(0);
        eggs.Show();
        Check("eggs lack");
        eggs.Hide();

        var gift = Screen<GiftPackageUICtrl>("GiftPackageUI");
        gift.Show();
        Check("gift on offer");
        // Set while the screen is open and without another Show, so the change has to appear
        // during the steps in Check.
        GlobalPersistanceData.SetGiftGetTime(ProfileClock.Now.AddMinutes(999).AddSeconds(59));
        Check("gift waiting");
        gift.Hide();

        var coins = Screen<CoinShopUICtrl>("CoinShopUI");
        GlobalPersistanceData.SetCoin(9_999_999);
        coins.Show();
        coins.Buy(1); // the desktop's store declines: the notice shows
        Check("coin shop");
        coins.Hide();

        foreach (var pack in GiftPacks.Values)
        {
            UIEvent.evtGift.Invoke(pack);
            // With the 40 steps in Check, each pack gets 280 before it is measured.
            for (var i = 0; i < 240; i++) scene.Step();
            Check("gift pack of " + Num.Text(pack));
        }
        Screen<GiftUICtrl>("GiftUI").Hide();

        SignAwardCtrl.Show();
        Check("sign-in");
        SignAwardCtrl.Hide();

        var vip = Screen<VipSignUI>("VipSignUI");
        vip.Show();
        vip.UpdateSubSelStatu(1, true);
        Check("vip claimable");
        // Claiming needs the claimable state set above, so the two checks cannot be swapped.
        vip.OnGetClick();
        Check("vip claimed");
        return misfits;
    }
}
