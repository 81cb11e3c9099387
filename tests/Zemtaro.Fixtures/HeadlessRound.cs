using Zemtaro.Engine;
using Zemtaro.Engine.Storage;
using Zemtaro.Game;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;
using Zemtaro.Game.Round;
using Zemtaro.Game.Services;
using Zemtaro.Game.Views;

namespace Zemtaro.Fixtures;

/// <summary>
/// The background round headless, in a scene and store of its own: the process-wide state put back first,
/// the map built, the start-up signal given and the first bot batch made, all from one seed.
/// </summary>
public sealed class HeadlessRound
{
    public Scene Scene { get; private set; } = null!;

    public GameCtrl Ctrl { get; private set; } = null!;

    /// <param name="seed">The round's seed.</param>
    /// <param name="log">Where the round's log lines go; the console by default.</param>
    /// <param name="bots">Bots of the round's batch, numbered 1 to <paramref name="bots"/>; the rank's batch when 0.</param>
    /// <param name="looks">Whether the heads get their looks, as where the game has screens.</param>
    public void Boot(int seed = 3, Action<string, bool>? log = null, int bots = 0, bool looks = false)
    {
        GameStatics.ResetAll();
        if (log != null) Log.Sink = log;
        GameHost.Stores = StoreFile.InMemory();
        GameHost.Analytics = new NoAnalytics();
        Scene = new Scene();
        GameScene.Current = Scene;
        Scene.Reseed(seed);
        if (looks) HeadView.Dress(Scene);
        Ctrl = Scene.Create("GameCtrl").AddComponent<GameCtrl>();
        for (var i = 0; i < 200 && !MapTools.instance.IsBuilt; i++) Scene.Step();
        if (bots > 0) Ctrl.aicountConfig = BotBatch.AtCurrentRank(bots);
        GameEvent.gameinitEvt.Invoke();
        Steps(12);
    }

    public void Steps(int frames)
    {
        for (var i = 0; i < frames; i++) Scene.Step();
    }

    /// <summary>
    /// Plays <paramref name="frames"/> frames and takes the round's digest after every <paramref name="every"/>;
    /// with <paramref name="shown"/>, each step is followed by a presentation and then <paramref name="shown"/>.
    /// </summary>
    public ulong[] Digests(int frames, int every, Action<Scene>? shown = null)
    {
        var digests = new ulong[frames / every];
        for (var i = 0; i < digests.Length; i++)
        {
            if (shown == null) Steps(every);
            else
                for (var s = 0; s < every; s++)
                {
                    Scene.Step();
                    Scene.Present();
                    shown(Scene);
                }
            digests[i] = RoundDigest.Of(MapTools.instance, Ctrl.players.GetEntities());
        }
        return digests;
    }

    public void End()
    {
        Ctrl.GameObject.Destroy();
        Steps(1);
    }
}
