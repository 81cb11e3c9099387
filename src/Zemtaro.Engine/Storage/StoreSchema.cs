using Microsoft.Data.Sqlite;

namespace Zemtaro.Engine.Storage;

/// <summary>
/// The tables of a store file. A file whose tables of these names are laid out otherwise (another program's,
/// or another version's) fails every read and set, so it counts as damaged.
/// </summary>
internal static class StoreSchema
{
    public const string Create =
        "CREATE TABLE IF NOT EXISTS save_values (key TEXT PRIMARY KEY NOT NULL, type TEXT NOT NULL, data BLOB) WITHOUT ROWID;" +
        "CREATE TABLE IF NOT EXISTS preferences (key TEXT PRIMARY KEY NOT NULL, value) WITHOUT ROWID;";

    private static readonly string[] Tables = ["save_values", "preferences"];

    /// <summary>Each table's columns as <see cref="Create"/> makes them, read from a fresh store in memory.</summary>
    private static readonly Lazy<string[]> Expected = new(() =>
    {
        using var connection = new SqliteConnection("Data Source=:memory:");
        connection.Open();
        using (var command = connection.CreateCommand())
        {
            command.CommandText = Create;
            command.ExecuteNonQuery();
        }
        return Array.ConvertAll(Tables, table => Columns(connection, table));
    });

    /// <summary>The first table laid out otherwise than this store's, with its columns, or null when each is as made or absent.</summary>
    public static string? Mismatch(SqliteConnection connection)
    {
        for (var i = 0; i < Tables.Length; i++)
        {
            var columns = Columns(connection, Tables[i]);
            if (columns.Length > 0 && columns != Expected.Value[i]) return $"table {Tables[i]} has the columns ({columns}), not ({Expected.Value[i]})";
        }
        return null;
    }

    /// <summary>Name, declared type, not-null and key position of each column, in order.</summary>
    private static string Columns(SqliteConnection connection, string table)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT name, type, \"notnull\", pk FROM pragma_table_info($table) ORDER BY cid";
        command.Parameters.AddWithValue("$table", table);
        using var rows = command.ExecuteReader();
        var columns = new List<string>();
        while (rows.Read())
            columns.Add($"{rows.GetString(0)} {rows.GetString(1)}{(rows.GetInt64(2) != 0 ? " not null" : "")}{(rows.GetInt64(3) != 0 ? " key" : "")}");
        return string.Join(", ", columns);
    }
}
