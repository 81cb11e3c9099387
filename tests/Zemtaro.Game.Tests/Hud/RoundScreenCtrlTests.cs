/*
 * Checks which game status each round screen raises when one of its operations is called, and what
 * state it leaves behind. The constructor subscribes a listener to the static event hub, and the
 * raised statuses are collected in a list that is compared whole, order included. Screens are made
 * through Make and their methods called directly, without pressing widgets. TearDown must undo the
 * subscription, since the hub outlives the test.
 */
using Zemtaro.Game.Tests.Profile;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Hud;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Round;

namespace Zemtaro.Game.Tests.Hud;

public sealed class RoundScreenCtrlTests : ProfileFixture
{
    private readonly List<GameStatusType> _raised = [];

    public RoundScreenCtrlTests() => GameEvent.evtGameCtrl.AddListener(Raised);

    private void Raised(GameStatusType s) => _raised.Add(s);

    protected override void TearDown()
    {
        GameEvent.evtGameCtrl.RemoveListener(Raised);
        // The controllers leave the hubs when destroyed; left standing they would hear later tests.
        foreach (var o in Scene.Objects.ToArray()) o.Destroy();
        Scene.Step();
    }

    private T Make<T>() where T : Zemtaro.Engine.Behaviour, new() => Scene.Create(typeof(T).Name).AddComponent<T>();

    /// <summary>
    /// An empty array means the operation raises nothing. Each name must match a case of the switch
    /// below: an unmatched one would run no screen and still pass where nothing is expected.
    /// </summary>
    public static TheoryData<string, GameStatusType[]> Operations => new()
    {
        { "revive watched", [GameStatusType.reviveToGame] },
        { "revive failed", [GameStatusType.gotoGameOverUI] },
        { "prop video watched", [GameStatusType.reStartGame] },
        { "prop video not watched", [] },
        { "home", [GameStatusType.gotoMainUI] },
        { "gift screen left", [GameStatusType.gotoGameOverUI] },
        { "rating button", [GameStatusType.gotoGameOverUI] },
        { "no such rating button", [] },
    };

    [Theory]
    [MemberData(nameof(Operations))]
    public void EachOperationRaisesItsStatus(string operation, GameStatusType[] raised)
    {
        switch (operation)
        {
            case "revive watched": Make<ReviveUICtrl>().CallbackReviveVideo(true); break;
            case "revive failed": Make<ReviveUICtrl>().CallbackReviveVideo(false); break;
            case "prop video watched": Make<GameOverUICtrl>().CallbackDemoVideo(true); break;
            case "prop video not watched": Make<GameOverUICtrl>().CallbackDemoVideo(false); break;
            case "home": Make<GameOverUICtrl>().GotoMain(); break;
            case "gift screen left": Make<GameOverGiftUICtrl>().Hide(); break;
            case "rating button": Make<ScoreGuideUICtrl>().OnButton(5); break;
            case "no such rating button": Make<ScoreGuideUICtrl>().OnButton(6); break;
        }
        Assert.Equal(raised, _raised);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AWatchedPropVideoGrantsTheScreensPropForTheNextRound(int choice)
    {
        var screen = Make<GameOverUICtrl>();
        // The callback is told only whether the video was watched, so the choice must be on the
        // screen before the call.
        screen.propIndex = choice;
        screen.CallbackDemoVideo(true);
        Assert.Equal((VideoDemoType.Prop, choice), (GameCtrl.curDemoType, GameCtrl.curPropIndex));
    }

    [Fact]
    public void WithoutARoundControllerTheReviveScreensGateCountsTheLaunchAsNowAndLeadsToTheResult()
    {
        Stores.Preferences.SetString(RatingDay.Key, "2024-03-13");
        var revive = Make<ReviveUICtrl>();
        revive.OpenOtherPanel();
        // With no round controller the launch counts as now at both calls, so ten more minutes on
        // the clock change nothing.
        Now = Now.AddMinutes(10);
        revive.OpenOtherPanel();
        Assert.Equal([GameStatusType.gotoGameOverUI, GameStatusType.gotoGameOverUI], _raised);
    }

    [Fact]
    public void TheInRoundPanelStartsTheDayCountersWhenItWakes()
    {
        Make<GameMainCtrl>();
        // The fallback is -1, so reading 0 proves that waking wrote the counter and that the key
        // is not just missing.
        Assert.Equal(0, Stores.Save.Get(DailyCounters.DayStartGameKey, -1));
        Assert.True(Stores.Save.Has(DailyCounters.LoginTimeKey));
    }
}
