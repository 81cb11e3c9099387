/*
 * Checks the shipped tables against each other and against the keywords and ranges their readers
 * expect. The first and third tests collect row faults in a list and assert it empty at the end,
 * so one run names every bad row; their direct asserts on counts and ids stop the test at once.
 * The egg odds test asserts score by score and stops at the first bad one. All three only read the
 * shared content, so their order does not matter.
 */
using Zemtaro.Engine;
using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Tests.Content;

// The meta-game tables refer to each other by id and by keyword; a typo there shows only deep in play.
public class MetaContentTests
{
    private static VrellGameData D => ShippedContent.Data;
    /// <summary>
    /// The rarity keywords as the tables spell them, shared by the skin check and the mission 12
    /// check; only membership counts, not the order.
    /// </summary>
    private static readonly string[] Rarities = ["普通", "高级", "稀有", "史诗"];

    [Fact]
    public void SkinsEggsAndSuitsReferToEachOther()
    {
        var faults = new List<string>();
        // One dictionary for heads, lands and trails, so an id must be unique across all three
        // tables, not just in its own. On a duplicate the first row stays and the later one is
        // reported.
        var skins = new Dictionary<string, (string Given, string Rarity, string Price)>();
        void AddSkins(string kind, IEnumerable<(string Id, string Given, string Rarity, string Price)> rows)
        {
            foreach (var (id, given, rarity, price) in rows)
                if (!skins.TryAdd(id, (given, rarity, price))) faults.Add($"{kind} skin {id} twice");
        }
        AddSkins("head", D._HeadSkinConfigure.Select(r => (r.headID, r.given, r.rarity, r.priceType)));
        AddSkins("land", D._AreaSkinConfigure.Select(r => (r.areaID, r.given, r.rarity, r.priceType)));
        AddSkins("trail", D._PathSkinConfigure.Select(r => (r.pathID, r.given, r.rarity, r.priceType)));
        foreach (var (id, skin) in skins)
        {
            if (skin.Given is not ("是" or "否")) faults.Add($"skin {id}: given \"{skin.Given}\"");
            if (!Rarities.Contains(skin.Rarity)) faults.Add($"skin {id}: rarity \"{skin.Rarity}\"");
            if (skin.Price is not ("金币" or "现金")) faults.Add($"skin {id}: price type \"{skin.Price}\"");
        }
        var colours = D._PathColorConfigure.Select(r => r.pathColorID).ToHashSet();
        // The first character of a skin id tells its kind: 1 for a head, 2 for a land, 3 for a
        // trail. A suit whose land names an existing head skin is therefore still a fault.
        bool Is(string id, char kind) => skins.ContainsKey(id) && id[0] == kind;

        var awarded = new HashSet<string>();
        foreach (var egg in D._EggAwardConfigure)
        {
            if (!skins.TryGetValue(egg.AwardID, out var skin)) faults.Add($"egg {egg.EggID}: no skin {egg.AwardID}");
            else if (skin.Given == "是") faults.Add($"egg {egg.EggID}: skin {egg.AwardID} is given free");
            // Each skin may be the award of one egg only.
            if (!awarded.Add(egg.AwardID)) faults.Add($"egg {egg.EggID}: skin {egg.AwardID} has another egg");
        }
        // AwardNum is a skin id on these days only; on coin days it is an amount.
        foreach (var day in D._SignAwardConfig.Where(d => d.AwardType == "皮肤"))
            if (!skins.ContainsKey(day.AwardNum)) faults.Add($"sign-in day {day.Day}: no skin {day.AwardNum}");

        foreach (var s in D._SkinSuitConfigure)
        {
            var animated = s.isdynamic != "0";
            // An animated suit's head is a number from 1 to 5, not a skin id. With isdynamic "1" a
            // head of "3" passes; with "0" the same head fails, as a head skin's id must start
            // with 1.
            if (animated ? Num.Int(s.head) is < 1 or > 5 : !Is(s.head, '1')) faults.Add($"suit {s.id}: head {s.head}");
            if (!Is(s.land, '2')) faults.Add($"suit {s.id}: land {s.land}");
            if (!colours.Contains(s.pathcolor)) faults.Add($"suit {s.id}: colour {s.pathcolor}");
            if (!Is(s.effectid, '3')) faults.Add($"suit {s.id}: trail {s.effectid}");
        }
        // The order matters: the existence checks short-circuit, so the lookups in skins run only
        // for ids known to be there.
        foreach (var s in D._DefaultSuitConfigure)
            if (!Is(s.head, '1') || !Is(s.land, '2') || !colours.Contains(s.pathcolor) || skins[s.head].Given != "是" || skins[s.land].Given != "是")
                faults.Add($"default suit {s.id}: not made of free skins");

        // A suitid counts suit rows from 1, so the last valid one equals the row count.
        var suitRows = D._SkinSuitConfigure.Length;
        var tasks = D._TaskSuitConfigure;
        Assert.Equal(24, tasks.Length);
        Assert.Equal(Enumerable.Range(1, 24).Select(Num.Text), D._TaskInfoConfigure.Select(t => t.id));
        // Ids follow the row order without gaps: row 0 holds "1" and row 23 holds "24".
        for (var i = 0; i < tasks.Length; i++)
            if (tasks[i].id != Num.Text(i + 1) || Num.Int(tasks[i].dynamicid) is < 0 or > 4 || Num.Int(tasks[i].suitid) is < 1 || Num.Int(tasks[i].suitid) > suitRows)
                faults.Add($"task suit row {i}: {tasks[i].id} {tasks[i].dynamicid} {tasks[i].suitid}");
        var videos = D._VideoSuitConfigure;
        Assert.True(videos.Length >= 57, "the trial-suit pick starts at video-suit rows 52 to 56");
        // Video suits continue the numbering after the 24 task suits: row 0 has id 25, row 56 has
        // id 81. Changing the number of tasks shifts the 25 here.
        for (var i = 0; i < videos.Length; i++)
            if (videos[i].id != Num.Text(25 + i) || Num.Int(videos[i].suitid) is < 1 || Num.Int(videos[i].suitid) > suitRows)
                faults.Add($"video suit row {i}: {videos[i].id} {videos[i].suitid}");
        Assert.Empty(faults);
    }

    [Fact]
    public void EggOddsCoverEveryScoreWithAHundredPercent()
    {
        for (var score = 0; score <= 100; score++)
        {
            // Both ends of a band are inclusive and the first matching row wins. If one band ended
            // at 40 and the next began at 42, score 41 would fail.
            var band = D._EggAwardPercentConfigure.FirstOrDefault(b => Num.Int(b.minScore) <= score && score <= Num.Int(b.maxScore));
            Assert.True(band != null, $"no odds for egg score {score}");
            Assert.Equal(100, Num.Int(band.generalAwardPer) + Num.Int(band.highAwardPer) + Num.Int(band.rareAwardPer) + Num.Int(band.epicAwardPer));
        }
        // GetType is a column of the row here, not the reflection method. At least one coin price
        // above zero must exist.
        Assert.Contains(D._EggAwardCostConfigure, c => c.GetType == "金币" && Num.Int(c.GetValue) > 0);
    }

    [Fact]
    public void MissionsSignInAndBotNamesHoldWhatTheirReadersNeed()
    {
        var faults = new List<string>();
        var kinds = D._MissionOrder.Select(o => o.Order).Distinct().ToList();
        // Both sides are sorted as text, where mission10 comes before mission2, so only the set of
        // names is compared: all twelve must occur, repeats are fine, and no other name may.
        Assert.Equal(Enumerable.Range(1, 12).Select(k => $"mission{k}").Order(), kinds.Order());
        // These missions may pay only coins, and a positive amount.
        void Rewards(string table, IEnumerable<(string Type, string Value)> rows)
        {
            foreach (var (type, value) in rows)
                if (type != "金币" || Num.Int(value) <= 0) faults.Add($"{table}: reward {type} {value}");
        }
        Rewards("mission 1", D._Mission_1_Configure.Select(r => (r.RewardType, r.Reward)));
        Rewards("mission 4", D._Mission_4_Configure.Select(r => (r.RewardType, r.Reward)));
        Rewards("mission 8", D._Mission_8_Configure.Select(r => (r.RewardType, r.Reward)));
        Rewards("mission 12", D._Mission_12_Configure.Select(r => (r.RewardType, r.Reward)));
        foreach (var r in D._Mission_5_Configure)
            if (r.propType is not ("加速" or "护盾" or "变大" or "减速")) faults.Add($"mission 5: prop \"{r.propType}\"");
        foreach (var r in D._Mission_6_Configure)
            if (r.gameModel is not ("无尽模式" or "道具模式" or "大逃杀模式")) faults.Add($"mission 6: mode \"{r.gameModel}\"");
        foreach (var r in D._Mission_12_Configure)
            if (r.Skintype is not ("头部" or "领地" or "拖尾") || !Rarities.Contains(r.SkinRarity)) faults.Add($"mission 12: {r.Skintype} {r.SkinRarity}");

        // Sorting as text is enough for the single digits 1 to 7. Nothing removes repeats, so a
        // doubled day fails as a missing one does.
        Assert.Equal(Enumerable.Range(1, 7).Select(Num.Text), D._SignAwardConfig.Select(d => d.Day).Order());
        // A skin day passes through the same number check, so its skin id must also read as a
        // positive number; that the skin exists is checked in the first test.
        foreach (var d in D._SignAwardConfig)
            if (d.AwardType is not ("金币" or "皮肤") || Num.Int(d.AwardNum) <= 0) faults.Add($"sign-in day {d.Day}: {d.AwardType} {d.AwardNum}");

        var names = D._NameConfigure;
        // With three rows only the middle one can be drawn; with two, none could.
        Assert.True(names.Length >= 3, "the name draw never takes the first or the last row");
        Assert.Equal(names.Length, D._CountryConfigure.Length);
        for (var column = 0; column < 14; column++)
        {
            // Names must differ within a column, while the same name may appear in two columns. A
            // flag index of 0 is valid; a negative or unreadable one is not.
            if (names.Select(n => n.Cell(column)).Distinct().Count() != names.Length) faults.Add($"name column {column}: a name twice");
            if (D._CountryConfigure.Any(c => !Num.TryInt(c.Cell(column), out var flag) || flag < 0)) faults.Add($"country column {column}: not a flag index");
        }
        Assert.Empty(faults);
    }
}
