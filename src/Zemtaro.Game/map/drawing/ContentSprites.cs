namespace Zemtaro.Game.Map;

/// <summary>
/// Whether a sprite ships with the content (in the interface atlas or as its own file), asked once per name;
/// the first miss of a name is logged. A missing picture is drawn without: a head in its owner's colour, a
/// flag or a crown not at all.
/// </summary>
public static class ContentSprites
{
    private static readonly Dictionary<string, bool> Known = [];

    public static bool Has(string? name)
    {
        if (string.IsNullOrEmpty(name)) return false;
        if (Known.TryGetValue(name, out var has)) return has;
        has = SpriteAtlas.Interface.Contains(name) || Resources.Find("sprites/" + name + ".png") != null;
        if (!has) Log.Error("Sprites: \"" + name + "\" is missing; drawn without it");
        Known[name] = has;
        return has;
    }

    /// <summary>Forgets the answers (tests point the content elsewhere).</summary>
    public static void Forget() => Known.Clear();
}
