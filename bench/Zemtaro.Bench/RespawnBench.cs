using BenchmarkDotNet.Attributes;
using Zemtaro.Fixtures;
using Zemtaro.Game;
using Zemtaro.Game.Round;

namespace Zemtaro.Bench;

/// <summary>A bot's respawn as the rebuild system asks for it: a free cell, born land, and its return three frames later. Goal: nothing allocated.</summary>
[MemoryDiagnoser]
public class RespawnBench
{
    private readonly HeadlessRound _round = new();
    private int _next;

    [GlobalSetup]
    public void Round() => _round.Boot();

    [GlobalCleanup]
    public void Cleanup() => _round.End();

    [Benchmark]
    public void BotRespawn()
    {
        var players = _round.Ctrl.players.GetEntities();
        var bot = players[_next++ % players.Length];
        if (!bot.isAI) return;
        var id = bot.iD.id;
        bot.ReplaceNoHealth(true);
        _round.Ctrl.getRandomPosition(GameCtrl.RespawnKey(id), id);
        _round.Steps(BotComebacksFrames);
    }

    private const int BotComebacksFrames = 4;
}
