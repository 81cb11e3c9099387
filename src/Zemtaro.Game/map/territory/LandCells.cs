namespace Zemtaro.Game;

/// <summary>Tests on cells and cell boxes shared by the capture and the re-check.</summary>
public static class LandCells
{
    /// <summary>The cell is the head's land, with or without a trail over it.</summary>
    public static bool IsLandOf(in Map cell, int id) =>
        cell.mapType is (int)MapType.capture or (int)MapType.signAndCapture && cell.captureID == id;
}

/// <summary>A rectangle of whole columns and rows, both ends included.</summary>
public struct CellBox
{
    public int minX, maxX, minY, maxY;

    /// <summary>The capture box as whole cells, cut to the grid.</summary>
    public static CellBox Of(CaptureBoundaryComponent box, MapTools grid) => new()
    {
        minX = Math.Max(0, (int)box.minX.X),
        maxX = Math.Min(grid.maxX - 1, (int)box.maxX.X),
        minY = Math.Max(0, (int)box.minY.Y),
        maxY = Math.Min(grid.maxY - 1, (int)box.maxY.Y),
    };

    public readonly bool Contains(int x, int y) => minX <= x && x <= maxX && minY <= y && y <= maxY;
}
