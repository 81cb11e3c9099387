using Zemtaro.Game.Entities;
using Zemtaro.Game.Round;

namespace Zemtaro.Game.Map;

/// <summary>
/// A head's land must stay one piece holding its home cell. After a capture took land from a head,
/// its land is flooded from home: what the flood reaches is kept, every other cell of it is released
/// (fading out where the camera sees it), and the held count and the capture box are worked out
/// anew. A head left with no land, or whose home is no longer its own, dies.
/// </summary>
public sealed class PlayerOccupationSystem1 : ReactiveSystem<GameEntity>
{
    // Status of an old-box cell during one re-check.
    private const byte Other = 0, Unreached = 1, Reached = 2;

    private readonly Group<GameEntity> cameraDic;
    private readonly Group<GameEntity> playerDic;
    private readonly FloodScratch _scratch = FloodScratch.Shared;
    private CameraBox _camera;
    private MapTools _grid = null!;
    // The capture box as it was before the re-check, in whole cells.
    private CellBox _old;
    private int count;

    public PlayerOccupationSystem1(Contexts contexts)
        : base(contexts.game, GameMatcher.AllOf(GameMatcher.Player, GameMatcher.PlayerOccupation))
    {
        cameraDic = contexts.game.GetGroup(GameMatcher.Camera);
        playerDic = contexts.game.GetGroup(GameMatcher.Player);
    }

    // Alive or dead, every head told of a loss is checked.
    protected override bool Filter(GameEntity entity) => entity.hasPlayerOccupation && entity.hasHoldSize;

    protected override void Execute(List<GameEntity> entities)
    {
        _grid = MapTools.instance;
        _scratch.Fit(_grid);
        _camera.Read(cameraDic);
        if (!AIActionCtrl.instance.occupation) return;
        for (var i = 0; i < entities.Count; i++) Recheck(entities[i]);
    }

    private void Recheck(GameEntity head)
    {
        var alive = HeadRules.IsAlive(head);
        if (head.holdSize.size <= 0 && alive)
        {
            TerritoryKills.LoseLand(playerDic, head);
            return;
        }
        count = 0;
        head.playerOccupation.value.Clear();
        var id = head.iD.id;
        _old = CellBox.Of(head.captureBoundary, _grid);
        _scratch.MarkLand(_grid, _old, id, Unreached, Other);

        var home = head.playerInHome.value ? head.playerLocation.value : getStartPosition(head, head.playerStartEnd.startMapPosition);
        if (alive && !LandCells.IsLandOf(_grid.getMapes(home), id)) TerritoryKills.LoseLand(playerDic, head);
        head.ReplaceCaptureBoundary(home, home, home, home);
        Flood((int)home.X, (int)home.Y);
        Sweep(head);
        head.ReplaceHoldSize(count);
    }

    /// <summary>Home of a head away from its land: the first neighbour of its start cell that is its land, else the start cell.</summary>
    public Vector2 getStartPosition(GameEntity head, Vector2 start)
    {
        var id = head.iD.id;
        for (var d = Direction.up; d <= Direction.leftDown; d++)
        {
            var near = WillCaptureSystem.getNearPosition(start, d);
            if (LandCells.IsLandOf(_grid.getMapes(near), id)) return near;
        }
        return start;
    }

    /// <summary>Marks the head's land that is connected to home.</summary>
    private void Flood(int x, int y)
    {
        if (_old.Contains(x, y) && _scratch.status[x * _scratch.maxY + y] == Unreached)
            _scratch.Spread(x, y, _old, Unreached, Reached);
    }

    /// <summary>Releases the land home did not reach; counts and boxes what it did.</summary>
    private void Sweep(GameEntity head)
    {
        var id = head.iD.id;
        var status = _scratch.status;
        var rows = _scratch.maxY;
        var box = head.captureBoundary;
        for (var cx = _old.minX; cx <= _old.maxX; cx++)
        for (var cy = _old.minY; cy <= _old.maxY; cy++)
        {
            var s = status[cx * rows + cy];
            if (s == Unreached) Release(id, cx, cy);
            else if (s == Reached)
            {
                count++;
                if (cx >= box.maxX.X) box.maxX.X = cx;
                if (cx <= box.minX.X) box.minX.X = cx;
                if (cy >= box.maxY.Y) box.maxY.Y = cy;
                if (cy <= box.minY.Y) box.minY.Y = cy;
            }
        }
    }

    private void Release(int id, int cx, int cy)
    {
        var cell = _grid.getMapes(cx, cy);
        if (_camera.Contains(cx, cy))
        {
            // Fades out in its former owner's colours.
            cell.targetCaptureScale = 0f;
            cell.lastCaptureID = id;
        }
        else
        {
            cell.captureScale = 0f;
            cell.targetCaptureScale = 0f;
            cell.lastCaptureID = 0;
        }
        // A trail on the lost land stays where it is.
        cell.mapType = cell.mapType == (int)MapType.signAndCapture ? (int)MapType.sign : (int)MapType.empty;
        cell.captureID = 0;
        _grid.setMapsStatus(cx, cy, cell);
    }
}
