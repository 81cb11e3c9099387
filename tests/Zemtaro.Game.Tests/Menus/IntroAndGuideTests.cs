/*
 * Follows the welcome panel and the guide through a first and a later launch, by keys, by clicks
 * and by the guide's own button. Launch resets the game's static state and builds a new scene, but
 * hands back the same stores, so what one launch saves the next one reads. The analytics sink and
 * the status list belong to the test instance and go on collecting across launches. Tests drive
 * the panels through the UiDriver that Launch returns and tell the guide's pages apart by their
 * first line: text 1301 on page one, 1303 on page two.
 */
using Zemtaro.Engine;
using Zemtaro.Game.Tests.Profile;
using Zemtaro.Tests;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Services;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Tests.Menus;

/// <summary>The welcome panel and the guide over launches of one profile: each launch a fresh scene on the same store.</summary>
public class IntroAndGuideTests : MenuFixture
{
    private const string Intro = "NewNoviceUI/Panel", Guide = "GuaidUI/Panel", AutoOpened = "GamePlay:Firsthomescreen:FirsthomescreenTime";

    private readonly RecordingSink _sink = new();
    /// <summary>
    /// Filled by the listener that Launch adds, to show whether a key started a round.
    /// </summary>
    private readonly List<GameStatusType> _statuses = [];

    /// <summary>Starts the game's menu screens anew on the kept store, as a launch does, and opens the menu.</summary>
    private UiDriver Launch()
    {
        // Clears what the previous launch left in static state; the stores and the sink are
        // attached afterwards, so the new screens find them.
        GameStatics.ResetAll();
        (GameHost.Stores, GameHost.Analytics) = (Stores, _sink);
        var scene = new Scene();
        GameScene.Current = scene;
        scene.Reseed(3);
        scene.Create("FontMgr").AddComponent<FontMgr>();
        scene.Create("FlowAnalytics").AddComponent<FlowAnalytics>();
        MenuScreens.Create(scene);
        var ui = new UiDriver(scene);
        ui.Step();
        GameEvent.evtGameCtrl.Invoke(GameStatusType.firstGotoMainUI);
        // Added after firstGotoMainUI was sent, so the list holds only what happens once the menu
        // is open.
        GameEvent.evtGameCtrl.AddListener(_statuses.Add);
        ui.Seconds(0.6f);
        return ui;
    }

    /// <summary>
    /// Looks the text up in the profile's current language, so the checks do not depend on which
    /// language that is.
    /// </summary>
    private static string Text(int id) => MyinfoData.getText(id, Profile.CurrentLanguage.Value);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFirstLaunchOpensTheWelcomeOverPageOneAndALaterLaunchOnlyAWelcomeNeverClosed(bool closeTheWelcome)
    {
        var ui = Launch();
        Assert.True(ui.IsVisible(Intro) && ui.IsVisible(Guide), "both open on the first launch");
        Assert.Equal(Text(1301), ui.Text(Guide + "/Line0"));
        Assert.Equal(Text(NewNoviceUICtrl.TitleText), ui.Text(Intro + "/Header/Title"));
        // The event marks a guide that opened by itself, and the sink keeps it for the second
        // launch too.
        Assert.Single(_sink.Events, AutoOpened);
        Assert.False(ui.IsVisible(Guide + "/Close"), "the guide's corner button would stick out from under the welcome");
        if (closeTheWelcome)
        {
            // The welcome is on top: the first Enter closes it, the guide stays; closing it ends the first play, saved.
            ui.Key(Key.Enter);
            Assert.False(ui.IsVisible(Intro));
            Assert.True(ui.IsVisible(Guide));
            ui.Click(Guide + "/Close");
            Assert.False(ui.IsVisible(Guide));
            Assert.False(Profile.firstPlayer.Value);
            Assert.Contains("ab|", FlowAnalytics.lastVaule);
        }

        // Without closing, the profile still counts as a first play, so the welcome returns. The
        // guide stays shut in both cases, and the sink still holds the one event from the first
        // launch.
        ui = Launch();
        Assert.Equal(!closeTheWelcome, ui.IsVisible(Intro));
        Assert.Equal(!closeTheWelcome, Profile.firstPlayer.Value);
        Assert.False(ui.IsVisible(Guide), "the guide opens by itself only on the very first launch");
        Assert.Single(_sink.Events, AutoOpened);
    }

    [Fact]
    public void NoKeyStartsARoundUnderTheWelcomeOrTheGuideAndSpacePlaysOnceBothAreClosed()
    {
        var ui = Launch();
        ui.Key(Key.Space);
        ui.Key(Key.Enter);
        Assert.False(ui.IsVisible(Intro));
        ui.Key(Key.Space);
        ui.Key(Key.Enter);
        Assert.Equal(Text(1303), ui.Text(Guide + "/Line0"));
        // Checked while the guide is still open, after Space and Enter were pressed both under the
        // welcome and under the guide.
        Assert.DoesNotContain(GameStatusType.startGame, _statuses);
        ui.Key(Key.Escape);
        Assert.False(ui.IsVisible(Guide));
        ui.Seconds(0.1f);
        ui.Key(Key.Space);
        // The same listener does hear a start once both panels are closed, which gives the earlier
        // absence its meaning.
        Assert.Contains(GameStatusType.startGame, _statuses);
    }

    [Fact]
    public void TheGuideButtonOpensPageOneEvenOverPageTwoAndIsCounted()
    {
        var ui = Launch();
        // The first Enter closes the welcome, the second turns the guide to page two.
        ui.Key(Key.Enter);
        ui.Key(Key.Enter);
        Assert.Equal(Text(1303), ui.Text(Guide + "/Line0"));
        // The pull-out panel's guide button lies under the guide's dim; the guide's own close first, then the button.
        ui.Click(Guide + "/Close");
        ui.Seconds(0.6f);
        ui.Click("MainMenuUI/SettingBtn");
        ui.Seconds(1);
        ui.Click("MainMenuUI/SettingClip/SettingPanel/Guide");
        Assert.Equal(Text(1301), ui.Text(Guide + "/Line0"));
        ui.Key(Key.Enter);
        Assert.Equal(Text(1303), ui.Text(Guide + "/Line0"));
        // Called directly, because the open guide covers the button. The guide stands on page two
        // here and has to go back to page one.
        GuaidUICtrl.Instance!.OnOpenBtn();
        ui.Step();
        Assert.Equal(Text(1301), ui.Text(Guide + "/Line0"));
        // One count comes from the click on the button and one from the direct call; openings by
        // hand add nothing to the event for the automatic one.
        Assert.Equal(2, _sink.Events.Count(e => e == "HomeScreen:Guide:Click"));
        Assert.Single(_sink.Events, AutoOpened);
    }
}
