using Zemtaro.Engine;
using Zemtaro.Engine.Storage;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Services;

namespace Zemtaro.Game.Tests.Profile;

/// <summary>
/// A fresh scene, an in-memory store, the fixture tables, a settable clock and captured log and
/// analytics for each test; the process-wide state is put back before and after.
/// </summary>
public abstract class ProfileFixture : IDisposable
{
    protected ProfileFixture()
    {
        GameStatics.ResetAll();
        GameScene.Current = Scene;
        GameHost.Stores = Stores;
        ProfileSaveTypes.RegisterAll(Stores.Save);
        GameHost.Analytics = Analytics;
        MyinfoData.Use(ProfileTables.Make());
        Scene.Reseed(7);
        WallClock.UtcNow = () => Now.ToUniversalTime();
        Log.Sink = (line, isError) => (isError ? Errors : Infos).Add(line);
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
        GameStatics.ResetAll();
        // Never the default stores: they would open the player's own data folder.
        GameHost.Stores = StoreFile.InMemory();
        GameHost.Analytics = new RecordingSink();
        MyinfoData.Use(null);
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
