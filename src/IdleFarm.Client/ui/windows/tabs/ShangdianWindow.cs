namespace IdleFarm.Client.Windows;

/// <summary>The shop tab of the home window.</summary>
public sealed class ShangdianWindow : TabWindow<ShangdianViewMdoel>;
