using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;
using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Round;

// The cell record shares its name with its folder's namespace, which would win the look-up here.
using Map = global::Zemtaro.Game.Map.Map;

/// <summary>
/// The round controller: owns the round's system list and steps it once a frame, keeps the flags of the
/// round gate, makes the round world's entities and answers the game event hub. One scene lives for the
/// whole run, so the menus stand over a round of bots that goes on.
/// </summary>
public sealed partial class GameCtrl : Behaviour
{
    /// <summary>Spawn delay in frame ticks given at creation, respawn and revive.</summary>
    public const int borntime = 40;

    public static GameCtrl? instance;

    /// <summary>The round's flags and counters; the names below read them.</summary>
    public static RoundState State { get; private set; } = new();

    public static bool m_aiCreateComplete => State.BotBatchComplete;
    public static int curPropIndex => State.PropIndex;
    public static VideoDemoType curDemoType => State.DemoType;
    public static bool gameStatus => State.GameStatus;
    public static bool inReviving => State.InReviving;
    public static int allcount => State.BotsMade;

    /// <summary>The map built at start and the key of its information row.</summary>
    public const string mapId = "map1";

    public const int CAN_REVIVE_TIMES = 3;

    /// <summary>The land routines in use: their camera entities are the controller's once it wakes.</summary>
    public static HeadLand Land { get; private set; } = new(null);

    /// <summary>All camera entities, read by the land routines.</summary>
    public static Group<GameEntity>? cameraDic => Land.Cameras;

    /// <summary>The empty box: each bound beyond the grid on its far side, so the first cell widens it.</summary>
    public static readonly Vector2 rightPoint = new(0, 0), leftPoint = new(1000, 0), upPoint = new(0, 0), downPoint = new(0, 1000);

    /// <summary>The cell and its six neighbours become the head's land (<see cref="HeadLand.setBornCapture"/>).</summary>
    public static void setBornCapture(GameEntity player, Vector2 position, bool isAI) => Land.setBornCapture(player, position, isAI);

    /// <summary>Clears a dead head's trail and restarts its sign box (<see cref="HeadLand.ReseSign"/>).</summary>
    public static void ReseSign(GameEntity player, Map map, bool nohealth) => Land.ReseSign(player, map, nohealth);

    /// <summary>Lays born land at a cell or clears the head's land (<see cref="HeadLand.ResetCapture"/>).</summary>
    public static void ResetCapture(GameEntity player, bool hasMap, Map map) => Land.ResetCapture(player, hasMap, map);

    /// <summary>The round flags, counters and shared pieces as a fresh process has them.</summary>
    internal static void ResetStatics()
    {
        (instance, State, Land) = (null, new RoundState(), new HeadLand(null));
        (wallSingleMesh, wallSingleMat, wallSingleSize) = (null, null, default);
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
        Land = new HeadLand(game.GetGroup(GameMatcher.Camera));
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
        State.ControllerRunning();
    }

    protected override void Update()
    {
        _spawns.Retry();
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
        State.ControllerRunning();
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
