using System.Diagnostics;

namespace Zemtaro.Bench;

/// <summary>
/// Two pieces of work timed side by side in one process: blocks of each alternate, which one goes first
/// alternating too, so a change in the shared machine's load falls on both alike; the ratio is taken
/// block by block.
/// </summary>
internal static class Interleaved
{
    /// <summary>The ratios measured ÷ baseline, block by block, and each one's time per call in milliseconds.</summary>
    public static (Spread Ratio, Spread BaselineMs, Spread MeasuredMs) Compare(Action baseline, Action measured, int blocks, int callsPerBlock)
    {
        var (ratios, a, b) = (new List<double>(), new List<double>(), new List<double>());
        for (var i = 0; i < blocks; i++)
        {
            double ta, tb;
            if (i % 2 == 0) (ta, tb) = (Time(baseline, callsPerBlock), Time(measured, callsPerBlock));
            else (tb, ta) = (Time(measured, callsPerBlock), Time(baseline, callsPerBlock));
            ratios.Add(tb / ta);
            a.Add(ta);
            b.Add(tb);
        }
        return (Spread.Of(ratios), Spread.Of(a), Spread.Of(b));
    }

    /// <summary>Milliseconds per call over <paramref name="calls"/> calls.</summary>
    public static double Time(Action work, int calls = 1)
    {
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < calls; i++) work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds / calls;
    }
}
