/*
 * Base for the in-round interface tests. It builds the interface on the scene from the round
 * fixture, adds a driver for clicks and time, and gives tests short ways to raise a status and
 * reach a component.
 */
using Zemtaro.Engine;
using Zemtaro.Game.Tests.Round;
using Zemtaro.Tests;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Hud;
using Zemtaro.Game.Map;

namespace Zemtaro.Game.Tests.Hud;

/// <summary>The in-round interface over a fresh entity store (see <see cref="RoundStoreFixture"/>).</summary>
public abstract class HudFixture : RoundStoreFixture
{
    protected HudFixture(bool introDone = true, int width = 540, int height = 960) : base(introDone)
    {
        // Sized before the interface is created, so its first layout, run by the single step
        // below, already uses this window.
        Scene.Screen.Resize(width, height);
        Main = InRoundHud.Create(Scene);
        Ui = new UiDriver(Scene);
        Scene.Step();
    }

    protected GameMainCtrl Main { get; }

    private protected UiDriver Ui { get; }

    protected T Hud<T>() where T : Component => Find<T>() ?? throw new InvalidOperationException("no " + typeof(T).Name);

    /// <summary>A held share in cells: n percent of the map.</summary>
    protected static int Cells(float percent) => (int)MathF.Round(percent / 100f * MapSetting.maxCount);

    protected static void Status(GameStatusType s) => GameEvent.evtGameCtrl.Invoke(s);

    private T? Find<T>() where T : Component
    {
        // Takes the first match in scene order; Hud turns a missing one into an exception that
        // names the type.
        foreach (var o in Scene.Objects)
            if (o.GetComponent<T>() is { } c) return c;
        return null;
    }
}
