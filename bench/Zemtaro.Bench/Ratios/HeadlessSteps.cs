using System.Diagnostics;
using Zemtaro.Fixtures;
using Zemtaro.Game.Entities;

namespace Zemtaro.Bench.Ratios;

/// <summary>
/// Headless steps of the Props background round at 30, 60 and 120 bots of one batch (every bot an id of its
/// own), after a warm-up minute. Goal: 120 heads at most 4.4 times 30, so the cost grows with the heads.
/// </summary>
internal static class HeadlessSteps
{
    private const int WarmUp = 600, Timed = 3600;

    public static void Run(int rounds) =>
        InterleavedBlocks.Run("headless step", "ms a step", rounds, Case(30), Case(60), Case(120));

    private static (string, Func<double>) Case(int bots) => ($"{bots} heads", () => Block(bots));

    private static double Block(int bots)
    {
        var soak = new RoundSoak();
        soak.Boot(GameModel.Props, bots: bots);
        for (var i = 0; i < WarmUp; i++) soak.Step();
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < Timed; i++) soak.Step();
        var ms = clock.Elapsed.TotalMilliseconds / Timed;
        var heads = soak.Round.Ctrl.players.GetEntities().Count(static p => p.hasPosition && p.hasMove && p.move.value);
        soak.End();
        if (heads != bots) Console.WriteLine($"// {heads} of {bots} heads moving at the end of the block");
        return ms;
    }
}
