namespace Zemtaro.Game.Map;

/// <summary>
/// The corners of a hexagon ring in offset positions: centre (Cx, Cy), radius C and half-width H in
/// columns, P rows from the centre down to the bottom edge and PUp rows up to the top edge.
/// </summary>
public readonly record struct RingShape(int Cx, int Cy, int C, int H, int P, int PUp)
{
    /// <summary>The wall ring of length L: radius (2L) div 3, half-width (2L) div 6.</summary>
    public static (int c, int h) WallRadius(int length) => (2 * length / 3, 2 * length / 6);

    /// <summary>A gas ring of length n: radius the whole part of (n + n) / 3, half-width its half.</summary>
    public static (int c, int h) GasRadius(float length)
    {
        var r = (int)((length + length) / 3f);
        return (r, r / 2);
    }

    /// <summary>
    /// Rows to the bottom and top edges from the planar distance between the centre cell and the
    /// right corner cell: b = d / 2s, P = b - 0.1 rounded (halves to even), and the top edge one row
    /// further when b lies more than 0.1 from P.
    /// </summary>
    public static (int p, int pUp) Rows(Vector3 centreWorld, Vector3 rightCornerWorld, float side)
    {
        var d = Vector2.Distance(new Vector2(centreWorld.X, centreWorld.Y), new Vector2(rightCornerWorld.X, rightCornerWorld.Y));
        var b = d / (2f * side);
        var p = (int)MathF.Round(b - 0.1f, MidpointRounding.ToEven);
        return (p, MathF.Abs(b - p) <= 0.1f ? p : p + 1);
    }
}
