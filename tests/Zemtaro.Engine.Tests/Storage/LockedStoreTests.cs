/*
 * Checks what a store does while a second connection, standing in for another process, holds
 * SQLite's write lock. Saves are held in memory, reads combine them with the file, and they are
 * written by RetryHeld or at the latest by Dispose. Each test then reopens the file to see what
 * really reached it.
 */
using Microsoft.Data.Sqlite;
using Zemtaro.Engine.Storage;

namespace Zemtaro.Engine.Tests.Storage;

/// <summary>Another process holds the file's write lock: saves go on at once, read back, and reach the file once it is free.</summary>
[Collection(LogCapture.Name)]
public class LockedStoreTests
{
    /// <summary>
    /// "retry" writes the held saves through RetryHeld while the store is open; "close" leaves them
    /// all to Dispose.
    /// </summary>
    public static TheoryData<string> Releases => ["retry", "close"];

    [Theory]
    [MemberData(nameof(Releases))]
    public async Task SavesMadeWhileLockedAreKeptAndWrittenOnceTheFileIsFree(string release)
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "store.db");
        var file = StoreFile.Open(path);
        file.Save.Set("coins", 100L);
        file.Save.Set("gone", 1L);
        file.Preferences.SetString("kept", "yes");

        using var log = new LogCapture();
        using var other = new SqliteConnection($"Data Source={path};Pooling=False");
        other.Open();
        // BEGIN IMMEDIATE takes the write lock at once and keeps it until the COMMIT below. The
        // row "theirs" later shows that the held saves were added to the other side's work and did
        // not replace it.
        Execute(other, "BEGIN IMMEDIATE; INSERT INTO preferences (key, value) VALUES ('theirs', 1)");

        // The old store waited 5 s for the lock on each of these; a frame can afford none of it.
        var saves = Task.Run(() =>
        {
            for (var coins = 101L; coins <= 140; coins++) file.Save.Set("coins", coins);
            file.Save.Delete("gone");
            using (file.Unit())
            {
                file.Save.Set("skin", 1006L);
                file.Preferences.SetInt("day", 3);
            }
        });
        // The task makes 43 writes, so a 5 s wait on even one of them would overrun the 2 s limit.
        // Running them apart lets the test fail instead of hanging with them.
        Assert.True(await Task.WhenAny(saves, Task.Delay(TimeSpan.FromSeconds(2))) == saves, "the saves waited for the lock");
        Assert.True(file.HoldingSaves);
        Assert.Equal(140L, file.Save.Get("coins", 0L));
        Assert.False(file.Save.Has("gone"));
        // "coins" is in the file and also held, "skin" is only held, and "gone" is still in the
        // file but hidden by a held delete.
        Assert.Equal(["coins", "skin"], file.Save.Keys());
        Assert.Equal(3, file.Preferences.GetInt("day"));
        // "kept" has no held write, so this read has to come from the file, which stays readable
        // under the lock.
        Assert.Equal("yes", file.Preferences.GetString("kept"));
        file.RetryHeld(0); // still locked: nothing more to say
        Assert.Equal(1, log.Errors.Count(e => e.Contains("locked by another process")));

        Execute(other, "COMMIT");
        if (release == "retry")
        {
            // The file is free by now, yet the saves stay held until the retry interval has
            // passed.
            file.RetryHeld(StoreWrites.RetrySeconds / 2); // not yet due
            Assert.True(file.HoldingSaves);
            file.RetryHeld(StoreWrites.RetrySeconds);
            Assert.False(file.HoldingSaves);
        }
        // In the "close" case the saves are still held at this point, so Dispose has to write
        // them.
        file.Dispose();

        using var reopened = StoreFile.Open(path);
        Assert.Equal(140L, reopened.Save.Get("coins", 0L));
        Assert.False(reopened.Save.Has("gone"));
        Assert.Equal(1006L, reopened.Save.Get("skin", 0L));
        Assert.Equal(3, reopened.Preferences.GetInt("day"));
        Assert.Equal(1, reopened.Preferences.GetInt("theirs"));
        // Still the one line about the lock: writing the held saves reports no error.
        Assert.Single(log.Errors);
    }

    [Fact]
    public void ADeleteOfAllWhileLockedHidesTheFileAndIsWrittenBeforeLaterSets()
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "store.db");
        var file = StoreFile.Open(path);
        file.Preferences.SetInt("old", 1);
        file.Preferences.SetInt("older", 2);

        using var log = new LogCapture();
        // Disposing this connection without a COMMIT rolls its transaction back, which frees the
        // lock before the store is closed.
        using (var other = new SqliteConnection($"Data Source={path};Pooling=False"))
        {
            other.Open();
            Execute(other, "BEGIN IMMEDIATE");
            file.Preferences.DeleteAll();
            // Order matters when the held writes reach the file: if the delete ran after this set,
            // "new" would be lost too.
            file.Preferences.SetInt("new", 3);
            // The row is still in the file here, so a held delete of all must stop reads from
            // falling through to it.
            Assert.False(file.Preferences.HasKey("old"));
            Assert.Equal(3, file.Preferences.GetInt("new"));
        }
        file.Dispose();

        using var reopened = StoreFile.Open(path);
        Assert.False(reopened.Preferences.HasKey("old"));
        Assert.False(reopened.Preferences.HasKey("older"));
        Assert.Equal(3, reopened.Preferences.GetInt("new"));
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
