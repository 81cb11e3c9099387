namespace Zemtaro.Engine;

/// <summary>
/// Contact layers known by name. A name gets the next free id (0 to 31) the first time it is asked for,
/// so ids are only to be compared and turned into masks, never stored.
/// </summary>
public static class Layers
{
    public const int Max = 32;

    private static readonly List<string> Names = ["Default"];

    /// <summary>The id of the layer <paramref name="name"/>, made on first use; -1 (logged) once all 32 are taken.</summary>
    public static int NameToLayer(string name)
    {
        var i = Names.IndexOf(name);
        if (i >= 0) return i;
        if (Names.Count == Max)
        {
            Log.Error("Layers: no room for layer \"" + name + "\"");
            return -1;
        }
        Names.Add(name);
        return Names.Count - 1;
    }

    public static string LayerToName(int layer) => layer >= 0 && layer < Names.Count ? Names[layer] : "";

    /// <summary>The mask that holds every named layer.</summary>
    public static int Mask(params string[] names)
    {
        var mask = 0;
        foreach (var n in names)
        {
            var id = NameToLayer(n);
            if (id >= 0) mask |= 1 << id;
        }
        return mask;
    }

    public static bool InMask(int layer, int mask) => layer >= 0 && layer < Max && (mask & (1 << layer)) != 0;
}
