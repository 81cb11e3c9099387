using System.Collections;
using Zemtaro.Engine;

namespace Zemtaro.Game;

// What the round statuses do to the round, and the decision taken when the local player dies.
public sealed partial class GameCtrl
{
    public void GameCtrlEventListener(GameStatusType type)
    {
        switch (type)
        {
            case GameStatusType.startGame:
                m_aiCreateComplete = false;
                BeginRound(type);
                break;
            case GameStatusType.reviveToGame:
                foreach (var p in players.GetEntities())
                {
                    if (p.hasID && p.iD.id == MyinfoData.ID) ReviveLocal(p);
                    else RestartStopped(p);
                }
                inReviving = false;
                break;
            case GameStatusType.reStartGame:
                BeginRound(type);
                break;
            case GameStatusType.gotoGameOverUI:
                foreach (var p in players.GetEntities())
                {
                    if (p.hasID && p.iD.id == MyinfoData.ID) ResetCapture(p, false, MapTools.nullMap);
                    RestartStopped(p);
                }
                inReviving = false;
                break;
            case GameStatusType.gotoMainUI:
                foreach (var p in players.GetEntities())
                    if (p.hasID && p.iD.id == MyinfoData.ID) p.isDestroy = true;
                waitStartGame(type);
                break;
            case GameStatusType.firstGotoMainUI:
                initAI();
                break;
        }
    }

    /// <summary>A round (re)starts with three revive offers; in Battlegrounds every pending step of the last one is dropped first.</summary>
    private void BeginRound(GameStatusType type)
    {
        canRevive = true;
        curReviveTimes = 0;
        if (IsBattlegrounds) StopAllRoundSteps();
        waitStartGame(type);
    }

    /// <summary>Players alive but stopped by the death pause move on.</summary>
    private static void RestartStopped(GameEntity p)
    {
        if (p.hasNoHealth && !p.noHealth.noHealth && p.hasMove && !p.move.value) p.ReplaceMove(true);
    }

    /// <summary>The local player goes on at a random cell of its own land.</summary>
    private void ReviveLocal(GameEntity player)
    {
        var box = player.captureBoundary;
        var cell = getRevivePoint((int)box.minX.X, (int)box.maxX.X, (int)box.minY.Y, (int)box.maxY.Y);
        if (cell.IsNull)
        {
            Log.Error("GameCtrl: no land left to revive on; the player starts again on a free cell");
            getRandomPosition(Num.Text(MyinfoData.ID) + "_x", MyinfoData.ID);
            return;
        }
        GameEvent.evtGetRandomPositionSuccess.Invoke(Num.Text(MyinfoData.ID) + "revive", cell);
    }

    /// <summary>Draws cells of the box until one is the local player's land (trail over it does not count); bounded, null cell when none.</summary>
    public Map getRevivePoint(int minX, int maxX, int minY, int maxY)
    {
        var tools = MapTools.instance;
        for (var i = 0; i < 10000; i++)
        {
            var cell = tools.getMapes(NextInclusive(minX, maxX), NextInclusive(minY, maxY));
            if (IsLocalLand(cell)) return cell;
        }
        for (var i = minX; i <= maxX; i++)
        for (var j = minY; j <= maxY; j++)
        {
            var cell = tools.getMapes(i, j);
            if (IsLocalLand(cell)) return cell;
        }
        return MapTools.nullMap;
    }

    private static bool IsLocalLand(in Map cell) => cell.mapType == (int)MapType.capture && cell.captureID == MyinfoData.ID;

    /// <summary>The local player died: freeze the round, clear its trail, then offer a revive or end the round after the death-camera time.</summary>
    public void gameCtrlDelay(GameStatusType type, float delay, float holdSize, GameEntity item)
    {
        inReviving = true;
        ReseSign(item, MapTools.nullMap, true);
        var held = MapSetting.HeldPercent((int)holdSize);
        GameStatusType next;
        if (canRevive && held >= AdMgr.HoldSize)
        {
            foreach (var p in players.GetEntities())
                if (p.hasMove && p.move.value) p.ReplaceMove(false);
            if (++curReviveTimes >= CAN_REVIVE_TIMES) canRevive = false;
            next = GameStatusType.gotoReviveUI;
        }
        else
        {
            ResetCapture(item, false, MapTools.nullMap);
            item.ReplaceHoldSize(0);
            next = GameStatusType.gotoGameOverUI;
        }
        StartTask(gameCtrlDelayRotine(next, delay));
    }

    public static IEnumerator gameCtrlDelayRotine(GameStatusType type, float delay)
    {
        yield return Wait.Seconds(delay);
        GameEvent.evtGameCtrl.Invoke(type);
    }
}
