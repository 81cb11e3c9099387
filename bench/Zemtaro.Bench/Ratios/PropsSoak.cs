using System.Diagnostics;
using Zemtaro.Fixtures;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;

namespace Zemtaro.Bench.Ratios;

/// <summary>
/// The first ten Props minutes (36,000 steps) of a headless background round of 30 bots in one batch, timed
/// from its boot as the desktop plays them, against 36,000 plain fills of the same grid. Goals: the minutes at
/// most 0.4 times the fills (and at most 1 s); the steps that allocated are counted along.
/// </summary>
internal static class PropsSoak
{
    public const int Bots = 30, Minute = 3600, Minutes = 10;

    public static void Run(int rounds)
    {
        var soak = new RoundSoak();
        soak.Boot(GameModel.Props, bots: Bots);
        var grid = MapTools.instance;
        var fill = new PlainMapFill<EveryCell>(grid, grid.maxX / 2 * grid.maxY + grid.maxY / 2, default);
        soak.End();
        InterleavedBlocks.Run("ten Props minutes, 30 heads", "s", rounds,
            ("36,000 plain fills", () => Fills(fill)), ("ten Props minutes", () => Minutes10()));
    }

    private static double Minutes10()
    {
        var run = TenMinutes();
        Console.WriteLine($"// ten minutes: first minute {run.FirstMinuteMs:0.0000} ms a step, then {run.SteadyMs:0.0000}; {run.Allocating} steps after the first minute allocated");
        return run.Seconds;
    }

    private static double Fills(PlainMapFill<EveryCell> fill)
    {
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < Minutes * Minute; i++) fill.Fill();
        return clock.Elapsed.TotalSeconds;
    }

    /// <summary>
    /// The ten minutes, with the first minute and the last nine per step, the steps past the first minute that
    /// allocated, and when the round had booted.
    /// </summary>
    public static (double Seconds, double FirstMinuteMs, double SteadyMs, int Allocating, DateTime Booted) TenMinutes()
    {
        var soak = new RoundSoak();
        soak.Boot(GameModel.Props, bots: Bots);
        var booted = DateTime.UtcNow;
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < Minute; i++) soak.Step();
        var first = clock.Elapsed.TotalMilliseconds;
        var allocating = 0;
        for (var i = Minute; i < Minutes * Minute; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            soak.Step();
            if (GC.GetAllocatedBytesForCurrentThread() != before) allocating++;
        }
        var all = clock.Elapsed.TotalMilliseconds;
        soak.End();
        return (all / 1000, first / Minute, (all - first) / ((Minutes - 1) * Minute), allocating, booted);
    }
}
