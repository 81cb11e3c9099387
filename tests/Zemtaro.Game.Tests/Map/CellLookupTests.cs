/*
 * Pins down the ways of finding a cell: by column and row, by an offset that gets truncated, by a
 * world point near a previous cell, and by a world point alone. The tests share one built grid per
 * instance and read it through the getMapes overloads, while getMap reads the state the cells had
 * when built. The lookup by world point alone remembers its last match between calls, so the order
 * of calls matters in the tests that use it.
 */
using System.Numerics;
using Zemtaro.Game.Map;

namespace Zemtaro.Game.Tests.Map;

// The cell record shares its name with its folder's namespace, which would win the look-up here.
using Map = global::Zemtaro.Game.Map.Map;

public class CellLookupTests
{
    private const float S = Grids.S;

    // 11 columns by 7 rows.
    private readonly MapTools _grid = Grids.Built(10, 6);

    [Theory]
    [InlineData(3.9f, 2.2f, 3, 2)]
    [InlineData(-0.5f, 0f, 0, 0)]
    [InlineData(10f, 6f, 10, 6)]
    public void OffsetsAreTruncatedTowardZero(float x, float y, int cx, int cy)
    {
        var cell = _grid.getMapes(new Vector2(x, y));
        Assert.Equal(new Vector2(cx, cy), cell.mapPosition);
        // Each column holds 7 ids, so (3.9, 2.2) becomes cell (3, 2) with id 3 * 7 + 2 = 23.
        Assert.Equal(cx * 7 + cy, cell.mapID);
        Assert.Equal((int)MapType.empty, cell.mapType);
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, -1)]
    [InlineData(11, 0)]
    [InlineData(0, 7)]
    [InlineData(int.MinValue, int.MaxValue)]
    public void ReadsOutsideTheGridGiveTheNullCell(int x, int y)
    {
        var cell = _grid.getMapes(x, y);
        Assert.True(cell.IsNull);
        // The null cell has an id of its own, -1000, which no built cell can share because those
        // ids start at 0.
        Assert.Equal((-1, 0, -1, -1000), (cell.captureID, cell.lastCaptureID, cell.signID, cell.mapID));
        Assert.True(_grid.getMapes(new Vector2(x, y)).IsNull);
    }

    [Fact]
    public void AHeadFindsTheCellWhoseCentreItStandsOnFromTheCellOrAnyNeighbour()
    {
        // Only inner cells are used, so that the neighbour the search starts from is itself inside
        // the grid.
        for (var x = 1; x < 10; x++)
            for (var y = 1; y < 6; y++)
                for (var d = Direction.none; d <= Direction.leftDown; d++)
                {
                    HexGrid.Neighbour(x, y, d, out var px, out var py);
                    var found = _grid.getMapes(new Vector2(px, py), HexGrid.CellCentre(x, y) + new Vector3(0, 0, 5f));
                    Assert.Equal(new Vector2(x, y), found.mapPosition);
                }
    }

    [Theory]
    // on the edge shared with the cell above: both centres are equally near, the previous cell stays
    [InlineData(4, 3, 0f, 0.5f, 4, 3)]
    [InlineData(4, 4, 0f, -0.5f, 4, 4)]
    // over the edge, the previous cell is kept while its centre is within one side
    [InlineData(4, 3, 0f, 0.57f, 4, 3)]
    [InlineData(4, 3, 0f, 0.58f, 4, 4)]
    // just inside a corner, the cell itself
    [InlineData(4, 3, 0.99f, 0f, 4, 3)]
    public void AHeadOnACellEdgeStaysWhereItWas(int px, int py, float fx, float fy, int x, int y)
    {
        // fx, fy: fractions of the full row step (sqrt 3 sides) and of one side
        var at = HexGrid.CellCentre(px, py) + new Vector3(fx * S, fy * 2f * MapSetting.sine60 * S, 0);
        Assert.Equal(new Vector2(x, y), _grid.getMapes(new Vector2(px, py), at).mapPosition);
    }

    [Fact]
    public void AHeadExactlyOneSideFromEveryCandidateOrTwoCellsAwayFindsNothing()
    {
        // The distance must be strictly less than one side, so a point exactly S away matches
        // nothing, and column 0 has no neighbour to its left to catch it.
        Assert.True(_grid.getMapes(Vector2.Zero, new Vector3(-S, 0, 0)).IsNull);
        var lone = Grids.Built(0, 0);
        foreach (var p in new[] { new Vector3(S, 0, 0), new Vector3(-S, 0, 0), new Vector3(0, S, 0) })
            Assert.True(lone.getMapes(Vector2.Zero, p).IsNull);
        // BitDecrement gives the largest float below S, the farthest point along this axis that
        // the lone cell still accepts.
        Assert.False(lone.getMapes(Vector2.Zero, new Vector3(MathF.BitDecrement(S), 0, 0)).IsNull);
        // Cell (4, 5) is two rows up: the nearest candidate, (4, 4), has its centre 1.732 sides
        // away.
        Assert.True(_grid.getMapes(new Vector2(4, 3), HexGrid.CellCentre(4, 5)).IsNull);
    }

    [Fact]
    public void TheWorldPointScanAgreesWithAScanOfEveryCell()
    {
        var random = new Random(7);
        for (var n = 0; n < 3000; n++)
        {
            var p = new Vector3(random.NextSingle() * 5.5f - 0.5f, random.NextSingle() * 4f - 0.5f, 1f);
            // near centres and shared edges, where the order of the scan decides
            if (n % 3 == 0) p = HexGrid.CellCentre(random.Next(11), random.Next(7)) + new Vector3(0, (n % 2 == 0 ? 0.5f : 0f) * 2f * MapSetting.sine60 * S, 0);
            // A point far off the grid matches nothing, so this reads the remembered cell without
            // changing it. It is the answer to expect when p matches nothing either.
            var before = _grid.getMapes(new Vector3(-50, -50, 0));
            Assert.Equal(BruteForce(p) ?? before, _grid.getMapes(p));
        }
    }

    private Map? BruteForce(Vector3 p)
    {
        Map? last = null;
        for (var x = 0; x < _grid.maxX; x++)
            for (var y = 0; y < _grid.maxY; y++)
            {
                var c = _grid.getMapes(x, y);
                var d = new Vector2(c.worldPosition.X - p.X, c.worldPosition.Y - p.Y);
                // Later cells overwrite earlier ones, so where several centres are within reach
                // the highest column wins, then the highest row. The scan under test has to settle
                // ties in the same way.
                if (d.Length() < S) last = c;
            }
        return last;
    }

    [Fact]
    public void AScanThatMatchesNothingAnswersWithThePreviousMatch()
    {
        var hit = _grid.getMapes(HexGrid.CellCentre(2, 3));
        Assert.Equal(hit, _grid.getMapes(new Vector3(100, 100, 0)));
    }

    [Fact]
    public void TheBuiltCopiesKeepTheBuildState()
    {
        var cell = _grid.getMapes(2, 3);
        cell.mapType = (int)MapType.capture;
        cell.captureID = 5;
        // The edited cell is handed back to the grid here; the next read through getMapes shows
        // the new type.
        _grid.setMapsStatus(cell);
        Assert.Equal((int)MapType.capture, _grid.getMapes(2, 3).mapType);
        var built = _grid.getMap(new Vector2(2, 3));
        Assert.Equal(((int)MapType.empty, -1, 2 * 7 + 3), (built.mapType, built.captureID, built.mapID));
        Assert.Equal(built, _grid.getMap(HexGrid.CellCentre(2, 3)));
        // getMap does not truncate its offset: 2.5 names no column and gives the null cell, where
        // getMapes would have taken column 2.
        Assert.True(_grid.getMap(new Vector2(2.5f, 3)).IsNull);
    }

    [Fact]
    public void TheCentreCellIsWhereTheWorldCentreIs()
    {
        // With 11 columns and 7 rows the centre is column 5, row 3.
        Assert.Equal(new Vector2(5, 3), _grid.mapCenter);
        Assert.Equal(_grid.getMapes(_grid.mapCenter).worldPosition, _grid.mapCenterWorldPosition);
    }
}
