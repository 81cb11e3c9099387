using System.Runtime.InteropServices;
using BenchmarkDotNet.Attributes;
using Zemtaro.Desktop;
using Zemtaro.Engine;
using Zemtaro.Game;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Round;

namespace Zemtaro.Bench;

/// <summary>
/// An in-round frame in a real window (run under xvfb-run) with the whole map in view: 30 heads (one batch,
/// so every bot has its own id), their name tags and the interface, against an empty frame (clear and
/// swap). Goal: at most 2 times the empty frame.
/// </summary>
[MemoryDiagnoser, MedianColumn, Q1Column, Q3Column]
public partial class WholeMapFrameBench
{
    private const int ThreadCpuClock = 3;
    private const int CpuFrames = 300;

    private DesktopHost? _host;
    private Scene _scene = null!;
    private CellLayer _layer = null!;
    private GameEntity _me = null!;

    [GlobalSetup]
    public void Open()
    {
        _host = WindowedMenu.Open(out _scene, bots: 29);
        GameEvent.evtGameCtrl.Invoke(GameStatusType.startGame);
        // The camera controller follows the local head; here the whole map stays in view.
        _scene.Find("MainCamera")!.GetComponent<CameraCtrl>()!.Enabled = false;
        _layer = _scene.CellLayers[0];
        for (var i = 0; i < 600 && Local() == null; i++) Frame();
        // The local head stands on its land, spared by trail cuts, so it lives through the run.
        _me = Local() ?? throw new InvalidOperationException("no local head");
        _me.ReplaceMove(false);
        _me.isInvincible = true;
        for (var i = 0; i < 180; i++) Frame();
        Console.WriteLine($"// heads: {GameCtrl.instance?.players.Count}, draw items: {_scene.Draw.Count}, local head dead: {_me.noHealth.noHealth}");
        // The rasteriser's threads are not this one: its own time is what the frame costs the game.
        var before = ThreadCpuMs();
        for (var i = 0; i < CpuFrames; i++) Frame();
        Console.WriteLine($"// main-thread CPU: {(ThreadCpuMs() - before) / CpuFrames:F2} ms a frame over {CpuFrames} frames");
        var (ratio, empty, frame) = Interleaved.Compare(_host!.DrawEmpty, Frame, blocks: 40, callsPerBlock: 20);
        Console.WriteLine($"// in-round frame ÷ empty frame: {ratio.Text()}; ms a frame: empty {empty.Text()}, frame {frame.Text()}; load {Spread.Load()}");
    }

    private static GameEntity? Local() =>
        Array.Find(Contexts.sharedInstance.game.GetGroup(GameMatcher.Player).GetEntities(), HeadRules.IsLocal);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);

    private static double ThreadCpuMs() => ClockGetTime(ThreadCpuClock, out var t) == 0 ? t.Seconds * 1e3 + t.Nanoseconds / 1e6 : double.NaN;

    [GlobalCleanup]
    public void Close()
    {
        _host?.Dispose();
        GameStatics.ResetAll();
    }

    [Benchmark(Baseline = true)]
    public void EmptyFrame() => _host!.DrawEmpty();

    [Benchmark]
    public void InRoundFrame()
    {
        if (_me.noHealth.noHealth) throw new InvalidOperationException("the local head died: this would measure the Game Over panel");
        Frame();
    }

    private void Frame()
    {
        _scene.Camera.Frame(_layer.Min, _layer.Max, _scene.Screen, margin: 0.03f);
        _host!.StepAndDraw();
    }
}
