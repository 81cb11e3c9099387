namespace Zemtaro.Game.Map;

/// <summary>
/// Working memory of the territory floods, shared by the capture and the re-check (they never run
/// at once), each sized to the grid once and reused: the re-check's status per cell and point stack,
/// and the capture's <see cref="BoxStatus"/>. A flood only reads the status of cells inside the box it
/// first wrote, so nothing is ever cleared, and the re-check marks a cell when pushing it, so no cell
/// is pushed twice and its stack never needs more room than the grid has cells.
/// </summary>
public sealed class FloodScratch
{
    /// <summary>The one scratch of the process.</summary>
    public static readonly FloodScratch Shared = new();

    private int _maxX = -1, _maxY = -1;

    /// <summary>Status per cell, [x * maxY + y]; the meaning of the values is each flood's own.</summary>
    public byte[] status = [];

    public Stack1 stack = null!;

    /// <summary>The capture's own status of its box, with the room its walk needs.</summary>
    public readonly BoxStatus box = new();

    public int maxY => _maxY;

    /// <summary>Sizes the storage to the grid, once per grid size.</summary>
    public void Fit(MapTools grid)
    {
        box.Fit(grid);
        if (grid.maxX == _maxX && grid.maxY == _maxY && stack != null) return;
        _maxX = grid.maxX;
        _maxY = grid.maxY;
        var cells = Math.Max(1, _maxX * _maxY);
        status = new byte[cells];
        stack = new Stack1();
    }

    /// <summary>Gives every cell of the box <paramref name="land"/> when it is the head's land, else <paramref name="other"/>.</summary>
    public void MarkLand(MapTools grid, in CellBox box, int id, byte land, byte other)
    {
        for (var cx = box.minX; cx <= box.maxX; cx++)
        for (var cy = box.minY; cy <= box.maxY; cy++)
            status[cx * _maxY + cy] = LandCells.IsLandOf(grid.Peek(cx, cy), id) ? land : other;
    }

    /// <summary>
    /// Marks <paramref name="to"/> on every cell of status <paramref name="from"/> inside the box that
    /// is connected to (x, y), itself included; each is pushed once. True when the region touches a
    /// cell outside the box (or the grid).
    /// </summary>
    public bool Spread(int x, int y, in CellBox box, byte from, byte to)
    {
        var rows = _maxY;
        int x0 = box.minX, y0 = box.minY;
        uint width = (uint)(box.maxX - x0), height = (uint)(box.maxY - y0);
        var escapes = false;
        stack.Clear();
        status[x * rows + y] = to;
        stack.Push(new Point(x, y));
        while (stack.Count > 0)
        {
            var p = stack.Pop();
            for (var n = 0; n < FloodOrder.Count; n++)
            {
                FloodOrder.Neighbour(p.x, p.y, n, out var nx, out var ny);
                if ((uint)(nx - x0) > width || (uint)(ny - y0) > height)
                {
                    escapes = true;
                    continue;
                }
                ref var s = ref status[nx * rows + ny];
                if (s != from) continue;
                s = to;
                stack.Push(new Point(nx, ny));
            }
        }
        return escapes;
    }
}
