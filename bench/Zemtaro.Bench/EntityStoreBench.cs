/*
 * Measures an entity store with BenchmarkDotNet, on one context that Setup fills with 1,000
 * entities and the benchmarks share. Setup registers the groups and the reactive system before it
 * creates any entity, then runs one replace and one reactive pass so that timing starts on a used
 * store. Each benchmark loops over 1,000 entities and declares that count as its operations, so
 * results read as cost per entity.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Zemtaro.Engine.Entities;
using Zemtaro.Game;
using Zemtaro.Game.Entities;

namespace Zemtaro.Bench;

/// <summary>
/// The entity store under a round's per-frame load: 1,000 heads whose position is replaced every frame
/// while three groups mention it (one of them feeding a reactive system), group walks, and spawn churn.
/// </summary>
[MemoryDiagnoser]
public class EntityStoreBench
{
    private const int Heads = 1000;
    private GameContext _game = null!;
    private GameEntity[] _heads = null!;
    private Group<GameEntity> _movers = null!;
    private CountingSystem _system = null!;
    private float _step;

    private sealed class CountingSystem(GameContext game)
        : ReactiveSystem<GameEntity>(game, GameMatcher.AllOf(GameMatcher.Player, GameMatcher.Position))
    {
        /// <summary>
        /// Running total that is never reset; it gives the reactive pass a visible effect.
        /// </summary>
        public int Seen;

        protected override bool Filter(GameEntity entity) => entity.hasPosition;

        protected override void Execute(List<GameEntity> entities) => Seen += entities.Count;
    }

    [GlobalSetup]
    public void Setup()
    {
        _game = new GameContext();
        // The returned group is dropped on purpose: asking for it makes the context keep a
        // Position-only group, the first of the three that each replace touches.
        _game.GetGroup(GameMatcher.Position);
        _movers = _game.GetGroup(GameMatcher.AllOf(GameMatcher.Position, GameMatcher.Move));
        _system = new CountingSystem(_game);
        _heads = new GameEntity[Heads];
        for (var i = 0; i < Heads; i++)
        {
            var e = _game.CreateEntity();
            e.isPlayer = true;
            e.AddMove(true);
            e.AddPosition(new Vector3(i, 0, 0));
            _heads[i] = e;
        }
        ReplaceAll();
        _system.Execute();
    }

    [Benchmark(OperationsPerInvoke = Heads, Description = "replace Position, 3 groups")]
    public void ReplaceAll()
    {
        // Moves on so that successive calls write a different X; the call in Setup leaves every
        // head at 0.01.
        _step += 0.01f;
        foreach (var e in _heads) e.ReplacePosition(new Vector3(_step, 1, 0));
    }

    [Benchmark(OperationsPerInvoke = Heads, Description = "replace Position + reactive run")]
    public void ReplaceAllThenReact()
    {
        ReplaceAll();
        _system.Execute();
    }

    [Benchmark(OperationsPerInvoke = Heads, Description = "walk group, read Position")]
    public float IterateGroup()
    {
        // Returning the sum keeps the reads from being optimised away; straight after Setup it is
        // about 1000 × 0.01 = 10.
        var sum = 0f;
        foreach (var e in _movers.GetEntities()) sum += e.position.value.X;
        return sum;
    }

    [Benchmark(OperationsPerInvoke = Heads, Description = "create, add 3 kinds, destroy")]
    public void CreateDestroyChurn()
    {
        for (var i = 0; i < Heads; i++)
        {
            var e = _game.CreateEntity();
            e.isPlayer = true;
            e.AddMove(true);
            e.AddPosition(Vector3.Zero);
            e.Destroy();
        }
        // Runs after all the entities are destroyed, so its cost is spread over the 1,000
        // operations.
        _system.Execute();
    }
}
