using BenchmarkDotNet.Attributes;
using Raylib_cs;
using Zemtaro.Desktop;
using Zemtaro.Engine;
using Zemtaro.Engine.Storage;
using Zemtaro.Game;

namespace Zemtaro.Bench;

/// <summary>
/// The main menu in a real window (run under xvfb-run) over the background round: a steady frame (goals: under
/// 1.5 ms, 0 B), and a language switch that relabels every open label with its face already loaded (under 16 ms).
/// </summary>
[MemoryDiagnoser]
public class MenuFrameBench
{
    private DesktopHost? _host;
    private Scene _scene = null!;
    private bool _english;

    [GlobalSetup]
    public void Open()
    {
        _host = WindowedMenu.Open(out _scene);
        SettingUICtrl.instance!.Show();
        // Both languages drawn once, so their faces are loaded before the switch is measured.
        for (var i = 0; i < 2; i++) Switch();
        for (var i = 0; i < 60; i++) Frame();
        Console.WriteLine($"// menu: {_scene.Ui.Shown.Count} widgets shown");
    }

    [GlobalCleanup]
    public void Close()
    {
        _host?.Dispose();
        GameStatics.ResetAll();
    }

    [Benchmark]
    public void MenuFrame() => Frame();

    /// <summary>One language switch (English and French in turn) and the frame that shows it.</summary>
    [Benchmark]
    public void LanguageSwitch() => Switch();

    private void Switch()
    {
        _english = !_english;
        LanguageUICtrl.Choose(_english ? Languege.English : Languege.French);
        Frame();
    }

    private void Frame()
    {
        _scene.Step();
        _host!.DrawOnly();
    }
}
