using System.Globalization;
using static Glyphvale.AchievementTaskStatus;

namespace Glyphvale;

// The chains of tasks over the counters. No screen lists them; their statuses travel with the progress sync.
public static partial class AchievementData
{
    private const int NoTask = -1;

    /// <summary>Every counter's current task. Empty until the progress is restored from the server in this run.</summary>
    public static List<AchievementTaskType> m_AchievementTaskList { get; } = [];

    public static AchievementTaskStatus GetAchievementTaskStatus(int taskId) =>
        (AchievementTaskStatus)Player.AchievementTaskStatus.GetValueOrDefault(KeyOf(taskId));

    /// <summary>Completing a task starts the next one of its chain.</summary>
    public static void SetAchievementTaskStatus(int taskId, AchievementTaskStatus status)
    {
        RecordStatus(taskId, status);
        GameData.Current.Save();
    }

    /// <summary>Whether it was noted that the task's target is reached.</summary>
    public static bool GetAchievementTipsStatus(int taskId) => Player.AchievementTaskTipsStatus.GetValueOrDefault(taskId);

    public static void SetAchievementTipsStatus(int taskId, bool isComplete)
    {
        Player.AchievementTaskTipsStatus[taskId] = isComplete;
        if (isComplete)
        {
            Player.AddUnsyncAchievement(KeyOf(taskId), (int)WAIT_AWARD);
        }
    }

    public static AchievementTask? GetAchievementTaskByID(int taskId) => RowOf(taskId) is { } row ? TaskOf(row) : null;

    /// <param name="isFromServer">The counters were just replaced, so the statuses must first catch up with them.</param>
    public static void InitAchievementTaskData(bool isFromServer)
    {
        if (isFromServer)
        {
            foreach (var type in Enum.GetValues<AchievementTypeEnum>().Where(type => Counters.ContainsKey(type.ToString())))
            {
                CompleteReachedTasks(type, GetAchievementData(type));
            }
        }

        m_AchievementTaskList.Clear();
        foreach (var chain in TableManager.TableAchievement.Datas().GroupBy(row => row.TaskType))
        {
            AddCurrentTaskOf(chain);
        }

        CheckAchievementTaskComplete();
        GameData.Current.Save();
    }

    /// <summary>Completes the tasks that a count has reached, but for those that wait for their award.</summary>
    public static void ForceFlushTaskStatus(AchievementTypeEnum type, int value)
    {
        CompleteReachedTasks(type, value);
        GameData.Current.Save();
    }

    public static void CheckAchievementTaskComplete()
    {
        foreach (var task in m_AchievementTaskList.Select(chain => chain.CurrentTask))
        {
            task.CurCompleteCount = GetAchievementData(task.TypeId);
            if (task.TaskStatus == PROCESS && task.CurCompleteCount >= task.CompleteCount)
            {
                task.TaskStatus = WAIT_AWARD;
            }

            if (task.TaskStatus == WAIT_AWARD && !GetAchievementTipsStatus(task.Id))
            {
                SetAchievementTipsStatus(task.Id, true);
            }
        }
    }

    private static void CompleteReachedTasks(AchievementTypeEnum type, int count)
    {
        // Lazily, so that each task is judged by the status that completing the one before has left it.
        var reached = TableManager.TableAchievement.Datas().Where(row =>
            row.TaskType == type && row.TaskCompleteCondition <= count && GetAchievementTaskStatus(row.Id) != WAIT_AWARD);
        foreach (var row in reached)
        {
            RecordStatus(row.Id, COMPLETE);
            SetAchievementTipsStatus(row.Id, true);
        }
    }

    private static void AddCurrentTaskOf(IEnumerable<AchievementItemData> chain)
    {
        foreach (var row in chain)
        {
            if (GetAchievementTaskStatus(row.Id) != COMPLETE || row.NextTaskId == NoTask)
            {
                m_AchievementTaskList.Add(new AchievementTaskType(
                    GetAchievementTaskByID(row.PreviousId), TaskOf(row), GetAchievementTaskByID(row.NextTaskId)));
                return;
            }

            if (GetAchievementTaskStatus(row.NextTaskId) == LOCK)
            {
                RecordStatus(row.NextTaskId, PROCESS);
            }
        }
    }

    private static void RecordStatus(int taskId, AchievementTaskStatus status)
    {
        Player.AchievementTaskStatus[KeyOf(taskId)] = (int)status;
        if (status == COMPLETE && RowOf(taskId) is { NextTaskId: not NoTask and var next })
        {
            RecordStatus(next, PROCESS);
        }
    }

    /// <summary>The first task of a chain is under way without ever having been started.</summary>
    private static AchievementTask TaskOf(AchievementItemData row)
    {
        var saved = GetAchievementTaskStatus(row.Id);
        return new AchievementTask(row, saved == LOCK && row.PreviousId == NoTask ? PROCESS : saved);
    }

    private static AchievementItemData? RowOf(int taskId) =>
        taskId == NoTask ? null : TableManager.TableAchievement.GetElement(taskId);

    private static string KeyOf(int taskId) => taskId.ToString(CultureInfo.InvariantCulture);
}
