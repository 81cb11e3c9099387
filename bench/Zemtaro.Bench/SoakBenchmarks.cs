using System.Diagnostics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Engines;
using BenchmarkDotNet.Jobs;
using Zemtaro.Fixtures;
using Zemtaro.Game;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Round;

namespace Zemtaro.Bench;

/// <summary>
/// The first ten simulated minutes of the background round in Props mode with 30 bots in one batch, and five
/// of Battlegrounds rounds one after another, headless, each iteration from a fresh boot as the desktop plays
/// them. Goals: the ten minutes in under 1 s, no frame over 2 ms, nothing allocated after the first minute.
/// Each iteration writes its worst frame and the frames past its first minute that allocated to the log. The
/// game's code is compiled ahead and without tiers, as in the desktop program, in every job,
/// one given on the command line too.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(AsTheDesktop))]
public class SoakBench
{
    /// <summary>
    /// One timed run of each iteration, no warm-up (the first minutes are what is timed), and the desktop's
    /// compiler setting laid over whatever job runs.
    /// </summary>
    private sealed class AsTheDesktop : ManualConfig
    {
        public AsTheDesktop()
        {
            AddJob(Job.Default.WithStrategy(RunStrategy.Monitoring).WithLaunchCount(1).WithWarmupCount(0)
                .WithIterationCount(3).WithInvocationCount(1).WithUnrollFactor(1).AsDefault());
            AddJob(Job.Default.WithEnvironmentVariables(new EnvironmentVariable("DOTNET_TieredCompilation", "0")).AsMutator());
        }
    }

    private const int Minute = 3600, Bots = 30;

    private RoundSoak _soak = null!;
    private double _worstMs;
    private int _allocatingFrames, _frames;
    private long _allocated;

    [Params(GameModel.Props, GameModel.Battlegrounds)]
    public GameModel Mode { get; set; }

    private int Frames => Mode == GameModel.Props ? 10 * Minute : 5 * Minute;

    // As the desktop program does at start-up.
    [GlobalSetup]
    public void WarmUpThread() => Desktop.Platform.JitWarmUp.Start(typeof(GameCtrl).Assembly, typeof(Engine.Scene).Assembly);

    [IterationSetup]
    public void Boot()
    {
        (_worstMs, _allocatingFrames, _frames, _allocated) = (0, 0, 0, 0);
        _soak = new RoundSoak();
        _soak.Boot(Mode, bots: Bots);
    }

    [Benchmark]
    public void FirstMinutes()
    {
        var clock = new Stopwatch();
        for (var i = 0; i < Frames; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            clock.Restart();
            _soak.Step();
            var ms = clock.Elapsed.TotalMilliseconds;
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (ms > _worstMs) _worstMs = ms;
            if (bytes > 0 && i >= Minute)
            {
                _allocatingFrames++;
                _allocated += bytes;
            }
            _frames++;
        }
    }

    [IterationCleanup]
    public void Report()
    {
        Console.WriteLine($"// Soak {Mode}, {Bots} bots: {_frames} frames, worst frame {_worstMs:0.000} ms, after the first minute {_allocatingFrames} frames allocated {_allocated} B in all");
        _soak.End();
    }
}
