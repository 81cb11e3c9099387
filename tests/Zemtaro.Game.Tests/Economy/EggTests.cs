/*
 * Checks how an egg is drawn, paid for and shown. The first tests feed EggDraw.Pick small pools
 * and odds with a scripted random, so the roll and the index decide the egg. The later ones run
 * EggDraw.Run, EggModes and Purchases on the fixture's profile, where the day, the videos used,
 * the coins and the eggs left decide the outcome. The last two drive the egg screen frame by
 * frame, raising the video event by hand in place of a real video.
 */
using Zemtaro.Game.Tests.Profile;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Tests.Economy;

public sealed class EggTests : ProfileFixture
{
    public EggTests() => MyinfoData.Use(EconomyTables.Make());

    private static EggAwardPercentConfigure Odds(string g, string h, string r, string e) =>
        new() { minScore = "0", maxScore = "100", generalAwardPer = g, highAwardPer = h, rareAwardPer = r, epicAwardPer = e };

    /// <summary>
    /// Each flag empties one pool; the order general, high, rare, epic matches that of the odds.
    /// </summary>
    private static IReadOnlyList<string>[] Pools(bool general = true, bool high = true, bool rare = true, bool epic = true) =>
        [general ? ["G1", "G2"] : [], high ? ["H1"] : [], rare ? ["R1"] : [], epic ? ["E1"] : []];

    /// <summary>
    /// Each band ends, inclusively, at the running sum of the odds: 60, 85, 95 and 100. So 60 is
    /// still general, 61 is high, 86 is rare and 96 is epic. The second number is the index inside
    /// the chosen pool, which is why 60 with index 1 gives G2.
    /// </summary>
    [Theory]
    [InlineData(60, 0, "G1")]
    [InlineData(60, 1, "G2")]
    [InlineData(61, 0, "H1")]
    [InlineData(85, 0, "H1")]
    [InlineData(86, 0, "R1")]
    [InlineData(96, 0, "E1")]
    [InlineData(100, 0, "E1")]
    public void TheRollFallsIntoItsBand(int roll, int index, string egg) =>
        Assert.Equal(egg, EggDraw.Pick(Pools(), Odds("60", "25", "10", "5"), new ScriptedRandom(roll, index)));

    /// <summary>
    /// These odds add up to 90, so 90 is the last roll of the epic band, while 91 and 95 lie past
    /// every band and give an empty string.
    /// </summary>
    [Theory]
    [InlineData(90, "E1")]
    [InlineData(91, "")]
    [InlineData(95, "")]
    public void BandsSummingToLessThanAHundredDrawNothingPastTheirSum(int roll, string egg) =>
        Assert.Equal(egg, EggDraw.Pick(Pools(), Odds("50", "20", "10", "10"), new ScriptedRandom(roll, 0)));

    /// <summary>
    /// Rolls 1, 70 and 90 would land in the general, high and rare bands, but those pools are
    /// empty, so the draw must still reach the one egg left.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(70)]
    [InlineData(90)]
    public void WithOnlyEpicLeftEveryBandDrawsEpic(int roll) =>
        Assert.Equal("E1", EggDraw.Pick(Pools(general: false, high: false, rare: false), Odds("60", "25", "10", "5"), new ScriptedRandom(roll, 0)));

    [Fact]
    public void NoOddsRowOrEmptyPoolsDrawNothing()
    {
        Assert.Equal("", EggDraw.Pick(Pools(), null, new ScriptedRandom(1)));
        Assert.Equal("", EggDraw.Pick(Pools(false, false, false, false), Odds("60", "25", "10", "5"), new ScriptedRandom(1)));
    }

    [Fact]
    public void ADrawRecordsUnlocksScoresCapsAtAHundredAndCountsForMissionNine()
    {
        // Roll 1 draws from the first band, whose eggs score 10, so 95 would become 105 without
        // the cap.
        GlobalPersistanceData.AddEggScore(95);
        var counted = 0;
        void Count(int n) => counted += n;
        // The event is static, so the listener is removed in the finally block; left in place it
        // would go on hearing draws made by other tests.
        EventMission.evtAddEggCount.AddListener(Count);
        Profile.MissionOrderList[Profile.CurrentMission.Value].Order = "mission9";
        try
        {
            var egg = Profile.EggList[0];
            var award = EggDraw.Run(new ScriptedRandom(1, 0));
            Assert.NotEqual("", award);
            // Run returns the award's ID while EggBuyList holds egg IDs, so each egg is looked up
            // in the table before comparing.
            Assert.Contains(Profile.EggBuyList, e => MyinfoData.getEggAwardConfigure(e)?.AwardID == award);
            Assert.Equal(100, Profile.EggScore.Value);
            Assert.Equal(1, counted);
            // The score and the egg's move out of the pool are read again after a relaunch, so a
            // change kept only in memory would fail here.
            var relaunched = Relaunch();
            Assert.Equal(100, relaunched.EggScore.Value);
            Assert.DoesNotContain(relaunched.EggBuyList[0], relaunched.EggList);
        }
        finally
        {
            EventMission.evtAddEggCount.RemoveListener(Count);
        }
    }

    /// <summary>
    /// Three videos use up the day. After them 50 coins, the price of an egg, give Coin and 49 give
    /// Lack; with no eggs left the mode is Lack whatever the videos and coins.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, EggMode.Video)]
    [InlineData(2, 0, true, EggMode.Video)]
    [InlineData(3, 50, true, EggMode.Coin)]
    [InlineData(3, 49, true, EggMode.Lack)]
    [InlineData(0, 500, false, EggMode.Lack)]
    [InlineData(3, 500, false, EggMode.Lack)]
    public void ModesFollowTheDaysVideosTheCoinsAndTheEggsLeft(int videos, int coins, bool eggsLeft, EggMode mode)
    {
        // The day is set to today so that the video count belongs to it; with an older day,
        // Current would start the count again from zero.
        GlobalPersistanceData.SetEggGetDay(Now.Date);
        GlobalPersistanceData.SeteggCountEveryDay(videos);
        GlobalPersistanceData.SetCoin(coins);
        // The list is copied first because removing an egg changes the list being walked.
        if (!eggsLeft) foreach (var egg in Profile.EggList.ToList()) GlobalPersistanceData.RemoveEggList(egg);
        Assert.Equal(mode, EggModes.Current());
        Now = Now.AddDays(1);
        // Asking for the mode on the next day is also what resets the count, so the check for zero
        // has to follow this call.
        Assert.Equal(eggsLeft ? EggMode.Video : EggMode.Lack, EggModes.Current());
        Assert.Equal(0, Profile.eggCountEveryDay.Value);
    }

    [Fact]
    public void ACoinEggChargesOnlyWhenAnEggCameOut()
    {
        // The first egg takes 50 of the 120 coins and leaves 70. That would pay for another, so
        // once the pool is emptied the unchanged 70 shows that a draw without an egg is free.
        GlobalPersistanceData.SetCoin(120);
        Assert.NotEqual("", Purchases.CoinEgg(EconomyTables.EggPrice, new ScriptedRandom(1, 0)));
        Assert.Equal(70, Profile.CoinCount.Value);
        foreach (var egg in Profile.EggList.ToList()) GlobalPersistanceData.RemoveEggList(egg);
        Assert.Equal("", Purchases.CoinEgg(EconomyTables.EggPrice, new ScriptedRandom(1, 0)));
        Assert.Equal(70, Profile.CoinCount.Value);
        GlobalPersistanceData.SetCoin(10);
        var drawn = Profile.EggBuyList.Count;
        Assert.Equal("", Purchases.CoinEgg(EconomyTables.EggPrice, new ScriptedRandom(1, 0)));
        Assert.Equal(drawn, Profile.EggBuyList.Count); // too few coins: no draw at all
    }

    [Fact]
    public void AVideoEggCountsOnlyAnEggThatCameOut()
    {
        Assert.NotEqual("", Purchases.VideoEgg(new ScriptedRandom(1, 0)));
        Assert.Equal(1, Profile.eggCountEveryDay.Value);
        // With the pool emptied the second video yields no egg, and the day's count must stay at
        // 1.
        foreach (var egg in Profile.EggList.ToList()) GlobalPersistanceData.RemoveEggList(egg);
        Assert.Equal("", Purchases.VideoEgg(new ScriptedRandom(1, 0)));
        Assert.Equal(1, Profile.eggCountEveryDay.Value);
    }

    /// <summary>The egg screen shown, drawing the first egg of the first band.</summary>
    private EggAwardCtrl Screen()
    {
        Scene.Screen.Resize(540, 960);
        var screen = Scene.Create("EggAwardUI").AddComponent<EggAwardCtrl>();
        screen.DrawRandom = () => new ScriptedRandom(1, 0);
        // One frame lets the component start before Show is called on it.
        Scene.Step();
        screen.Show();
        return screen;
    }

    [Fact]
    public void TheScreenOpensAnEggInAboutFiveSecondsAndAFailedVideoGivesNothing()
    {
        var screen = Screen();
        Assert.Equal(EggMode.Video, screen.Mode);
        UIEvent.evtTwistEggVideo.Invoke(true);
        Assert.True(screen.Opening);
        Assert.Equal(1, Profile.eggCountEveryDay.Value);
        Assert.Contains("Twisted eggs:video:success", Analytics.Events);
        // At 60 steps a second this is 288 frames, still inside the opening; the 12 that follow
        // make 300, or five seconds, by which time it must have ended.
        for (var i = 0; i < (int)(4.8f * 60); i++) Scene.Step();
        Assert.True(screen.Opening);
        for (var i = 0; i < 12; i++) Scene.Step();
        Assert.False(screen.Opening);
        Assert.True(screen.videoBtn.GameObject.ActiveSelf);
        // False is this event's failure: the count stays at 1 and only the failed report is added.
        UIEvent.evtTwistEggVideo.Invoke(false);
        Assert.Equal(1, Profile.eggCountEveryDay.Value);
        Assert.Contains("Twisted eggs:video:failed", Analytics.Events);
    }

    [Fact]
    public void SetGetStatuLocksTheCoinButtonOrLetsItPulseWithItsClickDetached()
    {
        // The day's three videos are used up and there are coins to spare, which puts the screen
        // in Coin mode, the one this test needs.
        GlobalPersistanceData.SetEggGetDay(Now.Date);
        GlobalPersistanceData.SeteggCountEveryDay(3);
        GlobalPersistanceData.SetCoin(500);
        var screen = Screen();
        Assert.Equal(EggMode.Coin, screen.Mode);
        screen.Reset(); // still, so a pulse can only come from what follows
        screen.SetGetStatu(false);
        Assert.False(screen.GetBtn.Interactable);
        Assert.Equal(1, screen.GetBtn.Rect.Scale.X);
        screen.SetGetStatu(true);
        Assert.True(screen.GetBtn.Interactable);
        // A set keeps distinct scales only, so more than one entry after 20 frames means the
        // button's size is moving.
        var scales = new HashSet<float>();
        for (var i = 0; i < 20; i++)
        {
            Scene.Step();
            scales.Add(screen.GetBtn.Rect.Scale.X);
        }
        Assert.True(scales.Count > 1, "the coin button does not pulse");
        Assert.True(screen.GetBtn.Click());
        Assert.Equal(500, Profile.CoinCount.Value); // usable, yet its click no longer buys
        Assert.False(screen.Opening);
    }
}
