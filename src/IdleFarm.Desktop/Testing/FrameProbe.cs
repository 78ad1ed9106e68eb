using System.Diagnostics;
using System.Globalization;
using IdleFarm.Client;
using IdleFarm.Engine.Scene;
using Vk;

namespace IdleFarm.Desktop.Testing;

/// <summary>
/// For the benchmarks only (the name keeps clear of the IDLEFARM_ settings): with IDLEFARMBENCH_FRAME_PROBE set, the window prints one line for each frame it
/// presents, with the time since the process started and the screens shown, so a bench can time the start
/// to a playable farm and count the redraws of a still or minimised window.
/// </summary>
public static class FrameProbe
{
    public const string Variable = "IDLEFARMBENCH_FRAME_PROBE";

    public static bool Enabled { get; } = Environment.GetEnvironmentVariable(Variable) is { Length: > 0 };

    // Read once: asking the system each frame would add to the processor time the bench measures.
    static readonly DateTime Started = Process.GetCurrentProcess().StartTime.ToUniversalTime();

    public static void Presented(World world, long presented, long window)
    {
        var ms = (DateTime.UtcNow - Started).TotalMilliseconds;
        var screens = string.Join(",", world.FindAll<UiBase>().Select(static s => s.GetType().Name));
        var farm = AppData.HasInstance && AppData.Instance.landsInfo != null ? 1 : 0;
        Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture, $"frame-probe: present={presented} ms={ms:0} window={window} frames={world.Time.FrameCount} lands={farm} screens={screens}"));
        Console.Out.Flush();
    }
}
