using Zemtaro.Engine;
using Zemtaro.Engine.Storage;

namespace Zemtaro.Game.Tests.Profile;

/// <summary>Tests that swap the profile's singletons, the clock or the log sink run alone.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProfileSingletons
{
    public const string Name = "Profile singletons";
}

/// <summary>
/// A fresh scene, an in-memory store, the fixture tables, a settable clock and captured log and
/// analytics for each test; everything is put back afterwards.
/// </summary>
public abstract class ProfileFixture : IDisposable
{
    private readonly Scene _previousScene = GameScene.Current;
    private readonly Action<string, bool> _previousSink = Log.Sink;
    private readonly Func<DateTime> _previousClock = WallClock.UtcNow;

    protected ProfileFixture()
    {
        GameScene.Current = Scene;
        GameHost.Stores = Stores;
        ProfileSaveTypes.RegisterAll(Stores.Save);
        GameHost.Analytics = Analytics;
        MyinfoData.Use(ProfileTables.Make());
        MyinfoData.nameList.Clear();
        Scene.Reseed(7);
        WallClock.UtcNow = () => Now.ToUniversalTime();
        Log.Sink = (line, isError) => (isError ? Errors : Infos).Add(line);
        GlobalPersistanceData.Forget();
        SeriesDay.Forget();
        AdMgr.SetDefaults();
        VibrationCtrl.Forget();
        FlowAnalytics.lastTimeSec = 0;
        FlowAnalytics.lastVaule = "";
    }

    protected Scene Scene { get; } = new();

    protected StoreFile Stores { get; } = StoreFile.InMemory();

    protected RecordingSink Analytics { get; } = new();

    /// <summary>The local time the clock reads.</summary>
    protected DateTime Now { get; set; } = new(2024, 3, 14, 15, 9, 26, DateTimeKind.Local);

    protected List<string> Errors { get; } = [];

    protected List<string> Infos { get; } = [];

    protected static GlobalPersistanceData Profile => GlobalPersistanceData.Instance;

    /// <summary>Loads the profile again from the same store, as the next launch would.</summary>
    protected GlobalPersistanceData Relaunch()
    {
        GlobalPersistanceData.Forget();
        SeriesDay.Forget();
        return GlobalPersistanceData.Instance;
    }

    /// <summary>Runs first when the test ends, while the profile still stands.</summary>
    protected virtual void TearDown() { }

    public void Dispose()
    {
        TearDown();
        GlobalPersistanceData.Forget();
        SeriesDay.Forget();
        GameScene.Current = _previousScene;
        // Never null: the default would open the player's own data folder.
        GameHost.Stores = StoreFile.InMemory();
        GameHost.Analytics = new RecordingSink();
        MyinfoData.Use(null);
        WallClock.UtcNow = _previousClock;
        Log.Sink = _previousSink;
        Stores.Dispose();
        GC.SuppressFinalize(this);
    }
}

public sealed class RecordingSink : IAnalyticsSink
{
    public List<string> Events { get; } = [];

    public List<string> Properties { get; } = [];

    public List<string> Attributions { get; } = [];

    public void DesignEvent(string eventId) => Events.Add(eventId);

    public void PropertyEvent(string key, string json) => Properties.Add(key + " " + json);

    public void AttributionEvent(string token) => Attributions.Add(token);
}
