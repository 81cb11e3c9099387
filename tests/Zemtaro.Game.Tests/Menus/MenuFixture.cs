using Zemtaro.Engine;
using Zemtaro.Engine.Storage;
using Zemtaro.Tests;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Services;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Tests.Menus;

/// <summary>The menu and its panels headless over the shipped content, with an in-memory store; no round runs.</summary>
public abstract class MenuFixture : IDisposable
{
    protected MenuFixture()
    {
        GameStatics.ResetAll();
        GameScene.Current = Scene;
        GameHost.Stores = Stores;
        ProfileSaveTypes.RegisterAll(Stores.Save);
        Log.Sink = (line, isError) => (isError ? Errors : Infos).Add(line);
        Scene.Reseed(3);
        Ui = new UiDriver(Scene);
    }

    protected Scene Scene { get; } = new();

    protected StoreFile Stores { get; } = StoreFile.InMemory();

    private protected UiDriver Ui { get; }

    protected List<string> Errors { get; } = [];

    protected List<string> Infos { get; } = [];

    protected static GlobalPersistanceData Profile => GlobalPersistanceData.Instance;

    /// <summary>
    /// Makes the menu's screens and opens the menu as the first launch does; the welcome and the guide that
    /// come with a first launch are closed as a player closes them.
    /// </summary>
    protected MainMenuUICtrl OpenMenu()
    {
        Scene.Create("FontMgr").AddComponent<FontMgr>();
        MenuScreens.Create(Scene);
        Ui.Step();
        GameEvent.evtGameCtrl.Invoke(GameStatusType.firstGotoMainUI);
        Ui.Step();
        foreach (var close in (string[])["NewNoviceUI/Panel/Close", "GuaidUI/Panel/Close"])
            if (Ui.IsVisible(close)) Ui.Click(close);
        return MainMenuUICtrl.Instance!;
    }

    /// <summary>The profile loaded again from the same store, as the next launch would.</summary>
    protected static GlobalPersistanceData Relaunch()
    {
        GlobalPersistanceData.Forget();
        SeriesDay.Forget();
        return GlobalPersistanceData.Instance;
    }

    public void Dispose()
    {
        GameStatics.ResetAll();
        GameHost.Stores = StoreFile.InMemory();
        Stores.Dispose();
        GC.SuppressFinalize(this);
    }
}
