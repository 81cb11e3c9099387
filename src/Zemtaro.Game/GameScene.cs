using Zemtaro.Game.Round;

namespace Zemtaro.Game;

/// <summary>
/// The one scene the game runs in. Singletons made on first use put their objects here; the host
/// sets it before the first frame, tests set a fresh one of their own.
/// </summary>
public static class GameScene
{
    public static Scene Current { get; set; } = new();

    /// <summary>
    /// Gives each round its seed: the desktop takes one from the clock, or the one it was told to replay.
    /// Null (tests, benchmarks): the scene's source runs on as they seeded it.
    /// </summary>
    public static Func<int>? RoundSeed { get; set; }

    /// <summary>A round begins: its draws start over from a seed of its own, kept in the log so the round can be replayed.</summary>
    public static void BeginRound(string what)
    {
        if (RoundSeed is { } next) Current.Reseed(next());
        EffectBases.DropGone();
        Log.Info($"Round: {what}, seed {Num.Text(Current.Seed)}");
    }
}
