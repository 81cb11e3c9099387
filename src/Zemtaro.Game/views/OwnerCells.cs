namespace Zemtaro.Game.Views;

/// <summary>
/// The grid cells whose look follows each owner's, by owner id: the map view re-reads only these when
/// that owner's look changes. Each cell is filed under at most one owner, moved as the cell is written;
/// filing, moving and reading cost nothing per cell not involved, and nothing is allocated once grown.
/// </summary>
internal sealed class OwnerCells
{
    private readonly Dictionary<int, List<int>> _cellsOf = [];
    private int[] _ownerOf = [];
    private int[] _at = []; // the cell's place in its owner's list

    /// <summary>Starts over with <paramref name="count"/> cells, none filed.</summary>
    public void Reset(int count)
    {
        foreach (var cells in _cellsOf.Values) cells.Clear();
        _ownerOf = new int[count];
        _at = new int[count];
    }

    /// <summary>Files <paramref name="cell"/> under <paramref name="owner"/>; 0 files it under none.</summary>
    public void File(int cell, int owner)
    {
        var was = _ownerOf[cell];
        if (was == owner) return;
        if (was != 0) Unfile(cell, _cellsOf[was]);
        _ownerOf[cell] = owner;
        if (owner == 0) return;
        if (!_cellsOf.TryGetValue(owner, out var cells)) _cellsOf[owner] = cells = [];
        _at[cell] = cells.Count;
        cells.Add(cell);
    }

    /// <summary>The cells filed under <paramref name="owner"/>, in no particular order.</summary>
    public ReadOnlySpan<int> Of(int owner) =>
        _cellsOf.TryGetValue(owner, out var cells) ? System.Runtime.InteropServices.CollectionsMarshal.AsSpan(cells) : [];

    private void Unfile(int cell, List<int> cells)
    {
        var at = _at[cell];
        var last = cells[^1];
        cells[at] = last;
        _at[last] = at;
        cells.RemoveAt(cells.Count - 1);
    }
}
