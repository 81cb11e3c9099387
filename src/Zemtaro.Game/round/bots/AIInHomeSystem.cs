using Zemtaro.Game.Entities;

namespace Zemtaro.Game.Round;

/// <summary>A bot that arrives in its own land is at home again, whatever it was doing.</summary>
public sealed class AIInHomeSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.AllOf(GameMatcher.Player, GameMatcher.AI, GameMatcher.PlayerInHome))
{
    protected override bool Filter(GameEntity entity) => entity.hasPlayerInHome && entity.playerInHome.value && entity.hasAIAction;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var bot in entities) bot.ReplaceAIAction(AIActionType.inHome);
    }
}
