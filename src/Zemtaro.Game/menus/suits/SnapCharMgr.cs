using Zemtaro.Game.Entities;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Round;

namespace Zemtaro.Game.Menus;

/// <summary>
/// The task suits: the progress engine, listening from the moment the object is made (before the menu's first
/// frame, so the login days it raises count), the local head's kills and new best shares fed to it, and the
/// task-suit screen.
/// </summary>
public sealed partial class SnapCharMgr : Behaviour
{
    public override Phase Phase => Phase.Interface;

    public static SnapCharMgr? Instance { get; private set; }

    public static void Forget() => Instance = null;

    public readonly TaskProgress Engine = new();

    private readonly Subscriptions _watches = new();

    public int curScrollIndex
    {
        get => Engine.curScrollIndex;
        set => Engine.curScrollIndex = value;
    }

    protected override void Awake()
    {
        Instance = this;
        _watches.Listen(GameEvent.evtTaskCtrl, TaskChange);
        BuildScreen();
    }

    protected override void Start()
    {
        var game = Contexts.sharedInstance.game;
        _watches.Updated(game.GetGroup(GameMatcher.AllOf(GameMatcher.Player, GameMatcher.KillCount)), UpdateKillCount);
        _watches.Keep(LocalHeadTracker.Of(Scene).NewBestShare.Subscribe(best => Engine.OnNewBestShare(best.Share, best.Kills)));
    }

    protected override void OnDestroy()
    {
        _watches.DropAll();
        DestroyScreen();
        if (Instance == this) Instance = null;
    }

    public void TaskChange(TaskType kind, int value) => Engine.TaskChange(kind, value);

    public void MainMenuUnlock(TaskType kind, int value) => Engine.MainMenuUnlock(kind, value);

    public void UpdateKillCount(Group<GameEntity> group, GameEntity entity, int index, IComponent previous, IComponent component)
    {
        if (HeadRules.IsLocal(entity)) Engine.OnKills(entity.killCount.value);
    }
}
