/*
 * Asks for each of the menu's three video offers, cancels the confirmation prompt and checks that
 * nothing was granted. The base constructor builds the menu first, then this one adds the advert
 * panels and AdMgr on top of cleared static state, which TearDown clears again. Open brings an
 * offer on screen, and the test compares profile, statuses and demo choice with their values from
 * before the click.
 */
using Zemtaro.Engine.Ui;
using Zemtaro.Game.Tests.Profile;

namespace Zemtaro.Game.Tests.Menus.Suits;

/// <summary>The menu's video offers asked through the real confirmation prompt, which the player refuses.</summary>
[Collection(ProfileSingletons.Name)]
public sealed class RefusedVideoPromptTests : MenuOfferFixture
{
    public RefusedVideoPromptTests() : base(new DesktopPlatform())
    {
        AdMgr.Forget();
        HostLayer.Panels = null;
        ServiceSettings.Reset();
        ServiceSettings.DataFolder = Path.Combine(Path.GetTempPath(), "zemtaro-no-settings");
        // Any video that did run would count as completed, so the refusal alone can be what keeps
        // the reward back.
        Assert.True(ServiceSettings.Override("advertOutcome", "completed", out var error), error);
        Scene.Create(nameof(AdsHintUICtrl)).AddComponent<AdsHintUICtrl>();
        Scene.Create(nameof(AdsLoadingUICtrl)).AddComponent<AdsLoadingUICtrl>();
        HostLayer.Panels = Scene.Create("AdvertUI").AddComponent<AdvertPanelsUI>();
        Scene.Create("AdMgr").AddComponent<AdMgr>();
        Ui.Step();
    }

    protected override void TearDown()
    {
        AdMgr.Forget();
        HostLayer.Panels = null;
        ServiceSettings.Reset();
        ServiceSettings.DataFolder = null;
        base.TearDown();
    }

    /// <summary>Puts the offer on screen and returns its video button.</summary>
    private Button Open(string offer)
    {
        if (offer == "offline")
        {
            // Both preferences have to be in place before ShowOffline is called.
            GameHost.Stores.Preferences.SetInt("isFirstInstallLogin", 1);
            GameHost.Stores.Preferences.SetInt(AdMgr.OfflineRV_Switch_key, 1);
            Menu.ShowOffline();
            Ui.Seconds(0.8f);
            return Menu.offlineVideo;
        }
        GameEvent.evtGameCtrl.Invoke(GameStatusType.gotoMainUI);
        Ui.Seconds(0.5f);
        return offer == "trial" ? Menu.skinDemoBtn : Menu.propVideoBtn;
    }

    [Theory]
    [InlineData("trial")]
    [InlineData("prop")]
    [InlineData("offline")]
    public void ARefusedPromptGrantsNothingAndTheOfferStaysUsable(string offer)
    {
        var button = Open(offer);
        var path = button.Transform.Path;
        // Copied with ToList, because comparing the live list with itself would pass whatever was
        // added.
        var unlocked = Profile.UnlockTaskList.ToList();
        var selected = Profile.CurSelSuit.Value;
        // Reset to known values, so that a demo choice written by mistake shows up in the later
        // comparison.
        GameCtrl.curDemoType = VideoDemoType.None;
        GameCtrl.curPropIndex = 0;
        Statuses.Clear();

        Ui.Click(path);
        Assert.True(Ui.IsVisible("AdsHintUICtrl/Panel/Cancel"));
        // The button is locked while the prompt is open, and of the three offers the prop one
        // alone also raises isWatchVideo.
        Assert.False(button.Interactable);
        Assert.Equal(offer == "prop", Menu.isWatchVideo);
        Ui.Click("AdsHintUICtrl/Panel/Cancel");
        Ui.Seconds(0.5f);

        Assert.Equal(AdvertKind.None, AdvertPanelsUI.Instance!.Showing);
        Assert.Equal(unlocked, Profile.UnlockTaskList);
        Assert.Equal(selected, Profile.CurSelSuit.Value);
        Assert.Empty(GameCtrl.instance!.NewUnlockList);
        Assert.DoesNotContain(GameStatusType.startGame, Statuses);
        Assert.Equal((VideoDemoType.None, 0), (GameCtrl.curDemoType, GameCtrl.curPropIndex));
        Assert.False(Menu.isWatchVideo);
        Assert.True(button.Interactable);
        Assert.True(Ui.IsVisible(path));
        // A second click has to bring the prompt back, which proves the offer can be asked for
        // again after a refusal.
        Ui.Click(path);
        Assert.True(Ui.IsVisible("AdsHintUICtrl/Panel/Ok"));
    }
}
