namespace Zemtaro.Game.Map;

public sealed partial class MapTools
{
    // The head lookup's candidates: the cell itself, then up, down, rightUp, leftUp, rightDown, leftDown.
    private static ReadOnlySpan<byte> HeadCandidates =>
    [
        (byte)Direction.none, (byte)Direction.up, (byte)Direction.down, (byte)Direction.rightUp,
        (byte)Direction.leftUp, (byte)Direction.rightDown, (byte)Direction.leftDown,
    ];

    /// <summary>
    /// The cell under a moving head: the first of its previous cell and that cell's six neighbours
    /// whose centre lies strictly within one side of the point (z ignored), else the null cell.
    /// </summary>
    public Map getMapes(Vector2 previousOffset, Vector3 worldPosition)
    {
        int x = (int)previousOffset.X, y = (int)previousOffset.Y;
        var candidates = HeadCandidates;
        for (var i = 0; i < candidates.Length; i++)
        {
            HexGrid.Neighbour(x, y, (Direction)candidates[i], out var nx, out var ny);
            ref readonly var cell = ref Peek(nx, ny);
            if (!cell.IsNull && HexGrid.PlanarDistance(cell.worldPosition, worldPosition) < MapSetting.hexagonLength)
                return cell;
        }
        return nullMap;
    }

    /// <summary>
    /// The last cell, in build order, whose centre is within one side of the point; when none is,
    /// the answer of the previous scan.
    /// </summary>
    public Map getMapes(Vector3 worldPosition) => Scan(worldPosition, asBuilt: false);

    /// <summary>As <see cref="getMapes(Vector3)"/>, answering with the cell as it was built.</summary>
    public Map getMap(Vector3 worldPosition) => Scan(worldPosition, asBuilt: true);

    private Map Scan(Vector3 p, bool asBuilt)
    {
        p.Z = 0;
        // Only cells whose centre lies within one side can match; they fall in a small window of
        // columns and rows around the point, visited in build order, so a full pass is not needed.
        const float s = MapSetting.hexagonLength;
        const float columnStep = 1.5f * s;
        const float rowStep = 2f * MapSetting.sine60 * s;
        var x0 = WindowStart((p.X - s) / columnStep);
        var x1 = WindowEnd((p.X + s) / columnStep, _builtColumns);
        for (var x = x0; x <= x1; x++)
        {
            var shift = HexGrid.IsOddColumn(x) ? 0.5f : 0f;
            var y0 = WindowStart((p.Y - s) / rowStep - shift);
            var y1 = WindowEnd((p.Y + s) / rowStep - shift, maxY);
            for (var y = y0; y <= y1; y++)
            {
                ref readonly var cell = ref mapes[x * maxY + y];
                if (cell.worldPosition == p || HexGrid.PlanarDistance(cell.worldPosition, p) < s)
                    _map = asBuilt ? BuiltCell(x, y) : cell;
            }
        }
        return _map;
    }

    // One extra column or row on each side absorbs rounding at the window's edge.
    private static int WindowStart(float at) => (int)MathF.Max(0f, MathF.Floor(at) - 1f);

    private static int WindowEnd(float at, int count) => (int)MathF.Min(count - 1, MathF.Floor(at) + 1f);
}
