using System.Globalization;
using IdleFarm.Desktop.Testing;
using Xunit;

namespace IdleFarm.Tests.Desktop;

/// <summary>What the window tests ask of a screen report.</summary>
public static class ReportReading
{
    public static bool Shows(this ScreenReport.Report r, string screen) => r.Screens.Contains(screen);

    /// <summary>The control is on screen and a click at its centre reaches it.</summary>
    public static bool Reachable(this ScreenReport.Report r, string control) => r.Controls.TryGetValue(control, out var c) && c.Reachable;

    public static bool Has(this ScreenReport.Report r, string value) => r.Values.ContainsKey(value);

    /// <summary>A shown amount as a number; 0 while it is not shown, and a failure when it is no number.</summary>
    public static decimal Number(this ScreenReport.Report r, string value)
    {
        if (!r.Values.TryGetValue(value, out var shown))
            return 0;
        Assert.True(decimal.TryParse(shown, NumberStyles.Number, CultureInfo.InvariantCulture, out var n), $"{value} shows '{shown}', which is no number");
        return n;
    }
}
