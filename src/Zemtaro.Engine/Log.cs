namespace Zemtaro.Engine;

/// <summary>The engine's log: information and error lines, and debug lines that only a debug sink receives.</summary>
public static class Log
{
    /// <summary>Where lines go; the desktop host points this at the console and a file, tests at a list.</summary>
    public static Action<string, bool> Sink { get; set; } = ToConsole;

    /// <summary>The sink a program starts with: errors to standard error, the rest to standard output.</summary>
    public static void ToConsole(string line, bool isError) => (isError ? Console.Error : Console.Out).WriteLine(line);

    public static void Info(string message) => Sink(message, false);

    public static void Error(string message) => Sink(message, true);

    /// <summary>Where debug lines go (lines that repeat another one's news); none by default, so they stay off the console.</summary>
    public static Action<string>? DebugSink { get; set; }

    public static void Debug(string message) => DebugSink?.Invoke(message);
}
