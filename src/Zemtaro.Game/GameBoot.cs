using Zemtaro.Game.Hud;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Round;
using Zemtaro.Game.Services;
using Zemtaro.Game.Views;

namespace Zemtaro.Game;

/// <summary>Fills a fresh scene with the game's objects; the desktop program and the benchmarks start here.</summary>
public static class GameBoot
{
    /// <summary>Makes the round controller (which builds the map when it starts), the views and the start-up screens. A missing map row throws with the reason.</summary>
    /// <remarks>
    /// A step updates by phase (input, round, views, interface), each behaviour's phase fixed by its type; the
    /// order made here is the order within a phase, so the steering, made late, still polls before the round moves.
    /// </remarks>
    public static void Start(Scene scene)
    {
        GameScene.Current = scene;
        scene.Background = MapCellView.Surround;
        _ = MyinfoData.getMapInfoConfigure(GameCtrl.mapId)
            ?? throw new InvalidOperationException($"the configuration has no map row \"{GameCtrl.mapId}\" (table MapInfoConfigure)");
        scene.Create("FPSCtrl").AddComponent<FPSCtrl>();
        // Saves held while another process locks the profile reach it soon after it is free.
        scene.StepEnded += () => GameHost.Stores.RetryHeld(scene.Clock.Time);
        ServiceBoot.Start(scene);
        scene.Create("FontMgr").AddComponent<FontMgr>();
        scene.Create("GameCtrl").AddComponent<GameCtrl>();
        // The local head's records are kept on the round's side, whichever screens bind to them.
        LocalHeadTracker.Of(scene);
        if (!ServiceSettings.RemoteGameMode) AIActionCtrl.ForceBattlegrounds();
        scene.Create("MainCamera").AddComponent<CameraCtrl>();
        scene.Create("MapCellView").AddComponent<MapCellView>();
        HeadView.Dress(scene);
        Steering.Create(scene);
        scene.Create("DirctUI").AddComponent<DirctUICtrl>();
        // Before the menu: the task engine must hear the login days the menu raises on its first frame.
        scene.Create("SnapCharUI").AddComponent<SnapCharMgr>();
        scene.Create("SkinUnlockUI").AddComponent<SkinUnlockUICtrl>();
        MenuScreens.Create(scene);
        EconomyScreens.Create(scene);
        scene.Create("FirstInGameUI").AddComponent<FirstInGameUICtrl>();
        RoundScreens.Create(scene);
    }
}
