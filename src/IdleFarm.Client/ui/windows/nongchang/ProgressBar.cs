using CommunityToolkit.Mvvm.Messaging;
using IdleFarm.Engine.Windows;

namespace IdleFarm.Client.Windows;

/// <summary>A fill fraction that a slider shows; not clamped here, the slider keeps it in its range.</summary>
public sealed class ProgressBar(IMessenger? messenger = null) : ViewModelBase(messenger)
{
    float progress;

    public float Progress { get => progress; set => SetProperty(ref progress, value); }
}
