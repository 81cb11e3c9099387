/*
 * Follows missions from the source that feeds them to their payment, first through the engine
 * alone and then through the menu's panel. Engine starts the component and records its
 * completions, GoTo moves the profile's chain to the wanted kind, and LocalHead makes the player
 * entity whose kills, share, rank, prop and life the engine watches. A test then changes that
 * entity or raises an EventMission event and reads the completions, the counters and the coins
 * from the profile. The order matters: the engine must be running and bound before the source
 * changes. Completion comes at once, while the coins of kind 8 follow within two frames.
 */
using Zemtaro.Engine;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Hud;
using Zemtaro.Game.Map;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Services;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Tests.Menus;

public class MissionEngineTests : MenuFixture
{
    /// <summary>
    /// Filled by the handler that Engine adds. xUnit makes a new instance of the class for each
    /// test, so it starts empty.
    /// </summary>
    private readonly List<MissionRender> _completed = [];

    private MissionEngine Engine()
    {
        var engine = Scene.Create("MissionEngine").AddComponent<MissionEngine>();
        // The step lets the component start and bind to the current mission before a test moves
        // the chain. A test may call this again for a second launch; both engines then report to
        // the same list.
        Ui.Step();
        engine.Completed += _completed.Add;
        return engine;
    }

    /// <summary>Moves the chain to the first "missionK"; with <paramref name="next"/>, that mission follows it.</summary>
    private static void GoTo(int kind, string? next = null)
    {
        var list = Profile.MissionOrderList;
        // The whole name is compared, so "mission1" does not match "mission10". The kind must be
        // in the list, as a result of -1 would move the chain to a wrong place.
        var at = list.FindIndex(o => o.Order == "mission" + Num.Text(kind));
        // The extra mission goes in behind the one found, so the index taken above still holds.
        if (next != null) list.Insert(at + 1, new MissionOrder { Order = next });
        // AddCurrentMission takes a step, not a position: from index 2 to index 6 it is given 4.
        GlobalPersistanceData.AddCurrentMission(at - Profile.CurrentMission.Value);
    }

    private static GameEntity LocalHead()
    {
        // The player flag together with MyinfoData.ID makes this the local head. It begins with no
        // kills, no land, no prop and alive, so the later Replace calls are real changes; its rank
        // of 30 is also what the rank counter goes back to after a completion.
        var e = Contexts.sharedInstance.game.CreateEntity();
        e.isPlayer = true;
        e.AddID(MyinfoData.ID);
        e.AddKillCount(0);
        e.AddHoldSize(0);
        e.AddRank(30);
        e.AddPropType(PropType.None);
        e.AddNoHealth(false);
        return e;
    }

    /// <summary>The shipped first level of each kind: how its target is reached, the target and the coins it pays.</summary>
    private static readonly Dictionary<int, (string How, int Target, int Reward)> FirstLevels = new()
    {
        [1] = ("kills", 1, 50), [2] = ("share", 5, 50), [3] = ("share then kills", 1, 80), [4] = ("rank", 10, 60),
        [5] = ("props", 2, 60), [6] = ("rounds", 2, 50), [7] = ("life", 60, 60), [8] = ("coins", 200, 50),
        [9] = ("eggs", 1, 80), [10] = ("games", 3, 40), [11] = ("login", 2, 100), [12] = ("skin", 1, 100),
    };

    /// <summary>Kinds 2 and 3 ask for 5 % of the map: 385 of its 7,700 cells.</summary>
    private const int FivePercent = 385;

    /// <summary>
    /// One row for each entry of FirstLevels, so a kind added to that table is tested too, provided
    /// the switch in the test knows its way of counting.
    /// </summary>
    public static TheoryData<int, string> Kinds
    {
        get
        {
            var kinds = new TheoryData<int, string>();
            foreach (var (kind, level) in FirstLevels) kinds.Add(kind, level.How);
            return kinds;
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EachKindCountsItsSourceThenPaysMarksResetsAndAdvancesAtOnce(int kind, string how)
    {
        var engine = Engine();
        // The chain moves while the engine is running, and BoundKind is checked without a step
        // between, so the engine has to rebind at once.
        GoTo(kind);
        var order = "mission" + Num.Text(kind);
        var index = Profile.CurrentMission.Value;
        Assert.Equal(kind, engine.BoundKind);
        var head = LocalHead();
        // Coins and index are read before the source changes; the checks at the end are
        // differences from them.
        var coins = Profile.CoinCount.Value;
        var target = Target(kind);
        switch (how)
        {
            case "kills": head.ReplaceKillCount(target); break;
            case "share": head.ReplaceHoldSize(FivePercent); break;
            case "share then kills":
                // A kill made before the share is reached must not count. One kill, then 385 of
                // 7,700 cells (5 %), completes nothing; the count then rises to 1 + 1 = 2, and
                // that one later kill meets the target of 1.
                head.ReplaceKillCount(1);
                head.ReplaceHoldSize(FivePercent);
                Assert.Empty(_completed);
                head.ReplaceKillCount(1 + target);
                break;
            case "rank": head.ReplaceRank(target); break;
            case "props":
                // The prop goes back to None before each pick-up so that every SpeedUp is a new
                // change; two turns make the two props asked for.
                for (var i = 0; i < target; i++) { head.ReplacePropType(PropType.None); head.ReplacePropType(PropType.SpeedUp); }
                break;
            case "rounds":
                // The mode is set to Endless before the rounds are reported, as the mission's
                // count is tested for that mode.
                GlobalPersistanceData.SetCurrentGameModel(GameModel.Endless);
                EventMission.evtAddGameCount.Invoke(target);
                break;
            case "life":
                // Setting the flag to false begins a life and setting it to true ends it, so the
                // measured span is the 60 seconds between.
                head.ReplaceNoHealth(false);
                Ui.Seconds(target);
                head.ReplaceNoHealth(true);
                break;
            case "coins": EventMission.evtAddGetCoin.Invoke(target); break;
            case "eggs": EventMission.evtAddEggCount.Invoke(target); break;
            case "games": EventMission.evtAddGames.Invoke(target); break;
            case "login": GlobalPersistanceData.SetaccLogin_mission(target); break;
            case "skin": EventMission.evtGetSkin.Invoke(new Skin(1001, SkinType.HeadSkin, SkinQuality.General)); break;
        }
        // Apart from the timed life, no frame has run since the source changed, so the completion
        // must have come from inside that call.
        var render = Assert.Single(_completed);
        Assert.Equal(kind, render.Kind);
        var text = MyinfoData.getText(MissionText.TextId(kind, 0), Profile.CurrentLanguage.Value);
        // A text with a placeholder must have been filled in; one without may be shown as it is.
        if (text.Contains('%') || text.Contains('#')) Assert.NotEqual(text, render.Description);
        Assert.DoesNotContain("#", render.Description);
        Assert.EndsWith("/" + Num.Text(target), render.Progress);
        // The completed level is marked under its old number 0 and the mission's level rises to 1.
        // The chain moves on by one place and the engine is bound to another kind.
        Assert.True(GlobalPersistanceData.GetMissionStatu(order, 0));
        Assert.Equal(1, GlobalPersistanceData.GetMissionLevel(order));
        Assert.Equal(index + 1, Profile.CurrentMission.Value);
        Assert.NotEqual(kind, engine.BoundKind);
        // Kind 8 pays late, so the coins are read after two steps for all kinds alike.
        Ui.Step(2);
        Assert.Equal(coins + RewardOf(kind), Profile.CoinCount.Value);
        Assert.Equal(kind == 4 ? 30 : 0, Counter(kind));
    }

    private static int Target(int kind) => FirstLevels[kind].Target;

    private static int RewardOf(int kind) => FirstLevels[kind].Reward;

    /// <summary>
    /// Kinds 1 and 3 share the kill counter, and kind 12 falls to the last arm.
    /// </summary>
    private static int Counter(int kind) => kind switch
    {
        1 or 3 => Profile.BestKillCount_mission.Value, 2 => (int)Profile.BestSizePercent_mission.Value, 4 => Profile.BestRank_mission.Value,
        5 => Profile.EatSpecificProp.Value, 6 => Profile.GameCount_mission.Value, 7 => Profile.BestAlive_mission.Value,
        8 => Profile.GetCoin_mission.Value, 9 => Profile.EggCount_mission.Value, 10 => Profile.Games_mission.Value,
        11 => Profile.AccLogin_mission.Value, _ => Profile.GetSkinCount_mission.Value,
    };

    // French sets the percent sign apart with a no-break space in a filled share target, as in the fixed texts.
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void AFrenchShareTargetSetsItsPercentSignApart(int kind)
    {
        var description = MissionText.Current("mission" + Num.Text(kind), Languege.French).Description;
        Assert.Contains("\u00a0%", description);
        Assert.DoesNotMatch(@"\d%", description);
    }

    [Fact]
    public void KindEightThenAKindElevenDoneAtOnceBothPay()
    {
        Engine();
        GoTo(8, next: "mission11");
        // 99 is far above the target of 2, so kind 11 is already met when the chain reaches it and
        // completes inside the same call as kind 8.
        GlobalPersistanceData.SetaccLogin_mission(99);
        var coins = Profile.CoinCount.Value;
        EventMission.evtAddGetCoin.Invoke(Target(8));
        Assert.Equal([8, 11], _completed.Select(r => r.Kind));
        // Kind 11 has paid its 100 at once while the 50 of kind 8 are still owed; two steps later
        // the total is up by 150.
        Assert.Equal(coins + RewardOf(11), Profile.CoinCount.Value);
        Ui.Step(2);
        Assert.Equal(coins + RewardOf(11) + RewardOf(8), Profile.CoinCount.Value);
    }

    [Fact]
    public void KindEightsCoinsOwedWhenTheRunEndsBeforeTheyArePaidComeWithTheNextLaunch()
    {
        var engine = Engine();
        GoTo(8);
        var coins = Profile.CoinCount.Value;
        EventMission.evtAddGetCoin.Invoke(Target(8));
        engine.GameObject.Destroy(); // the run ends within the two frames
        // Three steps are more than the payment takes, so the unchanged coins below show that the
        // destroyed engine no longer pays.
        Ui.Step(3);
        Relaunch();
        Assert.Equal(coins, Profile.CoinCount.Value);
        // The mission is stored as done although its coins have not come, so completing it again
        // cannot bring them; the next engine has to pay the debt.
        Assert.True(GlobalPersistanceData.GetMissionStatu("mission8", 0));
        Engine();
        Ui.Step(2);
        Assert.Equal(coins + RewardOf(8), Profile.CoinCount.Value);
        // Another launch proves that the debt was cleared on payment: the total stays up by 50,
        // not 100.
        Relaunch();
        Engine();
        Ui.Step(3);
        Assert.Equal(coins + RewardOf(8), Profile.CoinCount.Value);
    }

    [Fact]
    public void ASecondCoinAfterTheCompletionCountsForNothingAndPaysNothingMore()
    {
        Engine();
        GoTo(8);
        var coins = Profile.CoinCount.Value;
        EventMission.evtAddGetCoin.Invoke(Target(8));
        // No frame runs between the two calls. By the second one the chain has left kind 8, so its
        // counter stays at 0 and a single reward of 50 is paid.
        EventMission.evtAddGetCoin.Invoke(Target(8));
        Ui.Step(3);
        Assert.Single(_completed);
        Assert.Equal(0, Profile.GetCoin_mission.Value);
        Assert.Equal(coins + RewardOf(8), Profile.CoinCount.Value);
    }

    [Theory]
    [InlineData(5, 1)]
    [InlineData(15, 2)]
    public void ARestartCountsOnlyItselfWhenItComesWithinTenSeconds(float restartAt, int counted)
    {
        Engine();
        GoTo(10);
        GameEvent.evtGameCtrl.Invoke(GameStatusType.startGame);
        Ui.Seconds(restartAt);
        GameEvent.evtGameCtrl.Invoke(GameStatusType.reStartGame);
        // A round counts ten seconds after its start. A restart at 5 s replaces the waiting count,
        // so 16 s in all give one; a restart at 15 s comes after the first count and, with the
        // next due at 25 s, 26 s give two.
        Ui.Seconds(11);
        Assert.Equal(counted, Profile.Games_mission.Value + 2 * _completed.Count);
    }

    [Fact]
    public void AToastStopsNoTimedTaskOfTheEngine()
    {
        var engine = Engine();
        var toast = Scene.Create("MissionToast").AddComponent<MissionUICtrl_Game>();
        Ui.Step();
        GoTo(9);
        GameEvent.evtGameCtrl.Invoke(GameStatusType.startGame);
        // Times from the start of the round: the egg at 2 s opens the toast, which still plays at
        // 3.5 s and is gone by 5.6 s. The round's own count is due at 10 s and must survive that;
        // the last wait runs to 12.6 s.
        Ui.Seconds(2);
        EventMission.evtAddEggCount.Invoke(Target(9));
        Assert.Single(_completed);
        Ui.Seconds(1.5f);
        Assert.True(toast.IsPlaying);
        Assert.Equal(_completed[0].Description, Ui.Text("MissionToast/Toast/Body/Describe/Text"));
        Assert.True(engine.RoundCountPending);
        Ui.Seconds(2.1f);
        Assert.False(toast.IsPlaying);
        var rounds = 0;
        void Count(int n) => rounds += n;
        EventMission.evtAddGames.AddListener(Count);
        Ui.Seconds(7);
        EventMission.evtAddGames.RemoveListener(Count);
        Assert.Equal(1, rounds);
    }

    /// <summary>A round under way on the kills mission, with the toast, the in-round panel and the local head.</summary>
    private (MissionUICtrl_Game Toast, GameMainCtrl Main, GameEntity Head) KillMissionRound()
    {
        Engine();
        var toast = Scene.Create("MissionToast").AddComponent<MissionUICtrl_Game>();
        var main = InRoundHud.Create(Scene);
        Ui.Step();
        GoTo(1);
        GameEvent.evtGameCtrl.Invoke(GameStatusType.startGame);
        GameEvent.evtLianSha.Invoke(false);
        var head = LocalHead();
        Ui.Step();
        return (toast, main, head);
    }

    [Fact]
    public void AToastWaitsForTheStreakBannerOfTheKillThatCompletedItThenShowsItsWholeTime()
    {
        var (toast, main, head) = KillMissionRound();
        // The kill completes the mission at once; the round's systems pop the banner a step later.
        head.ReplaceKillCount(Target(1));
        Assert.Single(_completed);
        Ui.Step();
        GameEvent.evtLianSha.Invoke(true);
        Assert.Equal(1, main.BannersShown);
        var opened = -1.0;
        // The limit of 10 s keeps a toast that does not open from looping forever; the check after
        // the loop then reports it.
        while (Scene.Clock.Time < 10 && (opened < 0 || toast.IsPlaying))
        {
            Ui.Step();
            // While the toast plays no banner may be on screen, which is the wait this test is
            // about.
            if (toast.IsPlaying) Assert.Equal(0, main.BannersShown);
            if (opened < 0 && toast.IsPlaying) opened = Scene.Clock.Time;
        }
        Assert.True(opened > 0, "the toast opened");
        Assert.Equal(MissionUICtrl_Game.ToastSeconds, Scene.Clock.Time - opened, 1);
        Assert.False(toast.IsHeld);
    }

    [Fact]
    public void AHeldToastIsDroppedWhenTheRoundGivesWayToTheMenu()
    {
        var (toast, _, head) = KillMissionRound();
        head.ReplaceKillCount(Target(1));
        // The banner is up when the kill's toast wants to open, so the toast is held. The two
        // seconds after the return to the menu give it time to appear if it had not been dropped.
        GameEvent.evtLianSha.Invoke(true);
        GameEvent.evtGameCtrl.Invoke(GameStatusType.gotoMainUI);
        Ui.Seconds(2);
        Assert.False(toast.IsHeld);
        Assert.False(toast.IsPlaying);
    }

    [Fact]
    public void ALifeIsMeasuredFromItsOwnStartNotFromTheMenu()
    {
        var engine = Engine();
        GoTo(7);
        // These 100 seconds pass before the head exists. The life must read 30, not 130, and being
        // under the target of 60 it completes nothing.
        Ui.Seconds(100);
        var head = LocalHead();
        Ui.Seconds(30);
        head.ReplaceNoHealth(true);
        Assert.Equal(30, engine.timeOffset);
        Assert.Equal(30, Profile.BestAlive_mission.Value);
        Assert.Empty(_completed);
    }

    [Fact]
    public void ALifeOfExactlyTheTargetCountsWholeSecondsFromAnyStartFrame()
    {
        var engine = Engine();
        GoTo(7);
        var target = Target(7);
        var head = LocalHead();
        // Every start within a second of steps; the count goes on after the mission is done.
        for (var start = 0; start < FrameClock.StepsPerSecond; start++)
        {
            // Each pass begins its life at another frame of the second, so a rounding error that
            // depends on the start frame shows up in one of them.
            Ui.Step();
            head.ReplaceNoHealth(false);
            var from = Scene.Clock.Frame;
            Ui.Seconds(target);
            head.ReplaceNoHealth(true);
            Assert.True(engine.timeOffset == target, $"a life of {target} s from frame {from} counted {engine.timeOffset} s");
        }
        // The first life completes the mission; the later ones are still measured but must not
        // complete it again.
        Assert.Equal(7, Assert.Single(_completed).Kind);
    }

    [Fact]
    public void TheFirstMenuOfALaunchCountsAndAnEndedMissionsBindingIsGone()
    {
        Engine();
        GoTo(12);
        Assert.Equal(GameOrMenu.Menu, Profile.CurrentGameStatu.Value);
        var skin = new Skin(1001, SkinType.HeadSkin, SkinQuality.General);
        EventMission.evtGetSkin.Invoke(skin);
        Assert.Single(_completed);
        // The chain has moved on, so a second skin must neither raise the counter nor complete
        // anything.
        EventMission.evtGetSkin.Invoke(skin);
        Assert.Equal(0, Profile.GetSkinCount_mission.Value);
        Assert.Single(_completed);
    }
}

/// <summary>
/// Checks the mission panel inside the menu, where the engine's completions are shown. A finished
/// mission stays on the panel, ticked, while it slides away, although the profile is already on the
/// next one; the new text appears when the slide ends. The skip offer depends on the rounds played
/// and on the video.
/// </summary>
public class MissionPanelTests : MenuFixture
{
    private const string Panel = "MainMenuUI/Mission";

    [Fact]
    public void TheMenuPanelShowsTheMissionTicksAndSlidesItsCompletionThenShowsTheNext()
    {
        OpenMenu();
        var list = Profile.MissionOrderList;
        // The index is passed as the step, which lands on mission9 because a new profile starts at
        // index 0.
        GlobalPersistanceData.AddCurrentMission(list.FindIndex(o => o.Order == "mission9"));
        Ui.Step();
        var language = Profile.CurrentLanguage.Value;
        Assert.Equal(MissionText.Current("mission9", language).Description, Ui.Text(Panel + "/Content/Describe"));
        Assert.DoesNotContain("#", Ui.Text(Panel + "/Content/Describe"));
        EventMission.evtAddEggCount.Invoke(1);
        var panel = MissionUICtrl_Menu.Instance!;
        Assert.True(panel.IsSliding);
        Assert.Equal(UiSprites.CheckOn, panel.gougouImage.Sprite);
        Assert.EndsWith("/1", Ui.Text(Panel + "/Statu"));
        // A second egg mid-slide counts for nothing: the chain already left mission 9.
        EventMission.evtAddEggCount.Invoke(1);
        Ui.Seconds(MissionUICtrl_Menu.SlideSeconds + 0.1f);
        Assert.False(panel.IsSliding);
        var next = Profile.CurrentMissionOrder()!;
        Assert.Equal(MissionText.Current(next, language).Description, Ui.Text(Panel + "/Content/Describe"));
        Assert.Equal(UiSprites.CheckOff, panel.gougouImage.Sprite);
        Assert.Equal(0, Profile.EggCount_mission.Value);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void TheSkipShowsFromTheFifthRoundAndMovesTheMissionToTheEndAfterTheVideo(int rounds, bool offered)
    {
        Scene.Create("AdMgr").AddComponent<AdMgr>();
        OpenMenu();
        // The first round is a start and the others are restarts; both kinds count towards the
        // five that bring up the offer.
        for (var i = 0; i < rounds; i++) GameEvent.evtGameCtrl.Invoke(i == 0 ? GameStatusType.startGame : GameStatusType.reStartGame);
        GameEvent.evtGameCtrl.Invoke(GameStatusType.gotoMainUI);
        Ui.Step();
        Assert.Equal(offered, Ui.IsVisible(Panel + "/Skip"));
        if (!offered) return;
        var skipped = Profile.CurrentMissionOrder();
        var count = Profile.MissionOrderList.Count;
        Ui.Click(Panel + "/Skip");
        Ui.Seconds(1);
        // The list grows by one: the skipped mission is added again at the end, and its old entry
        // stays in place.
        Assert.Equal(count + 1, Profile.MissionOrderList.Count);
        Assert.Equal(skipped, Profile.MissionOrderList[^1].Order);
        // The count goes back to 0 with the skip, which also hides the button until enough rounds
        // have been played again.
        Assert.Equal(0, Profile.GameCount_SkipMission.Value);
        Assert.False(Ui.IsVisible(Panel + "/Skip"));
    }
}
