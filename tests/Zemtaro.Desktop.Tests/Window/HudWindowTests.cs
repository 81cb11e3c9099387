using Zemtaro.Engine.Ui;
using Zemtaro.Game;

using static Zemtaro.Desktop.Tests.Window.WindowDriver;
using Zemtaro.Game.Hud;
using Zemtaro.Game.Menus;

namespace Zemtaro.Desktop.Tests.Window;

/// <summary>
/// A round on a profile past the introduction, driven from outside: Play, steer with a key, read the board,
/// the kill count and the share from the widget dump, and drag across the board, which must not steer.
/// </summary>
public class HudWindowTests
{
    private const string Row0 = "GameMainUI/Chart/Row0", Arrow = "GameMainUI/Name/Arrow";

    [Fact]
    public void ThePlayersRoundShowsTheBoardAndInfoAndAPressOnThemDoesNotSteer()
    {
        var dump = Path.Combine(Path.GetTempPath(), $"zemtaro-hud-{Environment.ProcessId}.txt");
        using var display = VirtualDisplay.Start();
        using var game = DesktopProcess.Start(display.Name, PastTheFirstLaunch, "--seed", "2", "--frames", "5000", "--ui-dump", dump);
        try
        {
            var window = display.Run("xdotool", "search", "--sync", "--name", GameInfo.Title).Split('\n')[0].Trim();
            // A press under the start-up bar would start a round that the menu then stays over.
            var menu = WaitFor(dump, w => w.ContainsKey("MainMenuUI/Play") && !w.ContainsKey("FirstInGameUI/Cover"), "the menu's play button without the start-up bar");
            Click(display, window, menu["MainMenuUI/Play"].Rect.Centre);

            var round = WaitFor(dump, w => w.TryGetValue(Row0 + "/Size", out var s) && s.Text.EndsWith('%') && w.ContainsKey(Arrow), "the board's first row");
            for (var i = 0; i < InRoundHud.BoardRows; i++)
            {
                var row = $"GameMainUI/Chart/Row{i}";
                if (!round.ContainsKey(row)) continue;
                Assert.False(string.IsNullOrWhiteSpace(round[row + "/Name"].Text), row);
                Assert.EndsWith("%", round[row + "/Size"].Text);
            }
            Assert.Equal("X0", round["GameMainUI/MyInfo/Kills/Text"].Text);
            Assert.Matches(@"^\d+(\.\d+)?%$", round["GameMainUI/MyInfo/Size/Text"].Text);

            // Steer left with the keys: the arrow stands square again once the head has turned.
            HoldSteps(display, dump, "Left", 42);
            var steered = WaitFor(dump, w => Square(w[Arrow].Rect), "the head turned left", seconds: 30);
            var arrow = steered[Arrow].Rect;

            // A drag that starts on the board belongs to the interface: a stick there would turn the head down and right.
            var from = steered[Row0].Rect.Centre;
            display.Run("xdotool", "mousemove", "--window", window, Px(from.X), Px(from.Y));
            Thread.Sleep(60);
            display.Run("xdotool", "mousedown", "1");
            Thread.Sleep(60);
            display.Run("xdotool", "mousemove", "--window", window, Px(from.X - 120), Px(from.Y + 160));
            // Held in game time: a loaded machine's slow frames would leave a wall-clock hold too short to turn the head.
            WaitSteps(dump, 54);
            display.Run("xdotool", "mouseup", "1");
            WaitSteps(dump, 72);
            var after = WidgetDump.Read(File.ReadAllText(dump));
            Assert.True(Square(after[Arrow].Rect), $"the arrow turned: {arrow} -> {after[Arrow].Rect}");
            Assert.False(game.HasExited, "the program ended during the round");
        }
        finally
        {
            game.Stop();
            File.Delete(dump);
        }
    }

    /// <summary>An arrow turned a quarter (or not at all) has bounds as wide as they are tall; any other angle widens both.</summary>
    private static bool Square(PixelRect r) => MathF.Abs(r.Width - r.Height) <= 2 && r.Width < 60;
}
