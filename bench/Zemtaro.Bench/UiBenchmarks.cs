using System.Numerics;
using BenchmarkDotNet.Attributes;
using Zemtaro.Engine;
using Zemtaro.Engine.Ui;
using Zemtaro.Game.Menus;

namespace Zemtaro.Bench;

/// <summary>
/// The interface layer on a screen of 200 widgets (20 panels of a sliced image, a title, a value, a button with
/// its label, an icon, a filled bar and its track, and two plain rows): one layout pass, and a whole interface
/// step (layout, pointer routing, layout again, draw items). Goals: the layout pass under 50 µs, 0 B.
/// </summary>
[MemoryDiagnoser]
public class UiLayoutBenchmarks
{
    private Scene _scene = null!;

    [GlobalSetup]
    public void Setup()
    {
        _scene = new Scene();
        _scene.Screen.Resize(1280, 720);
        var canvas = Widgets.Canvas(_scene, "Screen", UiLayer.Screens);
        var list = Widgets.Node(canvas, "List").Fill(10);
        for (var i = 0; i < 20; i++)
        {
            var panel = Widgets.Image(list, "Panel" + i, "panel");
            panel.Type = ImageType.Sliced;
            panel.Rect.Place(Anchors.TopLeft, new Vector2(10 + i % 4 * 300, 10 + i / 4 * 140), new Vector2(290, 130));
            Widgets.Label(panel, "Title", "Panel " + i, 20).Rect.Place(Anchors.Top, new Vector2(0, 6), new Vector2(260, 28));
            var value = Widgets.Label(panel, "Value", "12.75%", 18);
            value.ShrinkToFit = true;
            value.Rect.Place(Anchors.Left, new Vector2(10, 0), new Vector2(120, 24));
            var button = Widgets.Button(panel, "Go", "btn_green");
            button.Rect.Place(Anchors.BottomRight, new Vector2(-8, -8), new Vector2(90, 36));
            Widgets.Label(button, "Label", "Go", 18).Rect.Fill(4);
            Widgets.Image(panel, "Icon", "coin").Rect.Place(Anchors.TopLeft, new Vector2(8, 8), new Vector2(24, 24));
            var track = Widgets.Image(panel, "Track", "bar_bg");
            track.Rect.Place(Anchors.Bottom, new Vector2(-50, -12), new Vector2(150, 12));
            var fill = Widgets.Image(track, "Fill", "bar_fill_green");
            fill.Type = ImageType.Filled;
            fill.FillAmount = 0.6f;
            fill.Rect.Fill();
            Widgets.Image(panel, "Row1", "row").Rect.Place(Anchors.Centre, new Vector2(40, -10), new Vector2(100, 16));
            Widgets.Image(panel, "Row2", "row").Rect.Place(Anchors.Centre, new Vector2(40, 10), new Vector2(100, 16));
        }
        _scene.Step();
    }

    [Benchmark]
    public int LayoutPass()
    {
        _scene.Ui.LayOut();
        return _scene.Ui.Shown.Count;
    }

    /// <summary>A scene step with only the interface in it: two layout passes, routing and the draw items.</summary>
    [Benchmark]
    public int InterfaceStep()
    {
        _scene.Step();
        return _scene.Draw.Count;
    }
}

/// <summary>500 running tweens (positions, fades and plain values, looping yoyo) stepped once. Goal: 0 B per step.</summary>
[MemoryDiagnoser]
public class TweenBenchmarks
{
    private Tweens _tweens = null!;

    private sealed class Box
    {
        public float Value;
    }

    [GlobalSetup]
    public void Setup()
    {
        var scene = new Scene();
        var canvas = Widgets.Canvas(scene, "C", UiLayer.Screens);
        _tweens = scene.Tweens;
        for (var i = 0; i < 500; i++)
        {
            var handle = (i % 3) switch
            {
                0 => Widgets.Image(canvas, "I" + i).Rect.DoMove(new Vector2(i, 100), 1 + i % 7 * 0.1f),
                1 => Widgets.Image(canvas, "F" + i).DoFade(0, 0.5f + i % 5 * 0.1f),
                _ => _tweens.To(new Box(), static o => ((Box)o).Value, static (o, v) => ((Box)o).Value = v, 10, 0.7f),
            };
            handle.SetEase((Ease)(i % 20)).SetLoops(-1, LoopType.Yoyo);
        }
        _tweens.Step(1 / 60f);
    }

    [Benchmark]
    public int Step500()
    {
        _tweens.Step(1 / 60f);
        return _tweens.Count;
    }
}
