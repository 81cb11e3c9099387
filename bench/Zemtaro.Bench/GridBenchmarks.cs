using System.Numerics;
using BenchmarkDotNet.Attributes;
using Zemtaro.Engine;
using Zemtaro.Game;
using Zemtaro.Game.Map;

namespace Zemtaro.Bench;

/// <summary>
/// The cell grid: the whole build of the map, stepped over its frames, and the world point to cell
/// lookups (a head's per-frame lookup around its previous cell, and the scan by world point).
/// Goal: lookups in tens of nanoseconds with nothing allocated.
/// </summary>
[MemoryDiagnoser]
public class GridBenchmarks
{
    private const int Points = 1024;

    private MapTools _grid = null!;
    private readonly Vector2[] _previous = new Vector2[Points];
    private readonly Vector3[] _world = new Vector3[Points];

    [GlobalSetup]
    public void Setup()
    {
        _grid = BuildMap1();
        var random = new Random(1);
        for (var i = 0; i < Points; i++)
        {
            int x = random.Next(1, _grid.maxX - 1), y = random.Next(1, _grid.maxY - 1);
            _previous[i] = new Vector2(x, y);
            // somewhere within a cell's reach of the previous centre, as a moving head is
            _world[i] = HexGrid.CellCentre(x, y) + new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, 0) * MapSetting.hexagonLength;
        }
    }

    [Benchmark]
    public MapTools BuildMap1()
    {
        var scene = new Scene();
        var grid = scene.Create(MapTools.ObjectName).AddComponent<MapTools>();
        var task = grid.initMap("map1");
        while (task is { IsRunning: true }) scene.Step();
        return grid;
    }

    [Benchmark(OperationsPerInvoke = Points)]
    public int HeadLookup()
    {
        var sum = 0;
        for (var i = 0; i < Points; i++) sum += _grid.getMapes(_previous[i], _world[i]).mapID;
        return sum;
    }

    [Benchmark(OperationsPerInvoke = Points)]
    public int WorldPointScan()
    {
        var sum = 0;
        for (var i = 0; i < Points; i++) sum += _grid.getMapes(_world[i]).mapID;
        return sum;
    }

    [Benchmark(OperationsPerInvoke = Points)]
    public int NeighbourReads()
    {
        var sum = 0;
        for (var i = 0; i < Points; i++)
        {
            int x = (int)_previous[i].X, y = (int)_previous[i].Y;
            for (var d = Direction.up; d <= Direction.leftDown; d++)
            {
                HexGrid.Neighbour(x, y, d, out var nx, out var ny);
                sum += _grid.Peek(nx, ny).mapType;
            }
        }
        return sum;
    }
}
