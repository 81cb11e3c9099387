using Zemtaro.Game.Map;

namespace Zemtaro.Game.Views;

/// <summary>
/// The slow field around a head that holds the slow-down prop: its picture, breathing slowly, over a disc
/// tinted in the head's colour; without the picture the disc gets a darker rim of its own.
/// </summary>
public static class SlowField
{
    public static void Draw(DrawList draw, Vector2 at, float radius, Rgba colour, double time, string? picture)
    {
        if (radius <= 0) return;
        var pulse = 0.5f + 0.5f * MathF.Sin((float)(time * 4.0));
        draw.Circle(at, radius, DrawDepth.prop + 0.4f, colour.Fade(0.3f + 0.1f * pulse));
        if (ContentSprites.Has(picture))
            draw.Sprite(picture!, at, new Vector2(2 * radius), DrawDepth.prop + 0.3f, Rgba.White.Fade(0.75f + 0.25f * pulse), (float)(time * 20.0 % 360.0));
        else
            draw.Circle(at, radius * (0.9f - 0.04f * pulse), DrawDepth.prop + 0.3f, new Rgba(30, 40, 90).Fade(0.3f));
    }
}
