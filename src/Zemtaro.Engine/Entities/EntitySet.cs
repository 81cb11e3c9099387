namespace Zemtaro.Engine.Entities;

/// <summary>
/// The ordered member set of a context, group or collector. Members keep the order in which they joined,
/// except that a joiner takes the most recently vacated place; an emptied set starts its order afresh.
/// Lookups go through the entity's object id, so joining, leaving and testing allocate nothing once the
/// arrays have grown to the number of entity objects.
/// </summary>
internal sealed class EntitySet<TEntity> where TEntity : Entity
{
    // Room for the entity objects of a busy round from the start, so no set grows when a later wave brings new ones.
    private const int StartCapacity = 64;

    private TEntity?[] _places = new TEntity?[StartCapacity];
    private int[] _placeOf = new int[StartCapacity]; // by object id: place + 1, 0 when absent
    private int[] _vacated = new int[StartCapacity];
    private int _vacatedCount;
    private int _end;
    private TEntity[]? _snapshot;

    public int Count { get; private set; }

    /// <summary>One past the last place in use; places below it may be empty.</summary>
    public int End => _end;

    public TEntity? At(int place) => _places[place];

    public bool Contains(TEntity entity)
    {
        var id = entity.ObjectId;
        return id < _placeOf.Length && _placeOf[id] != 0;
    }

    public bool Add(TEntity entity)
    {
        var id = entity.ObjectId;
        if (id >= _placeOf.Length) Array.Resize(ref _placeOf, Math.Max(id + 1, _placeOf.Length * 2));
        if (_placeOf[id] != 0) return false;
        int place;
        if (_vacatedCount > 0) place = _vacated[--_vacatedCount];
        else
        {
            if (_end == _places.Length) Array.Resize(ref _places, _end * 2);
            place = _end++;
        }
        _places[place] = entity;
        _placeOf[id] = place + 1;
        Count++;
        _snapshot = null;
        return true;
    }

    public bool Remove(TEntity entity)
    {
        var id = entity.ObjectId;
        if (id >= _placeOf.Length || _placeOf[id] == 0) return false;
        var place = _placeOf[id] - 1;
        _placeOf[id] = 0;
        _places[place] = null;
        _snapshot = null;
        if (--Count == 0)
        {
            _end = 0;
            _vacatedCount = 0;
            return true;
        }
        if (_vacatedCount == _vacated.Length) Array.Resize(ref _vacated, _vacatedCount * 2);
        _vacated[_vacatedCount++] = place;
        return true;
    }

    /// <summary>The members in order, written into <paramref name="buffer"/> in place of what it held.</summary>
    public List<TEntity> CopyTo(List<TEntity> buffer)
    {
        buffer.Clear();
        if (_snapshot != null) buffer.AddRange(_snapshot);
        else
            for (var i = 0; i < _end; i++)
                if (_places[i] is { } e) buffer.Add(e);
        return buffer;
    }

    /// <summary>The members in order; the same array until the membership changes.</summary>
    public TEntity[] Snapshot()
    {
        if (_snapshot != null) return _snapshot;
        var array = Count == 0 ? [] : new TEntity[Count];
        var n = 0;
        for (var i = 0; i < _end; i++)
            if (_places[i] is { } e) array[n++] = e;
        return _snapshot = array;
    }
}
