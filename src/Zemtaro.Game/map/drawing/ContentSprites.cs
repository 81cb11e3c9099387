using Zemtaro.Engine;

namespace Zemtaro.Game;

/// <summary>Whether a sprite file ships with the content, asked once per name; the first miss of a name is logged.</summary>
public static class ContentSprites
{
    private static readonly Dictionary<string, bool> Known = [];

    public static bool Has(string? name)
    {
        if (string.IsNullOrEmpty(name)) return false;
        if (Known.TryGetValue(name, out var has)) return has;
        has = Resources.Find("sprites/" + name + ".png") != null;
        if (!has) Log.Error("Sprites: \"" + name + "\" is missing; the owner's colour stands in");
        Known[name] = has;
        return has;
    }

    /// <summary>Forgets the answers (tests point the content elsewhere).</summary>
    public static void Forget() => Known.Clear();
}
