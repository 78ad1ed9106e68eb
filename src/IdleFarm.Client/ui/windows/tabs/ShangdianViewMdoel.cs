namespace IdleFarm.Client.Windows;

/// <summary>The view model of the shop tab.</summary>
public sealed class ShangdianViewMdoel : TabViewModel;
