namespace IdleFarm.Desktop.Settings;

/// <summary>A value that cannot be used; the message says why, without repeating a secret.</summary>
public sealed class SettingsException(string message) : Exception(message);
