using System.Text;
using System.Text.Json;
using Zemtaro.Engine;

namespace Zemtaro.Game;

/// <summary>
/// Writes each design event as one JSON line with its UTC time to a file in the data folder. A file
/// that cannot be written is logged once and events are dropped: analytics never stops the game.
/// </summary>
public sealed class JsonLinesAnalyticsSink(string path) : IAnalyticsSink, IDisposable
{
    public const string FileName = "analytics.jsonl";

    private FileStream? _file;
    private bool _failed;

    public string Path { get; } = path;

    public void DesignEvent(string eventId)
    {
        if (_failed) return;
        try
        {
            _file ??= Open();
            var line = new MemoryStream();
            using (var json = new Utf8JsonWriter(line))
            {
                json.WriteStartObject();
                json.WriteString("time", WallClock.UtcNow().ToUniversalTime().ToString("O", System.Globalization.CultureInfo.InvariantCulture));
                json.WriteString("event", eventId);
                json.WriteEndObject();
            }
            line.WriteByte((byte)'\n');
            _file.Write(line.GetBuffer(), 0, (int)line.Length);
            _file.Flush();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            _failed = true;
            Log.Error($"Analytics: {Path} cannot be written ({error.Message}); design events are dropped for this run");
        }
    }

    public void Dispose() => _file?.Dispose();

    private FileStream Open()
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(Path))!);
        return new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
    }
}
