using System.Windows.Input;

namespace IdleFarm.Engine.Windows;

/// <summary>A command over one action that runs only while it is enabled; a bound button greys out with it.</summary>
public sealed class SimpleCommand(Action execute) : ICommand
{
    bool enabled = true;

    public event EventHandler? CanExecuteChanged;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            enabled = value;
            CanExecuteChanged?.Invoke(this, EventArgs.Empty);
        }
    }

    public bool CanExecute(object? parameter) => enabled;

    public void Execute(object? parameter)
    {
        if (enabled)
            execute();
    }
}
