/*
 * Checks the free coin gift, from its countdown text to its claim and its return. Most tests set
 * Gift_Time, start the gift screen and raise evtGetGiftStatu as a finished video would, then look
 * at the coins, the button and the saved next time. The clock moves only when a test sets Now, so
 * waiting means changing Now and stepping a frame. Relaunch stands for closing and reopening the
 * game on the same saved profile.
 */
using Zemtaro.Game.Tests.Profile;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Services;

namespace Zemtaro.Game.Tests.Economy;

public sealed class FreeGiftTests : ProfileFixture
{
    public FreeGiftTests() => MyinfoData.Use(EconomyTables.Make());

    /// <summary>
    /// The interval is a static setting, so it is put back to zero for the tests that follow.
    /// </summary>
    protected override void TearDown() => AdMgr.Settings.Gift_Time = 0;

    /// <summary>
    /// Minutes are not turned into hours and seconds are not padded: 5405 is 90 minutes and 5
    /// seconds, shown as 90:5S, and 247 is 4:7S. Under a minute the minutes part is left out.
    /// </summary>
    [Theory]
    [InlineData(599, "9:59S")]
    [InlineData(59, "59S")]
    [InlineData(247, "4:7S")]
    [InlineData(5405, "90:5S")]
    [InlineData(0.4, "0S")]
    public void TheCountdownShowsTotalMinutesAndSeconds(double seconds, string text) =>
        Assert.Equal(text, GiftCountdown.Text(TimeSpan.FromSeconds(seconds)));

    private GiftPackageUICtrl Gift()
    {
        Scene.Screen.Resize(540, 960);
        var gift = Scene.Create("GiftPackageUI").AddComponent<GiftPackageUICtrl>();
        Scene.Step();
        return gift;
    }

    [Fact]
    public void AClaimPaysAndSavesTheNextTimeTogetherThenWaitsAndComesBack()
    {
        AdMgr.Settings.Gift_Time = 600;
        var gift = Gift();
        Assert.True(gift.Available);
        Assert.Equal(20, gift.coinCount);
        // This event carries false for success and true for a failed video, the reverse of
        // evtTwistEggVideo.
        UIEvent.evtGetGiftStatu.Invoke(false);
        Assert.Equal(20, Profile.CoinCount.Value); // paid at once, with the time, in one unit
        Assert.False(gift.Available);
        UIEvent.evtGetGiftStatu.Invoke(false); // a second success for the same gift
        Assert.Equal(20, Profile.CoinCount.Value);
        Scene.Step();
        Assert.Equal("10:0S", gift.text.Text);
        // Taken before the clock moves, because the saved time must be the claim plus 600 seconds
        // and not shift when the gift comes back.
        var next = Now.AddSeconds(600);
        Now = Now.AddSeconds(601);
        Scene.Step();
        Assert.True(gift.Available);
        var relaunched = Relaunch();
        Assert.Equal(20, relaunched.CoinCount.Value);
        Assert.Equal(next, relaunched.GiftGetTime.Value);
    }

    [Fact]
    public void WithNoIntervalAClaimHidesTheButtonAndKeepsTheAmountUntilTheNextStart()
    {
        AdMgr.Settings.Gift_Time = 0;
        var gift = Gift();
        UIEvent.evtGetGiftStatu.Invoke(false);
        // With a zero interval the next time is already due, so these frames would bring the gift
        // back if the screen offered it again before a new start.
        for (var i = 0; i < 3; i++) Scene.Step();
        Assert.Equal(20, Profile.CoinCount.Value);
        Assert.False(gift.Available);
        Assert.False(gift.GetBtn.GameObject.ActiveSelf);
        Assert.Equal("20", gift.text.Text);
        UIEvent.evtGetGiftStatu.Invoke(false);
        Assert.Equal(20, Profile.CoinCount.Value);
        gift.GameObject.Destroy();
        Relaunch();
        Assert.True(Gift().Available);
    }

    [Fact]
    public void AGiftWhoseTimePassedWhileTheGameWasClosedIsOfferedAtStart()
    {
        AdMgr.Settings.Gift_Time = 600;
        var gift = Gift();
        UIEvent.evtGetGiftStatu.Invoke(false);
        Assert.False(Profile.GiftPaackageGet.Value);
        gift.GameObject.Destroy();
        // The time passes while no gift screen exists, so the new screen has to find the gift due
        // when it starts.
        Now = Now.AddSeconds(601);
        Relaunch();
        var next = Gift();
        Assert.True(next.Available);
        Assert.True(next.GetBtn.GameObject.ActiveSelf);
        Assert.Equal("20", next.text.Text);
    }

    [Fact]
    public void AFailedVideoPaysNothingAndKeepsTheGift()
    {
        AdMgr.Settings.Gift_Time = 600;
        var gift = Gift();
        UIEvent.evtGetGiftStatu.Invoke(true);
        Assert.Equal(0, Profile.CoinCount.Value);
        Assert.True(gift.Available);
        Assert.True(gift.GetBtn.Interactable);
        Assert.Contains("giftpackagescreen:video:failed", Analytics.Events);
    }

    [Fact]
    public void TheOperationsNothingStartsClaimAndCountDown()
    {
        AdMgr.Settings.Gift_Time = 90;
        var gift = Gift();
        gift.GetBtnClick();
        Assert.Equal(20, Profile.CoinCount.Value);
        gift.TimeShow();
        Assert.Equal("1:30S", gift.timeText.Text);
        // Exactly 90 seconds later the gift is due, so the boundary itself counts; no frame is
        // stepped, and TimeShow alone sets the flag.
        Now = Now.AddSeconds(90);
        gift.TimeShow();
        Assert.True(Profile.GiftPaackageGet.Value);
    }
}
