/*
 * Checks by reflection that the generated-style lookup tables, matchers and entity accessors agree
 * with one hand-written list of kind names. Kinds and Flags are the expected side: the first two
 * tests walk them by index and look members up by names built from each kind. The last two tests
 * use live contexts instead, one to show that the indices decide the order of removal events, the
 * other to pin what the shared contexts hold.
 */
using System.Reflection;
using Zemtaro.Engine.Entities;
using Zemtaro.Game.Entities;

namespace Zemtaro.Game.Tests.Entities;

public class ComponentTableTests
{
    // The kind names by index, written out on purpose: an index is observable (a destroyed entity loses its
    // kinds in index order, and the groups hear the removals in that order, as the test below shows), so a kind
    // added or renamed, which moves the indices after it, must show here as a change someone reviews.
    private static readonly string[] Kinds =
    [
        "AIAction", "AIAngleType", "AI", "AIConfig", "AICurrentTick", "AIDied", "AIGoHomePoint", "AINewConfig", "AIRebuild",
        "AISignTarget", "AITarget", "AITick", "Alpha", "Angle", "BornTime", "CameraA", "CameraBoundary", "Camera",
        "CameraDistance", "CameraSize", "CaptureBoundary", "Capture", "CaptureValue", "Country", "CreateProp", "Depth",
        "Destroy", "Direction", "DisplayObject", "Gas", "GasCurLength", "GasIndex", "GasMoveTime", "GasRestart", "GasScale",
        "GasState", "GasStaticTime", "GasTotalLength", "GasWinState", "HeadCircle", "HeadInvincible", "HeadTransform",
        "HoldSize", "ID", "InPropSpeedDown", "InvicibleCD", "Invincible", "KillByWho", "KillCount", "Length",
        "MapBackGround", "MapSize", "Material", "Mesh", "Move", "Name", "NextDirection", "NoHealth", "Novice", "NoviceType",
        "PathColor", "PathID", "PlayerCaptureRenderer", "PlayerCaptureWall", "Player", "PlayerInHome", "PlayerLocation",
        "PlayerOccupation", "PlayerOccupationOther", "PlayerSignAndCapture", "PlayerSignRenderer", "PlayerStartEnd",
        "PlayerUpdateCapture", "PlayerWillCapture", "Pool", "Position", "PropBigComonent", "PropBig", "Prop",
        "PropCountdown", "PropDirectionTick", "PropHoldOn", "PropItemLevel", "PropLevel", "PropShield", "PropSpeedDown",
        "PropSpeedUp", "PropTimeUsed", "PropType", "Rank", "Scale", "SignBoundary", "Sign", "SignCount", "SignValue",
        "SizePercent", "Speed", "TrailRadius", "TransformIndex", "UpdateCameraBoundary", "VideoDemo", "VipSuitIndex",
        "WallCapture", "Wall",
    ];

    /// <summary>
    /// Indices into Kinds of the kinds that carry no value, in rising order: 2 is AI, 17 is Camera,
    /// 64 is Player. A kind inserted before one of them moves its number, so this list has to be
    /// renumbered together with Kinds.
    /// </summary>
    private static readonly int[] Flags = [2, 8, 17, 24, 26, 29, 41, 46, 50, 58, 64, 74, 78, 87, 100, 103];

    /// <summary>
    /// The sort key is the class name, not the kind name. That is why AI stands at 2, after
    /// AIAngleType: AIComponent sorts after AIAngleTypeComponent and before AIConfigComponent. For
    /// the same reason CameraBoundary comes before Camera.
    /// </summary>
    [Fact]
    public void IndicesFollowTheOrdinalOrderOfTheClassNames()
    {
        Assert.Equal(Kinds, GameComponentsLookup.componentNames);
        Assert.Equal(104, GameComponentsLookup.TotalComponents);
        var classNames = GameComponentsLookup.componentTypes.Select(t => t.Name).ToArray();
        Assert.Equal(classNames.Order(StringComparer.Ordinal), classNames);
        for (var i = 0; i < Kinds.Length; i++)
        {
            // Five classes have names without the Component ending, so their kind name is the
            // whole class name. For the others the ending is cut off: class AlphaComponent gives
            // kind Alpha.
            var expectedClass = classNames[i] is "AICurrentTick" or "AIDied" or "AITick" or "PlayerInHome" or "PropBigComonent"
                ? Kinds[i] : Kinds[i] + "Component";
            Assert.Equal(expectedClass, classNames[i]);
            // The constant is found by the kind's name, so a missing one ends the test with a null
            // reference rather than a failed comparison.
            Assert.Equal(i, typeof(GameComponentsLookup).GetField(Kinds[i])!.GetValue(null));
        }
    }

    [Fact]
    public void EveryKindHasItsMatcherAndItsAccessorsOrFlagProperty()
    {
        var entity = typeof(GameEntity);
        for (var i = 0; i < Kinds.Length; i++)
        {
            var k = Kinds[i];
            var matcher = (Matcher)typeof(GameMatcher).GetProperty(k)!.GetValue(null)!;
            // A kind's matcher asks for just its own index. The second read must return the same
            // object, so the property may not build a new matcher on each call.
            Assert.Equal([i], matcher.AllOfIndices);
            Assert.Same(matcher, typeof(GameMatcher).GetProperty(k)!.GetValue(null));
            var isFlag = Flags.Contains(i);
            // A flag has only an is-property, such as isCamera. A kind with a value needs the
            // has-property, the Replace method and the value property together, such as hasAlpha,
            // ReplaceAlpha and alpha.
            Assert.Equal(isFlag, entity.GetProperty("is" + k) != null);
            Assert.Equal(!isFlag, entity.GetMethod("Replace" + k) != null && entity.GetProperty("has" + k) != null
                && entity.GetProperty(char.ToLowerInvariant(k[0]) + k[1..]) != null);
        }
        // The flags' shared instances are the entity's public static fields, named after the class
        // with a small first letter, as in cameraComponent. The comparison is ordered, so the
        // fields must come back in index order, and another public static field on GameEntity
        // would fail it.
        var flagFields = entity.GetFields(BindingFlags.Public | BindingFlags.Static).Select(f => f.Name).ToArray();
        Assert.Equal(Flags.Select(i => char.ToLowerInvariant(GameComponentsLookup.componentTypes[i].Name[0])
            + GameComponentsLookup.componentTypes[i].Name[1..]), flagFields);
    }

    [Fact]
    public void ADestroyedEntityLosesItsKindsInIndexOrderSoItsGroupsHearTheRemovalsInThatOrder()
    {
        var game = new Contexts().game;
        var heard = new List<string>();
        // Groups made, and kinds added, in orders of their own: only the indices decide.
        foreach (var (kind, matcher) in new[] { ("Position", GameMatcher.Position), ("NoHealth", GameMatcher.NoHealth), ("HoldSize", GameMatcher.HoldSize), ("KillCount", GameMatcher.KillCount) })
            game.GetGroup(matcher).OnEntityRemoved += (_, _, _, _) => heard.Add(kind);
        var head = game.CreateEntity();
        head.AddNoHealth(false);
        head.AddPosition(default);
        head.AddKillCount(0);
        head.AddHoldSize(0);
        head.Destroy();
        // By index: HoldSize 42, KillCount 48, NoHealth 57, Position 75.
        Assert.Equal(["HoldSize", "KillCount", "NoHealth", "Position"], heard);
    }

    [Fact]
    public void ContextsHoldTheGameAndTheEmptyInputContext()
    {
        var shared = Contexts.sharedInstance;
        Assert.Same(shared, Contexts.sharedInstance);
        Assert.Equal(104, shared.game.TotalComponents);
        Assert.Equal("Game", shared.game.ContextInfo.Name);
        Assert.Equal(0, shared.input.TotalComponents);
        Assert.Empty(InputComponentsLookup.componentNames);
        var all = shared.allContexts;
        // Each read of allContexts gives a new array, so a caller that changes its copy doesn't
        // alter the next reader's.
        Assert.NotSame(all, shared.allContexts);
        Assert.Equal<IContext>([shared.game, shared.input], all);
    }
}
