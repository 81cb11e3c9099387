using System.Diagnostics;
using System.Globalization;
using Zemtaro.Engine;
using Zemtaro.Game;

namespace Zemtaro.Bench.Ratios;

/// <summary>
/// The first minute of a fresh process against its steady play, for ways of compiling the game: each variant
/// is a child process of this program with its own runtime settings, run in turn with the others. A child
/// starts the desktop's background warm-up, boots the 30-bot Props round and plays its ten minutes.
/// </summary>
internal static class FirstMinute
{
    /// <summary>A build of this program whose game assemblies are compiled ahead (ReadyToRun), if one is named.</summary>
    private static readonly string? ReadyToRun = Environment.GetEnvironmentVariable("ZEMTARO_BENCH_R2R");

    private static readonly string Self = typeof(FirstMinute).Assembly.Location;

    private static IEnumerable<(string Name, string Program, string[] Settings)> Variants()
    {
        yield return ("desktop (tiered compilation off)", Self, ["DOTNET_TieredCompilation=0"]);
        yield return ("no quick loops", Self, ["DOTNET_TC_QuickJitForLoops=0"]);
        yield return ("quick loops with OSR", Self, ["DOTNET_TC_QuickJitForLoops=1"]);
        yield return ("no quick loops, no PGO", Self, ["DOTNET_TC_QuickJitForLoops=0", "DOTNET_TieredPGO=0"]);
        yield return ("no quick loops, tier-up at once", Self, ["DOTNET_TC_QuickJitForLoops=0", "DOTNET_TC_CallCountingDelayMs=0"]);
        if (ReadyToRun == null) yield break;
        yield return ("ReadyToRun, no quick loops", ReadyToRun, ["DOTNET_TC_QuickJitForLoops=0"]);
        yield return ("ReadyToRun, tier-up at once", ReadyToRun, ["DOTNET_TC_QuickJitForLoops=0", "DOTNET_TC_CallCountingDelayMs=0"]);
        yield return ("ReadyToRun, tiered compilation off", ReadyToRun, ["DOTNET_TieredCompilation=0"]);
    }

    /// <summary>In the child: one line "start-up ms, first-minute ms a step, steady ms a step".</summary>
    public static void Child()
    {
        var started = Process.GetCurrentProcess().StartTime.ToUniversalTime();
        Desktop.Platform.JitWarmUp.Start(typeof(GameBoot).Assembly, typeof(Scene).Assembly);
        var (_, first, steady, _, booted) = PropsSoak.TenMinutes();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"result {(booted - started).TotalMilliseconds:0} {first:0.0000} {steady:0.0000}"));
    }

    public static void Run(int rounds, string? only)
    {
        var chosen = Variants().Where(v => only == null || v.Name.Contains(only, StringComparison.Ordinal)).ToArray();
        var startUps = chosen.Select(static _ => new List<double>()).ToArray();
        var firsts = chosen.Select(static _ => new List<double>()).ToArray();
        var steadies = chosen.Select(static _ => new List<double>()).ToArray();
        InterleavedBlocks.Run("first minute ÷ steady play, per process", "×", rounds, warmUp: false, [.. chosen.Select((v, k) => (v.Name, (Func<double>)(() =>
        {
            var (startUp, first, steady) = InChild(v.Program, v.Settings);
            startUps[k].Add(startUp);
            firsts[k].Add(first);
            steadies[k].Add(steady);
            return first / steady;
        })))]);
        for (var k = 0; k < chosen.Length; k++)
            Console.WriteLine($"{chosen[k].Name,-40} start-up to the first step {InterleavedBlocks.Quartiles(startUps[k])} ms, first minute {InterleavedBlocks.Quartiles(firsts[k])}, steady {InterleavedBlocks.Quartiles(steadies[k])} ms a step");
    }

    private static (double StartUp, double First, double Steady) InChild(string program, string[] settings)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true };
        start.ArgumentList.Add(program);
        start.ArgumentList.Add("ratios");
        start.ArgumentList.Add("first-minute-child");
        foreach (var s in settings)
        {
            var eq = s.IndexOf('=', StringComparison.Ordinal);
            start.Environment[s[..eq]] = s[(eq + 1)..];
        }
        using var p = Process.Start(start)!;
        var line = p.StandardOutput.ReadToEnd().Split('\n').First(static l => l.StartsWith("result ", StringComparison.Ordinal));
        p.WaitForExit();
        var parts = line.Split(' ');
        double N(int i) => double.Parse(parts[i], CultureInfo.InvariantCulture);
        return (N(1), N(2), N(3));
    }
}
