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
    /// Room for what late rounds still add and keep, each bounded: the behaviour trail, about 50 bytes a round
    /// while nothing posts it (at most 64 Ki characters); the runtime's texts of numbers below 300 (such as the
    /// count of rounds played) and the board's share texts, made once per value, about 20; a pool grown to a
    /// new largest burst. About 80 bytes a round of live objects here, 17 KiB over the run as the collector counts it.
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
