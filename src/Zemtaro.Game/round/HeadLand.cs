using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;

namespace Zemtaro.Game.Round;

// The cell record shares its name with its folder's namespace, which would win the look-up here.
using Map = global::Zemtaro.Game.Map.Map;

/// <summary>
/// Laying and clearing a head's land and trail outside the systems: born land, trail clear, land clear.
/// It keeps the camera entities, whose view decides where a cleared cell fades; <see cref="GameCtrl"/> owns
/// the one in use and forwards its land calls here.
/// </summary>
public sealed class HeadLand(Group<GameEntity>? cameras)
{
    /// <summary>The camera entities; none before the controller wakes.</summary>
    public Group<GameEntity>? Cameras { get; } = cameras;

    /// <summary>
    /// The cell and its six neighbours become the head's land and both boxes start at the cell. Wall and
    /// gas cells are never turned into land, and the held count is the cells actually laid.
    /// </summary>
    public void setBornCapture(GameEntity player, Vector2 position, bool isAI)
    {
        SetBox(player, position);
        var x = (int)position.X;
        var y = (int)position.Y;
        var id = player.iD.id;
        var laid = LayBorn(x, y, id) ? 1 : 0;
        var box = player.captureBoundary;
        // The neighbours in the flood order.
        for (var i = 0; i < FloodOrder.Count; i++)
        {
            var d = FloodOrder.At(i);
            var n = WillCaptureSystem.getNearPosition(new Vector2(x, y), d);
            if (LayBorn((int)n.X, (int)n.Y, id)) laid++;
            // The box widens in place, as the head's later captures expect.
            if (d == Direction.up && n.Y >= box.maxY.Y) box.maxY = n;
            if (d == Direction.down && n.Y <= box.minY.Y) box.minY = n;
            if (n.X == x + 1 && n.X >= box.maxX.X) box.maxX = n;
            if (n.X == x - 1 && n.X <= box.minX.X) box.minX = n;
        }
        if (player.hasHoldSize) player.ReplaceHoldSize(laid);
    }

    private static void SetBox(GameEntity player, Vector2 v)
    {
        player.ReplaceCaptureBoundary(v, v, v, v);
        player.ReplaceSignBoundary(v, v, v, v);
    }

    private static bool LayBorn(int cx, int cy, int id)
    {
        var cell = MapTools.instance.getMapes(cx, cy);
        if (cell.mapType is (int)MapType.none or (int)MapType.wall or (int)MapType.gas) return false;
        cell.captureID = id;
        cell.mapType = (int)MapType.capture;
        cell.targetCaptureScale = 1;
        MapTools.instance.setMapsStatus(cx, cy, cell);
        return true;
    }

    /// <summary>
    /// With <paramref name="nohealth"/> clears the head's trail within four cells of its sign box (land
    /// under the trail stays its owner's); then restarts the sign box at <paramref name="map"/> unless it is the null cell.
    /// </summary>
    public void ReseSign(GameEntity player, Map map, bool nohealth)
    {
        if (nohealth && player.hasSignBoundary) ClearTrail(player);
        if (!player.hasSignBoundary || map.IsNull) return;
        var box = player.signBoundary;
        box.maxX = box.minX = box.maxY = box.minY = map.mapPosition;
    }

    private static void ClearTrail(GameEntity player)
    {
        var box = player.signBoundary;
        ClearAround(player.iD.id, box.minX, box.maxX, box.minY, box.maxY, trail: true, default);
    }

    /// <summary>With <paramref name="hasMap"/> lays born land at the cell; otherwise clears the head's land, fading it where the camera sees it.</summary>
    public void ResetCapture(GameEntity player, bool hasMap, Map map)
    {
        if (hasMap)
        {
            setBornCapture(player, map.mapPosition, false);
            return;
        }
        var box = player.captureBoundary;
        ClearAround(player.iD.id, box.minX, box.maxX, box.minY, box.maxY, trail: false, SeenCells());
        box.maxX = GameCtrl.rightPoint;
        box.minX = GameCtrl.leftPoint;
        box.maxY = GameCtrl.upPoint;
        box.minY = GameCtrl.downPoint;
    }

    /// <summary>Clears a head's trail or land on every cell within four cells of one of its boxes; land fades where <paramref name="seen"/>.</summary>
    private static void ClearAround(int id, Vector2 minX, Vector2 maxX, Vector2 minY, Vector2 maxY, bool trail, CellBox seen)
    {
        var tools = MapTools.instance;
        var (x0, x1, y0, y1) = Widened(minX, maxX, minY, maxY);
        for (var i = x0; i <= x1; i++)
        for (var j = y0; j <= y1; j++)
        {
            var cell = tools.getMapes(i, j);
            if (trail ? ClearTrailCell(ref cell, id) : ClearLandCell(ref cell, id, i, j, seen)) tools.setMapsStatus(i, j, cell);
        }
    }

    /// <summary>The head's trail leaves the cell; land under it stays its owner's. Off-grid cells are skipped.</summary>
    private static bool ClearTrailCell(ref Map cell, int id)
    {
        if (cell.signID != id) return false;
        if (cell.mapType == (int)MapType.signAndCapture) cell.mapType = (int)MapType.capture;
        else if (cell.mapType == (int)MapType.sign) cell.mapType = (int)MapType.empty;
        else return false;
        cell.signID = 0;
        cell.signScale = 0;
        cell.targetSignScale = 0;
        return true;
    }

    /// <summary>
    /// The head's land leaves the cell: in the camera's view it fades out in the head's colours; land
    /// under another head's trail goes at once and leaves the trail. Off-grid cells are logged.
    /// </summary>
    private static bool ClearLandCell(ref Map cell, int id, int i, int j, CellBox seenBox)
    {
        if (cell.IsNull)
        {
            Log.Error("i " + Num.Text(i) + "  j  " + Num.Text(j) + "    " + Num.Text(id));
            return false;
        }
        if (cell.captureID != id) return false;
        if (cell.mapType == (int)MapType.capture)
        {
            cell.mapType = (int)MapType.empty;
            cell.captureID = 0;
            cell.targetCaptureScale = 0;
            var seen = seenBox.Contains(i, j);
            cell.lastCaptureID = seen ? id : 0;
            if (!seen) cell.captureScale = 0;
            return true;
        }
        if (cell.mapType != (int)MapType.signAndCapture) return false;
        cell.mapType = (int)MapType.sign;
        cell.captureID = 0;
        cell.captureScale = 0;
        cell.targetCaptureScale = 0;
        cell.lastCaptureID = 0;
        return true;
    }

    /// <summary>A box's columns and rows widened by four cells each way: what a clear looks at.</summary>
    private static (int x0, int x1, int y0, int y1) Widened(Vector2 minX, Vector2 maxX, Vector2 minY, Vector2 maxY) =>
        ((int)minX.X - 4, (int)maxX.X + 4, (int)minY.Y - 4, (int)maxY.Y + 4);

    /// <summary>The camera's cell rectangle; without a camera, only the grid's first cell.</summary>
    private CellBox SeenCells()
    {
        var box = new CameraBox();
        if (Cameras != null) box.Read(Cameras);
        return box.cells;
    }
}
