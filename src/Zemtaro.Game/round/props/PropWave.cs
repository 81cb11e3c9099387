using Zemtaro.Game.Entities;

namespace Zemtaro.Game.Round;

/// <summary>
/// What a wave of props is made of and where: the kinds drawn for the prop points, the random unit
/// headings, and the prop entity with its scene object. Every draw takes the round's random source.
/// </summary>
public static class PropWave
{
    /// <summary>
    /// A wave is skipped while this many props already drift: waves never take earlier props away, so
    /// without a bound a long stay in the menus would fill the map and the contact checks.
    /// </summary>
    public const int MaxLiveProps = 28;

    /// <summary>The most prop points a map has, so the most props one wave makes.</summary>
    public const int MaxWave = 7;

    /// <summary>The draw bag of the points after the first three: one bigger, one speed-up, two slow-downs.</summary>
    private static readonly int[] BagStart = [0, 1, 2, 2];

    private static Random Rng => GameScene.Current.Random;

    /// <summary>The kind a wave number stands for: 0 bigger, 1 speed-up, 2 slow-down, 3 shield, else none.</summary>
    public static PropType KindOf(int n) => n switch
    {
        0 => PropType.Bigger,
        1 => PropType.SpeedUp,
        2 => PropType.SpeedDown,
        3 => PropType.Shield,
        _ => PropType.None,
    };

    /// <summary>Fills <paramref name="kinds"/> with the kinds of a wave of <paramref name="points"/> points, drawn in point order.</summary>
    public static void DrawKinds(int points, List<int> bag, List<PropType> kinds)
    {
        bag.Clear();
        bag.AddRange(BagStart);
        kinds.Clear();
        for (var i = 0; i < points; i++)
        {
            if (i < 3)
            {
                kinds.Add(KindOf(Rng.Next(0, 1000) % 3));
                continue;
            }
            var at = Rng.Next(0, 1000) % bag.Count;
            kinds.Add(KindOf(bag[at]));
            bag.RemoveAt(at);
        }
    }

    /// <summary>The normalised random point of the unit disc, in the plane.</summary>
    public static Vector3 RandomHeading()
    {
        while (true)
        {
            var x = (float)(Rng.NextDouble() * 2 - 1);
            var y = (float)(Rng.NextDouble() * 2 - 1);
            var l = x * x + y * y;
            if (l is > 1e-6f and <= 1f) return new Vector3(x, y, 0) / MathF.Sqrt(l);
        }
    }

    /// <summary>Makes one prop entity of <paramref name="kind"/> at <paramref name="world"/> with its pooled scene object.</summary>
    public static GameEntity Make(GameContext game, PropType kind, Vector3 world, float speed, float turnPeriod)
    {
        var prop = game.CreateEntity();
        prop.isProp = true;
        prop.isPool = true;
        prop.AddPropType(kind);
        prop.AddPosition(world);
        var heading = RandomHeading();
        prop.AddDirection(heading);
        prop.AddNextDirection(heading);
        prop.AddSpeed(speed);
        prop.AddMove(true);
        prop.AddAICurrentTick(turnPeriod);
        prop.AddAITick(turnPeriod);
        PropObjects.Spawn(GameScene.Current, prop, kind, world);
        return prop;
    }
}
