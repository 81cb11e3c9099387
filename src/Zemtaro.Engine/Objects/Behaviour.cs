namespace Zemtaro.Engine;

/// <summary>
/// A component with callbacks. The scene calls them in this order:
/// <list type="number">
/// <item><see cref="Awake"/> once, when the behaviour is first attached to an object that is active in
/// the hierarchy, or else when its object first becomes active; then <see cref="OnEnable"/> if enabled.</item>
/// <item><see cref="OnEnable"/> / <see cref="OnDisable"/> whenever the behaviour starts or stops being both
/// enabled and on an object active in the hierarchy (after Awake has run).</item>
/// <item><see cref="Start"/> once, at the start of the first step in which it is active and enabled,
/// before any behaviour's Update of that step. A behaviour added during a step starts in the next step.</item>
/// <item><see cref="Update"/> every step while active and enabled, phase by phase (see <see cref="Phase"/>), and
/// within a phase in the order the behaviours were added. Start runs in the same order.</item>
/// <item>After all updates of a step the circle contacts are checked (see <see cref="Contacts"/>), then the
/// resumable tasks advance (see <see cref="StartTask"/>).</item>
/// <item><see cref="GameObject.Destroy"/> takes effect at the end of the step: the object gets no more
/// Start, Update or task steps; at the end of the step each of its behaviours runs OnDisable (if it was
/// enabled) and then <see cref="OnDestroy"/> (if it had woken), object by object, parents before children.</item>
/// </list>
/// <see cref="Present"/> runs once per displayed frame, after the frame's steps, never in a run without a window.
/// <see cref="OnApplicationFocus"/> runs on every awake behaviour of an active object when the host's
/// window gains or loses focus, outside the step.
/// An exception thrown by a callback or task is logged and the step goes on.
/// </summary>
public abstract class Behaviour : Component
{
    private bool _enabled = true;

    internal bool Awoken;
    internal bool Started;
    internal bool Enabling; // OnEnable has run and OnDisable has not since

    /// <summary>Switches the behaviour's callbacks on or off without touching its object.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            Scene.RefreshEnabled(this);
        }
    }

    /// <summary>The part of the step this behaviour runs in; read once, when it is added.</summary>
    public virtual Phase Phase => Phase.Round;

    /// <summary>Enabled and on an object that is active in the hierarchy and not being destroyed.</summary>
    public bool IsActiveAndEnabled => _enabled && !GameObject.Destroyed && GameObject.ActiveInHierarchy;

    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    protected virtual void Start() { }

    protected virtual void Update() { }

    protected virtual void OnDisable() { }

    /// <summary>
    /// Adds to the scene's draw list what only the eye needs (trails, labels, sparkles), once per displayed
    /// frame; it reads the state the steps left and changes nothing the steps read.
    /// </summary>
    protected virtual void Present() { }

    protected virtual void OnDestroy() { }

    /// <summary>The application's window gained (<paramref name="focused"/> true) or lost focus.</summary>
    protected virtual void OnApplicationFocus(bool focused) { }

    internal void Run(Callback c)
    {
        switch (c)
        {
            case Callback.Awake: Awake(); break;
            case Callback.OnEnable: OnEnable(); break;
            case Callback.Start: Start(); break;
            case Callback.Update: Update(); break;
            case Callback.OnDisable: OnDisable(); break;
            case Callback.OnDestroy: OnDestroy(); break;
            case Callback.Present: Present(); break;
            case Callback.FocusGained: OnApplicationFocus(true); break;
            case Callback.FocusLost: OnApplicationFocus(false); break;
        }
    }

    /// <summary>
    /// Starts a resumable task owned by this behaviour. Its body runs at once up to its first
    /// <c>yield return</c>; then it resumes in the tasks pass of later steps: <c>null</c> resumes next
    /// step, <see cref="Wait.Frames"/> after that many steps, <see cref="Wait.Seconds"/> once that much
    /// game time has passed. A task stops when it ends, when stopped, or when its owner's object is
    /// deactivated or destroyed. Returns null (and logs) when the owner is not active.
    /// </summary>
    public FrameTask? StartTask(System.Collections.IEnumerator routine) => Scene.Tasks.Start(this, routine);

    /// <summary>
    /// As <see cref="StartTask"/>, reusing the task object <paramref name="last"/> of an earlier run of this
    /// behaviour when that run is over, so a task started on every enable or event allocates nothing.
    /// </summary>
    public FrameTask? RestartTask(FrameTask? last, System.Collections.IEnumerator routine) => Scene.Tasks.Restart(this, last, routine);

    /// <summary>Stops every task this behaviour started.</summary>
    public void StopAllTasks() => Scene.Tasks.StopAll(this);

    public void StopTask(FrameTask? task) => task?.Stop();
}

internal enum Callback { Awake, OnEnable, Start, Update, OnDisable, OnDestroy, FocusGained, FocusLost, Present }
