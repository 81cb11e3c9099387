using Zemtaro.Engine;

namespace Zemtaro.Game;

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
    public static RoundArt FromContent()
    {
        var data = MyinfoData.gameData;
        var art = new RoundArt();
        foreach (var r in data._HeadSkinConfigure) art.TBSprits.Add(new Sprite(r.headID));
        foreach (var r in data._AreaSkinConfigure) art.captureSprite.Add(new Sprite(r.areaID));
        foreach (var r in data._PathColorConfigure) art.PathColorSprits.Add(new Sprite(r.pathColorID));
        var patterns = new List<Sprite>();
        foreach (var r in data._PathSkinConfigure) patterns.Add(new Sprite(r.pathID));
        art.pathIDSprits = [.. patterns];
        for (var i = 0; i < 4; i++) art.landSprite.Add(new Sprite("suit_land_" + Num.Text(i)));
        for (var s = 0; s < SuitCount; s++) art.headTransformSpritsSet.Add([new Sprite("suit_head_" + Num.Text(s + 1))]);
        return art;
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
