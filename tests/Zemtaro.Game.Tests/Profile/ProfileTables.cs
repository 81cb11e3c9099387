/*
 * Builds a small VrellGameData in memory whose rows a test can name one by one. Make returns a new
 * object with new arrays on each call, so a test may change its copy without touching another's,
 * while Head and Egg fill two row shapes that repeat. Numbers are held as text, and award types,
 * price types and given flags as Chinese labels. Sign days run from 7 down to 1 and the skin ids
 * are mixed, so code that leans on row order gives other results than code that sorts.
 */
using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Tests.Profile;

/// <summary>Small configuration tables whose every row a profile test can name.</summary>
public static class ProfileTables
{
    /// <summary>
    /// Row count of _VideoSuitConfigure, whose ids run from 100 to 159 and suitid from 0 to 59.
    /// </summary>
    public const int VideoSuits = 60;

    /// <summary>
    /// Odd days give 金币 worth 100 times the day (day 3 gives 300), even days the 皮肤 1006. Eggs E1
    /// and E6 both name skin 1006, and E5 names 4002, which is in none of the three skin tables.
    /// Text ids are 1 and 119 to 143, since the second argument of Range is a count and not an end.
    /// </summary>
    public static VrellGameData Make() => new()
    {
        _MissionOrder = [new() { Order = "mission1" }, new() { Order = "mission8" }, new() { Order = "mission12" }, new() { Order = "bonus" }],
        _Mission_1_Configure = [new(), new(), new()],
        _Mission_8_Configure = [new(), new()],
        _Mission_12_Configure = [new() { getCount = "1", Skintype = "1", SkinRarity = "1" }],
        _SignAwardConfig = Enumerable.Range(1, 7).Select(d => new SignAwardConfig
        {
            Day = d.ToString(System.Globalization.CultureInfo.InvariantCulture),
            AwardType = d % 2 == 1 ? "金币" : "皮肤",
            AwardNum = d % 2 == 1 ? (100 * d).ToString(System.Globalization.CultureInfo.InvariantCulture) : "1006",
        }).Reverse().ToArray(),
        _HeadSkinConfigure =
        [
            Head("1006", "金币", "400", "否", "普通"), Head("1001", "金币", "0", "是", "普通"), Head("1007", "现金", "1.99", "否", "稀有"),
            Head("1005", "金币", "0", "是", "高级"), Head("1008", "金币", "900", "否", "史诗"), Head("1009", "金币", "100", "否", ""),
        ],
        _AreaSkinConfigure =
        [
            new() { areaID = "2002", priceType = "金币", priceValue = "300", given = "否", rarity = "高级" },
            new() { areaID = "2001", priceType = "金币", priceValue = "0", given = "是", rarity = "普通" },
        ],
        _PathSkinConfigure =
        [
            new() { pathID = "3001", priceType = "金币", priceValue = "200", given = "否", rarity = "普通" },
            new() { pathID = "3002", priceType = "金币", priceValue = "0", given = "是", rarity = "稀有" },
        ],
        _EggAwardConfigure =
        [
            Egg("E1", "1006"), Egg("E2", "1007"), Egg("E3", "1008"), Egg("E4", "2002"), Egg("E5", "4002"), Egg("E6", "1006"), Egg("E7", "3001"),
        ],
        _EggAwardPercentConfigure = [new() { level = "1", minScore = "0", maxScore = "50" }, new() { level = "2", minScore = "50", maxScore = "100" }],
        _TextConfig =
        [
            new() { ID = "1", English = "Play", Chinese = "开始", Thai = "เล่น", Japanese = "プレイ" },
            .. Enumerable.Range(119, 25).Select(i => new TextConfig { ID = i.ToString(System.Globalization.CultureInfo.InvariantCulture), English = "task " + i }),
        ],
        _NameConfigure = Enumerable.Range(0, 5).Select(i => new NameConfigure { RangeName = "A" + i, RangeName1 = "Z" + i, RangeName2 = "T" + i }).ToArray(),
        _CountryConfigure = Enumerable.Range(0, 5).Select(i => new CountryConfigure { RangeName = "" + i, RangeName1 = "" + (10 + i), RangeName2 = "" + (20 + i) }).ToArray(),
        _VideoSuitConfigure = Enumerable.Range(0, VideoSuits).Select(i => new VideoSuitConfigure { id = "" + (100 + i), suitid = "" + i }).ToArray(),
        _PushTextConfigure = [new() { pushtext1 = "come back", pushtext2 = "回来", pushtext3 = "回來" }],
    };

    /// <summary>
    /// The price stays text, so "1.99" is kept as written, and rarity may be empty, as in row 1009.
    /// </summary>
    private static HeadSkinConfigure Head(string id, string priceType, string price, string given, string rarity) =>
        new() { headID = id, priceType = priceType, priceValue = price, given = given, rarity = rarity };

    /// <summary>
    /// AwardType and AwardValue are the same in each row, so only AwardID tells which kind of skin
    /// an egg leads to.
    /// </summary>
    private static EggAwardConfigure Egg(string id, string award) => new() { EggID = id, AwardType = "皮肤", AwardID = award, AwardValue = "1" };
}
