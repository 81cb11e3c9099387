using Zemtaro.Game;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;

namespace Zemtaro.Fixtures;

/// <summary>
/// The territory's invariants, checked over the whole grid: each head's held count equals its land cells,
/// its capture box covers every one of them, and the wall ring is the ring marked at the start. A head
/// made but not yet placed on its first cell holds nothing on the map yet and is not counted.
/// </summary>
public sealed class TerritoryInvariants
{
    private readonly Dictionary<int, int> _land = [];
    private readonly Dictionary<int, GameEntity> _byId = [];
    private int[] _wall = [];

    /// <summary>Takes the wall ring as it stands now as the ring every later check expects.</summary>
    public void TakeWall(MapTools grid)
    {
        var wall = new List<int>();
        for (var i = 0; i < grid.mapes.Length; i++)
            if (grid.mapes[i].mapType == (int)MapType.wall) wall.Add(i);
        _wall = [.. wall];
    }

    public int WallCells => _wall.Length;

    /// <summary>Null when every invariant holds, else the first one broken.</summary>
    public string? Fault(MapTools grid, GameEntity[] heads)
    {
        _land.Clear();
        _byId.Clear();
        foreach (var h in heads)
            if (h.hasID && h.hasHoldSize && h.hasPlayerLocation) _byId[h.iD.id] = h;
        var walls = 0;
        var cells = grid.mapes;
        for (var i = 0; i < cells.Length; i++)
        {
            var c = cells[i];
            var type = (MapType)c.mapType;
            if (type == MapType.wall) walls++;
            if (type is not (MapType.capture or MapType.signAndCapture)) continue;
            _land[c.captureID] = _land.GetValueOrDefault(c.captureID) + 1;
            if (!_byId.TryGetValue(c.captureID, out var owner)) return $"cell {c.mapPosition} is land of {c.captureID}, which is no head";
            var box = owner.captureBoundary;
            var (x, y) = (c.mapPosition.X, c.mapPosition.Y);
            if (x < box.minX.X || x > box.maxX.X || y < box.minY.Y || y > box.maxY.Y)
                return $"cell {c.mapPosition} of {c.captureID} lies outside its capture box";
        }
        foreach (var (id, h) in _byId)
        {
            var n = _land.GetValueOrDefault(id);
            if (n != h.holdSize.size) return $"head {id} holds {h.holdSize.size} by its count and {n} cells on the map";
        }
        if (walls != _wall.Length) return $"{walls} wall cells where the ring has {_wall.Length}";
        foreach (var i in _wall)
            if (cells[i].mapType != (int)MapType.wall) return $"wall cell {cells[i].mapPosition} is no longer wall";
        return null;
    }
}
