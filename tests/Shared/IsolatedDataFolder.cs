using System.Runtime.CompilerServices;

namespace Zemtaro.Tests;

/// <summary>
/// Points the data folder at a fresh temporary one before any test runs, so no test reads or writes the
/// player's real profile. Every test project compiles this one file.
/// </summary>
internal static class IsolatedDataFolder
{
    [ModuleInitializer]
    internal static void Use()
    {
        var folder = Path.Combine(Path.GetTempPath(), "zemtaro-tests-" + Environment.ProcessId);
        Directory.CreateDirectory(folder);
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", folder);
    }
}
