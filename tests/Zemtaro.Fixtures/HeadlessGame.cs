using Zemtaro.Engine;
using Zemtaro.Engine.Storage;
using Zemtaro.Game;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Hud;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Round;
using Zemtaro.Game.Services;

namespace Zemtaro.Fixtures;

/// <summary>
/// The whole game headless (the round, the menu and the round's screens over the shipped content, an
/// in-memory store), its rounds played one after another by a player who dies at once: Play on the menu,
/// the head dies as soon as it moves, the revive offer and the rating prompt are declined, and Continue on
/// the result goes back to the menu.
/// </summary>
public sealed class HeadlessGame
{
    /// <summary>Frames a round's next stage may take to come before the run is called stuck.</summary>
    private const int StageFrames = 1200;

    private readonly Action<GameStatusType> _onStatus;

    public HeadlessGame() => _onStatus = s => Status = s;

    public Scene Scene { get; } = new();

    /// <summary>The round status last raised.</summary>
    public GameStatusType Status { get; private set; }

    public int Rounds { get; private set; }

    public void Boot(int seed = 5)
    {
        GameStatics.ResetAll();
        Log.Sink = static (_, _) => { };
        GameHost.Stores = StoreFile.InMemory();
        GameHost.Analytics = new NoAnalytics();
        GameEvent.evtGameCtrl.AddListener(_onStatus);
        Scene.Reseed(seed);
        GameBoot.Start(Scene);
        StepUntil(static () => MainMenuUICtrl.Instance is { IsShown: true } && FirstInGameUICtrl.Instance is not { blocksRaycasts: true }, "the menu");
    }

    /// <summary>One round from the menu back to the menu.</summary>
    public void PlayRound()
    {
        StartRound();
        LocalHead()!.ReplaceNoHealth(true);
        StepUntil(() => Status is GameStatusType.gotoReviveUI or GameStatusType.gotoScoreGuide or GameStatusType.gotoGameOverUI, "the round's end");
        if (Status == GameStatusType.gotoReviveUI) ReviveUICtrl.instance!.NoBtnClick();
        if (Status == GameStatusType.gotoScoreGuide) GameEvent.evtGameCtrl.Invoke(GameStatusType.gotoGameOverUI);
        StepUntil(() => Status == GameStatusType.gotoGameOverUI && GameOverUICtrl.Instance != null, "the result");
        GameOverUICtrl.Instance!.GotoMain();
        StepUntil(static () => LocalHead() == null && MainMenuUICtrl.Instance is { IsShown: true }, "the menu again");
    }

    /// <summary>Play on the menu, then steps until the local head moves: the round's screens all listen by then.</summary>
    public void StartRound()
    {
        Rounds++;
        MainMenuUICtrl.Instance!.OnPlay();
        StepUntil(static () => LocalHead() is { hasMove: true, move.value: true }, "the local head moving");
    }

    private static GameEntity? LocalHead()
    {
        foreach (var p in GameCtrl.instance!.players.GetEntities())
            if (HeadRules.IsLocal(p)) return p;
        return null;
    }

    private void StepUntil(Func<bool> done, string what)
    {
        for (var i = 0; i < StageFrames; i++)
        {
            if (done()) return;
            Scene.Step();
        }
        throw new InvalidOperationException($"round {Rounds}: no {what} after {StageFrames} frames (status {Status})");
    }

    public void End()
    {
        GameEvent.evtGameCtrl.RemoveListener(_onStatus);
        GameStatics.ResetAll();
    }
}
