/*
 * Bind hooks the handler to the picked request until Unbind or the next Bind.
 */
namespace IdleFarm.Engine.Binding;

/// <summary>A view handler that answers a view model's interaction request.</summary>
internal sealed class RequestBinding<TVm>(Func<TVm, IInteractionRequest?> pick, EventHandler<InteractionEventArgs> handler) : IBinding
    where TVm : class
{
    /// <summary>
    /// Remembered because pick may return another object by the time Unbind runs.
    /// </summary>
    IInteractionRequest? request;

    public void Bind(object? dataContext)
    {
        Unbind();
        request = dataContext is TVm vm ? pick(vm) : null;
        if (request != null)
            request.Raised += handler;
    }

    public void Unbind()
    {
        if (request != null)
            request.Raised -= handler;
        // A second Unbind then does nothing.
        request = null;
    }
}
