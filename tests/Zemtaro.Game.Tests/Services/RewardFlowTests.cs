/*
 * Drives a rewarded-video request from a caller's button through the hint, loading, network and
 * advert panels, using simulated clicks and scene time instead of calls into the panels. Each test
 * picks a host behaviour through the settings, calls Ask, steps the clock, then checks the
 * answers, the cancels and whether the button is usable again. The base fixture clears the
 * services' static state before this constructor runs, so the panels have to be built here, before
 * the first Ask.
 */
using Zemtaro.Engine;
using Zemtaro.Engine.Ui;
using Zemtaro.Game.Tests.Profile;
using Zemtaro.Tests;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Services;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Tests.Services;

/// <summary>The rewarded-video road through the real panels, on the scene's clock.</summary>
public sealed class RewardFlowTests : ServiceFixture
{
    private readonly UiDriver _ui;
    private readonly Button _button;
    /// <summary>
    /// Holds each grant answer in arrival order, so comparing it with a one-element list also
    /// proves that the request did not answer twice.
    /// </summary>
    private readonly List<bool> _answers = [];
    private int _cancels;

    public RewardFlowTests()
    {
        Scene.Screen.Resize(540, 960);
        Scene.Create(nameof(AdsHintUICtrl)).AddComponent<AdsHintUICtrl>();
        Scene.Create(nameof(AdsLoadingUICtrl)).AddComponent<AdsLoadingUICtrl>();
        Scene.Create(nameof(NetSettingUICtrl)).AddComponent<NetSettingUICtrl>();
        // The base constructor sets HostLayer.Panels to null, so the advert panels must be
        // attached after it has run; its teardown clears them again.
        HostLayer.Panels = Scene.Create("AdvertUI").AddComponent<AdvertPanelsUI>();
        Scene.Create("AdMgr").AddComponent<AdMgr>();
        var caller = Widgets.Canvas(Scene, "Caller", UiLayer.Screens);
        _button = Widgets.Button(caller, "Video", UiSprites.ButtonGreen);
        _button.Rect.Place(Anchors.Centre, System.Numerics.Vector2.Zero, new(200, 60));
        _ui = new UiDriver(Scene);
        // One step lets the new panels and the caller's button go through a frame before a test
        // clicks or asks.
        _ui.Step();
    }

    private void Ask() => RewardRequest.Ask("revive", _answers.Add, _button, () => _cancels++);

    private static AdvertPanelsUI Advert => AdvertPanelsUI.Instance!;

    private static AdsLoadingUICtrl Overlay => AdsLoadingUICtrl.Instance!;

    /// <summary>
    /// Only the first row grants: the video completes and is closed at 5.1 s. Closing at 2 s or
    /// pressing Escape ends it too early, and a skipped outcome earns nothing even after the full
    /// wait.
    /// </summary>
    [Theory]
    // outcome setting, close after (s) or Escape (-1): the answer
    [InlineData("completed", 5.1, true)]
    [InlineData("completed", 2, false)]
    [InlineData("completed", -1, false)]
    [InlineData("skipped", 5.1, false)]
    public void AWatchedAdvertGrantsAndEveryOtherEndDoesNotAndTheButtonComesBack(string outcome, double closeAfter, bool granted)
    {
        Set("advertOutcome", outcome);
        Ask();
        Assert.False(_button.Interactable);
        _ui.Step();
        Assert.True(_ui.IsVisible("AdsHintUICtrl/Panel/Ok"));
        _ui.Click("AdsHintUICtrl/Panel/Ok");
        Assert.Equal(AdvertKind.Rewarded, Advert.Showing);
        if (closeAfter < 0) _ui.Key(Key.Escape);
        else
        {
            _ui.Seconds((float)closeAfter);
            _ui.Click("AdvertUI/Panel/Close");
        }
        _ui.Step();
        Assert.Equal([granted], _answers);
        Assert.True(_button.Interactable);
        Assert.Equal(AdvertKind.None, Advert.Showing);
        // The saved advert total moves with the grant, so an advert closed early leaves it at
        // zero.
        Assert.Equal(granted ? 1 : 0, Stores.Save.Get(IAP_Ad.TotalAdCountKey, 0));
    }

    [Theory]
    [InlineData("instant", true)]
    [InlineData("failed", false)]
    public void AnInstantGrantAnswersBeforeTheAskReturnsAndAFailedVideoAnswersAtOnce(string outcome, bool granted)
    {
        Set("advertOutcome", outcome);
        // With the switch at 1 the request goes straight on without the hint prompt, which is why
        // no Ok click follows.
        AdMgr.Settings.AdsSureSwitch = 1;
        Ask();
        // The instant grant is checked without a step, proving that it arrives inside Ask; the
        // failed video is given one step to deliver its false.
        if (!granted) _ui.Step();
        Assert.Equal([granted], _answers);
        Assert.True(_button.Interactable);
        Assert.Equal(AdvertKind.None, Advert.Showing);
    }

    [Fact]
    public void ACancelledPromptAnswersNothingAndTheCallerMovesOn()
    {
        Ask();
        _ui.Key(Key.Escape);
        // A cancel is not a false answer: the answer list stays empty, the cancel callback runs
        // once, and the button is released.
        Assert.Equal((0, 1, true), (_answers.Count, _cancels, _button.Interactable));
        Assert.False(_ui.IsVisible("AdsHintUICtrl/Panel/Ok"));
    }

    [Fact]
    public void AVideoReadyAfterTwoAndAHalfSecondsIsAskedForAtTheThirdPoll()
    {
        Set("advertReady", "false");
        AdMgr.Settings.AdsSureSwitch = 1;
        Ask();
        Assert.True(Overlay.IsOpen);
        _ui.Seconds(2.5f);
        Set("advertReady", "true");
        // The clock now stands at 2.95 s. The video has been ready since 2.5 s, but nothing shows
        // until the next poll, and the following 0.1 s carries the clock over 3 s.
        _ui.Seconds(0.45f);
        Assert.Equal(AdvertKind.None, Advert.Showing);
        _ui.Seconds(0.1f);
        // Once the video is found the overlay must close and drop its wait flag, or it would stay
        // over the advert and go on polling.
        Assert.Equal((AdvertKind.Rewarded, false, false), (Advert.Showing, Overlay.IsOpen, Overlay.timerWait));
        _ui.Seconds(5.1f);
        _ui.Click("AdvertUI/Panel/Close");
        _ui.Step();
        Assert.Equal([true], _answers);
    }

    [Theory]
    [InlineData("online")]
    [InlineData("offline")]
    public void NeverReadyGivesUpAfterFiveSecondsWithoutAnAnswerAndTheButtonComesBack(string network)
    {
        Set("advertReady", "false");
        _ui.Seconds(3); // past the network prompt's own start-up check
        // The network prompt may have opened itself during those three seconds; hiding it makes
        // its state at the end a result of this request alone.
        NetSettingUICtrl.Instance!.Hide();
        Set("network", network);
        Ask();
        // 4.9 s lies just inside the five-second wait, so the overlay is still open and the button
        // locked; the next 0.2 s crosses the limit.
        _ui.Seconds(4.9f);
        Assert.Equal((true, false), (Overlay.IsOpen, _button.Interactable));
        _ui.Seconds(0.2f);
        Assert.True(_button.Interactable);
        var online = network == "online";
        // Online, the overlay stays open and changes its text to the no-video line. Offline, it
        // closes with its loading text unchanged and the network prompt opens instead. Either way
        // the overlay is gone a second later.
        Assert.Equal((online, online ? AdsLoadingUICtrl.NoVideoText : AdsLoadingUICtrl.LoadingText, !online),
            (Overlay.IsOpen, Overlay.hintText.id, NetSettingUICtrl.Instance.IsOpen));
        _ui.Seconds(1);
        Assert.False(Overlay.IsOpen);
        Assert.Empty(_answers);
    }

    [Fact]
    public void AShowJustAfterAGiveUpIsNotClosedByTheEarlierHideAndASecondShowPollsOnce()
    {
        Set("advertReady", "false");
        AdMgr.Settings.AdsSureSwitch = 1;
        Ask();
        _ui.Seconds(5.2f); // given up; its hide would come at 6.0 s
        Ask();
        Ask(); // a second Show while waiting replaces the first
        // This reaches 6.2 s, past the moment the first request's hide was due, so an overlay
        // still open shows that the new request cancelled it.
        _ui.Seconds(1.0f);
        Assert.True(Overlay.IsOpen);
        Set("advertReady", "true");
        _ui.Seconds(1.1f);
        // The last two asks began at 5.2 s and the video is picked up by 7.3 s. Two live polls
        // would each have asked the host for a video, giving two log lines.
        Assert.Equal(1, Infos.Count(l => l.StartsWith("HostLayer showQvRewardAd", StringComparison.Ordinal)));
        Assert.Equal(AdvertKind.Rewarded, Advert.Showing);
    }

    [Fact]
    public void AFailingHostReadsAsNoVideoAndTheButtonStillComesBack()
    {
        HostLayer.Make = _ => throw new InvalidOperationException("no host");
        // Initialising again makes the platform call the throwing factory just installed. The
        // failure must end in the ordinary five-second give-up, with no exception reaching the
        // caller.
        PlatformFactory.Instance.initSDK();
        Ask();
        Assert.True(Overlay.IsOpen);
        _ui.Seconds(5.1f);
        Assert.True(_button.Interactable);
        Assert.Empty(_answers);
    }
}
