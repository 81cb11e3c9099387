using System.Text.Json;

namespace Zemtaro.Game.Services;

/// <summary>
/// One configuration reply, read and nothing else: every member of "conf" as text (missing: null) and
/// the country, or the reason the reply is unusable. Members that are missing or unreadable read 0
/// when applied; a reply that is no JSON object or array, or whose "conf" is a single value, fails.
/// </summary>
public sealed class ConfigReply
{
    private readonly Dictionary<string, string?> _members = [];

    private ConfigReply(string? failure) => Failure = failure;

    /// <summary>Why the reply cannot be used; null when it can.</summary>
    public string? Failure { get; }

    public bool Answered => Failure == null;

    /// <summary>The top-level "country" as text; "" when missing.</summary>
    public string Country { get; private set; } = "";

    /// <summary>The text of a member of "conf": a JSON string's content or any other value's JSON text; null when missing.</summary>
    public string? Member(string key) => _members.GetValueOrDefault(key);

    public static ConfigReply Parse(string content)
    {
        try
        {
            using var reply = OutsideJson.Parse(content, new JsonDocumentOptions { MaxDepth = 64 });
            var root = reply.RootElement;
            if (root.ValueKind is not (JsonValueKind.Object or JsonValueKind.Array))
                return new ConfigReply("the reply is no JSON object or array");
            var conf = Child(root, AdMgr.App_Config_KEY);
            if (conf is { ValueKind: not (JsonValueKind.Object or JsonValueKind.Array) })
                return new ConfigReply($"\"{AdMgr.App_Config_KEY}\" is a single value");
            var parsed = new ConfigReply(null);
            if (conf is { ValueKind: JsonValueKind.Object } c)
                foreach (var member in c.EnumerateObject()) parsed._members[member.Name] = Text(member.Value);
            if (Child(root, AdMgr.QvCountryCode_Key) is { } country) parsed.Country = Text(country).Replace("\"", "");
            return parsed;
        }
        catch (JsonException error)
        {
            return new ConfigReply(error.Message);
        }
    }

    private static JsonElement? Child(JsonElement element, string name) =>
        element.ValueKind == JsonValueKind.Object && element.TryGetProperty(name, out var member) ? member : null;

    private static string Text(JsonElement value) => value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText();
}
