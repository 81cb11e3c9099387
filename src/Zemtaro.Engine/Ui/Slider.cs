using System.Numerics;

namespace Zemtaro.Engine.Ui;

/// <summary>
/// A value between <see cref="Min"/> and <see cref="Max"/> set by pressing or dragging along the widget's rect
/// (left to right, or bottom to top when <see cref="Vertical"/>). It stretches <see cref="Fill"/> up to the value
/// and moves <see cref="Handle"/> there, both through their anchors.
/// </summary>
public sealed class Slider : Selectable
{
    private readonly List<Action<float>> _changed = [];
    private float _value;

    public float Min, Max = 1;

    public bool WholeNumbers;

    public bool Vertical;

    public RectTransform? Fill;

    public RectTransform? Handle;

    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as a fraction of the range, 0 to 1.</summary>
    public float Normalised => Max > Min ? (_value - Min) / (Max - Min) : 0;

    public Slider OnChanged(Action<float> listener)
    {
        _changed.Add(listener);
        return this;
    }

    public void SetWithoutNotify(float value) => Set(value, notify: false);

    internal override void OnPress(Vector2 pixel) => Seek(pixel);

    internal override void OnDrag(Vector2 pixel) => Seek(pixel);

    private void Seek(Vector2 pixel)
    {
        if (!Matrix3x2.Invert(Rect.ToPixels, out var inverse)) return;
        var local = Vector2.Transform(pixel, inverse) - Rect.RectMin;
        var size = Rect.RectSize;
        var t = Vertical ? 1 - local.Y / MathF.Max(size.Y, 1e-3f) : local.X / MathF.Max(size.X, 1e-3f);
        Value = Min + Math.Clamp(t, 0f, 1f) * (Max - Min);
    }

    private void Set(float value, bool notify)
    {
        if (!float.IsFinite(value)) return;
        value = Math.Clamp(value, MathF.Min(Min, Max), MathF.Max(Min, Max));
        if (WholeNumbers) value = MathF.Round(value);
        if (value == _value) return;
        _value = value;
        if (notify) Raise(_changed, value);
    }

    internal override void ApplyLook()
    {
        base.ApplyLook();
        var t = Normalised;
        if (Fill != null)
        {
            // The fill covers the track exactly from its start to the value.
            Fill.Size = Fill.Position = Vector2.Zero;
            Fill.AnchorMin = Vector2.Zero;
            Fill.AnchorMax = Vertical ? new Vector2(1, 1) : new Vector2(t, 1);
            if (Vertical) Fill.AnchorMin = new Vector2(0, 1 - t);
        }
        if (Handle != null) Handle.AnchorMin = Handle.AnchorMax = Vertical ? new Vector2(0.5f, 1 - t) : new Vector2(t, 0.5f);
    }
}
