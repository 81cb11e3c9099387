/*
 * Opens the suit screens in one language at a time and checks that their labels carry the right
 * text and fit. The language is set before the screens are built, then parts not normally seen
 * together are forced on so that one pass covers them. Task descriptions share a single label, so
 * they are written into it one after another and measured there.
 */
using Zemtaro.Engine;
using Zemtaro.Engine.Ui;
using Zemtaro.Game.Tests.Hud;
using Zemtaro.Game.Tests.Profile;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Round;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Tests.Menus.Suits;

public sealed class SuitTextsFitTests : HudFixture
{
    /// <summary>
    /// Casts the numbers 1 to 12 to the enum, so a language added beyond 12 needs this range
    /// extended.
    /// </summary>
    public static TheoryData<Languege> Languages => [.. Enumerable.Range(1, 12).Select(n => (Languege)n)];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryLabelOfTheSuitScreensFitsInAPhoneWindow(Languege language)
    {
        GlobalPersistanceData.SetCurrentLanguage(language);
        Scene.Create("GameCtrl").AddComponent<GameCtrl>();
        Scene.Create("FontMgr").AddComponent<FontMgr>();
        var screen = Scene.Create("SnapCharUI").AddComponent<SnapCharMgr>();
        var popup = Scene.Create("SkinUnlockUI").AddComponent<SkinUnlockUICtrl>();
        Scene.Create("MainMenuUI").AddComponent<MainMenuUICtrl>();
        Status(GameStatusType.gotoTaskUI);
        popup.Show();
        Scene.Find("OfflineUI")!.GetComponent<CanvasGroup>()!.SetShown(true);
        Scene.Find("OfflineUI")!.GetComponent<Canvas>()!.Show();
        // Shown by hand because labels of inactive parts might not be laid out or measured.
        screen.selectBtn.GameObject.SetActive(true);
        screen.videoBtn.GameObject.SetActive(true);
        screen.progressPanel.GameObject.SetActive(true);
        Ui.Seconds(0.6f);
        var checkedLabels = 0;
        foreach (var root in (string[])["SnapCharUI", "SkinUnlockUI", "OfflineUI"])
            foreach (var (path, label, id) in MenuPanelsTests.Labels(Scene.Find(root)!.Transform))
            {
                // Checked against the text table first, since a label left in another language
                // could fit and still be wrong.
                Assert.True(label.Text == MyinfoData.getText(id, language), $"{path}: \"{label.Text}\"");
                Assert.True(label.Fits, $"{path} in {language} does not fit: \"{label.Text}\"");
                checkedLabels++;
            }
        // Without this floor the loop would pass even if it found no labels at all.
        Assert.True(checkedLabels >= 8, "the labels with text ids were found");
        foreach (var text in MyinfoData.GetTaskDescriptionText())
        {
            screen.descriptText.Text = text;
            // The step lets the layout take in the new text before Fits is read.
            Ui.Step();
            Assert.True(screen.descriptText.Fits, $"description in {language} does not fit: \"{text}\"");
        }
        // Fitting its label is not enough when the label runs past the window's sides.
        var description = screen.descriptText.Rect.PixelBounds;
        // Left and right edges are compared with the window in pixels; on a 540 px window, for
        // example, a label at X 20 may be at most 520 wide.
        Assert.True(description.X >= 0 && description.X + description.Width <= Scene.Screen.Width, $"the description {description} runs off the {Scene.Screen.Width} px window");
    }
}
