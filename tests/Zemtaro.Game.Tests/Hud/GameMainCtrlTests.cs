/*
 * Tests the main in-round panel: the banners and voices for kills in quick succession, the panel's
 * showing and hiding, and its banner-advert requests. evtLianSha carries the kills, where true is
 * a kill and false resets the streak. The streak is timed by the wall clock in Now, while a
 * banner's one-second life runs on frames, so KillAt moves both. Collected text ids and recorded
 * sounds are then compared with the expected run.
 */
using Zemtaro.Engine;
using Zemtaro.Engine.Ui;
using Zemtaro.Game.Tests.Profile;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Hud;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Tests.Hud;

public sealed class GameMainCtrlTests : HudFixture
{
    private readonly RecordingAudio _audio = new();
    private readonly List<int> _texts = [];

    public GameMainCtrlTests()
    {
        // The base constructor has already built the interface, so the recorder holds only what is
        // played from here on.
        Scene.Audio = _audio;
    }

    /// <summary>
    /// The longest gap in seconds that continues a streak, read from the configuration so the tests
    /// follow its value.
    /// </summary>
    private int Window => Num.Int(MyinfoData.gameData._LianShaConfigure[0].time);

    /// <summary>A kill at <paramref name="second"/> seconds on the wall clock, half a second of frames after the last; a banner's text is collected.</summary>
    private void KillAt(double second)
    {
        Ui.Seconds(0.5f);
        Now = new DateTime(2024, 3, 14, 15, 0, 0, DateTimeKind.Local).AddSeconds(second);
        // Counted after the half second of frames, so a banner that expired during that wait
        // cannot hide the arrival of a new one.
        var shown = Main.BannersShown;
        GameEvent.evtLianSha.Invoke(true);
        // A kill that restarts the streak silently adds no banner, and so no text.
        if (Main.BannersShown <= shown) return;
        // The banner just taken is the last child of the banners' parent.
        var newest = Main.parentTrans.Transform.Children[^1];
        _texts.Add(newest.Find("Text")!.GameObject.GetComponent<TextViewCtrl>()!.id);
    }

    [Fact]
    public void TenQuickKillsShowTheTextsAndVoicesOneToEightThenTheEighthAgain()
    {
        GameEvent.evtLianSha.Invoke(false);
        for (var i = 0; i < 10; i++) KillAt(i);
        // The text is 49 plus the streak's count up to 57, so the ninth and tenth kills repeat the
        // eighth.
        Assert.Equal([50, 51, 52, 53, 54, 55, 56, 57, 57, 57], _texts);
        Assert.Equal(["liansha1", "liansha2", "liansha3", "liansha4", "liansha5", "liansha6", "liansha7", "liansha8", "liansha8", "liansha8"], _audio.Sounds.Where(n => n.StartsWith("liansha")));
    }

    [Theory]
    [InlineData(0, new[] { 50, 51, 52 })] // a gap of exactly T continues
    [InlineData(1, new[] { 50, 51 })] // T + 1 restarts silently; the next quick kill counts 2
    public void AGapOfTheWindowContinuesTheStreakAndOneSecondMoreRestartsItSilently(int beyond, int[] texts)
    {
        GameEvent.evtLianSha.Invoke(false);
        KillAt(0);
        KillAt(Window + beyond);
        // With one second beyond the window, the kill before this one counted 1 without a banner,
        // so this one counts 2 and shows 51, not 50.
        KillAt(Window + beyond + 1);
        Assert.Equal(texts, _texts);
        Assert.Equal(texts.Length, _audio.Sounds.Count(n => n.StartsWith("liansha")));
    }

    [Fact]
    public void AReviveKeepsTheStreakClockAndARestartResetsIt()
    {
        GameEvent.evtLianSha.Invoke(false);
        KillAt(0);
        // Only the false event resets the streak. A revive status leaves it running, so the next
        // kill is the second (51).
        Status(GameStatusType.reviveToGame);
        KillAt(1);
        GameEvent.evtLianSha.Invoke(false); // the respawn of a restart sets the kill count to 0
        KillAt(2);
        Assert.Equal([50, 51, 50], _texts);
    }

    [Fact]
    public void EachBannerLeavesAfterOneSecondAndGoesBackToThePool()
    {
        GameEvent.evtLianSha.Invoke(false);
        KillAt(0);
        Assert.Equal(1, Main.BannersShown);
        Ui.Seconds(1.1f);
        Assert.Equal(0, Main.BannersShown);
        KillAt(1);
        // One child after two banners shows that the first did not stay behind under the parent.
        Assert.Single(Main.parentTrans.Transform.Children, c => c.GameObject.Name == RoundWidgets.LianShaName);
    }

    [Fact]
    public void EveryShowAsksForTheBannerAdAgain()
    {
        Status(GameStatusType.startGame);
        Status(GameStatusType.gotoMainUI);
        Status(GameStatusType.startGame);
        Assert.Equal(2, Infos.Count(l => l.StartsWith("DesktopPlatform showBanner", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(GameStatusType.startGame, true)]
    [InlineData(GameStatusType.gotoMainUI, false)]
    [InlineData(GameStatusType.firstGotoMainUI, false)]
    public void ThePanelShowsForARoundAndHidesForTheMenu(GameStatusType status, bool shown)
    {
        // Puts the panel in the opposite state first, so that the status under test has to make
        // the change itself.
        Status(status == GameStatusType.startGame ? GameStatusType.gotoMainUI : GameStatusType.startGame);
        Status(status);
        Assert.Equal(shown ? 1 : 0, Main.cg.Alpha);
        // These statuses must leave the panel as it is, whether it is shown or hidden.
        foreach (var s in new[] { GameStatusType.reStartGame, GameStatusType.gotoReviveUI, GameStatusType.gotoGameOverUI, GameStatusType.gotoScoreGuide })
        {
            Status(s);
            Assert.Equal(shown ? 1 : 0, Main.cg.Alpha);
        }
    }
}
