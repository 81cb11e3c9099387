/*
 * Drives the in-round leaderboard through the events it listens to. A test makes heads, raises
 * startGame so the chart begins to follow them, then changes hold sizes, and each change redraws
 * the rows and writes ranks back to the heads. The tests read rows, the player's own row and the
 * ranks, while _places records what chartEvent raises. Some shorten chartList first, so that fewer
 * heads fill the board. Shares are cells of a 7700-cell map: 2310 cells are 30 %.
 */
using Zemtaro.Game.Tests.Profile;
using Zemtaro.Tests;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Hud;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Tests.Hud;

public sealed class ChartCtrlTests : HudFixture
{
    private readonly List<int> _places = [];
    private ChartCtrl Chart => Hud<ChartCtrl>();

    public ChartCtrlTests() => GameEvent.chartEvent.AddListener(_places.Add);

    protected override void TearDown()
    {
        // The event is static and outlives the test, so the listener has to go. This _places.Add
        // is a new delegate, but it equals the one added in the constructor, having the same
        // target and method.
        GameEvent.chartEvent.RemoveListener(_places.Add);
        base.TearDown();
    }

    /// <summary>
    /// Reads only the rows whose object is active. A row made invisible by alpha 0 still counts,
    /// which is how a head with a 0 % share appears in the results.
    /// </summary>
    private string[] Shown(Func<ChartItemCtrl, string> read) =>
        Chart.chartList.Where(r => r.Rect.GameObject.ActiveSelf).Select(read).ToArray();

    [Fact]
    public void RowsFollowTheSharesWithTiesInTheirOldOrderAndAZeroShareInvisible()
    {
        // The board has five rows; dropping the last leaves one for each of the four heads.
        Chart.chartList.RemoveAt(4);
        var heads = new[] { Head(1, "Ann"), Head(2, "Bob"), Head(3, "Cy"), Head(4, "Dee") };
        Status(GameStatusType.startGame);
        // Cy reaches 932 cells before Bob does, so at the tie Cy stays ahead: 932 / 7700 is 12.1 %
        // for both. The ranks in head order are therefore 1, 3, 2, 4.
        heads[2].ReplaceHoldSize(932);
        heads[1].ReplaceHoldSize(932);
        heads[0].ReplaceHoldSize(2349);

        Assert.Equal(["30.51%", "12.1%", "12.1%", "0%"], Shown(r => r.SizeText.Text));
        Assert.Equal(["Ann", "Cy", "Bob", "Dee"], Shown(r => r.NameText.Text));
        Assert.Equal([1f, 1, 1, 0], Chart.chartList.Select(r => r.canvasGroup.Alpha));
        Assert.Equal([1, 3, 2, 4], heads.Select(h => h.rank.rank));
    }

    [Fact]
    public void TheOwnRowShowsThePlaceBelowTheRowsAndRaisesItOnEveryRedraw()
    {
        // Three rows stay, so a player in fifth place has no row among them and must be shown in
        // playerChart.
        Chart.chartList.RemoveRange(3, 2);
        var bots = Enumerable.Range(1, 4).Select(i => Head(i, "Bot" + i)).ToArray();
        var me = Head(MyinfoData.ID, "Me", ai: false);
        Status(GameStatusType.startGame);
        for (var i = 0; i < 4; i++) bots[i].ReplaceHoldSize(500 - i * 10);
        // Drops the places raised while the bots were being sized, so that the single change that
        // follows can be counted.
        _places.Clear();
        me.ReplaceHoldSize(100);

        Assert.Equal(1, Chart.playerChart.canvasGroup.Alpha);
        Assert.Equal("5", Chart.playerChart.RankText.Text);
        Assert.Equal("1.3%", Chart.playerChart.SizeText.Text);
        Assert.Equal([5], _places);

        // With 1000 cells the player leads and moves into the first row, under the text of entry
        // 113 instead of the name. The separate row turns invisible and raises no further place.
        me.ReplaceHoldSize(1000);
        Assert.Equal(0, Chart.playerChart.canvasGroup.Alpha);
        Assert.Equal([5], _places);
        Assert.Equal(MyinfoData.getText(113, Profile.CurrentLanguage.Value), Chart.chartList[0].NameText.Text);
    }

    /// <summary>
    /// Widths are measured against the leader: 30 of 40 % gives 0.75 of twice the minimum, that is
    /// 1.5 times it. The cut-off lies somewhere between 1.5 and 1.9. Abby has four letters and is
    /// never cut, though its row is the narrowest.
    /// </summary>
    [Theory]
    [InlineData(2310, "Berenice")] // 30 % beside 40 %: 1.5 × the minimum width, cut
    [InlineData(2926, "Berenice Long")] // 38 %: 1.9 × the minimum, whole
    [InlineData(0, "Berenice")] // a top share of 0 cuts every later row and divides nothing by 0
    public void ANameIsCutToFiveUnitsUnlessItsRowIsWideEnough(int secondCells, string whole)
    {
        var lead = Head(1, "Leader");
        var second = Head(2, whole == "Berenice" ? "Berenice" : "Berenice Long");
        var shortName = Head(3, "Abby");
        Status(GameStatusType.startGame);
        if (secondCells > 0)
        {
            lead.ReplaceHoldSize(3080);
            second.ReplaceHoldSize(secondCells);
        }
        else lead.ReplaceHoldSize(0);

        var names = Shown(r => r.NameText.Text);
        Assert.Equal(whole == "Berenice" ? "Beren" : whole, names[Array.IndexOf(names, names.First(n => n.StartsWith("Beren")))]);
        Assert.Contains("Abby", names);
        // A top share of 0 must not yield NaN or infinity, and the width never falls below the
        // minimum.
        Assert.All(Chart.Entries, e => Assert.True(float.IsFinite(e.targetLength) && e.targetLength >= Chart.minBodyWidth));
    }

    /// <summary>
    /// Trail colours start at 4001, so 4003 picks picture 2. The VIP head takes its number from
    /// VipSuitIndex instead of the colour. Colour 4099 gives index 98, which is logged and leaves
    /// the picture empty.
    /// </summary>
    [Fact]
    public void PicturesFollowTheTrailColourOrVipSuitAndAColourOutsideTheListIsLoggedNotThrown()
    {
        var plain = Head(1, "Plain", pathColor: 4003);
        var vip = Head(2, "Vip");
        vip.isHeadTransform = true;
        vip.AddVipSuitIndex(2);
        var odd = Head(3, "Odd", pathColor: 4099);
        Status(GameStatusType.startGame);
        plain.ReplaceHoldSize(300);
        vip.ReplaceHoldSize(200);
        odd.ReplaceHoldSize(100);

        var rows = Chart.chartList;
        Assert.Equal((UiSprites.BoardHead(2), UiSprites.BoardBody(2)), (rows[0].RankImage.Sprite, rows[0].InfoImage.Sprite));
        Assert.Equal((UiSprites.BoardVipHead(2), UiSprites.BoardVipBody(2)), (rows[1].RankImage.Sprite, rows[1].InfoImage.Sprite));
        Assert.Null(rows[2].InfoImage.Sprite);
        Assert.Contains("index ------- 98", Errors);
    }

    [Fact]
    public void AHeadThatReplacesOneOfTheSameIdGetsItsOwnRowAndPictures()
    {
        // A menu bot in the first suit carries the suit's index as its colour; Battlegrounds then replaces it.
        var suited = Head(3, "Suited", pathColor: 0);
        suited.isHeadTransform = true;
        suited.AddVipSuitIndex(0);
        Status(GameStatusType.startGame);
        suited.Destroy();
        var plain = Head(3, "Plain", pathColor: 4005);
        plain.ReplaceHoldSize(300);

        var row = Chart.chartList[0];
        Assert.Equal(["Plain"], Shown(r => r.NameText.Text));
        Assert.Equal((UiSprites.BoardHead(4), UiSprites.BoardBody(4)), (row.RankImage.Sprite, row.InfoImage.Sprite));
        // Reading colour 0 as a trail colour would give a negative index and log this line, so its
        // absence shows the suit was used for the first head.
        Assert.DoesNotContain(Errors, e => e.StartsWith("index", StringComparison.Ordinal));
        Assert.Equal(1, plain.rank.rank);
    }

    [Fact]
    public void HeadsThatHoldLandAreListedByItFromTheRoundsFirstFrame()
    {
        var leader = Head(1, "Leader");
        leader.ReplaceHoldSize(Cells(10));
        var small = Head(2, "Small");
        small.ReplaceHoldSize(Cells(2));
        var none = Head(3, "None");
        Status(GameStatusType.startGame);

        Assert.Equal(["Leader", "Small", "None"], Shown(r => r.NameText.Text));
        Assert.Equal(["10%", "2%", "0%"], Shown(r => r.SizeText.Text));
        Assert.Equal([1f, 1, 0], Chart.chartList.Take(3).Select(r => r.canvasGroup.Alpha));
        var late = Head(4, "Late");
        late.ReplaceHoldSize(Cells(5));
        Assert.Equal(["Leader", "Late", "Small", "None"], Shown(r => r.NameText.Text));
    }

    /// <summary>
    /// One row is left, so the player in second place is shown in the separate row and raises a
    /// place on each redraw. A double subscription would raise 2 twice for the one change.
    /// </summary>
    [Fact]
    public void ASecondStartBeforeTheMenuFollowsTheRoundOnce()
    {
        Chart.chartList.RemoveRange(1, 4);
        var bot = Head(1, "Bot");
        var me = Head(MyinfoData.ID, "Me", ai: false);
        Status(GameStatusType.startGame);
        Status(GameStatusType.startGame);
        bot.ReplaceHoldSize(500);
        _places.Clear();
        me.ReplaceHoldSize(100);
        Assert.Equal([2], _places);
    }

    [Fact]
    public void RanksFreezeForTheDeadOutsideBattlegroundsAndCountTheLivingInIt()
    {
        var a = Head(1, "A");
        var b = Head(2, "B");
        var c = Head(3, "C");
        Status(GameStatusType.startGame);
        b.ReplaceHoldSize(100);
        b.ReplaceNoHealth(true);
        a.ReplaceHoldSize(300);
        c.ReplaceHoldSize(200);
        // C moved up to second place; B died first and keeps the place it had then.
        Assert.Equal([1, 1, 2], new[] { a, b, c }.Select(h => h.rank.rank));

        GlobalPersistanceData.SetCurrentGameModel(GameModel.Battlegrounds);
        a.ReplaceHoldSize(310);
        // In Battlegrounds a living head's rank is the number still alive, so A gets 2 even though
        // it holds the most land.
        Assert.Equal([2, 1, 2], new[] { a, b, c }.Select(h => h.rank.rank));
        GlobalPersistanceData.SetCurrentGameModel(GameModel.None);
    }

    [Fact]
    public void TheMenuClearsTheEntriesButTheRowsKeepTheirLastText()
    {
        var a = Head(1, "Ann");
        Status(GameStatusType.startGame);
        a.ReplaceHoldSize(300);
        Status(GameStatusType.gotoMainUI);
        // After the menu status the chart no longer follows holds: 600 cells would read 7.8 %, but
        // the row keeps the 3.9 % of 300.
        a.ReplaceHoldSize(600);
        Assert.Empty(Chart.Entries);
        Assert.Equal("3.9%", Chart.chartList[0].SizeText.Text);
        Assert.False(Chart.chartList[1].Rect.GameObject.ActiveSelf);
    }

    [Fact]
    public void APressOnTheBoardIsTheInterfacesAndPassesToTheGameWhileThePanelIsHidden()
    {
        var a = Head(1, "Ann");
        Status(GameStatusType.startGame);
        a.ReplaceHoldSize(300);
        Ui.Step();
        // The point is kept, so the second click lands on the same spot after the menu has hidden
        // the panel.
        var row = UiDriver.CentreOf(Chart.chartList[0].Rect);
        Assert.StartsWith("GameMainUI/Chart/Row0", Ui.ClickAt(row));
        Status(GameStatusType.gotoMainUI);
        Ui.Step();
        Assert.Null(Ui.ClickAt(row));
    }

    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 1f)]
    public void TheBoardHidesUntilTheIntroductionIsDone(bool firstPlayer, float alpha)
    {
        GlobalPersistanceData.setFirstPlayer(firstPlayer);
        Assert.Equal(alpha, Chart.canvasGroup.Alpha);
        Assert.Equal(!firstPlayer, Chart.canvasGroup.BlocksRaycasts);
    }
}
