namespace IdleFarm.Desktop.Settings;

/// <summary>
/// One setting: its key in the settings file, its command-line option and environment variable, and how
/// its text becomes a value. A secret is never echoed and cannot be given on the command line, where
/// every user of the machine could read it in the process list.
/// </summary>
public sealed record SettingOption(string Key, string Option, string ValueHint, string Help, Action<DesktopSettings, string> Apply, bool Secret = false)
{
    public const string EnvironmentPrefix = "IDLEFARM_";

    /// <summary>The environment variable's name without the prefix, as the environment source keys it.</summary>
    public string EnvironmentKey => Option.TrimStart('-').Replace('-', '_').ToUpperInvariant();

    public string EnvironmentVariable => EnvironmentPrefix + EnvironmentKey;

    public bool OnCommandLine => !Secret;

    public bool Answers(string configKey) =>
        string.Equals(configKey, Key, StringComparison.OrdinalIgnoreCase) || string.Equals(configKey, EnvironmentKey, StringComparison.OrdinalIgnoreCase);
}
