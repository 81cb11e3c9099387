using System.Collections;

namespace Zemtaro.Engine;

/// <summary>Steps the scene's resumable tasks once per step, after the behaviours' updates.</summary>
public sealed class TaskRunner
{
    // Game time is a whole number of steps; this absorbs the rounding of seconds to steps.
    private const double TimeTolerance = 1e-6;

    private readonly FrameClock _clock;
    private readonly List<FrameTask> _tasks = [];

    internal TaskRunner(FrameClock clock) => _clock = clock;

    /// <summary>Tasks not yet ended or stopped.</summary>
    public int Count
    {
        get
        {
            var n = 0;
            foreach (var t in _tasks) if (t.IsRunning) n++;
            return n;
        }
    }

    internal FrameTask? Start(Behaviour owner, IEnumerator routine) => Run(owner, null, routine);

    /// <summary>
    /// As <see cref="Start"/>, in the task object of an earlier run once that run has ended and left the
    /// list, so a behaviour that starts the same task again and again allocates nothing; while the earlier
    /// object is still listed a new one is made, which keeps the order of the pass as for a fresh task.
    /// </summary>
    internal FrameTask? Restart(Behaviour owner, FrameTask? last, IEnumerator routine) =>
        Run(owner, last is { Listed: false, IsRunning: false } && last.Owner == owner ? last : null, routine);

    private FrameTask? Run(Behaviour owner, FrameTask? reuse, IEnumerator routine)
    {
        if (owner.GameObject.Destroyed || !owner.GameObject.ActiveInHierarchy)
        {
            Log.Error($"{owner.GetType().Name} on \"{owner.GameObject.Name}\": a task cannot start on an inactive or destroyed object");
            return null;
        }
        var task = reuse ?? new FrameTask(owner, routine);
        reuse?.Rearm(routine);
        Resume(task);
        if (task.IsRunning)
        {
            _tasks.Add(task);
            task.Listed = true;
        }
        return task;
    }

    internal void StopAll(Behaviour owner)
    {
        // A task's finally block may start or stop tasks, so no enumerator here.
        for (var i = 0; i < _tasks.Count; i++)
            if (_tasks[i].Owner == owner) _tasks[i].Stop();
    }

    internal void Advance()
    {
        var n = _tasks.Count; // tasks started during this pass first resume next step
        for (var i = 0; i < n; i++)
        {
            var t = _tasks[i];
            if (!t.IsRunning || _clock.Frame < t.ResumeFrame || _clock.Time + TimeTolerance < t.ResumeTime) continue;
            if (t.Owner.GameObject.Destroyed) { t.Stop(); continue; }
            Resume(t);
        }
        var kept = 0;
        for (var i = 0; i < _tasks.Count; i++)
        {
            var t = _tasks[i];
            if (t.IsRunning) _tasks[kept++] = t;
            else t.Listed = false;
        }
        _tasks.RemoveRange(kept, _tasks.Count - kept);
    }

    private void Resume(FrameTask t)
    {
        try
        {
            if (!t.Routine.MoveNext()) { t.Finish(); return; }
        }
        catch (Exception e)
        {
            Log.Error($"task of {t.Owner.GetType().Name} on \"{t.Owner.GameObject.Name}\" failed: {e}");
            t.Stop();
            return;
        }
        switch (t.Routine.Current)
        {
            case null:
                Schedule(t, 1, 0);
                break;
            case Wait w:
                Schedule(t, w.FrameCount, w.SecondCount);
                break;
            default:
                Log.Error($"task of {t.Owner.GetType().Name} yielded {t.Routine.Current.GetType().Name}; resuming next step");
                Schedule(t, 1, 0);
                break;
        }
    }

    private void Schedule(FrameTask t, int frames, float seconds)
    {
        t.ResumeFrame = _clock.Frame + frames;
        t.ResumeTime = seconds > 0 ? _clock.Time + seconds : 0;
    }
}
