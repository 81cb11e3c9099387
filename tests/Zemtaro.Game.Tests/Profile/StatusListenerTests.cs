/*
 * Raises game status events and checks what the profile makes of them: the recorded status, the
 * game or menu phase, the analytics event and the count of minutes lived in Endless. Both tests
 * drive GameEvent.evtGameCtrl and then read Profile; the second also steps the scene, because the
 * minutes are counted by a scene task.
 */
using Zemtaro.Game.Entities;
using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Tests.Profile;

public sealed class StatusListenerTests : ProfileFixture
{
    [Theory]
    [InlineData(GameStatusType.startGame, GameStatusType.startGame, GameOrMenu.Game, 1)]
    [InlineData(GameStatusType.inGaming, GameStatusType.inGaming, GameOrMenu.Game, 0)]
    [InlineData(GameStatusType.reviveToGame, GameStatusType.gotoMainUI, GameOrMenu.Game, 0)]
    [InlineData(GameStatusType.reStartGame, GameStatusType.gotoMainUI, GameOrMenu.Game, 1)]
    [InlineData(GameStatusType.gotoReviveUI, GameStatusType.gotoReviveUI, GameOrMenu.Game, 0)]
    [InlineData(GameStatusType.gotoGameOverUI, GameStatusType.gotoGameOverUI, GameOrMenu.Game, 0)]
    [InlineData(GameStatusType.firstGotoMainUI, GameStatusType.firstGotoMainUI, GameOrMenu.Menu, 0)]
    [InlineData(GameStatusType.none, GameStatusType.gotoMainUI, GameOrMenu.Game, 0)]
    [InlineData(GameStatusType.gotoSkinUnlock, GameStatusType.gotoMainUI, GameOrMenu.Game, 0)]
    public void EachStatusIsRecordedAsItsRowSays(GameStatusType status, GameStatusType recorded, GameOrMenu phase, int analytics)
    {
        // Read only for its effect, before the first event is raised.
        _ = Profile;
        GameEvent.evtGameCtrl.Invoke(GameStatusType.gotoMainUI);
        GameEvent.evtGameCtrl.Invoke(GameStatusType.inGaming); // in a round, last recorded status inGaming
        // Puts the status back to gotoMainUI while the phase stays Game, so a row that expects
        // gotoMainUI is met when the event leaves the recorded status alone.
        GlobalPersistanceData.SetCurrentGameStatuType(GameStatusType.gotoMainUI);
        // Keeps the observable itself and not its value, for the reference check at the end.
        var phaseBefore = Profile.CurrentGameStatu;
        GameEvent.evtGameCtrl.Invoke(status);
        Assert.Equal((recorded, phase), (Profile.CurrentGameStatuType.Value, Profile.CurrentGameStatu.Value));
        // Counts over the whole test, so the two events raised as preparation must not have sent
        // it either.
        Assert.Equal(analytics, Analytics.Events.Count(e => e == "GamePlay:FirstGamePlayNumber:FirstGamePlayTime"));
        // The phase is a new observable each time it is set, never the old one changed.
        Assert.Equal(status is GameStatusType.none or GameStatusType.gotoSkinUnlock, ReferenceEquals(phaseBefore, Profile.CurrentGameStatu));
    }

    [Theory]
    [InlineData(GameModel.Endless, true)]
    [InlineData(GameModel.None, false)]
    [InlineData(GameModel.Props, false)]
    public void StartGameCountsLiveMinutesOnlyInEndlessAndAStartRestartsTheCount(GameModel mode, bool counts)
    {
        GlobalPersistanceData.SetCurrentGameModel(mode);
        GameEvent.evtGameCtrl.Invoke(GameStatusType.startGame);
        // At 60 steps a second this is 61 seconds, just past the first full minute, so Endless
        // reads 1 and the other modes 0.
        for (var i = 0; i < 60 * 61; i++) Scene.Step();
        Assert.Equal(counts ? 1 : 0, Profile.EndlessLiveTime);
        Assert.Equal(counts, Profile.IsEndlessTimeStart);
        GameEvent.evtGameCtrl.Invoke(GameStatusType.startGame);
        // Another 30 seconds stay short of a minute, so a count that began again still reads 0.
        for (var i = 0; i < 60 * 30; i++) Scene.Step();
        Assert.Equal(0, Profile.EndlessLiveTime);
        // One task and not two shows that the second start replaced the running count; modes that
        // don't count leave no task behind.
        Assert.Equal(counts ? 1 : 0, Scene.Tasks.Count);
    }
}
