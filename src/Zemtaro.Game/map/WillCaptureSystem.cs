namespace Zemtaro.Game.Map;

/// <summary>The neighbour lookup by offset vector that the territory code calls.</summary>
public static class WillCaptureSystem
{
    /// <summary>Offset of the neighbour of <paramref name="position"/> in direction <paramref name="d"/>.</summary>
    public static Vector2 getNearPosition(Vector2 position, Direction d)
    {
        getNearPosition(position, d, out var near);
        return near;
    }

    public static void getNearPosition(Vector2 position, Direction d, out Vector2 near)
    {
        // The offset may carry a fraction; a column counts as odd only when x mod 2 is exactly +-1.
        var odd = MathF.Abs(position.X % 2f) == 1f;
        HexGrid.Step(d, odd, out var sx, out var sy);
        near = new Vector2(position.X + sx, position.Y + sy);
    }
}
