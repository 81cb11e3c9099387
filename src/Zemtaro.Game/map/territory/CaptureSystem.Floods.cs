namespace Zemtaro.Game;

public sealed partial class CaptureSystem
{
    /// <summary>
    /// Whether the region of not-yet-tested cells around the start reaches outside the capture box (or
    /// the grid). The flood runs to its end either way, so every cell of the region is marked tested
    /// and no later start of the scan lies in a region already tested.
    /// </summary>
    public bool TestArea(GameEntity head, int x, int y) => _scratch.Spread(x, y, _box, Open, Tested);

    /// <summary>
    /// Takes an enclosed region, whose cells the test has just marked. Each cell is visited once, in
    /// the order of a recursive walk that tries the neighbours last first; wall and gas cells are
    /// walked through but never taken or counted.
    /// </summary>
    public void fillArea(GameEntity head, int x, int y)
    {
        var path = _scratch.path;
        var status = _scratch.status;
        var rows = _scratch.maxY;
        // Inside the box as one unsigned compare per axis.
        int x0 = _box.minX, y0 = _box.minY;
        uint width = (uint)(_box.maxX - x0), height = (uint)(_box.maxY - y0);
        status[x * rows + y] = Taken;
        Capture(head, x, y);
        path[0] = new FloodScratch.PathStep { x = x, y = y, next = FloodOrder.Count - 1 };
        var depth = 1;
        while (depth > 0)
        {
            ref var top = ref path[depth - 1];
            if (top.next < 0)
            {
                depth--;
                continue;
            }
            FloodOrder.Neighbour(top.x, top.y, top.next--, out var nx, out var ny);
            if ((uint)(nx - x0) > width || (uint)(ny - y0) > height) continue;
            ref var s = ref status[nx * rows + ny];
            if (s != Tested) continue;
            s = Taken;
            Capture(head, nx, ny);
            path[depth++] = new FloodScratch.PathStep { x = nx, y = ny, next = FloodOrder.Count - 1 };
        }
    }

    /// <summary>Takes one cell for a living capturer, telling or killing whoever held it, and widens the capture box.</summary>
    public void setMyCapture(GameEntity head, Map cell, int x, int y) => Capture(head, x, y);

    // Reads the cell in place: the floods call this once per cell, and a copy of the cell each time costs more than the rest.
    private void Capture(GameEntity head, int x, int y)
    {
        ref readonly var cell = ref _grid.Peek(x, y);
        if (!TerritoryKills.IsAlive(head)) return;
        var id = head.iD.id;
        switch ((MapType)cell.mapType)
        {
            case MapType.capture when cell.captureID == id:
                break;
            case MapType.capture:
                Told(cell.captureID);
                Take(id, x, y);
                break;
            case MapType.empty:
                Take(id, x, y);
                break;
            case MapType.sign or MapType.signAndCapture when cell.signID == id:
                if (cell.mapType == (int)MapType.signAndCapture) Told(cell.captureID);
                Take(id, x, y);
                break;
            case MapType.sign or MapType.signAndCapture:
            {
                // The kill may rewrite the cell; what follows uses the cell as it was before it.
                var before = cell;
                TerritoryKills.CloseOverTrail(players, head, before.signID);
                // The land under the cut trail is lost too, so its owner must re-check what is left.
                if (before.mapType == (int)MapType.signAndCapture) Told(before.captureID);
                TakeOver(id, before, x, y);
                break;
            }
            default:
                // Wall and gas are never anyone's land.
                return;
        }
        var box = head.captureBoundary;
        LandCells.Widen(ref box.maxX, ref box.minX, ref box.maxY, ref box.minY, cell.mapPosition);
    }

    private void Take(int id, int x, int y)
    {
        // Land taken in view grows in; out of view it is complete at once.
        _grid.WriteCapture(x, y, id, _camera.Contains(x, y) ? 0f : 1f);
        count++;
    }

    // A write-back of the cell as it was, so whatever the kill changed in it is set back as before.
    private void TakeOver(int id, Map cell, int x, int y)
    {
        cell.mapType = (int)MapType.capture;
        cell.signID = 0;
        cell.captureID = id;
        cell.captureScale = _camera.Contains(x, y) ? 0f : 1f;
        cell.targetCaptureScale = 1f;
        _grid.setMapsStatus(x, y, cell);
        count++;
    }

    private void Told(int ownerId)
    {
        if (occupationList.Contains(ownerId) || TerritoryKills.Find(players, ownerId) == null) return;
        occupationList.Add(ownerId);
    }
}
