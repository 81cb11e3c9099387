namespace Zemtaro.Game.Menus;

/// <summary>The menu's panels beside the main menu itself, made once for the run.</summary>
public static class MenuScreens
{
    public static void Create(Scene scene)
    {
        scene.Create("MissionEngine").AddComponent<MissionEngine>();
        scene.Create("MissionToast").AddComponent<MissionUICtrl_Game>();
        scene.Create("MainMenuUI").AddComponent<MainMenuUICtrl>();
        scene.Create("SettingUI").AddComponent<SettingUICtrl>();
        scene.Create("LanguageUI").AddComponent<LanguageUICtrl>();
        scene.Create("GuaidUI").AddComponent<GuaidUICtrl>();
        // After the guide: on a first launch both open on their first frame, and the welcome comes out on top.
        scene.Create("NewNoviceUI").AddComponent<NewNoviceUICtrl>();
        scene.Create("NoviceUI").AddComponent<NoviceUICtrl>();
        // Last: on top of the welcome when the profile cannot be saved from the first frame.
        scene.Create("StorageNoticeUI").AddComponent<StorageNoticeUICtrl>();
    }

}
