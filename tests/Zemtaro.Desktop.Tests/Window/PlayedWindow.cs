using System.Diagnostics;
using Zemtaro.Engine;
using Zemtaro.Engine.Ui;
using Zemtaro.Game.Menus;

namespace Zemtaro.Desktop.Tests.Window;

/// <summary>
/// The game running in a window that a test plays as a person would, through xdotool: keys held across
/// frames, clicks held across frames at a widget's pixel rect, read from the game's widget dump. It brings a
/// virtual display of its own, so other windows of a test run can never take the focus from it.
/// </summary>
internal sealed class PlayedWindow : IDisposable
{
    /// <summary>The closing buttons of the welcome and the guide that a first launch opens, top one first.</summary>
    public static readonly string[] FirstLaunchCloses = ["NewNoviceUI/Panel/Close", "GuaidUI/Panel/Close"];

    private readonly string _data;
    private readonly bool _ownsData;
    private readonly Process _server;
    private readonly Process _game;
    private readonly string _display;
    private string? _window;

    /// <summary>The game on a fresh data folder of its own, removed at the end.</summary>
    public PlayedWindow(params string[] args) : this(null, args)
    {
    }

    /// <summary>The game on <paramref name="data"/>, kept at the end, so a later launch finds it.</summary>
    public static PlayedWindow On(string data, params string[] args) => new(data, args);

    /// <summary>The game on a data folder of its own that <paramref name="prepare"/> fills first (a profile to start from), removed at the end.</summary>
    public static PlayedWindow Prepared(Action<string> prepare, params string[] args)
    {
        var data = Directory.CreateTempSubdirectory("zemtaro-play-").FullName;
        prepare(data);
        return new(data, args, owns: true);
    }

    private PlayedWindow(string? data, string[] args, bool owns = false)
    {
        _ownsData = data == null || owns;
        _data = data ?? Directory.CreateTempSubdirectory("zemtaro-play-").FullName;
        // The server picks a free display and writes its number once it takes connections.
        _server = Process.Start(new ProcessStartInfo("Xvfb")
        {
            ArgumentList = { "-displayfd", "1", "-screen", "0", "1280x1024x24", "-nolisten", "tcp" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        _server.ErrorDataReceived += static (_, _) => { };
        _server.BeginErrorReadLine();
        var number = _server.StandardOutput.ReadLineAsync();
        if (!number.Wait(TimeSpan.FromSeconds(20)) || number.Result is not { Length: > 0 } n)
            throw new InvalidOperationException("the virtual display did not start");
        _display = ":" + n.Trim();
        // A kept folder holds the last launch's dump: never read it as this one's.
        File.Delete(DumpPath);
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Zemtaro.Desktop.dll"));
        start.ArgumentList.Add("--ui-dump");
        start.ArgumentList.Add(DumpPath);
        foreach (var a in args) start.ArgumentList.Add(a);
        start.Environment["XDG_DATA_HOME"] = _data;
        start.Environment["DISPLAY"] = _display;
        _game = Process.Start(start)!;
        _game.OutputDataReceived += (_, e) => { if (e.Data != null) lock (Output) Output.Add(e.Data); };
        _game.ErrorDataReceived += (_, e) =>
        {
            if (e.Data == null) return;
            lock (Output)
            {
                Output.Add(e.Data);
                Errors.Add(e.Data);
            }
        };
        _game.BeginOutputReadLine();
        _game.BeginErrorReadLine();
    }

    /// <summary>What the game wrote to the console, standard output and error together; lock it to read.</summary>
    public List<string> Output { get; } = [];

    /// <summary>The lines of standard error alone (the log's errors); lock <see cref="Output"/> to read.</summary>
    public List<string> Errors { get; } = [];

    private string DumpPath => Path.Combine(_data, "widgets.txt");

    /// <summary>The visible widgets of the latest dump (path → pixel rect and text).</summary>
    public Dictionary<string, (PixelRect Rect, string Text)> Widgets()
    {
        try
        {
            return WidgetDump.Read(File.ReadAllText(DumpPath));
        }
        catch (IOException)
        {
            return [];
        }
    }

    /// <summary>
    /// Every visible widget of the latest dump in drawing order, those sharing a path included (the heads' name
    /// tags are all "NameTags/Name").
    /// </summary>
    public List<(string Path, PixelRect Rect, string Text)> AllWidgets()
    {
        string text;
        try
        {
            text = File.ReadAllText(DumpPath);
        }
        catch (IOException)
        {
            return [];
        }
        var widgets = new List<(string, PixelRect, string)>();
        foreach (var line in text.Split('\n'))
            if (WidgetDump.Read(line) is { Count: 1 } one)
                widgets.Add((one.Keys.First(), one.Values.First().Rect, one.Values.First().Text));
        return widgets;
    }

    /// <summary>Waits until the dump shows <paramref name="path"/> (or, with <paramref name="shown"/> false, no longer does).</summary>
    public void WaitFor(string path, double seconds, bool shown = true) =>
        WaitUntil(w => w.ContainsKey(path) == shown, seconds, $"\"{path}\" {(shown ? "showing" : "gone")}");

    /// <summary>Waits until the dump's widgets satisfy <paramref name="ready"/>; answers them.</summary>
    public Dictionary<string, (PixelRect Rect, string Text)> WaitUntil(Func<Dictionary<string, (PixelRect Rect, string Text)>, bool> ready, double seconds, string what)
    {
        var until = DateTime.UtcNow.AddSeconds(seconds);
        Dictionary<string, (PixelRect Rect, string Text)> widgets;
        while (!ready(widgets = Widgets()))
        {
            if (_game.HasExited || DateTime.UtcNow > until)
                throw new TimeoutException($"no {what} within {seconds} s; shown: {string.Join(", ", widgets.Keys)}\n{string.Join("\n", Tail())}");
            Thread.Sleep(100);
        }
        return widgets;
    }

    private IEnumerable<string> Tail()
    {
        lock (Output) return Output.Where(l => !l.StartsWith("ALSA", StringComparison.Ordinal)).TakeLast(30).ToArray();
    }

    private string Window()
    {
        if (_window != null) return _window;
        _window = XDo("search", "--sync", "--onlyvisible", "--pid", Num.Text(_game.Id)).Split('\n', StringSplitOptions.RemoveEmptyEntries).First();
        XDo("windowactivate", "--sync", _window);
        return _window;
    }

    // Sent to the focused window: events sent to a named window are marked synthetic and the window ignores them.
    public void KeyDown(string key)
    {
        Window();
        XDo("keydown", key);
    }

    public void KeyUp(string key) => XDo("keyup", key);

    public void Tap(string key)
    {
        KeyDown(key);
        Thread.Sleep(60);
        KeyUp(key);
    }

    /// <summary>Presses and releases the mouse over the middle of a shown widget, the button held across frames.</summary>
    public void Click(string path)
    {
        // A widget just shown may still slide or fade in, and a panel just closed may still be fading out over
        // the menu: half a second of game time lets such transitions end before the press.
        WindowDriver.WaitSteps(DumpPath, 30);
        var rect = Widgets()[path].Rect;
        var geometry = Geometry();
        var x = geometry["X"] + (int)(rect.X + rect.Width / 2);
        var y = geometry["Y"] + (int)(rect.Y + rect.Height / 2);
        XDo("mousemove", "--sync", Num.Text(x + 3), Num.Text(y + 3));
        Thread.Sleep(50);
        XDo("mousemove", "--sync", Num.Text(x), Num.Text(y));
        Thread.Sleep(80);
        XDo("mousedown", "1");
        Thread.Sleep(80);
        XDo("mouseup", "1");
    }

    /// <summary>
    /// Drags from the middle of a shown widget by <paramref name="dx"/> pixels across, in ten moves a game step
    /// or two apart, and lets go there: a drag the game sees move, however slowly the machine draws.
    /// </summary>
    public void Drag(string path, int dx)
    {
        WindowDriver.WaitSteps(DumpPath, 30);
        var geometry = Geometry();
        var centre = Widgets()[path].Rect.Centre;
        var x = geometry["X"] + (int)centre.X;
        var y = geometry["Y"] + (int)centre.Y;
        XDo("mousemove", "--sync", Num.Text(x + 3), Num.Text(y + 3));
        WaitSteps(2);
        XDo("mousemove", "--sync", Num.Text(x), Num.Text(y));
        WaitSteps(2);
        XDo("mousedown", "1");
        WaitSteps(2);
        for (var i = 1; i <= 10; i++)
        {
            XDo("mousemove", Num.Text(x + dx * i / 10), Num.Text(y));
            WaitSteps(2);
        }
        // Held still before the release, so the view does not fling on past the drag.
        WaitSteps(6);
        XDo("mouseup", "1");
    }

    /// <summary>
    /// Waits for the menu past the start-up bar that covers it: a press under the bar is not the menu's
    /// (Enter there starts a round that the menu then stays over).
    /// </summary>
    public void WaitForMenu(bool closeFirstLaunch = true)
    {
        WaitUntil(w => w.ContainsKey("MainMenuUI/Play") && !w.ContainsKey("FirstInGameUI/Cover"), 60, "menu without the start-up bar");
        if (!closeFirstLaunch) return;
        // A first launch puts the welcome and the guide over the menu: closed as a player closes them.
        foreach (var close in FirstLaunchCloses)
            if (Widgets().ContainsKey(close)) Press(close, () => !Widgets().ContainsKey(close));
    }

    /// <summary>Clicks until what the click does is seen; a loaded machine can drop a click.</summary>
    public void Press(string path, Func<bool> done)
    {
        for (var attempt = 0; attempt < 4; attempt++)
        {
            if (Widgets().ContainsKey(path)) Click(path);
            var until = DateTime.UtcNow.AddSeconds(5);
            while (DateTime.UtcNow < until)
            {
                if (done()) return;
                Thread.Sleep(100);
            }
        }
        throw new TimeoutException("pressing " + path + " had no effect");
    }

    /// <summary>Waits for the menu and starts a round with Enter.</summary>
    public void StartRound()
    {
        WaitForMenu();
        Tap("Return");
        WaitFor("MainMenuUI/Play", 30, shown: false);
    }

    /// <summary>Holds a key down until each of <paramref name="paths"/> in turn has shown, within the seconds given with it.</summary>
    public void HoldUntil(string key, params (string Path, double Seconds)[] paths)
    {
        KeyDown(key);
        try
        {
            foreach (var (path, seconds) in paths) WaitFor(path, seconds);
        }
        finally
        {
            KeyUp(key);
        }
    }

    /// <summary>The game's step count in the latest dump, or -1 before the first one.</summary>
    public int Step => WindowDriver.Step(DumpPath);

    /// <summary>Waits until the game has run <paramref name="steps"/> more steps.</summary>
    public void WaitSteps(int steps) => WindowDriver.WaitSteps(DumpPath, steps);

    /// <summary>Types text as committed characters, one key event pair each, as an input method hands them over.</summary>
    public void Type(string text)
    {
        Window();
        XDo("type", "--delay", "400", text);
    }

    /// <summary>Saves the window's pixels as a PNG at <paramref name="path"/>.</summary>
    public void Shot(string path)
    {
        var geometry = Geometry();
        XRun("import", "-window", "root", "-crop", $"{geometry["WIDTH"]}x{geometry["HEIGHT"]}+{geometry["X"]}+{geometry["Y"]}", "+repage", path);
    }

    /// <summary>The window's pixels as they show on the screen now.</summary>
    public WindowPicture Screenshot()
    {
        var path = Path.Combine(_data, "shot.png");
        Shot(path);
        return WindowPicture.Load(path);
    }

    private Dictionary<string, int> Geometry() =>
        XDo("getwindowgeometry", "--shell", Window()).Split('\n')
            .Select(l => l.Split('=')).Where(p => p.Length == 2).ToDictionary(p => p[0], p => int.Parse(p[1], System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>Unmaps the window, as minimising does: the game hears it as a pause.</summary>
    public void Minimise() => XDo("windowunmap", Window());

    /// <summary>Whether the game is still running.</summary>
    public bool Running => !_game.HasExited;

    private string XDo(params string[] args) => XRun(["xdotool", .. args]);

    /// <summary>Runs a program of the display (xdotool, import) and answers what it wrote.</summary>
    private string XRun(params string[] args)
    {
        var start = new ProcessStartInfo(args[0]) { RedirectStandardOutput = true, RedirectStandardError = true };
        args = args[1..];
        foreach (var a in args) start.ArgumentList.Add(a);
        start.Environment["DISPLAY"] = _display;
        using var p = Process.Start(start)!;
        var output = p.StandardOutput.ReadToEnd();
        if (!p.WaitForExit(TimeSpan.FromSeconds(20))) p.Kill();
        return output;
    }

    public void Dispose()
    {
        if (!_game.HasExited) _game.Kill(entireProcessTree: true);
        _game.WaitForExit();
        _game.Dispose();
        _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
        if (_ownsData) Directory.Delete(_data, recursive: true);
    }
}
