using Zemtaro.Game.Tests.Map;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Tests.Round.Bots;

public class BotNameTests : RoundFixture
{
    /// <summary>
    /// Every return to the menu in Battlegrounds clears the bots and makes a new batch; the names of the
    /// bots that left are free again, so forty batches never run the name list dry.
    /// </summary>
    [Fact]
    public void BotsThatLeaveGiveTheirNamesBack()
    {
        GlobalPersistanceData.SetCurrentGameModel(GameModel.Battlegrounds);
        StartBackgroundRound();
        for (var batch = 0; batch < 40; batch++)
        {
            GameEvent.evtGameCtrl.Invoke(GameStatusType.gotoMainUI);
            Step(12);
        }
        var bots = Players.Where(p => p.isAI).ToArray();
        Assert.Equal(BotTotal, bots.Length);
        Assert.Equal(bots.Select(b => b.name.name).Order(), MyinfoData.nameList.Order());
    }
}
