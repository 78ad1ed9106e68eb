namespace IdleFarm.Client.Windows;

/// <summary>The view model of the pasture tab.</summary>
public sealed class MuchangViewModel : TabViewModel;
