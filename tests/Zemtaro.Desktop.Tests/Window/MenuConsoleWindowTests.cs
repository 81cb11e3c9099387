namespace Zemtaro.Desktop.Tests.Window;

/// <summary>The menu of a launched game as its console shows it.</summary>
public class MenuConsoleWindowTests
{
    [Fact]
    public void TheLeaderboardButtonShowsAndOpensThePlatformsBoard()
    {
        using var game = new PlayedWindow("--seed", "3");
        game.WaitForMenu();
        game.Press("MainMenuUI/Leaderboard", () => Lines(game).Contains("Leaderboard showLeaderboard"));
    }

    private static List<string> Lines(PlayedWindow game)
    {
        lock (game.Output) return [.. game.Output];
    }
}
