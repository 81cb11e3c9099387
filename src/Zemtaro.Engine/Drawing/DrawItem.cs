using System.Numerics;

namespace Zemtaro.Engine;

public enum DrawKind : byte
{
    /// <summary>A textured quad; <see cref="DrawItem.Name"/> names the sprite.</summary>
    Sprite,
    /// <summary>A solid rectangle.</summary>
    Quad,
    Circle,
    /// <summary>A regular polygon of <see cref="DrawItem.Sides"/> corners; a flat-topped hexagon has 6 and rotation 0.</summary>
    RegularPolygon,
    /// <summary>A convex polygon through the item's points.</summary>
    Polygon,
    /// <summary>A line through the item's points, <see cref="DrawItem.Size"/>.X wide: trails and ribbons.</summary>
    Line,
    /// <summary>
    /// <see cref="DrawItem.Name"/> is the text, <see cref="DrawItem.Size"/>.Y its em size; the position is the
    /// left, centre or right end of the text (by <see cref="DrawItem.Align"/>), halfway up its height.
    /// </summary>
    Text,
    /// <summary>
    /// A text laid out in a box: <see cref="DrawItem.Position"/> is the box's top-left pixel, <see cref="DrawItem.Size"/>
    /// its size, <see cref="DrawItem.Em"/> the em in pixels; lines (split at '\n') are aligned by
    /// <see cref="DrawItem.Align"/> and the block by <see cref="DrawItem.VerticalAlign"/>.
    /// </summary>
    TextBox,
}

/// <summary>Where an item's coordinates live: the world (through the camera) or screen pixels.</summary>
public enum DrawSpace : byte { World, Screen }

public enum TextAlign : byte { Left, Centre, Right }

public enum VerticalAlign : byte { Top, Middle, Bottom }

/// <summary>How a filled sprite is cut: from one side (horizontal, vertical) or as a clock hand sweeps (radial).</summary>
public enum FillMethod : byte { None, Horizontal, Vertical, Radial }

/// <summary>
/// One thing to draw. Sizes are in the item's space (world units or pixels); they and the radius
/// are multiplied by <see cref="Scale"/>. Larger depth is farther away and drawn first.
/// </summary>
public struct DrawItem
{
    public DrawKind Kind;
    public DrawSpace Space;
    public TextAlign Align;
    public byte Sides;
    public float Depth;
    public Vector2 Position;
    /// <summary>Width and height; for circles and regular polygons X is the radius.</summary>
    public Vector2 Size;
    /// <summary>Degrees, counter-clockwise in the world.</summary>
    public float Rotation;
    public float Scale;
    public Rgba Colour;
    /// <summary>Sprite name or text.</summary>
    public string? Name;
    /// <summary>Language of a text (for example "th"), which picks its fonts; null for the game's current one.</summary>
    public string? Language;
    /// <summary>Screen pixels the item is clipped to; an empty rect clips nothing.</summary>
    public Ui.PixelRect Clip;
    /// <summary>Nine-slice borders in the sprite's own pixels (left, top, right, bottom); zero draws it stretched.</summary>
    public Vector4 Slice;
    /// <summary>Screen pixels per sprite pixel for the nine-slice borders.</summary>
    public float SliceScale;
    /// <summary>A filled sprite: the cut, where it starts (see the interface's image) and how much shows.</summary>
    public FillMethod Fill;
    public byte FillOrigin;
    public float FillAmount;
    /// <summary>A boxed text's em in pixels, and its vertical alignment.</summary>
    public float Em;
    public VerticalAlign VerticalAlign;
    internal int PointStart;
    internal int PointCount;
}
