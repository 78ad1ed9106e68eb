namespace IdleFarm.Client.Windows;

/// <summary>The pasture tab of the home window.</summary>
public sealed class MuchangWindow : TabWindow<MuchangViewModel>;
