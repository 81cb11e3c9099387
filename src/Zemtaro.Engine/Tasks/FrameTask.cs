using System.Collections;

namespace Zemtaro.Engine;

/// <summary>One running task: an iterator stepped by the scene until it ends or is stopped.</summary>
public sealed class FrameTask
{
    internal FrameTask(Behaviour owner, IEnumerator routine)
    {
        Owner = owner;
        Routine = routine;
    }

    public Behaviour Owner { get; }

    internal IEnumerator Routine { get; private set; }

    internal int ResumeFrame;
    internal double ResumeTime;

    /// <summary>In the runner's list: stepped by its passes until a pass after its end takes it out.</summary>
    internal bool Listed;

    public bool IsRunning { get; private set; } = true;

    /// <summary>Makes this ended task object run <paramref name="routine"/> from its start.</summary>
    internal void Rearm(IEnumerator routine)
    {
        Routine = routine;
        ResumeFrame = 0;
        ResumeTime = 0;
        IsRunning = true;
    }

    /// <summary>Stops the task; its <c>finally</c> blocks run now.</summary>
    public void Stop()
    {
        if (!IsRunning) return;
        IsRunning = false;
        try { (Routine as IDisposable)?.Dispose(); }
        catch (Exception e) { Log.Error($"task of {Owner.GetType().Name}: stop failed: {e}"); }
    }

    internal void Finish() => IsRunning = false;
}
