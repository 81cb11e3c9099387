/*
 * Pins down which events groups raise when entities change, and in what order. EventLog turns each
 * event into a short line, so a whole change can be compared as one string. Groups answer in the
 * order they were made, and their memberships are settled before the first listener runs.
 * Listeners may change entities themselves, which raises further events inside the first change.
 */
using Zemtaro.Engine.Entities;
using static Zemtaro.Engine.Tests.Entities.TestContext;

namespace Zemtaro.Engine.Tests.Entities;

public class GroupEventTests
{
    // Groups made in the order A, AB, B; the entity starts with the kinds of "setup".
    [Theory]
    [InlineData("", "+A", "A+A")]
    [InlineData("A", "+B", "AB+B B+B")]
    [InlineData("AB", "~A", "A-A A+A A~A AB-A AB+A AB~A")]
    [InlineData("B", "~A", "A+A AB+A")]
    [InlineData("AB", "-B", "AB-B B-B")]
    [InlineData("AB", "x", "A-A AB-A B-B")]
    [InlineData("D", "~D", "")]
    [InlineData("A", "+D", "")]
    public void ChangesRaiseTheirEventsGroupByGroup(string setup, string action, string expected)
    {
        // The groups come first because their order decides the order of the expected lines. With
        // "AB" and "~A", group A raises removed, added and updated, then AB does the same, and B
        // stays silent. Destroying "AB" gives AB only one line, since losing A already ends its
        // membership.
        var ctx = new TestContext();
        var log = new EventLog();
        log.Watch(ctx.GetGroup(M(A)), "A");
        log.Watch(ctx.GetGroup(M(A, B)), "AB");
        log.Watch(ctx.GetGroup(M(B)), "B");
        var e = ctx.CreateEntity();
        foreach (var k in setup) e.With("ABCD".IndexOf(k));
        // Drops the events of the setup so that only the action's own remain.
        log.Lines.Clear();

        // The action "x" names no kind and falls to the default case, where the -1 is not used.
        var kind = action.Length > 1 ? "ABCD".IndexOf(action[1]) : -1;
        switch (action[0])
        {
            case '+': e.With(kind); break;
            case '~': e.Set(kind, 7); break;
            case '-': e.RemoveComponent(kind); break;
            default: e.Destroy(); break;
        }

        Assert.Equal(expected, string.Join(" ", log.Lines));
    }

    [Fact]
    public void EveryGroupSettlesItsMembershipBeforeAnyEventRuns()
    {
        var ctx = new TestContext();
        var ab = ctx.GetGroup(M(A, B));
        var b = ctx.GetGroup(M(B));
        var seen = new List<bool>();
        // Group ab was made first, so its listener runs before b's, yet b must already hold the
        // entity. On removal, b's listener must find it gone from ab.
        ab.OnEntityAdded += (_, e, _, _) => seen.Add(b.ContainsEntity(e));
        b.OnEntityRemoved += (_, e, _, _) => seen.Add(ab.ContainsEntity(e));
        var entity = ctx.CreateEntity().With(A).With(B);
        entity.RemoveComponent(B);
        Assert.Equal([true, false], seen);
    }

    [Fact]
    public void ReplacePassesOldAndNewRecordsAndFieldWritesRaiseNothing()
    {
        var ctx = new TestContext();
        var group = ctx.GetGroup(M(A));
        var e = ctx.CreateEntity().With(A, 1);
        var seen = new List<(int, int)>();
        // The values are read inside the listener because the old record goes back to its pool
        // after the events.
        group.OnEntityUpdated += (_, _, _, old, now) => seen.Add((((ValueComponent)old).value, ((ValueComponent)now).value));
        ((ValueComponent)e.GetComponent(A)).value = 5;
        e.Set(A, 2);
        // The direct write of 5 shows up as the old value, and the single entry shows that the
        // write raised nothing itself.
        Assert.Equal([(5, 2)], seen);
    }

    [Fact]
    public void GroupMadeLateStartsFullWithoutEvents()
    {
        var ctx = new TestContext();
        var first = ctx.CreateEntity().With(A);
        ctx.CreateEntity().With(B);
        var third = ctx.CreateEntity().With(A).With(B);
        var log = new EventLog();
        var group = ctx.GetGroup(M(A));
        log.Watch(group, "A");
        Assert.Equal([first, third], group.GetEntities());
        Assert.Empty(log.Lines);
        // A repeated kind collapses, so this matcher equals M(A) and finds the existing group.
        Assert.Same(group, ctx.GetGroup(Matcher.AllOf([A, A])));
    }

    [Fact]
    public void ListenerChangesNestInsideTheOuterChange()
    {
        var ctx = new TestContext();
        var log = new EventLog();
        var a = ctx.GetGroup(M(A));
        log.Watch(a, "A");
        log.Watch(ctx.GetGroup(M(B)), "B");
        // Runs after the log's own listener, so "A+A" is written before the nested "B+B".
        a.OnEntityAdded += (_, e, _, _) => { if (!e.HasComponent(B)) e.With(B); };
        var entity = ctx.CreateEntity().With(A);
        Assert.Equal("A+A B+B", string.Join(" ", log.Lines));
        Assert.True(entity.HasComponent(B));
    }
}
