using Zemtaro.Game.Tests.Profile;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Services;

namespace Zemtaro.Game.Tests.Hud;

public sealed class NextDayLaunchTests : ProfileFixture
{
    private int Reports => Infos.Count(l => l.Contains("DesktopPlatform AdjustEvent:" + AdjustConst.launch_nextday));

    [Theory]
    [InlineData(new[] { 0, 1, 1, 2 }, 1)] // the day after: one report, none later
    [InlineData(new[] { 0, 0, 1 }, 1)] // the same day first, then the day after
    [InlineData(new[] { 0, 2, 3 }, 0)] // a first return two days later: never
    [InlineData(new[] { 0, 3 }, 0)]
    public void TheLaunchOnTheDayAfterTheFirstIsReportedOnce(int[] launchDays, int reports)
    {
        var first = Now;
        foreach (var day in launchDays)
        {
            Now = first.AddDays(day).AddHours(-3);
            NextDayLaunch.Check();
        }
        Assert.Equal(reports, Reports);
        Assert.Equal(reports == 1, Stores.Save.Has(NextDayLaunch.SecondLoginKey));
    }
}
