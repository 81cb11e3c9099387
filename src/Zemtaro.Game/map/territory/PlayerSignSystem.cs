using Zemtaro.Game.Entities;

namespace Zemtaro.Game.Map;

/// <summary>
/// Follows every moving head from cell to cell: kills it on the wall, cuts the foreign trail it
/// enters, notices when it comes home (which starts its capture this same frame) or leaves, and lays
/// its trail over its cell and the neighbours within its reach.
/// </summary>
public sealed class PlayerSignSystem : ReactiveSystem<GameEntity>
{
    /// <summary>The killer name of a head that ran into the wall.</summary>
    public const string WallReason = "wall";

    private readonly Group<GameEntity> playerDic;
    private readonly Group<GameEntity> cameraDic;
    private CameraBox _camera;
    private int x, y;
    private float bigValue;
    private int count;

    public PlayerSignSystem(Contexts contexts)
        : base(contexts.game, GameMatcher.AllOf(GameMatcher.Position, GameMatcher.Player))
    {
        playerDic = contexts.game.GetGroup(GameMatcher.Player);
        cameraDic = contexts.game.GetGroup(GameMatcher.Camera);
    }

    protected override bool Filter(GameEntity entity) =>
        entity.hasPosition && HeadRules.IsAlive(entity) && entity.hasMove && entity.move.value;

    protected override void Execute(List<GameEntity> entities)
    {
        _camera.Read(cameraDic);
        for (var i = 0; i < entities.Count; i++) setSign(entities[i]);
    }

    /// <summary>One step of a head.</summary>
    public void setSign(GameEntity head)
    {
        var grid = MapTools.instance;
        var location = head.playerLocation.value;
        var cell = grid.getMapes(location, head.position.value);
        bigValue = head.hasPropBig ? head.propBig.pathScale : 1f;
        if (cell.IsNull)
        {
            // Lost between cells: back to the centre of the last one, judged again from there.
            head.ReplacePosition(grid.getMapes(location).worldPosition);
            return;
        }
        if (cell.mapPosition == location) return;
        head.ReplacePlayerLocation(cell.mapPosition);
        var id = head.iD.id;
        var type = (MapType)cell.mapType;

        if (type == MapType.wall && HeadRules.IsAlive(head))
        {
            head.ReplaceNoHealth(true);
            head.ReplaceKillByWho(-1, WallReason);
        }
        if (type is MapType.sign or MapType.signAndCapture && cell.signID != id)
            TerritoryKills.CutTrail(playerDic, head, cell.signID);
        if (type is MapType.capture or MapType.signAndCapture && cell.captureID == id)
        {
            if (!head.playerInHome.value && HeadRules.IsAlive(head))
            {
                head.ReplacePlayerInHome(true);
                head.ReplaceSignCount(0);
                head.ReplacePlayerStartEnd(head.playerStartEnd.startMapPosition, cell.mapPosition);
            }
            return;
        }
        if (head.playerInHome.value)
        {
            head.ReplacePlayerInHome(false);
            head.ReplacePlayerStartEnd(cell.mapPosition, head.playerStartEnd.endMapPosition);
            var p = cell.mapPosition;
            head.ReplaceSignBoundary(p, p, p, p);
        }

        count = 0;
        x = (int)cell.mapPosition.X;
        y = (int)cell.mapPosition.Y;
        addPositionToDic(head, grid.getMapes(x, y), x, y, bigValue);
        for (var n = 0; n < FloodOrder.Count; n++)
        {
            FloodOrder.Neighbour(x, y, n, out var nx, out var ny);
            var near = grid.getMapes(nx, ny);
            if (!near.IsNull) addPositionToDic(head, near, nx, ny, bigValue);
        }
        head.ReplaceSignCount(head.signCount.value + count);
    }

    /// <summary>The reach rule for one cell: within reach, it becomes or is taken over as the head's trail.</summary>
    public void addPositionToDic(GameEntity head, Map cell, int cx, int cy, float big)
    {
        var id = head.iD.id;
        if (cell.captureID == id || cell.signID == id) return;
        var reach = MapSetting.hexagonLength * (head.trailRadius.value + 1f) * big;
        if (MapTools.instance.getDistance(head.position.value, cell.worldPosition) >= reach) return;
        switch ((MapType)cell.mapType)
        {
            case MapType.capture:
                cell.mapType = (int)MapType.signAndCapture;
                Lay(head, ref cell, cx, cy);
                break;
            case MapType.empty:
                cell.mapType = (int)MapType.sign;
                Lay(head, ref cell, cx, cy);
                break;
            case MapType.sign:
            case MapType.signAndCapture:
                TerritoryKills.CutTrail(playerDic, head, cell.signID);
                Lay(head, ref cell, cx, cy);
                break;
        }
        setSignBoundary(head, cell.mapPosition);
    }

    private void Lay(GameEntity head, ref Map cell, int cx, int cy)
    {
        cell.signID = head.iD.id;
        // Trail that shows up in view grows from nothing; out of view it is complete at once.
        cell.signScale = _camera.Contains(cx, cy) ? 0f : 1f;
        cell.targetSignScale = 1f;
        MapTools.instance.setMapsStatus(cx, cy, cell);
    }

    /// <summary>Counts the cell and widens the sign box to it, in place.</summary>
    public void setSignBoundary(GameEntity head, Vector2 position)
    {
        count++;
        var box = head.signBoundary;
        LandCells.Widen(ref box.maxX, ref box.minX, ref box.maxY, ref box.minY, position);
    }
}
