using BenchmarkDotNet.Attributes;
using Zemtaro.Desktop;
using Zemtaro.Engine;
using Zemtaro.Game;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Menus;

namespace Zemtaro.Bench;

/// <summary>
/// The main menu, plain or with the settings open, in a real window (run under xvfb-run) over the background round. The
/// frame's own work (one step: the round, the interface's layout and draw items) apart from the drawing under
/// software GL: goals for a steady step under 1.5 ms and 0 B, a language switch that relabels every open label
/// with its face already loaded under 16 ms. The whole frame and an empty one (clear and present) show what
/// the GL drawing adds.
/// </summary>
[MemoryDiagnoser]
public class MenuFrameBench
{
    private DesktopHost? _host;
    private Scene _scene = null!;
    private bool _english;

    /// <summary>Whether the settings panel is open over the menu.</summary>
    [Params(false, true)]
    public bool Settings { get; set; }

    [GlobalSetup]
    public void Open()
    {
        _host = WindowedMenu.Open(out _scene);
        if (Settings) SettingUICtrl.instance!.Show();
        // Both languages drawn once, so their faces are loaded before the switch is measured.
        for (var i = 0; i < 2; i++) SwitchAndDraw();
        for (var i = 0; i < 60; i++) _host.StepAndDraw();
        Console.WriteLine($"// menu, settings {Settings}: {_scene.Ui.Shown.Count} widgets shown, {_scene.Draw.Count} draw items");
        var (ratio, empty, frame) = Interleaved.Compare(_host.DrawEmpty, _host.StepAndDraw, blocks: 40, callsPerBlock: 20);
        Console.WriteLine($"// menu frame ÷ empty frame: {ratio.Text()}; ms a frame: empty {empty.Text()}, frame {frame.Text()}; load {Spread.Load()}");
    }

    [GlobalCleanup]
    public void Close()
    {
        _host?.Dispose();
        GameStatics.ResetAll();
    }

    [Benchmark]
    public void MenuStep()
    {
        _scene.BeginFrame();
        _scene.Step();
    }

    [Benchmark]
    public void MenuFrame() => _host!.StepAndDraw();

    [Benchmark]
    public void EmptyFrame() => _host!.DrawEmpty();

    /// <summary>One language switch (English and French in turn) and the step that relabels and refits.</summary>
    [Benchmark]
    public void LanguageSwitchStep()
    {
        Switch();
        MenuStep();
    }

    /// <summary>The same switch and the frame that shows it.</summary>
    [Benchmark]
    public void LanguageSwitch() => SwitchAndDraw();

    private void Switch()
    {
        _english = !_english;
        LanguageUICtrl.Choose(_english ? Languege.English : Languege.French);
    }

    private void SwitchAndDraw()
    {
        Switch();
        _host!.StepAndDraw();
    }
}
