/*
 * Checks that the local head's kills and land share reach the saved records through
 * LocalHeadTracker, whichever screens exist. Build sets up the tracker and the screens a case
 * names; the tests then change a head's components and read the tracker's values or the Profile's.
 */
using R3;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Hud;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Round;

namespace Zemtaro.Game.Tests.Round;

public sealed class LocalHeadTrackerTests : RoundStoreFixture
{
    /// <summary>
    /// Any ID but the local player's makes the head a bot.
    /// </summary>
    private GameEntity Head(int id = MyinfoData.ID) => Head(id, "Me", ai: id != MyinfoData.ID);

    /// <summary>
    /// Screens are found by substring, so an empty string builds the tracker alone.
    /// </summary>
    private void Build(string screens)
    {
        // As at boot: the round's tracker first, then whichever screens this case has.
        LocalHeadTracker.Of(Scene);
        if (screens.Contains("info")) InRoundHud.Create(Scene);
        if (screens.Contains("result")) Scene.Create("GameOverUI").AddComponent<GameOverUICtrl>();
        if (screens.Contains("suits")) Scene.Create("SnapCharUI").AddComponent<SnapCharMgr>();
        Scene.Step();
    }

    [Theory]
    [InlineData("")]
    [InlineData("info")]
    [InlineData("result")]
    [InlineData("suits")]
    [InlineData("info result suits")]
    public void EachNewBestIsWrittenOnceWhicheverScreensExist(string screens)
    {
        Build(screens);
        var kills = new List<int>();
        var shares = new List<float>();
        // Subscribing hands over the current value at once; Skip(1) drops it, so the lists hold
        // only later writes.
        using var killsWatch = Profile.BestKillCount.Skip(1).Subscribe(kills.Add);
        using var sharesWatch = Profile.BestSizePercent_Endless.Skip(1).Subscribe(shares.Add);

        var head = Head();
        // 77 cells make a share of 1, so the shares run 1, 2, 1. The third step raises the kills
        // to a new best but not the share, which is why three kills and two shares are expected.
        foreach (var (k, cells) in new[] { (1, 77), (2, 154), (3, 77) })
        {
            head.ReplaceKillCount(k);
            head.ReplaceHoldSize(cells);
        }
        head.ReplaceNoHealth(true);
        head.ReplaceHoldSize(0);
        head.Destroy();
        // The next round stays below both records.
        var next = Head();
        next.ReplaceKillCount(2);
        // 154 cells give 2 again, which only equals the record, and no further write may follow.
        next.ReplaceHoldSize(154);

        Assert.Equal([1, 2, 3], kills);
        Assert.Equal([1f, 2f], shares);
        var saved = Relaunch();
        Assert.Equal((3, 2f), (saved.BestKillCount.Value, saved.BestSizePercent_Endless.Value));
    }

    [Fact]
    public void TheLivingShareKeepsTheShareOfTheMomentOfDeath()
    {
        Build("");
        var tracker = LocalHeadTracker.Of(Scene);
        var head = Head();
        head.ReplaceHoldSize(154);
        // Death is set before the land drops to 0, so LivingShare stays at 2 while Share follows
        // down to 0.
        head.ReplaceNoHealth(true);
        head.ReplaceHoldSize(0);
        Assert.Equal((0f, 2f), (tracker.Share.CurrentValue, tracker.LivingShare.CurrentValue));
    }

    [Fact]
    public void ABotsKillsAndLandAreNotTheLocalHeads()
    {
        Build("");
        var tracker = LocalHeadTracker.Of(Scene);
        var bot = Head(7);
        bot.ReplaceKillCount(4);
        // 770 cells would be a share of 10, far above the empty records, if the bot were counted.
        bot.ReplaceHoldSize(770);
        Assert.Equal((0, 0f, 0, 0f), (tracker.Kills.CurrentValue, tracker.Share.CurrentValue, Profile.BestKillCount.Value, Profile.BestSizePercent_Endless.Value));
    }
}
