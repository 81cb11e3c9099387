/*
 * Runs the repository's build-needed.sh in a temporary folder and compares its verdict with the
 * file times laid out there. The test framework creates a new instance for each case, so the
 * constructor writes a fresh tree and Dispose deletes it. In that tree the dll is newer than its
 * sources, and a case then writes one newer file, deletes the dll or changes nothing. It needs
 * bash, and a run.sh in some folder above the test output.
 */
using System.Diagnostics;

namespace Zemtaro.Desktop.Tests.Platform;

/// <summary>The check by which ./run.sh decides to build, run on a small copy of the repository's layout.</summary>
public sealed class BuildNeededScriptTests : IDisposable
{
    private const string Dll = "src/Zemtaro.Desktop/bin/Release/net10.0/Zemtaro.Desktop.dll";
    /// <summary>
    /// An hour in the past, so that a file a case stamps with the current time is newer than the
    /// dll.
    /// </summary>
    private static readonly DateTime Built = DateTime.UtcNow.AddHours(-1);

    private readonly string _root = Directory.CreateTempSubdirectory("zemtaro-build-check-").FullName;

    public BuildNeededScriptTests()
    {
        // The dll gets the build time and the rest five minutes less: for a dll of 12:00 the
        // sources say 11:55.
        foreach (var file in (string[])["src/Zemtaro.Game/GameBoot.cs", "src/Zemtaro.UiArt/Program.cs", "content/GameData/TextConfig.json", "Directory.Build.props", "Directory.Packages.props", Dll])
            Write(file, Built.AddMinutes(file == Dll ? 0 : -5));
    }

    [Theory]
    // what changed since the last build, and whether that means building
    [InlineData(null, false)]
    [InlineData("src/Zemtaro.UiArt/bin/Release/net10.0/Zemtaro.UiArt.dll", false)]
    [InlineData("src/Zemtaro.SkinArt/obj/Release/net10.0/project.assets.json", false)]
    [InlineData("src/Zemtaro.Game/obj/Release/net10.0/Zemtaro.Game.dll", false)]
    [InlineData("src/Zemtaro.Game/GameBoot.cs", true)]
    [InlineData("content/GameData/TextConfig.json", true)]
    [InlineData("Directory.Packages.props", true)]
    public void OnlyAChangedSourceContentOrProjectFileMeansBuilding(string? changed, bool build)
    {
        // The test build's output lands in new folders, whose own times move on with it.
        if (changed != null) Write(changed, DateTime.UtcNow);
        Assert.Equal(build, Needed());
    }

    [Fact]
    public void WithoutABuildTheGameIsBuilt()
    {
        File.Delete(Path.Combine(_root, Dll));
        Assert.True(Needed());
    }

    private void Write(string relative, DateTime time)
    {
        var path = Path.Combine(_root, relative);
        // Cases may name folders the constructor did not make, such as the obj folder of SkinArt.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, "x");
        // Set after the write, which would itself stamp the file with the current time.
        File.SetLastWriteTimeUtc(path, time);
    }

    private bool Needed()
    {
        // The dll's path is passed as a relative one, so the working folder makes it point into
        // the copy.
        var start = new ProcessStartInfo("bash") { WorkingDirectory = _root, RedirectStandardError = true };
        start.ArgumentList.Add(Path.Combine(RepositoryRoot(), "scripts", "build-needed.sh"));
        start.ArgumentList.Add(Dll);
        using var p = Process.Start(start)!;
        // Reading to the end comes before the wait; a script blocked on a full error pipe would
        // otherwise never exit.
        var error = p.StandardError.ReadToEnd();
        p.WaitForExit();
        // Exit code 0 means a build is needed and 1 that it is not. Any other code fails the test
        // with the script's error text, so a broken script does not pass for a "no".
        Assert.True(p.ExitCode is 0 or 1, error);
        return p.ExitCode == 0;
    }

    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "run.sh"))) return dir.FullName;
        throw new InvalidOperationException("no repository above " + AppContext.BaseDirectory);
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);
}
