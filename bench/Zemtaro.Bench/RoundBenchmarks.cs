using BenchmarkDotNet.Attributes;
using Zemtaro.Engine;
using Zemtaro.Engine.Storage;
using Zemtaro.Game;

namespace Zemtaro.Bench;

/// <summary>
/// The round headless: one frame of the background round with the whole bot set and the local
/// player moving (the controller's system list, the scene's tasks), and the making of a bot batch
/// with its removal, as a Battlegrounds set-up does it. Goal: a frame well under 0.5 ms with nothing
/// allocated once steady.
/// </summary>
[MemoryDiagnoser]
public class RoundBenchmarks
{
    private Scene _scene = null!;
    private GameCtrl _ctrl = null!;

    [GlobalSetup(Target = nameof(FrameWithEveryHeadMoving))]
    public void RoundUnderWay()
    {
        Boot();
        GameEvent.evtGameCtrl.Invoke(GameStatusType.startGame);
        // past every spawn delay, so every head moves
        Steps(GameCtrl.borntime + 5);
    }

    [GlobalSetup(Target = nameof(BotBatchMadeAndRemoved))]
    public void EmptyRound()
    {
        Boot();
        foreach (var p in _ctrl.players.GetEntities())
        {
            GameCtrl.ResetCapture(p, false, MapTools.nullMap);
            p.isDestroy = true;
        }
        Steps(1);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _ctrl.GameObject.Destroy();
        Steps(1);
    }

    [Benchmark]
    public void FrameWithEveryHeadMoving() => _scene.Step();

    [Benchmark]
    public int BotBatchMadeAndRemoved()
    {
        // Names are handed out once per run; a run makes one batch outside Battlegrounds.
        MyinfoData.nameList.Clear();
        _ctrl.CreateAi(_ctrl.aicountConfig);
        var made = 0;
        foreach (var p in _ctrl.players.GetEntities())
        {
            GameCtrl.ResetCapture(p, false, MapTools.nullMap);
            p.isDestroy = true;
            made++;
        }
        _scene.Step();
        return made;
    }

    /// <summary>A built map, the start-up signal and the first bot batch, all in a scene of its own.</summary>
    private void Boot()
    {
        GameHost.Stores = StoreFile.InMemory();
        GameHost.Analytics = new NoAnalytics();
        Contexts.sharedInstance = new Contexts();
        _scene = new Scene();
        GameScene.Current = _scene;
        MapTools.instance = null;
        _ctrl = _scene.Create("GameCtrl").AddComponent<GameCtrl>();
        _ctrl.Rng = new Random(3);
        for (var i = 0; i < 200 && !MapTools.instance.IsBuilt; i++) _scene.Step();
        GameEvent.gameinitEvt.Invoke();
        Steps(12);
    }

    private void Steps(int frames)
    {
        for (var i = 0; i < frames; i++) _scene.Step();
    }

    private sealed class NoAnalytics : IAnalyticsSink
    {
        public void DesignEvent(string eventId) { }
    }
}
