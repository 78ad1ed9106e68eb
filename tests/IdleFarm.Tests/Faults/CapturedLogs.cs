/*
 * Collects the server's log in memory for tests to read. Factory passes each line to a Logger,
 * which formats it and hands it to Add, and Lines returns a copy of what has gathered.
 */
using Microsoft.Extensions.Logging;

namespace IdleFarm.Tests.Faults;

/// <summary>A logger factory for the server that keeps every line at every level, exceptions written out.</summary>
public sealed class CapturedLogs : ILoggerProvider
{
    readonly List<(LogLevel Level, string Text)> lines = [];

    /// <summary>
    /// The minimum is lowered to Trace because the factory's default would drop Trace and Debug
    /// lines.
    /// </summary>
    public CapturedLogs() => Factory = LoggerFactory.Create(b => b.AddProvider(this).SetMinimumLevel(LogLevel.Trace));

    public ILoggerFactory Factory { get; }

    public (LogLevel Level, string Text)[] Lines
    {
        get
        {
            // Copies under the lock that Add takes, so a test can walk the result while server
            // threads go on logging.
            lock (lines)
                return [.. lines];
        }
    }

    public ILogger CreateLogger(string categoryName) => new Logger(this, categoryName);

    void Add(LogLevel level, string text)
    {
        lock (lines)
            lines.Add((level, text));
    }

    public void Dispose() => Factory.Dispose();

    sealed class Logger(CapturedLogs owner, string category) : ILogger
    {
        public IDisposable? BeginScope<TState>(TState state)
            where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => true;

        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
            owner.Add(logLevel, $"{category}: {formatter(state, exception)}{(exception == null ? "" : "\n" + exception)}");
    }
}
