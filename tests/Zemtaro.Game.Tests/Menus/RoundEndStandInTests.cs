using Zemtaro.Engine;
using Zemtaro.Game.Tests.Round;

namespace Zemtaro.Game.Tests.Menus;

public class RoundEndStandInTests : StatusFixture
{
    private RoundEndStandIn StandIn()
    {
        RoundScreens.Create(Scene);
        return Scene.Create("RoundEndStandIn").AddComponent<RoundEndStandIn>();
    }

    private void WallDeath()
    {
        Me.ReplaceKillByWho(-1, "wall");
        Me.ReplaceNoHealth(true);
        Step();
    }

    private void Click(bool main)
    {
        var (centre, _) = RoundEndStandIn.ButtonRect(Scene.Screen, main);
        Scene.Input.SetPointer(centre, true);
        Step();
        Scene.Input.SetPointer(centre, false);
        Step();
    }

    private bool PanelDrawn(string text)
    {
        foreach (var item in Scene.Draw.Items)
            if (item.Kind == DrawKind.Text && item.Name == text) return true;
        return false;
    }

    [Theory]
    [InlineData(true, new[] { GameStatusType.gotoReviveUI, GameStatusType.reviveToGame })]
    [InlineData(false, new[] { GameStatusType.gotoReviveUI, GameStatusType.gotoGameOverUI })]
    public void ARevivesOfferIsTakenOrDeclinedWithItsButtons(bool take, GameStatusType[] road)
    {
        AdMgr.HoldSize = 0;
        var standIn = StandIn();
        StartRound();
        Statuses.Clear();
        WallDeath();
        // the death shows at once: a flash over the frozen round
        Assert.Contains(Scene.Draw.Items.ToArray(), i => i.Kind == DrawKind.Quad && i.Space == DrawSpace.Screen && i.Colour.R == 200);
        Step(121);
        Assert.Equal(RoundEndStandIn.Panel.Revive, standIn.Shown);
        Assert.True(PanelDrawn("Revive?"));
        Click(main: take);
        Assert.Equal(road, Statuses);
        Assert.Equal(take ? RoundEndStandIn.Panel.None : RoundEndStandIn.Panel.Result, standIn.Shown);
        Assert.Equal(take, !Me.noHealth.noHealth);
        Assert.False(GameCtrl.inReviving);
    }

    [Theory]
    [InlineData(Key.Enter, GameStatusType.gotoMainUI)]
    [InlineData(Key.Escape, GameStatusType.reStartGame)]
    public void TheResultLeadsHomeOrIntoANewRoundWithTheSpeedUp(Key key, GameStatusType next)
    {
        AdMgr.HoldSize = 50;
        var standIn = StandIn();
        StartRound();
        Statuses.Clear();
        WallDeath();
        Step(122);
        Assert.Equal([GameStatusType.gotoGameOverUI], Statuses);
        Assert.True(PanelDrawn("Game over"));
        Scene.Input.SetKey(key, true);
        Step();
        Scene.Input.SetKey(key, false);
        Assert.Equal([GameStatusType.gotoGameOverUI, next], Statuses);
        Assert.Equal(RoundEndStandIn.Panel.None, standIn.Shown);
        if (next == GameStatusType.reStartGame)
        {
            Assert.Equal((VideoDemoType.Prop, 0), (GameCtrl.curDemoType, GameCtrl.curPropIndex));
            Assert.False(Me.noHealth.noHealth);
        }
        else
        {
            Step();
            Assert.DoesNotContain(Players, p => p.iD.id == MyinfoData.ID);
        }
    }

    [Fact]
    public void ADueRatingPromptPassesOnToTheResult()
    {
        AdMgr.HoldSize = 50;
        var standIn = StandIn();
        StartRound();
        GameHost.Stores.Preferences.SetString(RatingDay.Key, "2024-03-13");
        Ctrl.runTimeSec = ToolsUtil.GetSecondsByCurrentTime() - 600;
        Statuses.Clear();
        WallDeath();
        Step(122);
        Assert.Equal([GameStatusType.gotoScoreGuide, GameStatusType.gotoGameOverUI], Statuses);
        Assert.Equal(RoundEndStandIn.Panel.Result, standIn.Shown);
    }
}
