using Zemtaro.Engine;

namespace Zemtaro.Desktop.Platform;

/// <summary>Sends the engine's log to the console and to a file in the data folder.</summary>
internal static class DesktopLog
{
    public const string FileName = "zemtaro.log";

    private static StreamWriter? _file;

    /// <summary>Starts a fresh log file for this run; without a writable folder the console alone gets the lines.</summary>
    public static void Start(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            // Flushed on every line: if the X server goes away the process ends on the spot.
            _file = new StreamWriter(Path.Combine(folder, FileName), append: false) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Log: cannot write {FileName} in {folder}: {e.Message}");
        }
        Log.Sink = Write;
    }

    public static void Stop()
    {
        Log.Sink = Log.ToConsole;
        _file?.Dispose();
        _file = null;
    }

    private static void Write(string line, bool isError)
    {
        Log.ToConsole(line, isError);
        try
        {
            _file?.WriteLine($"{WallClock.UtcNow().ToLocalTime().ToString("HH:mm:ss.fff", System.Globalization.CultureInfo.InvariantCulture)} {(isError ? "ERROR" : "info ")} {line}");
        }
        catch (IOException) { /* a full disk must not stop the game */ }
    }
}
