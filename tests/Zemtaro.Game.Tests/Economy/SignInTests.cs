/*
 * Tests two daily rewards: the seven-day sign-in, claimed through SignInDays or the SignAwardCtrl
 * screen, and the VIP screen's daily coins and suit choice. Tests move the fixture's Now to change
 * the day and read the outcome from Profile, the stored preferences or a relaunched profile.
 * AssignToday has to run before Claimable is asked for the new day, which Start keeps in one
 * place. Screens are added to the scene and stepped once before their parts are read.
 */
using System.Globalization;
using Zemtaro.Game.Tests.Profile;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Tests.Economy;

public sealed class SignInTests : ProfileFixture
{
    public SignInTests() => MyinfoData.Use(EconomyTables.Make());

    /// <summary>
    /// Plays the sign-in part of a game start. The result is a zero-based day index, so 0 is day 1,
    /// and -1 means there is nothing to claim today.
    /// </summary>
    private static int Start()
    {
        SignInDays.AssignToday();
        return SignInDays.Claimable();
    }

    [Fact]
    public void OneDayPerCalendarDayInOrderWhateverTheGap()
    {
        Assert.Equal(0, Start()); // the first start ever offers day 1
        Assert.True(SignInDays.Claim(0));
        Assert.False(SignInDays.Claim(0)); // pressed again before anything turned
        Assert.Equal(100, Profile.CoinCount.Value);
        Assert.Equal(-1, Start()); // same day again
        // A gap of five calendar days still moves the offer by one only, from index 0 to 1; missed
        // days neither skip a reward nor restart the row.
        Now = Now.AddDays(5);
        Assert.Equal(1, Start());
        Assert.True(SignInDays.Claim(1)); // a skin day
        Assert.Contains(1006, Profile.MyHeadIDList);
        // Indexes 2 to 6 are days 3 to 7. The date must move before each start, because a day that
        // already had its claim answers -1.
        for (var d = 2; d < 7; d++)
        {
            Now = Now.AddDays(1);
            Assert.Equal(d, Start());
            Assert.True(SignInDays.Claim(d));
        }
        Now = Now.AddDays(1);
        Assert.Equal(-1, Start()); // after day 7 nothing more
        // Read from a relaunched profile, so the claims must have been saved and not just held in
        // memory.
        Assert.All(Relaunch().SignAwardList, d => Assert.Equal(RecieveStatu.Recieved, d.recieveStatu));
    }

    [Fact]
    public void AnUnclaimedDayStaysClaimableOnTheNextStart()
    {
        Assert.Equal(0, Start());
        // Only a claim moves the row on, so two days later the offer is still index 0.
        Now = Now.AddDays(2);
        Assert.Equal(0, Start());
    }

    [Fact]
    public void TheScreenShowsCoinsAndSkinsAndHidesItsButtonAfterTheClaim()
    {
        Scene.Screen.Resize(540, 960);
        var screen = Scene.Create("SignAwardUI").AddComponent<SignAwardCtrl>();
        Scene.Step();
        Assert.True(screen.GetBtn.GameObject.ActiveSelf);
        Assert.Equal("100", screen.signList[0].describText.Text);
        Assert.Equal("1006", screen.signList[1].GoodImage.Sprite);
        screen.OnBtnClick(0);
        // The second click finds day 1 already claimed, so the coins stay at 100 instead of
        // reaching 200.
        screen.OnBtnClick(0);
        Assert.Equal(100, Profile.CoinCount.Value);
        Assert.False(screen.GetBtn.GameObject.ActiveSelf);
        Assert.True(screen.signList[0].GouGouImage.GameObject.ActiveSelf);
        Assert.True(screen.signList[1].Mask.GameObject.ActiveSelf);
    }

    [Fact]
    public void TheShowEventOpensTheScreenOnceAndIsThenForgotten()
    {
        Scene.Screen.Resize(540, 960);
        var screen = Scene.Create("SignAwardUI").AddComponent<SignAwardCtrl>();
        Scene.Step();
        Assert.False(screen.Shown);
        UIEvent.evtShowSignRewar.Invoke();
        Scene.Step();
        Assert.True(screen.Shown);
        SignAwardCtrl.Hide();
        // The first showing used up the subscription. If it were still there, this second event
        // would reopen the screen that was just hidden.
        UIEvent.evtShowSignRewar.Invoke();
        Scene.Step();
        Assert.False(screen.Shown);
    }
}

public sealed class VipSignTests : ProfileFixture
{
    /// <summary>
    /// Taken before the test body changes the culture, so that TearDown can put it back and later
    /// tests do not run under a foreign one.
    /// </summary>
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    public VipSignTests() => MyinfoData.Use(EconomyTables.Make());

    protected override void TearDown() => CultureInfo.CurrentCulture = _culture;

    /// <summary>
    /// Leaves the screen unshown; each test calls Show itself, and the animation test relies on
    /// that hidden state.
    /// </summary>
    private VipSignUI Screen()
    {
        Scene.Screen.Resize(540, 960);
        var screen = Scene.Create("VipSignUI").AddComponent<VipSignUI>();
        Scene.Step();
        return screen;
    }

    /// <summary>
    /// The pairs cross calendars as well as languages. A Thai year runs 543 ahead of the Gregorian
    /// one, so a date written under one culture and compared under another would look like a
    /// different day.
    /// </summary>
    [Theory]
    [InlineData("de-DE", "th-TH")]
    [InlineData("th-TH", "ar-SA")]
    [InlineData("ar-SA", "en-US")]
    public void TheDailyCoinsOnceADayAcrossACultureChange(string first, string second)
    {
        CultureInfo.CurrentCulture = new CultureInfo(first);
        var screen = Screen();
        screen.Show();
        screen.OnGetClick();
        screen.OnGetClick();
        Assert.Equal(50, Profile.CoinCount.Value);
        // The saved day is written with the invariant culture, which lets it still match after the
        // switch below.
        Assert.Equal(Now.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture), Stores.Preferences.GetString(VipSignUI.LastSignKey));
        CultureInfo.CurrentCulture = new CultureInfo(second);
        screen.Show();
        Assert.False(screen.getBtn.Interactable);
        screen.OnGetClick();
        Assert.Equal(50, Profile.CoinCount.Value);
        Now = Now.AddDays(1);
        screen.Show();
        Assert.True(screen.getBtn.Interactable);
        screen.OnGetClick();
        Assert.Equal(100, Profile.CoinCount.Value);
    }

    [Fact]
    public void SuitsAreChosenMovedAndUnchosen()
    {
        var screen = Screen();
        screen.Show();
        Assert.True(Profile.IsSubscribeSuit.Value); // kept as stated: opening with no choice stores the flag with −1
        Assert.Equal(-1, Profile.SubscribeSuitIndex.Value);
        screen.UpdateSubSelStatu(2, true);
        Assert.Equal(2, Profile.SubscribeSuitIndex.Value);
        // Choosing suit 1 while 2 is chosen moves the choice: text 79 marks the chosen row and row
        // 2 falls back to 78.
        screen.UpdateSubSelStatu(1, true);
        Assert.Equal(1, Profile.SubscribeSuitIndex.Value);
        Assert.Equal(79, screen.vipTexts[1].id);
        Assert.Equal(78, screen.vipTexts[2].id);
        // Pressing the chosen suit again works as a toggle, even with true passed: the flag is
        // cleared and the index returns to -1.
        screen.UpdateSubSelStatu(1, true);
        Assert.False(Profile.IsSubscribeSuit.Value);
        Assert.Equal(-1, Profile.SubscribeSuitIndex.Value);
        Assert.Equal(78, screen.vipTexts[1].id);
    }

    [Fact]
    public void TheSuitsAnimateOnlyWhileShown()
    {
        var screen = Screen();
        var first = screen.HeadFrame(0);
        for (var i = 0; i < 30; i++) Scene.Step();
        Assert.Equal(first, screen.HeadFrame(0));
        screen.Show();
        // The step count must leave the animation on another picture than the first; a whole
        // number of cycles would make this check fail.
        for (var i = 0; i < 30; i++) Scene.Step();
        Assert.NotEqual(first, screen.HeadFrame(0));
    }
}
