using Zemtaro.Game.Tests.Round;

namespace Zemtaro.Game.Tests.Menus;

public class RoundEndStandInTests : RoundFixture
{
    [Theory]
    [InlineData(0, new[] { GameStatusType.gotoReviveUI, GameStatusType.gotoGameOverUI, GameStatusType.gotoMainUI })]
    [InlineData(50, new[] { GameStatusType.gotoGameOverUI, GameStatusType.gotoMainUI })]
    public void ARoundThatEndsInADeathReturnsToTheMenu(int reviveThreshold, GameStatusType[] road)
    {
        AdMgr.HoldSize = reviveThreshold;
        Scene.Create("RoundEndStandIn").AddComponent<RoundEndStandIn>();
        StartBackgroundRound();
        GameEvent.evtGameCtrl.Invoke(GameStatusType.startGame);
        var statuses = new List<GameStatusType>();
        void Status(GameStatusType s) => statuses.Add(s);
        GameEvent.evtGameCtrl.AddListener(Status);
        try
        {
            var me = Player(MyinfoData.ID);
            me.ReplaceKillByWho(-1, "wall");
            me.ReplaceNoHealth(true);
            Step(60 * 6);
            Assert.Equal(road, statuses);
            Assert.False(GameCtrl.inReviving);
            Assert.DoesNotContain(Players, p => p.iD.id == MyinfoData.ID && !p.isDestroy);
        }
        finally
        {
            GameEvent.evtGameCtrl.RemoveListener(Status);
        }
    }
}
