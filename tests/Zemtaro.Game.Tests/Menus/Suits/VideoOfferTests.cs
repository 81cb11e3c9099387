using Zemtaro.Game.Tests.Hud;
using Zemtaro.Game.Tests.Profile;

namespace Zemtaro.Game.Tests.Menus.Suits;

[Collection(ProfileSingletons.Name)]
public sealed class VideoOfferTests : HudFixture
{
    private readonly PropertyPlatform _platform = new();
    private readonly List<GameStatusType> _statuses = [];
    private readonly Action<GameStatusType> _onStatus;
    private readonly MainMenuUICtrl _menu;

    public VideoOfferTests()
    {
        PlatformFactory.Use(_platform);
        Scene.Create("GameCtrl").AddComponent<GameCtrl>();
        Scene.Create("FontMgr").AddComponent<FontMgr>();
        Scene.Create("SnapCharUI").AddComponent<SnapCharMgr>();
        _menu = Scene.Create("MainMenuUI").AddComponent<MainMenuUICtrl>();
        _onStatus = _statuses.Add;
        GameEvent.evtGameCtrl.AddListener(_onStatus);
        Ui.Step();
    }

    protected override void TearDown()
    {
        GameEvent.evtGameCtrl.RemoveListener(_onStatus);
        base.TearDown();
    }

    private static Engine.Storage.PreferenceStore Preferences => GameHost.Stores.Preferences;

    private int StoredSkin => GameHost.Stores.Save.Get(AdMgr.SkinIdKey, -99);

    private static int SuitIdOfRow(int row) => Engine.Num.Int(MyinfoData.gameData._VideoSuitConfigure[row].id);

    private List<string> Shows => _platform.Properties.Where(p => p.StartsWith("gt_ad_show")).ToList();

    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(1, 0, false)]
    [InlineData(1, 1, true)]
    public void TheOfflinePopupNeverShowsOnTheFirstLaunchAndOnlyWithItsSwitchOn(int firstLoginDone, int offlineSwitch, bool shown)
    {
        if (firstLoginDone == 1) Preferences.SetInt("isFirstInstallLogin", 1);
        Preferences.SetInt(AdMgr.OfflineRV_Switch_key, offlineSwitch);
        _menu.ShowOffline();
        Ui.Seconds(0.6f);
        Assert.Equal(shown, _menu.offlineCg.Alpha > 0);
        Assert.Equal(1, Preferences.GetInt("isFirstInstallLogin"));
        if (shown)
        {
            Assert.Equal(_menu.genVideoSkinId, StoredSkin);
            Assert.True(Ui.IsVisible("OfflineUI/Panel/Video"));
        }
        Assert.Contains("openPanel {\"pos\":\"OfflineUI\"}", _platform.Properties);
    }

    [Fact]
    public void AWatchedOfflineVideoUnlocksKeepsTheSelectionStartsNoRoundAndTheNextDrawOffersAnotherSuit()
    {
        Profile.UnlockTask(3);
        GlobalPersistanceData.SetCurSelSuit(0);
        Preferences.SetInt("isFirstInstallLogin", 1);
        Preferences.SetInt(AdMgr.OfflineRV_Switch_key, 1);
        _menu.ShowOffline();
        Ui.Seconds(0.6f);
        var offered = SuitIdOfRow(_menu.genVideoSkinId);
        _statuses.Clear();
        _menu.CallBackOfflineVideo(true);
        Assert.Equal([3, offered], Profile.UnlockTaskList);
        Assert.Equal(0, Profile.CurSelSuit.Value);
        Assert.Equal([offered], GameCtrl.instance!.NewUnlockList);
        Assert.DoesNotContain(GameStatusType.startGame, _statuses);
        Assert.Equal(_menu.demoType, GameCtrl.curDemoType);
        Ui.Seconds(1.5f);
        Assert.Equal(0, _menu.offlineCg.Alpha);
        Assert.NotEqual(offered, SuitIdOfRow(_menu.genVideoSkinId));
        Assert.Equal(_menu.genVideoSkinId, StoredSkin);
        Assert.Equal(1, _menu.skindemoCg.Alpha);
    }

    [Fact]
    public void AWatchedTrialVideoReportsTwiceThenUnlocksSelectsAndStartsARound()
    {
        _menu.DrawTrialSuit();
        var row = _menu.genVideoSkinId;
        var id = SuitIdOfRow(row);
        GameEvent.evtTaskCtrl.AddListener(Task);
        try
        {
            _menu.CallBackDemoVideo(true);
        }
        finally
        {
            GameEvent.evtTaskCtrl.RemoveListener(Task);
        }
        var skin = Engine.Num.Text(row);
        Assert.Equal([$"gt_ad_show {{\"pos\":\"MainSkin\",\"skinid\":\"{skin}\"}}", $"gt_ad_show {{\"pos\":\"BigStart\",\"skinid\":\"{skin}\"}}"], Shows);
        Assert.Equal([id], Profile.UnlockTaskList);
        Assert.Equal(0, Profile.CurSelSuit.Value);
        Assert.Equal([GameStatusType.startGame], _statuses.Where(s => s == GameStatusType.startGame));
        var flow = _platform.Properties.Where(p => p.StartsWith("HomeScreen") || p.StartsWith("RV")).ToList();
        Assert.Equal(["HomeScreen {\"PifuJieSuo\":\"Chenggong\"}", "RV {\"ShouYe\":\"Success\"}"], flow);

        static void Task(TaskType kind, int value) => Assert.Fail("the trial suit is unlocked directly, not through the task event");
    }

    [Fact]
    public void TheStartPropVideoGrantsTheBiggerPropAndReportsMinusOneWithoutAStoredSuit()
    {
        _menu.CallbackPropVideo(true);
        Assert.Equal(VideoDemoType.Prop, GameCtrl.curDemoType);
        Assert.Equal(1, GameCtrl.curPropIndex);
        Assert.Equal(["gt_ad_show {\"pos\":\"MainUIBigStart\",\"skinid\":\"-1\"}"], Shows);
        Assert.Contains(GameStatusType.startGame, _statuses);
        Assert.True(_menu.propVideoBtn.Interactable);
        Assert.False(_menu.isWatchVideo);
    }

    [Fact]
    public void WithEveryVideoSuitOwnedThePanelHidesAndALateAnswerIsIgnored()
    {
        foreach (var row in MyinfoData.gameData._VideoSuitConfigure) Profile.UnlockTask(Engine.Num.Int(row.id));
        _menu.DrawTrialSuit();
        Assert.Equal(-1, _menu.genVideoSkinId);
        Assert.Equal(-1, StoredSkin);
        _menu.UpdateSkinDemoPanel();
        Assert.Equal(0, _menu.skindemoCg.Alpha);
        Assert.Contains("ShouYe {\"shipinover\":\"Click\"}", _platform.Properties);
        _statuses.Clear();
        _menu.CallBackDemoVideo(true);
        Assert.Empty(Shows);
        Assert.DoesNotContain(GameStatusType.startGame, _statuses);
        Assert.True(_menu.skinDemoBtn.Interactable);
    }
}
