using BenchmarkDotNet.Attributes;
using Zemtaro.Desktop;
using Zemtaro.Engine;
using Zemtaro.Game;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Menus;

namespace Zemtaro.Bench;

/// <summary>
/// A menu frame in a real window (run under xvfb-run) with the task-suit screen open over it, against the bare
/// menu as the baseline. Goal: at most 1.5 times the bare menu, so the carousel's 85 previews cost only the
/// few in view.
/// </summary>
[MemoryDiagnoser]
public class TaskScreenFrameBench
{
    private DesktopHost? _host;
    private Scene _scene = null!;

    [GlobalSetup(Target = nameof(BareMenu))]
    public void OpenMenu()
    {
        _host = WindowedMenu.Open(out _scene);
        for (var i = 0; i < 60; i++) Frame();
        Console.WriteLine($"// bare menu: {_scene.Ui.Shown.Count} widgets laid out");
    }

    [GlobalSetup(Target = nameof(WithTaskScreen))]
    public void OpenTaskScreen()
    {
        _host = WindowedMenu.Open(out _scene);
        GameEvent.evtGameCtrl.Invoke(GameStatusType.gotoTaskUI);
        // Past its fade in, with the carousel settled on the selected suit.
        for (var i = 0; i < 60; i++) Frame();
        if (SnapCharMgr.Instance is not { IsShown: true }) throw new InvalidOperationException("the task screen did not open");
        Console.WriteLine($"// task screen: {_scene.Ui.Shown.Count} widgets laid out, {SnapCharMgr.Instance.elements.Count(e => e.GameObject.ActiveSelf)} previews active");
    }

    [GlobalCleanup]
    public void Close()
    {
        _host?.Dispose();
        GameStatics.ResetAll();
    }

    [Benchmark(Baseline = true)]
    public void BareMenu() => Frame();

    [Benchmark]
    public void WithTaskScreen() => Frame();

    private void Frame()
    {
        _scene.Step();
        _scene.Present();
        _host!.DrawOnly();
    }
}
