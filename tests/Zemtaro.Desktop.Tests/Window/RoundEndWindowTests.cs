using Zemtaro.Engine;

namespace Zemtaro.Desktop.Tests.Window;

public class RoundEndWindowTests
{
    private const string Heart = "ReviveUI/Panel/Heart/Time";

    [Fact]
    public void ADeathOffersTheHeartCountdownARevivedPlayerPlaysOnAndADeclineLeadsThroughTheResultHome()
    {
        // With Left held the head runs for the left wall; it dies there or on its way, by a bot. With no
        // remote threshold every death offers a revive while the round's three offers last.
        using var game = new PlayedWindow("--seed", "5");
        game.WaitFor("MainMenuUI/Play", 30);
        game.Tap("Return");
        game.WaitFor("MainMenuUI/Play", 10, shown: false);

        RunForTheWall(game, "ReviveUI/Panel/Revive");
        var first = Num.Int(game.Widgets()[Heart].Text, -1);
        Thread.Sleep(1500);
        var later = Num.Int(game.Widgets()[Heart].Text, -1);
        Assert.InRange(first, 1, 8);
        Assert.InRange(later, 0, first - 1);

        // The desktop host has a video ready: the confirmation, then the stand-in video, then the revive.
        game.Click("ReviveUI/Panel/Revive");
        game.WaitFor("AdsHintUI/Panel/Ok", 5);
        game.Click("AdsHintUI/Panel/Ok");
        game.WaitFor("AdvertUI/Panel/Close", 5);
        Thread.Sleep(5400);
        game.Click("AdvertUI/Panel/Close");
        game.WaitFor("ReviveUI/Panel/Revive", 5, shown: false);
        Assert.DoesNotContain("GameOverUI/Panel/Continue", game.Widgets().Keys);

        // Revived on its land, the head runs for the wall again: this time the offer is declined.
        RunForTheWall(game, "ReviveUI/No");
        game.Click("ReviveUI/No");
        game.WaitFor("GameOverUI/Panel/Continue/Label", 5);
        Thread.Sleep(2300); // the share counts up in 2 s
        var widgets = game.Widgets();
        Assert.Matches(@"^\d+(\.\d+)?%$", widgets["GameOverUI/Panel/Area/Percent"].Text);
        Assert.InRange(Num.Int(widgets["GameOverUI/Panel/Kills/Count"].Text, -1), 0, 30);
        Assert.Equal("Game over", widgets["GameOverUI/Panel/Header/Title"].Text);
        game.Click("GameOverUI/Panel/Continue");
        game.WaitFor("MainMenuUI/Play", 5);
        game.WaitFor("GameOverUI/Panel/Continue", 5, shown: false);
    }

    private static void RunForTheWall(PlayedWindow game, string until)
    {
        game.KeyDown("Left");
        try
        {
            game.WaitFor(until, 40);
        }
        finally
        {
            game.KeyUp("Left");
        }
    }
}
