using Zemtaro.Game.Entities;
using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Round;

/// <summary>
/// Destroys the entities flagged for destruction; last in the list, after every other system saw them. A
/// running slow field ends first, so the heads it slows do not stay slow after their holder is gone, and a
/// bot gives its name back for the bots made after it.
/// </summary>
public sealed class DestroySystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.Destroy)
{
    protected override bool Filter(GameEntity entity) => entity.isDestroy;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var e in entities)
        {
            if (e.hasPropSpeedDown) SlowFields.End(e);
            if (e.isAI && e.hasName) MyinfoData.ReleaseName(e.name.name);
            e.Destroy();
        }
    }
}
