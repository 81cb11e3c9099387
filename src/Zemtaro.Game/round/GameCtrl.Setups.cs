using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;
using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Round;

// The set-up steps that startGame, reStartGame and gotoMainUI start; in Battlegrounds a whole new round.
public sealed partial class GameCtrl
{
    private static bool IsBattlegrounds => GlobalPersistanceData.Instance.CurrentGameModel.Value == GameModel.Battlegrounds;

    /// <summary>Starts the set-up of a status; its first part runs at once, inside the status handling.</summary>
    public void waitStartGame(GameStatusType type)
    {
        var routine = type switch
        {
            GameStatusType.startGame => StartGameSetup(),
            GameStatusType.reStartGame => RestartSetup(),
            GameStatusType.gotoMainUI => MainMenuSetup(),
            _ => null,
        };
        if (routine != null) StartTask(routine);
    }

    private IEnumerator StartGameSetup()
    {
        GameScene.BeginRound("player's round");
        count = 0;
        var vip = GetCurSelTaskVipInfo();
        CreateLocalPlayer(vip.isVip, vip.isVip ? vip.vipid : 0);
        if (!IsBattlegrounds) yield break;
        battleStatus = false;
        ClearAwayPlayers(exceptLocal: true);
        yield return Wait.Frames(3);
        initAI();
        var total = BotTotal(LevelCounts(aicountConfig));
        yield return null;
        while (!RoundFull(total)) yield return Wait.Frames(2);
        CreateGasEntity();
        ready = true;
        battleStatus = true;
    }

    private IEnumerator RestartSetup()
    {
        GameScene.BeginRound("restarted round");
        count = 0;
        if (!IsBattlegrounds)
        {
            getRandomPosition(Num.Text(MyinfoData.ID) + "_x", MyinfoData.ID);
            yield break;
        }
        battleStatus = false;
        ready = false;
        MapTools.instance.reSetMap();
        yield return Wait.Frames(5);
        ClearAwayPlayers(exceptLocal: false);
        yield return Wait.Frames(3);
        Log.Error("over restart game");
        CreateLocalPlayer(false, 0);
        initAI();
        var total = BotTotal(LevelCounts(aicountConfig));
        yield return null;
        while (!RoundFull(total)) yield return Wait.Frames(2);
        foreach (var gas in gasGroup.GetEntities())
        {
            Log.Error("reset------");
            ReGasEntity(gas);
        }
        ready = true;
        battleStatus = true;
    }

    private IEnumerator MainMenuSetup()
    {
        if (!IsBattlegrounds) yield break;
        // The gas is stopped at once: with the local player taken away a duel would look won in the frames before it goes.
        battleStatus = false;
        MapTools.instance.reSetMap();
        yield return Wait.Frames(4);
        foreach (var gas in gasGroup.GetEntities()) gas.Destroy();
        ClearAwayPlayers(exceptLocal: false);
        yield return Wait.Frames(3);
        initAI();
    }

    /// <summary>
    /// The local player and all <paramref name="bots"/> of the batch stand on the map. The set-ups poll it inline, from the next
    /// frame on every second frame: the task runner does not step into a nested routine.
    /// </summary>
    private bool RoundFull(int bots) => count == bots + 1 && LocalPlayerMoving();

    private bool LocalPlayerMoving()
    {
        foreach (var p in players.GetEntities())
            if (HeadRules.IsLocal(p) && p.hasMove && p.move.value) return true;
        return false;
    }

    /// <summary>Stops the players in place (no system hears it), clears their trails and land and flags them for destruction.</summary>
    private void ClearAwayPlayers(bool exceptLocal)
    {
        foreach (var p in players.GetEntities())
        {
            if (exceptLocal && HeadRules.IsLocal(p)) continue;
            if (p.hasMove) p.move.value = false;
            ReseSign(p, MapTools.nullMap, true);
            ResetCapture(p, false, MapTools.nullMap);
            p.isDestroy = true;
        }
    }

    /// <summary>Stops every timed step of the controller: a running initialisation, batch, respawn wait, delayed status, and spawn searches.</summary>
    public void StopAllRoundSteps()
    {
        StopAllTasks();
        _initTask = null;
        DropPendingSpawns();
    }
}
