namespace Zemtaro.Desktop.Tests.Window;

/// <summary>The menu of a launched game as its console shows it.</summary>
public class MenuConsoleWindowTests
{
    /// <summary>
    /// Up to the menu and a press of its ranking button, the console says each thing once: no slot reported
    /// hidden that then shows, each analytics event on one line, no error.
    /// </summary>
    [Fact]
    public void TheLeaderboardButtonOpensThePlatformsBoardAndTheConsoleSaysEachThingOnce()
    {
        using var game = new PlayedWindow("--seed", "3");
        game.WaitForMenu();
        game.Press("MainMenuUI/Leaderboard", () => Lines(game).Contains("Leaderboard showLeaderboard"));
        var lines = Lines(game);
        var console = string.Join("\n", lines);
        Assert.DoesNotContain(lines, l => l.Contains("stays hidden"));
        Assert.Single(lines, l => l.EndsWith("EventPropertie:{\"pos\":\"Rank\"}", StringComparison.Ordinal));
        Assert.DoesNotContain(lines, l => l.StartsWith("PlatformWrapper EventPropertie", StringComparison.Ordinal));
        lock (game.Output) Assert.True(game.Errors.Count == 0, console);
    }

    private static List<string> Lines(PlayedWindow game)
    {
        lock (game.Output) return [.. game.Output];
    }
}
