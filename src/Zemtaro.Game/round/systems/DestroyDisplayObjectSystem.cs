using Zemtaro.Game.Entities;

namespace Zemtaro.Game.Round;

/// <summary>Hands the view object of an entity flagged for destruction back to its pool, or destroys it.</summary>
public sealed class DestroyDisplayObjectSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.Destroy)
{
    protected override bool Filter(GameEntity entity) => entity.isDestroy && entity.hasDisplayObject;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var e in entities)
        {
            var view = e.displayObject.value;
            if (view == null || view.Destroyed) continue;
            if (e.isPool) GameScene.Current.Pool("p").Despawn(view);
            else view.Destroy();
        }
    }
}
