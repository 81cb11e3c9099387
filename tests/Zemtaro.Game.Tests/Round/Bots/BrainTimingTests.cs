/*
 * Checks when AISystem1 lets a bot act: the spacing of its thinks, the halt by the AIActionCtrl
 * switch, speed effects that overlap such a halt, and the wait of a dead bot. The tests build a
 * small BotArena, set the bots' counters by hand and call Execute once per frame, so a think can
 * be pinned to its frame. The switch and GameCtrl.State are shared static state and have to be
 * back to normal when a test ends.
 */
using Zemtaro.Game.Tests.Map;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;
using Zemtaro.Game.Round;
using Zemtaro.Game.Services;

namespace Zemtaro.Game.Tests.Round.Bots;

public class BrainTimingTests
{
    /// <summary>
    /// The first row is y = 2, so bots placed at (0, 2), (1, 2) and (2, 2) stand on their own land.
    /// </summary>
    private const string Picture = "A. B. C. .. ..|.. .. .. .. ..|.. .. .. .. ..";

    [Fact]
    public void BotsOfABatchThinkOnSuccessiveFramesEachOnceEveryPeriod()
    {
        using var arena = BotArena.Make(Picture);
        var bots = new[] { arena.Bot('A', 0, 2, AIActionType.inHome), arena.Bot('B', 1, 2, AIActionType.inHome), arena.Bot('C', 2, 2, AIActionType.inHome) };
        // A counter of k + 1 needs k + 1 frames to reach 0 and the think falls on the next one,
        // hence the first thinks at frames 2, 3 and 4. A reload to 3 gives a period of 4 frames:
        // three to run down and one to think.
        for (var k = 0; k < 3; k++)
        {
            bots[k].ReplaceAITick(3);
            bots[k].ReplaceAICurrentTick(k + 1);
        }
        var brain = new AISystem1(arena.Contexts);
        var thinks = bots.Select(_ => new List<int>()).ToArray();
        for (var frame = 1; frame <= 12; frame++)
        {
            brain.Execute();
            for (var k = 0; k < 3; k++)
                if (bots[k].aICurrentTick.value == 3) thinks[k].Add(frame);
        }
        Assert.Equal([2, 6, 10], thinks[0]);
        Assert.Equal([3, 7, 11], thinks[1]);
        Assert.Equal([4, 8, 12], thinks[2]);
    }

    [Fact]
    public void SwitchedOffBotsStandStillAndTheirCountersWait()
    {
        using var arena = BotArena.Make(Picture);
        var bot = arena.Bot('A', 0, 2, AIActionType.inHome);
        bot.ReplaceAICurrentTick(5);
        var brain = new AISystem1(arena.Contexts);
        AIActionCtrl.instance.AIAction = false;
        brain.Execute();
        brain.Execute();
        Assert.Equal((0f, 5f), (bot.speed.speed, bot.aICurrentTick.value));
        AIActionCtrl.instance.AIAction = true;
        brain.Execute();
        Assert.Equal((MapSetting.hexagonLength * AdMgr.GameMoveSpeed, 4f), (bot.speed.speed, bot.aICurrentTick.value));
    }

    /// <summary>
    /// A speed effect on a bot the switch halts: the bot stands still whatever the effect does, moves again at
    /// its full speed with the effect laid over it while the effect runs, and at exactly the full speed after.
    /// Steps: 0 before the halt, 1 during it, 2 after the bot moves again.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 2)]
    [InlineData(false, 0, 1)]
    [InlineData(false, 1, 2)]
    [InlineData(true, 0, 2)]
    [InlineData(true, 1, 1)]
    public void AHaltedBotMovesAgainAtTheSpeedItsRunningEffectGives(bool slowed, int starts, int ends)
    {
        using var arena = BotArena.Make(Picture);
        var bot = arena.Bot('A', 0, 2, AIActionType.inHome);
        // Far more than the three Execute calls below, so no think interferes with the speed.
        bot.ReplaceAICurrentTick(1000);
        var brain = new AISystem1(arena.Contexts);
        const float by = 1.3f;
        var full = MapSetting.hexagonLength * AdMgr.GameMoveSpeed;
        void Step(int step)
        {
            // The start is handled before the end, so the case with both at step 1 runs its whole
            // effect inside the halt.
            if (step == starts)
            {
                if (slowed) EffectBases.Slow(bot, by);
                else EffectBases.SpeedUp(bot, by);
            }
            if (step != ends) return;
            if (slowed) EffectBases.SlowEnds(bot);
            else EffectBases.SpeedUpEnds(bot);
        }
        try
        {
            Step(0);
            AIActionCtrl.instance.AIAction = false;
            brain.Execute();
            Step(1);
            // Read before the next Execute: starting or ending an effect must not set a halted bot
            // moving by itself.
            Assert.Equal(0f, bot.speed.speed);
            brain.Execute();
            AIActionCtrl.instance.AIAction = true;
            brain.Execute();
            var running = ends == 2 ? (slowed ? full - by : full + by) : full;
            Assert.Equal(BitConverter.SingleToInt32Bits(running), BitConverter.SingleToInt32Bits(bot.speed.speed));
            Step(2);
            // Compared bit by bit, because adding 1.3 and taking it away again can round to a
            // float next to the full speed.
            Assert.Equal(BitConverter.SingleToInt32Bits(full), BitConverter.SingleToInt32Bits(bot.speed.speed));
            Assert.False(EffectBases.Keeps(bot));
        }
        finally
        {
            AIActionCtrl.instance.AIAction = true;
        }
    }

    /// <summary>
    /// The wait of 120 loses 20 per think, so the sixth think uses it up. While the player's death
    /// is pending it does not run, and -1 stands for no rebuild.
    /// </summary>
    [Theory]
    [InlineData(false, 6)]
    [InlineData(true, -1)]
    public void ADeadBotsWaitRunsDownByItsPeriodPerThinkUnlessThePlayersDeathIsPending(bool reviving, int rebuiltOnThink)
    {
        using var arena = BotArena.Make(Picture);
        var bot = arena.Bot('A', 0, 2, AIActionType.moveForward);
        bot.ReplaceAITick(20);
        bot.ReplaceNoHealth(true);
        var brain = new AISystem1(arena.Contexts);
        if (reviving) GameCtrl.State.FreezeForDeath();
        try
        {
            var think = 0;
            // A period of 20 gives a think every 21 frames; the limit covers ten thinks, more than
            // the six the wait needs.
            for (var frame = 0; frame < 21 * 10 && !bot.isAIRebuild; frame++)
            {
                // Counted before Execute, which reloads a counter that stands at 0.
                if (bot.aICurrentTick.value == 0) think++;
                brain.Execute();
            }
            Assert.Equal(rebuiltOnThink, bot.isAIRebuild ? think : -1);
            // the wait is reloaded for the next death
            Assert.Equal(120f, bot.aINewConfig.currentWaitTime);
        }
        finally
        {
            GameCtrl.State.SettleDeath();
        }
    }
}
