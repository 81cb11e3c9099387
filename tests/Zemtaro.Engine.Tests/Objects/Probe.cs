/*
 * Records which callbacks a behaviour receives, and in what order, as lines in a list the test
 * supplies. On<T> leaves the tag and list in a static field, AddComponent constructs the probe,
 * and the constructor takes them from there; the callbacks then append through Write. The two
 * sealed subclasses differ only in the Phase they report.
 */
namespace Zemtaro.Engine.Tests.Objects;

/// <summary>A behaviour that writes each callback it receives as "tag.Callback" into a shared list.</summary>
public class Probe : Behaviour
{
    /// <summary>
    /// Kept per thread, so tests running in parallel cannot take each other's tag.
    /// </summary>
    [ThreadStatic] private static (string tag, List<string> log)? _next;

    public readonly List<string> Log;
    public readonly string Tag;
    public Action<Probe>? OnUpdate;

    public Probe() => (Tag, Log) = _next ?? ("?", []);

    public static Probe On(GameObject o, string tag, List<string> log) => On<Probe>(o, tag, log);

    public static T On<T>(GameObject o, string tag, List<string> log) where T : Probe, new()
    {
        _next = (tag, log); // Awake runs inside AddComponent, so the constructor must know its tag
        try { return o.AddComponent<T>(); }
        finally { _next = null; }
    }

    private void Write(string what) => Log.Add($"{Tag}.{what}");

    protected override void Awake() => Write("Awake");
    protected override void OnEnable() => Write("OnEnable");
    protected override void Start() => Write("Start");
    /// <summary>
    /// The line is logged before the hook runs, so whatever the hook causes is listed after
    /// "tag.Update".
    /// </summary>
    protected override void Update() { Write("Update"); OnUpdate?.Invoke(this); }
    protected override void OnDisable() => Write("OnDisable");
    protected override void OnDestroy() => Write("OnDestroy");
    protected override void OnApplicationFocus(bool focused) => Write(focused ? "FocusGained" : "FocusLost");
}

public sealed class InputProbe : Probe
{
    public override Phase Phase => Phase.Input;
}

public sealed class InterfaceProbe : Probe
{
    public override Phase Phase => Phase.Interface;
}
