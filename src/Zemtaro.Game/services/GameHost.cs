using Zemtaro.Engine.Storage;

namespace Zemtaro.Game.Services;

/// <summary>
/// The stores the profile saves into and the sink analytics write to. By default both live in
/// the player's data folder; tests set their own (<see cref="StoreFile.InMemory"/> or a temp file),
/// so no test touches the player's data.
/// </summary>
public static class GameHost
{
    public const string DataFolderName = "zemtaro";
    public const string StoreFileName = "profile.db";

    private static StoreFile? _stores;
    private static IAnalyticsSink? _analytics;

    /// <summary>The save and preference stores.</summary>
    public static StoreFile Stores
    {
        get => _stores ??= StoreFile.Open(Path.Combine(DataFolder, StoreFileName));
        set => _stores = value;
    }

    /// <summary>Where design events go; by default JSON lines in the data folder.</summary>
    public static IAnalyticsSink Analytics
    {
        get => _analytics ??= new JsonLinesAnalyticsSink(Path.Combine(DataFolder, JsonLinesAnalyticsSink.FileName));
        set => _analytics = value;
    }

    /// <summary>The game is closing: the stores write what they still hold and close their file.</summary>
    public static void Close()
    {
        _stores?.Dispose();
        _stores = null;
    }

    /// <summary>Falls back to the player's data folder on next use.</summary>
    internal static void Forget() => (_stores, _analytics) = (null, null);

    /// <summary>How the services' HTTP requests travel; tests put a loopback-only transport here.</summary>
    public static IHttpTransport Http { get; set; } = new HttpTransport();

    /// <summary>The player's data folder: the XDG data home's "zemtaro" on Linux.</summary>
    public static string DataFolder => Engine.Storage.DataFolder.For(DataFolderName);
}
