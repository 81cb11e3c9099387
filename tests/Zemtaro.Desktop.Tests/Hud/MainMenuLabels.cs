using Zemtaro.Engine;
using Zemtaro.Game;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Views;

namespace Zemtaro.Desktop.Tests.Hud;

/// <summary>Every label and button of the main menu, its settings column and the language panel fits its rect and the window, in each language and window shape.</summary>
internal static class MainMenuLabels
{
    private static readonly string[] Screens = ["MainMenuUI/", "LanguageUI/"];

    public static List<string> Misfits(Scene scene)
    {
        scene.Create("FontMgr").AddComponent<FontMgr>();
        MenuScreens.Create(scene);
        // The screens that register the menu's entries, so that every entry shows.
        EconomyScreens.Create(scene);
        scene.Create("SnapCharUI").AddComponent<SnapCharMgr>();
        scene.Step();
        var misfits = new List<string>();

        void Check(string what)
        {
            for (var i = 0; i < 60; i++) scene.Step();
            LabelFit.Collect(scene, misfits, what + ": ");
        }

        GameEvent.evtGameCtrl.Invoke(GameStatusType.gotoMainUI);
        Check("menu");
        MainMenuUICtrl.Instance!.OnSettingBtn();
        Check("menu with its settings column");
        scene.Find("LanguageUI")!.GetComponent<LanguageUICtrl>()!.Show();
        Check("language");
        return LabelFit.On(misfits, Screens);
    }
}
