using System.Collections;
using IdleFarm.Engine.Diagnostics;
using IdleFarm.Engine.Scene;

namespace IdleFarm.Client;

/// <summary>
/// Runs callbacks once, on the fixed-rate tick, as soon as a delay in milliseconds has passed.
/// A task's id is queued for removal before its callback runs, so it runs exactly once.
/// </summary>
public class TimeUtil : Behaviour
{
    public delegate void TaskEvent();

    public Dictionary<int, TimeTaskModel> TaskDic = [];
    public int Index;
    public List<int> RemoveList = [];
    readonly List<int> dueIds = [];

    /// <summary>Kept with the scheduler's shape; the harvest page keeps its own wait.</summary>
    public string waitShougeTime = "";

    protected override void OnCreate() => AppData.Instance.timeUtil = this;

    /// <summary>Registers <paramref name="task"/> to run <paramref name="time"/> ms from now; with no time it never runs.</summary>
    public int AddSchedule(TaskEvent task, long? time)
    {
        Index++;
        TaskDic[Index] = new TimeTaskModel
        {
            Id = Index,
            Time = time is { } ms ? NowTicks + (ms * TimeSpan.TicksPerMillisecond) : null,
            Event = task,
        };
        return Index;
    }

    /// <summary>Queues the task for removal at the next tick; false when there is no such task.</summary>
    public bool Remove(int idx)
    {
        if (RemoveList.Contains(idx))
            return true;
        if (!TaskDic.ContainsKey(idx))
            return false;
        RemoveList.Add(idx);
        return true;
    }

    public void RemoveAll() => TaskDic.Clear();

    /// <summary>A routine that waits <paramref name="time"/> seconds of game time, then calls <paramref name="task"/>.</summary>
    public IEnumerator AddSchedule(float time, TaskEvent task)
    {
        yield return Wait.Seconds(time);
        task();
    }

    // Ticks of the world's clock in UTC, so a daylight-saving change neither stalls nor fires the tasks.
    long NowTicks => World.Time.Now.UtcTicks;

    protected override void OnFixedTick()
    {
        foreach (var id in RemoveList)
            TaskDic.Remove(id);
        RemoveList.Clear();

        if (TaskDic.Count == 0)
            return;
        // Ids only grow, so ascending ids are the order of adding, whatever was removed before.
        // The due ids are gathered into a kept list: this runs every fixed tick and should allocate nothing.
        var now = NowTicks;
        dueIds.Clear();
        foreach (var (id, task) in TaskDic)
        {
            if (task.Time is { } due && due <= now)
                dueIds.Add(id);
        }
        dueIds.Sort();
        foreach (var id in dueIds)
        {
            if (!TaskDic.TryGetValue(id, out var task) || task.Time is not { } due || due > now)
                continue;
            RemoveList.Add(id);
            try
            {
                task.Run();
            }
            catch (Exception e)
            {
                Log.Warning($"Scheduled task {id} failed: {e}");
            }
        }
    }
}
