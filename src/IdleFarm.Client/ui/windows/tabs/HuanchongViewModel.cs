namespace IdleFarm.Client.Windows;

/// <summary>The view model of the loading tab.</summary>
public sealed class HuanchongViewModel : TabViewModel;
