using System.Text.RegularExpressions;
using IdleFarm.Engine.Diagnostics;

namespace IdleFarm.Tests.Faults;

/// <summary>Finds the lines that the engine's exception logging wrote: "what failed: Type.NameException: message" and a stack.</summary>
public static partial class ExceptionLog
{
    [GeneratedRegex(@": [A-Za-z_][\w.`+]*Exception(: |\r?\n|$)")]
    private static partial Regex ExceptionText();

    public static bool IsException(LogEntry entry) => entry.Level == LogLevel.Error && ExceptionText().IsMatch(entry.Message);

    public static string[] In(IEnumerable<LogEntry> entries) => entries.Where(IsException).Select(e => e.Message).ToArray();
}
