using Zemtaro.Game.Map;

namespace Zemtaro.Bench.Ratios;

/// <summary>Which cells a <see cref="PlainMapFill{T}"/> may enter; a struct, so the check costs no call.</summary>
internal interface ICellFilter
{
    bool Takes(int cell);
}

/// <summary>Every cell of the grid.</summary>
internal readonly struct EveryCell : ICellFilter
{
    public bool Takes(int cell) => true;
}

/// <summary>
/// A yardstick on the same machine and in the same process: a plain breadth-first fill of the grid from one
/// cell, one status byte and six neighbour reads a cell and nothing else but the filter.
/// </summary>
internal sealed class PlainMapFill<T>(MapTools grid, int start, T filter) where T : struct, ICellFilter
{
    private readonly int _rows = grid.maxY, _columns = grid.maxX;
    private readonly byte[] _seen = new byte[grid.maxY * grid.maxX];
    private readonly int[] _queue = new int[grid.maxY * grid.maxX];

    /// <summary>One fill; answers the cells reached.</summary>
    public int Fill()
    {
        Array.Clear(_seen);
        int head = 0, tail = 0;
        _seen[start] = 1;
        _queue[tail++] = start;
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
        if (_seen[i] != 0 || !filter.Takes(i)) return tail;
        _seen[i] = 1;
        _queue[tail] = i;
        return tail + 1;
    }
}
