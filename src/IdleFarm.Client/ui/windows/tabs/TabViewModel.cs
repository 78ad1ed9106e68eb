using System.Windows.Input;
using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Windows;

namespace IdleFarm.Client.Windows;

/// <summary>The view model of a tab that shows only its template; its members stay empty.</summary>
public class TabViewModel : ViewModelBase
{
    public InteractionRequest? InteractionFinished { get; }

    public InteractionRequest? ToastRequest { get; }

    public ICommand? LoginCommand { get; }

    public ICommand? CancelCommand { get; }
}
