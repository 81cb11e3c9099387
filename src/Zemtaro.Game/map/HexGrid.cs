namespace Zemtaro.Game.Map;

/// <summary>
/// Geometry of the offset grid of flat-topped cells: odd columns sit half a row higher than even
/// ones, so the row step of a diagonal neighbour depends on the column's parity.
/// </summary>
public static class HexGrid
{
    // Indexed by Direction: none, up, rightUp, rightDown, down, leftUp, leftDown.
    private static ReadOnlySpan<sbyte> StepX => [0, 0, 1, 1, 0, -1, -1];
    private static ReadOnlySpan<sbyte> StepYOdd => [0, 1, 1, 0, -1, 1, 0];
    private static ReadOnlySpan<sbyte> StepYEven => [0, 1, 0, -1, -1, 0, -1];

    public static bool IsOddColumn(int x) => (x & 1) != 0;

    /// <summary>The neighbour of (x, y) in direction <paramref name="d"/>; none (or an unknown value) gives the cell itself.</summary>
    public static void Neighbour(int x, int y, Direction d, out int nx, out int ny)
    {
        Step(d, IsOddColumn(x), out var sx, out var sy);
        nx = x + sx;
        ny = y + sy;
    }

    /// <summary>The offset step toward direction <paramref name="d"/> from a column of the given parity.</summary>
    public static void Step(Direction d, bool oddColumn, out int sx, out int sy)
    {
        var i = (uint)d < 7u ? (int)d : 0;
        sx = StepX[i];
        sy = oddColumn ? StepYOdd[i] : StepYEven[i];
    }

    /// <summary>Centre of cell (x, y); neighbouring columns are 1.5 sides apart, rows sqrt(3) sides.</summary>
    public static Vector3 CellCentre(int x, int y)
    {
        const float s = MapSetting.hexagonLength;
        var wx = 1.5f * s * x;
        var wy = IsOddColumn(x) ? (2 * y + 1) * MapSetting.sine60 * s : 2 * y * MapSetting.sine60 * s;
        return new Vector3(wx, wy, 0f);
    }

    /// <summary>
    /// Inside the flat-topped hexagon of corner radius <paramref name="r"/> (corners at (+-r, 0) and
    /// (+-r/2, +-r sin60)), given the point's distances from its centre. The boundary is outside.
    /// </summary>
    public static bool InsideHexagon(float dx, float dy, float r) =>
        dx < r && dy < r * MapSetting.sine60 && dx < r - dy * MapSetting.tan30;

    /// <summary>Planar distance, z ignored.</summary>
    public static float PlanarDistance(Vector3 a, Vector3 b)
    {
        var dx = a.X - b.X;
        var dy = a.Y - b.Y;
        return MathF.Sqrt(dx * dx + dy * dy);
    }

    /// <summary>Columns for a map row's length: always odd; none for a negative length.</summary>
    public static int Columns(int bgLength) => bgLength < 0 ? 0 : 2 * (bgLength / 2) + 1;

    /// <summary>Rows for a map row's width: one more than the width; none for a negative width.</summary>
    public static int Rows(int bgWidth) => bgWidth < 0 ? 0 : bgWidth + 1;

    /// <summary>The centre column, always odd: the middle column, or the one after it when that is even.</summary>
    public static int CentreColumn(int columns)
    {
        var c = (int)(columns * 0.5f);
        return IsOddColumn(c) ? c : c + 1;
    }

    public static int CentreRow(int rows) => (int)(rows * 0.5f);
}
