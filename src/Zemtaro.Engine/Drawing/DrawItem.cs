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
}

/// <summary>Where an item's coordinates live: the world (through the camera) or screen pixels.</summary>
public enum DrawSpace : byte { World, Screen }

public enum TextAlign : byte { Left, Centre, Right }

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
    internal int PointStart;
    internal int PointCount;
    internal int Order;
}
