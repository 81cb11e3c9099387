using Zemtaro.Game.Entities;

namespace Zemtaro.Game.Map;

/// <summary>
/// Marks the wall ring when the wall entity appears. The grid is built over several frames and its
/// build writes whole cells, so a wall that appears before the build has finished waits for it:
/// marked earlier, a column built later would erase its wall cells.
/// </summary>
public sealed class CreateWallSystem : IExecuteSystem
{
    private readonly Collector<GameEntity> _collector;
    private readonly List<EntityRef<GameEntity>> _waiting = [];

    public CreateWallSystem(Contexts contexts) =>
        _collector = contexts.game.CreateCollector(GameMatcher.AllOf(GameMatcher.Wall, GameMatcher.Length));

    public void Execute()
    {
        if (_collector.Count > 0)
        {
            foreach (var e in _collector.GetCollectedEntities())
                if (e.isWall && e.hasLength) _waiting.Add(e);
            _collector.ClearCollectedEntities();
        }
        if (_waiting.Count == 0 || !MapTools.instance.IsBuilt) return;
        var tools = MapTools.instance;
        foreach (var wall in _waiting)
        {
            if (!wall.TryGet(out var e) || !e.isWall || !e.hasLength) continue;
            var centre = tools.getMapes(tools.mapCenter);
            drawWallFunc(centre.worldPosition, centre.mapPosition, e.length.value, tools.RowLength);
        }
        _waiting.Clear();
    }

    /// <summary>Marks the wall ring for the map's own length; the entity's length is not what counts.</summary>
    public void drawWallFunc(Vector3 centreWorld, Vector2 centre, int length, int mapLength) =>
        MapRing.MarkWall(MapTools.instance, mapLength);
}
