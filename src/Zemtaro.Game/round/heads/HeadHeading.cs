namespace Zemtaro.Game.Round;

/// <summary>
/// A head's heading turns toward its request a share of the way each frame (frame time × turn rate, at most
/// all of it) and stays a unit vector, so a head never slows in a turn.
/// </summary>
public static class HeadHeading
{
    /// <summary>Turn rate per second before the configuration is read.</summary>
    public const float DefaultRate = 10f;

    private const float Epsilon = 1e-10f;

    /// <summary>
    /// One frame of turning from <paramref name="d"/> toward <paramref name="n"/>; false when the two are
    /// already equal and nothing is to be written.
    /// </summary>
    public static bool Ease(Vector2 d, Vector2 n, float frameSeconds, float rate, out Vector2 eased)
    {
        eased = d;
        if (Vector2.DistanceSquared(d, n) < Epsilon) return false;
        var t = Math.Clamp(frameSeconds * rate, 0f, 1f);
        // A blend of exact opposites at half the way or less only shrinks the heading along its own line, so a
        // request to turn round would never be followed; such a turn goes round by the left instead. Past half
        // the way the blend already points at the request.
        if (t <= 0.5f && IsReversal(d, n)) n = new Vector2(-d.Y, d.X);
        var v = d + (n - d) * t;
        if (v.LengthSquared() < Epsilon) v = d.LengthSquared() >= Epsilon ? d : n.LengthSquared() >= Epsilon ? n : Vector2.UnitY;
        eased = Vector2.Normalize(v);
        return true;
    }

    private static bool IsReversal(Vector2 d, Vector2 n) =>
        Vector2.Dot(d, n) < 0 && MathF.Abs(d.X * n.Y - d.Y * n.X) < 1e-4f * MathF.Sqrt(d.LengthSquared() * n.LengthSquared());
}
