using Zemtaro.Engine;

namespace Zemtaro.Desktop.Tests.Window;

public class RoundEndWindowTests
{
    private const string Heart = "ReviveUI/Panel/Heart/Time", Countdown = "AdvertUI/Panel/Countdown";

    [Fact]
    public void ADeathOffersTheHeartCountdownARevivedPlayerPlaysOnAndADeclineLeadsThroughTheResultHome()
    {
        // With Left held the head runs for the left wall; it dies there or on its way, by a bot. With no
        // remote threshold every death offers a revive while the round's three offers last.
        using var game = new PlayedWindow("--seed", "5");
        game.StartRound();

        RunForTheWall(game, "ReviveUI/Panel/Revive");
        var first = Num.Int(game.Widgets()[Heart].Text, -1);
        Assert.InRange(first, 1, 8);
        // Game time: a loaded machine's slow frames stretch it against the wall clock, so the count is waited for.
        var later = Num.Int(game.WaitUntil(w => w.TryGetValue(Heart, out var h) && Num.Int(h.Text, -1) < first, 30, "heart count below " + first)[Heart].Text, -1);
        Assert.InRange(later, 0, first - 1);

        // The desktop host has a video ready: the confirmation, then the stand-in video, then the revive.
        game.Click("ReviveUI/Panel/Revive");
        game.WaitFor("AdsHintUI/Panel/Ok", 30);
        game.Click("AdsHintUI/Panel/Ok");
        game.WaitFor("AdvertUI/Panel/Close", 30);
        // The reward is earned once the video's countdown has run out and its line no longer counts.
        game.WaitUntil(w => w.TryGetValue(Countdown, out var c) && c.Text.Length > 0 && !c.Text.Any(char.IsAsciiDigit), 60, "video countdown run out");
        game.Click("AdvertUI/Panel/Close");
        game.WaitFor("ReviveUI/Panel/Revive", 30, shown: false);
        Assert.DoesNotContain("GameOverUI/Panel/Continue", game.Widgets().Keys);

        // Revived on its land, the head runs for the wall again: this time the offer is declined.
        RunForTheWall(game, "ReviveUI/No");
        game.Click("ReviveUI/No");
        game.WaitFor("GameOverUI/Panel/Continue/Label", 30);
        Thread.Sleep(2300); // the share counts up in 2 s
        var widgets = game.Widgets();
        Assert.Matches(@"^\d+(\.\d+)?%$", widgets["GameOverUI/Panel/Area/Percent"].Text);
        Assert.InRange(Num.Int(widgets["GameOverUI/Panel/Kills/Count"].Text, -1), 0, 30);
        Assert.Equal("Game over", widgets["GameOverUI/Panel/Header/Title"].Text);
        game.Click("GameOverUI/Panel/Continue");
        game.WaitFor("MainMenuUI/Play", 30);
        game.WaitFor("GameOverUI/Panel/Continue", 30, shown: false);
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
