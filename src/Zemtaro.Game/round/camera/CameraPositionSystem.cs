using Zemtaro.Game.Entities;

namespace Zemtaro.Game.Round;

/// <summary>The camera entity follows the local player's head; while no head of it moves, the camera stays where it was.</summary>
public sealed class CameraPositionSystem : ReactiveSystem<GameEntity>
{
    private readonly Group<GameEntity> _cameras;
    private readonly List<GameEntity> _buffer = [];

    public CameraPositionSystem(Contexts contexts) : base(contexts.game, GameMatcher.AllOf(GameMatcher.Player, GameMatcher.Position)) =>
        _cameras = contexts.game.GetGroup(GameMatcher.Camera);

    protected override bool Filter(GameEntity entity) => entity.isPlayer && entity.hasPosition && HeadRules.IsLocal(entity);

    protected override void Execute(List<GameEntity> entities)
    {
        var cameras = _cameras.GetEntities(_buffer);
        for (var i = 0; i < entities.Count; i++)
            for (var c = 0; c < cameras.Count; c++)
                cameras[c].ReplacePosition(entities[i].position.value);
    }
}
