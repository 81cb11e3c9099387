/*
 * Moves the fixture's clock and relaunches the profile to check what counts as a new day, for the
 * login run kept by SeriesDay and AccLoginCtrl and for the DailyCounters of the round panel.
 * Calendar dates decide, not elapsed hours, so the cases sit close to midnight on both sides. The
 * last tests cover AccLoginCtrl as a scene component: its screen match and the object it hides
 * during a round.
 */
using System.Globalization;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Tests.Profile;

public sealed class LoginDayTests : ProfileFixture
{
    private static readonly DateTime Day1 = new(2024, 2, 27, 9, 0, 0, DateTimeKind.Local);

    /// <summary>Launches at the given hours after 09:00 on day 1; each gives (series days, login-day counter).</summary>
    private List<(int Series, int Login)> LaunchAt(params double[] hours)
    {
        var seen = new List<(int, int)>();
        foreach (var h in hours)
        {
            // The clock moves before the relaunch because the reloaded objects judge the day from
            // it. SeriesDay counts from 0 and the login counter from 1, hence the + 1 below.
            Now = Day1.AddHours(h);
            Relaunch();
            AccLoginCtrl.CountLoginDay();
            seen.Add((SeriesDay.Instance.GetConsecutiveLogInNum() + 1, Profile.AccLogin_mission.Value));
        }
        return seen;
    }

    [Fact]
    public void ConsecutiveDaysCountUpAndASecondLaunchTheSameDayChangesNothing() =>
        Assert.Equal([(1, 1), (1, 1), (2, 2), (3, 3)], LaunchAt(0, 14.9, 24, 39)); // day 1, day 1 23:54, day 2, day 3 00:00

    /// <summary>
    /// Hour 72 is day 4: day 3 had no launch, so both counts fall back to 1, and hour 96 makes them
    /// 2 again.
    /// </summary>
    [Fact]
    public void AGapOfADayOrMoreStartsBothCountsAgain() =>
        Assert.Equal([(1, 1), (2, 2), (1, 1), (2, 2), (1, 1)], LaunchAt(0, 24, 72, 96, 96 + 24 * 30));

    [Fact]
    public void TheLastCountedDayAtMidnightAndALaunchAt2359TheNextDayStillCounts()
    {
        LaunchAt(-9); // day 1 at 00:00
        // This is 23:59 on day 2, nearly 48 hours after the first launch but only one date later.
        // The second call goes on from the same store, so the run reaches 2.
        Assert.Equal([(2, 2)], LaunchAt(-9 + 47 + 59 / 60.0));
    }

    [Fact]
    public void AStoredLaunchDayThatIsNotADateStartsTheRunAgain()
    {
        // Both values are stored before SeriesDay.Instance is first used here. The run of 5 must
        // not survive a day that cannot be read.
        Stores.Preferences.SetString(SeriesDay.lastLogIn, "2024-2-2");
        Stores.Preferences.SetInt(SeriesDay.consecutiveLogInNum, 5);
        Assert.Equal(0, SeriesDay.Instance.GetConsecutiveLogInNum());
        Assert.Equal(Now.ToString("yyyyMMdd", CultureInfo.InvariantCulture), Stores.Preferences.GetString(SeriesDay.lastLogIn));
        Assert.Equal(0, SeriesDay.Instance.CheckLastLogIn());
        Assert.Single(Errors); // the damaged day is judged once, so it is reported once
    }

    [Theory]
    [InlineData(14, 5, 5)] // 23:00 the same calendar day
    [InlineData(20, 5, 0)] // next day, 20 hours later
    [InlineData(24 * 2 + 3, 5, 0)] // two days later
    [InlineData(24 * 9, 5, 0)]
    public void TheRoundPanelsDayCountersStartAgainOnEveryNewCalendarDay(double hours, int stored, int expected)
    {
        Now = new DateTime(2024, 5, 1, 9, 0, 0, DateTimeKind.Local);
        // Settles the starting day before the counts are stored, so only the call after the clock
        // moves can clear them.
        DailyCounters.ResetOnNewDay();
        Stores.Save.Set(DailyCounters.DayAdsCountKey, stored);
        Stores.Save.Set(DailyCounters.DayStartGameKey, stored);
        Now = Now.AddHours(hours);
        DailyCounters.ResetOnNewDay();
        Assert.Equal((expected, expected), (Stores.Save.Get(DailyCounters.DayAdsCountKey, -1), Stores.Save.Get(DailyCounters.DayStartGameKey, -1)));
        // and again later the same day: no second reset
        Stores.Save.Set(DailyCounters.DayAdsCountKey, 7);
        Now = Now.AddMinutes(1);
        DailyCounters.ResetOnNewDay();
        Assert.Equal(7, Stores.Save.Get(DailyCounters.DayAdsCountKey, -1));
    }

    /// <summary>
    /// 1920 by 1080 is exactly 16:9 and already matches height, so the limit itself belongs to the
    /// wide side.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1f)]
    [InlineData(1280, 720, 1f)]
    [InlineData(1024, 768, 0f)]
    [InlineData(2340, 1080, 1f)]
    [InlineData(540, 960, 0f)]
    public void TheInterfaceMatchesHeightOnScreensWiderThan16By9(int width, int height, float match) =>
        Assert.Equal(match, AccLoginCtrl.MatchFor(width, height));

    [Fact]
    public void TheMenuOnlyObjectHidesWhenARoundStartsAndShowsInTheMenu()
    {
        var menuOnly = Scene.Create("menu only");
        var ctrl = Scene.Create("AccLogin").AddComponent<AccLoginCtrl>();
        ctrl.go = menuOnly;
        Scene.Step();
        GameEvent.evtGameCtrl.Invoke(GameStatusType.startGame);
        GameEvent.evtGameCtrl.Invoke(GameStatusType.reStartGame);
        Assert.False(menuOnly.ActiveSelf);
        GameEvent.evtGameCtrl.Invoke(GameStatusType.gotoMainUI);
        Assert.True(menuOnly.ActiveSelf);
        // Once destroyed, the component must no longer react: the startGame that hid the object
        // earlier now leaves it showing.
        ctrl.GameObject.Destroy();
        Scene.Step();
        GameEvent.evtGameCtrl.Invoke(GameStatusType.startGame);
        Assert.True(menuOnly.ActiveSelf);
    }
}
