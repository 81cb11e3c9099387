using System.Numerics;

namespace Zemtaro.Engine;

/// <summary>
/// A fixed set of flat-topped hexagon cells drawn from a cache. The game sets each cell's fill colour
/// and scale; a change marks the cell dirty, and the backend redraws only dirty cells into its cached
/// picture of the layer (drawing thousands of cells each frame is too slow in software GL). Between
/// cells, and under a cell drawn smaller than full size, shows <see cref="Gap"/>.
/// </summary>
public sealed class CellLayer
{
    private readonly Vector2[] _centres;
    private readonly Rgba[] _fills;
    private readonly float[] _scales;
    private readonly bool[] _isDirty;
    private readonly List<int> _dirty = [];

    /// <param name="centres">World centre of each cell.</param>
    /// <param name="side">Side length of a cell, which is also its centre-to-corner radius.</param>
    public CellLayer(ReadOnlySpan<Vector2> centres, float side, float depth, Rgba fill, Rgba gap)
    {
        if (!(side > 0)) throw new ArgumentOutOfRangeException(nameof(side), "a cell needs a positive side");
        _centres = centres.ToArray();
        _fills = new Rgba[_centres.Length];
        _scales = new float[_centres.Length];
        _isDirty = new bool[_centres.Length];
        Array.Fill(_fills, fill);
        Array.Fill(_scales, 1f);
        Side = side;
        Depth = depth;
        Gap = gap;
        (Min, Max) = Bounds(_centres, side);
        AllDirty = true;
    }

    public int Count => _centres.Length;

    public float Side { get; }

    public float Depth { get; }

    public Rgba Gap { get; }

    /// <summary>Bottom-left corner of the box that holds every cell whole.</summary>
    public Vector2 Min { get; }

    /// <summary>Top-right corner of the box that holds every cell whole.</summary>
    public Vector2 Max { get; }

    public bool Visible { get; set; } = true;

    /// <summary>The whole layer needs drawing (at first, or after the backend lost its cache).</summary>
    public bool AllDirty { get; private set; }

    /// <summary>Cells changed since the backend last drew, each once, in the order first changed.</summary>
    public IReadOnlyList<int> Dirty => _dirty;

    public Vector2 Centre(int cell) => _centres[cell];

    public Rgba Fill(int cell) => _fills[cell];

    public float Scale(int cell) => _scales[cell];

    /// <summary>Sets a cell's look; marks it dirty only when something changed.</summary>
    public void Set(int cell, Rgba fill, float scale = 1f)
    {
        if ((uint)cell >= (uint)_centres.Length) return;
        scale = Math.Clamp(scale, 0f, 1f);
        if (_fills[cell] == fill && _scales[cell] == scale) return;
        _fills[cell] = fill;
        _scales[cell] = scale;
        if (AllDirty || _isDirty[cell]) return;
        _isDirty[cell] = true;
        _dirty.Add(cell);
    }

    public void MarkAllDirty() => AllDirty = true;

    /// <summary>Called by the backend once it has drawn the dirty cells.</summary>
    public void ClearDirty()
    {
        foreach (var c in _dirty) _isDirty[c] = false;
        _dirty.Clear();
        AllDirty = false;
    }

    private static (Vector2, Vector2) Bounds(Vector2[] centres, float side)
    {
        if (centres.Length == 0) return (Vector2.Zero, Vector2.Zero);
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var c in centres) { min = Vector2.Min(min, c); max = Vector2.Max(max, c); }
        // A flat-topped hexagon reaches one side left and right, and half its height up and down.
        var reach = new Vector2(side, side * MathF.Sqrt(3) / 2);
        return (min - reach, max + reach);
    }
}
