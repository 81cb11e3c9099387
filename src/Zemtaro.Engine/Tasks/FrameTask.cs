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

    internal IEnumerator Routine { get; }

    internal int ResumeFrame;
    internal double ResumeTime;

    public bool IsRunning { get; private set; } = true;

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
