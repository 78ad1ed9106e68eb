/*
 * Carries one target row's position, wording and rewards; the setters hand their backing field to
 * SetProperty, so a bound row can follow a later change.
 */
using CommunityToolkit.Mvvm.Messaging;
using IdleFarm.Engine.Diagnostics;
using IdleFarm.Engine.Windows;

namespace IdleFarm.Client.Windows;

/// <summary>One target: its wording and its diamond and star rewards.</summary>
public sealed class MubiaoItemViewModel(IMessenger? messenger = null) : ViewModelBase(messenger)
{
    int index;
    string? title;
    int diamond;
    int star;

    /// <summary>
    /// MubiaoViewModel.AddItem sets this to the row's position in its list, counted from 0.
    /// </summary>
    public int Index { get => index; set => SetProperty(ref index, value); }

    public string? Title { get => title; set => SetProperty(ref title, value); }

    public int Diamond { get => diamond; set => SetProperty(ref diamond, value); }

    public int Star { get => star; set => SetProperty(ref star, value); }

    public ProgressBar? mubiaoSlider;

    public void ReceiveClick() => Log.Info("Receive Click!!!");
}
