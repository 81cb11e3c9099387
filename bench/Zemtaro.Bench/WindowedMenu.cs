using Raylib_cs;
using Zemtaro.Desktop;
using Zemtaro.Engine;
using Zemtaro.Engine.Storage;
using Zemtaro.Game;

namespace Zemtaro.Bench;

/// <summary>
/// The whole game in a real window, booted past the start-up bar to the menu over the background round,
/// on a fresh in-memory profile past its first launch, drawing as fast as it can.
/// </summary>
internal static class WindowedMenu
{
    public static DesktopHost Open(out Scene scene)
    {
        if (Desktop.Platform.DisplayCheck.Problem() is { } problem) throw new InvalidOperationException(problem);
        GameStatics.ResetAll();
        GameHost.Stores = StoreFile.InMemory();
        // Past the first launch: neither the welcome nor the guide opens over the menu.
        GameHost.Stores.Save.Set("IsFirstLogin", true);
        GlobalPersistanceData.setFirstPlayer(false);
        scene = new Scene();
        GameBoot.Start(scene);
        var host = DesktopHost.Open(scene, "bench") ?? throw new InvalidOperationException("no window");
        Raylib.SetTargetFPS(0);
        for (var i = 0; i < 600 && !MapTools.instance.IsBuilt; i++) scene.Step();
        GameEvent.gameinitEvt.Invoke();
        for (var i = 0; i < 400; i++) scene.Step();
        return host;
    }
}
