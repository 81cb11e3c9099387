using Raylib_cs;
using Zemtaro.Desktop.Backend;
using Zemtaro.Engine;

namespace Zemtaro.Desktop;

/// <summary>
/// The window and the raylib side of one frame: poll input, step the scene in fixed steps, draw.
/// Open it only after <see cref="Platform.DisplayCheck"/> has found a display.
/// </summary>
internal sealed class DesktopHost : IDisposable
{
    /// <summary>The window's first size: the interface's design size (9:16 at 720) a third larger, 540x960.</summary>
    public const int StartWidth = Screen.DesignWidth * 4 / 3, StartHeight = Screen.DesignHeight * 4 / 3;

    private readonly Renderer _renderer = new();
    private readonly RaylibAudio? _audio;
    private bool _closed;

    private DesktopHost(Scene scene, RaylibAudio? audio)
    {
        Scene = scene;
        _audio = audio;
    }

    public Scene Scene { get; }

    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>Opens the window and the sound device; null (logged) when the window cannot open.</summary>
    public static DesktopHost? Open(Scene scene, string title)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(StartWidth, StartHeight, title);
        if (!Raylib.IsWindowReady())
        {
            Log.Error("Window: the window did not open (no usable OpenGL?)");
            return null;
        }
        FitToMonitor();
        Raylib.SetWindowMinSize(180, 320);
        // Escape means "back" in the game, not "quit".
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(60);

        RaylibAudio? audio = OpenAudio();
        if (audio != null) scene.Audio = audio;

        scene.Screen.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var host = new DesktopHost(scene, audio);
        scene.Ui.Text = host._renderer.TextMeasure;
        Log.Info($"Window: {scene.Screen.Width}x{scene.Screen.Height}, interface scale {Num.Text(scene.Screen.UiScale, "0.00")}");
        return host;
    }

    /// <summary>The sound device, or null (one log line, nothing on the console from the libraries) when there is none.</summary>
    private static RaylibAudio? OpenAudio()
    {
        Platform.AlsaQuiet.Apply();
        // raylib's own warnings about a missing device would precede ours; keep them off the console.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (Raylib.IsAudioDeviceReady()) return new RaylibAudio();
        Log.Info("Audio: no sound device; running silent");
        return null;
    }

    /// <summary>
    /// One displayed frame. With <paramref name="capturePath"/> the frame is also saved as a PNG; with
    /// <paramref name="oneStep"/> it advances exactly one fixed step, so a seeded run replays frame for frame.
    /// </summary>
    public void Frame(string? capturePath = null, bool oneStep = false)
    {
        Scene.Screen.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        RaylibInput.Poll(Scene.Input);
        Scene.SetFocus(Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized()); // a minimised game is paused
        Scene.BeginFrame();
        if (oneStep) Scene.Step();
        else Scene.Advance(Raylib.GetFrameTime());
        Scene.Present();
        _audio?.Update();
        _renderer.DrawFrame(Scene, capturePath);
    }

    /// <summary>Draws the scene as it is, without stepping it (benchmarks).</summary>
    internal void DrawOnly() => _renderer.DrawFrame(Scene);

    /// <summary>Clears the window and shows it, nothing more: the least a displayed frame costs (benchmarks).</summary>
    internal void DrawEmpty()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Scene.Background.ToRaylib());
        Raylib.EndDrawing();
    }

    /// <summary>The next drawing redraws every cached cell (benchmarks).</summary>
    internal void InvalidateCellCaches() => _renderer.InvalidateCellCaches();

    /// <summary>A tall window fits the monitor: phone-shaped, smaller on a short screen.</summary>
    private static void FitToMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = Raylib.GetMonitorHeight(monitor) - 64; // leave room for panels and the title bar
        if (room <= 0 || room >= StartHeight) return;
        var height = Math.Max(320, room);
        var width = height * StartWidth / StartHeight;
        Raylib.SetWindowSize(width, height);
        Raylib.SetWindowPosition((Raylib.GetMonitorWidth(monitor) - width) / 2, 32);
    }

    public void Dispose()
    {
        if (_closed) return;
        _closed = true;
        // GPU and audio resources go before the window: unloading after CloseWindow crashes.
        _renderer.Dispose();
        Scene.Audio = new SilentAudio();
        if (_audio != null)
        {
            _audio.Dispose();
            Raylib.CloseAudioDevice();
        }
        Raylib.CloseWindow();
    }
}
