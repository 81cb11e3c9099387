using BenchmarkDotNet.Attributes;
using Zemtaro.Engine;
using Zemtaro.Engine.Storage;
using Zemtaro.Game;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Services;

namespace Zemtaro.Bench;

/// <summary>
/// What a press in the economy's screens costs: a refill of the 30-row head page, and one purchase
/// unit (coins taken, skin unlocked, both lists written, one commit) on a real store file.
/// </summary>
[MemoryDiagnoser]
public class EconomyBenchmarks
{
    private string _folder = "";
    private StoreFile _file = null!;
    private SkinPageUICtrl _page = null!;
    private HeadSkin _skin = null!;

    [GlobalSetup]
    public void Setup()
    {
        _folder = Directory.CreateTempSubdirectory("zemtaro-bench-").FullName;
        var scene = new Scene();
        GameScene.Current = scene;
        GameHost.Analytics = new ProfileBenchmarks.NoAnalytics();
        Log.Sink = (_, _) => { };
        _ = MyinfoData.gameData;
        _file = StoreFile.Open(Path.Combine(_folder, GameHost.StoreFileName));
        GameHost.Stores = _file;
        GlobalPersistanceData.Forget();
        var shop = scene.Create("ShopUI").AddComponent<ShopUICtrl>();
        scene.Step();
        _page = shop.Pages[0];
        _skin = GlobalPersistanceData.Instance.AllHeadSkinList.First(s => !s.owned && s.priceType == PriceType.Coin);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        GlobalPersistanceData.Forget();
        _file.Dispose();
        Directory.Delete(_folder, true);
    }

    [Benchmark]
    public int RefillThirtyRows()
    {
        _page.Refill();
        return _page.Rows.Count;
    }

    /// <summary>The skin is made for sale again in memory each time, so every call buys it anew.</summary>
    [Benchmark]
    public bool PurchaseUnit()
    {
        _skin.owned = false;
        GlobalPersistanceData.SetCoin(1_000_000);
        return Purchases.BuySkin(_skin);
    }
}
