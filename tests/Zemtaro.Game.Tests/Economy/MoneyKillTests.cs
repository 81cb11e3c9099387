using Zemtaro.Engine;
using Zemtaro.Engine.Storage;
using Zemtaro.Game.Tests.Profile;
using static Zemtaro.Game.Tests.Economy.MoneyScript;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Services;

namespace Zemtaro.Game.Tests.Economy;

/// <summary>
/// A child process runs the money script on a real store file and is killed, many times over the same
/// file: first from inside an operation of each kind (from one of its own coin, skin or egg events),
/// then with SIGKILL at random moments. Each reload must be the state after a whole number of steps,
/// worked out again in memory, and agree with the child's own log of the steps it ended.
/// </summary>
public sealed class MoneyKillTests : IDisposable
{
    /// <summary>The kinds and the event within one step of each at which the child kills itself.</summary>
    private static readonly (Kind Kind, int Event)[] InsideKills =
    [
        (Kind.SignIn, 1), (Kind.Skin, 1), (Kind.Vip, 1), (Kind.FreeGift, 1), (Kind.CoinPack, 1),
        (Kind.CoinEgg, 1), (Kind.CoinEgg, 2), (Kind.VideoEgg, 1), (Kind.VideoEgg, 2), (Kind.GiftPack, 2),
        (Kind.MissionReward, 1), (Kind.Frames, 1),
    ];

    private const int TimedKills = 10;

    private const Kind NoKind = (Kind)(-1);

    // A loaded machine may let a child end few steps before its kill: more rounds make up for it.
    private const int MaxTimedRounds = 40;

    // The children stop at the replay's end; a fast machine may get there in the timed rounds.
    private const int ReplaySteps = 3000;

    [Fact]
    public void EachReloadIsTheStateAfterTheStepsTheChildEndedAndAKillInsideAnOperationUndoesIt()
    {
        var folder = Path.Combine(Path.GetTempPath(), "zemtaro-money-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            var path = Path.Combine(folder, "store.db");
            var expected = Replay(ReplaySteps);
            var at = 0;
            foreach (var (kind, ordinal) in InsideKills)
            {
                var log = RunChild(path, at, kind, ordinal, killAfterMs: 10_000, expected);
                Assert.True(log.Killed >= 0, $"no {ordinal}. event in a {kind} step from step {at}");
                Assert.Equal(kind, KindOf(log.Killed));
                at = Reload(path, expected, $"killed inside step {log.Killed} ({kind})", log.Killed);
            }
            var random = new Random(1717);
            var ended = 0;
            for (var round = 0; round < MaxTimedRounds && (round < TimedKills || ended <= TimedKills); round++)
            {
                var log = RunChild(path, at, NoKind, 0, random.Next(5, 150), expected);
                ended += log.Ended - at;
                // The step after the last one ended may or may not have committed; nothing else may be partial.
                at = Reload(path, expected, $"round {round}", log.Ended, log.Ended + 1);
            }
            Assert.True(ended > TimedKills, "the children ran too few steps to test anything");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>What the child's log says: the steps it ended, counted from step 0, and the step it killed itself in (−1 when none).</summary>
    private readonly record struct ChildLog(int Ended, int Killed);

    private static ChildLog RunChild(string path, int from, Kind kind, int ordinal, int killAfterMs, List<string> expected)
    {
        var lines = Zemtaro.Tests.KilledChild.Run(typeof(MoneyScript).Assembly.Location,
            [Verb, path, Num.Text(from), Num.Text(expected.Count - 1), Num.Text((int)kind), Num.Text(ordinal)], killAfterMs);
        int ended = from, killed = -1;
        for (var i = 0; i < lines.Count; i++)
        {
            var words = lines[i].Split(' ', 3);
            if (words.Length < 2 || !Num.TryInt(words[1], out var step)) continue;
            if (words[0] == "kill") killed = step;
            if (words[0] != "end") continue;
            var whole = words.Length == 3 && words[2] == expected[step + 1];
            // Only the last line can be one the parent's kill cut short.
            Assert.True(whole || i == lines.Count - 1, $"step {step} ended with\n{lines[i]}\nwhere the replay has\n{expected[step + 1]}");
            if (whole) ended = step + 1;
        }
        return new ChildLog(ended, killed);
    }

    /// <summary>Loads the file as the next launch does; it must hold the state after one of <paramref name="steps"/> steps, which is returned.</summary>
    private static int Reload(string path, List<string> expected, string when, params int[] steps)
    {
        using var stores = StoreFile.Open(path);
        Setup(stores);
        foreach (var step in steps)
            if (expected[step] == Digest(step)) return step;
        Assert.Fail($"{when}: the file holds\n{Digest(steps[0])}\nnot the state after step {string.Join(" or ", steps)}:\n{expected[steps[0]]}");
        return -1;
    }

    /// <summary>The digest after 0, 1, 2 ... steps of one uninterrupted run in memory.</summary>
    private static List<string> Replay(int steps)
    {
        using var stores = StoreFile.InMemory();
        Setup(stores);
        var digests = new List<string> { Digest(0) };
        for (var n = 0; n < steps; n++)
        {
            Step(n);
            digests.Add(Digest(n + 1));
        }
        return digests;
    }

    public void Dispose()
    {
        GameStatics.ResetAll();
        GameHost.Stores = StoreFile.InMemory();
        MyinfoData.Use(null);
    }
}
