/*
 * Builds the menu screens and measures the welcome panel, both guide pages and the tutorial
 * overlay as each is opened. Check adds to one list, prefixing every misfit with the state it was
 * found in, and the list is cut down at the end to the three screens named here.
 */
using Zemtaro.Engine;
using Zemtaro.Game;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Views;

namespace Zemtaro.Desktop.Tests.Hud;

/// <summary>Every label of the welcome panel, of both guide pages and of the tutorial overlay fits its rect in each language with the real fonts.</summary>
internal static class IntroLabels
{
    /// <summary>
    /// LabelFit.On looks for these path starts right after the ": " that Check writes, as in "guide
    /// page 2: GuaidUI/".
    /// </summary>
    private static readonly string[] Screens = ["NewNoviceUI/", "GuaidUI/", "NoviceUI/"];

    public static List<string> Misfits(Scene scene)
    {
        scene.Create("FontMgr").AddComponent<FontMgr>();
        MenuScreens.Create(scene);
        scene.Step();
        var misfits = new List<string>();

        void Check(string what) => LabelFit.Collect(scene, misfits, what + ": ");

        scene.Find("NewNoviceUI")!.GetComponent<NewNoviceUICtrl>()!.show();
        var guide = GuaidUICtrl.Instance!;
        guide.Show();
        Check("welcome, guide page 1");
        new Zemtaro.Tests.UiDriver(scene).Key(Key.Enter);
        Check("guide page 2");
        var overlay = scene.Find("NoviceUI")!.GetComponent<NoviceUICtrl>()!;
        overlay.show();
        foreach (var button in (Engine.Ui.Button[])[overlay.rightBtn, overlay.downBtn, overlay.gohomeBtn, overlay.killBtn, overlay.continuebtn])
        {
            button.GameObject.SetActive(true);
            Check("tutorial " + button.GameObject.Name);
            // Switched off again so that the next button is measured without this one beside it.
            button.GameObject.SetActive(false);
        }
        return LabelFit.On(misfits, Screens);
    }
}
