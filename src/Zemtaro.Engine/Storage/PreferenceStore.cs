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
    private readonly StoreStatement _upsert;
    private readonly StoreStatement _delete;
    private readonly StoreStatement _deleteAll;

    internal PreferenceStore(SqliteConnection connection)
    {
        _select = new(connection, "SELECT value FROM preferences WHERE key = $key", "$key");
        _upsert = new(connection,
            "INSERT INTO preferences (key, value) VALUES ($key, $value) " +
            "ON CONFLICT (key) DO UPDATE SET value = excluded.value",
            "$key", "$value");
        _delete = new(connection, "DELETE FROM preferences WHERE key = $key", "$key");
        _deleteAll = new(connection, "DELETE FROM preferences");
    }

    public bool HasKey(string key) => Read(key) != null;

    public int GetInt(string key, int fallback = 0)
    {
        switch (Read(key))
        {
            case null: return fallback;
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

    public void SetInt(string key, int value) => StoreFailure.Write(Name, key, _upsert.Bind(key, value));

    public void SetString(string key, string value) => StoreFailure.Write(Name, key, _upsert.Bind(key, value ?? ""));

    public void DeleteKey(string key) => StoreFailure.Write(Name, key, _delete.Bind(key));

    public void DeleteAll() => StoreFailure.Write(Name, "*", _deleteAll.Bind());

    private static string Describe(object value) => value switch
    {
        long number => "the integer " + Num.Text(number),
        string => "a text",
        _ => "a " + value.GetType().Name,
    };

    private object? Read(string key)
    {
        try
        {
            var value = _select.Bind(key).ExecuteScalar();
            return value is DBNull ? null : value;
        }
        catch (SqliteException error)
        {
            Log.Error($"{Name}: \"{key}\" cannot be read: {error.Message}; read as absent");
            return null;
        }
    }
}
