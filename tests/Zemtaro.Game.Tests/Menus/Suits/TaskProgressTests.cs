/*
 * Checks how task progress turns into unlocked suits. A test raises GameEvent.evtTaskCtrl, or
 * calls the SnapCharMgr engine directly, and then compares the outcome: the profile's unlock and
 * progress lists, GameCtrl's queue of new unlocks and the two unlock events that the listeners
 * here record. Those events are static, so the constructor subscribes and TearDown unsubscribes.
 * The last theory checks that an unlock, which can put a suit in the middle of the list, leaves
 * the selection and the carousel on the right suits.
 */
using Zemtaro.Game.Tests.Hud;
using Zemtaro.Game.Tests.Profile;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Round;

namespace Zemtaro.Game.Tests.Menus.Suits;

public sealed class TaskProgressTests : HudFixture
{
    private readonly List<int> _taskEvents = [];
    private int _serialEvents;
    /// <summary>
    /// Kept in fields so that TearDown removes the very delegates that were added; writing the
    /// counting lambda a second time would make another delegate, which matches nothing.
    /// </summary>
    private readonly Action<int> _onTask;
    private readonly Action _onSerial;

    /// <summary>
    /// Makes the engine but does not step the scene, which
    /// ProgressRaisedBeforeTheFirstFrameIsCounted relies on.
    /// </summary>
    public TaskProgressTests()
    {
        Scene.Create("GameCtrl").AddComponent<GameCtrl>();
        Engine = Scene.Create("SnapCharUI").AddComponent<SnapCharMgr>();
        _onTask = _taskEvents.Add;
        _onSerial = () => _serialEvents++;
        GameEvent.evtUnlockTaskCtrl.AddListener(_onTask);
        GameEvent.evtUnlockSerialCtrl.AddListener(_onSerial);
    }

    private SnapCharMgr Engine { get; }

    private static List<int> Queue => GameCtrl.instance!.NewUnlockList;

    protected override void TearDown()
    {
        GameEvent.evtUnlockTaskCtrl.RemoveListener(_onTask);
        GameEvent.evtUnlockSerialCtrl.RemoveListener(_onSerial);
        base.TearDown();
    }

    // Shipped rows: serieskill targets 3 (suit 3), 5 (10), 8 (16), 12 (22); revivetime 1 (5), 5 (12), 10 (18).
    public static TheoryData<TaskType, int, int[], (int Slot, float Progress)[]> Progress => new()
    {
        { TaskType.serieskill, 1, [], [(3, 33.33f), (10, 20f), (16, 12.5f), (22, 8.33f)] },
        { TaskType.serieskill, 5, [3, 10], [(16, 62.5f), (22, 41.67f)] },
        { TaskType.revivetime, 1, [5], [(12, 20f), (18, 10f)] },
        { TaskType.killking, 1, [7], [] },
        { (TaskType)99, 1000, [], [] },
    };

    /// <summary>
    /// Progress is the raised value as a percentage of the row's target. A value of 5 against the
    /// targets 3, 5, 8 and 12 unlocks suits 3 and 10 and leaves 62.5 and 41.67 on the other two.
    /// The undefined kind 99 must do nothing, however large its value.
    /// </summary>
    [Theory]
    [MemberData(nameof(Progress))]
    public void AValueWritesProgressBelowTheTargetAndUnlocksAtItInRowOrder(TaskType kind, int value, int[] unlocked, (int Slot, float Progress)[] progress)
    {
        GameEvent.evtTaskCtrl.Invoke(kind, value);
        Assert.Equal(unlocked, Profile.UnlockTaskList);
        Assert.Equal(unlocked, Queue);
        Assert.Equal(unlocked, _taskEvents);
        // Suit ids count from 1 and the progress list from 0, so suit 3 is read at index 2.
        foreach (var (slot, p) in progress) Assert.Equal(p, Profile.TasksProgressList[slot - 1]);
        Assert.Equal(unlocked.Length, Analytics.Events.Count(e => e.StartsWith("UnlockSkin")));
    }

    [Fact]
    public void LoginDaysRaiseTheSerialEventAndAKillKingAboveOneNeverUnlocks()
    {
        // Index 6 is the row of suit 7. The target is changed in the shared configuration, so the
        // finally block has to restore it or later tests would read 2.
        var row = MyinfoData.gameData._TaskInfoConfigure[6];
        var target = row.target;
        row.target = "2";
        try
        {
            GameEvent.evtTaskCtrl.Invoke(TaskType.killking, 1);
            GameEvent.evtTaskCtrl.Invoke(TaskType.killking, 1);
        }
        finally
        {
            row.target = target;
        }
        // Two raises of 1 do not add up to 2: the second replaces the first, and 1 of 2 stays at
        // 50.
        Assert.Empty(Profile.UnlockTaskList);
        Assert.Equal(50f, Profile.TasksProgressList[6]);

        GameEvent.evtTaskCtrl.Invoke(TaskType.seriesdays, 2);
        Assert.Equal([2], Profile.UnlockTaskList);
        Assert.Equal(1, _serialEvents);
        Assert.Empty(_taskEvents);
    }

    [Fact]
    public void TheLatestValueLowersProgress()
    {
        GameEvent.evtTaskCtrl.Invoke(TaskType.survivalseconds, 90);
        GameEvent.evtTaskCtrl.Invoke(TaskType.survivalseconds, 30);
        // 30 against a target of 120 gives 25; if the best value were kept, the earlier 90 would
        // have left 75.
        Assert.Equal(25f, Profile.TasksProgressList[3]);
    }

    [Fact]
    public void ANewBestShareOfTheLocalHeadCountsForBothShareTasksOnce()
    {
        var me = Head(MyinfoData.ID, "me", ai: false);
        var bot = Head(7, "bot");
        Scene.Step();
        bot.ReplaceHoldSize(7000);
        me.ReplaceHoldSize(770);
        // 770 giving 10 and 771 giving 10.01 both fit a whole of 7700. The sum of the two heads,
        // 7770, would give 9.91 instead.
        Assert.Equal(10f, Profile.BestSizePercent_Endless.Value);
        Assert.Equal([1, 6], Profile.UnlockTaskList); // 5 % and 10 % without a kill
        Assert.Equal(66.67f, Profile.TasksProgressList[7]);

        // With a kill on record the next best share must skip the no-kill row: 10 of 20 stays at
        // 50, where 10.01 would have made it 50.05.
        me.ReplaceKillCount(1);
        me.ReplaceHoldSize(771);
        Assert.Equal(10.01f, Profile.BestSizePercent_Endless.Value);
        Assert.Equal(50f, Profile.TasksProgressList[12]); // covernokill of 20 % was not raised again
        me.ReplaceHoldSize(771);
        Assert.Equal([1, 6], Profile.UnlockTaskList);
    }

    [Fact]
    public void ProgressRaisedBeforeTheFirstFrameIsCounted()
    {
        // The engine was made and nothing has stepped: the menu's first-frame raise must reach it.
        GameEvent.evtTaskCtrl.Invoke(TaskType.revivetime, 1);
        Assert.Equal([5], Profile.UnlockTaskList);
    }

    // unlocked before, selected index, centred id, how the suit comes, the suit → selected id after, centred id after, queued
    public static TheoryData<string, int[], int, int, string, int, int, int, bool> Selection => new()
    {
        { "task suit in before the selected", [30], 0, 0, "task", 5, 30, 0, true },
        { "task suit in after the selected", [3], 0, 3, "task", 5, 3, 3, true },
        { "default selected", [], -1, 40, "task", 5, -1, 40, true },
        { "browsing elsewhere does not select", [3, 40], 0, 40, "task", 5, 3, 40, true },
        { "task video centres the new suit", [40], 0, 40, "video", 30, 40, 30, true },
        { "offline video keeps both", [40], 0, 40, "offline", 30, 40, 40, true },
        { "owned video suit changes nothing", [30], 0, 30, "video", 30, 30, 30, false },
        { "no such video suit", [30], 0, 30, "video", 999, 30, 30, false },
        { "a task id is no video suit", [30], 0, 30, "offline", 5, 30, 30, false },
    };

    /// <summary>
    /// The selection is an index into the unlock list and the scroll position an index into
    /// CarouselIds, so both may have to move when a suit goes in. With [30] selected at 0,
    /// unlocking 5 puts it ahead of 30, and the index must become 1 to go on meaning suit 30.
    /// </summary>
    [Theory]
    [MemberData(nameof(Selection))]
    public void UnlocksKeepTheSelectedAndTheCentredSuitByTheirIds(string name, int[] before, int selected, int centred, string way, int suit, int selectedAfter, int centredAfter, bool queued)
    {
        foreach (var id in before) Profile.UnlockTask(id);
        GlobalPersistanceData.SetCurSelSuit(selected);
        Engine.curScrollIndex = TaskProgress.CarouselIds().IndexOf(centred);
        switch (way)
        {
            // A revive time of 1 reaches the target of suit 5, so "task" rows must name suit 5.
            case "task": GameEvent.evtTaskCtrl.Invoke(TaskType.revivetime, 1); break;
            case "video": Engine.TaskChange(TaskType.video, suit); break;
            default: Engine.MainMenuUnlock(TaskType.video, suit); break;
        }
        var list = Profile.UnlockTaskList;
        var sel = Profile.CurSelSuit.Value;
        // A negative index means that no unlocked suit is selected, so there is no list entry to
        // read.
        Assert.True(selectedAfter == (sel < 0 ? -1 : list[sel]), name);
        Assert.Equal(centredAfter, TaskProgress.CarouselIds()[Engine.curScrollIndex]);
        Assert.Equal(queued ? [suit] : [], Queue);
        if (suit == 999 || (way == "offline" && suit == 5)) Assert.Contains(Errors, e => e.Contains("no video suit"));
    }
}
