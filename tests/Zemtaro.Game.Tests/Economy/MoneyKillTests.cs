using Zemtaro.Engine;
using Zemtaro.Engine.Storage;
using Zemtaro.Game.Tests.Profile;

namespace Zemtaro.Game.Tests.Economy;

/// <summary>
/// A child process runs the money script on a real store file and is killed with SIGKILL at random
/// moments, many times over the same file; each reload must equal the state after a whole number of
/// steps, worked out again in memory, and hold every step the child reported.
/// </summary>
[Collection(ProfileSingletons.Name)]
public sealed class MoneyKillTests : IDisposable
{
    private const int Kills = 10;

    // A loaded machine may let a child end few steps before its kill: more rounds make up for it.
    private const int MaxRounds = 60;

    [Fact]
    public void EachReloadIsTheStateAfterAWholeNumberOfOperations()
    {
        var folder = Path.Combine(Path.GetTempPath(), "zemtaro-money-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            var path = Path.Combine(folder, "store.db");
            var random = new Random(1717);
            var expected = Replay(4000);
            var reported = 0;
            for (var round = 0; round < MaxRounds && (round < Kills || reported <= Kills); round++)
            {
                var lines = Zemtaro.Tests.KilledChild.Run(typeof(MoneyScript).Assembly.Location, [MoneyScript.Verb, path], random.Next(5, 150));
                foreach (var line in lines)
                    if (Num.TryInt(line, out var step)) reported = Math.Max(reported, step);
                using var stores = StoreFile.Open(path);
                MoneyScript.Setup(stores);
                var steps = MoneyScript.Steps;
                Assert.True(steps >= reported, $"round {round}: step {reported} was reported but the file holds {steps}");
                Assert.True(steps < expected.Count, "the script ran past the replay");
                Assert.Equal(expected[steps], MoneyScript.Digest());
            }
            Assert.True(reported > Kills, "the children ran too few steps to test anything");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>The digest after 0, 1, 2 ... steps of one uninterrupted run in memory.</summary>
    private static List<string> Replay(int steps)
    {
        using var stores = StoreFile.InMemory();
        MoneyScript.Setup(stores);
        var digests = new List<string> { MoneyScript.Digest() };
        for (var n = 0; n < steps; n++)
        {
            MoneyScript.Step(n);
            digests.Add(MoneyScript.Digest());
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
