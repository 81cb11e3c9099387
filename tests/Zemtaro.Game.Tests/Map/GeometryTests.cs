/*
 * Fixes the geometry of the hexagon grid: where cell centres lie, which cells are neighbours, how
 * far the map's own hexagon reaches, and how grid sizes and held percentages are rounded. Cells
 * have corners to their left and right, and odd columns sit half a row higher, so the neighbour
 * rules depend on the column's parity. Expected values are mostly written out as numbers, so a
 * change to the side length or to either parity rule shows up here.
 */
using System.Numerics;
using Zemtaro.Game.Map;

namespace Zemtaro.Game.Tests.Map;

public class GeometryTests
{
    [Theory]
    [InlineData(0, 0, 0f, 0f)]
    [InlineData(1, 0, 0.45915f, 0.26509f)]
    [InlineData(2, 1, 0.91830f, 0.53019f)]
    [InlineData(3, 2, 1.37745f, 1.32547f)]
    [InlineData(100, 60, 45.915f, 31.8108f)]
    public void CellCentresStepAColumnAndAHalfAndOddColumnsSitHalfARowHigher(int x, int y, float wx, float wy)
    {
        // With a side of 0.3061 a column step is 1.5 sides = 0.45915 and a row step is 1.732 sides
        // = 0.53019. Cell (3, 2) is in an odd column, so its height is 2.5 * 0.53019 = 1.32547.
        var c = HexGrid.CellCentre(x, y);
        Assert.Equal(wx, c.X, 1e-4f);
        Assert.Equal(wy, c.Y, 1e-4f);
        Assert.Equal(0f, c.Z);
    }

    [Theory]
    // odd column
    [InlineData(3, 4, Direction.up, 3, 5)]
    [InlineData(3, 4, Direction.down, 3, 3)]
    [InlineData(3, 4, Direction.rightUp, 4, 5)]
    [InlineData(3, 4, Direction.rightDown, 4, 4)]
    [InlineData(3, 4, Direction.leftUp, 2, 5)]
    [InlineData(3, 4, Direction.leftDown, 2, 4)]
    [InlineData(3, 4, Direction.none, 3, 4)]
    // even column
    [InlineData(2, 4, Direction.up, 2, 5)]
    [InlineData(2, 4, Direction.down, 2, 3)]
    [InlineData(2, 4, Direction.rightUp, 3, 4)]
    [InlineData(2, 4, Direction.rightDown, 3, 3)]
    [InlineData(2, 4, Direction.leftUp, 1, 4)]
    [InlineData(2, 4, Direction.leftDown, 1, 3)]
    [InlineData(2, 4, Direction.none, 2, 4)]
    // a negative odd column still counts as odd
    [InlineData(-1, 0, Direction.rightUp, 0, 1)]
    public void NeighboursFollowTheColumnParity(int x, int y, Direction d, int nx, int ny)
    {
        HexGrid.Neighbour(x, y, d, out var ax, out var ay);
        Assert.Equal((nx, ny), (ax, ay));
        // The capture system has its own neighbour function, which must agree with HexGrid or
        // captures would follow different cells.
        Assert.Equal(new Vector2(nx, ny), WillCaptureSystem.getNearPosition(new Vector2(x, y), d));
    }

    /// <summary>
    /// One even and one odd column, since each parity has its own offsets.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void EverySideNeighbourTouchesTheCellAndSitsWhereItsNameSays(int x)
    {
        var centre = HexGrid.CellCentre(x, 4);
        var seen = new HashSet<(int, int)>();
        for (var d = Direction.up; d <= Direction.leftDown; d++)
        {
            HexGrid.Neighbour(x, 4, d, out var nx, out var ny);
            // Add returns false for a repeated cell, so the six directions must lead to six
            // different cells.
            Assert.True(seen.Add((nx, ny)));
            var n = HexGrid.CellCentre(nx, ny) - centre;
            // Cells that share a side have their centres √3 sides apart.
            Assert.Equal(MathF.Sqrt(3f) * Grids.S, n.Length(), 4);
            var up = d is Direction.up or Direction.rightUp or Direction.leftUp;
            Assert.Equal(up, n.Y > 0);
            Assert.Equal(MathF.Sign(n.X), d switch { Direction.rightUp or Direction.rightDown => 1, Direction.leftUp or Direction.leftDown => -1, _ => 0 });
        }
    }

    [Fact]
    public void AFractionalColumnTakesTheEvenRule()
    {
        // Column 3.5 is not odd, so moving right and up keeps row 4; the odd rule would have given
        // row 5.
        Assert.Equal(new Vector2(4.5f, 4f), WillCaptureSystem.getNearPosition(new Vector2(3.5f, 4f), Direction.rightUp));
    }

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(1, 0.01f)]
    [InlineData(77, 1f)]
    [InlineData(3850, 50f)]
    [InlineData(7700, 100f)]
    [InlineData(5000, 64.94f)]
    // ties that appear only in single precision: halves go to the even hundredth
    [InlineData(62683, 814.06f)]
    [InlineData(62134, 806.94f)]
    public void HeldPercentRoundsInSinglePrecisionWithTiesToEven(int held, float percent)
    {
        // One percent is 77 cells, so 5000 gives 64.935 and rounds to 64.94. The comparison has no
        // tolerance: a calculation in double precision or another rounding mode has to reproduce
        // these exact floats.
        Assert.Equal(percent, MapSetting.HeldPercent(held));
    }

    /// <summary>
    /// The hexagon has corners at 10 on the horizontal axis and a flat top at 8.66. At height
    /// 4.330127 its slanted edge has come in by 4.330127 * tan 30° = 2.5, so the limit there is
    /// 7.5, between the cases 7.49 and 7.6.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(9.99f, 0f, true)]
    [InlineData(10f, 0f, false)]
    [InlineData(0f, 8.66f, true)]
    [InlineData(0f, 8.7f, false)]
    [InlineData(5f, 8.660254f, false)] // the upper corner
    [InlineData(7.49f, 4.330127f, true)]
    [InlineData(7.6f, 4.330127f, false)]
    [InlineData(7.5f, 4.32f, true)]
    public void TheMapHexagonLeavesItsBoundaryOutside(float dx, float dy, bool inside)
    {
        Assert.Equal(inside, HexGrid.InsideHexagon(dx, dy, 10f));
    }

    /// <summary>Points (distances from the centre) on the boundary of the hexagon of radius 10, and the way out there.</summary>
    [Theory]
    [InlineData(8.267949f, 3f, 1f, 0f)] // the slanted edge at height 3: 10 - 3 tan 30° = 10 - √3
    [InlineData(6.535898f, 6f, 1f, 0f)] // and at height 6: 10 - 2√3
    [InlineData(0f, 8.660254f, 0f, 1f)] // the top edge: 10 sin 60° = 5√3
    [InlineData(4f, 8.660254f, 0f, 1f)]
    public void TheEdgesLieWhereTheRadiusPutsThem(float x, float y, float outX, float outY)
    {
        // Large enough to survive float rounding near 10, small enough to pin the edge to four
        // decimals.
        const float hair = 1e-4f;
        Assert.False(HexGrid.InsideHexagon(x + hair * outX, y + hair * outY, 10f));
        Assert.True(HexGrid.InsideHexagon(x - hair * outX, y - hair * outY, 10f));
    }

    [Theory]
    [InlineData(-5, 0)]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(100, 101)]
    [InlineData(101, 101)]
    [InlineData(102, 103)]
    public void ColumnsAreAlwaysOdd(int bgLength, int columns) => Assert.Equal(columns, HexGrid.Columns(bgLength));

    [Theory]
    [InlineData(101, 61, 51, 30)]
    [InlineData(103, 61, 51, 30)]
    [InlineData(1, 1, 1, 0)]
    public void TheCentreColumnIsOdd(int columns, int rows, int cx, int cy)
    {
        // Half of 101 is 50, which is even and moves up to 51; half of 103 is already 51.
        Assert.Equal(cx, HexGrid.CentreColumn(columns));
        Assert.Equal(cy, HexGrid.CentreRow(rows));
    }

    [Fact]
    public void AreaOneIsASixthOfACell() => Assert.Equal(0.040572084f, MapSetting.areaOne, 6);
}
