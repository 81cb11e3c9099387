using System.Numerics;
using Zemtaro.Engine;

namespace Zemtaro.Game;

/// <summary>The slow field around a head that holds the slow-down prop: a tinted disc with a slowly pulsing rim.</summary>
public static class SlowField
{
    public static void Draw(DrawList draw, Vector2 at, float radius, Rgba colour, double time)
    {
        if (radius <= 0) return;
        var pulse = 0.5f + 0.5f * MathF.Sin((float)(time * 4.0));
        draw.Circle(at, radius, DrawDepth.prop + 0.4f, colour.Fade(0.45f + 0.15f * pulse));
        draw.Circle(at, radius * (0.9f - 0.04f * pulse), DrawDepth.prop + 0.3f, new Rgba(30, 40, 90).Fade(0.3f));
    }
}
