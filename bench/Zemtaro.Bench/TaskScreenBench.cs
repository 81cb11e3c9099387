using BenchmarkDotNet.Attributes;
using Zemtaro.Engine;
using Zemtaro.Engine.Storage;
using Zemtaro.Game;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Services;

namespace Zemtaro.Bench;

/// <summary>
/// The task-suit screen over the shipped tables, headless: one frame of the carousel gliding after a drag (a
/// distance per preview of all 85, the glide check, the in-view switch) and a refill of every preview, as on
/// each opening. Goals: the glide frame 0 B; the refill under 2 ms.
/// </summary>
[MemoryDiagnoser]
public class TaskScreenBench
{
    private Scene _scene = null!;
    private SnapCharMgr _screen = null!;
    private float _x;

    [GlobalSetup]
    public void Open()
    {
        GameStatics.ResetAll();
        GameHost.Stores = StoreFile.InMemory();
        _scene = new Scene();
        GameScene.Current = _scene;
        _screen = _scene.Create("SnapCharUI").AddComponent<SnapCharMgr>();
        foreach (var id in (int[])[3, 9, 21, 30, 44]) GlobalPersistanceData.Instance.UnlockTask(id);
        GameEvent.evtGameCtrl.Invoke(GameStatusType.gotoTaskUI);
        for (var i = 0; i < 60; i++) _scene.Step();
    }

    [GlobalCleanup]
    public void Close() => GameStatics.ResetAll();

    [Benchmark]
    public void GlideFrame()
    {
        // A glide that never slows below the snap speed, swinging over the whole carousel.
        _x = _x <= -SnapCharMgr.singleTaskWidth * 80 ? 0 : _x - 20;
        _screen.choosePanel.Position = new System.Numerics.Vector2(_x, 0);
        _screen.dragging = true;
        _screen.isScrollMoving = false;
        _scene.Step();
    }

    [Benchmark]
    public void Refill() => _screen.UpdateScrollView();
}
