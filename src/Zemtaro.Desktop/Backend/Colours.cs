/*
 * Converts the engine's colours to raylib's, channel by channel, alpha included.
 */
using Raylib_cs;
using Zemtaro.Engine;

namespace Zemtaro.Desktop.Backend;

internal static class Colours
{
    public static Color ToRaylib(this Rgba c) => new(c.R, c.G, c.B, c.A);
}
