using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;

namespace Zemtaro.Game.Round;

/// <summary>
/// Drifts every moving prop along its heading while the round runs, and turns it straight back when the
/// point one world unit ahead lies outside the map hexagon, so no prop leaves the map.
/// </summary>
public sealed class PropMoveSystem(Contexts contexts) : IExecuteSystem
{
    private readonly Group<GameEntity> _props = contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.Prop, GameMatcher.Direction, GameMatcher.Position));
    private readonly List<GameEntity> _buffer = [];

    public void Execute()
    {
        if (!RoundGate.IsOpen) return;
        var dt = FrameClock.FixedStep;
        var tools = MapTools.instance;
        foreach (var prop in _props.GetEntities(_buffer))
        {
            if (!prop.hasMove || !prop.move.value) continue;
            var heading = prop.direction.dirc;
            var at = prop.position.value + heading * (prop.speed.speed * dt);
            prop.ReplacePosition(at);
            if (tools.inWall(at + heading, 1f)) continue;
            var back = new Vector3(-heading.X, -heading.Y, 0);
            prop.ReplaceNextDirection(back);
            prop.ReplaceDirection(back);
        }
    }
}
