/*
 * Asks the three video offers of the menu (trial suit, start prop and offline popup) and checks
 * that an offer without a watched video grants nothing and can be pressed again. Ask opens an
 * offer, records the unlocks and the selection, and presses its button. The test then lets the
 * request fail, by Cancel in the prompt or by a wait that runs out, and
 * AssertNothingGrantedAndUsable compares the profile with that record. Ad services and settings
 * are static, so they are reset both before and after each test.
 */
using Zemtaro.Engine.Ui;
using Zemtaro.Game.Tests.Profile;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Round;
using Zemtaro.Game.Services;

namespace Zemtaro.Game.Tests.Menus.Suits;

/// <summary>The menu's video offers asked through the real prompt and loading overlay, left without an answer.</summary>
public sealed class UnansweredVideoOfferTests : MenuOfferFixture
{
    public UnansweredVideoOfferTests() : base(new DesktopPlatform())
    {
        AdMgr.Forget();
        HostLayer.Panels = null;
        ServiceSettings.Reset();
        ServiceSettings.DataFolder = Path.Combine(Path.GetTempPath(), "zemtaro-no-settings");
        // A video that did run would count as completed, so a reward that stays away here is down
        // to the missing answer. The error text becomes the assertion's message if the override is
        // refused.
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
            // The offline popup stays hidden on a first launch or with its switch off, so both
            // preferences must be set before ShowOffline.
            GameHost.Stores.Preferences.SetInt("isFirstInstallLogin", 1);
            GameHost.Stores.Preferences.SetInt(AdMgr.OfflineRV_Switch_key, 1);
            Menu.Offers.ShowOffline();
            Ui.Seconds(0.8f);
            return Menu.Offers.offlineVideo;
        }
        GameEvent.evtGameCtrl.Invoke(GameStatusType.gotoMainUI);
        Ui.Seconds(0.5f);
        return offer == "trial" ? Menu.Offers.skinDemoBtn : Menu.Offers.propVideoBtn;
    }

    public static TheoryData<string> Offers => ["trial", "prop", "offline"];

    [Theory]
    [MemberData(nameof(Offers))]
    public void ARefusedPromptGrantsNothingAndTheOfferStaysUsable(string offer)
    {
        var button = Ask(offer);
        Assert.True(Ui.IsVisible("AdsHintUICtrl/Panel/Cancel"));
        Ui.Click("AdsHintUICtrl/Panel/Cancel");
        Ui.Seconds(0.5f);
        AssertNothingGrantedAndUsable(button);
        // A second press must bring the prompt back, which shows that the cancelled request no
        // longer blocks the offer.
        Ui.Click(button.Transform.Path);
        Assert.True(Ui.IsVisible("AdsHintUICtrl/Panel/Ok"));
    }

    [Theory]
    [MemberData(nameof(Offers))]
    public void AWaitForAVideoThatGivesUpGrantsNothingAndTheOfferStaysUsable(string offer)
    {
        // Must be set before Ask presses the button, so that the request meets a video that is not
        // ready and goes to the loading overlay.
        Assert.True(ServiceSettings.Override("advertReady", "false", out var error), error);
        var button = Ask(offer);
        Assert.True(Ui.IsVisible("AdsLoadingUICtrl/Panel/Message"));
        // Waits out both overlay phases, the search and the notice that there is no video, plus a
        // tenth of a second of margin.
        Ui.Seconds(AdsLoadingUICtrl.GiveUpSeconds + AdsLoadingUICtrl.NoVideoSeconds + 0.1f);
        Assert.False(AdsLoadingUICtrl.Instance!.timerWait);
        AssertNothingGrantedAndUsable(button);
        if (offer != "prop") return;
        // The trial-suit panel follows the menu's draws again: a reopening puts the new offer's head on it.
        Menu.Offers.videoHead.Sprite = null;
        GameEvent.evtGameCtrl.Invoke(GameStatusType.gotoMainUI);
        Ui.Seconds(0.5f);
        Assert.NotNull(Menu.Offers.videoHead.Sprite);
    }

    private List<int> _unlocked = [];
    private int _selected;

    /// <summary>Opens the offer, presses its video button and returns the button, which waits for an answer.</summary>
    private Button Ask(string offer)
    {
        var button = Open(offer);
        _unlocked = Profile.UnlockTaskList.ToList();
        _selected = Profile.CurSelSuit.Value;
        // Drops the statuses raised while the offer opened, so that a startGame found later can
        // only come from the request.
        Statuses.Clear();
        Ui.Click(button.Transform.Path);
        Assert.False(button.Interactable);
        // Only the prop offer sets isWatchVideo while it waits; the button is locked for all
        // three.
        Assert.Equal(offer == "prop", Menu.Offers.isWatchVideo);
        return button;
    }

    private void AssertNothingGrantedAndUsable(Button button)
    {
        Assert.Equal(AdvertKind.None, AdvertPanelsUI.Instance!.Showing);
        Assert.Equal(_unlocked, Profile.UnlockTaskList);
        Assert.Equal(_selected, Profile.CurSelSuit.Value);
        Assert.Empty(GameCtrl.instance!.NewUnlockList);
        Assert.DoesNotContain(GameStatusType.startGame, Statuses);
        // The demo type and prop index are what a granted reward would carry into the next round,
        // so both must still be at their empty values.
        Assert.Equal((VideoDemoType.None, 0), (GameCtrl.curDemoType, GameCtrl.curPropIndex));
        Assert.False(Menu.Offers.isWatchVideo);
        Assert.True(button.Interactable);
        Assert.True(Ui.IsVisible(button.Transform.Path));
    }
}
