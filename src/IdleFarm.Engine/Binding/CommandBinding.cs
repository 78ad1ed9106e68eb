using System.Windows.Input;

namespace IdleFarm.Engine.Binding;

/// <summary>
/// A view event that executes a view-model command with a fixed parameter. The view's interactable state
/// takes the command's can-execute state when the binding is built and follows it afterwards.
/// </summary>
internal sealed class CommandBinding<TVm>(
    Action<Action> listen,
    Action<Action> unlisten,
    Action<bool>? interactable,
    Func<TVm, ICommand?> pick,
    object? parameter) : IBinding
    where TVm : class
{
    ICommand? command;
    Action? handler;

    public void Bind(object? dataContext)
    {
        Unbind();
        command = dataContext is TVm vm ? pick(vm) : null;
        if (command == null)
            return;
        var bound = command;
        handler = () =>
        {
            if (bound.CanExecute(parameter))
                bound.Execute(parameter);
        };
        listen(handler);
        bound.CanExecuteChanged += Refresh;
        Refresh(null, EventArgs.Empty);
    }

    void Refresh(object? sender, EventArgs e)
    {
        if (command != null)
            interactable?.Invoke(command.CanExecute(parameter));
    }

    public void Unbind()
    {
        if (handler != null)
            unlisten(handler);
        if (command != null)
            command.CanExecuteChanged -= Refresh;
        handler = null;
        command = null;
    }
}
