/*
 * Runs the program from command line to exit code. Main parses the options and applies the
 * settings, starts the log, checks for a display, boots the game into a Scene, then opens a
 * DesktopHost on that scene and draws frames until the window closes or the frame limit is
 * reached. Each stage that can fail has its own exit code, and once the log is started the finally
 * block stops it on every return.
 */
using System.Globalization;
using Zemtaro.Desktop.Platform;
using Zemtaro.Engine;
using Zemtaro.Engine.Storage;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Services;

namespace Zemtaro.Desktop;

public static class Program
{
    public const int ExitNoDisplay = 2;
    public const int ExitNoWindow = 3;
    public const int ExitBadContent = 65;
    public const int ExitBadArguments = 64;
    public const int ExitFailed = 70;

    /// <summary>The options (for developers, tests and tools) are those of <see cref="LaunchOptions.Usage"/>.</summary>
    public static int Main(string[] args)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        // The default above covers threads created later; this covers the current one. Both
        // precede parsing, so the system's locale does not alter number formats.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        if (!LaunchOptions.TryParse(args, out var options, out var argError))
        {
            Console.Error.WriteLine($"Zemtaro: {argError}");
            Console.Error.WriteLine(LaunchOptions.Usage);
            return ExitBadArguments;
        }
        // Runs before the help check, so a refused --set placed ahead of --help exits with 64
        // instead of printing the usage alone.
        foreach (var (key, value) in options.Settings)
        {
            if (Zemtaro.Game.Services.ServiceSettings.Override(key, value, out var settingError)) continue;
            Console.Error.WriteLine($"Zemtaro: --set: {settingError}");
            return ExitBadArguments;
        }
        if (options.Help)
        {
            Console.Out.WriteLine(LaunchOptions.Usage);
            return 0;
        }
        // While the window opens and the menu loads, so that no first capture, death or prop of a round stops a frame to compile.
        JitWarmUp.Start(typeof(Zemtaro.Game.GameBoot).Assembly, typeof(Scene).Assembly, typeof(Program).Assembly);

        // Started before the display check so that its failure message also reaches the log file.
        DesktopLog.Start(DataFolder.For("zemtaro"));
        try
        {
            if (DisplayCheck.Problem() is { } problem)
            {
                Log.Error($"Zemtaro cannot open its window: {problem}");
                return ExitNoDisplay;
            }
            var scene = new Scene();
            // A given seed replays every round; otherwise each round takes its own from the clock.
            Zemtaro.Game.GameScene.RoundSeed = options.Seed is { } seed ? () => seed : ClockSeed;
            scene.Reseed(Zemtaro.Game.GameScene.RoundSeed());
            try
            {
                // Only the two exception types caught below count as bad content (65); others
                // reach the outer catch and give 70.
                Zemtaro.Game.GameBoot.Start(scene);
            }
            catch (Exception e) when (e is Zemtaro.Game.Profile.GameDataException or InvalidOperationException)
            {
                Log.Error($"Zemtaro cannot start: {e.Message}");
                return ExitBadContent;
            }
            // Disposed on leaving the try block, before the finally stops the log.
            using var host = DesktopHost.Open(scene, Zemtaro.Game.GameInfo.Title);
            if (host == null) return ExitNoWindow;
            var dump = options.UiDumpPath is { } dumpPath ? new Platform.UiDumpFile(dumpPath) : null;
            for (var frame = 0; !host.CloseRequested && (options.Frames < 0 || frame < options.Frames); frame++)
            {
                // With a limit of 3, frames 0, 1 and 2 run and the last gets the capture path;
                // with -1 the comparison is against -2 and never matches.
                host.Frame(frame == options.Frames - 1 ? options.CapturePath : null, options.FixedSteps);
                dump?.Frame(scene);
            }
            Zemtaro.Game.Services.ServiceBoot.Quit();
            Zemtaro.Game.Services.GameHost.Close();
            Log.Info("Zemtaro: window closed");
            return 0;
        }
        catch (Exception e)
        {
            Log.Error($"Zemtaro stopped on an unexpected error: {e}");
            return ExitFailed;
        }
        finally
        {
            DesktopLog.Stop();
        }
    }

    /// <summary>
    /// The mask keeps the low 31 bits of the ticks, so the cast cannot overflow and the seed is
    /// never negative.
    /// </summary>
    private static int ClockSeed() => (int)(WallClock.UtcNow().Ticks & int.MaxValue);
}
