/*
 * Checks how a layer of three cells tracks the cells changed since BeginFrame, lists its textures
 * and works out its bounds. Each test builds its own layer through Layer, so changes made in one
 * do not reach another.
 */
using System.Numerics;

namespace Zemtaro.Engine.Tests.Drawing;

public class CellLayerTests
{
    private static readonly CellLook Red = CellLook.Solid(new Rgba(200, 0, 0));

    private static CellLayer Layer() => new([new(0, 0), new(1.5f, 0.866f), new(3, 0)], side: 1, depth: 6);

    [Fact]
    public void OnlyRealChangesJoinTheFramesChangedCellsEachOnceUntilTheNextFrameBegins()
    {
        var layer = Layer();
        layer.Set(0, CellLook.None);            // unchanged
        layer.Set(2, Red);
        layer.Set(1, Red with { ScaleX = 0.5f, ScaleY = 0.5f });
        layer.Set(2, Red with { ScaleX = 0.25f }); // changed again: still listed once
        layer.Set(7, Red);                        // outside the layer: ignored
        Assert.Equal([2, 1], layer.Changed);
        Assert.Equal(0.25f, layer.Look(2).ScaleX);

        // Reading the set leaves it as it is; only the next displayed frame starts it afresh.
        Assert.Equal([2, 1], layer.Changed);
        layer.BeginFrame();
        Assert.Empty(layer.Changed);
        // Equal to the look already stored, so the cell is not listed.
        layer.Set(2, Red with { ScaleX = 0.25f });
        Assert.Empty(layer.Changed);
        layer.Set(2, Red with { ScaleX = 7 });     // scale clamps to whole size
        Assert.Equal([2], layer.Changed);
        Assert.Equal(1f, layer.Look(2).ScaleX);
    }

    [Fact]
    public void ATextureIsListedOncePerSpriteAndSize()
    {
        var layer = Layer();
        var a = layer.Texture("2001", new Vector2(2));
        Assert.Equal(a, layer.Texture("2001", new Vector2(2)));
        Assert.NotEqual(a, layer.Texture("2002", new Vector2(2)));
        Assert.Equal(2, layer.Textures.Count);
    }

    [Fact]
    public void BoundsHoldEveryCellWhole()
    {
        var layer = Layer();
        // A cell of side 1 reaches 1 to the left and right of its centre and 0.866 up and down.
        // Centres run from (0, 0) to (3, 0.866), which gives -1 to 4 across and -0.866 to 1.732
        // up.
        Assert.Equal(new Vector2(-1, -0.866f), layer.Min, new Vec(1e-3f));
        Assert.Equal(new Vector2(4, 0.866f * 2), layer.Max, new Vec(1e-3f));
    }

    private sealed class Vec(float eps) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < eps;
        /// <summary>
        /// Vectors within eps count as equal and so must share a hash; a constant ensures it.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
