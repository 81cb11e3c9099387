using BenchmarkDotNet.Attributes;
using Zemtaro.Engine;
using Zemtaro.Fixtures;
using Zemtaro.Game;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Round;

namespace Zemtaro.Bench;

/// <summary>
/// One headless frame of the background round with the whole bot set and the local player moving:
/// the controller's system list (movement, trails, captures, re-checks, deaths) and the scene's tasks.
/// Until bots steer, every head runs straight from its start cell toward the centre, leaving a trail,
/// so each measured stretch of frames starts them again on fresh cells, past their spawn delay.
/// Goal: well under 0.5 ms a frame with nothing allocated.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(1)]
public class RoundFrameBench
{
    /// <summary>Frames played from fresh start cells per measured invocation.</summary>
    public const int FramesOfPlay = 120;

    private readonly HeadlessRound _round = new();

    [GlobalSetup]
    public void RoundUnderWay()
    {
        _round.Boot();
        GameEvent.evtGameCtrl.Invoke(GameStatusType.startGame);
        _round.Steps(GameCtrl.borntime + 5);
    }

    [IterationSetup]
    public void FreshStart()
    {
        var ctrl = _round.Ctrl;
        foreach (var p in ctrl.players.GetEntities())
        {
            GameCtrl.ReseSign(p, MapTools.nullMap, true);
            GameCtrl.ResetCapture(p, false, MapTools.nullMap);
        }
        foreach (var p in ctrl.players.GetEntities()) ctrl.getRandomPosition(Num.Text(p.iD.id) + "_x", p.iD.id);
        // a respawned bot comes back three frames later; then all skip the spawn delay
        _round.Steps(4);
        foreach (var p in ctrl.players.GetEntities())
        {
            p.ReplaceNoHealth(false);
            p.ReplaceBornTime(0);
            p.ReplaceMove(true);
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _round.End();

    [Benchmark(OperationsPerInvoke = FramesOfPlay)]
    public void FrameWithEveryHeadMoving() => _round.Steps(FramesOfPlay);
}

/// <summary>The making of a bot batch and its removal, as a Battlegrounds set-up does it.</summary>
[MemoryDiagnoser]
public class BotBatchBench
{
    private readonly HeadlessRound _round = new();

    [GlobalSetup]
    public void EmptyRound()
    {
        _round.Boot();
        ClearAway();
    }

    [GlobalCleanup]
    public void Cleanup() => _round.End();

    [Benchmark]
    public int BotBatchMadeAndRemoved()
    {
        // Names are handed out once per run; a run makes one batch outside Battlegrounds.
        MyinfoData.nameList.Clear();
        _round.Ctrl.CreateAi(_round.Ctrl.aicountConfig);
        return ClearAway();
    }

    private int ClearAway()
    {
        var made = 0;
        foreach (var p in _round.Ctrl.players.GetEntities())
        {
            GameCtrl.ResetCapture(p, false, MapTools.nullMap);
            p.isDestroy = true;
            made++;
        }
        _round.Steps(1);
        return made;
    }
}
