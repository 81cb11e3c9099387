namespace Zemtaro.Game.Menus;

// The skin sprite catalogue the menu answers for every suit preview and video offer.
public sealed partial class MainMenuUICtrl
{
    private static SkinCatalogue? _catalogue;

    /// <summary>Built from the content on first use (the task-suit screen asks at start-up) and kept for the run.</summary>
    public static SkinCatalogue Catalogue
    {
        get => _catalogue ??= SkinCatalogue.FromContent();
        set => _catalogue = value;
    }

    /// <summary>Drops the catalogue so the next use reads the content in use now (tests swap tables).</summary>
    public static void ResetCatalogue() => _catalogue = null;

    public List<Sprite> headSkinSprits => Catalogue.headSkinSprits;
    public List<Sprite> areaSkinSprits => Catalogue.areaSkinSprits;
    public List<Sprite> pathEffectSprits => Catalogue.pathEffectSprits;
    public List<Sprite> pathColorSprites => Catalogue.pathColorSprites;
    public List<Sprite> vipLand => Catalogue.vipLand;

    public Sprite? GetHeadSkinSprite(int id) => Catalogue.Head(id);

    public Sprite? GetAreaSkinsprite(int id) => Catalogue.Area(id);

    public Sprite? GetPathColorsprite(int id) => Catalogue.PathColor(id);

    public Sprite? GetPathEffectSprite(int id) => Catalogue.PathEffect(id);

    public Sprite? GetVipLandSprite(int id) => Catalogue.VipLand(id);
}
