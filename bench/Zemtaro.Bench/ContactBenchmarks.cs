using System.Numerics;
using BenchmarkDotNet.Attributes;
using Zemtaro.Engine;
using Zemtaro.Game;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Round;

namespace Zemtaro.Bench;

/// <summary>
/// The circle contacts of a round: 30 heads and 8 props drifting over a small field, so pairs begin and end
/// touching all the time; one check of every pair per operation. Goal: a few microseconds, nothing allocated.
/// </summary>
[MemoryDiagnoser]
public class ContactBench
{
    private const int Heads = 30, Props = 8;
    private readonly Scene _scene = new();
    private readonly List<GameObject> _objects = [];
    private int _frame;

    [GlobalSetup]
    public void Field()
    {
        for (var i = 0; i < Heads + Props; i++)
        {
            var o = _scene.Create(i < Heads ? "Player" : "Prop");
            var c = o.AddComponent<CircleCollider>();
            c.Layer = Layers.NameToLayer(i < Heads ? "Player" : "Prop");
            c.Radius = i < Heads ? 0.17f : 0.25f;
            _objects.Add(o);
        }
        _scene.Contacts.SetLayersCollide(Layers.NameToLayer("Prop"), Layers.NameToLayer("Prop"), false);
    }

    [Benchmark]
    public int CheckEveryPair()
    {
        _frame++;
        for (var i = 0; i < _objects.Count; i++)
        {
            var a = (i * 0.7f + _frame * 0.01f) * (1 + i % 3);
            _objects[i].Transform.Position = new Vector3(MathF.Cos(a) * (1 + i % 5), MathF.Sin(a) * (1 + i % 7), 1.5f);
        }
        _scene.Contacts.Step();
        return _scene.Contacts.Count;
    }
}

/// <summary>
/// Every head's position and heading request replaced once a frame with 30 head objects listening: each
/// change reaches only its own head's object, so the work grows with the heads, not with their square.
/// </summary>
[MemoryDiagnoser]
public class HeadDispatchBench
{
    private const int Heads = 30;
    private readonly Scene _scene = new();
    private readonly GameEntity[] _heads = new GameEntity[Heads];
    private Scene _previousScene = null!;
    private Contexts _previousContexts = null!;
    private int _frame;

    [GlobalSetup]
    public void Heads30()
    {
        (_previousScene, _previousContexts) = (GameScene.Current, Contexts.sharedInstance);
        GameScene.Current = _scene;
        Contexts.sharedInstance = new Contexts();
        for (var i = 0; i < Heads; i++)
        {
            var e = Contexts.sharedInstance.game.CreateEntity();
            e.isPlayer = true;
            e.AddID(i + 1);
            e.AddNoHealth(false);
            e.AddPlayerInHome(true);
            e.AddPosition(new Vector3(i, 0, 0));
            e.AddDirection(Vector3.UnitY);
            e.AddNextDirection(Vector3.UnitY);
            HeadObjects.Create(_scene, e, e.position.value);
            _heads[i] = e;
        }
    }

    [GlobalCleanup]
    public void Restore() => (GameScene.Current, Contexts.sharedInstance) = (_previousScene, _previousContexts);

    [Benchmark]
    public void ReplaceEveryHeadsPositionAndRequest()
    {
        _frame++;
        var turn = new Vector3(MathF.Cos(_frame * 0.1f), MathF.Sin(_frame * 0.1f), 0);
        for (var i = 0; i < Heads; i++)
        {
            _heads[i].ReplacePosition(new Vector3(i, _frame * 0.01f, 0));
            _heads[i].ReplaceNextDirection(turn);
        }
    }
}
