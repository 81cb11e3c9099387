/*
 * Checks what the game entity's accessors promise on top of the entity store: which group events
 * they raise and in what order, when component records are reused, and how references behave once
 * an entity is destroyed. Watch turns group events into short log entries, which the event test
 * compares as one string. The pooling tests keep a reference to a removed record and see who
 * receives it next, so their order of adds and removes matters.
 */
using System.Numerics;
using Zemtaro.Engine;
using Zemtaro.Engine.Entities;
using Zemtaro.Game.Entities;

namespace Zemtaro.Game.Tests.Entities;

public class AccessorTests
{
    /// <summary>
    /// xUnit builds a new instance for each case, so the context and the log start fresh every
    /// time.
    /// </summary>
    private readonly GameContext _game = new();
    private readonly List<string> _log = [];

    /// <summary>
    /// Logs the group's name, a sign for the event (+ added, - removed, ~ updated) and the
    /// component that caused it, as in "PP-Player". Watch the group before the change, or its
    /// events are missed.
    /// </summary>
    private Group<GameEntity> Watch(Matcher matcher, string name)
    {
        var group = _game.GetGroup(matcher);
        group.OnEntityAdded += (_, _, k, _) => _log.Add($"{name}+{GameComponentsLookup.componentNames[k]}");
        group.OnEntityRemoved += (_, _, k, _) => _log.Add($"{name}-{GameComponentsLookup.componentNames[k]}");
        group.OnEntityUpdated += (_, _, k, _, _) => _log.Add($"{name}~{GameComponentsLookup.componentNames[k]}");
        return group;
    }

    /// <summary>
    /// Replacing a present component raises removed, added and updated in P, then the same in PP.
    /// Setting a flag twice reports once, and P stays silent because its matcher ignores Player. On
    /// destroy, losing Player takes the entity out of PP, so the later loss of Position is reported
    /// by P alone.
    /// </summary>
    [Theory]
    [InlineData("replace absent", "P+Position PP+Position")]
    [InlineData("replace present", "P-Position P+Position P~Position PP-Position PP+Position PP~Position")]
    [InlineData("flag twice", "PP+Player")]
    [InlineData("clear absent flag", "")]
    [InlineData("destroy", "PP-Player P-Position")]
    public void AccessorsRaiseTheStoreEvents(string action, string expected)
    {
        Watch(GameMatcher.Position, "P");
        Watch(GameMatcher.AllOf(GameMatcher.Player, GameMatcher.Position), "PP");
        var e = _game.CreateEntity();
        if (action != "replace absent") e.AddPosition(Vector3.One);
        if (action is "replace present" or "destroy") e.isPlayer = true;
        // Drops the events of the set-up, leaving those of the action under test.
        _log.Clear();

        switch (action)
        {
            case "replace absent":
                e.isPlayer = true;
                _log.Clear();
                // With no position to replace, this acts as an add: the entity enters both groups,
                // and no removed or updated event follows.
                e.ReplacePosition(Vector3.UnitX);
                break;
            case "replace present": e.ReplacePosition(Vector3.UnitX); break;
            case "flag twice": e.isPlayer = true; e.isPlayer = true; break;
            case "clear absent flag": e.isPlayer = false; break;
            case "destroy": e.Destroy(); break;
        }

        Assert.Equal(expected, string.Join(" ", _log));
    }

    [Fact]
    public void DestroyRemovesPlayerWhilePositionIsStillThere()
    {
        var group = _game.GetGroup(GameMatcher.AllOf(GameMatcher.Position, GameMatcher.Player));
        var seen = new List<(int, bool)>();
        // Reads hasPosition inside the event, while the destroy is still under way. The single
        // entry expected shows that Player goes first and that the group does not report the
        // entity a second time for Position.
        group.OnEntityRemoved += (_, e, k, _) => seen.Add((k, e.hasPosition));
        var entity = _game.CreateEntity();
        entity.AddPosition(Vector3.Zero);
        entity.isPlayer = true;
        entity.Destroy();
        Assert.Equal([(GameComponentsLookup.Player, true)], seen);
    }

    [Fact]
    public void AReleasedRecordIsHandedToTheNextAddWithOnlyTheNewValues()
    {
        var a = _game.CreateEntity();
        a.AddKillByWho(3, "wall");
        // Kept so the record can be recognised after the removal returns it to the pool.
        var record = a.killByWho;
        a.RemoveKillByWho();
        var b = _game.CreateEntity();
        b.AddKillByWho(-1, "gas");
        Assert.Same(record, b.killByWho);
        Assert.Equal((-1, "gas"), (b.killByWho.killerID, b.killByWho.killerName));

        // A replace brings in another record instead of writing into the one the entity holds, so
        // the old reference is no longer the current component.
        b.ReplaceKillByWho(7, "x");
        Assert.NotSame(record, b.killByWho);
    }

    // A refused change must not draw on the pool: the record it would have taken stays next in line.
    [Fact]
    public void ARefusedAddOrReplaceLeavesThePoolAsItWas()
    {
        var holder = _game.CreateEntity();
        holder.AddKillByWho(0, "held");
        var a = _game.CreateEntity();
        var gone = _game.CreateEntity();
        gone.Destroy();
        a.AddKillByWho(3, "wall");
        var record = a.killByWho;
        a.RemoveKillByWho();

        // Three refusals: an add on an entity that already has the component, then an add and a
        // replace on a destroyed one. None may throw or take the pooled record.
        holder.AddKillByWho(1, "twice");
        gone.AddKillByWho(2, "destroyed");
        gone.ReplaceKillByWho(2, "destroyed");

        var next = _game.CreateEntity();
        next.AddKillByWho(4, "next");
        // Had a refused call drawn from the pool, this entity would have received a different
        // record.
        Assert.Same(record, next.killByWho);
        Assert.Equal((0, "held"), (holder.killByWho.killerID, holder.killByWho.killerName));
    }

    [Fact]
    public void FlagsShareOneRecordAndMatchersAreCached()
    {
        var a = _game.CreateEntity();
        var b = _game.CreateEntity();
        a.isPlayer = b.isPlayer = true;
        // The flag's record is a single static one, so setting it on many entities needs no record
        // for each.
        Assert.Same(GameEntity.playerComponent, a.GetComponent(GameComponentsLookup.Player));
        Assert.Same(a.GetComponent(GameComponentsLookup.Player), b.GetComponent(GameComponentsLookup.Player));
        Assert.Same(GameMatcher.Player, GameMatcher.Player);
        var x = GameMatcher.AllOf(GameMatcher.Position, GameMatcher.Player);
        var y = GameMatcher.AllOf(GameMatcher.Player, GameMatcher.Position);
        Assert.Equal(x, y);
        // Matchers naming the same components in another order are equal and lead to one group.
        // The text below lists Player first although x was built with Position first.
        Assert.Same(_game.GetGroup(x), _game.GetGroup(y));
        Assert.Equal("AllOf(Player, Position)", x.ToString());
    }

    [Fact]
    public void ReadingAnAbsentKindFailsNamingItAndNeverAddedKindsStayEmpty()
    {
        var e = _game.CreateEntity();
        // Reading an absent component throws instead of returning null, so callers need to check
        // hasPosition first.
        var error = Assert.Throws<InvalidOperationException>(() => e.position);
        Assert.Contains("Position", error.Message);
        Assert.False(e.hasAIConfig);
        Assert.Empty(_game.GetGroup(GameMatcher.AIConfig).GetEntities());
    }

    [Fact]
    public void KeptEntityReferencesInComponentsSeeThroughReuse()
    {
        var slowed = _game.CreateEntity();
        var holder = _game.CreateEntity();
        // The two entities now refer to each other, so destroying one leaves the other holding a
        // reference to it.
        holder.AddPropSpeedDown(60, 0.5f, 2f, [slowed]);
        slowed.AddInPropSpeedDown(holder);
        slowed.Destroy();
        var stranger = _game.CreateEntity();
        // The store hands the destroyed object out again, so object identity cannot tell the old
        // life from the new one.
        Assert.Same(slowed, stranger);
        // The reference kept in the component stays tied to the earlier life and reports it as
        // dead, although the same object is in use again.
        Assert.False(holder.propSpeedDown.otherEntites[0].IsAlive);
        Assert.False(stranger.hasInPropSpeedDown);
    }
}
