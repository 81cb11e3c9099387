using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;
using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Round;

/// <summary>
/// The gas zone in Battlegrounds: each stage waits, then moves the gas border in; every border length that
/// rounds to a multiple of 3 turns its hexagon ring into gas, killing the owners of the trails it cuts and
/// taking the gassed land off its owners' held counts. When one player is left the round is over and the
/// gas stops until the controller resets it. Paused with the round.
/// </summary>
public sealed class GasActionSystem : IExecuteSystem, ITearDownSystem
{
    private readonly Group<GameEntity> _gas, _players;
    private readonly List<GameEntity> _gasBuffer = [];
    private readonly List<GameEntity> _playerBuffer = [];
    private readonly IDisposable _mode;
    private bool _run;

    // Frames left of the waiting and shrinking phases, frame counters of their whole seconds, and whether
    // each phase still has to be set up.
    private int _staticFrames, _moveFrames, _i, _j;
    private bool _m = true, _n = true;

    public GasActionSystem(Contexts contexts)
    {
        _gas = contexts.game.GetGroup(GameMatcher.Gas);
        _players = contexts.game.GetGroup(GameMatcher.Player);
        _mode = GlobalPersistanceData.Instance.CurrentGameModel.Subscribe(this, static (m, self) => self._run = m == GameModel.Battlegrounds);
    }

    public void Execute()
    {
        if (!_run || !GameCtrl.m_aiCreateComplete || !GameCtrl.gameStatus || GameCtrl.inReviving) return;
        if (GameCtrl.instance is not { battleStatus: true }) return;
        foreach (var gas in _gas.GetEntities(_gasBuffer))
        {
            if (!gas.isGas || gas.hasGasWinState && gas.gasWinState.winState) continue;
            if (_players.Count == 1)
            {
                GameEvent.evtGameCtrl.Invoke(GameStatusType.gotoGameOverUI);
                gas.ReplaceGasWinState(true);
            }
            if (gas.gasRestart.restart)
            {
                (_i, _j, _m, _n) = (0, 0, true, true);
                gas.ReplaceGasRestart(false);
            }
            var stage = gas.gasIndex.Index;
            if (!GasStages.Allowed(stage)) return;
            Stage(gas, stage);
        }
    }

    private void Stage(GameEntity gas, int k)
    {
        var row = GasStages.Row(k);
        int staticTime = Num.Int(row?.staticTime), moveTime = Num.Int(row?.moveTime);
        if (_m)
        {
            _staticFrames = (int)(staticTime * FPSCtrl.FPS);
            gas.ReplaceGasStaticTime(staticTime);
            gas.ReplaceGasState(false);
            _m = false;
        }
        if (_staticFrames != 0)
        {
            _staticFrames--;
            if (++_i == 60)
            {
                gas.ReplaceGasStaticTime(gas.gasStaticTime.staticTimeComponent - 1);
                _i = 0;
            }
            return;
        }
        if (_n)
        {
            _moveFrames = (int)(moveTime * FPSCtrl.FPS);
            gas.ReplaceGasMoveTime(moveTime);
            gas.ReplaceGasState(true);
            _n = false;
        }
        if (_moveFrames == 0)
        {
            if (k == 5) return;
            var next = GasStages.Row(k + 1);
            gas.ReplaceGasScale(GameCtrl.instance!.NextInclusive(Num.Float(next?.scale_min), Num.Float(next?.scale_max)));
            gas.ReplaceGasIndex(k + 1);
            (_m, _n) = (true, true);
            return;
        }
        _moveFrames--;
        if (++_j == 60)
        {
            gas.ReplaceGasMoveTime(gas.gasMoveTime.moveTimeComponent - 1);
            _j = 0;
        }
        var scale = gas.gasScale.scaleComponent;
        var l = gas.gasTotalLength.gasTotalLength * MathF.Pow(scale, k);
        var v = (l - scale * l) / (Num.Float(row?.moveTime) * FPSCtrl.FPS);
        gas.ReplaceGasCurLength(gas.gasCurLength.gasCurLength - v);
        MarkRing(gas.gasCurLength.gasCurLength);
    }

    private void MarkRing(float length)
    {
        var r = (int)MathF.Round(length, MidpointRounding.ToEven);
        if (r % 3 != 0) return;
        MapTools.instance.setGasMapLength(r, out var cut, out var lost);
        if (cut.Count == 0 && lost.Count == 0) return;
        foreach (var p in _players.GetEntities(_playerBuffer))
        {
            if (!p.hasID) continue;
            var id = p.iD.id;
            if (cut.Contains(id) && !HeadRules.IsDead(p)) GasDeath.Kill(p);
            // Gassed land is land no longer held: the held count, which the held share and the revive
            // decision read, drops with it; the trail counter is not land and stays.
            if (lost.TryGetValue(id, out var n) && p.hasHoldSize) p.ReplaceHoldSize(Math.Max(0, p.holdSize.size - n));
        }
    }

    public void TearDown() => _mode.Dispose();
}

/// <summary>The gas's kill: the death is marked as the other kill rules mark one, without a killer.</summary>
public static class GasDeath
{
    public const string Reason = "gas";

    public static void Kill(GameEntity p)
    {
        p.ReplaceNoHealth(true);
        p.ReplaceKillByWho(-1, Reason);
    }
}

/// <summary>In Battlegrounds a head that steps onto a gas cell dies; a cell turning to gas under it does not kill it.</summary>
public sealed class GasKillSystem : ReactiveSystem<GameEntity>, ITearDownSystem
{
    private readonly IDisposable _mode;
    private bool _run;

    public GasKillSystem(Contexts contexts)
        : base(contexts.game, GameMatcher.AllOf(GameMatcher.Player, GameMatcher.PlayerLocation)) =>
        _mode = GlobalPersistanceData.Instance.CurrentGameModel.Subscribe(this, static (m, self) => self._run = m == GameModel.Battlegrounds);

    protected override bool Filter(GameEntity entity) => _run && entity.hasPlayerLocation;

    protected override void Execute(List<GameEntity> entities)
    {
        var tools = MapTools.instance;
        foreach (var p in entities)
            if (!HeadRules.IsDead(p) && tools.getMapes(p.playerLocation.value).mapType == (int)MapType.gas) GasDeath.Kill(p);
    }

    public void TearDown() => _mode.Dispose();
}
