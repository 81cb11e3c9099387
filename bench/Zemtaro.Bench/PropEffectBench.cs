using System.Numerics;
using BenchmarkDotNet.Attributes;
using Zemtaro.Engine;
using Zemtaro.Engine.Entities;
using Zemtaro.Game;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;
using Zemtaro.Game.Round;
using Zemtaro.Game.Services;

namespace Zemtaro.Bench;

/// <summary>
/// The prop effects of a busy Props round: 30 heads circle through the slow fields of four holders while
/// they keep taking speed-ups and biggers, so heads are slowed, released, sped up and given back their
/// kept values all the time. One frame of the contacts and the effect systems per operation.
/// Goal: a few microseconds a frame and 0 B, also in frames where an effect starts or ends: the systems walk
/// the effect groups, whose members change then, through buffers of their own.
/// </summary>
[MemoryDiagnoser]
public class PropEffectBench
{
    private const int Heads = 30, Holders = 4;
    private readonly Scene _scene = new();
    private readonly GameEntity[] _heads = new GameEntity[Heads];
    private readonly Feature _systems = new("props");
    private Scene _previousScene = null!;
    private Contexts _previousContexts = null!;
    private int _frame;

    [GlobalSetup]
    public void BusyField()
    {
        (_previousScene, _previousContexts) = (GameScene.Current, Contexts.sharedInstance);
        GameScene.Current = _scene;
        var contexts = Contexts.sharedInstance = new Contexts();
        foreach (var system in PropEffects.Systems(contexts)) _systems.Add(system);
        for (var i = 0; i < Heads; i++)
        {
            var e = contexts.game.CreateEntity();
            e.isPlayer = true;
            e.AddID(i + 1);
            e.AddNoHealth(false);
            e.AddPlayerInHome(true);
            e.AddSpeed(MapSetting.hexagonLength * AdMgr.BuiltInMoveSpeed);
            e.AddScale(new Vector2(0.66f, 0.66f));
            e.AddTrailRadius(MapSetting.hexagonLength);
            e.AddPosition(At(i, 0));
            e.AddDirection(Vector3.UnitY);
            e.AddNextDirection(Vector3.UnitY);
            HeadObjects.Create(_scene, e, e.position.value);
            _heads[i] = e;
        }
        for (var i = 0; i < Holders; i++) _heads[i].AddPropType(PropType.SpeedDown);
        // past the first fields, lists and kept values
        for (var i = 0; i < 600; i++) Frame();
    }

    [GlobalCleanup]
    public void Restore()
    {
        _systems.TearDown();
        (GameScene.Current, Contexts.sharedInstance) = (_previousScene, _previousContexts);
    }

    [Benchmark]
    public void Frame()
    {
        _frame++;
        for (var i = 0; i < Heads; i++)
        {
            var head = _heads[i];
            head.ReplacePosition(At(i, _frame));
            // every head takes a prop every four seconds, its kind by turns; holders keep their fields going
            if ((_frame + i * 8) % 240 != 0) continue;
            head.ReplacePropType(i < Holders ? PropType.SpeedDown : (_frame / 240 + i) % 2 == 0 ? PropType.SpeedUp : PropType.Bigger);
        }
        _scene.Step();
        _systems.Execute();
        _systems.Cleanup();
    }

    // Heads on circles of different radii and speeds around the holders' ground.
    private static Vector3 At(int i, int frame)
    {
        var angle = frame * (0.01f + i % 5 * 0.004f) + i;
        var r = 1f + i % 7 * 0.8f;
        return new Vector3(MathF.Cos(angle) * r, MathF.Sin(angle) * r, 0);
    }
}
