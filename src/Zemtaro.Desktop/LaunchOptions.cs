/*
 * Turns the command line into one immutable value that Program.Main reads to set up and bound a
 * run. TryParse walks the arguments once, swapping in a changed copy for each option it accepts,
 * and stops at the first one it cannot read. A repeated option overwrites its earlier value,
 * except --set, which accumulates.
 */
namespace Zemtaro.Desktop;

/// <summary>The command line: a frame limit, a capture file, a seed and service settings, all optional; or a request for the usage.</summary>
internal readonly record struct LaunchOptions(int Frames, string? CapturePath, int? Seed = null, bool Help = false)
{
    public const string Usage = """
        usage: Zemtaro.Desktop [--seed N] [--frames N] [--capture FILE.png] [--set KEY=VALUE]...
          --seed N            start every round from seed N (the log names each round's seed)
          --frames N          close after N displayed frames; with --seed, one fixed step per frame
          --capture FILE.png  save the last displayed frame (needs --frames)
          --set KEY=VALUE     override a service setting (repeatable)
          --ui-dump FILE      write the step count and the visible widgets (path, pixel rect, text) to FILE every frame
          --help              show this and exit
        """;

    /// <summary>A replay: every frame advances exactly one fixed step, whatever the wall clock did.</summary>
    public bool FixedSteps => Seed != null && Frames > 0;

    public IReadOnlyList<KeyValuePair<string, string>> Settings { get; init; } = [];

    /// <summary>Where the step count and the visible widgets are written every frame, or null.</summary>
    public string? UiDumpPath { get; init; }

    public static bool TryParse(string[] args, out LaunchOptions options, out string? error)
    {
        // Frames of -1 means no limit; --frames accepts only values above zero, so a negative
        // count can only mean the option was absent.
        options = new LaunchOptions(-1, null);
        error = null;
        for (var i = 0; i < args.Length; i++)
        {
            // Null after the last argument, so an option missing its value fails its guard and
            // lands in the default case.
            var value = i + 1 < args.Length ? args[i + 1] : null;
            switch (args[i])
            {
                case "--help" or "-h":
                    // Returns at once: later arguments go unread and the --capture check is
                    // skipped, but a bad argument before this one has already failed.
                    options = options with { Help = true };
                    return true;
                case "--frames" when Zemtaro.Engine.Num.TryInt(value, out var n) && n > 0:
                    options = options with { Frames = n };
                    i++;
                    break;
                case "--seed" when Zemtaro.Engine.Num.TryInt(value, out var seed):
                    options = options with { Seed = seed };
                    i++;
                    break;
                case "--capture" when !string.IsNullOrWhiteSpace(value):
                    options = options with { CapturePath = Path.GetFullPath(value) };
                    i++;
                    break;
                case "--ui-dump" when !string.IsNullOrWhiteSpace(value):
                    options = options with { UiDumpPath = Path.GetFullPath(value) };
                    i++;
                    break;
                case "--set" when value is { } pair && pair.IndexOf('=') > 0:
                    // Splits at the first '=' only: "a=b=c" gives key "a" and value "b=c", "a="
                    // gives an empty value, and "=b" fails the guard.
                    options = options with { Settings = [.. options.Settings, new(pair[..pair.IndexOf('=')], pair[(pair.IndexOf('=') + 1)..])] };
                    i++;
                    break;
                default:
                    error = $"cannot read the option \"{args[i]}\"";
                    return false;
            }
        }
        // Checked after the loop so that --capture may come before --frames.
        if (options.CapturePath != null && options.Frames < 0) error = "--capture needs --frames";
        return error == null;
    }
}
