using System.Runtime.InteropServices;

namespace IdleFarm.Bench;

/// <summary>
/// Processor time of the calling thread. On a machine others are busy on, a frame timed by the wall clock
/// also counts the time the thread waited for a core; this counts only its own work, so ratios of two
/// runs stay comparable when the load changes between them.
/// </summary>
static partial class ThreadClock
{
    const int ThreadCpuTime = 3;

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);

    /// <summary>Milliseconds of processor time this thread has used.</summary>
    public static double Milliseconds()
    {
        if (ClockGetTime(ThreadCpuTime, out var t) != 0)
            throw new InvalidOperationException("The thread's processor time cannot be read.");
        return (t.Seconds * 1000.0) + (t.Nanoseconds / 1e6);
    }
}
