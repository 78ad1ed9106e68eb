namespace IdleFarm.Client.Windows;

/// <summary>The dividend tab of the home window.</summary>
public sealed class FenhongWindow : TabWindow<FenhongViewModel>;
