namespace Zemtaro.Game.Tests.Economy;

/// <summary>A random source that answers a script: each call takes the next value (kept within its range).</summary>
public sealed class ScriptedRandom(params int[] values) : Random
{
    private int _next;

    public override int Next(int minValue, int maxValue) => Math.Clamp(values[_next++ % values.Length], minValue, maxValue - 1);
}
