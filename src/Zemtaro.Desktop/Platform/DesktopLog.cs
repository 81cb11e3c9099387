using Zemtaro.Engine;

namespace Zemtaro.Desktop.Platform;

/// <summary>Sends the engine's log to the console and to a file in the data folder.</summary>
internal static class DesktopLog
{
    private static LogFile? _file;

    /// <summary>Starts a fresh log file for this run; without a writable folder the console alone gets the lines.</summary>
    public static void Start(string folder)
    {
        _file = LogFile.Open(folder);
        Log.Sink = Write;
        Log.DebugSink = WriteDebug;
    }

    public static void Stop()
    {
        Log.Sink = Log.ToConsole;
        Log.DebugSink = null;
        _file?.Close();
        _file = null;
    }

    private static void Write(string line, bool isError)
    {
        Log.ToConsole(line, isError);
        ToFile(isError ? "ERROR" : "info ", line);
    }

    /// <summary>Debug lines go to the file only, off the console.</summary>
    private static void WriteDebug(string line) => ToFile("debug", line);

    private static void ToFile(string level, string line) =>
        _file?.WriteLine($"{WallClock.UtcNow().ToLocalTime().ToString("HH:mm:ss.fff", System.Globalization.CultureInfo.InvariantCulture)} {level} {line}");
}
