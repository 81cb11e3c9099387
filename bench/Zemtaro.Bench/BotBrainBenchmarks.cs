using BenchmarkDotNet.Attributes;
using Zemtaro.Fixtures;
using Zemtaro.Game;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Round;

namespace Zemtaro.Bench;

/// <summary>
/// The background round with the full bot set thinking, turning and moving: whole headless frames of
/// the round (bots capture, die and come back along the way), and the brain's own pass alone over the
/// same world. Goal: nothing allocated by the brain in a steady frame.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(1)]
public class BotBrainBench
{
    public const int Frames = 120;

    private readonly HeadlessRound _round = new();
    private AISystem1 _brain = null!;

    [GlobalSetup]
    public void RoundUnderWay()
    {
        _round.Boot();
        _round.Steps(600);
        _brain = new AISystem1(Contexts.sharedInstance);
    }

    [GlobalCleanup]
    public void Cleanup() => _round.End();

    [Benchmark(OperationsPerInvoke = Frames)]
    public void FrameWithBotsThinking() => _round.Steps(Frames);

    [Benchmark(OperationsPerInvoke = Frames)]
    public void BrainPassAlone()
    {
        for (var i = 0; i < Frames; i++) _brain.Execute();
    }
}
