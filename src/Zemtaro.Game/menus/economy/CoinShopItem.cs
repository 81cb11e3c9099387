using Zemtaro.Game.Entities;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Services;

namespace Zemtaro.Game.Menus;

/// <summary>
/// One item of the coin shop by its number: −1 the video for 100 coins, 1 to 4 coin packs, 5 to 7
/// gift packs. Reads its rows once; a coin pack whose count is not a positive whole number pays nothing.
/// </summary>
public sealed class CoinShopItem
{
    public const int VideoItem = -1, VideoCoins = 100;
    public readonly int awardNum;

    public CoinShopItem(int awardNum)
    {
        this.awardNum = awardNum;
        Price = awardNum >= 0 ? MyinfoData.getShopConfigure("shop" + Num.Text(awardNum))?.HowMuch : null;
        if (awardNum is >= 1 and <= 4)
        {
            var row = MyinfoData.getShopConfigure("coin" + Num.Text(awardNum));
            if (row?.type == "1")
            {
                ProductId = "zemtaro.coin" + Num.Text(awardNum);
                if (Num.TryInt(row.count, out var coins) && coins > 0) Coins = coins;
                else Log.Error($"ShopConfigure: coin{Num.Text(awardNum)} has the count \"{row.count}\", not a positive whole number; the pack pays nothing");
            }
        }
        else if (awardNum is >= 5 and <= 7 && MyinfoData.getShopConfigure("shop" + Num.Text(awardNum))?.type == "2")
            ProductId = "zemtaro.gift" + Num.Text(awardNum - 4);
    }

    /// <summary>The price text of the "shop" row, or null to keep the label's own.</summary>
    public string? Price { get; }

    /// <summary>The store product, or null for the video item and an item without its row.</summary>
    public string? ProductId { get; }

    /// <summary>The coins of a coin pack; 0 for a bad count.</summary>
    public int Coins { get; }

    public bool IsGift => ProductId?.StartsWith("zemtaro.gift", StringComparison.Ordinal) == true;

    /// <summary>The skins of a gift pack by its key, or 0.</summary>
    public static int GiftValue(string key) => key switch { "gift1" => GiftPacks.Values[0], "gift2" => GiftPacks.Values[1], "gift3" => GiftPacks.Values[2], _ => 0 };

    /// <summary>The store's answer for this item: a coin pack pays its coins, a gift pack raises the pack. Returns whether it granted.</summary>
    public bool Grant(bool ok)
    {
        Log.Info("shop ret = " + (ok ? "True" : "False"));
        if (!ok || ProductId == null) return false;
        GA_Ctrl.GA_EVENT(ProductId, "success", true);
        var key = ProductId["zemtaro.".Length..];
        Log.Info("shop temp = " + key);
        if (IsGift)
        {
            var value = GiftValue(key);
            if (value == 0) return false;
            Log.Info($"Store: granted the gift pack of {Num.Text(value)} skins for \"{ProductId}\"");
            UIEvent.evtGift.Invoke(value);
            return true;
        }
        if (Coins <= 0)
        {
            Log.Error($"Store: \"{ProductId}\" has no valid coin count; nothing paid");
            return false;
        }
        Purchases.GrantCoins(Coins, ProductId);
        Log.Info($"Store: granted {Num.Text(Coins)} coins for \"{ProductId}\"");
        return true;
    }
}
