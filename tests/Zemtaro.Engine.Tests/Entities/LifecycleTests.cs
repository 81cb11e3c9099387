/*
 * Follows entities and their records through destruction and reuse. An entity object can be reused
 * only when its last holder lets go, and a record returns to its kind's pool only after the events
 * about it. Because objects come back for new entities, object identity alone cannot tell two
 * lives apart; the creation number and EntityRef can.
 */
using Zemtaro.Engine.Entities;
using static Zemtaro.Engine.Tests.Entities.TestContext;

namespace Zemtaro.Engine.Tests.Entities;

public class LifecycleTests
{
    [Fact]
    public void DestroyEmptiesSlotsInAscendingKindOrderAfterDisabling()
    {
        var ctx = new TestContext();
        var seen = new List<string>();
        var bd = ctx.GetGroup(M(B, D));
        bd.OnEntityRemoved += (_, e, k, _) =>
            seen.Add($"{EventLog.Kind(k)} enabled={e.IsEnabled} A={e.HasComponent(A)} D={e.HasComponent(D)}");
        // Kinds are added out of order on purpose. Destroy still empties A, then B, then D, so the
        // group loses its member at B, while D is still filled. Emptying D raises nothing more, as
        // the entity has already left.
        var entity = ctx.CreateEntity().With(D).With(A).With(B);
        entity.Destroy();
        Assert.Equal(["B enabled=False A=False D=True"], seen);
        Assert.Equal(0, ctx.Count);
    }

    [Fact]
    public void CreateAfterReleaseReusesTheObjectWithTheNextCreationNumber()
    {
        var ctx = new TestContext();
        var first = ctx.CreateEntity().With(A).With(C);
        ctx.CreateEntity();
        first.Destroy();
        var again = ctx.CreateEntity();
        Assert.Same(first, again);
        // Numbers 0 and 1 went to the first two entities, so the reused object gets 2.
        Assert.Equal(2, again.CreationIndex);
        Assert.True(again.IsEnabled);
        Assert.False(again.HasComponent(A) || again.HasComponent(C));
        // Only the context holds it; nothing is left over from the first life.
        Assert.Equal(1, again.RetainCount);
    }

    [Fact]
    public void PoolsHandBackTheLastReturnedRecordAfterTheEvents()
    {
        var ctx = new TestContext();
        var group = ctx.GetGroup(M(A));
        var e = ctx.CreateEntity().With(A, 1);
        var old = e.GetComponent(A);
        var pooledDuringEvents = new List<bool>();
        // A listener may still read the old record, so it must not be up for reuse yet.
        group.OnEntityUpdated += (_, _, _, prev, _) => pooledDuringEvents.Add(ctx.Pools[A].Contains(prev));
        e.Set(A, 2);
        Assert.Equal([false], pooledDuringEvents);

        var other = ctx.CreateEntity().With(A, 9);
        // The pool held just this record, which now serves another entity. Anyone who kept a
        // reference to it would see the value 9.
        Assert.Same(old, other.GetComponent(A));
        Assert.Equal(9, other.Value(A));

        var mine = e.GetComponent(A);
        e.RemoveComponent(A);
        // Set fetches its new record before the old one is given back, so it gets the one that e
        // just returned.
        other.Set(A, 4);
        Assert.Same(mine, other.GetComponent(A));
    }

    [Fact]
    public void ReplacingARecordWithItselfRaisesTheEventsAndKeepsItOutOfThePool()
    {
        var ctx = new TestContext();
        var log = new EventLog();
        log.Watch(ctx.GetGroup(M(A)), "A");
        var e = ctx.CreateEntity().With(A);
        log.Lines.Clear();
        // Old and new are the same object here. Pooling it as the old one would let a second
        // entity receive a record that is still in use.
        e.ReplaceComponent(A, e.GetComponent(A));
        Assert.Equal("A-A A+A A~A", string.Join(" ", log.Lines));
        Assert.Empty(ctx.Pools[A]);
    }

    [Fact]
    public void SharedFlagRecordsNeverEnterAPool()
    {
        var ctx = new TestContext();
        var e = ctx.CreateEntity();
        for (var i = 0; i < 3; i++)
        {
            e.With(C);
            e.RemoveComponent(C);
        }
        // Covers the other way out of a slot: destruction must not pool the shared record either.
        e.With(C).Destroy();
        Assert.Empty(ctx.Pools[C]);
    }

    [Fact]
    public void AKeptReferenceTellsARespawnedStrangerFromItsEntity()
    {
        var ctx = new TestContext();
        var e = ctx.CreateEntity();
        EntityRef<TestEntity> kept = e;
        Assert.True(kept.IsAlive);
        Assert.Same(e, kept.Entity);

        e.Destroy();
        Assert.False(kept.IsAlive);
        var stranger = ctx.CreateEntity();
        // The same object is back under a new life, so the checks below fail if the reference
        // compares objects only.
        Assert.Same(e, stranger);
        Assert.False(kept.TryGet(out var got));
        Assert.Null(got);
        Assert.Null(kept.Entity);
        Assert.False(kept.Is(stranger));
        Assert.False(default(EntityRef<TestEntity>).IsAlive);
    }
}
