using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;

namespace Zemtaro.Game.Round;

/// <summary>
/// Moves every living, moving head along its heading by speed times the step time. A head in its spawn
/// delay has its position replaced with the same value, so watchers of the position still run.
/// </summary>
public sealed class PlayerMoveSystem : IExecuteSystem
{
    private readonly Group<GameEntity> _heads;
    private readonly List<GameEntity> _buffer = [];

    public PlayerMoveSystem(Contexts contexts) =>
        _heads = contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.Player, GameMatcher.Direction, GameMatcher.Position));

    public void Execute()
    {
        if (!RoundGate.IsOpen) return;
        var dt = FrameClock.FixedStep;
        foreach (var item in _heads.GetEntities(_buffer))
        {
            if (!item.move.value || HeadRules.IsDead(item)) continue;
            var position = item.position.value;
            if (item.bornTime.borntime >= 1)
            {
                item.ReplacePosition(position);
                continue;
            }
            var dirc = item.direction.dirc;
            if (dirc.LengthSquared() < 1e-10f) Log.Error("item.direction.dirc error!!!!1");
            item.ReplacePosition(position + dirc * (item.speed.speed * dt));
        }
    }
}
