namespace Zemtaro.Engine;

/// <summary>
/// A named pool of scene objects: a despawned object is switched off and kept for the next spawn of the
/// same template instead of being destroyed and made again. A scene owns its pools (<see cref="Scene.Pool"/>),
/// so they end with it.
/// </summary>
public sealed class ObjectPool
{
    private readonly Dictionary<string, Stack<GameObject>> _spare = [];
    private readonly Dictionary<GameObject, string> _templateOf = new(ReferenceEqualityComparer.Instance);

    /// <summary>Spares of one template kept without the pool growing, as many as a round's busiest moment gives back.</summary>
    private const int SpareCapacity = 32;

    internal ObjectPool(string name) => Name = name;

    public string Name { get; }

    /// <summary>Spare objects of every template.</summary>
    public int SpareCount
    {
        get
        {
            var n = 0;
            foreach (var s in _spare.Values) n += s.Count;
            return n;
        }
    }

    /// <summary>A spare object switched on again, or a new one from <paramref name="make"/> when none is left.</summary>
    public GameObject Spawn(Func<GameObject> make) => Spawn("", make);

    /// <summary>
    /// A spare object of <paramref name="template"/> switched on again, or a new one from
    /// <paramref name="make"/> when none of that template is left.
    /// </summary>
    public GameObject Spawn(string template, Func<GameObject> make)
    {
        if (_spare.TryGetValue(template, out var stack))
            while (stack.TryPop(out var o))
            {
                if (o.Destroyed)
                {
                    _templateOf.Remove(o);
                    continue;
                }
                o.SetActive(true);
                return o;
            }
        var made = make();
        _templateOf[made] = template;
        return made;
    }

    /// <summary>
    /// Makes spares of <paramref name="template"/> until <paramref name="count"/> of its objects exist, spawned or
    /// spare, so a later peak of spawns takes them instead of making objects mid-step.
    /// </summary>
    public void Reserve(string template, int count, Func<GameObject> make)
    {
        var made = 0;
        foreach (var t in _templateOf.Values)
            if (t == template) made++;
        for (; made < count; made++)
        {
            var o = make();
            _templateOf[o] = template;
            Despawn(o);
        }
    }

    /// <summary>Switches the object off and keeps it for its template; one already switched off is left as it is.</summary>
    public void Despawn(GameObject o)
    {
        if (o.Destroyed || !o.ActiveSelf) return;
        o.SetActive(false);
        var template = _templateOf.TryGetValue(o, out var t) ? t : "";
        if (!_spare.TryGetValue(template, out var stack)) _spare[template] = stack = new Stack<GameObject>(SpareCapacity);
        stack.Push(o);
    }
}
