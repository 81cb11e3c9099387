namespace Zemtaro.Game.Profile;

// The seven sign-in days (slot = day - 1) and the task suits' unlock list and progress.
public sealed partial class GlobalPersistanceData
{
    public const int SignDays = 7;

    public static void SetSignRecieveStatu(int day, RecieveStatu statu)
    {
        if (!SignSlotToSet(day)) return;
        Instance.SignAwardList[day].recieveStatu = statu;
        Instance.Save("SignAwardList", Instance.SignAwardList);
    }

    public static void SetSignDateTime(int day, DateTime datetime)
    {
        if (!SignSlotToSet(day)) return;
        Instance.SignAwardList[day].datetime = datetime;
        Instance.Save("SignAwardList", Instance.SignAwardList);
    }

    public static RecieveStatu GetSignRecieveStatu(int day)
    {
        if (day >= 0 && day < SignDays) return Instance.SignAwardList[day].recieveStatu;
        Log.Error(day < 0 ? "GetSignRecieveStatu: no sign-in day " + Num.Text(day) : "第八天？？不存在的");
        return RecieveStatu.None;
    }

    public static SignAward GetSignAward(int day)
    {
        if (day >= 0 && day < SignDays) return Instance.SignAwardList[day];
        Log.Error("???");
        return new SignAward();
    }

    private static bool SignSlotToSet(int day)
    {
        if (day >= 0 && day < SignDays) return true;
        Log.Error(day < 0 ? "SetSign: no sign-in day " + Num.Text(day) : "7天签完了还想怎样？？");
        return false;
    }

    /// <summary>Adds a task id once, keeps the list ascending and lights the menu's red dot (not saved).</summary>
    public void UnlockTask(int taskid)
    {
        if (UnlockTaskList.Contains(taskid)) return;
        UnlockTaskList.Add(taskid);
        UnlockTaskList.Sort();
        Save("CurrentUnlockList", UnlockTaskList);
        IsShowRedDot.Value = true;
    }

    /// <summary>Stores one task's progress and saves the whole array; a slot outside it is refused.</summary>
    public void SetTaskProgress(int taskid, float progress)
    {
        if (taskid < 0 || taskid >= TasksProgressList.Length)
        {
            Log.Error($"SetTaskProgress: no task slot {Num.Text(taskid)} (0 to {Num.Text(TasksProgressList.Length - 1)}); refused");
            return;
        }
        TasksProgressList[taskid] = progress;
        Save("TasksProgressList", TasksProgressList);
    }
}
