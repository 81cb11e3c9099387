using System.Globalization;
using System.Numerics;
using Zemtaro.Engine.Storage;
using Zemtaro.Engine.Ui;
using Zemtaro.Game;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Services;

namespace Zemtaro.Desktop.Tests.Window;

/// <summary>What window tests do to the program from outside: wait for widgets in its dump, click, hold keys.</summary>
internal static class WindowDriver
{
    /// <summary>Reads the program's widget dump until <paramref name="ready"/> holds; throws with the last dump after the time limit.</summary>
    public static Dictionary<string, (PixelRect Rect, string Text)> WaitFor(string dump, Func<Dictionary<string, (PixelRect Rect, string Text)>, bool> ready, string what, int seconds = 60)
    {
        var widgets = new Dictionary<string, (PixelRect Rect, string Text)>();
        for (var waited = 0; waited < seconds * 4; waited++)
        {
            if (File.Exists(dump) && ready(widgets = WidgetDump.Read(File.ReadAllText(dump)))) return widgets;
            Thread.Sleep(250);
        }
        throw new TimeoutException($"no {what} in the widget dump:\n" + string.Join("\n", widgets.Select(w => $"{w.Key} {w.Value.Rect} {w.Value.Text}")));
    }

    /// <summary>A click held across frames, as a person's is; the pointer arrives from a few pixels away so the move is seen.</summary>
    public static void Click(VirtualDisplay display, string window, Vector2 at)
    {
        display.Run("xdotool", "mousemove", "--window", window, Px(at.X + 3), Px(at.Y + 3));
        Thread.Sleep(60);
        display.Run("xdotool", "mousemove", "--window", window, Px(at.X), Px(at.Y));
        Thread.Sleep(60);
        display.Run("xdotool", "mousedown", "1");
        Thread.Sleep(80);
        display.Run("xdotool", "mouseup", "1");
    }

    /// <summary>Readies a data folder for a launch that is not the first: the welcome was closed and the first login stored.</summary>
    public static void PastTheFirstLaunch(string data)
    {
        var folder = Path.Combine(data, GameHost.DataFolderName);
        Directory.CreateDirectory(folder);
        using var stores = StoreFile.Open(Path.Combine(folder, GameHost.StoreFileName));
        stores.Save.Set("firstPlayer", false);
        stores.Save.Set("IsFirstLogin", true);
    }

    /// <summary>The game's step count in the latest dump, or -1 before the first one.</summary>
    public static int Step(string dump)
    {
        try
        {
            return File.Exists(dump) ? WidgetDump.ReadStep(File.ReadAllText(dump)) : -1;
        }
        catch (IOException)
        {
            return -1;
        }
    }

    /// <summary>
    /// Waits until the game has run <paramref name="steps"/> more steps: game time, read off the dump the
    /// program writes every frame, so a loaded machine's slow frames stretch the wait instead of the game's share of it.
    /// </summary>
    public static void WaitSteps(string dump, int steps, int seconds = 60)
    {
        var from = Step(dump);
        var until = DateTime.UtcNow.AddSeconds(seconds);
        while (from < 0 || Step(dump) < from + steps)
        {
            if (DateTime.UtcNow > until) throw new TimeoutException($"the game did not run {steps} steps within {seconds} s (step {Step(dump)})");
            Thread.Sleep(3);
            if (from < 0) from = Step(dump);
        }
    }

    /// <summary>Holds a key down for <paramref name="steps"/> steps of game time.</summary>
    public static void HoldSteps(VirtualDisplay display, string dump, string key, int steps)
    {
        display.Run("xdotool", "keydown", key);
        try
        {
            WaitSteps(dump, steps);
        }
        finally
        {
            display.Run("xdotool", "keyup", key);
        }
    }

    public static string Px(float v) => ((int)MathF.Round(v)).ToString(CultureInfo.InvariantCulture);
}
