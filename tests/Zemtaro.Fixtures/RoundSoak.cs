using Zemtaro.Engine;
using Zemtaro.Game;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;
using Zemtaro.Game.Profile;

namespace Zemtaro.Fixtures;

/// <summary>
/// A long headless round: the background round in Props mode with the full bot set, or Battlegrounds
/// rounds played one after another (each ending goes back to the menu and starts the next), checked for
/// the territory invariants and counted for living objects.
/// </summary>
public sealed class RoundSoak
{
    private readonly HeadlessRound _round = new();
    private GameStatusType? _last;
    private int _frameOfLast;

    /// <summary>Frames from the return to the menu until the players of the ended round are gone.</summary>
    public const int MenuClearFrames = 6;

    public TerritoryInvariants Invariants { get; } = new();

    public HeadlessRound Round => _round;

    public GameModel Mode { get; private set; }

    public int Frame { get; private set; }

    /// <summary>Battlegrounds rounds started.</summary>
    public int Rounds { get; private set; }

    /// <param name="bots">Bots of each batch; the rank's batch when 0.</param>
    public void Boot(GameModel mode, int seed = 5, int bots = 0)
    {
        Mode = mode;
        _round.Boot(seed, static (_, _) => { }, bots);
        GlobalPersistanceData.SetCurrentGameModel(mode);
        Invariants.TakeWall(MapTools.instance);
        GameEvent.evtGameCtrl.AddListener(OnStatus);
        if (mode == GameModel.Battlegrounds) StartRound();
    }

    private void OnStatus(GameStatusType s)
    {
        _last = s;
        _frameOfLast = Frame;
    }

    private void StartRound()
    {
        Rounds++;
        GameEvent.evtGameCtrl.Invoke(GameStatusType.startGame);
    }

    /// <summary>One frame; in Battlegrounds an ended round leads to the menu after a second and the next round a second later.</summary>
    public void Step()
    {
        Frame++;
        if (Mode == GameModel.Battlegrounds && Frame - _frameOfLast == 60)
        {
            if (_last is GameStatusType.gotoGameOverUI or GameStatusType.gotoScoreGuide or GameStatusType.gotoReviveUI)
                GameEvent.evtGameCtrl.Invoke(GameStatusType.gotoMainUI);
            else if (_last == GameStatusType.gotoMainUI) StartRound();
        }
        _round.Scene.Step();
    }

    /// <summary>
    /// The first broken invariant, or null. Going back to the menu from Battlegrounds resets the grid at
    /// once and clears the players four frames later, so those few frames are not checked.
    /// </summary>
    public string? Fault() => Mode == GameModel.Battlegrounds && _last == GameStatusType.gotoMainUI && Frame - _frameOfLast <= MenuClearFrames ? null : Invariants.Fault(MapTools.instance, _round.Ctrl.players.GetEntities()) is { } f ? $"{f} ({_last} {Frame - _frameOfLast} frames ago)" : null;

    /// <summary>Entities in the store, scene objects, and spare objects of the pool "p".</summary>
    public (int Entities, int Objects, int Spares) Living() =>
        (Contexts.sharedInstance.game.Count, _round.Scene.Objects.Count, _round.Scene.Pool("p").SpareCount);

    public void End()
    {
        GameEvent.evtGameCtrl.RemoveListener(OnStatus);
        _round.End();
    }
}
