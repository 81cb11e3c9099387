using BenchmarkDotNet.Attributes;
using R3;
using Zemtaro.Engine;
using Zemtaro.Engine.Storage;
using Zemtaro.Game;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Services;

namespace Zemtaro.Bench;

/// <summary>
/// The profile on a real store file in WAL mode: one coin set (a subscriber told, the key written and
/// committed) and the whole start-up load of a profile that has played (every key present).
/// </summary>
[MemoryDiagnoser]
public class ProfileBenchmarks
{
    private string _folder = "";
    private string _path = "";
    private StoreFile _file = null!;
    private IDisposable _subscriber = null!;
    private int _coins;
    private int _heard;

    [GlobalSetup]
    public void Setup()
    {
        _folder = Directory.CreateTempSubdirectory("zemtaro-bench-").FullName;
        _path = Path.Combine(_folder, GameHost.StoreFileName);
        GameScene.Current = new Scene();
        GameHost.Analytics = new NoAnalytics();
        Log.Sink = (_, _) => { };
        _ = MyinfoData.gameData;
        _file = StoreFile.Open(_path);
        GameHost.Stores = _file;
        GlobalPersistanceData.Forget();
        // A played profile: the load then reads every key instead of building defaults.
        var p = GlobalPersistanceData.Instance;
        foreach (var id in p.AllHeadSkinList.Select(s => s.id).ToList()) GlobalPersistanceData.UnLockSkin(id);
        for (var day = 0; day < GlobalPersistanceData.SignDays; day++) GlobalPersistanceData.SetSignRecieveStatu(day, RecieveStatu.Recieved);
        p.SetTaskProgress(3, 50f);
        GlobalPersistanceData.AddCoin(1);
        _subscriber = p.CoinCount.Subscribe(_ => _heard++);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _subscriber.Dispose();
        GlobalPersistanceData.Forget();
        _file.Dispose();
        Directory.Delete(_folder, true);
    }

    [Benchmark]
    public void SetCoinCount() => GlobalPersistanceData.SetCoin(++_coins);

    [Benchmark]
    public GlobalPersistanceData LoadProfile()
    {
        GlobalPersistanceData.Forget();
        return GlobalPersistanceData.Instance;
    }

    [Benchmark]
    public int OpenStoreAndLoadProfile()
    {
        using var file = StoreFile.Open(_path);
        GameHost.Stores = file;
        var coins = LoadProfile().CoinCount.Value;
        GameHost.Stores = _file;
        return coins;
    }

    internal sealed class NoAnalytics : IAnalyticsSink
    {
        public void DesignEvent(string eventId) { }
    }
}
