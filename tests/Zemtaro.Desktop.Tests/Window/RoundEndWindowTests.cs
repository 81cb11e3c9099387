namespace Zemtaro.Desktop.Tests.Window;

public class RoundEndWindowTests
{
    [Fact]
    public void ADeathOffersTheReviveWhichCanBeTakenOrDeclinedOnTheWayToTheResultAndHome()
    {
        // With Left held the head runs for the left wall; it dies there or on its way, by a bot. With no
        // remote threshold every death offers a revive while the round's three offers last.
        using var game = new PlayedWindow("--seed", "5", "--set", "advertCountdownSeconds=1");
        game.StartRound();
        game.HoldUntil("Left", ("DeathNote/Flash", 40), ("ReviveOffer/Panel/Yes", 10));
        Assert.Equal("Revive?", game.Widgets()["ReviveOffer/Panel/Title"].Text);
        // The revive is a rewarded video: confirmed, watched through its countdown, closed.
        game.Click("ReviveOffer/Panel/Yes");
        game.WaitFor("AdsHintUI/Panel/Ok", 5);
        game.Click("AdsHintUI/Panel/Ok");
        game.WaitFor("AdvertUI/Panel/Close", 5);
        Thread.Sleep(1500);
        game.Click("AdvertUI/Panel/Close");
        game.WaitFor("ReviveOffer/Panel/Yes", 5, shown: false);
        Assert.DoesNotContain("RoundResult/Panel", game.Widgets().Keys);

        // Revived on its land, the head runs for the wall again: this time the offer is declined.
        game.HoldUntil("Left", ("ReviveOffer/Panel/No", 40));
        game.Tap("Escape");
        game.WaitFor("RoundResult/Panel/Home", 5);
        Assert.Equal("Game over", game.Widgets()["RoundResult/Panel/Title"].Text);
        game.Click("RoundResult/Panel/Home");
        game.WaitFor("MainMenuUI/Play", 5);
    }
}
