using System.Diagnostics;

namespace Zemtaro.Game.Tests;

/// <summary>The fixtures run as a program in a fresh process: what a test compares its own process with.</summary>
public static class FixtureProcess
{
    /// <summary>Runs the fixtures with <paramref name="args"/> and returns the lines they print; fails the test when they fail.</summary>
    public static string[] Run(params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Zemtaro.Fixtures.dll"));
        foreach (var a in args) start.ArgumentList.Add(a);
        using var p = Process.Start(start)!;
        var stderr = p.StandardError.ReadToEndAsync();
        var lines = p.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.True(p.WaitForExit(TimeSpan.FromSeconds(60)), "the fixtures did not end: " + string.Join(' ', args));
        Assert.True(p.ExitCode == 0, stderr.Result);
        return lines;
    }
}
