/*
 * Drives a ReactiveSystem triggered by kind A and checks what it collects between runs. Changes to
 * entities gather in a collector; Execute() offers each collected entity to Filter once and passes
 * those accepted to Execute(list) in one call. The collector holds its entities until the run, so
 * destroyed ones cannot be reused before then.
 */
using Zemtaro.Engine.Entities;
using static Zemtaro.Engine.Tests.Entities.TestContext;

namespace Zemtaro.Engine.Tests.Entities;

public class ReactiveSystemTests
{
    private sealed class Recorder(TestContext ctx) : ReactiveSystem<TestEntity>(ctx, M(A))
    {
        public readonly List<string> Filtered = [];
        /// <summary>
        /// Each run is copied, so the record does not depend on what later happens to the list
        /// passed in.
        /// </summary>
        public readonly List<TestEntity[]> Runs = [];
        /// <summary>
        /// Lets a test change entities in the middle of a run.
        /// </summary>
        public Action<List<TestEntity>>? During;

        protected override bool Filter(TestEntity e)
        {
            Filtered.Add(e.HasComponent(A) ? "A" : "empty");
            return e.HasComponent(A);
        }

        protected override void Execute(List<TestEntity> entities)
        {
            Runs.Add([.. entities]);
            During?.Invoke(entities);
        }
    }

    [Fact]
    public void CollectsOnceEachAndOffersDestroyedEntitiesWithEmptySlots()
    {
        var ctx = new TestContext();
        var system = new Recorder(ctx);
        var kept = ctx.CreateEntity().With(A, 1);
        kept.Set(A, 2);
        kept.Set(A, 3);
        var doomed = ctx.CreateEntity().With(A);
        doomed.Destroy();
        ctx.CreateEntity().With(B);

        Assert.NotSame(doomed, ctx.CreateEntity()); // the collector still holds it
        system.Execute();

        // Three changes to kept count once. The destroyed entity is offered too, with its slots
        // empty, so a Filter must check the components it needs.
        Assert.Equal(["A", "empty"], system.Filtered);
        Assert.Equal([[kept]], system.Runs);
        Assert.Same(doomed, ctx.CreateEntity()); // let go after the run
    }

    [Fact]
    public void AddsDuringExecuteWaitForTheNextRun()
    {
        var ctx = new TestContext();
        var system = new Recorder(ctx);
        var e = ctx.CreateEntity().With(A, 1);
        // Each run changes the entity it handles and so collects it again for the next run. The
        // value goes from 1 to 2 to 3, the third run changes nothing, and the fourth finds nothing
        // to do.
        system.During = list => list[0].Set(A, list[0].Value(A) + 1);
        system.Execute();
        system.Execute();
        system.During = null;
        system.Execute();
        system.Execute();
        Assert.Equal(3, system.Runs.Count);
        Assert.Equal(3, e.Value(A));
        Assert.Equal(2, e.RetainCount); // the context and the trigger's group; no buffer or collector left
    }

    [Fact]
    public void NothingCollectedOrNothingPassingRunsNothing()
    {
        var ctx = new TestContext();
        var system = new Recorder(ctx);
        system.Execute();
        ctx.CreateEntity().With(A).RemoveComponent(A);
        var e = ctx.CreateEntity().With(A);
        e.Destroy();
        system.Execute();
        Assert.Empty(system.Runs);
        // One entity is alive without A and the other destroyed; Filter sees both, but as neither
        // passes, Execute(list) is not called.
        Assert.Equal(["empty", "empty"], system.Filtered);
    }
}
