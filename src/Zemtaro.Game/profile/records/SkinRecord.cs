/*
 * Holds a skin's id, price, ownership and quality, with three sealed kinds that add only a default
 * id and a typed comparison. Each CompareTo handles null itself and passes the rest to
 * CompareSkin, so head, area and path skins follow one rule, which SkinSort uses to order lists.
 */
using Zemtaro.Game.Entities;

namespace Zemtaro.Game.Profile;

/// <summary>
/// The fields the three skin records share, in their saved order. Sorting puts owned skins first,
/// then rarities ascending.
/// </summary>
public abstract class SkinRecord
{
    public int id;
    public PriceType priceType;
    public float priceValue;
    public bool owned;
    public SkinQuality skinQuality;

    protected SkinRecord(int id) => this.id = id;

    protected SkinRecord(int id, PriceType priceType, float priceValue, bool owned, SkinQuality skinQuality)
    {
        this.id = id;
        this.priceType = priceType;
        this.priceValue = priceValue;
        this.owned = owned;
        this.skinQuality = skinQuality;
    }

    /// <summary>Owned before not owned; within each group, quality ascending.</summary>
    protected int CompareSkin(SkinRecord other)
    {
        if (owned != other.owned) return owned ? -1 : 1;
        // Quality 3 against 1 gives 2, so this skin goes later. Equal qualities give 0 even when
        // ids or prices differ, and SkinSort then keeps their previous order.
        return (int)skinQuality - (int)other.skinQuality;
    }
}

public sealed class HeadSkin : SkinRecord, IComparable<HeadSkin>
{
    /// <summary>
    /// The id 1000 is only a starting value; loading a save overwrites it.
    /// </summary>
    public HeadSkin() : base(1000) { }

    public HeadSkin(int id, PriceType priceType, float priceValue, bool owned, SkinQuality skinQuality)
        : base(id, priceType, priceValue, owned, skinQuality) { }

    /// <summary>
    /// A null counts as coming after this skin.
    /// </summary>
    public int CompareTo(HeadSkin? other) => other == null ? -1 : CompareSkin(other);
}

public sealed class AreaSkin : SkinRecord, IComparable<AreaSkin>
{
    public AreaSkin() : base(2000) { }

    public AreaSkin(int id, PriceType priceType, float priceValue, bool owned, SkinQuality skinQuality)
        : base(id, priceType, priceValue, owned, skinQuality) { }

    public int CompareTo(AreaSkin? other) => other == null ? -1 : CompareSkin(other);
}

public sealed class PathSkin : SkinRecord, IComparable<PathSkin>
{
    public PathSkin() : base(3000) { }

    public PathSkin(int id, PriceType priceType, float priceValue, bool owned, SkinQuality skinQuality)
        : base(id, priceType, priceValue, owned, skinQuality) { }

    public int CompareTo(PathSkin? other) => other == null ? -1 : CompareSkin(other);
}
