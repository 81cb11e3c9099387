using Zemtaro.Fixtures;
using Zemtaro.Game.Tests.Map;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;
using Zemtaro.Game.Round;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Tests.Round;

/// <summary>
/// The paths a long round takes again and again allocate nothing once they have run: a bot's death (its
/// burst from the pool and the task that returns it) and its respawn (the free-cell search, born land and
/// the comeback three frames later), and a prop effect's start and end, which move the head in and out of
/// the effect's groups. A new peak allocates nothing either: every head taking an effect at once, which one
/// head alone had taken before. Counted in bytes on the test's thread, not timed.
/// </summary>
public sealed class SteadyAllocationTests : IDisposable
{
    private readonly HeadlessRound _round = new();

    public SteadyAllocationTests() => _round.Boot(log: static (_, _) => { });

    public void Dispose()
    {
        _round.End();
        GameStatics.ResetAll();
    }

    /// <summary>Bytes the death frame and the respawn frames of one bot allocate; the burst has faded and gone back to its pool after.</summary>
    private (long Death, long Respawn) DieAndComeBack(GameEntity bot)
    {
        var id = bot.iD.id;
        var before = GC.GetAllocatedBytesForCurrentThread();
        bot.ReplaceNoHealth(true);
        _round.Steps(1);
        var death = GC.GetAllocatedBytesForCurrentThread() - before;

        before = GC.GetAllocatedBytesForCurrentThread();
        _round.Ctrl.getRandomPosition(GameCtrl.RespawnKey(id), id);
        _round.Steps(BotComebacks.Frames + 1);
        var respawn = GC.GetAllocatedBytesForCurrentThread() - before;

        _round.Steps((int)(DeathBurst.Duration * FPSCtrl.FPS) + 2);
        return (death, respawn);
    }

    [Fact]
    public void ABotsDeathAndRespawnAllocateNothingOnceTheyHaveRun()
    {
        _round.Steps(120);
        var bots = Array.FindAll(_round.Ctrl.players.GetEntities(), static p => p.isAI && HeadRules.IsAlive(p));
        var bot = bots[0];
        DieAndComeBack(bot);
        DieAndComeBack(bot);

        var again = DieAndComeBack(bot);
        // another bot's first death and respawn, however late: what is its own (its respawn key) was made with it
        var first = DieAndComeBack(bots[^1]);

        Assert.True(HeadRules.IsAlive(bot));
        Assert.True(HeadRules.IsAlive(bots[^1]));
        Assert.Equal(((0L, 0L), (0L, 0L)), (again, first));
    }

    private static bool HoldsEffect(GameEntity head) => head.hasPropSpeedUp || head.hasPropBig || head.hasPropShield || head.hasPropSpeedDown;

    /// <summary>Bytes of the frame the bot's effect starts in and of the frame it ends in.</summary>
    private (long Start, long End) TakeAndOutlast(GameEntity bot, PropType kind)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        bot.ReplacePropType(kind);
        _round.Steps(1);
        var start = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(HoldsEffect(bot));

        long end = 0;
        for (var frame = 0; frame < 60 * FPSCtrl.FPS && HoldsEffect(bot); frame++)
        {
            before = GC.GetAllocatedBytesForCurrentThread();
            _round.Steps(1);
            end = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Assert.False(HoldsEffect(bot));
        return (start, end);
    }

    [Theory]
    [InlineData(PropType.SpeedUp)]
    [InlineData(PropType.Bigger)]
    [InlineData(PropType.Shield)]
    [InlineData(PropType.SpeedDown)]
    public void AnEffectsStartAndEndAllocateNothingOnceItHasRun(PropType kind)
    {
        _round.Steps(120);
        var bot = Array.Find(_round.Ctrl.players.GetEntities(), static p => p.isAI && HeadRules.IsAlive(p))!;
        TakeAndOutlast(bot, kind);

        Assert.Equal((0L, 0L), TakeAndOutlast(bot, kind));
    }

    [Theory]
    [InlineData(PropType.SpeedUp)]
    [InlineData(PropType.Bigger)]
    [InlineData(PropType.Shield)]
    [InlineData(PropType.SpeedDown)]
    public void EveryHeadTakingAnEffectAtOnceAllocatesNothingTheFirstTime(PropType kind)
    {
        _round.Steps(120);
        var alive = Array.FindAll(_round.Ctrl.players.GetEntities(), static p => HeadRules.IsAlive(p));
        // one head has run the effect's code; the others have never held it together
        TakeAndOutlast(alive[0], kind);
        TakeAndOutlast(alive[0], kind);
        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var head in alive) head.ReplacePropType(kind);
        _round.Steps(1);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.All(alive, static h => Assert.True(HoldsEffect(h)));
        Assert.Equal(0L, bytes);
    }
}
