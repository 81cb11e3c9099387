using BenchmarkDotNet.Attributes;
using Zemtaro.Fixtures;
using Zemtaro.Game;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Round;

namespace Zemtaro.Bench;

/// <summary>
/// Frames of the round with the local player in it while the camera zooms: every frame the camera eases its
/// size and writes the size back, so the visible cell box is computed again, while the bots play on.
/// Goal: the camera adds a few microseconds to a frame and allocates nothing.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(1)]
public class CameraZoomBench
{
    public const int FramesOfZoom = 60;

    private readonly HeadlessRound _round = new();
    private CameraCtrl _camera = null!;

    [GlobalSetup]
    public void RoundUnderWay()
    {
        _round.Boot();
        _camera = _round.Scene.Create("MainCamera").AddComponent<CameraCtrl>();
        GameEvent.evtGameCtrl.Invoke(GameStatusType.startGame);
        _round.Steps(GameCtrl.borntime + 5);
        // The player stands on its land, clear of the wall, while the bots play on around it.
        foreach (var p in _round.Ctrl.players.GetEntities())
            if (p.iD.id == MyinfoData.ID) p.ReplaceMove(false);
    }

    [IterationSetup]
    public void ZoomFromTheFarEnd() => _camera.currentSize = 10;

    [GlobalCleanup]
    public void Cleanup() => _round.End();

    [Benchmark(OperationsPerInvoke = FramesOfZoom)]
    public void FrameWhileTheCameraZooms() => _round.Steps(FramesOfZoom);
}
