using System.Globalization;
using Zemtaro.Engine;
using Zemtaro.Fixtures;
using Zemtaro.Game.Tests.Map;

namespace Zemtaro.Game.Tests.Round;

/// <summary>
/// A seed replays a round bit for bit: the background round with the whole bot set, its digest taken
/// every 100 frames for 3,000 frames, the same in this process (however many rounds ran before) and in a fresh one.
/// </summary>
public sealed class ReplayTests : IDisposable
{
    private const int Frames = 3000, Every = 100;

    private readonly List<string> _errors = [];

    private ulong[] Play(int seed)
    {
        var round = new HeadlessRound();
        round.Boot(seed, log: (line, isError) => { if (isError) _errors.Add(line); });
        var digests = round.Digests(Frames, Every);
        round.End();
        return digests;
    }

    private static ulong[] PlayInAFreshProcess(int seed) =>
        [.. FixtureProcess.Run("replay", Num.Text(seed), Num.Text(Frames), Num.Text(Every))
            .Select(static l => ulong.Parse(l, NumberStyles.HexNumber, CultureInfo.InvariantCulture))];

    [Fact]
    public void ASeedReplaysTheRoundAfterAnotherRoundAndInAFreshProcessAndAnotherSeedPlaysAnother()
    {
        var other = Play(8);
        var first = Play(7);
        var again = Play(7);
        var fresh = PlayInAFreshProcess(7);

        Assert.Equal(Frames / Every, first.Length);
        Assert.Equal(first, again);
        Assert.Equal(first, fresh);
        // Seeds part at the first spawn, so no checkpoint agrees.
        Assert.All(Enumerable.Range(0, first.Length), i => Assert.NotEqual(first[i], other[i]));
        Assert.Empty(_errors);
    }

    public void Dispose() => GameStatics.ResetAll();
}
