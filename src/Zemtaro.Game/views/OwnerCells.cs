namespace Zemtaro.Game.Views;

/// <summary>
/// The grid cells whose look follows each owner's, by owner id: the map view re-reads only these when
/// that owner's look changes. Each cell is filed under at most one owner, moved as the cell is written;
/// filing, moving and reading cost nothing per cell not involved. An owner's cells are a list threaded
/// through arrays indexed by cell, so no owner's land reaching a new size allocates anything.
/// </summary>
internal sealed class OwnerCells
{
    private const int End = -1;

    // Owners that have cells, to their first; an owner whose last cell leaves is removed, so the
    // dictionary holds the owners on the map at once and reuses its entries.
    private readonly Dictionary<int, int> _first = [];
    private int[] _ownerOf = [];
    private int[] _next = [], _previous = [];

    /// <summary>Starts over with <paramref name="count"/> cells, none filed.</summary>
    public void Reset(int count)
    {
        _first.Clear();
        _ownerOf = new int[count];
        _next = new int[count];
        _previous = new int[count];
    }

    /// <summary>Files <paramref name="cell"/> under <paramref name="owner"/>; 0 files it under none.</summary>
    public void File(int cell, int owner)
    {
        var was = _ownerOf[cell];
        if (was == owner) return;
        if (was != 0) Unfile(cell, was);
        _ownerOf[cell] = owner;
        if (owner == 0) return;
        if (_first.TryGetValue(owner, out var first)) _previous[first] = cell;
        else first = End;
        _next[cell] = first;
        _previous[cell] = End;
        _first[owner] = cell;
    }

    /// <summary>The cells filed under <paramref name="owner"/>, in no particular order; filing none while they are read.</summary>
    public Cells Of(int owner) => new(_next, _first.TryGetValue(owner, out var first) ? first : End);

    private void Unfile(int cell, int owner)
    {
        var (previous, next) = (_previous[cell], _next[cell]);
        if (next != End) _previous[next] = previous;
        if (previous != End) _next[previous] = next;
        else if (next != End) _first[owner] = next;
        else _first.Remove(owner);
    }

    /// <summary>One owner's cells, walked along the thread.</summary>
    public struct Cells(int[] next, int first)
    {
        private int _coming = first;

        public int Current { get; private set; }

        public readonly Cells GetEnumerator() => this;

        public bool MoveNext()
        {
            if (_coming == End) return false;
            Current = _coming;
            _coming = next[_coming];
            return true;
        }
    }
}
