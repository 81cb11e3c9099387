using System.Diagnostics;

namespace Zemtaro.Desktop.Tests.Window;

/// <summary>Starts the desktop program as a child process with a time limit, a scratch data folder and a chosen display.</summary>
internal static class DesktopProcess
{
    public sealed record Result(int ExitCode, string Output, bool LogWritten);

    /// <param name="display">The DISPLAY to give the child; null removes it.</param>
    public static Result Run(string? display, params string[] args) => Run(display, null, args);

    /// <summary>As <see cref="Run(string?, string[])"/>, with <paramref name="prepare"/> given the data folder first.</summary>
    public static Result Run(string? display, Action<string>? prepare, params string[] args) => Run(display, prepare, new Dictionary<string, string>(), args);

    /// <summary>As <see cref="Run(string?, Action{string}?, string[])"/>, with <paramref name="environment"/> added to the child's.</summary>
    public static Result Run(string? display, Action<string>? prepare, IReadOnlyDictionary<string, string> environment, params string[] args)
    {
        var data = Directory.CreateTempSubdirectory("zemtaro-test-").FullName;
        prepare?.Invoke(data);
        var start = StartInfo(display, data, args);
        foreach (var (key, value) in environment) start.Environment[key] = value;
        try
        {
            using var p = Process.Start(start)!;
            var stdout = p.StandardOutput.ReadToEndAsync();
            var stderr = p.StandardError.ReadToEndAsync();
            if (!p.WaitForExit(TimeSpan.FromSeconds(90)))
            {
                p.Kill(entireProcessTree: true);
                throw new TimeoutException("the desktop program did not close by itself");
            }
            return new Result(p.ExitCode, stdout.Result + stderr.Result, File.Exists(Path.Combine(data, "zemtaro", "zemtaro.log")));
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>The program left running on <paramref name="display"/>, to be driven from outside; disposing ends it.</summary>
    public static Running Start(string display, params string[] args) => Start(display, null, args);

    /// <summary>As <see cref="Start(string, string[])"/>, with <paramref name="prepare"/> given the data folder first (a profile to start from).</summary>
    public static Running Start(string display, Action<string>? prepare, params string[] args)
    {
        var data = Directory.CreateTempSubdirectory("zemtaro-test-").FullName;
        prepare?.Invoke(data);
        return new Running(Process.Start(StartInfo(display, data, args))!, data);
    }

    public sealed class Running(Process process, string data) : IDisposable
    {
        private readonly Task<string> _stdout = process.StandardOutput.ReadToEndAsync();
        private readonly Task<string> _stderr = process.StandardError.ReadToEndAsync();

        public bool HasExited => process.HasExited;

        /// <summary>Ends the program and answers what it wrote.</summary>
        public string Stop()
        {
            if (!process.HasExited) process.Kill(entireProcessTree: true);
            process.WaitForExit();
            return _stdout.Result + _stderr.Result;
        }

        public void Dispose()
        {
            Stop();
            process.Dispose();
            Directory.Delete(data, recursive: true);
        }
    }

    private static ProcessStartInfo StartInfo(string? display, string data, string[] args)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Zemtaro.Desktop.dll");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        // Without a display of our own, the window test brings a virtual one.
        var wrap = display == "" && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        if (wrap)
        {
            start.FileName = "xvfb-run";
            foreach (var a in (string[])["-a", "-s", "-screen 0 1280x1024x24", "dotnet"]) start.ArgumentList.Add(a);
        }
        start.ArgumentList.Add(program);
        foreach (var a in args) start.ArgumentList.Add(a);
        start.Environment["XDG_DATA_HOME"] = data;
        if (display == null) start.Environment.Remove("DISPLAY");
        else if (display != "") start.Environment["DISPLAY"] = display;
        return start;
    }
}
