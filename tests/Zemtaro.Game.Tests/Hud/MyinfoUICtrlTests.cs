/*
 * Tests the player's own info panel: kill count, share label, progress against the best share, the
 * start-prop bar and the hint for an unlocked suit. Most tests create the local player and then
 * replace its values, which the panel follows; pop-ups and hints are read from under the panel's
 * parent. Bars and pop-ups that move or expire need frames to pass before they are read.
 */
using System.Globalization;
using Zemtaro.Engine.Ui;
using Zemtaro.Game.Tests.Profile;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Hud;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Round;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Tests.Hud;

public sealed class MyinfoUICtrlTests : HudFixture
{
    private MyinfoUICtrl Info => Hud<MyinfoUICtrl>();

    /// <summary>
    /// Reads the texts of the pop-ups still alive; destroyed ones are left out because they may
    /// still be listed as children.
    /// </summary>
    private string[] Popups() => Info.parentTrans.Transform.Children
        .Where(c => c.GameObject.Name == RoundWidgets.HoldSizeUpName && !c.GameObject.Destroyed)
        .Select(c => c.Find("Text")!.GameObject.GetComponent<Label>()!.Text).ToArray();

    [Fact]
    public void AFirstKillShowsX1AKillPopUpAndRaisesTheBestKillCount()
    {
        var me = Head(MyinfoData.ID, "Me", ai: false);
        me.ReplaceKillCount(1);
        Assert.Equal("X1", Info.MyKillCountText.Text);
        Assert.Equal(["Kill"], Popups());
        Assert.Equal(1, Profile.BestKillCount.Value);
        Ui.Seconds(1.1f);
        Assert.Empty(Popups());
    }

    [Theory]
    [InlineData(7, 40, "0.52%", new[] { "+0.43%" })]
    [InlineData(6, 40, "0.52%", new string[0])]
    [InlineData(40, 7, "0.09%", new string[0])]
    public void AGainFromAtLeastTheBornLandPopsUpAndALossDoesNot(int from, int to, string label, string[] popups)
    {
        var previous = CultureInfo.CurrentCulture;
        // A culture with a decimal comma must change neither the texts nor the comparison.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            var me = Head(MyinfoData.ID, "Me", ai: false);
            me.ReplaceHoldSize(from);
            // From 7 to 40 cells is a gain of 33, shown as +0.43%. A start of 6 is below the born
            // land of 7, so the same kind of gain stays silent.
            me.ReplaceHoldSize(to);
            Assert.Equal(label, Info.mySizePerText.Text);
            Assert.Equal(popups, Popups());
        }
        finally
        {
            // Restored even when an assertion fails, so the German culture does not reach other
            // tests.
            CultureInfo.CurrentCulture = previous;
        }
    }

    [Theory]
    [InlineData(10f, 154, 0.45f, "10")] // 2 % of a best of 10 %
    [InlineData(10f, 616, 0.8f, "10")] // 8 %
    [InlineData(0f, 154, 1f, "2")] // no best yet: the share is the new best, a full bar
    [InlineData(0f, 0, 1f, "0")] // no best and no land: 0 / 0 is a full bar too
    [InlineData(10f, 0, 0.45f, "10")] // the land cleared at death
    public void TheBarMeasuresTheShareAgainstTheBestNeverBelowTheFloor(float best, int cells, float fill, string shownBest)
    {
        // The best has to be stored before the player exists, since it is what the share is
        // measured against.
        GlobalPersistanceData.SetBestSizePercent_Endless(best);
        var me = Head(MyinfoData.ID, "Me", ai: false);
        me.ReplaceHoldSize(cells);
        Ui.Seconds(0.3f);
        // 154 cells are 2%, a fifth of the best 10%, but the bar stops at its floor of 0.45; 616
        // cells are 8% and give 0.8. The 0.3 s before this lets the bar reach its target.
        Assert.Equal(fill, Info.curProgress.FillAmount, 3);
        Assert.Equal(MyinfoData.getText(115, Profile.CurrentLanguage.Value) + shownBest + "%", Info.bestRecordText.Text);
    }

    [Theory]
    [InlineData(0, 29, UiSprites.Bolt)]
    [InlineData(1, 31, UiSprites.Expand)]
    public void TheStartPropBarRunsForTwentySecondsWithItsCaptionAndIconThenHides(int propIndex, int caption, string icon)
    {
        // The bar belongs to a prop won by video, so the grant must be in place before the
        // countdown starts.
        GameCtrl.State.GrantPropVideo(propIndex);
        var me = Head(MyinfoData.ID, "Me", ai: false);
        me.AddPropCountdown(0);
        // 1200 counts for the full twenty seconds, 60 to the second, so 600 is half a bar.
        me.ReplacePropCountdown(1200);
        Assert.True(Info.propprogressGo.ActiveSelf);
        Assert.Equal(MyinfoData.getText(caption, Profile.CurrentLanguage.Value) + "200%", Info.propText.Text);
        Assert.Equal(icon, Info.propIcon.Sprite);
        Assert.Equal(1f, Info.propprogressImg.FillAmount);
        me.ReplacePropCountdown(600);
        Assert.Equal(0.5f, Info.propprogressImg.FillAmount);
        me.ReplacePropCountdown(0);
        Assert.False(Info.propprogressGo.ActiveSelf);

        GameCtrl.State.SpendVideoGrant();
        me.ReplacePropCountdown(1200);
        // The same countdown without a grant leaves the bar hidden.
        Assert.False(Info.propprogressGo.ActiveSelf);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void AnUnlockedSuitShowsAHintWithItsHeadForTwoSecondsExceptDuringTheIntroduction(bool introduction, int hints)
    {
        var shown = new List<int>();
        var previous = MyinfoUICtrl.SkinItemFor;
        // SkinItemFor is static and shared between tests, so it is swapped for a recorder here and
        // put back in the finally block.
        MyinfoUICtrl.SkinItemFor = _ => new RecordingSkinItem(shown);
        try
        {
            GlobalPersistanceData.setFirstPlayer(introduction);
            GameEvent.evtUnlockTaskCtrl.Invoke(1);
            var row = MyinfoData.gameData._TaskSuitConfigure[0];
            // The hint shows the dynamic suit when the row has one, and falls back to the plain
            // suit id when that is 0.
            var suit = Zemtaro.Engine.Num.Int(row.dynamicid) != 0 ? Zemtaro.Engine.Num.Int(row.dynamicid) : Zemtaro.Engine.Num.Int(row.suitid);
            Assert.Equal(Enumerable.Repeat(suit, hints), shown);
            Assert.Equal(hints, Info.parentTrans.Transform.Children.Count(c => c.GameObject.Name == RoundWidgets.SkinHintName && !c.GameObject.Destroyed));
            // Just past the two seconds a hint lives. In the introduction row there was none to
            // remove, so the count is 0 there too.
            Ui.Seconds(2.1f);
            Assert.Equal(0, Info.parentTrans.Transform.Children.Count(c => c.GameObject.Name == RoundWidgets.SkinHintName && !c.GameObject.Destroyed));
        }
        finally
        {
            MyinfoUICtrl.SkinItemFor = previous;
        }
    }

    private sealed class RecordingSkinItem(List<int> shown) : ISkinItem
    {
        /// <summary>
        /// Keeps the suit ids in call order in the list the test owns, so a hint drawn twice would
        /// show as two entries.
        /// </summary>
        public void UpdateCommonHeadItemById(int suit) => shown.Add(suit);
    }
}
