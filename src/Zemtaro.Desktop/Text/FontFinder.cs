using System.Diagnostics;
using Zemtaro.Engine;

namespace Zemtaro.Desktop.Text;

/// <summary>Finds font files by name under the font folders, and asks fontconfig when a name is nowhere.</summary>
internal sealed class FontFinder(IReadOnlyList<string> folders)
{
    private static readonly string[] FontExtensions = [".ttf", ".otf", ".ttc", ".otc"];
    private Dictionary<string, string>? _byName;

    /// <summary>Full path of <paramref name="file"/> (a name or a full path), or null when it is nowhere.</summary>
    public string? Find(string file)
    {
        if (Path.IsPathRooted(file)) return File.Exists(file) ? file : null;
        _byName ??= Index();
        return _byName.TryGetValue(file, out var path) ? path : null;
    }

    private Dictionary<string, string> Index()
    {
        var byName = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        var options = new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true, MaxRecursionDepth = 8 };
        foreach (var folder in folders)
        {
            if (string.IsNullOrEmpty(folder) || !Directory.Exists(folder)) continue;
            try
            {
                foreach (var path in Directory.EnumerateFiles(folder, "*", options))
                    if (FontExtensions.Contains(Path.GetExtension(path), StringComparer.OrdinalIgnoreCase))
                        byName.TryAdd(Path.GetFileName(path), path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error($"Fonts: cannot list {folder}: {e.Message}");
            }
        }
        return byName;
    }

    /// <summary>The file and face index fontconfig picks for <paramref name="pattern"/>, or null when it cannot answer.</summary>
    public static (string Path, int Index)? AskFontConfig(string pattern)
    {
        try
        {
            var start = new ProcessStartInfo("fc-match") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            start.ArgumentList.Add("-f");
            start.ArgumentList.Add("%{file}\n%{index}");
            start.ArgumentList.Add(pattern);
            using var process = Process.Start(start);
            if (process == null) return null;
            // Read while waiting: a reader that waits for the end of the output would outlast a hung fc-match.
            var reading = process.StandardOutput.ReadToEndAsync();
            if (!process.WaitForExit(3000)) { process.Kill(); return null; }
            var output = reading.GetAwaiter().GetResult();
            var lines = output.Split('\n');
            if (process.ExitCode != 0 || lines.Length < 1 || !File.Exists(lines[0])) return null;
            return (lines[0], lines.Length > 1 ? Num.Int(lines[1]) : 0);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            return null; // no fontconfig on this machine
        }
    }
}
