/*
 * Exercises the two-way tie between a scene object and an entity: the object's EntityLink leads to
 * the entity, and the entity's displayObject leads back. The theory runs LinkEntity through its
 * failing and succeeding steps and reads the outcome from the log and from both ends of the tie.
 * The fact then covers a link that outlives its entity.
 */
using Zemtaro.Engine;
using Zemtaro.Game.Tests.Map;
using Zemtaro.Game.Entities;

namespace Zemtaro.Game.Tests.Entities;

public class EntityLinkTests
{
    private readonly Scene _scene = new();
    private readonly GameContext _game = new();

    [Theory]
    [InlineData("none", null, "error:LinkEntity: the scene object is null", false)]
    [InlineData("destroyed", null, "error:LinkEntity: the scene object is null", false)]
    [InlineData("head", "head", "error:EntityLink NULL:head", false)]
    [InlineData("linked", "head", "", true)]
    [InlineData("linked", "TankScene1", "info:Use Scene:TankScene1", true)]
    [InlineData("twice", "head", "error:Entity store: cannot add DisplayObject", true)]
    public void LinkingFollowsItsSteps(string kind, string? name, string expectedLine, bool linked)
    {
        // The object stays null for "none", and the later calls on it still work because
        // LinkEntity and GetEntity are extension methods.
        var obj = kind == "none" ? null : _scene.Create(name ?? "x");
        if (kind == "destroyed") obj!.Destroy();
        if (kind is "linked" or "twice") obj!.AddComponent<EntityLink>();
        var entity = _game.CreateEntity();
        // The entity already has a display object here, so the second link logs the store's error,
        // yet the new object still leads to the entity. This setup runs before the sink is
        // swapped, which keeps its log lines out of the list.
        if (kind == "twice")
        {
            var other = _scene.Create("first");
            other.AddComponent<EntityLink>();
            other.LinkEntity(entity);
        }

        var lines = new List<string>();
        var old = Log.Sink;
        Log.Sink = (l, e) => lines.Add((e ? "error:" : "info:") + l);
        try { obj.LinkEntity(entity); }
        finally { Log.Sink = old; }

        // An empty expectation forbids errors only; info lines may still appear.
        if (expectedLine == "") Assert.DoesNotContain(lines, l => l.StartsWith("error:"));
        else Assert.Contains(lines, l => l.StartsWith(expectedLine, StringComparison.Ordinal));
        Assert.Equal(linked, obj.GetEntity() == entity);
        Assert.Equal(kind is "linked" or "twice", entity.hasDisplayObject);
        if (kind == "linked") Assert.Same(obj, entity.displayObject.value);
    }

    [Fact]
    public void ALinkNeverNamesTheStrangerThatReusesItsEntity()
    {
        var obj = _scene.Create("head");
        obj.AddComponent<EntityLink>();
        var entity = _game.CreateEntity();
        obj.LinkEntity(entity);
        Assert.True(obj.HasEntity());
        entity.Destroy();
        var stranger = _game.CreateEntity();
        // The store hands out the destroyed entity's object again, so comparing references can't
        // tell the two lives apart; the old link must answer null by other means.
        Assert.Same(entity, stranger);
        Assert.Null(obj.GetEntity());
        Assert.False(_scene.Create("bare").HasEntity());
    }
}
