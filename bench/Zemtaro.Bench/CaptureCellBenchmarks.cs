using BenchmarkDotNet.Attributes;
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
    private byte[] _seen = [];
    private int[] _queue = [];
    private int _rows, _columns, _start;

    [Params("half the map", TerritoryBenchmarks.OverOthersLand)]
    public string Case { get; set; } = "half the map";

    [GlobalSetup]
    public void Setup()
    {
        _capture = new TerritoryBenchmarks { Case = Case };
        _capture.Setup();
        var grid = MapTools.instance;
        (_rows, _columns) = (grid.maxY, grid.maxX);
        _capture.Homecoming();
        _after = (Game.Map.Map[])grid.mapes.Clone();
        _capture.Restore();
        _start = (int)grid.mapCenter.X * _rows + 15;
        _seen = new byte[_after.Length];
        _queue = new int[_after.Length];
        if (PlainFill() != Held) throw new InvalidOperationException("the plain fill does not cover the captured land");
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = Held)]
    public int PlainFill()
    {
        Array.Clear(_seen);
        int head = 0, tail = 0;
        _seen[_start] = 1;
        _queue[tail++] = _start;
        while (head < tail)
        {
            var i = _queue[head++];
            int x = i / _rows, y = i - x * _rows;
            var odd = (x & 1) != 0 ? 1 : 0;
            tail = Visit(x, y + 1, tail);
            tail = Visit(x, y - 1, tail);
            tail = Visit(x + 1, y + odd, tail);
            tail = Visit(x - 1, y + odd, tail);
            tail = Visit(x + 1, y + odd - 1, tail);
            tail = Visit(x - 1, y + odd - 1, tail);
        }
        return tail;
    }

    private int Visit(int x, int y, int tail)
    {
        if ((uint)x >= (uint)_columns || (uint)y >= (uint)_rows) return tail;
        var i = x * _rows + y;
        if (_seen[i] != 0) return tail;
        ref readonly var cell = ref _after[i];
        if (cell.mapType != (int)MapType.capture || cell.captureID != TerritoryBenchmarks.A) return tail;
        _seen[i] = 1;
        _queue[tail] = i;
        return tail + 1;
    }

    [Benchmark(OperationsPerInvoke = Captured)]
    public void Restore() => _capture.Restore();

    [IterationSetup(Target = nameof(Homecoming))]
    public void PutBack() => _capture.Restore();

    [Benchmark(OperationsPerInvoke = Captured)]
    public int Homecoming() => _capture.HomecomingOnly();
}
