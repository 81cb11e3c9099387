namespace Zemtaro.Game.Round;

/// <summary>
/// How the shards of a head's death burst fly: rolled from the round's random source at every death, with
/// or without a window, so a seeded round draws the same numbers however it is shown.
/// </summary>
public sealed class DeathScatter
{
    public const int Shards = 16;

    /// <summary>Per shard, three draws in [0, 1): its angle's offset, its speed and its size.</summary>
    public readonly float[] Angle = new float[Shards], Speed = new float[Shards], Size = new float[Shards];

    public void Roll(Random random)
    {
        for (var i = 0; i < Shards; i++)
        {
            Angle[i] = (float)random.NextDouble();
            Speed[i] = (float)random.NextDouble();
            Size[i] = (float)random.NextDouble();
        }
    }
}
