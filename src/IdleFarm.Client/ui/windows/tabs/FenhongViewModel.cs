namespace IdleFarm.Client.Windows;

/// <summary>The view model of the dividend tab.</summary>
public sealed class FenhongViewModel : TabViewModel;
