using Microsoft.Data.Sqlite;

namespace Zemtaro.Engine.Storage;

internal static class StoreFailure
{
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    /// <summary>Whether the error says the file itself is damaged, as opposed to busy, read-only or missing.</summary>
    public static bool IsDamage(SqliteException error) =>
        (error.SqliteErrorCode & 0xFF) is Corrupt or NotADatabase;

    /// <summary>
    /// Runs a write; a failure (disk full, file gone read-only) is logged and the game goes on
    /// with the value in memory, because a lost save must never stop play.
    /// </summary>
    public static void Write(string store, string key, SqliteCommand command)
    {
        try
        {
            command.ExecuteNonQuery();
        }
        catch (SqliteException error)
        {
            Log.Error($"{store}: \"{key}\" could not be saved: {error.Message}");
        }
    }
}
