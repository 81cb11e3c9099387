using Zemtaro.Engine;
using Zemtaro.Engine.Storage;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Round;
using Zemtaro.Game.Services;

namespace Zemtaro.Game.Tests.Round;

/// <summary>
/// A whole round world headless: a fresh scene, entity store, in-memory profile and seeded random
/// source, the controller woken and started, stepped frame by frame. The process-wide state is put back before and after.
/// </summary>
public abstract class RoundFixture : IDisposable
{
    protected RoundFixture()
    {
        GameStatics.ResetAll();
        GameScene.Current = Scene;
        GameHost.Stores = StoreFile.InMemory();
        Log.Sink = (line, isError) => (isError ? Errors : Infos).Add(line);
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

    public void Dispose()
    {
        Ctrl.GameObject.Destroy();
        Scene.Step();
        GameStatics.ResetAll();
        GC.SuppressFinalize(this);
    }
}
