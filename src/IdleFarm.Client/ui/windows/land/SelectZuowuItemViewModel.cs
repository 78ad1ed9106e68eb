using IdleFarm.Engine.Windows;

namespace IdleFarm.Client.Windows;

/// <summary>One crop of a crop choice: its name, picture and whether it is open.</summary>
public sealed class SelectZuowuItemViewModel : ViewModelBase
{
    string? zuowuName;
    string? icon;
    bool unlockOrNot;

    public string? ZuowuName { get => zuowuName; set => SetProperty(ref zuowuName, value); }

    public string? Icon { get => icon; set => SetProperty(ref icon, value); }

    public bool UnlockOrNot { get => unlockOrNot; set => SetProperty(ref unlockOrNot, value); }
}
