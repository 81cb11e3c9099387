/*
 * Checks that misuse of entities is refused without side effects. A refused change writes an error
 * to the log, raises no group events and leaves the record and holders as they were. Reading an
 * empty slot has no value to return, so it throws instead.
 */
using Zemtaro.Engine.Entities;
using static Zemtaro.Engine.Tests.Entities.TestContext;

namespace Zemtaro.Engine.Tests.Entities;

[Collection(LogCapture.Name)]
public class StoreErrorTests
{
    [Theory]
    [InlineData("add", "cannot add A")]
    [InlineData("remove", "cannot remove B")]
    [InlineData("replace dead", "cannot replace A")]
    [InlineData("remove dead", "cannot remove A")]
    [InlineData("destroy twice", "already destroyed")]
    [InlineData("retain twice", "already held")]
    [InlineData("release stranger", "not held")]
    public void RefusedOperationsLogAndChangeNothing(string operation, string error)
    {
        var ctx = new TestContext();
        var log = new EventLog();
        log.Watch(ctx.GetGroup(M(A)), "A");
        log.Watch(ctx.GetGroup(M(B)), "B");
        var e = ctx.CreateEntity().With(A, 5);
        var record = e.GetComponent(A);
        var dead = operation.EndsWith("dead") || operation == "destroy twice";
        // Must come before the events are cleared and the holders counted, so that both checks
        // start from the dead entity.
        if (dead) e.Destroy();
        log.Lines.Clear();
        var holders = e.RetainCount;

        using var capture = new LogCapture();
        switch (operation)
        {
            case "add": e.With(A, 6); break;
            case "remove": e.RemoveComponent(B); break;
            case "replace dead": e.Set(A, 6); break;
            case "remove dead": e.RemoveComponent(A); break;
            case "destroy twice": e.Destroy(); break;
            // The context has held the entity since creating it, so this is its second hold.
            case "retain twice": e.Retain(ctx); break;
            case "release stranger": e.Release(new object()); break;
        }

        Assert.Contains(capture.Errors, l => l.Contains(error));
        Assert.Empty(log.Lines);
        Assert.Equal(holders, e.RetainCount);
        // A dead entity is left out because its slots are empty and GetComponent would throw.
        if (!dead) Assert.Same(record, e.GetComponent(A));
    }

    [Fact]
    public void ReadingAnAbsentKindFailsAtOnceNamingIt()
    {
        var e = new TestContext().CreateEntity().With(A);
        var error = Assert.Throws<InvalidOperationException>(() => e.GetComponent(B));
        Assert.Contains("B", error.Message);
    }
}
