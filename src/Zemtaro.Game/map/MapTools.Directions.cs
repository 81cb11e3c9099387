namespace Zemtaro.Game.Map;

public sealed partial class MapTools
{
    private static Random random => GameScene.Current.Random;

    /// <summary>Planar distance between two world points, z ignored.</summary>
    public float getDistance(Vector3 a, Vector3 b) => HexGrid.PlanarDistance(a, b);

    /// <summary>Planar distance between the centres of the cells at two offsets, truncated toward zero.</summary>
    public float getDistance(Vector2 a, Vector2 b) =>
        HexGrid.PlanarDistance(HexGrid.CellCentre((int)a.X, (int)a.Y), HexGrid.CellCentre((int)b.X, (int)b.Y));

    /// <summary>Unit direction in the plane from <paramref name="to"/> toward <paramref name="from"/>; zero when they coincide.</summary>
    public Vector3 getDirectionNormalized(Vector3 from, Vector3 to) => PlanarUnit(from.X - to.X, from.Y - to.Y, Vector3.Zero);

    /// <summary>A uniformly random unit direction in the plane.</summary>
    public Vector3 getRandomDirection()
    {
        float x, y, d2;
        do
        {
            x = random.NextSingle() * 2f - 1f;
            y = random.NextSingle() * 2f - 1f;
            d2 = x * x + y * y;
        } while (d2 > 1f || d2 < 1e-10f);
        var d = MathF.Sqrt(d2);
        return new Vector3(x / d, y / d, 0f);
    }

    /// <summary>
    /// The direction (z ignored) turned about z by a random angle between 0 and half of
    /// <paramref name="angle"/> degrees: toward +y from +x when <paramref name="right"/>, else the other way.
    /// </summary>
    public Vector3 getRandomDirectionInAngle(Vector3 direction, float angle, bool right)
    {
        var r = random.NextSingle() * angle * 0.5f;
        if (!right) r = -r;
        // A zero direction has no heading to turn; it turns the x axis instead.
        var u = PlanarUnit(direction.X, direction.Y, Vector3.UnitX);
        var (sin, cos) = MathF.SinCos(r * (MathF.PI / 180f));
        return new Vector3(u.X * cos - u.Y * sin, u.X * sin + u.Y * cos, 0f);
    }

    private static Vector3 PlanarUnit(float x, float y, Vector3 whenZero)
    {
        var d2 = x * x + y * y;
        if (d2 < 1e-10f) return whenZero;
        var d = MathF.Sqrt(d2);
        return new Vector3(x / d, y / d, 0f);
    }
}
