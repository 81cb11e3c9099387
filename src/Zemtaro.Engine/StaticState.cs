namespace Zemtaro.Engine;

/// <summary>
/// The process-wide state a run or a test leaves behind. Every type that holds statics a run can change
/// registers how a fresh process finds them, and <see cref="ResetAll"/> puts them all back, so a round
/// started after another plays as the first one did. A guard test looks for statics whose owner is missing.
/// </summary>
public static class StaticState
{
    private static readonly List<(Type Owner, Action Reset)> Entries = [];

    static StaticState()
    {
        Register(typeof(Log), static () => Log.Sink = Log.ToConsole);
        Register(typeof(Resources), Resources.Forget);
        Register(typeof(SpriteAtlas), SpriteAtlas.Forget);
        Register(typeof(WallClock), static () => WallClock.UtcNow = static () => DateTime.UtcNow);
        // A layer name keeps its id for the whole process: whoever asked may hold the id.
        Register(typeof(Layers), static () => { });
    }

    /// <summary>Types whose statics are known, in the order they are put back.</summary>
    public static IEnumerable<Type> Owners
    {
        get
        {
            foreach (var e in Entries) yield return e.Owner;
        }
    }

    /// <summary>Records how <paramref name="owner"/>'s statics are put back; a second registration of one owner is ignored.</summary>
    public static void Register(Type owner, Action reset)
    {
        foreach (var e in Entries)
            if (e.Owner == owner) return;
        Entries.Add((owner, reset));
    }

    /// <summary>Registers a hub of events: putting it back drops every listener of its static events.</summary>
    public static void RegisterHub(Type hub)
    {
        var events = new List<IListenerList>();
        foreach (var f in hub.GetFields(System.Reflection.BindingFlags.Static | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic))
            if (f.GetValue(null) is IListenerList list) events.Add(list);
        Register(hub, () =>
        {
            foreach (var e in events) e.RemoveAllListeners();
        });
    }

    /// <summary>Puts every registered owner's statics back as a fresh process has them.</summary>
    public static void ResetAll()
    {
        foreach (var e in Entries) e.Reset();
    }
}
