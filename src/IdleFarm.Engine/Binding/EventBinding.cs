namespace IdleFarm.Engine.Binding;

/// <summary>A view event hooked to a handler that reaches the view model when the event fires.</summary>
internal sealed class EventBinding<THandler>(Action<THandler> listen, Action<THandler> unlisten, THandler handler) : IBinding
    where THandler : Delegate
{
    bool bound;

    public void Bind(object? dataContext)
    {
        if (bound)
            return;
        listen(handler);
        bound = true;
    }

    public void Unbind()
    {
        if (!bound)
            return;
        unlisten(handler);
        bound = false;
    }
}
