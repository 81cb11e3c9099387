namespace Zemtaro.Engine.Ui;

/// <summary>Clips the drawing and the tap zones of everything below the widget to its rect (axis-aligned).</summary>
public sealed class Mask : Component
{
    internal override void OnAttached() => UiSystem.RectOf(GameObject).Mask = this;
}
