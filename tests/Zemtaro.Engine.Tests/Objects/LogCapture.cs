namespace Zemtaro.Engine.Tests;

/// <summary>Tests that swap the global log sink share this collection, which never runs beside other tests.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class LogCapture : IDisposable
{
    public const string Name = "Log sink";

    private readonly Action<string, bool> _old = Log.Sink;

    public List<string> Errors { get; } = [];

    public LogCapture() => Log.Sink = (line, isError) => { if (isError) lock (Errors) Errors.Add(line); };

    public void Dispose() => Log.Sink = _old;
}
