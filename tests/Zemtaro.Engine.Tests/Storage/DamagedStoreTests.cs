/*
 * Checks that a store opens and works when its file is damaged, its folder cannot exist or its
 * disk is full. The damage test writes a good store, spoils the closed file through Damage, then
 * opens it and expects a fresh store, the old bytes under another name and an error line. The
 * other two tests read Trouble, which tells why a store cannot save to its file.
 */
using Zemtaro.Engine.Storage;

namespace Zemtaro.Engine.Tests.Storage;

[Collection(LogCapture.Name)]
public class DamagedStoreTests
{
    public static TheoryData<string> Damages => ["truncated", "zero-length", "garbage", "other columns", "no key"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void DamagedFileOpensEmptyAndIsKeptAsideWithALogLine(string damage)
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "store.db");
        WriteValues(path);
        Damage(path, damage);
        // Read after the damage but before Open, which moves the file aside; the copy must match
        // these bytes exactly.
        var damagedBytes = File.ReadAllBytes(path);

        using var log = new LogCapture();
        using (var file = StoreFile.Open(path))
        {
            Assert.Equal(path, file.Path);
            Assert.Empty(file.Save.Keys());
            Assert.False(file.Preferences.HasKey("pref"));
            file.Save.Set("after", 1); // the fresh store works
        }

        // SQLite may keep -wal and -shm files next to a database, so they are filtered out to
        // leave the one main file.
        var aside = Directory.GetFiles(folder.Path, "store.db.damaged-*").Single(f => !f.EndsWith("-wal") && !f.EndsWith("-shm"));
        Assert.Equal(damagedBytes, File.ReadAllBytes(aside));
        Assert.Contains(log.Errors, e => e.Contains(aside));
        // The first store is closed by now, so "after" can only come from the fresh file at the
        // usual path.
        using var reopened = StoreFile.Open(path);
        Assert.Equal(1, reopened.Save.Get("after", 0));
    }

    [Fact]
    public void AFolderThatCannotHoldTheFileGivesAStoreInMemory()
    {
        using var folder = new TempFolder();
        // A plain file stands where a folder is needed, so nothing can be created below it.
        var blocker = Path.Combine(folder.Path, "not-a-folder");
        File.WriteAllText(blocker, "");
        using var log = new LogCapture();
        using var file = StoreFile.Open(Path.Combine(blocker, "store.db"));
        Assert.Null(file.Path);
        Assert.NotNull(file.Trouble);
        file.Save.Set("k", 5);
        Assert.Equal(5, file.Save.Get("k", 0));
        Assert.Contains(log.Errors, e => e.Contains("in memory only"));
    }

    [Fact]
    public void AFullDiskIsTheRunsTroubleFromItsFirstFailedSave()
    {
        using var folder = new TempFolder();
        using var file = StoreFile.Open(Path.Combine(folder.Path, "store.db"));
        file.Save.Set("small", 1);
        Assert.Null(file.Trouble);
        using (var limit = file.Connection.CreateCommand())
        {
            // The file may grow no more, as on a full disk.
            limit.CommandText = "PRAGMA max_page_count = " + Num.Text(Convert.ToInt32(Scalar(file, "PRAGMA page_count")));
            limit.ExecuteNonQuery();
        }

        using var log = new LogCapture();
        // 100,000 characters cannot fit into the free space of the existing pages, so the write
        // needs new ones and fails.
        file.Save.Set("big", new string('x', 100_000));
        Assert.Contains("full", file.Trouble);
        Assert.Contains(log.Errors, e => e.Contains("\"big\" could not be saved"));
        // Trouble belongs to one store object: another store opened afterwards starts without any.
        Assert.Null(StoreFile.InMemory().Trouble);
    }

    private static object? Scalar(StoreFile file, string sql)
    {
        using var command = file.Connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    private static void WriteValues(string path)
    {
        using var file = StoreFile.Open(path);
        // 200 values of over 100 characters each come to more than 20,000 bytes, enough for the
        // several pages that the "truncated" case asserts.
        for (var i = 0; i < 200; i++) file.Save.Set("key" + Num.Text(i), new string('x', 100) + Num.Text(i));
        file.Preferences.SetString("pref", "v");
    }

    private static void Damage(string path, string damage)
    {
        switch (damage)
        {
            case "truncated":
                var bytes = File.ReadAllBytes(path);
                Assert.True(bytes.Length > 8192, "the fixture must span several pages");
                // The extra 100 bytes make the cut fall inside a page: 40,960 bytes become 20,580,
                // which is five pages of 4,096 and 100 bytes over.
                File.WriteAllBytes(path, bytes[..(bytes.Length / 2 + 100)]);
                break;
            case "zero-length":
                File.WriteAllBytes(path, []);
                break;
            case "other columns":
                OtherSchema(path, "CREATE TABLE save_values (key TEXT, value INTEGER); INSERT INTO save_values VALUES ('key1', 1)");
                break;
            case "no key":
                // The column names are right here, but nothing makes the key unique, so only a
                // check of the table's constraints can tell.
                OtherSchema(path, "CREATE TABLE preferences (key TEXT NOT NULL, value); INSERT INTO preferences VALUES ('pref', 'v')");
                break;
            case "garbage":
                var garbage = new byte[10_000];
                // The fixed seed gives the same garbage on every run.
                new Random(7).NextBytes(garbage);
                File.WriteAllBytes(path, garbage);
                break;
        }
    }

    /// <summary>A sound database whose tables of the store's names are laid out otherwise.</summary>
    private static void OtherSchema(string path, string sql)
    {
        // The good file goes first, since CREATE TABLE would fail on a table that is already
        // there.
        File.Delete(path);
        // Without pooling, disposing the connection really closes the file, so the test can then
        // read and the store move it.
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
