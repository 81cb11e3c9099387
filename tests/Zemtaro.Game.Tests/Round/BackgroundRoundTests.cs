using Zemtaro.Game.Tests.Map;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;

namespace Zemtaro.Game.Tests.Round;

public class BackgroundRoundTests : RoundFixture
{
    /// <summary>
    /// The background round plays for over a minute of game time; every few seconds a bot dies and asks
    /// for a new cell as the bot brain does, and a round of the player comes and goes.
    /// </summary>
    [Fact]
    public void ThousandsOfFramesPlayWithoutAHang()
    {
        StartBackgroundRound();
        var n = BotTotal;
        var deaths = 0;
        for (var frame = 1; frame <= 5100; frame++)
        {
            Step();
            if (frame % 250 == 0 && frame <= 5000)
            {
                var bot = Player(1 + frame / 250 % n);
                bot.ReplaceNoHealth(true);
                deaths++;
            }
            if (frame % 250 == 10 && frame > 250)
            {
                var id = 1 + frame / 250 % n;
                Ctrl.getRandomPosition(Engine.Num.Text(id) + "_x", id);
            }
            if (frame == 1000) GameEvent.evtGameCtrl.Invoke(GameStatusType.startGame);
            if (frame == 3000) GameEvent.evtGameCtrl.Invoke(GameStatusType.gotoMainUI);
        }
        Assert.Equal(n, Players.Length);
        Assert.All(Players, p => Assert.False(p.noHealth.noHealth));
        Assert.All(Players, p => Assert.True(p.move.value));
        Assert.Equal(0, Ctrl.PendingSpawnCount);
        Assert.All(Players, p => Assert.Equal(p.holdSize.size, CellsOf(p.iD.id, MapType.capture)));
        Assert.DoesNotContain(Errors, e => e.Contains("failed", StringComparison.Ordinal));
    }
}
