using System.Numerics;

namespace Zemtaro.Engine;

/// <summary>
/// Touch space: screen pixels counted from the bottom-left corner with y up, the way the world's y
/// runs, in which the steering controls report. The window counts y down from the top; this is the
/// one place that turns one into the other (the flip is its own inverse).
/// </summary>
public static class TouchSpace
{
    public static Vector2 FromWindow(Vector2 windowPixel, Screen screen) => new(windowPixel.X, screen.Height - windowPixel.Y);

    /// <summary>Where a world point shows, in touch space.</summary>
    public static Vector2 FromWorld(Vector2 world, OrthoCamera camera, Screen screen) => FromWindow(camera.WorldToScreen(world, screen), screen);
}
