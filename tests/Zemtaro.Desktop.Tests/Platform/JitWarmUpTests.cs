using System.Runtime;
using Zemtaro.Desktop.Platform;

namespace Zemtaro.Desktop.Tests.Platform;

public class JitWarmUpTests
{
    private interface IStep
    {
        int Step(int n);
    }

    // The kinds the compiler's defaults skip: a sealed class's interface method, and a generic base's methods.
    private sealed class SealedStep : IStep
    {
        public int Step(int n)
        {
            var sum = 0;
            for (var i = 0; i < n; i++) sum += i;
            return sum;
        }
    }

    private class Counter<T>
    {
        public int Count(T[] items) => items.Length;
    }

    private sealed class Names : Counter<string>;

    private static int Fresh<T>(T value) => value!.GetHashCode() & 1;

    [Fact]
    public void AfterTheWarmUpTheFirstCallsCompileNothingOnTheCallingThread()
    {
        Assert.True(JitWarmUp.Run([typeof(JitWarmUpTests).Assembly]) > 0);

        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        IStep step = new SealedStep();
        var results = step.Step(4) + new Names().Count(["a", "b"]);
        var warmed = JitInfo.GetCompiledMethodCount(currentThread: true) - before;

        // A generic method is compiled only at its first call, which the count sees.
        before = JitInfo.GetCompiledMethodCount(currentThread: true);
        results += Fresh(7L);
        var cold = JitInfo.GetCompiledMethodCount(currentThread: true) - before;

        Assert.Equal(8 + (7L.GetHashCode() & 1), results);
        Assert.Equal(0, warmed);
        Assert.True(cold > 0);
    }
}
