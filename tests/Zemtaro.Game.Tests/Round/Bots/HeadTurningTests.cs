using System.Numerics;

namespace Zemtaro.Game.Tests.Round.Bots;

public class HeadTurningTests
{
    [Theory]
    // a quarter turn moves 15 % of the way in a frame and stays a unit vector
    [InlineData(1, 0, 0, 1, 0.15f, 0.85f, 0.15f)]
    // halfway through an exact reversal the blend is zero: the current heading stands
    [InlineData(1, 0, -1, 0, 0.5f, 1f, 0f)]
    // a target already reached changes nothing
    [InlineData(0, 1, 0, 1, 0.15f, 0f, 1f)]
    // all the way at once
    [InlineData(1, 0, 0, 1, 1f, 0f, 1f)]
    public void AHeadTurnsAShareOfTheWayEachFrameAtFullLength(float dx, float dy, float nx, float ny, float t, float ex, float ey)
    {
        var head = new Contexts().game.CreateEntity();
        head.AddDirection(new Vector3(dx, dy, 0));
        head.AddNextDirection(new Vector3(nx, ny, 0));
        HeadTurning.Turn(head, t);
        var expected = Vector3.Normalize(new Vector3(ex, ey, 0));
        Assert.True(Vector3.Distance(expected, head.direction.dirc) < 1e-5f, $"heading {head.direction.dirc}, expected {expected}");
    }
}
