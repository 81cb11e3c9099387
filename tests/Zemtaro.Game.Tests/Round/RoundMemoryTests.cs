using System.Globalization;
using Zemtaro.Engine;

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
    /// played, a share), a pool grown to a new largest burst; about 100 to 140 bytes a round here, 25 KiB over the run.
    /// One round's leftovers (a head with its components, a label, a screen's subscriptions) come to hundreds
    /// of bytes at the least, so 180 rounds of them overrun it.
    /// </summary>
    private const long Tolerance = 64 << 10;

    /// <summary>
    /// The rounds play in a fresh process: the heap is the process's, and what other tests leave running
    /// (a listener, a probe on its timer) would otherwise count as the rounds' own.
    /// </summary>
    [Fact]
    public void AfterTheFirstFewRoundsTheManagedHeapStopsGrowing()
    {
        var samples = FixtureProcess.Run("rounds", Num.Text(WarmUpRounds), Num.Text(Rounds))
            .Select(static l => l.Split(' ').Select(static n => long.Parse(n, CultureInfo.InvariantCulture)).ToArray())
            .ToArray();
        Assert.Equal(2, samples.Length);
        var (warm, last) = (samples[0], samples[1]);

        Assert.InRange(last[0], 0, warm[0] + 8);
        Assert.InRange(last[1] - warm[1], long.MinValue, Tolerance);
    }
}
