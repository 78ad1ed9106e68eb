namespace IdleFarm.Engine.Binding;

/// <summary>What a view model asks of its view: an optional context and a callback for when the view is done.</summary>
public sealed class InteractionEventArgs(object? context, Action? callback) : EventArgs
{
    public object? Context { get; } = context;

    public Action? Callback { get; } = callback;
}
