namespace IdleFarm.Desktop.Settings;

/// <summary>What reading the settings came to: settings to run with, the help text, or one line saying what is wrong.</summary>
public sealed record SettingsOutcome(DesktopSettings? Settings, string? Help, string? Error)
{
    public const int BadSettingsExitCode = 2;

    public int ExitCode => Error != null ? BadSettingsExitCode : 0;
}
