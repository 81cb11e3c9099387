namespace Zemtaro.Game.Menus;

/// <summary>The interface atlas's sprites of the economy screens. Every name here must exist in the atlas; a test reads them all.</summary>
public static class EconomySprites
{
    public const string Egg = "egg_big", EggBurst = "egg_burst", PackBurst = "pack_burst", Slot = "slot", SlotEmpty = "slot_empty";
    public const string DayCard = "day_card", DayCardToday = "day_card_today", DayCardBig = "day_card_big", DayDone = "day_done";

    /// <summary>Gift packs 1 to 3 (small, big, mega) and coin packs 1 to 4 (a few coins to a chest).</summary>
    public const int GiftPacks = 3, CoinPacks = 4;

    public static string GiftPack(int pack, bool open = false) => "gift_pack_" + Num.Text(pack) + (open ? "_open" : "");

    public static string CoinPack(int pack) => "coin_pack_" + Num.Text(pack);
}
