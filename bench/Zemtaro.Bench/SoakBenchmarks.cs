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
/// Ten simulated minutes of the background round in Props mode with the full bot set, and five of
/// Battlegrounds rounds one after another, headless, after a first minute of play. Goals: the ten minutes
/// in under 3 s (0.08 ms a frame), no frame over 2 ms, nothing allocated in steady frames. The worst frame
/// and the frames that allocated are written to the log at the end. The game's code is compiled ahead and
/// loops are not quick-compiled, as in the desktop program.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(AsTheDesktop))]
public class SoakBench
{
    /// <summary>The desktop program's compiler setting, so the frames are timed as the game runs them.</summary>
    private sealed class AsTheDesktop : ManualConfig
    {
        public AsTheDesktop() => AddJob(Job.Default.WithStrategy(RunStrategy.Monitoring).WithLaunchCount(1).WithWarmupCount(1)
            .WithIterationCount(3).WithInvocationCount(1).WithUnrollFactor(1)
            .WithEnvironmentVariables(new EnvironmentVariable("DOTNET_TC_QuickJitForLoops", "0")));
    }

    private const int Minute = 3600;

    private RoundSoak _soak = null!;
    private double _worstMs;
    private int _allocatingFrames, _frames;
    private long _allocated;

    [Params(GameModel.Props, GameModel.Battlegrounds)]
    public GameModel Mode { get; set; }

    private int Frames => Mode == GameModel.Props ? 10 * Minute : 5 * Minute;

    [GlobalSetup]
    public void FirstMinute()
    {
        // As the desktop program does at start-up.
        Desktop.Platform.JitWarmUp.Run([typeof(GameCtrl).Assembly, typeof(Engine.Scene).Assembly]);
        _soak = new RoundSoak();
        _soak.Boot(Mode);
        for (var i = 0; i < Minute; i++) _soak.Step();
    }

    [Benchmark]
    public void Minutes()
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
            if (bytes > 0)
            {
                _allocatingFrames++;
                _allocated += bytes;
            }
            _frames++;
        }
    }

    [GlobalCleanup]
    public void Report()
    {
        Console.WriteLine($"// Soak {Mode}: {_frames} frames, worst frame {_worstMs:0.000} ms, {_allocatingFrames} frames allocated {_allocated} B in all");
        _soak.End();
    }
}
