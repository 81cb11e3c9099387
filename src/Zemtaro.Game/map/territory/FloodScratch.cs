namespace Zemtaro.Game;

/// <summary>
/// Working memory of the territory floods, shared by the capture and the re-check (they never run
/// at once): a status per cell, a point stack and a depth-first path, each sized to the grid once
/// and reused. A flood only reads the status of cells inside the box it first wrote, so nothing is
/// ever cleared, and it marks a cell when pushing it, so no cell is pushed twice and the storage
/// never needs more room than the grid has cells.
/// </summary>
public sealed class FloodScratch
{
    /// <summary>The one scratch of the process.</summary>
    public static readonly FloodScratch Shared = new();

    private int _maxX = -1, _maxY = -1;

    /// <summary>Status per cell, [x * maxY + y]; the meaning of the values is each flood's own.</summary>
    public byte[] status = [];

    public Stack1 stack = null!;

    /// <summary>The cells of the current depth-first path with the next neighbour each one tries.</summary>
    public PathStep[] path = [];

    public int maxY => _maxY;

    /// <summary>Sizes the storage to the grid, once per grid size.</summary>
    public void Fit(MapTools grid)
    {
        if (grid.maxX == _maxX && grid.maxY == _maxY && stack != null) return;
        _maxX = grid.maxX;
        _maxY = grid.maxY;
        var cells = Math.Max(1, _maxX * _maxY);
        status = new byte[cells];
        path = new PathStep[cells];
        stack = new Stack1();
    }

    public struct PathStep
    {
        public int x, y, next;
    }
}
