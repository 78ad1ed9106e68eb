namespace IdleFarm.Client;

/// <summary>One scheduled task: its id, its due time in 100 ns ticks (none: never due) and its callback.</summary>
public class TimeTaskModel
{
    public int Id;
    public long? Time;
    public TimeUtil.TaskEvent Event = () => { };

    public void Run() => Event();
}
