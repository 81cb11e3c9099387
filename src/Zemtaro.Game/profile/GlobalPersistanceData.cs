using Zemtaro.Engine.Storage;
using Zemtaro.Game.Entities;

namespace Zemtaro.Game.Profile;

/// <summary>
/// The player profile: every value that outlives a round, most of them observable, each saved
/// under its key in the same call that sets it; plus the run-time values many parts share. Made
/// and loaded by the first read of <see cref="Instance"/>.
/// </summary>
public sealed partial class GlobalPersistanceData : Behaviour
{
    private static GlobalPersistanceData? _instance;
    private static GameObject? _RankUIs;

    private SaveStore _save = null!;

    public GlobalPersistanceData() => EndlessCount = new EndlessLiveCount(this);

    /// <summary>The Endless live-time count; run-time only, never saved.</summary>
    public EndlessLiveCount EndlessCount { get; }

    public int EndlessLiveTime => EndlessCount.Minutes;
    public bool IsEndlessTimeStart => EndlessCount.Running;

    public ReactiveProperty<bool> firstPlayer { get; private set; } = null!;
    public ReactiveProperty<bool> AudioPlay { get; private set; } = null!;
    public ReactiveProperty<bool> VibratePlay { get; private set; } = null!;
    public ReactiveProperty<float> AudioValue { get; private set; } = null!;
    public ReactiveProperty<Languege> CurrentLanguage { get; private set; } = null!;
    public ReactiveProperty<HandleModel> HandModel { get; private set; } = null!;
    public ReactiveProperty<string> MyName { get; private set; } = null!;
    public ReactiveProperty<float> BestSizePercent_Endless { get; private set; } = null!;
    public ReactiveProperty<int> BestKillCount { get; private set; } = null!;
    public ReactiveProperty<GameModel> CurrentGameModel { get; private set; } = null!;
    public ReactiveProperty<GameStatusType> CurrentGameStatuType { get; private set; } = null!;
    public List<MissionOrder> MissionOrderList { get; private set; } = [];
    public ReactiveProperty<MissionStatuDic> MissionStatus { get; private set; } = null!;
    public ReactiveProperty<int> CurrentMission { get; private set; } = null!;
    public ReactiveProperty<int> BestKillCount_mission { get; private set; } = null!;
    public ReactiveProperty<float> BestSizePercent_mission { get; private set; } = null!;
    public ReactiveProperty<int> GetCoin_mission { get; private set; } = null!;

    /// <summary>A kind 8 reward owed: saved with the completion, paid two frames later, so a kill between keeps it.</summary>
    public ReactiveProperty<int> MissionCoinsDue { get; private set; } = null!;

    public ReactiveProperty<int> BestRank_mission { get; private set; } = null!;
    public ReactiveProperty<int> EatSpecificProp { get; private set; } = null!;
    public ReactiveProperty<int> GameCount_Endless { get; private set; } = null!;
    public ReactiveProperty<int> GameCount_Battlegrounds { get; private set; } = null!;
    public ReactiveProperty<int> GameCount_Props { get; private set; } = null!;
    public ReactiveProperty<int> GameCount_mission { get; private set; } = null!;
    public ReactiveProperty<int> BestAlive_mission { get; private set; } = null!;
    public ReactiveProperty<int> EggCount_mission { get; private set; } = null!;
    public ReactiveProperty<int> Games_mission { get; private set; } = null!;
    public ReactiveProperty<int> AccLogin_mission { get; private set; } = null!;
    public ReactiveProperty<DateTime> MyLoginTime { get; private set; } = null!;
    public ReactiveProperty<int> GetSkinCount_mission { get; private set; } = null!;
    public ReactiveProperty<int> GameCount_SkipMission { get; private set; } = null!;
    public ReactiveProperty<int> GameCount { get; private set; } = null!;
    public ReactiveProperty<int> GameCountOnce { get; private set; } = null!;
    public ReactiveProperty<int> CoinCount { get; private set; } = null!;
    public List<SignAward> SignAwardList { get; private set; } = [];
    public List<string> EggBuyList { get; private set; } = [];
    public List<string> EggList { get; private set; } = [];
    public List<string> EggGeneralList { get; private set; } = [];
    public List<string> EggHighList { get; private set; } = [];
    public List<string> EggRareList { get; private set; } = [];
    public List<string> EggEpicList { get; private set; } = [];
    public ReactiveProperty<int> EggScore { get; private set; } = null!;
    public List<int> UnlockTaskList { get; private set; } = [];
    public ReactiveProperty<bool> IsShowRedDot { get; private set; } = null!;
    public float[] TasksProgressList { get; private set; } = new float[TaskSlots];
    public ReactiveProperty<int> CurrentHeadID { get; private set; } = null!;
    public List<int> MyHeadIDList { get; private set; } = [];
    public List<HeadSkin> AllHeadSkinList { get; private set; } = [];
    public ReactiveProperty<int> CurrentAreaID { get; private set; } = null!;
    public List<int> MyAreaIDList { get; private set; } = [];
    public List<AreaSkin> AllAreaSkinList { get; private set; } = [];
    public ReactiveProperty<int> CurrentPathID { get; private set; } = null!;
    public List<int> MyPathIDList { get; private set; } = [];
    public List<PathSkin> AllPathSkinList { get; private set; } = [];
    public ReactiveProperty<int> CurrentPathColor { get; private set; } = null!;
    public ReactiveProperty<int> CurrentAIRank { get; private set; } = null!;
    public ReactiveProperty<DateTime> eggGetDay { get; private set; } = null!;
    public ReactiveProperty<int> eggCountEveryDay { get; private set; } = null!;
    public ReactiveProperty<bool> skinToEggDay { get; private set; } = null!;
    public ReactiveProperty<int> CurSelSuit { get; private set; } = null!;
    public DateTime giftBoxLastTime;
    public ReactiveProperty<bool> GiftPaackageGet { get; private set; } = null!;
    public ReactiveProperty<DateTime> GiftGetTime { get; private set; } = null!;
    public ReactiveProperty<bool> IsSubscribeSuit { get; private set; } = null!;
    public ReactiveProperty<int> SubscribeSuitIndex { get; private set; } = null!;
    public ReactiveProperty<GameOrMenu> CurrentGameStatu { get; private set; } = null!;
    public ReactiveProperty<bool> IsFirstLogin { get; private set; } = null!;
    public List<GameEntity> propList { get; private set; } = [];

    /// <summary>The slots of <see cref="TasksProgressList"/>: task ids 1 to 24.</summary>
    public const int TaskSlots = 24;

    /// <summary>The profile, made and loaded on first read.</summary>
    public static GlobalPersistanceData Instance
    {
        get
        {
            if (_instance != null && !_instance.GameObject.Destroyed) return _instance;
            // A profile whose object went with its scene must not go on hearing round statuses.
            if (_instance != null) GameEvent.evtGameCtrl.RemoveListener(_instance.GameCtrlListener);
            var host = GameScene.Current.Create("GlobalPersistanceData");
            var profile = host.AddComponent<GlobalPersistanceData>();
            // Stored before the load: the load's volume set reaches the profile through Instance.
            _instance = profile;
            profile.Init();
            return profile;
        }
    }

    /// <summary>The container of the bots' rank labels, made on first request.</summary>
    public static GameObject RankUIs
    {
        get
        {
            if (_RankUIs == null || _RankUIs.Destroyed) _RankUIs = GameScene.Current.Create("RankUIs");
            return _RankUIs;
        }
    }

    /// <summary>Forgets the profile so the next read of <see cref="Instance"/> loads a fresh one (tests only).</summary>
    internal static void Forget()
    {
        if (_instance != null) GameEvent.evtGameCtrl.RemoveListener(_instance.GameCtrlListener);
        _instance = null;
        _RankUIs = null;
    }

    /// <summary>Sets an observable (its subscribers run first) and then saves its resulting value.</summary>
    private void Put<T>(ReactiveProperty<T> member, string key, T value)
    {
        member.Value = value;
        _save.Set(key, member.Value);
    }

    private void Save<T>(string key, T value) => _save.Set(key, value);
}
