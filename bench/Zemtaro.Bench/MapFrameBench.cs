using BenchmarkDotNet.Attributes;
using Raylib_cs;
using Zemtaro.Desktop;
using Zemtaro.Engine;
using Zemtaro.Game;
using Zemtaro.Game.Round;
using Zemtaro.Game.Views;

namespace Zemtaro.Bench;

/// <summary>
/// Displayed frames of the game in a real window (run under xvfb-run) with the whole map in view and
/// three bot batches (30 heads) playing, with their labels and trails: an empty frame (clear and present
/// only) as the baseline; a full frame (one step of the game and its drawing); the drawing alone with
/// nothing changed, with 200 cells changed, with 200 cells growing in and with 4,000 cells changed (a
/// large capture showing at once); and every cell drawn again. Goals: the full frame at most 1.5 times
/// the empty one, 200 animating cells near the cost of none, 4,000 changed cells under 8 ms.
/// </summary>
[MemoryDiagnoser]
public class MapFrameBench
{
    private DesktopHost? _host;
    private CellLayer? _layer;
    private int[] _some = [], _many = [];
    private int _flip, _landA, _landB;

    [GlobalSetup]
    public void Open()
    {
        if (Desktop.Platform.DisplayCheck.Problem() is { } problem) throw new InvalidOperationException(problem);
        GameStatics.ResetAll();
        var scene = new Scene();
        scene.Reseed(5);
        GameBoot.Start(scene);
        _host = DesktopHost.Open(scene, "bench") ?? throw new InvalidOperationException("no window");
        Raylib.SetTargetFPS(0); // measure the drawing, not the frame pacing
        // The grid is built over frames and the background round starts after the start-up bar.
        for (var i = 0; i < 600 && GameCtrl.instance?.players.Count is null or 0; i++) Frame();
        var ctrl = GameCtrl.instance ?? throw new InvalidOperationException("no round");
        ctrl.CreateAi(ctrl.aicountConfig);
        ctrl.CreateAi(ctrl.aicountConfig);
        for (var i = 0; i < 600; i++) Frame();
        _layer = scene.CellLayers.Count > 0 ? scene.CellLayers[0] : throw new InvalidOperationException("the map never appeared");
        // Cells inside the wall: 200 spread over the map, and a block of 4,000 around its middle.
        var inside = Enumerable.Range(0, _layer.Count).Where(i => _layer.Look(i).Colour != MapCellView.Surround && _layer.Look(i).Colour != MapCellView.Wall).ToArray();
        _some = Enumerable.Range(0, 200).Select(i => inside[i * (inside.Length / 200)]).ToArray();
        _many = inside.Skip(inside.Length / 2 - 2000).Take(4000).ToArray();
        _landA = _layer.Texture("2001", new System.Numerics.Vector2(MapCellView.TileWorld));
        _landB = _layer.Texture("2016", new System.Numerics.Vector2(MapCellView.TileWorld));
        Console.WriteLine($"// heads: {ctrl.players.Count}, cells in the layer: {_layer.Count}, inside the wall: {inside.Length}");
        Frame();
    }

    [GlobalCleanup]
    public void Close() => _host?.Dispose();

    [Benchmark(Baseline = true)]
    public void EmptyFrame() => _host!.DrawEmpty();

    [Benchmark]
    public void FullFrame() => Frame();

    [Benchmark]
    public void NothingChanged()
    {
        _host!.Scene.BeginFrame();
        Draw();
    }

    [Benchmark]
    public void TwoHundredCellsChanged() => Change(_some);

    [Benchmark]
    public void TwoHundredCellsGrowing() => Change(_some, growing: true);

    [Benchmark]
    public void FourThousandCellsChanged() => Change(_many);

    [Benchmark]
    public void FourThousandCellsGrowing() => Change(_many, growing: true);

    [Benchmark]
    public void EveryCellRedrawn()
    {
        _host!.Scene.BeginFrame();
        _host.InvalidateCellCaches();
        Draw();
    }

    private void Change(int[] cells, bool growing = false)
    {
        var layer = _layer!;
        _flip ^= 1;
        var look = new CellLook(_flip == 0 ? _landA : _landB, PlayerColours.Land(_flip));
        // Growing cells are a little larger each frame, as the grow step makes them.
        if (growing) look = new CellLook(_landA, PlayerColours.Land(0), 0.5f + 0.1f * _flip, 0.5f + 0.1f * _flip);
        _host!.Scene.BeginFrame();
        foreach (var c in cells) layer.Set(c, look);
        Draw();
    }

    // One step of the game, then the drawing.
    private void Frame()
    {
        var host = _host!;
        host.Scene.BeginFrame();
        host.Scene.Step();
        Draw();
    }

    private void Draw()
    {
        var scene = _host!.Scene;
        // The camera controller follows a head; the whole map is kept in view here.
        if (_layer != null) scene.Camera.Frame(_layer.Min, _layer.Max, scene.Screen, margin: 0.03f);
        _host.DrawOnly();
    }
}
