namespace IdleFarm.Client.Windows;

/// <summary>The diamonds tab of the home window.</summary>
public sealed class ZuanshiWindow : TabWindow<ZuanshiViewModel>;
