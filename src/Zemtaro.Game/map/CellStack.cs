namespace Zemtaro.Game.Map;

/// <summary>
/// The flood fills' stack. It starts with room for every cell of the grid and grows when a fill
/// pushes a cell more than once (once from each neighbour), so a push never writes past the end.
/// </summary>
public abstract class CellStack<T> where T : struct
{
    private T[] _items;

    /// <summary>The number of items held.</summary>
    public int i;

    /// <summary>The last item popped.</summary>
    protected T last;

    protected CellStack()
    {
        var grid = MapTools.instance;
        _items = new T[Math.Max(1, grid.maxX * grid.maxY)];
    }

    public int Count => i;

    public void Clear() => i = 0;

    public void Push(T item)
    {
        if (i == _items.Length) Array.Resize(ref _items, _items.Length * 2);
        _items[i++] = item;
    }

    /// <summary>The item pushed last; on an empty stack an error line and <see cref="Empty"/>.</summary>
    public T Pop()
    {
        if (i <= 0)
        {
            Log.Error("GG");
            return Empty;
        }
        last = _items[--i];
        return last;
    }

    protected abstract T Empty { get; }
}

/// <summary>A stack of cell offsets.</summary>
public sealed class Stack1 : CellStack<Point>
{
    public Point point => last;

    protected override Point Empty => new(-1, -1);
}

/// <summary>A stack of cells.</summary>
public sealed class Stack : CellStack<Map>
{
    public Map map => last;

    protected override Map Empty => MapTools.nullMap;
}
