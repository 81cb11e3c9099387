namespace Zemtaro.Game.Profile;

/// <summary>
/// The Endless live-time count: whole minutes since the last start of an Endless round, counted by a task
/// of its owner's. Held in memory only, apart from the stored profile; nothing reads the minutes.
/// </summary>
public sealed class EndlessLiveCount(Behaviour owner)
{
    private FrameTask? _task;

    /// <summary>Whole minutes since the count last started.</summary>
    public int Minutes { get; private set; }

    /// <summary>The count goes on while this is set; nothing clears it in play.</summary>
    public bool Running { get; private set; }

    /// <summary>Starts from 0; a count already running starts over, so one count runs at a time.</summary>
    public void Start()
    {
        owner.StopTask(_task);
        Running = true;
        _task = owner.StartTask(Count());
    }

    public void Stop() => Running = false;

    private IEnumerator Count()
    {
        var elapsed = 0f;
        Minutes = 0;
        while (true)
        {
            elapsed += owner.Scene.Clock.Delta;
            Minutes = (int)(elapsed / 60f);
            if (!Running) yield break;
            yield return null;
        }
    }
}
