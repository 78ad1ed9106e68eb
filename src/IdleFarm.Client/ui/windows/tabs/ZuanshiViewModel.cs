namespace IdleFarm.Client.Windows;

/// <summary>The view model of the diamonds tab.</summary>
public sealed class ZuanshiViewModel : TabViewModel;
