namespace IdleFarm.Client.Windows;

/// <summary>The view model of the profile tab.</summary>
public sealed class WodeViewModel : TabViewModel;
