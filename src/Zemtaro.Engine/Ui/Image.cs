using System.Numerics;

namespace Zemtaro.Engine.Ui;

public enum ImageType : byte
{
    /// <summary>The sprite stretched over the rect.</summary>
    Simple,
    /// <summary>Nine-slice: the sprite's borders keep their size, the middle stretches.</summary>
    Sliced,
    /// <summary>Only <see cref="Image.FillAmount"/> of the sprite shows, cut by <see cref="Image.FillMethod"/>.</summary>
    Filled,
}


/// <summary>
/// A sprite (or a plain rect when <see cref="Sprite"/> is null) over the widget's rect. Sprites are named;
/// <see cref="UiSystem.Sprites"/> (the interface atlas) gives their size and nine-slice borders.
/// </summary>
public sealed class Image : Graphic
{
    public string? Sprite;

    public ImageType Type;

    public FillMethod FillMethod = FillMethod.Horizontal;

    /// <summary>Where the fill starts: for horizontal 0 left, 1 right; vertical 0 bottom, 1 top; radial 0 top, going clockwise (1 counter-clockwise).</summary>
    public int FillOrigin;

    private float _fill = 1f;

    /// <summary>0 to 1: how much of a filled image shows.</summary>
    public float FillAmount
    {
        get => _fill;
        set => _fill = Math.Clamp(float.IsFinite(value) ? value : 0f, 0f, 1f);
    }

    /// <summary>Sizes the widget to the sprite's own size (canvas units equal sprite pixels).</summary>
    public void SetNativeSize()
    {
        if (Sprite != null && Scene.Ui.Sprites.TryGet(Sprite, out var frame))
            UiSystem.RectOf(GameObject).Size = new Vector2(frame.Width, frame.Height);
    }

    internal override void Emit(UiSystem ui, RectTransform rect)
    {
        var colour = DrawColour(rect.Alpha);
        if (colour.A == 0) return;
        var m = rect.ToPixels;
        var centreLocal = rect.RectMin + rect.RectSize * 0.5f;
        var centre = Vector2.Transform(centreLocal, m);
        var scale = new Vector2(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
        var size = rect.RectSize * scale;
        var rotation = -MathF.Atan2(m.M12, m.M11) * (180f / MathF.PI);
        var item = new DrawItem
        {
            Kind = DrawKind.Sprite,
            Space = DrawSpace.Screen,
            Depth = UiSystem.Depth,
            Position = centre,
            Size = size,
            Rotation = rotation,
            Scale = 1,
            Colour = colour,
            Name = Sprite,
            Clip = rect.Clip,
        };
        if (Type == ImageType.Sliced && Sprite != null && ui.Sprites.TryGet(Sprite, out var frame) && frame.IsSliced)
        {
            item.Slice = new Vector4(frame.Left, frame.Top, frame.Right, frame.Bottom);
            item.SliceScale = (scale.X + scale.Y) * 0.5f;
        }
        else if (Type == ImageType.Filled && FillMethod != FillMethod.None)
        {
            if (_fill <= 0) return;
            item.Fill = FillMethod;
            item.FillOrigin = (byte)FillOrigin;
            item.FillAmount = _fill;
        }
        if (Sprite == null) item.Kind = DrawKind.Quad;
        ui.Draw.Add(item);
    }
}
