using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Round;

/// <summary>
/// The round's textures and skin sprite lists. Every skin sprite is named with the decimal text of its
/// skin id; the bot batches draw skins by position in these lists.
/// </summary>
public sealed class RoundArt
{
    public const int SuitCount = 9;

    public Mesh cellMesh = new("hexagon");
    public Material baseMaterial = new();
    public Sprite background = new("background"), wall = new("wall"), wallSingle = new("wall_single"), prop = new("prop"), gas = new("gas");

    /// <summary>The pictures of the props by <see cref="PropType"/> (entry 0, None, has none) and the slow field's disc.</summary>
    public Sprite?[] propSprites = [null, new("prop_SpeedUp"), new("prop_Shield"), new("prop_Bigger"), new("prop_SpeedDown")];
    public Sprite slowField = new("slowField");

    /// <summary>Trail particles of the animated suits 0 to 3, the swatch every animated suit shows, and the lock.</summary>
    public List<Sprite> vipEffects = [];
    public Sprite vipColor = new("vipcolor"), lockIcon = new("lock");

    /// <summary>Head skins, land skins, trail colours and trail patterns.</summary>
    public List<Sprite> TBSprits = [], captureSprite = [], PathColorSprits = [];
    public Sprite[] pathIDSprits = [];

    /// <summary>Land and trail textures of the animated suits 0 to 3.</summary>
    public List<Sprite> landSprite = [];

    /// <summary>Animation frames of the nine animated head suits, in suit order.</summary>
    public List<List<Sprite>> headTransformSpritsSet = [];

    public IReadOnlyList<int> HeadIds => IdsOf(TBSprits);
    public IReadOnlyList<int> LandIds => IdsOf(captureSprite);
    public IReadOnlyList<int> PathColorIds => IdsOf(PathColorSprits);
    public IReadOnlyList<int> PatternIds => IdsOf(pathIDSprits);

    /// <summary>The lists from the skin tables of the configuration, with the suit textures by their fixed names.</summary>
    public static RoundArt FromContent() => FromContent(MyinfoData.gameData);

    public static RoundArt FromContent(VrellGameData data)
    {
        var art = new RoundArt();
        foreach (var r in data._HeadSkinConfigure) art.TBSprits.Add(new Sprite(r.headID));
        foreach (var r in data._AreaSkinConfigure) art.captureSprite.Add(new Sprite(r.areaID));
        foreach (var r in data._PathColorConfigure) art.PathColorSprits.Add(new Sprite(r.pathColorID));
        var patterns = new List<Sprite>();
        foreach (var r in data._PathSkinConfigure) patterns.Add(new Sprite(r.pathID));
        art.pathIDSprits = [.. patterns];
        for (var i = 1; i <= 4; i++)
        {
            art.landSprite.Add(new Sprite("vipLand" + Num.Text(i)));
            art.vipEffects.Add(new Sprite("vipEffect" + Num.Text(i)));
        }
        for (var s = 1; s <= SuitCount; s++) art.headTransformSpritsSet.Add(Frames("vipHead" + Num.Text(s) + "_"));
        return art;
    }

    /// <summary>The frames PREFIX0, PREFIX1, ... that the content holds; a list without any keeps frame 0, which then draws as missing.</summary>
    private static List<Sprite> Frames(string prefix)
    {
        var frames = new List<Sprite>();
        for (var f = 0; Resources.Find("sprites/" + prefix + Num.Text(f) + ".png") != null; f++) frames.Add(new Sprite(prefix + Num.Text(f)));
        if (frames.Count == 0)
        {
            Log.Error("RoundArt: no frames " + prefix + "0 in the content");
            frames.Add(new Sprite(prefix + "0"));
        }
        return frames;
    }

    /// <summary>Every sprite the round may draw, each once.</summary>
    public IEnumerable<Sprite> AllSprites()
    {
        Sprite?[] fixedOnes = [background, wall, wallSingle, prop, gas, slowField, vipColor, lockIcon, .. propSprites];
        IEnumerable<Sprite> lists = [.. TBSprits, .. captureSprite, .. PathColorSprits, .. pathIDSprits, .. landSprite, .. vipEffects];
        foreach (var frames in headTransformSpritsSet) lists = lists.Concat(frames);
        return fixedOnes.OfType<Sprite>().Concat(lists).Distinct();
    }

    /// <summary>The first sprite whose name is the skin id's decimal text, or none.</summary>
    public Sprite? FindSkin(List<Sprite> sprites, int id)
    {
        var name = Num.Text(id);
        foreach (var s in sprites)
            if (s.Name == name) return s;
        return null;
    }

    /// <summary>The land texture of animated suit 0 to 3; a missing entry is logged and the base texture stands in.</summary>
    public Sprite? LandSprite(int suit)
    {
        if (suit >= 0 && suit < landSprite.Count) return landSprite[suit];
        Log.Error("RoundArt: no land texture for suit " + Num.Text(suit));
        return baseMaterial.Texture;
    }

    /// <summary>The trail pattern at position (id mod 100) - 8.</summary>
    public Sprite? PatternSprite(int pathID)
    {
        var i = pathID % 100 - 8;
        if (i >= 0 && i < pathIDSprits.Length) return pathIDSprits[i];
        Log.Error("RoundArt: no trail pattern for skin " + Num.Text(pathID));
        return null;
    }

    /// <summary>Frame index mod n of a suit's frames; none when the suit has no frames.</summary>
    public Sprite? SuitFrame(int suit, int index)
    {
        if (suit < 0 || suit >= headTransformSpritsSet.Count || headTransformSpritsSet[suit].Count == 0)
        {
            Log.Error("RoundArt: no frames for suit " + Num.Text(suit));
            return null;
        }
        var frames = headTransformSpritsSet[suit];
        return frames[((index % frames.Count) + frames.Count) % frames.Count];
    }

    /// <summary>Skin id of every position; a name that is not a number is logged and reads as 0.</summary>
    private static int[] IdsOf(IReadOnlyList<Sprite> sprites)
    {
        var ids = new int[sprites.Count];
        for (var i = 0; i < ids.Length; i++)
            if (!Num.TryInt(sprites[i].Name, out ids[i])) Log.Error("RoundArt: skin sprite \"" + sprites[i].Name + "\" is not named by its id");
        return ids;
    }
}
