/*
 * Checks what GlobalPersistanceData holds after loading from an empty store, a store written by an
 * earlier launch and a store with damaged values. The first use of Profile performs the load, so
 * anything the load should find must be stored before it. Relaunch drops the instance and loads
 * again from the same store, which stands for the next start of the game.
 */
using Zemtaro.Engine;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Tests.Profile;

public sealed class ProfileLoadTests : ProfileFixture
{
    [Fact]
    public void AnEmptyStoreLoadsTheDefaultsAndWritesOnlyTheKeysTheLoadSaves()
    {
        var p = Profile;
        // Only these keys are written by the load; every other default lives in memory until a
        // setter saves it. Ordinal sorting puts capitals before small letters, so the expected
        // list does too.
        Assert.Equal(
            ["AudioValue", "CurrentAIRank", "IsFirstLogin", "IsSubscribeSuit", "MissionOrderList", "MissionStatus", "SignAwardList",
             "SubscribeSuitIndex", "eggCountEveryDay", "eggGetDay", "skinToEggDay"],
            Stores.Save.Keys().Order(StringComparer.Ordinal));
        var today = Now.Date;
        // The fallback passed to Get differs from the expected value, here and in the lines below,
        // so a missing key cannot pass as a stored default.
        Assert.Equal(0.1f, Stores.Save.Get("AudioValue", 0f));
        Assert.True(Stores.Save.Get("IsFirstLogin", false));
        Assert.Equal(-1, Stores.Save.Get("SubscribeSuitIndex", 0));
        Assert.Equal(today, Stores.Save.Get("eggGetDay", DateTime.MinValue));

        Assert.Equal(ProfileLanguage.FromSystem(SystemLanguage.Name()), p.CurrentLanguage.Value);
        Assert.Equal(
            (HandleModel.LeftHand, true, true, true, 0.1f, "Zemtaro_6893", 30, 1005, 2005, -1, 4005, -1),
            (p.HandModel.Value, p.AudioPlay.Value, p.VibratePlay.Value, p.firstPlayer.Value, p.AudioValue.Value, p.MyName.Value,
             p.BestRank_mission.Value, p.CurrentHeadID.Value, p.CurrentAreaID.Value, p.CurrentPathID.Value, p.CurrentPathColor.Value, p.CurSelSuit.Value));
        // The login and egg times keep only the date, while the gift time keeps the full clock
        // reading.
        Assert.Equal((today, today, Now), (p.MyLoginTime.Value, p.eggGetDay.Value, p.GiftGetTime.Value));
        Assert.True(p.GiftPaackageGet.Value);
        Assert.True(p.IsFirstLogin.Value);
        Assert.Equal((GameModel.None, GameStatusType.none, GameOrMenu.Menu), (p.CurrentGameModel.Value, p.CurrentGameStatuType.Value, p.CurrentGameStatu.Value));
        Assert.Equal(new float[24], p.TasksProgressList);
        Assert.Empty(p.UnlockTaskList);

        Assert.Equal(["mission1", "mission8", "mission12", "bonus"], p.MissionOrderList.Select(m => m.Order));
        // Counts the flags still false, one per level not yet finished; "bonus" has no levels, so
        // its count is 0.
        Assert.Equal(["mission1:3", "mission8:2", "mission12:1", "bonus:0"],
            p.MissionStatus.Value.missionStatuDic.Select(kv => kv.Key + ":" + kv.Value.statuList.Count(f => !f)));
        Assert.Equal(["Coin 100", "HeadSkin 1006", "Coin 300", "HeadSkin 1006", "Coin 500", "HeadSkin 1006", "Coin 700"],
            p.SignAwardList.Select(s => s.awardType + " " + s.awardNum));
        Assert.All(p.SignAwardList, s => Assert.Equal((new DateTime(2000, 1, 1), RecieveStatu.DontFinish), (s.datetime, s.recieveStatu)));

        Assert.Equal([1001, 1005, 1009, 1006, 1007, 1008], p.AllHeadSkinList.Select(s => s.id));
        Assert.Equal([1001, 1005], p.MyHeadIDList);
        Assert.Equal([2001], p.MyAreaIDList);
        Assert.Equal([3002, 3001], p.AllPathSkinList.Select(s => s.id));
        var paid = p.AllHeadSkinList.Single(s => s.id == 1007);
        Assert.Equal((PriceType.PayFor, 1.99f, false, SkinQuality.Rare), (paid.priceType, paid.priceValue, paid.owned, paid.skinQuality));

        Assert.Equal(["E1", "E2", "E3", "E4", "E5", "E6", "E7"], p.EggList);
        // The pools split the eggs by quality. E5 is in the full list but in none of these four
        // pools.
        Assert.Equal(["E1 E6 E7", "E4", "E2", "E3"], new[] { p.EggGeneralList, p.EggHighList, p.EggRareList, p.EggEpicList }.Select(l => string.Join(" ", l)));
    }

    [Fact]
    public void EveryStoredValueComesBackAtTheNextLaunch()
    {
        var p = Profile;
        GlobalPersistanceData.SetCurrentLanguage(Languege.Thai);
        GlobalPersistanceData.SethandModel(HandleModel.Swipe);
        GlobalPersistanceData.SetAudioPlay(false);
        GlobalPersistanceData.SetAudioValue(0.7f);
        GlobalPersistanceData.SetMyName("名字");
        GlobalPersistanceData.AddCoin(250);
        GlobalPersistanceData.SetBestSizePercent_Endless(12.5f);
        GlobalPersistanceData.SetGetSkinCount_mission(3);
        GlobalPersistanceData.SetMissionStatus("mission1", true);
        GlobalPersistanceData.SkipMission();
        GlobalPersistanceData.SetSignRecieveStatu(2, RecieveStatu.Recieved);
        GlobalPersistanceData.SetSignDateTime(2, Now);
        GlobalPersistanceData.UnLockSkin(1008);
        GlobalPersistanceData.AddEggBuyList("E2");
        GlobalPersistanceData.AddEggScore(40);
        p.UnlockTask(7);
        p.SetTaskProgress(6, 55.5f);
        GlobalPersistanceData.SetGiftGetTime(Now.AddHours(3));
        GlobalPersistanceData.SetGiftPaackageGet(false);
        GlobalPersistanceData.SetCurrentAIRank(4);
        // Taken as text because the relaunch builds new objects, which can only be compared by
        // their content.
        var before = Snapshot(p);

        var again = Relaunch();
        Assert.Equal(before, Snapshot(again));
        Assert.Equal(0.1f, again.AudioValue.Value); // every launch starts quiet, whatever was stored
        Assert.Equal(0.1f, Stores.Save.Get("AudioValue", 0f));
        // True at the first launch and false from the second on, although no setter was called in
        // between.
        Assert.False(again.IsFirstLogin.Value);
        // E2 left the draw by purchase. The only epic egg, E3, went with the unlocking of skin
        // 1008, so its pool comes back empty.
        Assert.Equal(["E1", "E6", "E7"], again.EggGeneralList); // pools rebuilt from what is left
        Assert.Empty(again.EggEpicList);
    }

    /// <summary>
    /// Flattens the stored state into lines, so a failed comparison shows which part differs. The
    /// volume is left out because each load resets it to 0.1. Dates use the "O" format, which keeps
    /// ticks and time zone kind, so losing either in the store would show. A new saved value is
    /// covered only once it is added here.
    /// </summary>
    private static string Snapshot(GlobalPersistanceData p) => string.Join("\n",
        p.CurrentLanguage.Value, p.HandModel.Value, p.AudioPlay.Value, p.MyName.Value, p.CoinCount.Value,
        Num.Text(p.BestSizePercent_Endless.Value), p.GetSkinCount_mission.Value, p.CurrentMission.Value, p.CurrentAIRank.Value,
        string.Join(",", p.MissionOrderList.Select(m => m.Order)),
        string.Join(",", p.MissionStatus.Value.missionStatuDic.Select(kv => $"{kv.Key}:{kv.Value.currentMission}:{string.Join("", kv.Value.statuList.Select(f => f ? 1 : 0))}")),
        string.Join(",", p.SignAwardList.Select(s => $"{s.datetime:O}/{s.awardType}/{s.awardNum}/{s.recieveStatu}")),
        string.Join(",", p.AllHeadSkinList.Select(s => $"{s.id}/{s.priceType}/{Num.Text(s.priceValue)}/{s.owned}/{s.skinQuality}")),
        string.Join(",", p.MyHeadIDList), string.Join(",", p.EggBuyList), string.Join(",", p.EggList), p.EggScore.Value,
        string.Join(",", p.UnlockTaskList), string.Join(",", p.TasksProgressList.Select(Num.Text)),
        p.GiftGetTime.Value.ToString("O"), p.GiftPaackageGet.Value);

    [Fact]
    public void AStoredMissionDictionaryIsKeptAsStoredEvenWhenTheTablesGrew()
    {
        // This first load stores the mission flags and order. The tables grow only afterwards, so
        // the relaunch has to choose between the stored state and the larger tables.
        _ = Profile;
        MyinfoData.gameData._MissionOrder = [.. MyinfoData.gameData._MissionOrder, new MissionOrder { Order = "mission8" }];
        MyinfoData.gameData._Mission_1_Configure = [.. MyinfoData.gameData._Mission_1_Configure, new()];
        var again = Relaunch();
        // Still three flags and four missions: a stored profile does not pick up levels or
        // missions added to the tables later.
        Assert.Equal(3, again.MissionStatus.Value.missionStatuDic["mission1"].statuList.Count);
        Assert.Equal(4, again.MissionOrderList.Count);
    }

    /// <summary>
    /// Each case holds a write to the store, a reading of the loaded profile as text, and the text
    /// expected. In the sign-in case the one stored day survives as 9/2 and the six missing days
    /// follow with the table's amounts and status 3.
    /// </summary>
    public static TheoryData<Action<Engine.Storage.SaveStore>, Func<GlobalPersistanceData, string>, string> DamagedValues => new()
    {
        // a value of the wrong type reads as absent: its default
        { s => s.Set("CoinCount", "lots"), p => Num.Text(p.CoinCount.Value), "0" },
        // a sign-in list of the wrong length keeps its days and takes the missing ones from the table
        { s => s.Set("SignAwardList", new List<SignAward> { new(DateTime.Today, AwardType.Coin, 9, RecieveStatu.Recieved) }),
            p => string.Join(",", p.SignAwardList.Select(a => a.awardNum + "/" + (int)a.recieveStatu)), "9/2,1006/3,300/3,1006/3,500/3,1006/3,700/3" },
        // a task array of the wrong length is resized to its 24 slots
        { s => s.Set("TasksProgressList", new float[] { 5, 6 }), p => string.Join(",", p.TasksProgressList.Take(3)) + " of " + p.TasksProgressList.Length, "5,6,0 of 24" },
    };

    [Theory]
    [MemberData(nameof(DamagedValues))]
    public void ADamagedValueIsRepairedOrDefaultedWithALogLine(Action<Engine.Storage.SaveStore> write, Func<GlobalPersistanceData, string> read, string expected)
    {
        // Must come before Profile is touched, since the load happens on first use and would
        // otherwise miss the damage.
        write(Stores.Save);
        Assert.Equal(expected, read(Profile));
        // One line for each damaged value, not for each part repaired: filling in six sign-in days
        // still logs once.
        Assert.Single(Errors);
    }

    /// <summary>
    /// Plain "Chinese" is treated like "ChineseSimplified", and a system language without a text
    /// language of its own, such as Swedish, falls back to English.
    /// </summary>
    [Theory]
    [InlineData("ChineseSimplified", Languege.Chinese)]
    [InlineData("Chinese", Languege.Chinese)]
    [InlineData("ChineseTraditional", Languege.ChineseTraditional)]
    [InlineData("Portuguese", Languege.Portugues)]
    [InlineData("German", Languege.Deutsch)]
    [InlineData("Russian", Languege.Pyccknn)]
    [InlineData("Thai", Languege.Thai)]
    [InlineData("Swedish", Languege.English)]
    [InlineData("Unknown", Languege.English)]
    public void TheSystemLanguagePicksTheFirstTextLanguage(string system, Languege expected) =>
        Assert.Equal(expected, ProfileLanguage.FromSystem(system));
}
