using Zemtaro.Game.Entities;

namespace Zemtaro.Game.Round;

/// <summary>Tells the in-round panel whenever the living local head's kill count changes: on while it is not 0.</summary>
public sealed class LianShaSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.AllOf(GameMatcher.KillCount, GameMatcher.Player))
{
    protected override bool Filter(GameEntity entity) =>
        entity.hasPosition && HeadRules.IsAlive(entity) && !entity.isAI;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var e in entities) GameEvent.evtLianSha.Invoke(e.killCount.value != 0);
    }
}
