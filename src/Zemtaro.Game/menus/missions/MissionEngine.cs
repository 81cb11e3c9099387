using Zemtaro.Game.Entities;
using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Menus;

/// <summary>
/// The one mission engine of the run, for rounds and the menu alike. It holds exactly one binding, the
/// current mission, renewed on every change of the profile's current mission whatever the phase; counts
/// each kind from its source; and on completion pays, marks the level, resets the counter and advances at
/// once, in one unit (kind 8's coins are owed in it and paid two frames later, so they never count for it),
/// then raises <see cref="Completed"/> with what the mission showed. The toast and the menu's panel only show that.
/// </summary>
public sealed partial class MissionEngine : Behaviour
{
    public override Phase Phase => Phase.Interface;

    public const float RoundCountSeconds = 10;

    public static MissionEngine? Instance { get; internal set; }

    /// <summary>A mission completed, as it read at that moment.</summary>
    public event Action<MissionRender>? Completed;

    /// <summary>The bound mission's order text and kind; kind 0 binds nothing.</summary>
    public string? BoundOrder { get; private set; }

    public int BoundKind { get; private set; }

    /// <summary>Kind 3's kill baseline: the head's kills when its share last set a mission best.</summary>
    public int killCount;

    /// <summary>Kind 5's pick-ups this run.</summary>
    public int getPropCount;

    /// <summary>Kind 7: engine time the local head's current life started, and the length of its last life.</summary>
    public double startTime;

    public int timeOffset;

    private readonly Subscriptions _watches = new();
    private FrameTask? _roundCount;

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        var game = Contexts.sharedInstance.game;
        _watches.Updated(game.GetGroup(GameMatcher.AllOf(GameMatcher.Player, GameMatcher.KillCount)), OnKills);
        _watches.Updated(game.GetGroup(GameMatcher.AllOf(GameMatcher.Player, GameMatcher.HoldSize)), OnHold);
        _watches.Updated(game.GetGroup(GameMatcher.AllOf(GameMatcher.Player, GameMatcher.Rank)), OnRank);
        _watches.Updated(game.GetGroup(GameMatcher.AllOf(GameMatcher.Player, GameMatcher.PropType)), OnProp);
        var lives = game.GetGroup(GameMatcher.AllOf(GameMatcher.Player, GameMatcher.NoHealth));
        _watches.Added(lives, OnLifeAdded);
        _watches.Updated(lives, OnLife);
        _watches.Listen(GameEvent.evtGameCtrl, OnStatus);
        _watches.Listen(EventMission.evtAddGameCount, OnGameCount);
        _watches.Listen(EventMission.evtAddGetCoin, OnCoins);
        _watches.Listen(EventMission.evtAddEggCount, OnEggs);
        _watches.Listen(EventMission.evtAddGames, OnGames);
        _watches.Listen(EventMission.evtGetSkin, OnSkin);
        var profile = GlobalPersistanceData.Instance;
        _watches.Keep(profile.AccLogin_mission.Subscribe(this, static (_, engine) => engine.OnLogin()));
        // Bound from start-up on, so the first menu of a launch counts too.
        _watches.Keep(profile.CurrentMission.Subscribe(this, static (index, engine) => engine.Bind(index)));
        // Coins owed by a run killed before it paid them.
        if (profile.MissionCoinsDue.Value != 0) StartTask(PayLater());
    }

    protected override void OnDestroy()
    {
        _watches.DropAll();
        if (Instance == this) Instance = null;
    }

    /// <summary>The one binding: the mission at <paramref name="index"/> of the order, or none when it is not a known mission.</summary>
    private void Bind(int index)
    {
        var profile = GlobalPersistanceData.Instance;
        var order = index >= 0 && index < profile.MissionOrderList.Count ? profile.MissionOrderList[index].Order : null;
        var kind = MissionText.KindOf(order);
        var known = kind != 0 && profile.MissionStatus.Value.missionStatuDic.ContainsKey(order!);
        BoundOrder = known ? order : null;
        BoundKind = known ? kind : 0;
        if (BoundKind == 11) OnLogin();
    }

    /// <summary>Every start and restart counts once, 10 s later; a restart within those 10 s counts only itself.</summary>
    private void OnStatus(GameStatusType status)
    {
        if (status is not (GameStatusType.startGame or GameStatusType.reStartGame)) return;
        StopTask(_roundCount);
        _roundCount = StartTask(RoundCount());
    }

    private System.Collections.IEnumerator RoundCount()
    {
        yield return Wait.Seconds(RoundCountSeconds);
        _roundCount = null;
        EventMission.evtAddGames.Invoke(1);
        EventMission.evtAddGameCount.Invoke(1);
    }

    /// <summary>Whether the round count of the last start is still waiting.</summary>
    public bool RoundCountPending => _roundCount != null;

    private bool IsBound(int kind, out int level)
    {
        level = 0;
        if (BoundKind != kind) return false;
        level = GlobalPersistanceData.GetMissionLevel(BoundOrder!);
        return !GlobalPersistanceData.GetMissionStatu(BoundOrder!, level);
    }

    /// <summary>Shows what the mission read (before the chain moves on), pays, marks, resets and advances; the next mission binds before this returns.</summary>
    private void Complete(int kind, string rewardType, string reward, string progressValue)
    {
        var order = BoundOrder!;
        var language = GlobalPersistanceData.Instance.CurrentLanguage.Value;
        var level = GlobalPersistanceData.GetMissionLevel(order);
        var (percent, hash, _, target) = MissionText.Targets(kind, level, language, GlobalPersistanceData.Instance);
        var render = new MissionRender(kind, MissionText.Fill(kind, MyinfoData.getText(MissionText.TextId(kind, level), language), percent, hash), progressValue + "/" + target, true);
        Completed?.Invoke(render);
        using (GlobalPersistanceData.MoneyUnit())
        {
            if (kind == 8) OweReward(rewardType, reward);
            else GetReward(rewardType, reward);
            GlobalPersistanceData.SetMissionStatus(order, true);
            ResetCounter(kind);
            GlobalPersistanceData.AddCurrentMission(1);
        }
        if (kind == 8) StartTask(PayLater());
    }

    /// <summary>"金币" pays the reward in coins; any other type pays nothing.</summary>
    public static void GetReward(string? rewardType, string? reward)
    {
        if (rewardType == "金币") GlobalPersistanceData.AddCoin(Num.Int(reward));
    }

    /// <summary>Kind 8's coins are saved as owed with the completion and paid later, so a kill in between keeps them.</summary>
    private static void OweReward(string? rewardType, string? reward)
    {
        if (rewardType == "金币") GlobalPersistanceData.AddMissionCoinsDue(Num.Int(reward));
    }

    /// <summary>Two frames later, the owed coins and the end of the debt in one unit.</summary>
    private static System.Collections.IEnumerator PayLater()
    {
        yield return null;
        yield return null;
        PayOwed();
    }

    private static void PayOwed()
    {
        var due = GlobalPersistanceData.Instance.MissionCoinsDue.Value;
        if (due == 0) return;
        using var unit = GlobalPersistanceData.MoneyUnit();
        GlobalPersistanceData.SetMissionCoinsDue(0);
        GlobalPersistanceData.AddCoin(due);
    }

    private void ResetCounter(int kind)
    {
        switch (kind)
        {
            case 1: GlobalPersistanceData.SetBestKillCount_mission(0); break;
            case 2: GlobalPersistanceData.SetBestSizePercent_mission(0); break;
            case 3: GlobalPersistanceData.SetBestKillCount_mission(0); GlobalPersistanceData.SetBestSizePercent_mission(0); killCount = 0; break;
            case 4: GlobalPersistanceData.SetBestRank_mission(30); break;
            case 5: GlobalPersistanceData.SetEatSpecificProp(0); break;
            case 6: GlobalPersistanceData.SetGameCount_mission(0); break;
            case 7: GlobalPersistanceData.SetBestAlive_mission(0); break;
            case 8: GlobalPersistanceData.SetGetCoin_mission(0); break;
            case 9: GlobalPersistanceData.SetEggCount_mission(0); break;
            case 10: GlobalPersistanceData.SetGames_mission(0); break;
            case 11: GlobalPersistanceData.SetaccLogin_mission(0); break;
            case 12: GlobalPersistanceData.SetGetSkinCount_mission(0); break;
        }
    }
}
