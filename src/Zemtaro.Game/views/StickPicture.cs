namespace Zemtaro.Game.Views;

/// <summary>
/// How the stick looks while a drag holds it: the interface atlas's stick base and knob, or, when the
/// atlas lacks them, a translucent disc with a rim and a pale knob.
/// </summary>
public readonly struct StickPicture(bool sprites)
{
    // In front of the round, behind the interface's panels.
    private const float Depth = -30f;

    // The pictures leave a margin around their circles: base 96 of 100, knob 40 of 48 (half sizes).
    private const float BaseCircle = 0.96f, KnobCircle = 40f / 48f;

    private const float KnobShare = 0.45f;

    // The white base would vanish on the pale board; a slate tint keeps its ring readable.
    private static readonly Rgba BaseTint = new(70, 90, 130);

    private static readonly Rgba Disc = new(20, 30, 50, 45), Rim = new(255, 255, 255, 150), KnobColour = new(255, 255, 255, 215);

    public static StickPicture FromContent() =>
        new(SpriteAtlas.Interface.Contains(UiSprites.StickBase) && SpriteAtlas.Interface.Contains(UiSprites.StickKnob));

    public void Draw(DrawList draw, VirtualStick stick, Screen screen, float alpha)
    {
        var radius = VirtualStick.RadiusOn(screen);
        var knob = radius * KnobShare;
        if (sprites)
        {
            draw.Sprite(UiSprites.StickBase, stick.Origin, new Vector2(2 * radius / BaseCircle), Depth, BaseTint.Fade(alpha), space: DrawSpace.Screen);
            draw.Sprite(UiSprites.StickKnob, stick.Knob, new Vector2(2 * knob / KnobCircle), Depth - 1, Rgba.White.Fade(alpha), space: DrawSpace.Screen);
            return;
        }
        draw.Circle(stick.Origin, radius + 2 * screen.UiScale, Depth, Rim.Fade(alpha), space: DrawSpace.Screen);
        draw.Circle(stick.Origin, radius, Depth - 0.1f, Disc.Fade(alpha), space: DrawSpace.Screen);
        draw.Circle(stick.Knob, knob, Depth - 1, KnobColour.Fade(alpha), space: DrawSpace.Screen);
    }
}
