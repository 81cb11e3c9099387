using System.Numerics;
using Zemtaro.Engine;

namespace Zemtaro.Game;

/// <summary>
/// Shows the grid through a cached cell layer once it is built (the camera controller frames it):
/// cells of the playable hexagon in the board colour, a band of wall around it. Each step it reads
/// the cells again; the layer marks only those whose look changed, so the backend redraws only them.
/// </summary>
public sealed class MapCellView : Behaviour
{
    public static readonly Rgba Surround = new(0x1E, 0x2A, 0x40);
    public static readonly Rgba Board = new(0xEC, 0xF0, 0xF6);
    public static readonly Rgba Grout = new(0xD6, 0xDD, 0xE8);
    public static readonly Rgba Wall = new(0x50, 0x62, 0x86);
    public static readonly Rgba Gas = new(0x7A, 0xB8, 0x4E);

    /// <summary>Empty cells are drawn a little small so the grout between them shows the cell pattern.</summary>
    public const float EmptyScale = 0.9f;

    /// <summary>Rings of cells drawn as wall around the playable hexagon.</summary>
    public const int WallBand = 2;

    private int[] _x = [], _y = [];
    private bool[] _inside = [];

    public CellLayer? Layer { get; private set; }

    protected override void Update()
    {
        var grid = MapTools.instance;
        if (Layer == null && grid.IsBuilt) Build(grid);
        if (Layer == null) return;
        for (var i = 0; i < _x.Length; i++)
        {
            ref readonly var cell = ref grid.Peek(_x[i], _y[i]);
            if (!_inside[i] || cell.mapType == (int)MapType.wall) Layer.Set(i, Wall);
            else Layer.Set(i, Look(cell, out var scale), scale);
        }
    }

    /// <summary>Land and trails in their owner's colour, gas in its own, the rest board.</summary>
    private static Rgba Look(in Map cell, out float scale)
    {
        scale = 1f;
        switch ((MapType)cell.mapType)
        {
            case MapType.capture: return PlayerColours.Land(cell.captureID);
            case MapType.sign:
            case MapType.signAndCapture: return PlayerColours.Trail(cell.signID);
            case MapType.gas: return Gas;
            default:
                scale = EmptyScale;
                return Board;
        }
    }

    protected override void OnDestroy()
    {
        if (Layer != null) Scene.CellLayers.Remove(Layer);
    }

    private void Build(MapTools grid)
    {
        // The playable cells, then the rings around them, grown a neighbour at a time.
        var shown = new bool[grid.maxX * grid.maxY];
        var inside = new bool[shown.Length];
        for (var x = 0; x < grid.maxX; x++)
            for (var y = 0; y < grid.maxY; y++)
                shown[x * grid.maxY + y] = inside[x * grid.maxY + y] = grid.inWall(grid.Peek(x, y).worldPosition, 1f);
        for (var ring = 0; ring < WallBand; ring++) Grow(grid, shown);

        List<Vector2> centres = [];
        List<int> xs = [], ys = [];
        List<bool> isInside = [];
        for (var x = 0; x < grid.maxX; x++)
            for (var y = 0; y < grid.maxY; y++)
            {
                if (!shown[x * grid.maxY + y]) continue;
                var p = grid.Peek(x, y).worldPosition;
                centres.Add(new Vector2(p.X, p.Y));
                xs.Add(x);
                ys.Add(y);
                isInside.Add(inside[x * grid.maxY + y]);
            }
        (_x, _y, _inside) = (xs.ToArray(), ys.ToArray(), isInside.ToArray());
        Layer = new CellLayer(centres.ToArray(), MapSetting.hexagonLength, depth: 6, Board, Grout);
        Scene.CellLayers.Add(Layer);
        Log.Info($"MapCellView: {Num.Text(centres.Count)} cells drawn, {Num.Text(_inside.Count(static i => i))} inside the wall");
    }

    private static void Grow(MapTools grid, bool[] shown)
    {
        var before = (bool[])shown.Clone();
        for (var x = 0; x < grid.maxX; x++)
            for (var y = 0; y < grid.maxY; y++)
            {
                if (!before[x * grid.maxY + y]) continue;
                for (var d = Direction.up; d <= Direction.leftDown; d++)
                {
                    HexGrid.Neighbour(x, y, d, out var nx, out var ny);
                    if (grid.Contains(nx, ny)) shown[nx * grid.maxY + ny] = true;
                }
            }
    }
}
