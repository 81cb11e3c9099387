namespace Zemtaro.Engine;

/// <summary>
/// Holds the scene objects and steps them one fixed frame at a time: starts, updates phase by phase,
/// the tasks pass, then the destroys queued during the step (see <see cref="Behaviour"/> for the full order).
/// Nothing here needs a window, so tests drive a scene step by step.
/// </summary>
public sealed class Scene
{
    private readonly List<GameObject> _objects = [];
    // One list per phase, each in the order added: a step walks them in phase order.
    private readonly List<Behaviour>[] _phases = [.. Enum.GetValues<Phase>().Select(static _ => new List<Behaviour>())];
    private readonly int[] _counts = new int[Enum.GetValues<Phase>().Length];
    private readonly List<GameObject> _destroyQueue = [];
    private readonly Dictionary<string, ObjectPool> _pools = [];

    public Scene(FrameClock? clock = null)
    {
        Clock = clock ?? new FrameClock();
        Tasks = new TaskRunner(Clock);
        Ui = new Ui.UiSystem(this);
    }

    public FrameClock Clock { get; }

    public TaskRunner Tasks { get; }

    /// <summary>The interface: canvases, layout, pointer routing (see <see cref="Ui.UiSystem.PointerTaken"/>).</summary>
    public Ui.UiSystem Ui { get; }

    public Tweens Tweens { get; } = new();

    /// <summary>Named recipes for objects, made by name (see <see cref="Engine.Templates"/>).</summary>
    public Templates Templates { get; } = new();

    /// <summary>
    /// The one random source of everything that plays in this scene; a seed replays the same run.
    /// </summary>
    public Random Random { get; private set; } = new(StartSeed);

    /// <summary>The seed a scene starts from until the host or a test reseeds it.</summary>
    public const int StartSeed = 0;

    /// <summary>The seed <see cref="Random"/> was last made from.</summary>
    public int Seed { get; private set; }

    /// <summary>Starts the random source over from <paramref name="seed"/>.</summary>
    public void Reseed(int seed)
    {
        Seed = seed;
        Random = new Random(seed);
    }

    /// <summary>Draws from <paramref name="source"/> from now on: a test hands in a scripted one.</summary>
    public void UseRandom(Random source) => Random = source;

    // The seams the host fills: what the game reads from it and what it hands back to draw or play.

    public InputState Input { get; } = new();

    public Screen Screen { get; } = new();

    /// <summary>The sound backend; the host may hand in its device after the game started, and <see cref="AudioChanged"/> then tells the players.</summary>
    public IAudio Audio
    {
        get => _audio;
        set
        {
            if (ReferenceEquals(_audio, value)) return;
            _audio = value;
            AudioChanged?.Invoke();
        }
    }

    private IAudio _audio = new SilentAudio();

    /// <summary>Raised when <see cref="Audio"/> is replaced, so that what plays on (the music) moves to the new backend.</summary>
    public event Action? AudioChanged;

    public OrthoCamera Camera { get; } = new();

    /// <summary>The circles of this scene's objects and their contacts, checked each step after the updates.</summary>
    public Contacts Contacts { get; } = new();

    /// <summary>Cleared at the start of every step; the backend draws the latest one each displayed frame.</summary>
    public DrawList Draw { get; } = new();

    /// <summary>Cached hexagon layers, drawn among the world items by their depth.</summary>
    public List<CellLayer> CellLayers { get; } = [];

    /// <summary>The colour behind everything.</summary>
    public Rgba Background { get; set; } = Rgba.Black;

    /// <summary>Every live object, in the order made.</summary>
    public IReadOnlyList<GameObject> Objects => _objects;

    public GameObject Create(string name, Transform? parent = null)
    {
        if (parent is { GameObject.Destroyed: true }) throw new InvalidOperationException($"parent {parent.GameObject.Name} is destroyed");
        var o = new GameObject(this, name);
        _objects.Add(o);
        if (parent != null) o.Transform.SetParent(parent, keepWorld: false);
        return o;
    }

    /// <summary>This scene's pool of that name, made on first use.</summary>
    public ObjectPool Pool(string name)
    {
        if (!_pools.TryGetValue(name, out var pool)) _pools[name] = pool = new ObjectPool(name);
        return pool;
    }

    /// <summary>The first live object named <paramref name="name"/>, or null.</summary>
    public GameObject? Find(string name)
    {
        foreach (var o in _objects)
            if (!o.Destroyed && o.Name == name) return o;
        return null;
    }

    /// <summary>Feeds wall time to the clock and runs the steps it grants; returns how many ran.</summary>
    public int Advance(double realSeconds)
    {
        var steps = Clock.Advance(realSeconds);
        for (var i = 0; i < steps; i++) Step();
        return steps;
    }

    /// <summary>Whether the host's window has the focus; it starts focused.</summary>
    public bool Focused { get; private set; } = true;

    /// <summary>The host reports the window's focus; a change reaches every awake, active behaviour.</summary>
    public void SetFocus(bool focused)
    {
        if (focused == Focused) return;
        Focused = focused;
        TakeCounts();
        for (var p = 0; p < _phases.Length; p++)
            for (var i = 0; i < _counts[p]; i++)
            {
                var b = _phases[p][i];
                if (b.Awoken && !b.GameObject.Destroyed && b.GameObject.ActiveInHierarchy)
                    Call(b, focused ? Callback.FocusGained : Callback.FocusLost);
            }
    }

    /// <summary>
    /// The host begins a displayed frame: everything drawn so far has been shown, so the cell layers
    /// start their sets of changed cells afresh. Called once per displayed frame, before its steps.
    /// </summary>
    public void BeginFrame()
    {
        foreach (var layer in CellLayers) layer.BeginFrame();
    }

    private int _stepsUnshown;

    /// <summary>During <see cref="Present"/>: the steps the frame shows, which the looks' animations age by.</summary>
    public int PresentedSteps { get; private set; }

    /// <summary>
    /// The host shows a frame: after its steps, every started, active behaviour adds what exists only to be
    /// seen (see <see cref="Behaviour.Present"/>), so steps no frame shows, and runs without a window, build
    /// none of it. A frame that ran no step keeps the last frame's list as it stands.
    /// </summary>
    public void Present()
    {
        if (_stepsUnshown == 0) return;
        PresentedSteps = _stepsUnshown;
        _stepsUnshown = 0;
        TakeCounts();
        for (var p = 0; p < _phases.Length; p++)
            for (var i = 0; i < _counts[p]; i++)
            {
                var b = _phases[p][i];
                if (b.Started && b.IsActiveAndEnabled) Call(b, Callback.Present);
            }
    }

    /// <summary>Runs one fixed step.</summary>
    public void Step()
    {
        Clock.Tick();
        _stepsUnshown++;
        Draw.Clear();
        // The interface sees the pointer first, so updates already know whether it took it.
        Ui.LayOut();
        Ui.Route();
        // Starts walk counts taken up front and updates only started behaviours: what is added during a pass
        // (to any phase) waits for the next step.
        TakeCounts();
        for (var p = 0; p < _phases.Length; p++)
            for (var i = 0; i < _counts[p]; i++)
            {
                var b = _phases[p][i];
                if (b.Started || !b.Awoken || !b.IsActiveAndEnabled) continue;
                b.Started = true;
                Call(b, Callback.Start);
            }
        for (var p = 0; p < _phases.Length; p++)
        {
            var list = _phases[p];
            for (var i = 0; i < list.Count; i++)
            {
                var b = list[i];
                if (b.Started && b.IsActiveAndEnabled) Call(b, Callback.Update);
            }
        }
        Contacts.Step();
        Tasks.Advance();
        Tweens.Step(Clock.Delta);
        FlushDestroys();
        Ui.LayOut();
        Ui.Emit();
        Input.EndStep();
        StepEnded?.Invoke();
    }

    /// <summary>Raised at the very end of every step (what a step wrote can be made durable here).</summary>
    public event Action? StepEnded;

    internal void Register(Behaviour b)
    {
        _phases[(int)b.Phase].Add(b);
        if (b.GameObject.ActiveInHierarchy) Wake(b);
    }

    /// <summary>Every behaviour in the order a step updates them: phase by phase, each phase in the order added.</summary>
    public IEnumerable<Behaviour> UpdateOrder => _phases.SelectMany(static list => list);

    private void TakeCounts()
    {
        for (var p = 0; p < _phases.Length; p++) _counts[p] = _phases[p].Count;
    }

    internal void QueueDestroy(GameObject o) => _destroyQueue.Add(o);

    /// <summary>Runs OnEnable or OnDisable when the behaviour's effective state no longer matches.</summary>
    internal void RefreshEnabled(Behaviour b)
    {
        if (!b.Awoken) return;
        var want = b.IsActiveAndEnabled;
        if (want == b.Enabling) return;
        b.Enabling = want;
        Call(b, want ? Callback.OnEnable : Callback.OnDisable);
    }

    internal void HierarchyActiveChanged(GameObject o, bool active)
    {
        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour b) continue;
            if (active && !b.Awoken) Wake(b);
            else RefreshEnabled(b);
            if (!active) Tasks.StopAll(b);
        }
        var children = o.Transform.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i].GameObject.ActiveSelf) HierarchyActiveChanged(children[i].GameObject, active);
    }

    private void Wake(Behaviour b)
    {
        b.Awoken = true;
        Call(b, Callback.Awake);
        RefreshEnabled(b);
    }

    private void FlushDestroys()
    {
        if (_destroyQueue.Count == 0) return;
        // OnDestroy may destroy more objects; they are torn down in this same pass.
        for (var i = 0; i < _destroyQueue.Count; i++) TearDown(_destroyQueue[i]);
        _destroyQueue.Clear();
        foreach (var list in _phases) list.RemoveAll(static b => b.GameObject.Destroyed);
        _objects.RemoveAll(static o => o.Destroyed);
    }

    private void TearDown(GameObject o)
    {
        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour b) continue;
            Tasks.StopAll(b);
            if (b.Enabling) { b.Enabling = false; Call(b, Callback.OnDisable); }
        }
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Behaviour { Awoken: true } b) Call(b, Callback.OnDestroy);
        o.Transform.DetachFromParent();
    }

    private static void Call(Behaviour b, Callback c)
    {
        try
        {
            b.Run(c);
        }
        catch (Exception e)
        {
            Log.Error($"{b.GetType().Name} on \"{b.GameObject.Name}\": {c} failed: {e}");
        }
    }
}
