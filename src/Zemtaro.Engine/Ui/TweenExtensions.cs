/*
 * Starts tweens on widget properties through the tween runner of the widget's own scene. Each
 * method hands over the widget, a getter, a setter, the end value and the seconds, and returns the
 * handle, which a caller such as ScrollView keeps to kill the tween. The lambdas are static, so
 * they capture nothing and get the widget back as an argument to cast. Pairs and colours travel as
 * a Vector4.
 */
using System.Numerics;

namespace Zemtaro.Engine.Ui;

/// <summary>Tweens of the usual widget properties, on the widget's scene. Each reads its start value when its delay ends.</summary>
public static class TweenExtensions
{
    /// <summary>
    /// Only Alpha changes: at 0 a group that still blocks raycasts stays laid out and can still
    /// take presses.
    /// </summary>
    public static TweenHandle DoFade(this CanvasGroup group, float to, float seconds) =>
        group.Scene.Tweens.To(group, static o => ((CanvasGroup)o).Alpha, static (o, v) => ((CanvasGroup)o).Alpha = v, to, seconds);

    public static TweenHandle DoFade(this Graphic graphic, float to, float seconds) =>
        graphic.Scene.Tweens.To(graphic, static o => ((Graphic)o).Alpha, static (o, v) => ((Graphic)o).Alpha = v, to, seconds);

    /// <summary>
    /// Alpha is tweened along with red, green and blue, all on the 0 to 255 scale.
    /// </summary>
    public static TweenHandle DoColour(this Graphic graphic, Rgba to, float seconds) =>
        graphic.Scene.Tweens.To(graphic, static o => Of(((Graphic)o).Colour), static (o, v) => ((Graphic)o).Colour = Of(v), Of(to), seconds);

    public static TweenHandle DoFill(this Image image, float to, float seconds) =>
        image.Scene.Tweens.To(image, static o => ((Image)o).FillAmount, static (o, v) => ((Image)o).FillAmount = v, to, seconds);

    public static TweenHandle DoMove(this RectTransform rect, Vector2 to, float seconds) =>
        rect.Scene.Tweens.To(rect, static o => Of(((RectTransform)o).Position), static (o, v) => ((RectTransform)o).Position = new Vector2(v.X, v.Y), Of(to), seconds);

    public static TweenHandle DoSize(this RectTransform rect, Vector2 to, float seconds) =>
        rect.Scene.Tweens.To(rect, static o => Of(((RectTransform)o).Size), static (o, v) => ((RectTransform)o).Size = new Vector2(v.X, v.Y), Of(to), seconds);

    /// <summary>
    /// Writes X alone, so a height set meanwhile survives; DoSize overwrites both axes.
    /// </summary>
    public static TweenHandle DoWidth(this RectTransform rect, float to, float seconds) =>
        rect.Scene.Tweens.To(rect, static o => ((RectTransform)o).Size.X, static (o, v) => ((RectTransform)o).Size.X = v, to, seconds);

    public static TweenHandle DoScale(this RectTransform rect, float to, float seconds) => rect.DoScale(new Vector2(to), seconds);

    /// <summary>
    /// Layout multiplies Scale by EffectScale, so this does not fight a Selectable's press shrink.
    /// </summary>
    public static TweenHandle DoScale(this RectTransform rect, Vector2 to, float seconds) =>
        rect.Scene.Tweens.To(rect, static o => Of(((RectTransform)o).Scale), static (o, v) => ((RectTransform)o).Scale = new Vector2(v.X, v.Y), Of(to), seconds);

    /// <summary>
    /// Degrees as a plain number, without wrapping: 350 to 10 turns back through 340.
    /// </summary>
    public static TweenHandle DoRotate(this RectTransform rect, float to, float seconds) =>
        rect.Scene.Tweens.To(rect, static o => ((RectTransform)o).Rotation, static (o, v) => ((RectTransform)o).Rotation = v, to, seconds);

    private static Vector4 Of(Vector2 v) => new(v.X, v.Y, 0, 0);

    private static Vector4 Of(Rgba c) => new(c.R, c.G, c.B, c.A);

    private static Rgba Of(Vector4 v) => new(Byte(v.X), Byte(v.Y), Byte(v.Z), Byte(v.W));

    /// <summary>
    /// Rounds before the cast, which would truncate (254.6 gives 255), and clamps so an overshoot
    /// such as 260 stays 255.
    /// </summary>
    private static byte Byte(float v) => (byte)Math.Clamp(MathF.Round(v), 0, 255);
}
