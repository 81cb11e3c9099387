using Zemtaro.Engine.Storage;

namespace Zemtaro.Engine.Tests.Storage;

/// <summary>
/// A real child process writes the store and is killed with SIGKILL at random moments, many times
/// over the same file; every reload must hold every value the child reported as set.
/// </summary>
public class StoreKillTests
{
    private const int Kills = 12;

    [Fact]
    public void EveryReportedSetSurvivesKillsAtRandomMoments()
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "store.db");
        var random = new Random(4242);
        var reported = 0;
        for (var round = 0; round < Kills; round++)
        {
            var last = RunAndKill(path, start: (round + 1) * 10_000_000L, killAfterMs: random.Next(5, 120));
            reported += last.Count;
            using var file = StoreFile.Open(path);
            file.Save.Register(new CellSaveType());
            Assert.Equal(path, file.Path);
            foreach (var (slot, value) in last)
            {
                Assert.True(file.Save.TryGet<long>(StoreChild.NumberKey(slot), out var number));
                Assert.True(number >= value, $"round {round}: slot {slot} lost {value}, holds {number}");
                Assert.True(file.Save.TryGet<List<Cell>>(StoreChild.ListKey(slot), out var list));
                Assert.True(list[0].X >= value);
                Assert.All(list, c => Assert.Equal(list[0].X, c.X));
                Assert.Equal(40, list.Count);
                Assert.True(file.Preferences.GetInt(StoreChild.PreferenceKey(slot), -1) >= value);
            }
        }
        Assert.True(reported > Kills, "the children reported too few sets to test anything");
    }

    /// <summary>Runs a child, kills it after the given time from its first report, and returns the last value reported per slot.</summary>
    private static Dictionary<long, long> RunAndKill(string path, long start, int killAfterMs)
    {
        var lines = Zemtaro.Tests.KilledChild.Run(typeof(StoreChild).Assembly.Location, [StoreChild.Verb, path, Num.Text(start)], killAfterMs);
        var last = new Dictionary<long, long>();
        foreach (var line in lines) Record(last, line);
        return last;
    }

    private static void Record(Dictionary<long, long> last, string line)
    {
        // A kill can cut the last line short; only whole lines count as reported.
        if (!Num.TryLong(line, out var value)) return;
        last[value % StoreChild.Slots] = value;
    }
}
