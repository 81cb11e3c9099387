using Zemtaro.Game.Entities;

namespace Zemtaro.Game.Profile;

/// <summary>
/// The egg draw shared by the egg screen and the gift packs. <see cref="Pick"/> is a pure function
/// of the pools, the odds row and the random source; <see cref="Run"/> applies its egg to the profile.
/// </summary>
public static class EggDraw
{
    /// <summary>The pools to try for each band, General first: the band's own pool, then its neighbours.</summary>
    private static readonly int[][] Fallback = [[0, 1, 2, 3], [1, 0, 2, 3], [2, 1, 0, 3], [3, 2, 1, 0]];

    /// <summary>
    /// Rolls 1 to 100 into the bands of the odds row, takes the first non-empty pool in the band's
    /// fallback order and an egg of it at a uniform index. Empty text when there is no odds row,
    /// the roll lies beyond the bands, or every pool is empty.
    /// </summary>
    public static string Pick(IReadOnlyList<string>[] pools, EggAwardPercentConfigure? odds, Random random)
    {
        if (odds == null) return "";
        var roll = random.Next(1, 101);
        float[] widths = [Num.Float(odds.generalAwardPer), Num.Float(odds.highAwardPer), Num.Float(odds.rareAwardPer), Num.Float(odds.epicAwardPer)];
        var band = -1;
        var top = 0f;
        for (var i = 0; i < widths.Length && band < 0; i++)
        {
            top += widths[i];
            if (roll <= top) band = i;
        }
        if (band < 0) return "";
        Log.Info("egg band " + Num.Text(band + 1));
        foreach (var pool in Fallback[band])
            if (pools[pool].Count > 0) return pools[pool][random.Next(0, pools[pool].Count)];
        return "";
    }

    /// <summary>
    /// Draws one egg into the profile: records it, unlocks its skin, scores it and counts it for
    /// mission9, all in one unit. Returns the awarded skin id as text, or empty text when no egg came out.
    /// </summary>
    public static string Run(Random random)
    {
        var p = GlobalPersistanceData.Instance;
        if (p.EggList.Count == 0)
        {
            Log.Info("没蛋了");
            return "";
        }
        var egg = Pick([p.EggGeneralList, p.EggHighList, p.EggRareList, p.EggEpicList], MyinfoData.getEggAwardPercentConfigure(), random);
        if (egg.Length == 0) return "";
        Log.Info("egg " + egg);
        var award = MyinfoData.getEggAwardConfigure(egg)?.AwardID ?? "";
        Log.Info("skinId" + award);
        using (GlobalPersistanceData.MoneyUnit())
        {
            GlobalPersistanceData.AddEggBuyList(egg);
            var skin = Num.Int(award);
            GlobalPersistanceData.UnLockSkin(skin);
            GlobalPersistanceData.AddEggScore(MyinfoData.getEggLevelScore(QualityOf(skin)));
        }
        if (p.CurrentMissionOrder() == "mission9") EventMission.evtAddEggCount.Invoke(1);
        return award;
    }

    private static SkinQuality QualityOf(int skin) => GlobalPersistanceData.FirstDigit(skin) switch
    {
        1 => GlobalPersistanceData.GetHeadSkin(skin).skinQuality,
        2 => GlobalPersistanceData.GetAreaSkin(skin).skinQuality,
        3 => GlobalPersistanceData.GetPathSkin(skin).skinQuality,
        _ => 0,
    };
}
