/*
 * Keeps integers and texts by key in the preferences table of the store's SQLite connection.
 * Setters and deletes go through the StoreTable, which works with the StoreWrites passed in;
 * getters go through Read, which asks that table first and the database second. Values travel as
 * boxed objects, a long or a string, and each getter picks its result by the runtime type it
 * finds. A failed read is logged and treated as an absent key, so it does not throw a
 * SqliteException at the caller.
 */
using Microsoft.Data.Sqlite;

namespace Zemtaro.Engine.Storage;

/// <summary>
/// The preference store of integers and texts. A key read as the other kind, or an integer out
/// of range, is logged and reads as the caller's fallback.
/// </summary>
public sealed class PreferenceStore
{
    private const string Name = "PreferenceStore";
    private readonly StoreStatement _select;
    private readonly StoreTable<object> _table;

    internal PreferenceStore(SqliteConnection connection, StoreWrites writes)
    {
        _select = new(connection, "SELECT value FROM preferences WHERE key = $key", "$key");
        StoreStatement upsert = new(connection,
            "INSERT INTO preferences (key, value) VALUES ($key, $value) " +
            "ON CONFLICT (key) DO UPDATE SET value = excluded.value",
            "$key", "$value");
        _table = new(Name, writes, (key, value) => upsert.Bind(key, value),
            new(connection, "DELETE FROM preferences WHERE key = $key", "$key"),
            new(connection, "DELETE FROM preferences"));
    }

    /// <summary>
    /// True for a value of either kind, so GetInt may still give its fallback for a key that
    /// exists.
    /// </summary>
    public bool HasKey(string key) => Read(key) != null;

    public int GetInt(string key, int fallback = 0)
    {
        switch (Read(key))
        {
            case null: return fallback;
            // SQLite integers arrive as long, so the range is tested before narrowing: 3000000000
            // fails the test, drops to the last case, is logged as "the integer 3000000000" and
            // gives the fallback.
            case long number when number is >= int.MinValue and <= int.MaxValue: return (int)number;
            case var other:
                Log.Error($"{Name}: \"{key}\" holds {Describe(other)}, not an integer; read as {Num.Text(fallback)}");
                return fallback;
        }
    }

    public string GetString(string key, string fallback = "")
    {
        switch (Read(key))
        {
            case null: return fallback;
            case string text: return text;
            case var other:
                Log.Error($"{Name}: \"{key}\" holds {Describe(other)}, not a text; read as \"{fallback}\"");
                return fallback;
        }
    }

    // Kept as the file gives integers back, so a held value reads as a stored one.
    public void SetInt(string key, int value) => _table.Set(key, (long)value);

    /// <summary>
    /// A null becomes an empty text, so the key then exists and HasKey is true; use DeleteKey to
    /// remove it.
    /// </summary>
    public void SetString(string key, string value) => _table.Set(key, value ?? "");

    public void DeleteKey(string key) => _table.Delete(key);

    public void DeleteAll() => _table.DeleteAll();

    private static string Describe(object value) => value switch
    {
        long number => "the integer " + Num.Text(number),
        string => "a text",
        _ => "a " + value.GetType().Name,
    };

    private object? Read(string key)
    {
        // A change still held in memory is newer than the file, so it wins; a held null stands for
        // a deletion and reads as absent without a query.
        if (_table.Decides(key, out var held)) return held;
        try
        {
            var value = _select.Bind(key).ExecuteScalar();
            // ExecuteScalar gives null when no row matches and DBNull for a stored NULL; both
            // become null, leaving callers one absent case.
            return value is DBNull ? null : value;
        }
        catch (SqliteException error)
        {
            Log.Error($"{Name}: \"{key}\" cannot be read: {error.Message}; read as absent");
            return null;
        }
    }
}
