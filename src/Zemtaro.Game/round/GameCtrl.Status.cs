using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Services;

namespace Zemtaro.Game.Round;

// The cell record shares its name with its folder's namespace, which would win the look-up here.
using Map = global::Zemtaro.Game.Map.Map;

// What the round statuses do to the round, and the decision taken when the local player dies.
public sealed partial class GameCtrl
{
    public const string DayStartGameKey = DailyCounters.DayStartGameKey;
    public const string TotalGameCountsKey = "TotalGameCounts";
    public const string FirstTimeKey = "IsFirstTime";
    public const string AllReviveTimesKey = "AllReviveTimes";

    /// <summary>Start of the survival span in whole seconds since 1970; 0 while none runs.</summary>
    public long singleRoundTime;

    /// <summary>The wall clock's seconds at the round's start; at its end, the round's length in seconds.</summary>
    public double gameTime;

    /// <summary>The last round's length in whole seconds.</summary>
    public int _time;

    /// <summary>The running survival timer, or null.</summary>
    public FrameTask? timeCT;

    private IDisposable? _propsModeSubscription;

    public void GameCtrlEventListener(GameStatusType type)
    {
        StopTask(timeCT);
        timeCT = null;
        switch (type)
        {
            case GameStatusType.startGame:
                State.RoundStarting();
                var save = GameHost.Stores.Save;
                save.Set(DayStartGameKey, save.Get(DayStartGameKey, 0) + 1);
                StatisticTotalGameCounts();
                PlayAnalytics();
                BeginRoundBookkeeping();
                var preferences = GameHost.Stores.Preferences;
                if (!preferences.HasKey(FirstTimeKey))
                {
                    preferences.SetString(FirstTimeKey, "true");
                    GA_Ctrl.GA_EVENT("GamePlay", "EnterGame", "FirstPlay");
                }
                if (IsBattlegrounds) StopAllRoundSteps();
                waitStartGame(type);
                WatchModeForProps();
                break;
            case GameStatusType.reviveToGame:
                PlayAnalytics();
                StartSurvivalSpan();
                foreach (var p in players.GetEntities())
                {
                    if (HeadRules.IsLocal(p)) ReviveLocal(p);
                    else RestartStopped(p);
                }
                State.SettleDeath();
                break;
            case GameStatusType.reStartGame:
                PlayAnalytics();
                BeginRoundBookkeeping();
                if (IsBattlegrounds) StopAllRoundSteps();
                waitStartGame(type);
                break;
            case GameStatusType.gotoReviveUI:
                SurvivalReport();
                singleRoundTime = 0;
                break;
            case GameStatusType.gotoGameOverUI:
                // The round is decided: a gas left running would call the last bots' end a second result.
                if (IsBattlegrounds) battleStatus = false;
                if (singleRoundTime > 0) SurvivalReport();
                singleRoundTime = 0;
                foreach (var p in players.GetEntities())
                {
                    if (HeadRules.IsLocal(p)) ResetCapture(p, false, MapTools.nullMap);
                    RestartStopped(p);
                }
                State.SettleDeath();
                gameTime = RealSeconds() - gameTime;
                _time = (int)gameTime;
                GA_Ctrl.GA_EVENT("EndlessLevelTime", Num.Text(_time / 60), Num.Text(_time));
                GA_Ctrl.GA_EVENT("FirstGamePlayNumber", Num.Text(_time), true);
                break;
            case GameStatusType.gotoMainUI:
                singleRoundTime = 0;
                foreach (var p in players.GetEntities())
                    if (HeadRules.IsLocal(p)) p.isDestroy = true;
                waitStartGame(type);
                break;
            case GameStatusType.firstGotoMainUI:
                initAI();
                singleRoundTime = 0;
                break;
            default:
                singleRoundTime = 0;
                break;
        }
        GlobalPersistanceData.SetCurrentGameStatuType(type);
    }

    /// <summary>A round (re)starts with three revive offers and a fresh survival span.</summary>
    private void BeginRoundBookkeeping()
    {
        canRevive = true;
        curReviveTimes = 0;
        gameTime = RealSeconds();
        StartSurvivalSpan();
    }

    // Real time, whether the host feeds the frames from the display or steps them one by one.
    private static double RealSeconds() => (WallClock.UtcNow().ToUniversalTime() - DateTime.UnixEpoch).TotalSeconds;

    private void StartSurvivalSpan()
    {
        singleRoundTime = ToolsUtil.GetSecondsByCurrentTime();
        timeCT = StartTask(PlayingTimeRotine());
    }

    private static void PlayAnalytics() =>
        GA_Ctrl.GA_EVENT_GAME_FLOW("GameFlow", "Play_Game", GlobalPersistanceData.Instance.CurrentGameModel.Value.ToString());

    private void SurvivalReport()
    {
        var s = (int)(ToolsUtil.GetSecondsByCurrentTime() - singleRoundTime);
        GameEvent.evtTaskCtrl.Invoke(TaskType.survivalseconds, s);
        GA_Ctrl.GA_EVENT_GAME_FLOW("GameFlow", "SurviveTime", Num.Text(s));
    }

    /// <summary>
    /// Props go whenever the mode is or becomes Endless or Battlegrounds. One subscription serves every
    /// round: a later round start only applies the rule at once instead of adding another listener.
    /// </summary>
    private void WatchModeForProps()
    {
        if (_propsModeSubscription == null) _propsModeSubscription = GlobalPersistanceData.Instance.CurrentGameModel.Subscribe(ClearPropsFor);
        else ClearPropsFor(GlobalPersistanceData.Instance.CurrentGameModel.Value);
    }

    private void ClearPropsFor(GameModel mode)
    {
        if (mode is not (GameModel.Endless or GameModel.Battlegrounds)) return;
        foreach (var prop in propsGroup.GetEntities()) prop.isDestroy = true;
    }

    /// <summary>Counts a round since installation and sends the attribution milestone of every fifth up to the thirtieth.</summary>
    public static void StatisticTotalGameCounts()
    {
        var save = GameHost.Stores.Save;
        var n = save.Get(TotalGameCountsKey, 0);
        save.Set(TotalGameCountsKey, n + 1);
        var token = n switch
        {
            4 => AdjustConst.play_totaltimes_5,
            9 => AdjustConst.play_totaltimes_10,
            14 => AdjustConst.play_totaltimes_15,
            19 => AdjustConst.play_totaltimes_20,
            24 => AdjustConst.play_totaltimes_25,
            29 => AdjustConst.play_totaltimes_30,
            _ => null,
        };
        if (token != null) PlatformFactory.Instance.AdjustEvent(token);
    }

    /// <summary>Reports the survival span 31, 151 and 301 s after it starts, while the round runs uninterrupted.</summary>
    public IEnumerator PlayingTimeRotine()
    {
        yield return Wait.Seconds(31);
        SurvivalTimeTrigger();
        yield return Wait.Seconds(120);
        SurvivalTimeTrigger();
        yield return Wait.Seconds(150);
        SurvivalTimeTrigger();
        yield return null;
    }

    public void SurvivalTimeTrigger()
    {
        var status = GlobalPersistanceData.Instance.CurrentGameStatuType.Value;
        if (singleRoundTime <= 0 || status is not (GameStatusType.startGame or GameStatusType.reviveToGame or GameStatusType.reStartGame)) return;
        GameEvent.evtTaskCtrl.Invoke(TaskType.survivalseconds, (int)(ToolsUtil.GetSecondsByCurrentTime() - singleRoundTime));
    }

    /// <summary>Players alive but stopped by the death pause move on.</summary>
    private static void RestartStopped(GameEntity p)
    {
        if (HeadRules.IsAlive(p) && p.hasMove && !p.move.value) p.ReplaceMove(true);
    }

    /// <summary>The local player goes on at a random cell of its own land, and the revive is counted.</summary>
    private void ReviveLocal(GameEntity player)
    {
        var box = player.captureBoundary;
        var cell = getRevivePoint((int)box.minX.X, (int)box.maxX.X, (int)box.minY.Y, (int)box.maxY.Y);
        if (cell.IsNull)
        {
            Log.Error("GameCtrl: no land left to revive on; the player starts again on a free cell");
            getRandomPosition(Num.Text(MyinfoData.ID) + "_x", MyinfoData.ID);
        }
        else
        {
            var at = cell.mapPosition;
            GA_Ctrl.GA_EVENT_GAME_FLOW("GameFlow", "coordinate", "(" + Num.Text(at.X) + ", " + Num.Text(at.Y) + ")");
            GameEvent.evtGetRandomPositionSuccess.Invoke(Num.Text(MyinfoData.ID) + "revive", cell);
        }
        UpdateReviveTaskInfo();
    }

    /// <summary>Counts a revive since installation and reports the total.</summary>
    public static void UpdateReviveTaskInfo()
    {
        var preferences = GameHost.Stores.Preferences;
        var total = preferences.GetInt(AllReviveTimesKey) + 1;
        preferences.SetInt(AllReviveTimesKey, total);
        GameEvent.evtTaskCtrl.Invoke(TaskType.revivetime, total);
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

    private static bool IsLocalLand(in Map cell) => cell.mapType == (int)MapType.capture && HeadRules.IsLocal(cell.captureID);

    /// <summary>The local player died: freeze the round, clear its trail, decide at once, raise the decision after the death-camera time.</summary>
    public void gameCtrlDelay(GameStatusType type, float delay, float holdSize, GameEntity item)
    {
        State.FreezeForDeath();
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
            next = RatingDay.PromptDue(runTimeSec) ? GameStatusType.gotoScoreGuide : GameStatusType.gotoGameOverUI;
        }
        StartTask(gameCtrlDelayRotine(next, delay));
    }

    public static IEnumerator gameCtrlDelayRotine(GameStatusType type, float delay)
    {
        yield return Wait.Seconds(delay);
        GameEvent.evtGameCtrl.Invoke(type);
    }
}
