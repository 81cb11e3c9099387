using System.Numerics;
using Zemtaro.Game;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;

namespace Zemtaro.Fixtures;

/// <summary>
/// A 64-bit fingerprint (FNV-1a) of a round's state: every cell's kind and owners, and every head's place,
/// heading, held count and status, in the heads' order. Two rounds with one digest played the same.
/// </summary>
public static class RoundDigest
{
    private const ulong Basis = 14695981039346656037, Prime = 1099511628211;

    public static ulong Of(MapTools grid, GameEntity[] heads)
    {
        var h = Basis;
        foreach (var c in grid.mapes)
        {
            Add(ref h, c.mapType);
            Add(ref h, c.signID);
            Add(ref h, c.captureID);
        }
        foreach (var p in heads)
        {
            Add(ref h, p.iD.id);
            if (p.hasPosition) Add(ref h, p.position.value);
            if (p.hasDirection) Add(ref h, p.direction.dirc);
            if (p.hasHoldSize) Add(ref h, p.holdSize.size);
            Add(ref h, p.hasNoHealth && p.noHealth.noHealth ? 1 : 0);
            Add(ref h, p.hasMove && p.move.value ? 1 : 0);
            Add(ref h, p.isDestroy ? 1 : 0);
        }
        return h;
    }

    private static void Add(ref ulong h, Vector3 v)
    {
        Add(ref h, BitConverter.SingleToInt32Bits(v.X));
        Add(ref h, BitConverter.SingleToInt32Bits(v.Y));
        Add(ref h, BitConverter.SingleToInt32Bits(v.Z));
    }

    private static void Add(ref ulong h, int value)
    {
        for (var i = 0; i < 4; i++, value >>= 8) h = (h ^ (byte)value) * Prime;
    }
}
