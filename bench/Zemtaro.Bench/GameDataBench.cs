using BenchmarkDotNet.Attributes;
using Zemtaro.Game;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Profile;

namespace Zemtaro.Bench;

/// <summary>The full configuration load at start-up: every table file read, parsed, checked and turned into rows.</summary>
[MemoryDiagnoser]
public class GameDataBench
{
    [Benchmark]
    public VrellGameData LoadAllTables()
    {
        var problems = new List<string>();
        var data = GameDataLoader.Load(problems);
        if (problems.Count != 0) throw new InvalidOperationException(problems[0]);
        return data;
    }

    [Benchmark]
    public string TextLookup() => MyinfoData.getText(1024, Languege.Thai);

    [Benchmark]
    public SpeedDownPropConfigure? LevelLookup() => MyinfoData.getSpeedDownPropConfigure(1);
}
