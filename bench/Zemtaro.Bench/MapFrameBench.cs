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
    private MapFrameRig? _rig;

    [GlobalSetup]
    public void Open() => _rig = new MapFrameRig();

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
