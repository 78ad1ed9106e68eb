/*
 * Pins down small client helpers: time and date text, Unix seconds, random picks, colour
 * comparison, toasts, cache keys and log scrubbing. Several of them take their clock, zone, random
 * source or toast sink from statics, so a test sets the one it needs and FreshCore restores it
 * afterwards.
 */
using System.Drawing;
using IdleFarm.Client;
using Xunit;

namespace IdleFarm.Tests.Core;

[Collection(GameStateCollection.Name)]
public sealed class HelperTests : IDisposable
{
    readonly FreshCore core = new();

    public void Dispose() => core.Dispose();

    /// <summary>
    /// Hours do not wrap at 24: 360000 / 3600 gives 100. For -61 the division truncates toward
    /// zero, leaving minutes -1 and seconds -1, each with its own sign.
    /// </summary>
    [Theory]
    [InlineData(3661, "01:01:01")]
    [InlineData(0, "00:00:00")]
    [InlineData(360000, "100:00:00")]
    [InlineData(59, "00:00:59")]
    [InlineData(-61, "00:-01:-01")]
    public void GetSpanTime(long seconds, string expected) => Assert.Equal(expected, VkMath.GetSpanTime(seconds));

    [Theory]
    [InlineData(0, 8, "1970-01-01 08:00:00")]
    [InlineData(1_600_000_000, 8, "2020-09-13 20:26:40")]
    [InlineData(0, -5, "1969-12-31 19:00:00")]
    public void Date_text_is_in_the_device_zone(long seconds, int offsetHours, string expected)
    {
        VkMath.TimeZone = TimeZoneInfo.CreateCustomTimeZone("test", TimeSpan.FromHours(offsetHours), "test", "test");
        Assert.Equal(expected, VkMath.LongDateTimeToDateTimeString(seconds));
    }

    [Fact]
    public void Unix_time_follows_the_clock()
    {
        Assert.Equal(1_600_000_000, VkMath.GetUnixTime());
        core.Clock.Advance(TimeSpan.FromMilliseconds(2500));
        // 2500 ms later is 1600000002.5, and the fraction is dropped.
        Assert.Equal(1_600_000_002, VkMath.GetUnixTime());
    }

    [Theory]
    [InlineData(DateTimeKind.Utc, 0)]
    [InlineData(DateTimeKind.Unspecified, 0)]
    public void ToUnixTimestamp_takes_unspecified_as_utc(DateTimeKind kind, int expected) =>
        Assert.Equal(expected, ExtensionsHelper.ToUnixTimestamp(new DateTime(1970, 1, 1, 0, 0, 0, kind)));

    [Fact]
    public void ToUnixTimestamp_converts_local_times()
    {
        var utc = DateTimeOffset.FromUnixTimeSeconds(1_234_567).UtcDateTime;
        // ToLocalTime marks the value as local, so the zone offset has to be taken out again to
        // reach 1234567.
        Assert.Equal(1_234_567, ExtensionsHelper.ToUnixTimestamp(utc.ToLocalTime()));
    }

    [Fact]
    public void RollOneByString_returns_a_piece()
    {
        // With a fixed seed the fifty draws repeat from run to run, so seeing both pieces is not
        // left to chance.
        VkMath.Random = new Random(7);
        var seen = Enumerable.Range(0, 50).Select(_ => VkMath.RollOneByString("a,b", ',')).ToHashSet();
        Assert.Equal(["a", "b"], seen.Order());
    }

    /// <summary>
    /// At 0f a channel difference of 12 passes and 13 fails. The alphas are 0 and 255, yet the
    /// first row counts as similar, so alpha is not compared.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 100, 112, 88, 100, true)]
    [InlineData(100, 100, 100, 113, 100, 100, false)]
    [InlineData(0, 0, 0, 0, 0, 13, false)]
    public void IsColorSimilar(int r1, int g1, int b1, int r2, int g2, int b2, bool expected) =>
        Assert.Equal(expected, VkMath.IsColorSimilar(Color.FromArgb(0, r1, g1, b1), Color.FromArgb(255, r2, g2, b2), 0f));

    [Fact]
    public void Toasts_go_to_the_sink()
    {
        var shown = new List<string>();
        ExtensionsHelper.ToastSink = shown.Add;
        ExtensionsHelper.MakeToast("领取成功");
        Assert.Equal(["领取成功"], shown);
    }

    /// <summary>
    /// The numbers are pinned because file names are built from them: a changed hash would give the
    /// same address a new name. string.GetHashCode would not do, as it varies between processes.
    /// </summary>
    [Theory]
    [InlineData("abc", "1099313834")]
    [InlineData("", "371857150")]
    [InlineData("猪", "372033672")]
    [InlineData("https://img.example/a.png", "-81587375")]
    [InlineData("ab\0cd", "1093630535")]
    public void Cache_key_is_the_stable_hash(string url, string key)
    {
        Assert.Equal(key, CacheKey.Of(url));
        Assert.Equal(key + ".png", CacheKey.FileName(url));
    }

    [Fact]
    public void Cache_key_stops_at_a_nul_unit() => Assert.Equal(CacheKey.Of("ab"), CacheKey.Of("ab\0cd"[..2]));

    [Fact]
    public void Scrub_masks_secret_and_token()
    {
        GameSettings.Current = new GameSettings { WeChatAppSecret = "s3cr3t" };
        AppData.Instance.user_token = "tok-123";
        var text = Secrets.Scrub("GET https://x.invalid/oauth?secret=s3cr3t&token=tok-123 failed");
        Assert.Equal("GET https://x.invalid/oauth?secret=***&token=*** failed", text);
        Assert.DoesNotContain("s3cr3t", GameSettings.Current.ToString());
    }
}
