using Zemtaro.Game.Entities;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Round;
using Zemtaro.Game.Services;

namespace Zemtaro.Game.Menus;

/// <summary>
/// The task-progress engine: writes the progress of each task suit, unlocks the suits whose target is reached,
/// queues them for the new-suit popup and raises the unlock events. Unlocks keep the player's selected suit and
/// the carousel's centred suit by id, so an id sorted in before them never moves either onto another suit.
/// </summary>
public sealed class TaskProgress
{
    public const int TaskSuits = GlobalPersistanceData.TaskSlots;

    /// <summary>Index of the carousel's centred preview: 0 the default suit, i the unlocked suit at i − 1, then the locked ones.</summary>
    public int curScrollIndex;

    /// <summary>Refills the carousel after an unlock; the screen sets it and answers only while it is shown.</summary>
    public Action? RefreshShownScreen;

    private static GlobalPersistanceData Profile => GlobalPersistanceData.Instance;

    public static int VideoSuits => MyinfoData.gameData._VideoSuitConfigure.Length;

    public static bool IsTaskSuit(int id) => id >= 1 && id <= TaskSuits;

    public static bool IsVideoSuit(int id) => id > TaskSuits && id <= TaskSuits + VideoSuits;

    /// <summary>A task event: progress and unlocks of every task row of that kind, or a video unlock.</summary>
    public void TaskChange(TaskType kind, int value)
    {
        if (kind == TaskType.video)
        {
            VideoUnlock(value);
            return;
        }
        foreach (var row in MyinfoData.gameData._TaskInfoConfigure)
        {
            if (Num.Int(row.type) != (int)kind) continue;
            var id = Num.Int(row.id);
            if (!IsTaskSuit(id))
            {
                Log.Error("TaskProgress: task row " + row.id + " names no task suit (1 to " + Num.Text(TaskSuits) + "); skipped");
                continue;
            }
            if (Profile.UnlockTaskList.Contains(id)) continue;
            var target = Num.Int(row.target);
            if (value < target)
            {
                Profile.SetTaskProgress(id - 1, (float)Math.Round((double)value / target * 100, 2, MidpointRounding.ToEven));
                continue;
            }
            Log.Info("unlock skin taskid = " + Num.Text(id) + "curScrollIndex = " + Num.Text(curScrollIndex));
            GA_Ctrl.GA_EVENT("UnlockSkin", Num.Text(id), "task");
            PlatformFactory.Instance.TAEventPropertie("SkinTask", new Dictionary<string, string> { ["taskid"] = Num.Text(id) });
            Insert(id);
            RefreshShownScreen?.Invoke();
            GameCtrl.instance?.NewUnlockList.Add(id);
            if (kind == TaskType.seriesdays) GameEvent.evtUnlockSerialCtrl.Invoke();
            else GameEvent.evtUnlockTaskCtrl.Invoke(id);
        }
    }

    /// <summary>The task screen's and the trial suit's video: unlocks, centres and queues the suit; an owned one changes nothing.</summary>
    private void VideoUnlock(int id)
    {
        if (!CheckVideoSuit(id)) return;
        GA_Ctrl.GA_EVENT("UnlockSkin", Num.Text(id), "video");
        PlatformFactory.Instance.TAEventPropertie("SkinTask", new Dictionary<string, string> { ["taskid"] = Num.Text(id) });
        Insert(id);
        curScrollIndex = 1 + Profile.UnlockTaskList.IndexOf(id);
        RefreshShownScreen?.Invoke();
        GameCtrl.instance?.NewUnlockList.Add(id);
    }

    /// <summary>The offline popup's video: unlocks and queues the suit; the selection and the carousel stay on their suits.</summary>
    public void MainMenuUnlock(TaskType kind, int id)
    {
        if (kind != TaskType.video || !CheckVideoSuit(id)) return;
        Insert(id);
        GA_Ctrl.GA_EVENT("UnlockSkin", Num.Text(id), "video");
        GameCtrl.instance?.NewUnlockList.Add(id);
    }

    private static bool CheckVideoSuit(int id)
    {
        if (!IsVideoSuit(id))
        {
            Log.Error("TaskProgress: " + Num.Text(id) + " is no video suit (" + Num.Text(TaskSuits + 1) + " to " + Num.Text(TaskSuits + VideoSuits) + "); refused");
            return false;
        }
        if (!Profile.UnlockTaskList.Contains(id)) return true;
        Log.Info("TaskProgress: video suit " + Num.Text(id) + " is owned already");
        return false;
    }

    /// <summary>Adds the id to the unlocked suits; the selected and the centred suit are found again by their ids.</summary>
    private void Insert(int id)
    {
        var list = Profile.UnlockTaskList;
        var sel = Profile.CurSelSuit.Value;
        var selected = sel >= 0 && sel < list.Count ? list[sel] : -1;
        var order = CarouselIds();
        var centred = curScrollIndex >= 0 && curScrollIndex < order.Count ? order[curScrollIndex] : -1;
        Profile.UnlockTask(id);
        if (selected >= 0)
        {
            var now = list.IndexOf(selected);
            if (now != sel) GlobalPersistanceData.SetCurSelSuit(now);
        }
        if (centred >= 0) curScrollIndex = CarouselIds().IndexOf(centred);
    }

    /// <summary>The suit of every preview in carousel order: the default suit (0), the unlocked suits ascending, then the locked task and video suits in table order.</summary>
    public static List<int> CarouselIds()
    {
        var unlocked = Profile.UnlockTaskList;
        var data = MyinfoData.gameData;
        var ids = new List<int>(1 + data._TaskSuitConfigure.Length + data._VideoSuitConfigure.Length) { 0 };
        ids.AddRange(unlocked);
        foreach (var row in data._TaskSuitConfigure)
            if (!unlocked.Contains(Num.Int(row.id))) ids.Add(Num.Int(row.id));
        foreach (var row in data._VideoSuitConfigure)
            if (!unlocked.Contains(Num.Int(row.id))) ids.Add(Num.Int(row.id));
        return ids;
    }

    /// <summary>The local head's kill count was replaced.</summary>
    public void OnKills(int kills) => TaskChange(TaskType.serieskill, kills);

    /// <summary>The local head set a new best share (the round stores it): it counts for the two share tasks, the second only without a kill.</summary>
    public void OnNewBestShare(float share, int kills)
    {
        var whole = ToolsUtil.float2Int(share);
        TaskChange(TaskType.coverarea, whole);
        if (kills == 0) TaskChange(TaskType.covernokill, whole);
    }
}
