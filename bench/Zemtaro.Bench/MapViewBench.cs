using BenchmarkDotNet.Attributes;
using Zemtaro.Fixtures;
using Zemtaro.Game;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Round;
using Zemtaro.Game.Views;

namespace Zemtaro.Bench;

/// <summary>
/// The simulation part of a displayed frame with the map view in the scene: one step of the round with
/// the whole bot set playing and the player in it (the grow and fade step, the head drawing and the
/// background tiles among the round's systems), with and without the view that turns the step's changed
/// cells into looks. The view's work grows with the changes, not with the map. Goal: under 0.1 ms a
/// step for the view and the drawing systems, nothing allocated.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(1)]
public class MapViewBench
{
    public const int Frames = 120;

    private readonly HeadlessRound _round = new();

    [Params(false, true)]
    public bool WithView { get; set; }

    [GlobalSetup]
    public void RoundUnderWay()
    {
        _round.Boot();
        _round.Scene.Create("MainCamera").AddComponent<CameraCtrl>();
        if (WithView) _round.Scene.Create("MapCellView").AddComponent<MapCellView>();
        GameEvent.evtGameCtrl.Invoke(GameStatusType.startGame);
        _round.Steps(GameCtrl.borntime + 200);
    }

    [GlobalCleanup]
    public void Cleanup() => _round.End();

    [Benchmark(OperationsPerInvoke = Frames)]
    public void Step()
    {
        var scene = _round.Scene;
        for (var i = 0; i < Frames; i++)
        {
            scene.BeginFrame();
            scene.Step();
        }
    }
}
