using System.Text.RegularExpressions;
using Zemtaro.Tests;

namespace Zemtaro.Desktop.Tests.Window;

public class ServicesWindowTests
{
    /// <summary>
    /// Against loopback servers: the configuration is asked for once, a round ended at the wall leads home
    /// through the interstitial panel (its countdown read back, closed by a click), and a pause posts the trail.
    /// </summary>
    [Fact]
    public void TheConfigurationIsAskedOnceTheInterstitialShowsOnTheWayHomeAndAPausePostsTheTrail()
    {
        using var config = new LoopbackServer(new ScriptedReply(Body: """{"conf":{"moveSpeed":11,"gameflowSwitch":1,"Flow_Switch_Self":1},"country":"US"}"""));
        using var events = new LoopbackServer(new ScriptedReply(Body: "ok"));
        using var game = new PlayedWindow("--seed", "5", "--set", "network=online",
            "--set", "configServer=" + config.Address, "--set", "eventServer=" + events.Address, "--set", "interstitialCountdownSeconds=3");
        game.StartRound();
        // With Left held the head runs for the left wall; it dies there or on its way, by a bot.
        game.HoldUntil("Left", ("ReviveUI/No", 40));
        game.Tap("Escape");
        game.WaitFor("GameOverUI/Panel/Continue/Label", 30);
        game.Click("GameOverUI/Panel/Continue");

        game.WaitFor("AdvertUI/Panel/Countdown", 30);
        Assert.Matches(new Regex("^You can close in [1-3] s$"), game.Widgets()["AdvertUI/Panel/Countdown"].Text);
        Assert.Equal("Advertisement", game.Widgets()["AdvertUI/Panel/Title"].Text);
        game.WaitFor("AdvertUI/Panel/Close", 30);
        game.Click("AdvertUI/Panel/Close");
        game.WaitFor("AdvertUI/Panel/Title", 30, shown: false);
        game.WaitFor("MainMenuUI/Play", 30);

        game.Minimise();
        var until = DateTime.UtcNow.AddSeconds(15);
        while (events.Requests.IsEmpty && DateTime.UtcNow < until) Thread.Sleep(100);
        var post = Assert.Single(events.Requests);
        Assert.Equal(("POST", "/event/user_behavior"), (post.Method, post.Target));
        Assert.StartsWith("device_id=&day_count=0&app_id=91&open_count=0&app_version=&parameters=aa%7C0_", post.Body);
        Assert.Matches(new Regex("_b[de]%7C[0-9]+_"), post.Body); // the death, by the wall or a bot

        var asked = Assert.Single(config.Requests);
        Assert.Equal("GET /advertise/advlist?appid=91&country=-1", asked.Method + " " + asked.Target);
    }
}
