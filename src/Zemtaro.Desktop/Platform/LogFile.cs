namespace Zemtaro.Desktop.Platform;

/// <summary>
/// The log file in the data folder. A launch keeps the previous run's log beside the new one, so the log of a
/// run that was killed survives the next start. A full or broken disk loses lines but never throws.
/// </summary>
internal sealed class LogFile
{
    public const string FileName = "zemtaro.log";
    public const string PreviousFileName = "zemtaro.prev.log";

    private TextWriter? _writer;

    internal LogFile(TextWriter writer) => _writer = writer;

    /// <summary>Moves the last run's log aside and starts a fresh one; null with a console line when the folder cannot take it.</summary>
    public static LogFile? Open(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, FileName);
            if (File.Exists(path)) File.Move(path, Path.Combine(folder, PreviousFileName), overwrite: true);
            // Flushed on every line: if the X server goes away the process ends on the spot.
            return new LogFile(new StreamWriter(path, append: false) { AutoFlush = true });
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Log: cannot write {FileName} in {folder}: {e.Message}");
            return null;
        }
    }

    public void WriteLine(string line)
    {
        try
        {
            _writer?.WriteLine(line);
        }
        catch (IOException) { /* a full disk must not stop the game */ }
    }

    /// <summary>Closes the file; what a full disk cannot take is dropped.</summary>
    public void Close()
    {
        var writer = _writer;
        _writer = null;
        try
        {
            writer?.Dispose();
        }
        catch (IOException e)
        {
            Console.Error.WriteLine($"Log: the last lines of {FileName} are lost: {e.Message}");
        }
    }
}
