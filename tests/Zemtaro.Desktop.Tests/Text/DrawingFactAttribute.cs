using Zemtaro.Desktop.Platform;

namespace Zemtaro.Desktop.Tests.Text;

/// <summary>
/// Why a drawing test cannot run here: no display to open the raylib window on. Such a test is reported
/// as skipped, never as passed. In CI the display is part of the set-up, so there nothing is skipped and
/// a missing display fails the test.
/// </summary>
internal static class DrawingSkip
{
    // Asked once: test discovery makes the attributes on several threads, and Xlib is not to be opened from them at once.
    private static readonly Lazy<string?> Once = new(static () =>
        Environment.GetEnvironmentVariable("CI") == "true" || DisplayCheck.Problem() is not { } problem
            ? null
            : $"no display ({problem}): ./test.sh brings a virtual one when xvfb-run is installed");

    public static string? Reason => Once.Value;
}

/// <summary>A test that draws in the raylib window; skipped without a display.</summary>
public sealed class DrawingFactAttribute : FactAttribute
{
    public DrawingFactAttribute() => Skip = DrawingSkip.Reason!;
}

/// <summary>A table of drawing cases; skipped without a display.</summary>
[Xunit.Sdk.XunitTestCaseDiscoverer("Xunit.Sdk.TheoryDiscoverer", "xunit.execution.{Platform}")]
public sealed class DrawingTheoryAttribute : TheoryAttribute
{
    public DrawingTheoryAttribute() => Skip = DrawingSkip.Reason!;
}
