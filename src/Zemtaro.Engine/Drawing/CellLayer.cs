using System.Numerics;

namespace Zemtaro.Engine;

/// <summary>
/// How one cell of a <see cref="CellLayer"/> looks: a texture laid in world space (so land reads as one
/// continuous pattern across its cells) or a plain colour, at a scale of the cell, with an optional piece
/// (a small sprite turned by an angle) on top. <see cref="Colour"/> is the fill when there is no texture
/// and stands in for a texture the backend cannot load; its alpha is the look's opacity either way.
/// </summary>
public readonly record struct CellLook(int Texture, Rgba Colour, float ScaleX = 1, float ScaleY = 1, bool HasPiece = false, float PieceAngle = 0)
{
    public const int NoTexture = -1;

    /// <summary>Nothing drawn: what lies under the layer shows.</summary>
    public static readonly CellLook None = new(NoTexture, Rgba.Clear, 0, 0);

    public static CellLook Solid(Rgba colour) => new(NoTexture, colour);
}

/// <summary>A texture of a cell layer and the world size one repeat of it covers.</summary>
public readonly record struct CellTexture(string Sprite, Vector2 WorldSize);

/// <summary>
/// A fixed set of flat-topped hexagon cells drawn from a cache. The game sets each cell's look; a change
/// joins the set of cells changed this displayed frame, which the backend reads to redraw only those
/// cells into its cached picture (drawing thousands of cells each frame is too slow in software GL). The
/// set is emptied when the scene begins the next displayed frame, never by the backend.
/// </summary>
public sealed class CellLayer
{
    private readonly Vector2[] _centres;
    private readonly CellLook[] _looks;
    private readonly IndexSet _changes;
    private readonly List<CellTexture> _textures = [];

    /// <param name="centres">World centre of each cell.</param>
    /// <param name="side">Side length of a cell, which is also its centre-to-corner radius.</param>
    public CellLayer(ReadOnlySpan<Vector2> centres, float side, float depth)
    {
        if (!(side > 0)) throw new ArgumentOutOfRangeException(nameof(side), "a cell needs a positive side");
        _centres = centres.ToArray();
        _looks = new CellLook[_centres.Length];
        _changes = new IndexSet(_centres.Length);
        Array.Fill(_looks, CellLook.None);
        Side = side;
        Depth = depth;
        (Min, Max) = Bounds(_centres, side);
    }

    public int Count => _centres.Length;

    public float Side { get; }

    public float Depth { get; }

    /// <summary>Bottom-left corner of the box that holds every cell whole.</summary>
    public Vector2 Min { get; }

    /// <summary>Top-right corner of the box that holds every cell whole.</summary>
    public Vector2 Max { get; }

    public bool Visible { get; set; } = true;

    /// <summary>Cells whose look changed since this displayed frame began, each once, in the order first changed.</summary>
    public IReadOnlyList<int> Changed => _changes;

    /// <summary>The textures looks refer to, by index.</summary>
    public IReadOnlyList<CellTexture> Textures => _textures;

    /// <summary>The piece's sprite and its size in world units; none until set.</summary>
    public CellTexture? Piece { get; set; }

    public Vector2 Centre(int cell) => _centres[cell];

    public ref readonly CellLook Look(int cell) => ref _looks[cell];

    /// <summary>The index of a texture, added on first use.</summary>
    public int Texture(string sprite, Vector2 worldSize)
    {
        for (var i = 0; i < _textures.Count; i++)
            if (_textures[i].Sprite == sprite && _textures[i].WorldSize == worldSize) return i;
        _textures.Add(new CellTexture(sprite, worldSize));
        return _textures.Count - 1;
    }

    /// <summary>Sets a cell's look (scales clamped to 0..1); it joins the changed cells only when it differs.</summary>
    public void Set(int cell, in CellLook look)
    {
        if ((uint)cell >= (uint)_centres.Length) return;
        var l = look with { ScaleX = Math.Clamp(look.ScaleX, 0f, 1f), ScaleY = Math.Clamp(look.ScaleY, 0f, 1f) };
        if (_looks[cell] == l) return;
        _looks[cell] = l;
        _changes.Add(cell);
    }

    /// <summary>The scene begins a displayed frame: what changed before has been drawn.</summary>
    public void BeginFrame() => _changes.Clear();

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
