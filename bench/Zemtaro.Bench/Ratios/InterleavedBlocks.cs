namespace Zemtaro.Bench.Ratios;

/// <summary>
/// Cases timed in one process in interleaved blocks (the order rotates each round), so a machine whose speed
/// drifts under other load slows every case alike; each case is given as the median and quartiles of its
/// blocks and of its ratio to the first case, block by block, with the load average.
/// </summary>
internal static class InterleavedBlocks
{
    /// <param name="cases">Each case's block, which runs once and answers the time per unit it measured.</param>
    public static void Run(string title, string unit, int rounds, params (string Name, Func<double> Block)[] cases) =>
        Run(title, unit, rounds, warmUp: true, cases);

    /// <param name="warmUp">
    /// One block of each first, not counted, so no case pays for the compiling of the code they share; blocks
    /// that each start a fresh process have nothing to warm.
    /// </param>
    public static void Run(string title, string unit, int rounds, bool warmUp, (string Name, Func<double> Block)[] cases)
    {
        var times = cases.Select(static _ => new List<double>()).ToArray();
        if (warmUp) foreach (var c in cases) c.Block();
        for (var r = 0; r < rounds; r++)
            for (var k = 0; k < cases.Length; k++)
            {
                var c = (k + r) % cases.Length;
                times[c].Add(cases[c].Block());
            }
        Console.WriteLine($"## {title}: {rounds} interleaved blocks, load average {Spread.Load()}");
        for (var c = 0; c < cases.Length; c++)
        {
            var ratios = times[c].Select((t, b) => t / times[0][b]).ToList();
            Console.WriteLine($"{cases[c].Name,-40} {Quartiles(times[c])} {unit}   ÷ {cases[0].Name}: {Quartiles(ratios)}");
        }
    }

    /// <summary>"median (quartiles lower–upper)", to three places.</summary>
    public static string Quartiles(List<double> values) => Spread.Of(values).Text("0.000");
}
