using Zemtaro.Engine;

namespace Zemtaro.Game;

/// <summary>
/// Whether a sprite ships with the content (in the interface atlas or as its own file), asked once per name.
/// Pictures that only decorate (flags, rank icons, trail patterns) are left out when missing rather than drawn
/// as plain quads; the first miss of each name is logged.
/// </summary>
public static class SpriteCheck
{
    private static readonly Dictionary<string, bool> Known = [];

    public static bool Has(string? name)
    {
        if (string.IsNullOrEmpty(name)) return false;
        if (Known.TryGetValue(name, out var has)) return has;
        has = SpriteAtlas.Interface.Contains(name) || Resources.Find("sprites/" + name + ".png") != null;
        if (!has) Log.Info("Sprites: \"" + name + "\" is missing; drawn without it");
        Known[name] = has;
        return has;
    }

    /// <summary>Forgets what was asked (tests point the content elsewhere).</summary>
    public static void Forget() => Known.Clear();
}
