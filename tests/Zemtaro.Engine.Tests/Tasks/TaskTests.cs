/*
 * Steps a Scene by hand and reads its frame counter to check when tasks resume, what ends them and
 * when a task object is reused. Note is the shared probe, a routine that records the frame when it
 * starts and again after each wait. Starting a task runs it at once up to its first wait, which is
 * why the recorded lists open with the frame of the start. LogCapture gathers the errors in the
 * tests where a start is refused or a routine throws.
 */
using System.Collections;

namespace Zemtaro.Engine.Tests.Tasks;

/// <summary>
/// xUnit runs the classes of one named collection one after another, so the captures here do not
/// overlap with those of other classes in it.
/// </summary>
[Collection(LogCapture.Name)]
public class TaskTests
{
    public sealed class Owner : Behaviour { }

    /// <summary>Yields the given waits in turn and notes the frame at which it runs each time.</summary>
    private static IEnumerator Note(Scene s, List<int> frames, object?[] waits, List<string>? done = null)
    {
        // A finally in an iterator runs when the routine ends or when a suspended one is disposed,
        // so done shows that a stopped task was disposed and not just dropped.
        try
        {
            frames.Add(s.Clock.Frame);
            foreach (var w in waits)
            {
                yield return w;
                frames.Add(s.Clock.Frame);
            }
        }
        finally { done?.Add("finally"); }
    }

    /// <summary>
    /// The task starts after five steps, so each list begins with 5 and adds the steps waited:
    /// Seconds(0.5f) is 30 steps, giving 35, and Seconds(1f) is 60 more, giving 95. Seconds(0.02f)
    /// is 1.2 steps, rounded up to 2, giving 7.
    /// </summary>
    public static TheoryData<string, object?[], int[]> Waits => new()
    {
        { "null resumes next step", [null, null], [5, 6, 7] },
        { "frames", [Wait.Frames(3), Wait.Frames(1)], [5, 8, 9] },
        { "zero or negative frames still wait one step", [Wait.Frames(0), Wait.Frames(-2)], [5, 6, 7] },
        { "seconds count game time in steps", [Wait.Seconds(0.5f), Wait.Seconds(1f)], [5, 35, 95] },
        { "less than a step waits one step", [Wait.Seconds(0.001f), Wait.Seconds(0)], [5, 6, 7] },
        { "a partial step rounds up", [Wait.Seconds(0.02f)], [5, 7] },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void WaitsResumeAtTheRightStep(string why, object?[] waits, int[] expected)
    {
        var s = new Scene();
        var owner = s.Create("o").AddComponent<Owner>();
        for (var i = 0; i < 5; i++) s.Step();
        var frames = new List<int>();
        owner.StartTask(Note(s, frames, waits));
        for (var i = 0; i < 100; i++) s.Step();
        Assert.True(expected.SequenceEqual(frames), $"{why}: [{string.Join(",", frames)}]");
        Assert.Equal(0, s.Tasks.Count);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(8)]
    public void AnAnimationWaitingAFewFramesAtATimeAllocatesNothingPerStep(int frames)
    {
        var s = new Scene();
        var owner = s.Create("o").AddComponent<Owner>();
        owner.StartTask(Flip(frames));
        // These steps take the task through at least two waits before counting starts, so one-time
        // allocations are not charged to the steady state.
        for (var i = 0; i < 20; i++) s.Step();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 60; i++) s.Step();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(1, s.Tasks.Count);

        static IEnumerator Flip(int frames)
        {
            while (true) yield return Wait.Frames(frames);
        }
    }

    /// <summary>
    /// Note records once inside StartTask, so a stopped task stays at 1, while one left to run
    /// through its two null waits reaches 3.
    /// </summary>
    public static TheoryData<string, Action<Scene, Owner>, int> Stops => new()
    {
        { "StopAllTasks", (_, o) => o.StopAllTasks(), 1 },
        { "object destroyed", (_, o) => o.GameObject.Destroy(), 1 },
        { "parent deactivated", (_, o) => o.Transform.Parent!.GameObject.SetActive(false), 1 },
        { "behaviour only disabled: keeps running", (_, o) => o.Enabled = false, 3 },
    };

    [Theory]
    [MemberData(nameof(Stops))]
    public void TasksStopWithTheirOwnerOnly(string why, Action<Scene, Owner> stop, int expectedRuns)
    {
        var s = new Scene();
        var parent = s.Create("p");
        var owner = s.Create("o", parent.Transform).AddComponent<Owner>();
        var other = s.Create("x").AddComponent<Owner>();
        var (mine, theirs, done) = (new List<int>(), new List<int>(), new List<string>());
        owner.StartTask(Note(s, mine, [null, null], done));
        other.StartTask(Note(s, theirs, [null, null]));
        stop(s, owner);
        for (var i = 0; i < 5; i++) s.Step();
        Assert.True(expectedRuns == mine.Count, why);
        Assert.Equal(["finally"], done);
        Assert.Equal(3, theirs.Count);
    }

    [Fact]
    public void ATaskCannotStartOnAnInactiveObject()
    {
        var s = new Scene();
        var o = s.Create("o");
        var owner = o.AddComponent<Owner>();
        o.SetActive(false);
        using var log = new LogCapture();
        Assert.Null(owner.StartTask(Note(s, [], [null])));
        Assert.Single(log.Errors);
    }

    [Fact]
    public void AFailingTaskIsLoggedAndStopped()
    {
        // The first yield lets StartTask return a task, so the throw comes inside Step, which must
        // contain it for the test to go on.
        static IEnumerator Fails() { yield return null; throw new InvalidOperationException("boom"); }
        var s = new Scene();
        var owner = s.Create("o").AddComponent<Owner>();
        using var log = new LogCapture();
        var task = owner.StartTask(Fails())!;
        s.Step();
        Assert.False(task.IsRunning);
        Assert.Contains("boom", Assert.Single(log.Errors));
    }

    [Fact]
    public void ARestartedTaskTakesBackItsEndedObjectButNotOneStillInThePass()
    {
        var s = new Scene();
        var owner = s.Create("o").AddComponent<Owner>();
        var other = s.Create("x").AddComponent<Owner>();
        var (first, again) = (new List<int>(), new List<int>());
        var task = owner.RestartTask(null, Note(s, first, [null]))!;
        s.Step();
        s.Step();
        Assert.Equal([0, 1], first);

        // Ended and out of the list: the same object runs the new routine, with its waits.
        var reused = owner.RestartTask(task, Note(s, again, [Wait.Frames(2)]));
        Assert.Same(task, reused);
        for (var i = 0; i < 4; i++) s.Step();
        Assert.Equal([2, 4], again);

        // Stopped within this step, still in the list: a fresh object, resumed after a task started before it.
        var order = new List<string>();
        IEnumerator Mark(string name) { while (true) { order.Add(name); yield return null; } }
        var running = owner.RestartTask(reused, Mark("a"))!;
        other.StartTask(Mark("b"));
        running.Stop();
        var fresh = owner.RestartTask(running, Mark("a"));
        Assert.NotSame(running, fresh);
        s.Step();
        // The first three entries are logged while starting the tasks. The step then runs b before
        // the fresh a, and the stopped a adds nothing.
        Assert.Equal(["a", "b", "a", "b", "a"], order);
    }
}
