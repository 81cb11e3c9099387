using Zemtaro.Fixtures;
using Zemtaro.Game.Tests.Map;

namespace Zemtaro.Game.Tests.Round;

/// <summary>
/// Two hundred rounds of the whole game headless, each from the menu through a quick death and the result
/// back to the menu: after the first few, a round leaves nothing behind, neither scene objects nor memory.
/// </summary>
public sealed class RoundMemoryTests
{
    private const int WarmUpRounds = 20, Rounds = 200;

    /// <summary>
    /// Room for what late rounds still make once and keep: a text per value first shown (the count of rounds
    /// played, a share), a pool grown to a new largest burst; about 50 bytes a round here, 13 KiB over the run.
    /// One round's leftovers (a head with its components, a label, a screen's subscriptions) come to hundreds
    /// of bytes at the least, so 180 rounds of them overrun it.
    /// </summary>
    private const long Tolerance = 64 << 10;

    [Fact]
    public void AfterTheFirstFewRoundsTheManagedHeapStopsGrowing()
    {
        var game = new HeadlessGame();
        game.Boot();
        try
        {
            for (var i = 0; i < WarmUpRounds; i++) game.PlayRound();
            var objects = game.Scene.Objects.Count;
            var heap = GC.GetTotalMemory(forceFullCollection: true);

            for (var i = WarmUpRounds; i < Rounds; i++) game.PlayRound();

            Assert.InRange(game.Scene.Objects.Count, 0, objects + 8);
            Assert.InRange(GC.GetTotalMemory(forceFullCollection: true) - heap, long.MinValue, Tolerance);
        }
        finally
        {
            game.End();
        }
    }
}
