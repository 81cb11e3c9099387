using BenchmarkDotNet.Attributes;
using Zemtaro.Bench.Ratios;
using Zemtaro.Game;
using Zemtaro.Game.Map;

namespace Zemtaro.Bench;

/// <summary>
/// The half-map capture per cell, against a plain breadth-first fill of the same land on the same
/// grid (the baseline: one status byte and six neighbour reads per cell, nothing else). The grid is
/// put back before each capture, outside the timing, so the ratio is the capture's alone; one capture
/// or fill is an iteration. Goal: at most 25 ns per captured cell, the whole capture under 0.12 ms, nothing allocated.
/// Over others' land the regions are walked in order, which costs more.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(1)]
public class CaptureCellBenchmarks
{
    // The cells the half-map homecoming takes (the trail and the rectangle it closes), and the land after it.
    private const int Captured = 3900, Held = 3978;

    private TerritoryBenchmarks _capture = null!;
    private Game.Map.Map[] _after = [];
    private PlainMapFill<LandOfA> _fill = null!;

    [Params("half the map", TerritoryBenchmarks.OverOthersLand)]
    public string Case { get; set; } = "half the map";

    [GlobalSetup]
    public void Setup()
    {
        _capture = new TerritoryBenchmarks { Case = Case };
        _capture.Setup();
        var grid = MapTools.instance;
        _capture.Homecoming();
        _after = (Game.Map.Map[])grid.mapes.Clone();
        _capture.Restore();
        _fill = new PlainMapFill<LandOfA>(grid, (int)grid.mapCenter.X * grid.maxY + 15, new LandOfA(_after));
        if (PlainFill() != Held) throw new InvalidOperationException("the plain fill does not cover the captured land");
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = Held)]
    public int PlainFill() => _fill.Fill();

    /// <summary>The land that A holds after the capture.</summary>
    private readonly struct LandOfA(Game.Map.Map[] after) : ICellFilter
    {
        public bool Takes(int cell) => after[cell].mapType == (int)MapType.capture && after[cell].captureID == TerritoryBenchmarks.A;
    }

    [Benchmark(OperationsPerInvoke = Captured)]
    public void Restore() => _capture.Restore();

    [IterationSetup(Target = nameof(Homecoming))]
    public void PutBack() => _capture.Restore();

    [Benchmark(OperationsPerInvoke = Captured)]
    public int Homecoming() => _capture.HomecomingOnly();
}
