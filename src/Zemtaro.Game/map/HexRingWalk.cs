namespace Zemtaro.Game.Map;

/// <summary>Receives the cells of a ring walk; a marked visit carries the wall piece angle of its edge.</summary>
public interface IRingVisitor
{
    void Visit(int x, int y, bool marked, float angle);
}

/// <summary>
/// Walks the six edges of a flat-topped hexagon ring of cells around an odd centre column.
/// The wall ring and every gas ring come from this one walk; only what a visit does differs.
/// </summary>
public static class HexRingWalk
{
    public const float LowerRightAngle = 60f;
    public const float BottomAngle = 0f;
    public const float LowerLeftAngle = -60f;
    public const float UpperLeftAngle = -120f;
    public const float UpperRightAngle = 120f;
    public const float TopAngle = 180f;

    /// <summary>
    /// Visits the ring in the fixed edge order. Corner cells are visited by two edges, so the later
    /// marked visit decides their piece. Does nothing for an even centre column or a shape whose
    /// corners would lead the walk away from them (negative radius, half-width beyond the radius).
    /// </summary>
    public static void Walk<T>(in RingShape s, ref T visitor) where T : struct, IRingVisitor
    {
        if (!HexGrid.IsOddColumn(s.Cx) || s.C < 0 || s.H < 0 || s.H > s.C || s.P < 0) return;
        int lowY = s.Cy - s.P, highY = s.Cy + s.PUp;
        Slanted(ref visitor, s.Cx + s.C, s.Cy, -1, -1, s.Cx + s.H, lowY, LowerRightAngle);
        Flat(ref visitor, s, lowY, s.Cx - s.H, BottomAngle);
        Slanted(ref visitor, s.Cx - s.C, s.Cy, +1, -1, s.Cx - s.H, lowY, LowerLeftAngle);
        Slanted(ref visitor, s.Cx - s.C, s.Cy, +1, +1, s.Cx - s.H, highY, UpperLeftAngle);
        Slanted(ref visitor, s.Cx + s.C, s.Cy, -1, +1, s.Cx + s.H, highY, UpperRightAngle);
        Flat(ref visitor, s, highY, s.Cx - s.H, TopAngle);
    }

    /// <summary>
    /// A slanted edge from a side corner (startX, y) toward the corner (endX, endY): three cells a
    /// column with the middle one marked, two on the first column and on the one that ends at the corner.
    /// dx is the column step, dy the row direction.
    /// </summary>
    private static void Slanted<T>(ref T v, int startX, int y, int dx, int dy, int endX, int endY, float angle)
        where T : struct, IRingVisitor
    {
        // Going down, odd columns step back up a row before the next column; going up, even ones step back down.
        var backOnOdd = dy < 0;
        for (var x = startX; ; x += dx)
        {
            v.Visit(x, y, false, 0f);
            y += dy;
            v.Visit(x, y, true, angle);
            if (x == endX && y == endY) return;
            if (x != startX)
            {
                y += dy;
                v.Visit(x, y, false, 0f);
            }
            // The edge ends with the column of its corner even when it passes beside the corner cell.
            if (x == endX) return;
            if (HexGrid.IsOddColumn(x) == backOnOdd) y -= dy;
        }
    }

    /// <summary>The bottom or top edge along row y, from column cx + h toward endX, one or two cells a column.</summary>
    private static void Flat<T>(ref T v, in RingShape s, int y, int endX, float angle) where T : struct, IRingVisitor
    {
        var even = s.P == s.PUp;
        for (var x = s.Cx + s.H; ; x--)
        {
            if (even && !HexGrid.IsOddColumn(x))
            {
                v.Visit(x, y, false, 0f);
                v.Visit(x, y + 1, false, 0f);
            }
            else if (!even && HexGrid.IsOddColumn(x))
            {
                v.Visit(x, y, false, 0f);
                v.Visit(x, y - 1, false, 0f);
            }
            else
            {
                v.Visit(x, y, even, angle);
            }
            if (x == endX) return;
        }
    }
}
