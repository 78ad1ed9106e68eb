/*
 * Converts Unix seconds into China-time days and texts; DayNumber and DayKey change at the same
 * moment.
 */
namespace IdleFarm.Server.Game;

/// <summary>Unix seconds and the game's days, which turn at midnight China time.</summary>
internal static class GameClock
{
    const long DayOffset = 8 * 3600;

    public static long Unix(TimeProvider time) => time.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>
    /// The offset moves the turn to 16:00 UTC: 57599 gives 0 and 57600 gives 1.
    /// </summary>
    public static long DayNumber(long unix) => (unix + DayOffset) / 86400;

    public static string DayKey(long unix) =>
        DateTimeOffset.FromUnixTimeSeconds(unix).ToOffset(TimeSpan.FromHours(8)).ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture);

    public static string ClockText(long unix) =>
        DateTimeOffset.FromUnixTimeSeconds(unix).ToOffset(TimeSpan.FromHours(8)).ToString("MM-dd HH:mm", System.Globalization.CultureInfo.InvariantCulture);
}
