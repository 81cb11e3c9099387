/*
 * Takes a census of the listeners in a running round, destroys something, steps the scene and
 * takes the census again. The first test does this for one behaviour at a time, the second for all
 * objects carrying a ColliderCtrl1. InRound boots a headless game for each case and ends it
 * afterwards, so no case inherits the listeners of another.
 */
using Zemtaro.Engine;
using Zemtaro.Fixtures;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Hud;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Round;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Tests;

/// <summary>
/// A behaviour destroyed in mid-round leaves no listener on the round's groups or the event hubs, and takes
/// away only its own: the listeners of the whole game are counted before and after.
/// </summary>
public sealed class DestroyedListenerTests
{
    public static TheoryData<string, GameModel> Listeners() => new()
    {
        { nameof(ChartCtrl), GameModel.Endless },
        { nameof(ReviveUICtrl), GameModel.Endless },
        { nameof(GameOverUICtrl), GameModel.Endless },
        { nameof(MyinfoUICtrl), GameModel.Endless },
        { nameof(NameUICtrl), GameModel.Endless },
        { nameof(NameCtrl), GameModel.Endless },
        { nameof(JoystickMoveCtrl), GameModel.Endless },
        { nameof(CameraCtrl), GameModel.Endless },
        { nameof(DirctUICtrl), GameModel.Endless },
        { nameof(SnapCharMgr), GameModel.Endless },
        { nameof(MissionEngine), GameModel.Endless },
        { nameof(NoviceUICtrl), GameModel.Endless },
        // The minimap follows the round only in Battlegrounds.
        { nameof(SmallMapUI), GameModel.Battlegrounds },
    };

    [Theory]
    [MemberData(nameof(Listeners))]
    public void ADestroyedBehaviourTakesAllItsListenersAndOnlyThose(string type, GameModel mode)
    {
        InRound(game =>
        {
            GlobalPersistanceData.SetCurrentGameModel(mode);
            var owner = Find(game.Scene, type);
            var before = ListenerCensus.Take(Contexts.sharedInstance.game);
            // A listener is the behaviour's own when its delegate's Target is that very object. At
            // least one is required, or the test would pass for a behaviour that never subscribed.
            var own = before.Count(l => l.Target == owner);
            Assert.True(own > 0, type + " listens to nothing in a round");

            owner.GameObject.Destroy();
            // The second census waits for a scene step, so listeners released while that step runs
            // count as gone.
            game.Scene.Step();

            var after = ListenerCensus.Take(Contexts.sharedInstance.game);
            Assert.Equal(0, after.Count(l => l.Target == owner));
            // The total shows that no others were lost: with 40 before and 3 its own, 37 must
            // remain, and 36 would mean it removed somebody else's.
            Assert.Equal(before.Count - own, after.Count);
        });
    }

    [Fact]
    public void TheHeadEventsLeaveWithTheLastHeadObject()
    {
        InRound(game =>
        {
            // These handlers are recognised by the type that declares them, not by their target,
            // so the count does not depend on which head object is looked at.
            static int Heads(List<Delegate> all) => all.Count(l => l.Method.DeclaringType == typeof(HeadEvents));
            var before = ListenerCensus.Take(Contexts.sharedInstance.game);
            Assert.True(Heads(before) > 0);

            // The array is a copy, so destroying objects cannot disturb the enumeration of the
            // scene's own collection.
            foreach (var o in game.Scene.Objects.ToArray())
                if (o.GetComponent<ColliderCtrl1>() != null) o.Destroy();
            game.Scene.Step();

            var after = ListenerCensus.Take(Contexts.sharedInstance.game);
            Assert.Equal(0, Heads(after));
            Assert.Equal(before.Count - Heads(before), after.Count);
        });
    }

    private static void InRound(Action<HeadlessGame> check)
    {
        var game = new HeadlessGame();
        game.Boot();
        try
        {
            game.StartRound();
            check(game);
        }
        finally
        {
            // The game ends even when a check fails, so its listeners and state do not leak into
            // the next test.
            game.End();
        }
    }

    /// <summary>
    /// Matches the exact runtime type name, so a subclass is not found under its base's name. The
    /// first match wins, and none at all throws rather than letting a test pass on nothing.
    /// </summary>
    private static Behaviour Find(Scene scene, string type)
    {
        foreach (var o in scene.Objects)
            foreach (var c in o.Components)
                if (c is Behaviour b && b.GetType().Name == type) return b;
        throw new InvalidOperationException("no " + type + " in the round");
    }
}
