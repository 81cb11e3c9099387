/*
 * Exercises the operations that change the profile: coins, records, skins, eggs, missions, sign-in
 * days and tasks. Most tests compare the value in memory, the value in the store and the events or
 * errors raised on the way. The constructor hooks the coin and skin events and collects them as
 * text in _heard, in the order they arrive. Refused calls must leave the state as it was and log
 * an error.
 */
using R3;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Tests.Profile;

public sealed class OperationTests : ProfileFixture
{
    private readonly List<string> _heard = [];

    public OperationTests()
    {
        // Loads the profile before the listeners are attached, so nothing raised by the load can
        // end up in _heard.
        _ = Profile;
        Action<int> coin = v => _heard.Add("coin " + v), getCoin = v => _heard.Add("getCoin " + v);
        GameEvent.evtAddCoin.AddListener(coin);
        EventMission.evtAddGetCoin.AddListener(getCoin);
        EventMission.evtGetSkin.AddListener(s => _heard.Add($"skin {s.id} {s.skinType} {s.skinQuality}"));
        // The hubs are static, so a listener left behind would outlive this test. The coin
        // listeners are kept in variables because removal needs the same delegate; the skin
        // listener is an inline lambda, so that event is cleared whole.
        _cleanUp = () =>
        {
            GameEvent.evtAddCoin.RemoveListener(coin);
            EventMission.evtAddGetCoin.RemoveListener(getCoin);
            EventMission.evtGetSkin.RemoveAllListeners();
        };
    }

    private readonly Action _cleanUp;

    protected override void TearDown() => _cleanUp();

    [Theory]
    [InlineData(0, 20, "coin 20")] // current mission "mission1"
    [InlineData(1, 20, "coin 20|getCoin 20")] // current mission "mission8"
    [InlineData(1, int.MaxValue, "coin 2147483647|getCoin 2147483647")]
    public void AddCoinSavesThenTellsTheHubsAndSaturates(int mission, int value, string events)
    {
        GlobalPersistanceData.AddCurrentMission(mission);
        GlobalPersistanceData.AddCoin(value);
        GlobalPersistanceData.AddCoin(value);
        // The events carry the amount asked for, not the amount credited: at the ceiling the
        // second call still reports 2147483647.
        Assert.Equal(events + "|" + events, string.Join("|", _heard));
        // Computed as long, because 2 * int.MaxValue would wrap around in int before Math.Min
        // could cap it.
        var expected = (int)Math.Min(2L * value, int.MaxValue);
        Assert.Equal((expected, expected), (Profile.CoinCount.Value, Stores.Save.Get("CoinCount", 0)));
    }

    /// <summary>
    /// A price equal to the coins held is accepted and leaves 0. Subtracting a price of -10 would
    /// turn 50 coins into 60, so it is refused with its own message.
    /// </summary>
    [Theory]
    [InlineData(50, 50, true, 0, null)]
    [InlineData(50, 51, false, 50, "钱不够啊！！")]
    [InlineData(50, -10, false, 50, "CostCoin: a negative price is refused: -10")]
    public void CostCoinTakesOnlyWhatIsThere(int held, int price, bool paid, int left, string? error)
    {
        GlobalPersistanceData.SetCoin(held);
        Assert.Equal(paid, GlobalPersistanceData.CostCoin(price));
        Assert.Equal((left, left), (Profile.CoinCount.Value, Stores.Save.Get("CoinCount", 0)));
        Assert.Equal(error == null ? [] : [error], Errors);
        // Neither setting nor spending coins raises the events that AddCoin does.
        Assert.Empty(_heard);
    }

    [Fact]
    public void RecordsRiseOnlyAndTheMissionPercentRoundsHalvesToEven()
    {
        GlobalPersistanceData.SetBestKillCount(5);
        GlobalPersistanceData.SetBestKillCount(3);
        GlobalPersistanceData.SetBestSizePercent_Endless(10f);
        GlobalPersistanceData.SetBestSizePercent_Endless(9f);
        // 0.125 is exact in binary, so this is a true tie: rounding half to even gives 0.12, where
        // rounding away from zero would give 0.13.
        GlobalPersistanceData.SetBestSizePercent_mission(0.125f);
        Assert.Equal((5, 10f, 0.12f), (Profile.BestKillCount.Value, Profile.BestSizePercent_Endless.Value, Profile.BestSizePercent_mission.Value));
        Assert.Equal(5, Stores.Save.Get("BestKillCountRecord", 0));
    }

    [Fact]
    public void UnlockingASkinSortsSavesRemovesItsFirstEggAndRaisesItsOwnRecord()
    {
        GlobalPersistanceData.UnLockSkin(1006);
        Assert.Equal("skin 1006 HeadSkin General", Assert.Single(_heard));
        // The unlocked skin moves from fourth place to second, right behind 1001, and the others
        // keep their order. That is why index 1 of the stored list is checked below.
        Assert.Equal([1001, 1006, 1005, 1009, 1007, 1008], Profile.AllHeadSkinList.Select(s => s.id));
        Assert.Equal([1001, 1005, 1006], Profile.MyHeadIDList);
        Assert.Equal([1001, 1005, 1006], Stores.Save.Get<List<int>>("MyHeadIDList", []));
        Assert.True(Stores.Save.Get<List<HeadSkin>>("AllHeadSkinList", [])[1].owned);
        Assert.Equal(["E2", "E3", "E4", "E5", "E6", "E7"], Profile.EggList); // E6 awards the same skin and stays
        Assert.Equal(["E6", "E7"], Profile.EggGeneralList);
        GlobalPersistanceData.UnLockSkin(1006); // again: same steps, the id is kept once
        Assert.Equal(2, _heard.Count);
        Assert.Equal([1001, 1005, 1006], Profile.MyHeadIDList);
        GlobalPersistanceData.UnLockSkin(2002);
        GlobalPersistanceData.UnLockSkin(3001);
        Assert.Equal(["skin 2002 AreaSkin High", "skin 3001 PathSkin General"], _heard.Skip(2));
    }

    /// <summary>
    /// Ids in the 1000s are head skins, the 2000s area skins and the 3000s path skins. 4005 fits no
    /// kind, while the others fit a kind that has no such id.
    /// </summary>
    [Theory]
    [InlineData(4005, "没有这样的id4005")]
    [InlineData(1999, "不存在这样的id1999")]
    [InlineData(2999, "找不到这样的id2999")]
    [InlineData(3999, "不存在这样的id3999")]
    public void UnlockingAnUnknownSkinLogsAndChangesNothing(int id, string error)
    {
        GlobalPersistanceData.UnLockSkin(id);
        Assert.Equal([error], Errors);
        Assert.Empty(_heard);
        // The load does not write this key, so its absence shows that the refused unlock saved
        // nothing.
        Assert.DoesNotContain("MyHeadIDList", Stores.Save.Keys());
    }

    [Fact]
    public void ASkinLookupMissReturnsAFreshDefaultThatIsNotStored()
    {
        // A miss gives an unowned skin with id 2000 rather than null, so callers have to check the
        // id or quality. A hit gives the profile's own object, and changing that changes the
        // profile.
        var missing = GlobalPersistanceData.GetAreaSkin(2999);
        Assert.Equal((2000, SkinQuality.None, false), (missing.id, missing.skinQuality, missing.owned));
        Assert.DoesNotContain(missing, Profile.AllAreaSkinList);
        Assert.Same(Profile.AllHeadSkinList[0], GlobalPersistanceData.GetHeadSkin(1001));
    }

    [Fact]
    public void EggsLeaveTheDrawOnceAndTheScoreStopsAt100()
    {
        GlobalPersistanceData.AddEggBuyList("E3");
        GlobalPersistanceData.AddEggBuyList("E3");
        Assert.Equal(["E3"], Profile.EggBuyList);
        Assert.DoesNotContain("E3", Profile.EggList);
        // E3 is the only epic egg, so buying it empties that pool as well as leaving the draw.
        Assert.Empty(Profile.EggEpicList);
        Assert.Equal(["E1", "E2", "E4", "E5", "E6", "E7"], Stores.Save.Get<List<string>>("EggList", []));

        var scores = new List<int>();
        GlobalPersistanceData.AddEggScore(90);
        using var _ = Profile.EggScore.Subscribe(scores.Add);
        GlobalPersistanceData.AddEggScore(30);
        GlobalPersistanceData.AddEggScore(0);
        // 90 + 30 is published as 120 before it is cut to 100, so subscribers must cope with a
        // score above the limit. Adding 0 afterwards tells nobody.
        Assert.Equal([90, 120, 100], scores);
        Assert.Equal(100, Stores.Save.Get("EggScore", 0));
    }

    [Fact]
    public void TheMissionChainMovesOnStopsAtTheEndAndASkipComesBackLast()
    {
        Assert.Equal(0, GlobalPersistanceData.GetMissionLevel("mission12"));
        GlobalPersistanceData.SetMissionStatus("mission12", true); // its only level: flag set, level stays
        GlobalPersistanceData.SetMissionStatus("mission12", true);
        Assert.True(GlobalPersistanceData.GetMissionStatu("mission12", 0));
        Assert.False(GlobalPersistanceData.GetMissionStatu("mission12", 1));
        Assert.Equal(0, GlobalPersistanceData.GetMissionLevel("mission12"));
        GlobalPersistanceData.SetMissionStatus("mission1", true);
        Assert.Equal(1, GlobalPersistanceData.GetMissionLevel("mission1"));

        // A count other than 0 is stored first, so that the 0 below proves the move to another
        // mission clears it.
        GlobalPersistanceData.AddGameCount_SkipMission(4);
        GlobalPersistanceData.AddCurrentMission(3);
        Assert.Equal((3, 0), (Profile.CurrentMission.Value, Profile.GameCount_SkipMission.Value));
        // The chain has four missions, so index 3 is the last and one more step is refused.
        GlobalPersistanceData.AddCurrentMission(1);
        Assert.Equal(["没这么多任务"], Errors);
        GlobalPersistanceData.SkipMission();
        // Skipping "bonus" at index 3 appends it again at index 4 and moves there, so the list
        // grows to five entries.
        Assert.Equal((4, "bonus"), (Profile.CurrentMission.Value, Profile.CurrentMissionOrder()));
        Assert.Equal(5, Stores.Save.Get<List<MissionOrder>>("MissionOrderList", []).Count);
        // An unknown mission gives level 0, the same as a mission not yet begun; only the logged
        // error tells them apart.
        Assert.Equal(0, GlobalPersistanceData.GetMissionLevel("mission99"));
        GlobalPersistanceData.SetMissionStatus("mission99", true);
        Assert.Equal(["没这么多任务", "没有这任务!!", "没有这任务!!"], Errors);
    }

    /// <summary>
    /// The targets are -1, 6 and -1, all outside indexes 0 to 3. The move is dropped whole, not cut
    /// to the nearest end.
    /// </summary>
    [Theory]
    [InlineData(0, -1)]
    [InlineData(1, 5)]
    [InlineData(2, -3)]
    public void AMoveOffTheChainIsRefused(int from, int by)
    {
        GlobalPersistanceData.AddCurrentMission(from);
        GlobalPersistanceData.AddCurrentMission(by);
        Assert.Equal(from, Profile.CurrentMission.Value);
        Assert.Single(Errors);
    }

    [Theory]
    [InlineData(0, true, null)]
    [InlineData(6, true, null)]
    [InlineData(7, false, "7天签完了还想怎样？？")]
    [InlineData(-1, false, "SetSign: no sign-in day -1")]
    public void SignInSlotsOutsideTheWeekAreRefused(int day, bool inWeek, string? error)
    {
        GlobalPersistanceData.SetSignRecieveStatu(day, RecieveStatu.Finished);
        GlobalPersistanceData.SetSignDateTime(day, Now);
        var statu = GlobalPersistanceData.GetSignRecieveStatu(day);
        var award = GlobalPersistanceData.GetSignAward(day);
        Assert.Equal(inWeek ? RecieveStatu.Finished : RecieveStatu.None, statu);
        Assert.Equal(inWeek, Profile.SignAwardList.Contains(award));
        // Outside the week the award returned is a new one dated today at midnight, and it is not
        // in the profile's list.
        Assert.Equal(inWeek ? Now : Now.Date, award.datetime);
        if (inWeek) Assert.Equal(RecieveStatu.Finished, Stores.Save.Get<List<SignAward>>("SignAwardList", [])[day].recieveStatu);
        // Each of the four calls above logs its own error for a bad day.
        Assert.Equal(inWeek ? 0 : 4, Errors.Count);
        if (error != null) Assert.Equal(error, Errors[0]);
    }

    [Fact]
    public void TasksUnlockOnceInOrderAndProgressStaysInItsSlots()
    {
        Profile.UnlockTask(9);
        Profile.UnlockTask(2);
        // Cleared by hand so that a repeated unlock would show up if it raised the red dot again.
        Profile.IsShowRedDot.Value = false;
        Profile.UnlockTask(9);
        Assert.False(Profile.IsShowRedDot.Value);
        Assert.Equal([2, 9], Stores.Save.Get<List<int>>("CurrentUnlockList", []));
        Assert.DoesNotContain("IsMainShowRedDot", Stores.Save.Keys());

        Profile.SetTaskProgress(23, 75f);
        Profile.SetTaskProgress(24, 1f);
        Profile.SetTaskProgress(-1, 1f);
        Assert.Equal(75f, Stores.Save.Get<float[]>("TasksProgressList", [])[23]);
        // There are 24 slots, 0 to 23, so 24 and -1 are each refused with an error.
        Assert.Equal(2, Errors.Count);
    }
}
