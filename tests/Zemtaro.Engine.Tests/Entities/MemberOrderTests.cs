/*
 * Fixes the order in which groups and contexts list their members, and what a caller may rely on
 * while looping over them. A leaver frees its place and the next joiner takes the place freed
 * last, so the order is neither that of joining nor that of creation. Both forms of GetEntities
 * give a list that later membership changes leave alone.
 */
using Zemtaro.Engine.Entities;
using static Zemtaro.Engine.Tests.Entities.TestContext;

namespace Zemtaro.Engine.Tests.Entities;

public class MemberOrderTests
{
    // "+n" gives entity n kind A (joins the group), "-n" takes it away (leaves).
    [Theory]
    [InlineData("+0 +1 +2", "0 1 2")]
    [InlineData("+0 +1 +2 -1 +3", "0 3 2")]
    [InlineData("+0 +1 +2 -0 -2 +3 +4", "4 1 3")]
    [InlineData("+0 +1 +2 -2 +3", "0 1 3")]
    [InlineData("+0 +1 -0 -1 +2 +3", "2 3")]
    [InlineData("+3 +1 -3 +0 -1 -0 +2", "2")]
    public void JoinersTakeTheMostRecentlyVacatedPlace(string script, string expected)
    {
        var ctx = new TestContext();
        var entities = Enumerable.Range(0, 5).Select(_ => ctx.CreateEntity()).ToArray();
        var group = ctx.GetGroup(M(A));
        foreach (var step in script.Split(' '))
        {
            var e = entities[step[1] - '0'];
            if (step[0] == '+') e.With(A);
            else e.RemoveComponent(A);
        }
        // A caller's own buffer gets the same members in the same order, whatever it held before.
        var buffered = group.GetEntities([entities[4], entities[4]]).ToArray();
        // Turns each member back into its number in the script.
        Assert.Equal(expected, string.Join(" ", group.GetEntities().Select(e => Array.IndexOf(entities, e))));
        Assert.Equal(group.GetEntities(), buffered);
        Assert.Equal(buffered, group.GetEntities([]));
    }

    [Fact]
    public void ContextOrderFollowsTheSameRule()
    {
        var ctx = new TestContext();
        var e0 = ctx.CreateEntity();
        var e1 = ctx.CreateEntity();
        var e2 = ctx.CreateEntity();
        e1.Destroy();
        var e3 = ctx.CreateEntity();
        Assert.Same(e1, e3);
        // The new entity stands between the other two, in the place e1 left, not at the end.
        Assert.Equal([e0, e3, e2], ctx.GetEntities());
    }

    [Fact]
    public void MemberArrayIsASnapshotKeptUntilTheMembershipChanges()
    {
        var ctx = new TestContext();
        var group = ctx.GetGroup(M(A));
        var e0 = ctx.CreateEntity().With(A);
        var e1 = ctx.CreateEntity().With(A);
        var before = group.GetEntities();
        e0.Set(A, 3);
        // Replacing a record raises events but changes no membership, so the same array is
        // returned.
        Assert.Same(before, group.GetEntities());

        var walked = new List<TestEntity>();
        foreach (var e in before)
        {
            walked.Add(e);
            // The loop still visits e1 after it has lost A, so loop bodies that need the component
            // must check for it.
            if (e == e0) { e1.RemoveComponent(A); ctx.CreateEntity().With(A); }
        }
        Assert.Equal([e0, e1], walked);
        Assert.NotSame(before, group.GetEntities());
        // Those left are e0 and the newcomer.
        Assert.Equal(2, group.Count);
    }

    [Fact]
    public void BufferedMembersStayAsTheyWereWhileTheLoopChangesThem()
    {
        var ctx = new TestContext();
        var group = ctx.GetGroup(M(A));
        var e0 = ctx.CreateEntity().With(A);
        var e1 = ctx.CreateEntity().With(A);
        var buffer = new List<TestEntity>();

        var walked = new List<TestEntity>();
        // Changing a List during a foreach over it makes the loop throw, so the group must not
        // touch the buffer between calls.
        foreach (var e in group.GetEntities(buffer))
        {
            walked.Add(e);
            if (e != e0) continue;
            e1.RemoveComponent(A);
            ctx.CreateEntity().With(A);
            e0.RemoveComponent(A);
        }
        Assert.Equal([e0, e1], walked);
        // The same buffer is refilled, now with the newcomer alone.
        Assert.Single(group.GetEntities(buffer));
    }
}
