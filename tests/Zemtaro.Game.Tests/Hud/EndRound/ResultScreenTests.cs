/*
 * Covers the result screen shown after a round: the share bar that counts up, the Continue button
 * with its delay, the restart offer with its video, the narrow-screen layout, and the kills and
 * medal. Tests raise gotoGameOverUI to open the screen, let frames pass, then read the widgets,
 * the statuses raised and the log. Remote settings and the advert outcome have to be set before
 * the step that uses them. The player's land and kills go in before the opening, because the
 * screen works from them.
 */
using Zemtaro.Engine;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Hud;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Round;
using Zemtaro.Game.Services;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Tests.Hud.EndRound;

public sealed class ResultScreenTests : EndRoundFixture
{
    private const string Percent = "GameOverUI/Panel/Area/Percent", Continue = "GameOverUI/Panel/Continue", Offer = "GameOverUI/Panel/Offer";

    [Theory]
    // share at death, bar target, text midway (by the bar's own fill), text at the end
    [InlineData(12.34f, 0.2f, "12.34%")]
    [InlineData(45.6f, 0.456f, "45.6%")]
    [InlineData(0.09f, 0.2f, "0.09%")]
    public void TheBarCountsTheShareAtDeathUpInTwoSeconds(float share, float target, string end)
    {
        var me = Me(share);
        // The order matters: the share has to be fixed by the death before the land is set to 0,
        // or the bar would count to nothing.
        me.ReplaceNoHealth(true);
        me.ReplaceHoldSize(0); // the land cleared at death is not taken
        AdMgr.Settings.DelayTime = 5;
        Status(GameStatusType.gotoGameOverUI);
        Ui.Seconds(1);
        var fill = Result.areaImage.FillAmount;
        // A wide range, because the test pins only that the bar is under way after one second, not
        // its exact fill.
        Assert.InRange(fill, target * 0.3f, target * 0.95f);
        // A share below 20 still fills the bar to 0.2, so the text runs in proportion to that
        // target: a fill of 0.1 for 12.34 reads 6.17%. From 20 up the fill itself is the share, so
        // 0.2 reads 20%.
        var midway = share < 20 ? fill / 0.2f * share : fill * 100;
        Assert.Equal(HudText.Percent(MathF.Round(midway, 2)), Ui.Text(Percent));
        // 2.05 s in all, just past the two seconds of the count, so the final fill and text can be
        // compared exactly.
        Ui.Seconds(1.05f);
        Assert.Equal(target, Result.areaImage.FillAmount, 4);
        Assert.Equal(end, Ui.Text(Percent));
    }

    [Fact]
    public void ContinueIsUsableOnlyAfterTheRemoteDelayAndThenAsksForTheInterstitialAndGoesHome()
    {
        Me(3);
        AdMgr.Settings.DelayTime = 5;
        Status(GameStatusType.gotoGameOverUI);
        Ui.Seconds(1);
        // Escape stands for the Continue button, so it must be refused during the delay just as
        // the click is.
        Ui.Key(Key.Escape);
        Assert.False(Result.RestartBtn.Click()); // disabled: nothing happens
        Assert.Equal(0, Count(GameStatusType.gotoMainUI));
        // Brings the total to 5.1 s, just past the delay of 5.
        Ui.Seconds(4.1f);
        Assert.Equal("Continue", Ui.Text(Continue + "/Label"));
        Ui.Key(Key.Escape);
        Assert.False(Result.RestartBtn.Click()); // the screen has gone with the first press
        // One status after a key press and a click shows that leaving cannot be triggered twice,
        // which would also ask for the interstitial twice.
        Assert.Equal(1, Count(GameStatusType.gotoMainUI));
        Assert.Contains(Infos, l => l.StartsWith("HostLayer showQvInterAd", StringComparison.Ordinal));
        Assert.Contains("bl|", Trail);
        Assert.False(Result.IsOpen);
    }

    [Fact]
    public void WithNoDelayContinueIsUsableFromTheNextFrame()
    {
        Status(GameStatusType.gotoGameOverUI);
        Ui.Step();
        Assert.True(Result.RestartBtn.Interactable);
    }

    [Fact]
    public void EachOpeningCountsAGameAndDrawsTheOfferWithItsCaption()
    {
        var before = Profile.GameCount.Value;
        var captions = new HashSet<string>();
        // Twelve openings give the draw room to produce both offers, which the last assertion
        // requires.
        for (var i = 0; i < 12; i++)
        {
            Status(GameStatusType.gotoGameOverUI);
            captions.Add(Ui.Text(Offer + "/Label"));
            Assert.Equal(Result.propIndex == 1 ? "Restart as a giant" : "Restart with speed", Ui.Text(Offer + "/Label"));
            // Leaves the screen between passes, so that each gotoGameOverUI counts as a new
            // opening and a new game.
            Status(GameStatusType.reStartGame);
        }
        Assert.Equal(before + 12, Profile.GameCount.Value);
        Assert.Equal(2, captions.Count);
    }

    [Fact]
    public void TheOffersVideoRestartsWithTheDrawnPropOnce()
    {
        Set("advertOutcome", "instant");
        AdMgr.Settings.AdsSureSwitch = 1;
        Status(GameStatusType.gotoGameOverUI);
        // Set after opening, because the opening draws its own prop and would overwrite an earlier
        // value.
        Result.propIndex = 1;
        Ui.Click(Offer);
        // A second request after the granted one; the count of one restart below shows that it is
        // ignored.
        Ui.Key(Key.Enter);
        Assert.Equal(1, Count(GameStatusType.reStartGame));
        Assert.Equal((VideoDemoType.Prop, 1), (GameCtrl.curDemoType, GameCtrl.curPropIndex));
        Assert.Contains(Infos, l => l.StartsWith("DesktopPlatform EventPropertie:{\"pos\":\"BigStart\"", StringComparison.Ordinal));
        Assert.Contains("bj|", Trail);
    }

    [Fact]
    public void WhileTheOffersRequestIsPendingItCannotBeAskedAgainAndAFailureLeavesItUsable()
    {
        // With no advert ready, the request waits on the loading overlay until that gives up after
        // GiveUpSeconds.
        Set("advertReady", "false");
        Status(GameStatusType.gotoGameOverUI);
        Ui.Click(Offer);
        Assert.False(Result.skinDemoBtn.Interactable);
        // The extra 1.1 s lies beyond the give-up time, so the button must be usable again, with
        // no restart raised.
        Ui.Seconds(AdsLoadingUICtrl.GiveUpSeconds + 1.1f);
        Assert.True(Result.skinDemoBtn.Interactable);
        Assert.Equal(0, Count(GameStatusType.reStartGame));
    }

    [Theory]
    [InlineData(768, 1024, true)]
    [InlineData(540, 960, false)]
    public void AThreeByFourScreenShrinksTheOfferAndLiftsTheMedalAndAResizeChecksAgain(int width, int height, bool narrow)
    {
        // Taken before the resize, so the narrow case is checked as exactly 60 less than the
        // starting height.
        var medal = Result.animImage.Rect.Position.Y;
        Scene.Screen.Resize(width, height);
        Ui.Step();
        // 768 by 1024 is a ratio of 0.75 and counts as narrow; 540 by 960 is 0.5625 and keeps
        // scale 1.
        Assert.Equal((narrow ? 0.8f : 1f, narrow ? medal - 60 : medal), (Result.skinDemoBtn.Rect.Scale.X, Result.animImage.Rect.Position.Y));
        Assert.Equal(narrow, Infos.Contains("screen rate"));
        Assert.DoesNotContain("screen rate", Errors);
        Scene.Screen.Resize(540, 960);
        Ui.Step();
        // Back at the first size the exact starting values return, so the shift is undone and does
        // not add up over resizes.
        Assert.Equal((1f, medal), (Result.skinDemoBtn.Rect.Scale.X, Result.animImage.Rect.Position.Y));
    }

    [Fact]
    public void TheResultFollowsTheLivingPlayersKillsAndKeepsTheBestKillCount()
    {
        var me = Me(5, kills: 0);
        // The kill count changes after the player is made, so the 4 on screen has to come from
        // following that change, not from the starting 0.
        me.ReplaceKillCount(4);
        Status(GameStatusType.gotoGameOverUI);
        Assert.Equal("4", Ui.Text("GameOverUI/Panel/Kills/Count"));
        Assert.Equal(4, Profile.BestKillCount.Value);
        Assert.Equal(5f, Result.curarea);
    }

    [Fact]
    public void TheMedalRunsItsFramesWhileShownFromTheSecond()
    {
        Status(GameStatusType.gotoGameOverUI);
        Assert.Equal(UiSprites.ResultMedal(1), Result.animImage.Sprite);
        // Three frames are enough to move the medal on by one picture.
        Ui.Step(3);
        Assert.Equal(UiSprites.ResultMedal(2), Result.animImage.Sprite);
        Status(GameStatusType.gotoMainUI);
        Ui.Step(9);
        Assert.False(Result.isPlayAnim);
    }
}
