using System.Diagnostics.CodeAnalysis;

namespace Zemtaro.Game.Map;

/// <summary>
/// The cell grid. Cells live in one flat array, column by column (index x * maxY + y, which is also
/// the cell's <see cref="Map.mapID"/>), and are handed out as copies; changes come back through the
/// write-backs, which decide which fields of the copy are taken.
/// </summary>
public sealed partial class MapTools : Behaviour
{
    public const string ObjectName = "Maptools";

    /// <summary>What lookups return when no cell applies; a cell is null when its mapType is none.</summary>
    public static readonly Map nullMap = new()
    {
        captureID = -1,
        lastCaptureID = 0,
        signID = -1,
        mapID = -1000,
        mapType = (int)MapType.none,
    };

    private static MapTools? _instance;

    /// <summary>Column and row counts; 0 until the build sets them.</summary>
    public int maxX;
    public int maxY;

    /// <summary>Offset of the centre cell; its column is always odd.</summary>
    public Vector2 mapCenter;

    /// <summary>The grid, [x * maxY + y]. Read cells through the lookups; write through the write-backs.</summary>
    public Map[] mapes = [];

    /// <summary>Answer of the last screen test.</summary>
    public bool inScreen;

    // Columns filled so far: cells of columns not yet built read as the null cell.
    private int _builtColumns;

    // The last match of the world-point scans, returned by them when no cell matches.
    private Map _map;

    /// <summary>The grid singleton, made on its own scene object on first read.</summary>
    [AllowNull]
    public static MapTools instance
    {
        get
        {
            if (_instance == null || _instance.GameObject.Destroyed)
                _instance = GameScene.Current.Create(ObjectName).AddComponent<MapTools>();
            return _instance;
        }
        set => _instance = value;
    }

    /// <summary>Copy of the cell at (x, y), or the null cell outside the grid.</summary>
    public Map getMapes(int x, int y) => Peek(x, y);

    /// <summary>Copy of the cell at the offset, both coordinates truncated toward zero.</summary>
    public Map getMapes(Vector2 offset) => Peek((int)offset.X, (int)offset.Y);

    /// <summary>The cell at (x, y) without a copy, for loops that only read; the null cell outside the grid.</summary>
    public ref readonly Map Peek(int x, int y)
    {
        if ((uint)x < (uint)_builtColumns && (uint)y < (uint)maxY) return ref mapes[x * maxY + y];
        return ref nullMap;
    }

    /// <summary>
    /// The cells of column x from row y on, without copies, for sweeps that only read; empty for a
    /// column not built yet, whose cells all read as the null cell.
    /// </summary>
    public ReadOnlySpan<Map> Cells(int x, int y, int count) =>
        (uint)x < (uint)_builtColumns ? mapes.AsSpan(x * maxY + y, count) : default;

    public bool Contains(int x, int y) => (uint)x < (uint)_builtColumns && (uint)y < (uint)maxY;

    /// <summary>Centre of the centre cell.</summary>
    public Vector3 mapCenterWorldPosition => HexGrid.CellCentre((int)mapCenter.X, (int)mapCenter.Y);

    /// <summary>
    /// The cell as it was built (empty, owner ids -1), for positions and ids; the null cell for an
    /// offset that is not a whole cell position of the grid built so far.
    /// </summary>
    public Map getMap(Vector2 offset)
    {
        int x = (int)offset.X, y = (int)offset.Y;
        if (x != offset.X || y != offset.Y || !Contains(x, y)) return nullMap;
        return BuiltCell(x, y);
    }

    private Map BuiltCell(int x, int y)
    {
        var m = nullMap;
        m.mapPosition = new Vector2(x, y);
        m.worldPosition = HexGrid.CellCentre(x, y);
        m.mapID = x * maxY + y;
        m.mapType = (int)MapType.empty;
        return m;
    }
}
