/*
 * Reads a process's resident memory, in mebibytes, from the VmRSS line of its status file under
 * /proc, so it works only where that Linux file system is present.
 */
using System.Globalization;

namespace IdleFarm.Bench;

/// <summary>Resident set sizes as the kernel reports them.</summary>
static class Resident
{
    public static double Of(int pid) => Read($"/proc/{pid}/status");

    public static double Self() => Read("/proc/self/status");

    static double Read(string path)
    {
        foreach (var line in File.ReadLines(path))
        {
            // The kernel writes the figure in kB after padding: "VmRSS:   20480 kB" trims and
            // splits to 20480, which gives 20.
            if (line.StartsWith("VmRSS:", StringComparison.Ordinal))
                return long.Parse(line["VmRSS:".Length..].Trim().Split(' ')[0], CultureInfo.InvariantCulture) / 1024.0;
        }
        // A process that has exited but is not yet reaped has a status file without this line.
        throw new InvalidOperationException($"No VmRSS in {path}.");
    }
}
