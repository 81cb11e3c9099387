using Microsoft.Data.Sqlite;

namespace Zemtaro.Engine.Storage;

/// <summary>
/// The sets of one table of the store file. While another process holds the file's lock they wait in memory:
/// only the last set of each key is kept, a delete of all drops what came before, and reads look here
/// first, so the game sees what it saved. They are written in one transaction once the file is free.
/// </summary>
internal sealed class StoreTable<TRow> : IHeldSets where TRow : class
{
    private readonly string _store;
    private readonly StoreWrites _writes;
    private readonly Func<string, TRow, SqliteCommand> _set;
    private readonly StoreStatement _delete;
    private readonly StoreStatement _deleteAll;

    // A null row is a key deleted since the file was locked.
    private readonly Dictionary<string, TRow?> _held = new(StringComparer.Ordinal);
    private bool _cleared;

    public StoreTable(string store, StoreWrites writes, Func<string, TRow, SqliteCommand> set, StoreStatement delete, StoreStatement deleteAll)
    {
        _store = store;
        _writes = writes;
        _set = set;
        _delete = delete;
        _deleteAll = deleteAll;
        writes.Tables.Add(this);
    }

    /// <summary>How many sets wait, a delete of all counting as one.</summary>
    public int HeldCount => _held.Count + (_cleared ? 1 : 0);

    public void Set(string key, TRow row)
    {
        if (!_writes.Run(_store, key, _set(key, row))) _held[key] = row;
    }

    public void Delete(string key)
    {
        if (!_writes.Run(_store, key, _delete.Bind(key))) _held[key] = null;
    }

    public void DeleteAll()
    {
        if (_writes.Run(_store, "*", _deleteAll.Bind())) return;
        _held.Clear();
        _cleared = true;
    }

    /// <summary>Whether held sets decide what <paramref name="key"/> reads; then <paramref name="row"/> is it, or null for absent.</summary>
    public bool Decides(string key, out TRow? row) => _held.TryGetValue(key, out row) || _cleared;

    /// <summary>The keys of the file, in ordinal order, as the held sets change them.</summary>
    public List<string> Over(List<string> fileKeys)
    {
        if (HeldCount == 0) return fileKeys;
        if (_cleared) fileKeys.Clear();
        foreach (var (key, row) in _held)
        {
            if (row == null) fileKeys.Remove(key);
            else if (!fileKeys.Contains(key)) fileKeys.Add(key);
        }
        fileKeys.Sort(StringComparer.Ordinal);
        return fileKeys;
    }

    /// <summary>Runs every held set inside the transaction the caller opened, and forgets them.</summary>
    public void WriteHeld()
    {
        if (_cleared) _writes.Execute(_store, "*", _deleteAll.Bind());
        foreach (var (key, row) in _held)
            _writes.Execute(_store, key, row == null ? _delete.Bind(key) : _set(key, row));
        _held.Clear();
        _cleared = false;
    }
}
