using Zemtaro.Game.Entities;

namespace Zemtaro.Game.Round;

/// <summary>
/// The camera's target size: it grows with the local player's held land between the table's bounds,
/// and takes the death size while the player is dead. Until the player has played once, every change
/// of a head's land or life keeps the smallest size.
/// </summary>
public sealed class CameraSystem : ReactiveSystem<GameEntity>
{
    private readonly Group<GameEntity> _cameras;
    private readonly List<GameEntity> _buffer = [];
    private bool hasMyPlayer;

    public CameraSystem(Contexts contexts)
        : base(contexts.game, GameMatcher.AllOf(GameMatcher.Player, GameMatcher.HoldSize, GameMatcher.NoHealth)) =>
        _cameras = contexts.game.GetGroup(GameMatcher.Camera);

    protected override bool Filter(GameEntity entity) =>
        entity.isPlayer && entity.hasHoldSize && !HeadRules.IsDead(entity)
        || HeadRules.IsDead(entity);

    protected override void Execute(List<GameEntity> entities)
    {
        var cameras = _cameras.GetEntities(_buffer);
        for (var i = 0; i < entities.Count; i++)
        {
            var e = entities[i];
            if (!HeadRules.IsLocal(e)) continue;
            hasMyPlayer = true;
            for (var c = 0; c < cameras.Count; c++)
            {
                var camera = cameras[c];
                if (!camera.hasCameraDistance) continue;
                var dead = HeadRules.IsDead(e);
                camera.ReplaceCameraSize(CameraRules.Size(camera.cameraDistance, camera.hasCameraA ? camera.cameraA.value : 0,
                    e.hasHoldSize ? e.holdSize.size : 0, dead));
            }
        }
        if (hasMyPlayer) return;
        for (var c = 0; c < cameras.Count; c++)
            if (cameras[c].hasCameraDistance) cameras[c].ReplaceCameraSize(cameras[c].cameraDistance.minValue);
    }
}
