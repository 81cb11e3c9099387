using BenchmarkDotNet.Attributes;
using Raylib_cs;
using Zemtaro.Desktop;
using Zemtaro.Engine;
using Zemtaro.Game;

namespace Zemtaro.Bench;

/// <summary>
/// One drawn frame of the whole map in a real window (run under xvfb-run): the cached cell layer
/// with nothing changed, with about 200 changed cells, and with every cell drawn again.
/// </summary>
[MemoryDiagnoser]
public class MapFrameBench
{
    private DesktopHost? _host;
    private CellLayer? _layer;
    private int _flip;

    [GlobalSetup]
    public void Open()
    {
        if (Desktop.Platform.DisplayCheck.Problem() is { } problem) throw new InvalidOperationException(problem);
        var scene = new Scene();
        GameBoot.Start(scene);
        _host = DesktopHost.Open(scene, "bench") ?? throw new InvalidOperationException("no window");
        Raylib.SetTargetFPS(0); // measure the drawing, not the frame pacing
        // The grid is built over frames; step until its layer exists, then draw it once in full.
        for (var i = 0; i < 600 && scene.CellLayers.Count == 0; i++) scene.Step();
        scene.Step();
        _layer = scene.CellLayers.Count > 0 ? scene.CellLayers[0] : throw new InvalidOperationException("the map never appeared");
        _host.DrawOnly();
        Console.WriteLine($"// cells in the layer: {_layer.Count}");
    }

    [GlobalCleanup]
    public void Close() => _host?.Dispose();

    [Benchmark(Baseline = true)]
    public void NothingChanged() => _host!.DrawOnly();

    [Benchmark]
    public void TwoHundredCellsChanged()
    {
        var layer = _layer!;
        _flip ^= 1;
        var colour = _flip == 0 ? new Rgba(0xE8, 0x5D, 0x4A) : new Rgba(0x3A, 0x8F, 0xD9);
        var stride = layer.Count / 200;
        _host!.Scene.BeginFrame();
        for (var i = 0; i < 200; i++) layer.Set(i * stride, CellLook.Solid(colour));
        _host.DrawOnly();
    }

    [Benchmark]
    public void EveryCellRedrawn()
    {
        _host!.InvalidateCellCaches();
        _host.DrawOnly();
    }
}
