namespace Zemtaro.Game.Map;

public sealed partial class CaptureSystem
{
    /// <summary>
    /// Takes every enclosed region of the marked box. The regions that reach the edge of the box are
    /// set aside first, so every cell still open lies in an enclosed region.
    /// </summary>
    private void TakeEnclosed()
    {
        if (!_alive) return;
        _status.SpreadFromEdge(_box);
        if (InAnyOrder()) TakeOpenCells();
        else TakeRegions();
    }

    // The order of the walk shows only in the order owners are told, trails' owners die and the box
    // widens. Empty cells tell and kill nobody, and a tell or a kill touches no cell; so when no taken
    // cell can widen the box and the other open cells are all alike (one owner's land, say), the
    // events come out the same in any order, and the cells are taken by columns instead.
    private bool InAnyOrder() =>
        _land.minX.X <= _box.minX && _land.maxX.X >= _box.maxX && _land.minY.Y <= _box.minY && _land.maxY.Y >= _box.maxY
        && ForeignAlike();

    // Whether the open cells of others' land or of trails are all of one kind with the same owners.
    private bool ForeignAlike()
    {
        var rows = _box.maxY - _box.minY + 1;
        var found = false;
        (int type, int trail, int land) first = default;
        for (var x = _box.minX; x <= _box.maxX; x++)
        {
            var column = _status.Column(x, _box.minY, rows);
            for (var at = Next(column, -1, Foreign); at >= 0; at = Next(column, at, Foreign))
            {
                ref readonly var cell = ref _grid.Peek(x, _box.minY + at);
                var kind = (cell.mapType, cell.signID, cell.captureID);
                if (!found) (first, found) = (kind, true);
                else if (kind != first) return false;
            }
        }
        return true;
    }

    private void TakeOpenCells()
    {
        var rows = _box.maxY - _box.minY + 1;
        for (var x = _box.minX; x <= _box.maxX; x++)
        {
            var column = _status.Column(x, _box.minY, rows);
            var first = x * _grid.maxY + _box.minY;
            for (var at = Next(column, -1, Taken); at >= 0; at = Next(column, at, Taken))
            {
                var y = _box.minY + at;
                if (column[at] == BoxStatus.Empty)
                {
                    _grid.WriteCapture(first + at, _id, _camera.Contains(x, y) ? 0f : 1f);
                    count++;
                }
                else
                {
                    Capture(x, y);
                    if (!_alive) return;
                }
            }
        }
    }

    /// <summary>
    /// Each region in the order of its first cell by columns, then rows, taken in the order of a
    /// recursive walk that tries the neighbours last first: the order in which owners are told,
    /// trails' owners die and the box widens.
    /// </summary>
    private void TakeRegions()
    {
        var rows = _box.maxY - _box.minY + 1;
        for (var x = _box.minX; x <= _box.maxX; x++)
        {
            var first = _status.Index(x, _box.minY);
            var column = _status.Column(x, _box.minY, rows);
            for (var at = Next(column, -1, Open); at >= 0; at = Next(column, at, Open))
                if (!TakeRegion(first + at)) return;
        }
    }

    private static ReadOnlySpan<byte> Open => [BoxStatus.Empty, BoxStatus.Through, BoxStatus.Foreign];

    private static ReadOnlySpan<byte> Taken => [BoxStatus.Empty, BoxStatus.Foreign];

    private static ReadOnlySpan<byte> Foreign => [BoxStatus.Foreign];

    // The row offset of the next cell of the column after at that is of one of the kinds, or -1.
    private static int Next(ReadOnlySpan<byte> column, int at, ReadOnlySpan<byte> kinds)
    {
        var rest = column[(at + 1)..].IndexOfAny(kinds);
        return rest < 0 ? -1 : at + 1 + rest;
    }

    // A walk that marks a cell when it pops it and pushes the neighbours still open in the flood order,
    // so the last neighbour comes off first: the order of the recursive walk. Wall and gas cells are
    // walked through but never taken or counted. False once the capturer is dead.
    private bool TakeRegion(int start)
    {
        var marks = _status.status;
        var work = _status.stack;
        var steps = _status.steps;
        var shift = _status.shift;
        var rowMask = (1 << shift) - 1;
        var top = 0;
        work[top++] = start;
        while (top > 0)
        {
            var i = work[--top];
            if (!BoxStatus.IsOpen(marks[i])) continue;
            marks[i] = BoxStatus.Seen;
            var x = (i >> shift) - 1;
            if (!TakeCell(x, (i & rowMask) - 1)) return false;
            var s = steps.AsSpan((x & 1) * FloodOrder.Count, FloodOrder.Count);
            top = Push(marks, work, top, i + s[0]);
            top = Push(marks, work, top, i + s[1]);
            top = Push(marks, work, top, i + s[2]);
            top = Push(marks, work, top, i + s[3]);
            top = Push(marks, work, top, i + s[4]);
            top = Push(marks, work, top, i + s[5]);
        }
        return true;
    }

    // Written always and kept only when open, which spares a branch the walk cannot predict.
    private static int Push(byte[] marks, int[] work, int top, int n)
    {
        work[top] = n;
        return top + (marks[n] & 1);
    }

    // An empty cell, the most of any region, is taken here; anything else goes the long way.
    private bool TakeCell(int x, int y)
    {
        ref readonly var cell = ref _grid.Peek(x, y);
        if (cell.mapType != (int)MapType.empty)
        {
            Capture(x, y);
            return _alive;
        }
        _grid.WriteCapture(x * _grid.maxY + y, _id, _camera.Contains(x, y) ? 0f : 1f);
        count++;
        LandCells.Widen(ref _land.maxX, ref _land.minX, ref _land.maxY, ref _land.minY, cell.mapPosition);
        return true;
    }

    // Takes one cell for the living capturer, telling or killing whoever held it, and widens the capture box.
    // Reads the cell in place: a copy of the cell each time costs more than the rest.
    private void Capture(int x, int y)
    {
        ref readonly var cell = ref _grid.Peek(x, y);
        if (!_alive) return;
        var id = _id;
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
                TerritoryKills.CloseOverTrail(players, _head, before.signID);
                Reread();
                // The land under the cut trail is lost too, so its owner must re-check what is left.
                if (before.mapType == (int)MapType.signAndCapture) Told(before.captureID);
                TakeOver(id, before, x, y);
                LandCells.Widen(ref _land.maxX, ref _land.minX, ref _land.maxY, ref _land.minY, before.mapPosition);
                return;
            }
            default:
                // Wall and gas are never anyone's land.
                return;
        }
        LandCells.Widen(ref _land.maxX, ref _land.minX, ref _land.maxY, ref _land.minY, cell.mapPosition);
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
        if (ownerId == _lastTold) return;
        if (!occupationList.Contains(ownerId))
        {
            if (TerritoryKills.Find(players, ownerId) == null) return;
            occupationList.Add(ownerId);
        }
        _lastTold = ownerId;
    }
}
