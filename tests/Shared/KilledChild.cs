using System.Diagnostics;
using Xunit;

namespace Zemtaro.Tests;

/// <summary>Starts a test assembly again as a child process, lets it run, and kills it with SIGKILL.</summary>
internal static class KilledChild
{
    /// <summary>
    /// Runs the assembly with the arguments, waits for its first line of output, lets it run on for
    /// <paramref name="killAfterMs"/> and kills it unless it ended first; returns the lines it wrote (the last may be cut short).
    /// </summary>
    public static List<string> Run(string assembly, IEnumerable<string> arguments, int killAfterMs)
    {
        var child = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true, // read only when the child fails, so it cannot fill up
            UseShellExecute = false,
        };
        child.ArgumentList.Add(assembly);
        foreach (var argument in arguments) child.ArgumentList.Add(argument);
        using var process = new Process { StartInfo = child };
        var lines = new System.Collections.Concurrent.ConcurrentQueue<string>();
        using var firstLine = new ManualResetEventSlim();
        // Drained all the time, so the child never blocks on a full pipe and dies mid-write.
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data == null) return;
            lines.Enqueue(e.Data);
            firstLine.Set();
        };
        process.Start();
        process.BeginOutputReadLine();
        if (!firstLine.Wait(TimeSpan.FromSeconds(30)))
        {
            process.Kill();
            Assert.Fail("child failed: " + process.StandardError.ReadToEnd());
        }
        // SIGKILL on Unix: no handler, no flush, no dispose runs in the child.
        if (!process.WaitForExit(killAfterMs)) process.Kill();
        process.WaitForExit(); // also waits until every line already in the pipe was read
        return [.. lines];
    }
}
