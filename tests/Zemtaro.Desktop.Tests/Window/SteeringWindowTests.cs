using System.Globalization;
using System.Numerics;
using Raylib_cs;
using Zemtaro.Engine;
using Zemtaro.Game;

using static Zemtaro.Desktop.Tests.Window.WindowDriver;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Views;

namespace Zemtaro.Desktop.Tests.Window;

/// <summary>
/// A person's first round, driven from outside the program on a screen of its own: wait for the menu,
/// click Play, steer a loop with a mouse drag and the arrow keys, and read the captured land off the screen.
/// </summary>
public class SteeringWindowTests
{
    // The loop is timed in game steps read off the widget dump, never by the wall clock: with a seed each
    // frame is one step, so on a loaded machine the wall clock runs ahead of the game, unevenly from leg to leg.

    // One side of the loop, half a second; the head covers about six cells a second.
    private const int Leg = 30;

    // The spawn delay before a new head moves, with room to spare.
    private const int SpawnDelay = 42;

    private const int MoveWait = 2;

    // A round whose bots keep clear of the player's loop.
    private const string Seed = "3";

    // The lands of the five default suits: the menu draws one of them for a fresh profile, and the player's land shows its tile.
    private static readonly string[] DefaultLands = ["2001", "2002", "2003", "2004", "2005"];

    private const string PlayButton = "MainMenuUI/Play", StartUpCover = "FirstInGameUI/Cover", ShareLabel = "GameMainUI/MyInfo/Size/Text";

    [Fact]
    public void APlayerClicksPlayAndSteersALoopThatTurnsIntoLand()
    {
        var shots = Directory.CreateTempSubdirectory("zemtaro-steer-").FullName;
        var keep = true;
        using var display = VirtualDisplay.Start();
        var dump = Path.Combine(shots, "widgets.txt");
        using var game = DesktopProcess.Start(display.Name, PastTheFirstLaunch, "--seed", Seed, "--frames", "4000", "--ui-dump", dump);
        try
        {
            var window = display.Run("xdotool", "search", "--sync", "--name", GameInfo.Title).Split('\n')[0].Trim();
            // The start-up bar covers the menu for 3.1 s and fades for 2 s. Past the first launch no welcome or
            // guide stands over the menu, so Play is pressed at the step the loop below was laid out for.
            var menuWidgets = WaitFor(dump, w => w.ContainsKey(PlayButton) && !w.ContainsKey(StartUpCover), "the menu without the start-up bar");
            var box = Geometry(display, window);
            var menu = Shot(display, shots, "menu", box);
            Click(display, window, menuWidgets[PlayButton].Rect.Centre);
            // The camera comes over to the new head; the head waits out its spawn delay.
            WaitSteps(dump, 18);
            var start = Shot(display, shots, "start", box);
            var startShare = Share(dump);

            // The loop: up and right with the mouse (the stick appears where the button goes down), then
            // down, left and up again with the keys. The last leg runs long, so whatever the first leg
            // lost to the spawn delay, it crosses the home row and closes the loop there. The loop reaches
            // furthest down and to the right; it is mirrored away from a wall in view.
            var (sx, sy) = AwayFromTheWall(start, box);
            var at = (X: box.W / 2 - sx * box.W / 8, Y: box.H / 2 + sy * box.H / 8);
            var reach = (int)(VirtualStick.RadiusAtDesign * box.H / Engine.Screen.DesignHeight * 0.7f);
            Move(display, window, dump, at.X, at.Y);
            Press(display, dump, "mousedown");
            Move(display, window, dump, at.X, at.Y - sy * reach);
            WaitSteps(dump, SpawnDelay);
            // The first leg's length does not matter (see above), so the picture of the stick is taken in it.
            Shot(display, shots, "drag", box);
            WaitSteps(dump, Leg);
            // The right leg must match the left one: the move's own wait is part of it.
            Move(display, window, dump, at.X + sx * reach, at.Y);
            WaitSteps(dump, Leg - 2 * MoveWait);
            Press(display, dump, "mouseup");
            HoldSteps(display, dump, sy > 0 ? "Down" : "Up", 3 * Leg);
            HoldSteps(display, dump, sx > 0 ? "Left" : "Right", Leg);
            // The last leg heads for home as a player would, towards the land in view, and ends when the share
            // grows: on a loaded machine the legs drift by a few steps each, and a straight last leg of a fixed
            // length then ran up beside the home a cell off, or on into the wall after the loop had closed.
            var land = DefaultLands.SelectMany(MainColours).ToArray();
            if (Share(dump) == startShare)
            {
                var home = Middle(Shot(display, shots, "return", box), box, c => land.Any(l => Near(c, l)));
                var towards = home is { } h ? Vector2.Normalize(h - new Vector2(box.W / 2f, box.H / 2f)) : new Vector2(0, -sy);
                Move(display, window, dump, at.X, at.Y);
                Press(display, dump, "mousedown");
                Move(display, window, dump, at.X + (int)MathF.Round(towards.X * reach), at.Y + (int)MathF.Round(towards.Y * reach));
                for (var until = Step(dump) + 3 * Leg; Step(dump) < until && Share(dump) == startShare;) Thread.Sleep(3);
                Press(display, dump, "mouseup");
            }
            WaitSteps(dump, 2); // the closing step's land drawn
            var after = Shot(display, shots, "after", box);
            Assert.False(game.HasExited, "the program ended during the round");

            var landBefore = Count(start, c => land.Any(l => Near(c, l)));
            var landAfter = Count(after, c => land.Any(l => Near(c, l)));
            var changed = Differing(menu, after);
            var grew = landAfter > Math.Max(3 * landBefore, landBefore + 300) && changed > menu.Pixels.Length / 50;
            keep = !grew;
            Assert.True(grew, $"land pixels {landBefore} -> {landAfter}, {changed} of {menu.Pixels.Length} pixels differ from the menu; screenshots in {shots}");
        }
        finally
        {
            var output = game.Stop();
            if (keep) File.WriteAllText(Path.Combine(shots, "output.txt"), output);
            else Directory.Delete(shots, recursive: true);
        }
    }

    private readonly record struct Box(int X, int Y, int W, int H);

    private sealed record Picture(Rgba[] Pixels);

    private static Box Geometry(VirtualDisplay display, string window)
    {
        var values = new Dictionary<string, int>();
        foreach (var line in display.Run("xdotool", "getwindowgeometry", "--shell", window).Split('\n'))
            if (line.Split('=') is [var key, var value] && int.TryParse(value, CultureInfo.InvariantCulture, out var n)) values[key] = n;
        return new Box(values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
    }

    private static void Move(VirtualDisplay display, string window, string dump, int x, int y)
    {
        display.Run("xdotool", "mousemove", "--window", window, Px(x), Px(y));
        // A press right after a move can be reported at the old place: let a frame pass.
        WaitSteps(dump, MoveWait);
    }

    private static void Press(VirtualDisplay display, string dump, string action)
    {
        display.Run("xdotool", action, "1");
        // The button is read once a frame: a move in the same frame would stand in for the press point.
        WaitSteps(dump, MoveWait);
    }

    /// <summary>The window's pixels as they show on the screen now.</summary>
    private static Picture Shot(VirtualDisplay display, string folder, string name, Box box)
    {
        var path = Path.Combine(folder, name + ".png");
        display.Run("import", "-window", "root", "-crop", $"{box.W}x{box.H}+{box.X}+{box.Y}", "+repage", path);
        var image = Raylib.LoadImage(path);
        try
        {
            var pixels = new Rgba[box.W * box.H];
            for (var y = 0; y < box.H; y++)
            for (var x = 0; x < box.W; x++)
            {
                var c = Raylib.GetImageColor(image, x, y);
                pixels[y * box.W + x] = new Rgba(c.R, c.G, c.B);
            }
            return new Picture(pixels);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>The two colours that cover most of a land skin's tile.</summary>
    private static Rgba[] MainColours(string skin)
    {
        var image = Raylib.LoadImage(Path.Combine(AppContext.BaseDirectory, "content", "sprites", skin + ".png"));
        try
        {
            var counts = new Dictionary<Rgba, int>();
            for (var y = 0; y < image.Height; y++)
            for (var x = 0; x < image.Width; x++)
            {
                var c = Raylib.GetImageColor(image, x, y);
                var key = new Rgba((byte)(c.R & 0xF0 | 8), (byte)(c.G & 0xF0 | 8), (byte)(c.B & 0xF0 | 8));
                counts[key] = counts.GetValueOrDefault(key) + 1;
            }
            return counts.OrderByDescending(c => c.Value).Take(2).Select(c => c.Key).ToArray();
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>
    /// Signs that turn the loop away from the outside of the map where it shows: -1 for x when it lies to
    /// the right of the window's middle, -1 for y when it lies below.
    /// </summary>
    private static (int X, int Y) AwayFromTheWall(Picture p, Box box)
    {
        long x = 0, y = 0, n = 0;
        for (var i = 0; i < p.Pixels.Length; i++)
        {
            if (!Near(p.Pixels[i], MapCellView.Surround)) continue;
            x += i % box.W - box.W / 2;
            y += i / box.W - box.H / 2;
            n++;
        }
        if (n < p.Pixels.Length / 100) return (1, 1);
        return (x > 0 ? -1 : 1, y > 0 ? -1 : 1);
    }

    private static int Count(Picture p, Func<Rgba, bool> match) => p.Pixels.Count(match);

    /// <summary>The player's land share as the info panel shows it now.</summary>
    private static string Share(string dump) => WaitFor(dump, w => w.ContainsKey(ShareLabel), "the land share")[ShareLabel].Text;

    /// <summary>The middle of the pixels that match, in window pixels; null when none does.</summary>
    private static Vector2? Middle(Picture p, Box box, Func<Rgba, bool> match)
    {
        long x = 0, y = 0, n = 0;
        for (var i = 0; i < p.Pixels.Length; i++)
        {
            if (!match(p.Pixels[i])) continue;
            x += i % box.W;
            y += i / box.W;
            n++;
        }
        return n == 0 ? null : new Vector2((float)x / n, (float)y / n);
    }

    private static int Differing(Picture a, Picture b) => a.Pixels.Zip(b.Pixels).Count(pair => !Near(pair.First, pair.Second));

    private static bool Near(Rgba a, Rgba b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) <= 24;
}
