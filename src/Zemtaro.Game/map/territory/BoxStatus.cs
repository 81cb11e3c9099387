namespace Zemtaro.Game.Map;

/// <summary>
/// The capture's status of a box of cells. One byte per cell of the grid and of a ring one cell
/// wide round it, column by column with a power-of-two column stride: a neighbour is one added
/// offset, a cell's column and row come back with a shift and a mask, and a neighbour outside the
/// box reads as <see cref="Edge"/>, so a flood needs no bounds test. Only the box last marked and its
/// ring are meaningful; nothing is ever cleared, since each capture marks its own box first.
/// </summary>
public sealed class BoxStatus
{
    /// <summary>
    /// The open kinds, which a flood walks through, have the low bit set: an empty cell; a wall, gas
    /// or missing cell, never taken; a cell of another head's land or of any trail. The others stop it.
    /// </summary>
    public const byte Empty = 1, Through = 3, Foreign = 5, Land = 0, Seen = 2, Edge = 4;

    private int _maxX = -1, _maxY = -1;

    /// <summary>The column stride as a power of two.</summary>
    public int shift;

    public byte[] status = [];

    /// <summary>Room for six pushes per cell, the most a flood that marks cells as it pops them can make.</summary>
    public int[] stack = [];

    /// <summary>The offsets of the six neighbours in the flood order: for even columns, then for odd ones.</summary>
    public readonly int[] steps = new int[2 * FloodOrder.Count];

    public static bool IsOpen(byte status) => (status & 1) != 0;

    /// <summary>Sizes the storage to the grid, once per grid size.</summary>
    public void Fit(MapTools grid)
    {
        if (grid.maxX == _maxX && grid.maxY == _maxY) return;
        (_maxX, _maxY) = (grid.maxX, grid.maxY);
        shift = BitOperations.Log2(BitOperations.RoundUpToPowerOf2((uint)Math.Max(1, _maxY + 2)));
        status = new byte[(Math.Max(0, _maxX) + 2) << shift];
        stack = new int[FloodOrder.Count * Math.Max(1, _maxX * _maxY) + FloodOrder.Count + 1];
        for (var i = 0; i < FloodOrder.Count; i++)
        {
            FloodOrder.Neighbour(0, 0, i, out var ex, out var ey);
            FloodOrder.Neighbour(1, 0, i, out var ox, out var oy);
            steps[i] = (ex << shift) + ey;
            steps[FloodOrder.Count + i] = ((ox - 1) << shift) + oy;
        }
    }

    public int Index(int x, int y) => ((x + 1) << shift) + y + 1;

    /// <summary>The status of column x from row y on.</summary>
    public Span<byte> Column(int x, int y, int count) => status.AsSpan(Index(x, y), count);

    /// <summary>Marks each cell of the box by its kind for the head, and the ring round it as edge.</summary>
    public void Mark(MapTools grid, in CellBox box, int id)
    {
        var rows = box.maxY - box.minY + 1;
        for (var x = box.minX; x <= box.maxX; x++)
        {
            var marks = Column(x, box.minY, rows);
            var cells = grid.Cells(x, box.minY, rows);
            if (cells.IsEmpty) marks.Fill(Through);
            else
                for (var y = 0; y < marks.Length; y++)
                    marks[y] = Kind(cells[y], id);
            status[Index(x, box.minY - 1)] = Edge;
            status[Index(x, box.maxY + 1)] = Edge;
        }
        Column(box.minX - 1, box.minY - 1, rows + 2).Fill(Edge);
        Column(box.maxX + 1, box.minY - 1, rows + 2).Fill(Edge);
    }

    private static byte Kind(in Map cell, int id) => (MapType)cell.mapType switch
    {
        MapType.empty => Empty,
        MapType.capture or MapType.signAndCapture when cell.captureID == id => Land,
        MapType.capture or MapType.sign or MapType.signAndCapture => Foreign,
        _ => Through,
    };

    /// <summary>
    /// Marks seen every open region that reaches the edge of the box, so what stays open is enclosed.
    /// A region reaches the edge exactly when it holds a cell of the box's outer columns or rows.
    /// </summary>
    public void SpreadFromEdge(in CellBox box)
    {
        for (var x = box.minX; x <= box.maxX; x++)
        {
            if (x == box.minX || x == box.maxX)
                for (var y = box.minY; y <= box.maxY; y++) SpreadFrom(x, y);
            else
            {
                SpreadFrom(x, box.minY);
                SpreadFrom(x, box.maxY);
            }
        }
    }

    private void SpreadFrom(int x, int y)
    {
        var i = Index(x, y);
        if (IsOpen(status[i])) Spread(i);
    }

    // Marks on push, so each cell is pushed once; the order does not matter for regions that are not taken.
    private void Spread(int start)
    {
        var marks = status;
        var work = stack;
        var top = 0;
        marks[start] = Seen;
        work[top++] = start;
        while (top > 0)
        {
            var i = work[--top];
            var around = steps.AsSpan(((i >> shift) - 1 & 1) * FloodOrder.Count, FloodOrder.Count);
            for (var k = 0; k < around.Length; k++)
            {
                var n = i + around[k];
                if (!IsOpen(marks[n])) continue;
                marks[n] = Seen;
                work[top++] = n;
            }
        }
    }
}
