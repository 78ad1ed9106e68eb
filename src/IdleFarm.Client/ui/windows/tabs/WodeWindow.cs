namespace IdleFarm.Client.Windows;

/// <summary>The profile tab of the home window.</summary>
public sealed class WodeWindow : TabWindow<WodeViewModel>;
