using System.Text.Json;

namespace Zemtaro.Game.Services;

/// <summary>
/// Writes each event as one JSON line with its UTC time to a file in the data folder. Lines wait in
/// memory until <see cref="Flush"/>, which appends them in one write, so a step's events are on disk
/// together or not at all. A file that cannot be written is logged once and events are dropped:
/// analytics never stops the game.
/// </summary>
public sealed class JsonLinesAnalyticsSink(string path) : IAnalyticsSink, IDisposable
{
    public const string FileName = "analytics.jsonl";

    private readonly MemoryStream _pending = new();
    private FileStream? _file;
    private bool _failed;

    public string Path { get; } = path;

    public void DesignEvent(string eventId) => Line("event", eventId, null, null);

    public void PropertyEvent(string key, string json) => Line("property", key, "properties", json);

    public void AttributionEvent(string token) => Line("attribution", token, null, null);

    public void Flush()
    {
        if (_failed || _pending.Length == 0) return;
        Try(() =>
        {
            _file ??= Open();
            _file.Write(_pending.GetBuffer(), 0, (int)_pending.Length);
            _file.Flush();
        });
        _pending.SetLength(0);
    }

    public void Dispose()
    {
        Flush();
        _file?.Dispose();
    }

    private void Line(string kind, string value, string? extraName, string? extra)
    {
        if (_failed) return;
        // The file is opened with the first event, so a folder that cannot hold it is known at once.
        Try(() => _file ??= Open());
        if (_failed) return;
        using (var json = new Utf8JsonWriter(_pending))
        {
            json.WriteStartObject();
            json.WriteString("time", WallClock.UtcNow().ToUniversalTime().ToString("O", System.Globalization.CultureInfo.InvariantCulture));
            json.WriteString(kind, value);
            if (extraName != null) json.WriteString(extraName, extra);
            json.WriteEndObject();
        }
        _pending.WriteByte((byte)'\n');
    }

    private void Try(Action write)
    {
        try
        {
            write();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            _failed = true;
            _pending.SetLength(0);
            Log.Error($"Analytics: {Path} cannot be written ({error.Message}); events are dropped for this run");
        }
    }

    private FileStream Open()
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(Path))!);
        return new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
    }
}
