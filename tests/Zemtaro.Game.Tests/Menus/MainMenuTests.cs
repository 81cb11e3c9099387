/*
 * Plays the main menu headlessly: clicks, keys and time steps go in through Ui, and the checks
 * read the widgets, the stored profile, the log lines and the static events. OpenMenu from the
 * fixture builds the screens, steps the scene, closes the first-launch panels and returns the menu
 * controller, so stored values that the opening must show are set before it. Relaunch drops the
 * cached profile and reads the same store again, which is how persistence is proved. Tests that
 * listen to a static event add the handler around the steps under test and remove it themselves.
 */
using System.Numerics;
using Zemtaro.Engine;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Services;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Tests.Menus;

public class MainMenuTests : MenuFixture
{
    private const string Name = "MainMenuUI/Name";

    /// <summary>
    /// The row of two spaces is blank once trimmed and so stores the default name; the row of 25
    /// letters stores its first 20.
    /// </summary>
    public static TheoryData<string, string[], string> NameEdits => new()
    {
        // What is typed (after the stored "Ann" is cleared by Backspaces), how the edit ends, what is stored.
        { "  ", ["enter"], "Zemtaro_6893" },
        { "Bob", ["enter"], "Bob" },
        { "Bob", ["elsewhere"], "Bob" },
        { "Bob", ["escape"], "Ann" },
        { "ナナミ\n", ["enter"], "ナナミ" },
        { "Bobx", ["backspace", "enter"], "Bob" },
        { "abcdefghijklmnopqrstuvwxy", ["enter"], "abcdefghijklmnopqrst" },
    };

    [Theory]
    [MemberData(nameof(NameEdits))]
    public void TheNameFieldStoresItsEditByTheNameRule(string typed, string[] ending, string stored)
    {
        GlobalPersistanceData.SetMyName("Ann");
        OpenMenu();
        Assert.Equal("Ann", Ui.Text(Name + "/Text"));
        Ui.Click(Name);
        // Three presses match the three letters of "Ann"; with a longer stored name the rest would
        // stay in front of what is typed.
        for (var i = 0; i < 3; i++) Ui.Key(Key.Backspace);
        Ui.Type(typed);
        foreach (var step in ending)
        {
            // Any other word, here "elsewhere", clicks at half the width and 0.7 of the height, so
            // the edit ends by a click outside the field instead of by a key.
            if (step == "enter") Ui.Key(Key.Enter);
            else if (step == "escape") Ui.Key(Key.Escape);
            else if (step == "backspace") Ui.Key(Key.Backspace);
            else Ui.ClickAt(new Vector2(Scene.Screen.Width / 2f, Scene.Screen.Height * 0.7f));
        }
        Ui.Step();
        Assert.Equal(stored, Profile.MyName.Value);
        Assert.Equal(stored, Ui.Text(Name + "/Text"));
        Assert.Equal(stored, Relaunch().MyName.Value);
    }

    [Fact]
    public void EnterInTheNameFieldEndsTheEditWithoutStartingARound()
    {
        OpenMenu();
        // The listener is added after OpenMenu, because opening the menu itself raises a status
        // that would land in this list.
        var statuses = new List<GameStatusType>();
        void Hear(GameStatusType s) => statuses.Add(s);
        GameEvent.evtGameCtrl.AddListener(Hear);
        Ui.Click(Name);
        Ui.Type("Zed");
        Ui.Key(Key.Enter);
        Assert.Empty(statuses);
        // With the edit over, the same key does start a round, so the empty list above is due to
        // the field having taken the first Enter.
        Ui.Key(Key.Enter);
        Assert.Equal([GameStatusType.startGame], statuses);
        GameEvent.evtGameCtrl.RemoveListener(Hear);
    }

    /// <summary>
    /// The marker rests at -80 up to 10 %, then stands at twice the distance from 50 %: 12.34 gives
    /// 2 * (12.34 - 50) = -75.32. The report is in hundredths, rounded up: 12.341 gives 1234.1 and
    /// so 1235, while 12.34 must stay 1234 and not be tipped over by float noise.
    /// </summary>
    [Theory]
    [InlineData(0f, "0%", -80f, 0)]
    [InlineData(10f, "10%", -80f, 1000)]
    [InlineData(50f, "50%", 0f, 5000)]
    [InlineData(100f, "100%", 100f, 10000)]
    [InlineData(12.34f, "12.34%", -75.32f, 1234)]
    [InlineData(12.341f, "12.341%", -75.318f, 1235)]
    public void TheRecordShowsTheShareMovesTheMarkerAndReportsHundredthsRoundedUp(float percent, string text, float offset, int reported)
    {
        Scene.Create("Leaderboard").AddComponent<Leaderboard>();
        var menu = OpenMenu();
        // Set after the menu is open, so the text, the marker and the report have to follow the
        // change itself.
        GlobalPersistanceData.SetBestSizePercent_Endless(percent);
        Assert.Equal(text, Ui.Text("MainMenuUI/Best"));
        Assert.Equal(menu.progressPos.X + offset, menu.progrossTF.Position.X, 3);
        Assert.Contains($"Leaderboard reportArea {reported} to \"\"", Infos);
    }

    public static TheoryData<string, float, bool> PanelMoves => new()
    {
        // Taps of the gear at these seconds apart, then where the panel rests.
        { "one tap", -1, true },
        { "double tap", 0.3f, true },
        { "two taps apart", 1.0f, false },
    };

    [Theory]
    [MemberData(nameof(PanelMoves))]
    public void TheSettingsPanelEndsAtARestPlaceWhateverTheTaps(string _, float secondTapAfter, bool outward)
    {
        var menu = OpenMenu();
        Ui.Click("MainMenuUI/SettingBtn");
        // A negative time means no second tap. A tap 0.3 s after the first leaves the panel going
        // out; one 1.0 s after it sends the panel back in.
        if (secondTapAfter >= 0)
        {
            Ui.Seconds(secondTapAfter);
            Ui.Click("MainMenuUI/SettingBtn");
        }
        // The positions below are compared exactly, so the slide must have finished first.
        Ui.Seconds(1);
        Assert.Equal(outward, menu.isSettingOut);
        Assert.Equal(outward ? MainMenuUICtrl.SettingOutPosition : menu.SettingInPosition, menu.SettingPannel.Position);
        Assert.Equal(outward, Ui.IsVisible("MainMenuUI/Background"));
    }

    [Fact]
    public void ThePulledOutPanelPutsAwayTheEntriesItCoversUntilItGoesIn()
    {
        var menu = OpenMenu();
        // A slot without a registered screen is hidden anyway, so all are registered here; after
        // that only the panel can account for a hidden one.
        foreach (var entry in Enum.GetValues<MenuEntry>()) MenuEntries.Register(entry, static () => { });
        Ui.Step();
        string[] covered = ["SignIn", "Vip", "TaskList"], clear = ["SkinShop", "Eggs", "CoinShop", "FreeGift", "StartProp"];
        Ui.Click("MainMenuUI/SettingBtn");
        Ui.Seconds(1);
        Assert.All(covered, e => Assert.False(Ui.IsVisible("MainMenuUI/" + e), e));
        Assert.All(clear, e => Assert.True(Ui.IsVisible("MainMenuUI/" + e), e));

        Ui.Click("MainMenuUI/SettingBtn");
        Ui.Seconds(1);
        foreach (var entry in covered)
        {
            Assert.True(Ui.IsVisible("MainMenuUI/" + entry), entry);
            Ui.Click("MainMenuUI/" + entry);
        }
    }

    [Fact]
    public void PlayMidSlideBringsThePanelBackToItsRestPlaceForTheNextOpening()
    {
        var menu = OpenMenu();
        Ui.Click("MainMenuUI/SettingBtn");
        Ui.Seconds(0.2f);
        // Play comes 0.2 s into the slide. If the flag and the position were left out of step by
        // the interruption, the single click on the gear further down would not bring the panel
        // fully out.
        Ui.Click("MainMenuUI/Play");
        Ui.Seconds(1);
        GameEvent.evtGameCtrl.Invoke(GameStatusType.gotoMainUI);
        Ui.Step();
        Assert.False(menu.isSettingOut);
        Assert.Equal(menu.SettingInPosition, menu.SettingPannel.Position);
        Ui.Click("MainMenuUI/SettingBtn");
        Ui.Seconds(1);
        Assert.Equal(MainMenuUICtrl.SettingOutPosition, menu.SettingPannel.Position);
    }

    [Fact]
    public void SoundOffIsStoredMutesAndTintsBothPanelsAndIsKeptOnTheNextLaunch()
    {
        var menu = OpenMenu();
        Ui.Click("MainMenuUI/SettingBtn");
        Ui.Seconds(1);
        // One click has to reach the stored switch, the stored volume, the sound output and the
        // button's tint, and also the image in the settings screen, which this test has not
        // opened.
        Ui.Click("MainMenuUI/SettingClip/SettingPanel/Sound");
        Assert.False(Profile.AudioPlay.Value);
        Assert.Equal(0, Profile.AudioValue.Value);
        Assert.True(MusicCtrl.Sounds.Muted);
        Assert.Equal(MainMenuUICtrl.SwitchTint(false), menu.SoundBtn.Target!.Colour);
        Assert.Equal(UiSprites.ToggleOff, SettingUICtrl.instance!.audioImg.Sprite);
        Assert.False(Relaunch().AudioPlay.Value);
    }

    [Fact]
    public void EntrySlotsStayHiddenUntilTheirScreenRegistersAndAreLoggedOnce()
    {
        OpenMenu();
        foreach (var entry in new[] { "SkinShop", "Eggs", "FreeGift", "CoinShop", "SignIn", "Vip", "TaskList", "Leaderboard" })
            Assert.False(Ui.IsVisible("MainMenuUI/" + entry), entry);
        // The scene has been stepped more than once by now, so a line logged on each frame would
        // fail the check for a single one.
        Assert.Single(Infos, l => l.Contains("the Eggs entry stays hidden"));
        var opened = 0;
        MenuEntries.Register(MenuEntry.Eggs, () => opened++);
        Ui.Step();
        Ui.Click("MainMenuUI/Eggs");
        Assert.Equal(1, opened);
        Assert.False(Ui.IsVisible("MainMenuUI/SkinShop"));
    }

    [Fact]
    public void ASlotWhoseScreenRegistersBeforeTheMenusFirstFrameIsNotReportedHidden()
    {
        // The menu is built by hand because OpenMenu steps the scene before it returns, which
        // leaves no moment to register an entry ahead of the first frame.
        Scene.Create("FontMgr").AddComponent<FontMgr>();
        MenuScreens.Create(Scene);
        // made after the menu at start-up, as the shops are
        MenuEntries.Register(MenuEntry.Eggs, static () => { });
        Ui.Step();
        Assert.DoesNotContain(Infos, l => l.Contains("the Eggs entry"));
        // This line proves that the report did run, so the absence of the Eggs line above means
        // something.
        Assert.Single(Infos, l => l.Contains("the SkinShop entry stays hidden"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLeaderboardButtonShowsOnceTheBoardIsPlacedAndOpensItOnce(bool boardFirst)
    {
        if (boardFirst) Scene.Create("Leaderboard").AddComponent<Leaderboard>();
        OpenMenu();
        if (!boardFirst)
        {
            Assert.False(Ui.IsVisible("MainMenuUI/Leaderboard"));
            Scene.Create("Leaderboard").AddComponent<Leaderboard>();
        }
        Ui.Step();
        Ui.Click("MainMenuUI/Leaderboard");
        Assert.Single(Infos, l => l == "Leaderboard showLeaderboard");
        Assert.Contains("DesktopPlatform EventPropertie:{\"pos\":\"Rank\"}", Infos);
    }

    [Fact]
    public void TheLoginDaysAreRaisedOnceOnTheFirstFrame()
    {
        // The handler goes in before OpenMenu, since the event comes with the first frame; the
        // later steps and the return to the menu must add nothing to the list.
        var raised = new List<(TaskType, int)>();
        void Hear(TaskType t, int v) => raised.Add((t, v));
        GameEvent.evtTaskCtrl.AddListener(Hear);
        OpenMenu();
        Ui.Step(5);
        GameEvent.evtGameCtrl.Invoke(GameStatusType.gotoMainUI);
        Ui.Step();
        GameEvent.evtTaskCtrl.RemoveListener(Hear);
        Assert.Equal([(TaskType.seriesdays, SeriesDay.Instance.GetConsecutiveLogInNum() + 1)], raised);
    }

    [Fact]
    public void AThreeByFourWindowShrinksPlayAndTheNameFieldAndAResizeUndoesIt()
    {
        var menu = OpenMenu();
        // 768 / 1024 is 0.75, the 3:4 shape that scales both widgets to 0.8; 1080 / 1920 is 0.5625
        // and restores full size.
        Scene.Screen.Resize(768, 1024);
        Ui.Step();
        Assert.Equal(new Vector2(0.8f), menu.endlessBtn.Rect.Scale);
        Assert.Equal(new Vector2(0.8f), menu.inputField.Rect.Scale);
        // a window's shape is no fault: the line is information
        Assert.Contains("screen rate", Infos);
        Assert.DoesNotContain("screen rate", Errors);
        Scene.Screen.Resize(1080, 1920);
        Ui.Step();
        Assert.Equal(Vector2.One, menu.endlessBtn.Rect.Scale);
    }
}
