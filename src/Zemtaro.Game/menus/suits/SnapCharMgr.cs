using Zemtaro.Engine;
using Zemtaro.Engine.Entities;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Menus;

/// <summary>
/// The task suits: the progress engine, listening from the moment the object is made (before the menu's first
/// frame, so the login days it raises count), the local head's kills and held share fed to it, and the
/// task-suit screen.
/// </summary>
public sealed partial class SnapCharMgr : Behaviour
{
    public static SnapCharMgr? Instance { get; private set; }

    public static void Forget() => Instance = null;

    public readonly TaskProgress Engine = new();

    private Group<GameEntity>? _hold, _kills;
    private readonly GroupUpdated<GameEntity> _updateSize, _updateKill;
    private readonly Action<TaskType, int> _taskChange;

    public SnapCharMgr()
    {
        _updateSize = UpdateSizePercent;
        _updateKill = UpdateKillCount;
        _taskChange = TaskChange;
    }

    public int curScrollIndex
    {
        get => Engine.curScrollIndex;
        set => Engine.curScrollIndex = value;
    }

    protected override void Awake()
    {
        Instance = this;
        GameEvent.evtTaskCtrl.AddListener(_taskChange);
        BuildScreen();
    }

    protected override void Start()
    {
        var game = Contexts.sharedInstance.game;
        _hold = game.GetGroup(GameMatcher.AllOf(GameMatcher.Player, GameMatcher.HoldSize));
        _kills = game.GetGroup(GameMatcher.AllOf(GameMatcher.Player, GameMatcher.KillCount));
        _hold.OnEntityUpdated += _updateSize;
        _kills.OnEntityUpdated += _updateKill;
    }

    protected override void OnDestroy()
    {
        GameEvent.evtTaskCtrl.RemoveListener(_taskChange);
        DestroyScreen();
        if (_hold != null) _hold.OnEntityUpdated -= _updateSize;
        if (_kills != null) _kills.OnEntityUpdated -= _updateKill;
        if (Instance == this) Instance = null;
    }

    public void TaskChange(TaskType kind, int value) => Engine.TaskChange(kind, value);

    public void MainMenuUnlock(TaskType kind, int value) => Engine.MainMenuUnlock(kind, value);

    public void UpdateKillCount(Group<GameEntity> group, GameEntity entity, int index, IComponent previous, IComponent component)
    {
        if (entity.iD.id == MyinfoData.ID) Engine.OnKills(entity.killCount.value);
    }

    public void UpdateSizePercent(Group<GameEntity> group, GameEntity entity, int index, IComponent previous, IComponent component)
    {
        if (entity.iD.id == MyinfoData.ID) Engine.OnHeldCells(entity.holdSize.size, entity.hasKillCount ? entity.killCount.value : 0);
    }
}
