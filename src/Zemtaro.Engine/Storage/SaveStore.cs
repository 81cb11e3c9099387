using System.Diagnostics.CodeAnalysis;
using Microsoft.Data.Sqlite;

namespace Zemtaro.Engine.Storage;

/// <summary>
/// The typed key-value save store. Each value is kept with the name of its type; a set is one
/// statement committed at once, so once it returns the value survives a crash or a kill (unless
/// another process holds the file's lock: then it waits in memory until the file is free).
/// </summary>
public sealed class SaveStore
{
    private const string Name = "SaveStore";
    private readonly SaveWriter _writer = new();
    private readonly StoreStatement _select;
    private readonly StoreStatement _keys;
    private readonly StoreTable<Row> _table;

    internal SaveStore(SqliteConnection connection, StoreWrites writes)
    {
        _select = new(connection, "SELECT type, data FROM save_values WHERE key = $key", "$key");
        StoreStatement upsert = new(connection,
            "INSERT INTO save_values (key, type, data) VALUES ($key, $type, $data) " +
            "ON CONFLICT (key) DO UPDATE SET type = excluded.type, data = excluded.data",
            "$key", "$type", "$data");
        _keys = new(connection, "SELECT key FROM save_values ORDER BY key");
        _table = new(Name, writes, (key, row) => upsert.Bind(key, row.Type, row.Data),
            new(connection, "DELETE FROM save_values WHERE key = $key", "$key"),
            new(connection, "DELETE FROM save_values"));
    }

    /// <summary>A stored value: its type's name and its bytes.</summary>
    private sealed record Row(string Type, byte[] Data);

    /// <summary>The serializers by type; records are registered here when the game starts.</summary>
    public SaveTypeRegistry Types { get; } = new();

    public void Register<T>(SaveType<T> type) => Types.Register(type);

    public bool Has(string key) => Find(key, out _, out _);

    /// <summary>
    /// Reads a value in its type. A value of another type, or one whose bytes do not decode,
    /// is logged and reads as absent, so the caller falls back to its default.
    /// </summary>
    public bool TryGet<T>(string key, [MaybeNullWhen(false)] out T value)
    {
        value = default;
        if (!Find(key, out var storedType, out var data)) return false;
        var type = Types.For<T>();
        if (storedType != type.Name)
        {
            Log.Error($"{Name}: \"{key}\" holds a {storedType}, not a {type.Name}; read as absent");
            return false;
        }
        try
        {
            var reader = new SaveReader(data);
            value = type.Read(reader);
            if (reader.AtEnd) return true;
            Log.Error($"{Name}: \"{key}\" has bytes past its {type.Name}; read as absent");
        }
        catch (SaveFormatException error)
        {
            Log.Error($"{Name}: \"{key}\" cannot be read as {type.Name} ({error.Message}); read as absent");
        }
        value = default;
        return false;
    }

    public T Get<T>(string key, T fallback) => TryGet<T>(key, out var value) ? value : fallback;

    /// <summary>Saves the value now; a null value removes the key, since it would read back as absent anyway.</summary>
    public void Set<T>(string key, T value)
    {
        if (value is null)
        {
            Delete(key);
            return;
        }
        var type = Types.For<T>();
        _writer.Reset();
        type.Write(value, _writer);
        _table.Set(key, new Row(type.Name, _writer.Written.ToArray()));
    }

    public void Delete(string key) => _table.Delete(key);

    public void DeleteAll() => _table.DeleteAll();

    /// <summary>Every stored key in ordinal order.</summary>
    public List<string> Keys()
    {
        var keys = new List<string>();
        try
        {
            using var rows = _keys.Bind().ExecuteReader();
            while (rows.Read()) keys.Add(rows.GetString(0));
        }
        catch (SqliteException error)
        {
            Log.Error($"{Name}: keys cannot be listed: {error.Message}");
        }
        return _table.Over(keys);
    }

    private bool Find(string key, out string type, out byte[] data)
    {
        type = "";
        data = [];
        if (_table.Decides(key, out var held))
        {
            if (held == null) return false;
            (type, data) = (held.Type, held.Data);
            return true;
        }
        try
        {
            using var row = _select.Bind(key).ExecuteReader();
            if (!row.Read()) return false;
            type = row.GetString(0);
            data = row.IsDBNull(1) ? [] : (byte[])row.GetValue(1);
            return true;
        }
        catch (Exception error) when (error is SqliteException or InvalidCastException)
        {
            Log.Error($"{Name}: \"{key}\" cannot be read: {error.Message}; read as absent");
            return false;
        }
    }
}
