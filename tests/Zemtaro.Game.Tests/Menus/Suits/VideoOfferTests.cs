/*
 * Feeds answers straight into the menu's video offers and checks the rewards, the reported
 * properties and whether a round starts. An offer is first drawn or shown, which picks a row of
 * the video suit table and stores it; a callback with true then stands for a watched video.
 * genVideoSkinId is a row number, so SuitIdOfRow turns it into the id that the unlock lists hold.
 * MenuOfferFixture supplies the menu and the status record.
 */
using Zemtaro.Game.Tests.Profile;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Round;
using Zemtaro.Game.Services;

namespace Zemtaro.Game.Tests.Menus.Suits;

public sealed class VideoOfferTests : MenuOfferFixture
{
    private readonly PropertyPlatform _platform;

    public VideoOfferTests() : this(new PropertyPlatform()) { }

    /// <summary>
    /// Exists so that a single platform object can be both handed to the base class and kept here;
    /// the public constructor has no other way to name the one it creates.
    /// </summary>
    private VideoOfferTests(PropertyPlatform platform) : base(platform)
    {
        _platform = platform;
        Ui.Step();
    }

    private static Engine.Storage.PreferenceStore Preferences => GameHost.Stores.Preferences;

    /// <summary>
    /// The default -99 tells "nothing stored" apart from -1, which is stored when no suit is left
    /// to offer.
    /// </summary>
    private int StoredSkin => GameHost.Stores.Save.Get(AdMgr.SkinIdKey, -99);

    private static int SuitIdOfRow(int row) => Engine.Num.Int(MyinfoData.gameData._VideoSuitConfigure[row].id);

    private List<string> Shows => _platform.Properties.Where(p => p.StartsWith("gt_ad_show")).ToList();

    /// <summary>
    /// The first row has the switch on but is a first launch, so the popup stays hidden; the second
    /// is a later launch with the switch off. Only both together show it.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(1, 0, false)]
    [InlineData(1, 1, true)]
    public void TheOfflinePopupNeverShowsOnTheFirstLaunchAndOnlyWithItsSwitchOn(int firstLoginDone, int offlineSwitch, bool shown)
    {
        if (firstLoginDone == 1) Preferences.SetInt("isFirstInstallLogin", 1);
        Preferences.SetInt(AdMgr.OfflineRV_Switch_key, offlineSwitch);
        Menu.Offers.ShowOffline();
        Ui.Seconds(0.6f);
        Assert.Equal(shown, Menu.Offers.offlineCg.Alpha > 0);
        // ShowOffline itself marks the first launch as done, even when it shows nothing, so the
        // next launch can qualify.
        Assert.Equal(1, Preferences.GetInt("isFirstInstallLogin"));
        if (shown)
        {
            Assert.Equal(Menu.Offers.genVideoSkinId, StoredSkin);
            Assert.True(Ui.IsVisible("OfflineUI/Panel/Video"));
        }
        // The panel is reported in every case, including the two where the popup stays hidden.
        Assert.Contains("openPanel {\"pos\":\"OfflineUI\"}", _platform.Properties);
    }

    [Fact]
    public void AWatchedOfflineVideoUnlocksKeepsTheSelectionStartsNoRoundAndTheNextDrawOffersAnotherSuit()
    {
        Profile.UnlockTask(3);
        GlobalPersistanceData.SetCurSelSuit(0);
        Preferences.SetInt("isFirstInstallLogin", 1);
        Preferences.SetInt(AdMgr.OfflineRV_Switch_key, 1);
        Menu.Offers.ShowOffline();
        Ui.Seconds(0.6f);
        // Read before the answer, because the draw that follows a watched video replaces
        // genVideoSkinId.
        var offered = SuitIdOfRow(Menu.Offers.genVideoSkinId);
        Statuses.Clear();
        Menu.Offers.CallBackOfflineVideo(true);
        Assert.Equal([3, offered], Profile.UnlockTaskList);
        Assert.Equal(0, Profile.CurSelSuit.Value);
        Assert.Equal([offered], GameCtrl.instance!.NewUnlockList);
        Assert.DoesNotContain(GameStatusType.startGame, Statuses);
        Assert.Equal(Menu.Offers.demoType, GameCtrl.curDemoType);
        // Gives the popup time to close and the trial panel time to appear with its new draw.
        Ui.Seconds(1.5f);
        Assert.Equal(0, Menu.Offers.offlineCg.Alpha);
        // The offered suit is owned by now, so the new draw has to pass it over, and the stored
        // row must move with the draw.
        Assert.NotEqual(offered, SuitIdOfRow(Menu.Offers.genVideoSkinId));
        Assert.Equal(Menu.Offers.genVideoSkinId, StoredSkin);
        Assert.Equal(1, Menu.Offers.skindemoCg.Alpha);
    }

    [Fact]
    public void AWatchedTrialVideoReportsTwiceThenUnlocksSelectsAndStartsARound()
    {
        Menu.Offers.DrawTrialSuit();
        var row = Menu.Offers.genVideoSkinId;
        var id = SuitIdOfRow(row);
        // Task fails the test if it is ever called. The event is static, so the listener is
        // removed even when the callback throws.
        GameEvent.evtTaskCtrl.AddListener(Task);
        try
        {
            Menu.Offers.CallBackDemoVideo(true);
        }
        finally
        {
            GameEvent.evtTaskCtrl.RemoveListener(Task);
        }
        // The reported skinid is the row number as text, not the suit id, unlike the report of the
        // carousel screen.
        var skin = Engine.Num.Text(row);
        Assert.Equal([$"gt_ad_show {{\"pos\":\"MainSkin\",\"skinid\":\"{skin}\"}}", $"gt_ad_show {{\"pos\":\"BigStart\",\"skinid\":\"{skin}\"}}"], Shows);
        Assert.Equal([id], Profile.UnlockTaskList);
        // The unlock list was empty, so the new suit sits at index 0, and selecting it moves the
        // selection there from -1.
        Assert.Equal(0, Profile.CurSelSuit.Value);
        Assert.Equal([GameStatusType.startGame], Statuses.Where(s => s == GameStatusType.startGame));
        var flow = _platform.Properties.Where(p => p.StartsWith("HomeScreen") || p.StartsWith("RV")).ToList();
        Assert.Equal(["HomeScreen {\"PifuJieSuo\":\"Chenggong\"}", "RV {\"ShouYe\":\"Success\"}"], flow);

        static void Task(TaskType kind, int value) => Assert.Fail("the trial suit is unlocked directly, not through the task event");
    }

    [Fact]
    public void TheStartPropVideoGrantsTheBiggerPropAndReportsMinusOneWithoutAStoredSuit()
    {
        Menu.Offers.CallbackPropVideo(true);
        Assert.Equal(VideoDemoType.Prop, GameCtrl.curDemoType);
        Assert.Equal(1, GameCtrl.curPropIndex);
        // No suit has been drawn or stored in this test, and the report says -1 in that case.
        Assert.Equal(["gt_ad_show {\"pos\":\"MainUIBigStart\",\"skinid\":\"-1\"}"], Shows);
        Assert.Contains(GameStatusType.startGame, Statuses);
        Assert.True(Menu.Offers.propVideoBtn.Interactable);
        Assert.False(Menu.Offers.isWatchVideo);
    }

    [Fact]
    public void WithEveryVideoSuitOwnedThePanelHidesAndALateAnswerIsIgnored()
    {
        // Owning every row leaves nothing to draw, which is the one state where the draw gives -1.
        foreach (var row in MyinfoData.gameData._VideoSuitConfigure) Profile.UnlockTask(Engine.Num.Int(row.id));
        Menu.Offers.DrawTrialSuit();
        Assert.Equal(-1, Menu.Offers.genVideoSkinId);
        Assert.Equal(-1, StoredSkin);
        Menu.Offers.UpdateSkinDemoPanel();
        Assert.Equal(0, Menu.Offers.skindemoCg.Alpha);
        Assert.Contains("ShouYe {\"shipinover\":\"Click\"}", _platform.Properties);
        Statuses.Clear();
        // An answer that arrives when there is no suit to grant must report nothing and start no
        // round, yet leave the button usable.
        Menu.Offers.CallBackDemoVideo(true);
        Assert.Empty(Shows);
        Assert.DoesNotContain(GameStatusType.startGame, Statuses);
        Assert.True(Menu.Offers.skinDemoBtn.Interactable);
    }
}
