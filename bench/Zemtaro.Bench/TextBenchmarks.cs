using System.Numerics;
using BenchmarkDotNet.Attributes;
using Raylib_cs;
using Zemtaro.Desktop.Text;

namespace Zemtaro.Bench;

/// <summary>
/// A frame of 30 labels in mixed languages: shaping them afresh, measuring them once shaped (the steady case), and
/// drawing them into a real window (run under xvfb-run; software GL). Goal: a steady frame's text well under 1 ms of CPU.
/// </summary>
[MemoryDiagnoser]
public class TextBenchmarks
{
    private static readonly (string Tag, string Text)[] Labels =
    [
        ("zh-Hans", "开始游戏"), ("zh-Hans", "得分：1234"), ("zh-Hans", "排行榜"),
        ("en", "Start Game"), ("en", "Score: 1234"), ("en", "Free Gift"),
        ("zh-Hant", "開始遊戲"), ("zh-Hant", "擊殺：12"),
        ("pt", "Começar o jogo"), ("pt", "Pontuação"),
        ("de", "Spiel starten"), ("de", "Größe"),
        ("sv", "Starta spelet"), ("sv", "Åka på sjön"),
        ("ru", "Начать игру"), ("ru", "Счёт: 1234"),
        ("ko", "게임 시작"), ("ko", "점수: 1234"),
        ("fr", "Commencer"), ("fr", "Élève déjà"),
        ("ja", "ゲーム開始"), ("ja", "スコア：1234"),
        ("vi", "Bắt đầu trò chơi"), ("vi", "Điểm số: Việt"),
        ("th", "เริ่มเกม"), ("th", "ครั้ง ญี่ปุ่น"), ("th", "คะแนน 1234"), ("th", "ที่นี่ ปั้น น้ำ"),
        ("en", "12.75%"), ("en", "x3 KILLS"),
    ];

    private FontLibrary _fonts = null!;
    private TextRenderer _renderer = null!;
    private FontChain[] _chains = null!;
    private bool _window;

    [GlobalSetup]
    public void Setup()
    {
        _fonts = new FontLibrary(textsOf: tag => Labels.Where(l => l.Tag == tag).Select(l => l.Text));
        _chains = [.. Labels.Select(l => _fonts.ChainFor(l.Tag))];
        _renderer = new TextRenderer(_fonts);
    }

    [GlobalSetup(Targets = [nameof(DrawFrame), nameof(EmptyFrame)])]
    public void SetupWindow()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(1280, 720, "text benchmark");
        _window = Raylib.IsWindowReady();
        if (!_window) throw new InvalidOperationException("no window: run under xvfb-run -a");
        Setup();
        DrawFrame(); // bake the sizes once, as the first frame of the game does
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _renderer.Dispose();
        _fonts.Dispose();
        if (_window) Raylib.CloseWindow();
    }

    [Benchmark]
    public void ShapeFrameAfresh()
    {
        for (var i = 0; i < Labels.Length; i++)
        {
            _chains[i].ClearShapes();
            _chains[i].Shape(Labels[i].Text);
        }
    }

    [Benchmark]
    public float MeasureFrameShaped()
    {
        var total = 0f;
        for (var i = 0; i < Labels.Length; i++) total += _renderer.Measure(Labels[i].Text, Labels[i].Tag, 30f).X;
        return total;
    }

    /// <summary>The same frame without text: what drawing the labels adds is the difference.</summary>
    [Benchmark]
    public void EmptyFrame()
    {
        _renderer.BeginFrame();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.DarkBlue);
        Raylib.EndDrawing();
    }

    [Benchmark]
    public void DrawFrame()
    {
        _renderer.BeginFrame();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.DarkBlue);
        for (var i = 0; i < Labels.Length; i++)
        {
            var position = new Vector2(40 + 620 * (i % 2), 20 + 45 * (i / 2));
            _renderer.Draw(Labels[i].Text, Labels[i].Tag, position, 30f, Color.White, new Vector2(0f, 0.5f));
        }
        Raylib.EndDrawing();
    }
}
