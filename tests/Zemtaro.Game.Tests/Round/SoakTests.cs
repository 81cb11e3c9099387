using Zemtaro.Fixtures;
using Zemtaro.Game.Tests.Map;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Round;

namespace Zemtaro.Game.Tests.Round;

/// <summary>
/// Ten minutes of the background round in Props mode and five of Battlegrounds rounds one after another,
/// headless: the territory invariants hold after every frame, and after the first minute neither the
/// living objects nor the pooled ones nor the memory keep growing.
/// </summary>
public class SoakTests
{
    private const int Minute = 3600;

    [Theory]
    [InlineData(GameModel.Props, 10)]
    [InlineData(GameModel.Battlegrounds, 5)]
    public void MinutesOfPlayKeepTheTerritorySoundAndStopGrowing(GameModel mode, int minutes)
    {
        var soak = new RoundSoak();
        soak.Boot(mode);
        try
        {
            (int Entities, int Objects, int Spares) most = default, atMinute = default;
            long memoryAtMinute = 0;
            var props = 0;
            for (var f = 1; f <= minutes * Minute; f++)
            {
                soak.Step();
                if (soak.Fault() is { } fault) Assert.Fail($"frame {f}: {fault}");
                props = Math.Max(props, Contexts.sharedInstance.game.GetGroup(GameMatcher.Prop).Count);
                var now = soak.Living();
                if (f == Minute)
                {
                    atMinute = now;
                    memoryAtMinute = GC.GetTotalMemory(true);
                }
                if (f > Minute) most = (Math.Max(most.Entities, now.Entities), Math.Max(most.Objects, now.Objects), Math.Max(most.Spares, now.Spares));
            }
            // a wave or a bot batch may be under way at the first minute; beyond that nothing piles up
            Assert.InRange(most.Entities, 0, atMinute.Entities + PropWave.MaxLiveProps + 40);
            Assert.InRange(most.Objects + most.Spares, 0, atMinute.Objects + atMinute.Spares + PropWave.MaxLiveProps + 40);
            Assert.InRange(GC.GetTotalMemory(true) - memoryAtMinute, long.MinValue, 8L << 20);
            if (mode == GameModel.Props) Assert.InRange(props, 7, PropWave.MaxLiveProps);
            else Assert.True(soak.Rounds >= 2, $"{soak.Rounds} Battlegrounds rounds");
        }
        finally
        {
            soak.End();
            GameStatics.ResetAll();
        }
    }
}
