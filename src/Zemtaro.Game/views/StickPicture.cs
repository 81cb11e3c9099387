using System.Numerics;
using Zemtaro.Engine;

namespace Zemtaro.Game;

/// <summary>
/// How the stick looks while a drag holds it: the sprites "joystick_base" and "joystick_knob" when the
/// content has them, otherwise a pale ring and a solid knob.
/// </summary>
public readonly struct StickPicture(bool sprites)
{
    public const string BaseSprite = "joystick_base", KnobSprite = "joystick_knob";

    // In front of the round, behind the interface's panels.
    private const float Depth = -30f;

    private static readonly Rgba Ring = new(255, 255, 255, 70), Rim = new(255, 255, 255, 120), KnobColour = new(255, 255, 255, 200);

    public static StickPicture FromContent() =>
        new(Resources.Find("sprites/" + BaseSprite + ".png") != null && Resources.Find("sprites/" + KnobSprite + ".png") != null);

    public void Draw(DrawList draw, VirtualStick stick, Screen screen, float alpha)
    {
        var radius = VirtualStick.RadiusOn(screen);
        var knob = radius * 0.45f;
        if (sprites)
        {
            draw.Sprite(BaseSprite, stick.Origin, new Vector2(radius * 2), Depth, Rgba.White.Fade(alpha), space: DrawSpace.Screen);
            draw.Sprite(KnobSprite, stick.Knob, new Vector2(knob * 2), Depth - 1, Rgba.White.Fade(alpha), space: DrawSpace.Screen);
            return;
        }
        draw.Circle(stick.Origin, radius + 2 * screen.UiScale, Depth, Rim.Fade(alpha), space: DrawSpace.Screen);
        draw.Circle(stick.Origin, radius, Depth - 0.1f, Ring.Fade(alpha), space: DrawSpace.Screen);
        draw.Circle(stick.Knob, knob, Depth - 1, KnobColour.Fade(alpha), space: DrawSpace.Screen);
    }
}
