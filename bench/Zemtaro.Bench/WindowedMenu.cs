using Raylib_cs;
using Zemtaro.Desktop;
using Zemtaro.Engine;
using Zemtaro.Engine.Storage;
using Zemtaro.Game;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Round;
using Zemtaro.Game.Services;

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
        FreshProfilePastFirstLaunch();
        scene = new Scene();
        GameBoot.Start(scene);
        var host = DesktopHost.Open(scene, "bench") ?? throw new InvalidOperationException("no window");
        Raylib.SetTargetFPS(0);
        // The start-up bar starts the background round itself; a second start would bring a second set of bots.
        for (var i = 0; i < 1200 && GameCtrl.instance?.players.Count is null or 0; i++) scene.Step();
        if (GameCtrl.instance?.players.Count is null or 0) throw new InvalidOperationException("the background round never started");
        // Past the bar's fade.
        for (var i = 0; i < 400; i++) scene.Step();
        return host;
    }

    /// <summary>
    /// Clean statics and a fresh in-memory profile past its first launch: neither the welcome nor the guide
    /// opens over the menu or a round.
    /// </summary>
    public static void FreshProfilePastFirstLaunch()
    {
        GameStatics.ResetAll();
        GameHost.Stores = StoreFile.InMemory();
        GameHost.Stores.Save.Set("IsFirstLogin", true);
        GlobalPersistanceData.setFirstPlayer(false);
    }

    /// <summary>One displayed frame as the game runs it: what was drawn is done with, one step, what only the eye needs, the drawing.</summary>
    public static void StepAndDraw(this DesktopHost host)
    {
        host.Scene.BeginFrame();
        host.Scene.Step();
        host.Scene.Present();
        host.DrawOnly();
    }
}
