using System.Globalization;
using Zemtaro.Desktop.Platform;
using Zemtaro.Engine;
using Zemtaro.Engine.Storage;

namespace Zemtaro.Desktop;

public static class Program
{
    public const int ExitNoDisplay = 2;
    public const int ExitNoWindow = 3;
    public const int ExitBadContent = 65;
    public const int ExitBadArguments = 64;
    public const int ExitFailed = 70;

    /// <summary>
    /// Options (for tests and tools): <c>--frames N</c> closes after N displayed frames;
    /// <c>--capture FILE.png</c> saves the last of them.
    /// </summary>
    public static int Main(string[] args)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        if (!LaunchOptions.TryParse(args, out var options, out var argError))
        {
            Console.Error.WriteLine($"Zemtaro: {argError}");
            Console.Error.WriteLine("usage: Zemtaro.Desktop [--frames N] [--capture FILE.png]");
            return ExitBadArguments;
        }

        DesktopLog.Start(DataFolder.For("zemtaro"));
        try
        {
            if (DisplayCheck.Problem() is { } problem)
            {
                Log.Error($"Zemtaro cannot open its window: {problem}");
                return ExitNoDisplay;
            }
            var scene = new Scene();
            try
            {
                Zemtaro.Game.GameBoot.Start(scene);
            }
            catch (Exception e) when (e is Zemtaro.Game.GameDataException or InvalidOperationException)
            {
                Log.Error($"Zemtaro cannot start: {e.Message}");
                return ExitBadContent;
            }
            using var host = DesktopHost.Open(scene, Zemtaro.Game.GameInfo.Title);
            if (host == null) return ExitNoWindow;
            for (var frame = 0; !host.CloseRequested && (options.Frames < 0 || frame < options.Frames); frame++)
                host.Frame(frame == options.Frames - 1 ? options.CapturePath : null);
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
}
