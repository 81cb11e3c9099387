using Zemtaro.Game.Map;

namespace Zemtaro.Bench.Ratios;

/// <summary>
/// The yardstick of the soak: a plain breadth-first fill of every cell of the grid from its middle, one status
/// byte and six neighbour reads a cell and nothing else, on the same machine and in the same process.
/// </summary>
internal sealed class PlainMapFill
{
    private readonly int _rows, _columns, _start;
    private readonly byte[] _seen;
    private readonly int[] _queue;

    public PlainMapFill(MapTools grid)
    {
        (_rows, _columns) = (grid.maxY, grid.maxX);
        _start = _columns / 2 * _rows + _rows / 2;
        _seen = new byte[_rows * _columns];
        _queue = new int[_rows * _columns];
    }

    /// <summary>One fill; answers the cells reached, all of the grid.</summary>
    public int Fill()
    {
        Array.Clear(_seen);
        int head = 0, tail = 0;
        _seen[_start] = 1;
        _queue[tail++] = _start;
        while (head < tail)
        {
            var i = _queue[head++];
            int x = i / _rows, y = i - x * _rows;
            var odd = (x & 1) != 0 ? 1 : 0;
            tail = Visit(x, y + 1, tail);
            tail = Visit(x, y - 1, tail);
            tail = Visit(x + 1, y + odd, tail);
            tail = Visit(x - 1, y + odd, tail);
            tail = Visit(x + 1, y + odd - 1, tail);
            tail = Visit(x - 1, y + odd - 1, tail);
        }
        return tail;
    }

    private int Visit(int x, int y, int tail)
    {
        if ((uint)x >= (uint)_columns || (uint)y >= (uint)_rows) return tail;
        var i = x * _rows + y;
        if (_seen[i] != 0) return tail;
        _seen[i] = 1;
        _queue[tail] = i;
        return tail + 1;
    }
}
