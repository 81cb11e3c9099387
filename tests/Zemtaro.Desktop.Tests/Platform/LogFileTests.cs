using Zemtaro.Desktop.Platform;

namespace Zemtaro.Desktop.Tests.Platform;

public sealed class LogFileTests
{
    [Fact]
    public void ClosingOnAFullDiskDropsTheLastLinesAndThrowsNothing()
    {
        var full = new StreamWriter(new FileStream("/dev/full", FileMode.Open, FileAccess.Write)) { AutoFlush = true };
        var log = new LogFile(full);
        log.WriteLine("a line the disk cannot take");
        log.Close();
        log.Close();
    }
}
