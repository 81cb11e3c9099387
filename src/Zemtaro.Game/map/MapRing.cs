namespace Zemtaro.Game.Map;

/// <summary>
/// The rings the grid serves: the wall ring, marked once, and the gas rings that shrink inside it,
/// each laid by the same hexagon walk; and the prop spawn points from the same geometry.
/// </summary>
public static class MapRing
{
    /// <summary>The ring shape around the grid's centre for a radius and half-width, its rows taken from the cell centres.</summary>
    public static RingShape Shape(MapTools tools, int c, int h)
    {
        int cx = (int)tools.mapCenter.X, cy = (int)tools.mapCenter.Y;
        var (p, pUp) = RingShape.Rows(HexGrid.CellCentre(cx, cy), HexGrid.CellCentre(cx + c, cy), MapSetting.hexagonLength);
        return new RingShape(cx, cy, c, h, p, pUp);
    }

    public static void MarkWall(MapTools tools, int length)
    {
        var (c, h) = RingShape.WallRadius(length);
        var visitor = new WallVisitor(tools);
        HexRingWalk.Walk(Shape(tools, c, h), ref visitor);
    }

    /// <summary>Fills the two lists (cleared first) with the trail owners the ring cuts and the land cells each owner loses.</summary>
    public static void MarkGas(MapTools tools, float length, List<int> cutTrails, Dictionary<int, int> lostLand)
    {
        cutTrails.Clear();
        lostLand.Clear();
        int cx = (int)tools.mapCenter.X, cy = (int)tools.mapCenter.Y;
        if (!HexGrid.IsOddColumn(cx)) return;
        var (c, h) = RingShape.GasRadius(length);
        if (tools.getMapes(cx + c, cy).mapType == (int)MapType.wall) return;
        var visitor = new GasVisitor(tools, cutTrails, lostLand);
        HexRingWalk.Walk(Shape(tools, c, h), ref visitor);
    }

    /// <summary>
    /// Right, left and centre points of the centre row, then, unless the right point is already wall,
    /// the four diagonal points half way out.
    /// </summary>
    public static void FillPropPoints(MapTools tools, int length, List<Vector2> points)
    {
        int cx = (int)tools.mapCenter.X, cy = (int)tools.mapCenter.Y;
        int h = 2 * length / 6, q = 2 * length / 12;
        points.Clear();
        points.Add(new Vector2(cx + h, cy));
        points.Add(new Vector2(cx - h, cy));
        points.Add(new Vector2(cx, cy));
        var right = tools.getMapes(cx + h, cy);
        if (right.mapType == (int)MapType.wall) return;
        var b = HexGrid.PlanarDistance(tools.mapCenterWorldPosition, right.worldPosition) / (2 * MapSetting.hexagonLength);
        var p = (int)MathF.Round(b - 0.1f, MidpointRounding.ToEven);
        int e = p / 2, eUp = MathF.Abs(b - p) <= 0.1f ? p / 2 : (p + 1) / 2;
        points.Add(new Vector2(cx + q, cy - e));
        points.Add(new Vector2(cx - q, cy - e));
        points.Add(new Vector2(cx - q, cy + eUp));
        points.Add(new Vector2(cx + q, cy + eUp));
    }

    private readonly struct WallVisitor(MapTools tools) : IRingVisitor
    {
        public void Visit(int x, int y, bool marked, float angle)
        {
            var cell = tools.getMapes(x, y);
            // Off the grid: writing the null cell back would land on its own position, cell (0, 0).
            if (cell.IsNull) return;
            cell.mapType = (int)MapType.wall;
            if (marked)
            {
                cell.wallSingle = true;
                cell.wallAngle = angle;
            }
            tools.setMapsStatus(cell);
        }
    }

    private readonly struct GasVisitor(MapTools tools, List<int> cutTrails, Dictionary<int, int> lostLand) : IRingVisitor
    {
        public void Visit(int x, int y, bool marked, float angle)
        {
            var cell = tools.getMapes(x, y);
            var type = (MapType)cell.mapType;
            if (type is MapType.sign or MapType.signAndCapture && !cutTrails.Contains(cell.signID)) cutTrails.Add(cell.signID);
            if (type is MapType.signAndCapture or MapType.capture)
                lostLand[cell.captureID] = lostLand.TryGetValue(cell.captureID, out var n) ? n + 1 : 1;
            cell.mapType = (int)MapType.gas;
            tools.setMapesStatus(new Vector2(x, y), cell);
        }
    }
}
