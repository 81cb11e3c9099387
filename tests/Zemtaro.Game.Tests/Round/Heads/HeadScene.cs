using System.Numerics;
using Zemtaro.Engine;
using Zemtaro.Engine.Storage;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Round;
using Zemtaro.Game.Services;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Tests.Round.Heads;

/// <summary>A bare scene with an entity store and head objects (with their looks) placed by hand, no map and no round controller.</summary>
public abstract class HeadScene : IDisposable
{
    private readonly Scene _previousScene = GameScene.Current;
    private readonly Contexts _previousContexts = Contexts.sharedInstance;
    private readonly Action<string, bool> _previousSink = Log.Sink;

    protected HeadScene()
    {
        GameScene.Current = Scene;
        Contexts.sharedInstance = new Contexts();
        GameHost.Stores = StoreFile.InMemory();
        GlobalPersistanceData.Forget();
        Log.Sink = (line, isError) => { if (isError) Errors.Add(line); };
        HeadView.Dress(Scene);
    }

    protected Scene Scene { get; } = new();

    protected GameContext Game => Contexts.sharedInstance.game;

    protected List<string> Errors { get; } = [];

    /// <summary>A living head at <paramref name="at"/> with its head object, heading up.</summary>
    protected GameEntity Head(int id, Vector2 at, bool home = true, bool dead = false, int country = 0)
    {
        var e = Game.CreateEntity();
        Fill(e, id, at, home, dead, country);
        HeadObjects.Create(Scene, e, new Vector3(at, 0));
        return e;
    }

    protected static void Fill(GameEntity e, int id, Vector2 at, bool home = true, bool dead = false, int country = 0)
    {
        e.isPlayer = true;
        e.AddID(id);
        e.AddName("bot" + id);
        e.AddCountry(country);
        e.AddNoHealth(dead);
        e.AddPlayerInHome(home);
        e.AddKillCount(0);
        e.AddKillByWho(0, "");
        e.AddScale(new Vector2(0.66f, 0.66f));
        e.AddPosition(new Vector3(at, 0));
        e.AddDirection(Vector3.UnitY);
        e.AddNextDirection(Vector3.UnitY);
        e.AddPathColor(4001);
        e.AddBornTime(0);
    }

    protected static ColliderCtrl1 ObjectOf(GameEntity e) => e.displayObject.value.GetComponent<ColliderCtrl1>()!;

    protected static HeadView LookOf(GameEntity e) => e.displayObject.value.GetComponent<HeadView>()!;

    /// <summary>One displayed frame: a step, then what only the eye needs.</summary>
    protected void Frame()
    {
        Scene.Step();
        Scene.Present();
    }

    /// <summary>What a fixture built on this one puts back, before the scene goes.</summary>
    protected virtual void TearDown() { }

    public void Dispose()
    {
        TearDown();
        // The profile first: a profile whose object is destroyed under it would keep hearing statuses.
        GlobalPersistanceData.Forget();
        foreach (var o in Scene.Objects) o.Destroy();
        Scene.Step();
        GameScene.Current = _previousScene;
        Contexts.sharedInstance = _previousContexts;
        Log.Sink = _previousSink;
        GlobalPersistanceData.Forget();
        GC.SuppressFinalize(this);
    }
}
