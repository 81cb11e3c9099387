/*
 * Checks that typed values survive a save and a reopen, that a wrong type or damaged bytes read as
 * absent, and that keys and deletes behave. The round-trip test gets its values as plain objects,
 * so Invoke calls the generic Set and Get with each value's runtime type, and Describe turns both
 * sides into text to compare their contents. Tamper edits rows through a connection of its own,
 * behind the store's back.
 */
using Microsoft.Data.Sqlite;
using Zemtaro.Engine.Storage;

namespace Zemtaro.Engine.Tests.Storage;

[Collection(LogCapture.Name)]
public class SaveStoreTests
{
    /// <summary>
    /// Dark is 3 and not 1, so an enum saved by its position would come back as "Shade1" instead of
    /// "ShadeDark".
    /// </summary>
    private enum Shade { None = 0, Dark = 3 }

    /// <summary>
    /// Chosen for their edges: the smallest long, a float with no exact binary form, the smallest
    /// positive double, text with quotes and other scripts, both local and UTC dates, and empty
    /// collections.
    /// </summary>
    public static TheoryData<object> Values =>
    [
        -7, long.MinValue, 0.1f, double.Epsilon, true, "", "名字 ครั้ง 'x'",
        new DateTime(2000, 1, 1, 0, 0, 0, DateTimeKind.Local), new DateTime(2024, 2, 29, 23, 59, 59, DateTimeKind.Utc),
        Shade.Dark, new List<int>(), new List<bool> { true, false }, new float[24], new List<Cell> { new() { X = 1, Y = -2 } },
        new Dictionary<string, List<bool>> { ["b"] = [true], ["a"] = [] },
    ];

    [Theory]
    [MemberData(nameof(Values))]
    public void EveryKindOfValueComesBackAfterAReopen(object value)
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "s.db");
        // The first store is closed before the second opens, so the value must come from the file.
        using (var file = Open(path)) Invoke(nameof(Set), value, file.Save);
        using var again = Open(path);
        var back = Invoke(nameof(Get), value, again.Save);
        Assert.Equal(Describe(value), Describe(back));
    }

    [Fact]
    public void AValueOfAnotherTypeOrWithDamagedBytesReadsAbsentWithALogLine()
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "s.db");
        using var file = Open(path);
        file.Save.Set("coins", 5);
        file.Save.Set("list", new List<int> { 1, 2, 3 });
        file.Save.Set("short", new List<int> { 1, 2, 3 });
        file.Save.Set("long", 9);
        // One value is cut to its first six bytes and the other gets an extra byte at its end, so
        // both a short and an overlong value are tried.
        Tamper(path, "UPDATE save_values SET data = substr(data, 1, 6) WHERE key = 'short'");
        Tamper(path, "UPDATE save_values SET data = data || x'00' WHERE key = 'long'");

        using var log = new LogCapture();
        // An int is not converted to float, and a list's element type counts as well. These four
        // failed reads give the four log lines counted below.
        Assert.False(file.Save.TryGet<float>("coins", out _));
        Assert.False(file.Save.TryGet<List<float>>("list", out _));
        Assert.False(file.Save.TryGet<List<int>>("short", out _));
        Assert.Equal(-1, file.Save.Get("long", -1));
        Assert.Equal(4, log.Errors.Count(e => e.Contains("read as absent")));
        Assert.Equal(5, file.Save.Get("coins", 0)); // the right type still reads
    }

    [Fact]
    public void KeysAreDataNeverSql()
    {
        using var file = StoreFile.InMemory();
        // Pasted into an SQL string, this key would end the statement and drop the table; it must
        // come back from Keys unchanged.
        const string key = "x'); DROP TABLE save_values; --";
        file.Save.Set(key, 1);
        file.Preferences.SetInt(key, 2);
        Assert.Equal([key], file.Save.Keys());
        Assert.Equal(2, file.Preferences.GetInt(key));
    }

    [Fact]
    public void DeletesAndANullSetLeaveTheKeyAbsent()
    {
        using var file = StoreFile.InMemory();
        file.Save.Set("a", "x");
        file.Save.Set("b", 1);
        file.Save.Set("c", 2);
        // Setting null removes the key, just as Delete does.
        file.Save.Set<string?>("a", null);
        file.Save.Delete("b");
        Assert.Equal(["c"], file.Save.Keys());
        file.Save.DeleteAll();
        Assert.Empty(file.Save.Keys());
    }

    /// <summary>
    /// The record type is registered on each opened store, before a test saves or reads a list of
    /// Cell.
    /// </summary>
    private static StoreFile Open(string path)
    {
        var file = StoreFile.Open(path);
        file.Save.Register(new CellSaveType());
        return file;
    }

    private static void Tamper(string path, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        // Exactly one row must change; a mistyped key would otherwise leave the data whole and the
        // test checking nothing.
        Assert.Equal(1, command.ExecuteNonQuery());
    }

    /// <summary>
    /// A direct call would make T object. With a List&lt;bool&gt; this calls
    /// Set&lt;List&lt;bool&gt;&gt;, the same as typed code would.
    /// </summary>
    private static object? Invoke(string name, object value, SaveStore store) =>
        typeof(SaveStoreTests).GetMethod(name, System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static)!
            .MakeGenericMethod(value.GetType()).Invoke(null, [store, value]);

    private static void Set<T>(SaveStore store, T value) => store.Set("key", value);

    /// <summary>
    /// The second parameter is ignored; it lets Get take the same argument list as Set.
    /// </summary>
    private static T Get<T>(SaveStore store, T _)
    {
        Assert.True(store.TryGet<T>("key", out var value));
        return value;
    }

    /// <summary>Compares by content, down into lists, dictionaries, records and a date's kind.</summary>
    private static string Describe(object? value) => value switch
    {
        DateTime d => d.Ticks + d.Kind.ToString(),
        Cell c => $"({c.X},{c.Y})",
        Enum e => e.GetType().Name + e,
        string s => '"' + s + '"',
        System.Collections.IDictionary m => "{" + string.Join(",", m.Keys.Cast<object>().Select(k => Describe(k) + ":" + Describe(m[k]))) + "}",
        System.Collections.IEnumerable e => "[" + string.Join(",", e.Cast<object>().Select(Describe)) + "]",
        IFormattable f => value.GetType().Name + f.ToString("R", System.Globalization.CultureInfo.InvariantCulture),
        _ => value?.ToString() ?? "null",
    };
}
