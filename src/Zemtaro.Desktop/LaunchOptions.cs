namespace Zemtaro.Desktop;

/// <summary>The command line: a frame limit and a capture file, both optional.</summary>
internal readonly record struct LaunchOptions(int Frames, string? CapturePath)
{
    public static bool TryParse(string[] args, out LaunchOptions options, out string? error)
    {
        options = new LaunchOptions(-1, null);
        error = null;
        for (var i = 0; i < args.Length; i++)
        {
            var value = i + 1 < args.Length ? args[i + 1] : null;
            switch (args[i])
            {
                case "--frames" when Zemtaro.Engine.Num.TryInt(value, out var n) && n > 0:
                    options = options with { Frames = n };
                    i++;
                    break;
                case "--capture" when !string.IsNullOrWhiteSpace(value):
                    options = options with { CapturePath = Path.GetFullPath(value) };
                    i++;
                    break;
                default:
                    error = $"cannot read the option \"{args[i]}\"";
                    return false;
            }
        }
        if (options.CapturePath != null && options.Frames < 0) error = "--capture needs --frames";
        return error == null;
    }
}
