using System.Runtime.CompilerServices;
using Zemtaro.Engine;
using Zemtaro.Fixtures;

namespace Zemtaro.Game.Tests;

public class GameStaticsTests
{
    [Fact]
    public void EveryStaticOfTheEngineAndTheGameHasItsOwnerInTheRegistry()
    {
        RuntimeHelpers.RunClassConstructor(typeof(GameStatics).TypeHandle);
        var known = StaticState.Owners.ToHashSet();
        var missing = StaticSnapshot.Assemblies
            .SelectMany(StaticSnapshot.StateFields)
            .Where(f => !known.Contains(StaticSnapshot.Owner(f.DeclaringType!)))
            .Select(f => $"{f.DeclaringType!.FullName}.{f.Name}")
            .ToList();
        Assert.True(missing.Count == 0, "statics nobody puts back: " + string.Join(", ", missing));
    }

    /// <summary>What a run keeps on purpose, with why.</summary>
    private static readonly (string Path, string Why)[] KeptOnPurpose =
    [
        ("Zemtaro.Engine.Layers.", "a layer name keeps its id for the whole process: whoever asked may hold the id"),
        ("Zemtaro.Game.Profile.MyinfoData._gameData", "the shipped tables stay loaded: content no run changes"),
    ];

    /// <summary>
    /// The fresh values come from a child process: this one has run other tests before, so no start of its own
    /// is fresh, and a type whose statics were first touched after a round would make a moved value look fresh.
    /// </summary>
    [Fact]
    public void AfterAMenuAndARoundTheResetPutsEveryRegisteredStaticBackAsAFreshProcessHasIt()
    {
        var fresh = FixtureProcess.Run("statics").Select(static l => l.Split('=', 2)).ToDictionary(static l => l[0], static l => l[1]);
        var game = new HeadlessGame();
        game.Boot();
        game.PlayRound();
        game.End();

        var now = StaticSnapshot.Take();
        var differs = fresh.Keys.Union(now.Keys).Order(StringComparer.Ordinal)
            .Where(static k => !KeptOnPurpose.Any(kept => k.StartsWith(kept.Path, StringComparison.Ordinal)))
            .Where(k => fresh.GetValueOrDefault(k) != now.GetValueOrDefault(k)?.Replace('\n', ' '))
            .Select(k => $"{k}: fresh {fresh.GetValueOrDefault(k) ?? "(none)"}, after the reset {now.GetValueOrDefault(k) ?? "(none)"}")
            .ToList();
        Assert.True(differs.Count == 0, "statics the reset leaves changed:\n" + string.Join("\n", differs));
    }
}
