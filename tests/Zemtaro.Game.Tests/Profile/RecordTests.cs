/*
 * Checks the profile's record types by themselves: how skins sort, what a record made without
 * arguments holds, and whether records survive the save store. The sort and default tests need no
 * stored state; the last one writes to the fixture's save store and reads back by key and type.
 */
using Zemtaro.Game.Entities;
using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Tests.Profile;

public sealed class RecordTests : ProfileFixture
{
    [Fact]
    public void SkinsSortOwnedFirstThenByQualityAndEqualsKeepTheirOrder()
    {
        // The ids equal the positions in the starting list, so the expected order shows at once
        // whether equal skins kept their places.
        var skins = new List<HeadSkin>
        {
            new(1, PriceType.Coin, 0, false, SkinQuality.None), new(2, PriceType.Coin, 0, true, SkinQuality.Epic),
            new(3, PriceType.Coin, 0, false, SkinQuality.General), new(4, PriceType.Coin, 0, true, SkinQuality.General),
            new(5, PriceType.Coin, 0, false, SkinQuality.General), new(6, PriceType.Coin, 0, true, SkinQuality.General),
        };
        Assert.True(skins[3].CompareTo(skins[0]) < 0);
        // Ids 4 and 6 are both owned and General; the id takes no part in the comparison.
        Assert.Equal(0, skins[3].CompareTo(skins[5]));
        // Sorting an already sorted list again would show equal skins changing places, which a
        // sort that isn't stable may do.
        for (var round = 0; round < 3; round++)
        {
            SkinSort.Sort(skins);
            // Owned skins come first, lowest quality leading (4 and 6 General, 2 Epic), then the
            // others in the same way (1 None, 3 and 5 General).
            Assert.Equal([4, 6, 2, 1, 3, 5], skins.Select(s => s.id));
        }
    }

    [Fact]
    public void FreshRecordsHoldTheirDefaults()
    {
        var award = new SignAward();
        Assert.Equal((Now.Date, AwardType.None, 0, RecieveStatu.DontFinish), (award.datetime, award.awardType, award.awardNum, award.recieveStatu));
        Assert.Equal([1000, 2000, 3000], new SkinRecord[] { new HeadSkin(), new AreaSkin(), new PathSkin() }.Select(s => s.id));
        var info = new MissionStatuInfo();
        Assert.Equal(("", 0, 0), (info.mission, info.statuList.Count, info.currentMission));
    }

    [Fact]
    public void RecordsAreWrittenFieldByFieldAndReadBackAlike()
    {
        var save = Stores.Save;
        var dic = new MissionStatuDic(new() { ["m2"] = new("m2", [], 0), ["m1"] = new("m1", [true, false], 1) });
        save.Set("dic", dic);
        save.Set("paths", new List<PathSkin> { new(3004, PriceType.PayFor, 2.5f, true, SkinQuality.Epic) });
        var back = save.Get("dic", new MissionStatuDic()).missionStatuDic;
        // Each entry prints as key, flags and current mission, so [true, false] with 1 reads
        // "m1:10:1" and an empty list leaves the middle blank. m2 was added before m1 and must
        // come back first.
        Assert.Equal(["m2::0", "m1:10:1"], back.Select(kv => $"{kv.Key}:{string.Join("", kv.Value.statuList.Select(f => f ? 1 : 0))}:{kv.Value.currentMission}"));
        var path = Assert.Single(save.Get("paths", new List<PathSkin>()));
        Assert.Equal((3004, PriceType.PayFor, 2.5f, true, SkinQuality.Epic), (path.id, path.priceType, path.priceValue, path.owned, path.skinQuality));
        Assert.False(save.TryGet<List<HeadSkin>>("paths", out _)); // a trail list never reads as a head list
    }
}
