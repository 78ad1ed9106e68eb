namespace IdleFarm.Engine.Scene;

/// <summary>
/// Work off the game thread (network, disk, decoding), counted so that whoever drives frames on a
/// virtual clock can wait for it instead of letting game time run on while it is out.
/// </summary>
public static class Background
{
    static int pending;

    /// <summary>How many pieces of background work have not finished yet; 0 means every task is complete.</summary>
    public static int Pending => Volatile.Read(ref pending);

    /// <summary>
    /// Blocks until no background work is out, or the real-time limit passes; for drivers that step a
    /// virtual clock and must not let game time run on while an answer is on its way.
    /// </summary>
    public static bool WaitIdle(TimeSpan limit)
    {
        var until = DateTime.UtcNow + limit;
        while (Pending > 0)
        {
            if (DateTime.UtcNow > until)
                return false;
            Thread.Sleep(1);
        }
        return true;
    }

    public static Task<T> Run<T>(Func<T> work) => Track(() => Task.Run(work));

    public static Task<T> Run<T>(Func<Task<T>> work) => Track(() => Task.Run(work));

    public static Task Run(Action work) => Track(() => Task.Run(work));

    static TTask Track<TTask>(Func<TTask> start)
        where TTask : Task
    {
        Interlocked.Increment(ref pending);
        var task = start();
        // Counted down only once the task is complete, so a zero count never sees a task still finishing.
        task.ContinueWith(static _ => Interlocked.Decrement(ref pending), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        return task;
    }
}
