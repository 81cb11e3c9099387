using Microsoft.Data.Sqlite;

namespace Zemtaro.Engine.Storage;

internal static class StoreFailure
{
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    /// <summary>Whether the error says the file itself is damaged, as opposed to busy, read-only or missing.</summary>
    public static bool IsDamage(SqliteException error) =>
        (error.SqliteErrorCode & 0xFF) is Corrupt or NotADatabase;
}
