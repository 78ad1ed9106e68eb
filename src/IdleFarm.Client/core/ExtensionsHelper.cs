using IdleFarm.Engine.Diagnostics;
using IdleFarm.Engine.Host;

namespace IdleFarm.Client;

public static class ExtensionsHelper
{
    /// <summary>Where short toasts go besides the platform bridge; tests read them here.</summary>
    public static Action<string>? ToastSink { get; set; }

    public static DateTime ToLocalDateTime(int unixSeconds) =>
        TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(unixSeconds), VkMath.TimeZone).DateTime;

    /// <summary>A value of unspecified kind counts as UTC; a local one is converted first.</summary>
    public static int ToUnixTimestamp(DateTime t)
    {
        var utc = t.Kind == DateTimeKind.Local ? t.ToUniversalTime() : DateTime.SpecifyKind(t, DateTimeKind.Utc);
        return unchecked((int)new DateTimeOffset(utc).ToUnixTimeSeconds());
    }

    /// <summary>Shows a short toast through the platform bridge and returns at once.</summary>
    public static void MakeToast(string text)
    {
        Log.Info("toast: " + text);
        ToastSink?.Invoke(text);
        JavaBridge.Current.ShowToast(text);
    }
}
