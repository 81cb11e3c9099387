using BenchmarkDotNet.Attributes;

namespace Zemtaro.Bench;

/// <summary>
/// One large capture in a round under way (see <see cref="MapFrameRig"/>): a frame in which 4,000 cells
/// change at once, after enough quiet frames that the cache holds the last capture whole, against a quiet
/// frame. Goal: at most 1.3 times the quiet frame; <see cref="CaptureFrameRatios"/> takes the ratio side
/// by side, with the frames after the capture.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(1)]
public class MapCaptureBench
{
    /// <summary>Quiet frames before each capture: more than the cache waits before it takes waiting cells in.</summary>
    public const int SettleFrames = 40;

    private MapFrameRig? _rig;

    [GlobalSetup]
    public void Open() => _rig = new MapFrameRig();

    [GlobalCleanup]
    public void Close() => _rig?.Dispose();

    [IterationSetup]
    public void Settle()
    {
        for (var i = 0; i < SettleFrames; i++) _rig!.Quiet();
    }

    [Benchmark(Baseline = true)]
    public void QuietFrame() => _rig!.Quiet();

    [Benchmark]
    public void LargeCapture() => _rig!.Changed(_rig.Many);
}
