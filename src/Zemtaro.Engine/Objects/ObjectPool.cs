namespace Zemtaro.Engine;

/// <summary>
/// A named pool of scene objects: a despawned object is switched off and kept for the next spawn of its
/// template instead of being destroyed and made again. An object's template is its name, which the pool
/// gives every object it makes. A scene owns its pools (<see cref="Scene.Pool"/>), so they end with it.
/// </summary>
public sealed class ObjectPool
{
    private readonly Dictionary<string, Stack<GameObject>> _spare = [];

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

    /// <summary>
    /// A spare object of <paramref name="template"/> switched on again, or a new one from
    /// <paramref name="make"/>, named after the template, when none is left.
    /// </summary>
    public GameObject Spawn(string template, Func<GameObject> make)
    {
        if (_spare.TryGetValue(template, out var stack))
            while (stack.TryPop(out var o))
            {
                if (o.Destroyed) continue;
                o.SetActive(true);
                return o;
            }
        var made = make();
        made.Name = template;
        return made;
    }

    /// <summary>Switches the object off and keeps it for its template; one already switched off is left as it is.</summary>
    public void Despawn(GameObject o)
    {
        if (o.Destroyed || !o.ActiveSelf) return;
        o.SetActive(false);
        if (!_spare.TryGetValue(o.Name, out var stack)) _spare[o.Name] = stack = new Stack<GameObject>();
        stack.Push(o);
    }
}
