/*
 * Feeds display frame times to a FrameClock, mostly through a Scene, and checks how many fixed
 * steps each one yields. Time short of a step is carried to the next feed, while the excess of a
 * long stall is dropped from game time but still counted in RealTime.
 */
namespace Zemtaro.Engine.Tests.Timing;

public class FrameClockTests
{
    private const double F = 1.0 / 60;

    /// <summary>
    /// A feed of 0.97 F already earns its step. After 2.5 F gives two, the half left over joins the
    /// next F / 2 for a third.
    /// </summary>
    public static TheoryData<string, double[], int[]> Feeds => new()
    {
        { "one step per 60 Hz frame", [F, F, F], [1, 1, 1] },
        { "a 60 Hz display's wobble still gives one step a frame", [F * 0.97, F * 1.03, F * 0.96, F * 1.04], [1, 1, 1, 1] },
        { "120 Hz display: a step every other frame", [F / 2, F / 2, F / 2, F / 2], [0, 1, 0, 1] },
        { "a late frame catches up", [2.5 * F, F / 2], [2, 1] },
        { "a long stall runs only a few steps and forgets the rest", [5.0, F], [FrameClock.MaxStepsPerFrame, 1] },
        { "time never runs backwards", [-1, double.NaN, F], [0, 0, 1] },
    };

    [Theory]
    [MemberData(nameof(Feeds))]
    public void AdvanceGrantsFixedStepsAndClampsStalls(string why, double[] feeds, int[] expected)
    {
        var clock = new FrameClock();
        var scene = new Scene(clock);
        var steps = feeds.Select(scene.Advance).ToArray();
        Assert.True(expected.SequenceEqual(steps), $"{why}: [{string.Join(",", steps)}]");
        Assert.Equal(expected.Sum(), clock.Frame);
        Assert.Equal(clock.Frame / 60.0, clock.Time, 9);
        Assert.Equal(FrameClock.FixedStep, clock.Delta);
    }

    [Fact]
    public void RealTimeCountsTheWholeStall()
    {
        var clock = new FrameClock();
        clock.Advance(5.0);
        clock.Advance(0.25);
        Assert.Equal(5.25, clock.RealTime, 9);
        Assert.Equal(0, clock.Frame); // steps are run by the scene, not by the clock
    }
}
