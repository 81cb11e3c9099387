namespace Zemtaro.Engine.Ui;

/// <summary>
/// Something a widget draws. <see cref="Colour"/> tints it; with <see cref="RaycastTarget"/> it also stops
/// touches (the topmost target under the pointer takes the press).
/// </summary>
public abstract class Graphic : Component
{
    public Rgba Colour = Rgba.White;

    public bool RaycastTarget = true;

    /// <summary>A button's state tint, multiplied into <see cref="Colour"/> when drawn.</summary>
    internal Rgba StateTint = Rgba.White;

    /// <summary>The colour to draw with: tint, state and the groups' alpha multiplied.</summary>
    internal Rgba DrawColour(float alpha) => new(
        (byte)(Colour.R * StateTint.R / 255),
        (byte)(Colour.G * StateTint.G / 255),
        (byte)(Colour.B * StateTint.B / 255),
        (byte)(Colour.A * StateTint.A / 255 * Math.Clamp(alpha, 0f, 1f)));

    /// <summary>Adds the draw items of the widget, laid out in <paramref name="rect"/>.</summary>
    internal abstract void Emit(UiSystem ui, RectTransform rect);

    /// <summary>The opacity the widget is drawn with, after groups; a tween target.</summary>
    public float Alpha
    {
        get => Colour.A / 255f;
        set => Colour = Colour with { A = (byte)MathF.Round(Math.Clamp(value, 0f, 1f) * 255) };
    }

    public RectTransform Rect => GameObject.Rect!;

    internal override void OnAttached() => UiSystem.RectOf(GameObject).Graphic = this;
}
