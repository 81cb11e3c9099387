namespace Zemtaro.Engine;

/// <summary>
/// Named recipes for scene objects ("NamePrefab", "LianSha"): a screen registers how one is built, and any code
/// makes copies by name, under a parent, fresh or through a pool.
/// </summary>
public sealed class Templates
{
    private readonly Dictionary<string, Func<Transform?, GameObject>> _builders = new(StringComparer.Ordinal);

    /// <summary>Registers (or replaces) the recipe of <paramref name="name"/>; it builds one object under the parent it gets.</summary>
    public void Register(string name, Func<Transform?, GameObject> build) => _builders[name] = build;

    public bool Has(string name) => _builders.ContainsKey(name);

    /// <summary>A new copy of the template under <paramref name="parent"/>, or null (logged) when no template has that name.</summary>
    public GameObject? Make(string name, Transform? parent = null)
    {
        if (_builders.TryGetValue(name, out var build)) return build(parent);
        Log.Error($"Templates: no template \"{name}\"");
        return null;
    }
}
