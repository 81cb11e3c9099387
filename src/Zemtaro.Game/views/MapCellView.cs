using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;
using Zemtaro.Game.Round;

namespace Zemtaro.Game.Views;

// The cell record shares its name with its folder's namespace, which would win the look-up here.
using Map = global::Zemtaro.Game.Map.Map;

/// <summary>
/// Shows the grid through a cached cell layer once it is built (the camera controller frames it). Land
/// and trails show in their owners' skins (land tiles laid in world space, trails lighter), released
/// land fading in its former owner's, walls with their single pieces, gas, and a band of wall and the
/// dark surround outside the playable hexagon; empty cells let the background tiles show. Each step it
/// looks again only at the cells the grid reports changed, and at the cells of owners whose look or
/// life changed, so its work grows with the changes, not with the map. It never writes the grid.
/// </summary>
public sealed class MapCellView : Behaviour
{
    public override Phase Phase => Phase.Views;

    public static readonly Rgba Surround = new(0x1E, 0x2A, 0x40);
    public static readonly Rgba Wall = new(0x50, 0x62, 0x86);
    public static readonly Rgba Gas = new(0x7A, 0xB8, 0x4E);

    /// <summary>Rings of cells drawn as wall around the playable hexagon.</summary>
    public const int WallBand = 2;

    /// <summary>World size of one repeat of a land, wall or gas tile: about five cells across.</summary>
    public const float TileWorld = 1.6f;

    /// <summary>
    /// Columns (even, so parities stay) and rows of surround laid around the grid: the background tiles
    /// reach a little past the grid's first column and row, and the surround hides what lies there.
    /// </summary>
    public const int PadColumns = 4, PadRows = 5;

    /// <summary>A trail is its owner's land at this opacity: clearly the owner's, clearly not yet land.</summary>
    public const float TrailOpacity = 0.6f;

    /// <summary>A renderer's scale that spans a whole cell: two sides across.</summary>
    private const float WholeCell = 2 * MapSetting.hexagonLength;

    private readonly CellChanges _changes = new();
    private readonly Dictionary<int, OwnerLook> _owners = [];
    private readonly Dictionary<int, GameEntity> _present = [];
    private readonly List<GameEntity> _playerBuffer = [];
    private readonly List<int> _changedOwners = [];
    private readonly List<int> _gone = [];
    private readonly OwnerCells _ownerCells = new();
    private MapTools? _grid;
    private Map[] _cells = [];
    private byte[] _zone = []; // Inside, Band or Outside, by grid index
    private int _wallTexture, _gasTexture, _rows;
    private bool _pieceReady;

    private const byte Inside = 0, Band = 1, Outside = 2;

    public CellLayer? Layer { get; private set; }

    /// <summary>Times the view has looked at every cell of the grid: when it is built, and when the wall piece comes.</summary>
    internal int WholeGridPasses { get; private set; }

    /// <summary>The layer's cell for grid cell (x, y).</summary>
    public int LayerCell(int x, int y) => (x + PadColumns) * _rows + y + PadRows;

    private int LayerCell(int gridIndex) => LayerCell(gridIndex / _grid!.maxY, gridIndex % _grid.maxY);

    /// <summary>What an owner's land and trail cells look like.</summary>
    private readonly record struct OwnerLook(bool Alive, int Land, int Trail, Vector2 LandScale, Vector2 TrailScale, Rgba LandColour, Rgba TrailColour);

    protected override void Update()
    {
        var grid = MapTools.instance;
        if (!grid.IsBuilt) return;
        if (Layer == null || _grid != grid || _cells != grid.mapes) Build(grid);
        var layer = Layer!;
        // The wall is marked before the round prepares its single piece: those cells show it once it is there.
        if (PieceReady() != _pieceReady)
        {
            _pieceReady = !_pieceReady;
            WholeGridPasses++;
            for (var i = 0; i < _cells.Length; i++)
                if (_cells[i].wallSingle) layer.Set(LayerCell(i), Look(i));
        }
        ReadOwners();
        // Changed cells are filed under their new owners first, so an owner's new look reaches them too.
        for (var i = 0; i < _changes.Count; i++) _ownerCells.File(_changes[i], LookOwner(_changes[i]));
        foreach (var owner in _changedOwners)
            foreach (var i in _ownerCells.Of(owner))
                layer.Set(LayerCell(i), Look(i));
        for (var i = 0; i < _changes.Count; i++) layer.Set(LayerCell(_changes[i]), Look(_changes[i]));
        _changes.Clear();
    }

    /// <summary>The look of grid cell <paramref name="i"/> from its type and its owner's skin.</summary>
    private CellLook Look(int i)
    {
        ref readonly var c = ref _cells[i];
        var zone = _zone[i];
        if (zone == Outside) return CellLook.Solid(Surround);
        if (zone == Band || c.mapType == (int)MapType.wall)
            return new CellLook(_wallTexture, Wall, HasPiece: c.wallSingle && _pieceReady, PieceAngle: (int)c.wallAngle);
        switch ((MapType)c.mapType)
        {
            case MapType.gas:
                return new CellLook(_gasTexture, Gas);
            case MapType.capture when _owners.TryGetValue(c.captureID, out var o) && o.Alive:
                return new CellLook(o.Land, o.LandColour, o.LandScale.X * c.captureScale, o.LandScale.Y * c.captureScale);
            case MapType.sign or MapType.signAndCapture when _owners.TryGetValue(c.signID, out var o) && o.Alive:
                return new CellLook(o.Trail, o.TrailColour, o.TrailScale.X * c.signScale, o.TrailScale.Y * c.signScale);
            case MapType.empty when c.lastCaptureID != 0 && _owners.TryGetValue(c.lastCaptureID, out var o):
                return new CellLook(o.Land, o.LandColour, o.LandScale.X * c.captureScale, o.LandScale.Y * c.captureScale);
            default:
                return CellLook.None;
        }
    }

    /// <summary>The owner whose look grid cell <paramref name="i"/> shows (see <see cref="Look"/>), or 0 for none.</summary>
    private int LookOwner(int i)
    {
        ref readonly var c = ref _cells[i];
        if (_zone[i] != Inside) return 0;
        return (MapType)c.mapType switch
        {
            MapType.capture => c.captureID,
            MapType.sign or MapType.signAndCapture => c.signID,
            MapType.empty => c.lastCaptureID,
            _ => 0,
        };
    }

    /// <summary>Notes every owner whose look or life changed since the last step, and owners that are gone.</summary>
    private void ReadOwners()
    {
        _changedOwners.Clear();
        _present.Clear();
        var players = GameCtrl.instance?.players;
        if (players != null)
            foreach (var p in players.GetEntities(_playerBuffer))
            {
                if (!p.hasID || !p.hasPlayerCaptureRenderer || !p.hasPlayerSignRenderer) continue;
                var id = p.iD.id;
                _present[id] = p;
                var look = LookOf(p, id);
                if (_owners.TryGetValue(id, out var was) && was == look) continue;
                _owners[id] = look;
                _changedOwners.Add(id);
            }
        _gone.Clear();
        foreach (var id in _owners.Keys)
            if (!_present.ContainsKey(id)) _gone.Add(id);
        foreach (var id in _gone)
        {
            _owners.Remove(id);
            _changedOwners.Add(id);
        }
    }

    private OwnerLook LookOf(GameEntity p, int id)
    {
        var land = p.playerCaptureRenderer;
        var trail = p.playerSignRenderer;
        var layer = Layer!;
        return new OwnerLook(!HeadRules.IsDead(p),
            TextureOf(layer, land.mat?.Texture), TextureOf(layer, trail.mat?.Texture),
            land.scale / WholeCell, trail.scale / WholeCell,
            PlayerColours.Land(id).Fade(land.alpha), PlayerColours.Trail(id).Fade(TrailOpacity));
    }

    private static bool PieceReady() => GameCtrl.wallSingleMat != null && GameCtrl.wallSingleMesh != null;

    private static int TextureOf(CellLayer layer, Sprite? sprite) =>
        sprite == null ? CellLook.NoTexture : layer.Texture(sprite.Name, new Vector2(TileWorld));

    protected override void OnDestroy()
    {
        _grid?.Unwatch(_changes);
        if (Layer != null) Scene.CellLayers.Remove(Layer);
    }

    private void Build(MapTools grid)
    {
        if (Layer != null) Scene.CellLayers.Remove(Layer);
        _grid?.Unwatch(_changes);
        _grid = grid;
        _cells = grid.mapes;
        _changes.Clear();
        _changes.EnsureCapacity(grid.mapes.Length);
        grid.Watch(_changes);
        _owners.Clear();

        // The playable cells, then the band of rings around them, grown a neighbour at a time.
        var count = grid.maxX * grid.maxY;
        var shown = new bool[count];
        _zone = new byte[count];
        for (var i = 0; i < count; i++)
        {
            shown[i] = grid.inWall(_cells[i].worldPosition, 1f);
            _zone[i] = shown[i] ? Inside : Outside;
        }
        for (var ring = 0; ring < WallBand; ring++) Grow(grid, shown);
        for (var i = 0; i < count; i++)
            if (shown[i] && _zone[i] == Outside) _zone[i] = Band;
        _rows = grid.maxY + 2 * PadRows;
        var columns = grid.maxX + 2 * PadColumns;
        var centres = new Vector2[columns * _rows];
        for (var x = 0; x < columns; x++)
            for (var y = 0; y < _rows; y++)
            {
                var p = HexGrid.CellCentre(x - PadColumns, y - PadRows);
                centres[x * _rows + y] = new Vector2(p.X, p.Y);
            }

        var layer = Layer = new CellLayer(centres, MapSetting.hexagonLength, DrawDepth.capture);
        var art = GameCtrl.instance?.art ?? new RoundArt();
        _wallTexture = layer.Texture(art.wall.Name, new Vector2(TileWorld));
        _gasTexture = layer.Texture(art.gas.Name, new Vector2(TileWorld));
        layer.Piece = new CellTexture(art.wallSingle.Name, GameCtrl.wallSingleSize == Vector2.Zero ? new Vector2(0.62f, 1.07f) : GameCtrl.wallSingleSize);
        _pieceReady = PieceReady();
        Scene.CellLayers.Add(layer);
        ReadOwners();
        for (var i = 0; i < layer.Count; i++) layer.Set(i, CellLook.Solid(Surround));
        _ownerCells.Reset(count);
        for (var i = 0; i < count; i++)
        {
            _ownerCells.File(i, LookOwner(i));
            layer.Set(LayerCell(i), Look(i));
        }
        WholeGridPasses++;
        Log.Info($"MapCellView: {Num.Text(count)} cells, {Num.Text(_zone.Count(static z => z == Inside))} inside the wall");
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
