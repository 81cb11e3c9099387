using System.Collections.Concurrent;
using Raylib_cs;
using Xunit.Abstractions;
using Zemtaro.Desktop.Platform;

namespace Zemtaro.Desktop.Tests.Text;

[CollectionDefinition(Name)]
public sealed class RaylibWindowCollection : ICollectionFixture<RaylibWindowFixture>
{
    public const string Name = "raylib window";
}

/// <summary>
/// One hidden raylib window for the tests that draw. GL work must stay on the thread that made the context,
/// so every call runs on the fixture's own thread. Without a display the tests cannot run: outside CI they
/// say so and pass; in CI (where .ci/run provides a virtual display) that is a failure.
/// </summary>
public sealed class RaylibWindowFixture : IDisposable
{
    private readonly BlockingCollection<Action> _work = [];
    private readonly Thread? _thread;

    public RaylibWindowFixture()
    {
        if (DisplayCheck.Problem() != null) return;
        var ready = new ManualResetEventSlim();
        _thread = new Thread(() =>
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
            Raylib.InitWindow(640, 360, "Zemtaro tests");
            IsReady = Raylib.IsWindowReady();
            ready.Set();
            foreach (var job in _work.GetConsumingEnumerable()) job();
            if (IsReady) Raylib.CloseWindow();
        }) { IsBackground = true, Name = "raylib window" };
        _thread.Start();
        ready.Wait();
    }

    public bool IsReady { get; private set; }

    /// <summary>Whether the window exists; false (noted in the output) outside CI when there is no display.</summary>
    public bool Usable(ITestOutputHelper output)
    {
        if (IsReady) return true;
        Assert.False(Environment.GetEnvironmentVariable("CI") == "true", "no display for the raylib window in CI");
        output.WriteLine("No display: run under xvfb-run to exercise the drawing.");
        return false;
    }

    public T Run<T>(Func<T> job)
    {
        T result = default!;
        Exception? failure = null;
        using var done = new ManualResetEventSlim();
        _work.Add(() =>
        {
            try { result = job(); }
            catch (Exception e) { failure = e; }
            finally { done.Set(); }
        });
        done.Wait();
        if (failure != null) throw new AggregateException(failure);
        return result;
    }

    public void Dispose()
    {
        _work.CompleteAdding();
        _thread?.Join();
    }
}
