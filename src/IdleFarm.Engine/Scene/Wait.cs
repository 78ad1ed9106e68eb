/*
 * Makes the waits a routine can yield, each answering KeepWaiting with false once it is over.
 */
namespace IdleFarm.Engine.Scene;

/// <summary>Something a routine can yield to wait on. A routine yielding null waits one frame.</summary>
public interface IWait
{
    bool KeepWaiting(World world);
}

public static class Wait
{
    public static IWait Seconds(float seconds) => new SecondsWait(seconds);

    public static IWait Frames(int frames) => new FramesWait(frames);

    public static IWait Until(Func<bool> done) => new UntilWait(done);

    sealed class SecondsWait(float seconds) : IWait
    {
        double? end;

        public bool KeepWaiting(World world)
        {
            // Fixed at the first ask, not at creation, so a reused instance keeps its old end and
            // does not wait again.
            end ??= world.Time.Time + seconds;
            return world.Time.Time < end;
        }
    }

    sealed class FramesWait(int frames) : IWait
    {
        long? end;

        public bool KeepWaiting(World world)
        {
            // Frames(2) first asked in frame 10 ends at 12: it waits in 10 and 11.
            end ??= world.Time.FrameCount + frames;
            return world.Time.FrameCount < end;
        }
    }

    sealed class UntilWait(Func<bool> done) : IWait
    {
        public bool KeepWaiting(World world) => !done();
    }
}
