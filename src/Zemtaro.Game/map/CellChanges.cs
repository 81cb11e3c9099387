namespace Zemtaro.Game;

/// <summary>
/// The cells a reader of the grid has not seen change yet, each once, by index (x * maxY + y). The
/// grid adds every cell its write-backs change to each watching set; the reader takes them and clears
/// the set when it has dealt with them, so its work grows with the changes, not with the map.
/// </summary>
public sealed class CellChanges
{
    private bool[] _marked = [];
    private readonly List<int> _cells = [];

    public int Count => _cells.Count;

    public int this[int i] => _cells[i];

    public void Add(int cell)
    {
        if ((uint)cell >= (uint)_marked.Length) Array.Resize(ref _marked, Math.Max(cell + 1, _marked.Length * 2));
        if (_marked[cell]) return;
        _marked[cell] = true;
        _cells.Add(cell);
    }

    public void Clear()
    {
        foreach (var c in _cells) _marked[c] = false;
        _cells.Clear();
    }
}
