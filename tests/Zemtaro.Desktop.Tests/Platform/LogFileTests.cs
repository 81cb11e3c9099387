/*
 * Exercises LogFile on real files: one test writes to a device that refuses the data, the other
 * opens the log three times in one temporary folder. That folder belongs to the test instance and
 * goes in Dispose.
 */
using Zemtaro.Desktop.Platform;

namespace Zemtaro.Desktop.Tests.Platform;

public sealed class LogFileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("zemtaro-log-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void ClosingOnAFullDiskDropsTheLastLinesAndThrowsNothing()
    {
        // Linux's /dev/full fails writes as a full disk does; AutoFlush makes that happen inside
        // WriteLine, not only at Close.
        var full = new StreamWriter(new FileStream("/dev/full", FileMode.Open, FileAccess.Write)) { AutoFlush = true };
        var log = new LogFile(full);
        log.WriteLine("a line the disk cannot take");
        log.Close();
        log.Close();
    }

    [Fact]
    public void EachLaunchKeepsThePreviousRunsLogBesideItsOwn()
    {
        // Three runs, so the last launch must replace an existing previous log: "first run" is
        // gone by then.
        foreach (var run in (string[])["first run", "second run", "third run"])
        {
            var log = LogFile.Open(_folder)!;
            log.WriteLine(run);
            // A killed run never closes its log; the lines are on disk all the same.
        }

        Assert.Equal("third run", File.ReadAllText(Path.Combine(_folder, LogFile.FileName)).Trim());
        Assert.Equal("second run", File.ReadAllText(Path.Combine(_folder, LogFile.PreviousFileName)).Trim());
    }
}
