using Zemtaro.Engine;
using Zemtaro.Engine.Storage;

namespace Zemtaro.Game.Tests.Round;

/// <summary>
/// A whole round world headless: a fresh scene, entity store, in-memory profile and seeded random
/// source, the controller woken and started, stepped frame by frame. Everything global is put back afterwards.
/// </summary>
public abstract class RoundFixture : IDisposable
{
    private readonly Scene _previousScene = GameScene.Current;
    private readonly Action<string, bool> _previousSink = Log.Sink;
    private readonly Contexts _previousContexts = Contexts.sharedInstance;

    protected RoundFixture()
    {
        GameScene.Current = Scene;
        Contexts.sharedInstance = new Contexts();
        GameHost.Stores = StoreFile.InMemory();
        GlobalPersistanceData.Forget();
        MapTools.instance = null;
        Log.Sink = (line, isError) => (isError ? Errors : Infos).Add(line);
        ResetStatics();
        AdMgr.SetDefaults();
        Ctrl = Scene.Create("GameCtrl").AddComponent<GameCtrl>();
        Scene.Reseed(11);
    }

    protected Scene Scene { get; } = new();

    protected GameCtrl Ctrl { get; }

    protected GameContext Game => Contexts.sharedInstance.game;

    protected MapTools Grid => MapTools.instance;

    protected List<string> Errors { get; } = [];

    protected List<string> Infos { get; } = [];

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Scene.Step();
    }

    /// <summary>Steps until the grid is built; the controller starts its build on the first frame.</summary>
    protected void StepUntilBuilt()
    {
        for (var i = 0; i < 200 && !Grid.IsBuilt; i++) Scene.Step();
        Assert.True(Grid.IsBuilt);
    }

    /// <summary>The start-up signal, then the seven frames of the initialisation and the four of the first bot batch.</summary>
    protected void StartBackgroundRound()
    {
        StepUntilBuilt();
        GameEvent.gameinitEvt.Invoke();
        Step(12);
    }

    /// <summary>Bots of one batch for the profile's bot rank.</summary>
    protected static int BotTotal => GameCtrl.LevelCounts(MyinfoData.GetAiRankConfigure(GlobalPersistanceData.Instance.CurrentAIRank.Value)).Sum();

    protected GameEntity[] Players => Game.GetGroup(GameMatcher.Player).GetEntities();

    protected GameEntity Player(int id) => Array.Find(Players, p => p.iD.id == id) ?? throw new InvalidOperationException($"no player {id}");

    protected int CellsOf(int id, MapType type)
    {
        var n = 0;
        foreach (var c in Grid.mapes)
            if (c.mapType == (int)type && (type is MapType.sign ? c.signID : c.captureID) == id) n++;
        return n;
    }

    private static void ResetStatics()
    {
        GameCtrl.gameStatus = false;
        GameCtrl.inReviving = false;
        GameCtrl.allcount = 0;
        GameCtrl.m_aiCreateComplete = false;
        GameCtrl.curDemoType = VideoDemoType.None;
        GameCtrl.curPropIndex = 0;
        GameCtrl.wallSingleMat = null;
        GameCtrl.wallSingleMesh = null;
        AIActionCtrl.instance = null;
    }

    public void Dispose()
    {
        Ctrl.GameObject.Destroy();
        Scene.Step();
        GameScene.Current = _previousScene;
        Contexts.sharedInstance = _previousContexts;
        Log.Sink = _previousSink;
        GlobalPersistanceData.Forget();
        MapTools.instance = null;
        AIActionCtrl.instance = null;
        GC.SuppressFinalize(this);
    }
}
