using Zemtaro.Game.Entities;

namespace Zemtaro.Game.Round;

/// <summary>Gives a prop whose heading timer ran out a new random heading and reloads the timer.</summary>
public sealed class ChangePropDircSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.AllOf(GameMatcher.Prop, GameMatcher.AICurrentTick))
{
    protected override bool Filter(GameEntity entity) => entity.hasAICurrentTick && entity.aICurrentTick.value <= 0;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var prop in entities)
        {
            var heading = PropWave.RandomHeading();
            prop.ReplaceNextDirection(heading);
            prop.ReplaceDirection(heading);
            prop.ReplaceAICurrentTick(prop.aITick.value);
        }
    }
}
