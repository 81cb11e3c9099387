using System.Numerics;
using BenchmarkDotNet.Attributes;
using Zemtaro.Engine;
using Zemtaro.Engine.Entities;
using Zemtaro.Fixtures;
using Zemtaro.Game;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;
using Zemtaro.Game.Round;

namespace Zemtaro.Bench;

/// <summary>
/// The territory systems on the full map at their worst. Each benchmark first puts the touched
/// columns of the grid and the heads back as they were (that alone is <see cref="Restore"/>, the
/// baseline), then replays one homecoming through the trail, capture and re-check systems:
/// a trail that encloses about half the map, empty or over two other owners' land; a one-cell cut
/// through a loser holding about half the map; a cut through five losers of about 1,500 cells each.
/// Goals: the half-map capture of empty land under 0.12 ms (its cost per cell is in
/// <see cref="CaptureCellBenchmarks"/>) and the five re-checks under 2 ms beyond the baseline, nothing allocated.
/// </summary>
[MemoryDiagnoser]
public class TerritoryBenchmarks
{
    internal const int A = 1;

    private MapTools _grid = null!;
    private Contexts _contexts = null!;
    private Systems _systems = null!;
    private GameEntity _capturer = null!;
    private readonly List<(GameEntity head, Vector2 home, CellBox box, int held)> _losers = [];
    private Game.Map.Map[] _snapshot = [];
    private int _x0, _x1, _y0, _y1, _capturerHeld;
    private Vector2 _capturerHome;
    private CellBox _capturerBox, _trailBox;

    /// <summary>
    /// The half-map case with two blocks of land inside the rectangle, held by ids no head has: the
    /// order in which owners are met could matter, so the capture walks its regions in order.
    /// </summary>
    public const string OverOthersLand = "half the map over others' land";

    [Params("half the map", OverOthersLand, "large loser", "five losers")]
    public string Case { get; set; } = "half the map";

    [GlobalSetup]
    public void Setup()
    {
        _grid = Map1Grid.Build();
        _contexts = new Contexts();
        var cx = (int)_grid.mapCenter.X;
        (_y0, _y1) = (15, 92);
        switch (Case)
        {
            case "half the map" or OverOthersLand:
                // A's bar down the centre column; its trail round a rectangle of 50 columns to the right.
                Land(A, cx, cx, _y0, _y1);
                if (Case == OverOthersLand)
                {
                    Land(8, cx + 10, cx + 19, _y0 + 20, _y0 + 39);
                    Land(9, cx + 20, cx + 29, _y0 + 20, _y0 + 39);
                }
                Trail(cx + 1, cx + 50, _y1, _y1);
                Trail(cx + 50, cx + 50, _y0, _y1);
                Trail(cx + 1, cx + 50, _y0, _y0);
                _capturer = Head(A, new Vector2(cx, _y0), new CellBox { minX = cx, maxX = cx, minY = _y0, maxY = _y1 });
                _trailBox = new CellBox { minX = cx + 1, maxX = cx + 50, minY = _y0, maxY = _y1 };
                (_x0, _x1) = (cx, cx + 50);
                break;
            case "large loser":
                // B holds the right half; A's trail crosses one of its cells on the way back home.
                Land(2, cx + 1, cx + 50, _y0, _y1);
                Loser(2, new Vector2(cx + 50, _y0), cx + 1, cx + 50);
                Land(A, cx - 2, cx - 2, _y1 + 1, _y1 + 3);
                Trail(cx - 1, cx + 1, _y1 + 1, _y1 + 1);
                Trail(cx + 1, cx + 1, _y1, _y1);
                _capturer = Head(A, new Vector2(cx - 2, _y1 + 1), new CellBox { minX = cx - 2, maxX = cx - 2, minY = _y1 + 1, maxY = _y1 + 3 });
                _trailBox = new CellBox { minX = cx - 1, maxX = cx + 1, minY = _y1, maxY = _y1 + 1 };
                Mark(cx + 1, _y1, MapType.signAndCapture);
                (_x0, _x1) = (cx - 2, cx + 50);
                break;
            default:
                // Five bands of 15 rows by 100 columns; A's trail runs down through all of them.
                for (var i = 0; i < 5; i++)
                {
                    int b0 = _y0 + 15 * i, b1 = b0 + 14;
                    Land(2 + i, cx - 50, cx + 49, b0, b1);
                    Loser(2 + i, new Vector2(cx + 49, b0), cx - 50, cx + 49, b0, b1);
                }
                Land(A, cx, cx, _y0 + 75, _y0 + 77);
                Trail(cx, cx, _y0 - 1, _y0 + 74);
                for (var y = _y0; y <= _y0 + 74; y++) Mark(cx, y, MapType.signAndCapture);
                _capturer = Head(A, new Vector2(cx, _y0 + 75), new CellBox { minX = cx, maxX = cx, minY = _y0 + 75, maxY = _y0 + 77 });
                _trailBox = new CellBox { minX = cx, maxX = cx, minY = _y0 - 1, maxY = _y0 + 74 };
                (_x0, _x1) = (cx - 50, cx + 50);
                break;
        }
        _capturerHome = _capturer.playerLocation.value;
        _capturerBox = CellBox.Of(_capturer.captureBoundary, _grid);
        _capturerHeld = _capturer.holdSize.size;
        _snapshot = (Game.Map.Map[])_grid.mapes.Clone();
        _systems = new Systems()
            .Add(new PlayerSignSystem(_contexts))
            .Add(new CaptureSystem(_contexts))
            .Add(new PlayerOccupationSystem1(_contexts));
        Homecoming();
        Check();
        Restore();
    }

    // The scenario is what it says: the capture took the half, or each loser kept its home piece.
    private void Check()
    {
        var expected = Case switch
        {
            "half the map" or OverOthersLand => (3978, 0),
            "large loser" => (7, 50 * 78 - 1),
            _ => (79, 49 * 15),
        };
        var held = (_capturer.holdSize.size, _losers.Count == 0 ? 0 : _losers[^1].head.holdSize.size);
        if (held != expected) throw new InvalidOperationException($"{Case}: held {held}, expected {expected}");
    }

    [Benchmark(Baseline = true)]
    public void Restore()
    {
        var start = _x0 * _grid.maxY;
        Array.Copy(_snapshot, start, _grid.mapes, start, (_x1 - _x0 + 1) * _grid.maxY);
        Reset(_capturer, _capturerHome, _capturerBox, _capturerHeld);
        _capturer.ReplaceSignBoundary(new Vector2(_trailBox.maxX, 0), new Vector2(_trailBox.minX, 0),
            new Vector2(0, _trailBox.maxY), new Vector2(0, _trailBox.minY));
        foreach (var (head, home, box, held) in _losers) Reset(head, home, box, held);
    }

    [Benchmark]
    public int Homecoming()
    {
        Restore();
        return HomecomingOnly();
    }

    /// <summary>The homecoming alone, on a grid and heads put back already.</summary>
    internal int HomecomingOnly()
    {
        _capturer.ReplacePlayerInHome(true);
        _systems.Execute();
        return _capturer.holdSize.size;
    }

    private void Reset(GameEntity head, Vector2 home, CellBox box, int held)
    {
        head.ReplaceCaptureBoundary(new Vector2(box.maxX, 0), new Vector2(box.minX, 0), new Vector2(0, box.maxY), new Vector2(0, box.minY));
        head.ReplaceHoldSize(held);
        head.ReplacePlayerLocation(home);
        head.ReplaceNoHealth(false);
    }

    private void Land(int id, int x0, int x1, int y0, int y1)
    {
        for (var x = x0; x <= x1; x++)
        for (var y = y0; y <= y1; y++)
        {
            var c = _grid.getMapes(x, y);
            (c.mapType, c.captureID) = ((int)MapType.capture, id);
            _grid.setMapsStatus(x, y, c);
        }
    }

    private void Trail(int x0, int x1, int y0, int y1)
    {
        for (var x = x0; x <= x1; x++)
        for (var y = y0; y <= y1; y++)
        {
            var c = _grid.getMapes(x, y);
            (c.mapType, c.signID) = ((int)MapType.sign, A);
            _grid.setMapsStatus(x, y, c);
        }
    }

    private void Mark(int x, int y, MapType type)
    {
        var c = _grid.getMapes(x, y);
        c.mapType = (int)type;
        _grid.setMapsStatus(x, y, c);
    }

    private void Loser(int id, Vector2 home, int x0, int x1, int? y0 = null, int? y1 = null)
    {
        var box = new CellBox { minX = x0, maxX = x1, minY = y0 ?? _y0, maxY = y1 ?? _y1 };
        var head = Head(id, home, box);
        _losers.Add((head, home, box, head.holdSize.size));
    }

    private GameEntity Head(int id, Vector2 home, CellBox box)
    {
        var held = 0;
        for (var x = box.minX; x <= box.maxX; x++)
        for (var y = box.minY; y <= box.maxY; y++)
            if (LandCells.IsLandOf(_grid.Peek(x, y), id)) held++;
        var land = new Box(new Vector2(box.maxX, 0), new Vector2(box.minX, 0), new Vector2(0, box.maxY), new Vector2(0, box.minY));
        var noTrail = new Box(CaptureSystem.rightPoint, CaptureSystem.leftPoint, CaptureSystem.upPoint, CaptureSystem.downPoint);
        return Heads.Make(_contexts.game, id, "P" + Num.Text(id), home, home, true, land, held, noTrail, 0, 0.9f * MapSetting.hexagonLength);
    }
}

/// <summary>
/// One frame of trail laying on the full map: 30 heads each step into a fresh cell (their row is
/// emptied again when they wrap round, once every 80 frames). Goal: a few microseconds per frame,
/// nothing allocated.
/// </summary>
[MemoryDiagnoser]
public class TrailStepBenchmarks
{
    private const int Heads = 30, Left = 30, Right = 110;

    private MapTools _grid = null!;
    private Systems _systems = null!;
    private readonly GameEntity[] _heads = new GameEntity[Heads];

    [GlobalSetup]
    public void Setup()
    {
        _grid = Map1Grid.Build();
        var contexts = new Contexts();
        for (var i = 0; i < Heads; i++)
        {
            var at = new Vector2(Left, 10 + 3 * i);
            var e = contexts.game.CreateEntity();
            e.isPlayer = true;
            e.AddID(i + 1);
            e.AddName("P");
            e.AddPosition(HexGrid.CellCentre(Left, 10 + 3 * i));
            e.AddPlayerLocation(at);
            e.AddPlayerInHome(false);
            e.AddPlayerStartEnd(at, at);
            e.AddSignBoundary(at, at, at, at);
            e.AddSignCount(0);
            e.AddTrailRadius(0.9f * MapSetting.hexagonLength);
            e.AddNoHealth(false);
            e.AddKillByWho(0, "");
            e.AddKillCount(0);
            e.AddMove(true);
            _heads[i] = e;
        }
        _systems = new Systems()
            .Add(new PlayerSignSystem(contexts))
            .Add(new CaptureSystem(contexts))
            .Add(new PlayerOccupationSystem1(contexts));
    }

    [Benchmark]
    public int Frame()
    {
        for (var i = 0; i < Heads; i++)
        {
            var h = _heads[i];
            var at = h.playerLocation.value;
            int x = (int)at.X, y = (int)at.Y;
            if (x == Right)
            {
                ClearRow(y);
                h.ReplacePlayerLocation(new Vector2(Left, y));
                x = Left;
            }
            h.ReplacePosition(HexGrid.CellCentre(x + 1, y));
        }
        _systems.Execute();
        return _heads[0].signCount.value;
    }

    private void ClearRow(int y)
    {
        for (var x = Left; x <= Right; x++)
        {
            var c = _grid.getMapes(x, y);
            (c.mapType, c.signID) = ((int)MapType.empty, 0);
            _grid.setMapsStatus(x, y, c);
        }
    }
}

/// <summary>The shipped map, built in a scene of its own, as the territory benchmarks start from.</summary>
internal static class Map1Grid
{
    public static MapTools Build()
    {
        var scene = new Scene();
        GameScene.Current = scene;
        var grid = scene.Create(MapTools.ObjectName).AddComponent<MapTools>();
        MapTools.instance = grid;
        AIActionCtrl.instance = null;
        var task = grid.initMap("map1");
        while (task is { IsRunning: true }) scene.Step();
        return grid;
    }
}
