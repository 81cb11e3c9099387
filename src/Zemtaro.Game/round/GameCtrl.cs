using R3;
using System.Numerics;
using Zemtaro.Engine;
using Zemtaro.Engine.Entities;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;
using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Round;

/// <summary>
/// The round controller: owns the round's system list and steps it once a frame, keeps the flags of the
/// round gate, makes the round world's entities and answers the game event hub. One scene lives for the
/// whole run, so the menus stand over a round of bots that goes on.
/// </summary>
public sealed partial class GameCtrl : Behaviour
{
    /// <summary>Spawn delay in frame ticks given at creation, respawn and revive.</summary>
    public static int borntime = 40;

    public static GameCtrl? instance;

    /// <summary>Cleared at a round start, set when a bot batch is complete.</summary>
    public static bool m_aiCreateComplete;

    /// <summary>Prop granted by a prop video for the next round: 0 speed-up, otherwise bigger.</summary>
    public static int curPropIndex;

    public static VideoDemoType curDemoType = VideoDemoType.None;

    /// <summary>Set when the controller starts and again after focus returns; never cleared.</summary>
    public static bool gameStatus;

    public static string mapId = "map1";

    /// <summary>Bots made by all batches since launch.</summary>
    public static int allcount;

    public const int CAN_REVIVE_TIMES = 3;

    /// <summary>The local player's death is pending: the world stands still until the revive or the result.</summary>
    public static bool inReviving;

    /// <summary>All camera entities, read by the land routines.</summary>
    public static Group<GameEntity>? cameraDic;

    /// <summary>The round flags, counters and shared pieces as a fresh process has them.</summary>
    internal static void ResetStatics()
    {
        (borntime, instance, m_aiCreateComplete, curPropIndex, curDemoType) = (40, null, false, 0, VideoDemoType.None);
        (gameStatus, mapId, allcount, inReviving, cameraDic) = (false, "map1", 0, false, null);
        (wallSingleMesh, wallSingleMat, wallSingleSize) = (null, null, default);
        (_map, minX, maxX, minY, maxY, x, y) = (default!, 0, 0, 0, 0, 0, 0);
        ForgetRespawnKeys();
    }

    /// <summary>False only while the mode is Battlegrounds and its round is not open yet.</summary>
    public bool ready;

    /// <summary>Task suits unlocked and not yet shown.</summary>
    public List<int> NewUnlockList { get; set; } = [];

    /// <summary>Launch time in whole seconds since 1970.</summary>
    public long runTimeSec;

    /// <summary>Players placed at their start cell since the current Battlegrounds set-up began.</summary>
    public int count;

    public bool canRevive = true;
    public int curReviveTimes;

    /// <summary>Battlegrounds round open.</summary>
    public bool battleStatus = true;

    public Contexts ctx = null!;

    /// <summary>The root list "System" holding the round's systems.</summary>
    public Feature system = null!;

    public LogicSystem logic = null!;

    public Group<GameEntity> gasGroup = null!, propsGroup = null!, players = null!;

    private IDisposable? _modeSubscription;

    protected override void Awake()
    {
        instance = this;
        ctx = Contexts.sharedInstance;
        art = RoundArt.FromContent();
        logic = new LogicSystem(ctx);
        system = new Feature("System");
        system.Add(logic);
        GameEvent.evtGameCtrl.AddListener(GameCtrlEventListener);
        GameEvent.gameinitEvt.AddListener(init);
        GameEvent.evtGetRandomPositionSuccess.AddListener(getPosition);
        GameEvent.evtGameCtrlDelay.AddListener(gameCtrlDelay);
        NewUnlockList = [];
        var game = ctx.game;
        propsGroup = game.GetGroup(GameMatcher.Prop);
        players = game.GetGroup(GameMatcher.Player);
        gasGroup = game.GetGroup(GameMatcher.Gas);
        cameraDic = game.GetGroup(GameMatcher.Camera);
        _modeSubscription = GlobalPersistanceData.Instance.CurrentGameModel.Subscribe(OnGameModel);
        runTimeSec = ToolsUtil.GetSecondsByCurrentTime();
        RatingDay.EnsureStored();
    }

    private void OnGameModel(GameModel mode)
    {
        if (mode == GameModel.Battlegrounds)
        {
            ready = false;
            count = 0;
        }
        else ready = true;
    }

    protected override void Start()
    {
        MapTools.instance.initMap(mapId);
        gameStatus = true;
    }

    protected override void Update()
    {
        RetryPendingSpawns();
        system.Execute();
        system.Cleanup();
    }

    /// <summary>The window gained or lost focus; only a regain acts.</summary>
    protected override void OnApplicationFocus(bool focus)
    {
        if (focus) StartTask(SetGameStatusAfter(0.5f));
    }

    private static System.Collections.IEnumerator SetGameStatusAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        gameStatus = true;
    }

    protected override void OnDestroy()
    {
        GameEvent.evtGameCtrl.RemoveListener(GameCtrlEventListener);
        GameEvent.evtGetRandomPositionSuccess.RemoveListener(getPosition);
        GameEvent.evtGameCtrlDelay.RemoveListener(gameCtrlDelay);
        GameEvent.gameinitEvt.RemoveListener(init);
        _modeSubscription?.Dispose();
        _propsModeSubscription?.Dispose();
        system.TearDown();
        if (instance == this) instance = null;
    }
}
