/*
 * Builds the tables the economy tests and the money script run on by taking the profile tables and
 * replacing the egg, shop and gift rows with small fixed ones, which callers pass to
 * MyinfoData.Use.
 */
using Zemtaro.Game.Tests.Profile;
using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Tests.Economy;

/// <summary>The profile tables with egg odds of 60/25/10/5, egg scores 10/20/30/40 and an egg price of 50.</summary>
public static class EconomyTables
{
    /// <summary>
    /// The cost row in Make repeats this price as text, so the two must change together.
    /// </summary>
    public const int EggPrice = 50;

    public static VrellGameData Make()
    {
        var tables = ProfileTables.Make();
        tables._EggAwardPercentConfigure =
        [
            new() { level = "1", minScore = "0", maxScore = "100", generalAwardPer = "60", highAwardPer = "25", rareAwardPer = "10", epicAwardPer = "5" },
        ];
        tables._EggScoreConfigure = [new() { generalSocre = "10", highScore = "20", rareScore = "30", epicScore = "40" }];
        tables._EggAwardCostConfigure = [new() { GetType = "金币", GetValue = "50" }];
        // Items shop5 to shop7 get the second type, and each coin row pays 1000 times its number,
        // so coin2 is worth 2000.
        tables._ShopConfigure =
        [
            .. Enumerable.Range(1, 7).Select(n => new ShopConfigure { index = "shop" + n, type = n <= 4 ? "1" : "2", count = "0", HowMuch = "$" + n + ".99" }),
            .. Enumerable.Range(1, 4).Select(n => new ShopConfigure { index = "coin" + n, type = "1", count = (1000 * n).ToString(System.Globalization.CultureInfo.InvariantCulture), HowMuch = "" }),
        ];
        tables._GiftpackageConfigure = [new() { minCoin = "20", maxCoin = "21" }];
        tables._TextConfig = [.. tables._TextConfig, Text(78, "Use"), Text(79, "In use"), Text(1011, "Locked")];
        return tables;
    }

    private static TextConfig Text(int id, string english) => new() { ID = Zemtaro.Engine.Num.Text(id), English = english };
}
