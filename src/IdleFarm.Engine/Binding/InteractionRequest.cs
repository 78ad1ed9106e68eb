namespace IdleFarm.Engine.Binding;

/// <summary>A plain request: raising it calls the bound handler at once, with the request's sender.</summary>
public class InteractionRequest(object? sender = null) : IInteractionRequest
{
    public event EventHandler<InteractionEventArgs>? Raised;

    public object? Sender { get; } = sender;

    public void Raise(Action? callback = null) => RaiseWith(null, callback);

    protected void RaiseWith(object? context, Action? callback) =>
        Raised?.Invoke(Sender ?? this, new InteractionEventArgs(context, callback));
}
