using Microsoft.Extensions.Logging;

namespace IdleFarm.Server.Hosting;

/// <summary>Refused requests, each at debug level and as a count once a minute at most, so a flood of them does not flood the log.</summary>
internal sealed class RefusalTally(ILogger logger)
{
    const long Period = 60;

    long since = long.MinValue;
    int count;

    public void Note(string route, int? player, string reason, long now)
    {
        logger.LogDebug("{Route} refused for player {Player}: {Reason}", route, player, reason);
        if (since == long.MinValue)
            since = now;
        count++;
        if (now - since < Period)
            return;
        logger.LogInformation("{Count} requests refused in the last {Seconds} s", count, now - since);
        (since, count) = (now, 0);
    }
}
