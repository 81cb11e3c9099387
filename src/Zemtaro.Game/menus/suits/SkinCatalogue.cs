using Zemtaro.Game.Round;

namespace Zemtaro.Game.Menus;

/// <summary>
/// The skin pictures by skin id, built once from the content's skin tables (the same files the round draws):
/// each sprite is named by the decimal text of its id, and a lookup answers the first match in list order.
/// </summary>
public sealed class SkinCatalogue
{
    public readonly List<Sprite> headSkinSprits, areaSkinSprits, pathEffectSprits, pathColorSprites, vipLand;

    /// <summary>Frames of the animated heads: entries 0 to 3 for the task suits' animations 1 to 4, 4 to 8 for the video suits' heads 1 to 5.</summary>
    public readonly List<Sprite>[] vipHeads;

    public readonly Sprite vipcolor, lockIcon;

    /// <summary>The VIP trail effects, by VIP index − 1.</summary>
    public readonly List<Sprite> vipEffects;

    public SkinCatalogue(RoundArt art)
    {
        headSkinSprits = art.TBSprits;
        areaSkinSprits = art.captureSprite;
        pathEffectSprits = [.. art.pathIDSprits];
        pathColorSprites = art.PathColorSprits;
        vipLand = art.landSprite;
        vipEffects = art.vipEffects;
        vipHeads = [.. art.headTransformSpritsSet];
        vipcolor = art.vipColor;
        lockIcon = art.lockIcon;
    }

    public static SkinCatalogue FromContent() => new(RoundArt.FromContent());

    public Sprite? Head(int id) => First(headSkinSprits, id);

    public Sprite? Area(int id) => First(areaSkinSprits, id);

    public Sprite? PathColor(int id) => First(pathColorSprites, id);

    /// <summary>The trail effect picture; a missing one is logged, as every effect id of the suits must have one.</summary>
    public Sprite? PathEffect(int id)
    {
        var s = First(pathEffectSprits, id);
        if (s == null) Log.Error("SkinCatalogue: no trail effect sprite \"" + Num.Text(id) + "\"");
        return s;
    }

    /// <summary>The land of VIP suit 1 to the list's count; another index is logged and gives none.</summary>
    public Sprite? VipLand(int vip) => Entry(vipLand, vip, "VIP land");

    /// <summary>The trail effect of VIP suit 1 to 4; another index is logged and gives none.</summary>
    public Sprite? VipEffect(int vip) => Entry(vipEffects, vip, "VIP effect");

    /// <summary>The frames of animation list 1 to 9 (vipHead1 … vipHead9); another number gives none.</summary>
    public List<Sprite>? VipHead(int list) => list >= 1 && list <= vipHeads.Length ? vipHeads[list - 1] : null;

    private static Sprite? First(List<Sprite> sprites, int id)
    {
        var name = Num.Text(id);
        foreach (var s in sprites)
            if (s.Name == name) return s;
        return null;
    }

    private static Sprite? Entry(List<Sprite> sprites, int index, string kind)
    {
        if (index >= 1 && index <= sprites.Count) return sprites[index - 1];
        Log.Error("SkinCatalogue: no " + kind + " " + Num.Text(index) + " (1 to " + Num.Text(sprites.Count) + ")");
        return null;
    }
}
