using System.Globalization;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Menus;

/// <summary>What a shop row's button does when pressed.</summary>
public enum SkinRowAction : byte
{
    None,
    Use,
    BuyWithCoins,
    PayFor,
}

/// <summary>A shop row's button: background, label (a text id, or the price text when the id is 0), coin icon and action.</summary>
public readonly record struct SkinRowLook(string Background, int TextId, string Price, bool CoinIcon, SkinRowAction Action)
{
    public const int UseTextId = 78, InUseTextId = 79, LockedTextId = 1011;
    public const string UsingSprite = UiSprites.ButtonGrey, OwnSprite = UiSprites.ButtonBlue, NotOwnSprite = UiSprites.ButtonYellow;

    /// <summary>
    /// The row of a skin: in use, owned, for coins, for money. A skin that is not owned and has no
    /// price cannot be had here: it shows as locked with no action, never a stale one.
    /// </summary>
    public static SkinRowLook Of(SkinRecord skin, int currentId)
    {
        if (skin.id == currentId) return new(UsingSprite, InUseTextId, "", false, SkinRowAction.None);
        if (skin.owned) return new(OwnSprite, UseTextId, "", false, SkinRowAction.Use);
        return skin.priceType switch
        {
            PriceType.Coin => new(NotOwnSprite, 0, PriceText(skin.priceValue), true, SkinRowAction.BuyWithCoins),
            PriceType.PayFor => new(UiSprites.ButtonPurple, 0, PriceText(skin.priceValue) + " $", false, SkinRowAction.PayFor),
            _ => new(UsingSprite, LockedTextId, "", false, SkinRowAction.None),
        };
    }

    /// <summary>The price in its shortest decimal form: 500, 0.99.</summary>
    public static string PriceText(float price) => price.ToString(CultureInfo.InvariantCulture);
}
