using System.Collections.Concurrent;
using Raylib_cs;
using Zemtaro.Desktop.Platform;

namespace Zemtaro.Desktop.Tests.Text;

[CollectionDefinition(Name)]
public sealed class RaylibWindowCollection : ICollectionFixture<RaylibWindowFixture>
{
    public const string Name = "raylib window";
}

/// <summary>
/// One hidden raylib window for the tests that draw. GL work must stay on the thread that made the context,
/// so every call runs on the fixture's own thread. Without a display its tests are skipped (see
/// <see cref="DrawingFactAttribute"/>); a window that does not open with a display there is a failure.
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

    /// <summary>Fails the test when the window did not open.</summary>
    public void EnsureReady() => Assert.True(IsReady, "the raylib window did not open: " + (DisplayCheck.Problem() ?? "no usable OpenGL"));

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
