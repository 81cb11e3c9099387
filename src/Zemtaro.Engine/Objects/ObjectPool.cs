namespace Zemtaro.Engine;

/// <summary>
/// A named pool of scene objects: a despawned object is switched off and kept for the next spawn
/// instead of being destroyed and made again. A scene owns its pools (<see cref="Scene.Pool"/>), so they end with it.
/// </summary>
public sealed class ObjectPool
{
    private readonly Stack<GameObject> _spare = new();

    internal ObjectPool(string name) => Name = name;

    public string Name { get; }

    public int SpareCount => _spare.Count;

    /// <summary>A spare object switched on again, or a new one from <paramref name="make"/> when none is left.</summary>
    public GameObject Spawn(Func<GameObject> make)
    {
        while (_spare.TryPop(out var o))
        {
            if (o.Destroyed) continue;
            o.SetActive(true);
            return o;
        }
        return make();
    }

    public void Despawn(GameObject o)
    {
        if (o.Destroyed) return;
        o.SetActive(false);
        _spare.Push(o);
    }
}
