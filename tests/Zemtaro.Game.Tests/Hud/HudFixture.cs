using System.Numerics;
using Zemtaro.Engine;
using Zemtaro.Game.Tests.Content;
using Zemtaro.Game.Tests.Profile;
using Zemtaro.Tests;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Hud;
using Zemtaro.Game.Map;
using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Tests.Hud;

/// <summary>
/// The in-round interface over a fresh entity store, with the shipped tables and a profile past the
/// introduction; heads are made by hand. The interface's objects are destroyed afterwards, so their hub
/// listeners never reach another test.
/// </summary>
public abstract class HudFixture : ProfileFixture
{
    private readonly Contexts _previousContexts = Contexts.sharedInstance;

    protected HudFixture(bool introDone = true, int width = 540, int height = 960)
    {
        MyinfoData.Use(ShippedContent.Data);
        Contexts.sharedInstance = new Contexts();
        Scene.Screen.Resize(width, height);
        if (introDone) GlobalPersistanceData.setFirstPlayer(false);
        Main = InRoundHud.Create(Scene);
        Ui = new UiDriver(Scene);
        Scene.Step();
    }

    protected GameMainCtrl Main { get; }

    private protected UiDriver Ui { get; }

    protected GameContext Game => Contexts.sharedInstance.game;

    protected T Hud<T>() where T : Component => Find<T>() ?? throw new InvalidOperationException("no " + typeof(T).Name);

    /// <summary>A head as the round makes one, not yet on the board's groups' update paths.</summary>
    protected GameEntity Head(int id, string name, int pathColor = 4001, bool ai = true)
    {
        var e = Game.CreateEntity();
        e.isPlayer = true;
        e.isAI = ai;
        e.AddID(id);
        e.AddName(name);
        e.AddNoHealth(false);
        e.AddHoldSize(0);
        e.AddKillCount(0);
        e.AddSizePercent(0);
        e.AddPathColor(pathColor);
        e.AddAIDied(false);
        e.AddKillByWho(0, "");
        e.AddPosition(Vector3.Zero);
        e.AddDirection(new Vector3(0, 1, 0));
        e.AddPlayerUpdateCapture(false);
        return e;
    }

    /// <summary>A held share in cells: n percent of the map.</summary>
    protected static int Cells(float percent) => (int)MathF.Round(percent / 100f * MapSetting.maxCount);

    protected static void Status(GameStatusType s) => GameEvent.evtGameCtrl.Invoke(s);

    protected override void TearDown()
    {
        foreach (var o in Scene.Objects.ToArray()) o.Destroy();
        Scene.Step();
        Contexts.sharedInstance = _previousContexts;
    }

    private T? Find<T>() where T : Component
    {
        foreach (var o in Scene.Objects)
            if (o.GetComponent<T>() is { } c) return c;
        return null;
    }
}
