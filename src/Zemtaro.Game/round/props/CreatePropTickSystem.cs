using Zemtaro.Game.Entities;

namespace Zemtaro.Game.Round;

/// <summary>
/// Counts the spawner's wave timer and every prop's heading timer down while the round runs. A count
/// drops in place; at 0 it is written again, which wakes the system that handles it, every running frame
/// until that system reloads it.
/// </summary>
public sealed class CreatePropTickSystem(Contexts contexts) : IExecuteSystem
{
    private readonly Group<GameEntity> _spawners = contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.CreateProp, GameMatcher.AICurrentTick));
    private readonly Group<GameEntity> _props = contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.Prop, GameMatcher.AICurrentTick));
    private readonly List<GameEntity> _buffer = [];

    public void Execute()
    {
        if (!RoundGate.IsOpen) return;
        Tick(_spawners);
        Tick(_props);
    }

    private void Tick(Group<GameEntity> group)
    {
        foreach (var e in group.GetEntities(_buffer))
        {
            if (e.aICurrentTick.value > 0) e.aICurrentTick.value -= 1;
            else e.ReplaceAICurrentTick(0);
        }
    }
}
