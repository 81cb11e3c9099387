using Zemtaro.Game.Entities;

namespace Zemtaro.Game.Round;

/// <summary>
/// Counts every head's spawn delay down one tick a step, in place: nobody is told, and movement (earlier
/// in the list) sees the count before it drops.
/// </summary>
public sealed class BornTimeSystem : IExecuteSystem
{
    private readonly Group<GameEntity> _heads;
    private readonly List<GameEntity> _buffer = [];

    public BornTimeSystem(Contexts contexts) =>
        _heads = contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.Player, GameMatcher.BornTime));

    public void Execute()
    {
        foreach (var item in _heads.GetEntities(_buffer))
        {
            var born = item.bornTime;
            born.borntime = born.borntime > 0 ? born.borntime - 1 : 0;
        }
    }
}
