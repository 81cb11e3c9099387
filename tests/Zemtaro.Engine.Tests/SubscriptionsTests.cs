/*
 * Checks that Subscriptions removes exactly the handlers added through it and leaves those of
 * others in place. Handlers write "mine" or "theirs" into one log, so its text shows who ran and
 * in what order. xUnit creates the class anew for each test, so context, event and log start
 * empty.
 */
using Zemtaro.Engine.Entities;
using Zemtaro.Engine.Tests.Entities;
using static Zemtaro.Engine.Tests.Entities.TestContext;

namespace Zemtaro.Engine.Tests;

public class SubscriptionsTests
{
    private readonly TestContext _ctx = new();
    private readonly TypedEvent<int> _evt = new();
    private readonly List<string> _log = [];

    private void Mine(Group<TestEntity> g, TestEntity e, int i, IComponent c) => _log.Add("mine");
    private void MineUpdated(Group<TestEntity> g, TestEntity e, int i, IComponent was, IComponent now) => _log.Add("mine~");
    private void Theirs(Group<TestEntity> g, TestEntity e, int i, IComponent c) => _log.Add("theirs");

    [Fact]
    public void DropAllTakesBackEverySubscriptionAndOnlyThose()
    {
        var a = _ctx.GetGroup(M(A));
        a.OnEntityAdded += Theirs;
        _evt.AddListener(v => _log.Add("theirs" + v));
        var observer = new DisposeProbe();
        var subs = new Subscriptions();

        subs.Added(a, Mine);
        subs.Removed(a, Mine);
        subs.Updated(a, MineUpdated);
        subs.Listen(_evt, v => _log.Add("mine" + v));
        subs.Keep(observer);
        // The group has one foreign handler and three of ours, the event one of each, and subs
        // counts three group handlers, one listener and one kept object.
        Assert.Equal((4, 5, 2), (a.ListenerCount, subs.Count, _evt.ListenerCount));

        subs.DropAll();

        Assert.Equal((1, 0, 1, true), (a.ListenerCount, subs.Count, _evt.ListenerCount, observer.Disposed));
        _ctx.CreateEntity().With(A).Set(A, 1);
        _evt.Invoke(1);
        // Adding the component gives the first "theirs", replacing its value the second, and the
        // event gives "theirs1".
        Assert.Equal("theirs theirs theirs1", string.Join(" ", _log));
    }

    [Fact]
    public void HandlersRunInTheOrderTheyWereAddedAmongOthersAndAgainAfterADrop()
    {
        var a = _ctx.GetGroup(M(A));
        var subs = new Subscriptions();
        a.OnEntityAdded += Theirs;
        subs.Added(a, Mine);
        // A handler left behind by this drop would show up as a second "mine" in the log.
        subs.DropAll();
        subs.Added(a, Mine);
        a.OnEntityAdded += Theirs;

        _ctx.CreateEntity().With(A);

        Assert.Equal("theirs mine theirs", string.Join(" ", _log));
    }

    private sealed class DisposeProbe : IDisposable
    {
        public bool Disposed { get; private set; }

        public void Dispose() => Disposed = true;
    }
}
