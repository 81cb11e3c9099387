/*
 * Walks hexagonal rings on a grid and checks which cells are visited and which of them get a wall
 * piece, at what angle. Walk hands a RingShape to HexRingWalk and returns what the Collect visitor
 * kept: an angle for a marked cell, null for one only passed. The shape joins c and h, mostly
 * taken from the wall or gas radius, with the distances of the flat edges, p towards smaller y and
 * pUp towards larger y.
 */
using Zemtaro.Game;
using Zemtaro.Game.Map;

namespace Zemtaro.Game.Tests.Round;

public class HexRingWalkTests
{
    /// <summary>
    /// The centre column has to be odd: with an even one the walk visits nothing.
    /// </summary>
    private const int Cx = 51, Cy = 30;

    /// <summary>Collects what a wall marking would leave: the later marked visit decides a corner's piece.</summary>
    private struct Collect : IRingVisitor
    {
        public Dictionary<(int, int), float?> Cells;

        /// <summary>
        /// A marked visit overwrites and an unmarked one only fills a gap, so passing a corner
        /// again never takes its piece away.
        /// </summary>
        public void Visit(int x, int y, bool marked, float angle)
        {
            if (marked) Cells[(x, y)] = angle;
            else Cells.TryAdd((x, y), null);
        }
    }

    private static Dictionary<(int, int), float?> Walk(int c, int h, int p, int pUp)
    {
        var v = new Collect { Cells = new() };
        HexRingWalk.Walk(new RingShape(Cx, Cy, c, h, p, pUp), ref v);
        return v.Cells;
    }

    [Theory]
    [InlineData(30, 15, 15, 180, 62)]
    [InlineData(31, 15, 15, 180, 62)]
    [InlineData(33, 16, 17, 198, 48)]
    public void WallRingCounts(int length, int p, int pUp, int cells, int pieces)
    {
        var (c, h) = RingShape.WallRadius(length);
        var ring = Walk(c, h, p, pUp);
        // Cells passed twice count once. At length 30, 62 of the 180 hold a piece and the other
        // 118 are null.
        Assert.Equal(cells, ring.Count);
        Assert.Equal(pieces, ring.Values.Count(a => a.HasValue));
    }

    [Theory]
    // length 30: the right corner has no piece, its neighbours the slanted edges' angles, the flat edges win their corners
    [InlineData(30, 15, 15, 20, 0, null)]
    [InlineData(30, 15, 15, 20, -1, 60f)]
    [InlineData(30, 15, 15, 20, 1, 120f)]
    [InlineData(30, 15, 15, 10, -15, 0f)]
    [InlineData(30, 15, 15, -10, -15, -60f)]
    [InlineData(30, 15, 15, 10, 15, 180f)]
    [InlineData(30, 15, 15, -10, 15, 180f)]
    // length 33: the corners keep the slanted edges' pieces
    [InlineData(33, 16, 17, 11, -16, 60f)]
    [InlineData(33, 16, 17, -11, -16, -60f)]
    [InlineData(33, 16, 17, -11, 17, -120f)]
    [InlineData(33, 16, 17, 11, 17, 120f)]
    public void WallPieces(int length, int p, int pUp, int dx, int dy, float? angle)
    {
        var (c, h) = RingShape.WallRadius(length);
        var ring = Walk(c, h, p, pUp);
        // A null piece must still be found in the ring: the cell was visited but not marked.
        Assert.True(ring.TryGetValue((Cx + dx, Cy + dy), out var piece));
        Assert.Equal(angle, piece);
    }

    [Fact]
    public void OddRadiusEndsOnTheCornerColumns()
    {
        // length 32: c = 21 is odd; no edge meets its corner cell, each still stops at the corner's column
        var (c, h) = RingShape.WallRadius(32);
        var ring = Walk(c, h, 16, 17);
        Assert.All(ring.Keys, k => Assert.InRange(k.Item1, Cx - c, Cx + c));
        Assert.Contains(ring.Keys, k => k.Item1 == Cx + h && k.Item2 < Cy);
        Assert.Contains(ring.Keys, k => k.Item1 == Cx - h && k.Item2 > Cy);
        // A flat edge covers one cell to either side of its line, so with p at 16 it reaches Cy -
        // 17; anything further out in this column would be an overshoot.
        Assert.DoesNotContain(ring.Keys, k => k.Item1 == Cx + h - 1 && k.Item2 < Cy - 17);
    }

    [Fact]
    public void GasLengthZeroTakesTheCentreColumnOnly()
    {
        var (c, h) = RingShape.GasRadius(0f);
        var ring = Walk(c, h, 0, 0);
        Assert.Equal(new[] { (Cx, Cy - 1), (Cx, Cy), (Cx, Cy + 1) }, ring.Keys.Order().ToArray());
    }

    /// <summary>
    /// The rows fit two thirds and one third of the length, rounded down: 28.9 gives 19.27 and
    /// 9.63, so 19 and 9.
    /// </summary>
    [Theory]
    [InlineData(30f, 20, 10)]
    [InlineData(27f, 18, 9)]
    [InlineData(28.9f, 19, 9)]
    public void GasRadius(float length, int c, int h) => Assert.Equal((c, h), RingShape.GasRadius(length));

    /// <summary>
    /// One radius is negative; the other puts the corner at 2, inside the flat edge's end at 3.
    /// </summary>
    [Theory]
    [InlineData(-3, 1)]
    [InlineData(2, 3)]
    public void ShapesThatCannotCloseVisitNothing(int c, int h) => Assert.Empty(Walk(c, h, 1, 1));

    [Fact]
    public void EvenCentreColumnVisitsNothing()
    {
        var v = new Collect { Cells = new() };
        HexRingWalk.Walk(new RingShape(50, Cy, 20, 10, 15, 15), ref v);
        Assert.Empty(v.Cells);
    }
}
