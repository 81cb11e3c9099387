/*
 * Checks the trail effects in the shop's rows and preview, the reordering of its tabs and the
 * delayed refill of a page. Shop builds the screen without showing it, so each test decides when
 * Show runs, and Steps lets scene time pass. Effects are judged by two values: Playing, and Alive,
 * which must fall to zero when the effect is put away. Trail choices and unlocks go through
 * GlobalPersistanceData, and the shop is then expected to follow.
 */
using Zemtaro.Engine;
using Zemtaro.Game.Tests.Profile;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Tests.Economy;

/// <summary>The skin shop's trail effects and the operations nothing in the game starts.</summary>
public sealed class SkinShopOperationsTests : ProfileFixture
{
    /// <summary>
    /// The tables have to be in use before a test builds the shop. The three trails set here are
    /// the three rows the trail page is expected to hold.
    /// </summary>
    public SkinShopOperationsTests()
    {
        var tables = EconomyTables.Make();
        // Trails the content has effect pictures for.
        tables._PathSkinConfigure =
        [
            new() { pathID = "3008", priceType = "金币", priceValue = "200", given = "否", rarity = "普通" },
            new() { pathID = "3009", priceType = "金币", priceValue = "0", given = "是", rarity = "稀有" },
            new() { pathID = "3010", priceType = "金币", priceValue = "300", given = "否", rarity = "普通" },
        ];
        MyinfoData.Use(tables);
    }

    private ShopUICtrl Shop()
    {
        Scene.Screen.Resize(540, 960);
        var shop = Scene.Create("ShopUI").AddComponent<ShopUICtrl>();
        Scene.Step();
        return shop;
    }

    private void Steps(int n)
    {
        for (var i = 0; i < n; i++) Scene.Step();
    }

    /// <summary>
    /// Works for page 2 only, since rows of the head and land pages have a null Effect. The query
    /// is lazy, so each use reads the rows as they are at that moment.
    /// </summary>
    private static IEnumerable<TrailSparks> Effects(ShopUICtrl shop) => shop.Pages[2].Rows.Select(r => r.Effect!);

    [Fact]
    public void TheTrailRowsPlayTheirEffectsOnlyWhileTheTrailTabIsShown()
    {
        var shop = Shop();
        shop.Show();
        shop.SelectTab(2);
        // Sparks need some steps to appear; without them Alive could still be zero.
        Steps(30);
        Assert.Equal(3, shop.Pages[2].Rows.Count);
        Assert.All(shop.Pages[2].Rows, r => Assert.Equal(Num.Text(r.Record!.id), r.Effect!.Sprite));
        Assert.All(Effects(shop), e => Assert.True(e.Playing && e.Alive > 0));
        Assert.All(shop.Pages[0].Rows, r => Assert.Null(r.Effect)); // heads and land have none
        shop.SelectTab(1);
        // No step runs after the tab change, so SelectTab itself must stop the effects and clear
        // their sparks.
        Assert.All(Effects(shop), e => Assert.False(e.Playing || e.Alive > 0));
        shop.SelectTab(2);
        Steps(10);
        shop.OnCloseBtnClick();
        // Steps run here to show that time passing does not restart effects in a closed shop.
        Steps(10);
        Assert.All(Effects(shop), e => Assert.False(e.Playing || e.Alive > 0));
        shop.Show(); // opening lands on the head tab: the trail rows stay still
        Steps(10);
        Assert.All(Effects(shop), e => Assert.False(e.Playing));
    }

    [Fact]
    public void ThePreviewPlaysTheCurrentTrailsEffectOnlyWhileTheShopIsUp()
    {
        // With -1 no trail is in use, so the preview has nothing to play.
        GlobalPersistanceData.SetCurrentPathID(-1);
        var shop = Shop();
        shop.Show();
        Steps(5);
        Assert.False(shop.pathEffect.Playing);
        // Set while the shop is open: the preview must pick up the new trail without another Show.
        GlobalPersistanceData.SetCurrentPathID(3009);
        Steps(20);
        Assert.True(shop.pathEffect.Playing);
        Assert.Equal("3009", shop.pathEffect.Sprite);
        Assert.True(shop.pathEffect.Alive > 0);
        shop.OnCloseBtnClick();
        // Checked without a step in between, so closing has to stop the effect and drop its sparks
        // at once.
        Assert.False(shop.pathEffect.Playing);
        Assert.Equal(0, shop.pathEffect.Alive);
        GlobalPersistanceData.SetCurrentPathID(3008); // followed while closed, played at the next opening
        Assert.False(shop.pathEffect.Playing);
        shop.Show();
        Assert.True(shop.pathEffect.Playing);
        Assert.Equal("3008", shop.pathEffect.Sprite);
    }

    /// <summary>
    /// Each call swaps the given tab with whichever is leftmost. For 2 then 1: 0,1,2 becomes 2,1,0,
    /// then 1 changes place with 2, giving 1,2,0. Naming the tab that is already leftmost changes
    /// nothing, as the second call in 1,1 shows.
    /// </summary>
    [Theory]
    [InlineData(new int[0], new[] { 0, 1, 2 })]
    [InlineData(new[] { 2 }, new[] { 2, 1, 0 })]
    [InlineData(new[] { 2, 1 }, new[] { 1, 2, 0 })]
    [InlineData(new[] { 1, 1 }, new[] { 1, 0, 2 })]
    [InlineData(new[] { 0 }, new[] { 0, 1, 2 })]
    public void SortToggleSwapsTheTabWithTheLeftmostAndPlacesThemInOrder(int[] calls, int[] leftToRight)
    {
        var shop = Shop();
        shop.Show(); // a screen put away is not laid out
        foreach (var tab in calls) shop.SortToggle(tab);
        Scene.Step();
        Assert.Equal(leftToRight, shop.ToggleArray);
        // Sorts the tab indexes by drawn position, so the layout is checked apart from
        // ToggleArray. The step above must come first to place the tabs.
        var byX = Enumerable.Range(0, 3).OrderBy(i => shop.Tabs[i].Rect.PixelBounds.X).ToArray();
        Assert.Equal(leftToRight, byX);
    }

    [Fact]
    public void WaitInitLogsTheBestKillsAndRefillsThePageTwoSecondsLater()
    {
        GlobalPersistanceData.SetBestKillCount_mission(17);
        var shop = Shop();
        shop.Show();
        var page = shop.Pages[0];
        var row = page.Rows.Find(r => r.Record!.id == 1006)!;
        Assert.Equal("400", row.LabelText);
        // The kill count is logged as soon as the task starts, before any step; only the refill
        // waits.
        page.StartTask(page.waitInit());
        GlobalPersistanceData.UnLockHead(1006); // changes the profile behind the page's back
        Assert.Contains("17", Infos);
        // Stops at 1.9 seconds, and the next steps reach 2.1, so the two checks enclose the
        // two-second wait.
        Steps(FrameClockSteps(1.9f));
        Assert.Equal("400", row.LabelText);
        Steps(FrameClockSteps(0.2f));
        Assert.Equal(page.Rows.Select(r => r.Record!.id), Profile.AllHeadSkinList.Select(s => s.id));
        // The row is searched for again, because the refill may show skin 1006 in another row than
        // the one held above.
        Assert.Equal("Use", page.Rows.Find(r => r.Record!.id == 1006)!.LabelText);
    }

    /// <summary>
    /// Rounds instead of truncating, so a float product just below a whole number does not lose a
    /// step.
    /// </summary>
    private static int FrameClockSteps(float seconds) => (int)MathF.Round(seconds * FrameClock.StepsPerSecond);
}
