using System.Numerics;
using Zemtaro.Engine;
using Zemtaro.Engine.Entities;
using Zemtaro.Engine.Storage;
using Zemtaro.Fixtures;
using Zemtaro.Game.Tests.Map;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Round;
using Zemtaro.Game.Services;

namespace Zemtaro.Game.Tests.Map.Territory;

// The cell record shares its name with its folder's namespace, which would win the look-up here.
using Map = global::Zemtaro.Game.Map.Map;

/// <summary>
/// A small headless map drawn as a picture, scripted heads on it, and the three territory systems
/// in their order, stepped one frame at a time.
///
/// A picture lists rows from the top (the highest row) down, one two-letter cell per column: the
/// first letter is the land's owner (upper case) and the second the trail's owner (lower case), a
/// dot for none; "##" is wall and "%%" gas. Head 'A' has id 1, 'B' id 2 and so on. Odd columns sit
/// half a row higher than even ones, so (x, y) of an even column touches rows y and y - 1 of the
/// columns beside it, and of an odd column rows y and y + 1.
/// </summary>
public sealed class Arena : IDisposable
{
    private readonly Scene _previousScene = GameScene.Current;
    private readonly Dictionary<char, int> _ids = [];
    private readonly Dictionary<int, char> _letters = [];
    private Systems? _systems;

    public Arena(string[] picture, char localPlayer = '\0')
    {
        var rows = picture.Length;
        var columns = Cells(picture[0]).Length;
        Grid = Grids.Make(out var scene);
        Scene = scene;
        GameScene.Current = scene;
        MapTools.instance = Grid;
        AIActionCtrl.instance = null;
        GameHost.Stores = StoreFile.InMemory();
        GlobalPersistanceData.Forget();
        VibrationCtrl.Forget();
        scene.Audio = Sounds;
        var task = Grid.BuildGrid(new MapRow("arena", columns, rows - 1, 0));
        while (task is { IsRunning: true }) scene.Step();
        Assert.Equal((columns, rows), (Grid.maxX, Grid.maxY));
        for (var c = 'A'; c <= 'Z'; c++) Name(c, c == localPlayer ? MyinfoData.ID : c - 'A' + 1);
        Paint(picture);
    }

    public Scene Scene { get; }

    public MapTools Grid { get; }

    public Contexts Contexts { get; } = new();

    public GameContext Game => Contexts.game;

    public SoundLog Sounds { get; } = new();

    /// <summary>Runs after the territory systems every frame, as the death handling does in the round.</summary>
    public Action? AfterFrame { get; set; }

    public int Id(char letter) => _ids[letter];

    private void Name(char letter, int id)
    {
        _ids[letter] = id;
        _letters[id] = letter;
    }

    private static string[] Cells(string row) => row.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Writes the picture into the grid; every mark is drawn at full size.</summary>
    public void Paint(string[] picture)
    {
        for (var r = 0; r < picture.Length; r++)
        {
            var cells = Cells(picture[r]);
            var y = picture.Length - 1 - r;
            for (var x = 0; x < cells.Length; x++)
            {
                var cell = Grid.getMapes(x, y);
                var (land, trail) = (cells[x][0], cells[x][1]);
                cell.captureID = 0;
                cell.signID = 0;
                cell.mapType = (int)MapType.empty;
                if (cells[x] == "##") cell.mapType = (int)MapType.wall;
                else if (cells[x] == "%%") cell.mapType = (int)MapType.gas;
                else
                {
                    if (land != '.') (cell.captureID, cell.mapType) = (Id(land), (int)MapType.capture);
                    if (trail != '.')
                    {
                        cell.signID = Id(char.ToUpperInvariant(trail));
                        cell.mapType = land != '.' ? (int)MapType.signAndCapture : (int)MapType.sign;
                    }
                }
                cell.signScale = cell.targetSignScale = cell.captureScale = cell.targetCaptureScale = 1f;
                Grid.setMapsStatus(x, y, cell);
            }
        }
    }

    /// <summary>The grid as a picture.</summary>
    public string[] Picture()
    {
        var rows = new string[Grid.maxY];
        for (var y = 0; y < Grid.maxY; y++)
        {
            var cells = new string[Grid.maxX];
            for (var x = 0; x < Grid.maxX; x++) cells[x] = Mark(Grid.getMapes(x, y));
            rows[Grid.maxY - 1 - y] = string.Join(" ", cells);
        }
        return rows;
    }

    private string Mark(Map cell) => (MapType)cell.mapType switch
    {
        MapType.wall => "##",
        MapType.gas => "%%",
        MapType.capture => $"{Letter(cell.captureID)}.",
        MapType.sign => $".{char.ToLowerInvariant(Letter(cell.signID))}",
        MapType.signAndCapture => $"{Letter(cell.captureID)}{char.ToLowerInvariant(Letter(cell.signID))}",
        _ => "..",
    };

    private char Letter(int id) => _letters.TryGetValue(id, out var c) ? c : '?';

    /// <summary>
    /// A head standing at the centre of (x, y): home when that cell is its land. Its boxes and held
    /// count are those of its land and trail in the grid; a head away from home set out from
    /// <paramref name="start"/>.
    /// </summary>
    public GameEntity Head(char letter, int x, int y, Vector2? start = null, float trailRadius = 0f)
    {
        var id = Id(letter);
        var at = new Vector2(x, y);
        var land = Bounds(c => LandCells.IsLandOf(c, id), out var held);
        var trail = Bounds(c => c.mapType is (int)MapType.sign or (int)MapType.signAndCapture && c.signID == id, out var laid);
        return Heads.Make(Game, id, letter.ToString(), at, start ?? at, LandCells.IsLandOf(Grid.getMapes(x, y), id),
            new Box(land.maxX, land.minX, land.maxY, land.minY), held, new Box(trail.maxX, trail.minX, trail.maxY, trail.minY), laid, trailRadius);
    }

    /// <summary>The box of the cells that pass, as whole positions, or the empty box; and their count.</summary>
    public (Vector2 maxX, Vector2 minX, Vector2 maxY, Vector2 minY) Bounds(Func<Map, bool> test, out int count)
    {
        var box = (maxX: CaptureSystem.rightPoint, minX: CaptureSystem.leftPoint, maxY: CaptureSystem.upPoint, minY: CaptureSystem.downPoint);
        count = 0;
        for (var x = 0; x < Grid.maxX; x++)
        for (var y = 0; y < Grid.maxY; y++)
        {
            if (!test(Grid.getMapes(x, y))) continue;
            count++;
            var p = new Vector2(x, y);
            if (x > box.maxX.X) box.maxX = p;
            if (x < box.minX.X) box.minX = p;
            if (y > box.maxY.Y) box.maxY = p;
            if (y < box.minY.Y) box.minY = p;
        }
        return box;
    }

    public int LandOf(int id)
    {
        Bounds(c => LandCells.IsLandOf(c, id), out var n);
        return n;
    }

    /// <summary>A camera entity that sees the cells from (minX, minY) to (maxX, maxY).</summary>
    public void Camera(int minX, int maxX, int minY, int maxY)
    {
        var camera = Game.CreateEntity();
        camera.isCamera = true;
        camera.AddCameraBoundary(new Vector3(minX, 0, 0), new Vector3(maxX, 0, 0), new Vector3(0, minY, 0), new Vector3(0, maxY, 0));
    }

    /// <summary>One frame: each head moves to the centre of its neighbour in the given direction, then the systems run.</summary>
    public void Frame(params (GameEntity head, Direction way)[] moves)
    {
        Start();
        foreach (var (head, way) in moves)
        {
            var at = head.playerLocation.value;
            HexGrid.Neighbour((int)at.X, (int)at.Y, way, out var nx, out var ny);
            head.ReplacePosition(HexGrid.CellCentre(nx, ny));
        }
        Run();
    }

    /// <summary>Makes the systems, once: what the set-up changed before this triggers nothing.</summary>
    public void Start() =>
        _systems ??= new Systems()
            .Add(new PlayerSignSystem(Contexts))
            .Add(new CaptureSystem(Contexts))
            .Add(new PlayerOccupationSystem1(Contexts));

    /// <summary>The systems' pass of one frame.</summary>
    public void Run()
    {
        Start();
        _systems!.Execute();
        AfterFrame?.Invoke();
    }

    /// <summary>One frame per step of a path such as "U RU RD D LD LU".</summary>
    public void Walk(GameEntity head, string path)
    {
        foreach (var step in path.Split(' ', StringSplitOptions.RemoveEmptyEntries)) Frame((head, Way(step)));
    }

    public static Direction Way(string step) => step switch
    {
        "U" => Direction.up,
        "D" => Direction.down,
        "RU" => Direction.rightUp,
        "RD" => Direction.rightDown,
        "LU" => Direction.leftUp,
        "LD" => Direction.leftDown,
        _ => throw new ArgumentException("no such step: " + step),
    };

    public void Dispose()
    {
        GlobalPersistanceData.Forget();
        VibrationCtrl.Forget();
        MapTools.instance = null;
        AIActionCtrl.instance = null;
        GameScene.Current = _previousScene;
    }
}

/// <summary>The one-shot sounds played, by name.</summary>
public sealed class SoundLog : IAudio
{
    public List<string> Played { get; } = [];

    public void PlaySound(string name, float volume = 1f) => Played.Add(name);

    public void PlayMusic(string name, float volume = 1f) { }

    public void StopMusic() { }

    public float MusicVolume { get; set; }
}
