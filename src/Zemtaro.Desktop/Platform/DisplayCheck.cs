using System.Runtime.InteropServices;

namespace Zemtaro.Desktop.Platform;

/// <summary>
/// Asks X11 for a display before raylib does: when there is none, raylib crashes the process
/// without a word, so the program checks first and stops with a message.
/// </summary>
internal static partial class DisplayCheck
{
    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);

    /// <summary>Null when a window can open; otherwise why not.</summary>
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux()) return null;
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name))
            return "no display: DISPLAY is not set. Run Zemtaro in a desktop session, or under a virtual display (xvfb-run -a).";
        try
        {
            var display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero)
                return $"cannot open the X display \"{name}\". Is the X server running and may this user connect to it?";
            XCloseDisplay(display);
            return null;
        }
        catch (DllNotFoundException)
        {
            return "libX11 is not installed (Debian: apt-get install libx11-6).";
        }
    }
}
