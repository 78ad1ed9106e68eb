using CommunityToolkit.Mvvm.ComponentModel;
using CommunityToolkit.Mvvm.Messaging;

namespace IdleFarm.Engine.Windows;

/// <summary>An observable view model with an optional message bus.</summary>
public class ViewModelBase(IMessenger? messenger = null) : ObservableObject
{
    public IMessenger? Messenger { get; } = messenger;

    /// <summary>Stores the value and announces <paramref name="name"/> only when it changed.</summary>
    protected bool Set<T>(ref T field, T value, string name) => SetProperty(ref field, value, name);
}
