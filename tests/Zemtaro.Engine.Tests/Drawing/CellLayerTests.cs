using System.Numerics;

namespace Zemtaro.Engine.Tests.Drawing;

public class CellLayerTests
{
    private static readonly Rgba Empty = new(10, 10, 10), Red = new(200, 0, 0);

    private static CellLayer Layer() => new([new(0, 0), new(1.5f, 0.866f), new(3, 0)], side: 1, depth: 6, Empty, Rgba.Black);

    [Fact]
    public void OnlyRealChangesMarkCellsDirtyEachOnce()
    {
        var layer = Layer();
        Assert.True(layer.AllDirty);
        layer.ClearDirty();

        layer.Set(0, Empty);            // unchanged
        layer.Set(2, Red);
        layer.Set(1, Empty, 0.5f);
        layer.Set(2, Red, 0.25f);       // changed again: still listed once
        layer.Set(7, Red);              // outside the layer: ignored
        Assert.Equal([2, 1], layer.Dirty);
        Assert.Equal((Red, 0.25f), (layer.Fill(2), layer.Scale(2)));

        layer.ClearDirty();
        layer.Set(2, Red, 0.25f);
        Assert.Empty(layer.Dirty);
        layer.Set(2, Empty, 7);         // scale clamps to whole size
        Assert.Equal([2], layer.Dirty);
        Assert.Equal(1f, layer.Scale(2));
    }

    [Fact]
    public void BoundsHoldEveryCellWhole()
    {
        var layer = Layer();
        Assert.Equal(new Vector2(-1, -0.866f), layer.Min, new Vec(1e-3f));
        Assert.Equal(new Vector2(4, 0.866f * 2), layer.Max, new Vec(1e-3f));
    }

    private sealed class Vec(float eps) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < eps;
        public int GetHashCode(Vector2 v) => 0;
    }
}
