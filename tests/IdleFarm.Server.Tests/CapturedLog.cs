/*
 * Collects the server's log entries in memory, being both the factory and the logger it hands out,
 * so tests can count and search them.
 */
using Microsoft.Extensions.Logging;

namespace IdleFarm.Server.Tests;

/// <summary>What the game server itself logged, line by line; the web host's own lines are left out.</summary>
sealed class CapturedLog : ILoggerFactory, ILogger
{
    readonly List<(LogLevel Level, string Text, Exception? Error)> lines = [];

    public IReadOnlyList<(LogLevel Level, string Text, Exception? Error)> Lines
    {
        get
        {
            // Returns a copy, so a test can enumerate it while requests on other threads go on
            // logging.
            lock (lines)
                return lines.ToArray();
        }
    }

    public ILogger CreateLogger(string categoryName) => categoryName == "IdleFarm.Server" ? this : Microsoft.Extensions.Logging.Abstractions.NullLogger.Instance;

    public void AddProvider(ILoggerProvider provider)
    {
    }

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    /// <summary>
    /// Every level is kept; tests filter by level themselves.
    /// </summary>
    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        // Formats at once, keeping the finished text instead of the state.
        lock (lines)
            lines.Add((logLevel, formatter(state, exception), exception));
    }

    public void Dispose()
    {
    }
}
