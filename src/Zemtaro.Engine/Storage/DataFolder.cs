namespace Zemtaro.Engine.Storage;

/// <summary>Where a program keeps its player data: the XDG data home on Linux, the usual place elsewhere.</summary>
public static class DataFolder
{
    /// <summary>The data folder of the program named <paramref name="program"/>; it is not created here.</summary>
    public static string For(string program) => For(program, Environment.GetEnvironmentVariable);

    internal static string For(string program, Func<string, string?> environment)
    {
        if (OperatingSystem.IsWindows())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), program);
        var home = environment("HOME") ?? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsMacOS())
            return Path.Combine(home, "Library", "Application Support", program);
        // The XDG rules ignore a relative data home.
        var xdg = environment("XDG_DATA_HOME");
        var root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg) ? xdg : Path.Combine(home, ".local", "share");
        return Path.Combine(root, program);
    }
}
