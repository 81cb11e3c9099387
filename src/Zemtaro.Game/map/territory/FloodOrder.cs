namespace Zemtaro.Game;

/// <summary>
/// The order in which trails, captures and the re-check go from a cell to its six neighbours: up,
/// down, then the upper and the lower side cells, right before left. Born land is laid in it too.
/// </summary>
public static class FloodOrder
{
    public const int Count = 6;

    private static ReadOnlySpan<byte> Order =>
    [
        (byte)Direction.up, (byte)Direction.down, (byte)Direction.rightUp,
        (byte)Direction.leftUp, (byte)Direction.rightDown, (byte)Direction.leftDown,
    ];

    /// <summary>The <paramref name="i"/>-th direction (0 to 5).</summary>
    public static Direction At(int i) => (Direction)Order[i];

    /// <summary>The <paramref name="i"/>-th neighbour (0 to 5) of (x, y).</summary>
    public static void Neighbour(int x, int y, int i, out int nx, out int ny) =>
        HexGrid.Neighbour(x, y, At(i), out nx, out ny);
}
