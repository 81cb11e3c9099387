/*
 * Swaps the shared Log.Sink for a list to check each line's error flag, and puts the old sink back
 * even on failure.
 */
namespace Zemtaro.Engine.Tests;

[Collection(LogCapture.Name)]
public class LogTests
{
    [Fact]
    public void LinesReachTheSinkWithTheirKind()
    {
        var lines = new List<(string, bool)>();
        var old = Log.Sink;
        Log.Sink = (l, e) => lines.Add((l, e));
        try { Log.Error("x"); Log.Info("y"); }
        finally { Log.Sink = old; }
        Assert.Equal([("x", true), ("y", false)], lines);
    }
}
