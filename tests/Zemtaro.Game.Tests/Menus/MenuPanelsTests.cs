/*
 * Checks the panels reached from the menu: steering choice, languages, sound and vibration
 * switches, and the guide. The tests store a setting, open the menu, show a panel through its
 * controller or by clicks, then compare the widgets with the profile. Expected texts are looked up
 * in MyinfoData by id and language, not written out, so the checks hold when a wording changes.
 * Labels walks a screen's widget tree to find the active labels that carry a text id.
 */
using Zemtaro.Engine;
using Zemtaro.Engine.Ui;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Services;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Tests.Menus;

public class MenuPanelsTests : MenuFixture
{
    /// <summary>
    /// The screens whose labels must change with the language; a new panel is covered by the
    /// relabelling test when its root is added here and it is shown there.
    /// </summary>
    private static readonly string[] Screens = ["MainMenuUI", "SettingUI", "LanguageUI", "GuaidUI"];

    [Theory]
    [InlineData(HandleModel.None, false, false)]
    [InlineData(HandleModel.LeftHand, true, false)]
    [InlineData(HandleModel.RightHand, false, false)]
    [InlineData(HandleModel.Swipe, false, true)]
    public void TheSteeringMarksFollowTheStoredModeAndAChoiceSetsBoth(HandleModel stored, bool joystick, bool swipe)
    {
        // Stored before the menu opens, so the first marks come from the profile. Neither mark
        // shows for None or RightHand; clicking Joystick then stores LeftHand.
        GlobalPersistanceData.SethandModel(stored);
        OpenMenu();
        var panel = SettingUICtrl.instance!;
        panel.Show();
        Ui.Step();
        Assert.Equal((joystick, swipe), (Ui.IsVisible("SettingUI/Panel/Controls/Joystick/Sel"), Ui.IsVisible("SettingUI/Panel/Controls/Swipe/Sel")));
        Ui.Click("SettingUI/Panel/Controls/Joystick");
        Assert.Equal(HandleModel.LeftHand, Profile.HandModel.Value);
        Assert.Equal((true, false), (Ui.IsVisible("SettingUI/Panel/Controls/Joystick/Sel"), Ui.IsVisible("SettingUI/Panel/Controls/Swipe/Sel")));
        Ui.Key(Key.Escape);
        Assert.False(Ui.IsVisible("SettingUI/Panel"));
    }

    [Fact]
    public void EveryLanguageIsOfferedByItsOwnNameAndAChoiceRelabelsEveryOpenLabelThatStillFits()
    {
        // Starting from Japanese makes the first click in the loop a real change, as each later
        // one is from the language before it.
        GlobalPersistanceData.SetCurrentLanguage(Languege.Japanese);
        OpenMenu();
        SettingUICtrl.instance!.Show();
        // The guide and the settings are shown as well because Labels skips what is inactive;
        // their texts would go unchecked if they were closed.
        GuaidUICtrl.Instance!.Show();
        LanguageUICtrl.Instance!.Show();
        Ui.Seconds(0.6f);
        // Languages count from 1 and the toggles from 0, hence the minus one.
        Assert.True(LanguageUICtrl.Instance.Toggles[(int)Languege.Japanese - 1].IsOn);
        var analytics = new Zemtaro.Game.Tests.Profile.RecordingSink();
        GameHost.Analytics = analytics;
        // Indexed by language number minus one, so the order here must follow the enum values.
        string[] reported = ["Zh", "En", "FanZh", "Pt", "De", "Sv", "Ru", "Ko", "Fr", "Ja", "Vi", "Th"];
        for (var n = 1; n <= 12; n++)
        {
            var language = (Languege)n;
            var toggle = $"LanguageUI/Panel/Languages/{language}";
            // The names are texts 1251 to 1262, read from the English column whatever language is
            // current, since each toggle keeps its own name throughout.
            Assert.Equal(MyinfoData.getText(1250 + n, Languege.English), Ui.Text(toggle));
            analytics.Events.Clear();
            Ui.Click(toggle);
            Ui.Step();
            Assert.Equal(language, Profile.CurrentLanguage.Value);
            Assert.Equal("SetScreen:Language:" + reported[n - 1], Assert.Single(analytics.Events, e => e.StartsWith("SetScreen:", StringComparison.Ordinal)));
            foreach (var screen in Screens)
                foreach (var (path, label, id) in Labels(Scene.Find(screen)!.Transform))
                {
                    Assert.True(label.Text == MyinfoData.getText(id, language), $"{path} in {language}: \"{label.Text}\"");
                    Assert.True(label.Fits, $"{path} in {language} does not fit: \"{label.Text}\"");
                }
        }
        Assert.Equal(Languege.Thai, Relaunch().CurrentLanguage.Value);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSwitchesShowTheirStateWithAKnobAndVibrationIsUnavailableWithoutAMotor(bool motor)
    {
        VibrationCtrl.HasMotor = motor;
        try
        {
            GlobalPersistanceData.SetAudioPlay(true);
            GlobalPersistanceData.SetVibratePlay(true);
            OpenMenu();
            SettingUICtrl.instance!.Show();
            Ui.Seconds(0.6f);
            // The distance of the knob's centre from the switch's centre: positive to the right
            // (on), negative to the left (off).
            float KnobX(string row) => Bounds($"SettingUI/Panel/{row}/Switch/Knob").Centre.X - Bounds($"SettingUI/Panel/{row}/Switch").Centre.X;
            PixelRect Bounds(string path) => Scene.Ui.Find(path)!.PixelBounds;
            Assert.True(KnobX("Sound") > 0, "on: the knob sits at the right end");
            Ui.Click("SettingUI/Panel/Sound/Switch");
            Assert.False(Profile.AudioPlay.Value);
            Assert.True(KnobX("Sound") < 0, "off: the knob sits at the left end");
            Assert.Equal(MyinfoData.getText(SettingUICtrl.OffText, Profile.CurrentLanguage.Value), Ui.Text("SettingUI/Panel/Sound/State"));

            var state = MyinfoData.getText(motor ? SettingUICtrl.OnText : SettingUICtrl.UnavailableText, Profile.CurrentLanguage.Value);
            Assert.Equal(state, Ui.Text("SettingUI/Panel/Vibration/State"));
            // Vibration is stored as on in both runs, yet without a motor the knob must not sit at
            // the on end.
            Assert.Equal(motor, KnobX("Vibration") > 0);
            Ui.Click("SettingUI/Panel/Vibration/Switch");
            // With a motor the click turns the stored value from true to false; without one it
            // changes nothing and the value stays true.
            Assert.Equal(!motor, Profile.VibratePlay.Value);
            Assert.Equal(motor, MainMenuUICtrl.Instance!.VibrateBtn.Interactable);
        }
        finally
        {
            // The flag is static and would carry over into other tests, even after a failed check,
            // if it were not put back here.
            VibrationCtrl.HasMotor = false;
        }
    }

    /// <summary>Every active label that shows a text id, under a widget.</summary>
    internal static IEnumerable<(string Path, Label Label, int Id)> Labels(Transform t)
    {
        // An id of zero or less marks no shown text. Children are walked even when this widget
        // yields nothing.
        if (t.GameObject.ActiveInHierarchy && t.GameObject.GetComponent<TextViewCtrl>() is { id: > 0 } view && t.GameObject.GetComponent<Label>() is { } label)
            yield return (t.Path, label, view.id);
        foreach (var child in t.Children)
            foreach (var found in Labels(child))
                yield return found;
    }

    [Fact]
    public void TheGuideTurnsItsTwoPagesAndCloses()
    {
        OpenMenu();
        Ui.Click("MainMenuUI/SettingBtn");
        Ui.Seconds(1);
        Ui.Click("MainMenuUI/SettingClip/SettingPanel/Guide");
        Ui.Seconds(0.6f);
        Assert.Equal(MyinfoData.getText(1301, Profile.CurrentLanguage.Value), Ui.Text("GuaidUI/Panel/Line0"));
        // Enter turns the page, so the first line goes from text 1301 to 1303; on the second page
        // the same key closes the guide.
        Ui.Key(Key.Enter);
        Assert.Equal(MyinfoData.getText(1303, Profile.CurrentLanguage.Value), Ui.Text("GuaidUI/Panel/Line0"));
        Ui.Key(Key.Enter);
        Assert.False(Ui.IsVisible("GuaidUI/Panel"));
    }
}
