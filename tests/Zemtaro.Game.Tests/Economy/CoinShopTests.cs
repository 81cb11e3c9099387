/*
 * Buys packs through the coin shop while a substitute store decides when, how and how often each
 * purchase is answered. Coins, the notice, analytics and the gift event are then read to see what
 * the answer caused. The store is a static shared by the whole game, so the constructor replaces
 * it and TearDown puts the previous one back.
 */
using Zemtaro.Game.Tests.Profile;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Services;

namespace Zemtaro.Game.Tests.Economy;

public sealed class CoinShopTests : ProfileFixture
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the store that was in
    /// place before the test's own is set.
    /// </summary>
    private readonly IStore _previous = IAPCtrl.Store;
    private readonly HeldStore _store = new();

    public CoinShopTests()
    {
        MyinfoData.Use(EconomyTables.Make());
        IAPCtrl.Store = _store;
    }

    protected override void TearDown() => IAPCtrl.Store = _previous;

    /// <summary>Keeps each purchase's answer for the test to give, as often as it likes.</summary>
    private sealed class HeldStore : IStore
    {
        public readonly List<(string Product, Action<bool> Answer)> Asked = [];

        public void Buy(string productId, Action<bool> answer) => Asked.Add((productId, answer));
    }

    private CoinShopUICtrl Shop()
    {
        Scene.Screen.Resize(540, 960);
        var shop = Scene.Create("CoinShopUI").AddComponent<CoinShopUICtrl>();
        Scene.Step();
        shop.Show();
        return shop;
    }

    [Theory]
    [InlineData(2, "approve", 2000, false)]
    [InlineData(2, "decline", 0, true)]
    [InlineData(2, "never", 0, false)]
    [InlineData(4, "approve", 4000, false)]
    public void ACoinPackPaysOnlyOnApproval(int item, string answer, int coins, bool notice)
    {
        var shop = Shop();
        shop.Buy(item);
        var (product, reply) = Assert.Single(_store.Asked);
        Assert.Equal("zemtaro.coin" + item, product);
        // For "never" the answer stays uncalled, so the checks below see a purchase still waiting:
        // no coins and no notice.
        if (answer != "never") reply(answer == "approve");
        Assert.Equal(coins, Profile.CoinCount.Value);
        Assert.Equal(notice, shop.NoticeShown);
        // The click is logged whatever the answer, the success only on approval.
        Assert.Contains(product + ":click:successs", Analytics.Events);
        Assert.Equal(answer == "approve", Analytics.Events.Contains(product + ":success:successs"));
    }

    [Fact]
    public void AGiftPackRaisesItsSkinsOnce()
    {
        var shop = Shop();
        var raised = new List<int>();
        void Heard(int n) => raised.Add(n);
        UIEvent.evtGift.AddListener(Heard);
        try
        {
            shop.Buy(6);
            var (product, reply) = Assert.Single(_store.Asked);
            Assert.Equal("zemtaro.gift2", product);
            // The first purchase is left unanswered and raises nothing. The single 10 comes from
            // the second one, which this store approves twice.
            IAPCtrl.Store = new DoubleAnswerStore();
            shop.Buy(6);
            Assert.Equal([10], raised);
        }
        finally
        {
            // The event is static, so the listener must go even when an assertion fails, or later
            // tests would still call it.
            UIEvent.evtGift.RemoveListener(Heard);
        }
    }

    /// <summary>A store that approves twice: the entry must take only the first answer.</summary>
    private sealed class DoubleAnswerStore : IStore
    {
        public void Buy(string productId, Action<bool> answer)
        {
            answer(true);
            answer(true);
        }
    }

    [Theory]
    [InlineData("abc")]
    [InlineData("-5")]
    [InlineData("")]
    [InlineData("99999999999")]
    public void ACoinPackWithABadCountPaysNothingAndSaysSo(string count)
    {
        // The row is spoiled before the item is built, because the error is already expected from
        // the constructor. The last case, 99999999999, is a well-formed number but beyond the int
        // range.
        MyinfoData.gameData._ShopConfigure.First(r => r.index == "coin1").count = count;
        var item = new CoinShopItem(1);
        Assert.Contains(Errors, e => e.Contains("coin1"));
        // Even an approved purchase is refused when its count could not be read.
        Assert.False(item.Grant(true));
        Assert.Equal(0, Profile.CoinCount.Value);
    }

    [Fact]
    public void PricesComeFromTheShopRowsAndAMissingRowDoesNothing()
    {
        var shop = Shop();
        Assert.Equal("$3.99", shop.Items[3].Price);
        // Emptying the table leaves the shop built above alone; only the new item meets a missing
        // row, and it is left with nulls instead of throwing.
        MyinfoData.gameData._ShopConfigure = [];
        var bare = new CoinShopItem(2);
        Assert.Null(bare.ProductId);
        Assert.Null(bare.Price);
    }
}
