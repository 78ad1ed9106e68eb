/*
 * Checks that refused requests do not flood the log: each writes a debug line, and a single
 * information line counts them once a minute of the server's clock has passed.
 */
using Microsoft.Extensions.Logging;

namespace IdleFarm.Server.Tests;

public class LogTests
{
    [Fact]
    public async Task Refused_requests_log_at_debug_level_and_a_count_once_a_minute()
    {
        var log = new CapturedLog();
        await using var s = await TestServer.Start(log: log);
        var p = await s.SignInByMobile();
        // Start-up and sign-in may log too, so only growth beyond this count matters.
        var quiet = log.Lines.Count(l => l.Level >= LogLevel.Information);
        for (var i = 0; i < 50; i++)
        {
            await p.Call(Codes.CollectCoins, "crop_id=1&land_id=abc");
            await s.Post(Codes.Farm, "", "not-a-token");
        }
        Assert.Equal(quiet, log.Lines.Count(l => l.Level >= LogLevel.Information));
        Assert.Equal(100, log.Lines.Count(l => l.Level == LogLevel.Debug && l.Text.Contains("refused", StringComparison.Ordinal)));

        s.Clock.Advance(TimeSpan.FromSeconds(61));
        // This request is refused as well; being the first after the minute, it brings out the
        // summary and is counted in it: 50 × 2 + 1 = 101.
        await p.Call(Codes.Unlock, "land_id=2&crop_id=1");
        var summary = Assert.Single(log.Lines, l => l.Level == LogLevel.Information && l.Text.Contains("refused", StringComparison.Ordinal));
        Assert.StartsWith("101 requests refused", summary.Text);
    }
}
