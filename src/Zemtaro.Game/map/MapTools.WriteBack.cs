namespace Zemtaro.Game.Map;

public sealed partial class MapTools
{
    /// <summary>
    /// Writes the copy's owners, types and scales into the cell at (x, y); the wall piece, positions
    /// and id stay. Outside the grid nothing changes. Always true.
    /// </summary>
    public bool setMapsStatus(int x, int y, in Map copy) => Write(x, y, copy, withWall: false);

    /// <summary>As <see cref="setMapsStatus(int, int, in Map)"/> and the wall piece too, at the offset truncated toward zero.</summary>
    public bool setMapesStatus(Vector2 offset, in Map copy) => Write((int)offset.X, (int)offset.Y, copy, withWall: true);

    /// <summary><see cref="setMapesStatus"/> at the copy's own position.</summary>
    public bool setMapsStatus(in Map copy) => setMapesStatus(copy.mapPosition, copy);

    /// <summary>
    /// Makes the cell at (x, y) land of <paramref name="id"/> with no trail, growing from
    /// <paramref name="captureScale"/> to full; the same as a write-back of a copy so changed, without the copy.
    /// </summary>
    public void WriteCapture(int x, int y, int id, float captureScale)
    {
        if (Contains(x, y)) WriteCapture(x * maxY + y, id, captureScale);
    }

    /// <summary>As <see cref="WriteCapture(int, int, int, float)"/>, for a flood that already holds the index of a built cell.</summary>
    public void WriteCapture(int index, int id, float captureScale)
    {
        ref var cell = ref mapes[index];
        if (cell.mapType == (int)MapType.capture && cell.signID == 0 && cell.captureID == id
            && cell.captureScale == captureScale && cell.targetCaptureScale == 1f) return;
        if (_watchers.Count != 0) Changed(index);
        cell.mapType = (int)MapType.capture;
        cell.signID = 0;
        cell.captureID = id;
        cell.captureScale = captureScale;
        cell.targetCaptureScale = 1f;
    }

    private readonly List<CellChanges> _watchers = [];

    /// <summary>From now on every cell a write-back or reset changes is added to <paramref name="changes"/>.</summary>
    public void Watch(CellChanges changes)
    {
        if (!_watchers.Contains(changes)) _watchers.Add(changes);
    }

    public void Unwatch(CellChanges changes) => _watchers.Remove(changes);

    private void Changed(int index)
    {
        for (var i = 0; i < _watchers.Count; i++) _watchers[i].Add(index);
    }

    private bool Write(int x, int y, in Map copy, bool withWall)
    {
        if (!Contains(x, y)) return true;
        var index = x * maxY + y;
        ref var cell = ref mapes[index];
        if (Same(cell, copy, withWall)) return true;
        Changed(index);
        cell.captureID = copy.captureID;
        cell.lastCaptureID = copy.lastCaptureID;
        cell.signID = copy.signID;
        cell.mapType = copy.mapType;
        cell.type = copy.type;
        cell.signScale = copy.signScale;
        cell.targetSignScale = copy.targetSignScale;
        cell.captureScale = copy.captureScale;
        cell.targetCaptureScale = copy.targetCaptureScale;
        if (withWall)
        {
            cell.wallSingle = copy.wallSingle;
            cell.wallAngle = copy.wallAngle;
        }
        return true;
    }

    private static bool Same(in Map cell, in Map copy, bool withWall) =>
        cell.captureID == copy.captureID && cell.lastCaptureID == copy.lastCaptureID && cell.signID == copy.signID
        && cell.mapType == copy.mapType && cell.type == copy.type
        && cell.signScale == copy.signScale && cell.targetSignScale == copy.targetSignScale
        && cell.captureScale == copy.captureScale && cell.targetCaptureScale == copy.targetCaptureScale
        && (!withWall || (cell.wallSingle == copy.wallSingle && cell.wallAngle == copy.wallAngle));

    /// <summary>Empties every cell but the walls: owners 0, scales 0; gas goes too.</summary>
    public void reSetMap()
    {
        var cells = mapes.AsSpan(0, _builtColumns * maxY);
        for (var i = 0; i < cells.Length; i++)
        {
            ref var c = ref cells[i];
            if (c.mapType == (int)MapType.wall) continue;
            if (c.mapType == (int)MapType.empty && c.captureID == 0 && c.lastCaptureID == 0 && c.signID == 0
                && c.signScale == 0 && c.targetSignScale == 0 && c.captureScale == 0 && c.targetCaptureScale == 0) continue;
            Changed(i);
            c.mapType = (int)MapType.empty;
            c.captureID = 0;
            c.lastCaptureID = 0;
            c.signID = 0;
            c.signScale = 0;
            c.targetSignScale = 0;
            c.captureScale = 0;
            c.targetCaptureScale = 0;
        }
    }
}
