using System.Drawing;
using System.Globalization;

namespace IdleFarm.Client;

/// <summary>Clock, countdown and date texts, and random picks.</summary>
public static class VkMath
{
    /// <summary>The one clock of the client; tests put a manual one here.</summary>
    public static TimeProvider Clock { get; set; } = TimeProvider.System;

    /// <summary>The one source of chance of these helpers; tests seed it.</summary>
    public static Random Random { get; set; } = Random.Shared;

    /// <summary>The zone that date texts are shown in; the device's own unless a test sets one.</summary>
    public static TimeZoneInfo TimeZone { get; set; } = TimeZoneInfo.Local;

    public static long GetUnixTime() => Clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>Seconds as "hh:mm:ss"; hours are not wrapped at a day.</summary>
    public static string GetSpanTime(long diff)
    {
        var hours = diff / 3600;
        var minutes = diff / 60 % 60;
        var seconds = diff % 60;
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", hours, minutes, seconds);
    }

    public static string LongDateTimeToDateTimeString(long unixSeconds)
    {
        var local = TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(unixSeconds), TimeZone);
        return local.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
    }

    public static T RollOne<T>(T[] objs) => objs[RollOneIndex(objs)];

    public static int RollOneIndex<T>(T[] objs)
    {
        if (objs.Length == 0)
            throw new ArgumentException("Nothing to pick from.", nameof(objs));
        return Random.Next(objs.Length);
    }

    public static string RollOneByString(string text, char separator) => RollOne(text.Split(separator));

    /// <summary>Whether each colour channel differs by at most 12; alpha and rate are not used.</summary>
    public static bool IsColorSimilar(Color a, Color b, float rate)
    {
        _ = rate;
        const int tolerance = 12;
        return Math.Abs(a.R - b.R) <= tolerance
            && Math.Abs(a.G - b.G) <= tolerance
            && Math.Abs(a.B - b.B) <= tolerance;
    }
}
