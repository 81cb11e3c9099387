using BenchmarkDotNet.Attributes;

namespace Zemtaro.Bench;

/// <summary>
/// Displayed frames of a round under way in a real window (run under xvfb-run), whole map in view, the
/// player and 30 bots with their labels and trails (see <see cref="MapFrameRig"/>): an empty frame (clear
/// and present only) as the baseline; a full frame (one step of the game and its drawing); the drawing
/// alone with nothing changed, with 200 cells changed or growing on every frame, and with 4,000 cells
/// growing on every frame; and every cell drawn again. A large capture, one frame in which 4,000 cells
/// change at once, is <see cref="MapCaptureBench"/>. Goals: the full frame at most 1.5 times the empty one,
/// 200 animating cells near the cost of none.
/// </summary>
[MemoryDiagnoser]
public class MapFrameBench
{
    private const int CpuFrames = 300;

    private MapFrameRig? _rig;

    [GlobalSetup]
    public void Open()
    {
        _rig = new MapFrameRig();
        var rig = _rig;
        Console.WriteLine($"// draw items in a full frame: {rig.Host.Scene.Draw.Count}");
        // The rasteriser's threads are not this one: its own time is what a frame costs the game.
        var cpu = ThreadCpu.Ms();
        for (var i = 0; i < CpuFrames; i++) rig.Frame();
        Console.WriteLine($"// main-thread CPU of a full frame: {(ThreadCpu.Ms() - cpu) / CpuFrames:F2} ms over {CpuFrames} frames");
        var (ratio, empty, full) = Interleaved.Compare(rig.Host.DrawEmpty, rig.Frame, blocks: 40, callsPerBlock: 20);
        Console.WriteLine($"// full frame ÷ empty frame: {ratio.Text()}; ms a frame: empty {empty.Text()}, full {full.Text()}; load {Spread.Load()}");
    }

    [GlobalCleanup]
    public void Close() => _rig?.Dispose();

    [Benchmark(Baseline = true)]
    public void EmptyFrame() => _rig!.Host.DrawEmpty();

    [Benchmark]
    public void FullFrame() => _rig!.Frame();

    [Benchmark]
    public void NothingChanged() => _rig!.Quiet();

    [Benchmark]
    public void TwoHundredCellsChanged() => _rig!.Changed(_rig.Some);

    [Benchmark]
    public void TwoHundredCellsGrowing() => _rig!.Changed(_rig.Some, growing: true);

    [Benchmark]
    public void FourThousandCellsGrowing() => _rig!.Changed(_rig.Many, growing: true);

    [Benchmark]
    public void EveryCellRedrawn()
    {
        _rig!.Host.InvalidateCellCaches();
        _rig.Quiet();
    }
}
