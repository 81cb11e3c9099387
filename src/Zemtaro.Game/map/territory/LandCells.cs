using Zemtaro.Game.Entities;

namespace Zemtaro.Game.Map;

/// <summary>Tests on cells and cell boxes shared by the trail, the capture and the re-check.</summary>
public static class LandCells
{
    /// <summary>The cell is the head's land, with or without a trail over it.</summary>
    public static bool IsLandOf(in Map cell, int id) =>
        cell.mapType is (int)MapType.capture or (int)MapType.signAndCapture && cell.captureID == id;

    /// <summary>Widens a box kept as its four outermost cells, in place, to take in the cell at <paramref name="at"/>.</summary>
    public static void Widen(ref Vector2 maxX, ref Vector2 minX, ref Vector2 maxY, ref Vector2 minY, Vector2 at)
    {
        if (at.X > maxX.X) maxX = at;
        if (at.X < minX.X) minX = at;
        if (at.Y > maxY.Y) maxY = at;
        if (at.Y < minY.Y) minY = at;
    }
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
