using System.Numerics;
using BenchmarkDotNet.Attributes;
using Zemtaro.Engine;

namespace Zemtaro.Bench;

/// <summary>
/// A frame's draw list of 1,100 items: added head by head, each head's items at several depths (land
/// and trail, body, label, sparkles), so the list must be sorted far to near; against the same items
/// added far to near, which needs no sort (the baseline). Their difference is the sort. Goal: the sort
/// a small part of filling the list, nothing allocated.
/// </summary>
[MemoryDiagnoser]
public class DrawListSortBench
{
    public const int Heads = 31, ItemsPerHead = 35;

    private static readonly float[] Depths = [9, 5, 5, 4, 3, 3, 3, 2, 1, 1, 0.5f];

    private readonly DrawList _list = new();
    private (Vector2 At, float Depth)[] _byHead = [], _farToNear = [];

    [GlobalSetup]
    public void Setup()
    {
        var random = new Random(7);
        _byHead = Enumerable.Range(0, Heads * ItemsPerHead)
            .Select(i => (new Vector2(random.Next(100), random.Next(100)), Depths[i % ItemsPerHead % Depths.Length]))
            .ToArray();
        _farToNear = _byHead.OrderByDescending(item => item.Depth).ToArray();
    }

    [Benchmark(Baseline = true)]
    public int AddedFarToNear() => Fill(_farToNear);

    [Benchmark]
    public int AddedHeadByHead() => Fill(_byHead);

    private int Fill((Vector2 At, float Depth)[] items)
    {
        _list.Clear();
        foreach (var (at, depth) in items) _list.Sprite("head", at, Vector2.One, depth, Rgba.White);
        return _list.Items.Length;
    }

    /// <summary>The ratio side by side, for the closing notes: blocks of 200 lists each.</summary>
    public static void Ratios()
    {
        var bench = new DrawListSortBench();
        bench.Setup();
        for (var i = 0; i < 2000; i++)
        {
            bench.AddedFarToNear();
            bench.AddedHeadByHead();
        }
        var (ratio, baseline, measured) = Interleaved.Compare(() => bench.AddedFarToNear(), () => bench.AddedHeadByHead(), blocks: 60, callsPerBlock: 200);
        Console.WriteLine($"draw list of {Heads * ItemsPerHead} items, added head by head ÷ added far to near: {ratio.Text()}");
        Console.WriteLine($"  ms a list: far to near {baseline.Text("0.0000")}, head by head {measured.Text("0.0000")}; load {Spread.Load()}");
    }
}
