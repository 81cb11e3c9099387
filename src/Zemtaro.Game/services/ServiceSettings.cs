using System.Text.Json;
using Zemtaro.Engine;

namespace Zemtaro.Game;

/// <summary>
/// The deployment settings of the platform services (application id, attribution tokens), read
/// from content "settings/services.json". A missing file or member is logged and reads as empty.
/// </summary>
public static class ServiceSettings
{
    public const string ContentPath = "settings/services.json";

    private static JsonElement? _root;

    /// <summary>The application id the event server knows this build by.</summary>
    public static string AppId => Text("appId");

    /// <summary>The attribution token of a milestone, by its field name.</summary>
    public static string AttributionToken(string milestone) => Text("attribution", milestone);

    private static string Text(params string[] path)
    {
        var element = Root;
        foreach (var name in path)
        {
            if (element is not { ValueKind: JsonValueKind.Object } e || !e.TryGetProperty(name, out var next))
            {
                Log.Error($"ServiceSettings: \"{string.Join(".", path)}\" is missing from {ContentPath}; read as empty");
                return "";
            }
            element = next;
        }
        if (element is { ValueKind: JsonValueKind.String } s) return s.GetString()!;
        Log.Error($"ServiceSettings: \"{string.Join(".", path)}\" in {ContentPath} is not a string; read as empty");
        return "";
    }

    /// <summary>Forgets the read file so the next setting reads it again (tests only).</summary>
    internal static void Forget() => _root = null;

    private static JsonElement? Root => _root ??= Load();

    private static JsonElement? Load()
    {
        var text = Resources.ReadText(ContentPath);
        if (text == null) return default(JsonElement);
        try
        {
            return JsonDocument.Parse(text).RootElement;
        }
        catch (JsonException error)
        {
            Log.Error($"ServiceSettings: {ContentPath} is not JSON ({error.Message}); every setting reads as empty");
            return default(JsonElement);
        }
    }
}
