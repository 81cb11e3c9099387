namespace Zemtaro.Engine;

/// <summary>
/// Finds the game's content by name. Content ships beside the program in a folder "content";
/// the environment variable ZEMTARO_CONTENT points elsewhere (tests use it for broken fixtures).
/// </summary>
public static class Resources
{
    private static string? _root;

    /// <summary>The folder that holds the content; set it to override the search.</summary>
    public static string ContentRoot
    {
        get => _root ??= FindRoot();
        set => _root = value;
    }

    /// <summary>Searches for the content again on next use.</summary>
    internal static void Forget() => _root = null;

    /// <summary>Path of the content file <paramref name="relativePath"/> (for example "GameData/TextConfig.json"), or null when absent.</summary>
    public static string? Find(string relativePath)
    {
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(ContentRoot)) + Path.DirectorySeparatorChar;
        var path = Path.GetFullPath(Path.Combine(root, relativePath));
        // A name never reaches outside the content folder, nor into a sibling whose name begins the same.
        if (!path.StartsWith(root, StringComparison.Ordinal)) return null;
        return File.Exists(path) ? path : null;
    }

    /// <summary>The text of a content file, or null with a log line when it is missing or cannot be read.</summary>
    public static string? ReadText(string relativePath)
    {
        var path = Find(relativePath);
        if (path == null)
        {
            Log.Error($"Resources: content \"{relativePath}\" not found under {ContentRoot}");
            return null;
        }
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Resources: content \"{relativePath}\" cannot be read ({error.Message})");
            return null;
        }
    }

    private static string FindRoot()
    {
        var env = Environment.GetEnvironmentVariable("ZEMTARO_CONTENT");
        if (!string.IsNullOrEmpty(env)) return env;
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content");
            if (Directory.Exists(candidate)) return candidate;
        }
        return Path.Combine(AppContext.BaseDirectory, "content");
    }
}
