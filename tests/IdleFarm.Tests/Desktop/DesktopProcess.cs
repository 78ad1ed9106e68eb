using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text;

namespace IdleFarm.Tests.Desktop;

/// <summary>The desktop program run as a child process, its output read line by line as it comes.</summary>
public sealed class DesktopProcess : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly Process process;
    const string ErrorPrefix = "stderr: ";
    readonly BlockingCollection<string> output = [];
    readonly BlockingCollection<string> errors = [];
    readonly StringBuilder transcript = new();

    DesktopProcess(Process process) => this.process = process;

    public string Transcript
    {
        get
        {
            lock (transcript)
                return transcript.ToString();
        }
    }

    /// <summary>Starts the program with a clean environment: no IDLEFARM_ variable of the test run leaks in.</summary>
    public static DesktopProcess Start(IEnumerable<string> args, IReadOnlyDictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
            StandardOutputEncoding = Encoding.UTF8,
            StandardErrorEncoding = Encoding.UTF8,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "IdleFarm.Desktop.dll"));
        foreach (var a in args)
            start.ArgumentList.Add(a);
        foreach (var name in start.Environment.Keys.Where(k => k.StartsWith("IDLEFARM_", StringComparison.OrdinalIgnoreCase)).ToArray())
            start.Environment.Remove(name);
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
        {
            if (value == null)
                start.Environment.Remove(name);
            else
                start.Environment[name] = value;
        }
        var process = new Process { StartInfo = start };
        var child = new DesktopProcess(process);
        process.OutputDataReceived += (_, e) => child.Take(e.Data, "");
        process.ErrorDataReceived += (_, e) => child.Take(e.Data, ErrorPrefix);
        process.Start();
        process.StandardInput.Close();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return child;
    }

    void Take(string? line, string prefix)
    {
        if (line == null)
            return;
        lock (transcript)
            transcript.AppendLine(prefix + line);
        (prefix.Length == 0 ? output : errors).Add(prefix + line);
    }

    /// <summary>
    /// Skips lines until one starts with <paramref name="prefix"/>, and returns it. A prefix "stderr: " reads the
    /// error stream, any other the output; each stream is read in order, apart from the other.
    /// </summary>
    public string WaitForLine(string prefix) => WaitForLines(prefix)[0];

    /// <summary>Reads on until a line for each prefix has come, in any order; returns them in the prefixes' order.</summary>
    public string[] WaitForLines(params string[] prefixes)
    {
        var lines = prefixes[0].StartsWith(ErrorPrefix, StringComparison.Ordinal) ? errors : output;
        var found = new string?[prefixes.Length];
        using var cancel = new CancellationTokenSource(Patience);
        try
        {
            foreach (var line in lines.GetConsumingEnumerable(cancel.Token))
            {
                var i = Enumerable.Range(0, prefixes.Length).FirstOrDefault(i => found[i] == null && line.StartsWith(prefixes[i], StringComparison.Ordinal), -1);
                if (i >= 0)
                    found[i] = line;
                if (found.All(f => f != null))
                    return found!;
            }
        }
        catch (OperationCanceledException)
        {
        }
        throw new TimeoutException($"No line starting '{string.Join("', '", prefixes.Where((_, i) => found[i] == null))}'. Output so far:\n{Transcript}");
    }

    public bool HasExited => process.HasExited;

    public int WaitForExit()
    {
        if (!process.WaitForExit(Patience))
            throw new TimeoutException($"The program did not exit. Output:\n{Transcript}");
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        if (!process.HasExited)
            process.Kill(entireProcessTree: true);
        // The line queues stay undisposed: the reader threads may still hand over a last line.
        process.Dispose();
    }
}
