using Microsoft.Data.Sqlite;

namespace Zemtaro.Engine.Storage;

/// <summary>
/// The one database file that holds the save store and the preference store. It runs in WAL mode
/// with every statement its own transaction unless a <see cref="StoreUnit"/> is open: a value whose
/// set has returned (or whose unit has ended) is in the log file and survives the process being
/// killed at any moment. A damaged file, or one of another schema, never stops the game: it
/// is moved aside with a log line and play starts from an empty store.
/// </summary>
public sealed class StoreFile : IDisposable
{
    private readonly SqliteConnection _connection;
    private readonly StoreWrites _writes;

    private StoreFile(SqliteConnection connection, string? path, string? trouble = null)
    {
        _connection = connection;
        Path = path;
        _writes = new StoreWrites(connection, path ?? "the store in memory", trouble);
        Save = new SaveStore(connection, _writes);
        Preferences = new PreferenceStore(connection, _writes);
    }

    /// <summary>Whether a unit is open, so sets wait for its end.</summary>
    public bool InUnit => _writes.InUnit;

    /// <summary>
    /// Opens a unit: every set of both stores until it is disposed commits together, so a kill
    /// leaves all of them or none. A unit opened inside another joins it and commits with the
    /// outer one. A unit that cannot begin is logged and its sets commit one by one as usual;
    /// one that finds the file locked is held with the other sets and written with them.
    /// </summary>
    public StoreUnit Unit()
    {
        _writes.BeginUnit();
        return new StoreUnit(this);
    }

    /// <summary>Ends one level of unit; the outermost commits what the unit set.</summary>
    internal void EndUnit() => _writes.EndUnit();

    /// <summary>
    /// Why the saves of this run do not reach the disk, or null while they do: the file could not be used
    /// at all and the store lives in memory, or a save failed (a full disk, a file gone read-only).
    /// </summary>
    public string? Trouble => _writes.Trouble;

    /// <summary>Whether sets wait in memory because another process holds the file's lock.</summary>
    public bool HoldingSaves => _writes.Holding;

    /// <summary>
    /// Writes the sets held while the file was locked, at most once a second of <paramref name="now"/>; the game
    /// calls it every step with a steady clock's seconds.
    /// </summary>
    public void RetryHeld(double now) => _writes.Retry(now);

    /// <summary>The open connection, for tests that bring the file into a state the disk would (full, say).</summary>
    internal SqliteConnection Connection => _connection;

    /// <summary>The database file, or null for a store that lives in memory only.</summary>
    public string? Path { get; }

    public SaveStore Save { get; }

    public PreferenceStore Preferences { get; }

    /// <summary>
    /// Opens (or creates) the store at <paramref name="path"/>. When the file cannot be used at all
    /// (a folder that cannot be written, a file locked beyond the timeout) the store lives in
    /// memory for this run, with an error line, so the game still plays.
    /// </summary>
    public static StoreFile Open(string path)
    {
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!);
            if (File.Exists(path) && new FileInfo(path).Length == 0) MoveAside(path, "the file is empty");
            var connection = Connect(path, out var damage);
            if (connection == null)
            {
                MoveAside(path, damage);
                connection = Connect(path, out damage) ?? throw new IOException(damage);
            }
            return new StoreFile(connection, path);
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"StoreFile: {path} cannot be used ({error.Message}); this run keeps its saves in memory only");
            return InMemory(error.Message);
        }
    }

    /// <summary>A store that is never written to disk.</summary>
    public static StoreFile InMemory() => InMemory(null);

    private static StoreFile InMemory(string? trouble)
    {
        var connection = new SqliteConnection("Data Source=:memory:");
        connection.Open();
        Execute(connection, StoreSchema.Create);
        return new StoreFile(connection, null, trouble);
    }

    /// <summary>Closes the file, after one last, longer wait for the lock when sets are held.</summary>
    public void Dispose()
    {
        _writes.Close();
        _connection.Dispose();
    }

    /// <summary>The open connection, or null with the reason when the file is damaged; other failures throw.</summary>
    private static SqliteConnection? Connect(string path, out string damage)
    {
        damage = "";
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
            DefaultTimeout = 5,
        }.ToString());
        try
        {
            connection.Open();
            var check = Scalar(connection, "PRAGMA quick_check");
            // Checked before anything is written, so a file of another program is moved aside as it was.
            damage = check != "ok" ? "integrity check: " + check
                : StoreSchema.Mismatch(connection) is { } mismatch ? "another schema: " + mismatch
                : "";
            if (damage.Length > 0)
            {
                connection.Dispose();
                return null;
            }
            var mode = Scalar(connection, "PRAGMA journal_mode = WAL");
            if (mode != "wal") Log.Error($"StoreFile: {path} runs in journal mode {mode}, not WAL");
            // NORMAL keeps every committed set through a crash or kill of the process; only a
            // power cut may lose the last sets, and even then the file stays consistent.
            Execute(connection, "PRAGMA synchronous = NORMAL;" + StoreSchema.Create);
            return connection;
        }
        catch (SqliteException error) when (StoreFailure.IsDamage(error))
        {
            damage = error.Message;
            connection.Dispose();
            return null;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Moves the file and its WAL companions to a free name beside it and says where.</summary>
    private static void MoveAside(string path, string reason)
    {
        var stamp = WallClock.UtcNow().ToUniversalTime().ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        var target = path + ".damaged-" + stamp;
        for (var n = 1; File.Exists(target); n++) target = path + ".damaged-" + stamp + "-" + Num.Text(n);
        File.Move(path, target);
        foreach (var suffix in (string[])["-wal", "-shm"])
            if (File.Exists(path + suffix)) File.Move(path + suffix, target + suffix);
        Log.Error($"StoreFile: {path} cannot be read ({reason}); moved aside to {target}, starting from an empty store");
    }

    private static string? Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return Convert.ToString(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture);
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
