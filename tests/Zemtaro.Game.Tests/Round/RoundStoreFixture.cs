using System.Numerics;
using Zemtaro.Game.Tests.Content;
using Zemtaro.Game.Tests.Profile;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Tests.Round;

/// <summary>
/// A fresh entity store with the shipped tables and a profile past the introduction; heads are made by hand.
/// The scene's objects are destroyed afterwards, so their hub listeners never reach another test.
/// </summary>
public abstract class RoundStoreFixture : ProfileFixture
{
    private readonly Contexts _previousContexts = Contexts.sharedInstance;

    protected RoundStoreFixture(bool introDone = true)
    {
        MyinfoData.Use(ShippedContent.Data);
        Contexts.sharedInstance = new Contexts();
        if (introDone) GlobalPersistanceData.setFirstPlayer(false);
    }

    protected GameContext Game => Contexts.sharedInstance.game;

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

    protected override void TearDown()
    {
        foreach (var o in Scene.Objects.ToArray()) o.Destroy();
        Scene.Step();
        Contexts.sharedInstance = _previousContexts;
    }
}
