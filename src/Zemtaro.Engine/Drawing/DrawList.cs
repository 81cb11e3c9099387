using System.Numerics;

namespace Zemtaro.Engine;

/// <summary>
/// What is to be drawn this frame, beyond the cell layers. The scene clears it at the start of each
/// step and the game refills it; the backend draws the latest list once per displayed frame, from
/// far to near. Buffers are reused, so a steady frame allocates nothing.
/// </summary>
public sealed class DrawList
{
    private DrawItem[] _items = new DrawItem[256];
    // Sorting moves 8-byte keys, not the large items: each item is then copied once, into this buffer,
    // which becomes the list.
    private DrawItem[] _spare = new DrawItem[256];
    private ulong[] _keys = new ulong[256];
    private Vector2[] _points = new Vector2[1024];
    private int _pointCount;
    private bool _sorted = true;

    public int Count { get; private set; }

    public void Clear()
    {
        Count = 0;
        _pointCount = 0;
        _sorted = true;
    }

    /// <summary>The items sorted far to near; items of equal depth keep the order they were added in.</summary>
    public ReadOnlySpan<DrawItem> Items
    {
        get
        {
            if (!_sorted) Sort();
            return _items.AsSpan(0, Count);
        }
    }

    public ReadOnlySpan<Vector2> PointsOf(in DrawItem item) => _points.AsSpan(item.PointStart, item.PointCount);

    public void Sprite(string name, Vector2 position, Vector2 size, float depth, Rgba tint, float rotation = 0, float scale = 1, DrawSpace space = DrawSpace.World) =>
        Add(new DrawItem { Kind = DrawKind.Sprite, Name = name, Position = position, Size = size, Depth = depth, Colour = tint, Rotation = rotation, Scale = scale, Space = space });

    public void Quad(Vector2 centre, Vector2 size, float depth, Rgba colour, float rotation = 0, float scale = 1, DrawSpace space = DrawSpace.World) =>
        Add(new DrawItem { Kind = DrawKind.Quad, Position = centre, Size = size, Depth = depth, Colour = colour, Rotation = rotation, Scale = scale, Space = space });

    public void Circle(Vector2 centre, float radius, float depth, Rgba colour, float scale = 1, DrawSpace space = DrawSpace.World) =>
        Add(new DrawItem { Kind = DrawKind.Circle, Position = centre, Size = new Vector2(radius), Depth = depth, Colour = colour, Scale = scale, Space = space });

    public void RegularPolygon(Vector2 centre, int sides, float radius, float depth, Rgba colour, float rotation = 0, float scale = 1, DrawSpace space = DrawSpace.World) =>
        Add(new DrawItem { Kind = DrawKind.RegularPolygon, Sides = (byte)Math.Clamp(sides, 3, 255), Position = centre, Size = new Vector2(radius), Depth = depth, Colour = colour, Rotation = rotation, Scale = scale, Space = space });

    public void Polygon(ReadOnlySpan<Vector2> points, float depth, Rgba colour, DrawSpace space = DrawSpace.World) =>
        AddWithPoints(new DrawItem { Kind = DrawKind.Polygon, Depth = depth, Colour = colour, Scale = 1, Space = space }, points);

    public void Line(ReadOnlySpan<Vector2> points, float width, float depth, Rgba colour, DrawSpace space = DrawSpace.World) =>
        AddWithPoints(new DrawItem { Kind = DrawKind.Line, Size = new Vector2(width), Depth = depth, Colour = colour, Scale = 1, Space = space }, points);

    /// <summary>A text; in screen space <paramref name="em"/> is in pixels, in world space in world units.</summary>
    public void Text(string text, Vector2 position, float em, float depth, Rgba colour, TextAlign align = TextAlign.Left, DrawSpace space = DrawSpace.Screen, string? language = null) =>
        Add(new DrawItem { Kind = DrawKind.Text, Name = text, Position = position, Size = new Vector2(0, em), Depth = depth, Colour = colour, Align = align, Scale = 1, Space = space, Language = language });

    private void AddWithPoints(DrawItem item, ReadOnlySpan<Vector2> points)
    {
        if (_pointCount + points.Length > _points.Length)
            Array.Resize(ref _points, Math.Max(_points.Length * 2, _pointCount + points.Length));
        points.CopyTo(_points.AsSpan(_pointCount));
        item.PointStart = _pointCount;
        item.PointCount = points.Length;
        _pointCount += points.Length;
        Add(item);
    }

    /// <summary>Adds a prepared item (the interface layer builds its own).</summary>
    public void Add(DrawItem item)
    {
        if (Count == _items.Length) Array.Resize(ref _items, _items.Length * 2);
        // A new item follows the last one added, so the list stays sorted unless it lies farther.
        if (Count > 0 && AscendingBits(item.Depth) > AscendingBits(_items[Count - 1].Depth)) _sorted = false;
        _items[Count++] = item;
    }

    private void Sort()
    {
        if (_keys.Length < Count) (_keys, _spare) = (new ulong[_items.Length], new DrawItem[_items.Length]);
        var keys = _keys.AsSpan(0, Count);
        for (var i = 0; i < keys.Length; i++) keys[i] = SortKey(_items[i].Depth, i);
        keys.Sort();
        for (var i = 0; i < keys.Length; i++) _spare[i] = _items[(int)(uint)keys[i]];
        (_items, _spare) = (_spare, _items);
        _sorted = true;
    }

    /// <summary>
    /// Far to near, then in the order added: the depth in the high half, larger first, as float.CompareTo
    /// orders it (both zeros alike, NaN nearest of all), and the place in the list in the low half.
    /// </summary>
    private static ulong SortKey(float depth, int order) => (ulong)~AscendingBits(depth) << 32 | (uint)order;

    // A float's bits turned so that unsigned order is numeric order.
    private static uint AscendingBits(float depth)
    {
        if (float.IsNaN(depth)) return 0;
        if (depth == 0) depth = 0; // -0 sorts with +0
        var bits = BitConverter.SingleToUInt32Bits(depth);
        return (bits & 0x8000_0000) != 0 ? ~bits : bits | 0x8000_0000;
    }
}
