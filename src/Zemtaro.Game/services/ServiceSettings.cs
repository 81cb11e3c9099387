using System.Text.Json;

namespace Zemtaro.Game.Services;

/// <summary>
/// The deployment settings of the platform services, by flat key ("appId", "attribution.launch_nextday").
/// Layers, each overriding the one before: content "settings/services.json", a "services.json" in the
/// player's data folder, the environment (ZEMTARO_ and the key upper-cased, dots as underscores), and
/// <see cref="Override"/> (the command line's --set). Only keys of the shipped file exist; a bad value
/// is logged once and reads as the key's fallback.
/// </summary>
public static class ServiceSettings
{
    public const string ContentPath = "settings/services.json";
    public const string DataFileName = "services.json";
    public const string EnvironmentPrefix = "ZEMTARO_";

    private static readonly Dictionary<string, string> Overrides = [];
    private static readonly HashSet<string> Reported = [];
    private static Dictionary<string, string>? _values;

    /// <summary>Where the data-folder layer is read from; the player's data folder unless a test sets one.</summary>
    public static string? DataFolder { get; set; }

    /// <summary>The environment the third layer reads; the process's own unless a test sets one.</summary>
    public static Func<string, string?> Environment { get; set; } = System.Environment.GetEnvironmentVariable;

    /// <summary>The application id the event server knows this build by.</summary>
    public static string AppId => Text("appId");

    /// <summary>The attribution token of a milestone, by its field name.</summary>
    public static string AttributionToken(string milestone) => Text("attribution." + milestone);

    /// <summary>Scheme and host of the configuration server; null when unset (the request then fails).</summary>
    public static Uri? ConfigServer => ServerAddress("configServer");

    /// <summary>Scheme and host of the event server the behaviour trail is posted to; null when unset.</summary>
    public static Uri? EventServer => ServerAddress("eventServer");

    /// <summary>How long one HTTP request may take before it counts as failed.</summary>
    public static TimeSpan HttpTimeout => TimeSpan.FromSeconds(Number("httpTimeoutSeconds", 10, 0.1f, 120));

    public static string LeaderboardArea => Text("leaderboardArea");

    public static string LeaderboardKill => Text("leaderboardKill");

    /// <summary>Whether the stand-in host has a rewarded video ready.</summary>
    public static bool AdvertReady => Switch("advertReady", true);

    /// <summary>How a rewarded video of the stand-in host ends when the player lets it run.</summary>
    public static AdvertOutcome AdvertOutcome => Choice("advertOutcome", AdvertOutcome.completed);

    /// <summary>Seconds the stand-in advert runs before it may be closed as watched.</summary>
    public static float AdvertCountdownSeconds => Number("advertCountdownSeconds", 5, 0, 60);

    /// <summary>Whether the stand-in host shows an interstitial when asked.</summary>
    public static bool Interstitials => Switch("interstitials", true);

    /// <summary>Developer switch: off makes every round Battlegrounds, whatever the remote switch says.</summary>
    public static bool RemoteGameMode => Switch("remoteGameMode", true);

    /// <summary>Seconds an interstitial of the stand-in host runs before it may be closed.</summary>
    public static float InterstitialCountdownSeconds => Number("interstitialCountdownSeconds", 3, 0, 60);

    /// <summary>How the stand-in store answers a purchase.</summary>
    public static StoreAnswer StoreAnswer => Choice("storeAnswer", StoreAnswer.decline);

    /// <summary>Whether the device counts as reachable: asked of the system, or forced.</summary>
    public static NetworkOverride Network => Choice("network", NetworkOverride.auto);

    /// <summary>
    /// Sets a key above every file and the environment (the command line's --set). False, with the
    /// reason, for a key the shipped file does not have.
    /// </summary>
    public static bool Override(string key, string value, out string? error)
    {
        error = Values.ContainsKey(key) ? null : $"there is no setting \"{key}\"";
        if (error != null) return false;
        Overrides[key] = value;
        _values = null;
        return true;
    }

    /// <summary>Forgets what was read so the next setting reads every layer again; keeps the overrides.</summary>
    public static void Forget()
    {
        _values = null;
        Reported.Clear();
    }

    /// <summary>Drops the overrides too (tests only).</summary>
    internal static void Reset()
    {
        Overrides.Clear();
        Forget();
    }

    /// <summary>The flat keys and their values after every layer.</summary>
    public static IReadOnlyDictionary<string, string> Values => _values ??= Load();

    private static string Text(string key)
    {
        if (Values.TryGetValue(key, out var value)) return value;
        Report(key, $"ServiceSettings: \"{key}\" is missing from {ContentPath}; read as empty");
        return "";
    }

    private static bool Switch(string key, bool fallback) => Text(key) switch
    {
        "true" => true,
        "false" => false,
        var other => Bad(key, other, fallback, "true or false"),
    };

    private static float Number(string key, float fallback, float min, float max)
    {
        var text = Text(key);
        return Num.TryFloat(text, out var v) && v >= min && v <= max ? v : Bad(key, text, fallback, $"a number from {Num.Text(min)} to {Num.Text(max)}");
    }

    private static T Choice<T>(string key, T fallback) where T : struct, Enum
    {
        var text = Text(key);
        return Enum.TryParse<T>(text, ignoreCase: false, out var v) && Enum.IsDefined(v) && !Num.TryInt(text, out _)
            ? v
            : Bad(key, text, fallback, string.Join(", ", Enum.GetNames<T>()));
    }

    /// <summary>An absolute address, https unless its host is this machine; empty means unset.</summary>
    private static Uri? ServerAddress(string key)
    {
        var text = Text(key).Trim();
        if (text.Length == 0) return null;
        if (Uri.TryCreate(text, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback)
            && uri.Query.Length == 0 && uri.Fragment.Length == 0)
            return uri;
        return Bad<Uri?>(key, text, null, "an absolute https address (http only on this machine), without query");
    }

    private static T Bad<T>(string key, string text, T fallback, string wanted)
    {
        Report(key, $"ServiceSettings: \"{key}\" = \"{text}\" is not {wanted}; read as {fallback?.ToString() ?? "unset"}");
        return fallback;
    }

    private static void Report(string key, string line)
    {
        if (Reported.Add(key)) Log.Error(line);
    }

    private static void Once(string line) => Report(line, line);

    private static Dictionary<string, string> Load()
    {
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        if (Resources.ReadText(ContentPath) is { } shipped) Flatten(Parse(shipped, ContentPath), "", values, null);
        var folder = DataFolder ?? GameHost.DataFolder;
        var local = Path.Combine(folder, DataFileName);
        if (File.Exists(local))
        {
            try
            {
                Flatten(Parse(File.ReadAllText(local), local), "", values, local);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Once($"ServiceSettings: {local} cannot be read ({error.Message}); it is skipped");
            }
        }
        foreach (var key in values.Keys.ToList())
            if (Environment(EnvironmentName(key)) is { } fromEnvironment) values[key] = fromEnvironment;
        foreach (var (key, value) in Overrides) values[key] = value;
        return values;
    }

    /// <summary>The environment variable of a key: "attribution.launch_nextday" is ZEMTARO_ATTRIBUTION_LAUNCH_NEXTDAY.</summary>
    public static string EnvironmentName(string key) => EnvironmentPrefix + key.Replace('.', '_').ToUpperInvariant();

    private static JsonElement? Parse(string text, string where)
    {
        try
        {
            using var document = OutsideJson.Parse(text);
            return document.RootElement.Clone();
        }
        catch (JsonException error)
        {
            Once($"ServiceSettings: {where} is not JSON ({error.Message}); it is skipped");
            return null;
        }
    }

    /// <summary>
    /// Copies the strings, numbers and booleans of an object into flat keys. A later layer
    /// (<paramref name="layer"/> not null) may only set keys the shipped file has.
    /// </summary>
    private static void Flatten(JsonElement? element, string prefix, Dictionary<string, string> into, string? layer)
    {
        if (element is not { ValueKind: JsonValueKind.Object } o)
        {
            if (element != null) Once($"ServiceSettings: {layer ?? ContentPath} holds no object; it is skipped");
            return;
        }
        foreach (var member in o.EnumerateObject())
        {
            var key = prefix + member.Name;
            if (member.Value.ValueKind == JsonValueKind.Object)
            {
                Flatten(member.Value, key + ".", into, layer);
                continue;
            }
            var text = member.Value.ValueKind switch
            {
                JsonValueKind.String => member.Value.GetString()!,
                JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => member.Value.GetRawText(),
                _ => null,
            };
            if (text == null)
                Once($"ServiceSettings: \"{key}\" in {layer ?? ContentPath} is not a string, number or switch; it is skipped");
            else if (layer != null && !into.ContainsKey(key))
                Once($"ServiceSettings: {layer} sets \"{key}\", which is no setting; it is skipped");
            else
                into[key] = text;
        }
    }
}

/// <summary>How the stand-in host's rewarded video ends: watched, closed early, failed, or granted at once without a panel.</summary>
public enum AdvertOutcome { completed, skipped, failed, instant }

/// <summary>How the stand-in store answers: declines (nothing to pay with here), approves a simulated purchase, or never answers.</summary>
public enum StoreAnswer { decline, approve, never }

/// <summary>Whether the device counts as online: asked of the system, or forced either way.</summary>
public enum NetworkOverride { auto, online, offline }
