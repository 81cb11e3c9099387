/*
 * Checks the grid's distance and direction helpers, which work in the plane and need no built
 * cells. The random ones draw from the current scene's generator, so those tests reseed
 * GameScene.Current before drawing to get repeatable values.
 */
using System.Numerics;
using Zemtaro.Game.Map;

namespace Zemtaro.Game.Tests.Map;

public class DirectionTests
{
    private readonly MapTools _grid = Grids.Make(out _);

    [Fact]
    public void DistancesAndDirectionsIgnoreZ()
    {
        Assert.Equal(5f, _grid.getDistance(new Vector3(1, 1, 9), new Vector3(4, 5, -9)));
        // The direction runs from the second point to the first: (3, 4) divided by its length 5.
        Assert.Equal(new Vector3(0.6f, 0.8f, 0), _grid.getDirectionNormalized(new Vector3(4, 5, 9), new Vector3(1, 1, 0)));
        // Points that differ only in Z have no direction in the plane; the result is zero instead
        // of a division by zero.
        Assert.Equal(Vector3.Zero, _grid.getDirectionNormalized(new Vector3(2, 2, 1), new Vector3(2, 2, 7)));
        // Offsets are truncated to cells (2, 4) and (2, 5), whose centres lie one row step apart.
        Assert.Equal(MathF.Sqrt(3f) * Grids.S, _grid.getDistance(new Vector2(2.9f, 4.5f), new Vector2(2, 5)), 5);
    }

    [Theory]
    [InlineData(1f, 0f, 90f, true)]
    [InlineData(1f, 0f, 90f, false)]
    [InlineData(0f, -3f, 40f, true)]
    [InlineData(-2f, 2f, 180f, false)]
    public void ATurnedDirectionStaysWithinHalfTheAngleOnItsSide(float x, float y, float angle, bool right)
    {
        GameScene.Current.Reseed(3);
        var heading = MathF.Atan2(y, x) * 180f / MathF.PI;
        for (var n = 0; n < 200; n++)
        {
            var d = _grid.getRandomDirectionInAngle(new Vector3(x, y, 5), angle, right);
            Assert.Equal(1f, d.Length(), 5);
            Assert.Equal(0f, d.Z);
            var turn = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI - heading;
            // Wraps the difference into -180 to 180 degrees: 350 becomes 890 % 360 - 180 = -10.
            turn = (turn + 540f) % 360f - 180f;
            // A right turn increases the Atan2 angle, so a left turn is negated to share the same
            // range.
            Assert.InRange(right ? turn : -turn, -1e-3f, angle * 0.5f + 1e-3f);
        }
    }

    [Fact]
    public void RandomDirectionsAreUnitLengthAndReplayFromASeed()
    {
        GameScene.Current.Reseed(11);
        var first = Enumerable.Range(0, 50).Select(_ => _grid.getRandomDirection()).ToArray();
        GameScene.Current.Reseed(11);
        Assert.Equal(first, Enumerable.Range(0, 50).Select(_ => _grid.getRandomDirection()));
        Assert.All(first, d => Assert.Equal(1f, d.Length(), 5));
        Assert.Contains(first, d => d.X < 0 && d.Y < 0);
        Assert.Contains(first, d => d.X > 0 && d.Y > 0);
    }
}
