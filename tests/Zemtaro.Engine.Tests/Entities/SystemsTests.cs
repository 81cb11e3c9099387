/*
 * Checks that a Systems list runs each phase through its steps in the order they were added. A
 * list is itself a step, so a nested one runs where it was added.
 */
using Zemtaro.Engine.Entities;

namespace Zemtaro.Engine.Tests.Entities;

public class SystemsTests
{
    private sealed class Step(string name, List<string> log) : IInitializeSystem, IExecuteSystem, ICleanupSystem
    {
        public void Initialize() => log.Add(name + ".init");
        public void Execute() => log.Add(name + ".exec");
        public void Cleanup() => log.Add(name + ".clean");
    }

    /// <summary>
    /// Takes part in one phase only, so the others must pass over it without a line.
    /// </summary>
    private sealed class TearDownOnly(List<string> log) : ITearDownSystem
    {
        public void TearDown() => log.Add("t.down");
    }

    [Fact]
    public void ListsRunEachStepInAddOrderAndNestedListsInPlace()
    {
        var log = new List<string>();
        // Sits between a and c below, so b runs between them in each phase.
        var inner = new Systems().Add(new Step("b", log)).Add(new TearDownOnly(log));
        var root = new Systems().Add(new Step("a", log)).Add(inner).Add(new Step("c", log));
        root.Initialize();
        root.Execute();
        root.Cleanup();
        root.TearDown();
        Assert.Equal(
            ["a.init", "b.init", "c.init", "a.exec", "b.exec", "c.exec", "a.clean", "b.clean", "c.clean", "t.down"], log);
    }
}
