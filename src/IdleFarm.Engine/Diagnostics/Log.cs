namespace IdleFarm.Engine.Diagnostics;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message);

/// <summary>
/// The engine's log. Everything goes through here so tests can read what was logged
/// and the desktop host can route it to the console or a file.
/// </summary>
public static class Log
{
    static readonly List<Action<LogEntry>> Sinks = [];
    static readonly object Gate = new();

    public static void AddSink(Action<LogEntry> sink)
    {
        lock (Gate)
            Sinks.Add(sink);
    }

    public static void RemoveSink(Action<LogEntry> sink)
    {
        lock (Gate)
            Sinks.Remove(sink);
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception e, string context) => Write(LogLevel.Error, $"{context}: {e}");

    public static void Write(LogLevel level, string message)
    {
        Action<LogEntry>[] sinks;
        lock (Gate)
            sinks = [.. Sinks];
        var entry = new LogEntry(level, message);
        foreach (var sink in sinks)
        {
            try
            {
                sink(entry);
            }
            catch
            {
                // A broken sink must not take the game down with it.
            }
        }
    }
}
