using System.Numerics;
using Zemtaro.Engine;

namespace Zemtaro.Game;

/// <summary>
/// Shows the hexagon map through a cached cell layer and keeps the camera framing it: empty cells
/// in the board colour, the outer ring as the wall. Stands in for the round's cell drawing.
/// </summary>
public sealed class MapPreview : Behaviour
{
    /// <summary>Rings around the centre cell: 3·50·51 + 1 = 7,651 cells.</summary>
    public const int Rings = 50;

    public const float Side = 1f;

    public static readonly Rgba Surround = new(0x1E, 0x2A, 0x40);
    public static readonly Rgba Board = new(0xEC, 0xF0, 0xF6);
    public static readonly Rgba Grout = new(0xD6, 0xDD, 0xE8);
    public static readonly Rgba Wall = new(0x50, 0x62, 0x86);

    /// <summary>Empty cells are drawn a little small so the grout between them shows the cell pattern.</summary>
    public const float EmptyScale = 0.9f;

    public CellLayer? Layer { get; private set; }

    protected override void Awake()
    {
        var (centres, ring) = Hexagon(Rings, Side);
        Layer = new CellLayer(centres, Side, depth: 6, Board, Grout);
        for (var i = 0; i < centres.Length; i++)
            Layer.Set(i, ring[i] == Rings ? Wall : Board, ring[i] == Rings ? 1f : EmptyScale);
        Scene.CellLayers.Add(Layer);
        Frame();
    }

    protected override void Update() => Frame();

    protected override void OnDestroy()
    {
        if (Layer != null) Scene.CellLayers.Remove(Layer);
    }

    private void Frame()
    {
        if (Layer != null) Scene.Camera.Frame(Layer.Min, Layer.Max, Scene.Screen, margin: 0.03f);
    }

    /// <summary>Centres of a flat-topped hexagon of cells, and each cell's ring number.</summary>
    public static (Vector2[] centres, int[] ring) Hexagon(int rings, float side)
    {
        var n = 3 * rings * (rings + 1) + 1;
        var centres = new Vector2[n];
        var ring = new int[n];
        var i = 0;
        for (var q = -rings; q <= rings; q++)
            for (var r = Math.Max(-rings, -q - rings); r <= Math.Min(rings, -q + rings); r++)
            {
                centres[i] = new Vector2(1.5f * side * q, MathF.Sqrt(3) * side * (r + q / 2f));
                ring[i++] = Math.Max(Math.Abs(q), Math.Max(Math.Abs(r), Math.Abs(q + r)));
            }
        return (centres, ring);
    }
}
