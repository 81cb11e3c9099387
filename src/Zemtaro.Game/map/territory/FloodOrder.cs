namespace Zemtaro.Game.Map;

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

    // The steps of the order, per column parity, so the floods add offsets instead of mapping directions per cell.
    private static readonly int[] StepX = Steps(odd: false, x: true), StepYEven = Steps(odd: false, x: false), StepYOdd = Steps(odd: true, x: false);

    /// <summary>The <paramref name="i"/>-th neighbour (0 to 5) of (x, y).</summary>
    public static void Neighbour(int x, int y, int i, out int nx, out int ny)
    {
        nx = x + StepX[i];
        ny = y + (HexGrid.IsOddColumn(x) ? StepYOdd[i] : StepYEven[i]);
    }

    private static int[] Steps(bool odd, bool x)
    {
        var steps = new int[Count];
        for (var i = 0; i < Count; i++)
        {
            HexGrid.Step(At(i), odd, out var sx, out var sy);
            steps[i] = x ? sx : sy;
        }
        return steps;
    }
}
