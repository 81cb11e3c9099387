/*
 * Checks that gift packs bought in the coin shop deliver their eggs, whatever happens to the
 * screen. Screens builds the shop and the gift screen and links them, and most tests then raise
 * evtGift with a pack's size. The eggs are credited at once and the opening animation only reveals
 * them, so the tests look at the profile first and step through the frames afterwards. The last
 * test goes through the shop's Buy on a real store file and watches it with a second reader.
 */
using R3;
using Zemtaro.Engine;
using Zemtaro.Game.Tests.Profile;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Services;

namespace Zemtaro.Game.Tests.Economy;

public sealed class GiftPackTests : ProfileFixture
{
    public GiftPackTests() => MyinfoData.Use(EconomyTables.Make());

    private (GiftUICtrl Gift, CoinShopUICtrl Shop) Screens()
    {
        Scene.Screen.Resize(540, 960);
        var shop = Scene.Create("CoinShopUI").AddComponent<CoinShopUICtrl>();
        var gift = Scene.Create("GiftUI").AddComponent<GiftUICtrl>();
        // This link lets the gift screen close the shop when a pack opens; the tests check that
        // the shop is gone for a valid pack and still there for an unknown one.
        gift.HideShop = shop.Hide;
        gift.DrawRandom = () => new ScriptedRandom(1, 0);
        Scene.Step();
        shop.Show();
        Scene.Step();
        return (gift, shop);
    }

    /// <summary>Leaves the first <paramref name="count"/> eggs of the pools; an egg in no pool (a skin of no known kind) goes too.</summary>
    private static void KeepEggs(int count)
    {
        // Eggs are taken in pool order, general first, and collected in a set before any is
        // removed, so the removals below cannot change the choice.
        var keep = Profile.EggGeneralList.Concat(Profile.EggHighList).Concat(Profile.EggRareList).Concat(Profile.EggEpicList).Take(count).ToHashSet();
        foreach (var egg in Profile.EggList.Where(e => !keep.Contains(e)).ToList()) GlobalPersistanceData.RemoveEggList(egg);
    }

    private void StepSeconds(float seconds)
    {
        // Frames run at 60 a second and a fraction is cut off, so 0.1 seconds is 6 steps.
        for (var i = 0; i < (int)(seconds * 60); i++) Scene.Step();
    }

    /// <summary>
    /// The first number is the pack's size, the second the eggs left. A pack of 10 with 5 eggs
    /// fills 5 slots and leaves 5 blank, while a pack of 3 with 6 eggs fills all 3 and leaves 3 in
    /// the pool.
    /// </summary>
    [Theory]
    [InlineData(10, 5, 5)]
    [InlineData(3, 6, 3)]
    [InlineData(3, 1, 1)]
    [InlineData(15, 0, 0)]
    public void EachSlotDrawsItsOwnEggUntilTheEggsRunOut(int value, int eggs, int filled)
    {
        KeepEggs(eggs);
        var (gift, shop) = Screens();
        UIEvent.evtGift.Invoke(value);
        Scene.Step();
        Assert.False(shop.Shown);
        Assert.True(gift.Shown);
        var pack = GiftPacks.IndexOf(value);
        Assert.Equal(value, gift.LastAwards.Count);
        Assert.Equal(filled, gift.LastAwards.Count(a => a.Length > 0));
        // Filled slots come first and blank ones after, and each blank slot logs one line, counted
        // below.
        Assert.All(gift.LastAwards.Skip(filled), a => Assert.Equal("", a));
        Assert.Equal(value - filled, Infos.Count(l => l == "没蛋了"));
        Assert.Equal(filled, Profile.EggBuyList.Distinct().Count());
        Assert.Equal(eggs - filled, Profile.EggList.Count);

        // The slots must still be hidden 0.2 seconds before the end; the 0.3 seconds stepped next
        // go 0.1 past it.
        StepSeconds(GiftUICtrl.OpeningSeconds - 0.2f);
        Assert.True(gift.Opening);
        Assert.Equal(0, gift.SlotGroups[pack].Alpha);
        StepSeconds(0.3f);
        Assert.False(gift.Opening);
        Assert.Equal(1, gift.SlotGroups[pack].Alpha);
        // A blank slot has a null sprite where its award is an empty string, hence the mapping
        // before the comparison.
        Assert.Equal(gift.LastAwards.Select(a => a.Length > 0 ? a : null), gift.Slots[pack].Select(s => s.Sprite));

        var drawn = Profile.EggBuyList.ToList();
        Assert.Equal(drawn, Relaunch().EggBuyList);
    }

    [Theory]
    [InlineData(7)]
    [InlineData(0)]
    [InlineData(-3)]
    public void AValueThatNamesNoPackIsLoggedAndTouchesNothing(int value)
    {
        var (gift, shop) = Screens();
        var eggs = Profile.EggList.ToList();
        UIEvent.evtGift.Invoke(value);
        Scene.Step();
        Assert.True(shop.Shown);
        Assert.False(gift.Shown);
        Assert.Contains(Errors, e => e.Contains(Num.Text(value) + " names no gift pack"));
        Assert.Equal(eggs, Profile.EggList);
        Assert.Empty(Profile.EggBuyList);
    }

    [Fact]
    public void APackClosedOrReplacedDuringItsOpeningIsStillDelivered()
    {
        var (gift, _) = Screens();
        UIEvent.evtGift.Invoke(3);
        Scene.Step();
        // The second pack arrives one frame into the first one's opening. Two packs of three must
        // give six different eggs, already credited before either opening ends.
        UIEvent.evtGift.Invoke(3);
        Assert.Equal(6, Profile.EggBuyList.Distinct().Count());
        gift.Hide();
        // Running past the end of the opening shows that its finish does not bring the hidden
        // screen back.
        StepSeconds(GiftUICtrl.OpeningSeconds + 0.2f);
        Assert.False(gift.Shown);
        Assert.Equal(6, Relaunch().EggBuyList.Count);
    }


    /// <summary>
    /// Through the stand-in store set to approve, on a real store file: a second reader of the file sees
    /// nothing of the item while it is credited, so a kill would leave all of it or none, and the coins
    /// arrive once.
    /// </summary>
    [Theory]
    [InlineData(2, 2000, 0)]
    [InlineData(6, 0, 6)]
    public void AnApprovedItemIsCreditedOnceInOneStoreUnit(int item, int coins, int drawn)
    {
        Assert.True(ServiceSettings.Override("storeAnswer", "approve", out var error), error);
        var folder = Directory.CreateTempSubdirectory("zemtaro-gift-").FullName;
        try
        {
            var path = Path.Combine(folder, "store.db");
            using var file = Zemtaro.Engine.Storage.StoreFile.Open(path);
            ProfileSaveTypes.RegisterAll(file.Save);
            // The store is swapped before Forget, so the profile is next loaded from the file and
            // not from the fixture's own store.
            GameHost.Stores = file;
            GlobalPersistanceData.Forget();
            var (gift, shop) = Screens();
            using var reader = Zemtaro.Engine.Storage.StoreFile.Open(path);
            var seen = new List<(int Coins, int Score)>();
            void Look() => seen.Add((reader.Save.Get("CoinCount", 0), reader.Save.Get("EggScore", 0)));
            var coinChanges = 0;
            // Skip(1) drops the current value, which a reactive property sends on subscribing;
            // otherwise it would count as a coin change.
            using var watchCoins = Profile.CoinCount.Skip(1).Subscribe(_ =>
            {
                coinChanges++;
                Look();
            });
            using var watchScore = Profile.EggScore.Skip(1).Subscribe(_ => Look());
            shop.Buy(item);
            StepSeconds(0.1f);
            Assert.NotEmpty(seen);
            // Each look happens while the credit is running, and the second reader must still find
            // zero coins and zero score.
            Assert.All(seen, s => Assert.Equal((0, 0), s));
            Assert.Equal(coins > 0 ? 1 : 0, coinChanges);
            Assert.Equal(coins, reader.Save.Get("CoinCount", 0));
            Assert.Equal(Profile.EggScore.Value, reader.Save.Get("EggScore", 0));
            Assert.Equal(drawn, Profile.EggBuyList.Count);
            // Item 6 is a pack of ten, but only six eggs are there to draw, so ten awards are
            // listed and four are blank.
            Assert.Equal(drawn > 0 ? 10 : 0, gift.LastAwards.Count);
            var relaunched = Relaunch();
            Assert.Equal(coins, relaunched.CoinCount.Value);
            Assert.Equal(drawn, relaunched.EggBuyList.Count);
        }
        finally
        {
            // Both store files were closed on leaving the try block, so the folder can be deleted
            // once the fixture's store is back.
            GameHost.Stores = Stores;
            Directory.Delete(folder, recursive: true);
        }
    }
}
