using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Zemtaro.Engine.Storage;

/// <summary>
/// How the stores' sets reach the file: each in a transaction of its own, or in the open unit's. A set never
/// waits more than a few milliseconds for the file's write lock: while another process holds it, the sets
/// are held in memory with one log line, and written together once the file is free.
/// </summary>
internal sealed class StoreWrites
{
    /// <summary>How long a set waits for the write lock before it is held instead.</summary>
    public const int LockWaitMilliseconds = 3;

    /// <summary>How long the store waits for the lock at close, when held sets would otherwise be lost.</summary>
    public const int CloseWaitMilliseconds = 2000;

    /// <summary>How often the game asks for held sets to be written.</summary>
    public const double RetrySeconds = 1;

    private enum Begin { Begun, Locked, Failed }

    private readonly SqliteConnection _connection;
    private readonly string _name;
    private readonly StoreStatement _commit;
    private int _unitDepth;
    private bool _unitOpen;
    private double _nextRetry;

    public StoreWrites(SqliteConnection connection, string name, string? trouble)
    {
        Trouble = trouble;
        _connection = connection;
        _name = name;
        _commit = new(connection, "COMMIT");
        raw.sqlite3_busy_timeout(connection.Handle, LockWaitMilliseconds);
    }

    public List<IHeldSets> Tables { get; } = [];

    /// <summary>Whether sets wait in memory for the file's lock.</summary>
    public bool Holding { get; private set; }

    public bool InUnit => _unitDepth > 0;

    /// <summary>Why saves of this run do not reach the disk (a full disk, a read-only file), or null while they do.</summary>
    public string? Trouble { get; private set; }

    /// <summary>
    /// Runs a write; a failure (disk full, file gone read-only) is logged and the game goes on
    /// with the value in memory, because a lost save must never stop play.
    /// </summary>
    public void Execute(string store, string key, SqliteCommand command)
    {
        try
        {
            command.ExecuteNonQuery();
        }
        catch (SqliteException error)
        {
            Log.Error($"{store}: \"{key}\" could not be saved: {error.Message}");
            Trouble ??= error.Message;
        }
    }

    /// <summary>Runs one set; false when the file is locked and the caller must hold it.</summary>
    public bool Run(string store, string key, SqliteCommand command)
    {
        if (Holding) return false;
        if (_unitDepth > 0)
        {
            Execute(store, key, command);
            return true;
        }
        var begin = TryBegin();
        if (begin == Begin.Locked) return false;
        // A transaction that cannot begin for another reason leaves the set to commit by itself, as it always could.
        Execute(store, key, command);
        if (begin == Begin.Begun) Commit("a set");
        return true;
    }

    public void BeginUnit()
    {
        if (_unitDepth++ > 0 || Holding) return;
        switch (TryBegin())
        {
            case Begin.Begun:
                _unitOpen = true;
                break;
            case Begin.Failed:
                Log.Error($"StoreFile: a unit cannot begin ({Error()}); its sets commit one by one");
                break;
        }
    }

    public void EndUnit()
    {
        if (_unitDepth == 0 || --_unitDepth > 0 || !_unitOpen) return;
        _unitOpen = false;
        Commit("a unit");
    }

    /// <summary>Writes the held sets when a retry is due at <paramref name="now"/> (seconds of any steady clock).</summary>
    public void Retry(double now)
    {
        if (!Holding || now < _nextRetry) return;
        _nextRetry = now + RetrySeconds;
        WriteHeld();
    }

    /// <summary>The last chance of held sets: waits longer for the lock, and says what is lost when it stays taken.</summary>
    public void Close()
    {
        if (!Holding) return;
        raw.sqlite3_busy_timeout(_connection.Handle, CloseWaitMilliseconds);
        if (WriteHeld()) return;
        Log.Error($"StoreFile: {_name} is still locked by another process; {Num.Text(HeldCount())} held saves are lost");
    }

    /// <summary>Writes every held set in one transaction; false while the file stays locked.</summary>
    private bool WriteHeld()
    {
        if (_unitDepth > 0 || TryBegin() != Begin.Begun) return false;
        var count = HeldCount();
        foreach (var table in Tables) table.WriteHeld();
        Commit("the held saves");
        Holding = false;
        Log.Info($"StoreFile: {_name} is free again; {Num.Text(count)} held saves written");
        return true;
    }

    private int HeldCount()
    {
        var count = 0;
        foreach (var table in Tables) count += table.HeldCount;
        return count;
    }

    /// <summary>Takes the write lock, waiting a few milliseconds at most; the first refusal starts holding, with its one log line.</summary>
    private Begin TryBegin()
    {
        var code = raw.sqlite3_exec(_connection.Handle, "BEGIN IMMEDIATE");
        if (code == raw.SQLITE_OK) return Begin.Begun;
        if ((code & 0xFF) is not (raw.SQLITE_BUSY or raw.SQLITE_LOCKED)) return Begin.Failed;
        if (!Holding)
        {
            Holding = true;
            Log.Error($"StoreFile: {_name} is locked by another process; saves are kept in memory and written once it is free");
        }
        return Begin.Locked;
    }

    private void Commit(string what)
    {
        try
        {
            _commit.Bind().ExecuteNonQuery();
        }
        catch (SqliteException error)
        {
            Log.Error($"StoreFile: {what} could not be committed: {error.Message}");
        }
    }

    private string Error() => raw.sqlite3_errmsg(_connection.Handle).utf8_to_string();
}
