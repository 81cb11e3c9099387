/*
 * Plays the way from a death through the revive and result screens back into a new round, with the
 * real controllers and a desktop platform. The recorded Statuses show each hand-over between the
 * screens, and the player's prop shows what the video granted.
 */
using Zemtaro.Game.Entities;
using Zemtaro.Game.Hud;
using Zemtaro.Game.Round;
using Zemtaro.Game.Services;

namespace Zemtaro.Game.Tests.Round;

/// <summary>The end-of-round screens over a real round: a decline leads to the result, whose start-prop video restarts the round.</summary>
public sealed class EndRoundRoadTests : StatusFixture
{
    [Fact]
    public void ADeclineLeadsToTheResultWhoseVideoRestartsTheRoundWithTheBiggerHeadForTwentySeconds()
    {
        Assert.True(ServiceSettings.Override("advertOutcome", "instant", out _));
        AdMgr.Settings.AdsSureSwitch = 1;
        PlatformFactory.Use(new DesktopPlatform()); // the desktop host: a video is ready
        Scene.Create("AdMgr").AddComponent<AdMgr>();
        var revive = Scene.Create("ReviveUI").AddComponent<ReviveUICtrl>();
        var result = Scene.Create("GameOverUI").AddComponent<GameOverUICtrl>();
        // A threshold of 0 makes sure the revive offer comes first.
        AdMgr.Settings.HoldSize = 0;
        StartRound();
        Step(GameCtrl.borntime + 2);
        Die();
        Assert.Equal(GameStatusType.gotoReviveUI, Statuses[^1]);
        revive.NoBtnClick();
        Assert.Equal(GameStatusType.gotoGameOverUI, Statuses[^1]);
        Step(20);
        Assert.True(result.IsOpen);

        // Index 1 selects the bigger head, as the prop type below confirms.
        result.propIndex = 1;
        result.skinDemoBtn.Click();
        Assert.Equal(GameStatusType.reStartGame, Statuses[^1]);
        Assert.False(result.IsOpen);
        Step(GameCtrl.borntime + 2);
        Assert.Equal(PropType.Bigger, Me.propType.type);
        // The lower bound leaves room for the borntime + 2 frames just stepped, with 8 to spare.
        Assert.InRange(Me.propCountdown.value, FPSCtrl.FPS * 20 - GameCtrl.borntime - 10, FPSCtrl.FPS * 20);
    }
}
