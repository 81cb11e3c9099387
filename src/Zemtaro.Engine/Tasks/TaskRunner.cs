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

    internal FrameTask? Start(Behaviour owner, IEnumerator routine)
    {
        if (owner.GameObject.Destroyed || !owner.GameObject.ActiveInHierarchy)
        {
            Log.Error($"{owner.GetType().Name} on \"{owner.GameObject.Name}\": a task cannot start on an inactive or destroyed object");
            return null;
        }
        var task = new FrameTask(owner, routine);
        Resume(task);
        if (task.IsRunning) _tasks.Add(task);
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
        _tasks.RemoveAll(static t => !t.IsRunning);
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
