/*
 * Checks that a DrawList hands out its items from the greatest depth to the least, in the order of
 * adding where depths tie, and that a line or polygon still finds its points after the sort. The
 * tests fill a list, read Items and compare; a last one checks that a scene's step empties its
 * list.
 */
using System.Numerics;

namespace Zemtaro.Engine.Tests.Drawing;

public class DrawListTests
{
    [Fact]
    public void ItemsComeFarToNearKeepingAddOrderWithinADepthAndTheirPoints()
    {
        var list = new DrawList();
        for (var round = 0; round < 2; round++) // the second round reuses the buffers
        {
            list.Clear();
            list.Circle(Vector2.Zero, 1, depth: 1, Rgba.White);
            list.Line([new(0, 0), new(1, 1), new(2, 0)], 0.5f, depth: 4, Rgba.White);
            list.Quad(Vector2.Zero, Vector2.One, depth: 1, Rgba.Black);
            list.Polygon([new(5, 5), new(6, 5), new(6, 6)], depth: 6, Rgba.White);
            for (var i = 0; i < 300; i++) list.Circle(new Vector2(i, 0), 1, depth: 2, Rgba.White); // past the first capacity

            // Depth 6 comes first, then 4, then the 300 circles of depth 2 at indexes 2 to 301,
            // then the circle and the quad of depth 1.
            var items = list.Items;
            Assert.Equal(304, items.Length);
            Assert.Equal([DrawKind.Polygon, DrawKind.Line], [items[0].Kind, items[1].Kind]);
            Assert.Equal(299, items[301].Position.X);
            Assert.Equal([DrawKind.Circle, DrawKind.Quad], [items[302].Kind, items[303].Kind]);
            Assert.Equal([new(5, 5), new(6, 5), new(6, 6)], list.PointsOf(items[0]).ToArray());
            Assert.Equal([new(0, 0), new(1, 1), new(2, 0)], list.PointsOf(items[1]).ToArray());
        }
    }

    [Theory]
    [InlineData(1, 40)]
    [InlineData(2, 1200)]
    [InlineData(3, 3000)]
    public void KeysSortItemsAsTheComparisonOfDepthThenAddOrderDid(int seed, int count)
    {
        // Few distinct depths, so most items tie; both zeros, infinities and NaN among them.
        float[] depths = [5, 1, 0, -0f, -1, 2.5f, float.PositiveInfinity, float.NegativeInfinity, float.NaN, 1e-30f, -1e-30f, float.MaxValue];
        var random = new Random(seed);
        var list = new DrawList();
        for (var round = 0; round < 2; round++)
        {
            list.Clear();
            var added = new float[count];
            for (var i = 0; i < count; i++)
            {
                added[i] = depths[random.Next(depths.Length)];
                // X carries the add index, so the sorted items can be read back as a list of
                // indexes.
                list.Circle(new Vector2(i, 0), 1, added[i], Rgba.White);
            }
            var expected = Enumerable.Range(0, count).ToList();
            // Comparing b with a puts greater depths first. CompareTo ranks NaN below negative
            // infinity, so NaN comes last, and it treats 0 and -0 as equal. List.Sort is not
            // stable, so ties need the index.
            expected.Sort((a, b) => added[b].CompareTo(added[a]) is var d && d != 0 ? d : a.CompareTo(b));

            var items = list.Items;
            Assert.Equal(expected, items.ToArray().Select(item => (int)item.Position.X));
        }
    }

    [Fact]
    public void EachStepStartsWithAnEmptyList()
    {
        var s = new Scene();
        // Drawn before the step and by no object, so nothing adds it again during the step.
        s.Draw.Circle(Vector2.Zero, 1, 1, Rgba.White);
        s.Step();
        Assert.Equal(0, s.Draw.Count);
    }
}
