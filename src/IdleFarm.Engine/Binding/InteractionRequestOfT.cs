namespace IdleFarm.Engine.Binding;

/// <summary>A request that carries a context of its own type (a child view model, a flag).</summary>
public sealed class InteractionRequest<TContext>(object? sender = null) : InteractionRequest(sender)
{
    public void Raise(TContext context, Action? callback = null) => RaiseWith(context, callback);
}
