using System.Collections;

namespace Zemtaro.Engine;

/// <summary>
/// A set of small non-negative integers (cell numbers), each held once, in the order first added; adding,
/// testing and clearing cost nothing per number not in it, and nothing is allocated once it has grown.
/// </summary>
public class IndexSet : IReadOnlyList<int>
{
    private bool[] _marked;
    private readonly List<int> _items = [];

    public IndexSet(int capacity = 0) => _marked = new bool[capacity];

    public int Count => _items.Count;

    public int this[int i] => _items[i];

    /// <summary>Adds <paramref name="index"/>; false when it was in already.</summary>
    public bool Add(int index)
    {
        if ((uint)index >= (uint)_marked.Length) Array.Resize(ref _marked, Math.Max(index + 1, _marked.Length * 2));
        if (_marked[index]) return false;
        _marked[index] = true;
        _items.Add(index);
        return true;
    }

    /// <summary>Grows the set once to hold every number below <paramref name="count"/>, so adding them later allocates nothing.</summary>
    public void EnsureCapacity(int count)
    {
        if (_marked.Length < count) Array.Resize(ref _marked, count);
        _items.EnsureCapacity(count);
    }

    public void Clear()
    {
        foreach (var i in _items) _marked[i] = false;
        _items.Clear();
    }

    public List<int>.Enumerator GetEnumerator() => _items.GetEnumerator();

    IEnumerator<int> IEnumerable<int>.GetEnumerator() => _items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => _items.GetEnumerator();
}
