namespace Zemtaro.Game.Menus;

/// <summary>The gift packs the store sells, by the value the coin shop raises for each: its number of skins.</summary>
public static class GiftPacks
{
    public static readonly int[] Values = [3, 10, 15];

    /// <summary>The pack's place among <see cref="Values"/>, or −1 for a value that names no pack.</summary>
    public static int IndexOf(int value) => Array.IndexOf(Values, value);
}
