using System.Numerics;
using Zemtaro.Game.Round;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Tests.Round.Heads;

public class HeadingTests
{
    [Theory]
    // heading, request, frame time, rate: the heading after one frame
    [InlineData(1, 0, 0, 1, 1 / 60f, 10, 5 / 6f, 1 / 6f)] // a sixth of the way, then back to unit length
    [InlineData(1, 0, 0, 1, 1 / 60f, 9, 0.85f, 0.15f)]   // the shipped rate
    [InlineData(1, 0, 0, 1, 0.1f, 10, 0, 1)]              // a tenth of a second or more jumps to the request
    [InlineData(1, 0, 0, 1, 0.5f, 10, 0, 1)]
    [InlineData(1, 0, -1, 0, 0.1f, 10, -1, 0)]            // a whole reversal in one frame arrives
    [InlineData(1, 0, -1, 0, 1 / 60f, 10, 5 / 6f, 1 / 6f)] // a gradual one goes round by the left
    [InlineData(1, 0, -1, 0, 1 / 60f, 30, 0.5f, 0.5f)]     // so does one of exactly half the way
    [InlineData(1, 0, -1, 0, 1 / 60f, 36, -1, 0)]          // past half the way the blend already points back
    [InlineData(0, 0, 0, 0.5f, 1 / 60f, 10, 0, 1)]        // from no heading at all: toward the request
    [InlineData(1, 0, 0, 0, 1 / 60f, 10, 1, 0)]           // a zero request keeps the heading
    [InlineData(1, 0, 0, 0, 0.5f, 10, 1, 0)]              // even when the whole way would be nothing
    public void AHeadingTurnsAShareOfTheWayAndStaysUnitLength(float dx, float dy, float nx, float ny, float seconds, float rate, float ex, float ey)
    {
        Assert.True(HeadHeading.Ease(new Vector2(dx, dy), new Vector2(nx, ny), seconds, rate, out var eased));
        var expected = Vector2.Normalize(new Vector2(ex, ey));
        Assert.True(Vector2.Distance(expected, eased) < 1e-5f, $"heading {eased}, expected {expected}");
    }

    [Fact]
    public void EasingStopsWhenHeadingAndRequestAgree()
    {
        Assert.False(HeadHeading.Ease(Vector2.UnitY, new Vector2(0, 1 + 5e-6f), 1 / 60f, 10, out var same));
        Assert.Equal(Vector2.UnitY, same);
        Assert.True(HeadHeading.Ease(Vector2.UnitY, new Vector2(0, 1.001f), 1 / 60f, 10, out _));
    }

    [Fact]
    public void AReversalIsFollowedRoundAndArrives()
    {
        var d = Vector2.UnitX;
        var frames = 0;
        for (; Vector2.Dot(d, -Vector2.UnitX) < 0.99f && frames < 200; frames++)
            Assert.True(HeadHeading.Ease(d, -Vector2.UnitX, 1 / 60f, 9, out d));
        Assert.InRange(frames, 10, 40);
        Assert.True(d.Y > 0, "the turn goes round by the left");
    }

    [Theory]
    // heading -> the arrow's turn, counter-clockwise from straight up
    [InlineData(-1, 0, 90)]
    [InlineData(1, 0, -90)]
    [InlineData(0, -1, -180)]
    [InlineData(-1, 1, 45)]
    [InlineData(0, 0, 0)]
    public void TheArrowTurnsFromStraightUpToTheHeading(float x, float y, float degrees) =>
        Assert.Equal(degrees, -DirctUICtrl.VectorAngle(Vector2.UnitY, new Vector2(x, y)), 3);
}
