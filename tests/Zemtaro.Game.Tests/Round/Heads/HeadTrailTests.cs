using System.Numerics;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Tests.Round.Heads;

public class HeadTrailTests
{
    private const float Frame = 1 / 60f;

    [Fact]
    public void TheRibbonKeepsTheRecentPathAndFadesOutOnceItStopsTakingPoints()
    {
        var trail = new HeadTrail { Emitting = true };
        for (var i = 0; i < 120; i++) trail.Step(new Vector2(i * 0.05f, 0), Frame);
        // only what the head covered in the ribbon's time is left, newest last
        Assert.InRange(trail.Count, (int)(HeadTrail.Time / Frame) - 1, (int)(HeadTrail.Time / Frame) + 1);
        Assert.Equal(new Vector2(119 * 0.05f, 0), trail.Points[^1]);
        // a head standing still moves its last point instead of piling points up
        for (var i = 0; i < 10; i++) trail.Step(new Vector2(119 * 0.05f, 0.001f * i), Frame);
        Assert.InRange(trail.Count, 1, (int)(HeadTrail.Time / Frame) - 9);
        trail.Emitting = false;
        for (var i = 0; i < 30; i++) trail.Step(new Vector2(9, 9), Frame);
        Assert.Equal(0, trail.Count);
    }
}
